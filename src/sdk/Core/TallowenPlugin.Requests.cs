/*
 * Passes the game's ad, consent and analytics calls on to the objects that the other half of the
 * class builds at start-up. Ad calls go to adsManager and the id queries to _tallowenAds; until
 * those exist a command is dropped, not kept for later, and a query answers false, 0 or an empty
 * string. Analytics calls go through Dispatcher, which gives null when no live manager is there.
 * The overloads taking name and value pairs build a dictionary with Pairs and call their
 * dictionary twin, and those taking several networks put the list through Networks first.
 */
using GlossAvenue.Engine.Scenes;

namespace Tallowen;

/// <summary>The facade's ad, consent and analytics requests, forwarded to the managers once they exist.</summary>
public sealed partial class TallowenPlugin
{
    public bool IsInterstitialLoaded => adsManager?.IsInterstitialLoaded ?? false;

    public bool IsRewardedVideoLoaded => adsManager?.IsRewardedVideoLoaded ?? false;

    public bool IsRewardedVideoShowing => adsManager?.IsRewardedVideoShowing ?? false;

    public void ShowInterstitial(Action? onClose) => adsManager?.ShowInterstitial(onClose);

    public void ShowRewardedVideoAd(Action? onWatchCompleted, Action? onClose) => adsManager?.ShowRewarded(onWatchCompleted, onClose);

    public void ShowBanner(bool positionAtBottom) => adsManager?.ShowBanner(positionAtBottom);

    public void HideBanner() => adsManager?.HideBanner();

    public float GetBannerHeightInPixels() => adsManager?.GetBannerHeightInPixels() ?? 0;

    public void DisableAds()
    {
        // Only interstitials and the banner are turned off here; rewarded videos are left as they
        // are. A call made before Init has built adsManager has no effect and is not remembered.
        adsManager?.DisableInterstitialAds();
        adsManager?.HideBanner();
    }

    public void ResetConsent() => TallowenLocator.UserPrivacyData.ResetConsent();

    public void RequestForgetUser()
    {
        // Handed over before the reset, while the player's earlier consent answers still stand.
        SendEvent("forget_request", AnalyticsNetwork.Tallowen);
        ResetConsent();
    }

    public void SetUserProperties(Dictionary<string, object>? dict, AnalyticsNetwork targetNetwork) =>
        Dispatcher()?.SetUserProperties(dict, targetNetwork);

    public void SetUserProperty(string title, object? value, AnalyticsNetwork targetNetwork) =>
        Dispatcher()?.SetUserProperty(title, value, targetNetwork);

    public void SetCustomerUserID(string id, AnalyticsNetwork targetNetwork) => Dispatcher()?.SetCustomerUserID(id, targetNetwork);

    public void IncreaseSessionId() => Dispatcher()?.IncreaseSessionId();

    public void SendEvent(string name, Dictionary<string, object>? parameters, AnalyticsNetwork network) =>
        Dispatcher()?.SendEvent(name, parameters, network);

    public void SendEvent(string name, AnalyticsNetwork network, params (string Name, object? Value)[] pairs)
    {
        // Pairs gives null for an empty array, and then nothing is sent. A call that simply leaves
        // the pairs out does not come here: C# prefers the overload without params, which sends
        // the bare event.
        if (Pairs(pairs) is { } parameters) SendEvent(name, parameters, network);
    }

    public void SendEvent(string name, Dictionary<string, object>? parameters, AnalyticsNetwork[] networks) =>
        Dispatcher()?.SendEvent(name, parameters, Networks(networks));

    public void SendEvent(string name, AnalyticsNetwork[] networks, params (string Name, object? Value)[] pairs)
    {
        if (Pairs(pairs) is { } parameters) SendEvent(name, parameters, networks);
    }

    public void SendEvent(string name, AnalyticsNetwork network) => Dispatcher()?.SendEvent(name, network);

    public void SendEvent(string name, AnalyticsNetwork[] networks) => Dispatcher()?.SendEvent(name, Networks(networks));

    public void SendEventForced(string name, Dictionary<string, object>? parameters, AnalyticsNetwork network) =>
        Dispatcher()?.SendEventForced(name, parameters, network);

    public void SendEventForced(string name, AnalyticsNetwork network, params (string Name, object? Value)[] pairs)
    {
        if (Pairs(pairs) is { } parameters) SendEventForced(name, parameters, network);
    }

    public void SendEventForced(string name, Dictionary<string, object>? parameters, AnalyticsNetwork[] networks) =>
        Dispatcher()?.SendEventForced(name, parameters, Networks(networks));

    public void SendEventForced(string name, AnalyticsNetwork[] networks, params (string Name, object? Value)[] pairs)
    {
        if (Pairs(pairs) is { } parameters) SendEventForced(name, parameters, networks);
    }

    public void SendEventForced(string name, AnalyticsNetwork network) => Dispatcher()?.SendEventForced(name, network);

    public void SendEventForced(string name, AnalyticsNetwork[] networks) => Dispatcher()?.SendEventForced(name, Networks(networks));

    public void CallOnImpressionDataUpdate(string AdUnitFormat, string networkName, double revenue, string currency, string title, string fullJson)
    {
        // Subscribers run first and on this call, so one that throws keeps the revenue from being
        // dispatched. They alone get AdUnitFormat and fullJson.
        OnImpressionTrackedEvent?.Invoke(AdUnitFormat, networkName, revenue, currency, title, fullJson);
        Dispatcher()?.ImpressionLevelTrackRevenue(networkName, revenue, currency, title, "impression");
    }

    /// <summary>
    /// _tallowenAds is set in Init, so the answer is empty until consent is settled.
    /// </summary>
    public string GetUserIds() => _tallowenAds?.GetUserIds() ?? "";

    public string GetReferrer() => _tallowenAds?.GetReferrer() ?? "";

    /// <summary>
    /// A destroyed component can leave a reference that is not null, so IsAlive is asked instead of
    /// relying on a null check.
    /// </summary>
    private Analytics.AnalyticsManager? Dispatcher() => analyticsManager.IsAlive() ? analyticsManager : null;

    private static Dictionary<string, object>? Pairs((string Name, object? Value)[]? pairs)
    {
        if (pairs is null || pairs.Length == 0) return null;
        var parameters = new Dictionary<string, object>();
        // The indexer lets a repeated name overwrite where Add would throw: ("level", 1),
        // ("level", 2) gives level = 2. A null value is stored as null.
        foreach (var (name, value) in pairs) parameters[name] = value!;
        return parameters;
    }

    // An empty list means the default service rather than none.
    private static AnalyticsNetwork[] Networks(AnalyticsNetwork[]? networks) =>
        networks is null || networks.Length == 0 ? [AnalyticsNetwork.Amplitude] : networks;
}
