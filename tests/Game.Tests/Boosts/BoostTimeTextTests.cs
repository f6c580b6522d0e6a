/*
 * Checks the texts that boosts and the rating flow produce: remaining times on the button and in
 * the bundle popup, the feedback mail link, and the stored time of a rating. The tests call the
 * formatting code directly or put a component on a bare scene object, with a GameRuntime open
 * wherever the game's data, clock or preferences are needed.
 */
using System.Globalization;
using Data;
using Game.Popups;
using Game.Popups.RateUs;
using Game.UI.Boosters;
using GlossAvenue.Engine.Headless;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Game.Tests.Buildings;

namespace GlossAvenue.Game.Tests.Boosts;

public class BoostTimeTextTests
{
    /// <summary>
    /// Two units at most are shown, and the smaller is padded to two digits. 3725 s is 1 h, 2 min
    /// and 5 s, of which the 5 s are dropped. Upper-casing the result leaves the case of the unit
    /// letters out of the test.
    /// </summary>
    [Theory]
    [InlineData(45, "45S")]
    [InlineData(125, "2M 05S")]
    [InlineData(3725, "1H 02M")]
    public void The_x2_button_shows_seconds_minutes_or_hours(int seconds, string shown)
    {
        using var test = new GameRuntime();
        Assert.Equal(shown, X2Booster.SecondsToTime(seconds).ToUpperInvariant());
    }

    [Theory]
    [InlineData(59 * 60 + 5, "IN 59MM:05SS")]
    [InlineData(2 * 3600 + 3 * 60 + 4, "IN 02HH:03MM:04SS")]
    public void The_bundle_shows_how_long_its_block_lasts(int seconds, string shown)
    {
        using var test = new GameRuntime();
        var salon = new SalonFixture("department_1");
        var block = (ParamBuff)DataController.Get<BuffsList>()!.Get("buff_triple_bonus")!;
        // The half second gives room for a little time to pass before the text is read. Parts of a
        // second are cut off, so 3545.5 s still shows 59 minutes and 05 seconds.
        salon.Bonuses.AddBuff(block, seconds + 0.5f);
        var popup = new SceneObject("Triple").AddComponent<TripleRewardBoosterPopup>();
        popup.blockingTimerBuff = block;
        popup.Show(salon.World);

        Assert.True(popup.isBlockedByTimer);
        Assert.Equal(shown, popup.ExpiresTimeString);
    }

    [Fact]
    public void The_feedback_mail_keeps_the_players_words_in_its_body()
    {
        var device = new FixedDeviceInfo();
        var link = FeedbackMail.Link("us@example.org", "Price & speed? cc=all\nthanks a lot", device);

        Assert.StartsWith("mailto:us@example.org?subject=What%20can%20we%20improve%3F", link);
        // The 6 is the length of the &body= marker, so the slice starts at the player's first
        // word.
        var body = link[(link.IndexOf("&body=", StringComparison.Ordinal) + 6)..];
        // One field separator and one query mark: the player's own cannot start fields of their own.
        Assert.Equal(2, link.Split('&').Length);
        Assert.DoesNotContain('&', body);
        Assert.Equal(1, link.Count(c => c == '?'));
        Assert.StartsWith("Price%20%26%20speed%3F%20cc%3Dall%0Athanks%20a%20lot%0A%0ASystemInfo", body);
        // Unescaping must give back the words exactly, followed by a blank line and the device
        // details.
        Assert.Equal("Price & speed? cc=all\nthanks a lot\n\n" + FeedbackMail.SystemInfo(device), Uri.UnescapeDataString(body));
    }

    [Fact]
    public void A_rating_stamp_is_written_the_same_way_in_every_language()
    {
        using var test = new GameRuntime();
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // German writes a decimal comma. A stamp of 1000,5 read back with the invariant
            // culture would take the comma for a thousands separator and become 10005.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            var flow = new SceneObject("RateUs").AddComponent<RateUsController>();
            flow.EvaluateReject(true);
            var stamp = test.Runtime.Preferences.GetString(RateUsController.EvaluateRepeatKey);
            Assert.Equal(SyncedNow.Seconds, double.Parse(stamp, CultureInfo.InvariantCulture), 3);
        }
        finally
        {
            // The culture belongs to the thread, which other tests may use next, so it is put back
            // even when an assertion fails.
            CultureInfo.CurrentCulture = culture;
        }
    }
}
