/*
 * Runs the built program on a virtual screen with OpenAL Soft set to write its output to a wave
 * file, and judges the sound by the peaks of the 16-bit samples in it. Headless rehearsals first
 * find where the buttons lie, since the child process is played only by clicks at points. The test
 * then polls two files while the program runs: the recording for loudness, and save.json for proof
 * that a click took effect. The order of the steps matters, as silence means something only after
 * sound has been heard.
 */
using System.Runtime.InteropServices;

namespace Fogline.Tests;

/// <summary>What the shipped program sends to the sound card, recorded to a file.</summary>
public sealed class RealSoundTests : IDisposable
{
    /// <summary>
    /// Stereo samples lie interleaved, so one second holds 88200 of them. Audible and Dither are
    /// peaks on the 16-bit scale, which ends at 32767.
    /// </summary>
    private const int HeaderBytes = 68, SamplesASecond = 2 * 44100, Audible = 300, Dither = 4;

    private readonly VirtualScreen screen = new();
    private readonly TemporaryFolder data = new();

    private string Recording => Path.Combine(data.Path, "heard.wav");

    public void Dispose()
    {
        screen.Dispose();
        data.Dispose();
    }

    [Fact]
    public void MusicAndEffectsAreHeardUnclippedUntilTheirSwitchesAreOff()
    {
        Vector2 start, options, music, sound, vibration;
        // The intro is marked as seen in the folder the child will use. The block ends before the
        // child starts, because a second copy on one data folder is refused.
        using (var rehearsal = new TestGame(data.Options))
        {
            start = Place(rehearsal.Open(TitleScene.Name), "Start");
            Stores.Save.Set(SaveKeys.IntroSeen, true);
        }
        using (var rehearsal = new TestGame())
        {
            InitData.LoadNow();
            options = Place(rehearsal.Open(LobbyScene.Name), "Options");
            rehearsal.Click("Options");
            (music, sound, vibration) = (Place(rehearsal, "Music"), Place(rehearsal, "Sound"), Place(rehearsal, "Vibration"));
        }
        string settings = Path.Combine(data.Path, "alsoft.conf");
        File.WriteAllLines(settings,
            ["[general]", "drivers=wave", "sample-type=int16", "channels=stereo", "frequency=44100", "[wave]",
                $"file={Recording}"]);
        using var game = new ChildProcess("Fogline.Desktop", ["--data", data.Path, "--scene", TitleScene.Name], screen.Display,
            ("ALSOFT_CONF", settings));

        game.Until(() => LastSecondsPeak() > Audible, "the music");
        game.Until(() => Click(start, () => Saved(SaveKeys.HaveCharacters)), "the new game");
        game.Until(() => Click(options, () => true) && Flips(music, SaveKeys.MusicVol), "the music switch");
        game.Until(() => LastSecondsPeak() < Dither, "the music to stop");
        game.Until(() => Click(vibration, () => LastSecondsPeak() > Audible), "a button's sound");
        game.Until(() => Flips(sound, SaveKeys.SoundVol), "the sound switch");
        game.Until(() => LastSecondsPeak() < Dither, "silence");

        // The clicks go on until more than two seconds of sound follow this mark, so a recording
        // that stalled cannot pass for silence.
        int silentFrom = Heard().Length;
        game.Until(() => Click(vibration, () => Heard().Length > silentFrom + 2 * SamplesASecond), "more clicks");
        Assert.InRange(Peak(Heard()[silentFrom..]), 0, Dither);
        Assert.InRange(Peak(Heard()), Audible, short.MaxValue * 0.9);
        Assert.Empty(game.Errors);

        // Until may ask again after a slow answer, so a switch already saved as off is not clicked
        // once more.
        bool Flips(Vector2 point, string key) => IsOff(key) || Click(point, () => IsOff(key));
    }

    private static Vector2 Place(HeadlessHost game, string name)
    {
        game.Until(() => HeadlessHost.Reachable(name) is not null).Seconds(3);
        return HeadlessHost.Reachable(name)!.ScreenCentre;
    }

    /// <summary>
    /// Widened to int first, because Math.Abs throws on short.MinValue. An empty recording has a
    /// peak of 0.
    /// </summary>
    private static int Peak(short[] samples) => samples.Select(sample => Math.Abs((int)sample)).DefaultIfEmpty().Max();

    private int LastSecondsPeak() => Peak([.. Heard().TakeLast(SamplesASecond)]);

    private short[] Heard() => File.Exists(Recording) && File.ReadAllBytes(Recording) is { Length: > HeaderBytes } bytes
        ? MemoryMarshal.Cast<byte, short>(bytes.AsSpan(HeaderBytes)).ToArray()
        : [];

    private bool Saved(string text) =>
        Path.Combine(data.Path, "save.json") is var save && File.Exists(save) && File.ReadAllText(save).Contains(text);

    private bool IsOff(string key) => Saved($"\"{key}\": 0");

    /// <summary>Clicks, and gives even a slow machine time to answer: a second click would flip a switch back.</summary>
    private bool Click(Vector2 point, Func<bool> question)
    {
        screen.Click(point);
        for (int wait = 0; wait < 10; wait++)
        {
            Thread.Sleep(300);
            if (question()) return true;
        }
        return false;
    }
}
