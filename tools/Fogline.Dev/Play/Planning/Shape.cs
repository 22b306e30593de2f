namespace Fogline.Dev.Play;

/// <summary>A way to draw: up to three legs with a turn after each, then straight on until claimed ground.</summary>
/// <param name="Turns">A bit for each turn, set for a right one.</param>
internal readonly record struct Shape(Cell Start, Cell Heading, int First, int Second, int Third, int Turns)
{
    /// <summary>The length of a leg that never turns.</summary>
    private const int Endless = 1000;

    public static Shape Any(Cell start, Cell heading, int stamina, Random dice)
    {
        int first = Leg(stamina * 2 / 3), second = Leg(stamina - first), third = Leg((stamina - first - second) / 2);
        (int turns, int sameWay) = (dice.Next(8), dice.Next(2) * 7);
        return dice.Next(16) switch
        {
            0 => new(start, heading, Endless, Endless, Endless, turns),
            < 5 => new(start, heading, first, Endless, Endless, turns),
            < 11 => new(start, heading, Leg(stamina / 2), second, Endless, sameWay),
            < 13 => new(start, heading, first, second, Endless, turns),
            _ => new(start, heading, Leg(stamina / 2), Leg(stamina / 2), third, turns),
        };

        int Leg(int most) => 1 + dice.Next(Math.Max(1, most));
    }

    /// <summary>A near relative: one leg a little longer or shorter, or the start moved along the edge.</summary>
    public Shape Varied(Random dice)
    {
        int by = dice.Next(1, 3) * (dice.Next(2) * 2 - 1);
        Cell aside = Heading.Turned(right: (Turns & 1) != 0), moved = Start + new Cell(aside.X * by, aside.Y * by);
        return dice.Next(6) switch
        {
            0 => this with { First = Math.Max(1, First + by) },
            1 => this with { Second = Math.Max(1, Second + by) },
            2 => this with
            {
                Third = Third > Endless / 2 ? dice.Next(1, 10) : Math.Max(1, Third + by),
                Turns = Turns ^ dice.Next(2) * 4,
            },
            3 => this with { Start = moved, Second = Math.Max(1, Second - by) },
            4 => this with { First = Math.Max(1, First + by), Second = Math.Max(1, Second - by) },
            _ => this with { Start = moved },
        };
    }

    /// <summary>Appends the fog cells on the way. None when it meets a block, ice or itself, or grows too long.</summary>
    /// <returns>The claimed cell that closes the line.</returns>
    public Cell? Trace(Terrain terrain, List<Cell> cells, int longest)
    {
        (Cell cell, Cell heading) = (Start, Heading);
        ReadOnlySpan<int> legs = [First, Second, Third, Endless];
        int drawn = cells.Count;
        for (int leg = 0; leg < legs.Length; leg++)
        {
            for (int i = 0; i < legs[leg]; i++)
            {
                cell += heading;
                if (terrain.Ground.Has(cell)) return cells.Count > 0 ? cell : null;
                if (!terrain.Fog.Has(cell) || cells.Count >= longest || ((leg > 2 || drawn > 0) && cells.Contains(cell)))
                    return null;
                cells.Add(cell);
            }
            heading = heading.Turned(right: (Turns >> leg & 1) != 0);
        }
        return null;
    }
}
