namespace Fogline.Game;

/// <summary>The one square that an effect draws. Without a texture it is plain colour.</summary>
public sealed class EffectQuad : Visual
{
    public EffectTexture? Texture;
    public FrameLine.Corners Uv;
    public Color Color = Color.White;

    /// <summary>How often it is drawn additively; at 0 it is drawn once, alpha-blended.</summary>
    public int AdditivePasses;

    /// <summary>How far the ground under added light is dimmed first, or on pale fog every colour turns white.</summary>
    public float Shade;

    protected override void Draw(Painter painter)
    {
        Color color = Color * (Texture?.Tint ?? Color.White);
        if (AdditivePasses == 0) painter.Add(Square(color, Blend.Alpha));
        else if (Shade > 0) painter.Add(Square(color * Color.Black.Faded(Shade), Blend.Alpha));
        for (int pass = 0; pass < AdditivePasses; pass++) painter.Add(Square(color, Blend.Additive));
    }

    private Quad Square(Color color, Blend blend)
    {
        float half = (Texture?.Width ?? 1) / 2;
        return new Quad(Texture?.Picture,
            new(new(-half, -half), Uv.A, color), new(new(half, -half), Uv.B, color),
            new(new(half, half), Uv.C, color), new(new(-half, half), Uv.D, color), blend);
    }
}
