/*
 * Keeps each value boxed in one dictionary shared by the three types, so a later set replaces both
 * a key's value and its type. Reads see changes at once, without a save. Saving only raises a
 * counter.
 */
using System.Globalization;
using GlossAvenue.Engine.Ports;

namespace GlossAvenue.Engine.Headless;

/// <summary>Preferences that live only in memory; a test can hand one instance to several runtimes to mimic a restart.</summary>
public sealed class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, object> values = new();

    public int SaveCount { get; private set; }

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>
    /// The stored type must match, with no conversion: after SetFloat("a", 2f), GetInt("a", 5)
    /// returns 5 although HasKey("a") is true.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public string GetString(string key, string defaultValue = "") => values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value) => values[key] = value;

    public void SetFloat(string key, float value) => values[key] = value;

    public void SetString(string key, string value) => values[key] = value;

    public void DeleteKey(string key) => values.Remove(key);

    public void DeleteAll() => values.Clear();

    public void Save() => SaveCount++;

    /// <summary>
    /// The invariant culture prints 0.5 with a point under any locale.
    /// </summary>
    public override string ToString() =>
        string.Join(", ", values.Select(kv => $"{kv.Key}={Convert.ToString(kv.Value, CultureInfo.InvariantCulture)}"));
}
