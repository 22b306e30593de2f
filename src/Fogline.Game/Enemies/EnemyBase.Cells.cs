namespace Fogline.Game;

// How a monster looks at the board: by its centre cell, or by eight points around its body.
public partial class EnemyBase
{
    private const float FieldMargin = 0.5f;
    private const int MostWalledPoints = 4;

    // Anticlockwise from the lower right corner.
    private static readonly Vector2[] BodyPoints =
        [new(1, -1), new(1, 0), new(1, 1), new(0, 1), new(-1, 1), new(-1, 0), new(-1, -1), new(0, -1)];

    public virtual void basicInit()
    {
        gameSystemMgr.tileController.grid.Init();
        TileMap map = gameSystemMgr.tileController.grid.map;
        (minX, maxX) = (FieldMargin, map.Width * Cells.Size - FieldMargin);
        (minY, maxY) = (FieldMargin, map.Height * Cells.Size - FieldMargin);
    }

    /// <summary>The centre cell is on the board and free. Reports the open line there.</summary>
    public bool Check_InGrid(Vector3 pos)
    {
        (int x, int y) = CellAt(pos.XY());
        if (!IsOnBoard(x, y)) return false;
        ReportLine((x, y));
        return IsFree((x, y));
    }

    /// <summary>Reports the open line under each body point.</summary>
    public void Check_GridLine(Vector3 pos)
    {
        for (int point = 0; point < BodyPoints.Length; point++) ReportLine(BodyCell(pos, point));
    }

    public virtual void Check_InAttackGridSize(Vector3 pos)
    {
        for (int point = 0; point < BodyPoints.Length; point++) ReportLine(BodyCell(pos, point, belowZero: 1));
    }

    /// <summary>All eight body points are free.</summary>
    public virtual bool Check_InGridSize8(Vector3 pos)
    {
        for (int point = 0; point < BodyPoints.Length; point++)
            if (!IsFree(BodyCell(pos, point))) return false;
        return true;
    }

    /// <summary>No body point is in a wall. A monster with most of them in walls is enclosed, and dies.</summary>
    public virtual bool Check_InGridSize(Vector3 pos)
    {
        int walled = 0;
        for (int point = 0; point < BodyPoints.Length; point++)
            if (IsWall(BodyCell(pos, point, belowZero: 1))) walled++;

        // A corner of the fog also covers five points, so the centre must be walled in too. One bounce tests three
        // positions, and only the first may count the kill.
        (int x, int y) = CellAt(pos.XY());
        if (walled > MostWalledPoints && IsWall((Check_MapIndex_x(x), Check_MapIndex_y(y))) && !imDead)
        {
            (actionState, imDead, nowHp) = (ActionState.dead, true, -1);
            gameSystemMgr.currentMonsterState++;
        }
        return walled == 0;
    }

    /// <summary>The cells from the lowest, leftmost body point to the highest, rightmost one.</summary>
    public (GameSystemMgr.gridLine Low, GameSystemMgr.gridLine High) BodySpan(Vector3 pos)
    {
        ((int left, int bottom), (int right, int top)) = (BodyCell(pos, 6), BodyCell(pos, 2));
        return (new(left, bottom), new(right, top));
    }

    /// <summary>The cell that one of the eight body points reads for the open line.</summary>
    public (int X, int Y) BodyPointCell(Vector3 pos, int point) => BodyCell(pos, point);

    /// <summary>A monster may be placed here.</summary>
    public bool Create_InGrid(Vector3 pos) => IsInside(pos, out (int, int) cell) && !IsWall(cell);

    /// <summary>The centre cell is ground the player walks on.</summary>
    public bool Check_OutGrid(Vector3 pos)
    {
        if (!IsInside(pos, out (int, int) cell)) return false;
        int tile = Tile(cell);
        return tile != gameSystemMgr.blockImageNumber && tile != gameSystemMgr.holeImageNumber
            && tile != gameSystemMgr.forgImageNumber && tile != gameSystemMgr.gridLineImageNumber;
    }

    public bool Check_OutLine(Vector3 pos)
    {
        (int x, int y) = CellAt(pos.XY());
        return gameSystemMgr.tileController.outLineData[x, y] == 1;
    }

    public int Check_MapIndex_x(int index) => Math.Clamp(index, 0, gameSystemMgr.Width - 1);

    public int Check_MapIndex_y(int index) => Math.Clamp(index, 0, gameSystemMgr.Height - 1);

    /// <summary>The three body points that lead the way are free. Never kills and reports nothing.</summary>
    protected bool FrontIsFree(Vector3 pos, bool needsTile = true)
    {
        foreach (int point in Get_MoveCheckDirect())
            if (needsTile ? !IsFree(BodyCell(pos, point)) : IsWall(BodyCell(pos, point))) return false;
        return true;
    }

    /// <summary>The cell under a point, held on the board, stops a monster; without a tile too if it needs one.</summary>
    protected bool IsBlocked(Vector2 point, bool needsTile)
    {
        (int x, int y) = CellAt(point);
        (int, int) cell = (Check_MapIndex_x(x), Check_MapIndex_y(y));
        return needsTile ? !IsFree(cell) : IsWall(cell);
    }

    protected static (int X, int Y) CellAt(Vector2 pos) => (Cells.Of(pos.X), Cells.Of(pos.Y));

    protected bool IsLine((int X, int Y) cell) => IsOnBoard(cell.X, cell.Y) && Tile(cell) == gameSystemMgr.gridLineImageNumber;

    /// <summary>Sets the open line burning at a cell, unless it burns already or the player cannot be hurt.</summary>
    protected void LightFuse((int X, int Y) cell)
    {
        // With no life left there is no one for a fuse to reach, and it would end as it began: not worth a routine a step.
        if (gameSystemMgr.isLineHit || gameSystemMgr.playerBase.GetNowHP() <= 0 || characterbase.GetUnbeatableState()) return;
        Run(gameSystemMgr.LineHit(cell.X, cell.Y));
    }

    private void ReportLine((int X, int Y) cell)
    {
        if (myType == EnemyType.sawtooth || !IsLine(cell)) return;
        gameSystemMgr.LifeLog("line crash");
        LightFuse(cell);
    }

    private (int X, int Y) BodyCell(Vector3 pos, int point, int belowZero = 0)
    {
        (int x, int y) = CellAt(pos.XY() + BodyPoints[point] * ((Object.LocalScale.X + moveSize) * 0.5f));
        return (x < 0 ? belowZero : Check_MapIndex_x(x), y < 0 ? belowZero : Check_MapIndex_y(y));
    }

    private bool IsOnBoard(int x, int y) => x >= 0 && y >= 0 && x < gameSystemMgr.Width && y < gameSystemMgr.Height;

    private bool IsInside(Vector3 pos, out (int X, int Y) cell)
    {
        cell = CellAt(pos.XY());
        return cell.X > 0 && cell.Y > 0 && IsOnBoard(cell.X, cell.Y);
    }

    private int Tile((int X, int Y) cell) => gameSystemMgr.gridMap[cell.X, cell.Y];

    private bool IsWall((int X, int Y) cell)
    {
        int tile = Tile(cell);
        return tile == gameSystemMgr.blockImageNumber || tile == gameSystemMgr.emptyImageNumber
            || tile == gameSystemMgr.holeImageNumber;
    }

    private bool IsFree((int X, int Y) cell) => Tile(cell) != 0 && !IsWall(cell);
}
