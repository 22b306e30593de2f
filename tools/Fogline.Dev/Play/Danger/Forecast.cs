namespace Fogline.Dev.Play;

/// <summary>
/// Several guesses at the next seconds. For each guess and cell, a word holds a bit for every tick in which it is deadly.
/// </summary>
internal sealed partial class Forecast(GameSystemMgr board, Random dice)
{
    public const float Tick = 0.14f;

    private const int Futures = 16, Ticks = 64;

    /// <summary>Cells a second at which a fuse runs after the player.</summary>
    private const float FusePace = 32;

    // Deadly to the open line, to the player in the fog, and to the player anywhere.
    private readonly ulong[] burns = new ulong[board.Height * Cell.Span * Futures];
    private readonly ulong[] bites = new ulong[board.Height * Cell.Span * Futures];
    private readonly ulong[] strikes = new ulong[board.Height * Cell.Span];

    /// <summary>By future, the ticks in which a line is cut wherever it lies.</summary>
    private readonly ulong[] volleys = new ulong[Futures];

    /// <summary>Where each monster that can be captured is, in a few of the futures, tick by tick.</summary>
    private readonly List<Cell[]> trails = [];

    /// <summary>The share of the futures in which drawing the rest of a line, beginning after a delay, costs a life.</summary>
    public float Risk(Plan plan, float delay, int drawn = 0)
    {
        float shift = delay - plan.Seconds[Math.Max(0, drawn - 1)];
        int lost = 0;
        for (int future = 0; future < Futures; future++)
            if ((volleys[future] & During(delay, plan.Duration + shift)) != 0) lost |= 1 << future;
        for (int i = 0; i < plan.Line.Length; i++)
        {
            ulong open = During(plan.Seconds[i] + shift, plan.Duration + shift - (plan.Line.Length - i) / FusePace);
            ulong there = i + 1 < drawn ? 0 : During(plan.Seconds[i] + shift, plan.Seconds[i + 1] + shift);
            if ((strikes[plan.Line[i].Index] & there) != 0) return 1;
            int first = plan.Line[i].Index * Futures;
            for (int future = 0; future < Futures; future++)
                if (((burns[first + future] & open) | (bites[first + future] & there)) != 0) lost |= 1 << future;
        }
        return (float)int.PopCount(lost) / Futures;
    }

    /// <summary>How many monsters a claim made after so many seconds can expect to capture.</summary>
    public float Catch(CellSet claim, float seconds)
    {
        int tick = Math.Min(Ticks - 1, (int)(seconds / Tick)), caught = 0;
        foreach (Cell[] trail in trails)
            if (claim.Reaches(trail[tick])) caught++;
        return (float)caught / TrailsKept;
    }

    /// <summary>Even claimed ground is unsafe here at that time.</summary>
    public bool Strikes(Cell cell, float seconds) => (strikes[cell.Index] & During(seconds, seconds + Tick)) != 0;

    private static ulong During(float from, float to)
    {
        int first = Math.Clamp((int)(from / Tick), 0, Ticks - 1), last = Math.Clamp((int)(to / Tick + 1), 0, Ticks - 1);
        return to < 0 || last < first ? 0 : ulong.MaxValue >> (Ticks - 1 - last + first) << first;
    }

    /// <summary>Marks the cells whose middles lie within a square or a disc, in one future or (for strikes) in all.</summary>
    private void Mark(ulong[] map, int future, Vector2 centre, float reach, ulong ticks, bool round = true)
    {
        int stride = map == strikes ? 1 : Futures, offset = map == strikes ? 0 : future;
        int left = Math.Max(0, (int)(centre.X - reach + 0.5f)), right = Math.Min(board.Width - 1, (int)(centre.X + reach - 0.5f));
        int bottom = Math.Max(0, (int)(centre.Y - reach + 0.5f));
        int top = Math.Min(board.Height - 1, (int)(centre.Y + reach - 0.5f));
        for (int y = bottom; y <= top; y++)
        {
            for (int x = left; x <= right; x++)
            {
                var cell = new Cell(x, y);
                if (!round || Vector2.DistanceSquared(cell.Centre, centre) < reach * reach)
                    map[cell.Index * stride + offset] |= ticks;
            }
        }
    }
}
