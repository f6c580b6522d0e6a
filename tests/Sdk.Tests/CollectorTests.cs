/*
 * Checks how analytics records are queued, stamped, hashed, posted and kept between runs. Most
 * tests drive the whole plugin through SdkRun, with a loopback server or a closed port as the
 * collector; the last two call MarrowindAnalitycs directly and look into toSendQueue. The stored
 * queue and the install time live in preferences, so handing one MemoryPreferences to two runs
 * stands for a restart. Run advances the game, and UntilReported waits for network results that
 * come in their own time.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using GlossAvenue.Engine.Headless;
using Newtonsoft.Json.Linq;

namespace Tallowen.Tests;

public sealed class CollectorTests
{
    private const string Salt = "Test!salt0123456789A";
    /// <summary>
    /// The queue is stored under this key as a JSON object with a toSendQueue array. It has to
    /// match the key the client uses, or the tests would seed and read the wrong entry.
    /// </summary>
    private const string QueueKey = "f34f43gh565hgg4g45g45gg45_events";

    [Fact]
    public void Records_are_posted_with_their_hash_one_at_a_time_until_the_install_time_is_known()
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Reply(200, "OK", "application/json", "{\"server_time\":\"1\",\"install_time\":\"1772366400\"}"u8.ToArray()));
        using var run = new SdkRun("de-DE", http: new LoopbackHttp(), settings: Collector(server.Url("")));
        var plugin = run.Start();
        run.Answer(allow: false);
        plugin.SendEvent("early", AnalyticsNetwork.Marrowind);
        run.Run(2.5);
        run.UntilReported("the first acknowledgement", () => run.Preferences.GetString("f34f43gh565hgg4g45g45gg45_install_time") == "1772366400", SdkRun.Patience);
        run.Run(0.5);
        // Half a second after the reply was stored there is still one request, so the waiting
        // records were not sent alongside the first.
        Assert.Single(server.Requests);

        plugin.SendEvent("later", new Dictionary<string, object> { ["level"] = 3 }, AnalyticsNetwork.Marrowind);
        run.UntilReported("the waiting records", () => server.Requests.Count == 3, SdkRun.Patience);

        var posts = server.Requests.Select(r => Form(r.Body)).ToArray();
        // Arrival order is not part of the rule, so the names are sorted by the local Order
        // ranking before they are compared.
        Assert.Equal(["early", "session_start", "later"], posts.Select(p => (string)JObject.Parse(p["event"])["event_name"]!).Order(Comparer<string>.Create((a, b) => Order(a) - Order(b))));
        foreach (var post in posts)
        {
            var record = JObject.Parse(post["event"]);
            var upload = (long)record["event_upload_time"]!;
            // The hash is lowercase hex SHA-256 over the upload time in decimal digits, the salt
            // and the euid, joined without separators. With upload time 1700000000 and euid "ab"
            // the input is "1700000000", the salt, then "ab".
            var expected = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(upload + Salt + (string)record["euid"]!)));
            Assert.Equal(expected, post["hash"]);
            // The field count and the leading field are pinned, so adding, dropping or reordering
            // fields in the record can fail here.
            Assert.Equal(38, record.Count);
            Assert.Equal("status", record.Properties().First().Name);
            Assert.Equal("", (string)record["device_id"]!);
            Assert.Equal("", (string)record["device_name"]!);
            Assert.False((bool)record["has_consent"]!);
        }
        var later = JObject.Parse(posts.Single(p => p["event"].Contains("\"later\""))["event"]);
        // The properties travel as a string holding JSON, not as a nested object, hence the
        // comparison with text.
        Assert.Equal("{\"level\":3}", (string)later["event_properties"]!);
        // This event was queued after the first reply, so it carries the install time that the
        // reply brought.
        Assert.Equal("1772366400", (string)later["install_time"]!);
        Assert.DoesNotContain(run.Runtime.Log.Recent, e => e.Message.Contains(Salt));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("{\"server_time\":null,\"install_time\":null}")]
    public void Records_sent_after_consent_is_withdrawn_carry_no_device_and_a_bare_reply_keeps_the_install_time(string reply)
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Reply(200, "OK", reply));
        var preferences = new MemoryPreferences();
        // An install time stored before the start lets the test see whether a reply without one
        // overwrites it.
        preferences.SetString("f34f43gh565hgg4g45g45gg45_install_time", "42");
        using var run = new SdkRun("de-DE", preferences, new LoopbackHttp(), Collector(server.Url("")));
        var plugin = run.Start();
        run.Answer(allow: true);
        plugin.SendEvent("with_consent", AnalyticsNetwork.Marrowind);
        // Passing false is what withdraws consent here. It happens before the run that sends, so a
        // record queued while consent stood must also go out with blank device fields.
        plugin.analyticsManager!.SetOptOut(false);
        run.Run(2.5);
        run.UntilReported("both records", () => server.Requests.Count == 2, SdkRun.Patience);
        run.Run(0.5);

        foreach (var record in server.Requests.Select(r => JObject.Parse(Form(r.Body)["event"])))
        {
            Assert.Equal("", (string)record["device_id"]!);
            Assert.Equal("", (string)record["device_name"]!);
            Assert.Equal("42", (string)record["install_time"]!);
        }
        Assert.Equal("42", preferences.GetString("f34f43gh565hgg4g45g45gg45_install_time"));
        // Acknowledged records leave the stored queue, or the next run sends them again.
        run.UntilReported("the acknowledged records to leave the stored queue", () => preferences.GetString(QueueKey) == "{\"toSendQueue\":[]}", SdkRun.Patience);
        // A missing or null install time in the reply is a normal answer and must not be logged as
        // an error.
        Assert.Equal(0, run.Runtime.Log.ErrorCount);
    }

    [Fact]
    public void Records_that_could_not_be_sent_are_sent_by_the_next_run()
    {
        var preferences = new MemoryPreferences();
        string euid;
        // Nothing listens on the closed port, so the send fails. The block disposes this run
        // before the next one opens the same preferences.
        using (var offline = new SdkRun("de-DE", preferences, new LoopbackHttp(), Collector($"http://127.0.0.1:{LoopbackServer.ClosedPort()}")))
        {
            offline.Start();
            offline.Answer(allow: true);
            offline.Run(2.5);
            offline.UntilReported("the failed send", () => offline.Runtime.Log.Recent.Any(e => e.Message.StartsWith("Marrowind: Unable to send session_start")), SdkRun.Patience);
            // The id is read from the stored queue after the failure, which shows the record was
            // kept. Finding the same id in the first post below proves it was resent and not
            // created anew.
            euid = (string)JObject.Parse(preferences.GetString(QueueKey))["toSendQueue"]![0]!["euid"]!;
        }

        using var server = new LoopbackServer(_ => LoopbackServer.Reply(200, "OK", "{\"install_time\":\"5\"}"));
        using var online = new SdkRun("de-DE", preferences, new LoopbackHttp(), Collector(server.Url("")));
        online.Start();
        online.Step();
        Assert.Contains(online.Runtime.Log.Recent, e => e.Message == "Marrowind: From cache loaded 1 events.");
        online.Run(2.5);
        online.UntilReported("the cached record", () => server.Requests.Count >= 1, SdkRun.Patience);
        Assert.Contains(euid, Form(server.Requests[0].Body)["event"]);
    }

    /// <summary>
    /// A salt of spaces counts as missing, and without a collector host a blank salt draws no
    /// warning.
    /// </summary>
    [Theory]
    [InlineData(true, "", 1)]
    [InlineData(true, "  ", 1)]
    [InlineData(true, Salt, 0)]
    [InlineData(false, "", 0)]
    public void A_collector_without_a_salt_is_warned_of_once_at_start(bool collector, string salt, int warnings)
    {
        var settings = new Dictionary<string, string> { ["keys.collector_salt"] = salt };
        if (collector) settings["hosts.collector"] = $"http://127.0.0.1:{LoopbackServer.ClosedPort()}";
        using var run = new SdkRun("de-DE", http: new LoopbackHttp(), settings: settings);
        run.Start();
        run.Answer(allow: true);
        run.Run(3);
        Assert.Equal(warnings, run.Runtime.Log.Recent.Count(e => e.Level == GlossAvenue.Engine.LogLevel.Warning && e.Message.Contains("keys.collector_salt")));
    }

    [Fact]
    public void The_stored_queue_is_capped_and_an_unreadable_one_starts_empty()
    {
        using var run = new SdkRun();
        // The broken text is stored before Init, which reads the queue and must report it and go
        // on with an empty one.
        run.Preferences.SetString(QueueKey, "{not json");
        var client = new MarrowindAnalitycs();
        client.Init(allowPersonalized: false, isNewUser: true);
        Assert.Contains(run.Errors, e => e.StartsWith("Marrowind error: the stored queue does not read"));
        Assert.Empty(client.toSendQueue);

        // Ten more events than the cap are sent, so the oldest ten, e0 to e9, are dropped and e10
        // becomes the first.
        for (var i = 0; i < MarrowindAnalitycs.MaxQueued + 10; i++) client.SendEvent("e" + i);

        Assert.Equal(MarrowindAnalitycs.MaxQueued, client.toSendQueue.Count);
        Assert.Equal("e10", client.toSendQueue[0].event_name);
        // The stored copy obeys the same cap as the list in memory.
        Assert.Equal(MarrowindAnalitycs.MaxQueued, JObject.Parse(run.Preferences.GetString(QueueKey))["toSendQueue"]!.Count());
    }

    [Fact]
    public void A_purchase_reports_the_net_price_and_never_logs_its_receipt()
    {
        using var run = new SdkRun();
        var client = new MarrowindAnalitycs();
        client.Init(allowPersonalized: true, isNewUser: true);
        client.TrackPurchase("gems_10", "EUR", 4.99, "secret-receipt", "sig");
        client.TrackRevenue("admob-admob", -1, "USD", "af_rewarded", "impression");
        client.TrackRevenue("admob-admob", 0, "USD", "af_rewarded", "impression");

        // Only one of the two revenue calls, with -1 and 0, leaves a record.
        Assert.Equal(["af_purchase", "af_rewarded"], client.toSendQueue.Select(e => e.event_name));
        var purchase = JObject.Parse(client.toSendQueue[0].event_properties);
        // The net price is 85 percent of the gross: 4.99 * 0.85 = 4.2415. The extra digits come
        // from a single-precision 0.85 widened to double, and since the comparison is exact, doing
        // the sum wholly in double would fail here.
        Assert.Equal(4.241500118970871, (double)purchase["revenue_original"]!);
        // The purchase amount sits in the event properties, while the record's own revenue field
        // stays zero.
        Assert.Equal(0, client.toSendQueue[0].revenue);
        Assert.DoesNotContain(run.Runtime.Log.Recent, e => e.Message.Contains("secret-receipt"));
    }

    private static Dictionary<string, string> Collector(string url) => new() { ["hosts.collector"] = url, ["keys.collector_salt"] = Salt };

    /// <summary>
    /// Any name other than the first two ranks last, so this sorts reliably only while a single
    /// other event is expected.
    /// </summary>
    private static int Order(string name) => name switch { "early" => 0, "session_start" => 1, _ => 2 };

    /// <summary>
    /// Splitting into at most two parts keeps an equals sign inside a value. A repeated field name
    /// makes ToDictionary throw, so a malformed post fails the test.
    /// </summary>
    private static Dictionary<string, string> Form(string body) =>
        body.Split('&').Select(p => p.Split('=', 2)).ToDictionary(p => WebUtility.UrlDecode(p[0]), p => WebUtility.UrlDecode(p[1]));
}
