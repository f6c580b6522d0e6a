/*
 * Checks when single tutorial steps count as available and complete, without running a whole
 * tutorial. TutorialFixture supplies the world and canvas, and each test changes that world or
 * calls Start, Update and Stop on a step directly. The building steps read ownership, statistics,
 * upgrades and the popup's state afresh at each check, so they need no Start here. The timed steps
 * advance only by the seconds passed to Update.
 */
using Data.Users;
using Game.Tutorial.TutorialData;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Windows;

namespace GlossAvenue.Game.Tests.Tutorial;

public sealed class StepKindTests
{
    [Fact]
    public void Tapping_a_building_counts_once_it_is_owned_or_its_popup_is_open()
    {
        using var world = new TutorialFixture();
        var popup = Popup();
        var department = TutorialFixture.Info("department_1");
        // All three steps watch the same building and popup, so one change to the world can be
        // compared across them.
        var tap = new TutorialStepClickBuildingBuy(department, popup, world.World, true);
        var interior = new TutorialStepClickBuildingInterior(department, popup, world.World);
        var upgrade = new TutorialStepClickBuildingUpgrade(department, popup, 1, world.World, true);
        Assert.False(tap.IsComplete);
        Assert.True(tap.IsAvailable);
        Assert.False(interior.IsAvailable);
        Assert.False(upgrade.IsAvailable);

        // An open popup completes all three steps, even though the building is not owned yet.
        popup.Show();
        Assert.True(tap.IsComplete);
        Assert.True(interior.IsComplete);
        Assert.True(upgrade.IsComplete);
        // The popup is hidden again so that the checks below depend on the world's state alone.
        popup.InstantHide();

        // Owning the building completes the buying step but only makes the interior step
        // available; that one still waits for a purchase.
        world.Own("department_1");
        Assert.True(tap.IsComplete);
        Assert.True(interior.IsAvailable);
        Assert.True(interior.AbleToReplay);
        Assert.False(interior.IsComplete);
        Assert.False(upgrade.IsComplete);

        world.World.UserInfo!.Statistics.Add(StatisticsInfo.ParamType.InteriorCustomizationBoughtSoft, 1);
        Assert.True(interior.IsComplete);
        // The upgrade step was made with 1, and a first upgrade at level 1 meets it.
        world.World.BuildingsController![TutorialFixture.Info("department_1")]!.State.Upgrades = [1, 0, 0];
        Assert.True(upgrade.IsComplete);
    }

    [Fact]
    public void A_pause_counts_from_zero_at_every_start_and_ends_on_the_frame_it_reaches_its_time()
    {
        using var world = new TutorialFixture();
        var calls = new List<string>();
        var pause = new TutorialStepDelay(1, () => calls.Add("start"), () => calls.Add("end"), world.World, true);
        pause.Start();
        // Three updates of 0.3 make 0.9, just short of the one second; the next 0.1 reaches it.
        for (var i = 0; i < 3; i++) pause.Update(0.3f);
        Assert.False(pause.IsComplete);
        pause.Update(0.1f);
        Assert.True(pause.IsComplete);
        pause.Stop();
        pause.Start();
        Assert.False(pause.IsComplete);
        // "end" is heard once for the completed pause, although Stop was called after it, and the
        // restart adds only "start".
        Assert.Equal(["start", "end", "start"], calls);
    }

    [Fact]
    public void A_skippable_message_ends_on_a_tap_and_its_time_is_not_given_back_on_a_restart()
    {
        using var world = new TutorialFixture();
        var bubble = SceneObject.Create<RectTransform>("Bubble", world.Canvas).AddComponent<global::Game.Tutorial.CharacterMessage>();
        var skippable = new TutorialStepCharacterMessage(bubble, "Hi", 5, skippable: true, world.World, true);
        skippable.Start();
        Assert.True(bubble.SceneObject.ActiveSelf);
        // One second of five has passed, so the completion that follows can come only from the
        // tap.
        skippable.Update(1);
        bubble.Click();
        Assert.True(skippable.IsComplete);

        // The same bubble now serves a message that cannot be skipped, and the tap has no effect.
        // The 1.5 seconds before Stop still count after the restart, so 0.5 more reaches 2; a
        // pause step would begin again from zero.
        var timed = new TutorialStepCharacterMessage(bubble, "Hi", 2, skippable: false, world.World, true);
        timed.Start();
        bubble.Click();
        timed.Update(1.5f);
        Assert.False(timed.IsComplete);
        timed.Stop();
        timed.Start();
        timed.Update(0.5f);
        Assert.True(timed.IsComplete);
    }

    private static TestPopupWindow Popup()
    {
        var popup = SceneObject.Create<RectTransform>("Popup").AddComponent<TestPopupWindow>();
        // The window is initialised by hand before any step asks for its state or a test shows it.
        popup.Init();
        return popup;
    }
}

/// <summary>
/// Adds nothing to BaseWindow, because the steps need only a window that can be shown and hidden.
/// </summary>
public sealed class TestPopupWindow : BaseWindow;
