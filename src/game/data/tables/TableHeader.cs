namespace Data;

/// <summary>Row 0 of a design table: lower-cased column names and their indices, the first of a repeated name kept.</summary>
internal sealed class TableHeader
{
    private readonly Dictionary<string, int> columns = new(StringComparer.Ordinal);

    private TableHeader() { }

    /// <summary>One more than the highest named column: a row shorter than this cannot be read whole.</summary>
    public int Width { get; private set; }

    public static TableHeader Read(string[] row, Action<string> onDuplicate)
    {
        var header = new TableHeader();
        for (var c = 0; c < row.Length; c++)
        {
            if (string.IsNullOrWhiteSpace(row[c])) continue;
            var key = row[c].Trim().ToLowerInvariant();
            if (!header.columns.TryAdd(key, c)) onDuplicate(key);
            else header.Width = c + 1;
        }
        return header;
    }

    /// <summary>The cells a row needs to hold every one of these columns that the header has.</summary>
    public int WidthOf(params string[] keys) => keys.Select(k => Column(k) is { } c ? c + 1 : 0).DefaultIfEmpty(0).Max();

    public int? Column(string key) => columns.TryGetValue(key, out var c) ? c : null;

    public bool Has(string key) => columns.ContainsKey(key);

    /// <summary>The cell under the column; a column the header lacks, or past the row's end, reads as blank.</summary>
    public string Cell(string[] row, string key) => Column(key) is { } c && c < row.Length ? row[c] : "";
}
