/*
 * Builds the scene tree of a stage from a parsed StageFile. Of returns a Template whose callback
 * adds the scenery, fills the tile map, makes the settings and player objects, and then puts the
 * placements and the ice under one Items holder. The ice comes from Pockets.In, one piece for each
 * pocket of holes.
 */
namespace Fogline.Game;

/// <summary>Turns a stage file into the objects that the board's set-up looks for.</summary>
public static class MissionTemplate
{
    /// <summary>The player hangs this far in front of its holder, and must end up as deep as the monsters.</summary>
    private const float PlayerHolderDepth = EnemyBase.Depth + 0.8f;

    public static Template Of(StageFile stage, int area, int number) => new($"Mission{area + 1}_{number + 1}", root =>
    {
        BoardTheme theme = BoardTheme.Of(area);
        BoardScenery.Build(root, stage, theme);
        SceneObject tiles = root.Child("TileMap", z: BoardScenery.FogDepth);
        FogSkin skin = tiles.Child("Lift").Add(new FogSkin(theme));
        TileMap map = tiles.Add(new TileMap(stage.Width, stage.Height, Cells.Size) { Skin = skin });
        for (int x = 0; x < stage.Width; x++)
        {
            for (int y = 0; y < stage.Height; y++)
            {
                map.Set(x, y, Grid.LineLayer, stage.Map[x, y]);
                if (stage.Map[x, y] is Tiles.Fog or Tiles.Hole) map.Set(x, y, Grid.FloorLayer, Tiles.Hole);
            }
        }

        root.Child("MissionSettingObj").Add(new MissionSettingData());
        root.Child("playerObj").Position = Cells.Centre(stage.Start.x, stage.Start.y, PlayerHolderDepth);
        SceneObject holder = root.Child("Items");
        foreach (Placement placement in stage.Placements) placement.Create(holder);
        foreach ((int index, List<GameSystemMgr.gridLine> pocket) in Pockets.In(stage.Map).Index())
        {
            // Unit rectangles merge into the pocket's bounding box: cells (2, 3) and (3, 3) give a
            // 2 by 1 box centred on (3, 3.5), in cells until multiplied by Cells.Size.
            Rect cells = pocket.Select(cell => new Rect(cell.x, cell.y, 1, 1)).Aggregate((all, cell) => all.Union(cell));
            SceneObject ice = StageObjects.Ice(index + 1, cells.Size * Cells.Size).Create(holder);
            // Only x and y change; the depth stays as the template set it.
            ice.Position = new(cells.Centre * Cells.Size, ice.Position.Z);
        }
    });
}
