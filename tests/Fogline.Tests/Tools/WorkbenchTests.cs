using System.Buffers.Binary;

namespace Fogline.Tests;

public sealed class WorkbenchTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    // A run's seed picks how it begins by its remainder after four, and the scene by the quotient: seeds from -7 to 0 give
    // every remainder and a negative quotient. At the ends of the range the next run's seed wraps.
    [Theory]
    [InlineData(-7, 8)]
    [InlineData(int.MinValue, 4)]
    [InlineData(int.MaxValue, 2)]
    public void TheMonkeyTakesAnySeed(int seed, int runs)
    {
        const int frames = 30;
        using var monkey = new ChildProcess("Fogline.Dev",
            ["monkey", "--seed", $"{seed}", "--frames", $"{runs * frames}", "--per-seed", $"{frames}"]);
        Assert.Equal(0, monkey.ExitCode());
        Assert.Equal("0 faults", monkey.Output.Last());
    }

    // The workbench's own bad input is one line that names it and what would do, and nothing is begun.
    [Theory]
    [InlineData("nosuchverb", "\"nosuchverb\"", "bench check open play shots monkey")]
    [InlineData("", "verb", "bench check open play shots monkey")]
    [InlineData("shots {folder} art nosuch", "\"nosuch\"", "art figures hud 1-5")]
    [InlineData("play 1-1 nosuch", "\"nosuch\"", "1-5 all campaign")]
    // The campaign is a journey of its own, so it is named as no stage when other stages come with it.
    [InlineData("play campaign 1-1", "campaign alone", "1-5 all")]
    [InlineData("play 1-1 campaign", "campaign alone", "1-5 all")]
    [InlineData("open 1-1 --lang xx", "--lang takes ko, jp, cn, tw or en, and \"xx\" is not one", "--help")]
    [InlineData("shots {folder} title --lang EN", "--lang takes ko, jp, cn, tw or en, and \"EN\" is not one", "--help")]
    [InlineData("shots {folder} title --scale 8", "\"8\"", "--scale 0.25 4")]
    [InlineData("shots {folder} title --scale 100000", "\"100000\"", "--scale 0.25 4")]
    [InlineData("shots {folder} title --scale 0.2", "\"0.2\"", "--scale 0.25 4")]
    [InlineData("shots {folder} title --scale -1", "\"-1\"", "--scale 0.25 4")]
    [InlineData("shots {folder} title --scale abc", "\"abc\"", "--scale 0.25 4")]
    // An unknown option is named as one, on every verb, with the options that the verb does take and none of the hidden.
    [InlineData("--frob", "option \"--frob\"", "bench check open play shots monkey")]
    [InlineData("play 1-1 --frob", "option \"--frob\"", "play --every-seed --trace --help")]
    [InlineData("play --frob 1-1", "option \"--frob\"", "play --every-seed --trace --help")]
    [InlineData("shots {folder} art --frob", "option \"--frob\"", "shots --lang --scale --help")]
    [InlineData("open 1-1 -x", "option \"-x\"", "open --lang --seed --debug-keys --help")]
    [InlineData("bench --frob", "option \"--frob\"", "bench --runs --verbose --help")]
    [InlineData("monkey --seed -7 --frob", "option \"--frob\"", "monkey --seed --frames --per-seed --help")]
    [InlineData("check --frob", "option \"--frob\"", "check --help")]
    public void BadInputIsOneLineThatSaysWhatWouldDo(string arguments, string names, string offers)
    {
        using var workbench = new ChildProcess("Fogline.Dev",
            arguments.Replace("{folder}", folder.Path).Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(2, workbench.ExitCode());
        string told = Assert.Single(workbench.Errors);
        Assert.Contains(names, told);
        Assert.All(offers.Split(' '), offer => Assert.Contains(offer, told));
        Assert.DoesNotContain("System.", told);
        Assert.DoesNotContain("--worker", told);
        Assert.DoesNotContain("--replay", told);
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    // Where the folder is a file, is in a file, is a link to nothing, or is there but takes no new file even from root, both
    // verbs that write in a folder stop at once with one line that names it and what is wrong.
    [Theory]
    [InlineData("shots {path} title", "{file}")]
    [InlineData("shots {path} title", "{file}/inside")]
    [InlineData("shots {path} title", "{link}")]
    [InlineData("shots {path} title", "{link}/inside")]
    [InlineData("shots {path} title", "/sys")]
    [InlineData("save-loop {path}", "{file}")]
    [InlineData("save-loop {path}", "{file}/inside")]
    [InlineData("save-loop {path}", "/sys")]
    public void AFolderThatCannotBeMadeOrWrittenInIsOneLine(string arguments, string path)
    {
        string file = Path.Combine(folder.Path, "file"), link = Path.Combine(folder.Path, "link");
        File.WriteAllText(file, "kept");
        File.CreateSymbolicLink(link, "/nowhere/at/all");
        path = path.Replace("{file}", file).Replace("{link}", link);
        using var screen = new VirtualScreen();
        using var workbench = new ChildProcess("Fogline.Dev", arguments.Replace("{path}", path).Split(' '), screen.Display);
        Assert.Equal(1, workbench.ExitCode());
        string told = Assert.Single(workbench.Errors);
        Assert.Contains($" {path} ", told);
        Assert.DoesNotContain("Exception", told);
        Assert.DoesNotContain("Could not find", told);
        Assert.Equal("kept", File.ReadAllText(file));
        Assert.Empty(workbench.Output);
    }

    // An empty name is no folder at all, and is told as such rather than as the system's complaint about the path.
    [Theory]
    [InlineData("shots", "title")]
    [InlineData("save-loop")]
    public void AnEmptyFolderNameIsOneLine(string verb, params string[] more)
    {
        using var screen = new VirtualScreen();
        using var workbench = new ChildProcess("Fogline.Dev", [verb, "", .. more], screen.Display);
        Assert.Equal(1, workbench.ExitCode());
        string told = Assert.Single(workbench.Errors);
        Assert.Contains("no name", told);
        Assert.DoesNotContain("Parameter", told);
    }

    // A replay is given a file that the bench has just written, but a hand that gives it anything else is told in one line
    // what is wrong with that file, before any window opens.
    [Theory]
    [InlineData("{folder}/missing", "{folder}/missing is not there")]
    [InlineData("{folder}", "{folder} is a folder")]
    [InlineData("{folder}/notes.txt", "{folder}/notes.txt is not a recording")]
    [InlineData("{folder}/object.json", "{folder}/object.json is not a recording")]
    [InlineData("{folder}/null.json", "{folder}/null.json is not a recording")]
    [InlineData("{folder}/holes.json", "{folder}/holes.json is not a recording")]
    [InlineData("{folder}/nowhere.json", "{folder}/nowhere.json is not a recording")]
    [InlineData("", "no name")]
    public void AReplayOfWhatIsNoRecordingIsOneLine(string file, string says)
    {
        folder.With("notes.txt", "bench figures\n").With("object.json", "{}").With("null.json", "null")
            .With("holes.json", "[null]").With("nowhere.json", """[{"Stage":{"Area":99,"Stage":0},"OnMap":false}]""");
        using var replay = new ChildProcess("Fogline.Dev", ["bench", "--replay", file.Replace("{folder}", folder.Path)]);
        Assert.InRange(replay.ExitCode(), 1, 2);
        string told = Assert.Single(replay.Errors);
        Assert.Contains(says.Replace("{folder}", folder.Path), told);
        Assert.DoesNotContain("Exception", told);
        Assert.Empty(replay.Output);
    }

    // However the frames fall into runs, the monkey plays as many as it is asked, though an action may take many frames.
    [Theory]
    [InlineData(20, 10, "20 frames of random input in 2 runs from seed 1")]
    [InlineData(25, 10, "25 frames of random input in 3 runs from seed 1")]
    [InlineData(7, 10_000, "7 frames of random input in 1 run from seed 1")]
    public void TheMonkeyPlaysTheFramesAsked(int frames, int perSeed, string played)
    {
        using var monkey = new ChildProcess("Fogline.Dev", ["monkey", "--frames", $"{frames}", "--per-seed", $"{perSeed}"]);
        Assert.Equal(0, monkey.ExitCode());
        string[] lines = [.. monkey.Output];
        Assert.StartsWith(played, lines[^2], StringComparison.Ordinal);
        Assert.Equal(frames, lines[0].Split(": ")[1].Split(", ").Sum(scene => int.Parse(scene.Split(' ')[^1])));
        string told = Rows(Help(["monkey"]), "Options:").Single(row => row.Name.StartsWith("--frames", StringComparison.Ordinal))
            .Description;
        Assert.Contains("frames", told);
        Assert.Contains("--per-seed", told);
    }

    // At four times the canvas's size, the largest pictures are as large as a raster may be, and each must still fit on an
    // empty atlas page beside its white patch.
    [Fact]
    public void ShotsAtTheLargestScaleAreMade()
    {
        using var screen = new VirtualScreen();
        using var shots = new ChildProcess("Fogline.Dev", ["shots", folder.Path, "title/logo", "--scale", "4"], screen.Display);
        Assert.Equal(0, shots.ExitCode());
        Assert.Equal($"1 shots in {folder.Path}, 0 failures", shots.Output.Last());
        byte[] header = File.ReadAllBytes(Path.Combine(folder.Path, "title_logo.png"))[16..24];
        Assert.Equal((4 * Screen.Width, 4 * Screen.Height),
            (BinaryPrimitives.ReadInt32BigEndian(header), BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4))));
    }

    [Fact]
    public void EveryVerbDescribesItsOptionsAndArguments()
    {
        string[] verbs = [.. Rows(Help([]), "Commands:").Select(row => row.Name.Split(' ')[0])];
        Assert.Contains("monkey", verbs);
        foreach (string verb in verbs)
        {
            List<string> help = Help([verb]);
            foreach ((string name, string description) in Rows(help, "Arguments:").Concat(Rows(help, "Options:")))
                Assert.False(description is "" || description.StartsWith("[default:", StringComparison.Ordinal),
                    $"{verb} {name} has no description");
        }
    }

    private static List<string> Help(string[] verb)
    {
        using var workbench = new ChildProcess("Fogline.Dev", [.. verb, "--help"]);
        Assert.Equal(0, workbench.ExitCode());
        return [.. workbench.Output];
    }

    /// <summary>
    /// The rows of a section of the help: a name, and the description after a gap of two spaces or more. A row is indented
    /// by two spaces, the rest of a long description by more.
    /// </summary>
    private static IEnumerable<(string Name, string Description)> Rows(List<string> help, string section) => help
        .SkipWhile(line => line != section).Skip(1).TakeWhile(line => line.StartsWith("  ", StringComparison.Ordinal))
        .Where(line => line[2] != ' ')
        .Select(line => line.Trim().Split("  ", 2) is [var name, var rest] ? (name, rest.Trim()) : (line.Trim(), ""));
}
