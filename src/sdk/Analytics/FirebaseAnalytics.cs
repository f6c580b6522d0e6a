/*
 * Starts the app-analytics client when consent is given, then sends events and user properties and
 * fetches the remote configuration. Two flags matter: isInited says Init has run with consent,
 * while app says the client answered well and gates the reports. The fetch result sits in a static
 * holder, so other code can read it or subscribe without having the wrapper.
 */
using System.Globalization;
using GlossAvenue.Engine;

namespace Tallowen.Analytics;

/// <summary>The wrapper of the app-analytics service and its remote configuration; it runs only with consent.</summary>
public sealed class FirebaseAnalytics : AbstractAnalyticsWithImpressionLevel
{
    private const string FirstOpenKey = "f34f43gh565hg2g234g4_fib_first_open_sent";
    private const string RetentionKey = "f34f43gh565hg2g234g4_fib_retention1_sent";
    private const string RewardedKey = "f34f43gh565hg2g234g4_fib_rewarded_counter";

    private static readonly RunLocal<RemoteConfig> Remote = new(() => new RemoteConfig());

    private readonly IAnalyticsService client = TallowenSdk.Services.Firebase;
    private bool app;

    /// <summary>
    /// Handlers are called when a fetch ends and not on subscription, so late subscribers should
    /// read RemoteConfigFetched as well.
    /// </summary>
    public static event Action<bool>? OnRemoteConfigFetched
    {
        add => Remote.Value.Fetched += value;
        remove => Remote.Value.Fetched -= value;
    }

    public static bool RemoteConfigFetched => Remote.Value.IsFetched;

    /// <summary>
    /// Means something only once RemoteConfigFetched is true; before that, false may just mean no
    /// answer yet.
    /// </summary>
    public static bool RemoteConfigFetchStatus => Remote.Value.Status;

    public override AnalyticsNetwork GetType() => AnalyticsNetwork.Firebase;

    public override void Init(bool allowPersonalized, bool isNewUser)
    {
        if (!allowPersonalized) return;
        Log.Info("Begin init Firebase...");
        var plugin = TallowenLocator.getPlugin();
        try
        {
            client.Initialize("", ok => plugin.ExecuteWithDelay(0, () =>
            {
                if (!ok)
                {
                    Log.Error("Could not resolve all Firebase dependencies: unavailable");
                    return;
                }
                // Must precede SendCustomEvents, because SendEvent drops events while app is false
                // and the retention flag would already be stored as sent.
                app = true;
                Log.Info("Firebase have inited!");
                plugin.ExecuteWithDelay(1, SendCustomEvents);
                FetchRemoteConfig();
            }));
        }
        catch (Exception e) { Log.Info(e.Message); }
        isInited = true;
    }

    public override void SetCollectDataAvailable(bool isAvailable)
    {
        // Only a withdrawal acts here; true changes nothing, since app is raised solely by the
        // start in Init.
        if (isAvailable) return;
        client.SetOptOut(true);
        app = false;
    }

    public override void SetUserProperties(Dictionary<string, object>? dict)
    {
        if (!app || dict is null) return;
        // Goes one by one so that each name and value passes through the trimming in
        // SetUserProperty.
        foreach (var (key, value) in dict) SetUserProperty(key, value);
    }

    public override void SetUserProperty(string title, object? value)
    {
        // Names are cut to 24 characters and values to 36, so two names that agree in their first
        // 24 set the same property. A null value is sent as empty text.
        if (app) client.SetUserProperty(NormalizeLength(title, 24), NormalizeLength(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "", 36));
    }

    public override void SetCustomerUserID(string id)
    {
        if (app) client.SetUserId(id);
    }

    public override void SendEvent(string name)
    {
        if (app) client.LogEvent(name, null);
    }

    public override void SendEvent(string name, Dictionary<string, object>? properties)
    {
        Log.Info("Send event to firebase " + name);
        if (!app) return;
        var parameters = new Dictionary<string, object>();
        // Whole numbers go out as long and fractions as double; the rest becomes text, so true is
        // sent as "True" and the decimal 1.5 as "1.5". Null properties give an empty dictionary.
        foreach (var (key, value) in properties ?? [])
            parameters[key] = value switch
            {
                int or long => Convert.ToInt64(value, CultureInfo.InvariantCulture),
                float or double => Convert.ToDouble(value, CultureInfo.InvariantCulture),
                _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
            };
        client.LogEvent(name, parameters);
    }

    public override void TrackRevenue(string item, double revenue, string currency, string title, string category)
    {
        if (!app) return;
        client.LogEvent("ecommerce_purchase", new Dictionary<string, object> { ["type"] = title, ["value"] = revenue, ["currency"] = currency });
        if (title != "af_rewarded") return;
        var count = Retention.CountRewarded(RewardedKey);
        // The count is kept across runs, so each tier is reported once: the tenth rewarded ad
        // sends "rew_10", the eleventh nothing.
        if (Retention.Tiers.Contains(count)) SendEvent("rew_" + count);
    }

    public void SendCustomEvents()
    {
        if (Retention.DayOneReturn(FirstOpenKey, RetentionKey)) SendEvent("retention_1");
    }

    public static string NormalizeLength(string text, int length) => text.Length > length ? text[..length] : text;

    private void FetchRemoteConfig()
    {
        Log.Info("Begin load remote FiR config");
        var remote = Remote.Value;
        client.FetchRemoteConfig(ok =>
        {
            // Both values are stored before Raise so that handlers reading the static properties
            // see this result. A failed fetch also counts as fetched, with a false status.
            remote.IsFetched = true;
            remote.Status = ok;
            remote.Raise(ok);
        });
    }

    private sealed class RemoteConfig
    {
        public bool IsFetched;
        public bool Status;

        public event Action<bool>? Fetched;

        public void Raise(bool ok) => Fetched?.Invoke(ok);
    }
}
