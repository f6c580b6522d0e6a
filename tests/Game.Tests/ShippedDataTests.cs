/*
 * Checks the data tables that ship with the game, so a slip in a table fails here and not in play.
 * Each test opens a GameRuntime and reads the lists through DataController, then compares prices,
 * times and the names by which one table refers to another. The last test turns to the registry
 * itself: which item it returns when two share a class, and what happens when none fits.
 */
using Data;
using GlossAvenue.Engine;

namespace GlossAvenue.Game.Tests;

public sealed class ShippedDataTests
{
    [Fact]
    public void Every_shipped_table_reads_cleanly_and_every_item_becomes_ready()
    {
        using var game = new GameRuntime();
        var steps = 0;
        // With a callback, Init returns a routine that works only as it is advanced, so the loop
        // below runs it to its end. The callback is expected once per item, which is what a
        // progress display needs.
        var routine = DataController.Init(() => steps++);
        while (routine.MoveNext()) { }
        Assert.Equal(DataController.Items.Count(), steps);
        Assert.All(DataController.Items, item => Assert.True(item.IsReady, item.GetType().Name));
        Assert.Empty(game.Lines(LogLevel.Warning).Concat(game.Lines(LogLevel.Error)));
        // Levels count from 1, so GetPrice(1) is the price of the first purchase.
        Assert.All(DataController.Get<TalentsList>()!.AllTalents, t => Assert.True(t.MaxLevel > 0 && t.GetPrice(1).Value > 0, t.Name));
        // A speed is a factor on the service time, so a speed boost takes a share off it; every other boost adds.
        Assert.All(DataController.Get<BuffsList>()!.Items.Cast<ParamBuff>(),
            b => Assert.True(b.TimeSeconds > 0 && b.Values.All(v => IsSpeed(v.Type) ? v.Value is < 0 and > -1 : v.Value > 0), b.Name));
        // The same holds for the talents: a speed talent bought must never slow the salon down.
        Assert.All(DataController.Get<TalentsList>()!.AllTalents.OfType<ParamTalent>(),
            t => Assert.True(t.Values.SelectMany(l => l.Values).All(v => !IsSpeed(v.Type) || v.Value is < 0 and > -1), t.Name));
        Assert.All(DataController.Get<BuyingKeysList>()!.Keys, k => Assert.True(k.Price.Value > 0, k.Key));
    }

    [Fact]
    public void Opening_buildings_are_free_and_quick_and_later_departments_cost_something()
    {
        using var game = new GameRuntime();
        var buildings = DataController.Get<BuildingsList>()!;
        foreach (var name in new[] { "department_1", "cashier_1", "parking", "advertisement" })
        {
            var info = buildings[name]!;
            // The player starts with these buildings, so they must cost nothing and be built in
            // less than a second.
            Assert.True(info.IsBalancePrice && info.Cost.Value == 0 && info.ConstructionTime < 1, name);
        }
        var second = buildings["department_2"]!;
        Assert.True(second.IsBalancePrice && second.Cost.Value > 0);
        foreach (var name in new[] { "department_3", "department_4", "department_5", "department_6" })
        {
            var info = buildings[name]!;
            // These departments are priced by a coefficient and open only after another building
            // is bought.
            Assert.True(info.CostCoefficient > 0 && info.Requirement?.Type == RequirementType.BuildingBought, name);
            // A misspelt name here would be a condition that no purchase could meet, locking the
            // department for good.
            Assert.NotNull(buildings[info.Requirement!.Data]);
        }
        Assert.Equal(11, buildings.AllBuildings.Count);
        // Same instance, not just an equal one: the department and the talents list must share the
        // manager.
        Assert.Same(DataController.Get<TalentsList>()!["department_2_manager"], ((DepartmentInfo)second).ManagerTalent);
    }

    [Fact]
    public void Every_named_table_key_building_and_world_exists()
    {
        using var game = new GameRuntime();
        DataController.Init();
        var tables = DataController.Get<BalanceTablesList>()!;
        foreach (var building in DataController.Get<BuildingsList>()!.AllBuildings)
            foreach (var group in building.Upgrades)
                Assert.True(tables[group.BalanceTable]?.MaxLevel(group.BalanceTableKey) > 0, $"{building.Name} {group.BalanceTableKey}");
        // An upgrade group names its table and a key within it. A missing table makes the left
        // side null, and null > 0 is false, so that case fails along with a key that has no
        // levels.
        var buildings = DataController.Get<BuildingsList>()!;
        var quests = DataController.Get<QuestsList>()!.AllQuests;
        Assert.True(quests.Count >= 10);
        // "cashier" and "salon" are accepted as names even where no building is called that; other
        // names have to be found in the list.
        Assert.All(quests.Where(q => q.Type is QuestType.Build or QuestType.Upgrade),
            q => Assert.True(buildings[q.BuildingName] is not null || q.BuildingName is "cashier" or "salon", q.Name));
        // The order counts as well as the names, and the next line shows that lookup ignores case.
        Assert.Equal(["city_1", "city_2", "city_3"], DataController.Get<WorldsList>()!.AllWorlds.Select(w => w.Name));
        Assert.Equal("city_2", DataController.Get<WorldsList>()!["CITY_2"]?.Name);
        // The first city is left out because the price and the raised multiplier apply only to
        // cities one moves to.
        Assert.All(DataController.Get<WorldsList>()!.AllWorlds.Skip(1), w => Assert.True(w.Cost.Value > 0 && w.Multiplier > 1));
    }

    [Theory]
    [InlineData("MoneyBoxPercent")]
    [InlineData("VIPDevileryPercent")]
    [InlineData("PriceSkipOneMinConstruction")]
    [InlineData("ConstructionDecreaseTime")]
    public void Constants_that_default_to_zero_in_code_get_real_values(string key)
    {
        using var game = new GameRuntime();
        // The fallback passed in is 0, so a key missing from the table fails just like one that is
        // set to zero.
        Assert.True(DataController.Get<DefaultParams>()!.GetValue(key, 0) > 0);
    }

    [Fact]
    public void The_registry_finds_items_by_exact_class_and_a_later_asset_wins()
    {
        using var game = new GameRuntime();
        var later = new PurchasesList();
        // Registers a second list of the same class beside the shipped one, and the registry is
        // expected to return the added object itself.
        game.Runtime.Resources.AddAsset("Zz/PurchasesList", () => later);
        Assert.Same(later, DataController.Get<PurchasesList>());
        // A class without an asset gives null and an error in the log, not an exception.
        Assert.Null(DataController.Get<MissingItem>());
        Assert.Contains(game.Lines(LogLevel.Error), l => l.StartsWith("Data member ") && l.EndsWith("MissingItem wasn't found"));
    }

    /// <summary>
    /// Exists only to be a valid type argument for which no asset is registered; its members do
    /// nothing.
    /// </summary>
    private sealed class MissingItem : IDataItem
    {
        public bool IsReady => true;

        public void Init() { }

        public void FetchData() { }
    }

    /// <summary>
    /// Picks out the kinds whose values must lie strictly between -1 and 0. A value of -0.25 takes
    /// a quarter off the service time, while -1 would take all of it and a positive one would
    /// lengthen it.
    /// </summary>
    private static bool IsSpeed(global::Game.BonusManager.ParamTypes type) =>
        type is global::Game.BonusManager.ParamTypes.CashSpeed or global::Game.BonusManager.ParamTypes.CraftingSpeed;
}
