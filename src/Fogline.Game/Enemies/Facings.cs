namespace Fogline.Game;

/// <summary>The arithmetic of the eight facings.</summary>
public static class Facings
{
    private const int Count = 8;

    // Both are indexed by moveDirection.
    private static readonly Vector2[] Steps =
        [new(0, 0), new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0), new(-1, 1)];

    private static readonly int[][] FrontPoints =
        [[0, 0, 0], [4, 3, 2], [3, 2, 1], [2, 1, 0], [1, 0, 7], [0, 7, 6], [7, 6, 5], [6, 5, 4], [5, 4, 3]];

    /// <summary>Each component is -1, 0 or 1, so a diagonal is the longer step.</summary>
    public static Vector3 Step(this moveDirection facing) => new(Steps[(int)facing], 0);

    /// <summary>The numbers of the three body points on that side.</summary>
    public static ReadOnlySpan<int> Front(this moveDirection facing) => FrontPoints[(int)facing];

    /// <summary>Turned clockwise by eighths of a circle; anticlockwise for a negative number.</summary>
    public static moveDirection Turned(this moveDirection facing, int eighths) =>
        facing == moveDirection.none ? facing : (moveDirection)(((int)facing - 1 + eighths + Count) % Count + 1);

    /// <summary>The sum of 3 for right or 5 for left, and 1 for up or 7 for down.</summary>
    public static int Code(float x, float y) => (x < 0 ? 5 : x > 0 ? 3 : 0) + (y < 0 ? 7 : y > 0 ? 1 : 0);

    public static moveDirection FromCode(int code) => code switch
    {
        1 => moveDirection.up,
        3 => moveDirection.right,
        4 => moveDirection.upright,
        5 => moveDirection.left,
        6 => moveDirection.upleft,
        7 => moveDirection.down,
        10 => moveDirection.downright,
        12 => moveDirection.downleft,
        _ => moveDirection.none,
    };
}
