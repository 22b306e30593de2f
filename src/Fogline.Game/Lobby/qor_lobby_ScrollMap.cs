/*
 * Moves the map by easing it towards targetpoint, which dragging, the wheel and ScrollTo all
 * change. OnFixedStep allows this only in the stage scenes, and an open menu or a covering panel
 * ends a drag while the easing goes on. The limits belong to the area and are set from outside
 * before the map is used.
 */
namespace Fogline.Game;

/// <summary>Lets the pointer drag the map, and the wheel roll it, a little past its limits.</summary>
public sealed class qor_lobby_ScrollMap : Component
{
    private const float WheelStep = 90, TapSlack = 14;

    public required lobby_total_manager lobby_total_manager;
    public bool work, isMove;
    public Vector2 startpoint, targetpoint;
    public float maxPosX, maxPosY, maxPos_mY, scrollSpeed = 16, rebound = 50;

    /// <summary>Each step counts twice, once for either limit it respects, so a half follows the pointer exactly.</summary>
    public float moveFactor = 0.5f;

    private float travelled;

    /// <summary>
    /// The distance is the whole path of the pointer, so a drag out and back still counts. It holds
    /// only until the frame of release clears isMove.
    /// </summary>
    public bool WasDragged => isMove && travelled > TapSlack;

    /// <summary>
    /// Clamps to the limits without the rebound margin. The lower limit must not exceed the upper
    /// one, or Math.Clamp throws.
    /// </summary>
    public void ScrollTo(float y) => targetpoint = new(0, Math.Clamp(y, -maxPos_mY, maxPosY));

    protected override void OnStart() => targetpoint = Object.LocalPosition.XY();

    protected override void OnFixedStep() =>
        work = (lobby_total_manager.main_scene, lobby_total_manager.sub_scene) is ("area", "stage" or "stage_menu");

    protected override void OnFrame()
    {
        if (!work) return;
        bool covered = lobby_total_manager.sub_scene == "stage_menu" || lobby_total_manager.nui_data_off;
        if (!covered && Input.PointerPressed) (startpoint, isMove, travelled) = (Input.Pointer, true, 0);
        if (!covered && Input.Wheel != 0) ScrollTo(targetpoint.Y - Input.Wheel * WheelStep);

        Vector2 position = Object.LocalPosition.XY();
        if (isMove) Drag(position);
        // The share is clamped, so a long frame lands on the target instead of overshooting it.
        Object.LocalPosition = new(Vector2.Lerp(position, targetpoint, Maths.Clamp01(Clock.Delta * scrollSpeed)), 0);

        if (isMove && (covered || !Input.PointerHeld)) isMove = false;
        if (!isMove) targetpoint = new(Settled(targetpoint.X, -maxPosX, maxPosX), Settled(targetpoint.Y, -maxPos_mY, maxPosY));
    }

    private void Drag(Vector2 position)
    {
        Vector2 step = (Input.Pointer - startpoint) * moveFactor;
        travelled += Vector2.Distance(Input.Pointer, startpoint);
        // A map no wider than the screen has nothing to show at its sides.
        if (maxPosX > 0) targetpoint.X = Dragged(targetpoint.X, position.X, step.X, -maxPosX, maxPosX);
        targetpoint.Y = Dragged(targetpoint.Y, position.Y, step.Y, -maxPos_mY, maxPosY);
        startpoint = Input.Pointer;
    }

    /// <summary>
    /// Inside the limits, a pointer move of 20 gives a step of 10, added twice. With high 0 and
    /// rebound 50, a map at 45 would reach 55, so the target restarts from 0 and ends at 10.
    /// </summary>
    private float Dragged(float target, float position, float step, float low, float high)
    {
        target = position + step <= high + rebound ? target + step : high;
        return position + step >= low - rebound ? target + step : low;
    }

    /// <summary>
    /// Only a target beyond the rebound margin returns to its limit: with high 0 and rebound 50, 60
    /// becomes 0 but 30 stays.
    /// </summary>
    private float Settled(float target, float low, float high) =>
        target > high + rebound ? high : target < low - rebound ? low : target;
}
