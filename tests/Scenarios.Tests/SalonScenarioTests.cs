/*
 * Runs an open salon and checks its customers' payments, the release of a place held by a stuck
 * customer, and the money box shown to returning players. Each test starts from the OpenSalon
 * save, lets time pass, then compares the world's controllers with the player's wallet and
 * statistics or with what is on screen.
 */
using Data;
using Data.Users;
using Game;
using Game.UI.Effects;
using GlossAvenue.Playthrough;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Scenarios.Tests;

public class SalonScenarioTests
{
    [Fact]
    public void Customers_of_an_open_salon_arrive_are_served_and_pay_exactly_what_their_department_earns()
    {
        using var play = Playthrough.Playthrough.From(Saves.OpenSalon);
        play.Run(TimeSpan.FromSeconds(3));
        var world = play.Find<WorldController>();
        var payments = new List<double>();
        double before;
        using (play.Runtime.Enter())
        {
            // The balance is read in the same scope that adds the listener, so no payment can fall
            // between the two.
            before = world.UserInfo!.Wallet.Get(MoneyType.Soft);
            world.CustomersController!.OnCashierServiced.AddListener((_, paid) => payments.Add(paid));
        }

        // Each payment rises over the payer as a label; watch for one while the salon works.
        var labels = new List<MoneyIncomeObject>();
        // Labels are sampled once a second and the last text seen is kept, since none need be
        // showing when the run ends.
        var labelSeen = "";
        for (var second = 0; second < 120; second++)
        {
            play.Run(TimeSpan.FromSeconds(1));
            using var watch = play.Runtime.Enter();
            labels.Clear();
            play.Runtime.Scenes.FindAll(labels);
            if (labels.FirstOrDefault(l => l.IsActive) is { text: { } text }) labelSeen = text.Text;
        }

        using var scope = play.Runtime.Enter();
        var user = world.UserInfo!;
        // Single also requires that the save has exactly one finished department, which is why
        // every payment can be compared with its income.
        var hair = world.BuildingsController!.DepartmentsDone.Single();
        Assert.StartsWith("+", labelSeen);
        Assert.NotEmpty(payments);
        Assert.All(payments, paid => Assert.Equal(hair.Income.Value, paid, 6));
        Assert.Equal(before + payments.Sum(), user.Wallet.Get(MoneyType.Soft), 6);
        // A customer can be served here and not yet have paid when time runs out, so this count
        // may exceed the payments.
        Assert.True(user.Statistics.GetServiced(hair.Name) >= payments.Count);
        Assert.Equal(payments.Count, user.Statistics.Get(StatisticsInfo.ParamType.CustomersServiced));
    }

    [Fact]
    public void A_customer_stuck_on_its_way_to_a_department_gives_back_its_place_there()
    {
        using var play = Playthrough.Playthrough.From(Saves.OpenSalon);
        play.Run(TimeSpan.FromSeconds(2));
        var world = play.Find<WorldController>();
        Game.Customers.Customer? walking = null;
        // Steps one frame at a time, up to 5400, so that a short walk to the first department is
        // not missed.
        for (var frame = 0; frame < 60 * 90 && walking is null; frame++)
        {
            play.Frames(1);
            using (play.Runtime.Enter())
                walking = world.CustomersController!.Customers.FirstOrDefault(c =>
                    c.State == Game.Customers.Customer.CustomerState.MoveToDepartment && c.IsMoving && c.VisitedBuildingsCount == 0);
        }
        Assert.NotNull(walking);

        using var scope = play.Runtime.Enter();
        var hair = (Game.Buildings.Department)walking!.NextBuilding!;
        // No frame runs between the two readings, so the drop of exactly one comes from OnStuck.
        var held = world.CustomersController!.PreQueue(hair);
        walking.WalkingObject!.OnStuck();

        Assert.Equal(held - 1, world.CustomersController.PreQueue(hair));
        Assert.Equal(Game.Customers.Customer.CustomerState.Exit, walking.State);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void The_money_box_greets_a_returning_player_only(int sessions, bool shown)
    {
        using var play = Playthrough.Playthrough.From(user =>
        {
            Saves.OpenSalon(user);
            user.Statistics.Add(StatisticsInfo.ParamType.Session, sessions);
            // Both cases get a last gain one hour old, 3600 seconds, so only the number of
            // sessions decides whether the box shows.
            user.Worlds.CurrentWorldState.LastMoneyGain = SyncedNow.Seconds - 3600;
        });
        play.Run(TimeSpan.FromSeconds(3));

        using var scope = play.Runtime.Enter();
        var box = play.Runtime.Scenes.FindFirst<Game.Popups.MoneyBox>(includeInactive: true);
        // A box that was never created counts as not shown, because null == true is false.
        Assert.Equal(shown, box?.IsActive == true);
    }
}
