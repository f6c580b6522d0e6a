/*
 * Counts ad shows per placement key in a list that is saved as one text member. Changes go through
 * IncrementRewardCount and ResetAdReward, which look the key up by exact match and then call
 * Changed. Loading runs through ReadRewards, which replaces the list and checks the record.
 */
using System.Runtime.Serialization;
using Tallowen.Persistence;

namespace Data.Users;

/// <summary>How many times each rewarded-ad placement was shown.</summary>
[DataContract]
public sealed class AdRewardInfo : StoredInfo<AdRewardInfo>
{
    public List<AdReward>? AdRewards;

    public override string Key => "adrewards";

    [DataMember]
    private string AdRewardData
    {
        get => SlotText.Write(AdRewards);
        set => ReadRewards(value);
    }

    public void IncrementRewardCount(string key, int count)
    {
        // The list may be null until the first count is recorded; an unknown key starts at the
        // given count, not at zero.
        AdRewards ??= new List<AdReward>();
        if (Find(key) is { } reward) reward.IncrementCounter(count);
        else AdRewards.Add(new AdReward(key, count));
        Changed();
    }

    public void ResetAdReward(string key)
    {
        // An unknown key is left alone and Changed isn't called; a known one stays in the list at
        // zero.
        if (Find(key) is not { } reward) return;
        reward.ResetCounter();
        Changed();
    }

    public int GetShowCount(string key) => Find(key)?.ShowCount ?? 0;

    private AdReward? Find(string key) => AdRewards?.Find(r => string.Equals(r.Key, key, StringComparison.Ordinal));

    private void ReadRewards(string? text)
    {
        // Blank text keeps the present list.
        if (string.IsNullOrWhiteSpace(text)) return;
        AdRewards = SlotText.Read<List<AdReward>>(text, nameof(AdRewardData));
        CheckFields();
    }

    /// <summary>The show counter of one placement.</summary>
    public sealed class AdReward
    {
        public string Key = "";
        public int ShowCount;

        public AdReward() { }

        public AdReward(string key, int showCount)
        {
            Key = key;
            ShowCount = showCount;
        }

        public void IncrementCounter(int count) => ShowCount += count;

        public void ResetCounter() => ShowCount = 0;
    }
}
