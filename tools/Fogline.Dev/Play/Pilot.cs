namespace Fogline.Dev.Play;

/// <summary>Reads a running stage and answers, frame by frame, which way to steer. It changes nothing in the scene.</summary>
/// <param name="bold">Whether to put a win off for the sake of the third star.</param>
internal sealed class Pilot(GameSystemMgr board, int seed, bool bold)
{
    // In the unit of Wishes: about a cell of fog.
    private const float Life = 1500, Second = 7, Monster = 30, WantedMonster = 150, Loyalty = 25, Haste = 3, Wait = 30;
    private const int FramesBetweenLooks = 12, FramesBetweenSearches = 480;

    /// <summary>The risk taken at once, and what each second without a line adds to it.</summary>
    private const float Nerve = 0.07f, Impatience = 0.012f, PatientSeconds = 3, FarthestDelay = 1.5f;

    /// <summary>With a fuse this short, so much more risk is worth taking.</summary>
    private const float HurrySeconds = 10, Desperation = 0.3f;

    private readonly Random dice = new(seed);
    private readonly Forecast forecast = new(board, new Random(seed));
    private Planner? planner;
    private List<Plan> plans = [];
    private Plan? plan;
    private Walker? walker;
    private (int Lines, float Lives, int Dots, int Bombs) searched;
    private int frames, searchedAt, lookedAt, closedAt;
    private bool drawing;

    public float Seconds => (float)frames / Clock.FramesPerSecond;

    private EnemyMG Enemies => board.tileController.enemyMG;
    private Cell Here => Cell.Of(board.playerPosition.Position);
    private float WalkingPace => planner!.Pace * GameSystemMgr.ClaimedGroundFactor;
    private float Idle => (float)(frames - closedAt) / Clock.FramesPerSecond;

    /// <summary>The step to steer towards in the coming frame; none to stand still.</summary>
    public Cell Steer()
    {
        frames++;
        if (board.isGrid) return Draw();

        // Breaking ice follows a close by a moment, and does not show in any of the counts.
        bool thawed = frames == closedAt + Clock.FramesPerSecond && planner?.Terrain.Ice.Count > 0;
        var state = (board.currentLineCountState, board.playerBase.GetNowHP(), board._dotCount, Enemies.nowBombNum);
        if (state != searched) (searched, closedAt) = (state, frames);
        if (closedAt == frames || thawed || (!drawing && frames > searchedAt + FramesBetweenSearches)) Search();
        if (drawing) return plan!.Line[0] - Here;
        if (plans.Count == 0) return SpendLife();

        bool arrived = Here == plan?.Shape.Start && frames > lookedAt + 5;
        if (plan is null || arrived || frames >= lookedAt + FramesBetweenLooks) Choose();
        return drawing ? plan!.Line[0] - Here : walker!.Next(Here, forecast, WalkingPace);
    }

    private void Search()
    {
        planner = new Planner(board, dice, Seconds, bold);
        (plans, plan, walker, drawing, searchedAt) = (planner.Search(Here), null, null, false, frames);
    }

    private void Look()
    {
        forecast.Update(planner!.Terrain);
        lookedAt = frames;
    }

    /// <summary>
    /// Picks the line to make for, and sets out on it if the player stands at its start and the coast is clear.
    /// </summary>
    private void Choose()
    {
        Look();
        short[] walk = planner!.Terrain.Distances(Here, planner.Terrain.Ground);
        float tolerated = Nerve + Impatience * Math.Max(0, Idle - PatientSeconds)
            + (planner.Wishes.ShortestFuse < HurrySeconds ? Desperation : 0);
        (Plan best, float most) = (plans[0], float.MinValue);
        foreach (Plan candidate in plans)
        {
            float delay = walk[candidate.Shape.Start.Index] / WalkingPace;
            float merit =
                Gain(candidate, delay, 0) - Haste * Idle * delay + (candidate.Shape.Start == walker?.Goal ? Loyalty : 0);
            if (merit <= most) continue;

            // A fine line that is unsafe now is worth waiting for, but less so with every second.
            float risk = forecast.Risk(candidate, Math.Min(delay, FarthestDelay));
            merit -= Life / 2 * risk + (risk > tolerated ? Wait * (1 + Idle) : 0);
            if (merit > most) (best, most) = (candidate, merit);
        }
        plan = best;
        if (walker?.Goal != best.Shape.Start) walker = new Walker(planner.Terrain, best.Shape.Start);
        drawing = Here == best.Shape.Start && forecast.Risk(best, 0) <= tolerated;
    }

    private float Gain(Plan candidate, float delay, int drawn)
    {
        float seconds = delay + candidate.Duration - candidate.Seconds[drawn];
        return candidate.Worth - Second * seconds
            + forecast.Catch(candidate.Claim, seconds) * (planner!.Wishes.WantsMonsters ? WantedMonster : Monster);
    }

    /// <summary>Follows the line, and takes a shorter way home when it turns dangerous.</summary>
    private Cell Draw()
    {
        int drawn = plan is null ? 0 : Array.IndexOf(plan.Line, Here) + 1;
        if (drawn == 0) return Cell.Steps[frames / FramesBetweenLooks % Cell.Steps.Length];
        if (frames >= lookedAt + FramesBetweenLooks)
        {
            Look();
            if (forecast.Risk(plan!, 0, drawn) > Nerve || board.playerBase.slowMoveBoss)
                plan = planner!.Endings(plan!, drawn)
                    .MaxBy(ending => Gain(ending, 0, drawn) - Life * forecast.Risk(ending, 0, drawn)) ?? plan;
        }
        return (drawn < plan!.Line.Length ? plan.Line[drawn] : plan.End) - Here;
    }

    /// <summary>
    /// With too little stamina for any line, only the next character can go on: walks into the fog until it runs out.
    /// </summary>
    private Cell SpendLife()
    {
        Terrain terrain = planner!.Terrain;
        foreach (Cell step in Cell.Steps)
            if (terrain.Fog.Has(Here + step)) return step;
        walker ??= new Walker(terrain, terrain.Inside()
            .Where(cell => terrain.Ground.Has(cell) && Cell.Steps.Any(step => terrain.Fog.Has(cell + step)))
            .DefaultIfEmpty(Here).MinBy(Here.StepsTo));
        return walker.Next(Here, forecast, WalkingPace);
    }
}
