using GlossAvenue.Engine;

namespace Tallowen;

/// <summary>The SDK's fixed choices: which networks serve each ad format, which analytics services start, and the policy links.</summary>
public static class SettingsSDK
{
    public enum AdTypes
    {
        Interstitial = 0,
        Rewarded = 1,
        Banner = 2,
    }

    public const string PATH_ID_SETTINGS_ASSET = "Resources/TallowenIDSettings";

    // Read-only lists shared by every run.
    private static readonly IReadOnlyList<AdNetwork> adNetworks = [AdNetwork.Admob, AdNetwork.Yandex];

    private static readonly IReadOnlyList<AnalyticsNetwork> analyticNetworks =
    [
        AnalyticsNetwork.Amplitude, AnalyticsNetwork.Tallowen, AnalyticsNetwork.Marrowind, AnalyticsNetwork.AppsFlyer,
        AnalyticsNetwork.Adjust, AnalyticsNetwork.Facebook, AnalyticsNetwork.Firebase,
    ];

    private const string PolicyUrl = "links.policy";
    private const string TermsUrl = "links.terms";

    /// <summary>The one queue all formats share; nothing for a format that does not exist.</summary>
    public static IReadOnlyList<AdNetwork>? GetAdsNetworksQueue(AdTypes adType) =>
        adType is AdTypes.Interstitial or AdTypes.Rewarded or AdTypes.Banner ? adNetworks : null;

    public static IReadOnlyList<AnalyticsNetwork> GetAnalyticsNetworksQueue() => analyticNetworks;

    /// <summary>The privacy policy the consent dialog opens, as the settings name it; empty when they name none.</summary>
    public static string GetPolicyUrl() => Link(PolicyUrl);

    public static string GetTermsUrl() => Link(TermsUrl);

    private static string Link(string key) =>
        Runtime.Current.Options.Settings.TryGetValue(key, out var url) ? url.Trim() : "";
}
