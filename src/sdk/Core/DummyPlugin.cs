/*
 * Answers the whole SDK interface with fixed values: false, null, zero or empty text, and empty
 * bodies for the rest. Arguments are ignored, callbacks included, so a caller that goes on only
 * from a callback or event will not go on here. Apart from the event subscriptions it holds no
 * state, so no call changes the result of another.
 */
using GlossAvenue.Engine.Scenes;

namespace Tallowen;

/// <summary>The SDK face handed out when no facade is set up: every query answers no and every call does nothing.</summary>
public sealed class DummyPlugin : ITallowen
{
    // Subscriptions are kept so that callers can unsubscribe, but nothing ever raises them.
#pragma warning disable CS0067
    public event Action? OnSdkInited;

    public event Action<string, string, double, string, string, string>? OnImpressionTrackedEvent;

    public event Action? OnRewardedAdsLoaded;
#pragma warning restore CS0067

    public bool IsInterstitialLoaded => false;

    /// <summary>
    /// Stays false for good, so code that polls for a loaded ad must not loop without another way
    /// out.
    /// </summary>
    public bool IsRewardedVideoLoaded => false;

    public bool IsRewardedVideoShowing => false;

    /// <summary>
    /// Callers have to handle null here, as the interface's nullable return type says.
    /// </summary>
    public SceneObject? GetHostObject() => null;

    public void DisableAds() { }

    public void ResetConsent() { }

    public void RequestForgetUser() { }

    public void ShowInterstitial(Action? onClose) { }

    /// <summary>
    /// Neither callback runs, so no reward is granted and a game paused for the ad must not rely on
    /// onClose to resume.
    /// </summary>
    public void ShowRewardedVideoAd(Action? onWatchCompleted, Action? onClose) { }

    public void ShowBanner(bool positionAtBottom) { }

    public void HideBanner() { }

    /// <summary>
    /// Zero leaves a layout that reserves room for the banner unchanged.
    /// </summary>
    public float GetBannerHeightInPixels() => 0;

    /// <summary>
    /// The callback is dropped, not run late or at once.
    /// </summary>
    public void ExecuteWithDelay(float delay, Action? callback) { }

    public void SetUserProperties(Dictionary<string, object>? dict, AnalyticsNetwork targetNetwork) { }

    public void SetUserProperty(string title, object? value, AnalyticsNetwork targetNetwork) { }

    public void SetCustomerUserID(string id, AnalyticsNetwork targetNetwork) { }

    public void IncreaseSessionId() { }

    /// <summary>
    /// The overloads below do not forward to one another; forced or not, the event is discarded.
    /// </summary>
    public void SendEvent(string name, Dictionary<string, object>? parameters, AnalyticsNetwork network) { }

    public void SendEvent(string name, AnalyticsNetwork network, params (string Name, object? Value)[] pairs) { }

    public void SendEvent(string name, Dictionary<string, object>? parameters, AnalyticsNetwork[] networks) { }

    public void SendEvent(string name, AnalyticsNetwork[] networks, params (string Name, object? Value)[] pairs) { }

    public void SendEvent(string name, AnalyticsNetwork network) { }

    public void SendEvent(string name, AnalyticsNetwork[] networks) { }

    public void SendEventForced(string name, Dictionary<string, object>? parameters, AnalyticsNetwork network) { }

    public void SendEventForced(string name, AnalyticsNetwork network, params (string Name, object? Value)[] pairs) { }

    public void SendEventForced(string name, Dictionary<string, object>? parameters, AnalyticsNetwork[] networks) { }

    public void SendEventForced(string name, AnalyticsNetwork[] networks, params (string Name, object? Value)[] pairs) { }

    public void SendEventForced(string name, AnalyticsNetwork network) { }

    public void SendEventForced(string name, AnalyticsNetwork[] networks) { }

    public void CallOnImpressionDataUpdate(string AdUnitFormat, string networkName, double revenue, string currency, string title, string fullJson) { }

    /// <summary>
    /// Empty text and not null, so callers can join or measure it without a check.
    /// </summary>
    public string GetUserIds() => "";

    public string GetReferrer() => "";
}
