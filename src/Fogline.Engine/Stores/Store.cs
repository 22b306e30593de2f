using System.Buffers;

namespace Fogline.Engine;

/// <summary>Typed values by key, in memory. A key that is absent or holds another type reads as the fallback.</summary>
public sealed class Store
{
    /// <summary>The longest key or text a store holds: the longest that the writer of its file can write.</summary>
    public const int LongestText = 166_666_666;

    /// <summary>The most room, in bytes, that the writer of a store's file can ask for: the longest array there is.</summary>
    private static readonly long MostRoom = Array.MaxLength;

    /// <summary>Room for the braces and the groups' names, and for the piece the writer asks for beyond what it needs.</summary>
    private const long FixedRoom = 8192;

    /// <summary>Room for a key's quotes, colon, indent, comma and line break, and for a number or a truth.</summary>
    private const long EntryRoom = 64;

    /// <summary>The characters that the writer puts in a file as they are; it escapes every other one in six.</summary>
    private static readonly SearchValues<char> Plain =
        SearchValues.Create(" !#$%()*,-./0123456789:;=?@ABCDEFGHIJKLMNOPQRSTUVWXYZ[]^_abcdefghijklmnopqrstuvwxyz{|}~");

    private const string TooLarge = "too large to write.";
    private static readonly string TooLong = $"is longer than a save can hold ({LongestText} characters).";

    private readonly Dictionary<string, object> values = [];

    /// <summary>The room that the writer will ask for to write every value, as <see cref="RoomFor"/> counts it.</summary>
    private long room = FixedRoom;

    /// <summary>What was last refused, so that a value asked for again and again is refused in one line.</summary>
    private string? refused;

    /// <summary>Changed since it last reached the disk.</summary>
    internal bool IsDirty { get; set; }

    public IReadOnlyDictionary<string, object> Values => values;

    internal Dictionary<string, object> Entries => values;

    public bool Has(string key) => values.ContainsKey(key);

    public bool Has<T>(string key) => values.GetValueOrDefault(key) is T;

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public bool GetBool(string key, bool fallback = false) => Get(key, fallback);

    public string GetText(string key, string fallback = "") => Get(key, fallback);

    public void Set(string key, int value) => Put(key, value, tell: true);

    public void Set(string key, float value) => Put(key, value, tell: true);

    public void Set(string key, bool value) => Put(key, value, tell: true);

    public void Set(string key, string value) => Put(key, value, tell: true);

    public void Delete(string key)
    {
        if (!values.Remove(key, out object? old)) return;
        room -= EntryRoom + RoomFor(key) + RoomFor(old);
        IsDirty = true;
    }

    /// <summary>Takes a value read from a store's file, unless no save could write it again.</summary>
    /// <returns>Whether the key or text was too long to write, or the value would make the save too large to write.</returns>
    internal (bool TooLong, bool TooLarge) Load<T>(string key, T value) where T : IEquatable<T>
    {
        if (key.Length > LongestText || value is string { Length: > LongestText }) return (true, false);
        return (false, !Put(key, value, tell: false));
    }

    private T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    // A value that could never reach the disk would fail every save after it, so it never becomes a stored value.
    private bool Put<T>(string key, T value, bool tell) where T : IEquatable<T>
    {
        if (key.Length > LongestText)
            return Refused(tell, $"Stored nothing under a key of {key.Length} characters: it {TooLong}");
        string? text = value as string;
        if (text?.Length > LongestText)
            return Refused(tell, $"Kept the old value of {Shown(key)}: its new text of {text.Length} characters {TooLong}");
        bool had = values.TryGetValue(key, out object? old);
        if (old is T same && same.Equals(value)) return true;
        // Only a text takes more room than any number or truth, so only a text changes the room of a key that is there.
        long grows = had ? RoomFor(text) - RoomFor(old) : EntryRoom + RoomFor(key) + RoomFor(text);
        if (grows > 0 && room + grows > MostRoom)
            return Refused(tell, text is null
                ? $"Stored nothing under a key of {key.Length} characters: the save would be {TooLarge}"
                : $"Kept the old value of {Shown(key)}: with its new text of {text.Length} characters the save would be " +
                  TooLarge);
        values[key] = value;
        room += grows;
        IsDirty = true;
        return true;
    }

    private bool Refused(bool tell, string line)
    {
        if (!tell) return false;
        if (line != refused) Log.Error(line);
        refused = line;
        return false;
    }

    /// <summary>
    /// The room that the writer asks for to write a text: thrice what it writes, as it makes room for the worst that each
    /// character could become in UTF-8. Nothing for a value that is not a text, which <see cref="EntryRoom"/> holds.
    /// </summary>
    private static long RoomFor(object? value)
    {
        if (value is not string text) return 0;
        long room = 0;
        foreach (char c in text) room += Plain.Contains(c) ? 3 : 18;
        return room;
    }

    private static string Shown(string key) => key.Length <= 40 ? $"\"{key}\"" : $"\"{key[..40]}…\"";
}
