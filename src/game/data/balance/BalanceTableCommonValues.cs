/*
 * Holds prices per key and a single value list indexed by level, so two keys at level 3 both read
 * Values[2]. OnData locates the level rows, the key columns and the value column, then replaces
 * Rows and Values and rebuilds the lookup. An early return leaves the previous data in use.
 */
using System.Globalization;

namespace Data;

/// <summary>The balance table with a price column per key and one value column that all keys share.</summary>
public sealed class BalanceTableCommonValues : BalanceTable
{
    public List<KeyRow> Rows = new();
    public List<double> Values = new();

    /// <summary>A key's prices; entry i belongs to level i + 1.</summary>
    public sealed record KeyRow(string Key, List<double> Cost);

    protected override IReadOnlyList<string> StoredKeys => Rows.Select(r => r.Key).ToList();

    public override Pair GetPair(string key, int level)
    {
        if (RowOf(key) is not { } i || level < 1) return NotFound(key, level);
        var cost = Rows[i].Cost;
        return level <= cost.Count && level <= Values.Count ? new Pair(cost[level - 1], Values[level - 1]) : NotFound(key, level);
    }

    /// <summary>
    /// A level needs both a price and a shared value, so the shorter list sets the limit; an
    /// unknown key gives 0.
    /// </summary>
    public override int MaxLevel(string key) => RowOf(key) is { } i ? Math.Min(Rows[i].Cost.Count, Values.Count) : 0;

    public override void OnData(string[][] table)
    {
        var (first, last) = FindLevelRows(table);
        Info(string.Format(CultureInfo.InvariantCulture, "levelCount {0}", last - first));
        if (last == first || table.Length == 0) return;
        var keys = FindKeys(table[0], stride: 1);
        Info(string.Format(CultureInfo.InvariantCulture, "keysCount {0}", keys.Count - 1));
        if (keys.Count <= 1) return;
        var valueColumn = FindValueColumn(table);
        Info(string.Format(CultureInfo.InvariantCulture, "valueColumnIndex {0}", valueColumn));
        if (valueColumn < 0) return;
        // The value column can lie outside the run of key columns, so the wider of the two sets
        // the required row length.
        WarnShortRows(table, first, last, Math.Max(keys[^1].column, valueColumn) + 1);
        // Starts with a zero for each level row. If the third of four values is unreadable,
        // reading stops and levels 3 and 4 keep the value 0, while their prices still load.
        var values = new List<double>(new double[last - first + 1]);
        for (var r = first; r <= last; r++)
        {
            if (TryReadNumber(table[r], valueColumn, out var v))
            {
                values[r - first] = v;
                continue;
            }
            Warn(string.Format(CultureInfo.InvariantCulture, "wrong value at {0},{1}", r, valueColumn));
            break;
        }
        // The shared value column is not a key of its own.
        Rows = keys.Where(k => k.column != valueColumn).Select(k => new KeyRow(k.key, ReadColumn(table, first, last, k.column))).ToList();
        Values = values;
        BuildLookup();
    }

    /// <summary>
    /// Searches the first three rows from the top, each from left to right, and returns the first
    /// match. The cell must be exactly the word, apart from case; surrounding spaces prevent a
    /// match.
    /// </summary>
    private static int FindValueColumn(string[][] table)
    {
        for (var r = 0; r < Math.Min(3, table.Length); r++)
            for (var c = 0; c < table[r].Length; c++)
                if (table[r][c].Equals("value", StringComparison.InvariantCultureIgnoreCase)
                    || table[r][c].Equals("values", StringComparison.InvariantCultureIgnoreCase)) return c;
        return -1;
    }
}
