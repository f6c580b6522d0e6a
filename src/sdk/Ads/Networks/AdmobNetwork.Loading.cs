/*
 * Requests interstitial, rewarded and banner ads and reacts to the network's reports on them. The
 * two full-screen formats run in a loop: a request replaces the ad object, a load or a failure
 * clears the loading flag, and a failure or a close leads to the next request. Both take the same
 * lock, as requests start from the network's threads and from the facade's delayed actions. Loads
 * and closes reach the game through those delayed actions, while a reward calls onComplete
 * directly.
 */
using Tallowen.Ads;

namespace Tallowen;

/// <summary>The AdMob adapter's requests and the network's reports about them, which arrive on the network's threads.</summary>
public sealed partial class AdmobNetwork
{
    private void RequestInterstitial()
    {
        lock (gate)
        {
            // The enabled flag is false when OnInitInterstitial found no unit id, so a format
            // without one never reaches the network.
            if (!isInterstitialEnabled || isInterstitialLoading) return;
            // Marked first, so a second request racing this one sees the load and stays out.
            isInterstitialLoading = true;
            // The old ad is unhooked before it is destroyed, so a late report from it cannot clear
            // the new load's flag or start another request.
            if (admobInterstitial is { } old)
            {
                old.Paid -= InterstitialPaid;
                old.Loaded -= InterstitialLoaded;
                old.FailedToLoad -= InterstitialFailed;
                old.Closed -= InterstitialClosed;
                old.Destroy();
            }
            var ad = service.CreateAd(AdFormat.Interstitial, interstitialId);
            // Handlers go on before Load, so even an immediate report is heard.
            ad.Paid += InterstitialPaid;
            ad.Loaded += InterstitialLoaded;
            ad.FailedToLoad += InterstitialFailed;
            ad.Closed += InterstitialClosed;
            admobInterstitial = ad;
            ad.Load(Extras("interstitial"));
            main.Log(Name + " interstitial ads begin to load...");
        }
    }

    private void RequestRewarded()
    {
        lock (gate)
        {
            if (!isRewardedEnabled || isRewardedLoading) return;
            isRewardedLoading = true;
            if (admobRewarded is { } old)
            {
                old.Paid -= RewardedPaid;
                old.Loaded -= RewardedLoaded;
                old.FailedToLoad -= RewardedFailed;
                old.Closed -= RewardedClosed;
                old.Rewarded -= RewardEarned;
                old.Destroy();
            }
            var ad = service.CreateAd(AdFormat.Rewarded, rewardedId);
            ad.Paid += RewardedPaid;
            ad.Loaded += RewardedLoaded;
            ad.FailedToLoad += RewardedFailed;
            ad.Closed += RewardedClosed;
            ad.Rewarded += RewardEarned;
            admobRewarded = ad;
            ad.Load(Extras("rewarded"));
            main.Log(Name + " rewarded begin to load...");
        }
    }

    private void InterstitialPaid(AdValue value) => Paid("af_interstitial", value, interstitialId);

    private void InterstitialLoaded()
    {
        isInterstitialLoading = false;
        run.LastInterstitial = AdapterNames.Of(admobInterstitial);
        main.Log(Name + " (" + run.LastInterstitial + ") interstitial loaded");
        // AdMob has an ad, so the Yandex adapter's load methods turn back early from now on.
        yandex.Disabled = true;
    }

    private void InterstitialFailed(string message)
    {
        isInterstitialLoading = false;
        plugin.ExecuteWithDelay(RetrySeconds, () =>
        {
            // Another request may have filled the ad during the 30 seconds, and a loaded ad must
            // not be thrown away.
            if (admobInterstitial is not { IsLoaded: true }) RequestInterstitial();
        });
        main.Log(Name + " interstitial failed to load");
    }

    private void InterstitialClosed()
    {
        RequestInterstitial();
        plugin.ExecuteWithDelay(0, () => onInterstitialClose?.Invoke());
    }

    private void RewardedPaid(AdValue value) => Paid("af_rewarded", value, rewardedId);

    private void RewardedLoaded()
    {
        isRewardedLoading = false;
        run.LastRewarded = AdapterNames.Of(admobRewarded);
        plugin.ExecuteWithDelay(0, () => onRewardedLoaded?.Invoke());
        main.Log(Name + " (" + run.LastRewarded + ") rewarded loaded");
        yandex.Disabled = true;
    }

    private void RewardedFailed(string message)
    {
        isRewardedLoading = false;
        plugin.ExecuteWithDelay(RetrySeconds, () =>
        {
            if (admobRewarded is not { IsLoaded: true }) RequestRewarded();
        });
        main.Log(Name + " rewarded ads failed to load");
    }

    private void RewardEarned()
    {
        // This partner reports the reward unreliably; its reward is granted at the close instead.
        if (rewardedAdapter == "applovin") return;
        GrantReward();
    }

    private void RewardedClosed()
    {
        // GrantReward empties rewardedAdapter, so after a reported reward the name for the log
        // comes from the last loaded ad.
        var adapter = rewardedAdapter.Length > 0 ? rewardedAdapter : run.LastRewarded;
        main.Log(Name + " (" + adapter + ") reward closed");
        plugin.ExecuteWithDelay(0, () => onClose?.Invoke());
        // The wait keeps the closed ad and its handlers in place a little longer, so a reward
        // reported just after the close still arrives.
        plugin.ExecuteWithDelay(1, RequestRewarded);
        if (rewardedAdapter == "applovin") GrantReward();
    }

    private void GrantReward()
    {
        main.Log(Name + " (" + rewardedAdapter + ") reward collected");
        rewardedAdapter = "";
        onComplete?.Invoke();
    }

    public void OnInitBanner() { }

    public void OnLoadBanner(bool positionAtBottom)
    {
        showBanner = true;
        // The banner is made once and reused; later calls only show it again.
        if (admobBanner is { } banner)
        {
            banner.Show();
            return;
        }
        var bannerId = Token(TokenType.AdMob_Banner_Main, TokenType.AdMob_Banner);
        if (bannerId.Length == 0) return;
        var ad = service.CreateAd(AdFormat.Banner, bannerId, positionAtBottom);
        ad.Loaded += () =>
        {
            main.Log(Name + " banner loaded");
            // The load can finish after OnHideBanner, so the latest wish in showBanner decides,
            // not the one at request time.
            if (showBanner) ad.Show();
            else ad.Hide();
        };
        ad.FailedToLoad += _ => main.Log(Name + " banner failed to load");
        ad.Paid += value => Paid("af_banner", value, bannerId);
        admobBanner = ad;
        ad.Load(Extras("banner"));
        ad.Show();
        main.Log(Name + " banner ads (bottom=" + positionAtBottom + ") begin to load...");
    }

    public void OnHideBanner()
    {
        showBanner = false;
        admobBanner?.Hide();
    }

    /// <summary>
    /// The height is zero until a banner has been made.
    /// </summary>
    public float GetBannerHeightInPixels() => admobBanner?.HeightInPixels ?? 0;
}
