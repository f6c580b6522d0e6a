using System.Text.Json;

namespace GlossAvenue.Desktop.Platform;

/// <summary>The data folder's optional settings.json: hosts, links and keys, read once at start as dotted text keys.</summary>
/// <remarks>
/// The file is a JSON object whose values are texts or objects of texts: {"hosts": {"time": "https://…"}} gives
/// "hosts.time". It may hold keys, so its values are never logged or shown; only the names are.
/// </remarks>
public sealed class GameSettings
{
    public const string FileName = "settings.json";

    private GameSettings(IReadOnlyDictionary<string, string> values) => Values = values;

    public static GameSettings Empty { get; } = new(new Dictionary<string, string>(StringComparer.Ordinal));

    public IReadOnlyDictionary<string, string> Values { get; }

    /// <summary>Reads the settings of a data folder; a missing file means none. Nothing is written.</summary>
    public static GameSettings Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path)) return Empty;
        byte[] bytes;
        try { bytes = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot read the settings file '{path}': {e.Message}");
        }
        return new GameSettings(Parse(bytes, path));
    }

    internal static Dictionary<string, string> Parse(byte[] bytes, string path)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        try
        {
            using var document = JsonDocument.Parse(bytes, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw Problem(path, "the top level must be an object such as {\"hosts\": {\"time\": \"…\"}}");
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                {
                    values[entry.Name] = entry.Value.GetString()!;
                    continue;
                }
                if (entry.Value.ValueKind != JsonValueKind.Object)
                    throw Problem(path, $"'{entry.Name}' must be a text or an object of texts");
                foreach (var inner in entry.Value.EnumerateObject())
                {
                    if (inner.Value.ValueKind != JsonValueKind.String)
                        throw Problem(path, $"'{entry.Name}.{inner.Name}' must be a text");
                    values[$"{entry.Name}.{inner.Name}"] = inner.Value.GetString()!;
                }
            }
        }
        catch (JsonException e)
        {
            var at = e.LineNumber is { } line ? $" at line {line + 1}, position {(e.BytePositionInLine ?? 0) + 1}" : "";
            throw Problem(path, $"it is not valid JSON{at}");
        }
        return values;
    }

    public override string ToString() => $"{Values.Count} settings: {string.Join(", ", Values.Keys.Order(StringComparer.Ordinal))}";

    private static StartupException Problem(string path, string what) => new($"The settings file '{path}' cannot be used: {what}.");
}
