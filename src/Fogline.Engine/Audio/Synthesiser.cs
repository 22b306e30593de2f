using System.Runtime.CompilerServices;

namespace Fogline.Engine;

/// <summary>Turns a score into mono samples. It keeps no state, so any thread may call it.</summary>
public static class Synthesiser
{
    public const int SampleRate = 44100;

    /// <summary>No sound peaks above this share of full scale, which leaves room to play several over the music.</summary>
    public const float Ceiling = 0.33f;

    private const int FadeOutSamples = SampleRate / 200;

    public static short[] Render(Score score)
    {
        int length = Samples(score.Seconds);
        var mix = new float[Math.Max(length, Samples(score.RingingSeconds))];
        foreach (var track in score.Tracks)
            Play(track, mix);
        if (score.Room > 0)
            Ambience.AddRoom(mix, score.Room);

        var sound = mix.AsSpan(0, length);
        if (score.Loops)
        {
            // What still rings at the end is heard over the start of the next round.
            for (int start = length; start < mix.Length; start += length)
                Add(mix.AsSpan(start), 1, sound);
        }
        else
        {
            for (int i = 0; i < Math.Min(FadeOutSamples, length); i++)
                sound[length - 1 - i] *= (float)i / FadeOutSamples;
        }
        return Level(sound, score.Loudness);
    }

    /// <summary>Mixes in as much of <paramref name="source"/> as fits.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void Add(ReadOnlySpan<float> source, float gain, Span<float> target)
    {
        int count = Math.Min(source.Length, target.Length);
        for (int i = 0; i < count; i++)
            target[i] += gain * source[i];
    }

    private static int Samples(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    private static void Play(ScoreTrack track, float[] mix)
    {
        // A tune comes back to the same few tones again and again, so each is synthesised once.
        var played = new Dictionary<Tone, float[]>();
        int repeats = Ambience.EchoRepeats(track.Echo);
        foreach (var note in track.Notes)
        {
            if (!played.TryGetValue(note.Tone, out var samples))
                played[note.Tone] = samples = Voice.Play(track.Instrument, note.Tone);
            float gain = track.Instrument.Volume * note.Strength;
            for (int repeat = 0; repeat <= repeats; repeat++, gain *= track.Echo)
                Add(samples, gain, mix.AsSpan(Samples(note.Start + repeat * track.EchoSeconds)));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static short[] Level(ReadOnlySpan<float> sound, float loudness)
    {
        float peak = 0;
        foreach (float sample in sound)
        {
            if (Math.Abs(sample) > peak)
                peak = Math.Abs(sample);
        }

        float gain = short.MaxValue * Math.Min(MathF.Pow(10, (loudness - Loudness.Of(sound)) / 20), Ceiling / peak);
        var result = new short[sound.Length];
        for (int i = 0; i < result.Length; i++)
            result[i] = (short)(sound[i] * gain);
        return result;
    }
}
