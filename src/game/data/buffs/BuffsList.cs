/*
 * Keeps the boosts and overwrites their numbers from a table. OnData walks the rows below the
 * header, finds the boost by name, sets its duration and passes the parameter to SetParam. The two
 * share currentBuff, so SetParam acts on the boost chosen last and does nothing when there is
 * none.
 */
using System.Globalization;
using Tallowen.Helpers.Remote;
using static Game.BonusManager;

namespace Data;

/// <summary>The catalogue of boosts; a table row sets a boost's duration and one of its parameter values.</summary>
public sealed class BuffsList : SimpleTSVRemoteData, IDataItem
{
    public List<BaseBuff> Items = new();
    private ParamBuff? currentBuff;

    public BaseBuff? Get(string name) => Items.Find(b => b.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    bool IDataItem.IsReady => IsReady;

    void IDataItem.Init() => Init();

    void IDataItem.FetchData() => FetchData();

    public override void Init()
    {
        base.Init();
        if (Items.Count == 0) Warn("Buffs list is empty");
    }

    public override void OnData(string[][] table)
    {
        if (table.Length == 0)
        {
            Warn("Buff table is empty");
            return;
        }
        currentBuff = null;
        var header = TableHeader.Read(table[0], key => Warn("Buff duplicate keys " + key));
        var seen = new HashSet<(BaseBuff, string)>();
        var width = header.WidthOf("name", "timeseconds", "param", "value");
        for (var r = 1; r < table.Length; r++)
        {
            var row = table[r];
            var name = header.Cell(row, "name");
            if (string.IsNullOrWhiteSpace(name)) continue;
            // A name that is unknown, or belongs to a boost that is not a ParamBuff, gives null
            // and the row is passed over silently.
            currentBuff = Items.Find(b => b.Name.Equals(name.Trim(), StringComparison.InvariantCultureIgnoreCase)) as ParamBuff;
            if (currentBuff is null) continue;
            var param = header.Cell(row, "param").Trim();
            // One boost may have several rows, one per parameter word in any case. A short row is
            // rejected before it is recorded, so a later full row for the same parameter is still
            // accepted.
            if (row.Length < width || !seen.Add((currentBuff, param.ToLowerInvariant())))
            {
                Warn($"{TableText.GetTableAddress(r, -1)}: the row of {currentBuff.Name} is short or repeated and is skipped");
                continue;
            }
            // Each accepted row writes the duration, so the last one wins.
            currentBuff.TimeSeconds = (float)ReadNumber(header.Cell(row, "timeseconds"));
            // Catching per row lets the following rows load after an unknown parameter word; the
            // duration is already set by then.
            try { SetParam(param, (float)ReadNumber(header.Cell(row, "value"))); }
            catch (ArgumentException) { Error("Error on read " + currentBuff.Name); }
        }
    }

    /// <summary>Sets the current boost's first parameter of that type; a word that names no parameter type throws.</summary>
    public void SetParam(string key, float value)
    {
        if (currentBuff is null || string.IsNullOrWhiteSpace(key)) return;
        var type = Enum.Parse<ParamTypes>(key, ignoreCase: true);
        if (currentBuff.Values.Find(v => v.Type == type) is { } param) param.Value = value;
    }

    /// <summary>
    /// Reads "1,5" as 1.5. Text that is no number gives 0, and so does "1,234.5", which becomes
    /// "1.234.5".
    /// </summary>
    private static double ReadNumber(string cell) =>
        double.TryParse(cell.Replace(',', '.'), NumberStyles.Any, CultureInfo.InvariantCulture, out var v) ? v : 0;
}
