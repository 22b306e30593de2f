namespace Fogline.Game;

/// <summary>Every boss has patterns to draw from, and every stage has the pools that its summoners call on.</summary>
public sealed class BossChecks : IContentCheck
{
    public IEnumerable<ContentException> Faults() => BossTemplates.Faults.Count > 0
        ? BossTemplates.Faults
        : [.. StageShowcases.Stages.SelectMany(place => FaultsOf(place.Area, place.Stage))];

    public static IEnumerable<ContentException> FaultsOf(StageFile stage)
    {
        StageDate counts = stage.Counts;
        bool hasPool = counts.maxEnemyNum > 0 && counts.wisANum + counts.wisBNum + counts.wisCNum + counts.wisDNum > 0;
        foreach (Placement placement in stage.Placements)
        {
            SkillPattern[] patterns = BossTemplates.Kinds.FirstOrDefault(kind => kind.Name == placement.Kind)?.Patterns ?? [];
            if (!hasPool && (patterns.Contains(SkillPattern.reacllEnemy) || placement.Kind == HazardTemplates.Portal.Name))
                yield return placement.Fault($"{placement.Kind} summons monsters, and the stage has no pool");
            if (counts.sasin.maxNum == 0 && patterns.Contains(SkillPattern.recallSasin))
                yield return placement.Fault($"{placement.Kind} summons a reaper, and the stage has no reapers");
        }
    }

    private static IEnumerable<ContentException> FaultsOf(int area, int stage)
    {
        try
        {
            return FaultsOf(StageFile.Load(area, stage));
        }
        catch (ContentException)
        {
            // The check of the stages reports a file that cannot be read.
            return [];
        }
    }
}
