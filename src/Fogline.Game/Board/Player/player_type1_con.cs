namespace Fogline.Game;

/// <summary>Turns orders into a character model's clips, on the board and in the character book.</summary>
public sealed class player_type1_con : Component
{
    /// <summary>World units to a unit of a character's drawing on the board.</summary>
    public const float BoardUnitSize = 0.012f;

    private const float FadeStepSeconds = 0.03f, BlendSeconds = 0.08f;
    private const int Opaque = 100, FadeStep = 20;

    private static readonly (Key Key, string Order)[] DebugOrders =
    [
        (Key.Q, "idle"), (Key.W, "walk"), (Key.E, "run"), (Key.T, "dead"), (Key.Y, "alive"),
        (Key.U, "dance"), (Key.A, "action_01"), (Key.S, "action_02"),
    ];

    public required Figure my_ani;

    /// <summary>With the outline on, the model shows at its start only when it must.</summary>
    public bool use_outline, must_view;

    /// <summary>The figure's tints and looks that can be chosen by number.</summary>
    public Color[] my_mat = [Color.White];
    public string[] my_tex = [Figure.NormalLook];

    /// <summary>The model fades with <see cref="get_alpha"/>, as in the character book.</summary>
    public bool get_alpha_bool;
    public SceneObject? get_alpha;

    public string idle_mode = "idle";
    public bool not_idle, dead, testkey;

    private int now_mat;
    private bool ui_exit;

    /// <summary>The model of a character, by its id.</summary>
    public static Template Model(string id, float unitSize = BoardUnitSize) =>
        new(id, root => root.Add(new player_type1_con { my_ani = root.Add(new Figure(id) { UnitSize = unitSize }) }));

    public void ingame_character_ani_order(string order)
    {
        switch (order)
        {
            case "idle" or "dance" or "walk" or "run" when !dead:
                if (!not_idle) my_ani.Clips.CrossFade(order, BlendSeconds);
                idle_mode = order;
                break;
            case "action_01" or "action_02" or "dead" when !dead:
                (not_idle, dead) = (true, order == "dead");
                my_ani.Clips.Restart(order);
                break;
            case "alive" when dead:
                skill_alive();
                break;
            case "skill_alive" when dead:
                my_ani.Clips.Play("alive");
                break;
        }
    }

    public void change_show(int order) => my_ani.Visible = order != 0;

    /// <summary>Takes an alpha in whole tens of percent, and nothing else.</summary>
    public void total_alpha(int order)
    {
        if (order is >= 0 and <= Opaque && order % 10 == 0) my_ani.Alpha = order / (float)Opaque;
    }

    /// <summary>In the book: 1 fades the model in with a flourish, 0 fades it out and destroys it.</summary>
    public void ui_chara(int order)
    {
        if (!get_alpha_bool || order is not (0 or 1)) return;
        ui_exit = order == 0;
        if (!ui_exit)
        {
            total_alpha(0);
            skill_alive();
            (use_outline, my_ani.Order) = (false, 1);
            ingame_character_ani_order("action_01");
        }
        StopRoutines();
        Run(Fade(ui_exit));
    }

    public void set_outline(int order)
    {
        use_outline = order != 0;
        skill_alive();
        my_ani.Clips.Restart("idle");
    }

    public void change_mat(int order) => my_ani.Tint = my_mat[now_mat = order];

    public void change_col(int order)
    {
        if (now_mat == 0) my_ani.Look = my_tex[order];
    }

    public void re_idle()
    {
        not_idle = false;
        ingame_character_ani_order(idle_mode);
    }

    public void skill_alive()
    {
        (not_idle, dead, idle_mode) = (false, false, "idle");
        my_ani.Clips.Play("idle");
        change_show(1);
    }

    protected override void OnCreate()
    {
        my_ani.Clips.On("re_idle", re_idle);
        my_ani.Clips.On("skill_alive", skill_alive);
        my_ani.Clips.On("change_show", shown => change_show(shown.Int));
        my_ani.Clips.Play("idle");
    }

    protected override void OnStart()
    {
        change_show(!use_outline || must_view ? 1 : 0);
        ui_chara(1);
    }

    protected override void OnFrame()
    {
        if (testkey) ReadDebugKeys();
        // A widget that is wholly shown leaves the model's own fade-in to finish, rather than cutting it short.
        if (get_alpha_bool && !ui_exit && get_alpha is { } followed && (followed.Alpha < 1 || my_ani.Alpha > 0.85f))
            total_alpha(10 * (int)MathF.Ceiling(followed.Alpha * 10 - 0.5f));
    }

    private void ReadDebugKeys()
    {
        foreach ((Key key, string order) in DebugOrders)
            if (Input.Pressed(key)) ingame_character_ani_order(order);
        if (Input.Pressed(Key.D) || Input.Pressed(Key.F)) set_outline(Input.Pressed(Key.D) ? 1 : 0);
        if (Input.Pressed(Key.G) || Input.Pressed(Key.H)) ui_chara(Input.Pressed(Key.G) ? 1 : 0);
    }

    private IEnumerator<Wait> Fade(bool away)
    {
        for (int level = FadeStep; level <= Opaque; level += FadeStep)
        {
            yield return Wait.Seconds(FadeStepSeconds);
            total_alpha(away ? Opaque - level : level);
        }
        if (away) Object.Destroy(FadeStepSeconds);
    }
}
