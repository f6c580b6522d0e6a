/*
 * Checks the BuildingsController from the offer of a building through payment and construction to
 * the next offer. SalonFixture supplies a player with the named buildings already owned, and
 * purchases go through BuyBuilding or BuyBuildingUpgrade. Constructions that take longer end only
 * when the test moves the clock and then calls CheckConstructionTimers itself. The last two tests
 * replace the time source through TestClock to cover a server clock that fails or answers late.
 */
using Data;
using Data.Users;
using Game;
using Game.Buildings;
using Game.Popups;
using GlossAvenue.Engine.Scenes;
using Tallowen.Windows;
using static Data.Users.WalletInfo;
using static GlossAvenue.Game.Tests.Buildings.SalonFixture;

namespace GlossAvenue.Game.Tests.Buildings;

public sealed class BuildingsControllerTests
{
    [Fact]
    public void The_first_department_then_the_basic_buildings_are_offered_and_bought_in_turn()
    {
        using var game = new GameRuntime();
        var salon = new SalonFixture();
        var buildings = salon.Buildings;
        var refreshes = 0;
        // Added after the salon is built, so only the four purchases are counted, one refresh for
        // each.
        buildings.OnRefresh.AddListener(_ => refreshes++);

        foreach (var name in new[] { "department_1", "cashier_1", "parking", "advertisement" })
        {
            // Read anew on each pass, because a purchase replaces the offer. Each building must be
            // on sale without any other call in between.
            var offer = buildings.NextOffer!;
            Assert.Equal((name, true), (offer.Info.Name, offer.Selling));
            // A tap on the pad asks for a confirmation first; confirming buys the offered building.
            Assert.NotNull(offer.OnTap);
            buildings.BuyBuilding(offer.Info);
        }

        // Half-second constructions end inside the purchase, before their logic objects exist.
        Assert.Equal(["department_1"], buildings.DepartmentsDone.Select(d => d.Name));
        Assert.Equal((1, true, true), (buildings.Cashes.Count, buildings.Parking is not null, buildings.Advertisement is not null));
        Assert.Equal(4, refreshes);
        Assert.Equal("department_2", buildings.NextOffer!.Info.Name);
        Assert.Equal(1, buildings.GetLoading(buildings.Cashes[0]));
    }

    [Fact]
    public void A_pad_whose_department_is_being_built_opens_the_department_not_the_sale_again()
    {
        using var game = new GameRuntime();
        // Both windows are registered before anything is tapped, since the pad opens them through
        // WindowsController.
        AddWindow<BuildingBuyPopup>(game);
        AddWindow<DepartmentsUpgradesPopup>(game);
        // The view is built before the salon, and its Key equals the building's name, which ties
        // this pad to department_1.
        var view = game.Runtime.Scenes.Build(() =>
        {
            var root = new SceneObject("department_1");
            var building = root.AddComponent<BuildingObject>();
            building.Key = root.Name;
            building.Platform = new SceneObject("pad").AddComponent<BuildingPlatform>();
            return building;
        });
        // The tables must be loaded before the row can be changed. A minute of construction keeps
        // the building unfinished after the purchase; with its usual half second it would be
        // complete at once and the pad would never be seen under construction.
        DataController.Init();
        Info("department_1").ConstructionTime = 60;
        var salon = new SalonFixture();
        var pad = view.Platform!;

        pad.Click();
        var sale = WindowsController.Get<BuildingBuyPopup>()!;
        Assert.True(sale.IsActive);
        // Closed by hand, so that the sale window being active after the second tap could only
        // mean that the tap had opened it again.
        sale.InstantHide();
        salon.Buildings.BuyBuilding(Info("department_1"));
        Assert.Equal(BuildingPlatform.VisualState.UnderConstruction, pad.State);

        pad.Click();
        Assert.False(sale.IsActive);
        Assert.True(WindowsController.Get<DepartmentsUpgradesPopup>()!.IsActive);
    }

    /// <summary>
    /// Registers a window under the path Popups/ plus its type name, for example
    /// Popups/BuildingBuyPopup, with a factory that builds an empty object carrying the component.
    /// </summary>
    private static void AddWindow<T>(GameRuntime game) where T : BaseWindow, new()
    {
        var path = "Popups/" + typeof(T).Name;
        game.Runtime.Resources.AddTemplate(path, new Template<T>(path, () => new SceneObject(typeof(T).Name).AddComponent<T>()));
    }

    [Fact]
    public void The_department_put_on_sale_when_a_construction_ends_is_the_offer_priced_from_the_income_then()
    {
        using var game = new GameRuntime();
        var salon = new SalonFixture("department_1", "cashier_1", "parking", "advertisement");
        var income = new IncomeManager(salon.Buildings, salon.Bonuses, salon.User.Statistics, () => 12);
        salon.Buildings.CheckConstructionCPS();
        salon.Buildings.BuyBuilding(Info("department_2"));

        // While department_2 is being built the next one is armed but cannot be priced from its income yet.
        var armed = salon.Buildings.NextOffer!;
        // The price of department_3 depends on what department_2 earns, and that is unknown until
        // it stands. Until then the offer exists with a price of 0 and must not be on sale.
        Assert.Equal(("department_3", false, 0.0), (armed.Info.Name, armed.Selling, armed.Price!.Value));

        // Advances by exactly the construction time, so the work has to count as finished at the
        // limit itself, not only beyond it.
        game.Clock.Advance(Info("department_2").ConstructionTime);
        salon.Buildings.CheckConstructionTimers();

        var state = salon.User.Worlds.CurrentWorldState.GetBuildingState(Info("department_2"))!;
        var selling = salon.Buildings.NextOffer!;
        // The income without bonuses is stored when construction ends, so a running boost does not
        // raise the price of the next department.
        Assert.Equal(income.IncomeCoinsPerSecondNoBonus, state.CPSEndConstruction);
        Assert.Equal(("department_3", true), (selling.Info.Name, selling.Selling));
        // Compares the offer with a freshly computed price, which fails if the offer still carries
        // the 0 it was armed with.
        Assert.Equal(salon.Buildings.GetPrice(Info("department_3"))!.Value, selling.Price!.Value);
        Assert.True(selling.Price.Value > 0);
        Assert.Contains(salon.Building("department_2"), salon.Buildings.DepartmentsDone);
    }

    [Fact]
    public void An_upgrade_is_paid_saved_and_applied_and_a_complete_group_sells_nothing()
    {
        using var game = new GameRuntime();
        var salon = new SalonFixture("department_1");
        var wallet = salon.User.Wallet;
        var before = wallet[MoneyType.Soft];
        var department = (Department)salon.Building("department_1");

        // The group has two levels to sell, for 150 and 600. The third call finds nothing left and
        // must neither charge nor raise the level.
        salon.Buildings.BuyBuildingUpgrade(Info("department_1"), Department.WorkersGroup);
        salon.Buildings.BuyBuildingUpgrade(Info("department_1"), Department.WorkersGroup);
        salon.Buildings.BuyBuildingUpgrade(Info("department_1"), Department.WorkersGroup);

        Assert.Equal(before - 150 - 600, wallet[MoneyType.Soft], 6);
        // One stylist plus two hires makes three, and at 4 seconds each they serve 60 / 4 x 3 = 45
        // customers a minute. The live department must show this without being created again, and
        // the saved level below must agree with it.
        Assert.Equal((3, 45f), (department.ProduceCapacity, department.CarryingCapacity));
        Assert.Equal(2, salon.User.Worlds.CurrentWorldState.GetBuildingState(Info("department_1"))!.Upgrades![2]);
    }

    [Fact]
    public void An_owned_building_is_not_bought_twice_and_an_unpriced_one_not_at_all()
    {
        using var game = new GameRuntime();
        var salon = new SalonFixture("department_1");
        var before = salon.User.Wallet[MoneyType.Soft];
        salon.Buildings.BuyBuilding(Info("department_1"));
        // department_3 is priced from department_2's income, which this salon never earned.
        salon.Buildings.BuyBuilding(Info("department_3"));
        // Neither call may add a building or touch the wallet: the first is refused because the
        // building is owned, the second because it has no price.
        Assert.Equal((1, before), (salon.Buildings.AllBuildings.Length, salon.User.Wallet[MoneyType.Soft]));
    }

    [Fact]
    public void Works_begun_on_the_servers_clock_are_not_finished_by_a_failed_sync()
    {
        using var game = new GameRuntime();
        var salon = new SalonFixture("department_1", "cashier_1", "parking", "advertisement");
        var synced = true;
        // This source returns the same number on each call, so the progress of the construction
        // below can come only from the game clock. The flag is read through a variable, which lets
        // the test drop the sync later.
        TestClock.Use(() => 1_000_000, () => synced);
        // The device has been running a while before the player buys.
        game.Clock.Advance(600);
        salon.Buildings.BuyBuilding(Info("department_2"));

        synced = false;
        // Five seconds are fewer than the construction takes. If the start date, taken from a
        // clock near 1,000,000, were compared with an unrelated device time, the elapsed time
        // would be wrong.
        game.Clock.Advance(5);
        salon.Buildings.CheckConstructionTimers();
        var state = salon.User.Worlds.CurrentWorldState.GetBuildingState(Info("department_2"))!;
        Assert.Equal(WorldRow.ConstructionStage.InProcess, state.ConstructionInfo!.Stage);

        // Together with the five seconds above this passes the full time, so losing the sync must
        // not leave the work stuck either.
        game.Clock.Advance(Info("department_2").ConstructionTime);
        salon.Buildings.CheckConstructionTimers();
        Assert.Equal(WorldRow.ConstructionStage.Done, state.ConstructionInfo!.Stage);
    }

    /// <summary>
    /// The offset is the jump the clock makes when the server answers. Without a correction, ten
    /// seconds of work would read as 3610 or as -3590.
    /// </summary>
    [Theory]
    [InlineData(3600)] // the device's clock ran an hour behind the server's
    [InlineData(-3600)] // and an hour ahead
    public void Works_begun_before_the_server_answers_keep_their_time_when_it_does(double offset)
    {
        using var game = new GameRuntime();
        var salon = new SalonFixture("department_1", "cashier_1", "parking", "advertisement");
        var (clock, synced) = (1_000_000.0, false);
        // Both variables are captured, so assigning them later changes the time and the sync state
        // together, while RealSeconds keeps the clock moving with the game.
        TestClock.Use(() => clock + game.Clock.RealSeconds, () => synced);
        salon.Buildings.BuyBuilding(Info("department_2"));
        var state = salon.User.Worlds.CurrentWorldState.GetBuildingState(Info("department_2"))!;
        var total = Info("department_2").ConstructionTime;

        game.Clock.Advance(10);
        (clock, synced) = (clock + offset, true);
        // Has to run before the start date is read, as this check is where the controller gets to
        // react to the new time. CreateDate must move by the same offset as the clock for the
        // difference to stay at 10.
        salon.Buildings.CheckConstructionTimers();
        Assert.Equal(WorldRow.ConstructionStage.InProcess, state.ConstructionInfo!.Stage);
        // The ten seconds already worked count on the server's clock too, no more and no less.
        Assert.Equal(10, SyncedNow.Seconds - state.ConstructionInfo.CreateDate, 3);

        // The ten seconds before the sync and total - 10 after it add up to the exact construction
        // time, so any second lost in the change of clocks would leave the work in process.
        game.Clock.Advance(total - 10);
        salon.Buildings.CheckConstructionTimers();
        Assert.Equal(WorldRow.ConstructionStage.Done, state.ConstructionInfo!.Stage);
    }
}
