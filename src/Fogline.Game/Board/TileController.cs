using static Fogline.Game.GameSystemMgr;

namespace Fogline.Game;

/// <summary>Measures regions of fog and claims them.</summary>
public sealed partial class TileController : Component
{
    public required Grid _grid;
    public required GameSystemMgr gameSystemMgr;
    public EnemyMG enemyMG = null!;

    /// <summary>How many cells from a claimed cell an object is still captured.</summary>
    public float gainDistance = 1;

    /// <summary>The copy of the board that a probe marks its way in.</summary>
    public int[,] _mapData = new int[0, 0];

    /// <summary>1 on the claimed, block and hole cells that border a probed region.</summary>
    public int[,] outLineData = new int[0, 0];

    /// <summary>Every cell that a claim has taken, after those claimed from the start.</summary>
    public readonly List<gridLine> spawnPoints = [];

    public int checkFillAreaOne, checkFillAreaTwo;
    public bool checkBlockAreaOne, checkBlockAreaTwo;

    /// <summary>The points, jellies and other captures of the present close.</summary>
    public int plusScore, starScore, plusCombo;

    private readonly Queue<gridLine> queue = [];

    /// <summary>What a probe writes on the cells of its region in <see cref="_mapData"/>.</summary>
    private const int Probed = -1;

    public Grid grid => _grid;

    private int Width => _grid.map.Width;
    private int Height => _grid.map.Height;
    private int[,] Map => gameSystemMgr.gridMap;

    /// <summary>Measures the region round a cell on a fresh copy of the board.</summary>
    public (int Size, bool MetBlock) Probe(int x, int y)
    {
        Array.Copy(Map, _mapData, Map.Length);
        (checkFillAreaOne, checkBlockAreaOne) = (0, false);
        CheckFillDrawArea(1, x, y);
        return (checkFillAreaOne, checkBlockAreaOne);
    }

    /// <summary>
    /// Adds the region round a cell of <see cref="_mapData"/> to side one's or side two's count, and marks its outline.
    /// </summary>
    public void CheckFillDrawArea(int area, int x, int y)
    {
        ref int count = ref area == 1 ? ref checkFillAreaOne : ref checkFillAreaTwo;
        ref bool metBlock = ref area == 1 ? ref checkBlockAreaOne : ref checkBlockAreaTwo;
        // Each cell is judged as it is reached, and a cell of the region is queued once: a probe of a wide board used to
        // queue every cell four times, and a close probes up to two dozen regions.
        Reach(x, y, ref count, ref metBlock);
        while (queue.TryDequeue(out gridLine cell))
        {
            if (cell.x + 1 < Width) Reach(cell.x + 1, cell.y, ref count, ref metBlock);
            if (cell.x > 0) Reach(cell.x - 1, cell.y, ref count, ref metBlock);
            if (cell.y + 1 < Height) Reach(cell.x, cell.y + 1, ref count, ref metBlock);
            if (cell.y > 0) Reach(cell.x, cell.y - 1, ref count, ref metBlock);
        }
    }

    /// <summary>
    /// A cell of the region is counted and queued; the claimed, line and block cells round it end the region and may mark the
    /// outline. So does a hole inside the region that is reached a second time.
    /// </summary>
    private void Reach(int x, int y, ref int count, ref bool metBlock)
    {
        int tile = _mapData[x, y];
        metBlock |= tile == Tiles.Block;
        if (tile is Tiles.Claimed or Tiles.Line or Tiles.Block or Probed)
        {
            if (IsWall(x, y)) outLineData[x, y] = 1;
            return;
        }
        _mapData[x, y] = Probed;
        count++;
        queue.Enqueue(new(x, y));
    }

    /// <summary>Claims a small region, depth first.</summary>
    public void FillDrawArea(int x, int y)
    {
        if (IsWall(x, y)) outLineData[x, y] = 0;
        if (IsWall(x, y) || Map[x, y] is Tiles.Line or Tiles.Nothing) return;
        Claim(x, y, CaptureVariant.Recursive);
        if (x + 1 < Width) FillDrawArea(x + 1, y);
        if (x > 1) FillDrawArea(x - 1, y);
        if (y + 1 < Height) FillDrawArea(x, y + 1);
        if (y > 1) FillDrawArea(x, y - 1);
    }

    /// <summary>Claims the fog round a seed, breadth first. The seed itself goes when a neighbour steps back onto it.</summary>
    public void FillDrawArea2(int x, int y)
    {
        if (Map[x, y] != Tiles.Fog) return;
        queue.Enqueue(new(x, y));
        while (queue.TryDequeue(out gridLine cell))
        {
            if (cell.x + 1 < Width) fillPoint(cell.x + 1, cell.y);
            if (cell.x > 1) fillPoint(cell.x - 1, cell.y);
            if (cell.y + 1 < Height) fillPoint(cell.x, cell.y + 1);
            if (cell.y > 1) fillPoint(cell.x, cell.y - 1);
        }
    }

    protected override void OnStart()
    {
        _grid.Init();
        (_mapData, outLineData) = (new int[Width, Height], new int[Width, Height]);
        spawnPoints.Capacity = Width * Height;
        // Every cell enters the fill's queue once at most, when it is claimed.
        queue.EnsureCapacity(Width * Height + 1);
    }

    private void fillPoint(int x, int y)
    {
        if (IsWall(x, y)) outLineData[x, y] = 0;
        if (Map[x, y] != Tiles.Fog) return;
        queue.Enqueue(new(x, y));
        Claim(x, y, CaptureVariant.Queue);
    }

    private bool IsWall(int x, int y) => Map[x, y] is Tiles.Claimed or Tiles.Block or Tiles.Hole;

    private void Claim(int x, int y, CaptureVariant variant)
    {
        _grid.insertTile(x, y, Tiles.Claimed, Grid.LineLayer);
        gameSystemMgr.MarkClaimed(x, y);
        spawnPoints.Add(new(x, y));
        CaptureAround(x, y, variant);
    }
}
