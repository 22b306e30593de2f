namespace Fogline.Engine;

/// <summary>
/// The area in which an object takes the pointer, and hides it from whatever is drawn beneath. Disable it to let clicks
/// through.
/// </summary>
public sealed class HitBox : Visual
{
    public Vector2 Size { get; set; }
    public Vector2 Centre { get; set; }

    public bool IsPressed => World.Current.Pointer.Pressed == this;

    /// <summary>The middle of the box in canvas pixels.</summary>
    public Vector2 ScreenCentre => Camera.Of(Object)?.WorldToScreen(Object.ToWorld(new(Centre, 0))) ?? default;

    /// <summary>The topmost box at a canvas point.</summary>
    public static HitBox? At(Vector2 point) => World.Current.Pointer.Pick(point);

    protected internal override void Draw(Painter painter) { }
}
