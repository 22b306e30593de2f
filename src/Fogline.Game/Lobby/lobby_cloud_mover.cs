namespace Fogline.Game;

/// <summary>Drifts a cloud to the end of the sky, at a speed that wanders from launch to launch.</summary>
public sealed class lobby_cloud_mover : Component
{
    public bool cloud_work, speed_setting, move_right = true;
    public float moving_speed = 0.01f, moving_speed_factor = 0.005f, cloud_end_limit;

    protected override void OnFixedStep()
    {
        float x = Object.LocalPosition.X;
        if (move_right ? x > cloud_end_limit : x < cloud_end_limit) cloud_work = speed_setting = false;
        if (!cloud_work) return;
        if (speed_setting)
        {
            // With a floor: a speed that wandered down to nothing would keep the cloud out of the pool for good.
            moving_speed = MathF.Max(moving_speed_factor, moving_speed + Dice.Range(-moving_speed_factor, moving_speed_factor));
            speed_setting = false;
        }
        Position += new Vector3(Maths.Direction(Object.Angle) * (move_right ? moving_speed : -moving_speed), 0);
    }
}
