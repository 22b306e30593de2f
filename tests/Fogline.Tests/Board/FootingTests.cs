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
        Quad quad = game.Draw().Items.ToArray().Single(item => item.Quad.Picture == shadow).Quad;
        Rect view = figure.Rig.ViewBox;
        // The quad spans the figure's box, with the drawing's y turned upwards.
        float across = -view.X / view.Width, up = view.Max.Y / view.Height;
        return quad.A.Position + across * (quad.B.Position - quad.A.Position) + up * (quad.D.Position - quad.A.Position);
    }
}
