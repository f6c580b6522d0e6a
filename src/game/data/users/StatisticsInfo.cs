/*
 * Keeps the player's running totals as a saved slot: an array of counters indexed by `ParamType`,
 * a dictionary of counts by name, and a few time and income figures. Setters and `Add` methods
 * change the value first and then call `Changed`, which marks the slot dirty and tells its
 * listeners. After a read, `OnRead` fits the array to the current enum, and `CheckFields` does the
 * same for a slot that is created or checked by hand.
 */
using System.Globalization;
using System.Runtime.Serialization;
using Tallowen.Persistence;

namespace Data.Users;

/// <summary>The player's counters, first start, last income per second, played time and named counts.</summary>
[DataContract]
public sealed partial class StatisticsInfo : StoredInfo<StatisticsInfo>
{
    private static readonly int typesCount = Enum.GetValues<ParamType>().Length;

    [DataMember] private int[] values = new int[typesCount];
    [DataMember] private double playStarts = SyncedNow.Seconds;
    [DataMember] private double ips;
    [DataMember] private float playedTime;
    [DataMember] private DateTime lastDateTimeGameStart = DateTime.MinValue;
    private Dictionary<string, int> customerServiced = new(StringComparer.Ordinal);

    public override string Key => "stats";

    public double PlayStarts
    {
        get => playStarts;
        set
        {
            playStarts = value;
            Changed();
        }
    }

    public double IPS
    {
        get => ips;
        set
        {
            ips = value;
            Changed();
        }
    }

    public float PlayedTime
    {
        get => playedTime;
        set
        {
            playedTime = value;
            Changed();
        }
    }

    public DateTime LastDateTimeGameStart => lastDateTimeGameStart;

    /// <summary>
    /// The dictionary is saved as text, one "key|count" entry per name, and reading it replaces the
    /// whole dictionary. The invariant culture keeps the numbers readable on a device with another
    /// language.
    /// </summary>
    [DataMember]
    private string customerServicedData
    {
        get => customerServiced.Count == 0 ? ""
            : SlotText.Write(customerServiced.Select(e => e.Key + "|" + e.Value.ToString(CultureInfo.InvariantCulture)));
        set => customerServiced = ReadServiced(value);
    }

    public int Get(ParamType type) => values[(int)type];

    public void Add(ParamType type, int value)
    {
        values[(int)type] += value;
        Changed();
    }

    /// <summary>
    /// A name not counted yet gives 0, which also lets `AddServiced` start from nothing.
    /// </summary>
    public int GetServiced(string key) => customerServiced.GetValueOrDefault(key);

    public void AddServiced(string key, int value)
    {
        customerServiced[key] = customerServiced.GetValueOrDefault(key) + value;
        Changed();
    }

    public override void CheckFields()
    {
        base.CheckFields();
        RepairValues();
        // Goes through the property, so the new start is marked for saving.
        if (playStarts <= 0) PlayStarts = SyncedNow.Seconds;
    }

    /// <summary>A save from a build with fewer counters still counts every kind.</summary>
    [OnDeserialized]
    private void OnRead(StreamingContext context) => RepairValues();

    /// <summary>
    /// Fits the array to the enum while keeping each count at its index: 28 saved counters become
    /// 30 with the last two at 0, and entries beyond the enum are dropped. A missing array becomes
    /// all zeros.
    /// </summary>
    private void RepairValues()
    {
        if (values is not null && values.Length == typesCount) return;
        var repaired = new int[typesCount];
        if (values is not null) Array.Copy(values, repaired, Math.Min(values.Length, typesCount));
        values = repaired;
    }

    private static Dictionary<string, int> ReadServiced(string? text)
    {
        var result = new Dictionary<string, int>(StringComparer.Ordinal);
        if (string.IsNullOrEmpty(text)) return result;
        var entries = SlotText.Read<string[]>(text, nameof(customerServicedData)) ?? [];
        foreach (string? entry in entries)
        {
            // A hand-edited save may hold nulls; one bad entry must not lose the whole slot.
            if (entry is null) continue;
            var pieces = entry.Split('|');
            // The first entry for a name wins: "a|3", "a|5", "|2" and "b|x" give just a = 3, as
            // the others are a duplicate, a blank name and a count that does not parse.
            if (pieces.Length < 2 || pieces[0].Length == 0 || result.ContainsKey(pieces[0])) continue;
            if (int.TryParse(pieces[1], NumberStyles.Any, CultureInfo.InvariantCulture, out var count)) result[pieces[0]] = count;
        }
        return result;
    }
}
