namespace Fogline.Game;

// Wandering, chasing and bouncing.
public abstract partial class BossBase
{
    private const float ExtraWanderSeconds = 5, SlantStep = 0.1f;

    public readonly ZuTimeCheck SpeedUpTime = new();
    public bool speedUpCheck;

    /// <summary>The sped-up step. It follows the plain one, so that the side tested for walls is the side that leads.</summary>
    public Vector3 supMovePos => movePos * speedUpPercent;

    protected override (float Within, int Frames) Wedged => (0.2f, 30);

    private Vector3 ActiveStep => speedUpCheck ? supMovePos : movePos;

    /// <summary>No cell along the sides of the body that lead the way is a wall.</summary>
    public override bool Check_InGridSize(Vector3 pos) => LeadingSidesAreFree(pos, needsTile: false);

    /// <summary>Draws a new wander step, never more than 45 degrees from straight up or down.</summary>
    public void Init_MovePos()
    {
        float slant = MathF.Round(Dice.Range(SlantStep, 1) / SlantStep) * SlantStep;
        float y = Dice.Range(0, 2) == 0 ? 1 : -1;
        movePos = Stride(new Vector3(Dice.Range(0, 2) == 0 ? -slant : slant, y, 0));
        squeezing = false;
        if (FacesNewSteps) FaceAlong(movePos);
    }

    public override void _Process_Move()
    {
        if (!MoveIsOver()) Wander(ActiveStep, "wall");
    }

    /// <summary>The chase. It ends at the first wall, or on reaching the player.</summary>
    public void _Process_Move2()
    {
        if (MoveIsOver()) return;
        Vector3 towards = (TargetOb.Position - Position).Normalized();
        if (FacesItsChase) FaceAlong(towards);

        // A boss that does not face its chase would walk backwards through walls, so its leading side is tested as well.
        Vector3 next = Position + Stride(towards) * (speedUpCheck ? speedUpPercent : 1);
        if (Check_InGridSize(next) && (FacesItsChase || WayIsFree(next, towards)))
        {
            Position = next;
        }
        else
        {
            Order("walk");
            BounceTo(Decide_posSize());
            EndMove();
        }
        Check_GridLine(Position);
        if (TouchPlayer()) EndMove();
    }

    /// <summary>Bounces by the body, and answers where that leads.</summary>
    public override Vector3 Decide_posSize() =>
        Bounce(Check_InGridSize(StepAlongX), Check_InGridSize(StepAlongY), TurnsOnBodyBounce);

    /// <summary>Bounces by the centre cell alone.</summary>
    public Vector3 Decide_pos() => Bounce(Check_InGrid(StepAlongX), Check_InGrid(StepAlongY), !TurnsOnBodyBounce);

    private void StartMove()
    {
        RestartMoveTime();
        Init_MovePos();
        bool chases = Dice.Range(0, 3) == 0, repeats = chases && BeforeMoveAction == ActionState.move2;
        Enter(chases && !repeats ? ActionState.move2 : ActionState.move, "move", record: !repeats);
    }

    private void StartSpeedUp()
    {
        speedUpCheck = true;
        Order("run");
        RestartMoveTime();
        Init_MovePos();
        Call_NewEffect("Es_Buff_N01", Vector3.Zero, 0.3f, Upright);
        Restart(SpeedUpTime, speedUpTime);
    }

    private void Wander(Vector3 step, string bumpOrder)
    {
        if (!SqueezeFree()) StepOrBounce(step, bumpOrder);
        Check_GridLine(Position);
        TouchPlayer();
    }

    private void StepOrBounce(Vector3 step, string bumpOrder)
    {
        FaceAlong(movePos);
        if (Check_InGridSize(Position + step))
        {
            Position += step;
        }
        else
        {
            Order(bumpOrder);
            BounceTo(Decide_posSize());
        }
    }

    private Vector3 Bounce(bool xIsFree, bool yIsFree, bool turns)
    {
        Rebound(xIsFree, yIsFree);
        Vector3 next = Position + ActiveStep;
        if (!turns) return next;
        Update_Direct(movePos.X, movePos.Y, true);
        if (myDirection == before_Dircect2) Change_Direct();
        return next;
    }

    /// <summary>A bounce is taken untested, and a run of them must not carry the boss's middle out of the fog.</summary>
    private void BounceTo(Vector3 place)
    {
        if (Create_InGrid(place)) Position = place;
    }

    /// <summary>
    /// Tests every cell along the side that leads, or both sides on a slant. A boss is many cells wide, and claimed
    /// ground that reached in between three points of its front, or past the corner of a slanted front, would let it wade in.
    /// </summary>
    protected bool LeadingSidesAreFree(Vector3 pos, bool needsTile)
    {
        Vector3 way = myDirection.Step();
        if (way == Vector3.Zero) return FrontIsFree(pos, needsTile);

        float half = (Object.LocalScale.X + moveSize) * 0.5f;
        int steps = (int)MathF.Ceiling(2 * half / Cells.Size);
        for (int step = 0; step <= steps; step++)
        {
            float along = -half + 2 * half * step / steps;
            if (way.X != 0 && IsBlocked(new(pos.X + way.X * half, pos.Y + along), needsTile)) return false;
            if (way.Y != 0 && IsBlocked(new(pos.X + along, pos.Y + way.Y * half), needsTile)) return false;
        }
        return true;
    }

    private bool WayIsFree(Vector3 place, Vector3 direction)
    {
        moveDirection facing = myDirection;
        FaceAlong(direction);
        bool free = Check_InGridSize(place);
        myDirection = facing;
        return free;
    }

    /// <summary>Hurts a player who is drawing within reach, and says whether there was one.</summary>
    private bool TouchPlayer()
    {
        if (DistanceToPlayer >= attackDistance || !gameSystemMgr.IsGrid()) return false;
        CrashIntoPlayer(attack);
        return true;
    }

    private bool MoveIsOver()
    {
        if (SpeedUpTime.TimeCheck()) speedUpCheck = false;
        if (!MoveDelayTime.TimeCheck()) return false;
        EndMove();
        return true;
    }

    private void EndMove()
    {
        RestartMoveTime();
        Update_Idle();
    }

    private void RestartMoveTime() => Restart(MoveDelayTime, Get_MoveTimeCount() + ExtraWanderSeconds);

    private void FaceAlong(Vector3 step) => Update_Direct(step.X, step.Y, false);
}
