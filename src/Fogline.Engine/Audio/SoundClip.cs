namespace Fogline.Engine;

/// <summary>A named sound. Its samples are synthesised from its score the first time they are asked for, on any thread.</summary>
public sealed class SoundClip
{
    private static readonly Dictionary<string, SoundClip> loaded = [];

    private readonly Lazy<Score> score;
    private readonly Lazy<short[]> samples;

    private SoundClip(string file)
    {
        Name = Path.GetFileNameWithoutExtension(file);
        score = new(() => Score.Parse(Assets.Read(file) ?? "", file));
        samples = new(() => Synthesiser.Render(score.Value));
    }

    public string Name { get; }
    public float Seconds => (float)score.Value.Seconds;

    /// <summary>Mono, at <see cref="Synthesiser.SampleRate"/>.</summary>
    public short[] Samples => samples.Value;

    /// <summary>Every clip in a content folder.</summary>
    public static List<SoundClip> LoadAll(string folder)
    {
        lock (loaded)
            return [.. Assets.Files(folder, ".score")
                .Select(file => loaded.GetValueOrDefault(file) ?? (loaded[file] = new(file)))];
    }
}
