/*
 * Runs headless games that play through the boost offers, the x2 video, the boosts bundle, the
 * limousine guest and the rating question. Each test opens a prepared save with Playthrough.From,
 * moves game time on with Run or Until, taps what a player would tap, and then reads the game's
 * state inside a Runtime.Enter scope. Order matters: videos are switched to instant rewards before
 * the first one is accepted, and values to compare with are read before the tap that changes them.
 * Restart carries the save into a new runtime, so controllers and windows are looked up again
 * after it.
 */
using Data;
using Data.Users;
using Default;
using Game;
using Game.Cars;
using Game.Popups;
using Game.Popups.RateUs;
using Game.Tutorial;
using Game.UI;
using Game.UI.Boosters;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using GlossAvenue.Playthrough;
using Tallowen.Windows;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Scenarios.Tests;

/// <summary>The boosts as a player meets them: offers that pop up when the salon needs them, their videos, and the timers.</summary>
public class BoostsScenarioTests
{
    [Fact]
    public void Idle_desks_offer_a_bus_whose_video_brings_its_customers_once()
    {
        using var play = Playthrough.Playthrough.From(PastTutorial);
        WatchVideosAtOnce(play);
        // The first look at the salon only starts the offers' clocks; a minute later the idle desks want customers.
        play.Run(TimeSpan.FromSeconds(66));
        var offer = play.Find<CustomersBoosterOffer>();
        int before;
        using (play.Runtime.Enter())
        {
            Assert.True(offer.IsActive);
            // No bundle runs, so it is offered too; the short queues want no faster service.
            Assert.True(play.Find<TripleBoosterOffer>().IsActive);
            // The search includes inactive objects because this offer is expected to be down, and
            // its component must still be found for IsActive to be read.
            Assert.False(play.Runtime.Scenes.FindFirst<ServiceBoosterOffer>(includeInactive: true)!.IsActive);
            before = play.Find<WorldController>().CustomersController!.Customers.Count;
        }
        play.Tap(ButtonOf(offer));
        play.Run(TimeSpan.FromSeconds(1));
        var popup = Window<BoosterPopup>(play);
        Assert.True(popup.IsActive);
        // Read before the video is accepted, so the bus is held to the number on offer at the
        // moment of the tap.
        var promised = offer.NextCustomersCount;
        play.Tap(ButtonOf(popup.acceptText!));
        play.Run(TimeSpan.FromSeconds(1));
        Assert.False(offer.IsActive);
        Assert.False(popup.IsActive);
        using (play.Runtime.Enter())
        {
            // A repeated grant, as a late callback of the same video would make, launches no second bus.
            offer.SpawnCustomers();
            var bus = play.Find<Bus>();
            Assert.True(bus.SceneObject.ActiveInHierarchy);
            Assert.Equal(promised, bus.Passengers);
        }

        play.Run(TimeSpan.FromSeconds(60));
        using var scope = play.Runtime.Enter();
        var customers = play.Find<WorldController>().CustomersController!.Customers.Count;
        // Only half of the promised customers must be there, which leaves room for those who come
        // and go within the minute. The division drops the remainder: with 3 customers before and
        // 45 promised, at least 3 + 22 = 25 are needed.
        Assert.True(customers >= before + promised / 2, $"{customers} customers after the bus, {before} before it");
        play.CheckLog();
    }

    [Fact]
    public void The_x2_video_doubles_income_shows_its_timer_and_the_boost_ends_and_survives_a_restart()
    {
        using var play = Playthrough.Playthrough.From(PastTutorial);
        var (world, x2, plain) = WatchTheX2Video(play);
        using (play.Runtime.Enter())
        {
            // Compared to six decimals with the income read before the tap, so another change to
            // income in those two seconds would fail this as well.
            Assert.Equal(plain * 2, world.IncomeManager!.IncomeCoinsPerSecond, 6);
            Assert.Equal(1, world.UserInfo!.Keys.KeyCount(X2BoostPopup.WatchedAdsKey));
            Assert.True(x2.timerText!.SceneObject.ActiveInHierarchy);
            Assert.Equal(1, ShownTimers(play));
        }

        play.Restart(after: TimeSpan.FromMinutes(2));
        play.Run(TimeSpan.FromSeconds(3));
        using (play.Runtime.Enter())
        {
            // The restart fills a new runtime, so the controller is looked up again; the one in
            // world belongs to the run that ended.
            var again = play.Find<WorldController>();
            Assert.Equal(plain * 2, again.IncomeManager!.IncomeCoinsPerSecond, 6);
            Assert.Equal(1, ShownTimers(play));
        }

        // Ten minutes for the video, of which two were spent away: the boost runs out during play and takes its timer along.
        play.Run(TimeSpan.FromMinutes(9));
        // About 11 minutes and 5 seconds have passed since the video: 2 seconds before the
        // restart, 2 minutes away, 3 seconds after it and these 9 minutes. That is past the ten
        // minutes of the boost.
        using (play.Runtime.Enter())
        {
            var again = play.Find<WorldController>();
            Assert.Equal(plain, again.IncomeManager!.IncomeCoinsPerSecond, 6);
            Assert.Equal(0, ShownTimers(play));
            // ActiveSelf asks for the text's own switch to be off; ActiveInHierarchy would also be
            // false if only a parent were hidden.
            Assert.False(play.Find<X2Booster>().timerText!.SceneObject.ActiveSelf);
        }
        play.CheckLog();
    }

    /// <summary>Reads the income, then taps the x2 button and its video; returns the income before the boost.</summary>
    private static (WorldController World, X2Booster Button, double Plain) WatchTheX2Video(Playthrough.Playthrough play)
    {
        WatchVideosAtOnce(play);
        play.Run(TimeSpan.FromSeconds(3));
        var world = play.Find<WorldController>();
        double plain;
        using (play.Runtime.Enter()) plain = world.IncomeManager!.IncomeCoinsPerSecond;
        // Without an income the doubling checks would prove nothing, since twice zero is still
        // zero.
        Assert.True(plain > 0);

        var x2 = play.Find<X2Booster>();
        // The button is searched for downwards from the timer text's parent. ButtonOf begins at
        // the part it is given, so it hands this button straight back.
        play.Tap(ButtonOf(x2.timerText!.Transform.Parent!.GetComponentInChildren<Button>()!));
        play.Run(TimeSpan.FromSeconds(1));
        play.Tap(Window<X2BoostPopup>(play).adButton!);
        play.Run(TimeSpan.FromSeconds(2));
        return (world, x2, plain);
    }

    [Theory]
    [InlineData("city_2")]
    [InlineData("city_3")]
    public void In_a_later_city_the_x2_video_still_doubles_the_income(string city)
    {
        using var play = Playthrough.Playthrough.From(user =>
        {
            // The city is chosen first because PastTutorial builds in whichever world is current;
            // the other way round the buildings would go to the city the save starts in.
            user.Worlds.ChooseWorld(city);
            PastTutorial(user);
        });
        var (world, _, plain) = WatchTheX2Video(play);
        using (play.Runtime.Enter()) Assert.Equal(plain * 2, world.IncomeManager!.IncomeCoinsPerSecond, 6);
        play.CheckLog();
    }

    [Fact]
    public void The_boosts_button_grants_the_bundle_once_then_waits_out_its_block()
    {
        using var play = Playthrough.Playthrough.From(PastTutorial);
        WatchVideosAtOnce(play);
        play.Run(TimeSpan.FromSeconds(3));
        var bar = play.Find<DownBar>();
        // Opened through the bar's own method and not by a tap, so this test says nothing about
        // how the bar's button is wired.
        using (play.Runtime.Enter()) bar.ShowAdBoostersPopup();
        play.Run(TimeSpan.FromSeconds(1));
        var popup = Window<TripleRewardBoosterPopup>(play);
        Assert.True(popup.IsActive);
        Assert.InRange(popup.CustomersCount, 40, 60);
        play.Tap(popup.adsButton!.GetComponent<Button>()!);
        play.Run(TimeSpan.FromSeconds(1));
        var world = play.Find<WorldController>();
        using (play.Runtime.Enter())
        {
            Assert.False(popup.IsActive);
            Assert.True(world.BonusManager!.TryGetBuffExpires("buff_triple_bonus", out _));
            Assert.Equal(2, world.BonusManager[BonusManager.ParamTypes.IncomeCoins], 6);
            Assert.True(play.Find<Bus>().SceneObject.ActiveInHierarchy);
            // Opened again right after the grant, to see the popup while its block runs. No
            // restart lies between, so the same popup object can be read below.
            bar.ShowAdBoostersPopup();
        }
        play.Run(TimeSpan.FromSeconds(1));
        using (play.Runtime.Enter())
        {
            Assert.False(popup.adsButton.ActiveSelf);
            Assert.True(popup.blockedButton!.ActiveSelf);
        }

        // The block is the bundle's own saved time, so a restart keeps it, and its end lifts it.
        play.Restart(after: TimeSpan.FromMinutes(5));
        play.Run(TimeSpan.FromSeconds(3));
        // About 5 minutes after the grant the block must still hold, and after the second restart,
        // about 16 minutes after it, it must be over. A block length outside that span fails one
        // of the two checks.
        Assert.True(Blocked(play));
        play.Restart(after: TimeSpan.FromMinutes(11));
        play.Run(TimeSpan.FromSeconds(3));
        Assert.False(Blocked(play));
        play.CheckLog();
    }

    /// <summary>
    /// Opens the bundle's popup and reads its blocked button in the same scope, with no time run
    /// between, so the popup has to set its buttons as it opens. It fails if the popup stays shut,
    /// and it leaves the popup open.
    /// </summary>
    private static bool Blocked(Playthrough.Playthrough play)
    {
        using var scope = play.Runtime.Enter();
        play.Find<DownBar>().ShowAdBoostersPopup();
        var popup = WindowsController.Get<TripleRewardBoosterPopup>()!;
        Assert.True(popup.IsActive);
        return popup.blockedButton!.ActiveSelf;
    }

    [Fact]
    public void The_vip_car_arrives_its_offer_pays_and_the_guest_visits_and_leaves()
    {
        // A few levels on the hair studio take the salon past a coin a second, when the limousines start to come.
        using var play = Playthrough.Playthrough.From(user =>
        {
            // Has to come first: the building has no state to upgrade until PastTutorial has built
            // it.
            PastTutorial(user);
            var hair = user.Worlds.CurrentWorldState.GetBuildingState(DataController.Get<BuildingsList>()!["department_1"]!)!;
            hair.Upgrades![0] = 5;
        });
        WatchVideosAtOnce(play);
        play.Run(TimeSpan.FromSeconds(3));
        var boy = play.Find<DeliveryBoy>();
        play.Until("the delivery boy waits", () => boy.State == DeliveryBoy.BoyState.Wait, within: TimeSpan.FromSeconds(120), every: TimeSpan.FromSeconds(1));
        using (play.Runtime.Enter()) Assert.True(boy.State == DeliveryBoy.BoyState.Wait, $"income {play.Find<WorldController>().IncomeManager!.IncomeCoinsPerSecond} timer {boy.NextSpawnTimer} state {boy.State}");
        play.Tap(boy.deliveryBoyButton!.GetComponent<Button>()!);
        play.Run(TimeSpan.FromSeconds(1));
        var popup = Window<DeliveryBoyPopup>(play);
        Assert.True(popup.IsActive);
        var world = play.Find<WorldController>();
        double before;
        // Customers may pay at the till in the same half second; what they pay is not the offer's.
        var paidAtTill = 0.0;
        using (play.Runtime.Enter())
        {
            before = world.UserInfo!.Wallet.Get(boy.NextReward.Type);
            // Till payments are added up only when the reward is in soft coins, the currency they
            // are counted against. The listener is added before the accept tap so that no payment
            // in between is missed.
            if (boy.NextReward.Type == MoneyType.Soft) world.CustomersController!.OnCashierServiced.AddListener((_, paid) => paidAtTill += paid);
        }
        var reward = boy.NextReward.Value;
        play.Tap(ButtonOf(popup.acceptText!));
        play.Run(TimeSpan.FromSeconds(0.5));
        using (play.Runtime.Enter())
        {
            // For instance, with 100 coins before, a reward of 500 and 12 paid at the till
            // meanwhile, the wallet must hold 612.
            Assert.Equal(before + reward + paidAtTill, world.UserInfo!.Wallet.Get(boy.NextReward.Type), 6);
            Assert.True(boy.Car!.AwaitingCustomer);
            Assert.False(boy.deliveryBoyButton.ActiveSelf);
        }
        // The return to Spawn is taken as the end of the whole visit; it is looked for once a
        // second for up to 300 seconds.
        play.Until("the delivery boy comes again", () => boy.State == DeliveryBoy.BoyState.Spawn, within: TimeSpan.FromSeconds(300), every: TimeSpan.FromSeconds(1));
        Assert.Equal(DeliveryBoy.BoyState.Spawn, boy.State);
        play.CheckLog();
    }

    /// <summary>
    /// Meant for the save callback of From, which has loaded the user and set up DataController by
    /// then. From skips the callback when the world already has buildings, so a restart does not
    /// put the coins back to zero.
    /// </summary>
    private static void PastTutorial(UserInfo user)
    {
        Saves.Built(user, "department_1", "cashier_1", "parking", "advertisement");
        user.Wallet.Set(MoneyType.Soft, 0);
        DataController.SystemPreferences.SetInt(FirstTutorial.Key, 1);
        DataController.SystemPreferences.SetInt(PrestigeIndicator.FirstTutorialStepKey, 100);
    }

    // A player who has switched videos off gets every reward at once, as a finished video would give it.
    private static void WatchVideosAtOnce(Playthrough.Playthrough play)
    {
        using var scope = play.Runtime.Enter();
        // Set on the running game's manager, so it is called after From returns and before a video
        // is accepted. The tests here watch no video after a restart and so do not set it again.
        AdManager.Instance!.NoRewardedAds = true;
    }

    /// <summary>
    /// Returns the window whether it is open or not, so callers check IsActive themselves where
    /// that matters.
    /// </summary>
    private static T Window<T>(Playthrough.Playthrough play) where T : BaseWindow
    {
        using var scope = play.Runtime.Enter();
        return WindowsController.Get<T>()!;
    }

    /// <summary>
    /// Looks for a button on the part itself, then on each parent upwards, and only then among its
    /// children. A label inside a button thus gives the button around it, while an offer that
    /// merely holds a button gives that one. An enclosing button wins over one further down.
    /// </summary>
    private static Button ButtonOf(Component part)
    {
        for (var at = part.Transform; at is not null; at = at.Parent)
            if (at.SceneObject.GetComponent<Button>() is { } button) return button;
        return part.GetComponentInChildren<Button>() ?? throw new PlaythroughException($"{part} has no button");
    }

    /// <summary>The timers the HUD shows now; each must belong to a running boost's live behaviour.</summary>
    internal static int ShownTimers(Playthrough.Playthrough play)
    {
        using var scope = play.Runtime.Enter();
        var shown = play.Find<TimersPanel>().SceneObject.GetComponentsInChildren<Game.UI.Timer>().Count;
        var behaviours = new List<ParamBuffBehaviour>();
        play.Runtime.Scenes.FindAll(behaviours);
        // Behaviours marked Removed may still be found in the scenes, so they are left out before
        // the count is matched with the timers on show.
        Assert.Equal(shown, behaviours.Count(b => !b.Removed));
        return shown;
    }
}

/// <summary>The question whether the player likes the game, and the requests it leads to, on their timers.</summary>
public class RateUsScenarioTests
{
    [Fact]
    public void A_liked_game_asks_for_a_rating_after_two_minutes_and_again_a_day_later_until_the_reminder_is_off()
    {
        using var play = Playthrough.Playthrough.From(user =>
        {
            Saves.OpenSalon(user);
            DataController.SystemPreferences.SetInt(FirstTutorial.Key, 1);
        });
        // The two runs lie on either side of the two minutes: nothing may show at 110 seconds, and
        // the question must be up at 125.
        play.Run(TimeSpan.FromSeconds(110));
        Assert.False(Shown<RateUsPopup>(play));
        play.Run(TimeSpan.FromSeconds(15));
        Assert.True(Shown<RateUsPopup>(play));
        Button like;
        using (play.Runtime.Enter()) like = ButtonIn(Window<RateUsPopup>(play), "rateus_like");
        play.Tap(like);
        play.Run(TimeSpan.FromSeconds(1));
        var evaluate = Window<EvaluateUsPopup>(play);
        Assert.True(evaluate.IsActive);
        // Closed with the reminder on: not again within the day, but after it.
        play.Tap(evaluate.closeButton!);
        play.Run(TimeSpan.FromSeconds(1));

        Assert.False(AskedAfter(play, TimeSpan.FromHours(12)));
        // The times away add up: this check comes about 37 hours after the window was closed, the
        // one before it about 12.
        Assert.True(AskedAfter(play, TimeSpan.FromHours(25)));
        evaluate = Window<EvaluateUsPopup>(play);
        play.Tap(evaluate.toggle!.GetComponent<Toggle>()!);
        play.Run(TimeSpan.FromSeconds(0.5));
        Assert.False(evaluate.ToggleState);
        play.Tap(evaluate.closeButton!);
        play.Run(TimeSpan.FromSeconds(1));
        // Another 25 hours would be enough to ask again with the reminder on, so silence here
        // shows that the switched-off toggle was saved.
        Assert.False(AskedAfter(play, TimeSpan.FromHours(25)));
        play.CheckLog();
    }

    /// <summary>
    /// Runs 125 seconds after the restart, just past the two minutes the question takes to appear;
    /// a shorter run would report false too early. Windows fetched before the call belong to the
    /// old runtime and must be fetched again.
    /// </summary>
    private static bool AskedAfter(Playthrough.Playthrough play, TimeSpan away)
    {
        play.Restart(after: away);
        play.Run(TimeSpan.FromSeconds(125));
        return Shown<EvaluateUsPopup>(play);
    }

    private static bool Shown<T>(Playthrough.Playthrough play) where T : BaseWindow
    {
        using var scope = play.Runtime.Enter();
        return WindowsController.Get<T>()!.IsActive;
    }

    private static T Window<T>(Playthrough.Playthrough play) where T : BaseWindow
    {
        using var scope = play.Runtime.Enter();
        return WindowsController.Get<T>()!;
    }

    /// <summary>
    /// Finds a button by the text id of a label in it, not by the words shown, so the language does
    /// not matter. A matching label with no button above it is passed over for the next one. It
    /// enters no scope itself, so the caller must hold one.
    /// </summary>
    private static Button ButtonIn(BaseWindow window, string words)
    {
        foreach (var label in window.SceneObject.GetComponentsInChildren<Tallowen.Localization.LocalizeText>(includeInactive: true))
        {
            if (label.Id != words) continue;
            for (var at = label.Transform; at is not null; at = at.Parent)
                if (at.SceneObject.GetComponent<Button>() is { } button) return button;
        }
        throw new PlaythroughException($"No button says {words}");
    }
}
