namespace Fogline.Game;

/// <summary>Drives a quad through a frame list, one line a frame at most. The three generations of effects share it.</summary>
public abstract class FramePlayer : Component
{
    public FrameLine[] ani_frame_data = [];

    /// <summary>Where the player goes back to when it stops.</summary>
    public SceneObject? real_parent;

    /// <summary>An effect has taken this player.</summary>
    public bool work;

    public bool ani_roop, ani_roop_limit;
    public float ani_end_time, add_angle, wait_time;
    public SceneObject? follow_target;
    public Vector3 follow_pos;

    private bool work_ready;
    private float next_time;

    public EffectQuad my_render { get; private set; } = null!;
    public SceneObject sub_object => my_render.Object;
    public bool follow => follow_target is not null;
    public int ani_total { get; private set; }
    public int now_number { get; private set; }

    protected virtual bool ReturnsToPool => true;

    /// <summary>"reset" takes up the frame list anew.</summary>
    public virtual void set_effect(string command)
    {
        if (command == "reset") ani_total = ani_frame_data.Length;
    }

    public void effect_stop()
    {
        if (ReturnsToPool && real_parent is not null) Object.SetParent(real_parent);
        my_render.Enabled = work = work_ready = ani_roop = ani_roop_limit = false;
        (ani_end_time, follow_target, follow_pos) = (0, null, default);
    }

    public void ani_play()
    {
        float now = Clock.SinceSceneLoad;
        if (!work_ready)
        {
            (work_ready, my_render.Enabled) = (true, false);
            (now_number, next_time) = (0, now + wait_time);
        }
        if (now_number >= ani_total)
        {
            if (ani_roop) (now_number, next_time) = (0, 0);
            else effect_stop();
            return;
        }
        if (now >= next_time)
        {
            FrameLine line = ani_frame_data[now_number++];
            next_time = now + line.Seconds;
            Show(line);
        }
        if (ani_roop && ani_roop_limit && now >= ani_end_time) effect_stop();
    }

    /// <summary>Gives the player its quad. A pool does it at once, as it may lend the player before any hook has run.</summary>
    internal void Prepare()
    {
        my_render ??= Object.Child("3d_plan").Add(new EffectQuad { Enabled = false });
        set_effect("reset");
    }

    protected abstract Color ColorOf(in FrameLine line);

    protected override void OnCreate() => Prepare();

    protected override void OnFrame()
    {
        if (work)
        {
            ani_play();
            if (follow_target.Exists()) Position = follow_target.Position + follow_pos;
        }
        else if (work_ready)
        {
            my_render.Enabled = work_ready = false;
        }
    }

    private void Show(in FrameLine line)
    {
        (my_render.Uv, my_render.Color, my_render.Enabled) = (line.Uv, ColorOf(line), true);
        (sub_object.LocalScale, sub_object.LocalPosition) = (line.Scale, line.Position);
        Object.LocalAngles = line.Angles + Vector3.UnitZ * add_angle;
    }
}
