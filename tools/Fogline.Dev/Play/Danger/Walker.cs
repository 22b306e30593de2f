namespace Fogline.Dev.Play;

/// <summary>Finds the way over claimed ground, round comets and reapers.</summary>
internal sealed class Walker(Terrain terrain, Cell goal)
{
    private const int StepsAhead = 18;

    private static readonly Cell[] Moves = [default, .. Cell.Steps];

    private readonly short[] left = terrain.Distances(goal, terrain.Ground);

    public Cell Goal => goal;

    /// <summary>The step to take now; none to stand still.</summary>
    public Cell Next(Cell from, Forecast forecast, float pace)
    {
        Cell cell = from;
        for (int i = 0; i < StepsAhead; i++)
        {
            cell += Downhill(cell);
            if (forecast.Strikes(cell, i / pace)) return Dodge(from, forecast, pace);
        }
        return Downhill(from);
    }

    private Cell Downhill(Cell cell)
    {
        foreach (Cell step in Cell.Steps)
            if (left[(cell + step).Index] < left[cell.Index]) return step;
        return default;
    }

    /// <summary>
    /// Of all walks of a second or so, the first step of the one that is least in harm's way, and then nearest the goal.
    /// </summary>
    private Cell Dodge(Cell from, Forecast forecast, float pace)
    {
        const int Harm = 10000;
        Dictionary<Cell, (int Cost, Cell First)> now = new() { [from] = default }, next = [];
        for (int i = 0; i < StepsAhead; i++, (now, next) = (next, now))
        {
            next.Clear();
            foreach ((Cell cell, (int cost, Cell first)) in now)
            {
                foreach (Cell move in Moves)
                {
                    Cell to = cell + move;
                    if (!terrain.Ground.Has(to)) continue;
                    int total = cost + left[to.Index] + (forecast.Strikes(to, i / pace) ? Harm : 0);
                    if (!next.TryGetValue(to, out var known) || total < known.Cost) next[to] = (total, i == 0 ? move : first);
                }
            }
        }
        return now.Values.MinBy(walk => walk.Cost).First;
    }
}
