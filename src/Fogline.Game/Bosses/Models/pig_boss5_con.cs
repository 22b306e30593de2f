/*
 * Adds layers to the shared boss orders: BossModel picks the body clip, SetOf turns the order into
 * the name of a set, and ani_set_order applies that set's face and layer weights. The layer clips
 * are started once in OnCreate, and from then on only their weights decide what shows.
 */
namespace Fogline.Game;

/// <summary>The mould's model. Its face, arms, legs and sparkles are layers of their own, chosen with each order.</summary>
public sealed class pig_boss5_con : BossModel
{
    private const int ArmLayer = 1, LegLayer = 2, EffectLayer = 3;

    private static readonly string[] LayerClips = ["arms", "legs", "sparkles"];

    private static readonly Dictionary<string, (string Face, bool Arms, bool Legs)> Sets = new()
    {
        ["idle"] = ("face_n_n", false, false),
        ["cry"] = ("face_t_c_0", false, false),
        ["cry2"] = ("face_t_c_1", true, false),
        ["hurt"] = ("face_t_c_0", false, false),
        ["attack"] = ("face_t_c_0", false, false),
        ["dead"] = ("face_t_c_0", false, true),
        ["danger"] = ("face_n_n", true, false),
    };

    protected override (Key Key, string Order)[] TestKeys => CommonKeys;

    public override void ingame_character_ani_order(string order)
    {
        // Dropped here, because the base class would loop a clip of that name; the current loop
        // and idle_mode stay.
        if (order != "idle_hurt") base.ingame_character_ani_order(order);
    }

    public override void ani_set_order(string order)
    {
        if (!Sets.TryGetValue(order, out (string Face, bool Arms, bool Legs) set)) return;
        change_face(set.Face);
        // No set carries sparkles, so those switched on by change_effect(1) last until the next
        // set is applied.
        change_effect(0);
        change_arm(set.Arms);
        change_leg(set.Legs);
    }

    public void change_face(string order) => ShowFace(order);

    public void change_effect(int order) => my_ani.Clips.SetLayerWeight(EffectLayer, order == 1 ? 1 : 0);

    public void change_arm(bool order) => my_ani.Clips.SetLayerWeight(ArmLayer, order ? 1 : 0);

    public void change_leg(bool order) => my_ani.Clips.SetLayerWeight(LegLayer, order ? 1 : 0);

    /// <summary>
    /// Changes the layers only, not the body clip: "action_02" still plays its own clip, but with
    /// set "cry2", which is face_t_c_1 with arms and without legs.
    /// </summary>
    protected override string SetOf(string order) => order switch
    {
        "walk" or "wall" => "idle",
        "run" => "cry",
        "action_01" => "danger",
        "action_02" => "cry2",
        _ => order,
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (string clip in LayerClips) my_ani.Clips.Play(clip);
        ani_set_order("idle");
    }
}
