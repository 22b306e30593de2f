/*
 * Finds the score files in the repository, renders them and checks the results against what each
 * score states. Names gives one test case for each file, so a new score is measured without a
 * change here. Another test piles effects onto the music to look for clipping, and the last checks
 * that replaying a clip allocates nothing. Load and Render are the shared path from a name to
 * samples between -1 and 1.
 */
namespace Fogline.Tests;

/// <summary>The game's own scores, rendered and measured.</summary>
public class SoundContentTests
{
    private const int Rate = Synthesiser.SampleRate;

    private static readonly string Folder = FindFolder();

    public static TheoryData<string> Names => [.. Directory.GetFiles(Folder, "*.score").Select(f => Path.GetFileName(f)[..^6])];

    [Theory]
    [MemberData(nameof(Names))]
    public void EverySoundHasItsStatedLevelAndLengthAndNoClickAtItsEnds(string name)
    {
        var score = Load(name);
        float[] samples = Render(score);

        // The name decides whether a score has to loop: "BGM" in it means yes, and its absence
        // means no.
        Assert.Equal(name.Contains("BGM"), score.Loops);
        Assert.Equal(score.Seconds, (float)samples.Length / Rate, 0.001f);
        Assert.InRange(Loudness.Of(samples), score.Loudness - 1.5f, score.Loudness + 0.1f);
        Assert.InRange(samples.Max(Math.Abs), 0, Synthesiser.Ceiling);
        // A loop goes from the last sample straight to the first, so a gap between them would be
        // heard as a click.
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 0.005f);
    }

    [Fact]
    public void ABusyMomentDoesNotClipWhereverItFallsInTheMusic()
    {
        float[] mix = Render(Load("21_IngameBGM"));
        (string Name, float Every)[] effects =
        [
            ("32_MonChasing", 0.02f), ("27_StaminaWarning", 0.06f), ("33_BossEffect_1", 0.1f), ("11_ScoreEffect", 0.1f),
            ("10_GetLand", 1), ("12_GetItem", 1), ("13_GetStar", 1), ("14_Explosion", 1), ("24_BossDie", 2),
        ];
        foreach (var (name, every) in effects)
        {
            float[] effect = Render(Load(name));
            // Copies start every so many seconds and may overlap: at 0.02 a new one begins 50
            // times a second. One that would run past the end of the music is left out.
            for (int start = 0; start + effect.Length < mix.Length; start += (int)(every * Rate))
            {
                for (int i = 0; i < effect.Length; i++)
                    mix[start + i] += effect[i];
            }
        }

        Assert.InRange(mix.Max(Math.Abs), 0, 1);
    }

    // Step sounds and scores play many times a second, and each must not leave garbage behind.
    [Fact]
    public void PlayingAClipAgainMakesNoGarbage()
    {
        using var host = new HeadlessHost(new());
        var source = new SceneObject("player").Add(new SoundSource { Clip = SoundClip.LoadAll("sound")[0] });
        host.Step();
        // The first play is kept out of the measurement, as it may bear costs that come only once.
        source.Play();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) source.Play();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static Score Load(string name) => Score.Parse(File.ReadAllText(Path.Combine(Folder, name + ".score")), name);

    private static float[] Render(Score score) => Array.ConvertAll(Synthesiser.Render(score), sample => sample / 32768f);

    /// <summary>
    /// Climbs from the folder of the test binaries until one holds Fogline.slnx, so the scores are
    /// read from the source tree whatever the build's output path. Running out of parents throws.
    /// </summary>
    private static string FindFolder()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Fogline.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests must run inside the repository.");
        return Path.Combine(root.FullName, "content", "sound");
    }
}
