/*
 * Follows a player from the logo through the title screen to the intro or the lobby, and checks
 * the language, sound and save notice met on the way. Saved values and options are put in place
 * before the scene or object that reads them is created. The game then advances only as the tests
 * step it, through Until, UntilScene, Click or Step.
 */
namespace Fogline.Tests;

public class TitleTests
{
    [Fact]
    public void TheLogoIsPreparedForTheLargestSizeItsLettersPopUpTo()
    {
        using var game = new TestGame();
        game.Open(TitleScene.Name);
        Picture[] letters = [.. "fogline".Select(letter => (Picture)Art.Get($"logo_{letter}")!)];
        var survey = new DrawList();
        // The survey is taken before the loop steps any frame, so it must foresee sizes that the
        // letters reach only later in their animation.
        game.Runtime.Survey(survey);
        float[] prepared = [.. letters.Select(letter => LargestDensity(survey, letter))];

        float[] shown = new float[letters.Length];
        for (int frame = 0; frame < 2 * Clock.FramesPerSecond; frame++)
        {
            DrawList list = game.Step().Draw();
            // Keeps each letter's peak over two seconds of frames, as a single frame may catch it
            // small.
            for (int i = 0; i < letters.Length; i++) shown[i] = MathF.Max(shown[i], LargestDensity(list, letters[i]));
        }

        // A letter that was not drawn would have a peak of 0 and pass any comparison, hence the
        // first condition. The factor forgives rounding: a peak of 2 accepts a prepared 1.998.
        for (int i = 0; i < letters.Length; i++)
            Assert.True(shown[i] > 0 && prepared[i] >= shown[i] * 0.999f, $"{letters[i]}: {prepared[i]} for {shown[i]}");
    }

    /// <summary>
    /// Gives 0 when the picture is not in the list.
    /// </summary>
    private static float LargestDensity(DrawList list, Picture picture)
    {
        float largest = 0;
        foreach (ref readonly DrawItem item in list.Items)
            if (item.Quad.Picture == picture) largest = MathF.Max(largest, item.Density);
        return largest;
    }

    [Fact]
    public void AReturningPlayerGoesFromTheLogoToTheLobby()
    {
        using var game = new TestGame();
        // Without this flag, Start would lead to the intro instead of the lobby.
        Stores.Save.Set(SaveKeys.IntroSeen, true);
        game.Open(FoglineGame.FirstScene).UntilScene(TitleScene.Name);
        Assert.True(SoundMgr.FindOrCreate().targetBGMAudio.IsPlaying);
        game.Click("Start").UntilScene(LoadingScene.Name).UntilScene("lobby");
        Assert.True(GlobalData2.IsLoaded);
        Assert.Single(Scenes.FindAll<SoundMgr>());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AFirstStartNotesTheIntroUnseenAndPlaysIt()
    {
        using var game = new TestGame();
        game.Open(TitleScene.Name).Until(() => HeadlessHost.Reachable("Start") is not null);
        // A missing key and a stored false are different states here: Start writes the key, but
        // with the value false.
        Assert.False(Stores.Save.Has<bool>(SaveKeys.IntroSeen));
        game.Click("Start").UntilScene(IntroScene.Name);
        Assert.True(Stores.Save.Has<bool>(SaveKeys.IntroSeen));
        Assert.False(Stores.Save.GetBool(SaveKeys.IntroSeen));
        Assert.False(GlobalData2.IsLoaded);
    }

    [Fact]
    public void ThePanelFollowsTheNetworkAndTheExitButtonQuits()
    {
        using var game = new TestGame();
        bool online = false;
        game.Open(TitleScene.Name);
        // The closure reads the local variable at each call, so the test can switch the network
        // while the scene runs.
        Scenes.Find<qor_new_start_ui>()!.isReachable = () => online;
        game.Until(() => HeadlessHost.Reachable("Exit") is not null);
        Assert.Null(HeadlessHost.Reachable("Start"));
        online = true;
        game.Until(() => HeadlessHost.Reachable("Start") is not null);
        online = false;
        game.Click("Exit");
        Assert.True(Device.QuitRequested);
    }

    /// <summary>
    /// The first value is the expected language, the rest are locales that must give it. Script
    /// outranks region, so zh-Hans-TW is "cn"; region alone does not choose, so en_KR is "en"; and
    /// kok_IN must not pass for Korean because it starts with "ko".
    /// </summary>
    [Theory]
    [InlineData("ko", "ko_KR.UTF-8", "ko")]
    [InlineData("jp", "ja_JP", "jp")]
    [InlineData("cn", "zh_CN", "zh_SG", "zh-Hans-TW", "cn")]
    [InlineData("tw", "zh_TW", "zh-Hant", "tw")]
    [InlineData("en", "en_KR", "en_HK", "kok_IN", "C", "")]
    public void TheLocaleChoosesTheLanguage(string language, params string[] locales)
    {
        foreach (string locale in locales)
        {
            using var game = new TestGame(new() { Locale = locale });
            Expect.Equal((language, language), (GlobalData2.language, Texts.Language));
        }
    }

    [Fact]
    public void EffectsTakeTheirSourcesInTurnAtTheSavedVolume()
    {
        using var game = new TestGame();
        Stores.Save.Set(SaveKeys.SoundVol, 0);
        SoundMgr sound = SoundMgr.FindOrCreate();
        for (int i = 0; i < 12; i++) sound.PlaySound("3_Button");
        sound.PlaySound("");
        // After twelve named effects and one empty name the counter stands at 2, so it wraps round
        // the sources instead of growing.
        Assert.Equal(2, sound.targetAudioSourceCount);
        Assert.All(sound.targetAudios, source => Assert.Equal(0, source.Volume));
        // The music keeps full volume, as SoundVol governs only the effects.
        Assert.Equal(1, sound.targetBGMAudio.Volume);
    }

    [Fact]
    public void ADamagedSaveWithoutACopyIsAnnounced()
    {
        using TemporaryFolder folder = new TemporaryFolder().With("save.json", "{ torn");
        using var game = new TestGame(folder.Options);
        FoglineGame.Start();
        // No .previous file exists to fall back on, so the notice is "save.lost" and not
        // "save.damaged".
        game.Until(() => Scenes.FindAll<Label>().Exists(label => label.Text == Texts.Get("save.lost")), 1);
    }
}
