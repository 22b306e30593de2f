namespace Fogline.Game;

/// <summary>The scene's pool of effects. It also throws the interface's particle bursts.</summary>
public sealed class V3eff_manager : EffectPool<V3eff_play>
{
    private const int MostAdditivePasses = 4;

    public IReadOnlyList<Template> ui_particle = Bursts.All;

    /// <summary>Every burst thrown so far, by kind; a hidden one is spent, and is thrown again before another is made.</summary>
    private readonly List<List<parti_destroy_self>> spareBursts = [];

    // A busy stage keeps some seventy effects alive at once, and a full pool drops the newest without a word.
    public override int eff_max { get; init; } = 256;

    public static EffectTexture? get_img(string command1, string img_name) =>
        EffectAssets.Texture($"Varlow/{command1}/{img_name}");

    public static FrameList? get_text(string command1, string txt_name) => EffectAssets.Frames($"Varlow/{command1}/{txt_name}");

    /// <summary>
    /// Plays one effect in the first idle slot. A loop of a tracked kind replaces its owner's last one of that kind.
    /// </summary>
    public void call_effect(
        V3new_eff4chara? order_script, SceneObject eff_parent, Vector3 pos, int mat_no, EffectTexture? data_img,
        FrameList? data_txt, string play_mode, float end_time, string follow_mode, int direction, float add_angle,
        float wait_time, float re_scale, Layer to_layer, int to_sort)
    {
        if (data_txt is null)
        {
            Log.Write("An effect has no frame list.");
            return;
        }
        bool tracked = play_mode is "loop" or "loop_stun" or "loop_shield" or "loop_tired" or "loop_wing1" or "loop_wing2";
        int slot = FindIdle();
        if (slot < 0 || (tracked && order_script is null)) return;

        V3eff_play player = Slot(slot);
        (player.sub_object.Layer, player.my_render.Order) = (to_layer, to_sort);
        order_script?.LoopOf(play_mode)?.Replace(player);
        SetPlayMode(player, tracked, play_mode, end_time);
        Place(player, eff_parent, pos, follow_mode, direction, add_angle, re_scale);
        set_effect(slot, mat_no, data_img, data_txt);
        Begin(player, wait_time);
    }

    /// <summary>Materials 1 to 4 draw that many times additively; any other is alpha-blended.</summary>
    public void set_effect(int eff_no, int mat_no, EffectTexture? data_img, FrameList data_txt)
    {
        V3eff_play player = Slot(eff_no);
        player.my_render.AdditivePasses = mat_no is >= 1 and <= MostAdditivePasses ? mat_no : 0;
        (player.my_render.Texture, player.ani_txt) = (data_img, data_txt);
    }

    /// <summary>Throws a burst, which removes itself afterwards, or, thrown where the manager is, goes back to its pool.</summary>
    public void call_ui_particle(SceneObject eff_parent, Vector3 pos, string follow_mode, int parti_no)
    {
        if (ui_particle.ElementAtOrDefault(parti_no) is not { } burst) return;
        if (follow_mode == "all_off") Throw(parti_no, pos);
        else if (follow_mode == "in_follow") burst.Create(eff_parent).LocalPosition = pos;
    }

    protected override void OnStart() => Scenes.Compose(() =>
    {
        // One of each kind waits unopened: its hooks, and so its throw, run when it is first shown.
        for (int kind = 0; kind < ui_particle.Count; kind++) Spare(kind, null).Active = false;
    });

    private void Throw(int kind, Vector3 pos)
    {
        SceneObject? spent = null;
        if (kind < spareBursts.Count)
            foreach (parti_destroy_self each in spareBursts[kind])
                if (!each.Object.Active)
                {
                    spent = each.Object;
                    break;
                }
        if (spent is null)
        {
            Spare(kind, pos);
            return;
        }
        spent.Position = pos;
        spent.Active = true;
        parti_destroy_self burst = spent.Require<parti_destroy_self>();
        if (burst.HasStarted) burst.Replay();
    }

    private SceneObject Spare(int kind, Vector3? pos)
    {
        while (spareBursts.Count <= kind) spareBursts.Add([]);
        SceneObject copy = ui_particle[kind].Create(Object, pos);
        parti_destroy_self burst = copy.Require<parti_destroy_self>();
        burst.Reusable = true;
        spareBursts[kind].Add(burst);
        return copy;
    }

    protected override V3eff_play NewPlayer() => new();
}
