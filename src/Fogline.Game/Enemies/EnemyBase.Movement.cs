namespace Fogline.Game;

// Facing, wandering and bouncing.
public partial class EnemyBase
{
    private const float ShortestWander = 0.5f, LongestWander = 2.5f;

    public ReadOnlySpan<int> Get_MoveCheckDirect() => myDirection.Front();

    /// <summary>Faces along a displacement. A bounce passes <paramref name="beforeCheck"/> to remember the old facing.</summary>
    public void Update_Direct(float x, float y, bool beforeCheck)
    {
        if (beforeCheck) (before_Dircect2, before_Dircect1) = (before_Dircect1, myDirection);
        Face(Facings.FromCode(Facings.Code(x, y)));
    }

    public void Update_Direct(int code)
    {
        Log.Write($"_direct {code}");
        Face(Facings.FromCode(code));
    }

    public void Reverse_Direct(moveDirection facing) => Face(facing.Turned(4));

    /// <summary>Turns 45 degrees anticlockwise.</summary>
    public virtual void Change_Direct() => Head(myDirection.Turned(-1));

    /// <summary>Bounces, and answers where that leads. A monster about to retrace its last two bounces turns aside.</summary>
    public virtual Vector3 Decide_posSize()
    {
        Vector3 next = Rebound(Check_InGridSize(StepAlongX), Check_InGridSize(StepAlongY));
        Update_Direct(movePos.X, movePos.Y, true);
        if (myDirection == before_Dircect2) Change_Direct();
        return next;
    }

    /// <summary>The bearing from one point to another: degrees clockwise from up, from 0 to below 360.</summary>
    public static float GetAngle(Vector3 fwd, Vector3 targetDir)
    {
        float angle = MathF.Atan2(targetDir.X - fwd.X, targetDir.Y - fwd.Y) * Maths.RadiansToDegrees;
        return angle < 0 ? (angle + 360) % 360 : angle;
    }

    public static float Get_MoveTimeCount() => Dice.Range(ShortestWander, LongestWander);

    /// <summary>Heads along a random axis.</summary>
    public void Ran_movePos() => Wander(Dice.Range(0, 4) * 2);

    /// <summary>Heads along a random axis or diagonal.</summary>
    public void Ran_movePos2() => Wander(Dice.Range(0, 8));

    protected Vector3 StepAlongX => Position + new Vector3(movePos.X, 0, 0);
    protected Vector3 StepAlongY => Position + new Vector3(0, movePos.Y, 0);

    /// <summary>One step at the monster's speed.</summary>
    protected Vector3 Stride(Vector3 direction) => direction * speed * Clock.FixedStepSeconds;

    /// <summary>Takes a facing, and moves that way from now on.</summary>
    protected void Head(moveDirection facing)
    {
        if (facing != moveDirection.none) (myDirection, movePos) = (facing, Stride(facing.Step()));
    }

    /// <summary>Flips the displacement and answers the position it leads to.</summary>
    protected Vector3 Rebound(bool xIsFree, bool yIsFree)
    {
        // It is the free axis that flips. The next step is then blocked both ways and reverses, which completes the reflection.
        movePos = xIsFree == yIsFree ? -movePos : xIsFree ? new(-movePos.X, movePos.Y, 0) : new(movePos.X, -movePos.Y, 0);
        return Position + movePos;
    }

    private void Face(moveDirection facing)
    {
        if (facing != moveDirection.none) myDirection = facing;
    }

    private void Wander(int eighths)
    {
        movePos = moveDirection.up.Turned(eighths).Step() * Clock.Delta * speed;
        moveAngle = eighths * 45;
    }
}
