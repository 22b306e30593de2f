namespace Fogline.Game;

/// <summary>A drifter of uneven pace. It passes over the open line, ignores a freeze, and vanishes the moment it dies.</summary>
public abstract class TumblingMonster : FieldMonster
{
    public override bool FeelsTheLineWithItsBody => false;

    private const float Recoil = 0.48f;

    public float accelX, accelY;

    protected override bool ThinksWhileFrozen => true;
    protected override bool MovesWhileFrozen => true;

    public override void _Process_Move()
    {
        if (!SqueezeFree()) StepOrBounce();
        if (CatchesPlayer(DistanceToPlayer)) characterbase.ImHurt(attack, false);
    }

    /// <summary>It passes over the open line on the move, and burns it no more while it stands stunned.</summary>
    public override void _Process_Stun() => WearOffStun();

    public override void _Process_Dead()
    {
        ReportDeath();
        Park();
    }

    /// <summary>This frame's displacement.</summary>
    protected abstract Vector3 NextStep();

    protected virtual void Bounced() { }

    private void StepOrBounce()
    {
        Vector3 step = NextStep();
        if (Check_InGridSize(Position + step))
        {
            Position += step;
        }
        else
        {
            Spin();
            Position = Decide_posSize() - step * Recoil;
            Bounced();
        }
    }
}
