/*
 * Pins down small rules of the ad and analytics networks: what an impression is worth, which token
 * a store build gets, where events go and whose links open. RevenueOf and Flatten are called
 * directly. The other tests need an SdkRun, because tokens, links and wrappers depend on its
 * resources, its settings or a started facade. Token tests register a settings asset that is read
 * when a token is asked for.
 */
using GlossAvenue.Engine.Headless;

namespace Tallowen.Tests;

public sealed class NetworkRulesTests
{
    /// <summary>
    /// Only text counts: "2.5" is capped at 1, whereas the bare number 2.5 gives 0. Negative values
    /// rise to 0, and anything without a finite number, including a null or broken document, is
    /// worth nothing.
    /// </summary>
    [Theory]
    [InlineData("{\"revenueUSD\":\"0.25\"}", 0.25)]
    [InlineData("{\"revenueUSD\":\"2.5\"}", 1)]
    [InlineData("{\"revenueUSD\":\"-0.1\"}", 0)]
    [InlineData("{\"revenueUSD\":\"abc\"}", 0)]
    [InlineData("{\"revenueUSD\":\"NaN\"}", 0)]
    [InlineData("{\"revenueUSD\":\"Infinity\"}", 0)]
    [InlineData("{\"revenueUSD\":2.5}", 0)]
    [InlineData("not json", 0)]
    [InlineData(null, 0)]
    public void An_impression_is_worth_its_text_revenue_between_nothing_and_a_dollar(string? data, double revenue) =>
        Assert.Equal(revenue, YandexNetwork.RevenueOf(data));

    [Fact]
    public void Tokens_come_from_the_first_store_build_before_the_shared_ones()
    {
        using var run = new SdkRun();
        run.Runtime.Resources.AddAsset(TallowenIDSettings.ResourceName, () => new TallowenIDSettings
        {
            JsonString = """
                {"params": {"amplitude": "shared", "facebook_app_id": 1234, "adjust_app_token": " spaced "},
                 "platforms": [
                   {"platform": "appstore", "params": {"amplitude": "ios"}},
                   {"platform": " google_play ", "params": {"amplitude": "first", "admob_rewarded": null}},
                   {"platform": "google_play", "params": {"amplitude": "second", "admob_rewarded": "second"}}]}
                """,
        });

        // The platform name is matched after trimming, so " google_play " is the first match and
        // its "first" beats both "second" and "shared".
        Assert.Equal("first", TallowenIDChecker.GetTokenByType(TokenType.Amplitude));
        Assert.Equal("1234", TallowenIDChecker.GetTokenByType(TokenType.Facebook_app_id));
        Assert.Equal("spaced", TallowenIDChecker.GetTokenByType(TokenType.Adjust_app_token));
        // The null in the first matching entry does not send the search on to the second one, so
        // the token is empty and not "second".
        Assert.Equal("", TallowenIDChecker.GetTokenByType(TokenType.AdMob_Rewarded));
        Assert.Null(SettingsSDK.GetAdsNetworksQueue((SettingsSDK.AdTypes)3));
        Assert.IsType<DummyNetwork>(NetworksFactory.GetWrapperFor(AdNetwork.Yandex).GetBanner());
    }

    [Fact]
    public void Settings_that_say_error_give_no_tokens()
    {
        using var run = new SdkRun();
        // The error key outweighs the rest, so the token "x" is not used although params holds it.
        run.Runtime.Resources.AddAsset(TallowenIDSettings.ResourceName, () => new TallowenIDSettings
        {
            JsonString = "{\"error\": 1, \"params\": {\"amplitude\": \"x\"}, \"platforms\": []}",
        });
        Assert.Equal("", TallowenIDChecker.GetTokenByType(TokenType.Amplitude));
    }

    [Fact]
    public void Events_reach_the_addressed_services_in_order_and_an_empty_list_means_the_default_one()
    {
        var preferences = new MemoryPreferences();
        using var run = new SdkRun("de-DE", preferences);
        var plugin = run.Start();
        run.Answer(allow: true);
        run.Run(3);
        // Start-up has its own log entries; remembering the count limits the check to the four
        // calls below.
        var before = run.Runtime.Log.Recent.Count;

        plugin.SendEvent("both", [AnalyticsNetwork.Amplitude, AnalyticsNetwork.Marrowind]);
        plugin.SendEvent("default", Array.Empty<AnalyticsNetwork>());
        plugin.SendEvent("none", AnalyticsNetwork.Amplitude, Array.Empty<(string, object?)>());
        plugin.SendEvent("nobody", AnalyticsNetwork.AppsFlyer);

        var lines = run.Runtime.Log.Recent.Skip(before).Select(e => e.Message).Where(m => m.StartsWith("Send ")).ToArray();
        // The order follows the list given by the caller, and the empty list goes to Amplitude. No
        // line appears for "none", whose parameter array is empty, nor for "nobody", sent to
        // AppsFlyer.
        Assert.Equal(["Send both to Amplitude", "Send both to Marrowind", "Send default to Amplitude"], lines);
    }

    [Fact]
    public void An_absent_dictionary_counts_as_no_parameters()
    {
        using var run = new SdkRun("ru-RU");
        var plugin = run.Start();
        run.Step();
        plugin.SendEvent("bare", (Dictionary<string, object>?)null, AnalyticsNetwork.Marrowind);
        plugin.SendEvent("bare", (Dictionary<string, object>?)null, AnalyticsNetwork.Tallowen);

        var marrowind = (MarrowindAnalitycs)AnalyticsFactory.GetWrapperFor(AnalyticsNetwork.Marrowind);
        // Marrowind gets an empty JSON object for the missing dictionary, while the native event
        // ends in a comma and a space with nothing after them.
        Assert.Equal("{}", marrowind.toSendQueue.Last().event_properties);
        Assert.Contains(run.Runtime.Log.Recent, e => e.Message == "Native event: bare, ");
        // Each pair ends with its own separator, the last one included, so the trailing "; " is
        // part of the format.
        Assert.Equal("a: 1; b: x; ", TallowenAnalytics.Flatten(new() { ["a"] = 1, ["b"] = "x" }));
        Assert.Empty(run.Errors);
    }

    [Theory]
    [InlineData("com.other", "https://own/policy", "https://own/terms")]
    [InlineData("COM.GlossAvenue", "https://partner/policy", "https://partner/terms")]
    public void A_partner_publishers_app_opens_their_links_and_any_other_opens_ours(string partnerBundle, string policy, string terms)
    {
        // The partner1 bundle matches in neither case, so the second case shows that the lookup
        // goes on to partner2 and does not stop at the first partner listed.
        using var run = new SdkRun(settings: new()
        {
            ["links.policy"] = "https://own/policy",
            ["links.terms"] = "https://own/terms",
            ["links.partner1.bundle"] = "com.unrelated",
            ["links.partner1.policy"] = "https://unrelated/policy",
            ["links.partner2.bundle"] = partnerBundle,
            ["links.partner2.policy"] = "https://partner/policy",
            ["links.partner2.terms"] = "https://partner/terms",
        });
        Assert.Equal(policy, SettingsSDK.GetPolicyUrl());
        Assert.Equal(terms, SettingsSDK.GetTermsUrl());
    }
}
