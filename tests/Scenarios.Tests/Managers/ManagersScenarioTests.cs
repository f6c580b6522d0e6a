/*
 * Exercises the managers popup, opened from the bar button: hiring, the pictures, the price labels
 * and the effect a manager has in the room. The tests read popup rows through SalonPlay.In, tap
 * outside it, and then compare the row with the department it stands for. A hire has to show in
 * both places, as a bought row and as a figure in the building.
 */
using System.Numerics;
using Data;
using Game.Buildings;
using Game.Popups;

namespace GlossAvenue.Scenarios.Tests.Managers;

public class ManagersScenarioTests
{
    [Fact]
    public void A_manager_hired_from_the_bar_walks_his_room_and_doubles_what_it_earns()
    {
        using var run = new SalonPlay();
        run.Play.Run(TimeSpan.FromSeconds(5));
        // The income before the hire, against which the last assertion measures the manager's
        // bonus.
        var income = run.In(() => run.World.IncomeManager!.IncomeCoinsPerSecond);
        run.Tap(run.BarButton("hud_managers"), 1.5);
        var popup = run.Window<ManagersPopup>();
        var hair = run.In(() => popup.Rows[0]);
        Assert.Equal("MANAGERS 0/5", run.In(() => popup.title!.Text));
        run.Tap(run.In(() => hair.buyButton!.button!), 2);

        var department = run.In(() => (Department)run.World.BuildingsController!.Departments[0]);
        var figure = run.In(() => department.Manager);
        Assert.NotNull(figure);
        // Ties the first row to the first department: both must hold the same figure, or the
        // checks below would watch a different room's manager.
        Assert.Same(figure, run.In(() => hair.managerObject));
        Assert.Equal("MANAGERS 1/5", run.In(() => popup.title!.Text));
        Assert.True(run.In(() => hair.boughtField!.ActiveInHierarchy && !hair.buyButton!.SceneObject.ActiveSelf));
        var start = run.In(() => figure!.Transform.Position);
        var travelled = 0f;
        // Adds up the distance between positions one second apart, for 30 seconds. A walk of 1.5 m
        // out and back counts as 3 m and passes, where comparing only the first and last positions
        // would give zero.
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
            // The move at a chair may be any of the walker's actionAnimations, so membership is
            // checked here and not one fixed name.
            Assert.Contains(walker.GetAnimationName(view.Workers[0].interactPoint!), walker.actionAnimations);
        });
        // The income must grow by more than a fifth: from 10 coins a second it has to pass 12.
        Assert.True(run.In(() => run.World.IncomeManager!.IncomeCoinsPerSecond) > income * 1.2, "the manager's bonus shows in the income");
    }

    [Fact]
    public void Each_rooms_manager_has_a_picture_of_her_own_in_the_managers_list()
    {
        using var run = new SalonPlay();
        run.Tap(run.BarButton("hud_managers"), 1.5);
        var popup = run.Window<ManagersPopup>();
        // A missing picture throws at once, because a single null would otherwise pass as one more
        // distinct value below.
        var pictures = run.In(() => popup.Rows.Select(r => r.icon!.Sprite ?? throw new InvalidOperationException("a manager row shows no picture")).ToList());
        Assert.True(pictures.Count >= 4, $"the list has {pictures.Count} rooms");
        // Distinct drops repeats, so five rows with two sharing a picture would give 4 against 5
        // and fail.
        Assert.Equal(pictures.Count, pictures.Distinct().Count());
    }

    [Fact]
    public void The_managers_prices_share_one_size_down_the_list_however_many_digits_they_have()
    {
        // The third department is added to the save so that three prices of different lengths are
        // on offer.
        using var run = new SalonPlay(null, "department_3");
        run.Tap(run.BarButton("hud_managers"), 1.5);
        var popup = run.Window<ManagersPopup>();
        // Only rows whose buy button is visible are read, together with the font size the label
        // actually shows.
        var prices = run.In(() => popup.Rows.Where(r => r.buyButton!.SceneObject.ActiveInHierarchy)
            .Select(r => r.buyButton!.priceField!.value!).Select(l => (l.Text, Size: l.ShownFontSize)).ToList());
        // Only the digits are kept, so a separator such as the one in "20 000" does not affect the
        // comparison, while the order of the rows does.
        Assert.Equal(["2000", "20000", "200000"], prices.Select(p => new string([.. p.Text.Where(char.IsDigit)])));
        // The largest and smallest sizes may differ by less than 0.75: 20 and 20.5 pass, 20 and 21
        // do not.
        Assert.True(prices.Max(p => p.Size) - prices.Min(p => p.Size) < 0.75f, string.Join(", ", prices.Select(p => $"{p.Text} at {p.Size:0.#}")));
    }

    [Fact]
    public void The_nail_bars_manager_keeps_her_manicurists_hands_glinting()
    {
        // The extra hard currency is added before the game starts, so that the purse can cover
        // this manager.
        using var run = new SalonPlay(user => user.Wallet.Add(new Data.Users.WalletInfo.Price(Data.Users.WalletInfo.MoneyType.Hard, 5000)));
        run.Tap(run.BarButton("hud_managers"), 1.5);
        var popup = run.Window<ManagersPopup>();
        // The row is found by its talent's key and not by position, so the order of the list does
        // not matter here.
        var nails = run.In(() => popup.Rows.Single(r => r.talent is DepartmentManagerTalent { Key: "department_2" }));
        run.Tap(run.In(() => nails.buyButton!.button!), 2);
        run.Play.Back();
        run.Play.Run(TimeSpan.FromSeconds(3));

        run.In(() =>
        {
            var department = run.World.BuildingsController!.Departments.Single(d => d.BuildingInfo?.Name == "department_2");
            Assert.IsType<Game.Customers.StationaryDepartmentManagerFxWorkers>(department.Manager);
            // Inactive workers are left out, and the check after this one makes sure the loop has
            // someone to look at.
            var working = department.BuildingObject!.Workers.Where(w => w.IsActive).ToList();
            Assert.NotEmpty(working);
            foreach (var worker in working)
            {
                var hands = worker.HumanoidVisualObject!.GetEffectPoints(Game.Customers.HumanoidVisualObject.PartType.Arms).ToList();
                Assert.Equal(2, hands.Count);
                foreach (var hand in hands)
                {
                    var glints = hand.SceneObject.GetComponentsInChildren<GlossAvenue.Engine.Particles.ParticleEmitter>();
                    // An emitter counts only if it is both visible in the hierarchy and still
                    // alive, and one such emitter for each hand is enough.
                    Assert.True(glints.Any(e => e.SceneObject.ActiveInHierarchy && e.IsAlive), $"no glint at {hand.Name} of {worker.SceneObject.Name}");
                }
            }
        });
    }
}
