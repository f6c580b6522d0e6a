/*
 * Checks the game's tables against each other. The words are read straight from the source table
 * by Words and compared between the two languages. The quest chain is read from DataController in
 * a playing salon and followed in order, and each quest's building, upgrade, level and text must
 * exist in the other tables. A last pass checks that each building's requirements and upgrade
 * groups lead to real rows.
 */
using System.Text.RegularExpressions;
using Data;
using GlossAvenue.Content.Text;
using GlossAvenue.Playthrough;

namespace GlossAvenue.Content.Tests.Tables;

/// <summary>The game's tables checked against each other: words in both languages, and a quest chain that can always be finished.</summary>
public sealed partial class ContentCheckTests
{
    /// <summary>
    /// Taken from the enum, so a new kind of quest fails the chain test until some quest uses it.
    /// </summary>
    private static readonly QuestType[] Kinds = Enum.GetValues<QuestType>();

    [Fact]
    public void Every_text_has_english_and_russian_words_with_the_same_placeholders()
    {
        foreach (var row in Words().Values)
        {
            // Columns are the key, the English and the Russian. A row with fewer than three throws
            // here before the message can name it.
            Assert.False(string.IsNullOrWhiteSpace(row[1]) || string.IsNullOrWhiteSpace(row[2]), $"{row[0]} has a blank text");
            // Sets ignore order and repeats, so "{0} of {1}" agrees with "{1} из {0}", but {0} and
            // {0:N0} count as different.
            Assert.True(Placeholders(row[1]).SetEquals(Placeholders(row[2])), $"{row[0]} has other placeholders in Russian");
        }
    }

    [Fact]
    public void The_quest_chain_is_long_has_every_kind_leads_through_the_cities_and_every_quest_and_upgrade_can_be_met()
    {
        using var play = Playthrough.Playthrough.From(Saves.OpenSalon);
        play.Run(TimeSpan.FromSeconds(1));
        using var scope = play.Runtime.Enter();
        var quests = DataController.Get<QuestsList>()!.AllQuests;
        var buildings = DataController.Get<BuildingsList>()!;
        var worlds = DataController.Get<WorldsList>()!.AllWorlds.Select(w => w.Name).ToList();
        var words = Words();
        var balance = DataController.Get<BalanceTablesList>()!;

        Assert.True(quests.Count >= 60, $"only {quests.Count} quests");
        Assert.Empty(Kinds.Except(quests.Select(q => q.Type)));
        // Each city after the first needs exactly one Open quest, in the order of the worlds: for
        // cities A, B and C the quests must name B, then C.
        Assert.Equal(worlds.Skip(1), quests.Where(q => q.Type == QuestType.Open).OrderBy(q => q.Order).Select(q => q.BuildingName));
        // The index in this list is the number of quests that come before. At index 3 an Order of
        // 0 to 3 can be met, while 4 would wait for a quest that cannot be reached.
        var order = quests.OrderBy(q => q.Order).ToList();
        for (var i = 0; i < order.Count; i++)
        {
            var quest = order[i];
            // A quest is offered once as many quests are done as its order says, so it needs that many before it.
            Assert.True(quest.Order <= i, $"quest {quest.ID} waits for {quest.Order} done quests but only {i} come before it");
            Assert.True(words.ContainsKey(quest.Name + "_descr"), $"quest {quest.ID} has no words under {quest.Name}_descr");
            if (quest.Type == QuestType.Open) Assert.Contains(quest.BuildingName, worlds);
            if (quest is UpgradeQuestInfo upgrade && quest.Type == QuestType.Upgrade
                && buildings[quest.BuildingName == Game.QuestsController.Cashier ? "cashier_1" : quest.BuildingName] is { } info)
            {
                Assert.True(upgrade.UpgradeIndex < info.Upgrades.Count, $"quest {quest.ID} names upgrade {upgrade.UpgradeIndex} of {info.Name}");
                // The shown level is one above the saved one, which stops at the table's last level.
                var group = info.Upgrades[upgrade.UpgradeIndex];
                var levels = balance[group.BalanceTable]!.MaxLevel(group.BalanceTableKey);
                // A table that ends at level 10 lets a quest ask for 11 but not for 12.
                Assert.True(upgrade.Value <= levels + 1, $"quest {quest.ID} wants level {upgrade.Value} of {info.Name}, which has {levels + 1}");
            }
            // Cashier and Salon are excused from the lookup. For other names this also catches a
            // building the upgrade check above passed over because its lookup gave null.
            if (quest.Type is QuestType.Build or QuestType.Upgrade or QuestType.BuyInterior && quest.BuildingName is not (Game.QuestsController.Cashier or Game.QuestsController.Salon))
                Assert.NotNull(buildings[quest.BuildingName]);
        }
        foreach (var info in buildings.AllBuildings)
        {
            if (info.Requirement is { Type: RequirementType.BuildingBought } need)
                Assert.NotNull(buildings[need.Data]);
            // With a missing table the comparison is null > 0, which is false, so the message
            // appears instead of a null reference.
            foreach (var group in info.Upgrades)
                Assert.True(balance[group.BalanceTable]?.MaxLevel(group.BalanceTableKey) > 0, $"{info.Name} reads no levels under {group.BalanceTableKey}");
        }
    }

    /// <summary>
    /// Skips the heading line and blank lines, and copes with either line ending. ToDictionary
    /// throws on a repeated key, so a key entered twice fails both tests.
    /// </summary>
    private static Dictionary<string, string[]> Words() =>
        TextTables.Source("general").Split('\n').Skip(1).Where(l => l.Length > 0)
            .Select(l => l.TrimEnd('\r').Split('\t')).ToDictionary(r => r[0]);

    private static HashSet<string> Placeholders(string text) => PlaceholderPattern().Matches(text).Select(m => m.Value).ToHashSet();

    /// <summary>
    /// Matches numbered placeholders with or without a format, such as {0} and {1:N0}; a named one
    /// like {name} is ignored.
    /// </summary>
    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex PlaceholderPattern();
}
