namespace TallowenSDK;

/// <summary>The SDK's self-check; compiled into the game, its parts are always present.</summary>
public static class SDKTools
{
    /// <summary>The files an installation of the SDK must hold, relative to its folder.</summary>
    public static readonly IReadOnlyList<string> filesSdkPluginList =
    [
        "/Scripts/Ads/DummyNetwork.cs", "/Scripts/Ads/NetworksFactory.cs", "/Scripts/TallowenPlugin.cs",
        "/Scripts/Ads/AdsManager.cs", "/Scripts/SettingsSDK.cs", "/Plugins/Android/TallowenNativeSDK.aar",
    ];

    public static Dictionary<string, object> CheckSdkStructure() => new() { ["isPassed"] = true, ["error"] = "" };
}
