namespace Fogline.Game;

/// <summary>The side patroller: it walks back and forth along one axis, within a box around its post.</summary>
public sealed class SideMon_Base : FieldMonster
{
    public enum ArrowNumber { UpDown, LeftRight }

    public ArrowNumber arrowNumber;

    /// <summary>Half the side of the box, in world units.</summary>
    public float moveRange;

    private Vector2 post;

    public Vector2 minRange => post - new Vector2(moveRange);
    public Vector2 maxRange => post + new Vector2(moveRange);

    public override void Init_MovePos() =>
        movePos = Stride(arrowNumber == ArrowNumber.LeftRight ? Vector3.UnitX : Vector3.UnitY) * (OppositeDirection ? -1 : 1);

    public override bool Check_InGridSize(Vector3 pos) => FrontIsFree(pos);

    public override void Check_InAttackGridSize(Vector3 pos) => Check_GridLine(pos);

    /// <summary>Turns a quarter anticlockwise, so that the patrol stays on an axis.</summary>
    public override void Change_Direct()
    {
        if (myDirection is moveDirection.up or moveDirection.right or moveDirection.down or moveDirection.left)
            Head(myDirection.Turned(-2));
    }

    public override void Stun(float time)
    {
        if (imDead) return;
        base.Stun(time);
        Animate("idle_hurt");
        Animate("hurt");
    }

    public override void UpAction()
    {
        if (actionState == ActionState.stun) _Process_Stun();
        else base.UpAction();
    }

    public override void _Process_Move()
    {
        if (!SqueezeFree()) Patrol();
        Check_GridLine(Position);
        if (CatchesPlayer(PlanarDistanceToPlayer)) CrashIntoPlayer(attack);
    }

    // Not at creation: a stage puts its monsters in their places after it has made them.
    protected override void OnStart() => post = Position.XY();

    /// <summary>One that its bounces have cornered, or pushed out of its box, starts again from its post.</summary>
    protected override bool FindEscape(out Vector3 place)
    {
        place = new Vector3(post, Position.Z);
        if (!Create_InGrid(place)) return false;
        Init_MovePos();
        return true;
    }

    private void Patrol()
    {
        Vector3 next = Position + movePos;
        Update_Direct(movePos.X, movePos.Y, false);
        if (!Check_InGridSize(next))
        {
            Position = Decide_posSize();
        }
        else if (minRange.X < next.X && next.X < maxRange.X && minRange.Y < next.Y && next.Y < maxRange.Y)
        {
            Position = next;
        }
        else
        {
            movePos = -movePos;
            Update_Direct(movePos.X, movePos.Y, false);
        }
    }
}
