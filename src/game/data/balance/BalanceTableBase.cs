/*
 * Turns a table of text cells into price and value lists per key, and answers lookups by key and
 * level. OnData fills Rows and then rebuilds the base class's lookup, which maps a key to its
 * index in Rows. GetPair and MaxLevel reach a row through RowOf, which initialises the table on
 * first use.
 */
using System.Globalization;

namespace Data;

/// <summary>The balance table with a price column and a value column for each key.</summary>
public sealed class BalanceTableBase : BalanceTable
{
    public List<KeyRow> Rows = new();

    /// <summary>Entry i of a list belongs to level i + 1.</summary>
    public sealed record KeyRow(string Key, List<double> Cost, List<double> Values);

    protected override IReadOnlyList<string> StoredKeys => Rows.Select(r => r.Key).ToList();

    public override Pair GetPair(string key, int level)
    {
        // Level 1 is entry 0, so a level below 1 has no entry. A miss logs a warning and gives a
        // pair of zeros.
        if (RowOf(key) is not { } i || level < 1) return NotFound(key, level);
        var row = Rows[i];
        return level <= row.Cost.Count && level <= row.Values.Count ? new Pair(row.Cost[level - 1], row.Values[level - 1]) : NotFound(key, level);
    }

    public override int MaxLevel(string key) => RowOf(key) is { } i ? Math.Min(Rows[i].Cost.Count, Rows[i].Values.Count) : 0;

    public override void OnData(string[][] table)
    {
        var (first, last) = FindLevelRows(table);
        Info(string.Format(CultureInfo.InvariantCulture, "levelCount {0}", last - first));
        if (last == first || table.Length == 0) return;
        // Each key takes two columns: keys at columns 1 and 3 have their values at 2 and 4, so a
        // full row needs 3 + 2 = 5 cells.
        var keys = FindKeys(table[0], stride: 2);
        Info(string.Format(CultureInfo.InvariantCulture, "keysCount {0}", keys.Count));
        WarnShortRows(table, first, last, keys.Count == 0 ? 0 : keys[^1].column + 2);
        var rows = new List<KeyRow>();
        foreach (var (key, column) in keys)
        {
            var cost = new List<double>();
            var values = new List<double>();
            for (var r = first; r <= last; r++)
            {
                // Stopping when either number is missing keeps both lists equally long and free of
                // gaps.
                if (!TryReadNumber(table[r], column, out var c) || !TryReadNumber(table[r], column + 1, out var v)) break;
                cost.Add(c);
                values.Add(v);
            }
            rows.Add(new KeyRow(key, cost, values));
        }
        Rows = rows;
        // Must follow the assignment, since the lookup is built from the keys in Rows.
        BuildLookup();
    }
}
