using System.Globalization;

namespace Fogline.Game;

/// <summary>Every sentence the player reads, from the tables in content/texts, where five languages stand side by side.</summary>
public static class Texts
{
    public static readonly string[] Languages = ["ko", "jp", "cn", "tw", "en"];

    private static readonly Lazy<Dictionary<string, DataNode>> table = new(Read);

    /// <summary>One of <see cref="Languages"/>. It also picks the fonts.</summary>
    public static string Language
    {
        get => Fonts.Language;
        set => Fonts.Language = value;
    }

    public static IReadOnlyDictionary<string, DataNode> Rows => table.Value;

    public static bool Has(string key) => Rows.ContainsKey(key);

    /// <summary>The text in the player's language or in a given one. An unknown key is reported and stands for itself.</summary>
    public static string Get(string key, string? language = null)
    {
        if (Rows.GetValueOrDefault(key)?.Optional(language ?? Language) is { } text) return text.Text;
        Assets.ReportMissing("text", key);
        return key;
    }

    /// <summary>The text with "{0}", "{1}" and so on filled in.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), values);

    private static Dictionary<string, DataNode> Read()
    {
        Dictionary<string, DataNode> rows = [];
        foreach ((string key, DataNode row) in Assets.Files("texts", ".yaml").SelectMany(file => DataNode.Load(file).Fields))
            if (!rows.TryAdd(key, row)) throw row.Fault($"\"{key}\" is also in {rows[key].File}");
        return rows;
    }
}
