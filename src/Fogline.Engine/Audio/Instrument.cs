namespace Fogline.Engine;

/// <summary>A sine at a multiple of the pitch, which falls to a third every <paramref name="Decay"/> seconds.</summary>
internal readonly record struct Overtone(float Ratio, float Level, float Decay = float.PositiveInfinity);

/// <summary>The recipe of a timbre: overtones, a band of noise around the pitch, and an envelope in seconds.</summary>
internal sealed record Instrument(float Attack, float Decay, float Release, params Overtone[] Overtones)
{
    private const float Held = float.PositiveInfinity;

    private static readonly Dictionary<string, Instrument> Named = new()
    {
        ["musicbox"] = new(0.003f, 0.55f, 0.7f,
            new(1, 1), new(2, 0.16f, 0.4f), new(4, 0.1f, 0.12f), new(6.27f, 0.05f, 0.04f)),
        ["bell"] = new(0.003f, 0.3f, 0.45f,
            new(1, 1), new(2.01f, 0.3f, 0.3f), new(2.76f, 0.2f, 0.12f), new(5.4f, 0.07f, 0.05f)),
        ["glass"] = new(0.002f, 0.07f, 0.15f,
            new(1, 1), new(1.58f, 0.5f, 0.1f), new(2.32f, 0.35f, 0.06f), new(3.7f, 0.1f, 0.03f)),
        ["marimba"] = new(0.003f, 0.22f, 0.25f,
            new(1, 1), new(2, 0.08f, 0.15f), new(4, 0.3f, 0.05f), new(9.2f, 0.05f, 0.015f)),
        ["pluck"] = new(0.004f, 0.3f, 0.12f,
            new(1, 1), new(2, 0.55f, 0.3f), new(3, 0.32f, 0.15f), new(4, 0.16f, 0.09f), new(5, 0.1f, 0.06f)),
        ["flute"] = new(0.04f, 4, 0.12f,
            new(1, 1), new(2, 0.25f), new(3, 0.09f), new(4, 0.02f))
        { Noise = 0.04f, Vibrato = 0.13f },
        ["horn"] = new(0.025f, 2, 0.08f, new(1, 1), new(2, 0.6f), new(3, 0.42f), new(4, 0.2f), new(5, 0.1f), new(6, 0.04f)),
        ["whistle"] = new(0.012f, Held, 0.05f, new(1, 1), new(2, 0.06f)),
        ["pad"] = new(0.25f, Held, 0.45f, new(1, 0.6f), new(1.004f, 0.25f), new(1.995f, 0.2f), new(3.006f, 0.06f)),
        ["bass"] = new(0.008f, 0.7f, 0.08f, new(1, 1), new(2, 0.5f, 0.5f), new(3, 0.22f, 0.2f), new(4, 0.08f, 0.1f)),
        ["pop"] = new(0.002f, 0.04f, 0.04f, new(1, 1), new(2, 0.12f, 0.02f)) { Bend = -7 },
        ["wood"] = new(0.001f, 0.025f, 0.06f, new(1, 1), new(2.57f, 0.3f, 0.015f)) { Noise = 0.15f, Pitch = 81 },
        ["kick"] = new(0.003f, 0.08f, 0.12f, new(1, 1), new(2, 0.25f, 0.05f)) { Bend = 16, Pitch = 36 },
        ["brush"] = new(0.006f, 0.06f, 0.1f) { Noise = 1, NoiseWidth = 1.2f, Pitch = 100 },
        ["shaker"] = new(0.008f, 0.022f, 0.03f) { Noise = 1, NoiseWidth = 0.6f, Pitch = 115 },
        ["crunch"] = new(0.001f, 0.014f, 0.02f) { Noise = 1, NoiseWidth = 0.7f, Pitch = 100 },
        ["whoosh"] = new(0.12f, Held, 0.15f) { Noise = 1, NoiseWidth = 0.4f, Pitch = 84 },
        ["boom"] = new(0.004f, 0.2f, 0.2f) { Noise = 1, NoiseWidth = 1.2f, Pitch = 52 },
    };

    public float Volume { get; init; } = 1;

    public float Noise { get; init; }

    /// <summary>The width of the noise band as a share of its centre frequency.</summary>
    public float NoiseWidth { get; init; } = 0.3f;

    /// <summary>Semitones either side of the pitch.</summary>
    public float Vibrato { get; init; }

    /// <summary>Semitones off the pitch at the strike, gone within a few hundredths of a second.</summary>
    public float Bend { get; init; }

    /// <summary>What a hit without a written pitch plays.</summary>
    public float Pitch { get; init; } = 72;

    public static Instrument? Find(string name) => Named.GetValueOrDefault(name);
}
