using System.Buffers;
using System.Text.Json;

namespace Fogline.Engine;

/// <summary>A store's place on disk. Whenever the process dies, either the old or the new contents are there, whole.</summary>
internal sealed class StoreFile(string path)
{
    private readonly string previous = path + ".previous", temporary = path + ".new";
    /// <summary>The save's groups, one for each type of value, in the order they are written.</summary>
    private static readonly string[] Groups = ["int", "float", "bool", "text"];

    private readonly ArrayBufferWriter<byte> buffer = new();
    private Utf8JsonWriter? json;

    /// <summary>Why the latest write failed, if it did. A failure is logged when its reason first differs from this.</summary>
    private string? failure;

    /// <summary>Whether reading found a damaged file and set it aside.</summary>
    public bool WasDamaged { get; private set; }

    /// <summary>Whether, besides, no earlier copy could stand in for it, so that the store began empty.</summary>
    public bool WasLost { get; private set; }

    public Store Read()
    {
        Store? found = TryRead(path) ?? TryRead(previous);
        WasLost = WasDamaged && found is null;
        return found ?? new Store();
    }

    /// <summary>Writes the store, or logs why it cannot once for as long as the same reason holds.</summary>
    public bool TryWrite(Store store)
    {
        try
        {
            Write(store);
            failure = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (e.Message != failure) Log.Error($"Could not save {Path.GetFileName(path)}: {e.Message}");
            failure = e.Message;
            return false;
        }
    }

    /// <summary>
    /// Moves a file or folder that is in the way to the first free name beside it that marks it damaged, where the player
    /// can still find it.
    /// </summary>
    public static void SetAside(string place, string why)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{place}.damaged-{n}")
            .First(name => !File.Exists(name) && !Directory.Exists(name));
        if (Directory.Exists(place)) Directory.Move(place, aside);
        else File.Move(place, aside);
        Log.Error($"{place} {why} and was set aside as {Path.GetFileName(aside)}.");
    }

    private void Write(Store store)
    {
        // A folder of the same name would turn every later write away, however often it were tried.
        foreach (string place in (string[])[temporary, path, previous])
            if (Directory.Exists(place)) SetAside(place, "is a folder");

        // A frame waits for this, so the text is composed where the last one was, and reaches the file in one write.
        buffer.ResetWrittenCount();
        if (json is null) json = new Utf8JsonWriter(buffer, new() { Indented = true });
        else json.Reset(buffer);
        WriteJson(json, store);
        json.Flush();

        // The oldest copy is written over to become the newest, as freeing its blocks and finding new ones would cost the
        // frame more than the flush. The current copy stays whole all the while, and becomes the previous one.
        bool replaces = File.Exists(path);
        if (replaces && File.Exists(previous)) File.Move(previous, temporary, overwrite: true);
        using (var stream = new FileStream(temporary, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(buffer.WrittenSpan);
            stream.SetLength(buffer.WrittenCount);
            stream.Flush(flushToDisk: true);
        }
        if (replaces) File.Replace(temporary, path, previous);
        else File.Move(temporary, path);
    }

    private Store? TryRead(string file)
    {
        if (Directory.Exists(file)) return Damaged(file, "is a folder");
        if (!File.Exists(file)) return null;
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(file));
            return ReadJson(json.RootElement);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or KeyNotFoundException or FormatException
            or IOException or UnauthorizedAccessException)
        {
            return Damaged(file, "could not be read");
        }
    }

    private Store? Damaged(string file, string why)
    {
        SetAside(file, why);
        WasDamaged = true;
        return null;
    }

    private static Store ReadJson(JsonElement root)
    {
        var store = new Store();
        foreach (JsonProperty entry in Group("int")) store.Set(entry.Name, entry.Value.GetInt32());
        foreach (JsonProperty entry in Group("float")) store.Set(entry.Name, entry.Value.GetSingle());
        foreach (JsonProperty entry in Group("bool")) store.Set(entry.Name, entry.Value.GetBoolean());
        foreach (JsonProperty entry in Group("text")) store.Set(entry.Name, entry.Value.GetString() ?? "");
        store.IsDirty = false;
        return store;

        JsonElement.ObjectEnumerator Group(string type) => root.GetProperty(type).EnumerateObject();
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
