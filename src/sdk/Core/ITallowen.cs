/*
 * Sets the contract between the game and whichever SDK object it is handed; DummyPlugin is the
 * implementation that does nothing. Results come back in three ways: directly from queries,
 * through callbacks passed to a call, and through events that callers subscribe to. Analytics
 * calls name their target, either one network or an array of them. A change to a member here has
 * to be repeated in the implementing classes.
 */
using GlossAvenue.Engine.Scenes;

namespace Tallowen;

/// <summary>Everything the game asks of the SDK: ads, consent and analytics, reached through <see cref="TallowenLocator"/>.</summary>
public interface ITallowen
{
    /// <summary>
    /// May be null, as it is in DummyPlugin.
    /// </summary>
    SceneObject? GetHostObject();

    event Action? OnSdkInited;

    /// <summary>Ad unit format, network name, revenue, currency, title, full JSON of the impression.</summary>
    event Action<string, string, double, string, string, string>? OnImpressionTrackedEvent;

    event Action? OnRewardedAdsLoaded;

    bool IsInterstitialLoaded { get; }

    bool IsRewardedVideoLoaded { get; }

    bool IsRewardedVideoShowing { get; }

    void DisableAds();

    void ResetConsent();

    void RequestForgetUser();

    void ShowInterstitial(Action? onClose);

    /// <summary>
    /// Both callbacks are optional, so an implementation must accept null for either.
    /// </summary>
    void ShowRewardedVideoAd(Action? onWatchCompleted, Action? onClose);

    void ShowBanner(bool positionAtBottom);

    void HideBanner();

    /// <summary>
    /// Can be zero, which is what DummyPlugin reports.
    /// </summary>
    float GetBannerHeightInPixels();

    /// <summary>Runs the callback on the main thread after the delay in real seconds; callable from any thread.</summary>
    void ExecuteWithDelay(float delay, Action? callback);

    void SetUserProperties(Dictionary<string, object>? dict, AnalyticsNetwork targetNetwork);

    void SetUserProperty(string title, object? value, AnalyticsNetwork targetNetwork);

    void SetCustomerUserID(string id, AnalyticsNetwork targetNetwork);

    void IncreaseSessionId();

    void SendEvent(string name, Dictionary<string, object>? parameters, AnalyticsNetwork network);

    /// <summary>
    /// Pairs are a shorthand for the dictionary. With none given, as in SendEvent("start",
    /// network), C# prefers the overload without params.
    /// </summary>
    void SendEvent(string name, AnalyticsNetwork network, params (string Name, object? Value)[] pairs);

    void SendEvent(string name, Dictionary<string, object>? parameters, AnalyticsNetwork[] networks);

    void SendEvent(string name, AnalyticsNetwork[] networks, params (string Name, object? Value)[] pairs);

    void SendEvent(string name, AnalyticsNetwork network);

    void SendEvent(string name, AnalyticsNetwork[] networks);

    /// <summary>
    /// The forced overloads mirror the six of SendEvent, so a new form of one needs its twin.
    /// </summary>
    void SendEventForced(string name, Dictionary<string, object>? parameters, AnalyticsNetwork network);

    void SendEventForced(string name, AnalyticsNetwork network, params (string Name, object? Value)[] pairs);

    void SendEventForced(string name, Dictionary<string, object>? parameters, AnalyticsNetwork[] networks);

    void SendEventForced(string name, AnalyticsNetwork[] networks, params (string Name, object? Value)[] pairs);

    void SendEventForced(string name, AnalyticsNetwork network);

    void SendEventForced(string name, AnalyticsNetwork[] networks);

    /// <summary>
    /// Takes the same six values, in the same order, as OnImpressionTrackedEvent passes on.
    /// </summary>
    void CallOnImpressionDataUpdate(string AdUnitFormat, string networkName, double revenue, string currency, string title, string fullJson);

    string GetUserIds();

    string GetReferrer();
}
