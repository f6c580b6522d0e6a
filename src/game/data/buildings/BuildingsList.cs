/*
 * Keeps the catalogue entries of the buildings in step with a remote table. OnData takes row 0 as
 * the headers and row 1 as the sub-keys of the upgrade groups, then matches each later row to an
 * entry by name and hands it to Apply. Rows only update entries and never create them, so the list
 * has to be filled before a table arrives. Problems in a row are logged and the remaining rows are
 * still read.
 */
using System.Globalization;
using Tallowen.Helpers.Remote;
using static Data.Users.WalletInfo;

namespace Data;

/// <summary>The catalogue of buildings; a table row per building sets its numbers, while its kind stays on the entry.</summary>
public sealed class BuildingsList : SimpleTSVRemoteData, IDataItem
{
    /// <summary>
    /// The order here is the order in which a building's upgrade groups enter its list. All keys
    /// are lower case because ReadGroups lowers the sub-keys before storing them.
    /// </summary>
    private static readonly string[] groupHeaders = ["firstupgrades", "secondupgrades", "thirdupgrades"];
    private static readonly string[] groupKeys = ["tablename", "tablekey", "currency", "valuetype", "valuetarget", "autogenerate"];

    public List<BuildingInfo> buildings = new();

    /// <summary>
    /// This is the live list, not a copy, so later changes to it show through.
    /// </summary>
    public IReadOnlyList<BuildingInfo> AllBuildings => buildings;

    /// <summary>
    /// The match is exact, case included, unlike the one for table rows; an unknown name gives
    /// null.
    /// </summary>
    public BuildingInfo? this[string name] => buildings.Find(b => b.Name == name);

    public override void OnData(string[][] table)
    {
        // An empty table leaves the entries as they were.
        if (table.Length == 0)
        {
            Warn("BuildingsInfo table is empty");
            return;
        }
        var header = TableHeader.Read(table[0], key => Warn("BuildingsInfos duplicate keys " + key));
        var groups = ReadGroups(table, header);
        var seen = new HashSet<BuildingInfo>();
        // Row 1 goes through the loop too; it is passed over when its name cell is blank or names
        // no building.
        for (var r = 1; r < table.Length; r++)
        {
            var row = table[r];
            var nameCell = header.Cell(row, "name");
            if (string.IsNullOrWhiteSpace(nameCell)) continue;
            var building = buildings.Find(b => b.Name.Equals(nameCell, StringComparison.InvariantCultureIgnoreCase));
            if (building is null) continue;
            // This check comes before the name is marked as seen, so a short row does not block a
            // complete one further down.
            if (row.Length < header.Width)
            {
                Warn($"{TableText.GetTableAddress(r, -1)}: the row of {building.Name} has {row.Length} cells of {header.Width} and is skipped");
                continue;
            }
            // The first complete row wins. The name stays marked even when Apply fails, so a
            // repeat is not tried in its place.
            if (!seen.Add(building))
            {
                Warn($"{TableText.GetTableAddress(r, -1)}: {building.Name} is repeated; the row is skipped");
                continue;
            }
            // These three exception types cost only the current row; any other ends the whole
            // read.
            try { Apply(building, row, header, groups); }
            catch (Exception e) when (e is IndexOutOfRangeException or FormatException or OverflowException)
            {
                Error("Error on read " + building.Name);
            }
        }
    }

    /// <summary>
    /// The name resolves to the inherited member, so this forwards to it and does not call itself.
    /// </summary>
    bool IDataItem.IsReady => IsReady;

    void IDataItem.Init() => Init();

    void IDataItem.FetchData() => FetchData();

    /// <summary>For each upgrade group present, its sub-keys in row 1 mapped to their columns.</summary>
    private static Dictionary<string, int>?[] ReadGroups(string[][] table, TableHeader header)
    {
        var groups = new Dictionary<string, int>?[groupHeaders.Length];
        if (table.Length < 2) return groups;
        var top = table[0];
        var subs = table[1];
        for (var g = 0; g < groupHeaders.Length; g++)
        {
            // A group without a header stays null, and Apply passes over it.
            if (header.Column(groupHeaders[g]) is not { } start) continue;
            var group = new Dictionary<string, int>(StringComparer.Ordinal);
            // A group runs right from its header until a blank sub-key or the next header in row
            // 0. With headers at columns 5 and 8, the first group takes columns 5 to 7.
            for (var c = start; c < subs.Length && !string.IsNullOrWhiteSpace(subs[c]); c++)
            {
                if (c != start && c < top.Length && !string.IsNullOrWhiteSpace(top[c])) break;
                // For a repeated sub-key the leftmost column counts.
                group.TryAdd(subs[c].Trim().ToLowerInvariant(), c);
            }
            groups[g] = group;
        }
        return groups;
    }

    /// <summary>Reads every cell first, so a row that fails leaves the building as it was.</summary>
    private static void Apply(BuildingInfo building, string[] row, TableHeader header, Dictionary<string, int>?[] groups)
    {
        var cost = ReadPrice(header.Cell(row, "costcurrency"), header.Cell(row, "costvalue"));
        var income = ReadPrice(header.Cell(row, "incomecurrency"), header.Cell(row, "incomevalue"));
        // A blank or unreadable number takes its default and does not keep the value from an
        // earlier read.
        var interval = ReadNumber(header.Cell(row, "incomeinterval")) ?? 1;
        var coefficient = ReadNumber(header.Cell(row, "costcoefficient")) ?? 0;
        var autoCell = header.Cell(row, "autogenerate").Trim();
        var autoGenerate = autoCell.Equals("true", StringComparison.InvariantCultureIgnoreCase)
            || autoCell.Equals("истина", StringComparison.InvariantCultureIgnoreCase);
        var requirement = header.Cell(row, "requirement");
        var construction = ReadNumber(header.Cell(row, "constructiontime")) ?? 0;
        var upgrades = new List<UpgradesInfo>();
        for (var g = 0; g < groups.Length; g++)
        {
            if (groups[g] is not { } group) continue;
            string Sub(string key) => group.TryGetValue(key, out var c) && c < row.Length ? row[c] : "";
            // A group with six blank cells adds no upgrade to this building.
            if (groupKeys.All(k => string.IsNullOrWhiteSpace(Sub(k)))) continue;
            // Only the money type is used; the zero fills the amount that the parser also takes.
            Price.TryParse(Sub("currency"), "0", out var currency);
            // An unrecognised value type becomes Unknown, which CalcUpgrades adds to neither sum.
            // A target other than "time" counts as Income, and an unreadable unlock level becomes
            // 0, meaning never.
            upgrades.Add(new UpgradesInfo
            {
                Icon = g < building.Upgrades.Count ? building.Upgrades[g].Icon : null,
                BalanceTable = Sub("tablename").Trim(),
                BalanceTableKey = Sub("tablekey").Trim(),
                Currency = currency.Type,
                ValueType = Sub("valuetype").Trim().ToLowerInvariant() switch
                {
                    "coef" or "coefs" => UpgradesInfo.ValueTypeEnum.Coef,
                    "value" or "values" => UpgradesInfo.ValueTypeEnum.Value,
                    _ => UpgradesInfo.ValueTypeEnum.Unknown,
                },
                ValueTarget = Sub("valuetarget").Trim().ToLowerInvariant() == "time" ? UpgradesInfo.ValueTargetEnum.Time : UpgradesInfo.ValueTargetEnum.Income,
                UnlockAutoGeneration = int.TryParse(Sub("autogenerate"), NumberStyles.Any, CultureInfo.InvariantCulture, out var unlock) ? unlock : 0,
            });
        }
        building.Cost = cost;
        building.CostCoefficient = coefficient;
        // A blank, unreadable or zero coefficient makes Cost the price. A cell of "1,15" gives
        // 1.15 and the price is derived instead.
        building.IsBalancePrice = coefficient == 0;
        building.BaseIncome = income;
        building.BaseAutoGenerate = autoGenerate;
        building.BaseIncomeInterval = (float)interval;
        building.Upgrades = upgrades;
        building.Requirement = string.IsNullOrWhiteSpace(requirement) ? null : new Requirement(requirement);
        building.ConstructionTime = (float)construction;
    }

    private static Price ReadPrice(string currency, string value) =>
        !string.IsNullOrWhiteSpace(currency) && !string.IsNullOrWhiteSpace(value) && Price.TryParse(currency.Trim(), value.Replace(',', '.'), out var price)
            ? price : new Price();

    /// <summary>
    /// A comma is read as the decimal mark, so "2,5" is 2.5 and "1,000" is 1, not a thousand.
    /// </summary>
    private static double? ReadNumber(string cell) =>
        double.TryParse(cell.Replace(',', '.'), NumberStyles.Any, CultureInfo.InvariantCulture, out var v) ? v : null;
}
