using System.Globalization;
using Tallowen.Helpers.Remote;

namespace Data;

/// <summary>The named design constants: a key maps to a row of texts and the numbers among them.</summary>
public sealed class DefaultParams : RemoteData, IDataItem
{
    public List<DataLine> serializedData = new();
    private readonly Dictionary<string, DataRow> paramsDictionary = new(StringComparer.Ordinal);
    private bool initialized;

    /// <summary>An empty table is ready too: every caller has its own default.</summary>
    bool IDataItem.IsReady => IsReady && (initialized || serializedData.Count == 0);

    public double GetValue(string key, double defaultValue) =>
        paramsDictionary.TryGetValue(key, out var row) && row.Values.Count > 0 ? row.Values[0] : defaultValue;

    public string GetData(string key, string defaultValue) =>
        paramsDictionary.TryGetValue(key, out var row) && row.Data.Count > 0 ? row.Data[0] : defaultValue;

    public List<double>? GetValues(string key) => paramsDictionary.TryGetValue(key, out var row) ? row.Values : null;

    public List<string>? GetDatas(string key) => paramsDictionary.TryGetValue(key, out var row) ? row.Data : null;

    public override void Init()
    {
        base.Init();
        FillLookup();
    }

    public override void OnData(string[][] table)
    {
        if (table.Length > 0)
            serializedData = table.Select(row => new DataLine(row.Length > 0 ? row[0] : "", row.ToList())).ToList();
        FillLookup();
    }

    private void FillLookup()
    {
        if (serializedData.Count == 0) return;
        paramsDictionary.Clear();
        // The key cell is used as it stands, blank or not; a later row of the same key replaces the earlier one.
        foreach (var cells in serializedData.Select(line => line.Line))
        {
            if (cells.Count < 2) continue;
            var row = new DataRow();
            foreach (var cell in cells.Skip(1))
            {
                if (string.IsNullOrWhiteSpace(cell)) break;
                row.Data.Add(cell);
                if (double.TryParse(cell, NumberStyles.Any, CultureInfo.InvariantCulture, out var number)) row.Values.Add(number);
            }
            paramsDictionary[cells[0]] = row;
        }
        initialized = true;
    }

    /// <summary>One stored row of the table.</summary>
    public sealed record DataLine(string First, List<string> Line);

    /// <summary>The value cells of a key, and those of them that read as numbers.</summary>
    public sealed class DataRow
    {
        public List<string> Data { get; } = new();

        public List<double> Values { get; } = new();
    }
}
