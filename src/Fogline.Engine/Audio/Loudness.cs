using System.Runtime.CompilerServices;

namespace Fogline.Engine;

/// <summary>How loud a sound seems: the power of its strongest fifth of a second, with the deep bass discounted.</summary>
public static class Loudness
{
    private const int SliceSamples = Synthesiser.SampleRate / 100;
    private const int WindowSlices = 20;
    private const float BassHertz = 150;

    /// <returns>Decibels, where 0 is a signal that stays at full scale.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Of(ReadOnlySpan<float> samples)
    {
        const float BassFollow = MathF.Tau * BassHertz / Synthesiser.SampleRate;
        var window = new float[WindowSlices];
        float bass = 0, strongest = 0;
        for (int start = 0; start < samples.Length; start += SliceSamples)
        {
            float energy = 0;
            foreach (float sample in samples.Slice(start, Math.Min(SliceSamples, samples.Length - start)))
            {
                float heard = sample - bass;
                bass += BassFollow * heard;
                energy += heard * heard;
            }
            window[start / SliceSamples % WindowSlices] = energy;
            strongest = Math.Max(strongest, window.Sum());
        }
        return 10 * MathF.Log10(strongest / (SliceSamples * WindowSlices));
    }
}
