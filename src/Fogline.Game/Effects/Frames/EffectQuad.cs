namespace Fogline.Game;

/// <summary>The one square that an effect draws. Without a texture it is plain colour.</summary>
public sealed class EffectQuad : Visual
{
    public EffectTexture? Texture;
    public FrameLine.Corners Uv;
    public Color Color = Color.White;

    /// <summary>How often it is drawn additively; at 0 it is drawn once, alpha-blended.</summary>
    public int AdditivePasses;

    protected override void Draw(Painter painter)
    {
        float half = (Texture?.Width ?? 1) / 2;
        Color color = Color * (Texture?.Tint ?? Color.White);
        var quad = new Quad(Texture?.Picture,
            new(new(-half, -half), Uv.A, color), new(new(half, -half), Uv.B, color),
            new(new(half, half), Uv.C, color), new(new(-half, half), Uv.D, color),
            AdditivePasses > 0 ? Blend.Additive : Blend.Alpha);
        for (int pass = 0; pass < Math.Max(1, AdditivePasses); pass++) painter.Add(quad);
    }
}
