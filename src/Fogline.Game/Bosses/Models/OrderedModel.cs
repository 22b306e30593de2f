namespace Fogline.Game;

/// <summary>A figure driven by orders. A one-shot clip ends by returning to the loop that was last ordered.</summary>
public abstract class OrderedModel : Component
{
    private const float BlendSeconds = 0.1f;

    public required Figure my_ani;
    public string idle_mode = "idle", now_face = "none";
    public bool not_idle, testkey;

    protected abstract (Key Key, string Order)[] TestKeys { get; }

    /// <summary>An order that the model does not know does nothing.</summary>
    public abstract void ingame_character_ani_order(string order);

    /// <summary>Sets the face and the other layers that go with a clip of the body.</summary>
    public virtual void ani_set_order(string order) { }

    public void re_idle()
    {
        not_idle = false;
        ingame_character_ani_order(idle_mode);
    }

    protected override void OnCreate()
    {
        my_ani.Clips.On("re_idle", re_idle);
        my_ani.Clips.Play(idle_mode);
    }

    protected override void OnFrame()
    {
        if (testkey && DebugOrders.Pressed(TestKeys) is { } order) ingame_character_ani_order(order);
    }

    protected void PlayLoop(string clip, string set)
    {
        idle_mode = clip;
        if (not_idle) return;
        my_ani.Clips.CrossFade(clip, BlendSeconds);
        ani_set_order(set);
    }

    protected void PlayOnce(string clip, string set)
    {
        not_idle = true;
        my_ani.Clips.Restart(clip, BlendSeconds);
        ani_set_order(set);
    }

    protected void ShowFace(string clip)
    {
        if (clip != now_face) my_ani.Clips.Play(now_face = clip);
    }
}
