namespace Fogline.Tests;

/// <summary>What a screenshot shows of where things stand must agree with the cells the rules read.</summary>
public class FootingTests
{
    // From a claimed border out into the fog and back, along each axis in both directions.
    // A character who arrives later has its model put in by other code than the first one's.
    [Theory]
    [InlineData(12, 2, Key.Up, Key.Down, false)]
    [InlineData(12, 23, Key.Down, Key.Up, false)]
    [InlineData(2, 12, Key.Right, Key.Left, false)]
    [InlineData(23, 12, Key.Left, Key.Right, false)]
    [InlineData(12, 2, Key.Up, Key.Down, true)]
    [InlineData(2, 12, Key.Right, Key.Left, true)]
    public void TheCatsFeetAreDrawnInTheCellThatDecides(int x, int y, Key outward, Key back, bool arrived)
    {
        using TestGame game = TestGame.OnBoard(ScriptedGame.PlainStage(26, 26, [(x, y, '@')]), stamina: 40);
        if (arrived) game.Board.playerBase.SetCharacter("Area1_Wolf_Normal");
        bool sawFog = false;
        foreach (Key key in (ReadOnlySpan<Key>)[outward, back])
        {
            for (int frame = 0; frame < 24; frame++)
            {
                game.Hold(key).Step();
                GameSystemMgr.gridLine cell = Cells.Of(game.Board.playerPosition.Position);
                Rect drawn = CanvasRect(cell);
                Vector2 feet = DrawnFeet(game);
                Assert.True(drawn.Contains(feet), $"feet at {feet}, cell ({cell.x}, {cell.y}) drawn at {drawn}");
                sawFog |= game.Board.gridMap[cell.x, cell.y] == Tiles.Line;
            }
        }
        Assert.True(sawFog);
    }

    // Beside an open line up column 12, which spans x from 3.84 to 4.16: clear of it, grazing it from either side, with
    // the line close by the edge of the monster's middle cell, and across it. A boss reads eight cells some way apart, so
    // the line can also run through its body between them.
    [Theory]
    [InlineData("Mon_Star_Bread", 3.50f)]
    [InlineData("Mon_Star_Bread", 3.55f)]
    [InlineData("Mon_Star_Bread", 3.83f)]
    [InlineData("Mon_Star_Bread", 4.00f)]
    [InlineData("Mon_Star_Bread", 4.45f)]
    [InlineData("Mon_Star_Bread", 4.49f)]
    [InlineData("Mon_Star_Bread", 4.80f)]
    [InlineData("Boss_StrawberryPig", 4.00f)]
    [InlineData("Boss_StrawberryPig", 4.50f)]
    [InlineData("Boss_StrawberryPig", 4.90f)]
    public void AMonstersShadowReachesTheLineExactlyWhenItsBodyBurnsIt(string kind, float x)
    {
        using TestGame game = TestGame.OnBoard(
            ScriptedGame.PlainStage(36, 36, [(12, 2, '@')], $"place: [{kind} 28 28 speed=0]"), stamina: 40);
        game.Walk((12, 14));
        EnemyBase monster = Scenes.Find<EnemyMG>()!.GEnemyBases.Single();
        monster.Position = new(x, Cells.Centre(0, 10).Y, EnemyBase.Depth);
        game.Step(2);

        Picture footprint = Art.Find("board_footprint")!;
        Rect[] shadows =
            [.. game.Draw().Items.ToArray().Where(item => item.Quad.Picture == footprint).Select(item => Bounds(item.Quad))];
        Assert.NotEmpty(shadows);
        bool reaches = game.Board.userGridLine.Any(cell => shadows.Any(shadow => Overlap(shadow, CanvasRect(cell))));
        Assert.Equal(reaches, game.Board.isLineHit);
    }

    // These read the one cell under the point where they are caught, so that is where they stand.
    [Theory]
    [InlineData("Crab")]
    [InlineData("Reaper")]
    public void AWalkersFeetAreInTheCellItReads(string kind)
    {
        using TestGame game = TestGame.OnBoard(ScriptedGame.PlainStage(26, 26, [(12, 2, '@')], $"place: [{kind} 12 14]"));
        EnemyBase walker = Scenes.Find<EnemyMG>()!.GEnemyBases.Single();
        HashSet<GameSystemMgr.gridLine> visited = [];
        for (int frame = 0; frame < 240; frame++)
        {
            game.Step();
            visited.Add(Cells.Of(walker.Position));
            Assert.Equal(Cells.Of(walker.Position), Cells.Of(walker.myMaterial.Object.Position));
        }
        Assert.True(visited.Count > 1, "It did not walk.");
    }

    private static bool Overlap(Rect a, Rect b)
    {
        // Edges that meet on a cell boundary do not overlap.
        const float Slack = 0.5f;
        return a.X < b.Max.X - Slack && b.X < a.Max.X - Slack && a.Y < b.Max.Y - Slack && b.Y < a.Max.Y - Slack;
    }

    private static Rect Bounds(Quad quad) => Rect.Between(
        Vector2.Min(Vector2.Min(quad.A.Position, quad.B.Position), Vector2.Min(quad.C.Position, quad.D.Position)),
        Vector2.Max(Vector2.Max(quad.A.Position, quad.B.Position), Vector2.Max(quad.C.Position, quad.D.Position)));

    // Out from each side and back: on the last fog cell her body already stands over claimed ground, so she must still
    // look as if drawing, and stop looking so on the very step that closes the line.
    [Theory]
    [InlineData(12, 2, Key.Up, Key.Down, 0, -1)]
    [InlineData(12, 23, Key.Down, Key.Up, 0, 1)]
    [InlineData(2, 12, Key.Right, Key.Left, -1, 0)]
    [InlineData(23, 12, Key.Left, Key.Right, 1, 0)]
    public void UntilTheStepThatClosesTheLineTheCatGlowsAsDrawing(int x, int y, Key outward, Key back, int dx, int dy)
    {
        using TestGame game = TestGame.OnBoard(ScriptedGame.PlainStage(26, 26, [(x, y, '@')]), stamina: 40);
        (int onTheLastCell, int closed) = (0, 0);
        foreach ((Key key, int frames) in (ReadOnlySpan<(Key, int)>)[(outward, 30), (back, 40)])
        {
            for (int frame = 0; frame < frames; frame++)
            {
                game.Hold(key).Step();
                GameSystemMgr.gridLine cell = Cells.Of(game.Board.playerPosition.Position);
                bool isOpen = game.Board.isGrid, glows = game.Board.playerBase.PlayerAniplayer.my_ani.Glow.A > 0;
                Assert.True(glows == isOpen, $"at ({cell.x}, {cell.y}) open {isOpen}, glowing {glows}");
                onTheLastCell += isOpen && game.Board.gridMap[cell.x + dx, cell.y + dy] == Tiles.Claimed ? 1 : 0;
                closed += !isOpen && key == back ? 1 : 0;
            }
        }
        Assert.True(onTheLastCell > 2 && closed > 0, $"{onTheLastCell} frames on the last cell, {closed} closed");
    }

    /// <summary>Where a cell lies on the canvas.</summary>
    private static Rect CanvasRect(GameSystemMgr.gridLine cell)
    {
        Camera camera = Camera.Main!;
        Vector2 corner = camera.WorldToScreen(new(cell.x * Cells.Size, cell.y * Cells.Size, 0));
        return new Rect(corner.X, corner.Y, Cells.Size * camera.PixelsPerUnit, Cells.Size * camera.PixelsPerUnit);
    }

    /// <summary>The origin of the player's figure, which is between its feet, as the draw list places it.</summary>
    private static Vector2 DrawnFeet(TestGame game)
    {
        Figure figure = game.Board.playerBase.PlayerAniplayer.my_ani;
        Drawing shadow = figure.Rig.CutOuts.First(cut => figure.Rig.Bones[cut.Bone].Name == "shadow").Picture;
        // A glowing figure draws its cut-outs twice, in the same places.
        Quad quad = game.Draw().Items.ToArray().First(item => item.Quad.Picture == shadow).Quad;
        Rect view = figure.Rig.ViewBox;
        // The quad spans the figure's box, with the drawing's y turned upwards.
        float across = -view.X / view.Width, up = view.Max.Y / view.Height;
        return quad.A.Position + across * (quad.B.Position - quad.A.Position) + up * (quad.D.Position - quad.A.Position);
    }
}
