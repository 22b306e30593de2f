namespace Fogline.Game;

/// <summary>A monster on the eight-direction animator. It takes no notice of the freeze flag.</summary>
public abstract class EightWayMonster : EnemyBase
{
    protected float BearingOfPlayer => GetAngle(Position, TargetOb.Position);
    protected float DistanceToPlayer => Vector3.Distance(Position, TargetOb.Position);

    /// <summary>A placed monster exists before the manager has given it the board and the player.</summary>
    protected bool IsWired => TargetOb is not null && gameSystemMgr is not null && EnemyMg is not null;

    public sealed override void action()
    {
        if (!IsWired) return;
        if (imDead && !AngelAniplayer.dead)
        {
            AngelAniplayer.order_hurt("dead");
            if (imBoss) EnemyMg.Update_BossDead();
        }
        if (!imAlive || !HasArrived()) return;

        switch (actionState)
        {
            case ActionState.idle: _Process_Idle(); break;
            case ActionState.move:
                icanAttack |= AttackTimeDelay < Now;
                _Process_Move();
                break;
            case ActionState.attack: _Process_AttackAction(); break;
            case ActionState.hurt: actionState = ActionState.idle; break;
            case ActionState.stun: _Process_Stun(); break;
            case ActionState.dead: _Process_Dead(); break;
        }
    }

    public override void _Process_Move() => _Process_MoveAction();

    public override void Stun(float time)
    {
        base.Stun(time);
        AngelAniplayer.im_stun = actionState == ActionState.stun;
    }

    protected virtual bool HasArrived() => true;

    protected override void OnFixedStep() => action();

    protected override void OnFrame()
    {
        // The animator only freezes a dead figure, and the monster stays on the board for seconds more.
        ClipPlayer clips = AngelAniplayer.my_ani;
        if (AngelAniplayer.dead && clips.Current() is null) clips.Play("faint");
    }

    protected override void Recover()
    {
        base.Recover();
        AngelAniplayer.im_stun = false;
    }

    protected void AppearAt(Vector3 pos)
    {
        Position = pos;
        AngelAniplayer.must_nomal_skin();
        AngelAniplayer.order_hurt("live");
    }
}
