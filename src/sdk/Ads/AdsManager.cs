/*
 * Builds an interstitial, a rewarded and a banner wrapper from network queues and passes the
 * game's load, show and hide calls to them. The constructor goes through SetValues, which can be
 * called again and then replaces all three wrappers. Showing an interstitial or a rewarded ad
 * stamps one shared time, from which the pause before the next interstitial is counted.
 */
using GlossAvenue.Engine;

namespace Tallowen;

/// <summary>The SDK's advertising core: one wrapper per format over the network queues, and the pause between interstitials.</summary>
public sealed class AdsManager
{
    private float _lastTimeInterstitialShown;
    private TallowenInterstitialWrapper? _interstitial;
    private TallowenRewardedWrapper? _rewarded;
    private TallowenBannerWrapper? _banner;
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0052", Justification = "The manager holds the bridge it made sure exists; no ad call needs it yet.")]
    private readonly TallowenAds? _tallowenAds;

    public AdsManager(float InterstitialMinimalDelay, int NativeMinimalShowRate)
    {
        var facade = Runtime.Current.Scenes.FindFirst<TallowenPlugin>();
        if (facade is not null) _tallowenAds = facade.GetComponent<TallowenAds>() ?? facade.AddComponent<TallowenAds>();
        SetValues(InterstitialMinimalDelay, NativeMinimalShowRate, null, null, null);
    }

    public event Action? OnRewardedAdsLoaded;

    public float InterstitialMinimalDelay { get; private set; }

    public int NativeMinimalShowRate { get; private set; }

    internal TallowenRewardedWrapper? Rewarded => _rewarded;

    /// <summary>
    /// A null queue falls back to the one SettingsSDK gives for that format, or to an empty list if
    /// it gives none. Loading starts here for interstitials and rewarded ads only.
    /// </summary>
    public void SetValues(float delay, int rate, IReadOnlyList<AdNetwork>? interstitialQueue, IReadOnlyList<AdNetwork>? rewardedQueue,
        IReadOnlyList<AdNetwork>? bannerQueue)
    {
        InterstitialMinimalDelay = delay;
        NativeMinimalShowRate = rate;
        _interstitial = new TallowenInterstitialWrapper(interstitialQueue ?? Queue(SettingsSDK.AdTypes.Interstitial));
        _interstitial.Load();
        // The lambda reads the event when an ad loads, so handlers added after construction are
        // still called.
        _rewarded = new TallowenRewardedWrapper(rewardedQueue ?? Queue(SettingsSDK.AdTypes.Rewarded), () => OnRewardedAdsLoaded?.Invoke());
        _rewarded.Load();
        _banner = new TallowenBannerWrapper(bannerQueue ?? Queue(SettingsSDK.AdTypes.Banner));
    }

    /// <summary>
    /// A stamp below 0.5 counts as nothing shown yet, so the first interstitial needs no pause.
    /// With a delay of 30 and a stamp of 100, the next one is allowed once Now is past 130.
    /// </summary>
    public bool IsInterstitialLoaded =>
        (_lastTimeInterstitialShown < 0.5f || Now - InterstitialMinimalDelay > _lastTimeInterstitialShown)
        && _interstitial is { IsLoaded: true };

    public bool IsRewardedVideoLoaded => _rewarded is { IsLoaded: true };

    public bool IsRewardedVideoShowing => _rewarded is { IsShowing: true };

    public void ShowInterstitial(Action? onClose)
    {
        if (!IsInterstitialLoaded) return;
        _interstitial!.Show(onClose);
        _lastTimeInterstitialShown = Now;
    }

    public void ShowRewarded(Action? onComplete, Action? onClose)
    {
        if (_rewarded is not { IsLoaded: true }) return;
        _rewarded.Show(onComplete, onClose);
        // A rewarded ad restarts the pause too, so an interstitial does not follow right behind
        // it.
        _lastTimeInterstitialShown = Now;
    }

    public void ShowBanner(bool positionAtBottom) => _banner?.Show(positionAtBottom);

    public void HideBanner() => _banner?.Hide();

    public float GetBannerHeightInPixels() => _banner?.GetBannerHeightInPixels() ?? 0;

    public void DisableInterstitialAds() => _interstitial = null;

    public void OnUpdate() => _rewarded?.OnUpdate();

    private static float Now => (float)Time.Elapsed;

    private static IReadOnlyList<AdNetwork> Queue(SettingsSDK.AdTypes type) => SettingsSDK.GetAdsNetworksQueue(type) ?? [];
}
