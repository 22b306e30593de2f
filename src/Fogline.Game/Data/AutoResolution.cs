namespace Fogline.Game;

/// <summary>Fits a layout made for 320 x 480 into the screen without distorting it.</summary>
public sealed class AutoResolution : Component
{
    private static readonly Vector2 Reference = new(320, 480);

    public static float ScaleFor(Vector2 screen) => MathF.Min(screen.X / Reference.X, screen.Y / Reference.Y);

    protected override void OnCreate() => Object.LocalScale = new(ScaleFor(Screen.Size));
}
