namespace Fogline.Game;

/// <summary>The frame player of the oldest effects: no colour, and it stays where it was last placed.</summary>
public sealed class eff_play : FramePlayer
{
    protected override bool ReturnsToPool => false;

    protected override Color ColorOf(in FrameLine line) => Color.White;
}
