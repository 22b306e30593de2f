namespace Fogline.Game.Legacy;

/// <summary>Fog as a grid mesh whose vertices can be cleared by row and column.</summary>
public sealed class fog_test : Component
{
    private const float SecondsPerVertex = 0.01f;

    public required VertexMesh filter;

    /// <summary>How many rows there are, and how many vertices in each. Longer rows are cut to the shortest.</summary>
    public int width, height;

    /// <summary>The vertex of each row and column. Row 0 has the greatest z.</summary>
    public int[,] linker = new int[0, 0];

    private Color[] _color = [];

    public void Init()
    {
        int[][] rows =
        [
            .. filter.vertices.Index().GroupBy(vertex => vertex.Item.Z).OrderByDescending(row => row.Key)
                .Select(row => row.OrderBy(vertex => vertex.Item.X).Select(vertex => vertex.Index).ToArray()),
        ];
        (width, height) = (rows.Length, rows.Select(row => row.Length).DefaultIfEmpty().Min());
        linker = new int[width, height];
        for (int row = 0; row < width; row++)
            for (int column = 0; column < height; column++) linker[row, column] = rows[row][column];
    }

    /// <summary>Clears a vertex. It shows at the next <see cref="Flush"/>.</summary>
    public void SetAlpha(int x, int y) => _color[linker[y, x]] = Color.Clear;

    public void Flush() => _color.CopyTo(filter.colors, 0);

    /// <summary>Lifts all the fog, a vertex at a time.</summary>
    public IEnumerator<Wait> test()
    {
        foreach (int vertex in linker)
        {
            _color[vertex] = _color[vertex].Faded(0);
            yield return Wait.Seconds(SecondsPerVertex);
            Flush();
            Log.Write($"{vertex}");
        }
    }

    protected override void OnCreate()
    {
        if (filter.colors.Length == 0) filter.colors = [.. filter.vertices.Select(_ => Color.White)];
        _color = [.. filter.colors];
        Init();
    }
}
