namespace Fogline.Game;

/// <summary>The reaper that glides at the player over any ground, and bites.</summary>
public sealed class Mon_DBase : EightWayMonster
{
    private const float EdgeInset = 0.1f, LungeLength = 0.4f;

    /// <summary>Where the player and the reaper stood when the last bite began.</summary>
    public Vector3 targetPos, backPos;

    public float attackAngle, pushDistance = 2;

    /// <summary>1 over free ground, otherwise 2.</summary>
    public int skinState;

    protected override float ArrivalSeconds => 1;

    public override void _init() => InitAs(EnemyType.mon_d);

    public override void Update_Live(Vector3 pos) => Update_Live(pos, aliveDelayCheck: true);

    public override void ImHurt(Vector3 pos, bool nonPush, int attack, bool dead, bool resultScore) =>
        base.ImHurt(pos * pushDistance, nonPush, attack, dead: true, resultScore);

    public override void _Process_Idle() => _Process_IdleAction();

    public void _Process_IdleAction() => actionState = ActionState.move;

    public override void _Process_MoveAction()
    {
        Position = SwayingChasePoint();
        skinState = Check_InGrid(Position) ? 1 : 2;
        if (!icanAttack) return;

        // A bite that the animator dropped would never reach its hit, and the reaper would wait for ever.
        bool bites = DistanceToPlayer < attackDistance && AngelAniplayer.TakesAttack;
        AngelAniplayer.order_act(BearingOfPlayer, bites ? "idle_attack" : "walk");
        if (!bites) return;
        (AttackTimeDelay, actionState, icanAttack) = (Now + attackCoolTime, ActionState.attack, false);
        (targetPos, backPos, attackAngle) = (TargetOb.Position, Position, AngelAniplayer.target_angle);
    }

    public override void _Process_AttackAction()
    {
        if (!AngelAniplayer.iCanAttack) return;
        if (DistanceToPlayer < attackDistance) characterbase.ImHurt(attack, false);
        (AngelAniplayer.iCanAttack, actionState) = (false, ActionState.idle);
    }

    /// <summary>A step towards the bitten point, for a clip that raises "attackDistance".</summary>
    public void Lunge()
    {
        float x = MathF.Abs(attackAngle) == 90 ? 0 : LungeLength, y = attackAngle == 0 ? 0 : LungeLength;
        Position += new Vector3(targetPos.X > backPos.X ? x : -x, targetPos.Y > backPos.Y ? y : -y, 0);
    }

    protected override void OnStart() => AngelAniplayer.my_ani.On(nameof(attackDistance), Lunge);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!imAlive || imDead || avlieDelayCheck || !IsWired) return;
        Position = new(Within(Position.X, minX, maxX), Within(Position.Y, minY, maxY), Position.Z);
    }

    protected override bool HasArrived()
    {
        if (!avlieDelayCheck) return true;
        if (!AliveDelayTime.TimeCheck()) return false;
        avlieDelayCheck = false;
        // One that was killed on its way stays out of sight.
        if (imDead) return true;
        Check_InGrid(tempLivePos);
        AppearAt(tempLivePos);
        return true;
    }

    private static float Within(float value, float min, float max) =>
        value > max ? max - EdgeInset : value < min ? min + EdgeInset : value;
}
