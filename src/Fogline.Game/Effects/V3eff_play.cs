namespace Fogline.Game;

/// <summary>The frame player of the current effects: each request brings its own list, in full colour.</summary>
public sealed class V3eff_play : FramePlayer
{
    public FrameList? ani_txt;

    public override void set_effect(string command)
    {
        if (command == "reset") ani_frame_data = ani_txt?.Lines ?? [];
        base.set_effect(command);
    }

    protected override Color ColorOf(in FrameLine line) => line.Color;
}
