/*
 * Reads settings.json into the shared Current, which starts out with defaults. Load passes each
 * property of the file to TrySet, which passes those of the nested "achievements" object to
 * TrySetId by way of the same ReadEach. Code that copies a value out of Current has to run after
 * Load.
 */
using System.Text.Json;

namespace Fogline.Game;

/// <summary>Where the online services are and what they call things, from settings.json in the data folder.</summary>
public sealed class ServiceSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonDocumentOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private readonly Dictionary<Achievement, string> achievementIds = [];

    public static ServiceSettings Current { get; private set; } = new();

    /// <summary>Empty when nothing is to leave the machine.</summary>
    public string ServiceAddress { get; private set; } = "";
    public string LogAddress { get; private set; } = "";
    public string PushSender { get; private set; } = "0";
    public string Leaderboard { get; private set; } = "total_score";

    public string IdOf(Achievement achievement) => achievementIds.GetValueOrDefault(achievement) ?? achievement.ToString();

    /// <summary>Each bad value is reported and keeps its default; the others still count.</summary>
    internal static void Load(string? folder)
    {
        // Replaced before the file is looked for, so a run without one gets defaults, not the
        // values of an earlier run.
        Current = new();
        if (folder is null || !File.Exists(Path.Combine(folder, FileName))) return;
        try
        {
            using JsonDocument file = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, FileName)), Lenient);
            // A syntax error is found before this line, so no value has been set by then. A root
            // that is no object, such as [], makes EnumerateObject throw
            // InvalidOperationException, which is reported in the same way.
            ReadEach(file.RootElement, Current.TrySet);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{FileName} cannot be read: {e.Message}");
        }
    }

    private static void ReadEach(JsonElement group, Func<JsonProperty, bool> trySet)
    {
        foreach (JsonProperty setting in group.EnumerateObject())
            if (!trySet(setting)) Log.Error($"{FileName}: \"{setting.Name}\" is unknown or has a bad value, and is ignored.");
    }

    private static string? TextOf(JsonProperty setting) =>
        setting.Value.ValueKind == JsonValueKind.String ? setting.Value.GetString() : null;

    private static bool IsAddress(string? text) =>
        text == "" || (Uri.TryCreate(text, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https");

    private bool TrySet(JsonProperty setting)
    {
        switch (setting.Name, TextOf(setting))
        {
            // The paths added to this address begin with a slash, so one left at its end would be
            // doubled.
            case ("serviceAddress", { } address) when IsAddress(address): ServiceAddress = address.TrimEnd('/'); break;
            case ("logAddress", { } address) when IsAddress(address): LogAddress = address; break;
            // Both 42 and "42" are taken, and "007" is stored as "7"; -1 and 1.5 are refused.
            case ("pushSender", _) when ulong.TryParse(setting.Value.ToString(), out ulong sender):
                PushSender = $"{sender}";
                break;
            case ("leaderboard", { Length: > 0 } id): Leaderboard = id; break;
            case ("achievements", _) when setting.Value.ValueKind == JsonValueKind.Object:
                // Bad entries are reported one by one in there, so the group itself still counts
                // as accepted.
                ReadEach(setting.Value, TrySetId);
                break;
            default: return false;
        }
        return true;
    }

    /// <summary>
    /// No two achievements may share an id, and one without an entry holds its own name as its id.
    /// So A cannot take the id "B" unless B was given another one earlier in the file. A repeated
    /// name keeps its first id. IsDefined accepts exact names only, so Parse cannot throw.
    /// </summary>
    private bool TrySetId(JsonProperty setting) =>
        Enum.IsDefined(typeof(Achievement), setting.Name) && TextOf(setting) is { Length: > 0 } id
        && !Enum.GetValues<Achievement>().Any(other => other.ToString() != setting.Name && IdOf(other) == id)
        && achievementIds.TryAdd(Enum.Parse<Achievement>(setting.Name), id);
}
