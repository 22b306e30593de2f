namespace Fogline.Game;

/// <summary>
/// A monster's ground shadow, laid over the very cells that its body points read: a shadow that reaches the open line is
/// a body that burns it, and one that stops short is a miss. A boss's points lie cells apart, so it leaves a print on
/// each of them instead of one shadow over all.
/// </summary>
public sealed class BodyFootprint(EnemyBase monster, Figure figure, bool pointsApart = false) : Visual
{
    /// <summary>How far behind its monster the shadow lies: over the fog and the line, and under figures.</summary>
    public const float Behind = 0.5f;

    private const int BodyPoints = 8;

    /// <summary>Sides in cells of the prints a survey asks for: each size serves prints a little smaller too.</summary>
    private static readonly int[] SurveyedSpans = [1, 2, 4, 8];

    private static readonly Color Shade = Palette.Dusk.Faded(0.3f);

    private readonly Drawing? print = Art.Get("board_footprint");

    protected override void Draw(Painter painter)
    {
        // A monster shown outside a stage has no board to read.
        if (monster.gameSystemMgr is null) return;
        if (painter.IsSurveying)
        {
            // Before its monster comes on: a cell under each of a boss's points, a few cells under a monster's body.
            foreach (int cells in SurveyedSpans) Lay(painter, new(0, 0), new(cells - 1, cells - 1), Color.Clear);
            return;
        }
        if (!figure.Visible || figure.Alpha <= 0 || monster.imDead || !Cells.IsInPlay(monster.Object)) return;
        Color shade = Shade.Faded(figure.Alpha);
        if (pointsApart)
        {
            for (int point = 0; point < BodyPoints; point++)
            {
                (int x, int y) = monster.BodyPointCell(monster.Position, point);
                Lay(painter, new(x, y), new(x, y), shade);
            }
            return;
        }
        (GameSystemMgr.gridLine low, GameSystemMgr.gridLine high) = monster.BodySpan(monster.Position);
        Lay(painter, low, high, shade);
    }

    private void Lay(Painter painter, GameSystemMgr.gridLine low, GameSystemMgr.gridLine high, Color shade)
    {
        Vector3 from = new Vector3(low.x, low.y, 0) * Cells.Size, to = new Vector3(high.x + 1, high.y + 1, 0) * Cells.Size;
        painter.Add(new Quad(print, Rect.Between(Object.ToLocal(from).XY(), Object.ToLocal(to).XY()), shade));
    }
}
