using System.Diagnostics;
using System.Globalization;
using Fogline.Desktop;

namespace Fogline.Tests;

/// <summary>The shipped program in its own window, played by mouse and keys and judged by the screen and the save.</summary>
public sealed class RealWindowTests : IDisposable
{
    private static readonly Color ButtonGreen = Color.Hex(0x6fcb45);

    /// <summary>The fill of a switch's track when it is off.</summary>
    private static readonly Color OffBoard = Color.Hex(0xc9b8bd);

    private readonly VirtualScreen screen = new();
    private readonly TemporaryFolder data = new();

    public void Dispose()
    {
        screen.Dispose();
        data.Dispose();
    }

    [Fact]
    public void AClickOnTheTitleLeadsOnAndMakesANewGame()
    {
        // Where things lie is asked of the same scene without a window.
        Vector2 start;
        using (var rehearsal = new TestGame(data.Options))
        {
            rehearsal.Open(TitleScene.Name).Until(() => HeadlessHost.Reachable("Start") is not null).Seconds(1);
            start = HeadlessHost.Reachable("Start")!.ScreenCentre;
            Stores.Save.Set(SaveKeys.IntroSeen, true);
        }

        using ChildProcess game = Launch();
        Vector2 besideCaption = start + new Vector2(90, 0);
        game.Until(() => screen.Shows(besideCaption, ButtonGreen, 0.2f), "the start button");
        game.Until(() => ClickThenAsk(start, () => Saved().Contains(SaveKeys.HaveCharacters)), "the new game");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AStageIsPlayedToItsResultByKeyPresses()
    {
        Vector2 tutorialButton, fogInTheLeftHalf;
        using (var rehearsal = new TestGame())
        {
            rehearsal.OpenStage(0, 0).Seconds(1);
            tutorialButton = HeadlessHost.Reachable("TutorialButton")!.ScreenCentre;
            fogInTheLeftHalf = Camera.Main!.WorldToScreen(Cells.Centre(4, 12));
        }

        using ChildProcess game = Launch("--scene", InGameScene.Name, "--seed", "1");
        game.Until(() => screen.ColorAt(tutorialButton) != Color.Black, "the window");

        // Held from before the cat arrives, so that her cut does not depend on how fast this machine is.
        screen.Click(tutorialButton);
        screen.Do("keydown", "Up");
        game.Until(() =>
            ClickThenAsk(tutorialButton, () => PressEnterThenAsk(() => screen.Shows(fogInTheLeftHalf, Palette.Fog))), "play");
        game.Until(() => !screen.Shows(fogInTheLeftHalf, Palette.Fog), "the fog to lift");
        game.Until(HasWon, "the result");
        Assert.Empty(game.Errors);

        bool HasWon() => Saved().Contains($"\"{SaveKeys.UnlockStage}\": 1");
    }

    [Fact]
    public void TheStickDraggedUpFromItsKnobLeadsTheCatUpAndAnEscapeTapPauses()
    {
        Vector2 tutorialButton, useStick, knob, fogInTheLeftHalf, besideResume;
        using (var rehearsal = new TestGame())
        {
            rehearsal.OpenStage(0, 0).Seconds(1);
            tutorialButton = HeadlessHost.Reachable("TutorialButton")!.ScreenCentre;
            rehearsal.BeginPlay().Until(() => HeadlessHost.Reachable("UseStick") is not null, 5);
            useStick = HeadlessHost.Reachable("UseStick")!.ScreenCentre;
            rehearsal.Click(useStick).Step();
            knob = Scenes.Find<Joystick>()!.Box.ScreenCentre;
            fogInTheLeftHalf = Camera.Main!.WorldToScreen(Cells.Centre(4, 12));
            rehearsal.Tap(Key.Back).Seconds(1);
            besideResume = HeadlessHost.Reachable("Resume")!.ScreenCentre + new Vector2(90, 0);
        }

        using ChildProcess game = Launch("--scene", InGameScene.Name, "--seed", "1");
        game.Until(() => screen.ColorAt(tutorialButton) != Color.Black, "the window");
        game.Until(() =>
            ClickThenAsk(tutorialButton, () => PressEnterThenAsk(() => screen.Shows(fogInTheLeftHalf, Palette.Fog))), "play");
        screen.Click(useStick);
        Thread.Sleep(400);

        // Pressed on the knob's very middle, so that only the drag can lean it.
        screen.PressAndDrag(knob, knob + new Vector2(0, 40));
        game.Until(() => !screen.Shows(fogInTheLeftHalf, Palette.Fog), "the fog to lift");
        screen.Do("mouseup", "1");

        // A tap as short as a hand's. The stage refuses a pause while it celebrates a claim, so it is tapped again until
        // the pause shows, and never while it does, which would close it.
        game.Until(() => screen.Shows(besideResume, ButtonGreen, 0.2f) || TapEscapeThenWatch(besideResume), "the pause");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheVillageKeepsItsPicturesWhileTheMapsFillAnotherAtlasPage()
    {
        var startButton = new Vector2(330, 67);
        using ChildProcess game = Launch("--scene", LobbyScene.Name, "--log");
        game.Until(() => screen.Shows(startButton, ButtonGreen, 0.2f), "the start button");

        // However long the pictures take, the village is judged in a frame drawn after they have filled a second page.
        // On a busy machine the workers can finish more than a page between two frames, so the note may skip a count.
        game.Until(() => game.Output.Any(line => line.StartsWith(PlayWindow.AtlasPagesNote, StringComparison.Ordinal)
            && int.Parse(line.AsSpan(PlayWindow.AtlasPagesNote.Length), CultureInfo.InvariantCulture) >= 2),
            "the maps' pictures to fill a second atlas page");
        Assert.True(screen.Shows(startButton, ButtonGreen, 0.2f), "The village lost its pictures to the second atlas page.");
    }

    [Fact]
    public async Task TheFirstFlipOfASwitchShowsItsTrackFromTheFirstFrame()
    {
        Vector2 options, music;
        using (var rehearsal = new TestGame())
        {
            LobbyShowcases.Arrive(rehearsal).Seconds(1);
            options = HeadlessHost.Reachable("Options")!.ScreenCentre;
            rehearsal.Click(options).Seconds(1);
            music = HeadlessHost.Reachable("Music")!.ScreenCentre;
        }
        // Below the middle of the track: neither caption nor knob covers it, on either side, squashed or not.
        Vector2 track = music - new Vector2(0, 14);

        // With no pictures kept from earlier runs, the off board is made from nothing while the flip waits for it.
        using var cache = new TemporaryFolder();
        using ChildProcess game = Launch([(Desktop.Program.CacheVariable, cache.Path)], "--scene", LobbyScene.Name, "--log");
        game.WaitFor(PlayWindow.FirstFrameNote);
        game.Until(() => ClickThenAsk(options, () => screen.Shows(track, ButtonGreen, 0.2f)), "the options with music on");
        Thread.Sleep(1000);

        // Watched as fast as the screen can be read, the first frame without the on board is the flip's first.
        var watching = new TaskCompletionSource();
        Task<Color> flipped = Task.Run(() =>
        {
            Color now;
            for (var waited = Stopwatch.StartNew(); VirtualScreen.IsNear(now = screen.ColorAt(track), ButtonGreen, 0.2f);
                watching.TrySetResult())
                if (waited.Elapsed > TimeSpan.FromSeconds(20)) throw new TimeoutException("The music switch did not flip.");
            return now;
        });
        // The hand moves once the eye is on the switch, so that no frame of the flip goes by unseen.
        await Task.WhenAny(watching.Task, flipped);
        screen.Click(music);
        Color seen = await flipped;
        Assert.True(VirtualScreen.IsNear(seen, OffBoard), $"The first flip showed {seen} where the off board's track should be.");
        Assert.Empty(game.Errors);
    }

    private ChildProcess Launch(params string[] more) => Launch([], more);

    private ChildProcess Launch((string, string)[] variables, params string[] more) =>
        new("Fogline.Desktop", ["--data", data.Path, "--lang", "en", .. more], screen.Display, variables);

    private string Saved() => Path.Combine(data.Path, "save.json") is var save && File.Exists(save) ? File.ReadAllText(save) : "";

    private bool ClickThenAsk(Vector2 point, Func<bool> question)
    {
        screen.Click(point);
        Thread.Sleep(400);
        return question();
    }

    /// <summary>Taps Escape and watches for the pause for a while, so that a slow frame is not taken for a refused tap.</summary>
    private bool TapEscapeThenWatch(Vector2 besideResume)
    {
        screen.Do("key", "Escape");
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(3); Thread.Sleep(100))
            if (screen.Shows(besideResume, ButtonGreen, 0.2f)) return true;
        return false;
    }

    private bool PressEnterThenAsk(Func<bool> question)
    {
        screen.Do("key", "Return");
        return question();
    }
}
