namespace Fogline.Engine;

/// <summary>
/// A component with a place in the draw order: by camera, panel order, own order, then far (high z) to near, then as the
/// tree lists them. Disable it to hide it.
/// </summary>
public abstract class Visual : Component
{
    public int Order { get; set; }

    /// <summary>Paints in the object's own space.</summary>
    protected internal abstract void Draw(Painter painter);
}
