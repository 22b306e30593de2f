namespace Fogline.Game;

// A teleport, a size change or a narrow gap can leave a monster with walls on both sides, where bouncing only makes it shiver.
public partial class EnemyBase
{
    private const float FinestProbe = 0.01f;

    private static readonly float[] EscapeDistances = [0.5f, 1, 1.5f, 2, 3];

    protected bool squeezing;

    private Vector3 lingersAt, escape;
    private int lingeredFrames;

    /// <summary>A monster that stays this near to one place for so many frames is wedged.</summary>
    protected virtual (float Within, int Frames) Wedged => (0.5f, 120);

    private float SqueezeStride => speed * Clock.FixedStepSeconds;

    /// <summary>Moves a wedged monster one step towards a place where its body fits. False while it is not wedged.</summary>
    protected bool SqueezeFree()
    {
        if (Vector3.Distance(Position, lingersAt) > Wedged.Within) (lingersAt, lingeredFrames) = (Position, 0);
        if (!squeezing && ++lingeredFrames > Wedged.Frames) (squeezing, lingeredFrames) = (FindEscape(out escape), 0);
        if (!squeezing) return false;

        Vector3 next = Maths.MoveTowards(Position, escape, SqueezeStride);
        bool inFog = Create_InGrid(next);
        if (inFog) Position = next;
        squeezing = inFog && next != escape;
        return true;
    }

    /// <summary>Chooses where to squeeze to, and the course to go on with from there.</summary>
    protected virtual bool FindEscape(out Vector3 place)
    {
        // The body points lie more than a cell apart on a big body, so a one-cell wall can pass between them, and a place
        // that only they find free may be the nook itself. A place with no wall under the whole body comes first.
        int first = Dice.Range(0, 8);
        foreach (bool wholly in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (float distance in EscapeDistances)
            {
                for (int eighths = 0; eighths < 8; eighths++)
                {
                    moveDirection way = moveDirection.up.Turned((first + eighths) % 8);
                    place = Position + way.Step() * distance;
                    bool fits = Create_InGrid(place) && Check_InGridSize8(place) && (!wholly || IsClearUnderBody(place));
                    if (!fits || !IsOpenWay(place)) continue;
                    Head(way);
                    return true;
                }
            }
        }
        place = Position;
        return false;
    }

    /// <summary>Every cell under the body's square is free.</summary>
    private bool IsClearUnderBody(Vector3 pos)
    {
        Vector2 half = new((Object.LocalScale.X + moveSize) * 0.5f);
        (int left, int bottom) = CellAt(pos.XY() - half);
        (int right, int top) = CellAt(pos.XY() + half);
        for (int x = Check_MapIndex_x(left); x <= Check_MapIndex_x(right); x++)
            for (int y = Check_MapIndex_y(bottom); y <= Check_MapIndex_y(top); y++)
                if (!IsFree((x, y))) return false;
        return true;
    }

    /// <summary>The squeeze to there would not stop at a wall on the way, as a straight way out of a nook may.</summary>
    private bool IsOpenWay(Vector3 place)
    {
        float stride = MathF.Max(SqueezeStride, FinestProbe);
        for (Vector3 at = Position; at != place;)
        {
            at = Maths.MoveTowards(at, place, stride);
            if (!Create_InGrid(at)) return false;
        }
        return true;
    }
}
