namespace Fogline.Game;

/// <summary>Stands still and sweeps a beam round like the hand of a clock. Its inherited angle is the beam's bearing.</summary>
public sealed class BurningEye_Base : FieldMonster
{
    private const float LongestBeam = 3, GrowthPerSecond = 0.3f, SampleStep = 0.3f, TipReach = 0.5f, HitDegrees = 5;
    private const float HarmlessAlpha = 0.3f;

    public required beam_control BeamControl;
    public required SceneObject BeamAngleTrans, BeamBodyTrans, BeamHeadTrans, BeamBottomTrans;
    public BurningSpeedType BurningSpeed;

    /// <summary>Degrees to a fixed step.</summary>
    public float addAngle;

    // Never below 0: a beam cut back past its root would be drawn out behind the eye.
    public float BeamLength
    {
        get => BeamBodyTrans.LocalScale.Y;
        private set => BeamBodyTrans.LocalScale = BeamBodyTrans.LocalScale with { Y = Math.Clamp(value, 0, LongestBeam) };
    }

    public override void _init()
    {
        base._init();
        addAngle = BurningSpeed switch { BurningSpeedType.middle => 1.75f, BurningSpeedType.fast => 2.5f, _ => 1 };
    }

    public override void Set_Alive(bool alive)
    {
        imAlive = alive;
        BeamControl.order("alive");
    }

    public override void action()
    {
        if (imAlive && actionState == ActionState.attack) _Process_AttackAction();
        else base.action();
    }

    public override void _Process_Idle() => actionState = ActionState.attack;

    public override void _Process_AttackAction()
    {
        Rotation_Beam();
        Control_Height();
        RangeAttack();
    }

    public void Rotation_Beam()
    {
        angle = angle + addAngle > 360 ? 0 : angle + addAngle;
        BeamAngleTrans.LocalAngles = new(0, 180, angle);
    }

    /// <summary>Walks the beam, burning the open line under it. Every blocked sample shortens it; a clear beam grows.</summary>
    public void Control_Height()
    {
        Vector3 point = BeamBottomTrans.Position, tip = BeamHeadTrans.Position, step = (tip - point).Normalized() * SampleStep;
        int blocked = 0;
        do
        {
            point += step;
            if (!Check_InGrid(point)) blocked++;
        }
        while (Vector3.Distance(point, tip) >= TipReach);
        BeamLength += blocked > 0 ? -blocked * SampleStep : GrowthPerSecond * Clock.FixedStepSeconds;
    }

    public void RangeAttack()
    {
        if (!gameSystemMgr.IsGrid() || DistanceToPlayer >= BeamLength || !Get_AttackAngle(TargetOb.Position)) return;
        CrashIntoPlayer(attack);
        Log.Write("mon crash");
    }

    public bool Get_AttackAngle(Vector3 pos)
    {
        float apart = MathF.Abs(GetAngle(Position, pos) - angle);
        return MathF.Min(apart, 360 - apart) < HitDegrees;
    }

    protected override void OnFrame() =>
        BeamAngleTrans.Alpha = actionState is ActionState.stun or ActionState.dead ? HarmlessAlpha : 1;

    protected override void Revive()
    {
        base.Revive();
        BeamControl.order("alive");
    }
}
