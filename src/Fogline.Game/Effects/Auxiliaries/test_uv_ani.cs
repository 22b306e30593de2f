namespace Fogline.Game;

/// <summary>Scrolls the picture across one quad of its object's mesh.</summary>
public sealed class test_uv_ani : Component
{
    public int materialIndex;
    public Vector2 uvAnimationRate = new(0, 0.01f);

    private Vector2 applied;

    public Vector2 uvOffset { get; private set; }

    protected override void OnLateFrame()
    {
        uvOffset += uvAnimationRate * Clock.Delta;
        if (Object.Get<Mesh>() is not { Enabled: true } mesh) return;

        Quad quad = mesh.Quads[materialIndex];
        mesh.Quads[materialIndex] =
            quad with { A = Shifted(quad.A), B = Shifted(quad.B), C = Shifted(quad.C), D = Shifted(quad.D) };
        applied = uvOffset;
    }

    private Corner Shifted(Corner corner) => corner with { Uv = corner.Uv + uvOffset - applied };
}
