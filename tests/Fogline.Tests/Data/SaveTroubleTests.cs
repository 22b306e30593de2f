/*
 * Breaks save files on a real disk and checks that the game plays on, tells the player and keeps
 * the newest readable state. The test framework makes a new instance for each case, so each has
 * its own folder, which outlives the games opened on it. Notices are read from the screen: Shows
 * looks for a Label with the translated text.
 */
namespace Fogline.Tests;

public sealed class SaveTroubleTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    private string SaveFile => Path.Combine(folder.Path, "save.json");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AFullDiskKeepsTheLastSaveAndThePlayerIsToldOnce()
    {
        // While the disk is full, every write of the save fails.
        bool full = false;
        using var game = new TestGame(folder.Options with
        {
            SaveStepDone = (file, step) =>
            {
                // The lambda captures the local variable itself, so flipping full takes effect in
                // the running game.
                if (full && file == "save.json" && step == SaveStep.Write) throw new IOException("No space left on device");
            },
        });
        FoglineGame.Start();
        Stores.Save.Set("stars", 1);
        game.Step(2);

        full = true;
        Stores.Save.Set("stars", 2);
        game.Until(() => Shows("save.failing"), 1);
        Assert.Contains("\"stars\": 1", File.ReadAllText(SaveFile));
        // The notice goes away while the trouble lasts: SaveIsFailing is still true eight seconds
        // later, with no label on screen.
        game.Until(() => !Shows("save.failing"), 5).Seconds(8);
        Assert.True(Stores.SaveIsFailing);
        Assert.False(Shows("save.failing"));

        full = false;
        // Nothing is set again here; the pending value 2 is written by a later retry, and the file
        // it replaces becomes the .previous copy.
        game.Until(() => !Stores.SaveIsFailing, 6);
        Assert.Contains("\"stars\": 2", File.ReadAllText(SaveFile));
        Assert.Contains("\"stars\": 1", File.ReadAllText($"{SaveFile}.previous"));
    }

    // Each suffix names a copy that is torn, or that is a folder when the suffix ends in "/".
    [Theory]
    [InlineData("save.json", "save.damaged", "")]
    [InlineData("save.json", "save.lost", "", ".previous")]
    [InlineData("save.json", "save.damaged", "/")]
    [InlineData("save.json", "save.lost", "/", ".previous/")]
    [InlineData("save.json", "save.lost", "", ".previous/")]
    [InlineData("preferences.json", null, "")]
    [InlineData("settings.json", null, "")]
    public void ATornFileIsReportedAndTheGameGoesOnFromWhatIsLeft(string file, string? notice, params string[] torn)
    {
        folder.With("settings.json", """{ "leaderboard": "best" }""");
        using (var first = new TestGame(folder.Options))
        {
            // Two rounds, each flushed to disk, leave round 2 in the main file and round 1 in its
            // .previous copy.
            foreach (int round in (int[])[1, 2])
            {
                Stores.Save.Set(SaveKeys.IntroSeen, true);
                Stores.Save.Set("round", round);
                Stores.Prefs.Set("round", round);
                first.Step();
                Stores.FlushPrefs();
            }
        }
        // Read before the loop, because the first tear may overwrite or delete this very file; a
        // torn copy gets half of the same text.
        string path = Path.Combine(folder.Path, file), whole = File.ReadAllText(path);
        foreach (string suffix in torn)
        {
            if (!suffix.EndsWith('/'))
            {
                File.WriteAllText(path + suffix, whole[..(whole.Length / 2)]);
                continue;
            }
            // The file has to go before a folder can take its name. The suffix "/" trims to
            // nothing, so it stands for the main file.
            File.Delete(path + suffix.TrimEnd('/'));
            Directory.CreateDirectory(path + suffix);
        }

        List<string> errors = [];
        using var game = new TestGame(folder.Options with { ErrorLog = errors.Add });
        string? told = null;
        // Looks after every step and keeps the first notice, since it may have left the screen by
        // the time the lobby is reached.
        game.Stepping += _ => told ??= ((string[])["save.damaged", "save.lost"]).FirstOrDefault(Shows);
        FoglineGame.Start();
        // With the main file torn, the copy still holds round 1; with both gone, GetInt gives 0.
        int survivor = notice == "save.lost" ? 0 : 1;
        if (file != "settings.json") Assert.Equal(survivor, (file == "save.json" ? Stores.Save : Stores.Prefs).GetInt("round"));
        game.UntilScene(TitleScene.Name).Click("Start").Until(() => Scenes.Current is LobbyScene.Name or IntroScene.Name);
        // Without a save the intro has not been seen either.
        if (Scenes.Current == IntroScene.Name) game.Click("SkipStory");
        game.UntilScene(LobbyScene.Name);

        Assert.Equal(notice, told);
        Assert.Contains(errors.Concat(game.Errors), line => line.Contains(file));
        Assert.True(File.Exists(SaveFile) && !Stores.SaveIsFailing);
        // Torn settings fall back to the default, not to the "best" written at the start.
        Assert.Equal(file == "settings.json" ? "total_score" : "best", ServiceSettings.Current.Leaderboard);
    }

    private static bool Shows(string text) => Scenes.FindAll<Label>().Exists(label => label.Text == Texts.Get(text));
}
