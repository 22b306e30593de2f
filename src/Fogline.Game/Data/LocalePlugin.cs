namespace Fogline.Game;

/// <summary>Answers the language plug-in's questions from the system's locale.</summary>
public sealed class LocalePlugin(string locale)
{
    private static readonly Tongue English = new("en", "eng", "English");
    private static readonly Tongue Simplified = new("zh-Hans", "zho", "ChineseSimplified");
    private static readonly Tongue Traditional = new("zh-TW", "zho", "ChineseTraditional");

    private readonly string[] subtags = locale.Split('.', '@')[0].ToLowerInvariant().Split('_', '-');

    /// <summary>The language as the play logs name it.</summary>
    public static string SystemLanguage => new LocalePlugin(Device.Locale).Spoken.Name;

    private string Country => subtags.Skip(1).LastOrDefault(tag => tag.Length == 2, "").ToUpperInvariant();

    // The tag leaves the country out, or the Korean test would match en_KR. The game's own codes come from --lang.
    private Tongue Spoken => subtags[0] switch
    {
        "ko" => new("ko", "kor", "Korean"),
        "ja" or "jp" => new("ja", "jpn", "Japanese"),
        "tw" => Traditional,
        "zh" when !subtags.Contains("hans") && (subtags.Contains("hant") || Country is "TW" or "HK" or "MO") => Traditional,
        "zh" or "cn" => Simplified,
        _ => English,
    };

    public string? Call(string method) => method switch
    {
        "javaGetString" => Spoken.Tag,
        "javaGetLanguage" => subtags[0],
        "javaGetISO3Language" => Spoken.Iso3,
        "javaGetCountry" or "javaGetISO3Country" or "javaGetDisplayCountry" => Country,
        "javaGetDisplayName" => locale,
        "javaGetDisplayLanguage" => Spoken.Name,
        _ => null,
    };

    private sealed record Tongue(string Tag, string Iso3, string Name);
}
