/*
 * Holds a triangle mesh in plain arrays and draws it flat on the canvas. Other components replace
 * or fill the arrays directly, so the arrays must agree with each other: every index in triangles
 * needs a vertex, and colors is either empty or long enough for each index used. Normals are
 * computed on request and play no part in Draw.
 */
namespace Fogline.Game.Legacy;

/// <summary>Triangles over shared, coloured vertices. A mesh without colours is white.</summary>
public sealed class VertexMesh : Visual
{
    public Vector3[] vertices = [], normals = [];
    /// <summary>
    /// Three indices into vertices for each triangle.
    /// </summary>
    public int[] triangles = [];
    public Color[] colors = [];

    /// <summary>The mesh lies in the x-z plane and is seen from above.</summary>
    public bool LiesFlat { get; init; }

    public Color Tint { get; init; } = Color.White;

    /// <summary>A sheet round the origin, its vertices in rows from the bottom left.</summary>
    public static VertexMesh Sheet(Vector2 size, int columns, int rows, Color tint, bool liesFlat = false) => new()
    {
        LiesFlat = liesFlat,
        Tint = tint,
        vertices =
        [
            .. from row in Enumerable.Range(0, rows)
               from column in Enumerable.Range(0, columns)
               let point = size * new Vector2(column / (columns - 1f), row / (rows - 1f)) - size / 2
               select liesFlat ? new Vector3(point.X, 0, point.Y) : new Vector3(point, 0),
        ],
        triangles =
        [
            .. Enumerable.Range(0, columns * (rows - 1)).Where(i => i % columns < columns - 1)
                .SelectMany(i => (int[])[i, i + 1, i + columns, i + 1, i + columns + 1, i + columns]),
        ],
    };

    /// <summary>
    /// Empties all four together, so no triangle is left pointing at a vertex that is gone.
    /// </summary>
    public void Clear() => (vertices, normals, triangles, colors) = ([], [], [], []);

    public void RecalculateNormals()
    {
        var sums = new Vector3[vertices.Length];
        foreach (int[] corners in triangles.Chunk(3))
        {
            Vector3 first = vertices[corners[0]];
            // The cross product is longer for a larger triangle, so large triangles weigh more in
            // the normal of a shared vertex. Corners (0,0,0), (1,0,0) and (0,-1,0) give (0,0,-1);
            // the opposite winding would flip the sign.
            Vector3 normal = Vector3.Cross(vertices[corners[1]] - first, vertices[corners[2]] - first);
            foreach (int corner in corners) sums[corner] += normal;
        }
        normals = [.. sums.Select(sum => sum.Normalized())];
    }

    protected override void Draw(Painter painter)
    {
        for (int i = 0; i < triangles.Length; i += 3)
        {
            Corner last = CornerAt(triangles[i + 2]);
            // The painter is given quads, so the last corner is used twice and the fourth side has
            // no length.
            painter.Add(new Quad(null, CornerAt(triangles[i]), CornerAt(triangles[i + 1]), last, last));
        }
    }

    private Corner CornerAt(int index)
    {
        Vector3 vertex = vertices[index];
        // Drops the axis that is seen end on: y for a mesh that lies flat, z otherwise.
        return new(new(vertex.X, LiesFlat ? vertex.Z : vertex.Y), default, colors.Length == 0 ? Tint : Tint * colors[index]);
    }
}
