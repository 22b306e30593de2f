namespace Fogline.Tests;

public sealed class StartUpTests : IDisposable
{
    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("--lang xx", "xx")]
    [InlineData("--fly", "--fly")]
    [InlineData("--scene attic", "new_start")]
    [InlineData("--log", "display")]
    public void ABadOptionOrNoDisplayIsOneClearLine(string arguments, string mention) =>
        AssertRefused(mention, null, [.. arguments.Split(' '), "--data", data.Path]);

    [Fact]
    public void AScreenWithoutOpenGlIsOneClearLine()
    {
        using var screen = new VirtualScreen("-extension", "GLX");
        AssertRefused("OpenGL", screen.Display, "--data", data.Path);
    }

    [Fact]
    public void AnUnwritableFolderOrASecondCopyIsOneClearLine()
    {
        using var screen = new VirtualScreen();
        using var firstCopy = new HeadlessHost(new() { DataFolder = data.Path });
        AssertRefused("Another copy", screen.Display, "--data", data.Path);
        AssertRefused("cannot be written", screen.Display, "--data", Path.Combine(data.Path, "lock", "inside"));
    }

    private static void AssertRefused(string mention, string? display, params string[] arguments)
    {
        using var game = new ChildProcess("Fogline.Desktop", arguments, display);
        Assert.NotEqual(0, game.ExitCode());
        Assert.Contains(mention, Assert.Single(game.Errors));
    }
}
