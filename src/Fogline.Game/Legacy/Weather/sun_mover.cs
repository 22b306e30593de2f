/*
 * Adds a movement to the inherited colour blend: a weather change sets now_doing to down, reaching
 * the bottom turns it to up, and reaching the top ends it. A new change on the way starts the dip
 * again from where the sun is.
 */
namespace Fogline.Game.Legacy;

/// <summary>The sun, which dips below the horizon at each change of weather and comes up in its new colour.</summary>
public sealed class sun_mover : WeatherFollower
{
    private const float Approach = 0.2f, NearBottom = 0.05f, NearTop = 0.005f;

    public bool sun_move_start;
    public Vector3 down_posiotion = new(0, -10, 0), top_posiotion = new(0, 7.5f, 0);
    public string now_doing = "stop";

    protected override (Color Sunny, Color Night) Tints => (Colors.sun_sunny, Colors.sun_night);

    protected override void OnStart()
    {
        base.OnStart();
        Object.LocalPosition = top_posiotion;
    }

    protected override void OnWeatherChange() => (sun_move_start, now_doing) = (true, "down");

    protected override void OnFixedStep()
    {
        base.OnFixedStep();
        if (!sun_move_start) return;
        if (now_doing == "down")
        {
            if (Reaches(down_posiotion, NearBottom)) now_doing = "up";
        }
        else if (Reaches(top_posiotion, NearTop)) (now_doing, sun_move_start) = ("stop", false);
    }

    /// <summary>
    /// Moves as well as tests, so call it once a step. Each call covers a fifth of the way left:
    /// from 17.5 units off, the bottom takes 27 steps and the top 37.
    /// </summary>
    private bool Reaches(Vector3 goal, float near)
    {
        Vector3 next = Vector3.Lerp(Object.LocalPosition, goal, Approach);
        bool there = Vector3.Distance(next, goal) < near;
        Object.LocalPosition = there ? goal : next;
        return there;
    }
}
