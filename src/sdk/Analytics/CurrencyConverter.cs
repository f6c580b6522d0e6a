using System.Globalization;
using GlossAvenue.Engine;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tallowen;

/// <summary>Converts store prices into US dollars from one day's exchange rates, loaded from the maker's server when the settings name it.</summary>
public static class CurrencyConverter
{
    private static readonly RunLocal<Holder> Rates = new(() => new Holder());

    /// <summary>The "rates" of the last good reply, relative to the euro; nothing until one was read.</summary>
    public static JObject? currencyValues
    {
        get => Rates.Value.Values;
        private set => Rates.Value.Values = value;
    }

    /// <summary>Requests yesterday's rates; with no host set nothing is requested and every conversion gives 0.</summary>
    public static void Init()
    {
        if (SdkSettings.Value(SdkSettings.CurrencyHost).Length == 0) return;
        var date = Runtime.Current.Clock.UtcNow.ToLocalTime().Date.AddDays(-1).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        Log.Info("LOADING: CurrencyConverter for date " + date);
        var key = SdkSettings.Value(SdkSettings.CurrencyAccessKey);
        var url = SdkSettings.Url(SdkSettings.CurrencyHost, "currency/" + date + "/") + "?access_key=" + Uri.EscapeDataString(key) + "&base=EUR";
        WWWLoader.Load(url, 20, ParseResult);
    }

    public static void ParseResult(WWWLoaderResult result)
    {
        if (result.Status == WWWLoaderResultStatus.Fail) return;
        try { currencyValues = JObject.Parse(result.Result)["rates"] as JObject; }
        catch (JsonException) { /* a reply that does not read leaves the rates as they were */ }
    }

    /// <summary>The price in US dollars, or 0 when the rates cannot convert it.</summary>
    public static double ConvertToUSD(string? currencyCode, double price)
    {
        if (string.IsNullOrEmpty(currencyCode) || currencyValues is not { } rates) return 0;
        var code = currencyCode.ToUpperInvariant();
        if (Number(rates[code]) is not { } rate || Number(rates["USD"]) is not { } usd) return 0;
        // A zero rate would divide to infinity; it means the rate is unknown.
        return rate == 0 ? 0 : usd * (price / rate);
    }

    private static double? Number(JToken? token) =>
        token?.Type is JTokenType.Integer or JTokenType.Float ? token.Value<double>() : null;

    private sealed class Holder
    {
        public JObject? Values;
    }
}
