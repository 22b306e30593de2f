namespace Fogline.Engine;

/// <summary>Typed values by key, in memory. A key that is absent or holds another type reads as the fallback.</summary>
public sealed class Store
{
    private readonly Dictionary<string, object> values = [];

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

    public void Set(string key, string value) => Put(key, value);

    public void Delete(string key) => IsDirty |= values.Remove(key);

    private T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private void Put<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value)) return;
        values[key] = value;
        IsDirty = true;
    }
}
