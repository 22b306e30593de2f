namespace Fogline.Game;

/// <summary>The roaming monster: it changes course every second or two and spins a little at each bounce.</summary>
public sealed class FlyMon_Base : FieldMonster
{
    public ArrowNumber arrowNumber;

    public override bool Check_InGridSize(Vector3 pos) => FrontIsFree(pos);

    public override void _Process_Move()
    {
        if (MoveDelayTime.TimeCheck())
        {
            MoveDelayTime.Update_TimeCheck();
            Wander(arrowNumber);
        }

        Vector3 next = Position + movePos;
        Update_Direct(movePos.X, movePos.Y, false);
        if (!Check_InGridSize(next))
        {
            Spin();
            next = Decide_posSize();
        }
        Position = next;
        Check_GridLine(next);
        if (CatchesPlayer(PlanarDistanceToPlayer)) CrashIntoPlayer(attack);
    }
}
