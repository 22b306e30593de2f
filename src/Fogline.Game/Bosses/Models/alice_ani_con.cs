/*
 * Drives the "alice" figure: a body clip from PlayLoop or PlayOnce, with eyes and mouth chosen for
 * it by ani_set_order. A magic order sets busy, which shuts out further orders until the clip's
 * un_busy cue. Other cues launch the ball, swap interface parts or change the eyes, through the
 * handlers that OnCreate registers. The drawn materials follow the slots and tints kept by
 * SlottedModel.
 */
namespace Fogline.Game;

/// <summary>The young magician's model: three moods, eyes and mouth on layers, and a spell that nothing interrupts.</summary>
public sealed class alice_ani_con : SlottedModel
{
    private const int BlinkPercent = 34;

    private static readonly Dictionary<string, (string Eyes, string Mouth)> Faces = new()
    {
        ["idle"] = ("eye_no", "mouth_hc"),
        ["idle_sad"] = ("eye_xo", "mouth_xo"),
        ["idle_happy"] = ("eye_hc", "mouth_ho"),
        ["magic_ready"] = ("eye_no", "mouth_no"),
        ["magic_shot"] = ("eye_no", "mouth_no"),
    };

    /// <summary>Her spell launches the arrival ball, towards <see cref="ingame_magic_pos"/>.</summary>
    public bool ingame_magic;
    public Vector3 ingame_magic_pos;
    public new_ingame_ui? new_ingame_ui;
    public nui_tween3_exchanger[] all_ex = [];
    /// <summary>
    /// True from a magic order until un_busy. An order that arrives meanwhile is dropped and not
    /// queued, so it does not change idle_mode either.
    /// </summary>
    public bool busy;

    /// <summary>
    /// Slot n starts with material n + 1, so material 0 has no slot and is not drawn.
    /// </summary>
    protected override ReadOnlySpan<int> StartingSlots => [1, 2, 3, 4, 5];

    protected override (Key Key, string Order)[] TestKeys { get; } =
        [(Key.A, "result_clear"), (Key.S, "result_over"), (Key.D, "ingame_magic_alive2")];

    public static Template Model { get; } = new("alice", root => root.Add(new alice_ani_con
    {
        my_ani = root.Add(new Figure("alice")),
        need_mat = ["", "body", "whisk", "face", "cape", "charm"],
    }));

    public override void ingame_character_ani_order(string order)
    {
        if (busy) return;
        switch (order)
        {
            case "idle" or "idle_happy" or "idle_sad":
                PlayLoop(order, order);
                break;
            case "ingame_magic_alive" or "ingame_magic_alive2":
                busy = true;
                PlayOnce(order, "magic_ready");
                break;
        }
    }

    public override void ani_set_order(string order)
    {
        if (!Faces.TryGetValue(order, out (string Eyes, string Mouth) face)) return;
        change_eye(face.Eyes);
        change_mouth(face.Mouth);
    }

    public void change_eye(string order)
    {
        // A blink needs a roll of 100 - 34 = 66 or more; otherwise the eyes stay as they are.
        // Other eye clips skip the dice.
        if (order != "eye_noc" || Dice.Range(0, 100) >= 100 - BlinkPercent) ShowFace(order);
    }

    /// <summary>
    /// Bypasses ShowFace because now_face remembers the eyes; a mouth stored there would hide which
    /// eyes are showing.
    /// </summary>
    public void change_mouth(string order) => my_ani.Clips.Play(order);

    /// <summary>
    /// The whisk, in its starting slot. A strength of 0.25 is half of FullTint and draws it at
    /// alpha 0.5.
    /// </summary>
    public override void alpha_tool(float data) => Tint(material: 2, slot: 1, data);

    public override void alpha_eff(float data) => Tint(material: 5, slot: 4, data);

    public void un_busy()
    {
        // Must come before re_idle, which sends idle_mode through ingame_character_ani_order and
        // would be turned away while busy is set.
        busy = false;
        re_idle();
    }

    public void use_ingame_magic(string order)
    {
        // Without the "alive" cue text, the ingame_magic flag or a ball control, the clip plays on
        // but launches nothing.
        if (order != "alive" || !ingame_magic || new_ingame_ui?.under_ball_con is not { } balls) return;
        balls.ball_order(qor_ball_control.LaunchToWorld, ingame_magic_pos, 1, "sprite", "alive", 0, qor_ball_mover.Straight);
        balls.ball_stop_order(qor_ball_control.AtLaunch, ingame_magic_pos, 0, 0, "magic_use");
    }

    public void im_exit() => new_ingame_ui?.cook.exchage_02();

    public void ex_order(int order)
    {
        // An index beyond the end of all_ex does nothing, so the array may hold fewer than two
        // entries.
        if (order is 0 or 1) all_ex.ElementAtOrDefault(order)?.exchage_01();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        my_ani.Clips.On(nameof(un_busy), un_busy);
        my_ani.Clips.On(nameof(im_exit), im_exit);
        my_ani.Clips.On(nameof(use_ingame_magic), cue => use_ingame_magic(cue.Text));
        my_ani.Clips.On(nameof(ex_order), cue => ex_order(cue.Int));
        my_ani.Clips.On(nameof(change_eye), cue => change_eye(cue.Text));
    }
}
