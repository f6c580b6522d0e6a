/*
 * Checks the analytics wrappers through what they log, store and report as started. Tests about
 * later starts hand one MemoryPreferences to several SdkRuns, so each run finds what the previous
 * one stored, as a relaunched app would. Moving a run's clock stands for the hours between
 * launches. StartingService replaces the social client where a test must decide whether it starts.
 */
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
        // The first launch leaves its mark in the preferences, and the run is closed before the
        // next one opens.
        using (var first = new SdkRun(preferences: preferences))
            new FacebookAnalytics().SendCustomEvents();

        for (var start = 0; start < 2; start++)
        {
            using var later = new SdkRun(preferences: preferences);
            // The second start comes ten minutes after the first, so with 25 hours both fall
            // inside the window (90,000 and 90,600 seconds). Silence on the second therefore comes
            // from the event having been sent, not from the window having closed.
            later.Clock.Advance(hoursLater * 3600.0 + start * 600);
            new FacebookAnalytics().SendCustomEvents();
            var reported = later.Runtime.Log.Recent.Any(e => e.Message == "Facebook: event fb_mobile_complete_registration");
            Assert.Equal(sent && start == 0, reported);
        }
    }

    /// <summary>
    /// The first case shows that letter case and the blank after a comma don't matter. An unknown
    /// country is refused when a list is given, but an empty list lets everyone in, even with no
    /// country known.
    /// </summary>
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
            // The same answer is expected on both starts. For "DE" with "FR", the first start
            // refuses, and the second, now in DE, must still refuse because of what the shared
            // preferences hold.
            Assert.Equal(started, amplitude.isInited);
        }
    }

    [Fact]
    public void Rewarded_milestones_and_name_limits()
    {
        using var run = new SdkRun();
        var facebook = new FacebookAnalytics();
        for (var i = 0; i < 4; i++) facebook.TrackRevenue("admob-admob", 0.01, "USD", "af_rewarded", "impression");
        // Assert.Single fails on none as well as on two, so four rewarded impressions must yield
        // the event exactly once.
        Assert.Single(run.Runtime.Log.Recent, e => e.Message == "Facebook: event fb_mobile_content_view");
        Assert.Equal(new string('n', 24), FirebaseAnalytics.NormalizeLength(new string('n', 30), 24));
        Assert.Equal("short", FirebaseAnalytics.NormalizeLength("short", 36));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_social_service_reports_the_next_day_return_only_once_it_has_started(bool starts)
    {
        var preferences = new MemoryPreferences();
        using (new SdkRun(preferences: preferences)) new FacebookAnalytics().SendCustomEvents();

        using var later = new SdkRun(preferences: preferences, facebook: new StartingService(starts));
        // 25 hours lies inside the reporting window, so only the service's start can decide the
        // outcome.
        later.Clock.Advance(25 * 3600.0);
        later.Start();
        new FacebookAnalytics().Init(allowPersonalized: true, isNewUser: false);
        later.Run(2);
        Assert.Equal(starts, later.Runtime.Log.Recent.Any(e => e.Message == "Facebook: event fb_mobile_complete_registration"));
        // After a failed start the sent mark must stay unset too; otherwise the return would count
        // as reported although no event went out.
        Assert.Equal(starts ? 1 : 0, preferences.GetInt("f34f43gh565hg2g234g43h_fb_retention1_sent"));
    }

    /// <summary>The social service's client, starting or failing to as the test asks.</summary>
    private sealed class StartingService(bool starts) : IAnalyticsService
    {
        /// <summary>
        /// Writes events to the run's log under the name "Facebook", which gives the "Facebook:
        /// event ..." messages the test looks for.
        /// </summary>
        private readonly LoggingAnalyticsService log = new("Facebook");

        public bool IsInitialized { get; private set; }

        public string DeviceId => "";

        public void Initialize(string key, Action<bool>? completed)
        {
            // Set before the callback, so code running inside it already sees the final state. The
            // answer comes on the caller's thread, before Initialize returns.
            IsInitialized = starts;
            completed?.Invoke(starts);
        }

        public void SetOptOut(bool optOut) { }

        public void SetUserId(string id) { }

        public void SetUserProperty(string name, object? value) { }

        public void SetUserProperties(IReadOnlyDictionary<string, object> properties) { }

        public void LogEvent(string name, IReadOnlyDictionary<string, object>? properties) => log.LogEvent(name, properties);

        public void LogRevenue(string productId, double price, string currency, string receipt, string signature, string? revenueType,
            IReadOnlyDictionary<string, object>? properties)
        {
        }

        public void FetchRemoteConfig(Action<bool> completed) => completed(false);
    }
}
