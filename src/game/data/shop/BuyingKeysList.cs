using Tallowen.Helpers.Remote;
using static Data.Users.WalletInfo;

namespace Data;

/// <summary>The prices of keys: content guarded by a key requirement is bought for its key's price.</summary>
public sealed class BuyingKeysList : SimpleTSVRemoteData, IDataItem
{
    public List<KeyRow> Keys = new();
    private Dictionary<string, Price>? keysDictionary;

    /// <summary>One priced key.</summary>
    public sealed record KeyRow(string Key, Price Price);

    public Price? this[string key] => keysDictionary?.GetValueOrDefault(key);

    bool IDataItem.IsReady => IsReady;

    void IDataItem.Init() => Init();

    void IDataItem.FetchData() => FetchData();

    public override void Init()
    {
        base.Init();
        FillMap();
    }

    /// <summary>Rows of key, currency word and amount; a header or any unreadable row is passed over.</summary>
    public override void OnData(string[][] table)
    {
        if (table is null || table.Length == 0)
        {
            Warn("BuyingKeysList table is empty");
            return;
        }
        // A key belongs to the first row that prices it: a row that does not read leaves the key to a later one.
        var rows = new List<KeyRow>();
        var taken = new HashSet<string>(StringComparer.Ordinal);
        foreach (var row in table)
        {
            if (row is not { Length: >= 3 } || string.IsNullOrEmpty(row[0]) || taken.Contains(row[0])) continue;
            if (!Price.TryParse(row[1], row[2].Replace(',', '.'), out var price)) continue;
            taken.Add(row[0]);
            rows.Add(new KeyRow(row[0], price));
        }
        Keys = rows;
        FillMap();
    }

    private void FillMap()
    {
        if (Keys.Count == 0) return;
        keysDictionary = new Dictionary<string, Price>(StringComparer.Ordinal);
        foreach (var row in Keys) keysDictionary.TryAdd(row.Key, row.Price);
    }
}
