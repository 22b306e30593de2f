using System.Text.Json;

namespace Fogline.Engine;

// How a store reads as a file's text: a group of keys for each type of value.
internal sealed partial class StoreFile
{
    /// <summary>The save's groups, one for each type of value, in the order they are written.</summary>
    private static readonly string[] Groups = ["int", "float", "bool", "text"];

    // Some editors begin a file with the byte-order mark, which the JSON reader takes for a fault rather than skip.
    private static ReadOnlyMemory<byte> PastByteOrderMark(byte[] bytes) =>
        bytes.AsMemory(bytes.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0);

    /// <param name="leftOut">
    /// Why a value was left out, if one was: a key or a text longer than a store holds, or more than one save can write.
    /// </param>
    private static Store ReadJson(JsonElement root, out string? leftOut)
    {
        var store = new Store();
        (bool tooLong, bool tooLarge) = (false, false);
        foreach (JsonProperty entry in Group("int")) Take(store.Load(entry.Name, entry.Value.GetInt32()));
        foreach (JsonProperty entry in Group("float")) Take(store.Load(entry.Name, entry.Value.GetSingle()));
        foreach (JsonProperty entry in Group("bool")) Take(store.Load(entry.Name, entry.Value.GetBoolean()));
        foreach (JsonProperty entry in Group("text")) Take(store.Load(entry.Name, entry.Value.GetString() ?? ""));
        store.IsDirty = false;
        leftOut = tooLong ? "holds a key or a text too long to be saved again"
            : tooLarge ? "holds more than one save can write again" : null;
        return store;

        JsonElement.ObjectEnumerator Group(string type) => root.GetProperty(type).EnumerateObject();

        void Take((bool TooLong, bool TooLarge) left) => (tooLong, tooLarge) = (tooLong | left.TooLong, tooLarge | left.TooLarge);
    }

    // A pass for each type, straight over the dictionary: a frame waits for this, and must not make garbage.
    private static void WriteJson(Utf8JsonWriter json, Store store)
    {
        json.WriteStartObject();
        for (int group = 0; group < Groups.Length; group++)
        {
            json.WriteStartObject(Groups[group]);
            foreach ((string key, object value) in store.Entries)
                switch (value)
                {
                    case int number when group == 0: json.WriteNumber(key, number); break;
                    case float number when group == 1: json.WriteNumber(key, float.IsFinite(number) ? number : 0); break;
                    case bool truth when group == 2: json.WriteBoolean(key, truth); break;
                    case string text when group == 3: json.WriteString(key, text); break;
                }
            json.WriteEndObject();
        }
        json.WriteEndObject();
    }
}
