using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Fogline.Game;

/// <summary>JSON as the log services spell it: compact, and in printable ASCII with no more escapes than that needs.</summary>
public static class LogJson
{
    public static string Write(IEnumerable<KeyValuePair<string, string>> members) =>
        $"{{{string.Join(',', members.Select(member => $"{Quote(member.Key)}:{Quote(member.Value)}"))}}}";

    /// <summary>None for a text that is no JSON object.</summary>
    public static JsonObject? ReadObject(string text)
    {
        try { return JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject; }
        catch (JsonException) { return null; }
    }

    private static string Quote(string text)
    {
        var quoted = new StringBuilder("\"");
        foreach (char letter in text)
        {
            int shortEscape = "\"\\\b\f\n\r\t".IndexOf(letter);
            if (shortEscape >= 0) quoted.Append('\\').Append("\"\\bfnrt"[shortEscape]);
            else if (letter is >= ' ' and <= '~') quoted.Append(letter);
            else quoted.Append($"\\u{(int)letter:X4}");
        }
        return quoted.Append('"').ToString();
    }
}
