namespace Fogline.Game;

/// <summary>
/// Draws the open line as a glowing, stitched ribbon that turns red and swells where a fuse has burnt it. Its tip
/// follows the player's feet through the newest cell, so that the end of the line is where the player stands.
/// </summary>
public sealed class LineLook(GameSystemMgr board) : Visual
{
    private const float BurntSwell = 1.75f / 1.5f;

    /// <summary>From the bottom up; widths are in cells.</summary>
    private static readonly (float Width, Color Plain, Color Burnt)[] Coats =
    [
        (1.5f, Color.Hex(0xfff3a0, 0.3f), Color.Hex(0xff8a3c, 0.4f)),
        (0.98f, Palette.Chocolate, Palette.Chocolate),
        (0.6f, Palette.Gold, Palette.Berry),
    ];

    private readonly Drawing? disc = Art.Get("board_disc");

    protected override void Draw(Painter painter)
    {
        List<LinePiece> pieces = board.gridLines;
        foreach ((float width, Color plain, Color burnt) in Coats)
        {
            for (int i = 0; i < pieces.Count; i++)
            {
                Color color = pieces[i].Burnt ? burnt : plain;
                float thickness = width * Cells.Size * (pieces[i].Burnt ? BurntSwell : 1);
                // A see-through coat would show its joints as blots.
                if (color.A >= 1) painter.Add(new Quad(disc, Rect.Around(Joint(i), new Vector2(thickness * 1.06f)), color));
                painter.Add(new Quad(null, Stretch(i, thickness), color));
            }
            if (Tip() is not { } feet) continue;
            float tipThickness = width * Cells.Size * (pieces[^1].Burnt ? BurntSwell : 1);
            Color tipColor = pieces[^1].Burnt ? burnt : plain;
            if (tipColor.A >= 1) painter.Add(new Quad(disc, Rect.Around(feet, new Vector2(tipThickness * 1.06f)), tipColor));
            painter.Add(new Quad(null, Band(Joint(pieces.Count - 1), feet, tipThickness), tipColor));
        }
        for (int i = 0; i < pieces.Count; i++)
        {
            Rect stitch = Stretch(i, 0.2f * Cells.Size);
            Vector2 size = Vector2.Min(stitch.Size, new Vector2(0.42f * Cells.Size));
            painter.Add(new Quad(disc, Rect.Around(stitch.Centre, size * 1.15f), Color.White), Cells.Size / disc!.Size.X);
        }
    }

    /// <summary>Where the player stands, while that is in the newest cell of the line.</summary>
    private Vector2? Tip()
    {
        List<LinePiece> pieces = board.gridLines;
        Vector2 feet = board.playerPosition.Position.XY();
        return pieces.Count > 0 && Cells.Of(board.playerPosition.Position) == pieces[^1].Cell ? feet : null;
    }

    private Vector2 Joint(int piece) => Cells.Centre(board.gridLines[piece].Cell.x, board.gridLines[piece].Cell.y).XY();

    /// <summary>The band from a piece back to the one before it, or to the claimed cell where the line set out.</summary>
    private Rect Stretch(int piece, float thickness)
    {
        Vector2 to = Joint(piece);
        Vector2 from = piece > 0 ? Joint(piece - 1) : Cells.Centre(board.LineOrigin.x, board.LineOrigin.y).XY();
        if (Vector2.Abs(to - from) is var length && length.X + length.Y > 1.5f * Cells.Size) return new Rect(to.X, to.Y, 0, 0);
        return Band(from, to, thickness);
    }

    /// <summary>An upright band between two points, along the axis on which they lie further apart.</summary>
    private static Rect Band(Vector2 from, Vector2 to, float thickness)
    {
        Vector2 length = Vector2.Abs(to - from);
        if (length == default) return new Rect(to.X, to.Y, 0, 0);
        return Rect.Around((from + to) / 2, length.X > length.Y ? length with { Y = thickness } : length with { X = thickness });
    }
}
