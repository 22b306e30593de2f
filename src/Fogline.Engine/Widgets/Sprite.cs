namespace Fogline.Engine;

/// <summary>A picture stretched over a box, by nine slices if the picture has them. An empty name draws nothing.</summary>
public sealed class Sprite : Widget
{
    private string spriteName = "";

    public string SpriteName
    {
        get => spriteName;
        set
        {
            if (value == spriteName) return;
            spriteName = value;
            Picture = Art.Get(value);
        }
    }

    public Drawing? Picture { get; private set; }

    /// <summary>The picture's natural size until another is given.</summary>
    public override Vector2 Size
    {
        get => base.Size == default ? Picture?.Size ?? default : base.Size;
        set => base.Size = value;
    }

    /// <summary>Fits the picture inside the box without distorting it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Object units to a picture unit in the sliced borders.</summary>
    public float SliceScale { get; set; } = 1;

    public Blend Blend { get; set; }

    public void UseNaturalSize() => Size = default;

    protected internal override void Draw(Painter painter)
    {
        if (Picture is not { } picture) return;
        if (Box.IsEmpty) painter.Expect(picture, SliceScale);
        if (Box.IsEmpty || (Color.A <= 0 && !painter.IsSurveying)) return;
        if (picture.Slices != default)
        {
            DrawSliced(painter, picture);
            return;
        }
        Vector2 ratio = Size / picture.Size;
        Rect area = KeepsAspect ? Rect.Around(Box.Centre, picture.Size * MathF.Min(ratio.X, ratio.Y)) : Box;
        painter.Add(new Quad(picture, area, Rect.Unit, Color, Blend));
    }

    private void DrawSliced(Painter painter, Drawing picture)
    {
        Rect box = Box;
        Vector2 low = new(picture.Slices.X, picture.Slices.W), high = new(picture.Slices.Z, picture.Slices.Y);
        // In a box too small for them the borders shrink together, so that round corners stay round.
        Vector2 room = box.Size / (low + high);
        float scale = MathF.Min(SliceScale, MathF.Min(room.X, room.Y));

        ReadOnlySpan<Vector2> edges = [box.Min, box.Min + low * scale, box.Max - high * scale, box.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / picture.Size, Vector2.One - high / picture.Size, Vector2.One];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                Rect area = Cell(edges, column, row);
                if (!area.IsEmpty) painter.Add(new Quad(picture, area, Cell(uvs, column, row), Color, Blend), scale);
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(lines[column].X, lines[row].Y, lines[column + 1].X - lines[column].X, lines[row + 1].Y - lines[row].Y);
}
