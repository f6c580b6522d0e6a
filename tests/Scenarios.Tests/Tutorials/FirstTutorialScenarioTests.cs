/*
 * Plays the first tutorial through FirstTutorialPlay and checks its outcome, where its hand lies
 * and how it recovers from a quit. Each test gives PlayThrough a callback that runs the first time
 * a step number is met. The step's own tap waits for a later pass, so the callback can inspect the
 * screen, press back or restart the game before it. Findings are gathered in the callback, and
 * their totals are checked once the tutorial is over.
 */
using System.Numerics;
using Data;
using Game;
using Game.Popups;
using Game.Tutorial;
using Game.Tutorial.TutorialData;
using Game.UI;
using GlossAvenue.Engine.UI;
using Tallowen.Windows;

namespace GlossAvenue.Scenarios.Tests.Tutorials;

public class FirstTutorialScenarioTests
{
    [Fact]
    public void A_new_player_tapping_only_where_the_hand_points_opens_the_salon_and_raises_the_first_upgrade()
    {
        using var run = new FirstTutorialPlay();
        var said = new List<string>();
        var pictured = new List<string>();
        bool[]? lockedWhileUpgrading = null;
        run.PlayThrough(step =>
        {
            // Copied while the step runs, because the tabs are freed later and a shared array
            // could then show the later state.
            if (run.Current is TutorialStepBuildingUpgrade)
                lockedWhileUpgrading = (bool[]?)run.Popup<DepartmentsUpgradesPopup>().tabsController!.LockedTabs?.Clone();
            if (run.Current is not TutorialStepClickBuildingBuy) return;
            run.Play.Run(TimeSpan.FromSeconds(2.5));
            using var look = run.Play.Runtime.Enter();
            var tutorial = run.Tutorial!;
            // Single demands exactly one visible bubble; none or both at once throws.
            var bubble = new[] { tutorial.globalMessage, tutorial.upgradeMessage }.Single(b => b!.SceneObject.ActiveInHierarchy)!;
            said.Add(bubble.message!.Text);
            pictured.Add(bubble.mascot!.Sprite!.Name);
        });

        using var scope = run.Play.Runtime.Enter();
        var world = run.Play.Find<WorldController>();
        var buildings = world.BuildingsController!;
        foreach (var name in new[] { "department_1", "cashier_1", "parking", "advertisement" })
            Assert.True(buildings.TryGetBuilding(DataController.Get<BuildingsList>()![name]!, out _), name);
        Assert.Equal(1, DataController.SystemPreferences.GetInt(FirstTutorial.Key, 0));
        Assert.False(TutorialController.LockedGame);
        Assert.NotNull(world.UIController!.Get<DownBar>());
        Assert.NotNull(world.UIController.Get<UIOverlay>());
        // Only the service tab is open while the upgrade is shown, and every tab is free again afterwards.
        Assert.Equal([false, true, true], lockedWhileUpgrading!);
        // No array at all counts as no locked tab.
        Assert.DoesNotContain(true, run.Popup<DepartmentsUpgradesPopup>().tabsController!.LockedTabs ?? []);
        // Each tap in the world comes with its own words: four purchases and the upgrade.
        Assert.Equal(5, said.Distinct().Count(text => text.Length > 0 && !text.StartsWith("first_tutorial", StringComparison.Ordinal)));
        // And with the picture of what it buys: the room, the desk, the car park and the board, then the room again.
        Assert.Equal(4, pictured.Distinct().Count());
        Assert.Equal(pictured[0], pictured[4]);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    public void The_hand_in_a_popup_lies_in_the_window_and_over_no_word_or_price(int width, int height)
    {
        using var run = new FirstTutorialPlay(Playthrough.Playthrough.From(static _ => { }, screen: (width, height)));
        var looked = 0;
        run.PlayThrough(step =>
        {
            BaseWindow popup = run.Current switch
            {
                TutorialStepBuildingBuy => run.Popup<BuildingBuyPopup>(),
                TutorialStepBuildingUpgrade => run.Popup<DepartmentsUpgradesPopup>(),
                _ => null!,
            };
            // Steps that open no popup are left out here, so they do not add to the count checked
            // at the end.
            if (popup is null) return;
            run.Play.Run(TimeSpan.FromSeconds(1.5));
            // Through one tap of the bob.
            for (var frame = 0; frame < 60; frame += 6)
            {
                // Ten looks, six frames apart, since the hand moves and each position has to pass.
                run.Play.Frames(6);
                using var look = run.Play.Runtime.Enter();
                var hand = run.Tutorial!.overlayWaveHand!;
                Assert.True(hand.SceneObject.ActiveInHierarchy, $"no hand on step {step}");
                // The glove picture's box less its clear margin.
                var box = ((RectTransform)hand.Transform.GetChild(0)).ScreenRect;
                // Cuts a fifth off each side and keeps the middle 60 percent: a box from 0 to 100
                // becomes 20 to 80.
                var glove = UiRect.FromMinMax(box.Min + box.Size * 0.2f, box.Max - box.Size * 0.2f);
                var shown = glove.Intersect(UiRect.FromMinMax(Vector2.Zero, new Vector2(width, height)));
                // At least 80 percent of the glove's area must be inside the window. A 60 by 60
                // glove covers 3600, so 2880 must show, and it may stick out 12 units on one side.
                Assert.True(shown.Width * shown.Height >= 0.8f * glove.Width * glove.Height, $"the hand at {glove} leaves the {width}x{height} window on step {step}");
                foreach (var label in popup.SceneObject.GetComponentsInChildren<TextLabel>())
                {
                    // Blank labels and labels with no drawn width have nothing to cover.
                    if (string.IsNullOrWhiteSpace(label.Text) || DrawnText.On(label) is not { Width: > 0 } words) continue;
                    var over = glove.Intersect(words);
                    // A graze is allowed: an overlap of 10 by 2 passes, while 3 by 3 fails,
                    // because both sides must exceed 2.
                    Assert.False(over.Width > 2 && over.Height > 2, $"the hand at {glove} covers '{label.Text}' at {words} on step {step}");
                }
            }
            looked++;
        });
        // The four purchases and the first upgrade.
        Assert.Equal(5, looked);
    }

    [Fact]
    public void Quitting_at_every_step_or_closing_its_popup_with_the_back_key_never_strands_the_player()
    {
        using var run = new FirstTutorialPlay();
        // Gets at most one pair per step number, because PlayThrough does not call back again when
        // a restart returns to a step already seen.
        var resumedAt = new List<(int Quit, int Resumed)>();
        run.PlayThrough(step =>
        {
            if (run.Current is TutorialStepBuildingBuy or TutorialStepBuildingUpgrade)
            {
                run.Play.Back();
                run.Play.Run(TimeSpan.FromSeconds(1));
                // Closing the popup must lead back to the step before it, whose tap can open the
                // popup again.
                Assert.Equal(step - 1, run.Step);
                Assert.True(run.Current is { IsAvailable: true }, $"nothing to do after closing the popup of step {step}");
            }
            run.Play.Restart(after: TimeSpan.FromMinutes(1));
            run.Play.Run(TimeSpan.FromSeconds(3));
            // With no tutorial left after the restart there is nothing to resume, and no pair is
            // recorded.
            if (run.Tutorial is null) return;
            Assert.True(run.Current is { IsAvailable: true }, $"nothing to do after quitting on step {step}");
            // The first number is the step the callback was given, even when the back key had
            // already moved the tutorial one step back before the quit.
            resumedAt.Add((step, run.Step));
        });

        Assert.Null(run.Tutorial);
        // Every step was met, and a restart never skips ahead of where the player left off.
        Assert.Equal(Enumerable.Range(0, 14), resumedAt.Select(r => r.Quit).Order());
        // Resuming earlier is fine and one step later is allowed: after a quit on 4, resuming on 5
        // passes and on 6 fails.
        Assert.All(resumedAt, r => Assert.True(r.Resumed <= r.Quit + 1, $"quit on {r.Quit}, resumed on {r.Resumed}"));
    }
}
