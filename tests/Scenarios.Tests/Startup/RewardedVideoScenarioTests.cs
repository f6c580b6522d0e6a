/*
 * Runs each rewarded-video offer from its button to its payment, with the video either closed
 * early or watched. For each case `SaveFor` prepares a save in which the offer can appear, `Open`
 * plays up to its video button, and `Snapshot` records the player's state before and after the
 * tap. An early close must leave the two snapshots equal; a watched video must change them once
 * and then leave them alone. The ad network works on its own thread, so the test waits for its
 * reports rather than for a set stretch of game time.
 */
using System.Globalization;
using Data;
using Data.Users;
using Game;
using Game.Cars;
using Game.Popups;
using Game.Popups.MiniGames;
using Game.Popups.RateUs;
using Game.PurchasesShop;
using Game.Tutorial;
using Game.UI;
using Game.UI.Boosters;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using GlossAvenue.Playthrough;
using Tallowen.Ads;
using Tallowen.Windows;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Scenarios.Tests.Startup;

/// <summary>
/// Every way a rewarded video pays, played through the real ad network: a video closed before its end leaves the
/// player's state as it was, and a watched one pays once, however late its report arrives.
/// </summary>
public class RewardedVideoScenarioTests
{
    private const string Hair = "department_1";
    /// <summary>
    /// The building under construction in the `Construction` case, and the one whose saved time
    /// `Snapshot` reads in all cases.
    /// </summary>
    private const string Second = "department_2";

    public enum Video { ShopOffer, X2Popup, Bundle, Construction, MoneyBox, CustomersOffer, VipOffer, MiniGame }

    /// <summary>
    /// All eight offers are tried with an early close, and five of them also with a full view,
    /// which makes 13 cases. A new `Video` value joins the early-close cases by itself but needs
    /// adding to the second list to be watched.
    /// </summary>
    public static TheoryData<Video, AdOutcome> Cases()
    {
        var cases = new TheoryData<Video, AdOutcome>();
        foreach (var video in Enum.GetValues<Video>()) cases.Add(video, AdOutcome.ClosedEarly);
        foreach (var video in new[] { Video.ShopOffer, Video.X2Popup, Video.Construction, Video.CustomersOffer, Video.MiniGame }) cases.Add(video, AdOutcome.Watched);
        return cases;
    }

    private static bool VideoReady(Playthrough.Playthrough play)
    {
        using var scope = play.Runtime.Enter();
        return Default.AdManager.RewardedAdIsReady;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_closed_video_changes_nothing_and_a_watched_one_pays_once(Video video, AdOutcome outcome)
    {
        using var start = new StartupPlay(save: SaveFor(video));
        // Set before the startup goes on, so that the outcome is in place by the time a video can
        // be shown.
        start.Ads.Outcome = outcome;
        start.AnswerConsent();
        start.RunUntilScene("city_1", seconds: 10);
        var play = start.Play;
        play.Run(TimeSpan.FromSeconds(3));
        var cashier = new List<double>();
        // Desk payments are collected from here on, so `Snapshot` can take them out of the wallet
        // and customers paying during the wait do not look like a reward.
        using (play.Runtime.Enter())
            play.Find<WorldController>().CustomersController!.OnCashierServiced.AddListener((_, soft) => cashier.Add(soft));

        // The house network loads its video on its own thread.
        play.UntilReported("the house video is ready", () => VideoReady(play), within: TimeSpan.FromSeconds(25), frame: TestRuntime.NearlyStill);
        var button = Open(play, video);
        // Taken after `Open`, because reaching the button can spend a ticket or take minutes of
        // play, and those changes must not count as the video's doing.
        var before = Snapshot(play, cashier);
        // The count is noted before the tap, so the wait below reacts to this video and not to an
        // earlier one.
        var shown = start.Ads.Presented;
        play.Tap(button);
        // The network reports from its own thread, so whatever the video brings arrives some frames later.
        play.UntilReported("a video is shown", () => start.Ads.Presented != shown, within: TimeSpan.FromSeconds(10), frame: TestRuntime.NearlyStill);
        Assert.True(start.Ads.Presented > shown, "no video was shown");
        // A watched video's reward may take a while of real time to come back; a closed one brings nothing to wait for.
        if (outcome == AdOutcome.Watched)
            play.UntilReported("the video's reward arrives", () => !Snapshot(play, cashier).Equals(before), within: TimeSpan.FromSeconds(15), frame: TestRuntime.NearlyStill);
        else play.RunReal(TimeSpan.FromMilliseconds(200), frame: TestRuntime.NearlyStill);
        var after = Snapshot(play, cashier);
        if (outcome == AdOutcome.ClosedEarly)
        {
            // Records compare by value, so a difference in any single field fails this.
            Assert.Equal(before, after);
            return;
        }
        Assert.NotEqual(before, after);
        play.Run(TimeSpan.FromSeconds(2));
        // Two more seconds of play give a second payment the chance to arrive; equal snapshots
        // show that the reward came once.
        Assert.Equal(after, Snapshot(play, cashier));
    }

    /// <summary>What any video could pay: coins beyond the desks' takings, crystals, boosts and their ends, time off a construction, a bus.</summary>
    private sealed record State(string Coins, double Crystals, int X2Videos, string Buffs, double TimeOff, bool Bus, bool VipWaits);

    private static State Snapshot(Playthrough.Playthrough play, List<double> cashier)
    {
        using var scope = play.Runtime.Enter();
        var user = play.Find<WorldController>().UserInfo!;
        // With 150 coins of which 50 came from the desks, this gives "100.00"; after another
        // customer pays 20 it is 170 minus 70, still "100.00". Rounding to text keeps tiny
        // floating-point differences from counting as a change.
        var coins = (user.Wallet.Get(MoneyType.Soft) - cashier.Sum()).ToString("F2", CultureInfo.InvariantCulture);
        // Each boost is written as its name and its end in whole seconds, so both a new boost and
        // a prolonged one alter the text.
        var buffs = string.Join(",", user.Bonuses.AllBuffs.Select(b => b.buff.Name + "@" + b.expires.ToString("F0", CultureInfo.InvariantCulture)));
        // Null unless the save contains the second building, in which case the time off falls back
        // to 0.
        var building = user.Worlds.CurrentWorldState.Buildings!.SingleOrDefault(b => b.Name == Second);
        var bus = play.Runtime.Scenes.FindFirst<Bus>(includeInactive: true)?.SceneObject.ActiveInHierarchy == true;
        var boy = play.Runtime.Scenes.FindFirst<DeliveryBoy>(includeInactive: true);
        return new State(coins, user.Wallet.Get(MoneyType.Hard), user.Keys.KeyCount(X2BoostPopup.WatchedAdsKey), buffs,
            building?.ConstructionInfo?.DecreaseTime ?? 0, bus, boy?.Car?.AwaitingCustomer == true);
    }

    /// <summary>
    /// Returns the edit to make to the save, not a save. All cases share an open salon past its
    /// tutorials, and each offer adds just what it needs to appear.
    /// </summary>
    private static Action<UserInfo> SaveFor(Video video) => user =>
    {
        Saves.OpenSalon(user);
        DataController.SystemPreferences.SetInt(FirstTutorial.Key, 1);
        DataController.SystemPreferences.SetInt(PrestigeIndicator.FirstTutorialStepKey, 100);
        // A returning player an hour away finds the money box at once.
        if (video == Video.MoneyBox) user.Statistics.Add(StatisticsInfo.ParamType.Session, 2);
        // The money box case sets the last gain 3600 seconds back, while the others set it to now.
        user.Worlds.CurrentWorldState.LastMoneyGain = SyncedNow.Seconds - (video == Video.MoneyBox ? 3600 : 0);
        // The mini-game row is bought with its buy button, so the player starts with a ticket.
        if (video == Video.MiniGame) user.Wallet.Set(MoneyType.Ticket, 1);
        // Buying the building here, without finishing it, is what gives the construction window
        // something to speed up.
        if (video == Video.Construction) user.Worlds.CurrentWorldState.BuyBuilding(DataController.Get<BuildingsList>()![Second]);
        // A few levels on the hair studio take the salon past a coin a second, when the limousines start to come.
        if (video == Video.VipOffer) user.Worlds.CurrentWorldState.GetBuildingState(DataController.Get<BuildingsList>()![Hair]!)!.Upgrades![0] = 5;
    };

    /// <summary>Brings up the window that offers the video and returns its video button.</summary>
    private static Button Open(Playthrough.Playthrough play, Video video)
    {
        var world = play.Find<WorldController>();
        switch (video)
        {
            case Video.ShopOffer:
                Button shopButton;
                using (play.Runtime.Enter())
                    shopButton = world.UIController!.Get<TopBar>()!.SceneObject.GetComponentsInChildren<Button>().First(b => b.SceneObject.Name == "Shop");
                Tap(play, shopButton);
                using (play.Runtime.Enter())
                {
                    // Inactive tiles are left out here, so the video tile must be showing when the
                    // shop opens.
                    var tile = Window<Game.PurchasesShop.Shop>(play).SceneObject.GetComponentsInChildren<PurchaseButton>().Single(b => b.purchaseId == ShopCatalogue.VideoCrystals);
                    return tile.SceneObject.GetComponentsInChildren<Button>().Single(b => b.SceneObject.Name == "Buy");
                }
            case Video.MiniGame:
                var games = Window<MiniGamesWindow>(play);
                // Shown directly rather than through the HUD; the game itself is then started from
                // its row by a tap.
                using (play.Runtime.Enter()) games.Show();
                play.Run(TimeSpan.FromSeconds(0.5));
                MiniGameRow row;
                using (play.Runtime.Enter()) row = games.SceneObject.GetComponentInChildren<MiniGameRow>()!;
                Tap(play, row.buyButton!);
                var result = Window<MiniGamePopup>(play);
                Button done;
                using (play.Runtime.Enter())
                {
                    var game = result.GameWindow(DataController.Get<MiniGamesList>()!.AllMiniGames[0])!;
                    ((TestMiniGame)game).slider!.Normalized = 1f;
                    // The done button is recognised by the localisation id of its text, which does
                    // not depend on the language in use.
                    done = game.SceneObject.GetComponentsInChildren<Button>().Single(b => b.SceneObject.GetComponentInChildren<Tallowen.Localization.LocalizeText>()?.Id == "minigame_nails_done");
                }
                Tap(play, done);
                return result.adsButton!.GetComponent<Button>()!;
            case Video.X2Popup:
                Tap(play, ButtonOf(play.Find<X2Booster>().timerText!.Transform.Parent!.GetComponentInChildren<Button>()!));
                return Window<X2BoostPopup>(play).adButton!;
            case Video.Bundle:
                using (play.Runtime.Enter()) play.Find<DownBar>().ShowAdBoostersPopup();
                play.Run(TimeSpan.FromSeconds(1));
                return Window<TripleRewardBoosterPopup>(play).adsButton!.GetComponent<Button>()!;
            case Video.Construction:
                // Opens the window on the second building, which `SaveFor` has already bought for
                // this case.
                using (play.Runtime.Enter()) world.Context.Window<DepartmentsUpgradesPopup>()!.Show(DataController.Get<BuildingsList>()![Second], 0);
                play.Run(TimeSpan.FromSeconds(1));
                return Window<DepartmentsUpgradesPopup>(play).constructionBuildContainer!.adsButton!;
            case Video.MoneyBox:
                var box = Window<MoneyBox>(play);
                // Nothing here opens the money box: it must have come up by itself from the
                // session count and the hour-old gain in the save.
                using (play.Runtime.Enter()) Assert.True(box.IsActive, "the money box did not open");
                return ButtonOf(box.adButton!.GetComponent<Button>() ?? box.adButton.GetComponentInChildren<Button>()!);
            case Video.CustomersOffer:
                // The first look only starts the offers' clocks; a minute later the idle desks want customers.
                play.Run(TimeSpan.FromSeconds(66));
                Tap(play, ButtonOf(play.Find<CustomersBoosterOffer>()));
                return ButtonOf(Window<BoosterPopup>(play).acceptText!);
            // Handles `VipOffer`, the one value without a case of its own; a new `Video` value
            // would also land here until it gets one.
            default:
                var boy = play.Find<DeliveryBoy>();
                play.Until("the delivery boy waits", () => boy.State == DeliveryBoy.BoyState.Wait, within: TimeSpan.FromSeconds(120), every: TimeSpan.FromSeconds(1));
                var question = Window<RateUsPopup>(play);
                bool asked;
                using (play.Runtime.Enter()) asked = question.IsActive;
                // The rating question may have come up during the wait of up to two minutes, and
                // is closed first so that it does not stand over the delivery boy's button.
                if (asked) Tap(play, question.closeButton!);
                Tap(play, boy.deliveryBoyButton!.GetComponent<Button>()!);
                return ButtonOf(Window<DeliveryBoyPopup>(play).acceptText!);
        }
    }

    private static void Tap(Playthrough.Playthrough play, Component element)
    {
        // The extra second lets windows open or close before the next lookup.
        play.Tap(element);
        play.Run(TimeSpan.FromSeconds(1));
    }

    private static T Window<T>(Playthrough.Playthrough play) where T : BaseWindow
    {
        using var scope = play.Runtime.Enter();
        return WindowsController.Get<T>()!;
    }

    /// <summary>
    /// Looks for a button on the part itself, then on each ancestor up to the root, and only then
    /// among its children. A label inside a button therefore yields the button around it, and a
    /// part with none at all throws with its name.
    /// </summary>
    private static Button ButtonOf(Component part)
    {
        for (var at = part.Transform; at is not null; at = at.Parent)
            if (at.SceneObject.GetComponent<Button>() is { } button) return button;
        return part.GetComponentInChildren<Button>() ?? throw new PlaythroughException($"{part} has no button");
    }
}
