namespace Fogline.Game;

/// <summary>The pool of the oldest effects, which all run the same frames. Its first slot is kept for the one loop.</summary>
public sealed class eff_manager : EffectPool<eff_play>
{
    private static readonly Lazy<FrameList> frames = new(() => FrameList.Load("effects/oldest_frames.txt"));

    public static FrameList Frames => frames.Value;

    public override int eff_max { get; init; } = 16;

    public static EffectTexture? TextureOf(string folder) => EffectAssets.Texture($"plan_effect/{folder}/eff_texture");

    /// <summary>Plays the texture in the folder of four parts. The name of a frame list makes no difference.</summary>
    public void call_effect(
        SceneObject eff_parent, Vector3 pos, string command1, string command2, string command3, string command4, string txt_name,
        string play_mode, float end_time, string follow_mode, int direction) =>
        call_effect(eff_parent, pos, TextureOf($"{command1}/{command2}/{command3}/{command4}"), play_mode, end_time,
            follow_mode, direction);

    public void call_effect(
        SceneObject eff_parent, Vector3 pos, EffectTexture? texture, string play_mode, float end_time, string follow_mode,
        int direction)
    {
        int slot = play_mode == "loop" ? 0 : FindIdle(first: 1);
        if (slot < 0) return;

        eff_play player = Slot(slot);
        SetPlayMode(player, play_mode == "loop", play_mode, end_time);
        Place(player, eff_parent, pos, follow_mode, follow_mode == "off_follow" ? direction : 1, 0, 1);
        player.my_render.Texture = texture;
        Begin(player, 0);
    }

    /// <summary>Gives a slot the texture of another folder. It keeps its frames.</summary>
    public void change_effect(int eff_no, string folder) => Slot(eff_no).my_render.Texture = TextureOf(folder);

    protected override eff_play NewPlayer() => new() { ani_frame_data = Frames.Lines };
}
