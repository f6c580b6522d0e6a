/*
 * Follows building views through a sale, from pad to working building, and checks the countdown
 * shown during construction. The first test builds a whole city with its content, then buys
 * through the same pad clicks and confirmation popup a player uses, so its steps depend on one
 * another and must stay in order. The second needs only a lone pad, a BuildingState and the
 * progress template.
 */
using Data;
using Data.Users;
using Game;
using Game.Buildings;
using Game.UI;
using GlossAvenue.Content.Cities;
using GlossAvenue.Content.World;
using GlossAvenue.Engine.Scenes;
using static Game.Buildings.BuildingPlatform;

namespace GlossAvenue.Content.Tests.Cities;

public class BuildingViewsTests
{
    [Theory]
    [InlineData("city_1")]
    [InlineData("city_2")]
    public void Every_building_of_a_city_is_found_by_its_key_and_its_pad_follows_the_sale_and_the_works(string city)
    {
        // Single makes an unknown or doubled city key fail here, before anything is built.
        var layout = CityWorld.Cities.Single(c => c.Layout.Key == city).Layout;
        var keys = layout.Rooms.Select(r => r.Key).Concat(layout.CashDesks.Select(d => d.Key)).Concat(["parking", "advertisement"]).ToHashSet();
        using var test = new GameRuntime(plainSaves: false);
        PopulationContent.Install(test.Runtime);
        ManagerLooks.Register(test.Runtime.Resources);
        GlossAvenue.Content.Screens.ScreenContent.Install(test.Runtime);
        DataController.Init();
        // Built dormant as a scene is, so the views wake with their anchors set.
        test.Runtime.Scenes.Build(() => CityBuilder.Build(layout));
        test.Step();
        var user = new UserInfo("1");
        var world = new SceneObject("World").AddComponent<WorldController>();
        // The world gets its user and recalculated bonuses before the buildings controller is
        // created on it.
        world.UserInfo = user;
        world.BonusManager = new BonusManager(user.Bonuses, 0);
        world.BonusManager.ReCalc();
        var buildings = new BuildingsController(world);
        var catalogue = DataController.Get<BuildingsList>()!;
        // A tap on a pad for sale asks first; the confirmation's button buys.
        static void Buy(BuildingObject view)
        {
            view.Platform!.Click();
            var confirm = Tallowen.Windows.WindowsController.Get<Game.Popups.BuildingBuyPopup>()!;
            Assert.True(confirm.IsActive);
            confirm.Buy();
        }
        // Turns a missing view into an exception that names the key, so a later step does not fail
        // on a bare null.
        BuildingObject View(string key) => buildings.TryGetBuildingObject(catalogue[key]!, out var view) ? view! : throw new KeyNotFoundException(key);
        // The catalogue holds every city's buildings; a city offers only the departments it has rooms for.
        foreach (var info in catalogue.AllBuildings)
        {
            // Buildings other than departments are expected in each city. A department counts only
            // when a room's key equals its name; without one, both the lookup and InWorld must say
            // no.
            var here = info.Type != BuildingType.Department || layout.Rooms.Any(r => r.Key == info.Name);
            Assert.True(buildings.TryGetBuildingObject(info, out _) == here && buildings.InWorld(info) == here, info.Name);
        }

        // The views were found above although nothing is owned, so finding a view does not depend
        // on a purchase.
        Assert.Empty(buildings.AllBuildings);
        // Nothing is owned: the rooms wait hidden while the first one's pad offers it, free and so glowing.
        var hair = View("department_1");
        Assert.False(hair.SceneObject.ActiveSelf);
        Assert.Equal(VisualState.EnoughMoney, hair.Platform!.State);
        Assert.True(hair.Platform.enoughMoneyEffect!.ActiveSelf);
        // The second department's pad is not on offer while the first is still unbought.
        Assert.Equal(VisualState.InActive, View("department_2").Platform!.State);

        // A tap from above lands on the pad while the room waits, and on the room once it works.
        Game.IClickable? Tapped(BuildingObject view)
        {
            // The ray starts 30 above the centre and is 60 long, so it also reaches 30 below it.
            // Whatever collider it meets first decides the result, and one without an IClickable
            // gives null.
            var from = view.Center.Position + new System.Numerics.Vector3(0, 30, 0);
            return GlossAvenue.Engine.Physics.Physics.Raycast(new GlossAvenue.Engine.Ray(from, -System.Numerics.Vector3.UnitY), out var hit, 60f)
                ? hit.Collider.SceneObject.GetComponent<Game.IClickable>() : null;
        }
        Assert.Same(hair.Platform, Tapped(hair));

        // The hair studio's manager talent is owned already, so its manager turns up once the room is built.
        user.Bonuses.AddTalent(catalogue["department_1"] is DepartmentInfo { ManagerTalent: { } talent } ? talent : throw new InvalidOperationException());
        Buy(hair);
        Assert.Equal(VisualState.Active, hair.Platform.State);
        Assert.Same(hair, Tapped(hair));
        var manager = ((Department)buildings[catalogue["department_1"]!]!.Building).Manager;
        Assert.NotNull(manager);
        test.Step();
        // The manager only has to be near the point, within 2.5 units, not exactly on it.
        Assert.InRange(System.Numerics.Vector3.Distance(manager.Transform.Position, hair.ManagerPoint.Position), 0f, 2.5f);
        Assert.True(hair.SceneObject.ActiveSelf);
        // All three worker views exist from the start, but a newly bought room has just one of
        // them active.
        Assert.Equal((3, 1), (hair.Workers.Count, hair.Workers.Count(w => w.IsActive)));
        Assert.NotNull(hair.Queue);
        Assert.NotNull(hair.AdditionalReward);
        Assert.False(hair.AdditionalReward!.IsActive);

        // The basic buildings follow one by one, each bought from its own pad.
        foreach (var key in new[] { "cashier_1", "parking", "advertisement" })
        {
            var view = View(key);
            // Either state passes, since this step only asks that the pad is for sale, not whether
            // it glows.
            Assert.True(view.Platform!.State is VisualState.ReadyToBuy or VisualState.EnoughMoney, key);
            Buy(view);
            Assert.Equal(VisualState.Active, view.Platform.State);
            Assert.True(view.SceneObject.ActiveSelf, key);
        }
        Assert.Single(View("cashier_1").Workers, w => w.IsActive);
        var lot = Assert.IsType<ParkingObject>(View("parking"));
        Assert.Equal(buildings.Parking!.Capacity.ToString(System.Globalization.CultureInfo.InvariantCulture), lot.placeCounter!.Text);
        // A successful call takes the place as well as finding it, which is why one fewer is free
        // below.
        Assert.True(buildings.Parking.TryGetPlace(out _, out var place, out _, out _));
        Assert.NotNull(place);
        Assert.Equal(buildings.Parking.Capacity - 1, buildings.Parking.FreePlaces);
    }

    [Fact]
    public void A_site_under_construction_shows_one_countdown_over_its_pad_until_it_is_built()
    {
        using var test = new GameRuntime(plainSaves: false);
        // The pad's countdown is made from this template, so it has to be registered before the
        // first ShowUIProgress.
        test.Runtime.Resources.AddTemplate(UIBuildingProgress.TemplatePath, GlossAvenue.Content.Screens.Hud.BuildingProgressView.Template);
        DataController.Init();
        var pad = new SceneObject("pad").AddComponent<BuildingPlatform>();
        var state = new BuildingState("department_2", 3);
        state.ConstructionInfo = new ConstructionInfo();
        pad.ShowUIProgress(state);
        var countdown = pad.uiBuildingProgress!;
        // Only the form of hours, minutes and seconds is checked, as in 01:02:03, not the time
        // left.
        Assert.Matches(@"^\d\d:\d\d:\d\d$", countdown.timeLabel!.Text);
        Assert.False(string.IsNullOrEmpty(countdown.nameLabel!.Text));
        pad.ShowUIProgress(state);
        // Showing again while a countdown is up must keep the same object, or a second one would
        // lie over the first.
        Assert.Same(countdown, pad.uiBuildingProgress);
        pad.HideUIProgress();
        // The countdown is checked for destruction only after a step has passed since it was
        // hidden.
        test.Step();
        Assert.True(countdown.IsDestroyed);
        pad.ShowUIProgress(state);
        // After hiding, a new countdown must be made; the pad may not hand back the destroyed one.
        Assert.NotSame(countdown, pad.uiBuildingProgress);
    }
}
