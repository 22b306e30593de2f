namespace Fogline.Game;

/// <summary>
/// The wall crawler: it runs along the edge of the fog with a wall at its side. Directions are hours on a clock.
/// </summary>
public sealed class Sawtooth_Base : FieldMonster
{
    public override bool FeelsTheLineWithItsBody => false;

    public const int None = 0, Right = 3, Down = 6, Left = 9, Up = 12;

    public int moveDirect;

    /// <summary>The side the wall is on; none until one has been met.</summary>
    public int blockDirect;

    protected override float ArrivalSeconds => 1;
    protected override bool MovesWhileFrozen => true;

    public override void _init() => InitAs(EnemyType.sawtooth);

    public override void Init_MovePos() => Set_moveDirect(Up);

    public override void Set_moveDirect(int direct) => (moveDirect, movePos) = (direct, Get_DirectPos(direct));

    public Vector3 Get_DirectPos(int direct) => Stride(direct switch
    {
        Right => Vector3.UnitX,
        Down => -Vector3.UnitY,
        Left => -Vector3.UnitX,
        Up => Vector3.UnitY,
        _ => Vector3.Zero,
    });

    /// <summary>Takes its place at the edge of the fog at once, but shows itself only after the arrival delay.</summary>
    public override void Update_Live(Vector3 pos)
    {
        base.Update_Live(pos);
        Init_Pos();
        BodayTrans.LocalPosition = new Vector3(0, ParkedHeight, 0);
        AliveDelayTime.Update_TimeCheck();
        avlieDelayCheck = true;
    }

    /// <summary>Crosses the claimed ground in a random direction, and turns round two steps beyond its edge.</summary>
    public void Init_Pos()
    {
        int outwards = Right * Dice.Range(1, 5);
        Vector3 step = Get_DirectPos(outwards), place = Position + step;
        while (Check_OutGrid(place)) place += step;
        Position = place + step * 2;
        Set_moveDirect(Opposite(outwards));
    }

    public override void _Process_Move()
    {
        if (CatchesPlayer(DistanceToPlayer)) CrashIntoPlayer(attack);
        if (moveDirect == None || blockDirect == None)
        {
            Search_BD();
            return;
        }
        Move();

        // Only the centre cuts the line, or feeling for the wall would burn it.
        (int, int) centre = CellAt(Position.XY());
        if (IsLine(centre)) LightFuse(centre);
    }

    /// <summary>Goes straight on until it meets a wall, then tosses a coin for the way to turn.</summary>
    public void Search_BD()
    {
        if (TryStep(movePos) || moveDirect == None) return;
        bool sideways = IsSideways(moveDirect);
        if (Dice.Range(0, 2) == 0) (moveDirect, blockDirect) = (sideways ? Up : Right, moveDirect);
        else moveDirect = sideways ? Down : Left;
    }

    public void Move()
    {
        if (!check_block()) Search_Block();
        else if (!TryStep(movePos)) Search_Direct();
    }

    /// <summary>The wall is still beside the crawler.</summary>
    public bool check_block() => !IsFreeTowards(blockDirect);

    /// <summary>An outside corner: steps to where the wall was, and looks for it on either hand.</summary>
    public void Search_Block()
    {
        Position += Get_DirectPos(blockDirect);
        int first = blockDirect switch { Down => Right, Up => Left, _ => Down };
        int wall = !IsFreeTowards(first) ? first : !IsFreeTowards(Opposite(first)) ? Opposite(first) : None;
        if (wall != None) (moveDirect, blockDirect) = (blockDirect, wall);
        Set_moveDirect(moveDirect);
    }

    /// <summary>An inside corner: turns away from the wall and follows the obstacle ahead, or backs out of a dead end.</summary>
    public void Search_Direct()
    {
        int away = moveDirect switch
        {
            Right or Left => blockDirect == Up ? Down : Up,
            Down => blockDirect == Left ? Right : Left,
            _ => blockDirect == Right ? Left : Right,
        };
        if (TryStep(Get_DirectPos(away))) (moveDirect, blockDirect) = (away, moveDirect);
        else moveDirect = Opposite(moveDirect);
        Set_moveDirect(moveDirect);
    }

    protected override void ShowSummonSign(Vector3 pos) { }

    protected override void Arrive() => BodayTrans.LocalPosition = Vector3.Zero;

    private static int Opposite(int direct) => direct > Down ? direct - Down : direct + Down;

    private static bool IsSideways(int direct) => direct is Right or Left;

    private bool IsFreeTowards(int direct) => Check_InGrid(Position + Get_DirectPos(direct));

    private bool TryStep(Vector3 step)
    {
        if (!Check_InGrid(Position + step)) return false;
        Position += step;
        return true;
    }
}
