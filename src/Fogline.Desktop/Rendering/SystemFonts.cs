using System.Collections.Concurrent;
using SkiaSharp;

namespace Fogline.Desktop;

/// <summary>Where a character's shape comes from.</summary>
public enum FontSource
{
    /// <summary>No font on the system has the character.</summary>
    None,

    /// <summary>Some other face of the system, in whatever weight and style it has.</summary>
    StandIn,

    /// <summary>The round Latin face or the CJK family of the language, in bold.</summary>
    Chosen,
}

/// <summary>
/// The system's fonts: a round Latin face, the CJK family of the language, and whatever else has the character.
/// </summary>
public sealed class SystemFonts : IFontMetrics
{
    /// <summary>The round Latin face, and the CJK family of each language, which picks the forms of shared characters.</summary>
    public static readonly SystemFonts Shared = new("Quicksand", new Dictionary<string, string>
    {
        ["ko"] = "Noto Sans CJK KR",
        ["jp"] = "Noto Sans CJK JP",
        ["cn"] = "Noto Sans CJK SC",
        ["tw"] = "Noto Sans CJK TC",
        ["en"] = "Noto Sans CJK KR",
    });

    private static readonly Dictionary<string, string> LanguageTags = new()
    {
        ["ko"] = "ko",
        ["jp"] = "ja",
        ["cn"] = "zh-CN",
        ["tw"] = "zh-TW",
        ["en"] = "en",
    };

    private readonly string latinFamily;
    private readonly IReadOnlyDictionary<string, string> cjkFamilies;

    private readonly Dictionary<string, (SKFont? Font, bool IsBold)> families = [];
    private readonly ConcurrentDictionary<(int CodePoint, string Language), Shape> shapes = [];

    public SystemFonts(string latinFamily, IReadOnlyDictionary<string, string> cjkFamilies) =>
        (this.latinFamily, this.cjkFamilies) = (latinFamily, cjkFamilies);

    public float Advance(int codePoint, string language) => ShapeOf(codePoint, language).Advance / Glyph.Em;

    public bool Has(int codePoint, string language) => SourceOf(codePoint, language) != FontSource.None;

    public FontSource SourceOf(int codePoint, string language) => ShapeOf(codePoint, language).Source;

    /// <summary>
    /// The faces that the language's text is meant to be drawn in and that the system lacks, or has only in a lighter
    /// weight: without them its letters come thin from whatever else is there.
    /// </summary>
    public List<string> MissingFaces(string language)
    {
        lock (families) return [.. ((string[])[latinFamily, cjkFamilies[language]]).Where(family => !Family(family).IsBold)];
    }

    /// <summary>The character's outline in glyph units, y down.</summary>
    public SKPath? OutlineOf(Glyph glyph) => ShapeOf(glyph.CodePoint, glyph.Language).Path;

    private Shape ShapeOf(int codePoint, string language)
    {
        if (shapes.TryGetValue((codePoint, language), out Shape shape)) return shape;
        lock (families)
        {
            (SKFont? font, bool isBold) =
                Holding(codePoint, latinFamily) ?? Holding(codePoint, cjkFamilies[language]) ?? default;
            FontSource source = isBold ? FontSource.Chosen : FontSource.StandIn;
            font ??= Sized(SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [LanguageTags[language]], codePoint));
            ushort index = font?.GetGlyph(codePoint) ?? 0;
            return shapes[(codePoint, language)] = font is null || index == 0
                ? new Shape(FontSource.None, Glyph.Em / 2, null)
                : new Shape(source, font.GetGlyphWidths([index])[0], font.GetGlyphPath(index));
        }
    }

    private (SKFont Font, bool IsBold)? Holding(int codePoint, string family) =>
        Family(family) is ({ } font, bool isBold) && font.GetGlyph(codePoint) > 0 ? (font, isBold) : null;

    // The system may offer a lighter face of the family, or another family in its place, when it lacks the bold one; and
    // it reports the weight that was asked for, so the face's own table tells.
    private (SKFont? Font, bool IsBold) Family(string family)
    {
        if (families.TryGetValue(family, out (SKFont?, bool) known)) return known;
        SKTypeface? face = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
        if (face is null || face.FamilyName != family) return families[family] = (null, false);
        return families[family] = (Sized(face), DesignedWeight(face) >= (int)SKFontStyleWeight.SemiBold);
    }

    private static int DesignedWeight(SKTypeface face)
    {
        const uint Os2 = 0x4F532F32;
        const int WeightAt = 4;
        byte[] table = face.GetTableData(Os2);
        return table.Length >= WeightAt + 2 ? table[WeightAt] << 8 | table[WeightAt + 1] : 0;
    }

    private static SKFont? Sized(SKTypeface? face) =>
        face is null ? null : new SKFont(face, Glyph.Em) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    private readonly record struct Shape(FontSource Source, float Advance, SKPath? Path);
}
