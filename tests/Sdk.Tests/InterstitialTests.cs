/*
 * Follows one session through the pause between interstitials, which starts when one is shown and
 * starts again when a rewarded ad is shown.
 */
namespace Tallowen.Tests;

public sealed class InterstitialTests
{
    [Fact]
    public void Interstitials_keep_their_pause_which_rewarded_ads_restart_until_they_are_disabled()
    {
        var network = new SyncAdNetwork();
        using var run = new SdkRun("ru-RU", admob: network);
        run.Runtime.Resources.AddAsset(TallowenIDSettings.ResourceName, () => new TallowenIDSettings
        {
            JsonString = "{\"platforms\": [{\"platform\": \"google_play\", \"params\": {\"admob_interstitial\": \"i\", \"admob_rewarded\": \"r\"}}]}",
        });
        var plugin = run.Start();
        run.Run(1);
        Assert.True(plugin.IsInterstitialLoaded);

        var closes = 0;
        plugin.ShowInterstitial(() => closes++);
        run.Run(1);
        Assert.Equal(1, closes);
        Assert.False(plugin.IsInterstitialLoaded);
        // This call falls within the pause and must do nothing, not even call back, so closes is
        // still 1 at the end.
        plugin.ShowInterstitial(() => closes++);

        run.Run(30);
        Assert.True(plugin.IsInterstitialLoaded);
        plugin.ShowRewardedVideoAd(null, null);
        // The rewarded ad restarted the pause: 29 seconds are too few and 31 are enough. Without
        // the restart an interstitial would be ready here.
        run.Run(29);
        Assert.False(plugin.IsInterstitialLoaded);
        run.Run(2);
        Assert.True(plugin.IsInterstitialLoaded);

        plugin.DisableAds();
        Assert.False(plugin.IsInterstitialLoaded);
        Assert.True(plugin.IsRewardedVideoLoaded);
        Assert.Equal(1, closes);
        Assert.Contains(run.Runtime.Log.Recent, e => e.Message == "Show Admob interstitial");
    }
}
