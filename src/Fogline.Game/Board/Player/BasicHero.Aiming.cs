namespace Fogline.Game;

// The hero's attacks in the aiming mode: a sweep of everything in range, or two hits on one target.
public sealed partial class BasicHero
{
    /// <summary>Which hit of a double attack comes next, 1 or 2.</summary>
    public int attackCount;

    public override void Process_LockOn()
    {
        if (TargetOb is null) return;
        float angle = GetAngle(Position, TargetOb.Position);
        attacking = icanAttack && Vector3.Distance(Position, TargetOb.Position) < attackDistance;
        AngelAniplayer?.order_act(angle, attacking ? "attack4" : "idle");
        if (!attacking) return;

        (AttackTimeDelay, icanAttack, actionState, attackIndex) = (Now + attackCoolTime, false, ActionState.attack, firstLockon);
        gTargetFlag |= gTarget;
        if (_mAttack()) attackCount = 1;
        else attackAngle = angle;
    }

    public override void _Process_ActionState()
    {
        switch (actionState)
        {
            case ActionState.dead:
                _Process_Dead();
                break;
            case ActionState.attack when TakeAttackFrame():
                RangeAttack();
                (actionState, attacking) = (ActionState.idle, false);
                break;
            case ActionState.attack2 when TakeAttackFrame() && attackCount is 1 or 2:
                StrikeTarget(nonPush: attackCount == 1, myAttack);
                if (attackCount == 1) attackCount = 2;
                else actionState = ActionState.idle;
                break;
        }
    }
}
