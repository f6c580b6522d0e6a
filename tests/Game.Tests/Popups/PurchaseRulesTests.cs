/*
 * Checks that buying a building and hiring a manager are all or nothing. Both tests first try with
 * one unit less than the price and expect a refusal, then with enough money and compare balance
 * and ownership.
 */
using Data;
using Data.Users;
using Game.Popups;
using Game.Popups.Managers;
using GlossAvenue.Game.Tests.Buildings;

namespace GlossAvenue.Game.Tests.Popups;

public sealed class PurchaseRulesTests
{
    [Fact]
    public void A_building_popup_buys_only_what_the_player_can_pay_and_charges_the_shown_price()
    {
        using var game = new GameRuntime();
        var salon = new SalonFixture("department_1", "cashier_1", "parking", "advertisement");
        // The purchase goes through the world, so the world must hold the same controller that the
        // test asks for the building afterwards.
        salon.World.BuildingsController = salon.Buildings;
        var nails = SalonFixture.Info("department_2");
        var price = PopupWorld.ChargedPrice(salon.World, nails)!;

        salon.User.Wallet.Set(price.Type, price.Value - 1);
        Assert.False(PopupWorld.TryBuyBuilding(salon.World, nails));
        Assert.False(salon.Buildings.TryGetBuilding(nails, out _));

        salon.User.Wallet.Set(price.Type, price.Value + 5);
        Assert.True(PopupWorld.TryBuyBuilding(salon.World, nails));
        Assert.True(salon.Buildings.TryGetBuilding(nails, out _));
        // Starting from the price plus 5, a remainder of 5 proves that exactly the shown price was
        // taken.
        Assert.Equal(5, salon.User.Wallet.Get(price.Type));
    }

    [Fact]
    public void Hiring_a_manager_pays_its_first_level_grants_it_and_counts_it()
    {
        using var game = new GameRuntime();
        var salon = new SalonFixture("department_1");
        var manager = DataController.Get<TalentsList>()!["department_1_manager"]!;
        var price = manager.GetPrice(1);
        var bought = StatisticsInfo.ParamType.DepartmentsManagersBought;

        salon.User.Wallet.Set(price.Type, price.Value - 1);
        Assert.False(ManagerHire.TryHire(salon.User, manager));
        // Talent level, balance and counter are compared together, so a refusal that changed just
        // one of them would fail.
        Assert.Equal((0, price.Value - 1, 0), (salon.User.Bonuses.GetTalent(manager.Name), salon.User.Wallet.Get(price.Type), salon.User.Statistics.Get(bought)));

        // The exact price is enough and leaves 0.
        salon.User.Wallet.Set(price.Type, price.Value);
        Assert.True(ManagerHire.TryHire(salon.User, manager));
        Assert.Equal((1, 0.0, 1), (salon.User.Bonuses.GetTalent(manager.Name), salon.User.Wallet.Get(price.Type), salon.User.Statistics.Get(bought)));
    }
}
