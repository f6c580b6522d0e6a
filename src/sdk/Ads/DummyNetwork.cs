/*
 * Implements each ad format with empty methods and refusing answers, so that callers need no null
 * checks. NetworkSingleton's getters return it when an adapter lacks the format asked for. It
 * drops the callbacks it is given and never calls them, so a caller must check readiness and not
 * wait for a close.
 */
namespace Tallowen;

/// <summary>The network that never has an ad: what a queue gets for a network or format that does not exist.</summary>
public sealed class DummyNetwork : NetworkSingleton, INetworkInterstitial, INetworkRewarded, INetworkNative, INetworkBanner
{
    public void OnInitInterstitial() { }

    public void OnBeginLoadInterstitial() { }

    public bool IsInterstitialReady() => false;

    public void ShowInterstitial(Action? onClose) { }

    public bool IsInterstitialEnabled() => false;

    public void OnInitRewarded(Action onComplete, Action onClose, Action? onLoaded) { }

    public void OnBeginLoadRewarded() { }

    public bool IsRewardedReady() => false;

    public void ShowRewarded() { }

    public bool IsRewardedEnabled() => false;

    public void OnInitNative() { }

    public void LoadNative() { }

    public bool IsSupported() => false;

    public void OnUpdateNative() { }

    public bool IsNativeLoaded() => false;

    /// <summary>
    /// Null tells the caller that nothing was shown.
    /// </summary>
    public Action? ShowNative(object? icon, object? label) => null;

    public void OnInitBanner() { }

    public void OnHideBanner() { }

    public void OnLoadBanner(bool positionAtBottom) { }

    public float GetBannerHeightInPixels() => 0;
}
