/*
 * Stores talent levels and boost expiry times by name, and turns those names back into catalogue
 * objects on request. Each dictionary is saved as a list of "name|number" entries through Write
 * and Read, and both loads end in CheckFields, which drops boosts that have run out. Purchase
 * rewards come in through the two CheckBonus methods, which reuse AddBuff and AddTalent so that
 * the usual limits and change reports apply.
 */
using System.Globalization;
using System.Runtime.Serialization;
using Tallowen.Persistence;

namespace Data.Users;

/// <summary>The level of every owned talent and the expiry of every running boost.</summary>
[DataContract]
public sealed class BonusesInfo : StoredInfo<BonusesInfo>
{
    private Dictionary<string, int> talents = new(StringComparer.Ordinal);
    /// <summary>
    /// Values are absolute times in seconds on the SyncedNow clock, not remaining durations.
    /// </summary>
    private Dictionary<string, double> buffs = new(StringComparer.Ordinal);

    public override string Key => "bonuses";

    /// <summary>Levels are written in the invariant culture; older saves in the device's culture still read.</summary>
    [DataMember]
    private string? talentsData
    {
        get => Write(talents, v => v.ToString(CultureInfo.InvariantCulture));
        set => Read(value, nameof(talentsData), ref talents, PreferenceValues.ReadInt);
    }

    [DataMember]
    private string? buffsData
    {
        get => Write(buffs, v => v.ToString("G15", CultureInfo.InvariantCulture));
        set => Read(value, nameof(buffsData), ref buffs, PreferenceValues.ReadDouble);
    }

    public int GetTalent(string name) => talents.GetValueOrDefault(name);

    public void AddTalent(BaseTalent talent)
    {
        // The first purchase gives level 1; later ones add one level until MaxLevel is reached.
        talents[talent.Name] = talents.TryGetValue(talent.Name, out var level) ? Math.Min(level + 1, talent.MaxLevel) : 1;
        Changed();
    }

    public void RemoveTalent(BaseTalent talent)
    {
        if (talents.Remove(talent.Name)) Changed();
    }

    public List<(BaseTalent talent, int level)> AllTalents
    {
        get
        {
            var list = DataController.Get<TalentsList>();
            var result = new List<(BaseTalent, int)>();
            foreach (var (name, level) in talents)
                if (list?[name] is { } talent) result.Add((talent, level));
            return result;
        }
    }

    /// <summary>
    /// A boost that isn't stored reports the current time as its expiry, so the time left comes out
    /// as zero.
    /// </summary>
    public double GetBuff(string name) => buffs.TryGetValue(name, out var expires) ? expires : SyncedNow.Seconds;

    /// <summary>Sets the expiry from now; a running boost is replaced, not extended.</summary>
    public void AddBuff(BaseBuff buff, float seconds)
    {
        buffs[buff.Name] = SyncedNow.Seconds + seconds;
        Changed();
    }

    public List<(BaseBuff buff, double expires)> AllBuffs
    {
        get
        {
            var list = DataController.Get<BuffsList>();
            var result = new List<(BaseBuff, double)>();
            foreach (var (name, expires) in buffs)
                if (list?.Get(name) is { } buff) result.Add((buff, expires));
            return result;
        }
    }

    public void CheckBonusBuffs(IEnumerable<(BaseBuff buff, float seconds)>? rewards)
    {
        if (rewards is null) return;
        foreach (var (buff, seconds) in rewards) AddBuff(buff, seconds);
    }

    /// <summary>Raises each talent to the reward's level, never past the talent's own maximum.</summary>
    public void CheckBonusHardUpgrades(IEnumerable<PurchasesList.HardUpgradeReward>? rewards)
    {
        if (rewards is null) return;
        foreach (var reward in rewards)
        {
            if (reward.Talent is not { } talent) continue;
            // With a reward of level 5, a maximum of 3 and an owned level of 1, the target is 3
            // and AddTalent runs twice. A talent already at or above the target keeps its level.
            var target = Math.Min(reward.Level, talent.MaxLevel);
            while (GetTalent(talent.Name) < target) AddTalent(talent);
        }
    }

    public override void CheckFields()
    {
        base.CheckFields();
        var now = SyncedNow.Seconds;
        // The names are collected first so that the dictionary isn't altered while it is being
        // walked. A boost expiring exactly now is still kept.
        var expired = buffs.Where(b => b.Value < now).Select(b => b.Key).ToList();
        foreach (var name in expired) buffs.Remove(name);
        if (expired.Count > 0) Changed();
    }

    private static string? Write<T>(Dictionary<string, T> values, Func<T, string> toText) =>
        values.Count == 0 ? null : SlotText.Write(values.Select(e => e.Key + "|" + toText(e.Value)));

    private void Read<T>(string? text, string member, ref Dictionary<string, T> target, Func<string, T> parse)
    {
        // Empty text leaves the dictionary as it is, and so does a list without entries.
        if (string.IsNullOrEmpty(text)) return;
        var entries = SlotText.Read<string[]>(text, member) ?? [];
        if (entries.Length > 0)
        {
            target = new Dictionary<string, T>(StringComparer.Ordinal);
            foreach (var entry in entries)
            {
                var pieces = entry.Split('|');
                // An entry without a bar is skipped, and of two entries with the same name the
                // first wins.
                if (pieces.Length < 2 || target.ContainsKey(pieces[0])) continue;
                target[pieces[0]] = parse(pieces[1]);
            }
        }
        CheckFields();
    }
}
