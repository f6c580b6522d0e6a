/*
 * Checks how CurrencyConverter asks for its rates and converts with them. Init sends the request
 * through the run's HTTP port and ParseResult fills the static currencyValues, from which
 * ConvertToUSD then works.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Tallowen.Tests;

public sealed class CurrencyTests
{
    [Fact]
    public void Rates_are_fetched_for_yesterday_with_the_escaped_key_and_convert_through_the_euro()
    {
        const string rates = "{\"success\":true,\"rates\":{\"USD\":1.1,\"RUB\":100,\"XXX\":0,\"BAD\":\"n/a\"}}";
        using var server = new LoopbackServer(_ => LoopbackServer.Reply(200, "OK", rates));
        var settings = new Dictionary<string, string> { ["hosts.currency"] = server.Url(""), ["keys.currency_access_key"] = "0a1b&c d" };
        using var run = new SdkRun(http: new LoopbackHttp(), settings: settings);

        CurrencyConverter.Init();
        run.UntilReported("the rates", () => CurrencyConverter.currencyValues is not null, SdkRun.Patience);

        // The date comes from the run's clock, not the machine's, but is turned into local time
        // first. At the start time of 12:00 UTC on 1 March, a machine on UTC asks for 28 February.
        var yesterday = run.Clock.UtcNow.ToLocalTime().Date.AddDays(-1).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        Assert.Equal($"/currency/{yesterday}/?access_key=0a1b%26c%20d&base=EUR", server.Requests.Single().Path);
        // Rates are per euro: 500 / 100 = 5 euros, times 1.1 gives 5.5 dollars. A zero, textual or
        // absent rate gives 0 below.
        Assert.Equal(5.5, CurrencyConverter.ConvertToUSD("rub", 500), 9);
        Assert.Equal(7.0, CurrencyConverter.ConvertToUSD("USD", 7), 9);
        Assert.Equal(0, CurrencyConverter.ConvertToUSD("XXX", 10));
        Assert.Equal(0, CurrencyConverter.ConvertToUSD("BAD", 10));
        Assert.Equal(0, CurrencyConverter.ConvertToUSD("JPY", 10));
        Assert.Equal(0, CurrencyConverter.ConvertToUSD(null, 10));
    }

    [Fact]
    public void A_failed_or_unreadable_reply_keeps_the_rates_there_were()
    {
        using var run = new SdkRun();
        Assert.Equal(0, CurrencyConverter.ConvertToUSD("RUB", 500));
        CurrencyConverter.ParseResult(new WWWLoaderResult(WWWLoaderResultStatus.Success, "{\"rates\":{\"USD\":2,\"EUR\":1}}"));
        // Neither this failure nor the HTML after it may clear the rates, so 2 euros still give 2
        // / 1 * 2 = 4.
        CurrencyConverter.ParseResult(new WWWLoaderResult(WWWLoaderResultStatus.Fail, "timeout"));
        CurrencyConverter.ParseResult(new WWWLoaderResult(WWWLoaderResultStatus.Success, "<html>"));
        Assert.Equal(4, CurrencyConverter.ConvertToUSD("eur", 2));
        Assert.IsType<JObject>(CurrencyConverter.currencyValues);
    }
}
