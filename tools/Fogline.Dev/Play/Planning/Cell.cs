namespace Fogline.Dev.Play;

/// <summary>A cell of the board, or a step from one to the next.</summary>
internal readonly record struct Cell(int X, int Y)
{
    /// <summary>The most columns and rows the bot can read: a row of cells is one machine word.</summary>
    public const int Span = 64;

    public static readonly Cell[] Steps = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    public int Index => Y * Span + X;
    public Vector2 Centre => new(X + 0.5f, Y + 0.5f);

    public static Cell Of(Vector3 position) => new(Cells.Of(position.X), Cells.Of(position.Y));

    /// <summary>The cell under a point that is measured in cells.</summary>
    public static Cell Under(Vector2 point) => new((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));

    public static Cell operator +(Cell one, Cell other) => new(one.X + other.X, one.Y + other.Y);

    public static Cell operator -(Cell one, Cell other) => new(one.X - other.X, one.Y - other.Y);

    public Cell Turned(bool right) => right ? new(Y, -X) : new(-Y, X);

    public int StepsTo(Cell other) => Math.Abs(X - other.X) + Math.Abs(Y - other.Y);
}
