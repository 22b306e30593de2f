namespace Fogline.Game;

/// <summary>Between world positions and the board's cells.</summary>
public static class Cells
{
    public const float Size = 0.32f;
    public const float PerUnit = 3.125f;

    /// <summary>Where objects taken out of play are kept.</summary>
    public static readonly Vector3 OutOfPlay = new(0, 10000, 0);

    public static int Of(float coordinate) => (int)(coordinate * PerUnit);

    public static GameSystemMgr.gridLine Of(Vector3 position) => new(Of(position.X), Of(position.Y));

    public static Vector3 Centre(float x, float y, float z = 0) => new(x * Size + Size / 2, y * Size + Size / 2, z);

    public static bool IsInPlay(SceneObject thing) => thing.Position.Y < OutOfPlay.Y - 1;
}

/// <summary>The tile numbers of a board.</summary>
public static class Tiles
{
    public const int Nothing = 0, Claimed = 1, Fog = 2, Line = 3, Block = 4, Hole = 5, Floor = 6;
}
