/*
 * Fills the balance of the talents in the catalogue from a table whose rows are grouped by talent.
 * A row with an id opens a group, and rows with a blank id below it add further levels to the same
 * talent. OnData gathers values and prices in two parallel lists and hands them to the talent's
 * FillBalance when the group ends. ReadPrice turns the price cell into a Price.
 */
using System.Globalization;
using Tallowen.Helpers.Remote;
using static Data.Users.WalletInfo;

namespace Data;

/// <summary>The catalogue of talents; its table gives each talent's price and first parameter value per level.</summary>
public sealed class TalentsList : SimpleTSVRemoteData, IDataItem
{
    private static readonly string[] hardWords = ["кр", "кр.", "hard", "crystal", "cr"];

    public List<BaseTalent> Talents = new();

    public IReadOnlyList<BaseTalent> AllTalents => Talents;

    public BaseTalent? this[string name] => Talents.Find(t => t.Name == name);

    bool IDataItem.IsReady => IsReady;

    void IDataItem.Init() => Init();

    void IDataItem.FetchData() => FetchData();

    public override void OnData(string[][] table)
    {
        if (table.Length == 0 || Talents.Count < 2)
        {
            Warn("TalentsList table is empty");
            return;
        }
        var header = TableHeader.Read(table[0], key => Warn("TalentsList duplicate keys " + key));
        if (!header.Has("id")) return;
        BaseTalent? current = null;
        var values = new List<string>();
        var prices = new List<Price>();
        var seen = new HashSet<BaseTalent>();
        var width = header.WidthOf("id", "value", "price");
        // The two lists are reused for every group, so FillBalance must take what it needs before
        // they are cleared.
        void Apply()
        {
            current?.FillBalance(values, prices);
            values.Clear();
            prices.Clear();
        }
        for (var r = 1; r < table.Length; r++)
        {
            var row = table[r];
            var id = header.Cell(row, "id");
            if (!string.IsNullOrWhiteSpace(id))
            {
                // The previous group has to be handed over before current changes, or its levels
                // would go to the next talent.
                Apply();
                current = Talents.Find(t => t.Name.Equals(id.Trim(), StringComparison.InvariantCultureIgnoreCase));
                if (current is not null && !seen.Add(current))
                {
                    Warn($"{TableText.GetTableAddress(r, -1)}: {current.Name} is repeated; its rows are skipped");
                    // With no current talent, the blank-id rows under the repeated id are passed
                    // over too.
                    current = null;
                }
            }
            if (current is null) continue;
            if (row.Length < width)
            {
                Warn($"{TableText.GetTableAddress(r, -1)}: the row of {current.Name} has {row.Length} cells of {width} and is skipped");
                continue;
            }
            var value = header.Cell(row, "value");
            if (string.IsNullOrWhiteSpace(value) || ReadPrice(header.Cell(row, "price")) is not { } price)
            {
                // A missing value or unreadable price closes the group: levels read so far are
                // applied, and later rows wait for a new id.
                Apply();
                current = null;
                continue;
            }
            values.Add(value);
            prices.Add(price);
        }
        // No id row follows the last group, so it is applied here.
        Apply();
    }

    /// <summary>A number and, after a space, an optional currency word; only the crystal words make it Hard.</summary>
    private static Price? ReadPrice(string cell)
    {
        if (string.IsNullOrWhiteSpace(cell)) return null;
        var parts = cell.Split(' ');
        if (!double.TryParse(parts[0], NumberStyles.Any, CultureInfo.InvariantCulture, out var amount)) return null;
        // "250 cr" gives 250 Hard, while "250" or an unlisted word gives Soft; the match is
        // case-sensitive.
        var hard = parts.Length > 1 && hardWords.Contains(parts[1], StringComparer.Ordinal);
        return new Price(hard ? MoneyType.Hard : MoneyType.Soft, amount);
    }
}
