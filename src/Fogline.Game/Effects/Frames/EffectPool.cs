namespace Fogline.Game;

/// <summary>A fixed set of frame players, lent out one request at a time. A request that finds none idle is dropped.</summary>
public abstract class EffectPool<TPlayer> : Component where TPlayer : FramePlayer
{
    private static readonly Vector3 Waiting = new(0, 0, 100);

    private TPlayer[]? slots;

    public abstract int eff_max { get; init; }

    public TPlayer[] my_effect_script => slots ??= [.. Enumerable.Range(0, eff_max).Select(Build)];

    /// <summary>Releases the first slot, which hides itself on its next frame.</summary>
    public void off_loop_eff() => my_effect_script[0].work = false;

    protected abstract TPlayer NewPlayer();

    protected override void OnCreate() => _ = my_effect_script;

    /// <summary>The player in a slot. One that was destroyed along with the owner it was riding on is replaced.</summary>
    protected TPlayer Slot(int index) =>
        my_effect_script[index].IsGone ? my_effect_script[index] = Build(index) : my_effect_script[index];

    /// <summary>The first idle slot from <paramref name="first"/> on, or -1.</summary>
    protected int FindIdle(int first = 0)
    {
        for (int index = first; index < eff_max; index++)
            if (!Slot(index).work) return index;
        return -1;
    }

    protected static void SetPlayMode(TPlayer player, bool loops, string play_mode, float end_time)
    {
        bool timed = play_mode == "loop_time";
        (player.ani_roop, player.ani_roop_limit) = (loops || timed, timed);
        player.ani_end_time = timed ? Clock.SinceSceneLoad + end_time : 0;
    }

    /// <summary>
    /// "all_off" is a place in the world. Any other mode is relative to the parent: "not_follow" is left there,
    /// "off_follow" keeps its distance, and the rest ride on the parent. Any direction but 1 mirrors.
    /// </summary>
    protected void Place(TPlayer player, SceneObject parent, Vector3 pos, string follow_mode, int direction, float angle,
        float scale)
    {
        SceneObject copy = player.Object;
        float side = direction == 1 ? 1 : -1;
        copy.SetParent(follow_mode is "all_off" or "off_follow" ? Object : parent, keepWorldPlacement: false);
        (copy.LocalPosition, copy.LocalAngles, copy.LocalScale) = (pos, default, new Vector3(side, 1, 1) * scale);
        (player.add_angle, player.follow_target) = (side * angle, null);
        switch (follow_mode)
        {
            case "all_off":
                copy.Position = pos;
                break;
            case "not_follow":
                copy.SetParent(Object);
                break;
            case "off_follow":
                (player.follow_target, player.follow_pos) = (parent, pos with { X = side * pos.X });
                copy.Position = parent.Position + player.follow_pos;
                break;
        }
    }

    protected static void Begin(TPlayer player, float wait_time)
    {
        player.wait_time = wait_time;
        player.set_effect("reset");
        player.work = true;
    }

    private TPlayer Build(int index)
    {
        TPlayer player = new SceneObject($"effect_{index}", Object) { Position = Waiting }.Add(NewPlayer());
        player.real_parent = Object;
        player.Prepare();
        return player;
    }
}
