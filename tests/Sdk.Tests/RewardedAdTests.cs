/*
 * Checks rewarded ads from loading to the last callback, with AdMob asked first and Yandex as the
 * second network. Loads finish on worker threads, so the tests wait with UntilReported and do not
 * count frames. The presenter decides how an ad ends, and the facade turns that outcome into a
 * reward and a close, or a close alone. Each test gathers its callbacks in local lists or counters
 * and compares them at the end.
 */
using Tallowen.Ads;

namespace Tallowen.Tests;

public sealed class RewardedAdTests
{
    /// <summary>
    /// In de-DE the first network serves the ad after consent. In ru-RU no question is asked and
    /// AdMob fails its loads, so the ad has to come from Yandex.
    /// </summary>
    [Theory]
    [InlineData("de-DE", false)]
    [InlineData("ru-RU", true)]
    public void A_watched_ad_pays_once_on_the_main_thread_before_it_closes(string locale, bool firstNetworkFails)
    {
        using var run = new SdkRun(locale, admobFails: firstNetworkFails);
        var plugin = run.Start();
        if (run.View?.Page is not null) run.Answer(allow: true);
        run.UntilReported("a rewarded ad", () => plugin.IsRewardedVideoLoaded, SdkRun.Patience);

        var mainThread = Environment.CurrentManagedThreadId;
        var heard = new List<(string What, int Thread)>();
        plugin.ShowRewardedVideoAd(() => heard.Add(("reward", Environment.CurrentManagedThreadId)),
            () => heard.Add(("close", Environment.CurrentManagedThreadId)));
        Assert.True(plugin.IsRewardedVideoShowing);
        run.UntilReported("the reward and the close", () => heard.Count == 2, SdkRun.Patience);
        // The wait above ends at the second callback; these two extra seconds would bring out a
        // reward or close paid twice.
        run.Run(2);

        Assert.Equal([("reward", mainThread), ("close", mainThread)], heard);
        Assert.Equal(1, ((HeadlessAdPresenter)run.Presenter).Presented);
        Assert.False(plugin.IsRewardedVideoShowing);
        Assert.Equal(firstNetworkFails, run.Yandex.Requests.Count > 0);
        // A network's failure is reported on its own thread and reaches the log in a later frame.
        if (firstNetworkFails) run.UntilReported("the first network's failure in the log", () => FailureLogged(run), SdkRun.Patience);
        Assert.Equal(firstNetworkFails, FailureLogged(run));
    }

    [Fact]
    public void Once_the_first_network_has_an_ad_the_second_is_never_ready_again()
    {
        using var run = new SdkRun("ru-RU");
        var plugin = run.Start();
        run.UntilReported("both networks", () => plugin.IsRewardedVideoLoaded && run.Yandex.Requests.Count > 0, SdkRun.Patience);
        // The networks answer from worker threads, so wait for the stand-down rather than for a fixed time.
        run.UntilReported("the second network to stand down", () => YandexNetwork.Disabled, SdkRun.Patience);

        var yandex = NetworksFactory.GetWrapperFor(AdNetwork.Yandex).GetRewarded();
        Assert.False(yandex.IsRewardedReady());
        // Standing down affects readiness only: the network still counts as enabled, so the two
        // checks cannot replace each other.
        Assert.True(yandex.IsRewardedEnabled());
    }

    [Fact]
    public void An_ad_closed_early_pays_nothing_and_the_next_one_loads()
    {
        using var run = new SdkRun("de-DE");
        var plugin = run.Start();
        run.Answer(allow: true);
        run.UntilReported("a rewarded ad", () => plugin.IsRewardedVideoLoaded, SdkRun.Patience);
        ((HeadlessAdPresenter)run.Presenter).Outcome = AdOutcome.ClosedEarly;

        var rewards = 0;
        var closes = 0;
        plugin.ShowRewardedVideoAd(() => rewards++, () => closes++);
        run.UntilReported("the close", () => closes == 1, SdkRun.Patience);
        run.UntilReported("the next rewarded ad", () => plugin.IsRewardedVideoLoaded, SdkRun.Patience);

        Assert.Equal(0, rewards);
        // The player allowed personalised ads, so the requests carry no npa extra.
        Assert.All(run.AdMob.Requests, extras => Assert.Empty(extras));
    }

    [Fact]
    public void Without_a_ready_ad_nothing_is_called_and_a_request_while_one_shows_keeps_the_first_callbacks()
    {
        var card = new HeldPresenter();
        using var run = new SdkRun("de-DE", presenter: card);
        var plugin = run.Start();
        var heard = new List<string>();
        // No ad is loaded yet, so this request is dropped; its callbacks are not kept for the ad
        // that loads later.
        plugin.ShowRewardedVideoAd(() => heard.Add("early reward"), () => heard.Add("early close"));
        run.Answer(allow: true);
        run.UntilReported("a rewarded ad", () => plugin.IsRewardedVideoLoaded, SdkRun.Patience);

        plugin.ShowRewardedVideoAd(() => heard.Add("reward"), () => heard.Add("close"));
        plugin.ShowRewardedVideoAd(() => heard.Add("second reward"), () => heard.Add("second close"));
        Assert.True(plugin.IsRewardedVideoShowing);
        // The card is still up, but after 10.5 seconds the facade no longer reports an ad as
        // showing. The first request's callbacks have to survive that and run when the card
        // finishes late.
        run.Run(10.5);
        Assert.False(plugin.IsRewardedVideoShowing);

        card.Finish!(AdOutcome.Watched);
        run.UntilReported("the first ad's callbacks", () => heard.Count == 2, SdkRun.Patience);
        run.Run(1);
        Assert.Equal(["reward", "close"], heard);
    }

    /// <summary>A presenter that keeps the card up until told.</summary>
    private sealed class HeldPresenter : IAdPresenter
    {
        /// <summary>
        /// Null until an ad is presented; afterwards it holds the callback of the latest Present.
        /// </summary>
        public Action<AdOutcome>? Finish;

        public void Present(AdFormat format, Action<AdOutcome> finished) => Finish = finished;
    }

    /// <summary>
    /// Matches on part of the message, so a change to that log text makes the wait for a failure
    /// run out of time.
    /// </summary>
    private static bool FailureLogged(SdkRun run) => run.Runtime.Log.Recent.Any(e => e.Message.Contains("rewarded ads failed to load"));
}
