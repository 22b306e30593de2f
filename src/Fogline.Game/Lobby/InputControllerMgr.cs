namespace Fogline.Game;

/// <summary>Reports a swipe when the pointer is released far enough from where it was pressed.</summary>
public sealed class InputControllerMgr : Component
{
    public const int Nowhere = 0, Leftward = 1, Rightward = 2, Upward = 3, Downward = 4;

    public static string dragState { get; set; } = "none";

    public float dragDistance, distance_x, distance_y, distance;
    public bool touch_button_down;
    public Vector2 touch_start_pos;

    /// <summary>A swipe waits in <see cref="where"/>. Whoever acts on it clears this.</summary>
    public bool work;

    public int where;

    protected override void OnStart() => (work, where, dragDistance) = (false, Nowhere, Screen.Height / 10);

    protected override void OnFrame()
    {
        if (Input.PointerPressed) (touch_button_down, touch_start_pos) = (true, Input.Pointer);
        // A press that began in the scene before has no starting point here.
        if (!Input.PointerReleased || !touch_button_down) return;
        touch_button_down = false;
        Vector2 back = touch_start_pos - Input.Pointer;
        (distance_x, distance_y) = (MathF.Abs(back.X), MathF.Abs(back.Y));
        bool sideways = distance_x >= distance_y;
        distance = sideways ? back.X : back.Y;
        work = MathF.Abs(distance) > dragDistance;
        where = !work ? Nowhere : sideways ? (distance > 0 ? Leftward : Rightward) : (distance > 0 ? Downward : Upward);
    }
}
