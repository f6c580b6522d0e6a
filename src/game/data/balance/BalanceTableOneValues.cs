using System.Globalization;

namespace Data;

/// <summary>The balance table of prices only: each key has a price per level and no value.</summary>
public sealed class BalanceTableOneValues : BalanceTable
{
    public List<KeyRow> Rows = new();

    /// <summary>A key's prices; entry i belongs to level i + 1.</summary>
    public sealed record KeyRow(string Key, List<double> Cost);

    protected override IReadOnlyList<string> StoredKeys => Rows.Select(r => r.Key).ToList();

    public override Pair GetPair(string key, int level)
    {
        if (RowOf(key) is not { } i || level < 1 || level > Rows[i].Cost.Count) return NotFound(key, level);
        return new Pair(Rows[i].Cost[level - 1], 0);
    }

    public override int MaxLevel(string key) => RowOf(key) is { } i ? Rows[i].Cost.Count : 0;

    public override void OnData(string[][] table)
    {
        var (first, last) = FindLevelRows(table);
        Info(string.Format(CultureInfo.InvariantCulture, "levelCount {0}", last - first));
        if (last == first || table.Length == 0) return;
        var keys = FindKeys(table[0], stride: 1);
        Info(string.Format(CultureInfo.InvariantCulture, "keysCount {0}", keys.Count - 1));
        if (keys.Count <= 1) return;
        WarnShortRows(table, first, last, keys[^1].column + 1);
        Rows = keys.Select(k => new KeyRow(k.key, ReadColumn(table, first, last, k.column))).ToList();
        BuildLookup();
    }
}
