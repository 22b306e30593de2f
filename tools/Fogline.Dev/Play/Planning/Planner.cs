/*
 * Finds the lines worth drawing on one state of the board. Search sends random shapes out from the
 * reachable edge of claimed ground and then varies the better ones; Endings looks for other ways
 * to finish a line already begun. Both trace a shape into one shared list of cells, which Appraise
 * checks against the stamina, turns into a claim through Terrain and prices through Wishes.
 * Terrain, trap zones and prizes are read in the constructor, so a changed board needs a new
 * planner.
 */
using System.Runtime.InteropServices;

namespace Fogline.Dev.Play;

/// <summary>Searches the lines that the player's stamina allows on one state of the board.</summary>
internal sealed class Planner
{
    private const int Guesses = 3500, Refinements = 2000, Escapes = 120, LengthClass = 6;

    private readonly GameSystemMgr board;
    private readonly Random dice;
    private readonly CellSet slow, tiring;
    /// <summary>
    /// The line under trial. Each trial overwrites it, so a plan has to take its own copy.
    /// </summary>
    private readonly List<Cell> cells = [];

    public Planner(GameSystemMgr board, Random dice, float playedSeconds, bool bold)
    {
        (this.board, this.dice, Terrain) = (board, dice, new(board));
        Wishes = new(board, Terrain, playedSeconds, bold);
        (slow, tiring) = (Zone(SlowObj_Base.TrapType.SLOW), Zone(SlowObj_Base.TrapType.STAMINA));
    }

    public Terrain Terrain { get; }
    public Wishes Wishes { get; }

    /// <summary>Cells a second in the fog.</summary>
    public float Pace => Math.Min(board.moveSpeed, board._moveSpeed) * board._moveSpeedBuff * Cells.PerUnit
        * (board.playerBase.slowMoveBoss ? GameSystemMgr.SlowFactor : 1);

    /// <summary>
    /// The best line of each length from each place within walking distance, so that there is a choice when monsters
    /// come.
    /// </summary>
    public List<Plan> Search(Cell player)
    {
        short[] walk = Terrain.Distances(player, Terrain.Ground);
        (Cell Start, Cell Heading)[] doors =
        [
            .. from cell in Terrain.Inside()
               where walk[cell.Index] != Terrain.Unreachable
               from step in Cell.Steps
               where Terrain.Fog.Has(cell + step)
               select (cell, step),
        ];
        // The index in plans of the best line so far for each start and length class: lines of 1
        // to 5 cells compete in one class, those of 6 to 11 in the next.
        Dictionary<(Cell, int), int> places = [];
        List<Plan> plans = [];
        for (int i = 0; i < Guesses && doors.Length > 0; i++)
        {
            (Cell start, Cell heading) = doors[i % doors.Length];
            Consider(Shape.Any(start, heading, board._dotCount, dice));
        }
        for (int i = 0; i < Refinements && plans.Count > 0; i++)
        {
            Plan parent = plans[dice.Next(plans.Count)];
            // The contest for parent grows stricter, from one rival in the first rounds to 24 in
            // the last, so the search roams early and polishes the best late.
            for (int rivals = i * 24 / Refinements; rivals >= 0; rivals--)
                if (plans[dice.Next(plans.Count)] is var rival && rival.Worth > parent.Worth) parent = rival;
            // A varied start may leave the ground or even the board. Ground.Has is asked first
            // because it also keeps the index into walk in range.
            Shape shape = parent.Shape.Varied(dice);
            if (Terrain.Ground.Has(shape.Start) && walk[shape.Start.Index] != Terrain.Unreachable) Consider(shape);
        }
        // Sorting spoils the indices kept in places, so it has to wait until the last shape is
        // considered.
        plans.Sort((one, other) => other.Worth.CompareTo(one.Worth));
        return plans;

        void Consider(Shape shape)
        {
            cells.Clear();
            // The first cell is paid for twice, so a line has at least one cell fewer than there
            // are dots.
            if (shape.Trace(Terrain, cells, board._dotCount - 1) is not { } end) return;
            (Cell, int) key = (shape.Start, cells.Count / LengthClass);
            bool known = places.TryGetValue(key, out int place);
            if (Appraise(shape, end, drawn: 0, known ? plans[place].Worth : Wishes.Ruinous) is not { } plan) return;
            if (known) plans[place] = plan;
            else if (places.TryAdd(key, plans.Count)) plans.Add(plan);
        }
    }

    /// <summary>Other ways to finish a line of which the first cells are drawn.</summary>
    public IEnumerable<Plan> Endings(Plan begun, int drawn)
    {
        HashSet<(Cell, int)> seen = [];
        for (int i = 0; i < Escapes; i++)
        {
            cells.Clear();
            cells.AddRange(begun.Line.AsSpan(0, drawn));
            // Tries the four directions in turn, with a stamina that grows from 4 to 18 dots
            // unless fewer are left.
            Shape shape = Shape.Any(cells[^1], Cell.Steps[i % Cell.Steps.Length], Math.Min(board._dotCount, 4 + i / 8), dice);
            if (shape.Trace(Terrain, cells, drawn + board._dotCount) is not { } end || !seen.Add((end, cells.Count))) continue;
            if (Appraise(shape, end, drawn, Wishes.Ruinous) is { } plan) yield return plan;
        }
        // Keeping to the line as planned is one of the choices too.
        cells.Clear();
        cells.AddRange(begun.Line);
        if (Appraise(begun.Shape, begun.End, drawn, Wishes.Ruinous) is { } same) yield return same;
    }

    /// <summary>
    /// Prices the line in cells; none if it costs too many dots or is not worth more than toBeat.
    /// Cells already drawn still count towards the claim.
    /// </summary>
    private Plan? Appraise(Shape shape, Cell end, int drawn, float toBeat)
    {
        ReadOnlySpan<Cell> line = CollectionsMarshal.AsSpan(cells);
        // The first cell of a line is paid for twice.
        int dots = drawn > 1 ? 0 : Cost(line[0]);
        // On plain fog a line of 10 cells costs 11 dots before it is begun, 10 with one cell drawn
        // and 6 with four.
        foreach (Cell cell in line[drawn..]) dots += Cost(cell);
        if (dots > board._dotCount) return null;

        // The next call of ClaimOf overwrites this set, hence the copy for a plan that is kept.
        CellSet claim = Terrain.ClaimOf(line);
        float worth = Wishes.WorthOf(claim, line, dots);
        if (worth <= toBeat) return null;

        // At 4 cells a second, three cells of which the second is slow give 0, 0.25, 0.75 and 1.
        float[] seconds = new float[line.Length + 1];
        for (int i = 0; i < line.Length; i++) seconds[i + 1] = seconds[i] + (slow.Has(line[i]) ? 2 : 1) / Pace;
        return new Plan(shape, [.. line], end, seconds, claim.Copy(), worth);
    }

    private int Cost(Cell cell) => tiring.Has(cell) ? 2 : 1;

    /// <summary>The cells that traps of a kind cover at their widest.</summary>
    private CellSet Zone(SlowObj_Base.TrapType kind)
    {
        var zone = new CellSet(Terrain.Height);
        foreach (SlowObj_Base trap in board.trapObject)
        {
            // A DUEL trap belongs to both zones, so its cells take double the time and double the
            // dots.
            if (trap.type != kind && trap.type != SlowObj_Base.TrapType.DUEL) continue;
            foreach (Cell cell in Terrain.Inside())
                if (Vector2.Distance(cell.Centre, trap.Position.XY() * Cells.PerUnit) < trap.maxScale * Cells.PerUnit + 1)
                    zone.Add(cell);
        }
        return zone;
    }
}
