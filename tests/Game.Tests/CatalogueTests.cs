/*
 * Checks how the catalogues turn balance tables into game data, and how they calculate from it.
 * Most tests build a small list, feed tab-separated rows to OnData and compare the records,
 * including the rows that must be refused and the warnings they leave in the log. Others read the
 * game's own catalogue through DataController, or call level and price formulas directly. OnData
 * updates records that already exist, so what a table does not mention has to survive it.
 */
using Data;
using GlossAvenue.Engine;
using static Data.UpgradesInfo;
using static Data.Users.WalletInfo;
using static Game.BonusManager;

namespace GlossAvenue.Game.Tests;

public sealed class CatalogueTests
{
    /// <summary>
    /// Building tables have two header rows. The firstupgrades column opens a group of six, whose
    /// own names stand in the second row under it, so the tab counts of both strings must agree.
    /// </summary>
    private const string buildingHeader = "name\tcostcurrency\tcostvalue\tincomecurrency\tincomevalue\tautogenerate\trequirement\tfirstupgrades\t\t\t\t\t";
    private const string buildingSubs = "\t\t\t\t\t\t\ttablename\ttablekey\tcurrency\tvaluetype\tvaluetarget\tautogenerate";

    [Fact]
    public void Building_rows_set_numbers_and_skip_short_and_repeated_rows()
    {
        using var game = new GameRuntime();
        var icon = new GlossAvenue.Engine.UI.Sprite("cut", new GlossAvenue.Engine.Rendering.Texture2D("cut", 4, 4), new GlossAvenue.Engine.UI.UiRect(0, 0, 4, 4));
        var spaInfo = new BuildingInfo("Spa", BuildingType.Department) { Requirement = new Requirement("key k"), Upgrades = [new UpgradesInfo { Icon = icon }] };
        var list = new BuildingsList { name = "b", buildings = [spaInfo, new BuildingInfo("desk", BuildingType.Cash)] };
        // The first row shows the accepted spellings: a name in another case, a decimal comma and
        // a Russian word for true. Its empty requirement cell clears the one set above. The other
        // rows are a repeat, a short row and an unknown name.
        list.OnData(Tables.Of(buildingHeader, buildingSubs,
            "spa\thard\t1,5\tsoft\t7\tИстина\t\tt\tk\thard\tCoefs\tspeed\t3",
            "spa\tsoft\t99\tsoft\t99\tfalse\t\t\t\t\t\t\t",
            "desk\tsoft",
            "nobody\tsoft\t1\tsoft\t1\ttrue\t\t\t\t\t\t\t"));
        var spa = list["Spa"]!;
        // The values come from the first spa row; had the repeat been applied, both would be 99.
        Assert.Equal((MoneyType.Hard, 1.5), (spa.Cost.Type, spa.Cost.Value));
        Assert.Equal((7.0, 1f, true, (Requirement?)null), (spa.BaseIncome.Value, spa.BaseIncomeInterval, spa.BaseAutoGenerate, spa.Requirement));
        var group = Assert.Single(spa.Upgrades);
        Assert.Equal(("t", "k", MoneyType.Hard, ValueTypeEnum.Coef, ValueTargetEnum.Income, 3),
            (group.BalanceTable, group.BalanceTableKey, group.Currency, group.ValueType, group.ValueTarget, group.UnlockAutoGeneration));
        // The group's picture is the building's own and outlasts the table.
        Assert.Same(icon, group.Icon);
        Assert.Equal(0, list["desk"]!.BaseIncome.Value);
        // Three rows are unusable, but exactly two warnings speak of skipping.
        Assert.Equal(2, game.Lines(LogLevel.Warning).Count(l => l.Contains("skipped")));
    }

    [Fact]
    public void Upgrade_groups_replace_or_scale_the_base_value()
    {
        using var game = new GameRuntime();
        var table = new BalanceTableBase { name = "calc" };
        // Each key heads two columns, and the value is taken from the second: at level 3, v gives
        // 50, c gives 2 and d gives 0.9.
        table.OnData(Tables.Of("\tv\t\tc\t\td\t", "1\t1\t10\t1\t1\t1\t0.1", "2\t1\t20\t1\t1.5\t1\t0.5", "3\t1\t50\t1\t2\t1\t0.9"));
        DataController.Get<BalanceTablesList>()!.tables.Add(table);
        var info = new BuildingInfo("x", BuildingType.Department)
        {
            BaseIncome = new Price(MoneyType.Soft, 7),
            BaseIncomeInterval = 3,
            Upgrades =
            [
                new UpgradesInfo { BalanceTable = "calc", BalanceTableKey = "c", ValueType = ValueTypeEnum.Coef, ValueTarget = ValueTargetEnum.Time },
                new UpgradesInfo { BalanceTable = "calc", BalanceTableKey = "v", ValueType = ValueTypeEnum.Value, ValueTarget = ValueTargetEnum.Income, UnlockAutoGeneration = 2 },
                new UpgradesInfo { BalanceTable = "calc", BalanceTableKey = "d", ValueType = ValueTypeEnum.Coef, ValueTarget = ValueTargetEnum.Time },
            ],
        };
        // Levels are matched to groups by position, so 3 belongs to v, whose 50 replaces the base
        // income of 7. Level 9 lies past the table and uses its last row.
        Assert.Equal(50, info.GetIncome([0, 3]).Value);
        Assert.Equal(50, info.GetIncome([0, 9]).Value);
        // Coefficients for one target are added before they multiply: at level 2, 1.5 + 0.5 = 2,
        // and 3 x 2 = 6. Multiplying them in turn would give 2.25.
        Assert.Equal(3 * 2.0, info.GetInterval([2, 0, 2]), 5);
        // Without a level for the income group, or without levels at all, the base value stands.
        Assert.Equal(7, info.GetIncome([5]).Value);
        Assert.Equal(7, info.GetIncome(null).Value);
        Assert.False(info.GetAutoGenerate([0, 1]));
        // The second group unlocks automatic work from level 2 on. The fourth level has no group
        // and is ignored.
        Assert.True(info.GetAutoGenerate([0, 2, 0, 9]));
    }

    [Fact]
    public void Talent_rows_give_prices_and_first_values_per_level()
    {
        using var game = new GameRuntime();
        var talents = DataController.Get<TalentsList>()!;
        var income = (ParamTalent)talents["talent_income_coins"]!;
        Assert.Equal(10, income.MaxLevel);
        Assert.Equal(0.2f, income.GetLevelValues(2)!.Values[0].Value, 5);
        Assert.Equal((MoneyType.Hard, 50.0), (income.GetPrice(2).Type, income.GetPrice(2).Value));
        // Level 0 is priced like level 1, while a level past the last costs double.MaxValue, so
        // callers get a price and never null.
        Assert.Equal(income.GetPrice(1), income.GetPrice(0));
        Assert.Equal((MoneyType.Hard, double.MaxValue), (income.GetPrice(11).Type, income.GetPrice(11).Value));
        Assert.Equal("", income.GetInfo(null, -1));
        Assert.Equal(MoneyType.Soft, talents["department_1_manager"]!.GetPrice(1).Type);
        Assert.Equal(3, talents["department_4_manager"]!.MaxLevel);
    }

    [Fact]
    public void Talent_table_reads_price_words_percentages_and_ends_a_talent_at_a_bad_row()
    {
        using var game = new GameRuntime();
        ParamTalent Make(string name) => new(name) { Values = [new ParamTalent.LevelValues { Values = [new ParamValue(ParamTypes.CashSpeed, 0), new ParamValue(ParamTypes.VipReward, 9)] }] };
        var list = new TalentsList { name = "t", Talents = [Make("a"), Make("b"), Make("c")] };
        // A row with a blank id continues the talent above it. The row without a value ends talent
        // a at three levels, so the 9 after it is not read, and an unreadable price leaves b with
        // none.
        list.OnData(Tables.Of("id\tvalue\tprice", "A\t15%\t250 hard", "\t0.15\t250 Hard", "\t0.3\t250", "\t\t1", "\t9\t9",
            "b\t1\tmany", "a\t5\t5", "c\t2\t3 cr"));
        var a = (ParamTalent)list["a"]!;
        Assert.Equal([0.15f, 0.15f, 0.3f], a.Values.Select(v => v.Values[0].Value));
        // The table sets only the first parameter of a level; the second keeps the 9 it had, also
        // on the levels the table added.
        Assert.Equal([9f, 9f, 9f], a.Values.Select(v => v.Values[1].Value));
        // The price word is matched as written: "hard" and "cr" give Hard, while "Hard" or no word
        // gives Soft.
        Assert.Equal([MoneyType.Hard, MoneyType.Soft, MoneyType.Soft], a.prices.Select(p => p.Type));
        Assert.Equal(0, list["b"]!.MaxLevel);
        Assert.Equal(MoneyType.Hard, list["c"]!.GetPrice(1).Type);
        Assert.Contains(game.Lines(LogLevel.Warning), l => l.Contains("a is repeated"));
    }

    [Fact]
    public void Endless_talents_go_on_in_the_step_of_their_last_two_levels()
    {
        static EndlessParamTalent Endless(params float[] values) => new("e")
        {
            Values = values.Select(v => new ParamTalent.LevelValues { Values = [new ParamValue(ParamTypes.IncomeMultiplier, v)] }).ToList(),
        };
        // The last step is 0.15 - 0.10 = 0.05, and level 4 lies two steps past level 2: 0.15 + 2 x
        // 0.05 = 0.25. With one level the value is its own step: 0.10 x 3 = 0.30.
        Assert.Equal(0.25f, Endless(0.10f, 0.15f).GetLevelValues(4)!.Values[0].Value, 5);
        Assert.Equal(0.30f, Endless(0.10f).GetLevelValues(3)!.Values[0].Value, 5);
        Assert.Null(Endless(0.1f).GetLevelValues(0));
        Assert.Equal(int.MaxValue, Endless(0.1f).MaxLevel);
    }

    [Fact]
    public void Buff_rows_set_durations_and_each_parameter()
    {
        using var game = new GameRuntime();
        var triple = (ParamBuff)DataController.Get<BuffsList>()!.Get("BUFF_TRIPLE_BONUS")!;
        Assert.Equal(900, triple.TimeSeconds);
        Assert.Equal([1f, -0.5f, -0.5f], triple.Values.Select(v => v.Value));
        var buff = new ParamBuff("b", BuffType.Customers) { Values = [new ParamValue(ParamTypes.CashSpeed, 0)] };
        var list = new BuffsList { name = "l", Items = [buff] };
        // The first value for a parameter wins, so CashSpeed stays 2, and an unknown parameter is
        // logged as an error. The last row names no parameter but still sets the time to 40.
        list.OnData(Tables.Of("name\ttimeseconds\tparam\tvalue", "b\t10\tCashSpeed\t2", "b\t20\tcashspeed\t3", "b\t30\tLuck\t4", "b\t40\t\t0"));
        Assert.Equal((40f, 2f), (buff.TimeSeconds, buff.Values[0].Value));
        Assert.Contains("l: Error on read b", game.Lines(LogLevel.Error));
        Assert.Contains(game.Lines(LogLevel.Warning), l => l.Contains("repeated"));
    }

    [Fact]
    public void Quest_rows_make_the_record_of_their_kind()
    {
        using var game = new GameRuntime();
        var quests = new QuestsList { name = "q" };
        var header = "id\ttype\tbuildingname\torder\trewardcurrency\trewardvalue\tdata";
        // The column after data has no heading and holds the upgrade index, 1 for the first quest.
        // An unknown type such as dance becomes a Build quest.
        quests.OnData(Tables.Of(header, "1\tUpgrade\tparking\t0\tsoft\t1,5\t3\t1", "2\tbuyinterior\tdepartment_1\t1", "3\tdance\tsalon\t2",
            "4\tbuild\tpool\t3", "5\tservice\tdepartment_1\t4\thard\t2", "6\tchange\tdepartment_1\t5\t\t\twall", "7\topen\tshop\tx", "5\tservice\tdepartment_1\t9"));
        var parking = Assert.IsType<UpgradeQuestInfo>(quests[1]);
        Assert.Equal((3, 1, "quest_Upgrade_1_parking", 1.5), (parking.Value, parking.UpgradeIndex, parking.Name, parking.Reward.Value));
        // Progress is counted from level 1, so a target of 3 takes two steps and level 2 is one of
        // them.
        Assert.Equal(("1/2", 0.5f), (parking.GetProgressString(2), parking.GetProgress(2)));
        Assert.IsType<UpgradeQuestInfo>(quests[2]);
        Assert.Equal(QuestType.Build, quests[3]!.Type);
        Assert.Null(quests[4]);
        var service = Assert.IsType<ServiceQuestInfo>(quests[5]);
        Assert.Equal((1, 4, MoneyType.Hard), (service.Value, service.Order, service.Reward.Type));
        Assert.Equal("quest_Change_wall_department_1", quests[6]!.Name);
        Assert.Null(quests[7]);
        Assert.Contains(game.Lines(LogLevel.Warning), l => l.Contains("quest 5"));

        var before = quests.AllQuests.ToList();
        quests.OnData(Tables.Of(header, "1\tUpgrade\tparking\t0\tsoft\t1\t3\t1", "2\tbuild\tdepartment_1\t1", "3\tdance\tsalon\t2",
            "5\tservice\tdepartment_1\t4", "6\tchange\tdepartment_1\t5\t\t\twall"));
        // A second read keeps the record when its kind is unchanged, so references held elsewhere
        // stay valid. Quest 2 turns from an upgrade into a build quest, needs another class, and
        // is therefore made anew and placed last.
        Assert.Same(before[0], quests[1]);
        Assert.Equal(2, quests.AllQuests[^1].ID);
        Assert.IsType<QuestInfo>(quests[2]);
    }

    [Fact]
    public void Key_prices_take_the_first_row_of_a_key()
    {
        using var game = new GameRuntime();
        var keys = new BuyingKeysList { name = "k" };
        // Only the first row gives a price: the second repeats its key, b has no value and c names
        // an unknown currency.
        keys.OnData(Tables.Of("key\tcurrency\tvalue", "a\thard\t1,5", "a\tsoft\t9", "b\tsoft", "c\tgold\t1"));
        Assert.Equal((MoneyType.Hard, 1.5), (keys["a"]!.Type, keys["a"]!.Value));
        Assert.Null(keys["b"]);
        Assert.Null(keys["c"]);
        Assert.Equal(150, DataController.Get<BuyingKeysList>()!["department_1_wall_2"]!.Value);
        Assert.Equal(int.MaxValue, new Purchase().MaxPurchases);
        Assert.Equal(1, new Purchase { HasLimit = true }.MaxPurchases);
    }

    /// <summary>
    /// Past the end of the route, levels go on in even steps. In these cases the step is the gap
    /// between the first two entries: for 3, 5, 10 it is 2, so level 13 lies between 12 and 14. A
    /// single entry is its own step, and an empty route uses 10. A level that is itself a reward
    /// counts as previous, not next.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 10, 15 }, new[] { 0, 5, 14, 15, 17, 20 }, new[] { 5, 10, 15, 20, 20, 25 }, new[] { 0, 5, 10, 15, 15, 20 })]
    [InlineData(new[] { 3, 5, 10 }, new[] { 10, 13 }, new[] { 12, 14 }, new[] { 10, 12 })]
    [InlineData(new[] { 4 }, new[] { 4, 9 }, new[] { 8, 12 }, new[] { 4, 8 })]
    [InlineData(new int[0], new[] { 0, 10, 19 }, new[] { 10, 20, 20 }, new[] { 0, 10, 10 })]
    public void Mini_game_reward_levels_follow_the_route(int[] route, int[] levels, int[] next, int[] previous)
    {
        var info = new MiniGameInfo { ContentRewardRoute = route.ToList() };
        Assert.Equal(next, levels.Select(info.GetNextRewardLevel));
        Assert.Equal(previous, levels.Select(info.GetPreviousRewardLevel));
    }
}
