/*
 * Exercises the crystal upgrades, timed offers, shop pages, prestige popup and gift button against
 * a loaded player. Each test starts a ScreenRun and then a PopupSalon, in that order, since the
 * salon loads the player and needs a running scene. Windows are then shown, tapped or refreshed,
 * and results are read both from the controls and from the player's wallet, keys, bonuses and
 * statistics. Some tests change the player or the loaded data directly to reach a state without
 * playing up to it.
 */
using Data;
using Game.Buildings;
using Game.Popups;
using Game.PurchasesShop;
using GlossAvenue.Content.Screens.Shop;
using GlossAvenue.Content.Screens.Shop.Offers;
using GlossAvenue.Engine.UI;
using Tallowen.Windows;
using static Data.Users.StatisticsInfo;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Content.Tests.Screens;

public sealed class ShopScreenTests
{
    [Fact]
    public void A_talent_bought_with_crystals_counts_them_once_and_tops_out_with_the_bought_flag()
    {
        using var run = new ScreenRun();
        var salon = new PopupSalon(0, PopupSalon.Opening);
        salon.User.Wallet.Set(MoneyType.Hard, 1000);
        var box = DataController.Get<TalentsList>()!["talent_money_box"]!;
        var window = WindowsController.Get<HardUpgradesWindow>()!;
        window.Show();
        run.Run(1);
        // Looks the row up again on each call, so a refresh that moves the talent to another row
        // cannot leave the test holding a stale one. Single also fails if two active rows show the
        // same talent.
        HardUpgradeRow Row() => window.upgradeRows.Single(r => r.talent == box && r.SceneObject.ActiveSelf);
        Assert.Equal(("Lvl 0", 0f), (Row().level!.Text, Row().progressBar!.fillAmount));

        var spent = 0.0;
        for (var level = 1; level <= box.MaxLevel; level++)
        {
            // GetPrice takes the level being bought, so the first purchase costs GetPrice(1) and
            // the loop ends with the price of MaxLevel.
            spent += box.GetPrice(level).Value;
            run.Tap(Row().upgradeButton!);
            run.Run(0.2);
        }

        Assert.Equal(box.MaxLevel, salon.User.Bonuses.GetTalent(box.Name));
        Assert.Equal(1000 - spent, salon.User.Wallet.Get(MoneyType.Hard));
        // The statistic has to match the sum of the prices; counting a purchase twice would leave
        // the wallet right but this number too high.
        Assert.Equal((int)spent, salon.User.Statistics.Get(ParamType.HardMoneySpend));
        Assert.Equal(box.MaxLevel, salon.User.Statistics.Get(ParamType.HardUpgradesBought));
        Assert.True(Row().boughtFlag!.ActiveSelf);
        Assert.False(Row().upgradeButton!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_store_row_blocked_by_a_bought_offer_shows_complete_and_a_talent_waits_for_its_requirement()
    {
        using var run = new ScreenRun();
        var salon = new PopupSalon(0, PopupSalon.Opening);
        var manager = DataController.Get<PurchasesList>()![ShopCatalogue.GeneralManager]!;
        // The manager is blocked by the tycoon offer, whose key the player then receives, so its
        // row must read as complete although the manager itself was never bought.
        manager.BlockedBy = [DataController.Get<PurchasesList>()![ShopCatalogue.TycoonOffer]!];
        salon.User.Keys.AddKey(ShopCatalogue.TycoonOffer);
        var cash = DataController.Get<TalentsList>()!["talent_cash_speed"]!;
        cash.requirement = new Requirement(RequirementType.KeyBought, "cash_unlocked");
        var window = WindowsController.Get<HardUpgradesWindow>()!;
        window.Show();
        run.Run(1);

        var row = window.purchaseUpgradeRows.Single(r => r.SceneObject.ActiveSelf);
        Assert.Equal("100%", row.value!.Text);
        Assert.False(row.purchaseBuyButton!.ActiveSelf);
        // The talent's requirement is a key the player lacks, so no active row may hold it yet.
        Assert.DoesNotContain(window.upgradeRows, r => r.talent == cash && r.SceneObject.ActiveSelf);

        salon.User.Keys.AddKey("cash_unlocked");
        // Adding the key is followed by an explicit Refresh, after which the talent must have its
        // row.
        window.Refresh();
        Assert.Contains(window.upgradeRows, r => r.talent == cash && r.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// 3725 seconds are 1 hour (3600), 2 minutes (120) and 5 seconds. Zero left still counts as
    /// open and shows zeros; one second past the end closes the popup, and the null skips the text
    /// check.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05", true)]
    [InlineData(0, "00:00:00", true)]
    [InlineData(-1, null, false)]
    public void A_timed_offer_counts_hours_minutes_and_seconds_down_and_closes_once_run_out(double left, string? shown, bool open)
    {
        using var run = new ScreenRun();
        _ = new PopupSalon(0, PopupSalon.Opening);
        var popup = InappOfferPopupScreen.Popup(ShopCatalogue.StarterOffer, "gift", timed: true).Instantiate()!;
        var offer = DataController.Get<PurchasesList>()![ShopCatalogue.StarterOffer]!;

        popup.Show(offer, SyncedNow.Seconds + left);
        // Called directly so the result doesn't depend on when the popup next updates its timer.
        popup.RefreshTimer();

        Assert.Equal(open, popup.IsActive);
        // Only the end of the text is compared, which leaves room for words before the time.
        if (shown is not null) Assert.EndsWith(shown, popup.timer!.Text);
        Assert.True(popup.buyButton!.Interactable);
    }

    [Fact]
    public void An_offer_bought_while_its_popup_is_open_closes_it_within_a_quarter_second()
    {
        using var run = new ScreenRun();
        var salon = new PopupSalon(0, PopupSalon.Opening);
        var popup = InappOfferPopupScreen.Popup(ShopCatalogue.NoAds, "no_ads_badge", timed: false).Instantiate()!;
        popup.Show(DataController.Get<PurchasesList>()![ShopCatalogue.NoAds]!, 0);
        run.Run(0.5);
        // The end time passed to Show is 0, long past, so a popup that ignored its untimed setting
        // would have closed by now.
        Assert.True(popup.IsActive, "a popup without a countdown closes by time");

        // The key goes straight to the player and not through the popup's button, so the popup has
        // to notice the ownership itself; 0.3 seconds covers the quarter second it is given.
        salon.User.Keys.AddKey(ShopCatalogue.NoAds);
        run.Run(0.3);
        Assert.False(popup.IsActive);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("ru-RU")]
    public void Every_offers_name_and_count_sit_in_the_middle_of_its_row_on_every_page(string locale)
    {
        using var run = new ScreenRun(540, 960, locale);
        _ = new PopupSalon(0, PopupSalon.Opening);
        var shop = WindowsController.Get<Shop>()!;
        shop.Show();
        var rows = 0;
        var off = new List<string>();
        foreach (var page in ShopScreen.Tabs)
        {
            shop.SceneObject.GetComponent<ShopPages>()!.Open(page.Key);
            run.Run(1);
            foreach (var tile in shop.SceneObject.GetComponentsInChildren<PurchaseButton>())
            {
                // Takes the labels beside the name under the same parent, such as the count, and
                // drops empty ones, whose text area would distort the block's height.
                var words = tile.purchaseName!.Transform.Parent!.SceneObject.GetComponentsInChildren<TextLabel>()
                    .Where(l => !string.IsNullOrEmpty(l.Text)).Select(LabelFit.TextArea).ToList();
                var top = words.Min(w => w.Min.Y);
                var bottom = words.Max(w => w.Max.Y);
                var row = ((RectTransform)tile.Transform).LayerRect;
                // Compares the middle of the whole text block with the row's. Text from 90 to 110
                // in a row centred on 103 gives 100 - 103 = -3, which is inside the 4 units
                // allowed.
                var shift = (top + bottom) / 2 - row.Center.Y;
                if (MathF.Abs(shift) > 4) off.Add($"{page.Key} '{tile.purchaseName.Text}' sits {shift:0} off its row's middle");
                rows++;
            }
        }
        // Guards against a pass with nothing measured, as pages that show no tiles would produce
        // no faults.
        Assert.True(rows >= 12, $"only {rows} offers shown");
        Assert.True(off.Count == 0, string.Join("\n", off));
    }

    [Fact]
    public void The_prestige_bonus_sits_in_its_cards_middle_and_a_level_ups_gain_stands_clear_beside_it()
    {
        using var run = new ScreenRun(540, 960);
        var salon = new PopupSalon(0, PopupSalon.Opening);
        // The thresholds are set before the popup is shown, and 250 prestige lies between 200 and
        // 300, enough for the level-up tapped below.
        DataController.Get<PrestigeList>()!.prestigeLevels = [0, 100, 200, 300];
        salon.User.Wallet.Set(MoneyType.Prestige, 250);
        var popup = WindowsController.Get<PrestigeLevelPopup>()!;
        popup.Show(1, [DataController.Get<TalentsList>()!["talent_prestige"]!], null);
        run.Run(1);
        var column = popup.buffs[0]!.Transform.Parent!;
        var card = ((RectTransform)column.Parent!).LayerRect;
        // The gain label is left out because it stands beside the column's text; the two that
        // remain make up the block that must be centred.
        var words = column.SceneObject.GetComponentsInChildren<TextLabel>().Where(l => l != popup.buffDeltas[0]).Select(LabelFit.TextArea).ToList();
        Assert.Equal(2, words.Count);
        Assert.InRange((words.Min(w => w.Min.Y) + words.Max(w => w.Max.Y)) / 2 - card.Center.Y, -4f, 4f);

        run.Tap(popup.levelUpButton!.GetComponent<Button>()!);
        run.Run(1);
        var gain = popup.buffDeltas[0]!;
        Assert.StartsWith("+", gain.Text);
        var area = LabelFit.TextArea(gain);
        // Measured again because the level-up may have changed the card's layout since the first
        // reading.
        card = ((RectTransform)column.Parent!).LayerRect;
        Assert.True(card.Contains(area.Min) && card.Contains(area.Max), $"the gain {area} leaves its card {card}");
        Assert.Empty(LabelFit.Faults(popup.SceneObject));
    }

    [Fact]
    public void A_tab_opened_as_the_shop_first_shows_stays_open_once_the_shop_has_started()
    {
        using var run = new ScreenRun();
        _ = new PopupSalon(0, PopupSalon.Opening);
        var shop = WindowsController.Get<Shop>()!;
        shop.Show();
        shop.SceneObject.GetComponent<ShopPages>()!.Open("boosts");
        run.Run(0.5);
        var shown = shop.SceneObject.GetComponentsInChildren<PurchaseButton>().Select(b => b.purchaseId).ToList();
        Assert.NotEmpty(shown);
        // Opening the page in the same frame as Show must win over whatever page the shop picks
        // when it starts, so after half a second only boosts may be listed.
        Assert.All(shown, id => Assert.Contains(id, ShopCatalogue.Boosts));
    }

    [Fact]
    public void The_gift_selector_counts_its_cool_down_and_disables_its_button_until_it_is_over()
    {
        using var run = new ScreenRun();
        var salon = new PopupSalon(0, PopupSalon.Opening);
        var shop = WindowsController.Get<Shop>()!;
        shop.Show();
        run.Run(1);
        // Inactive buttons are included because the gift may sit on a page that isn't open.
        var gift = shop.SceneObject.GetComponentsInChildren<PurchaseSelectorButton>(includeInactive: true).Single(b => b.purchaseId == ShopCatalogue.FreeGift);
        Assert.False(gift.Timer!.SceneObject.ActiveSelf);
        Assert.True(gift.BuyButton!.Interactable);

        // Back-dates the gift so that 1800.5 seconds remain. After the 0.2 second run about 1800.3
        // are left, which shows as 00:30:00; the extra half second keeps it from dropping to
        // 00:29:59.
        salon.User.Keys.ForceSetKey(ShopCatalogue.FreeGift, 1, SyncedNow.Seconds - (ShopScreen.GiftCoolDown - 1800.5));
        run.Run(0.2);
        Assert.Equal("Again in 00:30:00", gift.Timer.timerText!.Text);
        Assert.False(gift.BuyButton.Interactable);
        // Calls Buy past the disabled button: the cool-down must hold there too, so the key count
        // stays at 1.
        gift.Buy();
        Assert.Equal(1, salon.User.Keys.KeyCount(ShopCatalogue.FreeGift));
    }
}
