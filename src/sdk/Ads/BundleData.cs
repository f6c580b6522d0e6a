/*
 * Holds one build's bundle id, platform and tokens as plain mutable fields, and turns a store's
 * name into its Platform value.
 */
namespace Tallowen;

/// <summary>The ids and keys of one store build of the app.</summary>
public sealed class BundleData
{
    public enum Platform
    {
        Unknown = 0,
        GooglePlay = 1,
        AppStore = 2,
        Amazon = 3,
    }

    public string Bundle = "";
    public string PlatformName = "";
    public Platform PlatformType;
    public Dictionary<string, object?> Tokens = new();

    /// <summary>
    /// The match is exact and case-sensitive: "amazon" gives Amazon, while "Amazon" gives Unknown.
    /// </summary>
    public static Platform PlatformOf(string name) => name switch
    {
        "google_play" => Platform.GooglePlay,
        "appstore" => Platform.AppStore,
        "amazon" => Platform.Amazon,
        _ => Platform.Unknown,
    };
}
