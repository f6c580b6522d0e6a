/*
 * Turns revenue, purchases and other events into records and keeps each one until the collector
 * accepts it. GetDefaultEvent fills a record, AddEvent queues it, and FlushEvents posts what is
 * waiting and stores the queue; Delivered then removes the record or sets it back to waiting. A
 * record's status is 0 while it waits and 1 while a post is under way. LoadStored brings back the
 * queue and user properties of an earlier run. The install time is shared by all of this: while it
 * is unknown, one record goes out alone and the rest wait for the reply.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using GlossAvenue.Engine;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tallowen;

/// <summary>The collector client's records: made, queued, stored across runs and posted until the collector has them.</summary>
public sealed partial class MarrowindAnalitycs
{
    /// <summary>
    /// Applies to each of the two tries a record may get. WWWLoader cuts it to whole seconds, so
    /// 5.9 would still mean 5.
    /// </summary>
    private const float SendTimeout = 5f;

    public override void TrackRevenue(string item, double revenue, string currency, string title, string category)
    {
        // Zero revenue is still recorded.
        if (revenue < 0) return;
        // Parameters left by an earlier call are merged into this one record, and the three keys
        // below overwrite entries of the same name. The field is cleared afterwards so they do not
        // reach the next record.
        var properties = impressionEventDataParameters ?? new Dictionary<string, object>();
        properties["network"] = item;
        properties["revenue"] = revenue;
        properties["currency"] = currency;
        var record = GetDefaultEvent(title, properties);
        record.revenue = revenue;
        AddEvent(record);
        impressionEventDataParameters = null;
    }

    public override void TrackPurchase(string productId, string currencyCode, double unitPrice, string receipt, string signature)
    {
        string validation;
        // A receipt that parses but has no purchaseToken gives an empty validation; one that does
        // not parse is sent whole instead.
        try { validation = (string?)JObject.Parse(receipt)["purchaseToken"] ?? ""; }
        catch (Exception)
        {
            // The receipt identifies the purchase, so it stays out of the log.
            LogError("Wrong receipt for " + productId);
            validation = receipt;
        }
        // Both reported amounts start from the result of Net, not from unitPrice: revenue_original
        // is that price in the store's currency and revenue_usd its conversion.
        var price = Analytics.Purchases.Net(unitPrice);
        var usd = CurrencyConverter.ConvertToUSD(currencyCode, price);
        var properties = impressionEventDataParameters ?? new Dictionary<string, object>();
        properties["product_id"] = productId;
        properties["validation_data"] = validation;
        properties["currency"] = currencyCode;
        properties["revenue_original"] = price;
        properties["revenue_usd"] = usd;
        impressionEventDataParameters = null;
        var record = GetDefaultEvent("af_purchase", properties);
        record.revenue = usd;
        record.validation_data = validation;
        record.product_id = productId;
        AddEvent(record);
        Log(string.Format(CultureInfo.InvariantCulture, "Purchase: {0}, price is ${1} / {2}{3}", productId, usd, currencyCode, price));
    }

    public override void TrackPurchase(Analytics.Product product)
    {
        try
        {
            var (json, signature) = Analytics.Purchases.ReadReceipt(product.Receipt!);
            TrackPurchase(product.DefinitionId, product.IsoCurrencyCode, (double)product.LocalizedPrice, json, signature);
        }
        catch (Exception) { /* a purchase whose receipt does not read is not reported here */ }
    }

    private MarrowindEvent GetDefaultEvent(string name, Dictionary<string, object>? properties)
    {
        SaveGameTime();
        var device = Runtime.Current.Device;
        var services = TallowenSdk.Services;
        // Time since the last save plus the time counted before it. It is rounded to hundredths
        // below, so 12.347 becomes 12.35.
        var playing = (float)(Time.UnscaledElapsed - lastInGameSavedGameTime) + timeBeforeLastSave;
        var record = MarrowindEvent.Made();
        record.device_id = collectPersonalData ? device.DeviceId : "";
        record.uuid = State.Value.Uuid;
        record.user_id = Prefs.GetString(UserIdKey);
        record.event_name = name;
        record.session_id = sessionGuid;
        record.session_counter = sessionCount;
        record.playing_time_in_game = MathF.Round(playing * 100f, MidpointRounding.ToEven) / 100f;
        record.install_time = installTime;
        record.event_time = UnixNow;
        record.lib_version = LibVersion;
        record.start_version = startVersion;
        record.appsflyer_device_id = services.Adjust.DeviceId;
        record.amplitude_device_id = services.Amplitude.DeviceId;
        record.att_status = attStatus;
        record.device_name = collectPersonalData ? device.DeviceName : "";
        // Serialized now, so later changes to the user properties do not alter a queued record.
        // Keys must be unique, because ToDictionary throws on a repeat.
        record.user_properties = JsonConvert.SerializeObject(userProperties.ToDictionary(p => p.key, p => p.GetValue()));
        if (properties is not null) record.event_properties = JsonConvert.SerializeObject(properties);
        return record;
    }

    private void AddEvent(MarrowindEvent record)
    {
        Log("Marrowind event: " + record.event_name);
        // At the cap the oldest waiting record makes room: with statuses 1, 1, 0, 0 the third
        // goes. Records being posted are passed over because Delivered still has to settle them,
        // so if all are under way the queue grows beyond the cap.
        if (toSendQueue.Count >= MaxQueued && toSendQueue.FindIndex(e => e.status == 0) is var oldest and >= 0) toSendQueue.RemoveAt(oldest);
        toSendQueue.Add(record);
        FlushEvents();
    }

    private void FlushEvents()
    {
        var state = State.Value;
        // Needs the uuid, no pending install time and, when personal data is collected, an answer
        // for the advertising id. An empty AdvId counts as an answer; null means it is not there
        // yet.
        var ready = state.Uuid.Length > 0 && (!collectPersonalData || state.AdvId is not null) && !waitUntilInstallTimeReceived;
        // With no collector named in the settings nothing leaves the machine; the records wait, within the cap.
        if (ready && SdkSettings.Url(SdkSettings.CollectorHost, "/") is not null)
        {
            // Walks a copy, so a change to the queue cannot break the loop.
            foreach (var record in toSendQueue.ToArray())
            {
                if (record.status != 0) continue;
                // Marked before posting, so another flush does not send the record twice. The
                // fields below are filled again because they may not have been known when the
                // record was made.
                record.status = 1;
                record.uuid = state.Uuid;
                record.gaid = collectPersonalData ? state.AdvId ?? "" : "";
                record.idfa = "";
                record.referrer = state.Referrer;
                record.install_time = installTime;
                if (!collectPersonalData)
                {
                    // Consent may have been withdrawn after the record was made.
                    record.device_id = "";
                    record.device_name = "";
                }
                SendEventToServer(record, trusted: true);
                // With no install time known, only one record is posted. Of three waiting, the
                // first goes out and two stay at 0; Delivered lifts the wait when a reply reads,
                // and the next flush takes them.
                if (installTime.Length == 0)
                {
                    waitUntilInstallTimeReceived = true;
                    break;
                }
            }
        }
        // Runs whether or not anything was sent, so a new record is stored from the moment it is
        // queued.
        SaveQueue();
    }

    private void SendEventToServer(MarrowindEvent record, bool trusted)
    {
        var url = SdkSettings.Url(SdkSettings.CollectorHost, "/");
        if (url is null)
        {
            record.status = 0;
            return;
        }
        record.event_upload_time = UnixNow;
        // Keeps the event from being later than its upload when the clock has gone back: an event
        // at 1000 uploaded at 990 is sent as 990.
        if (record.event_time > record.event_upload_time) record.event_time = record.event_upload_time;
        var form = new WWWForm();
        form.AddField("event", record.ToJson());
        // The hash covers the same upload time and euid that the JSON carries, so
        // event_upload_time must be set before both fields are made.
        form.AddField("hash", Hash(record.event_upload_time, SdkSettings.Value(SdkSettings.CollectorSalt), record.euid));
        WWWLoader.Load(url, SendTimeout, result => Delivered(record, trusted, result), form, useCustomCertHandler: !trusted);
    }

    private void Delivered(MarrowindEvent record, bool trusted, WWWLoaderResult result)
    {
        if (result.Status == WWWLoaderResultStatus.Success)
        {
            // Success alone takes the record off the queue, even when the body does not read as a
            // reply.
            toSendQueue.Remove(record);
            if (Response(result.Result) is { } reply && (installTime.Length > 0 || waitUntilInstallTimeReceived))
            {
                waitUntilInstallTimeReceived = false;
                // A reply that names no install time must not wipe the one already known.
                if (reply.install_time is { Length: > 0 } time) installTime = time;
            }
            SaveQueue();
            return;
        }
        if (trusted)
        {
            // The first failure leads to one more try, with useCustomCertHandler set; a second
            // failure falls through, so a flush posts a record at most twice.
            SendEventToServer(record, trusted: false);
            return;
        }
        Log("Unable to send " + record.event_name + " / " + record.euid + ", cache it: " + result.Result);
        // Back to waiting, for a later FlushEvents to pick up. No save is needed, since LoadStored
        // resets the status anyway.
        record.status = 0;
    }

    /// <summary>The collector's check of a record: SHA-256 of the upload time, the salt and the record's id, in lower-case hex.</summary>
    public static string Hash(long uploadTime, string salt, string euid) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(uploadTime.ToString(CultureInfo.InvariantCulture) + salt + euid)));

    private static MarrowindEventResponse? Response(string body)
    {
        try { return JsonConvert.DeserializeObject<MarrowindEventResponse>(body); }
        catch (JsonException) { return null; }
    }

    private static long UnixNow => new DateTimeOffset(Runtime.Current.Clock.UtcNow).ToUnixTimeSeconds();

    private void SaveQueue()
    {
        Prefs.SetString(PropertiesKey, JsonConvert.SerializeObject(new SavedUserProperties { UserProperties = userProperties }));
        // Wrapped by hand because each record writes its own JSON. The name toSendQueue must match
        // the field of SavedQueue, or LoadStored reads an empty queue.
        Prefs.SetString(EventsKey, "{\"toSendQueue\":[" + string.Join(",", toSendQueue.Select(e => e.ToJson())) + "]}");
    }

    private void LoadStored()
    {
        // Each store has its own try, so damage to one does not lose the other. Empty text
        // deserializes to null and adds nothing.
        try
        {
            if (JsonConvert.DeserializeObject<SavedUserProperties>(Prefs.GetString(PropertiesKey)) is { } saved)
                userProperties.AddRange(saved.UserProperties);
        }
        catch (JsonException) { LogError("the stored user properties do not read; starting without them"); }
        try
        {
            var stored = JsonConvert.DeserializeObject<SavedQueue>(Prefs.GetString(EventsKey), new MarrowindEvent.ShortestDouble());
            foreach (var record in stored?.toSendQueue ?? [])
            {
                // A record stored while its post was under way has no request in this run, and
                // FlushEvents would skip it for good if it kept status 1.
                record.status = 0;
                toSendQueue.Add(record);
            }
        }
        catch (JsonException) { LogError("the stored queue does not read; starting with an empty one"); }
        Log(string.Format(CultureInfo.InvariantCulture, "From cache loaded {0} events.", toSendQueue.Count));
    }

    /// <summary>The stored form of the queue.</summary>
    public sealed class SavedQueue
    {
        public List<MarrowindEvent> toSendQueue = new();
    }

    /// <summary>The stored form of the user properties.</summary>
    public sealed class SavedUserProperties
    {
        /// <summary>
        /// The field name is the key in the stored JSON, so renaming it loses the properties saved
        /// by earlier runs.
        /// </summary>
        public List<Tuple> UserProperties = new();
    }
}
