namespace Fogline.Game;

/// <summary>Marks a talk box whose character has not spoken yet, so that an open box never stands blank.</summary>
public sealed class TalkBoxWaiting : Component
{
    public required Label Content;
    public required SceneObject Mark;

    protected override void OnFrame() => Mark.Active = Content.Text.Length == 0;
}
