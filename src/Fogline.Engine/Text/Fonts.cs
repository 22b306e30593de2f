namespace Fogline.Engine;

/// <summary>What the host's fonts measure.</summary>
public interface IFontMetrics
{
    /// <summary>How far a character moves the pen, in ems.</summary>
    float Advance(int codePoint, string language);
}

/// <summary>A character in white, a hundred units to the em, with the pen at the origin on the baseline.</summary>
public sealed class Glyph(int codePoint, string language, int outline, float advance)
    : Picture($"U+{codePoint:X4} {language} {outline}",
        new Rect(-Margin, -Em - Margin, advance * Em + 2 * Margin, 1.3f * Em + 2 * Margin))
{
    public const float Em = 100;

    /// <summary>Room round the character for overhangs and the thickest outline.</summary>
    public const float Margin = 40;

    public int CodePoint => codePoint;
    public string Language => language;

    /// <summary>How many units the shape is grown by on every side; 0 for the character itself.</summary>
    public int Outline => outline;

    /// <summary>In ems.</summary>
    public float Advance => advance;
}

/// <summary>The glyphs that labels are made of.</summary>
public static class Fonts
{
    private static readonly Dictionary<(int CodePoint, string Language, int Outline), Glyph> glyphs = [];
    private static IFontMetrics? metrics;

    /// <summary>"ko", "jp", "cn", "tw" or "en": picks the forms of the characters that these languages share.</summary>
    public static string Language { get; set; } = "en";

    public static Glyph Glyph(int codePoint, string language, int outline = 0)
    {
        if (glyphs.TryGetValue((codePoint, language, outline), out Glyph? glyph)) return glyph;
        float advance = metrics?.Advance(codePoint, language) ?? Estimate(codePoint);
        return glyphs[(codePoint, language, outline)] = new Glyph(codePoint, language, outline, advance) { IsSparse = true };
    }

    internal static void Reset(IFontMetrics? hostMetrics)
    {
        if (hostMetrics != metrics) glyphs.Clear();
        (metrics, Language) = (hostMetrics, "en");
    }

    private static float Estimate(int codePoint) => codePoint switch { ' ' => 0.28f, < 0x1100 => 0.56f, _ => 1 };
}
