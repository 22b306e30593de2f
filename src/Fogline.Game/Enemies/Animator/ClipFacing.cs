namespace Fogline.Game;

/// <summary>A bearing as an eight-way figure shows it: one of five clip angles, from 90 (up) to -90 (down), and a side.</summary>
public readonly record struct ClipFacing(float Angle, bool Right)
{
    private static readonly string[] Suffixes = ["90", "45", "0", "m45", "m90"];
    // Room for every stem of every figure in all five views, and for the left-hand forms of effects, from the start.
    private const int MostNames = 256;

    private static readonly Dictionary<(string Stem, int View), string> names = new(MostNames), leftNames = new(MostNames);

    /// <summary>The clip angle's place among the five, from the top.</summary>
    public int View => ViewOf(Angle);

    /// <summary>Null for a bearing outside 0 to 360.</summary>
    public static ClipFacing? Of(float bearing)
    {
        if (bearing is not (>= 0 and <= 360)) return null;
        bearing %= 360;
        int eighth = (int)((bearing + 22.5f) / 45);
        return bearing < 180 ? new(90 - 45 * eighth, true) : new(45 * eighth - 270, false);
    }

    /// <summary>-1 for anything but the five clip angles.</summary>
    public static int ViewOf(float clipAngle) => clipAngle switch { 90 => 0, 45 => 1, 0 => 2, -45 => 3, -90 => 4, _ => -1 };

    /// <summary>A name such as "walk_m45". Orders come every step, so each name is made only once.</summary>
    public string Name(string stem)
    {
        if (!names.TryGetValue((stem, View), out string? name)) names[(stem, View)] = name = $"{stem}_{Suffixes[View]}";
        return name;
    }

    /// <summary>The name of an effect, which cannot be mirrored and so has left-hand forms such as "slide_4_lm45".</summary>
    public string SidedName(string stem)
    {
        if (Right) return Name(stem);
        if (!leftNames.TryGetValue((stem, View), out string? name)) leftNames[(stem, View)] = name = $"{stem}_l{Suffixes[View]}";
        return name;
    }
}
