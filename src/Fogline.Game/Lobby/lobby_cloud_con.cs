/*
 * Creates a fixed pool of cl_max clouds out of sight, then at intervals may launch an idle one. A
 * launch places the cloud at the start edge and sets cloud_work; lobby_cloud_mover then moves it
 * and clears the flag past the end limit, which returns it to the pool.
 */
namespace Fogline.Game;

/// <summary>Now and then sends a cloud of its pool across the sky.</summary>
public sealed class lobby_cloud_con : Component
{
    private const float Deepest = 5, Smallest = 0.8f, Largest = 2;
    private static readonly Vector3 Parked = new(-200, -200, 200);

    public bool work, move_right = true;
    public float cloud_up_limit = 10, cloud_down_limit = 3, cloud_start_limit = -23, cloud_end_limit = 23;
    public float now_time, check_time = 3;
    public int cl_max = 12, make_percent = 40;
    public required Template cloud1;
    public lobby_cloud_mover[] my_cloud_mover = [];

    public void cloud_reset()
    {
        now_time = Clock.SinceSceneLoad;
        my_cloud_mover = [.. Enumerable.Range(0, cl_max).Select(_ => cloud1.Create(Object, Parked).Require<lobby_cloud_mover>())];
        // Direction and end limit are copied here only, so later changes to them don't reach
        // clouds already made.
        foreach (lobby_cloud_mover cloud in my_cloud_mover)
            (cloud.move_right, cloud.cloud_end_limit) = (move_right, cloud_end_limit);
    }

    protected override void OnStart() => cloud_reset();

    protected override void OnFixedStep()
    {
        if (!work || Clock.SinceSceneLoad <= now_time + check_time) return;
        // Restarted before the roll, so a failed roll or a pool with no idle cloud also waits
        // another check_time.
        now_time = Clock.SinceSceneLoad;
        if (Dice.Range(1, 101) > make_percent || Array.Find(my_cloud_mover, mover => !mover.cloud_work) is not { } cloud) return;
        float z = Dice.Range(0, Deepest), y = Dice.Range(cloud_down_limit, cloud_up_limit), size = Dice.Range(Smallest, Largest);
        (cloud.Object.LocalPosition, cloud.Object.LocalScale) = (new(cloud_start_limit, y, z), new(size, size, 1));
        // speed_setting makes the mover choose a new speed on its next step.
        cloud.speed_setting = cloud.cloud_work = true;
    }
}
