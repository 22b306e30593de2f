namespace Fogline.Game;

/// <summary>Every monster row reads, and every area of the game has its pool and its summons.</summary>
public sealed class MonsterChecks : IContentCheck
{
    public IEnumerable<ContentException> Faults()
    {
        List<ContentException> faults = [.. MonsterTemplates.Faults];
        if (faults.Count > 0) return faults;
        int areas = InitData.StageCounts.Count(), rows = MonsterTemplates.Summons.Length;
        if (rows != areas)
            faults.Add(new ContentException(MonsterTemplates.AreasFile, 0, $"the game has {areas} areas, and {rows} rows"));
        return faults;
    }
}
