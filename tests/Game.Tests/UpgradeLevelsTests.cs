using Data;

namespace GlossAvenue.Game.Tests;

/// <summary>The shipped tables: every level bought makes a building pay more or work faster than the level before, its unbought figures included.</summary>
public sealed class UpgradeLevelsTests
{
    [Fact]
    public void Every_level_of_every_upgrade_group_improves_on_the_one_before()
    {
        using var game = new GameRuntime();
        DataController.Init();
        var tables = DataController.Get<BalanceTablesList>()!;
        var worse = new List<string>();
        foreach (var building in DataController.Get<BuildingsList>()!.AllBuildings)
            for (var group = 0; group < building.Upgrades.Count; group++)
            {
                var upgrade = building.Upgrades[group];
                // The stylists' group hires people rather than changing a figure.
                if (upgrade.ValueType == UpgradesInfo.ValueTypeEnum.Unknown) continue;
                var levels = new int[building.Upgrades.Count];
                var before = Figure(building, levels, upgrade.ValueTarget);
                for (var level = 1; level <= tables[upgrade.BalanceTable]!.MaxLevel(upgrade.BalanceTableKey); level++)
                {
                    levels[group] = level;
                    var now = Figure(building, levels, upgrade.ValueTarget);
                    if (now <= before) worse.Add($"{building.Name} {upgrade.BalanceTableKey} level {level}: {before} to {now}");
                    before = now;
                }
            }
        Assert.True(worse.Count == 0, string.Join("; ", worse));
    }

    [Fact]
    public void Nothing_is_free_but_the_four_buildings_the_first_lesson_opens()
    {
        using var game = new GameRuntime();
        DataController.Init();
        var tables = DataController.Get<BalanceTablesList>()!;
        string[] opening = ["department_1", "cashier_1", "parking", "advertisement"];
        var free = new List<string>();
        foreach (var building in DataController.Get<BuildingsList>()!.AllBuildings)
        {
            // A later room is priced from what the room before it earned, so it needs a share of that above 0.
            var priced = building.IsBalancePrice ? building.Cost.Value : building.CostCoefficient;
            if (!opening.Contains(building.Name) && !(priced > 0)) free.Add($"{building.Name} costs {priced}");
            foreach (var upgrade in building.Upgrades)
            {
                var table = tables[upgrade.BalanceTable]!;
                for (var level = 1; level <= table.MaxLevel(upgrade.BalanceTableKey); level++)
                    if (!(table.GetPrice(upgrade.BalanceTableKey, level) > 0))
                        free.Add($"{building.Name} {upgrade.BalanceTableKey} level {level}");
            }
        }
        foreach (var world in DataController.Get<WorldsList>()!.AllWorlds.Skip(1))
            if (!(world.Cost.Value > 0)) free.Add($"{world.Name} costs {world.Cost.Value}");
        Assert.True(free.Count == 0, string.Join("; ", free));
    }

    // A shorter interval is the better one, so it counts negated.
    private static double Figure(BuildingInfo building, int[] levels, UpgradesInfo.ValueTargetEnum target) =>
        target == UpgradesInfo.ValueTargetEnum.Income ? building.GetIncome(levels).Value : -building.GetInterval(levels);
}
