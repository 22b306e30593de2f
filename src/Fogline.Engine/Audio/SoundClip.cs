namespace Fogline.Engine;

/// <summary>A named sound, read from its score the first time it is asked about, on any thread.</summary>
public sealed class SoundClip
{
    private static readonly Dictionary<string, SoundClip> loaded = [];

    private readonly Lazy<Score> score;

    // Asked each time the clip plays, so it is worked out once.
    private readonly Lazy<float> seconds;

    private SoundClip(string file)
    {
        Name = Path.GetFileNameWithoutExtension(file);
        score = new(() => Score.Parse(Assets.Read(file) ?? "", file));
        seconds = new(() => score.Value.Seconds);
    }

    public string Name { get; }
    public float Seconds => seconds.Value;

    /// <summary>
    /// Mono, at <see cref="Synthesiser.SampleRate"/>. Made afresh each time: the player hands them to the sound card, which
    /// keeps its own copy.
    /// </summary>
    public short[] Synthesise() => Synthesiser.Render(score.Value);

    /// <summary>Every clip in a content folder.</summary>
    public static List<SoundClip> LoadAll(string folder)
    {
        lock (loaded)
            return [.. Assets.Files(folder, ".score")
                .Select(file => loaded.GetValueOrDefault(file) ?? (loaded[file] = new(file)))];
    }
}
