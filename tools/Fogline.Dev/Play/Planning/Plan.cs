namespace Fogline.Dev.Play;

/// <summary>
/// A line that could be drawn, with what it would claim and what that is worth, danger and the walk to it aside.
/// </summary>
/// <param name="Seconds">When each cell is entered, and last of all when the line closes.</param>
internal sealed record Plan(Shape Shape, Cell[] Line, Cell End, float[] Seconds, CellSet Claim, float Worth)
{
    public float Duration => Seconds[^1];
}
