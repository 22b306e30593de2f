namespace Fogline.Game;

/// <summary>Turns a field monster's orders into clips: a resting one, a one-shot over it, or death.</summary>
public sealed class common_enemy_con : Component
{
    private static readonly (Key Key, string Order)[] TestKeys =
        [(Key.Q, "idle"), (Key.W, "action"), (Key.E, "dead"), (Key.R, "alive"), (Key.T, "idle_hurt"), (Key.Y, "hurt")];

    public required Figure my_mesh;

    /// <summary>The figure's looks; the first is its normal one.</summary>
    public string[] my_tex = [Figure.NormalLook];

    /// <summary>The states play on layer 1, over a "spin" clip that never stops.</summary>
    public bool spin_monster;

    public bool testkey;

    public int layer_no { get; private set; }
    public string idle_mode { get; private set; } = "idle";
    public bool not_idle { get; private set; }
    public bool dead { get; private set; }
    public ClipPlayer my_ani => my_mesh.Clips;

    public void ingame_character_ani_order(string order)
    {
        if (dead != (order == "alive")) return;
        switch (order)
        {
            case "idle" or "idle_hurt":
                idle_mode = order;
                if (!not_idle && my_ani.Current(layer_no) != order) my_ani.Play(order);
                break;
            case "action" or "hurt" or "dead":
                (not_idle, dead) = (true, order == "dead");
                my_ani.Restart(order);
                break;
            case "alive":
                (not_idle, dead) = (false, false);
                ShowAtRest();
                break;
        }
    }

    /// <summary>Called by the last event of a one-shot clip.</summary>
    public void re_idle()
    {
        not_idle = false;
        ingame_character_ani_order(idle_mode);
    }

    public void change_show(int order) => my_mesh.Visible = order != 0;

    public void change_col(int order) => my_mesh.Look = my_tex[order];

    protected override void OnCreate()
    {
        layer_no = spin_monster ? 1 : 0;
        my_ani.On("re_idle", re_idle);
        if (spin_monster) my_ani.Play("spin");
        ShowAtRest();
    }

    protected override void OnFrame()
    {
        if (testkey && DebugOrders.Pressed(TestKeys) is { } order) ingame_character_ani_order(order);
    }

    private void ShowAtRest()
    {
        ingame_character_ani_order("idle");
        change_show(1);
        change_col(0);
    }
}
