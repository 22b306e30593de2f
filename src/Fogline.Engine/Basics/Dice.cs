namespace Fogline.Engine;

/// <summary>The game's random numbers. The seed and the inputs decide a whole run.</summary>
public static class Dice
{
    private const int FloatSteps = 1 << 24;

    private static Random source = new(0);

    /// <summary>For sparks and other ornament, so that adding one never changes how a stage plays out.</summary>
    public static Random Ornament { get; private set; } = new(0);

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => source.Next(FloatSteps + 1) / (float)FloatSteps;

    public static void Seed(int seed) => (source, Ornament) = (new Random(seed), new Random(~seed));

    /// <summary>
    /// From <paramref name="from"/> towards <paramref name="to"/>, which is left out. The bounds may be reversed.
    /// </summary>
    public static int Range(int from, int to) => from <= to ? source.Next(from, to) : from - source.Next(from - to);

    /// <summary>Between the bounds, both included.</summary>
    public static float Range(float from, float to) => from + (to - from) * Value;

    public static Vector2 InsideUnitCircle() => Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    public static float Between(this Random random, float from, float to) => from + (to - from) * random.NextSingle();
}
