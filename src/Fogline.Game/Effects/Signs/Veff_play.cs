namespace Fogline.Game;

/// <summary>The frame player of the skill signs: white, with an opacity in steps of five percent.</summary>
public sealed class Veff_play : FramePlayer
{
    private const float PercentStep = 5;

    /// <summary>The list that came with the request. It is only kept: every sign runs the pool's own frames.</summary>
    public FrameList? ani_txt;

    protected override Color ColorOf(in FrameLine line) =>
        Color.White.Faded(Math.Clamp(MathF.Ceiling(line.Percent / PercentStep) * PercentStep, PercentStep, 100) / 100);
}
