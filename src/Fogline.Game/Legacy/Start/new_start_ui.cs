namespace Fogline.Game.Legacy;

/// <summary>The older start screen.</summary>
public sealed class new_start_ui : FaceCarousel
{
    protected override void OnCreate() => RememberScene();
}
