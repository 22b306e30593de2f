namespace Fogline.Game;

/// <summary>Keeps a panel's window inside a rectangle.</summary>
public sealed class ScrollViewRange : Component
{
    public required Panel panel;
    public float min_X, max_X, min_Y, max_Y;

    protected override void OnFrame() =>
        panel.ClipOffset = Vector2.Min(Vector2.Max(panel.ClipOffset, new(min_X, min_Y)), new(max_X, max_Y));
}
