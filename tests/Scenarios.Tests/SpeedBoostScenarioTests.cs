using Data;
using Data.Users;
using Default;
using Game;
using Game.Popups;
using Game.Popups.RateUs;
using Game.Tutorial;
using Game.UI;
using Game.UI.Boosters;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using GlossAvenue.Playthrough;
using Tallowen.Windows;

namespace GlossAvenue.Scenarios.Tests;

/// <summary>
/// A bus of customers crowds a one-desk salon until the queues call for the speed offers; the boost they give
/// makes the work really quicker, shows on the HUD timer and ends on time.
/// </summary>
public class SpeedBoostScenarioTests
{
    public enum Offer { Desks, Service }

    [Theory]
    [InlineData(Offer.Desks)]
    [InlineData(Offer.Service)]
    public void Long_queues_bring_the_speed_offer_whose_boost_quickens_the_work_until_its_timer_ends(Offer kind)
    {
        using var play = Playthrough.Playthrough.From(user => Lopsided(user, kind));
        play.Run(TimeSpan.FromSeconds(3));
        using (play.Runtime.Enter()) AdManager.Instance!.NoRewardedAds = true;
        var world = play.Find<WorldController>();
        BoostersOfferBuff offer = kind == Offer.Desks ? Hidden<CashesBoosterOffer>(play) : Hidden<ServiceBoosterOffer>(play);

        // The offers' clocks start with the first look at the salon; a minute later they may show. The longest queue
        // is watched all along: the offer looks only every two seconds or so, and a queue that called for it may have
        // moved on by the time it shows.
        var longest = int.MinValue;
        void Watch(int seconds)
        {
            for (var i = 0; i < seconds; i++)
            {
                play.Run(TimeSpan.FromSeconds(1));
                using (play.Runtime.Enter()) longest = Math.Max(longest, LongestQueue(world, offer));
            }
        }
        Watch(63);
        // A single desk keeps up with the salon's own flow of customers; a bus of them, which the idle desks ask for, swamps it.
        if (kind == Offer.Desks) Accept<BoosterPopup>(play, ButtonOf(play.Find<CustomersBoosterOffer>()), p => ButtonOf(p.acceptText!));
        play.Until("the crowded salon gets a speed offer", () =>
        {
            longest = Math.Max(longest, LongestQueue(world, offer));
            return Active(play, offer);
        }, within: TimeSpan.FromSeconds(240), every: TimeSpan.FromSeconds(1));
        using (play.Runtime.Enter())
        {
            // It came from the queues themselves, not from another boost's push.
            Assert.False(offer.ForceAvailable);
            var loaded = offer is CashesBoosterOffer desks ? desks.cashQueueAsLoaded : ((ServiceBoosterOffer)offer).departmentQueueAsLoaded;
            Assert.True(longest >= loaded, $"the longest queue seen was {longest}, below the {loaded} that calls for the offer");
        }

        var plain = Interval(play, world, kind);
        DismissQuestion(play);
        Accept<BoosterPopup>(play, ButtonOf(offer), p => ButtonOf(p.acceptText!));
        double seconds;
        using (play.Runtime.Enter())
        {
            Assert.False(offer.IsActive);
            Assert.True(world.BonusManager!.TryGetBuffExpires(offer.buff!.Name, out _));
            Assert.Equal(1, BoostsScenarioTests.ShownTimers(play));
            seconds = offer.buff.TimeSeconds;
        }
        Assert.True(Interval(play, world, kind) < plain, $"the boost left the work at {plain} s");

        play.Run(TimeSpan.FromSeconds(seconds + 5));
        Assert.Equal(plain, Interval(play, world, kind), 6);
        Assert.Equal(0, BoostsScenarioTests.ShownTimers(play));
        play.CheckLog();
    }

    // Customers waiting beyond those being served, at the busiest desk or department.
    private static int LongestQueue(WorldController world, BoostersOfferBuff offer) => offer is CashesBoosterOffer
        ? world.BuildingsController!.Cashes.Max(c => c.Queue - 1)
        : world.BuildingsController!.Departments.Max(d => d.Queue - d.ProduceCapacity);

    /// <summary>Three departments and one desk, everything at its top level but the side that is to fall behind.</summary>
    private static void Lopsided(UserInfo user, Offer kind)
    {
        Saves.Built(user, "department_1", "department_2", "department_3", "cashier_1", "parking", "advertisement");
        var catalogue = DataController.Get<BuildingsList>()!;
        var tables = DataController.Get<BalanceTablesList>()!;
        foreach (var state in user.Worlds.CurrentWorldState.Buildings!)
        {
            var info = catalogue[state.Name]!;
            var behind = kind == Offer.Desks ? info.Type == BuildingType.Cash : info.Type == BuildingType.Department;
            if (behind) continue;
            for (var group = 0; group < info.Upgrades.Count; group++)
                state.Upgrades![group] = tables[info.Upgrades[group].BalanceTable]!.MaxLevel(info.Upgrades[group].BalanceTableKey);
        }
        DataController.SystemPreferences.SetInt(FirstTutorial.Key, 1);
        DataController.SystemPreferences.SetInt(PrestigeIndicator.FirstTutorialStepKey, 100);
    }

    private static float Interval(Playthrough.Playthrough play, WorldController world, Offer kind)
    {
        using var scope = play.Runtime.Enter();
        return kind == Offer.Desks ? world.BuildingsController!.Cashes[0].WorkInterval : world.BuildingsController!.Departments[0].WorkInterval;
    }

    private static T Hidden<T>(Playthrough.Playthrough play) where T : Component
    {
        using var scope = play.Runtime.Enter();
        return play.Runtime.Scenes.FindFirst<T>(includeInactive: true)!;
    }

    private static bool Active(Playthrough.Playthrough play, Component offer)
    {
        using var scope = play.Runtime.Enter();
        return offer.SceneObject.ActiveInHierarchy;
    }

    // Two minutes into play the game asks whether the player likes it; this player does not answer.
    private static void DismissQuestion(Playthrough.Playthrough play)
    {
        RateUsPopup question;
        bool asked;
        using (play.Runtime.Enter())
        {
            question = WindowsController.Get<RateUsPopup>()!;
            asked = question.IsActive;
        }
        if (!asked) return;
        play.Tap(question.closeButton!);
        play.Run(TimeSpan.FromSeconds(1));
    }

    private static void Accept<T>(Playthrough.Playthrough play, Button opener, Func<T, Button> accept) where T : BaseWindow
    {
        play.Tap(opener);
        play.Run(TimeSpan.FromSeconds(1));
        T popup;
        using (play.Runtime.Enter()) popup = WindowsController.Get<T>()!;
        play.Tap(accept(popup));
        play.Run(TimeSpan.FromSeconds(1));
    }

    private static Button ButtonOf(Component part)
    {
        for (var at = part.Transform; at is not null; at = at.Parent)
            if (at.SceneObject.GetComponent<Button>() is { } button) return button;
        return part.GetComponentInChildren<Button>() ?? throw new PlaythroughException($"{part} has no button");
    }
}
