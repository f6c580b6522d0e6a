using Data;
using Game;
using Game.Popups;
using Game.Tutorial;
using Game.UI;

namespace GlossAvenue.Scenarios.Tests.Tutorials;

public class FirstTutorialScenarioTests
{
    [Fact]
    public void ANewPlayerTappingOnlyWhereTheHandPointsOpensTheSalonAndRaisesTheFirstUpgrade()
    {
        using var run = new FirstTutorialPlay();
        run.PlayThrough();

        using var scope = run.Play.Runtime.Enter();
        var world = run.Play.Find<WorldController>();
        var buildings = world.BuildingsController!;
        foreach (var name in new[] { "department_1", "cashier_1", "parking", "advertisement" })
            Assert.True(buildings.TryGetBuilding(DataController.Get<BuildingsList>()![name]!, out _), name);
        Assert.Equal(1, DataController.SystemPreferences.GetInt(FirstTutorial.Key, 0));
        Assert.False(TutorialController.LockedGame);
        Assert.NotNull(world.UIController!.Get<DownBar>());
        Assert.NotNull(world.UIController.Get<UIOverlay>());
    }
}
