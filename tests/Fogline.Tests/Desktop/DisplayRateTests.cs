namespace Fogline.Tests;

/// <summary>The same seed and the same input give the same game on a slow, a common and a fast display.</summary>
public sealed class DisplayRateTests
{
    private const int Seed = 11, PlayFrames = 40 * Clock.FramesPerSecond;

    /// <summary>A display frame, once in the run, that comes half a second late, as after a stall.</summary>
    private const int StalledFrame = 500;

    private const double Stall = 0.5;

    [Theory]
    [InlineData(2, 33)]
    [InlineData(2, 39)]
    public void AStagePlaysAlikeAtThirtySixtyAndAHundredAndFortyFourHertz(int area, int stage)
    {
        List<InputFrame> inputs = Steering(new Random(Seed));
        string[] ends = [.. ((int[])[30, 60, 144]).Select(hertz => Play(area, stage, inputs, hertz))];
        Assert.Equal(ends[1], ends[0]);
        Assert.Equal(ends[1], ends[2]);
    }

    /// <summary>Arrow keys held for a while each, and now and then none.</summary>
    private static List<InputFrame> Steering(Random random)
    {
        Key[] arrows = [Key.Up, Key.Down, Key.Left, Key.Right];
        List<InputFrame> inputs = [];
        while (inputs.Count < PlayFrames)
        {
            InputFrame held = random.Next(6) == 0 ? default : new() { KeysHeld = default(KeySet).With(arrows[random.Next(4)]) };
            inputs.Add(held with { KeysTapped = held.KeysHeld });
            for (int i = random.Next(10, 60); i > 0; i--) inputs.Add(held);
        }
        return inputs;
    }

    /// <summary>
    /// Plays the input as a window on such a display does: each refresh steps the frames that are due, then draws, and a stall
    /// is caught up only in part. The end is told as a line of what a player would see.
    /// </summary>
    private static string Play(int area, int stage, List<InputFrame> inputs, int hertz)
    {
        using var game = new TestGame(new() { Seed = Seed });
        game.OpenStage(area, stage).BeginPlay();
        var pacer = new FramePacer();
        var list = new DrawList();
        for (int refresh = 0, next = 0; next < inputs.Count; refresh++)
        {
            int due = pacer.FramesDue(refresh == StalledFrame ? Stall : 1.0 / hertz);
            for (int i = 0; i < due && next < inputs.Count; i++) game.Runtime.Step(inputs[next++]);
            game.Runtime.Draw(list);
        }
        GameSystemMgr board = game.Board;
        IEnumerable<string> enemies = Scenes.FindAll<EnemyBase>().Where(enemy => enemy.Object.ActiveInScene)
            .Select(enemy => $"{enemy.Object.Name} {enemy.Position}");
        return $"share {board.map_percent}, score {board.totalScore}, lives {game.Lives}, player {board.playerPosition.Position}, "
            + $"next roll {Dice.Range(0, 1 << 30)}, enemies {string.Join("; ", enemies)}";
    }
}
