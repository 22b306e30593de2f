/*
 * Blends its tint at each fixed step, parked or not, but moves only while cloud_work is set.
 * cloud_controller sets that flag together with speed_setting, so a cloud draws a new clip pace
 * and drift speed each time it is sent out; a change of weather asks for the same.
 */
namespace Fogline.Game.Legacy;

/// <summary>A pooled cloud that drifts across the sky, faster at night.</summary>
public sealed class cloud_mover : LivelyFollower
{
    /// <summary>The cloud is out and drifting.</summary>
    public bool cloud_work;

    // World units a fixed step.
    public float moving_speed = 0.03f;
    public float speed_sunny = 0.015f, speed_sunny_factor = 0.01f, speed_night = 0.03f, speed_night_factor = 0.02f;

    public bool move_right = true;
    public float cloud_end_limit;

    protected override (Color Sunny, Color Night) Tints => (Colors.cl_sunny, Colors.cl_night);

    protected override void OnStart()
    {
        base.OnStart();
        DrawClipSpeed();
    }

    protected override void OnWeatherChange() => speed_setting = true;

    protected override void OnFixedStep()
    {
        if (move_right ? Position.X > cloud_end_limit : Position.X < cloud_end_limit) cloud_work = speed_setting = false;
        base.OnFixedStep();
        if (!cloud_work) return;
        if (speed_setting) DrawSpeeds();
        // Normalizing takes out the cloud's random scale. The controller turns clouds by half a
        // circle, so their own x points left and a negative step moves them right.
        Vector3 ownX = (Object.ToWorld(Vector3.UnitX) - Position).Normalized();
        Position += ownX * (move_right ? -moving_speed : moving_speed);
    }

    /// <summary>
    /// Day speeds fall between 0.005 and 0.025, night speeds between 0.01 and 0.05.
    /// </summary>
    private void DrawSpeeds()
    {
        DrawClipSpeed();
        (float speed, float spread) =
            ForWeather((speed_sunny, speed_sunny_factor), (speed_night, speed_night_factor), (moving_speed, 0));
        (moving_speed, speed_setting) = (Around(speed, spread), false);
    }
}
