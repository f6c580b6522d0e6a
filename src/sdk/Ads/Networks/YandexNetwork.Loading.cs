/*
 * Requests Yandex interstitial and rewarded ads and keeps each format going by asking again after
 * a failure or a close. The loading flags, checked under one lock, hold each format to a single
 * request at a time. Loads, closes and revenue reach the game through the facade's delayed
 * actions, but a reward calls onComplete directly on the reporting thread.
 */
using Tallowen.Ads;

namespace Tallowen;

/// <summary>The Yandex adapter's requests and the network's reports about them, which arrive on the network's threads.</summary>
public sealed partial class YandexNetwork
{
    private void LoadInterstitial()
    {
        lock (gate)
        {
            // The AdMob adapter sets the switch once one of its ads has loaded. It stops new
            // requests here, including retries and reloads after a close, but does not drop an ad
            // already loaded.
            if (disabled.Disabled || interstitialAdUnitId.Length == 0 || isInterstitialLoading) return;
            isInterstitialLoading = true;
            interstitial?.Destroy();
            var ad = service.CreateAd(AdFormat.Interstitial, interstitialAdUnitId);
            ad.Loaded += () =>
            {
                isInterstitialLoading = false;
                main.Log(Name + " interstitial loaded");
            };
            ad.FailedToLoad += message =>
            {
                isInterstitialLoading = false;
                plugin.ExecuteWithDelay(RetrySeconds, () =>
                {
                    // The state is checked again when the delay ends, because an ad may have
                    // loaded meanwhile and a new request would destroy it.
                    if (interstitialAdUnitId.Length > 0 && interstitial is not { IsLoaded: true }) LoadInterstitial();
                });
                main.Log(Name + " interstitial failed to load: " + message);
            };
            ad.Closed += () =>
            {
                // The loading flag was cleared when this ad loaded, so the request goes through
                // and replaces the closed ad.
                LoadInterstitial();
                plugin.ExecuteWithDelay(0, () => onInterstitialClose?.Invoke());
            };
            ad.Impression += data => Impression("af_interstitial", data);
            interstitial = ad;
            ad.Load(Extras());
            main.Log(Name + " interstitial ads begin to load...");
        }
    }

    private void LoadRewarded()
    {
        lock (gate)
        {
            if (disabled.Disabled || rewardedAdUnitId.Length == 0 || isRewardedLoading) return;
            isRewardedLoading = true;
            rewardedAd?.Destroy();
            var ad = service.CreateAd(AdFormat.Rewarded, rewardedAdUnitId);
            // Handlers are attached before Load, so a report that comes at once is not missed.
            ad.Loaded += () =>
            {
                isRewardedLoading = false;
                main.Log(Name + " rewarded loaded");
                plugin.ExecuteWithDelay(0, () => onRewardedLoaded?.Invoke());
            };
            ad.FailedToLoad += message =>
            {
                isRewardedLoading = false;
                plugin.ExecuteWithDelay(RetrySeconds, () =>
                {
                    if (rewardedAdUnitId.Length > 0 && rewardedAd is not { IsLoaded: true }) LoadRewarded();
                });
                main.Log(Name + " rewarded failed to load: " + message);
            };
            ad.Closed += () =>
            {
                LoadRewarded();
                plugin.ExecuteWithDelay(0, () => onClose?.Invoke());
            };
            ad.Rewarded += () => onComplete?.Invoke();
            ad.Impression += data => Impression("af_rewarded", data);
            rewardedAd = ad;
            ad.Load(Extras());
            main.Log(Name + " rewarded ads begin to load...");
        }
    }

    private void Impression(string type, string? data)
    {
        // Revenue is worked out from the raw data on the reporting thread; only the finished
        // number is handed to the delayed action.
        var revenue = RevenueOf(data);
        plugin.ExecuteWithDelay(0, () => plugin.CallOnImpressionDataUpdate(type, "yandex", revenue, "USD", type, ""));
    }
}
