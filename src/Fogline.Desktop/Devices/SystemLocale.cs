using System.Runtime.InteropServices;

namespace Fogline.Desktop;

/// <summary>The locale the player's desktop is set to, or the one that a language option stands for.</summary>
public static class SystemLocale
{
    public static readonly IReadOnlyDictionary<string, string> ByLanguage = new Dictionary<string, string>
    {
        ["ko"] = "ko_KR",
        ["jp"] = "ja_JP",
        ["cn"] = "zh_CN",
        ["tw"] = "zh_TW",
        ["en"] = "en_US",
    };

    public static string For(string? language) =>
        language is not null ? ByLanguage[language] : FromEnvironment() ?? FromSystem() ?? "en";

    private static string? FromEnvironment() => ((string[])["LC_ALL", "LC_MESSAGES", "LANG"])
        .Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value))?.Split('.', '@')[0];

    /// <summary>
    /// Windows and macOS keep no such variables; the window library asks them, and lists a language and a country.
    /// </summary>
    private static string? FromSystem()
    {
        nint locales = WindowLibrary.Function<PreferredLocales>("SDL_GetPreferredLocales")();
        if (locales == 0 || Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(locales)) is not { } language) return null;
        return Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(locales, nint.Size)) is { } country
            ? $"{language}_{country}"
            : language;
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate nint PreferredLocales();
}
