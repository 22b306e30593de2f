namespace Fogline.Game;

/// <summary>Leads from the logo to the title.</summary>
public sealed class logo_controller : Component
{
    public void next_scene() => Scenes.Load(TitleScene.Name);
}
