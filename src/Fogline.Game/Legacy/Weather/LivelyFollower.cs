namespace Fogline.Game.Legacy;

/// <summary>A follower whose clip plays gently by day and briskly at night.</summary>
public abstract class LivelyFollower : WeatherFollower
{
    public string ani_name = "action";
    public float normal_speed = 0.9f, normal_speed_fator = 0.3f, fast_speed = 2, fast_speed_fator = 0.5f;

    /// <summary>The speeds are to be drawn anew.</summary>
    public bool speed_setting;

    protected void DrawClipSpeed()
    {
        (float, float)? pace =
            ForWeather<(float, float)?>((normal_speed, normal_speed_fator), (fast_speed, fast_speed_fator), null);
        if (pace is var (speed, spread))
            Object.Require<Figure>().Clips.SetSpeed(ani_name, Around(speed, spread));
    }
}
