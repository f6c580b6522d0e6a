namespace TallowenSDK;

/// <summary>The SDK's fixed names: its bundle, the store's share of a purchase, and the switches a build may set.</summary>
public static class TallowenSDKConstants
{
    public const string SDK_BUNDLE = "com.tallowen.sdk";

    // The installer runs from the project's folder, so these paths are relative to it.
    private const string ProjectLibFolder = "Assets/Tallowen/Ads";

    /// <summary>Where the SDK lives in the project: its own folder when copied in, else its package.</summary>
    public static string PATH_TO_LIB =>
        Directory.Exists(ProjectLibFolder) ? ProjectLibFolder : Path.GetFullPath("Packages/" + SDK_BUNDLE);

    public static string PATH_ANDROID_PLUGINS => PATH_TO_LIB + "/Plugins/Android/";

    /// <summary>The placeholder in a build template that the installer replaces with the SDK's dependencies.</summary>
    public const string GRADLE_REFERENCE_STRING = "**DEPS**";

    public const string BASE_PROJECT_TEMPLATE = "baseProjectTemplate.gradle";
    public const string LAUNCHER_TEMPLATE_2021 = "launcherTemplate-2021.2.gradle";
    public const string MAIN_TEMPLATE_2021 = "mainTemplate-2021.2.gradle";
    public const string LAUNCHER_TEMPLATE = "launcherTemplate.gradle";
    public const string MAIN_TEMPLATE = "mainTemplate.gradle";
    public const string DEPS_GRADLE = "deps.gradle";
    public const string ANDROID_MANIFEST = "AndroidManifest.xml";

    /// <summary>The installed SDK's version: its version file when copied in, else the version line of its package description.</summary>
    public static string SDK_VERSION
    {
        get
        {
            var lib = PATH_TO_LIB;
            if (lib == ProjectLibFolder)
            {
                var file = lib + "/Editor/SdkVersion.txt";
                return File.Exists(file) ? File.ReadAllText(file).Trim() : "Unknown";
            }
            var package = lib + "/package.json";
            if (!File.Exists(package)) return "Unknown";
            var line = File.ReadLines(package).FirstOrDefault(l => l.Contains("version", StringComparison.Ordinal));
            var parts = line?.Split(':');
            return parts is { Length: > 1 } ? new string(parts[1].Where(c => char.IsAsciiDigit(c) || c == '.').ToArray()) : "Unknown";
        }
    }

    /// <summary>The store's share of an in-app purchase; revenue is reported net of it.</summary>
    public const float IAP_COMISSION = 0.15f;

    public const string USE_FACEBOOK = "USE_FACEBOOK";
    public const string USE_FIREBASE = "USE_FIREBASE";
    public const string USE_FIREBASE_EVENTS = "USE_FIREBASE_EVENTS";
    public const string USE_ADJUST = "USE_ADJUST";
    public const string SDK_AMPLITUDE_DONT_INCREASE_SESSION = "SDK_AMPLITUDE_DONT_INCREASE_SESSION";
    public const string USE_AMPLITUDE_SESSIONS = "USE_AMPLITUDE_SESSIONS";
    public const string USE_FACEBOOK_EVENTS = "USE_FACEBOOK_EVENTS";
    public const string USE_FACEBOOK_PURCHASE = "USE_FACEBOOK_PURCHASE";
    public const string DISABLE_ADS = "DISABLE_ADS";
    public const string CUSTOM_NETWORK_LIST = "CUSTOM_NETWORK_LIST";
    public const string USE_GDPR_EXTENDED_SCENE = "USE_GDPR_EXTENDED_SCENE";
    public const string USE_MARROWIND = "USE_MARROWIND";
    public const string USE_PURCHASER = "USE_PURCHASER";
}
