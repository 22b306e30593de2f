namespace Fogline.Game;

/// <summary>An effect holder that remembers which way its last aimed effect faced.</summary>
public abstract class FacingHolder : Component
{
    private const float Eighth = 45;

    public bool test_key, test_key2;

    /// <summary>The parent of effects placed in the world; the pool's own object if none is set.</summary>
    public SceneObject? eff_trans;

    /// <summary>1 for right, -1 for left, and 0 until something has been aimed.</summary>
    public int temp_right { get; protected set; }

    /// <summary>The tilt above the horizontal on that side, in degrees.</summary>
    public float temp_angle { get; protected set; }

    public SceneObject my_trans => Object;

    /// <summary>The owner's loop of no particular kind.</summary>
    public TrackedLoop Loop { get; } = new();

    public bool get_loop => Loop.IsOn;

    public void loop_eff_stop() => Loop.Stop();

    /// <summary>
    /// Stores a bearing as a side and a tilt. Mode 0 snaps it to eight ways. One outside 0 to 360 changes nothing.
    /// </summary>
    public void set_angle(float angle, int mode)
    {
        if (angle is < 0 or > 360) return;
        angle %= 360;
        temp_right = angle < 180 ? 1 : -1;
        if (mode == 0) angle = MathF.Floor(angle / Eighth + 0.5f) * Eighth;
        temp_angle = temp_right == 1 ? 90 - angle : angle - 270;
    }
}
