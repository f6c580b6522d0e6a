/*
 * Checks that building models drive their scene objects: stylists, construction pad, click
 * handler, and the car park's light and counter. Each view test builds a small scene by hand,
 * passes it to the model's Init together with a BuildingState, then changes the state or wallet
 * and reads the scene back. A last test covers the lookup of worker animations by product index,
 * which needs no scene.
 */
using Data;
using Data.Users;
using Game.Buildings;
using GlossAvenue.Engine.Scenes;
using static Game.Buildings.BuildingPlatform;

namespace GlossAvenue.Game.Tests.Buildings;

public sealed class DepartmentViewTests
{
    /// <summary>A department's view with four stations and a pad, built dormant like a scene.</summary>
    private static BuildingObject View() => GlossAvenue.Engine.Runtime.Current.Scenes.Build(() =>
    {
        // The key repeats the name that the tests give to their BuildingState. The pad is created
        // without a parent, so it is not part of the building's own hierarchy.
        var root = new SceneObject("department_1");
        var view = root.AddComponent<BuildingObject>();
        view.Key = root.Name;
        view.Platform = new SceneObject("pad").AddComponent<BuildingPlatform>();
        for (var i = 0; i < 4; i++)
        {
            var worker = new SceneObject("Worker " + i, root.Transform).AddComponent<Worker>();
            worker.interactPoint = new SceneObject("Interact", worker.Transform).Transform;
            worker.boosterEffect = new SceneObject("Boost", worker.Transform);
            view.Workers.Add(worker);
        }
        return view;
    });

    /// <summary>
    /// The third upgrade level sets the staff: a level of 2 gives 2 + 1 = 3 stylists, and a missing
    /// third entry leaves the single starting one.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 3 }, 1)]
    [InlineData(new[] { 5, 3, 2 }, 3)]
    public void Only_the_hired_stylists_stand_at_their_stations(int[] levels, int hired)
    {
        using var t = new GameRuntime();
        DataController.Init();
        var view = View();
        var department = new Department();
        var state = new BuildingState("department_1", levels);
        // Construction has to be finished before Init here, since an unfinished building would
        // show its site and have no click handler.
        state.SetConstructionStageDone();
        department.Init(state, null, view, instantShow: true, null);
        Assert.Equal([.. Enumerable.Range(0, 4).Select(i => i < hired)], view.Workers.Select(w => w.IsActive));
        // Interval is the seconds one stylist needs per customer, so 60 / Interval is one
        // stylist's customers a minute, and the staff multiplies it.
        Assert.Equal(60 / department.Interval * hired, department.CarryingCapacity, 3);
        Assert.Equal(VisualState.Active, view.Platform!.State);
        Assert.NotNull(view.OnClick);
        // Every worker starts without the boost's sparkle, and the boost only acts when it changes.
        Assert.All(view.Workers, w => Assert.False(w.boosterEffect!.ActiveSelf));
        view.WorkersBoostEffectState = true;
        Assert.All(view.Workers, w => Assert.True(w.boosterEffect!.ActiveSelf));
    }

    [Fact]
    public void A_building_under_construction_is_a_site_that_turns_into_a_working_building_when_done()
    {
        using var t = new GameRuntime();
        DataController.Init();
        var view = View();
        var state = new BuildingState("department_1", 3) { ConstructionInfo = new ConstructionInfo() };
        var department = new Department();
        department.Init(state, null, view, instantShow: false, null);
        Assert.Equal(VisualState.UnderConstruction, view.Platform!.State);
        Assert.Null(view.OnClick);

        // Nothing calls the view directly here: the department reacts to the change of its state
        // and switches the pad by itself.
        state.SetConstructionStageDone();
        Assert.Equal(VisualState.Active, view.Platform.State);
        Assert.True(view.SceneObject.ActiveSelf);
        department.Destroy();
    }

    [Fact]
    public void The_car_park_light_follows_the_wallet_against_its_next_price_and_its_counter_the_free_places()
    {
        using var t = new GameRuntime();
        DataController.Init();
        var view = GlossAvenue.Engine.Runtime.Current.Scenes.Build(() =>
        {
            var lot = new SceneObject("parking").AddComponent<ParkingObject>();
            lot.availableParkingUpgrade = new SceneObject("light", lot.Transform);
            lot.placeCounter = new SceneObject("counter", lot.Transform).AddComponent<GlossAvenue.Engine.UI.TextLabel>();
            return lot;
        });
        var wallet = new WalletInfo();
        var state = new BuildingState("parking", 1);
        state.SetConstructionStageDone();
        var parking = new Parking { Wallet = wallet };
        parking.Init(state, null, view, instantShow: true, null);
        var price = parking.NextUpgrade!.Value;
        // A tenth below the price keeps the light off; adding that tenth reaches the price, and
        // reaching it is enough, without exceeding it.
        wallet.Set(WalletInfo.MoneyType.Soft, price - 0.1);
        Assert.False(view.availableParkingUpgrade!.ActiveSelf);
        wallet.Add(WalletInfo.MoneyType.Soft, 0.1);
        Assert.True(view.availableParkingUpgrade!.ActiveSelf);
        Assert.Equal(parking.Capacity.ToString(System.Globalization.CultureInfo.InvariantCulture), view.placeCounter!.Text);
        parking.Destroy();
        // Emptying the wallet after Destroy would turn the light off if the car park still
        // listened, so a light that stays on shows the link is gone.
        wallet.Set(WalletInfo.MoneyType.Soft, 0);
        Assert.True(view.availableParkingUpgrade!.ActiveSelf);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(9, 2)]
    public void A_product_index_picks_the_last_animation_set_it_reaches(int product, int entry)
    {
        // The sets start at products 1, 2 and 5. Product 4 has passed 2 but not 5, so it gets
        // entry 1; product -1 is below them all and falls back to entry 0. An empty list gives
        // null.
        var sets = new WorkerAnimationsSet { animationsSets = [.. new[] { 1, 2, 5 }.Select(i => new WorkerAnimationsSet.AnimationsSet { ProductIndex = i })] };
        Assert.Same(sets.animationsSets[entry], sets[product]);
        Assert.Null(new WorkerAnimationsSet()[product]);
    }
}
