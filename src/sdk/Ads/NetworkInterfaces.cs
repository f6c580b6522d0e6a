namespace Tallowen;

/// <summary>What an ad network adapter offers for interstitials.</summary>
public interface INetworkInterstitial
{
    void OnInitInterstitial();

    void OnBeginLoadInterstitial();

    bool IsInterstitialReady();

    void ShowInterstitial(Action? onClose);

    bool IsInterstitialEnabled();
}

/// <summary>What an ad network adapter offers for rewarded ads; the callbacks may come on the network's thread.</summary>
public interface INetworkRewarded
{
    void OnInitRewarded(Action onComplete, Action onClose, Action? onLoaded);

    void OnBeginLoadRewarded();

    bool IsRewardedReady();

    void ShowRewarded();

    bool IsRewardedEnabled();
}

/// <summary>What an ad network adapter offers for banners.</summary>
public interface INetworkBanner
{
    void OnInitBanner();

    void OnHideBanner();

    void OnLoadBanner(bool positionAtBottom);

    float GetBannerHeightInPixels();
}

/// <summary>What an ad network adapter would offer for native ads; no network here has them.</summary>
public interface INetworkNative
{
    void OnInitNative();

    void LoadNative();

    bool IsSupported();

    void OnUpdateNative();

    bool IsNativeLoaded();

    Action? ShowNative(object? icon, object? label);
}
