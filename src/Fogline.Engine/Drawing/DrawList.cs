namespace Fogline.Engine;

/// <summary>How a quad mixes with what lies beneath it.</summary>
public enum Blend { Alpha, Additive }

/// <summary>
/// A corner of a quad. Texture coordinates run from (0, 0) at the picture's bottom left to (1, 1) at its top right.
/// </summary>
public record struct Corner(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>
/// Four corners in order round the edge, and the picture stretched between them; plain colour if there is none.
/// </summary>
public record struct Quad(Picture? Picture, Corner A, Corner B, Corner C, Corner D, Blend Blend = Blend.Alpha)
{
    /// <summary>An upright quad whose corners run anticlockwise from the bottom left.</summary>
    public Quad(Picture? picture, Rect area, Rect uv, Color color, Blend blend = Blend.Alpha) : this(picture,
        new(area.Min, uv.Min, color), new(new(area.Max.X, area.Y), new(uv.Max.X, uv.Y), color),
        new(area.Max, uv.Max, color), new(new(area.X, area.Max.Y), new(uv.X, uv.Max.Y), color), blend)
    { }

    /// <summary>The whole picture over an area.</summary>
    public Quad(Picture? picture, Rect area, Color color) : this(picture, area, Rect.Unit, color) { }
}

/// <summary>
/// A quad in canvas pixels, the rectangle it is cut to, and how many canvas pixels a unit of its picture covers.
/// </summary>
public readonly record struct DrawItem(Quad Quad, Rect Clip, float Density);

/// <summary>One frame's quads, back to front. The host draws them in as few batches as its atlases allow.</summary>
public sealed class DrawList
{
    private DrawItem[] items = new DrawItem[2048];
    private int count;

    public Color Background { get; private set; }
    public ReadOnlySpan<DrawItem> Items => items.AsSpan(0, count);

    public void Clear(Color background) => (count, Background) = (0, background);

    public void Add(in DrawItem item)
    {
        if (count == items.Length) Array.Resize(ref items, count * 2);
        items[count++] = item;
    }
}
