namespace Fogline.Engine;

/// <summary>What a <see cref="Visual"/> paints with: it carries quads from the object's space into the draw list.</summary>
public sealed class Painter
{
    private DrawList list = null!;
    private Matrix3x2 toCanvas;
    private Rect clip;
    private float alpha, pixelsPerUnit;
    private bool culling;

    /// <summary>The host is only asking which pictures to prepare, so a visual may add those it will need later.</summary>
    public bool IsSurveying => !culling;

    /// <summary>Paints a quad, judging from its edges how large its picture appears.</summary>
    public void Add(in Quad quad)
    {
        float density = 0;
        if (quad.Picture is { } picture)
        {
            Vector2 size = picture.Size;
            density = MathF.Max(Density(quad.A, quad.B, size), Density(quad.A, quad.D, size));
        }
        Emit(quad, toCanvas, density);
    }

    /// <summary>
    /// Paints a quad whose picture is meant to be seen at <paramref name="unitSize"/> object units a picture unit.
    /// </summary>
    public void Add(in Quad quad, float unitSize) => Emit(quad, toCanvas, unitSize * pixelsPerUnit);

    /// <summary>The same, moved by a matrix of its own first.</summary>
    public void Add(in Quad quad, float unitSize, in Matrix3x2 placement) =>
        Emit(quad, placement * toCanvas, unitSize * pixelsPerUnit);

    /// <summary>In a survey, lists a picture that is not shown now but may be later.</summary>
    public void Expect(Picture? picture, float unitSize)
    {
        if (IsSurveying && picture is not null) Add(new Quad(picture, Rect.Unit, Color.Clear), unitSize);
    }

    /// <summary>
    /// Whether any of an area of the object's space can be seen; a visual with many quads may ask before it starts.
    /// </summary>
    public bool Shows(Rect area)
    {
        Vector2 centre = Vector2.Transform(area.Centre, toCanvas), reach = new(area.Size.Length() / 2 * pixelsPerUnit);
        return !IsCulled(centre - reach, centre + reach);
    }

    internal void Paint(DrawList target, in PlacedVisual placed, bool cull)
    {
        (list, toCanvas, alpha, clip, culling) = (target, placed.ToCanvas, placed.Alpha, placed.Clip, cull);
        Vector2 stretch = toCanvas.Stretch();
        pixelsPerUnit = MathF.Max(stretch.X, stretch.Y);
        try
        {
            placed.Visual.Draw(this);
        }
        catch (Exception exception) when (World.Current.ForgivesFaults)
        {
            Log.Fault(placed.Visual, exception);
        }
    }

    private float Density(in Corner from, in Corner to, Vector2 pictureSize)
    {
        float units = ((to.Uv - from.Uv) * pictureSize).Length();
        return units > 0 ? Vector2.TransformNormal(to.Position - from.Position, toCanvas).Length() / units : 0;
    }

    private void Emit(in Quad quad, in Matrix3x2 matrix, float density)
    {
        Corner a = Place(quad.A, matrix), b = Place(quad.B, matrix), c = Place(quad.C, matrix), d = Place(quad.D, matrix);
        Vector2 min = Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position));
        Vector2 max = Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position));
        if (!IsCulled(min, max)) list.Add(new DrawItem(new Quad(quad.Picture, a, b, c, d, quad.Blend), clip, density));
    }

    private bool IsCulled(Vector2 min, Vector2 max) =>
        culling && !(max.X > clip.X && max.Y > clip.Y && min.X < clip.Max.X && min.Y < clip.Max.Y);

    private Corner Place(in Corner corner, in Matrix3x2 matrix) =>
        new(Vector2.Transform(corner.Position, matrix), corner.Uv, corner.Color.Faded(alpha));
}
