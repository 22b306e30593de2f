/*
 * Moves the frontier on when it has been cleared, and opens the new stage both in memory and in
 * the save. UnlockAreaData goes from stage to stage and, at an area's end, to the first stage of
 * the next. OpenFrontier writes the place that unlockArea and unlockStage name, so they must be
 * set before it is called.
 */
namespace Fogline.Game;

// Opening the next stage.
public sealed partial class InitData
{
    private static readonly (int Area, int Stage, Achievement Achievement)[] Milestones =
    [
        (0, 9, Achievement.MY_NAME_IS_MARIE),
        (0, 29, Achievement.THE_BEST_DISH),
        (0, 49, Achievement.THE_SOUND_OF_FANTASIA),
        (1, 39, Achievement.YOU_ME_AND_WE),
        (2, 39, Achievement.THE_END_OF_HER_JOURNEY),
        (2, 39, Achievement.WE_ARE_FAMILY),
    ];

    private static bool FrontierWasCleared =>
        GlobalData2.currentAreaNumber >= GlobalData2.unlockArea && GlobalData2.currentStageNumber >= GlobalData2.unlockStage;

    /// <summary>Called after every clear of the current stage. A replay opens nothing.</summary>
    public static void UnlockAreaData()
    {
        // Comes before the move, because the milestones are compared with unlockArea and
        // unlockStage.
        CheckGameCenterAchievements();
        if (!FrontierWasCleared) return;
        if (GlobalData2.unlockStage + 1 < GlobalData2.stageInfos[GlobalData2.unlockArea].Count)
        {
            GlobalData2.unlockStage++;
        }
        else
        {
            GlobalData2.isFinalStoryView = true;
            // From (0, 49) in an area of 50 stages the frontier goes to (1, 0); in the last area
            // it stays put.
            if (GlobalData2.unlockArea + 1 >= GlobalData2.stageInfos.Count) return;
            (GlobalData2.unlockArea, GlobalData2.unlockStage) = (GlobalData2.unlockArea + 1, 0);
        }
        OpenFrontier();
    }

    public static void CheckGameCenterAchievements()
    {
        foreach ((int area, int stage, Achievement achievement) in Milestones)
        {
            // The loop goes on after a match, since (2, 39) carries two achievements.
            if ((area, stage) != (GlobalData2.unlockArea, GlobalData2.unlockStage)) continue;
            GamesService.Unlock(achievement);
            Log.Write(achievement.ToString());
        }
    }

    private static void OpenFrontier()
    {
        (int area, int stage) = (GlobalData2.unlockArea, GlobalData2.unlockStage);
        GlobalData2.stageInfos[area][stage].starScore = StageInfo.Open;
        Stores.Save.Set(SaveKeys.StarScore(area, stage), StageInfo.Open);
        Stores.Save.Set(SaveKeys.UnlockArea, area);
        Stores.Save.Set(SaveKeys.UnlockStage, stage);
    }
}
