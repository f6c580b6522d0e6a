/*
 * Runs the building popups, the buy list and the new-city window over a small salon, and checks
 * what they show against what the salon charges, owns and saves. Each test creates a ScreenRun,
 * then a PopupSalon with its coins and starting buildings, then gets a window and calls Show. Most
 * then call run.Run so that the screen settles before labels, buttons or positions are read. A
 * purchase goes through a tap, a click or the popup's own method, and the test then reads the
 * salon's state or the popup to see the result.
 */
using Game.Popups;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Windows;
using static GlossAvenue.Content.Tests.Screens.PopupSalon;

namespace GlossAvenue.Content.Tests.Screens;

public sealed class BuildingPopupTests
{
    /// <summary>
    /// With 10,000 coins the button is live and the tap buys; with 100 the same tap must change
    /// neither ownership nor the wallet.
    /// </summary>
    [Theory]
    [InlineData(10_000, true)]
    [InlineData(100, false)]
    public void A_department_on_sale_shows_and_checks_the_price_the_purchase_charges(double coins, bool buys)
    {
        using var run = new ScreenRun();
        var salon = new PopupSalon(coins, Opening);
        // The room has to stand in the scene before the popup opens. Without it the same
        // department reads "COMING SOON" and its button is dead, whatever the wallet holds.
        View("department_2");
        var popup = salon.Window<DepartmentsUpgradesPopup>();
        popup.Show(Info("department_2"), 0);
        run.Run(1);

        var buy = popup.constructionBuildContainer!.BuyButton!;
        // The price is taken before the tap, so the wallet check below does not depend on what
        // GetPrice returns for a department already owned.
        var charged = salon.Buildings.GetPrice(Info("department_2"))!;
        Assert.Equal((charged.Value, buys), (buy.Price!.Value, buy.button!.Interactable));

        run.Tap(buy.button);

        Assert.Equal(buys, salon.Owns("department_2"));
        Assert.Equal(buys ? coins - charged.Value : coins, salon.Coins);
    }

    /// <summary>
    /// The 10,000 coins are the sum that buys this department when its room exists, so here only
    /// the absent room can be what disables the button.
    /// </summary>
    [Fact]
    public void A_department_on_sale_with_no_room_in_the_city_yet_is_coming_soon()
    {
        using var run = new ScreenRun();
        var salon = new PopupSalon(10_000, Opening);
        var popup = salon.Window<DepartmentsUpgradesPopup>();
        popup.Show(Info("department_2"), 0);
        run.Run(1);

        var buy = popup.constructionBuildContainer!.BuyButton!;
        Assert.Equal((false, "COMING SOON"), (buy.button!.Interactable, buy.priceField!.value!.Text));
    }

    /// <summary>
    /// Covers a narrow upright screen and a wide one, because the room left between the buttons and
    /// the line depends on the layout at each size.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    public void The_workers_tabs_hire_buttons_keep_clear_of_the_speed_line_below_them(int width, int height)
    {
        using var run = new ScreenRun(width, height);
        var salon = new PopupSalon(0, Opening);
        var popup = salon.Window<DepartmentsUpgradesPopup>();
        popup.Show(Info("department_1"), 1);
        run.Run(1);

        var workers = popup.departmentWorkers!;
        var list = workers.SceneObject.GetComponentInChildren<Game.Popups.DepartmentWorkersList>()!;
        var line = Area((RectTransform)workers.upgradeLine!.Transform);
        foreach (var button in new[] { list.managerIcon!.buyButton!, list.buyNextWorker! })
        {
            // A hidden button could pass the position check without proving anything, so both must
            // be visible first.
            Assert.True(button.SceneObject.ActiveInHierarchy);
            var area = Area((RectTransform)button.Transform);
            // Y grows upwards here: the button's lower edge must not fall below the line's upper
            // edge, give or take one unit. With the line's top at 200, a button ending at 199
            // passes, and one ending at 190 fails and reports 10.
            Assert.True(area.Min.Y >= line.Max.Y - 1, $"a hire button reaches {line.Max.Y - area.Min.Y:0} into the speed line");
        }
    }

    /// <summary>
    /// Carries the control's own rectangle through its layer matrix, so that controls under
    /// different parents can be compared in one space.
    /// </summary>
    private static UiRect Area(RectTransform rect) => UiRect.Bounds(rect.Rect, rect.LayerMatrix);

    /// <summary>
    /// Puts a bare object in the scene and gives its BuildingObject the building's name as Key,
    /// which is enough for the popup to treat the room as present.
    /// </summary>
    private static void View(string name) => SceneObject.Create<Transform>(name).AddComponent<Game.Buildings.BuildingObject>().Key = name;

    [Fact]
    public void A_department_that_cannot_be_priced_yet_offers_a_button_that_cannot_be_pressed()
    {
        using var run = new ScreenRun();
        // Owning the second department meets the third one's requirement, which leaves the missing
        // price as the reason for the dead button.
        var salon = new PopupSalon(10_000, [.. Opening, "department_2"]);
        var popup = salon.Window<DepartmentsUpgradesPopup>();
        // The third department is priced from the income recorded when the second was finished, which is none yet.
        Assert.Equal(0, salon.Buildings.GetPrice(Info("department_3"))!.Value);

        // The room is added so that the button is not refused merely as "coming soon".
        View("department_3");
        popup.Show(Info("department_3"), 0);
        run.Run(1);

        var buy = popup.constructionBuildContainer!.BuyButton!;
        // The salon answers with a price of 0, but the button must carry no price at all; a zero
        // shown here would read as free.
        Assert.Equal((false, null), (buy.button!.Interactable, buy.Price));
        // Click reaches the control without a pointer, so this proves that a direct press cannot
        // take the department for nothing either.
        buy.Click();
        Assert.False(salon.Owns("department_3"));
    }

    [Fact]
    public void A_department_whose_required_building_is_still_being_built_shows_the_locked_buy_view()
    {
        using var run = new ScreenRun();
        var salon = new PopupSalon(10_000, Opening);
        // The purchase only starts construction. No timer check follows, so the second department
        // is still a site when the third one's requirement is tested.
        salon.Buildings.BuyBuilding(Info("department_2"));
        var popup = salon.Window<DepartmentsUpgradesPopup>();

        popup.Show(Info("department_3"), 0);
        run.Run(1);

        var view = popup.constructionBuildContainer!;
        Assert.True(view.lockedBuyText!.SceneObject.ActiveInHierarchy);
        Assert.False(view.BuyButton!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Browsing_walks_the_departments_in_catalogue_order_and_stops_at_both_ends()
    {
        using var run = new ScreenRun();
        var salon = new PopupSalon(10_000, Opening);
        var popup = salon.Window<DepartmentsUpgradesPopup>();
        popup.Show(Info("department_1"), 0);
        run.Run(1);
        Assert.False(popup.prevBuildingButton!.Interactable);

        // Seven steps over six departments: the first five go from index 0 to 5, and the last two
        // must leave it there instead of wrapping or running past the end.
        for (var i = 0; i < 7; i++) popup.NextBuilding();

        // A salon with no city around it lists every department of the catalogue.
        Assert.Equal((5, true, false), (popup.CurrentIndex, popup.prevBuildingButton.Interactable, popup.nextBuildingButton!.Interactable));
        // The title counts from one, so index 5 reads 6/6.
        Assert.Equal("Tanning studio 6/6", popup.bottomTitle!.Text);
    }

    [Fact]
    public void Buying_a_service_level_through_the_line_charges_it_and_raises_the_saved_level()
    {
        using var run = new ScreenRun();
        var salon = new PopupSalon(10_000, Opening);
        var popup = salon.Window<DepartmentsUpgradesPopup>();
        popup.Show(Info("department_1"), 0);
        run.Run(1);
        var line = popup.upgradeLine!;
        // Copied before the tap, because after a purchase the line may already offer the next
        // level's price.
        var price = line.UpgradePrice!.Value;

        run.Tap(line.buyButton!);

        // Upgrade 0 is the one this line sells; it starts at level 0, and one tap must save level
        // 1.
        Assert.Equal(1, salon.Buildings[Info("department_1")]!.Building.GetUpgradeLevel(0));
        Assert.Equal(10_000 - price, salon.Coins);
        Assert.NotNull(line.buyButton!.SceneObject.GetComponent<Tallowen.Windows.Tools.OverridedButton>());
    }

    [Fact]
    public void Showing_the_open_popup_again_first_puts_the_pending_interior_choices_in_place()
    {
        using var run = new ScreenRun();
        var salon = new PopupSalon(10_000, Opening);
        var popup = salon.Window<DepartmentsUpgradesPopup>();
        popup.Show(Info("department_1"), 0);
        // The popup's interior tab is swapped for a recorder, so the test can count calls to Apply
        // without changing a real room.
        popup.departmentInterior = SceneObject.Create<RectTransform>("Interior").AddComponent<RecordingInterior>();
        popup.OnTabClick("interior");
        // Set once the interior tab is open, so the pending choice is still waiting when the next
        // Show begins.
        popup.departmentInterior.NeedRefresh = true;

        // The popup is shown for another room without being closed first. The waiting choices must
        // be applied exactly once, and the flag cleared, before it moves on.
        popup.Show(Info("department_2"), 0);

        Assert.Equal((false, 1), (popup.departmentInterior.NeedRefresh, ((RecordingInterior)popup.departmentInterior).Applied));
    }

    [Fact]
    public void With_no_cash_desk_the_popup_warns_and_offers_the_first_desk_at_its_charged_price()
    {
        using var run = new ScreenRun();
        // The salon starts with a department and no cash desk, which is what brings up the warning
        // and turns the first row into a hire row.
        var salon = new PopupSalon(10_000, "department_1");
        var popup = salon.Window<CashesUpgradesPopup>();
        popup.Show();
        run.Run(1);

        Assert.True(popup.noCashiersWarning!.SceneObject.ActiveInHierarchy);
        Assert.Equal("CASH DESKS 0/3", popup.title!.Text);
        var hire = popup.CashierFields[0];
        Assert.True(hire.IsHireRow);
        Assert.Equal(salon.Buildings.GetPrice(Info("cashier_1"))!.Value, hire.button!.Price!.Value);
        Assert.NotNull(hire.button.SceneObject.GetComponent<Tallowen.Windows.Tools.HoldButton>());

        hire.button.Click();

        // One click has to carry through to three places: the desk is owned, the warning goes, and
        // the same row stops being a hire row.
        Assert.True(salon.Owns("cashier_1"));
        Assert.False(popup.noCashiersWarning.SceneObject.ActiveInHierarchy);
        Assert.False(popup.CashierFields[0].IsHireRow);
    }

    [Fact]
    public void A_car_park_not_yet_bought_offers_its_charged_price_and_shows_every_stage_locked()
    {
        using var run = new ScreenRun();
        var salon = new PopupSalon(10, "department_1", "cashier_1");
        var popup = salon.Window<ParkingUpgradesPopup>();
        popup.Show(0);
        run.Run(1);

        Assert.False(popup.upgradeLine!.SceneObject.ActiveSelf);
        Assert.Equal(salon.Buildings.GetPrice(Info("parking"))!.Value, popup.buyButton!.Price!.Value);
        // Level -1 stands below the first stage, 0, so no stage counts as reached and the current
        // one is headed as a new service.
        Assert.Equal((-1, "NEW SERVICE"), (popup.productsList!.Level, popup.productsList.current!.nameField!.Text));

        // The second tab of the same popup switches it from the car park to the advertisement
        // building.
        popup.Show(1);
        Assert.Equal("advertisement", popup.CurrentBuildingInfo!.Name);
    }

    [Fact]
    public void The_buy_confirmation_buys_only_what_the_wallet_can_pay_for()
    {
        using var run = new ScreenRun();
        var salon = new PopupSalon(100, "department_1");
        salon.User.Worlds.CurrentWorldState.GetBuildingState(Info("department_1"))!.CPSEndConstruction = 0;
        var popup = salon.Window<BuildingBuyPopup>();
        var bought = 0;
        // Info hands out the shared catalogue entry, so this cost would reach other tests; the
        // finally block sets it to 0 again even when an assertion fails.
        Info("cashier_1").Cost.Value = 500;
        try
        {
            popup.Show("HIRE?", "HIRE", () => bought++, Info("cashier_1"));
            // With 100 coins against a cost of 500, the callback must not run and the popup must
            // stay open.
            popup.Buy();
            Assert.Equal((0, true), (bought, popup.IsActive));

            // Set replaces the balance, so the wallet now holds exactly the cost. Having just
            // enough must count as enough, and a successful purchase closes the popup.
            salon.User.Wallet.Set(Data.Users.WalletInfo.MoneyType.Soft, 500);
            popup.Buy();
            Assert.Equal((1, false), (bought, popup.IsActive));
        }
        finally
        {
            Info("cashier_1").Cost.Value = 0;
        }
    }

    [Fact]
    public void The_buy_list_puts_departments_cheapest_first_and_locks_those_whose_requirement_fails()
    {
        using var run = new ScreenRun();
        var salon = new PopupSalon(10_000, Opening);
        var window = WindowsController.Get<BuildingsBuyWindow>()!;
        window.Show(salon.World);
        run.Run(1);

        // Rows that are switched off are left out, so only what the player sees is compared, in
        // the order it is listed.
        var names = window.Rows.Where(r => r.SceneObject.ActiveSelf).Select(r => r.nameText!.Text).ToArray();
        Assert.Equal(["Hair studio", "Make-up room", "Spa", "Brow & lash bar", "Tanning studio", "Nail bar"], names);
        Assert.True(window.Rows[1].button!.Locked);
        // The lock must also show in the colour: the locked second row has its first graphic in
        // the inset shade, while the open first row stays white.
        Assert.Equal(GlossAvenue.Content.Screens.Theme.CardInset, window.Rows[1].colorSetter!.graphicsGroups[0].Graphics[0]!.Color);
        Assert.Equal(Engine.Color.White, window.Rows[0].colorSetter!.graphicsGroups[0].Graphics[0]!.Color);
    }

    /// <summary>
    /// Counts calls to Apply and does not call the base version, so nothing is really applied.
    /// </summary>
    private sealed class RecordingInterior : InteriorTabContent
    {
        public int Applied;

        public override void Apply(Game.Buildings.BuildingsController.BuildingRow row) => Applied++;
    }
}

public sealed class DepartmentSiteTests
{
    [Fact]
    public void Finishing_a_site_for_crystals_pays_them_and_the_popup_turns_to_the_finished_department()
    {
        using var run = new ScreenRun();
        var salon = new PopupSalon(10_000, Opening);
        salon.User.Wallet.Set(Data.Users.WalletInfo.MoneyType.Hard, 100);
        salon.Buildings.BuyBuilding(Info("department_2"));
        var popup = salon.Window<DepartmentsUpgradesPopup>();
        popup.Show(Info("department_2"), 0);
        run.Run(1);
        var site = popup.constructionBuildContainer!;
        // Read while the site still stands, since the offer is gone once the building is finished.
        var price = site.Price.Value;
        Assert.True(site.hardButton!.SceneObject.ActiveInHierarchy);

        site.BuyForHard();
        // Payment comes first, then the timers are checked by hand, then the once-per-second event
        // is raised. The test does this instead of waiting, and only then expects the open popup
        // to have turned to the finished department.
        salon.Buildings.CheckConstructionTimers();
        Default.SyncTime.Instance!.OnUpdateOncePerSecondEvent.Invoke();

        Assert.Equal(100 - price, salon.User.Wallet.Get(Data.Users.WalletInfo.MoneyType.Hard));
        Assert.True(popup.upgradeLine!.SceneObject.ActiveInHierarchy);
        Assert.False(site.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Short_of_crystals_the_shop_opens_and_nothing_is_paid()
    {
        using var run = new ScreenRun();
        var salon = new PopupSalon(10_000, Opening);
        salon.User.Wallet.Set(Data.Users.WalletInfo.MoneyType.Hard, 0);
        salon.Buildings.BuyBuilding(Info("department_2"));
        var popup = salon.Window<DepartmentsUpgradesPopup>();
        popup.Show(Info("department_2"), 0);
        popup.constructionBuildContainer!.BuyForHard();

        Assert.True(WindowsController.Get<Game.PurchasesShop.Shop>()!.IsActive);
        // A failed payment must leave the site as it was, still in process, as well as opening the
        // shop.
        Assert.Equal(Data.Users.WorldRow.ConstructionStage.InProcess, popup.CurrentBuildingRow!.State.ConstructionInfo!.Stage);
    }

    [Fact]
    public void Hiring_a_stylist_adds_one_more_on_the_workers_tab()
    {
        using var run = new ScreenRun();
        var salon = new PopupSalon(100_000, Opening);
        var popup = salon.Window<DepartmentsUpgradesPopup>();
        popup.Show(Info("department_1"), 1);
        run.Run(1);
        var list = popup.departmentWorkers!.workersList!;
        // At upgrade level 0 one stylist is already shown, so one hire gives level 1 and two
        // stylists.
        Assert.Equal(1, list.ShownWorkers);

        list.Buy();
        run.Run(0.5);

        Assert.Equal(2, list.ShownWorkers);
        Assert.Equal(1, salon.Buildings[Info("department_1")]!.Building.GetUpgradeLevel(2));
        // The list can hold rows that are switched off, so only active ones are counted against
        // ShownWorkers.
        Assert.Equal(2, list.workers!.Count(w => w.SceneObject.ActiveSelf));
    }
}

public sealed class NewWorldWindowTests
{
    [Fact]
    public void The_window_opens_on_the_next_city_and_without_the_money_it_only_says_so()
    {
        using var run = new ScreenRun();
        var salon = new PopupSalon(100, Opening);
        var window = salon.Window<NewWorldWindow>();
        window.Show();
        run.Run(1);
        // Pages count from zero: the player is in city 0 and the window opens on city 1, the one
        // that can be bought next.
        Assert.Equal((0, 1, true), (window.PlayerWorldIndex, window.CurrentWorldIndex, window.startNewWorldNote!.SceneObject.ActiveSelf));

        // With only 100 coins the purchase must be refused: the note opens over the window, and
        // neither the city nor the wallet changes.
        window.OnBuy();

        Assert.True(window.IsActive);
        Assert.Equal(("city_1", 100.0), (salon.User.Worlds.CurrentWorldName, salon.Coins));
        Assert.True(WindowsController.Get<Tallowen.Windows.Default.NotePopup>()!.IsActive);
    }

    [Fact]
    public void On_the_last_city_the_window_shows_that_city_as_the_current_one()
    {
        using var run = new ScreenRun();
        var salon = new PopupSalon(100, Opening);
        // The city is chosen before the window opens, because Show picks its first page from it.
        // With no later city, it falls back to the current one.
        salon.User.Worlds.ChooseWorld("city_3");
        var window = salon.Window<NewWorldWindow>();
        window.Show();
        run.Run(1);

        Assert.Equal((2, true, false, false), (window.CurrentWorldIndex, window.urhereField!.SceneObject.ActiveSelf,
            window.buyButton!.SceneObject.ActiveSelf, window.nextWorld!.Interactable));
        window.Prev();
        Assert.True(window.boughtWorld!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_arrows_stay_under_the_finger_on_every_page()
    {
        using var run = new ScreenRun();
        // Needed only for what its constructor sets up; nothing is read back from it.
        _ = new PopupSalon(100, Opening);
        var window = WindowsController.Get<NewWorldWindow>()!;
        window.Show();
        run.Run(1);

        // From the next city back to the current one, then on to the last: the buy button comes and goes.
        var pages = new List<(int Page, bool Buy, UiRect Prev, UiRect Next)>();
        // Records the page, whether the buy button shows and where both arrows lie, so layout
        // shifts can be compared across pages.
        void Look() => pages.Add((window.CurrentWorldIndex, window.buyButton!.SceneObject.ActiveSelf, window.prevWorld!.Rect().ScreenRect, window.nextWorld!.Rect().ScreenRect));
        Look();
        foreach (var arrow in new[] { window.prevWorld!, window.nextWorld!, window.nextWorld! })
        {
            run.Tap(arrow);
            run.Run(0.5);
            Look();
        }

        // The walk has to include a page without the buy button, or the comparison of arrow
        // positions below would prove little.
        Assert.Equal([(1, true), (0, false), (1, true), (2, true)], pages.Select(p => (p.Page, p.Buy)));
        // Positions must match the first page exactly, so that a finger resting on an arrow can
        // keep tapping.
        Assert.All(pages, page => Assert.Equal((pages[0].Prev, pages[0].Next), (page.Prev, page.Next)));
    }
}
