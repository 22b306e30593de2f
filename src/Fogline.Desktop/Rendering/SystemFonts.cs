using System.Collections.Concurrent;
using SkiaSharp;

namespace Fogline.Desktop;

/// <summary>
/// The system's fonts: a round Latin face, the CJK family of the language, and whatever else has the character.
/// </summary>
public sealed class SystemFonts : IFontMetrics
{
    public static readonly SystemFonts Shared = new();

    private const string LatinFamily = "Quicksand";

    private static readonly Dictionary<string, (string Family, string Tag)> Regions = new()
    {
        ["ko"] = ("Noto Sans CJK KR", "ko"),
        ["jp"] = ("Noto Sans CJK JP", "ja"),
        ["cn"] = ("Noto Sans CJK SC", "zh-CN"),
        ["tw"] = ("Noto Sans CJK TC", "zh-TW"),
        ["en"] = ("Noto Sans CJK KR", "en"),
    };

    private readonly Dictionary<string, SKFont?> families = [];
    private readonly ConcurrentDictionary<(int CodePoint, string Language), Shape> shapes = [];

    public float Advance(int codePoint, string language) => ShapeOf(codePoint, language).Advance / Glyph.Em;

    public bool Has(int codePoint, string language) => ShapeOf(codePoint, language).Found;

    /// <summary>The character's outline in glyph units, y down.</summary>
    public SKPath? OutlineOf(Glyph glyph) => ShapeOf(glyph.CodePoint, glyph.Language).Path;

    private Shape ShapeOf(int codePoint, string language)
    {
        if (shapes.TryGetValue((codePoint, language), out Shape shape)) return shape;
        lock (families)
        {
            (string family, string tag) = Regions[language];
            SKFont? font = Holding(codePoint, LatinFamily) ?? Holding(codePoint, family)
                ?? Sized(SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [tag], codePoint));
            ushort index = font?.GetGlyph(codePoint) ?? 0;
            return shapes[(codePoint, language)] = font is null || index == 0
                ? new Shape(false, Glyph.Em / 2, null)
                : new Shape(true, font.GetGlyphWidths([index])[0], font.GetGlyphPath(index));
        }
    }

    private SKFont? Holding(int codePoint, string family)
    {
        if (!families.TryGetValue(family, out SKFont? font))
            families[family] = font = Sized(SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold));
        return font?.GetGlyph(codePoint) > 0 ? font : null;
    }

    private static SKFont? Sized(SKTypeface? face) =>
        face is null ? null : new SKFont(face, Glyph.Em) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    private readonly record struct Shape(bool Found, float Advance, SKPath? Path);
}
