namespace Fogline.Game;

// The slow aura and the size change: two patterns that a boss runs while it walks.
public abstract partial class BossBase
{
    /// <summary>The angle at which a skill sign stands as it is drawn.</summary>
    protected const float Upright = 90;

    private const float AuraReach = 2, AuraScale = 2, Growth = 0.2f, Shrinkage = -0.3f;
    private const int GrowthSteps = 10;

    // Effects are brought 30 towards the camera, which leaves this one just behind the boss.
    private static readonly Vector3 UnderBoss = new(0, 0, 30.5f);

    public readonly ZuTimeCheck EnemySlowAttackTime = new(), ScaleChangeTime = new();
    public bool scaleChangeCheck, scaleUp, scaleDown;
    public int scaleChangeCount;
    public Vector3 originScale;
    public float originAttackRange;

    private bool auraIsUp;

    public void _Process_AttackSlow()
    {
        if (EnemySlowAttackTime.TimeCheck())
        {
            EndAura();
            Update_Idle();
            return;
        }
        SlowPlayer(DistanceToPlayer < AuraReach * attackDistance);
        Wander(movePos, "attack");
    }

    public void _Process_SizeUp()
    {
        if (scaleChangeCheck) ScaleChange();
    }

    /// <summary>Grows to three times the size and reach, step by step, and shrinks back.</summary>
    public void ScaleChange()
    {
        if (ScaleChangeTime.TimeCheck())
        {
            if (scaleUp) Grow();
            else Shrink();
        }
        // The middle alone would let a swollen boss walk on until half of it stood over claimed ground, and it would
        // still stand there once it had shrunk. The side that leads is tested at the size the boss has now.
        Vector3 next = Position + movePos;
        if (Check_InGrid(next) && WayIsFree(next, movePos))
        {
            Position = next;
        }
        else
        {
            Order("walk");
            BounceTo(Decide_pos());
        }
        TouchPlayer();
    }

    private void StartAura()
    {
        Order("attack");
        Restart(EnemySlowAttackTime, (int)myMoveSlow);
        Call_V3NewEffect("boss", "skill_slow_deco", UnderBoss, -1, AuraScale);
        Call_V3NewEffect("boss", "skill_slow", UnderBoss, -1, AuraScale);
        Init_MovePos();
        auraIsUp = true;
    }

    private void EndAura()
    {
        if (!auraIsUp) return;
        Call_V3NewEffect("boss", "skill_slow_off", Vector3.Zero, -1, AuraScale);
        auraIsUp = characterbase.slowMoveBoss = false;
    }

    private void StartSizeChange()
    {
        Call_NewEffect("Eb_Buff_N02", 1, Upright);
        Init_MovePos();

        // A change that a stun broke off goes on from where it was, or the grown size would become the boss's own.
        if (scaleChangeCheck) return;
        (scaleChangeCheck, scaleUp, scaleChangeCount) = (true, true, 0);
        (originScale, originAttackRange) = (Object.LocalScale, attackDistance);
    }

    private void Grow()
    {
        if (scaleChangeCount++ < GrowthSteps) Resize(Growth);
        else (scaleUp, scaleDown, scaleChangeCount) = (false, true, 0);
        Call_NewEffect(scaleUp ? "Eb_Buff_N02" : "Eb_Buff_N03", 1, Upright);
        Restart(ScaleChangeTime, scaleChangeTime);
    }

    private void Shrink()
    {
        Call_NewEffect("Eb_Buff_N03", 1, Upright);
        Resize(Shrinkage);
        if (Object.LocalScale.X >= originScale.X)
        {
            Restart(ScaleChangeTime, scaleChangeTime);
            return;
        }
        EndSizeChange();
        Update_Idle();
    }

    private void Resize(float share)
    {
        Object.LocalScale += share * originScale;
        attackDistance += share * originAttackRange;
    }

    private void EndSizeChange()
    {
        if (scaleChangeCheck) (Object.LocalScale, attackDistance) = (originScale, originAttackRange);
        scaleChangeCheck = scaleUp = scaleDown = false;
    }
}
