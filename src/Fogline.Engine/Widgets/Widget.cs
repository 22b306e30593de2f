namespace Fogline.Engine;

/// <summary>A visual that fills a box in its object's space. It serves on the board as well as in the interface.</summary>
public abstract class Widget : Visual
{
    public virtual Vector2 Size { get; set; }

    /// <summary>Where the object's origin lies in the box: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Color Color { get; set; } = Color.White;

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    public Rect Box => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);
}
