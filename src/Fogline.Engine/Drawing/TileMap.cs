namespace Fogline.Engine;

/// <summary>Decides what the tiles of a layer look like.</summary>
public interface ITileSkin
{
    /// <summary>Fills the emptied <paramref name="quads"/>, in the map's space, where cell (0, 0) starts at the origin.</summary>
    void Build(TileMap map, int layer, List<Quad> quads);
}

/// <summary>Two layers of tile numbers. What is written shows only after a <see cref="Flush"/>.</summary>
public sealed class TileMap : Component
{
    public const int LayerCount = 2;
    public const int NoTile = -1;

    private readonly int[,,] tiles;
    private readonly Mesh?[] meshes = new Mesh?[LayerCount];

    public TileMap(int width, int height, float cellSize)
    {
        (Width, Height, CellSize) = (width, height, cellSize);
        tiles = new int[LayerCount, width, height];
        for (int layer = 0; layer < LayerCount; layer++)
            for (int x = 0; x < width; x++)
                for (int y = 0; y < height; y++) tiles[layer, x, y] = NoTile;
    }

    public int Width { get; }
    public int Height { get; }
    public float CellSize { get; }
    public required ITileSkin Skin { get; init; }

    /// <summary>The tile at a cell; <see cref="NoTile"/> outside the map.</summary>
    public int Get(int x, int y, int layer) => Contains(x, y) ? tiles[layer, x, y] : NoTile;

    /// <summary>A write outside the map does nothing.</summary>
    public void Set(int x, int y, int layer, int tile)
    {
        if (Contains(x, y)) tiles[layer, x, y] = tile;
    }

    public bool Contains(int x, int y) => (uint)x < Width && (uint)y < Height;

    /// <summary>The mesh that shows a layer, on a child object of its own.</summary>
    public Mesh MeshOf(int layer) => meshes[layer] ??= Object.Child($"Layer {layer}").Add(new Mesh());

    public void Flush()
    {
        for (int layer = 0; layer < LayerCount; layer++)
        {
            List<Quad> quads = MeshOf(layer).Quads;
            quads.Clear();
            Skin.Build(this, layer, quads);
        }
    }
}
