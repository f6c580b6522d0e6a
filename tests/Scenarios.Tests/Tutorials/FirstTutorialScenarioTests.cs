using Data;
using Game;
using Game.Popups;
using Game.Tutorial;
using Game.Tutorial.TutorialData;
using Game.UI;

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
            if (run.Current is TutorialStepBuildingUpgrade)
                lockedWhileUpgrading = (bool[]?)run.Popup<DepartmentsUpgradesPopup>().tabsController!.LockedTabs?.Clone();
            if (run.Current is not TutorialStepClickBuildingBuy) return;
            run.Play.Run(TimeSpan.FromSeconds(2.5));
            using var look = run.Play.Runtime.Enter();
            var tutorial = run.Tutorial!;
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
        Assert.DoesNotContain(true, run.Popup<DepartmentsUpgradesPopup>().tabsController!.LockedTabs ?? []);
        // Each tap in the world comes with its own words: four purchases and the upgrade.
        Assert.Equal(5, said.Distinct().Count(text => text.Length > 0 && !text.StartsWith("first_tutorial", StringComparison.Ordinal)));
        // And with the picture of what it buys: the room, the desk, the car park and the board, then the room again.
        Assert.Equal(4, pictured.Distinct().Count());
        Assert.Equal(pictured[0], pictured[4]);
    }

    [Fact]
    public void Quitting_at_every_step_or_closing_its_popup_with_the_back_key_never_strands_the_player()
    {
        using var run = new FirstTutorialPlay();
        var resumedAt = new List<(int Quit, int Resumed)>();
        run.PlayThrough(step =>
        {
            if (run.Current is TutorialStepBuildingBuy or TutorialStepBuildingUpgrade)
            {
                run.Play.Back();
                run.Play.Run(TimeSpan.FromSeconds(1));
                Assert.Equal(step - 1, run.Step);
                Assert.True(run.Current is { IsAvailable: true }, $"nothing to do after closing the popup of step {step}");
            }
            run.Play.Restart(after: TimeSpan.FromMinutes(1));
            run.Play.Run(TimeSpan.FromSeconds(3));
            if (run.Tutorial is null) return;
            Assert.True(run.Current is { IsAvailable: true }, $"nothing to do after quitting on step {step}");
            resumedAt.Add((step, run.Step));
        });

        Assert.Null(run.Tutorial);
        // Every step was met, and a restart never skips ahead of where the player left off.
        Assert.Equal(Enumerable.Range(0, 14), resumedAt.Select(r => r.Quit).Order());
        Assert.All(resumedAt, r => Assert.True(r.Resumed <= r.Quit + 1, $"quit on {r.Quit}, resumed on {r.Resumed}"));
    }
}
