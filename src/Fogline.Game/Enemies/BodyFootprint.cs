namespace Fogline.Game;

/// <summary>
/// A monster's ground shadow, laid over the very cells that its body points read: a shadow that reaches the open line is
/// a body that burns it, and one that stops short is a miss.
/// </summary>
public sealed class BodyFootprint(EnemyBase monster, Figure figure) : Visual
{
    /// <summary>How far behind its monster the shadow lies, so that it falls on the fog and the line but under figures.</summary>
    public const float Behind = 0.5f;

    private static readonly Color Shade = Palette.Dusk.Faded(0.3f);

    private readonly Drawing? print = Art.Get("board_footprint");

    protected override void Draw(Painter painter)
    {
        if (!figure.Visible || figure.Alpha <= 0 || monster.imDead || !Cells.IsInPlay(monster.Object)) return;
        (GameSystemMgr.gridLine low, GameSystemMgr.gridLine high) = monster.BodySpan(monster.Position);
        Vector2 from = new Vector2(low.x, low.y) * Cells.Size, to = new Vector2(high.x + 1, high.y + 1) * Cells.Size;
        // The shadow's object only ever moves with its monster, so world cells are one subtraction away.
        Vector2 here = Object.Position.XY();
        painter.Add(new Quad(print, Rect.Between(from - here, to - here), Shade.Faded(figure.Alpha)));
    }
}
