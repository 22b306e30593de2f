/*
 * Starts a one-cell move when an arrow is held and none is under way. Move then carries the object
 * there over several frames, with isMoving as the lock that keeps a second move from starting.
 */
namespace Fogline.Game.Legacy;

/// <summary>Steps its object from cell to cell with the arrow keys.</summary>
public sealed class GridMove : Component
{
    private const float DiagonalFactor = 0.7071f;

    public float moveSpeed = 3, gridSize = 1;
    public Orientation gridOrientation;
    public bool allowDiagonals, correctDiagonalSpeed;

    private bool isMoving;

    /// <summary>The x-y plane or the x-z plane.</summary>
    public enum Orientation { Horizontal, Vertical }

    protected override void OnFrame()
    {
        Vector2 input = Input.Arrows;
        // Keeps the stronger axis. On a tie the vertical one wins, so (1, 1) becomes (0, 1).
        if (!allowDiagonals) input = MathF.Abs(input.X) > MathF.Abs(input.Y) ? input with { Y = 0 } : input with { X = 0 };
        if (!isMoving && input != default) Run(Move(input));
    }

    private IEnumerator<Wait> Move(Vector2 way)
    {
        isMoving = true;
        Vector3 step = gridOrientation == Orientation.Horizontal ? new(way, 0) : new(way.X, 0, way.Y);
        Vector3 start = Position, end = start + step * gridSize;
        // The share of the way covered in a second: speed 3 over a cell of 1 takes a third of a
        // second. A diagonal is about 1.414 times as long, and the factor evens that out.
        float rate = moveSpeed / gridSize * (correctDiagonalSpeed && way.X != 0 && way.Y != 0 ? DiagonalFactor : 1);
        for (float share = 0; share < 1;)
        {
            share += Clock.Delta * rate;
            Position = Maths.Lerp(start, end, share);
            yield return Wait.NextFrame;
        }
        isMoving = false;
    }
}
