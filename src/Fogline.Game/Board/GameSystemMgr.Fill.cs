/*
 * Turns a closed line into claimed ground. Fill runs the steps: FindCheckPoints picks cells along
 * userGridLine, ExamineSides measures the regions beside them through the tile controller, claims
 * small ones and collects seeds, and the seeds are then flooded. The line's own cells are claimed
 * only after that, because until then they are the border between the regions. The stamina gain is
 * worked out last, once the claiming is done.
 */
namespace Fogline.Game;

public sealed partial class GameSystemMgr
{
    private const int Up = 0, Down = 1, Right = 2, Left = 3;

    /// <summary>Every two sides of a check point, in the order in which they are offered as seeds.</summary>
    private static readonly (int, int)[] SidePairs =
        [(Up, Down), (Right, Left), (Right, Up), (Down, Right), (Left, Down), (Up, Left)];

    private readonly List<gridLine> checkUserGridLine = [], seeds = [];

    /// <summary>Closes the line: claims what it cut off and the line itself, and pays the gain out in stamina.</summary>
    public void Fill()
    {
        FindCheckPoints();
        seeds.Clear();
        foreach (gridLine point in checkUserGridLine) ExamineSides(point);
        // ExamineSides can seed the cell beyond an edge, such as x = -1 beside a point at x = 0,
        // so seeds are checked here.
        foreach ((int x, int y) in seeds)
            if (IsOnBoard(x, y)) tileController.FillDrawArea2(x, y);

        foreach ((int x, int y) in userGridLine)
        {
            // A line that crosses itself lists a cell twice; skipping the second keeps MarkClaimed
            // from counting it again.
            if (gridMap[x, y] == emptyImageNumber) continue;
            tileController.grid.deleteTile(x, y, Grid.LineLayer);
            MarkClaimed(x, y);
            tileController.CaptureAround(x, y, CaptureVariant.Line);
        }
        tileController.grid.flushTile();
        ClearLine();
        Clock.Scale = 1;

        float gain = Share - _map_percent;
        FireSkills(HEROSKILLCONDITION.FILL, gain, [HEROSKILL.STAMINAPLUS]);
        soundMgr.PlaySound("10_GetLand");
        // A gain of 5 with dotCount 200 and addDotCount 2 adds 200 / 100 * 10 = 20, cut to a whole
        // number and capped at dotCount.
        _dotCount = Math.Min(dotCount, _dotCount + (int)(dotCount / 100f * (gain * addDotCount)));
    }

    internal void MarkClaimed(int x, int y)
    {
        gridMap[x, y] = emptyImageNumber;
        // Holes in the floor layer are the cells that ReadCells counted. Nothing here notices a
        // repeat, so a cell must be passed only once.
        if (checkShadowAreaMap[x, y] == holeImageNumber) allSafetyTileCount++;
    }

    private static void AddOnce(List<gridLine> list, gridLine cell)
    {
        if (!list.Contains(cell)) list.Add(cell);
    }

    /// <summary>The line cells whose sides are worth measuring: near both ends, round each corner and at each crossing.</summary>
    private void FindCheckPoints()
    {
        List<gridLine> line = userGridLine, points = checkUserGridLine;
        points.Clear();
        if (line.Count > 1) points.Add(line[1]);
        (int, int) heading = default;
        for (int i = 1; i < line.Count; i++)
        {
            gridLine cell = line[i], twoBack = line[Math.Max(0, i - 2)];
            (int, int) step = (cell.x - line[i - 1].x, cell.y - line[i - 1].y);
            // A corner shows as a change in both axes over two steps: (5,5), (6,5), (6,6) adds
            // (5,5) and (6,6), not the corner itself.
            if (step != heading && cell.x != twoBack.x && cell.y != twoBack.y)
            {
                AddOnce(points, twoBack);
                AddOnce(points, cell);
            }
            if (IsCrossing(cell.x, cell.y))
                foreach (int side in (ReadOnlySpan<int>)[Right, Left, Up, Down]) AddOnce(points, Beside(cell, side));
            heading = step;
        }
        if (line.Count > 0) points.Add(line[Math.Max(0, line.Count - 2)]);
    }

    private bool IsCrossing(int x, int y)
    {
        return x > 1 && y > 1 && x + 1 < Width && y + 1 < Height
            && Fog(-1, -1) && Fog(-1, 1) && Fog(1, 1) && Fog(1, -1) && !Fog(-1, 0) && !Fog(0, 1) && !Fog(1, 0) && !Fog(0, -1);

        bool Fog(int dx, int dy) => gridMap[x + dx, y + dy] == forgImageNumber;
    }

    private static gridLine Beside(gridLine cell, int side) => side switch
    {
        Up => cell with { y = cell.y + 1 },
        Down => cell with { y = cell.y - 1 },
        Right => cell with { x = cell.x + 1 },
        _ => cell with { x = cell.x - 1 },
    };

    /// <summary>Claims the small regions beside a check point at once, and seeds those that touch no block.</summary>
    private void ExamineSides(gridLine point)
    {
        // Sides left unmeasured at a board edge stay at size 0 with no block met.
        Span<(int Size, bool MetBlock)> sides = stackalloc (int, bool)[4];
        if (point.x > 0 && point.x + 1 < Width)
            (sides[Right], sides[Left]) = (Measure(Beside(point, Right)), Measure(Beside(point, Left)));
        if (point.y > 0 && point.y + 1 < Height)
            (sides[Up], sides[Down]) = (Measure(Beside(point, Up)), Measure(Beside(point, Down)));

        foreach ((int one, int other) in (ReadOnlySpan<(int, int)>)[(Up, Down), (Left, Right)])
        {
            // Equal sizes are taken as one region reached from both sides, so that nothing was cut
            // off here.
            if (sides[one].Size == sides[other].Size || sides[one].Size == 0 || sides[other].Size == 0) continue;
            foreach (int side in (ReadOnlySpan<int>)[one, other])
                if (sides[side].Size <= MinFillAreaCount)
                    tileController.FillDrawArea(Beside(point, side).x, Beside(point, side).y);
        }
        foreach ((int one, int other) in SidePairs)
        {
            if (sides[one].Size == sides[other].Size) continue;
            // A side of size 0 has met no block either, so it is seeded too whenever its partner's
            // size differs.
            if (!sides[one].MetBlock) AddOnce(seeds, Beside(point, one));
            if (!sides[other].MetBlock) AddOnce(seeds, Beside(point, other));
        }
    }

    private (int Size, bool MetBlock) Measure(gridLine cell) =>
        gridMap[cell.x, cell.y] is Tiles.Claimed or Tiles.Line or Tiles.Nothing ? default : tileController.Probe(cell.x, cell.y);
}
