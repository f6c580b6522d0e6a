/*
 * Covers the hire of a second cashier from two sides: the single step that points at the hold
 * button, and the whole CashierTutorial, which stays idle or counts as over. The first test builds
 * the step itself with widgets from Widget, opens the desk popup by tapping cashier_1, then starts
 * and updates the step before it taps the button. The second looks at the lesson with one desk
 * owned, adds the second desk to the player's state and looks again after a restart.
 */
using Data;
using Data.Users;
using Game;
using Game.Popups;
using Game.Tutorial;
using Game.Tutorial.TutorialData;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Playthrough;
using Tallowen.Windows;
using Tallowen.Windows.Tools;

namespace GlossAvenue.Scenarios.Tests.Tutorials;

public class CashierHireScenarioTests
{
    [Fact]
    public void The_hire_points_at_the_second_desks_hold_button_and_a_tap_there_hires_the_cashier()
    {
        using var play = Playthrough.Playthrough.From(user =>
        {
            Saves.Built(user, "department_1", "cashier_1", "parking", "advertisement", "department_2");
            user.Wallet.Add(new WalletInfo.Price(WalletInfo.MoneyType.Soft, 1000));
            DataController.SystemPreferences.SetInt(FirstTutorial.Key, 1);
        });
        play.Run(TimeSpan.FromSeconds(3));
        var world = play.Find<WorldController>();
        BuildingInfo second;
        WaveHand hand;
        CharacterMessage bubble;
        TutorialStepBuyCashier step;
        using (play.Runtime.Enter())
        {
            second = DataController.Get<BuildingsList>()!["cashier_2"]!;
            Assert.True(world.BuildingsController!.TryGetBuildingObject(DataController.Get<BuildingsList>()!["cashier_1"]!, out var desk));
            hand = Widget<WaveHand>(nameof(WaveHand));
            bubble = Widget<CharacterMessage>(nameof(CharacterMessage));
            step = new TutorialStepBuyCashier(hand, bubble, "Open a second desk", second, WindowsController.Get<CashesUpgradesPopup>(), world, true);
            // Checked on both sides of the desk tap: the step must be unavailable before it and
            // available a second after it.
            Assert.False(step.IsAvailable);
            play.TapWorld(desk!.Center.Position);
        }
        play.Run(TimeSpan.FromSeconds(1));

        HoldButton hire;
        using (play.Runtime.Enter())
        {
            Assert.True(step.IsAvailable);
            step.Start();
            // The test made this step itself, so it also gives it the update; the hand, the bubble
            // and the target are read straight afterwards.
            step.Update(0.1f);
            Assert.True(hand.SceneObject.ActiveInHierarchy && bubble.SceneObject.ActiveInHierarchy);
            hire = Assert.IsType<HoldButton>(hand.target!.SceneObject.GetComponent<HoldButton>());
            // Fields count from zero, so index 1 is the second desk. Comparing the field around
            // the button shows that the hand does not point at the first desk's button.
            Assert.Same(WindowsController.Get<CashesUpgradesPopup>()!.CashierFields[1].SceneObject, hire.GetComponentInParent<CashierField>()!.SceneObject);
        }
        play.Run(TimeSpan.FromSeconds(0.6));
        play.Tap(hire);
        play.Frames(2);

        using var scope = play.Runtime.Enter();
        Assert.True(step.IsComplete);
        Assert.True(world.BuildingsController!.TryGetBuilding(second, out _));
    }

    [Fact]
    public void The_cashier_lesson_waits_while_the_desk_copes_and_is_over_once_the_second_desk_is_owned()
    {
        using var play = Playthrough.Playthrough.From(user =>
        {
            Saves.Built(user, "department_1", "cashier_1", "parking", "advertisement");
            DataController.SystemPreferences.SetInt(FirstTutorial.Key, 1);
        });
        play.Run(TimeSpan.FromSeconds(2));
        using (play.Runtime.Enter())
        {
            // Inactive objects are searched too, since a lesson that is not running may have its
            // object switched off.
            var lesson = play.Runtime.Scenes.FindFirst<CashierTutorial>(includeInactive: true)!;
            Assert.False(lesson.IsActive);
            Assert.False(TutorialController.LockedGame);
            // Added to the loaded user, so the restart has to carry the new desk over before the
            // lesson can find itself complete.
            Saves.Built(play.Find<WorldController>().UserInfo!, "department_2", "cashier_2");
        }
        play.Restart(after: TimeSpan.FromMinutes(1));
        play.Run(TimeSpan.FromSeconds(2));

        using var scope = play.Runtime.Enter();
        var again = play.Runtime.Scenes.FindFirst<CashierTutorial>(includeInactive: true)!;
        Assert.True(again.IsComplete);
        Assert.False(again.IsActive);
    }

    /// <summary>
    /// Makes a new tutorial layer on each call and puts the named widget under it, so the hand and
    /// the bubble do not share a layer. It reads Runtime.Current, so call it inside a Runtime.Enter
    /// scope.
    /// </summary>
    private static T Widget<T>(string name) where T : Component
    {
        var layer = Runtime.Current.Resources.GetTemplate("Tutorial/TutorialLayer")!.Instantiate();
        return Runtime.Current.Resources.GetTemplate($"Tutorial/{name}")!.Instantiate(layer.Transform).GetComponent<T>()!;
    }
}
