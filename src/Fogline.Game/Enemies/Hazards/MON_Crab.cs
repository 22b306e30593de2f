/*
 * Runs the crab's states, which EightWayMonster.action steps through. Idle leads to a sideways
 * walk, and a walk with the player in view leads to an attack that fires one bullet. The crab then
 * returns to walking until the next shot is due, and rests once the ring is complete. attackCount
 * carries the place in the ring across these changes of state.
 */
namespace Fogline.Game;

/// <summary>Paces sideways, and spits a ring of bullets one by one while it sees the player.</summary>
public sealed class MON_Crab : EightWayMonster
{
    private const float Pace = 0.8f, FacingDown = 180, SecondsBetweenShots = 0.1f, RestSeconds = 2, SecondsAfterHit = 3;

    public readonly ZuTimeCheck IdleTime = Timer(RestSeconds);
    public BulletMG? BulletMg;
    public bool shotCheck;
    public int attackCount;
    public float attackAngle;
    public Vector3 shootPos, add_bulletPos = Vector3.UnitX;

    public override void _init()
    {
        InitAs(EnemyType.mon_c);
        imAlive = true;
    }

    public override void Update_Live(Vector3 pos)
    {
        Revive();
        AppearAt(pos);
    }

    /// <summary>A crab is never stunned by a hit: it dies, or begins its ring again after a while.</summary>
    public override void ImHurt(Vector3 pos, bool nonPush, int attack, bool dead, bool resultScore)
    {
        if (imDead || !imAlive) return;
        (AttackTimeDelay, attackCount) = (Now + SecondsAfterHit, 0);
        base.ImHurt(pos, nonPush, attack, dead: true, resultScore);
    }

    public override void _Process_Idle()
    {
        // IdleTime restarts only after a full ring, MoveDelayTime at every rest, so a rest between
        // walks normally waits on the second alone.
        if (!IdleTime.TimeCheck() || !MoveDelayTime.TimeCheck()) return;
        MoveDelayTime.Update_TimeCheck();
        actionState = ActionState.move;
        ChooseSide();
    }

    public override void _Process_MoveAction()
    {
        // Also reached between two shots, when the crab walks on until icanAttack is raised again.
        // Losing sight of the player leaves attackCount alone, so the ring later resumes where it
        // stopped.
        if (!icanAttack || DistanceToPlayer >= viewDistance)
        {
            _MovePattern();
            return;
        }
        AngelAniplayer.order_act(FacingDown, "attack2");
        (attackAngle, actionState, shotCheck) = (BearingOfPlayer, ActionState.attack, true);
    }

    public override void _MovePattern()
    {
        if (MoveDelayTime.TimeCheck())
        {
            // One timer measures both rest and walk: this new length covers the rest begun below,
            // then the walk after it.
            MoveDelayTime.Set_timeCount(Get_MoveTimeCount());
            Rest();
        }
        else if (Check_InGrid(Position + movePos))
        {
            (Position, beforeAngle) = (Position + movePos, moveAngle);
            AngelAniplayer.order_act(FacingDown, "walk");
        }
        else
        {
            // The pick is random, so it may be the blocked side again; the crab then stands still
            // and picks anew next step.
            ChooseSide();
        }
    }

    public override void _Process_AttackAction()
    {
        if (!shotCheck) return;
        shotCheck = icanAttack = AngelAniplayer.iCanAttack = false;
        // Has to come before the shot, which uses its results, and before attackCount goes up,
        // which selects the bullet.
        Update_Angle();
        BulletMg?.Shoot_Bullet3(shootPos, 0, add_bulletPos);
        if (++attackCount < BulletRing.Shots)
        {
            (AttackTimeDelay, actionState) = (Now + SecondsBetweenShots, ActionState.move);
            return;
        }
        (AttackTimeDelay, attackCount, add_bulletPos) = (Now + attackCoolTime, 0, Vector3.UnitX);
        IdleTime.Update_TimeCheck();
        Rest();
    }

    public void Update_Angle()
    {
        if (attackCount is >= 0 and < BulletRing.Shots) (shootPos, add_bulletPos) = BulletRing.Shot(attackCount, Position);
    }

    protected override void OnStart() => BulletMg = Scenes.Find<BulletMG>();

    /// <summary>
    /// Clock.Delta is read once, so the stride stays fixed until the next choice: a delta of 0.02
    /// gives 0.016 a step.
    /// </summary>
    private void ChooseSide() => movePos = new((Dice.Range(0, 2) == 0 ? Pace : -Pace) * Clock.Delta, 0, 0);

    private void Rest()
    {
        AngelAniplayer.order_act(FacingDown, "idle");
        MoveDelayTime.Update_TimeCheck();
        actionState = ActionState.idle;
    }
}
