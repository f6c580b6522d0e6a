/*
 * Plays the third city in three ways: bought through the new-world window, opened with an empty
 * purse, and run fully built for six minutes. Each test prepares its user in the callback given to
 * Playthrough.From, before the game starts, then alternates stretches of game time with
 * Runtime.Enter scopes that read or change objects. Results that arise during a run are gathered
 * by listeners attached beforehand and judged once the run is over.
 */
using Data;
using Data.Users;
using Game;
using Game.Cars;
using Game.Customers;
using Game.Popups;
using GlossAvenue.Content.Cities;
using GlossAvenue.Playthrough;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Scenarios.Tests;

/// <summary>The downtown as it is played: bought from the city before it, opened from an empty purse, and a full salon left running.</summary>
public class DowntownScenarioTests
{
    private const double Frame = 1.0 / 20;

    [Fact]
    public void The_new_world_window_of_the_second_city_buys_the_downtown_and_takes_along_a_thousand_coins()
    {
        using var play = Playthrough.Playthrough.From(user =>
        {
            user.Worlds.ChooseWorld("city_2");
            Saves.OpenSalon(user);
            // The purse holds far more than the thousand coins that go along, so the exact balance
            // checked at the end also shows that the rest stayed behind.
            user.Wallet.Set(MoneyType.Soft, 600_002_000);
            DataController.SystemPreferences.SetInt(Game.Tutorial.FirstTutorial.Key, 1);
            // A player some hours in is past every step that holds back the HUD's buttons.
            DataController.SystemPreferences.SetInt(new UIItemWithConditions().TutorialKey, 100);
        });
        play.Run(TimeSpan.FromSeconds(3));
        // The HUD's new-world button shows for a player who can afford the next city, and opens the window.
        play.Tap(play.Find<Game.UI.NewWorldButton>().button!.GetComponent<GlossAvenue.Engine.UI.Button>()!);
        play.Frames(2);
        using (play.Runtime.Enter())
        {
            var window = Tallowen.Windows.WindowsController.Get<NewWorldWindow>()!;
            Assert.True(window.IsActive);
            // The index counts from zero, so 2 is the third city: the window offers the downtown
            // and not the city being played.
            Assert.Equal(2, window.CurrentWorldIndex);
            window.OnBuy();
        }
        // The purchase leads to another scene, so its name is polled once a second and the test
        // fails if the downtown is not active within 20 seconds.
        play.Until("the downtown opens", () => play.Runtime.Scenes.Active.Name == City3.Key, within: TimeSpan.FromSeconds(20), every: TimeSpan.FromSeconds(1));
        play.Run(TimeSpan.FromSeconds(3));

        using var scope = play.Runtime.Enter();
        Assert.Equal(City3.Key, play.Runtime.Scenes.Active.Name);
        var user = UsersController.CurrentUser!;
        Assert.Equal((City3.Key, NewWorldWindow.CoinsCarried), (user.Worlds.CurrentWorldName, user.Wallet.Get(MoneyType.Soft)));
        // Nothing of the second city comes along: the downtown starts with no building of its own.
        Assert.Empty(user.Worlds.CurrentWorldState.Buildings ?? []);
        play.CheckLog();
    }

    [Fact]
    public void Arriving_with_no_coins_the_opening_buildings_are_free_and_customers_pay_what_their_department_earns()
    {
        using var play = Playthrough.Playthrough.From(user =>
        {
            user.Worlds.ChooseWorld(City3.Key);
            user.Wallet.Set(MoneyType.Soft, 0);
            Saves.OpenSalon(user);
        });
        play.Run(TimeSpan.FromSeconds(3));
        var world = play.Find<WorldController>();
        var payments = new List<double>();
        using (play.Runtime.Enter())
        {
            // The purse must still be empty when the listener is attached. The last balance check
            // compares the recorded payments with the whole purse, so a coin earned before this
            // point would make the two differ.
            Assert.Equal(0, world.UserInfo!.Wallet.Get(MoneyType.Soft));
            world.CustomersController!.OnCashierServiced.AddListener((_, paid) => payments.Add(paid));
        }
        play.Run(TimeSpan.FromSeconds(120));

        using var scope = play.Runtime.Enter();
        // Single requires exactly one finished department, which is what allows each payment to be
        // compared with one income.
        var hair = world.BuildingsController!.DepartmentsDone.Single();
        var multiplier = DataController.Get<WorldsList>()![City3.Key]!.Multiplier;
        Assert.NotEmpty(payments);
        Assert.All(payments, paid => Assert.Equal(hair.Income.Value, paid, 6));
        // The city's multiplier is what the trip was for.
        Assert.True(hair.Income.Value >= multiplier * DataController.Get<BuildingsList>()!["department_1"]!.BaseIncome.Value - 1e-6);
        // This holds only while payments are the sole net change to the coins, so an expense or
        // another source of income during the two minutes would show up here.
        Assert.Equal(payments.Sum(), world.UserInfo!.Wallet.Get(MoneyType.Soft), 6);
        // The next department is for sale once the first coins are in, and nothing of the first city comes along.
        Assert.Equal("department_2", world.BuildingsController.NextOffer?.Info.Name);
        Assert.Equal(City3.Key, world.UserInfo.Worlds.CurrentWorldName);
        play.CheckLog();
    }

    [Fact]
    public void A_full_downtown_salon_runs_six_minutes_with_everyone_on_the_floor_and_every_car_on_the_tarmac()
    {
        using var play = Playthrough.Playthrough.From(FullSalon);
        var stuck = new List<string>();
        // The handler is attached before the first step, so messages from the opening frames count
        // too. It only collects, which lets the assertion at the end report several stuck walkers
        // at once.
        play.Runtime.Log.Written += entry =>
        {
            if (entry.Message.Contains(" stuck at ", StringComparison.Ordinal)) stuck.Add(entry.Message);
        };
        var (walkers, cars, faults) = (new List<WalkingObject>(), new List<Car>(), new List<string>());
        var (served, walking, driving) = (0, 0, 0);
        play.Host.Step(Frame);
        var world = play.Find<WorldController>();
        using (play.Runtime.Enter())
        {
            Assert.Equal(City3.Layout.Rooms.Length, world.BuildingsController!.DepartmentsDone.Count);
            world.CustomersController!.OnCashierServiced.AddListener((_, _) => served++);
        }
        // At 20 frames a second, 360 seconds make 7200 steps. Every fourth one is sampled, which
        // gives 1800 samples, five for each second of play.
        for (var frame = 0; frame < 360 / Frame; frame++)
        {
            play.Host.Step(Frame);
            if (frame % 4 != 0) continue;
            using var scope = play.Runtime.Enter();
            // Sample adds its findings to the shared faults list, labelled with the time of the
            // frame, and returns how many walkers and cars it counted. The counts are summed over
            // the run, so one customer walking for two seconds can add about ten.
            var (w, c) = BusySalonSoakTests.Sample(play.Runtime, walkers, cars, faults, $"{frame * Frame:0.0}s", City3.Layout);
            (walking, driving) = (walking + w, driving + c);
        }

        using (play.Runtime.Enter())
        {
            // Collects the departments with at least one served customer, so the failure message
            // can name the rooms that were reached.
            var visited = new HashSet<string>();
            foreach (var department in world.BuildingsController!.DepartmentsDone)
                if (world.UserInfo!.Statistics.GetServiced(department.Name) > 0) visited.Add(department.Name);
            Assert.True(visited.Count == City3.Layout.Rooms.Length, "served in " + string.Join(", ", visited));
        }
        Assert.True(served > 12, $"only {served} customers paid in six minutes");
        // These minimums give the empty fault list its meaning: a street and salon with nobody
        // moving would produce no faults either.
        Assert.True(walking > 200 && driving > 200, $"only {walking} walking and {driving} driving samples");
        Assert.True(faults.Count == 0, $"{faults.Count} bad samples, first: " + string.Join("; ", faults.Take(12)));
        Assert.True(stuck.Count == 0, $"{stuck.Count} walkers stuck: " + string.Join("; ", stuck.Take(12)));
        play.CheckLog();
    }

    /// <summary>Every building of the downtown finished and well upgraded.</summary>
    private static void FullSalon(UserInfo user)
    {
        // The city is chosen first because CurrentWorldState, read below, belongs to the chosen
        // world.
        user.Worlds.ChooseWorld(City3.Key);
        Saves.Built(user, [.. City3.Layout.Rooms.Select(r => r.Key), "cashier_1", "cashier_2", "cashier_3", "parking", "advertisement"]);
        var catalogue = DataController.Get<BuildingsList>()!;
        var tables = DataController.Get<BalanceTablesList>()!;
        foreach (var state in user.Worlds.CurrentWorldState.Buildings!)
        {
            var info = catalogue[state.Name]!;
            // The levels in state.Upgrades run parallel to info.Upgrades, so one index serves
            // both. Each group is set to the highest level its balance table gives for its key,
            // and a building without upgrade groups stays as it is.
            for (var group = 0; group < info.Upgrades.Count; group++)
                state.Upgrades![group] = tables[info.Upgrades[group].BalanceTable]!.MaxLevel(info.Upgrades[group].BalanceTableKey);
        }
    }
}
