/*
 * Passes tile reads and writes by cell and layer straight to the scene's TileMap, which Init must
 * have found first, and leaves flushTile to flush a batch of edits.
 */
namespace Fogline.Game;

/// <summary>The board's handle on the stage's tile map.</summary>
public sealed class Grid : Component
{
    public const int FloorLayer = 0, LineLayer = 1;

    public TileMap map = null!;

    public static void ChangeLayersRecursively(SceneObject root, Layer layer)
    {
        root.Layer = layer;
        for (int i = 0; i < root.Children.Count; i++) ChangeLayersRecursively(root.Children[i], layer);
    }

    /// <summary>
    /// The object named TileMap has to be in the scene by now.
    /// </summary>
    public void Init() => map = Scenes.Find("TileMap")!.Require<TileMap>();

    public int getValue(int x, int y, int layer) => map.Get(x, y, layer);

    public void insertTile(int x, int y, int tileId, int layer) => map.Set(x, y, layer, tileId);

    public void deleteTile(int x, int y, int layer) => map.Set(x, y, layer, TileMap.NoTile);

    public void flushTile()
    {
        map.Flush();
        // Set again after each flush, down through the children, so the two meshes keep separate
        // layers.
        ChangeLayersRecursively(map.MeshOf(FloorLayer).Object, Layer.Floor);
        ChangeLayersRecursively(map.MeshOf(LineLayer).Object, Layer.Line);
    }
}
