namespace Fogline.Game;

/// <summary>A monster without skills: it arrives, moves every frame, and dies only to a killing hit.</summary>
public abstract class FieldMonster : EnemyBase
{
    private const float DyingSeconds = 0.5f, SpinPerBounce = 30, DeathPuffScale = 5, SummonSignAngle = 90;

    public readonly ZuTimeCheck DeadMotionTime = Timer(DyingSeconds);

    /// <summary>How far the body has spun, from 0 to 360 degrees.</summary>
    public float angle;

    /// <summary>
    /// Its eight body points light the open line. A kind that passes over the line, or feels it in one cell, does not.
    /// </summary>
    public virtual bool FeelsTheLineWithItsBody => true;

    protected virtual bool ThinksWhileFrozen => false;
    protected virtual bool MovesWhileFrozen => false;

    protected float DistanceToPlayer => Vector3.Distance(Position, TargetOb.Position);
    protected float PlanarDistanceToPlayer => Vector2.Distance(Position.XY(), TargetOb.Position.XY());

    public override void _init() => InitAs(EnemyType.circle01);

    /// <summary>Chooses the velocity a life begins with: straight up or down, with a random slant.</summary>
    public virtual void Init_MovePos()
    {
        float slant = MathF.Round(Dice.Range(0.1f, 1f) / 0.1f) * 0.1f;
        bool rightwards = Dice.Range(0, 2) == 1, downwards = Dice.Range(0, 2) == 1;
        movePos = Stride(new Vector3(rightwards ? slant : -slant, downwards ? -1 : 1, 0));
    }

    public override void Set_Alive(bool alive)
    {
        imAlive = alive;
        Init_MovePos();
    }

    public override void Update_Live(Vector3 pos)
    {
        Revive();
        Position = pos;
    }

    public override void Update_Live(Vector3 pos, bool aliveDelayCheck)
    {
        base.Update_Live(pos, aliveDelayCheck);
        ShowSummonSign(pos);
    }

    public override void ImHurt(Vector3 pos, bool nonPush, int attack, bool dead, bool resultScore)
    {
        if (!TakeHit(attack, resultScore) || nowHp > 0 || !dead) return;
        DropGold();
        StartDying();
    }

    public override void action()
    {
        if (!imAlive) return;
        if (avlieDelayCheck)
        {
            if (!AliveDelayTime.TimeCheck()) return;
            avlieDelayCheck = false;
            Arrive();
        }

        switch (actionState)
        {
            case ActionState.idle: _Process_Idle(); break;
            case ActionState.hurt: actionState = ActionState.idle; break;
            case ActionState.stun: _Process_Stun(); break;
            case ActionState.dead: _Process_Dead(); break;
        }
    }

    public override void UpAction()
    {
        if (actionState == ActionState.move) _Process_Move();
    }

    public override void _Process_Idle() => actionState = ActionState.move;

    public override void _Process_Dead()
    {
        Animate("dead");
        if (!DeadMotionTime.TimeCheck()) return;
        FinishDying();
        Park();
    }

    /// <summary>The bounce by the centre cell alone, without turning aside.</summary>
    public virtual Vector3 Decide_pos() => Rebound(Check_InGrid(StepAlongX), Check_InGrid(StepAlongY));

    protected override void OnFixedStep()
    {
        if (ThinksWhileFrozen || !IsFrozen) action();
    }

    protected override void OnFrame()
    {
        if (Clock.Scale != 0 && !avlieDelayCheck && (MovesWhileFrozen || !IsFrozen)) UpAction();
    }

    protected override void Revive()
    {
        base.Revive();
        squeezing = false;
        Init_MovePos();
        Animate("alive");
    }

    protected override void Recover()
    {
        base.Recover();
        Animate("idle");
    }

    protected virtual void ShowSummonSign(Vector3 pos) => Call_NewEffect("Es_Summon_N02", pos, 1, SummonSignAngle);

    /// <summary>Ends the arrival delay. A monster whose place has been claimed in the meantime dies there.</summary>
    protected virtual void Arrive()
    {
        Position = tempLivePos;
        if (Check_InGridSize(tempLivePos)) return;
        nowHp = -1;
        StartDying();
        Log.Write($"{Object.Name} : Dead");
    }

    /// <summary>The last moment before parking.</summary>
    protected virtual void FinishDying()
    {
        ReportDeath();
        Call_V3NewEffect("monster", "common_dead", Position, 0, DeathPuffScale);
        SendScoreBall();
    }

    /// <summary>Counts the death. A placed monster never took a place under the pool's cap, so it frees none.</summary>
    protected void ReportDeath()
    {
        if (spawnEnemy) EnemyMg.Update_EnemyDead();
        else EnemyMg.deadCount++;
    }

    protected void StartDying()
    {
        (imDead, actionState) = (true, ActionState.dead);
        DeadMotionTime.Update_TimeCheck();
    }

    protected void Animate(string order) => common_enemy_controller.ingame_character_ani_order(order);

    protected void Spin() => BodayTrans.Angle = angle = angle + SpinPerBounce > 360 ? 0 : angle + SpinPerBounce;

    protected void Wander(ArrowNumber arrows)
    {
        if (arrows == ArrowNumber.ARROW8) Ran_movePos2();
        else Ran_movePos();
    }

    /// <summary>The player is this near and out in the fog. On claimed ground they are safe.</summary>
    protected bool CatchesPlayer(float distance) => distance < attackDistance && gameSystemMgr.isGrid;
}
