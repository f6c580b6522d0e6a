using System.Numerics;
using Game.Buildings;
using Game.Popups;

namespace GlossAvenue.Scenarios.Tests.Managers;

public class ManagersScenarioTests
{
    [Fact]
    public void AManagerHiredFromTheBarWalksHisRoomAndDoublesWhatItEarns()
    {
        using var run = new SalonPlay();
        run.Play.Run(TimeSpan.FromSeconds(5));
        var income = run.In(() => run.World.IncomeManager!.IncomeCoinsPerSecond);
        run.Tap(run.BarButton("hud_managers"), 1.5);
        var popup = run.Window<ManagersPopup>();
        var hair = run.In(() => popup.Rows[0]);
        Assert.Equal("MANAGERS 0/5", run.In(() => popup.title!.Text));
        run.Tap(run.In(() => hair.buyButton!.button!), 2);

        var department = run.In(() => (Department)run.World.BuildingsController!.Departments[0]);
        var figure = run.In(() => department.Manager);
        Assert.NotNull(figure);
        Assert.Same(figure, run.In(() => hair.managerObject));
        Assert.Equal("MANAGERS 1/5", run.In(() => popup.title!.Text));
        Assert.True(run.In(() => hair.boughtField!.ActiveInHierarchy && !hair.buyButton!.SceneObject.ActiveSelf));
        var start = run.In(() => figure!.Transform.Position);
        var travelled = 0f;
        for (var i = 0; i < 30; i++)
        {
            var before = run.In(() => figure!.Transform.Position);
            run.Play.Run(TimeSpan.FromSeconds(1));
            travelled += Vector3.Distance(before, run.In(() => figure!.Transform.Position));
        }
        Assert.True(travelled > 2f, $"the manager walked {travelled} m");
        // The hair studio's manager waves whenever back at the desk, and picks a move at a stylist's chair.
        var walker = Assert.IsType<Game.Customers.SimpleDepartmentManagerWithCustomAnimation>(figure);
        run.In(() =>
        {
            var view = department.BuildingObject!;
            Assert.Equal(GlossAvenue.Content.Art.People.HumanoidAnimations.Wave, walker.GetAnimationName(view.ManagerPoint));
            Assert.Contains(walker.GetAnimationName(view.Workers[0].interactPoint!), walker.actionAnimations);
        });
        Assert.True(run.In(() => run.World.IncomeManager!.IncomeCoinsPerSecond) > income * 1.2, "the manager's bonus shows in the income");
    }
}
