/*
 * Plays a busy salon with one cash desk until its queue fills, then follows the cashier lesson by
 * taps until the second desk is bought. BusyOneDeskSalon prepares the save, a customer booster
 * brings the crowd, and a loop polls until the lesson becomes active. DismissQuestion then closes
 * the rating popup if it is open, so that the taps on the desk and on the hire button can follow.
 * Each scope is closed before time runs on or a tap is made.
 */
using Data;
using Data.Users;
using Default;
using Game;
using Game.Buildings;
using Game.Popups;
using Game.Popups.RateUs;
using Game.Tutorial;
using Game.UI;
using Game.UI.Boosters;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using GlossAvenue.Playthrough;
using Tallowen.Windows;
using Tallowen.Windows.Tools;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Scenarios.Tests.Tutorials;

/// <summary>A crowd that fills the only cash desk's queue brings the lesson on the second cashier, which the player finishes by tapping.</summary>
public class CashierTutorialScenarioTests
{
    [Fact]
    public void A_full_desk_starts_the_cashier_lesson_and_tapping_the_desk_and_the_hand_finishes_it()
    {
        using var play = Playthrough.Playthrough.From(BusyOneDeskSalon);
        play.Run(TimeSpan.FromSeconds(3));
        using (play.Runtime.Enter()) AdManager.Instance!.NoRewardedAds = true;
        var world = play.Find<WorldController>();
        CashierTutorial lesson;
        Cash desk;
        using (play.Runtime.Enter())
        {
            lesson = play.Runtime.Scenes.FindFirst<CashierTutorial>(includeInactive: true)!;
            Assert.False(lesson.IsActive);
            desk = (Cash)world.BuildingsController![DataController.Get<BuildingsList>()!["cashier_1"]!]!.Building!;
        }

        // A bus of customers, which the idle desks ask for a minute in, crowds the single desk.
        play.Run(TimeSpan.FromSeconds(63));
        play.Tap(ButtonOf(play.Find<CustomersBoosterOffer>()));
        play.Run(TimeSpan.FromSeconds(1));
        BoosterPopup bus;
        using (play.Runtime.Enter()) bus = WindowsController.Get<BoosterPopup>()!;
        play.Tap(ButtonOf(bus.acceptText!));
        var full = false;
        // Polls once per game second, for at most 240 seconds, and stops as soon as the lesson is
        // active. The flag is or-ed because the queue may have room again by the time the loop
        // ends.
        for (var second = 0; second < 240 && !Active(play, lesson); second++)
        {
            play.Run(TimeSpan.FromSeconds(1));
            using (play.Runtime.Enter()) full |= !desk.HasPlace;
        }
        // Two separate checks, so a failure tells a crowd that was too small from a lesson that
        // did not react to a full desk.
        Assert.True(full, "the desk's queue never filled");
        Assert.True(Active(play, lesson), "a full desk did not start the cashier lesson");

        DismissQuestion(play);
        System.Numerics.Vector3 spot;
        using (play.Runtime.Enter())
        {
            Assert.True(world.BuildingsController!.TryGetBuildingObject(DataController.Get<BuildingsList>()!["cashier_1"]!, out var view));
            spot = view!.Center.Position;
        }
        play.TapWorld(spot);
        play.Run(TimeSpan.FromSeconds(1));
        HoldButton hire;
        using (play.Runtime.Enter())
        {
            Assert.True(lesson.waveHand!.SceneObject.ActiveInHierarchy, "no hand points at the hire");
            // Taken from the hand's own target, so the test presses what the player is shown and
            // not a button it picked itself.
            hire = lesson.waveHand.target!.SceneObject.GetComponent<HoldButton>()!;
        }
        play.Tap(hire);
        play.Run(TimeSpan.FromSeconds(1));

        using var scope = play.Runtime.Enter();
        Assert.True(world.BuildingsController!.TryGetBuilding(DataController.Get<BuildingsList>()!["cashier_2"]!, out _));
        Assert.Equal(1, DataController.SystemPreferences.GetInt(CashierTutorial.Key, 0));
        // The finished lesson may be destroyed or just inactive, and both pass; IsAlive comes
        // first so that IsActive is not read from a destroyed object.
        Assert.False(lesson.IsAlive() && lesson.IsActive);
        play.CheckLog();
    }

    /// <summary>Three top-level departments and one plain desk, with the money for a second desk.</summary>
    private static void BusyOneDeskSalon(UserInfo user)
    {
        Saves.Built(user, "department_1", "department_2", "department_3", "cashier_1", "parking", "advertisement");
        var catalogue = DataController.Get<BuildingsList>()!;
        var tables = DataController.Get<BalanceTablesList>()!;
        foreach (var state in user.Worlds.CurrentWorldState.Buildings!)
        {
            var info = catalogue[state.Name]!;
            // The cash desk keeps its built level while the rest is raised, so customers can reach
            // it faster than it serves them.
            if (info.Type == BuildingType.Cash) continue;
            // Group numbers index both the catalogue's upgrades and the saved levels; each is set
            // to the highest level its balance table gives for that key.
            for (var group = 0; group < info.Upgrades.Count; group++)
                state.Upgrades![group] = tables[info.Upgrades[group].BalanceTable]!.MaxLevel(info.Upgrades[group].BalanceTableKey);
        }
        user.Wallet.Set(MoneyType.Soft, 1_000_000);
        DataController.SystemPreferences.SetInt(FirstTutorial.Key, 1);
        DataController.SystemPreferences.SetInt(PrestigeIndicator.FirstTutorialStepKey, 100);
    }


    /// <summary>
    /// Opens its own scope, so the polling loop can call it between runs. A destroyed lesson counts
    /// as not active.
    /// </summary>
    private static bool Active(Playthrough.Playthrough play, CashierTutorial lesson)
    {
        using var scope = play.Runtime.Enter();
        return lesson.IsAlive() && lesson.IsActive;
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
        // With no question open it returns at once and no game time passes.
        if (!asked) return;
        play.Tap(question.closeButton!);
        play.Run(TimeSpan.FromSeconds(1));
    }

    /// <summary>
    /// Finds the button that belongs to a part: first on the part itself, then on its nearest
    /// ancestor that has one, and only then among its children. A label inside a button, such as
    /// acceptText, therefore gives the button around it. It throws when there is none, so a changed
    /// layout fails here and not at the tap.
    /// </summary>
    private static Button ButtonOf(Component part)
    {
        for (var at = part.Transform; at is not null; at = at.Parent)
            if (at.SceneObject.GetComponent<Button>() is { } button) return button;
        return part.GetComponentInChildren<Button>() ?? throw new PlaythroughException($"{part} has no button");
    }
}
