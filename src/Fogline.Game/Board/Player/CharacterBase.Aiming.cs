namespace Fogline.Game;

// The aiming mode: find the nearest monster, lock on, and hit it at the animator's attack frame. No stage starts it.
public abstract partial class CharacterBase
{
    private const float NothingInSight = 100, BackgroundStride = 8;

    private static readonly Vector3 CellCorner = new(-Cells.Size / 2, -Cells.Size / 2, -0.2f);

    public LockOnState lockOnState;
    public SceneObject? TargetOb;
    public EnemyBase? enemyBase;

    /// <summary>The target's index in its list, when it was found and when the attack began.</summary>
    public int firstLockon, attackIndex;

    /// <summary>The distance of the nearest monster found so far.</summary>
    public float firstLockonDistance = 10;

    public float lockonDistance = 4, attackDistance = 1.5f, attackRange = 1.5f, attackCoolTime = 1, AttackTimeDelay;
    public bool icanAttack = true, gTarget, gTargetFlag, sasinTarget;
    public int myAttack = 1;

    /// <summary>The chance of a double hit, in percent.</summary>
    public float mAttackChance = 1;

    public enum LockOnState { search, lockon }

    /// <summary>Degrees clockwise from straight up, from 0 to 360.</summary>
    public static float GetAngle(Vector3 from, Vector3 to)
    {
        float angle = MathF.Atan2(to.X - from.X, to.Y - from.Y) * Maths.RadiansToDegrees;
        return angle < 0 ? angle + 360 : angle;
    }

    public void Search_Enemy()
    {
        bool pooled = LockOnNearest(TargetBase), placed = LockOnNearest(gEnemyBases), reaper = LockOnNearest(SasinBase);
        (gTarget, sasinTarget) = (placed && !reaper, reaper);
        lockOnState = pooled || placed || reaper ? LockOnState.lockon : LockOnState.search;
        if (lockOnState == LockOnState.search) firstLockonDistance = NothingInSight;
    }

    public virtual void _Process_LockOnState()
    {
        if (lockOnState == LockOnState.lockon) Process_LockOn();
    }

    public virtual void Process_LockOn() { }

    public virtual void _Process_ActionState()
    {
        if (actionState == ActionState.dead) _Process_Dead();
        if (actionState != ActionState.attack || !TakeAttackFrame()) return;
        StrikeTarget(nonPush: false, damage: 1);
        actionState = ActionState.idle;
    }

    public void RangeAttack()
    {
        foreach (EnemyBase monster in gEnemyBase.Concat(TargetBase).Concat(SasinBase))
            if (IsWithin(monster, attackRange)) Strike(monster, nonPush: false, myAttack);
    }

    public virtual void AttackCheck() => icanAttack |= AttackTimeDelay < Now;

    /// <summary>Keeps the background under an actor that has climbed or fallen past it.</summary>
    public virtual void PosCheck()
    {
        float above = Position.Y - BgTrans.Position.Y;
        if (MathF.Abs(above) > BackgroundStride) BgTrans.Position += Vector3.UnitY * MathF.CopySign(BackgroundStride, above);
    }

    public bool IsInAngle(SceneObject target, float fAngle) => MathF.Abs(RotateTowardsPosition(target.Position)) <= fAngle / 2;

    public float RotateTowardsPosition(Vector3 pos)
    {
        Vector3 local = Object.ToLocal(pos);
        return MathF.Atan2(local.X, local.Z) * Maths.RadiansToDegrees;
    }

    public bool Get_AttackAngle(Vector3 pos) => Check_AngleAttack(GetAngle(Position, pos));

    /// <summary>Whether an angle lies in the half circle the actor last walked towards.</summary>
    public bool Check_AngleAttack(float angle) => beforeAngle switch
    {
        0 or 360 => angle is >= 270 or <= 90,
        90 or 180 or 270 => MathF.Abs(angle - beforeAngle) <= 90,
        _ => false,
    };

    public bool _mAttack() => mAttackChance >= Dice.Range(0, 100);

    public void chara_xyz() => Object.LocalPosition = CellCorner;

    protected virtual void _Process_Dead() { }

    /// <summary>True once for each attack frame of the animator.</summary>
    protected bool TakeAttackFrame()
    {
        if (AngelAniplayer is not { iCanAttack: true }) return false;
        AngelAniplayer.iCanAttack = false;
        return true;
    }

    protected void StrikeTarget(bool nonPush, int damage)
    {
        // The index may have come from one of the other lists.
        if (attackIndex < TargetBase.Length) Strike(TargetBase[attackIndex], nonPush, damage);
    }

    private void Strike(EnemyBase monster, bool nonPush, int damage) =>
        monster.ImHurt((monster.Position - Position).Normalized(), nonPush, damage, dead: false, resultScore: false);

    private float DistanceTo(EnemyBase monster) => Vector3.Distance(Position, monster.Object.LocalPosition);

    private bool IsWithin(EnemyBase monster, float reach) =>
        monster.ImAlive() && !monster.ImDead() && DistanceTo(monster) <= reach;

    private bool LockOnNearest(IReadOnlyList<EnemyBase> monsters)
    {
        bool found = false;
        for (int i = 0; i < monsters.Count; i++)
        {
            EnemyBase monster = monsters[i];
            if (!IsWithin(monster, MathF.Min(lockonDistance, firstLockonDistance))) continue;
            (TargetOb, enemyBase, firstLockon, firstLockonDistance, found) =
                (monster.Object, monster, i, DistanceTo(monster), true);
        }
        return found;
    }
}
