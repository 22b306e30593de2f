namespace Fogline.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    private string SaveFile => Path.Combine(folder.Path, "save.json");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesComeBackWithTheirTypes()
    {
        using (Open())
        {
            Stores.Save.Set("count", 3f);
            Stores.Save.Set("name", "고양이");
            Stores.Prefs.Set("side", 2);
        }
        using (Open())
            Expect.Equal((3f, -1, "고양이", 2),
                (Stores.Save.GetFloat("count"), Stores.Save.GetInt("count", -1), Stores.Save.GetText("name"),
                    Stores.Prefs.GetInt("side")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"int\": { \"stars\": ")]
    [InlineData("[1, 2]")]
    [InlineData("\0\u0001garbage")]
    public void ADamagedSaveIsSetAsideAndThePreviousCopyLoads(string damage)
    {
        using (HeadlessHost host = Open())
        {
            Stores.Save.Set("stars", 1);
            host.Step();
            Stores.Save.Set("stars", 2);
        }
        File.WriteAllText(SaveFile, damage);

        using (Open()) Expect.Equal((1, true), (Stores.Save.GetInt("stars"), Stores.SaveWasDamaged));
        Assert.Equal(damage, File.ReadAllText($"{SaveFile}.damaged-1"));
    }

    // A torn file is the first half of a whole one, as a process killed while writing it would leave it.
    [Theory]
    [InlineData("save.json", 2, ".new")]
    [InlineData("save.json", 1, "")]
    [InlineData("save.json", 0, "", ".previous")]
    [InlineData("preferences.json", 2, ".new")]
    [InlineData("preferences.json", 1, "")]
    [InlineData("preferences.json", 0, "", ".previous")]
    public void ATornFileGivesWayToTheLatestWholeCopy(string file, int survivor, params string[] torn)
    {
        using (HeadlessHost host = Open()) SaveOneAndTwo(host);
        string path = Path.Combine(folder.Path, file);
        byte[] whole = File.ReadAllBytes(path);
        foreach (string suffix in torn) File.WriteAllBytes(path + suffix, whole[..(whole.Length / 2)]);

        bool isSave = file == "save.json";
        using (HeadlessHost host = Open())
        {
            Assert.Equal(survivor, (isSave ? Stores.Save : Stores.Prefs).GetInt("stars"));
            if (isSave) Expect.Equal((torn.Contains(""), survivor == 0), (Stores.SaveWasDamaged, Stores.SaveWasLost));
            Stores.Save.Set("stars", 3);
            host.Step();
        }
        foreach (string suffix in torn.Except([".new"])) Assert.True(File.Exists($"{path}{suffix}.damaged-1"));
        using (Open()) Expect.Equal((3, false), (Stores.Save.GetInt("stars"), Stores.SaveWasDamaged));
    }

    // A folder where a store keeps a file, as a slip in a file manager leaves one, goes aside as a damaged file does.
    [Theory]
    [InlineData(2, false, "save.json.new")]
    [InlineData(2, false, "save.json.previous")]
    [InlineData(1, true, "save.json")]
    [InlineData(0, true, "save.json", "save.json.previous")]
    [InlineData(2, false, "preferences.json", "preferences.json.new")]
    [InlineData(2, false, "lock")]
    public void AFolderInAStoresWayIsSetAsideAndSavingGoesOn(int survivor, bool damaged, params string[] folders)
    {
        using (HeadlessHost host = Open())
        {
            foreach (int stars in (int[])[1, 2])
            {
                Stores.Save.Set("stars", stars);
                host.Step();
            }
        }
        foreach (string name in folders) MakeFolder(name);

        using (HeadlessHost host = Open())
        {
            Expect.Equal((survivor, damaged, survivor == 0),
                (Stores.Save.GetInt("stars"), Stores.SaveWasDamaged, Stores.SaveWasLost));
            Stores.Save.Set("stars", 3);
            Stores.Prefs.Set("stars", 3);
            host.Step();
            Stores.FlushPrefs();
            Assert.False(Stores.SaveIsFailing);
        }
        foreach (string name in folders) Assert.True(Directory.Exists(Path.Combine(folder.Path, $"{name}.damaged-1")), name);
        using (Open())
            Expect.Equal((3, 3, false), (Stores.Save.GetInt("stars"), Stores.Prefs.GetInt("stars"), Stores.SaveWasDamaged));
    }

    [Theory]
    [InlineData("save.json.new")]
    [InlineData("save.json.previous")]
    [InlineData("save.json")]
    [InlineData("preferences.json.new")]
    public void AFolderThatAppearsDuringPlayIsSetAsideAtTheNextWrite(string name)
    {
        using (HeadlessHost host = Open())
        {
            SaveOneAndTwo(host, between: () => MakeFolder(name));
            Assert.False(Stores.SaveIsFailing);
        }
        Assert.True(Directory.Exists(Path.Combine(folder.Path, $"{name}.damaged-1")));
        using (Open()) Expect.Equal((2, 2), (Stores.Save.GetInt("stars"), Stores.Prefs.GetInt("stars")));
    }

    [Theory]
    [InlineData("save.json")]
    [InlineData("preferences.json")]
    [InlineData("save.json", "preferences.json")]
    public void AWriteThatKeepsFailingIsTriedAgainAndLoggedOnce(params string[] failing)
    {
        // Every write to this device fails as on a full disk, and nothing in the folder can mend that.
        if (!File.Exists("/dev/full")) return;
        List<string> errors = [];
        using var host = new HeadlessHost(new() { DataFolder = folder.Path, ErrorLog = errors.Add });
        string[] files = [.. failing.Select(file => Path.Combine(folder.Path, file))];
        foreach (string file in files) File.CreateSymbolicLink($"{file}.new", "/dev/full");
        Stores.Save.Set("stars", 1);
        Stores.Prefs.Set("stars", 1);
        for (int frame = 0; frame < 20 * Clock.FramesPerSecond; frame++)
        {
            host.Step();
            Stores.FlushPrefs();
        }
        Assert.Equal(failing.Contains("save.json"), Stores.SaveIsFailing);
        Assert.Equal(files.Length, errors.Count);

        foreach (string file in files) File.Delete($"{file}.new");
        host.Until(() => !Stores.SaveIsFailing);
        Stores.FlushPrefs();
        foreach (string file in (string[])[SaveFile, Path.Combine(folder.Path, "preferences.json")])
            Assert.Contains("stars", File.ReadAllText(file));
    }

    // The frame that saves waits for the disk, and should not also make garbage for every value in the save.
    [Fact]
    public void EachSaveKeepsThePreviousOneAndMakesLittleGarbage()
    {
        using HeadlessHost host = Open();
        for (int stage = 0; stage < 400; stage++) Stores.Save.Set($"stage {stage} stars", 3);
        long most = 0;
        foreach (int stars in (int[])[1, 2, 3])
        {
            Stores.Save.Set("stars", stars);
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            most = stars > 1 ? Math.Max(most, GC.GetAllocatedBytesForCurrentThread() - before) : 0;
        }
        Assert.InRange(most, 0, 384);
        Assert.Contains("\"stars\": 3", File.ReadAllText(SaveFile));
        Assert.Contains("\"stars\": 2", File.ReadAllText($"{SaveFile}.previous"));
        Assert.False(File.Exists($"{SaveFile}.new"));
    }

    // A frame that saves is often a busy one, a line's close or a stage's end, so the disk waits for the next frame.
    [Fact]
    public void WhatAFrameSavesReachesTheDiskAsTheNextFrameBegins()
    {
        using HeadlessHost host = Open();
        host.Step();
        new SceneObject("scorer").Add(new Scorer());
        host.Step();
        Expect.Equal((0, false), (Stores.SavesWritten, File.Exists(SaveFile)));
        host.Step();
        Expect.Equal((1, true), (Stores.SavesWritten, File.ReadAllText(SaveFile).Contains("\"stars\": 3")));
    }

    [Fact]
    public void AProcessKilledWhileSavingLeavesAllOrNoneOfAFramesWrites()
    {
        var random = new Random(1);
        int reached = 0;
        for (int round = 0; round < 12; round++)
        {
            using (var saver = new ChildProcess("Fogline.Dev", ["save-loop", folder.Path]))
            {
                saver.WaitFor("saving");
                Thread.Sleep(random.Next(40));
            }
            using (Open())
            {
                int frame = Assert.IsType<int>(Assert.Single(Stores.Save.Values.Values.Distinct()));
                Assert.True(frame > reached && !Stores.SaveWasDamaged);
                reached = frame;
            }
        }
    }

    // Saves 1 and then 2 in both stores, each written to disk at once.
    private static void SaveOneAndTwo(HeadlessHost host, Action? between = null)
    {
        foreach (int stars in (int[])[1, 2])
        {
            Stores.Save.Set("stars", stars);
            Stores.Prefs.Set("stars", stars);
            host.Step();
            Stores.FlushPrefs();
            if (stars == 1) between?.Invoke();
        }
    }

    private void MakeFolder(string name)
    {
        string path = Path.Combine(folder.Path, name);
        File.Delete(path);
        Directory.CreateDirectory(path);
    }

    private sealed class Scorer : Component
    {
        protected override void OnFrame()
        {
            if (!Stores.Save.Has("stars")) Stores.Save.Set("stars", 3);
        }
    }

    private HeadlessHost Open() => new(new() { DataFolder = folder.Path, ErrorLog = _ => { } });
}
