namespace Fogline.Game;

/// <summary>The diagonal bouncer: it holds one slanted heading from wall to wall.</summary>
public sealed class CirclleMon_Base : FieldMonster
{
    // Holding its heading, it can also be caught going to and fro across a nook.
    protected override (float Within, int Frames) Wedged => (0.9f, 180);

    public override bool Check_InGridSize(Vector3 pos) => FrontIsFree(pos);

    public override void _Process_Move()
    {
        if (!SqueezeFree()) StepOrBounce();
        Check_GridLine(Position);
        if (CatchesPlayer(DistanceToPlayer)) CrashIntoPlayer(attack);
    }

    protected override void ShowSummonSign(Vector3 pos) => Call_V3NewEffect("monster", "marsh_spawn", pos, 0, 1);

    private void StepOrBounce()
    {
        Vector3 next = Position + movePos;
        Update_Direct(movePos.X, movePos.Y, false);
        if (!Check_InGridSize(next))
        {
            Animate("action");
            next = Decide_posSize();
        }
        Position = next;
    }
}
