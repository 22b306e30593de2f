namespace Fogline.Game;

public sealed partial class GameSystemMgr
{
    private const float FuseSecondsPerPiece = 0.02f;
    private const int LastTutorialStage = 4;

    private static bool IsTutorialStage =>
        GlobalData2.currentAreaNumber <= 0 && GlobalData2.currentStageNumber <= LastTutorialStage;

    /// <summary>Records why a life was lost; from the fifth reason on, the newest replaces the last.</summary>
    public void LifeLog(string name)
    {
        switch (GameLogMgr.life_miss_count++)
        {
            case 0: GameLogMgr.life_miss_1 = name; break;
            case 1: GameLogMgr.life_miss_2 = name; break;
            case 2: GameLogMgr.life_miss_3 = name; break;
            case 3: GameLogMgr.life_miss_4 = name; break;
            default: GameLogMgr.life_miss_5 = name; break;
        }
    }

    /// <summary>
    /// The fuse that burns from a touched cell to the player, and takes a life if the line is still open by then.
    /// </summary>
    public IEnumerator<Wait> LineHit(int x, int y)
    {
        isLineHit |= playerBase.GetNowHP() > 0;
        if (!isLineHit) yield break;
        soundMgr.PlaySound("31_MonCrash");
        for (int i = Math.Max(0, userGridLine.IndexOf(new(x, y))); i < gridLines.Count; i++)
        {
            soundMgr.PlaySound("32_MonChasing");
            gridLines[i] = gridLines[i] with { Burnt = true };
            yield return Wait.Seconds(FuseSecondsPerPiece);
        }
        // A frozen stage ignores hurts, so a pause would put the fuse out.
        while (Freeze.IsOn) yield return Wait.NextFrame;

        isLineHit = false;
        if (playerBase.GetUnbeatableState())
        {
            initLineHit();
        }
        else if (gridLines.Count > 0)
        {
            Explain(TutorialFlowType.MONSTER01);
            playerBase.ImHurt(1, false);
        }
    }

    public void initLineHit()
    {
        for (int i = 0; i < gridLines.Count; i++) gridLines[i] = gridLines[i] with { Burnt = false };
    }

    /// <summary>Drawing with no stamina left costs a life, shield or not.</summary>
    public IEnumerator<Wait> PlayerStun()
    {
        checkSkill(HEROSKILLCONDITION.NONE);
        if (!playerBase.shield) _dotCount = dotCount;
        Explain(TutorialFlowType.STAMINA01);
        playerBase.ImHurt(1, true);
        yield return Wait.NextFrame;
    }

    /// <summary>
    /// On the first stages a page tells what went wrong. It freezes the stage, and takes the life itself when it closes.
    /// </summary>
    private void Explain(TutorialFlowType page)
    {
        // A won stage ignores hurts, so a page that freezes it would only stand in the way of the clear popup.
        if (!IsTutorialStage || playerBase.GetNowHP() <= 0 || isMissionClear) return;
        ingameUI_Mgr.tutorialMgr.show(page, false);
        Freeze.IsOn = true;
    }
}
