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

    // Some editors begin a file with the byte-order mark, and what follows it is the store as it was written.
    [Theory]
    [InlineData("save.json")]
    [InlineData("preferences.json")]
    public void AByteOrderMarkIsReadPastAndNothingIsSetAside(string file)
    {
        using (HeadlessHost host = Open()) SaveOneAndTwo(host);
        string path = Path.Combine(folder.Path, file);
        File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, .. File.ReadAllBytes(path)]);

        using (Open())
            Expect.Equal((2, 2, false), (Stores.Save.GetInt("stars"), Stores.Prefs.GetInt("stars"), Stores.SaveWasDamaged));
        Assert.DoesNotContain(Directory.EnumerateFileSystemEntries(folder.Path), name => name.Contains("damaged"));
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

    // A process killed between naming the save as its previous copy and putting the new one in its place leaves the one
    // file under both names, as does a player who links them by hand.
    [Theory]
    [InlineData("save.json.previous")]
    [InlineData("save.json.new")]
    [InlineData("save.json.previous", "save.json.new")]
    public void ASecondNameOfTheSaveIsDroppedAndEverySaveKeepsAPreviousCopyOfItsOwn(params string[] names)
    {
        if (!OperatingSystem.IsLinux()) return;
        using (HeadlessHost host = Open()) SaveOneAndTwo(host);
        foreach (string name in names)
        {
            File.Delete(Path.Combine(folder.Path, name));
            Assert.Equal(0, new ChildProcess("ln", [SaveFile, Path.Combine(folder.Path, name)]).ExitCode());
        }

        List<string> errors = [];
        foreach (int stars in (int[])[3, 4])
            using (HeadlessHost host = Open(errors))
            {
                Assert.Equal(stars - 1, Stores.Save.GetInt("stars"));
                Stores.Save.Set("stars", stars);
                host.Step();
                Assert.False(Stores.SaveIsFailing);
            }
        Assert.Equal(names.Length, errors.Count);
        Expect.Equal(("\"stars\": 4", "\"stars\": 3"), (Stars(SaveFile), Stars($"{SaveFile}.previous")));
    }

    // What stands where a store keeps a file is never opened or followed unless it is a file: a FIFO would keep the game
    // waiting before its first frame, and a link would send the write elsewhere.
    [Theory]
    [InlineData(2, false, "save.json.previous", "/nowhere/at/all")]
    [InlineData(2, false, "save.json.new", "/dev/null")]
    [InlineData(1, true, "save.json", "save.json.previous")]
    [InlineData(2, false, "preferences.json.new", "/nowhere/at/all")]
    [InlineData(2, false, "lock", "/dev/null")]
    [InlineData(2, false, "save.json.previous", null)]
    [InlineData(1, true, "save.json", null)]
    [InlineData(2, false, "save.json.new", null)]
    [InlineData(2, false, "preferences.json", null)]
    public void ALinkOrAFifoInAStoresWayIsSetAsideUnopenedAndSavingGoesOn(int survivor, bool damaged, string name,
        string? linkTarget)
    {
        if (!OperatingSystem.IsLinux()) return;
        using (HeadlessHost host = Open()) SaveOneAndTwo(host);
        string place = Path.Combine(folder.Path, name);
        File.Delete(place);
        if (linkTarget is null) Assert.Equal(0, new ChildProcess("mkfifo", [place]).ExitCode());
        else File.CreateSymbolicLink(place, linkTarget);

        List<string> errors = [];
        bool waited = false;
        // Should the game open a FIFO and wait on it, this opens every name in the folder as its other end every little
        // while, so that the test can go on and fail.
        using var rescue = new Timer(_ =>
        {
            waited = true;
            foreach (string entry in Directory.EnumerateFileSystemEntries(folder.Path))
                try { new FileStream(entry, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose(); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }, null, TimeSpan.FromSeconds(10), TimeSpan.FromSeconds(10));
        using (HeadlessHost host = Open(errors))
        {
            Expect.Equal((survivor, damaged), (Stores.Save.GetInt("stars"), Stores.SaveWasDamaged));
            Stores.Save.Set("stars", 3);
            Stores.Prefs.Set("stars", 3);
            host.Step();
            Stores.FlushPrefs();
            Assert.False(Stores.SaveIsFailing);
        }
        Expect.Equal((false, 1), (waited, errors.Count));
        Assert.Contains($"{name}.damaged-1", Directory.EnumerateFileSystemEntries(folder.Path).Select(Path.GetFileName));
        using (Open()) Expect.Equal((3, 3), (Stores.Save.GetInt("stars"), Stores.Prefs.GetInt("stars")));
    }

    // A store's file that another program holds locked, as a backup or a sync may, is whole and only out of reach for now:
    // the start says so in one line and changes no file, and there is no new game over the save.
    [Theory]
    [InlineData("save.json", null)]
    [InlineData("preferences.json", null)]
    [InlineData("save.json.previous", "save.json")]
    public void AStoreHeldLockedStopsTheStartAndChangesNoFile(string locked, string? torn)
    {
        using (HeadlessHost host = Open()) SaveOneAndTwo(host);
        if (torn is not null) File.WriteAllText(Path.Combine(folder.Path, torn), "{ \"int\": ");
        string place = Path.Combine(folder.Path, locked), before = Listing();

        using (new FileStream(place, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            string told = Assert.Throws<DataFolderException>(() => Open()).Message;
            Assert.Contains($"{place} locked", told);
            Assert.DoesNotContain('\n', told);
        }
        Assert.Equal(before, Listing());
        using (Open())
            Expect.Equal((torn is null ? 2 : 1, torn is not null), (Stores.Save.GetInt("stars"), Stores.SaveWasDamaged));
    }

    // The previous copy is only wanted while the save can't be read, and the next save puts a new one in its place.
    [Fact]
    public void APreviousCopyHeldLockedGivesWayAtTheNextSave()
    {
        using (HeadlessHost host = Open()) SaveOneAndTwo(host);
        using (new FileStream($"{SaveFile}.previous", FileMode.Open, FileAccess.Read, FileShare.None))
        using (HeadlessHost host = Open())
        {
            Expect.Equal((2, false), (Stores.Save.GetInt("stars"), Stores.SaveWasDamaged));
            Stores.Save.Set("stars", 3);
            host.Step();
            Assert.False(Stores.SaveIsFailing);
        }
        Expect.Equal(("\"stars\": 3", "\"stars\": 2"), (Stars(SaveFile), Stars($"{SaveFile}.previous")));
    }

    // The game locks the lock's file, so a lock that shared its file with a store would hold the store against the game
    // itself. The file keeps its other name.
    [Theory]
    [InlineData("save.json")]
    [InlineData("save.json.previous")]
    [InlineData("preferences.json")]
    public void ALockThatIsASecondNameOfAStoreIsDroppedAndTheStoreLoads(string store)
    {
        if (!OperatingSystem.IsLinux()) return;
        using (HeadlessHost host = Open()) SaveOneAndTwo(host);
        string lockFile = Path.Combine(folder.Path, "lock");
        File.Delete(lockFile);
        Assert.Equal(0, new ChildProcess("ln", [Path.Combine(folder.Path, store), lockFile]).ExitCode());

        List<string> errors = [];
        using (HeadlessHost host = Open(errors))
        {
            Expect.Equal((2, 2, false), (Stores.Save.GetInt("stars"), Stores.Prefs.GetInt("stars"), Stores.SaveWasDamaged));
            Stores.Save.Set("stars", 3);
            Stores.Prefs.Set("stars", 3);
            host.Step();
            Stores.FlushPrefs();
            Assert.False(Stores.SaveIsFailing);
        }
        Assert.Contains(lockFile, Assert.Single(errors));
        Assert.DoesNotContain(Directory.EnumerateFileSystemEntries(folder.Path), name => name.Contains("damaged"));
        using (Open()) Expect.Equal((3, 3), (Stores.Save.GetInt("stars"), Stores.Prefs.GetInt("stars")));
    }

    // A file that the player may not open is the player's to mend: the start says so in one line and changes no file.
    [Theory]
    [InlineData("save.json", null)]
    [InlineData("preferences.json", null)]
    [InlineData("save.json.previous", "save.json")]
    [InlineData("lock", null)]
    public void AFileThePlayerMayNotOpenStopsTheStartAndChangesNoFile(string refused, string? torn)
    {
        if (!OperatingSystem.IsLinux()) return;
        using (HeadlessHost host = Open()) SaveOneAndTwo(host);
        if (torn is not null) File.WriteAllText(Path.Combine(folder.Path, torn), "{ \"int\": ");
        string place = Path.Combine(folder.Path, refused);
        File.SetUnixFileMode(place, UnixFileMode.None);
        string before = Listing();

        using (ChildProcess? game = SaveLoopAsPlayer())
        {
            if (game is null) return;
            Assert.Equal(1, game.ExitCode());
            Assert.Contains($"may not open {place}", Assert.Single(game.Errors));
        }
        Assert.Equal(before, Listing());
    }

    // A folder that this user may not write in keeps no save, whether or not an earlier run left its lock there: the start
    // says so in the same line either way, and moves nothing.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFolderThePlayerMayNotWriteInStopsTheStartLockOrNot(bool lockLeft)
    {
        if (!OperatingSystem.IsLinux()) return;
        using (HeadlessHost host = Open()) SaveOneAndTwo(host);
        if (!lockLeft) File.Delete(Path.Combine(folder.Path, "lock"));
        UnixFileMode mode = File.GetUnixFileMode(folder.Path);
        File.SetUnixFileMode(folder.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        string before = Listing();
        try
        {
            using ChildProcess? game = SaveLoopAsPlayer();
            if (game is null) return;
            game.Until(() => !game.Errors.IsEmpty, "a line");
            Assert.Equal($"The data folder {folder.Path} cannot be written: this user may not make files in it; let them, "
                + "or name another folder.", game.Errors.First());
            Assert.Equal(1, game.ExitCode());
            Assert.Single(game.Errors);
        }
        finally { File.SetUnixFileMode(folder.Path, mode); }
        Assert.Equal(before, Listing());
    }

    [Fact]
    public void APreviousCopyThePlayerMayNotOpenGivesWayAtTheNextSave()
    {
        if (!OperatingSystem.IsLinux()) return;
        using (HeadlessHost host = Open()) SaveOneAndTwo(host);
        File.SetUnixFileMode($"{SaveFile}.previous", UnixFileMode.None);

        using (ChildProcess? game = SaveLoopAsPlayer())
        {
            if (game is null) return;
            // Each of the loop's frames saves one more than the last, from 1 on.
            game.Until(() => !game.Errors.IsEmpty || SavedFrame() >= 3, "three saves");
            Assert.Empty(game.Errors);
        }
        foreach (string file in Directory.EnumerateFiles(folder.Path))
            Assert.NotEqual(UnixFileMode.None, File.GetUnixFileMode(file));
        using (Open()) Assert.False(Stores.SaveWasDamaged);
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
        // Every write of these files fails as on a full disk, and nothing in the folder can mend that.
        bool full = true;
        List<string> errors = [];
        using var host = new HeadlessHost(new()
        {
            DataFolder = folder.Path,
            ErrorLog = errors.Add,
            SaveStepDone = (file, step) =>
            {
                if (full && step == SaveStep.Write && failing.Contains(file)) throw new IOException("No space left on device");
            },
        });
        Stores.Save.Set("stars", 1);
        Stores.Prefs.Set("stars", 1);
        for (int frame = 0; frame < 20 * Clock.FramesPerSecond; frame++)
        {
            host.Step();
            Stores.FlushPrefs();
        }
        Assert.Equal(failing.Contains("save.json"), Stores.SaveIsFailing);
        Assert.Equal(failing.Length, errors.Count);

        full = false;
        host.Until(() => !Stores.SaveIsFailing);
        Stores.FlushPrefs();
        foreach (string file in (string[])[SaveFile, Path.Combine(folder.Path, "preferences.json")])
            Assert.Contains("stars", File.ReadAllText(file));
    }

    public static TheoryData<SaveStep> StepsBeforeTheCopiesMove =>
        [.. Enum.GetValues<SaveStep>().Where(step => step < SaveStep.Commit)];

    // A write that fails, as on a full disk, leaves both copies as they were.
    [Theory]
    [MemberData(nameof(StepsBeforeTheCopiesMove))]
    public void AWriteThatFailsLeavesBothCopiesAsTheyWere(SaveStep failing)
    {
        using (HeadlessHost host = Open()) SaveOneAndTwo(host);
        byte[] save = File.ReadAllBytes(SaveFile), kept = File.ReadAllBytes($"{SaveFile}.previous");

        bool full = true;
        List<string> errors = [];
        using (var host = new HeadlessHost(new()
        {
            DataFolder = folder.Path,
            ErrorLog = errors.Add,
            SaveStepDone = (file, step) =>
            {
                if (full && file == "save.json" && step == failing) throw new IOException("No space left on device");
            },
        }))
        {
            Stores.Save.Set("stars", 3);
            host.Step();
            Assert.True(Stores.SaveIsFailing);
            Assert.Equal(save, File.ReadAllBytes(SaveFile));
            Assert.Equal(kept, File.ReadAllBytes($"{SaveFile}.previous"));

            full = false;
            host.Until(() => !Stores.SaveIsFailing, 6);
        }
        Assert.Contains("No space left on device", Assert.Single(errors));
        Expect.Equal(("\"stars\": 3", "\"stars\": 2"), (Stars(SaveFile), Stars($"{SaveFile}.previous")));
    }

    // The runtime's sync of a file returns as if it worked when the disk could not keep the file, so here the system's sync
    // fails in the save loop's process as a failing disk makes it fail. A file system that cannot sync a file at all says
    // so, and one that cannot swap two names at once refuses that: on either, the saves go on, each keeping the last.
    [Theory]
    [InlineData("fsync", "EIO", "Input/output error")]
    [InlineData("fsync", "ENOSPC", "No space left on device")]
    [InlineData("fsync", "EINVAL", null)]
    [InlineData("fsync", "EROFS", null)]
    [InlineData("renameat2", "EINVAL", null)]
    public void ASyncThatFailsIsAFailedWriteThatLeavesBothCopies(string call, string error, string? told)
    {
        if (!OperatingSystem.IsLinux() || !File.Exists("/usr/bin/strace")) return;
        using (HeadlessHost host = Open()) SaveOneAndTwo(host);
        byte[] save = File.ReadAllBytes(SaveFile), kept = File.ReadAllBytes($"{SaveFile}.previous");

        // Long enough for the save to be tried again after a failure, and once more as the loop closes.
        const int Frames = 400;
        using (var loop = new ChildProcess("strace", ["-f", "--seccomp-bpf", "-qq", "-o", "/dev/null",
            "-e", $"trace={call}", "-e", $"inject={call}:error={error}",
            "dotnet", ChildProcess.Built("Fogline.Dev"), "save-loop", folder.Path, "--frames", $"{Frames}"]))
        {
            Assert.Equal(0, loop.ExitCode());
            if (told is null) Assert.Empty(loop.Errors);
            else Assert.Equal($"Could not save save.json: {told}", Assert.Single(loop.Errors));
        }
        if (told is null) Expect.Equal((Frames, Frames - 1), (SavedFrame(), SavedFrame($"{SaveFile}.previous")));
        else
        {
            Assert.Equal(save, File.ReadAllBytes(SaveFile));
            Assert.Equal(kept, File.ReadAllBytes($"{SaveFile}.previous"));
        }
        using (Open()) Assert.False(Stores.SaveWasDamaged);
    }

    // The frame that saves waits for the disk, and should not also make garbage for every value in the save. On a busy
    // machine a collection may come between any two frames, started by another thread, so one comes before each here.
    // A save makes its file's handle, under a hundred bytes; were the handle's constructor let go, it would make three
    // times that, learning the handle's type again.
    [Fact]
    public void EachSaveKeepsThePreviousOneAndMakesLittleGarbage()
    {
        using HeadlessHost host = Open();
        for (int stage = 0; stage < 400; stage++) Stores.Save.Set($"stage {stage} stars", 3);
        long most = 0;
        foreach (int stars in (int[])[1, 2, 3])
        {
            Stores.Save.Set("stars", stars);
            GC.Collect();
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            most = stars > 1 ? Math.Max(most, GC.GetAllocatedBytesForCurrentThread() - before) : 0;
        }
        Assert.InRange(most, 0, 200);
        Assert.Contains("\"stars\": 3", File.ReadAllText(SaveFile));
        Assert.Contains("\"stars\": 2", File.ReadAllText($"{SaveFile}.previous"));
        // The oldest copy waits there for the next save to write over it.
        Assert.Contains("\"stars\": 1", File.ReadAllText($"{SaveFile}.new"));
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

    // The first write has no copy to keep as the previous one.
    public static IEnumerable<object[]> Stops =>
        from saved in (int[])[0, 1, 2]
        from step in Enum.GetValues<SaveStep>()
        where step != SaveStep.KeepPrevious || saved > 0
        select (object[])[saved, step];

    // A process that stops after any step of a write, as a kill leaves it there, costs the player at most that write.
    [Theory]
    [MemberData(nameof(Stops))]
    public void AStopAfterAnyStepOfAWriteLeavesTheNewestWholeSaveAndSavingGoesOn(int saved, SaveStep stop)
    {
        bool stopped = false;
        Assert.Throws<StopException>(() =>
        {
            using var host = new HeadlessHost(new()
            {
                DataFolder = folder.Path,
                ErrorLog = _ => { },
                // Once stopped, nothing more reaches the disk, as the host's closing would otherwise write the save.
                SaveStepDone = (file, step) =>
                {
                    stopped |= file == "save.json" && step == stop && Stores.Save.GetInt("stars") > saved;
                    if (stopped) throw new StopException();
                },
            });
            for (int stars = 1; stars <= saved + 1; stars++)
            {
                Stores.Save.Set("stars", stars);
                host.Step();
            }
        });
        int newest = stop >= SaveStep.Commit ? saved + 1 : saved;

        using (HeadlessHost host = Open())
        {
            Expect.Equal((newest, false), (Stores.Save.GetInt("stars"), Stores.SaveWasDamaged));
            Stores.Save.Set("stars", 9);
            host.Step();
            Assert.False(Stores.SaveIsFailing);
        }
        using (Open()) Assert.Equal(9, Stores.Save.GetInt("stars"));
        Assert.Equal(newest > 0 ? $"\"stars\": {newest}" : null,
            File.Exists($"{SaveFile}.previous") ? Stars($"{SaveFile}.previous") : null);
        // Beside them, a save that had an older copy to leave left it whole under the temporary name, to write over next.
        string spare = $"{SaveFile}.new";
        Assert.Equal(["lock", "save.json", .. newest > 0 ? (string[])["save.json.previous"] : []],
            Directory.EnumerateFileSystemEntries(folder.Path).Where(name => name != spare).Select(Path.GetFileName).Order());
        if (File.Exists(spare)) Assert.InRange(int.Parse(Stars(spare).Split(' ')[1].TrimEnd(',')), 1, newest - 1);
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

    private sealed class StopException : Exception;

    private sealed class Scorer : Component
    {
        protected override void OnFrame()
        {
            if (!Stores.Save.Has("stars")) Stores.Save.Set("stars", 3);
        }
    }

    /// <summary>Each name in the folder with its mode, size and last change, to see that none was moved.</summary>
    private string Listing() => string.Join('\n', Directory.EnumerateFileSystemEntries(folder.Path).Order().Select(entry =>
        $"{Path.GetFileName(entry)} {(OperatingSystem.IsWindows() ? 0 : File.GetUnixFileMode(entry))} "
        + $"{new FileInfo(entry).Length} {File.GetLastWriteTimeUtc(entry).Ticks}"));

    /// <summary>
    /// The workbench's save loop on the folder, as a player whom a file's mode can refuse: root may open any file, so there
    /// it runs as the user nobody, who is given the folder. Null where root has no way to run it so.
    /// </summary>
    private ChildProcess? SaveLoopAsPlayer()
    {
        string[] loop = ["save-loop", folder.Path];
        if (!Environment.IsPrivilegedProcess) return new ChildProcess("Fogline.Dev", loop);
        if (!File.Exists("/usr/bin/setpriv")) return null;
        Assert.Equal(0, new ChildProcess("chown", ["-R", "65534:65534", folder.Path]).ExitCode());
        return new ChildProcess("setpriv",
            ["--reuid=65534", "--regid=65534", "--clear-groups", "dotnet", ChildProcess.Built("Fogline.Dev"), .. loop]);
    }

    /// <summary>The frame that the save loop last saved, or 0 while there is none to read.</summary>
    private int SavedFrame(string? file = null)
    {
        try
        {
            string line = File.ReadAllLines(file ?? SaveFile).FirstOrDefault(line => line.Contains("\"key 0\"")) ?? "";
            return int.TryParse(line.Split(':').Last().Trim(' ', ','), out int frame) ? frame : 0;
        }
        catch (IOException) { return 0; }
    }

    private static string Stars(string file) => File.ReadAllLines(file).Single(line => line.Contains("\"stars\"")).Trim();

    private HeadlessHost Open(List<string>? errors = null) =>
        new(new() { DataFolder = folder.Path, ErrorLog = line => errors?.Add(line) });
}
