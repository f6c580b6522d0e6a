/*
 * Plays a salon with its buildings finished and upgraded to their top levels, in steps of a
 * twentieth of a second, and samples where walkers and cars are against the walkable grid and the
 * tarmac. Then it stops new visits, waits for the place to empty and looks for queue places and
 * parking spaces still taken. Faults and stuck messages pile up in lists and are asserted at the
 * end, so one bad sample does not cut the run short. Sample, ActiveCars and HeldPlaces work on the
 * live scene and are called within an entered runtime scope.
 */
using System.Numerics;
using System.Reflection;
using Data;
using Data.Users;
using Game;
using Game.Buildings;
using Game.Cars;
using Game.Customers;
using GlossAvenue.Content.Cities;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Navigation;
using GlossAvenue.Playthrough;

namespace GlossAvenue.Scenarios.Tests;

/// <summary>A full, upgraded salon left running a long while: nobody stuck, through a wall or off the road, and nothing held once it empties.</summary>
public class BusySalonSoakTests
{
    /// <summary>
    /// Simulated seconds per step: an hour is 3600 / 0.05 = 72,000 steps.
    /// </summary>
    private const double Frame = 1.0 / 20;
    /// <summary>
    /// Positions are checked on one step in four, every 0.2 simulated seconds, or 18,000 times in
    /// the hour.
    /// </summary>
    private const int SampleEvery = 4;

    /// <summary>How far a walking body's middle may lie from a walkable cell: a little under the agents' radius.</summary>
    private const float WallTolerance = 0.15f;

    /// <summary>The town for an hour; the seaside, built on the same rules, for a shorter while.</summary>
    [Theory]
    [InlineData("city_1", 3600, 100)]
    [InlineData("city_2", 900, 40)]
    public void A_full_salon_runs_an_hour_cleanly_and_gives_everything_back_when_it_empties(string city, int seconds, int paid)
    {
        var layout = CityWorld.Cities.Single(c => c.Layout.Key == city).Layout;
        using var play = Playthrough.Playthrough.From(user => BusySalon(user, layout));
        var stuck = new List<string>();
        play.Runtime.Log.Written += entry =>
        {
            // Stuck walkers are known only by this text in the log. If the message is reworded,
            // the check goes quiet instead of failing.
            if (entry.Message.Contains(" stuck at ", StringComparison.Ordinal)) stuck.Add(entry.Message);
        };
        var walkers = new List<WalkingObject>();
        var cars = new List<Car>();
        var faults = new List<string>();
        var served = 0;
        var most = 0;
        var (walkerSamples, carSamples) = (0, 0);
        play.Host.Step(Frame);
        var world = play.Find<WorldController>();
        using (play.Runtime.Enter())
        {
            // Premises of the run: the right city, every room finished and three cash desks. A
            // smaller salon would not fill its queues in the same way.
            Assert.Equal(city, play.Runtime.Scenes.Active.Name);
            Assert.Equal(layout.Rooms.Length, world.BuildingsController!.DepartmentsDone.Count);
            Assert.Equal(3, world.BuildingsController.Cashes.Count);
            world.CustomersController!.OnCashierServiced.AddListener((_, _) => served++);
        }

        for (var frame = 0; frame < seconds / Frame; frame++)
        {
            play.Host.Step(Frame);
            if (frame % SampleEvery != 0) continue;
            using var scope = play.Runtime.Enter();
            most = Math.Max(most, world.CustomersController!.Customers.Count);
            var (walking, driving) = Sample(play.Runtime, walkers, cars, faults, $"{frame * Frame:0.0}s", layout);
            (walkerSamples, carSamples) = (walkerSamples + walking, carSamples + driving);
        }

        // No more visits; a limousine waiting at the VIP place is turned away, as a player who ignores it would not.
        var boy = play.Find<DeliveryBoy>();
        using (play.Runtime.Enter())
        {
            world.CarsController!.Destroy();
            // The loop below still reads the disabled boy's state and calls his cancel method
            // itself.
            boy.Enabled = false;
        }
        var drained = false;
        var declined = false;
        // The salon has at most 600 simulated seconds, 12,000 steps, to empty, and the loop ends
        // as soon as it has.
        for (var frame = 0; frame < 600 / Frame && !drained; frame++)
        {
            play.Host.Step(Frame);
            using var scope = play.Runtime.Enter();
            // The offer is declined once, and only while a car is there that is not awaiting its
            // customer. With no car the pattern does not match.
            if (!declined && boy.State == DeliveryBoy.BoyState.Wait && boy.Car is { AwaitingCustomer: false })
            {
                boy.OnCancelOffer();
                declined = true;
            }
            // Both parts are needed, since a car can still be on the road when the customer list
            // is already empty.
            drained = world.CustomersController!.Customers.Count == 0 && !ActiveCars(play.Runtime, cars).Any();
        }

        using (play.Runtime.Enter())
        {
            var buildings = world.BuildingsController!;
            // What is still held is asserted before the drained flag, so a salon that fails to
            // empty reports what it kept, not just that it ran out of time.
            var held = new List<string>();
            if (world.CustomersController!.Customers.Count > 0) held.Add($"{world.CustomersController.Customers.Count} customers still in the list");
            foreach (var department in buildings.DepartmentsDone)
                if (world.CustomersController.PreQueue(department) != 0)
                    held.Add($"{department.Name} pre-queue {world.CustomersController.PreQueue(department)}");
            // Departments and cash desks are checked alike. A row without a building object passes
            // a null queue, which yields nothing.
            foreach (var row in buildings.Departments.Cast<Building>().Concat(buildings.Cashes))
                held.AddRange(HeldPlaces(row.Name, buildings[row.BuildingState!.BuildingInfo!]!.Object?.Queue));
            var parking = buildings.Parking!;
            if (parking.Occupied != 0) held.Add($"car park counts {parking.Occupied} occupied");
            foreach (var line in parking.ParkingObject!.Lines)
                for (var i = 0; i < line.Free.Length; i++)
                    if (!line.Free[i]) held.Add($"car park place {line.Enter.Name}/{i} taken");
            Assert.True(served > paid, $"only {served} customers paid in {seconds} s");
            Assert.True(held.Count == 0, "still held after the salon emptied: " + string.Join("; ", held));
        }
        // A check that never saw anyone walk or drive proves nothing.
        Assert.True(walkerSamples > 1000 && carSamples > 1000, $"only {walkerSamples} walking and {carSamples} driving samples");
        Assert.True(drained, "the salon never emptied");
        Assert.True(faults.Count == 0, $"{faults.Count} bad samples, first: " + string.Join("; ", faults.Take(12)));
        Assert.True(stuck.Count == 0, $"{stuck.Count} walkers stuck: " + string.Join("; ", stuck.Take(12)));
        play.CheckLog();
        Console.WriteLine($"soak: {served} paid, at most {most} customers at once, {walkerSamples} walking and {carSamples} driving samples");
    }

    /// <summary>Every building of the city, finished and well upgraded, so that every queue fills.</summary>
    private static void BusySalon(UserInfo user, CityLayout city)
    {
        // The city comes first because CurrentWorldState, read below, depends on which world is
        // chosen.
        user.Worlds.ChooseWorld(city.Key);
        Saves.Built(user, [.. city.Rooms.Select(r => r.Key), .. city.CashDesks.Select(d => d.Key), "parking", "advertisement"]);
        var catalogue = DataController.Get<BuildingsList>()!;
        var tables = DataController.Get<BalanceTablesList>()!;
        foreach (var state in user.Worlds.CurrentWorldState.Buildings!)
        {
            var info = catalogue[state.Name]!;
            // The upgrade groups in the catalogue and the levels in the save share one index, so
            // group 2 of the building's info sets entry 2 of its state.
            for (var group = 0; group < info.Upgrades.Count; group++)
            {
                var upgrade = info.Upgrades[group];
                state.Upgrades![group] = tables[upgrade.BalanceTable]!.MaxLevel(upgrade.BalanceTableKey);
            }
        }
    }

    /// <summary>
    /// Returns how many walkers and cars were checked in this sample, so the caller can tell a
    /// clean run from one that saw nobody. The walker and car lists are scratch space, cleared on
    /// each call, while faults only grows. Without a layout, cars are measured against City1's
    /// tarmac.
    /// </summary>
    internal static (int Walkers, int Cars) Sample(Runtime runtime, List<WalkingObject> walkers, List<Car> cars, List<string> faults, string when, CityLayout? layout = null)
    {
        var (walking, driving) = (0, 0);
        var grid = runtime.Get<NavWorld>().Grid;
        walkers.Clear();
        runtime.Scenes.FindAll(walkers);
        foreach (var walker in walkers)
        {
            var agent = walker.SceneObject.GetComponent<NavAgent>();
            // Only bodies under way with an active agent are measured. Someone who is not in the
            // Move state is neither counted nor faulted.
            if (agent is null || !agent.IsActiveAndEnabled || walker.State != WalkingObject.ActivityState.Move) continue;
            walking++;
            var at = walker.Transform.Position;
            // The nearest walkable point is sought within 2 units, then must lie within 0.15 on
            // the flat. A body at x 3.0 with its nearest point at 3.1 passes, while one at 3.2 is
            // a fault, as is finding no point at all.
            if (!grid.SamplePosition(at, 2f, out var hit) || Flat(hit.Position - at) > WallTolerance)
                faults.Add($"{when} {walker.SceneObject.Name} at {at} off the floor");
        }
        foreach (var car in ActiveCars(runtime, cars))
        {
            driving++;
            // A bus is measured with a half length of zero, other cars with the shared half
            // length.
            var half = car is Bus ? 0f : Tarmac.CarHalfLength;
            // Each stray point is a fault of its own, so one car can add several in a single
            // sample.
            foreach (var point in Tarmac.Footprint(car.Transform, half))
                if (!Tarmac.Holds(layout ?? City1.Layout, point)) faults.Add($"{when} {car.SceneObject.Name} at {point} off the tarmac");
        }
        return (walking, driving);
    }

    /// <summary>
    /// The list is refilled at the call, but the filter runs only when the result is read. Use the
    /// result before calling again with the same list, or it will be reading a list that has
    /// changed.
    /// </summary>
    internal static IEnumerable<Car> ActiveCars(Runtime runtime, List<Car> cars)
    {
        cars.Clear();
        runtime.Scenes.FindAll(cars);
        return cars.Where(c => c.SceneObject.ActiveInHierarchy);
    }

    /// <summary>
    /// Length on the ground plane. Height is left out so that a step or a raised pivot does not
    /// count as distance from the floor.
    /// </summary>
    private static float Flat(Vector3 v) => new Vector2(v.X, v.Z).Length();

    /// <summary>
    /// Names each place in a queue that is still taken. It is an iterator, so nothing is read until
    /// the caller enumerates it.
    /// </summary>
    internal static IEnumerable<string> HeldPlaces(string name, Queue? queue)
    {
        if (queue is null) yield break;
        if (queue.Booked != 0) yield return $"{name} queue booked {queue.Booked}";
        // These are private fields reached by name. A renamed field is skipped without a word, so
        // the names here must follow the Queue class.
        foreach (var field in new[] { "interactPointsAvailable", "queuePlacesAvailable", "seatsAvailable" })
        {
            // Reflection on a derived type does not return private fields of its base class, so
            // the queue's own type is tried first and then Queue itself.
            var slots = queue.GetType().GetField(field, BindingFlags.Instance | BindingFlags.NonPublic)?.GetValue(queue) as WalkingObject?[]
                ?? typeof(Queue).GetField(field, BindingFlags.Instance | BindingFlags.NonPublic)?.GetValue(queue) as WalkingObject?[];
            if (slots is null) continue;
            for (var i = 0; i < slots.Length; i++)
                if (slots[i] is not null) yield return $"{name} {field}[{i}] held by {slots[i]!.SceneObject.Name}";
        }
    }
}
