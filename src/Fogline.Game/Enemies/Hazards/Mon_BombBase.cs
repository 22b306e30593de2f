namespace Fogline.Game;

/// <summary>Sits and counts down. A normal bomb then hurts the player anywhere; an item bomb sweeps up what lies near.</summary>
public sealed class Mon_BombBase : EnemyBase
{
    private const int WarningCount = 3;
    private const float FlashAngle = 90, FlashScale = 3, GameOverSeconds = 1;
    private static readonly Vector3 FlashPosition = new(8, 9, -1);

    public readonly ZuTimeCheck CountTime = Timer(1);
    public required Label text;
    public bool explosionItem;

    /// <summary>The seconds of fuse that are left.</summary>
    public float explosionTime;

    public int explosionCount;

    private float fullFuse;

    protected override float ArrivalSeconds => 1;

    private new_ingame_ui Hud => EnemyMg.stageMg.InGameUIBase;

    public override void _init()
    {
        InitAs(EnemyType.bomb);
        fullFuse = explosionTime;
        RenewFuse();
    }

    // Each summons starts the whole fuse again: a fuse spent on an earlier summons would go off as the bomb arrives,
    // and a count of 1 over a longer fuse would stand at 0 for good.
    public override void Update_Live(Vector3 pos)
    {
        Update_Live(pos, aliveDelayCheck: true);
        Position = pos;
        BodayTrans.LocalPosition = BodayTrans.LocalPosition with { Y = ParkedHeight };
        RenewFuse();
    }

    public override void ImHurt(Vector3 pos, bool nonPush, int attack, bool dead, bool resultScore)
    {
        if (!TakeHit(attack, resultScore) || nowHp > 0 || !dead) return;
        (imDead, actionState) = (true, ActionState.dead);
        Log.Write("Dead");
    }

    public override void action()
    {
        if (!imAlive) return;
        if (avlieDelayCheck)
        {
            if (!AliveDelayTime.TimeCheck()) return;
            (avlieDelayCheck, BodayTrans.LocalPosition) = (false, Vector3.Zero);
            CountTime.Update_TimeCheck();
        }

        switch (actionState)
        {
            case ActionState.idle: _Process_Idle(); break;
            case ActionState.attack: _Process_AttackAction(); break;
            case ActionState.hurt: actionState = ActionState.idle; break;
            case ActionState.stun: _Process_Stun(); break;
            case ActionState.dead: _Process_Dead(); break;
        }
    }

    public override void _Process_Idle() => actionState = ActionState.attack;

    public override void _Process_AttackAction()
    {
        // A won stage keeps the bombs it did not capture (the clear's all-kill spares summoned ones), and a blast would only
        // spoil the result that follows.
        if (IsFrozen || gameSystemMgr.isMissionClear) return;
        ShowCount();
        if (explosionCount > 0 && CountTime.TimeCheck())
        {
            (explosionCount, explosionTime) = (explosionCount - 1, explosionTime - 1);
            CountTime.Update_TimeCheck();
            if (explosionCount <= WarningCount) SoundMgr.FindOrCreate().PlaySound("28_BombWarning");
        }
        // The count decides, so that a fuse with a fraction of a second over does not stick at 0.
        if (explosionCount <= 0) Explode();
    }

    public override void _Process_Dead()
    {
        EnemyMg.Update_BombDead();
        SendScoreBall();
        Park();
    }

    /// <summary>Ends the stage as lost to a bomb.</summary>
    public IEnumerator<Wait> gameOver()
    {
        (GameLogMgr.type, GameLogMgr.fail_type) = ("fail", "bomber");
        Freeze.IsOn = true;
        yield return Wait.Seconds(GameOverSeconds);
        Hud.ui_order("game_over", "data", "MBM", $"{gameSystemMgr.totalScore}");
        Hud.ui_order("game_over", "on", "none", "none");
    }

    protected override void OnFixedStep() => action();

    private void RenewFuse()
    {
        (explosionTime, explosionCount) = (fullFuse, (int)fullFuse);
        ShowCount();
    }

    private void ShowCount()
    {
        text.SetNumber(explosionCount);
        common_enemy_controller.ingame_character_ani_order(explosionCount <= WarningCount ? "idle_hurt" : "idle");
    }

    private void Explode()
    {
        if (Vector2.Distance(Position.XY(), TargetOb.Position.XY()) < attackDistance && gameSystemMgr.IsGrid()) Blast("bomber");

        (explosionCount, nowHp, imDead, isResultScore, actionState) = (1, 0, true, false, ActionState.dead);
        DropGold();
        if (!explosionItem)
            V3newEff4charaBase.special_eff_order(
                "screen", "screen_light_red", FlashPosition, -1, FlashAngle, FlashScale, default, 0);
        Blast(explosionItem ? "week_bomber" : "bomber");
    }

    private void Blast(string effect)
    {
        Hud.ui_effect_order(effect, Position, 0);
        if (explosionItem)
        {
            gameSystemMgr.deleteObjs(Position, attackDistance);
            return;
        }
        Hud.ui_order("boom", "on", "none", "none");
        characterbase.ImHurt(1, false);
    }
}
