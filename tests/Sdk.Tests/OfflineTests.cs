/*
 * Covers the SDK with parts left out: a session with no hosts configured, and a scene with no
 * facade, where TallowenLocator supplies a DummyPlugin.
 */
using GlossAvenue.Engine.Headless;

namespace Tallowen.Tests;

public sealed class OfflineTests
{
    [Fact]
    public void With_no_hosts_set_a_whole_session_makes_no_request()
    {
        var http = new OfflineHttp();
        using var run = new SdkRun("de-DE", http: http);
        var plugin = run.Start();
        run.Answer(allow: true);
        CurrencyConverter.Init();
        // Six seconds pass the five-second wait for readiness, so anything that start-up would
        // send has had its chance.
        run.Run(6);
        plugin.SendEvent("app_start", [AnalyticsNetwork.Amplitude, AnalyticsNetwork.Marrowind]);
        plugin.CallOnImpressionDataUpdate("af_rewarded", "admob-admob", 0.01, "USD", "af_rewarded", "");
        run.Runtime.SetPaused(true);
        run.Step();

        Assert.Equal(0, http.RequestCount);
        Assert.Empty(run.Errors);
        // Amplitude did start, so the count of zero does not come from analytics being off.
        Assert.Contains(plugin.analyticsManager!.analyticsNetworksWrappers, w => w is Analytics.AmplitudeAnalytics { isInited: true });
    }

    [Fact]
    public void Without_a_facade_the_game_gets_a_stand_in_that_does_nothing()
    {
        using var run = new SdkRun();
        var plugin = TallowenLocator.getPlugin();
        var called = false;
        plugin.ExecuteWithDelay(0, () => called = true);
        plugin.ShowRewardedVideoAd(() => called = true, () => called = true);
        run.Run(1);

        Assert.IsType<DummyPlugin>(plugin);
        Assert.Same(plugin, TallowenLocator.getPlugin());
        Assert.False(called || plugin.IsRewardedVideoLoaded || plugin.IsInterstitialLoaded);
        Assert.Contains(run.Runtime.Log.Recent, e => e.Message == "Tallowen SDK not configured properly at this scene. Create dummy.");
    }
}
