/*
 * Reads the settings JSON into a list of builds, each with its own tokens, and one set of shared
 * tokens, all held as text. Parse builds the object and Find answers lookups, preferring a build's
 * token to the shared one.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tallowen;

/// <summary>The per-app settings read into platforms and shared tokens.</summary>
public sealed class TokenInformation
{
    public string JSON = "";
    public List<BundleData> Data = new();
    public Dictionary<string, object?> Params = new();

    /// <summary>The structure of a settings text, or nothing when it does not read or says "error".</summary>
    public static TokenInformation? Parse(string json)
    {
        JObject root;
        // A root that is not an object, such as an array, fails here too.
        try { root = JObject.Parse(json); }
        catch (JsonException) { return null; }
        // An empty platforms array is accepted and leaves only the shared tokens; a missing one
        // rejects the whole text.
        if (root.ContainsKey("error") || root["platforms"] is not JArray platforms) return null;
        var info = new TokenInformation { JSON = json, Params = Tokens(root["params"]) };
        foreach (var entry in platforms.OfType<JObject>())
        {
            var platform = Text(entry["platform"])?.Trim(' ') ?? "";
            info.Data.Add(new BundleData
            {
                Bundle = Text(entry["bundle"])?.Trim(' ') ?? "",
                PlatformName = platform,
                PlatformType = BundleData.PlatformOf(platform),
                Tokens = Tokens(entry["params"]),
            });
        }
        return info;
    }

    /// <summary>The token's text from the first Google Play build, else from the shared tokens; nothing when neither has it.</summary>
    public string? Find(string name)
    {
        // The first match decides; the bundle is not compared, and later Google Play entries are
        // not consulted.
        var build = Data.FirstOrDefault(d => d.PlatformType == BundleData.Platform.GooglePlay);
        // A null token in the build falls through to the shared one.
        if (build is not null && build.Tokens.TryGetValue(name, out var value) && value is not null) return value.ToString()!.Trim();
        return Params.TryGetValue(name, out value) && value is not null ? value.ToString()!.Trim() : null;
    }

    /// <summary>
    /// Gives an empty map, not null, when params is missing or not an object, so lookups need no
    /// check.
    /// </summary>
    private static Dictionary<string, object?> Tokens(JToken? token)
    {
        var tokens = new Dictionary<string, object?>();
        if (token is not JObject map) return tokens;
        foreach (var (key, value) in map)
            tokens[key] = value is null || value.Type == JTokenType.Null ? null : Text(value);
        return tokens;
    }

    /// <summary>
    /// Numbers use the invariant culture, so 0.5 keeps its point on any device. Nested objects and
    /// arrays become compact JSON, which lets adjust_events be written as an object or as quoted
    /// text.
    /// </summary>
    private static string? Text(JToken? token) => token switch
    {
        null => null,
        JValue { Value: IFormattable number } => number.ToString(null, System.Globalization.CultureInfo.InvariantCulture),
        JValue { Value: bool flag } => flag ? "True" : "False",
        JValue value => value.Value?.ToString(),
        _ => token.ToString(Formatting.None),
    };
}
