/*
 * Keeps one record per mini-game, keyed by the game's name, and saves the records as an array.
 * AddLevel and AddReward create a missing record through Record, while the reading methods answer
 * with zero or null and create nothing. Loading goes through ReadItems, which puts the records
 * back under their own Key and ends in CheckFields.
 */
using System.Runtime.Serialization;
using Default;
using Tallowen.Persistence;

namespace Data.Users;

/// <summary>Per mini-game: the level reached, the rewards already won and the reward won last.</summary>
[DataContract]
public sealed class MiniGamesInfos : StoredInfo<MiniGamesInfos>
{
    public Dictionary<string, MiniGameData> Items = new(StringComparer.Ordinal);

    public override string Key => "minigames";

    [DataMember]
    private string? ItemsData
    {
        get => Items.Count == 0 ? null : SlotText.Write(Items.Values.ToArray());
        set => ReadItems(value);
    }

    public int GetLevel(MiniGameInfo info) => Items.TryGetValue(info.Name, out var data) ? data.Level : 0;

    public void AddLevel(MiniGameInfo info)
    {
        Record(info).Level++;
        Changed();
    }

    public void AddReward(MiniGameInfo info, string key, int index)
    {
        var data = Record(info);
        var rewards = data.Rewards ??= new Dictionary<string, int[]>(StringComparer.Ordinal);
        // A new array is built with the index at its end: [1, 4] and 2 give [1, 4, 2]. Repeated
        // indexes are kept.
        rewards[key] = [.. rewards.GetValueOrDefault(key) ?? [], index];
        // Holds just the latest reward; the next one overwrites it and ResetNextForce clears it.
        data.NextForce = new Utils.Pair<string, int>(key, index);
        Changed();
    }

    public Dictionary<string, int[]>? GetRewards(MiniGameInfo info) => Items.GetValueOrDefault(info.Name)?.Rewards;

    public Utils.Pair<string, int>? GetNextForce(MiniGameInfo info) => Items.GetValueOrDefault(info.Name)?.NextForce;

    public void ResetNextForce(MiniGameInfo info)
    {
        if (!Items.TryGetValue(info.Name, out var data)) return;
        data.NextForce = null;
        Changed();
    }

    public override void CheckFields()
    {
        base.CheckFields();
        // A saved record without a key gets the default empty Key, so it would be stored under "".
        Items.Remove("");
    }

    /// <summary>
    /// Doesn't call Changed itself; the caller does so after its edit.
    /// </summary>
    private MiniGameData Record(MiniGameInfo info)
    {
        if (!Items.TryGetValue(info.Name, out var data)) Items[info.Name] = data = new MiniGameData { Key = info.Name };
        return data;
    }

    private void ReadItems(string? text)
    {
        if (string.IsNullOrEmpty(text)) return;
        // Loaded records are merged in: one with a known key replaces the present record, and
        // others stay.
        foreach (var data in SlotText.Read<MiniGameData[]>(text, nameof(ItemsData)) ?? [])
            if (data?.Key is not null) Items[data.Key] = data;
        CheckFields();
    }

    /// <summary>One mini-game's record: games won, rewards won per content key, and the last reward.</summary>
    public sealed class MiniGameData
    {
        public string Key = "";
        public Dictionary<string, int[]>? Rewards;
        public Utils.Pair<string, int>? NextForce;
        public int Level;
    }
}
