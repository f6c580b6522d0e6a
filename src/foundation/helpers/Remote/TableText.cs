using System.Globalization;

namespace Tallowen.Helpers.Remote;

/// <summary>Splits downloaded comma- or tab-separated text into rows of cells, and reads the cells of a table.</summary>
public static class TableText
{
    public const string Csv = "text/csv";
    public const string Tsv = "text/tab-separated-values";

    /// <summary>The media type alone, without parameters such as a charset, in lower case.</summary>
    public static string MediaType(string? contentType)
    {
        var text = contentType ?? "";
        var semicolon = text.IndexOf(';');
        return (semicolon < 0 ? text : text[..semicolon]).Trim().ToLowerInvariant();
    }

    /// <summary>The separator of a table type, or nothing when the type is not a table.</summary>
    public static char? SeparatorOf(string? contentType) => MediaType(contentType) switch
    {
        Tsv => '\t',
        Csv => ',',
        _ => null,
    };

    /// <summary>Every line (a final line feed gives a last empty one), trimmed of spaces and returns, split at every separator.</summary>
    /// <remarks>There is no quoting: the tables the game downloads never need it.</remarks>
    public static string[][] Split(string text, char separator)
    {
        var lines = text.Split('\n');
        var rows = new string[lines.Length][];
        for (var i = 0; i < lines.Length; i++) rows[i] = lines[i].Trim(' ', '\r').Split(separator);
        return rows;
    }

    /// <summary>The rows that carry a key: blank keys are passed over, short rows and repeated keys are reported and skipped.</summary>
    public static IEnumerable<(int index, string[] row)> KeyedRows(string[][] table, int minCells, Action<string> warn, int keyColumn = 0)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < table.Length; i++)
        {
            var row = table[i];
            if (row.Length <= keyColumn || string.IsNullOrWhiteSpace(row[keyColumn])) continue;
            if (row.Length < minCells)
            {
                warn($"{GetTableAddress(i, -1)}: the row has {row.Length} cells of {minCells} and is skipped");
                continue;
            }
            if (!seen.Add(row[keyColumn]))
            {
                warn($"{GetTableAddress(i, keyColumn)}: '{row[keyColumn]}' is repeated; the row is skipped");
                continue;
            }
            yield return (i, row);
        }
    }

    /// <summary>A spreadsheet-style address for messages: A1~(0,0), or *5~(4,*) for a whole row.</summary>
    public static string GetTableAddress(int row, int col) =>
        string.Create(CultureInfo.InvariantCulture, $"{(col < 0 ? "*" : ((char)(65 + col)).ToString())}{row + 1}~({row},{(col < 0 ? "*" : col.ToString(CultureInfo.InvariantCulture))})");
}
