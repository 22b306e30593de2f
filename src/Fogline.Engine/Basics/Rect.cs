/*
 * Describes a rectangle by corner and size; the operations that combine or transform rectangles go
 * through Between, which puts the corners in order and so never gives a negative size.
 */
namespace Fogline.Engine;

/// <summary>An upright rectangle, from its lowest corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => new(X + Width / 2, Y + Height / 2);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    public static Rect Between(Vector2 a, Vector2 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(a.X - b.X), MathF.Abs(a.Y - b.Y));

    /// <summary>
    /// All four edges count as inside, so rectangles that touch share the points of their common
    /// edge.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Intersection(Rect other)
    {
        Vector2 min = Vector2.Max(Min, other.Min);
        // Raising the far corner to at least min gives rectangles that lie apart a zero size. For
        // x spans 0 to 1 and 3 to 4, both corners land on 3; otherwise Between would return the
        // gap.
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The image under a matrix that does not rotate.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Between(Vector2.Transform(Min, matrix), Vector2.Transform(Max, matrix));
}
