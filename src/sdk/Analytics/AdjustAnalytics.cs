/*
 * Reports game events, revenue and play time to the attribution client. Init must run first: it
 * reads the app token and the map from event names to event tokens, starts the client and
 * schedules the launch events. SendEvent looks names up in that map, and the tracking methods send
 * amounts as revenue. Play time and the record of what was already sent live in the preferences,
 * so they carry over between runs.
 */
using GlossAvenue.Engine;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tallowen.Analytics;

/// <summary>The wrapper of the attribution service: events that have a token, ad and purchase revenue, retention and play time.</summary>
public sealed class AdjustAnalytics : AbstractAnalyticsWithImpressionLevel
{
    public const string ClientTemplatePath = "Adjust/Adjust";

    /// <summary>
    /// These keys hold progress across runs; renaming one abandons what is stored under it, so play
    /// time would start over and one-time events could be sent again.
    /// </summary>
    private const string FirstOpenKey = "f34f43gh565hg2g234g43h_ajst_first_open_sent";
    private const string RetentionKey = "f34f43gh565hg2g234g43h_ajst_retention1_sent";
    private const string RewardedKey = "f34f43gh565hg2g234g43h_ajst_rewarded_counter";
    private const string PlayTimeKey = "f34f43gh565hg2g234g43h_ajst_play_time";
    private const string PlayTimeSentKey = "f34f43gh565hg2g234g43h_ajst_play_time_sent";

    private readonly IAnalyticsService client = TallowenSdk.Services.Adjust;
    private readonly Dictionary<string, string> adjustEventTokens = new();
    private AdjustClient? component;
    private bool started;
    private double lastTime;

    public override AnalyticsNetwork GetType() => AnalyticsNetwork.Adjust;

    public override void Init(bool allowPersonalized, bool isNewUser)
    {
        if (started) return;
        // Set before the checks below, so an Init that fails is not tried again by a later call on
        // this object.
        started = true;
        var token = TallowenIDChecker.GetTokenByType(TokenType.Adjust_app_token);
        if (token.Length == 0)
        {
            Log.Error("Adjust App Token is empty!");
            return;
        }
        try
        {
            var made = Runtime.Current.Resources.GetTemplate(ClientTemplatePath)?.Instantiate();
            made?.KeepAcrossScenes();
            component = made?.GetComponent<AdjustClient>();
        }
        catch (Exception) { component = null; }
        try
        {
            // A parse failure does not stop Init: without tokens the named events are dropped,
            // while ad revenue is still sent.
            foreach (var (name, value) in JObject.Parse(TallowenIDChecker.GetTokenByType(TokenType.Adjust_events)))
                adjustEventTokens[name] = value?.ToString() ?? "";
        }
        catch (JsonException) { Log.Error("Unable to parse adjust events!"); }
        if (component is null)
        {
            Log.Error("The Adjust template is missing from the resources");
            return;
        }
        try
        {
            client.Initialize(token, null);
            client.SetOptOut(!allowPersonalized);
            // Opens the gate that SendEvent and TrackRevenue check, so it must come before the
            // launch events are scheduled; otherwise they could be dropped.
            isInited = true;
            Log.Info("Adjust inited");
            TallowenLocator.getPlugin().ExecuteWithDelay(1, SendCustomEvents);
        }
        catch (Exception e) { Log.Error("Unable to start Adjust: " + e.Message); }
    }

    public override void SetCollectDataAvailable(bool isAvailable) => client.SetOptOut(!isAvailable);

    public override void SendEvent(string name) => SendEvent(name, null);

    public override void SendEvent(string name, Dictionary<string, object>? properties)
    {
        // An event without a token in the settings is dropped silently.
        if (!isInited || !adjustEventTokens.TryGetValue(name, out var token)) return;
        client.LogEvent(token, properties);
    }

    public override void TrackRevenue(string item, double revenue, string currency, string title, string category)
    {
        if (revenue <= 0 || !isInited) return;
        if (title == "af_rewarded")
        {
            // Reached only for revenue above 0, so an unpaid rewarded view does not go through the
            // counter. A count that is one of the tiers also sends its own event; a tier of 10
            // would send rew_10.
            var count = Retention.CountRewarded(RewardedKey);
            if (Retention.Tiers.Contains(count)) SendEvent("rew_" + count);
        }
        client.LogRevenue(title, revenue, currency, "", "", "admob_sdk", new Dictionary<string, object> { ["network"] = item, ["unit"] = title, ["placement"] = title });
    }

    public override void TrackPurchase(string productId, string currencyCode, double unitPrice, string receipt, string signature)
    {
        if (string.IsNullOrEmpty(productId)) return;
        var transaction = "";
        // An unreadable receipt is only logged; the purchase is still sent, with an empty
        // transaction id.
        try { transaction = (string?)JObject.Parse(receipt)["orderId"] ?? ""; }
        catch (Exception e) { Log.Error("Unable to get in-app purchase transaction Id in Adjust: " + e.Message); }
        var eventToken = adjustEventTokens.GetValueOrDefault("purchase", "");
        client.LogRevenue(productId, Purchases.Net(unitPrice), currencyCode, "", "", eventToken,
            new Dictionary<string, object> { ["product_id"] = productId, ["transaction_id"] = transaction });
    }

    public override void TrackPurchase(Product product)
    {
        if (product.Receipt is null)
        {
            Log.Warning("IAP receipt is null!");
            return;
        }
        try
        {
            // Unpacks the store receipt and passes its JSON to the other overload, which takes the
            // order id from it.
            var (json, signature) = Purchases.ReadReceipt(product.Receipt);
            TrackPurchase(product.DefinitionId, product.IsoCurrencyCode, (double)product.LocalizedPrice, json, signature);
        }
        catch (Exception e) { Log.Error("Unable to validate Adjust purchase. " + e.Message + "\n" + e.StackTrace); }
    }

    public void SendCustomEvents()
    {
        SendEvent("app_launch");
        if (Retention.DayOneReturn(FirstOpenKey, RetentionKey)) SendEvent("retention_1");
        CheckPlayTime();
    }

    public override void OnPause() => AddPlayTime();

    private void CheckPlayTime()
    {
        // Adds the time since the last call first, so the threshold is compared with an up-to-date
        // total.
        AddPlayTime();
        var prefs = Runtime.Current.Preferences;
        if (prefs.GetInt(PlayTimeSentKey) != 0) return;
        // The total is in seconds and spans runs: with 295 stored, a check 10 seconds later sees
        // 305, sends the event and sets the flag that ends the checks in this run and later ones.
        if (prefs.GetFloat(PlayTimeKey) >= 300)
        {
            SendEvent("play_5min");
            prefs.SetInt(PlayTimeSentKey, 1);
            return;
        }
        // Schedules itself again until the threshold is reached.
        TallowenLocator.getPlugin().ExecuteWithDelay(10, CheckPlayTime);
    }

    private void AddPlayTime()
    {
        var now = Time.UnscaledElapsed;
        var prefs = Runtime.Current.Preferences;
        // Adds only the time since the previous call, so pauses and periodic checks never count a
        // stretch twice: calls at 12 and 22 add 12, then 10.
        prefs.SetFloat(PlayTimeKey, prefs.GetFloat(PlayTimeKey) + (float)(now - lastTime));
        lastTime = now;
    }
}
