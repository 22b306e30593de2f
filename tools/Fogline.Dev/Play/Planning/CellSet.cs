namespace Fogline.Dev.Play;

/// <summary>A set of cells with a word to a row, so that a whole fill is simulated in about a microsecond.</summary>
internal sealed class CellSet(int height)
{
    public ulong[] Rows { get; } = new ulong[height];

    public int Count
    {
        get
        {
            int count = 0;
            foreach (ulong row in Rows) count += BitOperations.PopCount(row);
            return count;
        }
    }

    public bool Has(Cell cell) => (uint)cell.Y < Rows.Length && (uint)cell.X < Cell.Span && (Rows[cell.Y] >> cell.X & 1) != 0;

    /// <summary>The cell or one of its eight neighbours is in the set, which is what captures a thing.</summary>
    public bool Reaches(Cell cell) => cell.X > 0 && cell.Y > 0 && cell.Y + 1 < Rows.Length
        && ((Rows[cell.Y - 1] | Rows[cell.Y] | Rows[cell.Y + 1]) >> (cell.X - 1) & 7) != 0;

    public void Add(Cell cell) => Rows[cell.Y] |= 1UL << cell.X;

    public void Add(CellSet other)
    {
        for (int y = 0; y < Rows.Length; y++) Rows[y] |= other.Rows[y];
    }

    public void Clear() => Array.Clear(Rows);

    public CellSet Copy()
    {
        var copy = new CellSet(Rows.Length);
        copy.Add(this);
        return copy;
    }
}
