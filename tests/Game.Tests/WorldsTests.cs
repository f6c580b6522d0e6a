/*
 * Checks the saved state of worlds and buildings: purchases, upgrades, construction, the income
 * stamp, reading rows back from text, and the income and interval worked out from the tables. Most
 * tests start from NewWorlds and act on the current world's row. They clear slot 0's dirty flag
 * just before a change and read it afterwards, to see whether that change would be saved.
 * Reflection reaches the non-public members that hold loaded data.
 */
using System.Reflection;
using Data;
using Data.Users;

namespace GlossAvenue.Game.Tests;

public sealed class WorldsTests
{
    /// <summary>
    /// The design data must be loaded before CheckFields, which gives the empty WorldsInfo a
    /// current world and its row.
    /// </summary>
    private static WorldsInfo NewWorlds()
    {
        DataController.Init();
        var worlds = new WorldsInfo();
        worlds.CheckFields();
        return worlds;
    }

    private static BuildingInfo Building(string name) => DataController.Get<BuildingsList>()![name]!;

    /// <summary>
    /// Runs the real non-public setter, with its parsing. Reflection wraps whatever the setter
    /// throws in a TargetInvocationException, so a test has to look at the inner exception.
    /// </summary>
    private static void SetText(object target, string member, string text) =>
        target.GetType().GetProperty(member, BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(target, text);

    [Fact]
    public void Buying_a_building_twice_under_another_case_changes_nothing()
    {
        using var game = new GameRuntime();
        var row = NewWorlds().CurrentWorldState;
        var changes = 0;
        row.OnChanged.AddListener(_ => changes++);
        row.BuyBuilding(Building("department_1"));
        // A separate object with the name in capitals: the purchase is matched by name without
        // regard to case, not by reference, so no second row or change event appears.
        row.BuyBuilding(new DepartmentInfo("DEPARTMENT_1"));
        Assert.Single(row.Buildings!);
        Assert.Equal(1, changes);
        Assert.Equal([0, 0, 0], row.Buildings![0].Upgrades!);
        Assert.Equal(WorldRow.ConstructionStage.InProcess, row.Buildings[0].ConstructionInfo!.Stage);
    }

    [Fact]
    public void Upgrades_fit_the_catalogue_before_the_level_rises()
    {
        using var game = new GameRuntime();
        var worlds = NewWorlds();
        var row = worlds.CurrentWorldState;
        var department = Building("department_1");
        row.BuyBuilding(department);
        var state = row.GetBuildingState(department)!;
        // One stored level, where the catalogue has three upgrades for this department.
        state.Upgrades = [4];
        worlds.UnsetDirty(0);
        // Index 3 lies past the three upgrades, numbered 0 to 2, so the array is left as it is and
        // is not even lengthened.
        row.BuyUpgrade(department, 3);
        Assert.Equal([4], state.Upgrades!);
        // Index 2 is valid, so [4] is first filled up to [4, 0, 0] and then raised to [4, 0, 1].
        row.BuyUpgrade(department, 2);
        Assert.Equal([4, 0, 1], state.Upgrades!);
        Assert.True(worlds.IsDirty(0));
    }

    [Fact]
    public void Building_state_changes_reach_the_worlds_slot()
    {
        using var game = new GameRuntime();
        var worlds = NewWorlds();
        var row = worlds.CurrentWorldState;
        row.BuyBuilding(Building("department_2"));
        var state = row.Buildings![0];
        // The purchase above may already have marked the slot, so the flag is cleared to show the
        // effect of AddDecreaseTime alone.
        worlds.UnsetDirty(0);
        state.AddDecreaseTime(10);
        Assert.True(worlds.IsDirty(0));
        // The result is the full construction time, not that plus the 10 added before. Finishing
        // the construction then sets it back to 0.
        state.SetMaximumDecreaseTime();
        Assert.Equal(Building("department_2").ConstructionTime, state.ConstructionInfo!.DecreaseTime);
        state.SetConstructionStageDone();
        Assert.Equal((0.0, WorldRow.ConstructionStage.Done), (state.ConstructionInfo.DecreaseTime, state.ConstructionInfo.Stage));
    }

    [Fact]
    public void An_unsynchronised_clock_keeps_the_income_stamp_but_still_saves()
    {
        using var game = new GameRuntime();
        var worlds = NewWorlds();
        var row = worlds.CurrentWorldState;
        var stamp = row.LastMoneyGain;
        // The clock answers 5 but reports that it is not synchronised, so neither 5 nor the
        // assigned 99 may replace the stamp.
        TestClock.Use(() => 5, () => false);
        worlds.UnsetDirty(0);
        row.LastMoneyGain = 99;
        Assert.Equal(stamp, row.LastMoneyGain);
        Assert.True(worlds.IsDirty(0));
    }

    [Fact]
    public void A_world_missing_from_the_catalogue_falls_back_to_the_first()
    {
        using var game = new GameRuntime();
        var worlds = NewWorlds();
        worlds.ChooseWorld("city_2");
        Assert.Equal("city_2", worlds.CurrentWorldName);
        // Writes the private field directly, to put a name there that is not in the catalogue.
        typeof(WorldsInfo).GetField("currentWorld", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(worlds, "city_gone");
        worlds.CheckFields();
        Assert.Equal("city_1", worlds.CurrentWorldName);
        // The rows of city_1 and city_2 remain, and the unknown name gets none.
        Assert.Equal(2, worlds.AllWorldsState.Length);
    }

    [Fact]
    public void Reading_rows_keeps_the_row_already_held()
    {
        using var game = new GameRuntime();
        var worlds = NewWorlds();
        var held = worlds.CurrentWorldState;
        // The customization is JSON text inside a JSON string. Only the first bar separates key
        // from value, so "k|a|b" gives key "k" and value "a|b".
        SetText(worlds, "worldsData", """[{"WorldName":"city_1","lastMoneyGain":42,"Buildings":[{"Name":"parking","Upgrades":[2],"customizationData":"[\"k|a|b\"]"}]}]""");
        Assert.Same(held, worlds.CurrentWorldState);
        Assert.Equal(42, held.LastMoneyGain);
        Assert.Equal("a|b", held.Buildings![0].GetCustomization("k"));
        worlds.UnsetDirty(0);
        // The building was created by reading the text, so this shows that such rows also report
        // their changes to the slot.
        held.Buildings[0].SetCustomization("k", "c");
        Assert.True(worlds.IsDirty(0));
        // A text that does not read fails the slot's read, so the storage turns to the backup; the rows stay.
        var broken = Assert.Throws<TargetInvocationException>(() => SetText(worlds, "worldsData", "[{"));
        Assert.IsType<InvalidDataException>(broken.InnerException);
        Assert.Same(held, worlds.CurrentWorldState);
    }

    [Fact]
    public void Income_and_interval_come_from_the_catalogue_and_the_balance_table()
    {
        using var game = new GameRuntime();
        var state = new BuildingState("department_1", [0, 0, 0]);
        Assert.Equal((10.0, 4f), (state.Income.Value, state.Interval));
        // Service level 3 selects the income from the table, and speed level 2 selects a factor
        // for the base interval of 4.
        state.Upgrades = [3, 2, 0];
        var table = DataController.Get<BalanceTablesList>()!["balance_city_1"]!;
        Assert.Equal(table.GetValue("department_1_service", 3), state.Income.Value);
        Assert.Equal(4 * table.GetValue("department_1_speed", 2), state.Interval, 5);
        // A name outside the catalogue earns nothing, but its interval is 1 rather than 0.
        var unknown = new BuildingState("salon_of_old", 2);
        Assert.Equal((0.0, 1f, false), (unknown.Income.Value, unknown.Interval, unknown.IsAutoGenerating));
    }
}
