/*
 * Checks how BonusManager turns the saved bonuses of a player into multipliers, and how it applies
 * them to a price. NewManager builds a manager over a fresh BonusesInfo, and the two stay linked:
 * tests change the slot or the manager, then read the result through the indexer or
 * TryGetSpecialParam. General values are looked up by ParamTypes, special ones by a building name
 * together with a SpecialParamTypes.
 */
using Data;
using Data.Users;
using Game;
using static Data.Users.WalletInfo;
using static Game.BonusManager;

namespace GlossAvenue.Game.Tests.Buildings;

public sealed class BonusManagerTests
{
    /// <summary>
    /// The manager takes only the part of the city multiplier above 1, so a city of 3 is passed as
    /// 2 and a plain city as 0. ReCalc comes last because it fills the table from the prepared
    /// slot.
    /// </summary>
    private static (BonusManager manager, BonusesInfo bonuses) NewManager(double worldMultiplier = 1)
    {
        DataController.Init();
        var bonuses = new BonusesInfo();
        bonuses.CheckFields();
        var manager = new BonusManager(bonuses, worldMultiplier - 1);
        manager.ReCalc();
        return (manager, bonuses);
    }

    private static BaseTalent Talent(string name) => DataController.Get<TalentsList>()![name]!;

    [Fact]
    public void A_plain_city_without_bonuses_keeps_every_default()
    {
        using var game = new GameRuntime();
        var (manager, _) = NewManager();
        // Walks the whole enum, so a new parameter whose default is not 1 fails here until it gets
        // its own case in the switch.
        foreach (var type in Enum.GetValues<ParamTypes>())
        {
            var expected = type switch
            {
                ParamTypes.MoneyBoxSize => 7200,
                ParamTypes.CustomersArrivePair => 0,
                ParamTypes.X2BoostMaxTime => 21600,
                _ => 1.0,
            };
            Assert.Equal(expected, manager[type]);
        }
        // A missing special value answers false but still hands out 1, so multiplying by it
        // changes nothing.
        Assert.False(manager.TryGetSpecialParam("department_1", SpecialParamTypes.Income, out var special));
        Assert.Equal(1, special);
    }

    [Fact]
    public void Talents_and_boosts_add_up_the_city_multiplies_them_and_all_follow_the_saved_bonuses()
    {
        using var game = new GameRuntime();
        var (manager, bonuses) = NewManager(worldMultiplier: 3);
        Assert.Equal(3, manager[ParamTypes.IncomeCoins], 6);

        // Two levels of the coin talent (+20%) and a running double-coins boost (+1), times the city's 1 + (3 - 1) x 1.
        var coins = Talent("talent_income_coins");
        bonuses.AddTalent(coins);
        bonuses.AddTalent(coins);
        manager.AddBuff(DataController.Get<BuffsList>()!.Get("buff_double_coins")!, 60);
        // Bonuses of the same parameter are summed before the city multiplies them: 2.2 x 3 = 6.6.
        // Multiplying them one by one would give 1.2 x 2 x 3 = 7.2.
        Assert.Equal((1 + 0.2 + 1) * 3, manager[ParamTypes.IncomeCoins], 6);
        // The city bonus talent widens only the city's own share: its first level, +5 %, of (3 - 1).
        bonuses.AddTalent(Talent("talent_city_bonus"));
        // The city's share grows from 2 to 2.1, so the total is 2.2 x 3.1 = 6.82. No ReCalc is
        // called here: adding a talent to the slot must reach the manager by itself.
        Assert.Equal((1 + 0.2 + 1) * (1 + 2 * 1.05), manager[ParamTypes.IncomeCoins], 6);
        Assert.True(manager.TryGetBuffExpires("buff_double_coins", out _));

        bonuses.AddTalent(Talent("department_1_manager"));
        Assert.True(manager.TryGetSpecialParam("department_1", SpecialParamTypes.Income, out var special));
        Assert.True(special > 1);

        // The table is rebuilt from the slot, so a talent taken away leaves nothing behind.
        bonuses.RemoveTalent(Talent("department_1_manager"));
        Assert.False(manager.TryGetSpecialParam("department_1", SpecialParamTypes.Income, out _));
    }

    [Fact]
    public void Special_values_start_from_one_and_accumulate()
    {
        using var game = new GameRuntime();
        var (manager, _) = NewManager();
        var changes = 0;
        // Subscribed after NewManager, so the first ReCalc is not counted and the two AddParams
        // calls must account for both changes.
        manager.OnChange.AddListener(_ => changes++);
        manager.AddParams("department_2", SpecialParamTypes.Income, 0.25);
        Assert.True(manager.TryGetSpecialParam("department_2", SpecialParamTypes.Income, out var once));
        manager.AddParams("department_2", new SpecialParamValue(SpecialParamTypes.Income, 0.25f));
        manager.TryGetSpecialParam("department_2", SpecialParamTypes.Income, out var twice);
        // The second quarter is added to the first, 1 + 0.25 + 0.25 = 1.5, not compounded to
        // 1.5625. Both overloads of AddParams write to the same entry.
        Assert.Equal((1.25, 1.5, 2), (once, twice, changes));
    }

    /// <summary>
    /// Soft money gives 10 x (1 + 1) x (1 + 0.5) = 30, while hard money skips the coin multiplier
    /// and gives 10 x 1.5 = 15.
    /// </summary>
    [Theory]
    [InlineData(MoneyType.Soft, 30)]
    [InlineData(MoneyType.Hard, 15)]
    public void Coins_take_both_income_multipliers_other_money_only_the_general_one(MoneyType type, double expected)
    {
        using var game = new GameRuntime();
        var (manager, _) = NewManager();
        manager.AddParams(ParamTypes.IncomeCoins, 1);
        manager.AddParams(ParamTypes.IncomeMultiplier, 0.5);
        var price = new Price(type, 10);
        // The price is changed in place, so the same object is read below. A null price must be
        // accepted and do nothing; the cast on it selects the Price overload.
        manager.CalcIncomeBonuses(price);
        manager.CalcIncomeBonuses((Price?)null);
        Assert.Equal(expected, price.Value, 6);
    }
}
