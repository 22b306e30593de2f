using System.Runtime.CompilerServices;

namespace Fogline.Engine;

/// <summary>The space around the notes: how long an echo goes on, and a small, soft room.</summary>
internal static class Ambience
{
    /// <summary>The time in which the room's ring falls by <see cref="RoomFall"/>.</summary>
    public const float RoomSeconds = 0.8f;

    private const float RoomFall = 0.004f;
    private const float FaintestEcho = 0.03f;
    private const float WallBrightness = 0.55f;
    private const float Scattering = 0.6f;

    // Delays in samples. They are primes so that their reflections never pile up into a pitch.
    private static readonly int[] Walls = [1259, 1523, 1789, 2053];
    private static readonly int[] Scatterers = [389, 137];

    public static int EchoRepeats(float echo) => echo > 0 ? (int)(MathF.Log(FaintestEcho) / MathF.Log(echo)) : 0;

    public static void AddRoom(float[] mix, float amount)
    {
        var room = new float[mix.Length];
        foreach (int delay in Walls)
            Reflect(mix, room, delay);
        foreach (int delay in Scatterers)
            Scatter(room, delay);
        Synthesiser.Add(room, amount / MathF.Sqrt(Walls.Length), mix);
    }

    /// <summary>A feedback delay that loses a little of its top at every round.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Reflect(float[] mix, float[] room, int delay)
    {
        var line = new float[delay];
        float kept = MathF.Pow(RoomFall, delay / (RoomSeconds * Synthesiser.SampleRate));
        float dull = 0;
        for (int i = 0, at = 0; i < mix.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            dull = (1 - WallBrightness) * dull + WallBrightness * line[at];
            line[at] = mix[i] + kept * dull;
            room[i] += dull;
        }
    }

    /// <summary>An all-pass: smears each reflection in time and leaves its colour alone.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Scatter(float[] room, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < room.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            float delayed = line[at];
            line[at] = room[i] + Scattering * delayed;
            room[i] = delayed - Scattering * line[at];
        }
    }
}
