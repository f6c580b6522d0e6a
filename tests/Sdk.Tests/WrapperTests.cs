using GlossAvenue.Engine.Headless;
using Tallowen.Analytics;

namespace Tallowen.Tests;

public sealed class WrapperTests
{
    [Theory]
    [InlineData(25, true)]
    [InlineData(49, false)]
    [InlineData(12, false)]
    public void The_next_day_return_is_reported_once_and_only_inside_its_window(int hoursLater, bool sent)
    {
        var preferences = new MemoryPreferences();
        using (var first = new SdkRun(preferences: preferences))
            new FacebookAnalytics().SendCustomEvents();

        for (var start = 0; start < 2; start++)
        {
            using var later = new SdkRun(preferences: preferences);
            later.Clock.Advance(hoursLater * 3600.0 + start * 600);
            new FacebookAnalytics().SendCustomEvents();
            var reported = later.Runtime.Log.Recent.Any(e => e.Message == "Facebook: event fb_mobile_complete_registration");
            Assert.Equal(sent && start == 0, reported);
        }
    }

    [Theory]
    [InlineData("de, fr", "FR", true)]
    [InlineData("DE", "FR", false)]
    [InlineData("DE", null, false)]
    [InlineData("", null, true)]
    public void The_product_analytics_start_only_for_the_listed_countries_and_a_refusal_is_kept(string countries, string? country, bool started)
    {
        var preferences = new MemoryPreferences();
        for (var start = 0; start < 2; start++)
        {
            using var run = new SdkRun(preferences: preferences);
            run.Runtime.Resources.AddAsset(TallowenIDSettings.ResourceName, () => new TallowenIDSettings
            {
                JsonString = "{\"params\": {\"amplitude\": \"key\", \"amplitude_countries\": \"" + countries + "\"}, \"platforms\": []}",
            });
            // The second start is in a listed country: a refusal stands all the same.
            run.Privacy.answers = new TallowenConsentDialog.TallowenConsentDialogData { Country = start == 0 ? country : "DE" };
            var amplitude = new AmplitudeAnalytics();
            amplitude.Init(allowPersonalized: true, isNewUser: true);
            Assert.Equal(started, amplitude.isInited);
        }
    }

    [Fact]
    public void Rewarded_milestones_and_name_limits()
    {
        using var run = new SdkRun();
        var facebook = new FacebookAnalytics();
        for (var i = 0; i < 4; i++) facebook.TrackRevenue("admob-admob", 0.01, "USD", "af_rewarded", "impression");
        Assert.Single(run.Runtime.Log.Recent, e => e.Message == "Facebook: event fb_mobile_content_view");
        Assert.Equal(new string('n', 24), FirebaseAnalytics.NormalizeLength(new string('n', 30), 24));
        Assert.Equal("short", FirebaseAnalytics.NormalizeLength("short", 36));
    }
}
