/*
 * Plays the consent dialog in a headless SDK run and checks how the player's answer, the locale or
 * the region host shapes the privacy flags, the stored state and the networks that start. Each
 * test builds an SdkRun, calls Start to put the facade into the scene and steps frames until a
 * page shows or the question is settled. A restart is played by passing the same MemoryPreferences
 * to a second SdkRun once the first is disposed. The dialog's state is read through static members
 * of TallowenConsentDialog, the pages through run.View.
 */
using GlossAvenue.Engine.Headless;

namespace Tallowen.Tests;

public sealed class ConsentTests
{
    [Theory]
    [InlineData("en-US", "Please read and accept")]
    [InlineData("de-DE", "Bitte lesen und akzeptieren")]
    public void A_first_start_in_a_regulated_country_asks_and_the_answer_is_kept_for_the_next_start(string locale, string firstLine)
    {
        var preferences = new MemoryPreferences();
        using (var first = new SdkRun(locale, preferences))
        {
            first.Start();
            first.UntilReported("the policy page", () => first.View?.Page == ConsentPage.Policy, SdkRun.Patience);
            Assert.Equal(firstLine, first.View!.Texts[0]);
            // The flag means that the question is settled, not that a page is visible: it is still
            // false with the policy page up and turns true only with the answer below.
            Assert.False(first.Privacy.isShown);

            first.Answer(allow: true);

            Assert.True(first.Privacy.isShown);
            Assert.True(first.Privacy.canShowPersonalizedAds);
            Assert.True(first.Privacy.isEuUser);
            Assert.Equal("locale", TallowenConsentDialog.CountrySource);
            // The answer is kept as JSON text under a single key. An answered dialog stores 2
            // here, while a start in an undetectable region leaves 0 and so asks again.
            Assert.Contains("\"AskState\":2", preferences.GetString(TallowenConsentDialog.PreferenceKey));
            var native = first.Runtime.Log.Recent.Select(e => e.Message).Where(m => m.StartsWith("Native event: ")).ToArray();
            Assert.Equal(["Native event: show_pers, PersonalizationPage, locale", "Native event: enable_pers, PersonalizationPage, locale"], native);
        }

        using var second = new SdkRun(locale, preferences);
        second.Start();
        second.Step();
        Assert.True(second.Privacy.isShown);
        Assert.True(second.Privacy.canShowPersonalizedAds);
        // View is not null, so the dialog was built on the second start as well, but the stored
        // answer kept it from showing a page.
        Assert.Equal(0, second.View!.PagesShown);
        Assert.DoesNotContain(second.Runtime.Log.Recent, e => e.Message.StartsWith("Native event: "));
    }

    [Fact]
    public void Deny_works_only_once_its_control_has_appeared_and_then_nothing_personal_starts()
    {
        using var run = new SdkRun("fr-FR");
        var plugin = run.Start();
        run.UntilReported("the policy page", () => run.View?.Page == ConsentPage.Policy, SdkRun.Patience);
        run.View!.Accept();
        // This early call has to be ignored. The policy is accepted, but the deny control has not
        // appeared yet, so the question must stay open.
        run.View.Deny();
        Assert.False(run.Privacy.isShown);

        run.UntilReported("the deny control", () => run.View.DenyVisible, SdkRun.Patience);
        run.View.Deny();
        run.UntilReported("an ad request", () => run.AdMob.Requests.Count >= 1 && run.Yandex.Requests.Count == 0, SdkRun.Patience);

        Assert.True(run.Privacy.isShown);
        Assert.False(run.Privacy.canShowPersonalizedAds);
        // A refusal travels to AdMob as the extra npa with the value "1" on each request; after
        // consent the extras are empty.
        Assert.All(run.AdMob.Requests, extras => Assert.Equal("1", extras["npa"]));
        var started = plugin.analyticsManager!.analyticsNetworksWrappers.Select(w => w.GetType()).ToArray();
        Assert.Equal([AnalyticsNetwork.Tallowen, AnalyticsNetwork.Marrowind, AnalyticsNetwork.Adjust], started);
        Assert.False(TallowenSdk.Services.Facebook.IsInitialized);
        Assert.False(TallowenSdk.Services.Amplitude.IsInitialized);
    }

    [Theory]
    [InlineData("en-GB", true)]
    [InlineData("el-GR", true)]
    [InlineData("ru-RU", false)]
    public void The_locale_decides_when_nothing_else_answers(string locale, bool asked)
    {
        using var run = new SdkRun(locale);
        run.Start();
        run.Step();
        Assert.Equal(asked, run.View!.Page == ConsentPage.Policy);
        // For en-GB the question is still open, so the conjunction has to be false; for ru-RU no
        // page shows and both flags are already true.
        Assert.Equal(!asked, run.Privacy.isShown && run.Privacy.canShowPersonalizedAds);
    }

    [Fact]
    public void An_undetectable_region_gives_no_personal_ads_and_asks_again_next_time()
    {
        var preferences = new MemoryPreferences();
        using (var run = new SdkRun("", preferences))
        {
            run.Start();
            run.Step();
            // With an empty locale the question counts as settled for this session although no one
            // was asked: ads may start, but without personal data and with the player treated as
            // an EU user.
            Assert.True(run.Privacy.isShown);
            Assert.False(run.Privacy.canShowPersonalizedAds);
            Assert.True(run.Privacy.isEuUser);
            Assert.Equal("none", TallowenConsentDialog.CountrySource);
        }
        Assert.Contains("\"AskState\":0", preferences.GetString(TallowenConsentDialog.PreferenceKey));
    }

    /// <summary>
    /// The body is a flag with an optional country. "1,fr" gives the law and FR, while "1,x" keeps
    /// the law but drops the country. A 500 status, a blank body or text in another form is
    /// discarded whole, so "0,US" sent with 500 still ends as IT under the law, taken from the
    /// it-IT locale.
    /// </summary>
    [Theory]
    [InlineData(200, "1,fr", true, "FR", "ip")]
    [InlineData(200, "1,x", true, null, "ip")]
    [InlineData(200, "0", false, null, "ip")]
    [InlineData(500, "0,US", true, "IT", "locale")]
    [InlineData(200, "  ", true, "IT", "locale")]
    [InlineData(200, "<!DOCTYPE html><html><body>Sign in to the network</body></html>", true, "IT", "locale")]
    [InlineData(200, "Service unavailable, try later", true, "IT", "locale")]
    public void The_eu_check_decides_before_the_locale_unless_it_fails(int status, string body, bool underLaw, string? country, string source)
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Reply(status, status == 200 ? "OK" : "Error", body));
        var settings = new Dictionary<string, string> { ["hosts.eu_check"] = server.Url("") };
        using var run = new SdkRun("it-IT", http: new LoopbackHttp(), settings: settings);
        run.Start();
        // The reply comes from a worker thread, so the test polls. Either sign ends the wait:
        // isShown where the law does not apply, a page where it does.
        run.UntilReported("the region", () => run.Privacy.isShown || run.View?.Page is not null, SdkRun.Patience);

        Assert.Equal("/iseu.php", server.Requests.Single().Path);
        Assert.Equal(source, TallowenConsentDialog.CountrySource);
        Assert.Equal(underLaw, run.View!.Page == ConsentPage.Policy);
        var answers = TallowenConsentDialog.Instance.answers;
        Assert.Equal(underLaw, answers.UnderLaw);
        // A country from the host must already be in upper case, so "fr" has to arrive as "FR";
        // only one taken from the locale is compared without regard to case.
        Assert.Equal(country, source == "locale" ? answers.Country?.ToUpperInvariant() : answers.Country);
    }

    [Fact]
    public void Reset_consent_asks_again_and_then_asks_for_a_restart_without_starting_the_ads_twice()
    {
        using var run = new SdkRun("de-DE");
        var plugin = run.Start();
        run.Answer(allow: true);
        var ads = plugin.adsManager;
        Assert.NotNull(ads);

        plugin.ResetConsent();
        // A reset opens the personalisation page directly, so Allow follows here without the
        // Accept that a first start needs.
        run.UntilReported("the personalisation page", () => run.View?.Page == ConsentPage.Personalization, SdkRun.Patience);
        run.View!.Allow();
        run.Step();

        var box = TallowenDialog.Instance;
        Assert.True(box.IsShown);
        Assert.Equal(("Consent was changed", "Please restart game to apply changes.", "OK"), (box.header.Text, box.text.Text, box.button.Text));
        Assert.Same(ads, plugin.adsManager);
    }
}
