using System.Text;

namespace Fogline.Tests;

/// <summary>A text one character longer than a store holds. It takes a third of a gigabyte, so it is made once.</summary>
public sealed class TooLongText
{
    public string Value { get; } = new('x', Store.LongestText + 1);
}

public sealed class StoreLimitTests(TooLongText tooLong) : IClassFixture<TooLongText>, IDisposable
{
    private static readonly Dictionary<string, Action<Store, string>> Setters = new()
    {
        ["text"] = (store, text) => store.Set("name", text),
        ["key of a text"] = (store, text) => store.Set(text, "cat"),
        ["key of an int"] = (store, text) => store.Set(text, 1),
        ["key of a float"] = (store, text) => store.Set(text, 1f),
        ["key of a bool"] = (store, text) => store.Set(text, true),
    };

    // Where a long text goes in an entry of its own: the entry's key, numbered so that each is another one as long as the
    // text, and its setter.
    private static readonly Dictionary<string, (Func<string, int, string> Key, Action<Store, string, string> Set)> Entries = new()
    {
        ["text"] = ((_, n) => $"name {n}", (store, key, text) => store.Set(key, text)),
        ["key of a text"] = ((text, n) => $"{n}{text[1..]}", (store, key, _) => store.Set(key, "cat")),
        ["key of an int"] = ((text, n) => $"{n}{text[1..]}", (store, key, _) => store.Set(key, 1)),
        ["key of a float"] = ((text, n) => $"{n}{text[1..]}", (store, key, _) => store.Set(key, 1f)),
        ["key of a bool"] = ((text, n) => $"{n}{text[1..]}", (store, key, _) => store.Set(key, true)),
    };

    public static TheoryData<string> Kinds => [.. Entries.Keys];

    private readonly TemporaryFolder folder = new();

    private string SaveFile => Path.Combine(folder.Path, "save.json");

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AKeyOrTextTooLongToSaveIsRefusedOnceAndTheOldValueKept(string what)
    {
        List<string> errors = [];
        using (HeadlessHost host = Open(errors))
        {
            Stores.Save.Set("name", "cat");
            host.Step();
            foreach (Store store in (Store[])[Stores.Save, Stores.Save, Stores.Prefs]) Setters[what](store, tooLong.Value);
            host.Step(2);
            Stores.FlushPrefs();
            Expect.Equal(("cat", 1, 0, false), (Stores.Save.GetText("name"), Stores.Save.Values.Count,
                Stores.Prefs.Values.Count, Stores.SaveIsFailing));
        }
        // Once for the save, however often it is asked, and once for the preferences.
        Assert.Equal(2, errors.Count);
        Assert.All(errors, line => Assert.True(line.Length < 200, line));
        using (Open()) Expect.Equal(("cat", false), (Stores.Save.GetText("name"), Stores.SaveWasDamaged));
    }

    // The writer escapes each character outside plain ASCII in six, and asks for room for thrice what it writes, which is
    // more than it can have for a text of "é" as long as a store holds, or for texts that each fit but not all together.
    [Theory]
    [MemberData(nameof(Kinds))]
    public void AValueThatWouldMakeTheSaveTooLargeToWriteIsRefusedOnceAndTheOthersKept(string what)
    {
        (Func<string, int, string> key, Action<Store, string, string> set) = Entries[what];
        List<string> errors = [];
        // Without a data folder, as nothing here needs to reach a disk.
        using var host = new HeadlessHost(new() { ErrorLog = errors.Add });
        string longest = new('é', Store.LongestText);
        set(Stores.Save, key(longest, 0), longest);
        Assert.Empty(Stores.Save.Values);

        string text = new('é', 40_000_000);
        foreach (int n in (int[])[1, 2, 3, 3]) set(Stores.Save, key(text, n), text);
        Expect.Equal((2, false), (Stores.Save.Values.Count, Stores.Save.Has(key(text, 3))));
        Assert.Equal(2, errors.Count);
        Assert.All(errors, line => Assert.True(line.Length < 200, line));

        // What an entry gives up is room for another.
        Stores.Save.Delete(key(text, 1));
        set(Stores.Save, key(text, 3), text);
        Expect.Equal((2, true, 2), (Stores.Save.Values.Count, Stores.Save.Has(key(text, 3)), errors.Count));
    }

    // A save that an editor, or a fault, made with a value too long to be written again loads without it, and its file is
    // kept aside for the player rather than written over. What it holds besides reaches the disk, changed or not.
    [Theory]
    [InlineData("text", true)]
    [InlineData("text", false)]
    [InlineData("key", true)]
    [InlineData("escaped text", true)]
    [InlineData("escaped texts", true)]
    public void ASaveHoldingAValueTooLongToWriteIsSetAsideAndItsOtherValuesLoad(string what, bool changed)
    {
        File.WriteAllText($"{SaveFile}.previous", """{ "int": { "stars": 1 }, "float": {}, "bool": {}, "text": {} }""");
        long length = WriteSave(SaveFile, what);

        List<string> errors = [];
        using (HeadlessHost host = Open(errors))
        {
            if (changed) Stores.Save.Set("stars", Stores.Save.GetInt("stars") + 1);
            host.Step();
            Expect.Equal((false, true, false), (Stores.SaveIsFailing, Stores.SaveWasDamaged, Stores.SaveWasLost));
        }
        Assert.Contains("save.json", Assert.Single(errors));
        Assert.Equal(length, new FileInfo($"{SaveFile}.damaged-1").Length);
        using (Open(errors))
            Expect.Equal((changed ? 3 : 2, "cat", what == "escaped texts" ? 3 : 2, false), (Stores.Save.GetInt("stars"),
                Stores.Save.GetText("name"), Stores.Save.Values.Count, Stores.SaveWasDamaged));
        Assert.Single(errors);
    }

    // The first save puts what loaded from such a file in its place. Until it is whole on the disk the file stays there,
    // with its name aside as well, so that a stop or a failed write on the way finds it again, and nothing that loaded is
    // lost, neither when it is the save nor when it is the previous copy that stood in for a torn save.
    [Theory]
    [InlineData("save.json", SaveStep.Open, false)]
    [InlineData("save.json", SaveStep.Write, false)]
    [InlineData("save.json", SaveStep.Sync, false)]
    [InlineData("save.json", SaveStep.Commit, false)]
    [InlineData("save.json", null, true)]
    [InlineData("save.json.previous", SaveStep.Open, false)]
    [InlineData("save.json.previous", null, true)]
    public void UntilTheFirstSaveIsWholeAStopOrAFailedWriteLosesNothingThatLoaded(string longOne, SaveStep? stop, bool fails)
    {
        string longFile = Path.Combine(folder.Path, longOne), aside = $"{longFile}.damaged-1";
        File.WriteAllText(longOne == "save.json" ? $"{SaveFile}.previous" : SaveFile,
            longOne == "save.json" ? """{ "int": { "stars": 1 }, "float": {}, "bool": {}, "text": {} }""" : "{ \"int\": ");
        long length = WriteSave(longFile, "text");

        bool stopped = false;
        RuntimeOptions options = new()
        {
            DataFolder = folder.Path,
            ErrorLog = _ => { },
            // Once stopped, nothing more reaches the disk, as the host's closing would otherwise write the save.
            SaveStepDone = (file, step) =>
            {
                if (fails && file == "save.json" && step == SaveStep.Write) throw new IOException("No space left on device");
                stopped |= file == "save.json" && step == stop;
                if (stopped) throw new StopException();
            },
        };
        if (fails)
            using (var host = new HeadlessHost(options))
            {
                host.Step(2);
                Assert.True(Stores.SaveIsFailing);
            }
        else
            Assert.Throws<StopException>(() =>
            {
                using var host = new HeadlessHost(options);
                host.Step(2);
            });

        using (HeadlessHost host = Open())
        {
            Expect.Equal((2, "cat", 2, stop != SaveStep.Commit), (Stores.Save.GetInt("stars"), Stores.Save.GetText("name"),
                Stores.Save.Values.Count, Stores.SaveWasDamaged));
            Stores.Save.Set("stars", 3);
            host.Step();
        }
        using (Open()) Expect.Equal((3, "cat", false), (Stores.Save.GetInt("stars"), Stores.Save.GetText("name"),
            Stores.SaveWasDamaged));
        Expect.Equal((length, false), (new FileInfo(aside).Length, File.Exists($"{longFile}.damaged-2")));
    }

    // Where the file system gives a file no second name, the copy aside is a copy, and the save keeps its place as well.
    [Fact]
    public void WithoutASecondNameTheCopyAsideIsACopy()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists("/usr/bin/strace")) return;
        long length = WriteSave(SaveFile, "text");
        string file = FileAndLength(SaveFile);
        using (var loop = new ChildProcess("strace", ["-f", "--seccomp-bpf", "-qq", "-o", "/dev/null", "-e", "trace=link",
            "-e", "inject=link:error=EPERM", "dotnet", ChildProcess.Built("Fogline.Dev"), "save-loop", folder.Path,
            "--frames", "2"]))
        {
            Assert.Equal(0, loop.ExitCode());
            Assert.Contains("save.json.damaged-1", Assert.Single(loop.Errors));
        }
        string copy = FileAndLength($"{SaveFile}.damaged-1");
        Expect.Equal((true, $"{length}"), (copy != file, copy.Split(' ')[1]));
        using (Open()) Expect.Equal((2, "cat", false), (Stores.Save.GetInt("stars"), Stores.Save.GetText("name"),
            Stores.SaveWasDamaged));

        static string FileAndLength(string path)
        {
            using var stat = new ChildProcess("stat", ["-c", "%i %s", path]);
            Assert.Equal(0, stat.ExitCode());
            return Assert.Single(stat.Output);
        }
    }

    // A value that reached the store by another way than its setters, as a fault could bring one, costs the saves while
    // it is there, as a full disk does, and nothing more.
    [Fact]
    public void ASaveThatCannotBeWrittenFailsInOneLineAndTheGameGoesOn()
    {
        List<string> errors = [];
        using (HeadlessHost host = Open(errors))
        {
            Stores.Save.Set("stars", 1);
            host.Step();
            ((IDictionary<string, object>)Stores.Save.Values)["name"] = tooLong.Value;
            Stores.Save.Set("stars", 2);
            host.Seconds(12);
            Expect.Equal((true, 1), (Stores.SaveIsFailing, errors.Count));
            Assert.Contains("\"stars\": 1", File.ReadAllText(SaveFile));

            Stores.Save.Delete("name");
            host.Until(() => !Stores.SaveIsFailing, 6);
        }
        using (Open()) Expect.Equal((2, false), (Stores.Save.GetInt("stars"), Stores.SaveWasDamaged));
    }

    /// <summary>
    /// Writes a save, a piece at a time, that holds a key or a text one character too long, or texts of "+", which the
    /// writer escapes: one too large to write, or a short one and then one that each fit but not both.
    /// </summary>
    /// <returns>The file's length.</returns>
    private static long WriteSave(string path, string what)
    {
        using FileStream file = File.Create(path);
        Write("{ \"int\": { \"stars\": 2" + (what == "key"
            ? ", \""
            : " }, \"float\": {}, \"bool\": {}, \"text\": { \"name\": \"cat\""));
        switch (what)
        {
            case "key":
                Repeat('x', Store.LongestText + 1);
                Write("\": 1 }, \"float\": {}, \"bool\": {}, \"text\": { \"name\": \"cat\" } }");
                return file.Length;
            case "text":
                Write(", \"long\": \"");
                Repeat('x', Store.LongestText + 1);
                break;
            case "escaped text":
                Write(", \"long\": \"");
                Repeat('+', 120_000_000);
                break;
            case "escaped texts":
                Write(", \"short\": \"");
                Repeat('+', 20_000_000);
                Write("\", \"long\": \"");
                Repeat('+', 100_000_000);
                break;
        }
        Write("\" } }");
        return file.Length;

        void Write(string text) => file.Write(Encoding.UTF8.GetBytes(text));

        void Repeat(char character, int count)
        {
            byte[] piece = new byte[1 << 20];
            Array.Fill(piece, (byte)character);
            for (int left = count; left > 0; left -= piece.Length) file.Write(piece, 0, Math.Min(left, piece.Length));
        }
    }

    private sealed class StopException : Exception;

    private HeadlessHost Open(List<string>? errors = null) =>
        new(new() { DataFolder = folder.Path, ErrorLog = line => errors?.Add(line) });
}
