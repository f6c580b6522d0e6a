/*
 * Plays one session up to three running clocks, restarts the game five minutes later and compares
 * what is left. The test starts the x2 boost and takes the daily gift by tapping, then has `Read`
 * take a snapshot of boost, gift and offer before and after the restart. `Read` opens the shop and
 * closes it again, so the shop must be closed when it is called. Game objects are looked up inside
 * `Runtime.Enter()` scopes, while taps are made after those scopes have ended.
 */
using Data;
using Data.Users;
using Default;
using Game;
using Game.Popups;
using Game.PurchasesShop;
using Game.Tutorial;
using Game.UI;
using Game.UI.Boosters;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using GlossAvenue.Playthrough;
using Tallowen.Windows;

namespace GlossAvenue.Scenarios.Tests.Shop;

/// <summary>A player leaves with a boost running, the daily gift cooling down and a timed offer on, and finds all three as they were.</summary>
public class RestartKeepsTimersScenarioTests
{
    /// <summary>
    /// Serves both as the length of the absence and as the least amount the offer's remaining time
    /// must drop by.
    /// </summary>
    private static readonly TimeSpan Away = TimeSpan.FromMinutes(5);

    [Fact]
    public void A_boost_the_gifts_cool_down_and_a_timed_offer_survive_a_restart()
    {
        using var play = Playthrough.Playthrough.From(user =>
        {
            Saves.Built(user, "department_1", "department_2", "department_3", "cashier_1", "parking", "advertisement");
            DataController.SystemPreferences.SetInt(FirstTutorial.Key, 1);
            DataController.SystemPreferences.SetInt(PrestigeIndicator.FirstTutorialStepKey, 100);
        });
        play.Run(TimeSpan.FromSeconds(3));
        using (play.Runtime.Enter()) AdManager.Instance!.NoRewardedAds = true;

        // A video on the x2 button starts the boost.
        var x2 = play.Find<X2Booster>();
        // The button is reached through the timer label's parent, since the booster is only asked
        // for its label here.
        Tap(play, x2.timerText!.Transform.Parent!.GetComponentInChildren<Button>()!);
        Tap(play, Window<X2BoostPopup>(play).adButton!);
        Tap(play, Window<X2BoostPopup>(play).closeButton!);
        // The daily gift is taken, which starts its cool-down.
        var shop = OpenShop(play);
        Tap(play, GiftButton(shop));
        CloseWindows(play);
        var before = Read(play);
        Assert.True(before.BoostEnds > 0, "the boost did not start");
        Assert.False(before.GiftReady, "the gift was not taken");
        Assert.NotNull(before.Offer);

        play.Restart(after: Away);
        play.Run(TimeSpan.FromSeconds(3));
        var after = Read(play);
        // Compared with no decimals because this is the moment the boost ends, not the time left,
        // so five minutes away must not move it.
        Assert.Equal(before.BoostEnds, after.BoostEnds, 0);
        Assert.False(after.GiftReady, "the gift was ready again after a restart");
        Assert.Equal(before.Offer, after.Offer);
        // Time left must shrink by the absence plus the play between the two readings: 300 s away,
        // 3 s after the restart and about a second for closing and opening the shop, so some 305 s
        // within 300 to 310.
        Assert.InRange(before.OfferLeft - after.OfferLeft, Away.TotalSeconds, Away.TotalSeconds + 10);
        using (play.Runtime.Enter()) Assert.True(play.Find<X2Booster>().timerText!.SceneObject.ActiveInHierarchy);
        play.CheckLog();
    }

    /// <summary>
    /// `BoostEnds` is a point in time, whereas `OfferLeft` is a number of seconds still to run,
    /// which is why the test compares them differently.
    /// </summary>
    private sealed record Seen(double BoostEnds, bool GiftReady, string? Offer, double OfferLeft);

    private static Seen Read(Playthrough.Playthrough play)
    {
        var shop = OpenShop(play);
        var gift = GiftButton(shop);
        Seen seen;
        using (play.Runtime.Enter())
        {
            var world = play.Find<WorldController>();
            // The returned flag is ignored; the test instead requires `BoostEnds` above zero in
            // the first snapshot.
            world.BonusManager!.TryGetBuffExpires("buff_double_coins", out var ends);
            var offers = play.Runtime.Scenes.FindFirst<InappOffers>()!;
            var current = offers.currentOffer;
            // Remaining time is the offer's duration minus the age of the key stored under its
            // purchase id, or 0 when there is no current offer.
            var left = current is null ? 0 : current.OfferDuration - UsersController.CurrentUser!.Keys.KeyOld(InappOffers.KeyPrefix + current.Purchase!.PurchaseId);
            // The offer's id is recorded only while its object is active in the hierarchy, so an
            // offer that exists but is hidden reads as null and fails the test.
            seen = new Seen(ends, gift.Interactable, current is { SceneObject.ActiveInHierarchy: true } ? current.Purchase!.PurchaseId : null, left);
        }
        CloseWindows(play);
        return seen;
    }

    private static Game.PurchasesShop.Shop OpenShop(Playthrough.Playthrough play)
    {
        Button plus;
        using (play.Runtime.Enter())
            plus = play.Find<WorldController>().UIController!.Get<TopBar>()!.SceneObject.GetComponentsInChildren<Button>().First(b => b.SceneObject.Name == "Shop");
        Tap(play, plus);
        return Window<Game.PurchasesShop.Shop>(play);
    }

    private static Button GiftButton(Game.PurchasesShop.Shop shop)
    {
        // Inactive tiles are searched too, and `Single` throws if the gift has no tile or more
        // than one.
        var tile = shop.SceneObject.GetComponentsInChildren<PurchaseButton>(includeInactive: true).Single(b => b.purchaseId == ShopCatalogue.FreeGift);
        return tile.SceneObject.GetComponentsInChildren<Button>().Single(b => b.SceneObject.Name == "Buy");
    }

    // The thanks for the gift, then the shop, each by its close button.
    private static void CloseWindows(Playthrough.Playthrough play)
    {
        // Order matters: the reward popup stands over the shop, so it has to go before the shop's
        // own close button is tapped. A window that is not open is skipped, which lets `Read` use
        // this when no gift was just taken.
        foreach (var window in new BaseWindow[] { Window<Game.Popups.RewardGainPopup.RewardGainPopup>(play), Window<Game.PurchasesShop.Shop>(play) })
        {
            bool open;
            using (play.Runtime.Enter()) open = window.IsActive;
            if (open) Tap(play, window.closeButton!);
        }
    }

    private static void Tap(Playthrough.Playthrough play, Component element)
    {
        play.Tap(element);
        play.Run(TimeSpan.FromSeconds(1));
    }

    private static T Window<T>(Playthrough.Playthrough play) where T : BaseWindow
    {
        using var scope = play.Runtime.Enter();
        return WindowsController.Get<T>()!;
    }
}
