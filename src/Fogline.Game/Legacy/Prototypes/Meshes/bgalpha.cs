namespace Fogline.Game.Legacy;

/// <summary>Paints the quad on its object with a gradient from mint to lime.</summary>
public sealed class @bgalpha : Component
{
    private static readonly Color Mint = new(0.573f, 1, 0.824f, 0.5f), Lime = new(0.796f, 1, 0.404f, 0.5f);
    private static readonly Color[] Corners = [Mint, Mint, Lime, Lime];

    protected override void OnStart()
    {
        VertexMesh mesh = Object.Require<VertexMesh>();
        if (mesh.vertices.Length < Corners.Length) Log.Write($"{Object.Path} needs a mesh of four vertices.");
        else mesh.colors = [.. Corners, .. new Color[mesh.vertices.Length - Corners.Length]];
    }
}
