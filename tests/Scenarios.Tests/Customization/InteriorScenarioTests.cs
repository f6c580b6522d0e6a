/*
 * Drives the interior tab of the hair studio through real taps: trying a sofa, leaving it, buying
 * it, paging the wall options and running two tutorial steps. Salon starts the game with a chosen
 * purse, and OpenSofas brings it to the sofa list and returns the popup, its interior tab and the
 * room. SofaOn tells which sofa stands in the room, to be compared with the rows from SofaData.
 * Controls are looked up inside a runtime scope and tapped once it has closed.
 */
using Data;
using Data.Users;
using Game;
using Game.Buildings;
using Game.Popups;
using Game.Popups.BuildingsPopups;
using Game.Tutorial;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Playthrough;
using Tallowen.Windows;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Scenarios.Tests.Customization;

/// <summary>A player furnishes the hair studio from its interior tab: tries a sofa on, leaves it, then buys one.</summary>
public class InteriorScenarioTests
{
    private const string Sofas = "department_1_sofa";

    /// <summary>
    /// The purse is set after the salon is opened, so the amount a test asks for is the one it
    /// gets. Without a screen size the playthrough uses its own.
    /// </summary>
    private static Playthrough.Playthrough Salon(double coins, (int, int)? screen = null) => Playthrough.Playthrough.From(user =>
    {
        Saves.OpenSalon(user);
        user.Wallet.Set(MoneyType.Soft, coins);
        DataController.SystemPreferences.SetInt(FirstTutorial.Key, 1);
    }, screen: screen);

    /// <summary>Taps the hair studio, then its interior tab and the sofa type, as a player would.</summary>
    private static (DepartmentsUpgradesPopup Popup, DepartmentInterior Interior, BuildingObject Room) OpenSofas(Playthrough.Playthrough play)
    {
        play.Run(TimeSpan.FromSeconds(3));
        var world = play.Find<WorldController>();
        BuildingObject room;
        using (play.Runtime.Enter())
        {
            Assert.True(world.BuildingsController!.TryGetBuildingObject(DataController.Get<BuildingsList>()!["department_1"]!, out var found));
            room = found!;
            room.Click();
        }
        play.Run(TimeSpan.FromSeconds(1));
        DepartmentsUpgradesPopup popup;
        using (play.Runtime.Enter()) popup = WindowsController.Get<DepartmentsUpgradesPopup>()!;
        // The third tab, at index 2, is the interior.
        play.Tap(popup.tabsController!.Tabs[2]);
        play.Run(TimeSpan.FromSeconds(1));
        var interior = (DepartmentInterior)popup.departmentInterior!;
        InteriorTypeButton sofa;
        using (play.Runtime.Enter()) sofa = interior.interiorTypesBar!.Buttons.First(b => b.Type == BuildingObject.PartType.Sofa);
        play.Tap(sofa);
        play.Frames(2);
        return (popup, interior, room);
    }

    /// <summary>
    /// Identifies the sofa by the template it was made from, which can be compared by reference
    /// with a row's PartPrefab. It reads the first child of the first sofa point, so that point
    /// must have a child.
    /// </summary>
    private static Template? SofaOn(BuildingObject room) =>
        room.partPoints.First(p => p.Type == BuildingObject.PartType.Sofa).Points[0].GetChild(0).SceneObject.Template;

    private static BuildingPartModelData SofaData(DepartmentInterior interior) => (BuildingPartModelData)interior.Datas.First(d => d.Name == Sofas);

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    public void A_tried_sofa_by_the_rooms_front_shows_above_the_sheet(int width, int height)
    {
        // The purse is empty, as trying a sofa on costs nothing.
        using var play = Salon(0, (width, height));
        var (_, interior, room) = OpenSofas(play);
        play.Tap(interior.itemsList!.GetItem(3)!);
        play.Run(TimeSpan.FromSeconds(1.5));

        using var scope = play.Runtime.Enter();
        var sofa = room.partPoints.First(p => p.Type == BuildingObject.PartType.Sofa).Points[0].Position;
        var shown = GlossAvenue.Engine.Rendering.Camera.Main!.WorldToScreenPoint(sofa);
        // The room's sofa point must fall strictly inside the window, in both the portrait and the
        // landscape size.
        Assert.True(shown.X > 0 && shown.X < width && shown.Y > 0 && shown.Y < height, $"the sofa is drawn off the screen, at {shown}");
        var over = play.Runtime.Get<GlossAvenue.Engine.UI.EventSystem>().Raycast(new System.Numerics.Vector2(shown.X, shown.Y));
        // A ray that meets nothing, or something under an InputCanvas, counts as a clear view. Any
        // other hit covers the sofa.
        Assert.True(over is null || over.GetComponentInParent<InputCanvas>() is not null, $"the sofa lies under {over?.SceneObject.Name}");
    }

    [Fact]
    public void Trying_a_sofa_changes_the_room_at_once_and_leaving_it_unpaid_puts_the_old_one_back()
    {
        using var play = Salon(0);
        var (popup, interior, room) = OpenSofas(play);
        var sofas = SofaData(interior);

        play.Tap(interior.itemsList!.GetItem(2)!);
        // A single frame, because the room must change at once.
        play.Frames(1);
        using (play.Runtime.Enter())
        {
            Assert.Same(sofas.rows[2].PartPrefab, SofaOn(room));
            Assert.True(interior.ratingField!.SceneObject.ActiveSelf, "a paid sofa tells what it would pay");
            Assert.True(interior.NeedRefresh);
        }

        play.Tap(popup.closeButton!);
        play.Frames(2);
        using var scope = play.Runtime.Enter();
        Assert.Same(sofas.rows[0].PartPrefab, SofaOn(room));
        // Null, not zero: no choice may be written to the save, even though the sofa shown again
        // is row 0.
        Assert.Null(CustomizationData.SavedIndex(play.Find<WorldController>().UserInfo!.Worlds.CurrentWorldState.GetBuildingState(DataController.Get<BuildingsList>()!["department_1"]), sofas.GetDataKey()));
    }

    [Fact]
    public void Buying_a_sofa_charges_once_pays_prestige_and_keeps_it_through_a_restart()
    {
        using var play = Salon(1000);
        var (_, interior, room) = OpenSofas(play);
        var sofas = SofaData(interior);
        var row = sofas.rows[1];
        var user = play.Find<WorldController>().UserInfo!;
        Price price;
        // The price is read from the same table by the row's requirement key, so the test still
        // holds when prices are rebalanced.
        using (play.Runtime.Enter()) price = DataController.Get<BuyingKeysList>()![row.Requirement!.Data]!;
        // The sums below look only at soft money, so a row priced otherwise must stop the test
        // here.
        Assert.Equal(MoneyType.Soft, price.Type);

        var buy = interior.itemsList!.GetItem(1)!.SceneObject.GetComponentInChildren<Game.UI.AutoCheckedButton>(includeInactive: true)!;
        play.Tap(buy);
        play.Frames(2);
        using (play.Runtime.Enter())
        {
            Assert.Equal(1000 - price.Value, user.Wallet.Get(MoneyType.Soft));
            // The prestige balance must equal the reward exactly, which also shows that it stood
            // at zero before.
            Assert.Equal(row.BuyingReward!.Currency!.Value, user.Wallet.Get(MoneyType.Prestige));
            Assert.Same(row.PartPrefab, SofaOn(room));
            Assert.False(buy.SceneObject.ActiveSelf, "an owned sofa shows no price");
            Assert.Equal(1, user.Statistics.Get(StatisticsInfo.ParamType.InteriorCustomizationBoughtSoft));

            // A second purchase of a key already held neither charges nor pays again.
            var bought = new List<bool>();
            // The listener is added after the first purchase, so the list would hold only what the
            // second one reports.
            interior.OnItemBuying.AddListener(bought.Add);
            // Called directly because the price button is now hidden and cannot be tapped.
            interior.BuyCustomization(row);
            Assert.Equal(1000 - price.Value, user.Wallet.Get(MoneyType.Soft));
            Assert.Equal(row.BuyingReward.Currency.Value, user.Wallet.Get(MoneyType.Prestige));
            Assert.Empty(bought);
        }

        play.Restart(after: TimeSpan.FromMinutes(1));
        play.Run(TimeSpan.FromSeconds(3));
        using var scope = play.Runtime.Enter();
        var world = play.Find<WorldController>();
        Assert.True(world.BuildingsController!.TryGetBuildingObject(DataController.Get<BuildingsList>()!["department_1"]!, out var again));
        var data = (BuildingPartModelData)DataController.Get<BuildingsList>()!["department_1"]!.Customization!.Data.First(d => d.Name == Sofas);
        // The room and the catalogue row are both fetched again after the restart, so this
        // compares what was loaded from the save.
        Assert.Same(data.rows[1].PartPrefab, SofaOn(again!));
        // Ownership is kept as a key, apart from the sofa on show, so both must survive.
        Assert.True(world.UserInfo!.Keys.HasKey(data.rows[1].Requirement!.Data));
    }

    [Fact]
    public void The_wall_strip_pages_over_nine_options_and_stops_at_its_ends()
    {
        using var play = Salon(0);
        var (_, interior, _) = OpenSofas(play);
        using var scope = play.Runtime.Enter();
        // ShowType takes a position in the list of types, so the wall's is found first.
        interior.interiorTypesBar!.ShowType(interior.Datas.ToList().FindIndex(d => d.PartType == BuildingObject.PartType.Wall));
        var list = interior.itemsList!;
        Assert.Equal(2, list.PageCount);
        // Index 8 is the ninth option, which lies on the second page.
        Assert.NotNull(list.GetItem(8));

        // Dragged right on the first page, the strip stops one page and its gap away and does not turn.
        list.Drag(5000, 1 / 60f);
        Assert.Equal(0, list.CurrentPage);
        var stop = list.PageX;
        // A further drag must leave the strip where it is, which shows that the first one had
        // reached the stop.
        list.Drag(100, 1 / 60f);
        Assert.Equal(stop, list.PageX);

        // A quick fling to the left turns the page even though it moved far less than half its width.
        list.MoveFields(1000);
        list.OnBeginDrag(null!);
        // 30 units in a sixtieth of a second is 1800 units a second: a short move but a fast one,
        // and speed is what turns the page here.
        list.Drag(-30, 1 / 60f);
        list.OnEndDrag(null!);
        Assert.Equal(1, list.CurrentPage);
        // An index beyond the last option gives null and does not throw.
        Assert.Null(list.GetItem(20));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_try_step_ends_after_a_try_for_a_past_buyer_and_after_any_purchase_attempt_for_a_new_one(bool boughtBefore)
    {
        using var play = Salon(0);
        var (popup, interior, _) = OpenSofas(play);
        var world = play.Find<WorldController>();
        Game.Tutorial.TutorialData.TutorialStepInteriorTry step;
        using (play.Runtime.Enter())
        {
            // This statistic is what makes a past buyer, and it is set before the step is created.
            if (boughtBefore) world.UserInfo!.Statistics.Add(StatisticsInfo.ParamType.InteriorCustomizationBoughtSoft, 1);
            step = new Game.Tutorial.TutorialData.TutorialStepInteriorTry(null, null, null, "first", ["try"], "buy", 5, popup, world, false);
            Assert.True(step.IsAvailable);
            step.Start();
            // The step first points at the second sofa, not the one already in the room.
            Assert.Same(interior.itemsList!.GetItem(1), step.Item);
        }
        play.Tap(step.Item!);
        using var scope = play.Runtime.Enter();
        step.Update(0.1f);
        if (!boughtBefore)
        {
            // The hand moves to the tried sofa's price; a purchase the wallet refuses still counts.
            Assert.Same(interior.itemsList!.GetItem(1)!.SceneObject.GetComponentInChildren<Game.UI.AutoCheckedButton>(includeInactive: true)!.Transform, step.Item);
            // Ten seconds is twice the step's time of 5, yet without a purchase attempt it does
            // not end.
            step.Update(10);
            Assert.False(step.IsComplete);
            // The purse is empty, so nothing is bought. The attempt alone lets the step's time
            // run.
            interior.BuyCustomization(SofaData(interior).rows[1]);
        }
        // For a new buyer 4.8 is short of 5 and 4.8 + 0.3 = 5.1 is past it. For a past buyer the
        // earlier 0.1 does not alter either result.
        step.Update(4.8f);
        Assert.False(step.IsComplete);
        step.Update(0.3f);
        Assert.True(step.IsComplete);
        step.Stop();
    }

    [Fact]
    public void An_interior_message_runs_only_while_the_interior_tab_shows_and_ends_on_its_time()
    {
        using var play = Salon(0);
        var (popup, _, _) = OpenSofas(play);
        var world = play.Find<WorldController>();
        Game.Tutorial.TutorialData.TutorialStepCharacterMessageInterior step;
        using (play.Runtime.Enter())
        {
            step = new Game.Tutorial.TutorialData.TutorialStepCharacterMessageInterior(null, "look", 2, popup, world, false);
            Assert.True(step.IsAvailable);
            step.Start();
            step.Update(1.5f);
            Assert.False(step.IsComplete);
            // 1.5 + 0.5 reaches the limit of 2 exactly, and reaching it is enough.
            step.Update(0.5f);
            Assert.True(step.IsComplete);
            step.Stop();
        }
        play.Tap(popup.tabsController!.Tabs[0]);
        play.Run(TimeSpan.FromSeconds(1));
        // The same step, already stopped, is asked again: its availability follows the tab now
        // showing, not whether it has run.
        using (play.Runtime.Enter()) Assert.False(step.IsAvailable);
    }
}
