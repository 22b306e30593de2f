/*
 * Settles a won stage. OpenClearScene2 takes the stars already counted by gameSystemMgr, raises
 * and saves the bests through SaveBests, and then hands out the stage's character and opens areas.
 * OpenClearScene and StageClear work the stars out from the score with StarsByGrade instead. Each
 * of the three shows its stars through ShowResult, which sends the total score unmultiplied.
 */
namespace Fogline.Game;

// Turning a won stage into saved progress and the result popup.
public sealed partial class EnemyMG
{
    private const int ShownScoreFactor = 100;

    private new_ingame_ui Hud => stageMg.InGameUIBase;

    /// <summary>Runs once per won stage, after the clear sequence has stored its stars.</summary>
    public void OpenClearScene2()
    {
        StageInfo record = GlobalData2.CurrentStage;
        SaveBests(record, GlobalData2.currentAreaNumber, GlobalData2.currentStageNumber);
        ShowResult(gameSystemMgr.starCount);
        Hud.ui_order("result_parts_set", "parts0", "none", "none");

        // An id already in the saved list is passed over, so it brings neither a second grant nor
        // a second popup.
        if (record.characterUnlock is { Length: > 0 } id && !CharacterUnlocks.IsListed(Stores.Save.GetText(SaveKeys.HaveCharacters), id))
        {
            CharacterUnlocks.Grant(id);
            Hud.data_bank.Post("character_get_popup", "on", id);
        }
        gameSystemMgr.CheckAchivementInfo();
        GlobalData2.achievementInfo.SaveCounters();
        InitData.UnlockAreaData();
    }

    /// <summary>The earlier result, with puzzle parts. It keeps the best total in memory only.</summary>
    public void OpenClearScene()
    {
        StageInfo record = GlobalData2.CurrentStage;
        record.bestTotalScore = Math.Max(record.bestTotalScore, gameSystemMgr.totalScore);
        ShowResult(StarsByGrade());
        Hud.ui_order("result_parts_set", "parts3", "none", "none");
        InitData.UnlockAreaData();
    }

    /// <summary>The earliest result: it takes the controls away, shows the stars and keeps nothing.</summary>
    public void StageClear()
    {
        gameSystemMgr.SetInputMode(-1);
        ShowResult(StarsByGrade());
        Log.Write($"totalScore : {gameSystemMgr.totalScore}");
    }

    private void SaveBests(StageInfo record, int area, int stage)
    {
        // A total of 250 is compared and saved as 25000.
        int shownScore = gameSystemMgr.totalScore * ShownScoreFactor;
        if (record.bestTotalScore < shownScore)
        {
            record.bestTotalScore = shownScore;
            Stores.Save.Set(SaveKeys.BestTotalScore(area, stage), shownScore);
            Hud.best_score_img.Active = true;
            // Added up after the record is raised, so the new best is in the submitted sum. It is
            // a long because many int scores together could overflow an int.
            long sum = 0;
            foreach (Dictionary<int, StageInfo> stages in GlobalData2.stageInfos.Values)
                foreach (StageInfo each in stages.Values) sum += each.bestTotalScore;
            GamesService.SubmitScore(sum);
        }
        if (record.bestPercent < gameSystemMgr.map_percent)
        {
            // The cast cuts off the fraction, so 87.6 is kept as 87.
            record.bestPercent = (int)gameSystemMgr.map_percent;
            Stores.Save.Set(SaveKeys.BestPercent(area, stage), record.bestPercent);
        }
        // Written even when neither best was beaten.
        Stores.Save.Set(SaveKeys.StarScore(area, stage), record.starScore);
    }

    private void ShowResult(int stars) => Hud.ui_order("result_star3", $"star{stars}", $"{gameSystemMgr.totalScore}", "none");

    private int StarsByGrade()
    {
        float[] grades = gameSystemMgr.currentMissionSettingData.gradeValue;
        // The highest grade is tested first. With grades 100, 200 and 300, a score of 250 earns 2
        // stars and 50 still earns 1, as grades[0] is not read.
        return gameSystemMgr.totalScore >= grades[2] ? 3 : gameSystemMgr.totalScore >= grades[1] ? 2 : 1;
    }
}
