namespace Fogline.Tests;

/// <summary>The real game for a test. It fails the test if the game asked for content that does not exist.</summary>
public sealed partial class TestGame : ScriptedGame
{
    public TestGame(RuntimeOptions? options = null) : base(options) => Log.ErrorSink = Errors.Add;

    /// <summary>What the game wrote to the error log.</summary>
    public List<string> Errors { get; } = [];

    public override void Dispose()
    {
        string missing = string.Join(", ", Assets.Missing);
        base.Dispose();
        Assert.True(missing.Length == 0, $"Missing: {missing}");
    }
}
