/*
 * Moves a monster straight at its target and strikes when near, with action as the entry point.
 * Chase starts a strike and its cooldown, _Process_AttackCheck ends the cooldown, and
 * _Process_ActionState lands the hit once the animator allows it. These steps share icanAttack,
 * AttackTimeDelay and actionState. The move patterns and LRMove are other ways of moving that
 * action does not call itself; they ask the board first, which Chase does not.
 */
namespace Fogline.Game;

// The default behaviour: a chaser on the eight-direction animator.
public partial class EnemyBase
{
    private const float Wobble = 0.008f, WobbleSeconds = 3;

    public float Angle => AngelAniplayer.target_angle;

    /// <summary>The state dispatch of one fixed step.</summary>
    public virtual void action()
    {
        if (!imAlive) return;
        switch (actionState)
        {
            case ActionState.attack:
                _Process_AttackCheck();
                _Process_AttackAction();
                break;
            case ActionState.stun:
                _Process_Stun();
                break;
        }
        // Tested ahead of the common steps, so a dying monster neither chases nor strikes.
        if (imDead)
        {
            _Process_Dead();
            return;
        }
        _Process_AttackCheck();
        Chase();
        _Process_ActionState();
    }

    public virtual void _Process_AttackCheck()
    {
        // icanAttack is false only during a cooldown. After a strike at 10 seconds with a cooldown
        // of 2, this passes once the clock is beyond 12.
        if (!icanAttack && AttackTimeDelay < Now) (icanAttack, actionState) = (true, ActionState.attack);
    }

    public virtual void _Process_MoveAction() => Chase();

    public virtual void _Process_AttackAction() => Chase();

    public virtual void _Process_ActionState()
    {
        switch (actionState)
        {
            case ActionState.attack when AngelAniplayer.iCanAttack:
                // Cleared before the hit, so that one signal from the animator lands one hit.
                // Until the signal comes, the state stays at attack.
                AngelAniplayer.iCanAttack = false;
                Log.Write($"Attack : {Object.Name}");
                CrashIntoPlayer(0);
                actionState = ActionState.idle;
                break;
            case ActionState.stun:
                _Process_Stun();
                break;
            case ActionState.dead:
                _Process_Dead();
                break;
        }
    }

    public virtual void _MovePattern()
    {
        if (!MoveDelayTime.TimeCheck())
        {
            Walk();
            return;
        }
        AngelAniplayer.order_act(beforeAngle, "idle");
        // The pause draws a new length for the next walk but no new direction; movePos is left as
        // it was.
        MoveDelayTime.Set_timeCount(Get_MoveTimeCount());
        MoveDelayTime.Update_TimeCheck();
        actionState = ActionState.idle;
    }

    public virtual void _AMovePattern()
    {
        if (AMoveDelayTime.TimeCheck())
        {
            AngelAniplayer.order_act(beforeAngle, "idle");
            AMoveDelayTime.Update_TimeCheck();
            // Unlike _MovePattern, this draws a new axis and walks on in the same call, so the
            // idle pose lasts only if the way is blocked.
            Ran_movePos();
        }
        Walk();
    }

    /// <summary>A chase step that sways from side to side. False when the way is not free.</summary>
    public virtual bool LRMove(float angle)
    {
        Vector3 next = SwayingChasePoint();
        // Asking has an effect of its own: Check_InGrid also reports an open line under the point,
        // even when the answer is false.
        if (!Check_InGrid(next)) return false;
        Position = next;
        AngelAniplayer.order_act(angle, "walk2");
        return true;
    }

    /// <summary>The next point of a chase. Speed is the share of the distance that is kept, so a higher one is slower.</summary>
    protected Vector3 ChasePoint() => Maths.Lerp(TargetOb.Position, Position, Clock.Delta * speed) with { Z = Depth };

    /// <summary>The same, drifting to a side that is drawn again every few seconds.</summary>
    protected Vector3 SwayingChasePoint()
    {
        if (rotateTime < Now)
        {
            float sway = Dice.Range(0, 3) switch { 0 => Wobble, 1 => -Wobble, _ => 0 };
            // Only ever switched on here; drawing no sway later does not clear it.
            rotateMove |= sway != 0;
            (rotatePos, rotateTime) = (new Vector2(sway, 0), Now + WobbleSeconds);
        }
        return ChasePoint() + new Vector3(rotatePos, 0);
    }

    private void Chase()
    {
        // With a speed of 48.5 and a frame of 0.02 seconds, 0.97 of the distance is kept, so 10
        // units become 9.7.
        Position = ChasePoint();
        // Measured after the move, and in depth too, so attackDistance must exceed the gap between
        // Depth and the target's z.
        bool strikes = icanAttack && Vector3.Distance(Position, TargetOb.Position) < attackDistance;
        AngelAniplayer.order_act(GetAngle(Position, TargetOb.Position), strikes ? "attack" : "idle");
        if (strikes) (AttackTimeDelay, actionState, icanAttack) = (Now + attackCoolTime, ActionState.attack, false);
    }

    private void Walk()
    {
        if (!Check_InGrid(Position + movePos)) return;
        Position += movePos;
        // Remembers the last angle really walked, which the idle poses of the move patterns use.
        beforeAngle = moveAngle;
        AngelAniplayer.order_act(moveAngle, "walk");
    }
}
