namespace Fogline.Game.Legacy;

/// <summary>Makes its object's mesh one cell of fog, hanging to the right of and below the object's position.</summary>
public sealed class FogMashCreater : Component
{
    public readonly List<Vector3> _Vertex = [];
    public readonly List<int> _Tri = [];

    protected override void OnStart()
    {
        _Vertex.AddRange(Position, Position + Vector3.UnitX, Position + new Vector3(1, -1, 0), Position - Vector3.UnitY);
        _Tri.AddRange(0, 1, 3, 1, 2, 3);
        VertexMesh mesh = Object.Require<VertexMesh>();
        mesh.Clear();
        (mesh.vertices, mesh.triangles) = ([.. _Vertex], [.. _Tri]);
        mesh.RecalculateNormals();
    }
}
