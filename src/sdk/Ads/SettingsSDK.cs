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

    // Partner publishers share one policy and one terms document across their apps. Their bundle prefixes and
    // links are per-app data, so the settings carry them: "links.partner1.bundle", ".policy", ".terms", up to 3.
    private const int PartnerCount = 3;

    /// <summary>The one queue all formats share; nothing for a format that does not exist.</summary>
    public static IReadOnlyList<AdNetwork>? GetAdsNetworksQueue(AdTypes adType) =>
        adType is AdTypes.Interstitial or AdTypes.Rewarded or AdTypes.Banner ? adNetworks : null;

    public static IReadOnlyList<AnalyticsNetwork> GetAnalyticsNetworksQueue() => analyticNetworks;

    /// <summary>The privacy policy the consent dialog opens: a partner publisher's when the app is theirs, else ours; empty when the settings name none.</summary>
    public static string GetPolicyUrl() => Link("policy", PolicyUrl);

    public static string GetTermsUrl() => Link("terms", TermsUrl);

    private static string Link(string kind, string ownKey)
    {
        var runtime = Runtime.Current;
        var bundle = runtime.Device.ApplicationId.ToLowerInvariant();
        for (var i = 1; i <= PartnerCount; i++)
        {
            var prefix = Setting(runtime, $"links.partner{i}.bundle").ToLowerInvariant();
            if (prefix.Length > 0 && bundle.StartsWith(prefix, StringComparison.Ordinal))
                return Setting(runtime, $"links.partner{i}.{kind}");
        }
        return Setting(runtime, ownKey);
    }

    private static string Setting(Runtime runtime, string key) =>
        runtime.Options.Settings.TryGetValue(key, out var value) ? value.Trim() : "";
}
