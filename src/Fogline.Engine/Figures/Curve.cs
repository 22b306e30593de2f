/*
 * Turns a written list of keys into a value for any time. Parse reads and checks the keys, the
 * constructor works out a slope for each, and At blends between the two keys round the time asked
 * for. At relies on Parse for at least one key and strictly rising times.
 */
namespace Fogline.Engine;

/// <summary>A value over time, through keys. The smooth kind never swings past a key.</summary>
public sealed class Curve
{
    private readonly float[] times, values, slopes;
    private readonly Shape shape;

    private Curve(float[] times, float[] values, Shape shape)
    {
        (this.times, this.values, this.shape) = (times, values, shape);
        slopes = new float[times.Length];
        for (int i = 1; i < times.Length - 1; i++)
        {
            float before = Slope(i - 1), after = Slope(i);
            // The harmonic mean stays below twice the gentler slope, so the curve cannot
            // overshoot: 1 and 3 give 1.5. At a peak, a dip or a level stretch the slope is 0, as
            // it stays at both ends.
            slopes[i] = before * after > 0 ? 2 * before * after / (before + after) : 0;
        }
    }

    private enum Shape { Smooth, Linear, Step }

    /// <summary>
    /// Reads "0 4 0", spread evenly over <paramref name="length"/>, or "0=0 0.3=4", after an optional "linear" or "step".
    /// </summary>
    public static Curve Parse(DataNode node, float length)
    {
        string[] words = node.Words;
        Shape shape = words switch { ["linear", ..] => Shape.Linear, ["step", ..] => Shape.Step, _ => Shape.Smooth };
        if (shape != Shape.Smooth) words = words[1..];
        if (words.Length == 0) throw node.Fault("a curve needs a key");

        float[] times = new float[words.Length], values = new float[words.Length];
        for (int i = 0; i < words.Length; i++)
        {
            string[] halves = words[i].Split('=', 2);
            // Untimed keys go by index: three over a length of 2 fall at 0, 1 and 2. A lone key
            // falls at 0.
            times[i] = halves.Length == 2 ? node.Number(halves[0]) : length * i / Math.Max(1, words.Length - 1);
            values[i] = node.Number(halves[^1]);
            if (i > 0 && times[i] <= times[i - 1]) throw node.Fault("keys must follow one another in time");
        }
        return new Curve(times, values, shape);
    }

    public float At(float time)
    {
        if (time <= times[0]) return values[0];
        if (time >= times[^1]) return values[^1];
        // Times at or beyond either end have returned by now, so i + 1 stays in range.
        int i = 0;
        while (time >= times[i + 1]) i++;

        float span = times[i + 1] - times[i], t = (time - times[i]) / span;
        return shape switch
        {
            Shape.Step => values[i],
            Shape.Linear => Maths.Lerp(values[i], values[i + 1], t),
            _ => Maths.Lerp(values[i], values[i + 1], Ease.InOut(t))
                + span * t * (1 - t) * (slopes[i] * (1 - t) - slopes[i + 1] * t),
        };
    }

    private float Slope(int i) => (values[i + 1] - values[i]) / (times[i + 1] - times[i]);
}
