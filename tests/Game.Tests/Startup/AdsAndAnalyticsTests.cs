/*
 * Checks the ad rules and the analytics events around them: boost extension, skipped ads, the
 * interstitial delay, load failure counts and event buffering. StartupRun supplies the runtime and
 * a clock the tests move by hand. Tests that read statistics or bonuses call LoadPlayer first,
 * while others leave the player out on purpose to check what happens before loading. WithSdk
 * returns a recorder whose Calls and Events show what was sent and in which order.
 */
using Data;
using Data.Users;
using Default;
using static Data.Users.StatisticsInfo;

namespace GlossAvenue.Game.Tests.Startup;

public class AdsAndAnalyticsTests
{
    /// <summary>
    /// Each end moves 30 seconds from where it stood, not from now: -10 becomes 20, which revives
    /// the boost, while -40 becomes -10 and stays expired.
    /// </summary>
    [Theory]
    [InlineData(100, 130)]
    [InlineData(-10, 20)]
    [InlineData(-40, -10)]
    public void A_completed_video_moves_every_saved_boosts_end_later(float left, double leftAfter)
    {
        using var run = new StartupRun();
        var user = LoadPlayer(run);
        var buff = DataController.Get<BuffsList>()!.Items[0];
        user.Bonuses.AddBuff(buff, left);
        AdManager.OnWatchCompleted(null, "x2", false);
        Assert.InRange(user.Bonuses.GetBuff(buff.Name) - SyncedNow.Seconds, leftAfter - 0.1, leftAfter + 0.1);
    }

    [Fact]
    public void Without_rewarded_ads_the_reward_and_close_run_at_once_and_nothing_is_counted()
    {
        using var run = new StartupRun();
        var user = LoadPlayer(run);
        AdManager.Instance!.NoRewardedAds = true;
        var calls = new List<string>();
        AdManager.ShowRewardedAd(() => calls.Add("reward"), () => calls.Add("close"), "vip");
        // Both callbacks run inside the call, reward first, with no frame stepped.
        Assert.Equal(["reward", "close"], calls);
        Assert.True(AdManager.RewardedAdIsReady);
        Assert.Equal(0, user.Statistics.Get(ParamType.RewardedAdStartShowing));
    }

    [Fact]
    public void An_interstitial_waits_its_delay_after_the_last_show()
    {
        using var run = new StartupRun();
        var user = LoadPlayer(run);
        // Touching Instance makes sure the manager exists before the clock moves, because the
        // delay holds back even the first ad.
        _ = AdManager.Instance;
        run.Clock.Advance(59);
        AdManager.ShowInterstitialAd("menu");
        Assert.Equal(0, user.Statistics.Get(ParamType.RewardedAdStartShowing));
        run.Clock.Advance(1);
        AdManager.ShowInterstitialAd("menu");
        // Comes at the same moment as the show above, so the delay has started again and this call
        // is refused. The count stays at 1.
        AdManager.ShowInterstitialAd("menu");
        // Interstitial shows are counted under this parameter too.
        Assert.Equal(1, user.Statistics.Get(ParamType.RewardedAdStartShowing));
    }

    [Fact]
    public void Load_failures_counted_before_the_player_is_loaded_reach_its_statistics()
    {
        using var run = new StartupRun();
        var tracker = run.Spawn<AdmobLoadTracker>("Tracker").GetComponent<AdmobLoadTracker>()!;
        tracker.OnFailedToLoad();
        tracker.OnFailedToLoad();
        var user = LoadPlayer(run);
        // Hands over the two failures held so far. The third, after this call, goes to the same
        // statistics, giving 2 + 1 = 3.
        AdmobLoadTracker.Init(user.Statistics);
        tracker.OnFailedToLoad();
        // A failure goes to one of two parameters, online or offline, so only their sum is sure.
        Assert.Equal(3, user.Statistics.Get(ParamType.RewardedAdFailedLoadOffline) + user.Statistics.Get(ParamType.RewardedAdFailedLoad));
        Assert.Equal(3, tracker.StatValues.Values.Sum());
    }

    [Fact]
    public void An_event_before_the_player_goes_without_properties_and_clears_the_video_counter()
    {
        using var run = new StartupRun();
        var analytics = run.WithSdk();
        AnalyticsManager.VideoAdsWatched = 4;
        AnalyticsManager.LogEvent("x", null);
        Assert.Equal(["x"], analytics.Calls);
        Assert.Null(analytics.Events[0].Values);
        // The counter drops from 4 to 0 even though no player was there to take the value.
        Assert.Equal(0, AnalyticsManager.VideoAdsWatched);
    }

    [Fact]
    public void Buffered_values_become_one_event_once_quiet_and_a_new_key_sends_the_old_at_once()
    {
        using var run = new StartupRun();
        var analytics = run.WithSdk();
        foreach (var value in (double[])[40, 50, 30])
        {
            AnalyticsManager.BufferedLogSoft("spend", "amount", value, "soft_spent", new Dictionary<string, object> { ["where"] = "shop" });
            run.Run(2);
        }
        Assert.Empty(analytics.Events);
        run.UntilReported("the buffered event", () => analytics.Events.Count > 0, StartupRun.Patience);
        // The last value comes at second 4 and each new value restarts the wait, so the event is
        // due 5 seconds later, at about 9.
        Assert.InRange(run.Now, 4 + 5, 4 + 6.1);
        // The values add up to 120, which is sent as its order of magnitude, 2. Any one of them
        // alone would give 1. Likewise the 5 below gives 0.
        Assert.Equal(2, analytics.Events.Single().Values!["amount"]);

        AnalyticsManager.BufferedLogSoft("earn", "amount", 5, "soft_earned", new Dictionary<string, object>());
        // A different key sends the waiting "earn" event without a quiet period, while "gift"
        // itself now waits.
        AnalyticsManager.BufferedLogSoft("gift", "amount", 500, "gift", new Dictionary<string, object>());
        Assert.Equal(("soft_earned", 0), (analytics.Events[1].Name, analytics.Events[1].Values!["amount"]));
    }

    /// <summary>
    /// Installs the connections and loads the data tables before asking for the player, then steps
    /// the runtime until the player is ready.
    /// </summary>
    private static UserInfo LoadPlayer(StartupRun run)
    {
        Default.GameConnections.Install(run.Runtime);
        DataController.Init();
        UsersController.LoadCurrent("123");
        run.UntilReported("the player", () => UsersController.IsReady, StartupRun.Patience);
        return UsersController.CurrentUser!;
    }
}
