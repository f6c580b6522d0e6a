/*
 * Starts the product-analytics client where the country list permits it, then passes it sessions,
 * events and revenue. Init keeps its country decision in the preferences and sets isInited, which
 * the reporting methods test before they touch the client. Impression details set through the
 * static members wait in one shared holder until a revenue or purchase report consumes them, so
 * set them just before the report they belong to.
 */
using GlossAvenue.Engine;

namespace Tallowen.Analytics;

/// <summary>The wrapper of the product-analytics service: sessions, events with the days played, and revenue.</summary>
public sealed class AmplitudeAnalytics : AbstractAnalyticsWithImpressionLevel
{
    private const string OpenKey = "f34f43gh565hg2g234g43h_open_sent";
    private const string SessionKey = "f34f43gh565hg2g234g43h_session_id";
    /// <summary>
    /// Reads 0 until Init has decided, then 1 for an admitted country or 2 for a refused one.
    /// Either answer is final: later starts skip the country check.
    /// </summary>
    private const string AllowedKey = "f34f43gh565hg2g234g43h_allowed_am";

    private static readonly RunLocal<Holder> Extra = new(() => new Holder());

    private readonly IAnalyticsService client = TallowenSdk.Services.Amplitude;
    private int? days;

    /// <summary>Extra properties for the next revenue report, cleared after it.</summary>
    public static Dictionary<string, object>? impressionEventDataParameters
    {
        get => Extra.Value.Parameters;
        set => Extra.Value.Parameters = value;
    }

    public static void SetImpressionEventDataParam(string key, object value) => (impressionEventDataParameters ??= new())[key] = value;

    /// <summary>
    /// Keeps the caller's own dictionary, which SetImpressionEventDataParam and TrackRevenue then
    /// write into; null drops whatever was waiting.
    /// </summary>
    public static void SetImpressionEventData(Dictionary<string, object>? parameters) => impressionEventDataParameters = parameters;

    /// <summary>Whole days since the first open, read once a run.</summary>
    public int daysOfPlaying => days ??= (int)((Retention.Now - Retention.FirstOpen(OpenKey)) / 86_400);

    public override AnalyticsNetwork GetType() => AnalyticsNetwork.Amplitude;

    public override void Init(bool allowPersonalized, bool isNewUser)
    {
        var prefs = Runtime.Current.Preferences;
        var allowed = prefs.GetInt(AllowedKey);
        if (allowed == 2) return;
        if (allowed != 1)
        {
            var countries = TallowenIDChecker.GetTokenByType(TokenType.Amplitude_countries);
            var country = TallowenLocator.UserPrivacyData.country?.Trim();
            // An empty list admits everyone. With "US, DE" the country "de" passes, since case and
            // spaces are ignored, while "FR" or an unknown country is refused and stored as 2.
            if (countries.Length > 0 && !countries.Split(',').Any(c => country is not null && string.Equals(c.Trim(), country, StringComparison.OrdinalIgnoreCase)))
            {
                prefs.SetInt(AllowedKey, 2);
                return;
            }
        }
        prefs.SetInt(AllowedKey, 1);
        var key = TallowenIDChecker.GetTokenByType(TokenType.Amplitude_platform);
        if (key.Length == 0) key = TallowenIDChecker.GetTokenByType(TokenType.Amplitude);
        if (key.Length == 0)
        {
            Log.Error("Amplitude has no api key");
            return;
        }
        try
        {
            client.Initialize(key, null);
            if (!allowPersonalized) client.SetOptOut(true);
            // Must be set before IncreaseSessionId, which does nothing while the flag is false. If
            // that call throws, the catch below clears the flag again.
            isInited = true;
            IncreaseSessionId();
        }
        catch (Exception e) { Log.Warning("Amplitude could not start: " + e.Message); isInited = false; }
    }

    public override void SetCollectDataAvailable(bool isAvailable)
    {
        if (isInited) client.SetOptOut(!isAvailable);
    }

    public override void SetUserProperties(Dictionary<string, object>? dict)
    {
        if (isInited && dict is not null) client.SetUserProperties(dict);
    }

    public override void SetUserProperty(string title, object? value)
    {
        if (isInited) client.SetUserProperty(title, value);
    }

    public override void IncreaseSessionId()
    {
        if (!isInited) return;
        var prefs = Runtime.Current.Preferences;
        // The count lives in the preferences, so it goes on across runs; the first session is 1.
        var session = prefs.GetInt(SessionKey) + 1;
        prefs.SetInt(SessionKey, session);
        client.SetUserProperty("session_id", session);
    }

    public override void SendEvent(string name) => SendEvent(name, null);

    public override void SendEvent(string name, Dictionary<string, object>? properties)
    {
        if (!isInited) return;
        // Set before the event is logged so that the event falls under the current day count.
        // 200,000 seconds after the first open gives 2.
        client.SetUserProperty("playing_days", daysOfPlaying);
        client.LogEvent(name, properties);
    }

    public override void TrackRevenue(string item, double revenue, string currency, string title, string category)
    {
        // A negative amount is dropped, and the waiting extra properties then stay for the next
        // report.
        if (revenue < 0 || !isInited) return;
        var properties = impressionEventDataParameters ?? new Dictionary<string, object>();
        properties["$revenue"] = revenue;
        client.LogRevenue(title, revenue, currency, "", "", "ads", properties);
        impressionEventDataParameters = null;
    }

    public override void TrackPurchase(string productId, string currencyCode, double unitPrice, string receipt, string signature)
    {
        if (!isInited) return;
        client.SetUserProperty("playing_days", daysOfPlaying);
        // Takes off the store's share first, then converts: 10 units at rate 2 with USD at 1.1
        // become 8.5, then about 4.68. Without usable rates the price is 0 and the purchase is
        // still logged.
        var price = CurrencyConverter.ConvertToUSD(currencyCode, Purchases.Net(unitPrice));
        if (impressionEventDataParameters is { } extra)
        {
            client.LogRevenue(productId, price, "USD", receipt, signature, "inapp", extra);
            impressionEventDataParameters = null;
        }
        else
        {
            client.LogRevenue(productId, price, "USD", receipt, signature, null, null);
        }
        Log.Info("Purchase: " + productId + ", price is USD" + price);
    }

    public override void TrackPurchase(Product product)
    {
        if (!isInited) return;
        try
        {
            // A null receipt makes the parse throw, so it ends in the catch like a malformed one.
            var (json, signature) = Purchases.ReadReceipt(product.Receipt!);
            TrackPurchase(product.DefinitionId, product.IsoCurrencyCode, (double)product.LocalizedPrice, json, signature);
        }
        catch (Exception) { /* a purchase whose receipt does not read is not reported here */ }
    }

    private sealed class Holder
    {
        public Dictionary<string, object>? Parameters;
    }
}
