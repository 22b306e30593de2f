namespace Fogline.Game;

/// <summary>
/// Keeps the player looking as if drawing for as long as the line is open: she glows gold and stands in a puff of fog
/// with the line's nib at her feet. On the last fog cell her body already stands over claimed ground, and without this
/// she would look home a step too early.
/// </summary>
public sealed class OpenLineMark(BoardTheme theme) : Visual
{
    /// <summary>The puff's width and height, in cells, and how far its two side lobes stand out from its middle.</summary>
    private const float PuffWidth = 2.6f, PuffHeight = 1.1f, LobeReach = 0.75f, RimWidth = 0.16f;

    /// <summary>The nib's coats, in cells, as the line's own chocolate edge and gold middle.</summary>
    private const float NibEdge = 0.98f, NibMiddle = 0.6f;

    /// <summary>The glow swells and fades this many times a second, between these strengths.</summary>
    private const float GlowBeats = 2.5f, WeakestGlow = 0.3f, StrongestGlow = 0.55f;

    private readonly Drawing? disc = Art.Get("board_disc");
    private BasicHero hero = null!;

    protected override void OnStart() => hero = Object.Parent!.Require<BasicHero>();

    // Late, after the step that may have closed the line and after any new model has come in.
    protected override void OnLateFrame()
    {
        float beat = (MathF.Sin(Clock.Now * GlowBeats * MathF.Tau) + 1) / 2;
        Color glow = Palette.Gold.Faded(WeakestGlow + (StrongestGlow - WeakestGlow) * beat);
        hero.PlayerAniplayer.my_ani.Glow = IsOpen ? glow : Color.Clear;
    }

    protected override void Draw(Painter painter)
    {
        if (!IsOpen || !hero.PlayerAniplayer.my_ani.Visible) return;
        float unit = Cells.Size / disc!.Size.X;
        foreach ((float grow, Color color) in (ReadOnlySpan<(float, Color)>)[(RimWidth, theme.Rim), (0, theme.Fog)])
        {
            foreach (float side in (ReadOnlySpan<float>)[-1, 1, 0])
            {
                Vector2 centre = new(side * LobeReach * Cells.Size, 0);
                float width = (side == 0 ? PuffWidth - LobeReach : PuffHeight) + grow;
                Rect lobe = Rect.Around(centre, new Vector2(width, PuffHeight + grow) * Cells.Size);
                painter.Add(new Quad(disc, lobe, color), unit);
            }
        }
        painter.Add(new Quad(disc, Rect.Around(default, new Vector2(NibEdge * Cells.Size)), Palette.Chocolate), unit);
        painter.Add(new Quad(disc, Rect.Around(default, new Vector2(NibMiddle * Cells.Size)), Palette.Gold), unit);
    }

    private bool IsOpen => hero.gameSystemMgr is { isGrid: true };
}
