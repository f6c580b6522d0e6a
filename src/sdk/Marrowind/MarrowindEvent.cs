/*
 * Models one analytics record and its JSON form. Made fills in what the device and the privacy
 * data know and leaves ids, event name and times at their defaults for the caller. ToJson and
 * FromJson share the same settings, so a record written to text and read back keeps its values,
 * with doubles going through ShortestDouble both ways.
 */
using System.Globalization;
using GlossAvenue.Engine;
using Newtonsoft.Json;

namespace Tallowen;

/// <summary>One event as the maker's collector takes it; also the unit of the client's stored queue.</summary>
/// <remarks>The members, their order and their names are the collector's wire format.</remarks>
public sealed class MarrowindEvent
{
    public int status;
    /// <summary>
    /// A new record gets its own id here, but FromJson overwrites it with the stored one, so a
    /// record keeps its id across a restart.
    /// </summary>
    public string euid = Guid.NewGuid().ToString("D");
    public string uuid = "";
    public string device_id = "";
    public string user_id = "";
    public bool is_test;
    public string session_id = "";
    public int session_counter;
    public double playing_time_in_game;
    public string event_name = "";
    public long event_time;
    public long event_upload_time;
    public string install_time = "";
    public string bundle_id = "";
    public bool is_rooted;
    public string platform = "android";
    public string os = "";
    public string os_version = "0";
    public string gaid = "";
    public string idfa = "";
    public string country = "";
    public string language = "";
    public bool has_consent;
    public bool att_status = true;
    public string appsflyer_device_id = "";
    public string amplitude_device_id = "";
    public string referrer = "";
    public string lib_version = "";
    public string start_version = "";
    public string version = "";
    public double revenue;
    public string product_id = "";
    public string validation_data = "";
    public string device_model = "";
    public string device_name = "";
    public string device_carrier = "";
    /// <summary>
    /// JSON held as text, so it is written as a quoted, escaped string inside the record and not as
    /// a nested object.
    /// </summary>
    public string event_properties = "{}";
    public string user_properties = "{}";

    private static readonly JsonSerializerSettings Wire = new() { Converters = { new ShortestDouble() } };

    /// <summary>A record with the device's facts and the consent filled in.</summary>
    public static MarrowindEvent Made()
    {
        var device = Runtime.Current.Device;
        var privacy = TallowenLocator.UserPrivacyData;
        return new MarrowindEvent
        {
            bundle_id = device.ApplicationId,
            os = device.OperatingSystem,
            os_version = device.ApiLevel > 0 ? device.ApiLevel.ToString(CultureInfo.InvariantCulture) : "0",
            country = privacy.country?.ToUpperInvariant() ?? "",
            language = LanguageName(device.Locale),
            has_consent = privacy.canShowPersonalizedAds,
            version = device.Version,
            device_model = device.DeviceModel,
        };
    }

    public string ToJson() => JsonConvert.SerializeObject(this, Wire);

    /// <summary>
    /// Gives null for empty text or a JSON null; malformed JSON throws.
    /// </summary>
    public static MarrowindEvent? FromJson(string json) => JsonConvert.DeserializeObject<MarrowindEvent>(json, Wire);

    /// <summary>
    /// Names the language without its region: "de-DE" has the parent "de" and gives "German". Empty
    /// and unrecognised locales give "Unknown".
    /// </summary>
    private static string LanguageName(string locale)
    {
        if (string.IsNullOrEmpty(locale)) return "Unknown";
        try
        {
            var culture = new CultureInfo(locale);
            // Climbs one level only, so "zh-Hans-CN" stops at "zh-Hans" and keeps its script. The
            // invariant check stops a culture without a language parent from losing its own name.
            if (!culture.IsNeutralCulture && !culture.Parent.Equals(CultureInfo.InvariantCulture)) culture = culture.Parent;
            return culture.EnglishName;
        }
        catch (CultureNotFoundException) { return "Unknown"; }
    }

    /// <summary>Doubles in their shortest round-trip form, whole ones without a fraction, as the collector reads them.</summary>
    internal sealed class ShortestDouble : JsonConverter<double>
    {
        /// <summary>
        /// Written raw because the serializer's own form of 2 is "2.0"; here 2 gives "2" and 0.1
        /// gives "0.1", whatever the system's culture.
        /// </summary>
        public override void WriteJson(JsonWriter writer, double value, JsonSerializer serializer) =>
            writer.WriteRawValue(value.ToString("R", CultureInfo.InvariantCulture));

        /// <summary>
        /// A whole number written as "2" is read back as an integer token, so the value is
        /// converted and not cast. A JSON null becomes 0.
        /// </summary>
        public override double ReadJson(JsonReader reader, Type objectType, double existingValue, bool hasExistingValue, JsonSerializer serializer) =>
            Convert.ToDouble(reader.Value, CultureInfo.InvariantCulture);
    }
}
