/*
 * Lends players to skill signs and sets them up for each request. call_effect finds an idle slot,
 * hands a loop to the asker's handle, then sets mode, place and look before Begin starts the
 * player. The players run the frames of effects/sign_frames.txt, whatever list a request brings.
 */
namespace Fogline.Game;

/// <summary>The pool of the enemies' skill signs. It has a single slot, so one sign shows at a time.</summary>
public sealed class Veff_manager : EffectPool<Veff_play>
{
    private const string Root = "Varlow/varl_effect_v2/img_data";
    private const float SignShade = 0.85f;

    private static readonly Lazy<FrameList> frames = new(() => FrameList.Load("effects/sign_frames.txt"));

    public static FrameList Frames => frames.Value;

    public override int eff_max { get; init; } = 1;

    public static EffectTexture? get_img(string folder, string img_name) => EffectAssets.Texture($"{Root}/{folder}/{img_name}");

    public static FrameList? get_text(string folder, string txt_name) => EffectAssets.Frames($"{Root}/{folder}/{txt_name}");

    public void call_effect(
        Vnew_eff4chara order_script, SceneObject eff_parent, Vector3 pos, int mat_no, EffectTexture? data_img,
        FrameList? data_txt, string play_mode, float end_time, string follow_mode, int direction, float add_angle,
        float wait_time, float re_scale)
    {
        // A request that finds no idle slot is dropped, not queued. Each layer of a sign makes a
        // request of its own.
        int slot = FindIdle();
        if (slot < 0) return;

        Veff_play player = Slot(slot);
        // Replace ends the loop this owner held before, unless it was on this same player; other
        // play modes leave the handle alone.
        if (play_mode == "loop") order_script.Loop.Replace(player);
        SetPlayMode(player, play_mode == "loop", play_mode, end_time);
        Place(player, eff_parent, pos, follow_mode, direction, add_angle, re_scale);
        (player.my_render.AdditivePasses, player.my_render.Texture, player.ani_txt) = (mat_no == 1 ? 1 : 0, data_img, data_txt);
        player.my_render.Shade = SignShade;
        Begin(player, wait_time);
    }

    /// <summary>Swaps a slot's texture and stored frames for those of another folder.</summary>
    public void change_effect(int eff_no, string folder, string txt_name) =>
        (Slot(eff_no).my_render.Texture, Slot(eff_no).ani_txt) = (get_img(folder, "eff_texture"), get_text(folder, txt_name));

    /// <summary>
    /// The lines have to be set before the player is prepared, because its reset only counts what
    /// ani_frame_data holds at that moment.
    /// </summary>
    protected override Veff_play NewPlayer() => new() { ani_frame_data = Frames.Lines };
}
