using System.Runtime.Serialization;
using Tallowen.Persistence;

namespace Data.Users;

/// <summary>Named keys with a count and the time of their last update: what the player owns or has done.</summary>
[DataContract]
public sealed class KeysInfo : StoredInfo<KeysInfo>
{
    private readonly Dictionary<string, KeyInfo> items = new(StringComparer.Ordinal);

    public override string Key => "keys_list";

    [DataMember]
    private string? ItemsData
    {
        get => items.Count == 0 ? null : SlotText.Write(items.Values.ToArray());
        set => ReadItems(value);
    }

    public bool HasKey(string key) => items.ContainsKey(key);

    public int KeyCount(string key) => items.TryGetValue(key, out var item) ? item.Count : 0;

    public void AddKey(string key)
    {
        if (items.TryGetValue(key, out var item)) item.Count++;
        else items[key] = item = new KeyInfo { Key = key, Count = 1 };
        item.LastUpdate = SyncedNow.Seconds;
        Changed();
    }

    public void ForceSetKey(string key, int value, double updateTime)
    {
        if (!items.TryGetValue(key, out var item)) items[key] = item = new KeyInfo { Key = key };
        item.Count = value;
        item.LastUpdate = updateTime;
        Changed();
    }

    /// <summary>Seconds since the key was last updated; a missing key is as old as can be.</summary>
    public double KeyOld(string key) => items.TryGetValue(key, out var item) ? SyncedNow.Seconds - item.LastUpdate : double.MaxValue;

    public double KeyUpdated(string key) => items.TryGetValue(key, out var item) ? item.LastUpdate : double.MaxValue;

    public override void CheckFields()
    {
        base.CheckFields();
        items.Remove("");
    }

    private void ReadItems(string? text)
    {
        if (string.IsNullOrEmpty(text)) return;
        foreach (var item in SlotText.Read<KeyInfo[]>(text, nameof(ItemsData)) ?? [])
            if (item?.Key is not null) items[item.Key] = item;
        CheckFields();
    }

    /// <summary>One key: when it was added or last counted, and how many times.</summary>
    public sealed class KeyInfo
    {
        public string Key = "";
        public double LastUpdate;
        public int Count;
    }
}
