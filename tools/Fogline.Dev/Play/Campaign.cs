/*
 * Plays all stages in order on one save folder and then checks what was saved. Play is an
 * iterator: each area gets its own ScriptedGame on the shared folder, and each stage is entered,
 * tried and left through Menus before its report is yielded. The first stage not won ends the
 * journey without an audit. Otherwise Audit launches one more game on the folder and adds what is
 * lacking to Faults, which the games also fill with their errors.
 */
namespace Fogline.Dev.Play;

/// <summary>One player's whole journey, from an empty save to the last story, with the game restarted after each area.</summary>
internal sealed class Campaign(Action<string>? trace)
{
    public const int MostTries = 12;

    private const int StagesBetweenMaps = 10;

    /// <summary>What the save should hold at the end and does not, or what stopped the journey.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>
    /// Nothing runs until the result is enumerated, and Faults is complete only once the
    /// enumeration has ended.
    /// </summary>
    public IEnumerable<StageReport> Play()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("fogline-campaign-");
        try
        {
            foreach (IGrouping<int, StageId> area in StageId.All.GroupBy(id => id.Area))
            {
                // Disposed at the end of each round, so the next area's game, and later the audit,
                // starts with only the folder in common.
                using var game = new ScriptedGame(new() { DataFolder = folder.FullName, Seed = area.Key, ErrorLog = Faults.Add });
                var menus = new Menus(game);
                menus.Launch();
                foreach (StageId stage in area)
                {
                    StageReport report = Play(game, menus, stage);
                    yield return report;
                    // Leaving here still disposes the game and deletes the folder, but skips the
                    // audit.
                    if (!report.Won) yield break;
                }
                menus.ReadStories();
                Faults.AddRange(Assets.Missing.Select(name => $"missing content: {name}"));
            }
            Audit(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private StageReport Play(ScriptedGame game, Menus menus, StageId stage)
    {
        // After "Next" the following stage is already open, so the menus are needed only from the
        // lobby.
        if (Scenes.Current == LobbyScene.Name) menus.Enter(stage);
        var open = new StageId(GlobalData2.currentAreaNumber, GlobalData2.currentStageNumber);
        if (open != stage) throw new InvalidOperationException($"The way to {stage} led to {open}.");

        StageReport report = StageReport.For(stage);
        // The attempt number is also the pilot's seed, so each try plays differently yet can be
        // repeated. Only the first is bold.
        for (int attempt = 1; attempt <= MostTries && !report.Won; attempt++)
        {
            if (attempt > 1) menus.LeaveStage("Restart");
            report.Attempts.Add(Attempt.Play(game, attempt, bold: attempt == 1, trace));
        }
        // The stage is left as it stands, since the caller ends the journey on a loss.
        if (!report.Won) return report;

        // Stage counts from 0, so after the tenth stage (index 9) next is 10 and the way leads to
        // the map. Elsewhere "Next" will do if the party already suits, and "Home" leads to where
        // it can be changed.
        StageId next = stage with { Stage = stage.Stage + 1 };
        // Stories are told on the map, and the book lies in the village.
        menus.LeaveStage(next.Stage % StagesBetweenMaps == 0 ? "Map" : Menus.HasPartyFor(next) ? "Next" : "Home");
        return report;
    }

    /// <summary>Starts the game once more, so that only what reached the disk counts.</summary>
    private void Audit(string folder)
    {
        using var game = new ScriptedGame(new() { DataFolder = folder, ErrorLog = Faults.Add });
        new Menus(game).Launch();
        Faults.AddRange(CharacterTemplate.All.Select(hero => hero.Name)
            .Where(id => id.EndsWith("_Normal", StringComparison.Ordinal) && !GlobalData2.playerInfo.haveCharacters.Contains(id))
            .Select(id => $"{id} is not owned"));
        Faults.AddRange(Enum.GetValues<Achievement>()
            .Where(achievement => achievement <= Achievement.WE_ARE_FAMILY && !GamesService.IsUnlocked(achievement))
            .Select(achievement => $"{achievement} is locked"));
        // A stage still marked Open or Locked was never saved with a result.
        Faults.AddRange(StageId.All
            .Where(id => GlobalData2.stageInfos[id.Area][id.Stage].starScore is StageInfo.Open or StageInfo.Locked)
            .Select(id => $"{id} has no stars in the save"));
        // Stories fall at every tenth stage, both ends included: an area of 30 stages needs
        // story_0, story_10, story_20 and story_30. Index counts areas from 0, the story names
        // from 1.
        Faults.AddRange(
            from area in InitData.StageCounts.Index()
            from ten in Enumerable.Range(0, area.Item / StagesBetweenMaps + 1)
            let story = $"area_{area.Index + 1}/story_{ten * StagesBetweenMaps}"
            where !GlobalData2.checkStoryView.Contains(story)
            select $"{story} was never told");
    }
}
