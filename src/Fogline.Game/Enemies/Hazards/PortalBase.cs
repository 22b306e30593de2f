namespace Fogline.Game;

/// <summary>Stands still and calls up a monster of the stage's pool at intervals. Any hit kills it.</summary>
public sealed class PortalBase : EightWayMonster
{
    private const float DyingSeconds = 2, SummonDepth = -0.2f;

    public readonly ZuTimeCheck RecallDelayTime = new(), DeadTimeCheck = Timer(DyingSeconds);
    public bool icanRecall;
    public float recallTime, attackangle;
    public eff_manager? eff_managerBase;

    public override void _init()
    {
        InitAs(EnemyType.portal);
        RecallDelayTime.Set_timeCount(recallTime);
    }

    public void Set_EffMg(eff_manager manager) => eff_managerBase = manager;

    public Vector3 Get_RecallPos() => Position with { Z = SummonDepth };

    public override void Update_Recall(bool recall)
    {
        icanRecall = recall;
        if (recall) RecallDelayTime.Update_TimeCheck();
    }

    public override void ImHurt(Vector3 pos, bool nonPush, int attack, bool dead, bool resultScore)
    {
        // It loses every hit point, or each further cell of the same fill would capture it again.
        if (!TakeHit(nowHp, resultScore)) return;
        (imDead, actionState) = (true, ActionState.dead);
        AngelAniplayer.order_hurt("dead");
        DeadTimeCheck.Update_TimeCheck();
        if (imBoss) EnemyMg.Update_BossDead();
    }

    public override void _Process_Idle()
    {
        if (!icanRecall) return;
        if (!RecallDelayTime.TimeCheck())
        {
            AngelAniplayer.order_act(BearingOfPlayer, "idle");
        }
        else if (AngelAniplayer.TakesAttack)
        {
            RecallDelayTime.Update_TimeCheck();
            (attackangle, actionState) = (BearingOfPlayer, ActionState.recall);
            AngelAniplayer.order_act(attackangle, "idle_attack");
        }
    }

    public override void _Process_ReCall()
    {
        if (!AngelAniplayer.iCanAttack) return;
        (AngelAniplayer.iCanAttack, actionState) = (false, ActionState.idle);
        EnemyMg.Apper_Enemy(Get_RecallPos());
    }

    // A stun wears off here as on every other monster, or one stun item would silence the portal for the rest of the
    // stage. It has no body that burns the line, stunned or not.
    public override void _Process_Stun() => WearOffStun();

    public override void _Process_Dead()
    {
        if (DeadTimeCheck.TimeCheck()) Park();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (actionState == ActionState.recall) _Process_ReCall();
    }
}
