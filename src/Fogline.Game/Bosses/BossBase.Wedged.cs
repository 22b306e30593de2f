namespace Fogline.Game;

// A teleport, a size change or a narrow gap can leave a boss with walls on both sides, where bouncing only makes it shiver.
public abstract partial class BossBase
{
    private const int WedgedAfterFrames = 30;
    private const float WedgedWithin = 0.2f;

    private static readonly float[] EscapeDistances = [0.5f, 1, 1.5f, 2, 3];

    private Vector3 lingersAt, escape;
    private int lingeredFrames;
    private bool squeezing;

    /// <summary>Moves a wedged boss one step towards a place where its body fits. False while it is not wedged.</summary>
    private bool SqueezeFree()
    {
        if (Vector3.Distance(Position, lingersAt) > WedgedWithin) (lingersAt, lingeredFrames) = (Position, 0);
        if (!squeezing && ++lingeredFrames > WedgedAfterFrames) (squeezing, lingeredFrames) = (FindEscape(), 0);
        if (!squeezing) return false;

        Vector3 next = Maths.MoveTowards(Position, escape, speed * Clock.FixedStepSeconds);
        squeezing = next != escape && Create_InGrid(next);
        BounceTo(next);
        return true;
    }

    private bool FindEscape()
    {
        int first = Dice.Range(0, 8);
        foreach (float distance in EscapeDistances)
        {
            for (int eighths = 0; eighths < 8; eighths++)
            {
                moveDirection way = moveDirection.up.Turned((first + eighths) % 8);
                escape = Position + way.Step() * distance;
                if (!Create_InGrid(escape) || !Check_InGridSize8(escape)) continue;
                Head(way);
                return true;
            }
        }
        return false;
    }
}
