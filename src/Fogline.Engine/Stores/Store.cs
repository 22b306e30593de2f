namespace Fogline.Engine;

/// <summary>Typed values by key, in memory. A key that is absent or holds another type reads as the fallback.</summary>
public sealed class Store
{
    /// <summary>The longest key or text a store holds: the longest that the writer of its file can write.</summary>
    public const int LongestText = 166_666_666;

    private readonly Dictionary<string, object> values = [];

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

    public void Set(string key, int value) => Put(key, value);

    public void Set(string key, float value) => Put(key, value);

    public void Set(string key, bool value) => Put(key, value);

    public void Set(string key, string value)
    {
        if (value.Length <= LongestText) Put(key, value);
        else Refuse($"Kept the old value of {Shown(key)}: its new text of {value.Length} characters");
    }

    public void Delete(string key) => IsDirty |= values.Remove(key);

    private T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private void Put<T>(string key, T value) where T : IEquatable<T>
    {
        if (key.Length > LongestText)
        {
            Refuse($"Stored nothing under a key of {key.Length} characters: it");
            return;
        }
        if (values.GetValueOrDefault(key) is T old && old.Equals(value)) return;
        values[key] = value;
        IsDirty = true;
    }

    // A value that could never reach the disk would fail every save after it, so it never becomes a stored value.
    private void Refuse(string what)
    {
        string line = $"{what} is longer than a save can hold ({LongestText} characters).";
        if (line != refused) Log.Error(line);
        refused = line;
    }

    private static string Shown(string key) => key.Length <= 40 ? $"\"{key}\"" : $"\"{key[..40]}…\"";
}
