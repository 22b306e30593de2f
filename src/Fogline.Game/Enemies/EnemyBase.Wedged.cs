namespace Fogline.Game;

// A teleport, a size change or a narrow gap can leave a monster with walls on both sides, where bouncing only makes it shiver.
public partial class EnemyBase
{
    private static readonly float[] EscapeDistances = [0.5f, 1, 1.5f, 2, 3];

    protected bool squeezing;

    private Vector3 lingersAt, escape;
    private int lingeredFrames;

    /// <summary>A monster that stays this near to one place for so many frames is wedged.</summary>
    protected virtual (float Within, int Frames) Wedged => (0.5f, 120);

    /// <summary>Moves a wedged monster one step towards a place where its body fits. False while it is not wedged.</summary>
    protected bool SqueezeFree()
    {
        if (Vector3.Distance(Position, lingersAt) > Wedged.Within) (lingersAt, lingeredFrames) = (Position, 0);
        if (!squeezing && ++lingeredFrames > Wedged.Frames) (squeezing, lingeredFrames) = (FindEscape(out escape), 0);
        if (!squeezing) return false;

        Vector3 next = Maths.MoveTowards(Position, escape, speed * Clock.FixedStepSeconds);
        bool inFog = Create_InGrid(next);
        if (inFog) Position = next;
        squeezing = inFog && next != escape;
        return true;
    }

    /// <summary>Chooses where to squeeze to, and the course to go on with from there.</summary>
    protected virtual bool FindEscape(out Vector3 place)
    {
        int first = Dice.Range(0, 8);
        foreach (float distance in EscapeDistances)
        {
            for (int eighths = 0; eighths < 8; eighths++)
            {
                moveDirection way = moveDirection.up.Turned((first + eighths) % 8);
                place = Position + way.Step() * distance;
                if (!Create_InGrid(place) || !Check_InGridSize8(place)) continue;
                Head(way);
                return true;
            }
        }
        place = Position;
        return false;
    }
}
