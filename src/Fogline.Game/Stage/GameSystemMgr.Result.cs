/*
 * Carries a stage from its met main quest to the result popup in two stages. ClearStage raises the
 * clear flags, opens the clear popup and stops the controls; missionClear follows once that popup
 * has closed. It adds the life bonus to totalScore before CountStars compares that score with the
 * star limits, so the bonus can earn a star. Only then are the play log, the stage's best star
 * count and the result filled in.
 */
using System.Globalization;

namespace Fogline.Game;

// From the met main quest to the result popup.
public sealed partial class GameSystemMgr
{
    private const int PointsPerLife = 3;
    private const float BeforeLifeBonus = 1, LifeBonusFlight = 1, BeforeResult = 2;

    /// <summary>Clears with this character in the party count towards an achievement.</summary>
    private const string Wolf = "Area1_Wolf_Normal";

    public int _lifeScore, starCount;

    /// <summary>Lifts all the fog and sweeps the board.</summary>
    public void clearAllObject()
    {
        // Only the line layer is cleared; gridMap keeps its values, and the flush is left to the
        // caller, as ClearStage does.
        for (int x = 0; x < Width; x++)
            for (int y = 0; y < Height; y++) tileController.grid.deleteTile(x, y, Grid.LineLayer);

        // Everything is gathered into one array first, so the loop does not walk the live
        // collections while things leave the board.
        SceneObject[] everything =
        [
            .. stars, .. items, .. flags, .. blocks,
            .. trapObject.Select(trap => trap.Object), .. triggerQuests.Values.Select(board => board.Object),
        ];
        foreach (SceneObject thing in everything) StageObjects.TakeOutOfPlay(thing);
        tileController.enemyMG.Update_allDead();
    }

    /// <summary>Runs when the clear popup has closed: pays for the lives left, counts the stars and opens the result.</summary>
    public IEnumerator<Wait> missionClear()
    {
        (PlayerInput.unlockInput, PlayerInput.JoyX, PlayerInput.JoyY) = (true, 0, 0);
        yield return Wait.Seconds(BeforeLifeBonus);

        // Three lives pay 9 points; a fraction is cut after multiplying, so 2.5 lives pay 7.
        int bonus = (int)(playerBase.GetNowHP() * PointsPerLife);
        _lifeScore += bonus;
        totalScore += bonus;
        ingameUI_Mgr.ui_effect_order("star_plus_03", Vector3.Zero, 0);
        yield return Wait.Seconds(LifeBonusFlight);

        ShowLifeBonus();
        CountStars();
        yield return Wait.Seconds(BeforeResult);

        GameLogMgr.stage_play_time = new_ingame_ui.CurrentGameTime.ToString("F1", CultureInfo.InvariantCulture);
        (GameLogMgr.score, GameLogMgr.star) = (totalScore, starCount);
        // Keeps the best result, so a replay with fewer stars does not lower the stage's count.
        GlobalData2.CurrentStage.starScore = Math.Max(GlobalData2.CurrentStage.starScore, starCount);
        soundMgr.PlaySound("19_Clear");
        tileController.enemyMG.OpenClearScene2();
        GameLogMgr.type = "clear";
        Freeze.IsOn = true;
        HttpWebHelper.Instance.SendStageLog("gameclear");
    }

    private void ClearStage()
    {
        mainQuestClear = true;
        TellHud("clear_popup", "on");
        SetInputMode(NoControls);
        // A set isMissionClear also makes IsStageOver true, which stops LoseIfOutOfReach from
        // ending the cleared stage as lost.
        PlayerInput.unlockInput = isMissionClear = true;
        GlobalData2.achievementInfo.wolfCount += GlobalData2.playerInfo.currentCharacters.Count(id => id == Wolf);
        // Only a stage won by MPCT is swept; every other kind, CB included, leaves the board as it
        // stands.
        if (MainQuest != Quest.MPCT) return;
        clearAllObject();
        tileController.grid.flushTile();
    }

    private void ShowLifeBonus()
    {
        int shown = _lifeScore * ShownPerPoint;
        ingameUI_Mgr.txt_order(playerPosition.LocalPosition, "blue", BonusTextSize, $"+{shown}");
        TellHud("print_score", "plus", $"{_lifeScore}");
        TellHud("star_message", Texts.Format("stage.life_bonus", shown));
    }

    private void CountStars()
    {
        MissionSettingData data = currentMissionSettingData;
        // Each star is tested by itself: with the main quest met, a score of 120 and limits of 100
        // and 150, the stage earns two.
        starCount = (mainQuestClear ? 1 : 0) + (totalScore >= data.starScore2 ? 1 : 0) + (totalScore >= data.starScore3 ? 1 : 0);

        AchievementInfo counters = GlobalData2.achievementInfo;
        (counters.once_StarCount, counters.once_ScoreCount) = (starCount, totalScore * ShownPerPoint);
        // The once_ counters are overwritten for each stage, while these running totals grow, so a
        // second call would count the same stage twice.
        counters.starCount += counters.once_StarCount;
        counters.scoreCount += counters.once_ScoreCount;
    }
}
