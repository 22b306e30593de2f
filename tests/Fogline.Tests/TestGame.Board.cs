namespace Fogline.Tests;

public sealed partial class TestGame
{
    /// <summary>A stage made of these texts, with its first character arrived and no longer invincible.</summary>
    public static TestGame OnBoard(
        string stageFile, string? missionFile = null, int? stamina = null, int seed = 0, bool debugKeys = false)
    {
        var game = new TestGame(new() { Seed = seed, DebugKeys = debugKeys });
        game.OpenStage(stageFile, missionFile).BeginPlay().Until(() => !game.Board.playerBase.GetUnbeatableState());
        if (stamina is { } dots) game.Board.dotCount = game.Board._dotCount = dots;
        return game;
    }

    /// <summary>Steers with the arrow keys through cells, along the row first and then along the column.</summary>
    public TestGame Walk(params (int X, int Y)[] cells)
    {
        foreach ((int x, int y) in cells)
        {
            Hold(x < Cell().x ? Key.Left : Key.Right).Until(() => Cell().x == x);
            Hold(y < Cell().y ? Key.Down : Key.Up).Until(() => Cell().y == y);
        }
        ReleaseKeys();
        return this;

        GameSystemMgr.gridLine Cell() => Cells.Of(Board.playerPosition.Position);
    }
}
