namespace Fogline.Engine;

/// <summary>Something a host can rasterise at any size: a drawing, a part of a figure, or a glyph.</summary>
public abstract class Picture(string name, Rect viewBox)
{
    public string Name => name;

    /// <summary>
    /// The area of the picture in its own units, y down. Texture coordinates (0, 0) to (1, 1) span it from the bottom left.
    /// </summary>
    public Rect ViewBox => viewBox;

    public Vector2 Size => viewBox.Size;

    /// <summary>Always drawn whole and mostly empty, so a host does well to keep only the part that has ink.</summary>
    public bool IsSparse { get; init; }

    /// <summary>The host's own note of where it keeps this picture's pixels.</summary>
    public object? HostData { get; set; }

    public override string ToString() => name;
}

/// <summary>A picture drawn in SVG.</summary>
public sealed class Drawing(string name, Rect viewBox, Func<string> compose) : Picture(name, viewBox)
{
    /// <summary>The borders that keep their size when the picture is stretched: left, top, right, bottom.</summary>
    public Vector4 Slices { get; init; }

    /// <summary>The content file it comes from.</summary>
    public required string File { get; init; }

    /// <summary>Composes a document that stands alone, with all it borrows. Safe on any thread.</summary>
    public string ToSvg() => compose();
}
