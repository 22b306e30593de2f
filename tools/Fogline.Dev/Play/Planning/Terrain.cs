namespace Fogline.Dev.Play;

/// <summary>
/// The board as the bot last saw it, with an open line counted as fog, and what closing a line on it would claim.
/// </summary>
internal sealed class Terrain
{
    public const int Unreachable = short.MaxValue;

    private readonly CellSet besideBlock, line, region, kept, claim;
    private readonly int smallRegion;

    public Terrain(GameSystemMgr board)
    {
        (Width, Height, smallRegion) = (board.Width, board.Height, board.MinFillAreaCount);
        if (Math.Max(Width, Height) > Cell.Span)
            throw new NotSupportedException($"The bot reads at most {Cell.Span} cells a side.");
        (Fog, Ground, Ice) = (new(Height), new(Height), new(Height));
        (besideBlock, line, region, kept, claim) = (new(Height), new(Height), new(Height), new(Height), new(Height));
        foreach (Cell cell in Inside())
        {
            int tile = board.gridMap[cell.X, cell.Y];
            (tile switch { Tiles.Fog or Tiles.Line => Fog, Tiles.Claimed => Ground, Tiles.Hole => Ice, _ => null })?.Add(cell);
            foreach (Cell step in Cell.Steps)
                if (board.gridMap[cell.X + step.X, cell.Y + step.Y] == Tiles.Block) besideBlock.Add(cell);
        }
    }

    public int Width { get; }
    public int Height { get; }
    public CellSet Fog { get; }
    public CellSet Ground { get; }
    public CellSet Ice { get; }

    /// <summary>Every cell but the frame.</summary>
    public IEnumerable<Cell> Inside()
    {
        for (int y = 1; y < Height - 1; y++)
            for (int x = 1; x < Width - 1; x++) yield return new(x, y);
    }

    /// <summary>The steps from a cell to every other through one kind of cell, by <see cref="Cell.Index"/>.</summary>
    public short[] Distances(Cell from, CellSet through)
    {
        short[] steps = new short[Height * Cell.Span];
        Array.Fill<short>(steps, Unreachable);
        steps[from.Index] = 0;
        Queue<Cell> open = new([from]);
        while (open.TryDequeue(out Cell cell))
        {
            foreach (Cell step in Cell.Steps)
            {
                Cell next = cell + step;
                if (!through.Has(next) || steps[next.Index] != Unreachable) continue;
                steps[next.Index] = (short)(steps[cell.Index] + 1);
                open.Enqueue(next);
            }
        }
        return steps;
    }

    /// <summary>The line and the regions it wins. The set is reused by the next call.</summary>
    public CellSet ClaimOf(ReadOnlySpan<Cell> cells)
    {
        line.Clear();
        kept.Clear();
        claim.Clear();
        foreach (Cell cell in cells) line.Add(cell);
        claim.Add(line);
        for (int i = 0; i < cells.Length; i++)
        {
            // The game looks only beside the ends of a line and on both sides of each corner.
            bool looks = i == 0 || i == Math.Max(0, cells.Length - 2) || IsCorner(cells, i - 1) || IsCorner(cells, i + 1);
            if (!looks) continue;
            foreach (Cell step in Cell.Steps)
            {
                Cell side = cells[i] + step;
                if (!Fog.Has(side) || claim.Has(side) || kept.Has(side)) continue;
                (IsWon(side, mayBeSmall: Fog.Has(cells[i] - step) && !line.Has(cells[i] - step)) ? claim : kept).Add(region);
            }
        }
        for (int y = 0; y < Height; y++) claim.Rows[y] &= Fog.Rows[y];
        return claim;
    }

    private static bool IsCorner(ReadOnlySpan<Cell> cells, int i) =>
        i > 0 && i + 1 < cells.Length && cells[i - 1].X != cells[i + 1].X && cells[i - 1].Y != cells[i + 1].Y;

    /// <summary>Floods the region round a cell, and gives up as soon as it is too large and has met a block.</summary>
    private bool IsWon(Cell seed, bool mayBeSmall)
    {
        region.Clear();
        ulong[] rows = region.Rows;
        (ulong waiting, int size, bool metBlock) = (1UL << seed.Y, 0, false);
        while (waiting != 0)
        {
            int y = BitOperations.TrailingZeroCount(waiting);
            waiting &= waiting - 1;
            ulong open = (Fog.Rows[y] | Ice.Rows[y]) & ~line.Rows[y];
            ulong fresh = open == 0 ? 0 : (rows[y - 1] | rows[y + 1] | (y == seed.Y ? 1UL << seed.X : 0)) & open & ~rows[y];
            if (fresh == 0) continue;

            fresh = Spread(fresh, open);
            rows[y] |= fresh;
            size += BitOperations.PopCount(fresh);
            metBlock |= (fresh & besideBlock.Rows[y]) != 0;
            if ((fresh & kept.Rows[y]) != 0 || (metBlock && size > smallRegion)) return false;
            waiting |= 5UL << (y - 1);
        }
        if (!metBlock || mayBeSmall) return true;
        // Another look at this small region, from a cell with fog on both hands, may still win it.
        region.Clear();
        return false;
    }

    /// <summary>Grows bits both ways along the runs of a row that they lie in.</summary>
    private static ulong Spread(ulong bits, ulong open)
    {
        bits |= ((open + bits) ^ open) & open;
        for (int shift = 1; shift < Cell.Span; shift *= 2)
        {
            bits |= open & bits >> shift;
            open &= open >> shift;
        }
        return bits;
    }
}
