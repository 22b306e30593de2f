/*
 * Keeps a pool of cl_max clouds and reuses them. cloud_reset fills the pool at the start; after
 * that OnFixedStep rolls the dice whenever check_time has passed, and Spawn sends out an idle
 * cloud. Spawn sets cloud_work, and cloud_mover clears it once the cloud has passed its end limit,
 * which returns the cloud to the pool.
 */
namespace Fogline.Game.Legacy;

/// <summary>Sends pooled clouds across the sky, as often as the weather asks.</summary>
public sealed class cloud_controller : Component
{
    private const float Depth = 5, Smallest = 0.8f, Largest = 1.2f, SunnyCheckSeconds = 3, NightCheckSeconds = 1;

    private static readonly Vector3 Parked = new(-200, -200, 200), HalfTurn = new(0, 180, 0);

    public bool work;
    public float cloud_up_limit = 10, cloud_down_limit = 3, cloud_start_limit = -23, cloud_end_limit = 23;
    public bool move_right = true;
    public graphic_event_controller main_script = null!;
    public int cl_max = 12, cl_select;
    public required Template cloud1, cloud2;
    public cloud_mover[] my_cloud_mover = [];
    public float now_time, check_time = SunnyCheckSeconds;
    public int make_percent_sunny = 40, make_percent_night = 30, make_percent = 50;
    public string my_target_weather = graphic_event_controller.Sunny;

    /// <summary>Makes a fresh pool. The clouds of an earlier one stay in the scene.</summary>
    public void cloud_reset()
    {
        (main_script, now_time) = (graphic_event_controller.Find(), Clock.SinceSceneLoad);
        my_cloud_mover = [.. Enumerable.Range(0, cl_max).Select(_ => MakeCloud())];
    }

    protected override void OnStart() => cloud_reset();

    protected override void OnFixedStep()
    {
        if (!work) return;
        if (main_script.weather != my_target_weather) FollowWeather();
        if (Clock.SinceSceneLoad <= now_time + check_time) return;
        if (Dice.Range(1, 101) <= make_percent) Spawn();
        // Reset whether or not a cloud came, so a failed roll waits a full interval too.
        now_time = Clock.SinceSceneLoad;
    }

    private cloud_mover MakeCloud()
    {
        // cl_select flips between 0 and 1, so a pool of 12 gets six clouds from each template.
        SceneObject cloud = (cl_select == 0 ? cloud1 : cloud2).Create(Object, Parked);
        (cloud.LocalAngles, cl_select) = (HalfTurn, 1 - cl_select);
        cloud_mover mover = cloud.Require<cloud_mover>();
        (mover.move_right, mover.cloud_end_limit) = (move_right, cloud_end_limit);
        return mover;
    }

    /// <summary>
    /// By day, 40 percent every 3 seconds gives a cloud about every 7.5 seconds; at night, 30
    /// percent every second gives one about every 3.3. An unknown weather leaves both values as
    /// they were.
    /// </summary>
    private void FollowWeather()
    {
        my_target_weather = main_script.weather;
        if (my_target_weather == graphic_event_controller.Sunny)
            (check_time, make_percent) = (SunnyCheckSeconds, make_percent_sunny);
        if (my_target_weather == graphic_event_controller.Night)
            (check_time, make_percent) = (NightCheckSeconds, make_percent_night);
    }

    private void Spawn()
    {
        Vector3 place = new(cloud_start_limit, Dice.Range(cloud_down_limit, cloud_up_limit), Dice.Range(0, Depth));
        // With the whole pool out, this chance is skipped.
        if (Array.Find(my_cloud_mover, static mover => !mover.cloud_work) is not { } cloud) return;
        // The place is local to the cloud's parent, but cloud_mover tests world x, so the two
        // agree while that parent sits at x 0.
        cloud.Object.LocalPosition = place;
        cloud.Object.LocalScale = new(Dice.Range(Smallest, Largest), Dice.Range(Smallest, Largest), 1);
        cloud.speed_setting = cloud.cloud_work = true;
    }
}
