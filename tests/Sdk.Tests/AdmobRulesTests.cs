/*
 * Checks what ad networks and partner SDKs are told about consent, and in what order, by driving
 * the plugin through SdkRun with recording doubles. A run is started, then answered where the test
 * needs an answer, then stepped until the calls or log lines appear. RecordingPartners serves as
 * both partners and bridge, so calls made through either land in one ordered list.
 */
namespace Tallowen.Tests;

public sealed class AdmobRulesTests
{
    [Fact]
    public void A_network_that_answers_at_once_still_reloads_and_every_request_of_a_denial_is_non_personalised()
    {
        var network = new SyncAdNetwork();
        using var run = new SdkRun("fr-FR", admob: network);
        // The ad unit ids are registered before Start, so they are in place by the time the plugin
        // looks for them.
        run.Runtime.Resources.AddAsset(TallowenIDSettings.ResourceName, () => new TallowenIDSettings
        {
            JsonString = "{\"platforms\": [{\"platform\": \"google_play\", \"params\": {\"admob_rewarded\": \"r\", \"admob_banner\": \"b\"}}]}",
        });
        var plugin = run.Start();
        var impressions = new List<(string Network, double Revenue)>();
        plugin.OnImpressionTrackedEvent += (_, name, revenue, _, _, _) => impressions.Add((name, revenue));
        run.Answer(allow: false);
        run.Step();
        plugin.ShowBanner(positionAtBottom: true);

        var heard = new List<string>();
        plugin.ShowRewardedVideoAd(() => heard.Add("reward"), () => heard.Add("close"));
        run.Run(2);

        // The partner's reward comes with the close, once, and before it.
        Assert.Equal(["reward", "close"], heard);
        // One request is for the video that was shown, the other is the reload after it.
        Assert.Equal(2, network.Requests.Count(r => r.Format == Ads.AdFormat.Rewarded));
        Assert.All(network.Requests, r => Assert.Equal("1", r.Extras["npa"]));
        Assert.Contains(network.Requests, r => r.Format == Ads.AdFormat.Banner);
        Assert.Equal([("admob-applovin", 1.5)], impressions);
        Assert.Equal(50, plugin.GetBannerHeightInPixels());
    }

    /// <summary>
    /// The Pangle flag runs opposite to the answer: consent gives AdColony "1" and Pangle 0,
    /// refusal gives "0" and 1. The refusal row also makes the bridge fail, and the same six calls
    /// are still expected.
    /// </summary>
    [Theory]
    [InlineData(true, false, "1", 0)]
    [InlineData(false, true, "0", 1)]
    public void The_partners_hear_the_answer_before_the_network_starts(bool allow, bool bridgeFails, string adColony, int pangle)
    {
        var partners = new RecordingPartners { BridgeFails = bridgeFails };
        using var run = new SdkRun("fr-FR", partners: partners, bridge: partners);
        run.Start();
        run.Run(1);
        // A second of running without an answer must reach no partner.
        Assert.Empty(partners.Calls);

        run.Answer(allow);
        // The wait ends at six calls because six are compared below; Take(6) leaves out whatever
        // follows them.
        run.UntilReported("the partners' consent", () => partners.Calls.Count >= 6, SdkRun.Patience);
        Assert.Equal(
            [$"ironsource {allow}", $"adcolony {adColony} True", $"applovin {allow}", $"vendor {allow}", $"pangle {pangle} {pangle}", $"mintegral {allow}"],
            partners.Calls.Take(6));
        // The call is recorded in both rows, so only the log line tells a failed Mintegral call
        // from a good one.
        var mintegral = bridgeFails ? "Unable to setUserConsent Mintegral SDK: " : "Mintegral setHasUserConsent OK";
        run.UntilReported("the Mintegral line", () => run.Runtime.Log.Recent.Any(e => e.Message.Contains(mintegral)), SdkRun.Patience);
        run.UntilReported("the network to start", () => run.Runtime.Log.Recent.Any(e => e.Message.Contains("Inited adapter: house")), SdkRun.Patience);
    }

    [Fact]
    public void A_failing_native_call_of_the_second_network_is_logged_and_the_next_still_runs()
    {
        var partners = new RecordingPartners { BridgeFails = true };
        using var run = new SdkRun("ru-RU", partners: partners, bridge: partners);
        run.Start();
        run.UntilReported("the second network's consent", () => partners.Calls.Contains("mytarget True"), SdkRun.Patience);

        // The init call is recorded although it fails, and the consent call after it shows that
        // the failure did not stop the sequence. No answer is given in this run.
        Assert.Equal(["mytarget init", "mytarget True"], partners.Calls.Where(c => c.StartsWith("mytarget", StringComparison.Ordinal)));
        Assert.Contains(run.Runtime.Log.Recent, e => e.Message.StartsWith("Unable to initSdk myTarget SDK: ", StringComparison.Ordinal));
    }
}
