/*
 * Starts the social app-events client, reports an activation, and turns next-day returns and
 * rewarded-ad counts into events with the service's standard names. Init hands the client's answer
 * over to the plugin, and only a successful start leads on to SendCustomEvents. The first-open
 * time, the sent flag and the counter are kept in the preferences through Retention.
 */
using GlossAvenue.Engine;

namespace Tallowen.Analytics;

/// <summary>The wrapper of the social app-events service: app activation, events, next-day retention and rewarded-ad milestones.</summary>
public sealed class FacebookAnalytics : AbstractAnalyticsWithImpressionLevel
{
    private const string FirstOpenKey = "f34f43gh565hg2g234g43h_fb_first_open_sent";
    private const string RetentionKey = "f34f43gh565hg2g234g43h_fb_retention1_sent";
    private const string RewardedKey = "f34f43gh565hg2g234g43h_fb_rewarded_counter";

    private readonly IAnalyticsService client = TallowenSdk.Services.Facebook;
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0052", Justification = "Kept from Init as the player chose it; this client sends nothing personal either way.")]
    private bool allowPersonalized;

    public override AnalyticsNetwork GetType() => AnalyticsNetwork.Facebook;

    public override void Init(bool allowPersonalized, bool isNewUser)
    {
        this.allowPersonalized = allowPersonalized;
        if (client.IsInitialized)
        {
            client.LogEvent("fb_mobile_activate_app", null);
            return;
        }
        var appId = TallowenIDChecker.GetTokenByType(TokenType.Facebook_app_id);
        if (appId.Length == 0)
        {
            Log.Error("Wrong Facebook app id!");
            return;
        }
        // Marks that a start was requested, not that it succeeded, so another SetValues does not
        // start the client again while the answer is pending.
        isInited = true;
        var plugin = TallowenLocator.getPlugin();
        client.Initialize(appId, ok =>
        {
            // May come on the service's thread: only the hand-over happens here.
            plugin.ExecuteWithDelay(0, () =>
            {
                if (!ok)
                {
                    Log.Info("Failed to Initialize the Facebook SDK");
                    return;
                }
                Log.Info("Facebook SDK Initialized");
                client.LogEvent("fb_mobile_activate_app", null);
                // A client that failed to start would swallow the retention event while its flag marks it sent.
                plugin.ExecuteWithDelay(1, SendCustomEvents);
            });
        });
    }

    public override void SendEvent(string name) => SendEvent(name, null);

    public override void SendEvent(string name, Dictionary<string, object>? properties)
    {
        // Does not look at isInited; a client that throws costs only this event and a log line.
        try { client.LogEvent(name, properties); }
        catch (Exception) { Log.Info("FB is not initialized!"); }
    }

    public void SendCustomEvents()
    {
        // DayOneReturn stores its flag before the event goes out, so this gets one chance. A start
        // 90,000 seconds after the first open sends it; one at 80,000 or 180,000 does not. The
        // registration name here stands for a next-day return.
        if (Retention.DayOneReturn(FirstOpenKey, RetentionKey)) SendEvent("fb_mobile_complete_registration");
    }

    public override void TrackRevenue(string item, double revenue, string currency, string title, string category)
    {
        // Only the title matters; the amount is not sent. Other ad types must not reach the
        // counter, or the milestones at 3 and 10 would come early.
        if (title != "af_rewarded") return;
        var count = Retention.CountRewarded(RewardedKey);
        if (count == 3) SendEvent("fb_mobile_content_view");
        if (count == 10) SendEvent("fb_mobile_tutorial_completion");
    }
}
