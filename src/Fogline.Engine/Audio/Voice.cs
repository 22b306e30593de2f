/*
 * Builds a tone's samples by adding fading sine overtones and filtered noise into one buffer, then
 * shaping the sum with a single envelope. Play works out the pitch of each block first, and both
 * generators read that same array. The envelope has to come last, because it multiplies whatever
 * is already in the buffer. Instrument volume is left to the caller, which can then reuse the
 * samples at any strength.
 */
using System.Runtime.CompilerServices;

namespace Fogline.Engine;

/// <summary>Plays one tone on one instrument.</summary>
internal static class Voice
{
    private const float Rate = Synthesiser.SampleRate;
    private const float VibratoHertz = 5.6f;
    private const float VibratoOnsetSeconds = 0.2f;
    private const float BendSeconds = 0.018f;
    private const float HighestHertz = 14000;
    private const float Inaudible = 0.0005f;

    /// <summary>Pitch and envelope move slowly, so they are worked out once for this many samples.</summary>
    private const int Block = 16;

    private const int SineBits = 14;

    /// <summary>
    /// The length must stay a power of two, because AddOvertone takes its index straight from the
    /// top bits of the phase.
    /// </summary>
    private static readonly float[] Sine =
        [.. Enumerable.Range(0, 1 << SineBits).Select(i => (float)Math.Sin(Math.Tau * i / (1 << SineBits)))];

    public static float[] Play(Instrument instrument, Tone tone)
    {
        // Rounds down to whole blocks: 0.5 s held and 0.1 s of release give 1653 blocks, or 26448
        // samples.
        int blocks = (int)((tone.Seconds + instrument.Release) * Rate / Block);
        var samples = new float[blocks * Block];
        var hertz = new float[blocks];
        for (int block = 0; block < blocks; block++)
            hertz[block] = HertzAt(instrument, tone, block * Block / Rate);

        foreach (var overtone in instrument.Overtones)
            AddOvertone(samples, hertz, overtone);
        if (instrument.Noise > 0)
            AddNoise(samples, hertz, instrument);
        ApplyEnvelope(samples, instrument, tone.Seconds);
        return samples;
    }

    private static float HertzAt(Instrument instrument, Tone tone, float time)
    {
        // The glide takes the held time; the cap keeps the pitch at To through the release.
        float pitch = float.Lerp(tone.From, tone.To, Math.Min(time / tone.Seconds, 1));
        if (instrument.Bend != 0)
            pitch += instrument.Bend * MathF.Exp(-time / BendSeconds);
        if (instrument.Vibrato != 0)
            pitch += instrument.Vibrato * Math.Min(time / VibratoOnsetSeconds, 1) * MathF.Sin(MathF.Tau * VibratoHertz * time);
        // Pitch 69 is 440 Hz and 12 more doubles it, so 81 is 880 Hz.
        return 440 * MathF.Pow(2, (pitch - 69) / 12);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddOvertone(float[] samples, float[] hertz, Overtone overtone)
    {
        float[] sine = Sine;
        float level = overtone.Level;
        // Multiplied in at each sample, this brings the level down to 1/e, about 37%, after Decay
        // seconds.
        float fade = MathF.Exp(-1 / (overtone.Decay * Rate));
        uint phase = 0; // One turn is the whole range, so it wraps by itself.
        for (int block = 0; block < hertz.Length && level > Inaudible; block++)
        {
            float frequency = hertz[block] * overtone.Ratio;
            // Skips the block but not the rest, since a falling pitch can bring the overtone back
            // into range. Phase and level stand still meanwhile.
            if (frequency > HighestHertz)
                continue;
            // The share of a turn per sample, scaled to 32 bits: 440 Hz advances by about 42.9
            // million.
            uint advance = (uint)(frequency / Rate * uint.MaxValue);
            foreach (ref float sample in samples.AsSpan(block * Block, Block))
            {
                // The top 14 bits choose the entry: half a turn, 1 << 31, gives 8192, the middle
                // of the table.
                sample += level * sine[phase >> (32 - SineBits)];
                phase += advance;
                level *= fade;
            }
        }
    }

    /// <summary>White noise through a state-variable band-pass that follows the pitch, its hiss rolled off.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddNoise(float[] samples, float[] hertz, Instrument instrument)
    {
        // Seeding from the first pitch makes a tone's noise the same on every run. It needs at
        // least one block.
        uint random = (uint)(hertz[0] * 1000);
        float width = instrument.NoiseWidth, bandState = 0, lowState = 0, soft = 0;
        for (int block = 0; block < hertz.Length; block++)
        {
            // The cap keeps the angle below a quarter turn, where the tangent would run off to
            // infinity.
            float tuning = MathF.Tan(MathF.PI * Math.Min(hertz[block], HighestHertz) / Rate);
            float feedback = 1 / (1 + tuning * (tuning + width));
            float softening = Math.Min(4 * tuning, 0.7f);
            // A low or narrow band passes little of the noise; this keeps every band about as strong as a sine.
            float level = instrument.Noise * MathF.Sqrt(width / tuning);
            foreach (ref float sample in samples.AsSpan(block * Block, Block))
            {
                random = random * 1664525 + 1013904223;
                float white = (int)random / (float)int.MaxValue;
                // The band must come from the old states before either is updated, and both
                // updates then use this one value.
                float band = feedback * (bandState + tuning * (white - lowState));
                bandState = 2 * band - bandState;
                lowState += 2 * tuning * band;
                soft += softening * (band - soft);
                sample += level * soft;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void ApplyEnvelope(float[] samples, Instrument instrument, float heldSeconds)
    {
        float level = 0;
        for (int start = 0; start < samples.Length; start += Block)
        {
            // The target is for the block's end, and the level ramps to it sample by sample from
            // the previous one. Jumping once a block would be heard as a buzz.
            float time = (start + Block) / Rate;
            float target = Ease(time / instrument.Attack) * MathF.Exp(-time / instrument.Decay)
                * (1 - Ease((time - heldSeconds) / instrument.Release));
            float change = (target - level) / Block;
            foreach (ref float sample in samples.AsSpan(start, Block))
                sample *= level += change;
        }
    }

    /// <summary>
    /// A smooth step, flat at both ends and held to 0 and 1 outside them: 0.25 gives 0.15625 and
    /// 0.5 gives 0.5.
    /// </summary>
    private static float Ease(float share) => share <= 0 ? 0 : share >= 1 ? 1 : share * share * (3 - 2 * share);
}
