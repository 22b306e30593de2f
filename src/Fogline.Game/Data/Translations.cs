namespace Fogline.Game;

/// <summary>One text in all five languages.</summary>
public sealed record Translations(string kr, string en, string jp, string cs, string ct)
{
    /// <summary>The one of <see cref="Texts.Languages"/> that <see cref="GlobalData2.language"/> selects.</summary>
    public static string Language =>
        Array.Find(Texts.Languages, code => GlobalData2.language.Contains(code, StringComparison.OrdinalIgnoreCase)) ?? "en";

    /// <summary>How the player's language is spelt in field and file names.</summary>
    public static string Suffix => Choose("kr", "en", "jp", "cs", "ct");

    public string Chosen => Choose(kr, en, jp, cs, ct);

    public static Translations Read(DataNode row) =>
        new(row["ko"].Text, row["en"].Text, row["jp"].Text, row["cn"].Text, row["tw"].Text);

    public static T Choose<T>(T kr, T en, T jp, T cs, T ct) => Language switch
    {
        GlobalData2.ko => kr,
        GlobalData2.jp => jp,
        GlobalData2.cn => cs,
        GlobalData2.tw => ct,
        _ => en,
    };
}
