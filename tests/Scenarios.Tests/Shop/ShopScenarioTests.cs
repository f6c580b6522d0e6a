/*
 * Buys in the shop by tapping and checks the crystal balance and purchase counts after each step.
 * The first test follows one balance through a crystal purchase, a store pack and the daily gift,
 * so its steps depend on their order; the second buys the ad removal and looks for it after a
 * restart. Helpers find buttons inside a `Runtime.Enter()` scope and hand them back, and the taps
 * follow once the scope has ended. A reward popup covers the shop after a purchase and has to be
 * closed before the next tap.
 */
using Data;
using Data.Users;
using Default;
using Game;
using Game.Popups;
using Game.PurchasesShop;
using Game.UI;
using GlossAvenue.Content.Screens.Shop;
using GlossAvenue.Engine.UI;
using GlossAvenue.Playthrough;
using Tallowen.Windows;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Scenarios.Tests.Shop;

/// <summary>A player buys in the shop with the mouse: crystals from the wallet, packs through the test store, the daily gift, and what a restart keeps.</summary>
public class ShopScenarioTests
{
    /// <summary>
    /// The balance runs 30, 10, 510, 515: the boost takes 20, the refused second tap and the
    /// cancelled pack take nothing, the confirmed pack adds 500 and the gift adds 5. Changing a
    /// price or an amount in the catalogue shifts every later figure.
    /// </summary>
    [Fact]
    public void Each_way_of_paying_grants_once_and_a_refusal_changes_nothing()
    {
        using var play = Playthrough.Playthrough.From(user =>
        {
            Played(user);
            // Enough for one boost but not two: the first leaves 10, short of the 20 the second
            // would need.
            user.Wallet.Set(MoneyType.Hard, 30);
        });
        play.Run(TimeSpan.FromSeconds(3));
        var shop = OpenShop(play);

        // Crystals: the boost is paid once; the second tap is short of money and changes nothing.
        TapTab(play, shop, "boosts");
        play.Tap(BuyButton(play, shop, "boost_double_coins"));
        CloseReward(play);
        var again = BuyButton(play, shop, "boost_double_coins");
        play.Tap(again);
        play.Run(TimeSpan.FromSeconds(1));
        System.Numerics.Vector2 spot;
        // The button's centre is read before the note is dismissed, because `DismissNote` checks
        // that the note appeared close to it.
        using (play.Runtime.Enter()) spot = ((RectTransform)again.Transform).ScreenRect.Center;
        DismissNote(play, spot);
        Assert.Equal(10, Hard(play));
        Assert.Equal(1, Count(play, "boost_double_coins"));

        // The store: a cancel in its confirmation changes nothing, a confirmed pack is granted once.
        TapTab(play, shop, "crystals");
        play.Tap(BuyButton(play, shop, "crystals_pack_2"));
        play.Run(TimeSpan.FromSeconds(1));
        play.Tap(Answer(play, "CancelText"));
        play.Run(TimeSpan.FromSeconds(1));
        // Balance and count are compared together, so a cancel that took or gave crystals and one
        // that recorded a purchase would both fail.
        Assert.Equal((10.0, 0), (Hard(play), Count(play, "crystals_pack_2")));
        play.Tap(BuyButton(play, shop, "crystals_pack_2"));
        play.Run(TimeSpan.FromSeconds(1));
        play.Tap(Answer(play, "BuyText"));
        play.Run(TimeSpan.FromSeconds(1));
        Assert.Equal((510.0, 1), (Hard(play), Count(play, "crystals_pack_2")));
        CloseReward(play);

        // The daily gift: a double tap takes it once, and its cool-down outlives a restart.
        var gift = BuyButton(play, shop, ShopCatalogue.FreeGift);
        play.Tap(gift);
        // The second click of a double click lands where the first did, whatever now stands there.
        using (play.Runtime.Enter()) play.Host.Click(((RectTransform)gift.Transform).ScreenRect.Center);
        play.Run(TimeSpan.FromSeconds(1));
        // Two clicks but one grant: 510 plus 5, and a count of 1. A second grant would show as 520
        // or a count of 2.
        Assert.Equal((515.0, 1), (Hard(play), Count(play, ShopCatalogue.FreeGift)));
        CloseReward(play);
        using (play.Runtime.Enter()) Assert.False(gift.Interactable);

        play.Restart(TimeSpan.FromHours(1));
        play.Run(TimeSpan.FromSeconds(3));
        // The shop and the gift button are looked up again because the restart replaces the game
        // the earlier references belonged to.
        shop = OpenShop(play);
        gift = BuyButton(play, shop, ShopCatalogue.FreeGift);
        // One hour is not enough to finish the cool-down, so the button must still refuse.
        using (play.Runtime.Enter()) Assert.False(gift.Interactable);
        Assert.Equal((515.0, 1), (Hard(play), Count(play, "crystals_pack_2")));
    }

    [Fact]
    public void An_owned_ad_removal_stays_owned_and_switches_ads_off_after_a_restart()
    {
        using var play = Playthrough.Playthrough.From(Played);
        play.Run(TimeSpan.FromSeconds(3));
        var shop = OpenShop(play);
        TapTab(play, shop, "specials");
        play.Tap(BuyButton(play, shop, ShopCatalogue.NoAds));
        play.Run(TimeSpan.FromSeconds(1));
        play.Tap(Answer(play, "BuyText"));
        play.Run(TimeSpan.FromSeconds(1));
        // Only interstitials are checked at this point; the check after the restart covers
        // rewarded ads as well.
        using (play.Runtime.Enter()) Assert.True(AdManager.Instance!.NoInterstitialAds);

        play.Restart(TimeSpan.FromMinutes(5));
        play.Run(TimeSpan.FromSeconds(3));
        using var scope = play.Runtime.Enter();
        Assert.True(AdManager.Instance!.NoInterstitialAds && AdManager.Instance.NoRewardedAds);
        // Ownership is looked for in two places, the store's product list and the player's own
        // keys, and the key count of 1 also shows that the restart did not grant it again.
        Assert.True(ShopEngine.Store.Products.Single(p => p.Id == ShopCatalogue.NoAds).IsOwned);
        Assert.Equal(1, UsersController.CurrentUser!.Keys.KeyCount(ShopCatalogue.NoAds));
    }

    // A salon past its first tutorial, so no guide stands over the shop.
    private static void Played(UserInfo user)
    {
        Saves.OpenSalon(user);
        DataController.SystemPreferences.SetInt(Game.Tutorial.FirstTutorial.Key, 1);
    }

    /// <summary>
    /// Opens the shop from the top bar as a player would, and fails here if it stays shut, rather
    /// than later in a search for some tile.
    /// </summary>
    private static Game.PurchasesShop.Shop OpenShop(Playthrough.Playthrough play)
    {
        Button plus;
        using (play.Runtime.Enter())
        {
            var bar = play.Find<WorldController>().UIController!.Get<TopBar>()!;
            plus = bar.SceneObject.GetComponentsInChildren<Button>().First(b => b.SceneObject.Name == "Shop");
        }
        play.Tap(plus);
        play.Run(TimeSpan.FromSeconds(1));
        using var scope = play.Runtime.Enter();
        var shop = WindowsController.Get<Game.PurchasesShop.Shop>()!;
        Assert.True(shop.IsActive, "the shop did not open");
        return shop;
    }

    private static void TapTab(Playthrough.Playthrough play, Game.PurchasesShop.Shop shop, string key)
    {
        Button tab;
        using (play.Runtime.Enter())
            tab = shop.SceneObject.GetComponentsInChildren<WindowTab>().Single(t => t.Data == key).GetComponent<Button>()!;
        play.Tap(tab);
        play.Run(TimeSpan.FromSeconds(0.5));
    }

    private static Button BuyButton(Playthrough.Playthrough play, Game.PurchasesShop.Shop shop, string id)
    {
        using var scope = play.Runtime.Enter();
        // Inactive tiles are included in the search, so a tile is found whether or not it is
        // showing; `Single` throws if an id has no tile or several.
        var tile = shop.SceneObject.GetComponentsInChildren<PurchaseButton>(includeInactive: true).Single(b => b.purchaseId == id);
        return tile.SceneObject.GetComponentsInChildren<Button>().Single(b => b.SceneObject.Name == "Buy");
    }

    /// <summary>
    /// The label is the name of the text object inside the button, such as "CancelText" or
    /// "BuyText", not the words on screen. It fails if the store is not asking, so a purchase that
    /// skips confirmation is caught.
    /// </summary>
    private static Button Answer(Playthrough.Playthrough play, string label)
    {
        using var scope = play.Runtime.Enter();
        var popup = WindowsController.Get<StoreConfirmPopup>()!;
        Assert.True(popup.IsAsking, "the store asked nothing");
        return popup.SceneObject.GetComponentsInChildren<Button>().Single(b => b.SceneObject.GetComponentInChildren<TextLabel>()?.SceneObject.Name == label);
    }

    // A note says why nothing happened; any tap puts it away.
    private static void DismissNote(Playthrough.Playthrough play, System.Numerics.Vector2 answered)
    {
        System.Numerics.Vector2 at;
        using (play.Runtime.Enter())
        {
            var note = WindowsController.Get<Tallowen.Windows.Default.NotePopup>()!;
            Assert.True(note.IsActive, "no note told the player why");
            at = ((RectTransform)note.message!.Transform).ScreenRect.Center;
            // Beside the button it answers, and whole on screen.
            var frame = note.field!.ScreenRect;
            var (width, height) = (play.Runtime.Screen.Width, play.Runtime.Screen.Height);
            Assert.True(frame.Min.X >= 0 && frame.Min.Y >= 0 && frame.Min.X + frame.Size.X <= width && frame.Min.Y + frame.Size.Y <= height,
                $"the note at {frame.Min} {frame.Size} runs off the {width}x{height} screen");
            // Only the vertical distance counts: the note's minimum edge must be within 120 of the
            // button's centre.
            Assert.True(Math.Abs(frame.Min.Y - answered.Y) < 120, $"the note at {frame.Min} is far from the button at {answered}");
        }
        // The click goes to the message's position on screen, not to a particular element, since
        // the test treats any tap as enough.
        play.Host.Click(at);
        play.Run(TimeSpan.FromSeconds(1));
    }

    // The thanks for a purchase stands over the shop until it is closed.
    private static void CloseReward(Playthrough.Playthrough play)
    {
        using (play.Runtime.Enter())
        {
            var reward = WindowsController.Get<Game.Popups.RewardGainPopup.RewardGainPopup>();
            // Returning quietly when no reward is showing makes this usable after any purchase.
            // The popup is hidden directly, without a tap on its close button.
            if (reward is not { IsActive: true }) return;
            reward.Hide();
        }
        play.Run(TimeSpan.FromSeconds(1));
    }

    private static double Hard(Playthrough.Playthrough play)
    {
        using var scope = play.Runtime.Enter();
        return UsersController.CurrentUser!.Wallet.Get(MoneyType.Hard);
    }

    private static int Count(Playthrough.Playthrough play, string key)
    {
        using var scope = play.Runtime.Enter();
        return UsersController.CurrentUser!.Keys.KeyCount(key);
    }
}
