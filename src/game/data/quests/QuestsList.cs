/*
 * Turns table rows into quest records and finds them by id. OnData keeps the raw rows in data and
 * merges them into the existing records, while Init clears the list and builds it again from those
 * rows. Both end with RebuildMap, since the indexer reads only the dictionary. Reading depends on
 * BuildingsList, against which build and upgrade quests are checked.
 */
using System.Globalization;
using Tallowen.Helpers.Remote;
using static Data.Users.WalletInfo;

namespace Data;

/// <summary>The quest chain, built from its table; records survive a new table so held references stay current.</summary>
public sealed class QuestsList : SimpleTSVRemoteData, IDataItem
{
    /// <summary>
    /// Holds the raw rows with the header first, as Read expects when Init passes them back.
    /// </summary>
    public List<QuestDataLine> data = new();
    private List<QuestInfo>? quests;
    private Dictionary<int, QuestInfo>? questsDictionary;

    /// <summary>The cells of one stored table row.</summary>
    public sealed record QuestDataLine(string[] Data);

    public QuestInfo? this[int id] => questsDictionary?.GetValueOrDefault(id);

    public IReadOnlyList<QuestInfo> AllQuests
    {
        get
        {
            // The first access builds the list on demand; while it stays empty, each access tries
            // again.
            if (quests is null || quests.Count == 0) Init();
            return quests ?? [];
        }
    }

    bool IDataItem.IsReady => IsReady;

    void IDataItem.Init() => Init();

    void IDataItem.FetchData() => FetchData();

    public override void Init()
    {
        base.Init();
        if (data.Count > 0)
        {
            quests?.Clear();
            Read(data.Select(l => l.Data).ToArray());
        }
        RebuildMap();
    }

    public override void OnData(string[][] table)
    {
        // An empty table leaves the earlier rows and quests in place.
        if (table.Length == 0)
        {
            Warn("QuestsInfos table is empty");
            return;
        }
        data = table.Select(row => new QuestDataLine(row)).ToList();
        Read(table);
        RebuildMap();
    }

    private void Read(string[][] table)
    {
        if (table.Length == 0) return;
        var header = TableHeader.Read(table[0], key => Warn("QuestsInfos duplicate keys " + key));
        if (!header.Has("id")) return;
        quests ??= new List<QuestInfo>();
        var buildings = DataController.Get<BuildingsList>();
        var seen = new HashSet<int>();
        var width = header.WidthOf("id", "type", "buildingname", "order");
        for (var r = 1; r < table.Length; r++)
        {
            var row = table[r];
            if (!int.TryParse(header.Cell(row, "id"), NumberStyles.Any, CultureInfo.InvariantCulture, out var id)) continue;
            // The width test comes first, so a short row does not claim its id and a later full
            // row may still use it. Among full rows the first wins.
            if (row.Length < width || !seen.Add(id))
            {
                Warn($"{TableText.GetTableAddress(r, -1)}: quest {id} is short or repeated; the row is skipped");
                continue;
            }
            var type = header.Has("type") ? ReadType(header.Cell(row, "type")) : QuestType.Build;
            var building = header.Cell(row, "buildingname").Trim();
            // Build and upgrade quests need a known building, with "cashier" and "salon" exempt.
            // If BuildingsList is unavailable, all others of these two types are dropped.
            if (type is QuestType.Build or QuestType.Upgrade && buildings?[building] is null && building is not ("cashier" or "salon")) continue;
            var order = 0;
            var orderCell = header.Cell(row, "order");
            // A blank order means 0, but text that is not a number drops the row.
            if (orderCell.Length > 0 && !int.TryParse(orderCell, NumberStyles.Any, CultureInfo.InvariantCulture, out order)) continue;
            // Takes everything from the data column to the row's end: with data at 6 and 8 cells,
            // the quest gets cells 6 and 7.
            var cells = header.Column("data") is { } d && d < row.Length ? row[d..] : [];
            var reward = new Price();
            var currency = header.Cell(row, "rewardcurrency");
            var amount = header.Cell(row, "rewardvalue");
            if (!string.IsNullOrWhiteSpace(currency) && !string.IsNullOrWhiteSpace(amount))
                Price.TryParse(currency.Trim(), amount.Replace(',', '.'), out reward);
            // A record is reused only if its type is unchanged, because the type decides its
            // class; otherwise a new one goes to the end of the list.
            var index = quests.FindIndex(q => q.ID == id);
            var quest = index >= 0 && quests[index].Type == type ? quests[index] : null;
            if (quest is null)
            {
                if (index >= 0) quests.RemoveAt(index);
                quest = Create(type);
                quests.Add(quest);
            }
            quest.ID = id;
            quest.Order = order;
            quest.BuildingName = building;
            quest.Type = type;
            quest.Data = cells;
            quest.Reward = reward;
        }
    }

    private void RebuildMap()
    {
        if (quests is null || quests.Count == 0) return;
        // ToDictionary throws on a repeated id; Read prevents that by replacing a record with the
        // same id.
        questsDictionary = quests.ToDictionary(q => q.ID);
    }

    /// <summary>
    /// Case and outer spaces are ignored, and an unknown word counts as Build.
    /// </summary>
    private static QuestType ReadType(string word) => word.Trim().ToLowerInvariant() switch
    {
        "upgrade" => QuestType.Upgrade,
        "service" => QuestType.Service,
        "collect" => QuestType.Collect,
        "open" => QuestType.Open,
        "change" => QuestType.Change,
        "buyinterior" => QuestType.BuyInterior,
        _ => QuestType.Build,
    };

    private static QuestInfo Create(QuestType type) => type switch
    {
        QuestType.Upgrade or QuestType.BuyInterior => new UpgradeQuestInfo(),
        QuestType.Service or QuestType.Collect => new ServiceQuestInfo(),
        QuestType.Change => new ChangeQuestInfo(),
        _ => new QuestInfo(),
    };
}
