using static Fogline.Game.GameSystemMgr;

namespace Fogline.Game;

/// <summary>Finds the pockets that ice locks: groups of hole cells that share an edge.</summary>
public static class Pockets
{
    /// <summary>In the order in which a scan column by column meets them.</summary>
    public static List<List<gridLine>> In(int[,] map)
    {
        List<List<gridLine>> pockets = [];
        var seen = new bool[map.GetLength(0), map.GetLength(1)];
        for (int x = 0; x < map.GetLength(0); x++)
        {
            for (int y = 0; y < map.GetLength(1); y++)
            {
                if (map[x, y] != Tiles.Hole || seen[x, y]) continue;
                pockets.Add([]);
                checkLockArea(x, y);
            }
        }
        return pockets;

        void checkLockArea(int x, int y)
        {
            if ((uint)x >= map.GetLength(0) || (uint)y >= map.GetLength(1) || map[x, y] != Tiles.Hole || seen[x, y]) return;
            seen[x, y] = true;
            pockets[^1].Add(new(x, y));
            checkLockArea(x + 1, y);
            checkLockArea(x - 1, y);
            checkLockArea(x, y + 1);
            checkLockArea(x, y - 1);
        }
    }
}
