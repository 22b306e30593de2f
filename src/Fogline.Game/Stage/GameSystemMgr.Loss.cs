namespace Fogline.Game;

// A main quest that can no longer be met ends the stage, as a bomb does: otherwise only the pause would lead anywhere.
public sealed partial class GameSystemMgr
{
    private const float BeforeLossPopup = 1;

    /// <summary>Combos still counting their jellies, which may yet meet the last condition of an ice block.</summary>
    private int combosRunning;

    /// <summary>A lost main quest has begun to end the stage.</summary>
    private bool isMissionLost;

    private bool IsStageOver => isMissionClear || isMissionLost || ingameUI_Mgr.isGameOver || playerBase.GetNowHP() <= 0;

    /// <summary>How the play log names the way an unmet main quest was lost, or null while it can still be met.</summary>
    /// <remarks>
    /// Without fog nothing more can be captured or closed: lines run short, candles that went out of order stay out, or
    /// the share that lies under ice that will never break is out of reach.
    /// </remarks>
    private string? LostMainQuest() => combosRunning > 0 || HasFogLeft() ? null : "no fog";

    /// <summary>Whether another line can be closed: some fog is left, or a line is being drawn into the last of it.</summary>
    private bool HasFogLeft()
    {
        // Breaking ice turns its pocket into fog, and this frame's quest update may not have seen the latest counts.
        if (iceBlocks.Count > 0) IceQuestUpdate();
        if (isGrid) return true;
        foreach (int tile in gridMap)
            if (tile == forgImageNumber) return true;
        return false;
    }

    /// <summary>Shows the game-over popup, with the main quest in place of the lives, once that quest is out of reach.</summary>
    private IEnumerator<Wait> LoseIfOutOfReach()
    {
        // A line without jellies ends its combo before the line and its score count, and either may yet break ice.
        yield return Wait.NextFrame;
        if (IsStageOver || LostMainQuest() is not { } failType) yield break;
        isMissionLost = true;

        // A fallen character freezes the stage until the next one stands on the board, and her arrival would thaw it.
        while (Freeze.IsOn) yield return Wait.NextFrame;
        if (isMissionClear || ingameUI_Mgr.isGameOver || playerBase.GetNowHP() <= 0) yield break;

        (GameLogMgr.type, GameLogMgr.fail_type) = ("fail", failType);
        SetInputMode(NoControls);
        PlayerInput.unlockInput = true;
        Freeze.IsOn = true;
        yield return Wait.Seconds(BeforeLossPopup);
        TellHud("game_over", "data", MainQuest.ToString(), $"{totalScore}");
        TellHud("game_over", "on");
    }
}
