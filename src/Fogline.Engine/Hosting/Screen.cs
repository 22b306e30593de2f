namespace Fogline.Engine;

/// <summary>The portrait canvas, y up. The host letterboxes it, so its size never changes.</summary>
public static class Screen
{
    public const int Width = 480;
    public const int Height = 854;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Bounds = new(0, 0, Width, Height);
}
