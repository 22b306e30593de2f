namespace Fogline.Game;

/// <summary>Scrolls the picture across one quad of its object's mesh.</summary>
public sealed class test_uv_ani : Component
{
    public int materialIndex;
    public Vector2 uvAnimationRate = new(0, 0.01f);

    /// <summary>
    /// How many texture units the picture's pattern takes to repeat, on each axis; 0 where it does not. Pictures do
    /// not wrap at their edges, so a scroll that should go on for ever shows a window of a picture that holds its
    /// pattern more than once, and is taken back by a whole pattern whenever it has moved that far.
    /// </summary>
    public Vector2 uvRepeat;

    private Vector2 applied;

    public Vector2 uvOffset { get; private set; }

    protected override void OnLateFrame()
    {
        uvOffset += uvAnimationRate * Clock.Delta;
        if (Object.Get<Mesh>() is not { Enabled: true } mesh) return;

        Vector2 shown = new(Wrapped(uvOffset.X, uvRepeat.X), Wrapped(uvOffset.Y, uvRepeat.Y)), shift = shown - applied;
        Quad quad = mesh.Quads[materialIndex];
        (Corner a, Corner b, Corner c, Corner d) = (Shifted(quad.A, shift), Shifted(quad.B, shift), Shifted(quad.C, shift),
            Shifted(quad.D, shift));
        mesh.Quads[materialIndex] = quad with { A = a, B = b, C = c, D = d };
        applied = shown;
    }

    private static float Wrapped(float offset, float repeat) =>
        repeat > 0 ? offset - MathF.Floor(offset / repeat) * repeat : offset;

    private static Corner Shifted(Corner corner, Vector2 shift) => corner with { Uv = corner.Uv + shift };
}
