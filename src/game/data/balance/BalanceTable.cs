using System.Globalization;
using Tallowen.Helpers.Remote;

namespace Data;

/// <summary>A balance table: rows are levels, columns are keys; each key gives a price and a value per level.</summary>
public abstract class BalanceTable : SimpleTSVRemoteData
{
    private readonly Dictionary<string, int> lookup = new(StringComparer.Ordinal);
    private bool initialized;

    /// <summary>The price and value of one level.</summary>
    public readonly record struct Pair(double Price, double Value);

    public abstract Pair GetPair(string key, int level);

    public abstract int MaxLevel(string key);

    public double GetPrice(string key, int level) => GetPair(key, level).Price;

    public double GetValue(string key, int level) => GetPair(key, level).Value;

    public override void Init()
    {
        base.Init();
        BuildLookup();
    }

    /// <summary>The index of the key's stored row, initialising the table on first use.</summary>
    protected int? RowOf(string key)
    {
        if (!initialized) Init();
        return lookup.TryGetValue(key, out var index) ? index : null;
    }

    protected Pair NotFound(string key, int level)
    {
        GlossAvenue.Engine.Log.Warning(string.Format(CultureInfo.InvariantCulture, "{0} key: {1}, level: {2} not found", name, key, level));
        return default;
    }

    protected abstract IReadOnlyList<string> StoredKeys { get; }

    /// <summary>Rebuilt whenever rows change, so a download is used in the same run.</summary>
    protected void BuildLookup()
    {
        lookup.Clear();
        var keys = StoredKeys;
        for (var i = 0; i < keys.Count; i++)
            if (!lookup.TryAdd(keys[i], i)) Warn($"key '{keys[i]}' is repeated; the later column is skipped");
        initialized = true;
    }

    /// <summary>The first unbroken run of rows whose first cell is a whole number: row indices first..last.</summary>
    protected static (int first, int last) FindLevelRows(string[][] table)
    {
        var first = -1;
        var last = -1;
        for (var i = 0; i < table.Length; i++)
        {
            var isLevel = table[i].Length > 0 && int.TryParse(table[i][0], NumberStyles.Any, CultureInfo.InvariantCulture, out var n) && n >= 0;
            if (isLevel)
            {
                if (first < 0) first = i;
                last = i;
            }
            else if (first >= 0) break;
        }
        return first < 0 ? (0, 0) : (first, last);
    }

    /// <summary>A cell as a number, decimal commas allowed; a cell past the end of a short row is no number.</summary>
    protected static bool TryReadNumber(string[] row, int column, out double value)
    {
        value = 0;
        return column < row.Length
            && double.TryParse(row[column].Replace(',', '.'), NumberStyles.Any, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>A level row shorter than the header ends the levels of the keys it cannot hold; it is reported.</summary>
    protected void WarnShortRows(string[][] table, int first, int last, int width)
    {
        for (var r = first; r <= last; r++)
            if (table[r].Length < width) Warn($"{TableText.GetTableAddress(r, -1)}: the row has {table[r].Length} cells of {width}; later keys end before it");
    }

    protected static int FirstNonBlank(string[] row)
    {
        for (var i = 0; i < row.Length; i++)
            if (!string.IsNullOrWhiteSpace(row[i])) return i;
        return row.Length;
    }

    /// <summary>The key cells of row 0 from the first non-blank one, every <paramref name="stride"/> cells, up to a blank.</summary>
    protected static List<(string key, int column)> FindKeys(string[] header, int stride)
    {
        var keys = new List<(string, int)>();
        for (var c = FirstNonBlank(header); c < header.Length && !string.IsNullOrWhiteSpace(header[c]); c += stride)
            keys.Add((header[c], c));
        return keys;
    }

    /// <summary>Reads one column down the level rows until the first cell that is not a number.</summary>
    protected static List<double> ReadColumn(string[][] table, int first, int last, int column)
    {
        var list = new List<double>();
        for (var r = first; r <= last; r++)
        {
            if (!TryReadNumber(table[r], column, out var v)) break;
            list.Add(v);
        }
        return list;
    }
}
