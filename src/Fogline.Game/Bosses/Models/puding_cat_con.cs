/*
 * Drives the "puding_cat" figure: an order picks a body clip, and the LayerSet of the matching
 * name picks face, effect, tools, materials and tints. Clip cues can change the face, arm and soot
 * between orders. Materials show only while they hold a slot in temp_mat, so much of the code
 * swaps slots as well as playing clips. Once dead, the cat takes no order but "alive".
 */
namespace Fogline.Game;

/// <summary>The pudding cat's model: body clips, with its face, effects, kitchen tools and arm on layers.</summary>
public sealed class puding_cat_con : SlottedModel
{
    private const int ArmLayer = 6, BlinkPercent = 49;
    /// <summary>
    /// Plain is material 0. Put into CoatSlot or ArmSlot it displaces the soot or the mitt, which
    /// have no other slot.
    /// </summary>
    private const int Plain = 0, Mitt = 11, CoatSlot = 7, ArmSlot = 10;

    /// <summary>
    /// The two numbers are the effect tint, then the tool tint. A 0 hides the material until
    /// something tints it again, as in "pepper", while a missing tint keeps the last strength.
    /// </summary>
    private static readonly Dictionary<string, LayerSet> Sets = new()
    {
        ["idle"] = new("face_n_n"),
        ["idle_happy"] = new("face_h_c"),
        ["run"] = new("face_h_c"),
        ["idle_sad"] = new("face_sd_01"),
        ["hurt"] = new("face_sh_n", "eff_a_4", FullTint),
        ["action_01"] = new("face_h_c", "eff_a_1", FullTint),
        ["action_02"] = new("face_h_c", "eff_a_2", FullTint),
        ["action_03"] = new("face_h_c", "eff_a_3", FullTint),
        ["action_04"] = new("face_h_c", "eff_a_4", FullTint),
        ["pepper"] = new("face_h_c", "eff_a_2", 0, 0, "intool_pepper", "subtool_pepper", "mat_sub"),
        ["pepper_badend"] = new("face_b_n", "eff_a_4", FullTint, FullTint, "intool_pepper", "subtool_pepper", "mat_sub"),
        ["pan"] = new("face_h_c", "eff_a_2", 0, 0, "intool_pan_02"),
    };

    public bool dead;

    /// <summary>
    /// Slot n starts with material n + 1, except slots 7 and 10, which start without soot (8) and
    /// mitt (11).
    /// </summary>
    protected override ReadOnlySpan<int> StartingSlots => [1, 2, 3, 4, 5, 6, 7, Plain, 9, 10, Plain, 12];

    protected override (Key Key, string Order)[] TestKeys { get; } =
    [
        (Key.Q, "idle"), (Key.W, "run"), (Key.E, "hurt"), (Key.R, "dead"), (Key.T, "alive"),
        (Key.A, "action_01"), (Key.S, "action_02"), (Key.D, "action_03"), (Key.F, "action_04"),
    ];

    public static Template Model { get; } = new("puding_cat", root => root.Add(new puding_cat_con
    {
        my_ani = root.Add(new Figure("puding_cat")),
        need_mat =
            ["", "intool", "subtool", "face", "cherry", "outtool", "tail", "caramel", "soot", "plate", "dust", "mitt", "effect"],
    }));

    public override void ingame_character_ani_order(string order)
    {
        // Lets an order through only if it fits the state: alive, anything but "alive"; dead,
        // nothing but "alive". This also stops a re_idle cue from raising a dead cat.
        if (dead != (order == "alive")) return;
        switch (order)
        {
            case "idle" or "run" or "idle_happy" or "idle_sad": PlayLoop(order, order); break;
            case "walk": PlayLoop(order, "idle"); break;
            // Stored in idle_mode as "idle_happy", so that is the loop re_idle returns to after a
            // one-shot.
            case "result_clear": PlayLoop("idle_happy", "idle_happy"); break;
            case "result_over": PlayLoop("idle_sad", "idle_sad"); break;
            case "hurt" or "action_01" or "action_02" or "action_03" or "action_04": PlayOnce(order, order); break;
            case "dead":
                dead = true;
                PlayOnce(order, "hurt");
                break;
            case "alive":
                // not_idle has to be cleared first, or PlayLoop would only note the loop and leave
                // the death clip playing.
                not_idle = dead = false;
                PlayLoop("idle", "idle");
                break;
        }
    }

    public override void ani_set_order(string order)
    {
        // A name without a set leaves all layers as the previous order left them.
        if (!Sets.TryGetValue(order, out LayerSet? set)) return;
        change_mat(set.Materials);
        if (set.ToolTint is { } tool) alpha_tool(tool);
        if (set.EffectTint is { } effect) alpha_eff(effect);
        change_face(set.Face);
        change_effect(set.Effect);
        change_intool(set.InnerTool);
        change_subtool(set.SubTool);
        change_outtool("outtool_0");
    }

    public void change_face(string order)
    {
        // "face_n_c" needs a roll of 100 - 49 = 51 or more; otherwise the present face stays.
        // Other faces skip the dice.
        if (order != "face_n_c" || Dice.Range(0, 100) >= 100 - BlinkPercent) ShowFace(order);
    }

    public void change_effect(string order) => my_ani.Clips.Play(order);

    public void change_intool(string order) => my_ani.Clips.Play(order);

    public void change_subtool(string order) => my_ani.Clips.Play(order);

    public void change_outtool(string order) => my_ani.Clips.Play(order);

    public override void change_mat(string order)
    {
        if (order is not ("mat_reset" or "mat_normal" or "mat_sub")) return;
        // The base refills the slots only for "mat_reset"; the other two orders change nothing but
        // the coat and arm slots. SlottedModel.OnCreate also arrives here with "mat_reset".
        base.change_mat(order);
        Put(Plain, CoatSlot);
        change_arm(order == "mat_sub" ? "sub" : "out");
    }

    public void change_arm(string order)
    {
        if (order is not ("out" or "sub")) return;
        // The slot and the layer weight change together, so the mitt is drawn just when the arm
        // layer is on.
        Put(order == "sub" ? Mitt : Plain, ArmSlot);
        my_ani.Clips.SetLayerWeight(ArmLayer, order == "sub" ? 1 : 0);
    }

    public override void alpha_tool(float data)
    {
        // Subtool and dust share one strength, each in its starting slot.
        Tint(material: 2, slot: 1, data);
        Tint(material: 10, slot: 9, data);
    }

    public override void alpha_eff(float data) => Tint(material: 12, slot: 11, data);

    /// <summary>
    /// Puts soot into the coat slot, where it stays until the next change_mat; every set applied by
    /// ani_set_order calls that and so removes it.
    /// </summary>
    public void alpha_black(float data) => Tint(material: 8, CoatSlot, data);

    public void alpha_inbigtool(float data) => Tint(material: 1, slot: 0, data);

    public void alpha_outbigtool(float data) => Tint(material: 5, slot: 4, data);

    protected override void OnCreate()
    {
        base.OnCreate();
        // The arm clip starts with its layer at weight 0, set by the "mat_reset" in base.OnCreate,
        // and shows once change_arm("sub") raises it.
        my_ani.Clips.Play("arm");
        my_ani.Clips.On(nameof(change_face), cue => change_face(cue.Text));
        my_ani.Clips.On(nameof(change_arm), cue => change_arm(cue.Text));
        my_ani.Clips.On(nameof(alpha_black), cue => alpha_black(cue.Float));
    }

    /// <summary>What goes with a clip of the body. A tint that is not given stays as it is.</summary>
    private sealed record LayerSet(
        string Face, string Effect = "eff_0", float? EffectTint = null, float? ToolTint = null,
        string InnerTool = "intool_0", string SubTool = "subtool_0", string Materials = "mat_normal");
}
