namespace Fogline.Dev.Play;

/// <summary>Reads a running stage and answers, frame by frame, which way to steer. It changes nothing in the scene.</summary>
/// <param name="bold">Whether to put a win off for the sake of the third star.</param>
internal sealed class Pilot(GameSystemMgr board, int seed, bool bold)
{
    // In the unit of Wishes: about a cell of fog.
    private const float Life = 1500, Second = 7, Monster = 30, WantedMonster = 150, Loyalty = 12, Haste = 25;
    private const int FramesBetweenLooks = 9, FramesBetweenSearches = 240;

    /// <summary>The risk taken at once, and what each second without a line adds to it.</summary>
    private const float Nerve = 0.03f, Impatience = 0.02f, PatientSeconds = 3;

    /// <summary>With a fuse this short, so much more risk is worth taking.</summary>
    private const float HurrySeconds = 6, Desperation = 0.3f;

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

        bool arrived = Here == plan?.Shape.Start && frames > lookedAt + 2;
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

    /// <summary>Picks the line to make for, and sets out on it if the player stands at its start and the coast is clear.</summary>
    private void Choose()
    {
        Look();
        short[] walk = planner!.Terrain.Distances(Here, planner.Terrain.Ground);
        (Plan best, float most) = (plans[0], float.MinValue);
        foreach (Plan candidate in plans)
        {
            if (candidate.Worth + 2 * WantedMonster < most) break;
            float delay = walk[candidate.Shape.Start.Index] / WalkingPace;
            // Danger that is far off in time may be waited out on the spot.
            float merit = Merit(candidate, delay, 0, Life / (2 + delay + Idle / 2)) + (candidate == plan ? Loyalty + Haste * Idle / 4 : 0);
            if (merit > most) (best, most) = (candidate, merit);
        }
        plan = best;
        if (walker?.Goal != best.Shape.Start) walker = new Walker(planner.Terrain, best.Shape.Start);
        drawing = Here == best.Shape.Start && forecast.Risk(best, 0) <= Nerve + Impatience * Math.Max(0, Idle - PatientSeconds)
            + (planner.Wishes.ShortestFuse - best.Duration < HurrySeconds ? Desperation : 0);
    }

    private float Merit(Plan candidate, float delay, int drawn, float life)
    {
        float seconds = delay + candidate.Duration - candidate.Seconds[drawn];
        return candidate.Worth - Second * seconds - life * forecast.Risk(candidate, delay, drawn)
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
                plan = planner!.Endings(plan!, drawn).MaxBy(ending => Merit(ending, 0, drawn, Life)) ?? plan;
        }
        return (drawn < plan!.Line.Length ? plan.Line[drawn] : plan.End) - Here;
    }

    /// <summary>With too little stamina for any line, only the next character can go on: walks into the fog until it runs out.</summary>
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
