/*
 * Keeps preference values in one dictionary per kind and turns each dictionary into a single text
 * for saving and back. The typed getters and setters work on the dictionaries directly, while Get
 * and Set of T go through JSON kept in the others dictionary. A dictionary stays null until its
 * first write or load, and reads treat null as having no keys. The kinds are independent: the same
 * key may hold an int and a string at once.
 */
using System.Globalization;
using Default;
using GlossAvenue.Engine;
using Newtonsoft.Json;

namespace Data.Users;

/// <summary>The five typed dictionaries of a preference store and their saved texts, shared by the player's and the device's store.</summary>
/// <remarks>Numbers are written in the invariant culture, so a save survives a change of the device's language.</remarks>
internal sealed class PreferenceValues
{
    public Dictionary<string, string>? strings;
    public Dictionary<string, int>? ints;
    public Dictionary<string, float>? floats;
    public Dictionary<string, double>? doubles;
    public Dictionary<string, string>? others;

    public string StringsData
    {
        get => Utils.SerializeDictionary(strings, k => k, v => v);
        // Loading replaces the whole dictionary, so values set before it are lost rather than
        // merged.
        set => strings = Utils.DeserializeDictionary(value, k => k, v => v, nameof(StringsData));
    }

    public string IntsData
    {
        get => Utils.SerializeDictionary(ints, k => k, v => v.ToString(CultureInfo.InvariantCulture));
        set => ints = Utils.DeserializeDictionary(value, k => k, ReadInt, nameof(IntsData));
    }

    public string FloatsData
    {
        // Seven significant digits are kept, so 1f / 3 is saved as 0.3333333.
        get => Utils.SerializeDictionary(floats, k => k, v => v.ToString("G7", CultureInfo.InvariantCulture));
        set => floats = Utils.DeserializeDictionary(value, k => k, v => (float)ReadDouble(v), nameof(FloatsData));
    }

    public string DoublesData
    {
        // Fifteen significant digits hide binary rounding: 0.1 + 0.2 is saved as 0.3.
        get => Utils.SerializeDictionary(doubles, k => k, v => v.ToString("G15", CultureInfo.InvariantCulture));
        set => doubles = Utils.DeserializeDictionary(value, k => k, ReadDouble, nameof(DoublesData));
    }

    public string OthersData
    {
        get => Utils.SerializeDictionary(others, k => k, v => v);
        set => others = Utils.DeserializeDictionary(value, k => k, v => v, nameof(OthersData));
    }

    public string GetString(string key, string defaultValue) => strings?.GetValueOrDefault(key, defaultValue) ?? defaultValue;

    public int GetInt(string key, int defaultValue) => ints is not null && ints.TryGetValue(key, out var v) ? v : defaultValue;

    public float GetFloat(string key, float defaultValue) => floats is not null && floats.TryGetValue(key, out var v) ? v : defaultValue;

    public double GetDouble(string key, double defaultValue) => doubles is not null && doubles.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetString(string key, string value) => (strings ??= new())[key] = value;

    public void SetInt(string key, int value) => (ints ??= new())[key] = value;

    public void SetFloat(string key, float value) => (floats ??= new())[key] = value;

    public void SetDouble(string key, double value) => (doubles ??= new())[key] = value;

    public T Get<T>(string key, T defaultValue)
    {
        if (others is null || !others.TryGetValue(key, out var json)) return defaultValue;
        // JSON that reads as null, or that cannot be read as T, gives the default instead of an
        // exception, so a caller may change the type it stores under a key.
        try { return JsonConvert.DeserializeObject<T>(json) is { } value ? value : defaultValue; }
        catch (Exception) { return defaultValue; }
    }

    public void Set<T>(string key, T value) => (others ??= new())[key] = JsonConvert.SerializeObject(value);

    /// <summary>
    /// Looks at the four typed dictionaries; a key written only through Set of T is not reported
    /// here.
    /// </summary>
    public bool HasKey(string key) =>
        strings?.ContainsKey(key) == true || ints?.ContainsKey(key) == true
        || floats?.ContainsKey(key) == true || doubles?.ContainsKey(key) == true;

    /// <summary>Removes the key from every dictionary, the JSON values included.</summary>
    public bool DeleteKey(string key)
    {
        var removed = strings?.Remove(key) == true;
        // The |= operator still runs its right side when removed is already true; a
        // short-circuiting || would leave the key in the later dictionaries.
        removed |= ints?.Remove(key) == true;
        removed |= floats?.Remove(key) == true;
        removed |= doubles?.Remove(key) == true;
        removed |= others?.Remove(key) == true;
        return removed;
    }

    public void DeleteAll()
    {
        strings = null;
        ints = null;
        floats = null;
        doubles = null;
        others = null;
    }

    /// <summary>Invariant first, then the device's culture, for saves written before numbers were invariant.</summary>
    internal static int ReadInt(string text)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)) return v;
        if (int.TryParse(text, NumberStyles.Any, CultureInfo.CurrentCulture, out v)) return v;
        Log.Warning($"Preferences: '{text}' is not a whole number; 0 is used");
        return 0;
    }

    /// <summary>
    /// The Float style allows no thousands separators, so "1,5" fails the invariant read instead of
    /// becoming 15; a device culture with a decimal comma then reads it as 1.5. Text that neither
    /// culture can read becomes 0 with a warning.
    /// </summary>
    internal static double ReadDouble(string text)
    {
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v)) return v;
        if (double.TryParse(text, NumberStyles.Any, CultureInfo.CurrentCulture, out v)) return v;
        Log.Warning($"Preferences: '{text}' is not a number; 0 is used");
        return 0;
    }
}
