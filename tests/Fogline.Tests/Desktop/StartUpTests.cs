/*
 * Starts the built programs with something wrong and checks that they give up with one readable
 * line. Each case prepares its fault, such as a bad option, a screen without OpenGL, a data folder
 * in use or a broken content file, and ends in AssertRefused, which runs the child and reads its
 * exit code and error lines. A null display stands for a machine without a screen, so a bad option
 * has to be reported ahead of that.
 */
namespace Fogline.Tests;

public sealed class StartUpTests : IDisposable
{
    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    /// <summary>
    /// --log is a valid option, so that run gets as far as the missing display. 99999999999 is a
    /// whole number but does not fit in 32 bits, and is refused in the same words as abc.
    /// </summary>
    [Theory]
    [InlineData("--lang xx", "--lang takes ko, jp, cn, tw or en, and \"xx\" is not one")]
    [InlineData("--seed abc", "--seed takes a whole number")]
    [InlineData("--seed 99999999999", "--seed takes a whole number")]
    [InlineData("--fly", "--fly")]
    [InlineData("--scene attic", "new_start")]
    [InlineData("--log", "display")]
    public void ABadOptionOrNoDisplayIsOneClearLine(string arguments, string mention) =>
        AssertRefused(mention, null, [.. arguments.Split(' '), "--data", data.Path]);

    [Fact]
    public void AScreenWithoutOpenGlIsOneClearLine()
    {
        // Xvfb runs with its GLX extension turned off: there is a display to connect to, but no
        // OpenGL on it.
        using var screen = new VirtualScreen("-extension", "GLX");
        AssertRefused("OpenGL", screen.Display, "--data", data.Path);
    }

    [Fact]
    public void AnUnwritableFolderOrASecondCopyIsOneClearLine()
    {
        using var screen = new VirtualScreen();
        // Holds the data folder until the method ends, which makes the child the second copy.
        using var firstCopy = new HeadlessHost(new() { DataFolder = data.Path });
        AssertRefused("Another copy", screen.Display, "--data", data.Path);
        AssertRefused("cannot be made", screen.Display, "--data", Path.Combine(data.Path, "lock", "inside"));
    }

    [Fact]
    public void ADataFolderThatIsALinkToNoFolderOrAFileIsOneClearLine()
    {
        using var screen = new VirtualScreen();
        string link = Path.Combine(data.Path, "gone"), file = Path.Combine(data.Path, "notes.txt");
        File.CreateSymbolicLink(link, "/nowhere/at/all");
        File.WriteAllText(file, "");
        AssertRefused($"{link} is a link to /nowhere/at/all, where there is no folder", screen.Display, "--data", link);
        AssertRefused($"{file} is a file", screen.Display, "--data", file);
        AssertRefused($"cannot be made: {link} is a link to /nowhere/at/all, where there is no folder", screen.Display,
            "--data", Path.Combine(link, "inside"));
        AssertRefused($"cannot be made: {file} is a file", screen.Display, "--data", Path.Combine(file, "inside"));
        // /proc takes no new files even from root, so this case does not depend on which user runs
        // the tests.
        if (OperatingSystem.IsLinux()) AssertRefused("/proc cannot be written: ", screen.Display, "--data", "/proc");
    }

    // The texts are read before the first frame, the stage as it opens, the showcases before the window. The display is
    // never to blame, and the one line says what is wrong and where.
    [Theory]
    [InlineData("Fogline.Desktop", "--data {data}", "texts/title.yaml", "save.lost:", "save.lost: { en: [The save, ko: x }",
        ":18: the \"[\" here is not closed")]
    [InlineData("Fogline.Dev", "open 1-1", "texts/title.yaml", "save.lost:", "save.lost: { en: [The save, ko: x }",
        ":18: the \"[\" here is not closed")]
    [InlineData("Fogline.Dev", "open 1-1", "stages/area_1/stage_1.yaml", "  - Mon_Star_Bread", "  - Mon_Nonesuch 30 33",
        ": there is no kind \"Mon_Nonesuch\"")]
    public void AContentFaultAtTheStartIsOneLineThatSaysWhere(
        string program, string arguments, string file, string beginning, string broken, string says)
    {
        using var copy = new ProgramCopy(program);
        // The message must name the replaced line, counted from 1. In the title.yaml cases the 18
        // after it is the column: the "[" is the eighteenth character of the broken line.
        int line = copy.Break(file, beginning, broken);
        using var screen = new VirtualScreen();
        AssertRefused($"{file}:{line}{says}", screen.Display, copy.Dll, arguments.Replace("{data}", data.Path).Split(' '));
    }

    private static void AssertRefused(string mention, string? display, params string[] arguments) =>
        AssertRefused(mention, display, "Fogline.Desktop", arguments);

    private static void AssertRefused(string mention, string? display, string program, string[] arguments)
    {
        using var game = new ChildProcess(program, arguments, display);
        Assert.NotEqual(0, game.ExitCode());
        string told = Assert.Single(game.Errors);
        Assert.Contains(mention, told);
        // An exception printed raw would show its System. type name, and a missing file the
        // framework's own wording.
        Assert.DoesNotContain("System.", told);
        Assert.DoesNotContain("Could not find", told);
    }
}
