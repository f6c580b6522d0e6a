using System.Text.Json;

namespace GlossAvenue.Engine.Ports;

/// <summary>Stored preferences kept as one JSON file, read once and written whole and atomically on <see cref="Save"/>.</summary>
/// <remarks>
/// Each value keeps its kind ({"int": 3}, {"float": 0.5}, {"string": "x"}), so an integer never reads back as a
/// float or a text. A file that cannot be read is moved aside rather than overwritten, and the game starts with
/// empty preferences: losing settings is better than refusing to start, and the old file stays for a look.
/// </remarks>
public sealed class FilePreferences : IPreferences
{
    private readonly object gate = new();
    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    private bool dirty;

    public FilePreferences(string path, ILogSink? log = null)
    {
        Path = System.IO.Path.GetFullPath(path);
        if (!File.Exists(Path)) return;
        try
        {
            PreferencesFormat.Read(File.ReadAllBytes(Path), values);
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            values.Clear();
            var aside = TryMoveAside();
            Problem = $"Preferences in '{Path}' could not be read ({e.Message}); starting with none" +
                (aside is null ? "." : $", the old file is kept as '{aside}'.");
            log?.Write(LogLevel.Warning, Problem);
        }
    }

    public string Path { get; }

    /// <summary>Why the stored file was not used, or null when it was read or absent.</summary>
    public string? Problem { get; }

    public bool HasKey(string key)
    {
        lock (gate) return values.ContainsKey(key);
    }

    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => Get(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        lock (gate) dirty |= values.Remove(key);
    }

    public void DeleteAll()
    {
        lock (gate)
        {
            dirty |= values.Count > 0;
            values.Clear();
        }
    }

    /// <summary>Writes the preferences when anything changed since the last save or load.</summary>
    public void Save()
    {
        byte[] bytes;
        lock (gate)
        {
            if (!dirty && File.Exists(Path)) return;
            bytes = PreferencesFormat.Write(values);
            dirty = false;
        }
        try
        {
            AtomicFile.WriteAllBytes(Path, bytes);
        }
        catch
        {
            lock (gate) dirty = true;
            throw;
        }
    }

    private T Get<T>(string key, T defaultValue)
    {
        lock (gate) return values.TryGetValue(key, out var v) && v is T typed ? typed : defaultValue;
    }

    private void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        lock (gate)
        {
            if (values.TryGetValue(key, out var old) && old.Equals(value)) return;
            values[key] = value;
            dirty = true;
        }
    }

    private string? TryMoveAside()
    {
        try { return AtomicFile.MoveAside(Path, "damaged"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }
}
