/*
 * Gathers the game's analytics events for the collector and keeps the facts about player and
 * install that go with them. Init restores the stored state, marks the client as inited and
 * schedules SessionStart, which settles the referrer and the user id before it counts the session
 * and sends session_start. Both SendEvent overloads build a record with GetDefaultEvent and pass
 * it to AddEvent. Session guid, uuid, referrer and impression parameters live in one RunState
 * behind static members, while counters, versions and ids persist in the preferences. OnPause
 * flushes the events and adds up the play time before it saves the preferences.
 */
using GlossAvenue.Engine;
using GlossAvenue.Engine.Ports;
using Tallowen.Analytics;

namespace Tallowen;

/// <summary>The client of the maker's own collector: every event becomes a record in a stored queue, posted one request a record.</summary>
/// <remarks>It runs without personal-data consent too, with the personal identifiers blanked.</remarks>
public sealed partial class MarrowindAnalitycs : AbstractAnalyticsWithImpressionLevel
{
    public const string LibVersion = "0.3";

    /// <summary>The most records kept waiting; beyond it the oldest waiting one gives way, so an offline game does not grow its store for ever.</summary>
    public const int MaxQueued = 500;

    /// <summary>
    /// These strings name data already stored on players' devices. A changed key no longer finds
    /// the old value, so an existing install would look new for that value.
    /// </summary>
    private const string SessionKey = "f34f43gh565hgg4g45g45gg45_session_id";
    private const string StartVersionKey = "f34f43gh565hgg4g45g45gg45_start_version";
    private const string PlayTimeKey = "f34f43gh565hgg4g45g45gg45_gplay_time";
    private const string InstallTimeKey = "f34f43gh565hgg4g45g45gg45_install_time";
    private const string EventsKey = "f34f43gh565hgg4g45g45gg45_events";
    private const string PropertiesKey = "f34f43gh565hgg4g45g45gg45_uprops";
    private const string UserUuidKey = "f34f43gh565hgg4g45g45gg45_useruuid";
    private const string UserIdKey = "f34f43gh565hgg4g45g45gg45_userid";

    /// <summary>
    /// Backs the static members, so instances of this client in the same run share one session
    /// guid, uuid and set of impression parameters.
    /// </summary>
    private static readonly RunLocal<RunState> State = new(() => new RunState());

    public readonly List<MarrowindEvent> toSendQueue = new();
    /// <summary>
    /// Holds one entry per key, because SetUserProperty looks for an existing entry before it adds
    /// one.
    /// </summary>
    public readonly List<Tuple> userProperties = new();
    private bool waitUntilInstallTimeReceived;
    private bool collectPersonalData;
    private double lastInGameSavedGameTime;
    private bool attStatus;

    public static string sessionGuid => State.Value.SessionGuid;

    public static Dictionary<string, object>? impressionEventDataParameters
    {
        get => State.Value.Parameters;
        set => State.Value.Parameters = value;
    }

    /// <summary>
    /// Makes the dictionary on first use and overwrites a key that is already there. If
    /// SetImpressionEventData supplied the dictionary, this writes into that same instance.
    /// </summary>
    public static void SetImpressionEventDataParam(string key, object val) => (impressionEventDataParameters ??= new())[key] = val;

    public static void SetImpressionEventData(Dictionary<string, object>? parameters) => impressionEventDataParameters = parameters;

    /// <summary>
    /// Empty until CacheUuids has run, which happens in the delayed SessionStart and not in Init.
    /// </summary>
    public static string GetUuid() => State.Value.Uuid;

    /// <summary>
    /// Gives the network's enum value and not the runtime type; cast to object first to reach the
    /// usual GetType.
    /// </summary>
    public override AnalyticsNetwork GetType() => AnalyticsNetwork.Marrowind;

    private static IPreferences Prefs => Runtime.Current.Preferences;

    private int sessionCount
    {
        get => Prefs.GetInt(SessionKey);
        set => Prefs.SetInt(SessionKey, value);
    }

    private string startVersion => Prefs.GetString(StartVersionKey, Runtime.Current.Device.Version);

    private float timeBeforeLastSave
    {
        get => Prefs.GetFloat(PlayTimeKey);
        set => Prefs.SetFloat(PlayTimeKey, value);
    }

    private string installTime
    {
        get => Prefs.GetString(InstallTimeKey);
        set => Prefs.SetString(InstallTimeKey, value);
    }

    /// <summary>
    /// Only the first call has an effect. A later change of consent has to come through
    /// SetCollectDataAvailable.
    /// </summary>
    public override void Init(bool allowPersonalized, bool isNewUser)
    {
        if (isInited) return;
        collectPersonalData = allowPersonalized;
        var prefs = Prefs;
        // Written only when absent, so a game installed at 1.0 and updated to 1.1 still reports
        // 1.0 as its start version.
        if (!prefs.HasKey(StartVersionKey)) prefs.SetString(StartVersionKey, Runtime.Current.Device.Version);
        LoadStored();
        isInited = true;
        Log("inited!");
        // The collector drops every record whose hash it cannot check, so an unsalted setup loses them all unseen.
        if (SdkSettings.Url(SdkSettings.CollectorHost, "/") is not null && SdkSettings.Value(SdkSettings.CollectorSalt).Length == 0)
            GlossAvenue.Engine.Log.Warning($"Marrowind: a collector is set but \"{SdkSettings.CollectorSalt}\" is not; its records are hashed with an empty salt");
        TallowenLocator.getPlugin().ExecuteWithDelay(2, SessionStart);
    }

    public override void SetCollectDataAvailable(bool isAvailable) => collectPersonalData = isAvailable;

    /// <summary>
    /// Merges into the properties already held: keys not in the dictionary keep their values, and
    /// null changes nothing.
    /// </summary>
    public override void SetUserProperties(Dictionary<string, object>? dict)
    {
        foreach (var (key, value) in dict ?? []) SetUserProperty(key, value);
    }

    /// <summary>
    /// Keys compare by ordinal, so "Level" and "level" are two properties. A known key is updated
    /// in place and keeps its position in the list.
    /// </summary>
    public override void SetUserProperty(string title, object? value)
    {
        var property = userProperties.FirstOrDefault(p => string.Equals(p.key, title, StringComparison.Ordinal));
        if (property is null) userProperties.Add(property = new Tuple { key = title });
        property.SetValue(value);
    }

    public override void SetCustomerUserID(string id) => Prefs.SetString(UserIdKey, id);

    public override void IncreaseSessionId() => sessionCount++;

    public override void SendEvent(string name) => AddEvent(GetDefaultEvent(name, null));

    public override void SendEvent(string name, Dictionary<string, object>? properties) => AddEvent(GetDefaultEvent(name, properties));

    public override void OnPause()
    {
        FlushEvents();
        // Must come before Prefs.Save, since it writes the new play time into the preferences.
        SaveGameTime();
        Prefs.Save();
    }

    public static void Log(string message) => GlossAvenue.Engine.Log.Info("Marrowind: " + message);

    public static void LogError(string message) => GlossAvenue.Engine.Log.Error("Marrowind error: " + message);

    /// <summary>
    /// The order matters: referrer, ids and the raised session count are in place before
    /// session_start is made.
    /// </summary>
    private void SessionStart()
    {
        Log("caching...");
        State.Value.Referrer = TallowenLocator.getPlugin().GetReferrer();
        CacheUuids();
        sessionCount++;
        SendEvent("session_start");
    }

    /// <summary>
    /// A stored uuid wins over the plugin's, so a player keeps one id across runs. With nothing
    /// stored, "user: abc" on the first line gives "abc", and an empty answer leaves the fresh
    /// guid. The advertising id is read anew from the second line on each call.
    /// </summary>
    private void CacheUuids()
    {
        var state = State.Value;
        // Turns the initial null into empty text, so null means the ids were not yet looked up and
        // empty means none was found.
        state.AdvId = "";
        var stored = Prefs.GetString(UserUuidKey);
        state.Uuid = stored.Length > 0 ? stored : Guid.NewGuid().ToString("D");
        var lines = TallowenLocator.getPlugin().GetUserIds().Split('\n');
        if (stored.Length == 0 && ValueOf(lines, 0) is { Length: > 0 } user) state.Uuid = user;
        if (ValueOf(lines, 1) is { Length: > 0 } advertising) state.AdvId = advertising;
        Prefs.SetString(UserUuidKey, state.Uuid);
        attStatus = true;
    }

    // A line is "key: value"; the value is what lies between its first and second colon.
    private static string? ValueOf(string[] lines, int index)
    {
        if (index >= lines.Length) return null;
        var parts = lines[index].Split(':');
        // "user: ab:cd" gives "ab", a line without a colon gives null and "user:" gives empty
        // text; the callers' length test turns down both of the last two.
        return parts.Length > 1 ? parts[1].Trim() : null;
    }

    /// <summary>
    /// Adds only the time since the previous save. With 100 stored, a mark of 30 and a clock of 45,
    /// the total becomes 115 and the mark 45; if the mark stayed, the next save would count those
    /// 15 again.
    /// </summary>
    private void SaveGameTime()
    {
        var now = Time.UnscaledElapsed;
        timeBeforeLastSave += (float)(now - lastInGameSavedGameTime);
        lastInGameSavedGameTime = now;
    }

    private sealed class RunState
    {
        public readonly string SessionGuid = Guid.NewGuid().ToString("D");
        public string Uuid = "";
        public string? AdvId;
        public string Referrer = "";
        public Dictionary<string, object>? Parameters;
    }
}
