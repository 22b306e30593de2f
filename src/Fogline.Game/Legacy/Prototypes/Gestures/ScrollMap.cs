namespace Fogline.Game.Legacy;

/// <summary>Scrolls a map by dragging, within bounds that a drag may overshoot, and eases it to where it was dragged.</summary>
public sealed class ScrollMap : Component
{
    private const float Arrived = 0.00001f;

    /// <summary>World units to a pixel of pointer travel.</summary>
    public float moveFactor = 0.005f;

    public float maxPosX, maxPosY, scrollSpeed = 2, rebound = 50;
    public Vector3 targetpoint;
    public bool isMove;

    private Vector2 startpoint;

    protected override void OnStart() => targetpoint = Object.LocalPosition;

    protected override void OnFrame()
    {
        if (Input.PointerPressed) (startpoint, isMove) = (Input.Pointer, true);
        if (isMove)
        {
            Vector2 step = (Input.Pointer - startpoint) * moveFactor, reached = Object.LocalPosition.XY() + step;
            targetpoint.X = Dragged(targetpoint.X, step.X, reached.X, maxPosX);
            targetpoint.Y = Dragged(targetpoint.Y, step.Y, reached.Y, maxPosY);
            startpoint = Input.Pointer;
        }

        Vector3 gap = targetpoint - Object.LocalPosition;
        if (gap.Length() >= Arrived) Object.LocalPosition += gap * Clock.Delta * scrollSpeed;

        if (!Input.PointerReleased) return;
        Log.Write(FormattableString.Invariant($"{targetpoint}"));
        (targetpoint.X, targetpoint.Y, isMove) = (Released(targetpoint.X, maxPosX), Released(targetpoint.Y, maxPosY), false);
    }

    /// <summary>Each bound adds the step by itself, so between them the map moves by twice the step.</summary>
    private float Dragged(float target, float step, float reached, float bound)
    {
        target = reached <= bound + rebound ? target + step : bound;
        return reached >= -bound - rebound ? target + step : -bound;
    }

    private float Released(float target, float bound) =>
        MathF.Abs(target) > bound + rebound ? MathF.CopySign(bound, target) : target;
}
