using System.Buffers;
using System.Text.Json;

namespace Fogline.Engine;

/// <summary>A store's place on disk. Whenever the process dies, either the old or the new contents are there, whole.</summary>
internal sealed class StoreFile(string path)
{
    private readonly string previous = path + ".previous", temporary = path + ".new";
    private readonly ArrayBufferWriter<byte> buffer = new();
    private Utf8JsonWriter? json;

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

    public void Write(Store store)
    {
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
        if (!File.Exists(file)) return null;
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(file));
            return ReadJson(json.RootElement);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or KeyNotFoundException or FormatException
            or IOException or UnauthorizedAccessException)
        {
            string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !File.Exists(name));
            File.Move(file, aside);
            WasDamaged = true;
            Log.Error($"{file} could not be read and was set aside as {Path.GetFileName(aside)}.");
            return null;
        }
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

    private static void WriteJson(Utf8JsonWriter json, Store store)
    {
        json.WriteStartObject();
        Group<int>("int", json.WriteNumber);
        Group<float>("float", (key, value) => json.WriteNumber(key, float.IsFinite(value) ? value : 0));
        Group<bool>("bool", json.WriteBoolean);
        Group<string>("text", json.WriteString);
        json.WriteEndObject();

        void Group<T>(string type, Action<string, T> write)
        {
            json.WriteStartObject(type);
            foreach ((string key, object value) in store.Values)
                if (value is T typed) write(key, typed);
            json.WriteEndObject();
        }
    }
}
