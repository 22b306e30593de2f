namespace Fogline.Game.Legacy;

/// <summary>Reports a board's lives, clear and defeat to the prototype's screen.</summary>
public sealed class PrototypeReferee : Component
{
    private const float SecondsToResult = 1.2f;

    public required InGameUIMg screen;

    /// <summary>Hears the stars of a clear, from 1 to 3.</summary>
    public Action<int>? Won;

    private Routine? ending;
    private float livesInPlay = BasicHero.Lives;

    protected override void OnFrame()
    {
        GameSystemMgr board = screen.SystemMgr;
        if (screen.myInGameUIState != InGameUIMg.InGameUIState.inGame) return;
        screen.Update_Hp(MathF.Max(0, board.playerBase.GetNowHP()) / board.playerBase.getMaxHp() * 100);
        if (!Freeze.IsOn && board.playerBase.GetNowHP() != livesInPlay) KeepTypedSpeed(board);
        if ((board.isMissionClear || board.playerBase.imDead) && ending is null) ending = After(SecondsToResult, End);
    }

    /// <summary>Each character arrives with a speed of her own, which must not undo the tester's.</summary>
    private void KeepTypedSpeed(GameSystemMgr board)
    {
        livesInPlay = board.playerBase.GetNowHP();
        if (screen.TypedSpeed is not { } speed) return;
        board.SetSpeedValue(speed);
        if (board.isSpeedUpMode) board.moveSpeed *= board.speedItemValue;
    }

    private void End()
    {
        GameSystemMgr board = screen.SystemMgr;
        Freeze.IsOn = true;
        screen.Update_InputButton(0);
        screen.Update_Result(board.isMissionClear ? InGameUIMg.Cleared : 0);
        if (!board.isMissionClear) return;
        board.soundMgr.PlaySound("19_Clear");
        float share = board.map_percent;
        Won?.Invoke(share >= InGameUIMg.SecondStarPercent ? 3 : share >= InGameUIMg.FirstStarPercent ? 2 : 1);
    }
}
