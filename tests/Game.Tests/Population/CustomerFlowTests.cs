/*
 * Tests how CustomersController estimates a visit's length, sizes the starting crowd, and takes
 * customers from spawning to leaving. FlowFixture wires a WorldController to a SalonFixture and
 * three anchors, and Ride stands in for a car and counts returns. The timing tests compare
 * AvgCustomerTime with a sum built from the same parameters and buildings. The walking tests spawn
 * customers, run the clock, and check that the controller has let them go.
 */
using System.Numerics;
using Data;
using Game;
using Game.Buildings;
using Game.Customers;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Game.Tests.Buildings;

namespace GlossAvenue.Game.Tests.Population;

/// <summary>A world controller bound by hand to a salon of finished buildings, with anchors on a plain floor.</summary>
internal sealed class FlowFixture
{
    /// <summary>
    /// Takes the ids of the buildings that count as finished. The order matters: the world gets its
    /// salon, bonuses, buildings and anchors first, then the flow controller is built from it and
    /// handed back. With startFill false there is no starting crowd, so tests see just the
    /// customers they spawn.
    /// </summary>
    public FlowFixture(params string[] built)
    {
        Salon = new SalonFixture(built);
        People.Floor(new Vector2(60, 60));
        World = new SceneObject("WorldController").AddComponent<WorldController>();
        World.UserInfo = Salon.User;
        World.World = Salon.User.Worlds.CurrentWorld;
        World.BonusManager = Salon.Bonuses;
        World.BuildingsController = Salon.Buildings;
        var info = new SceneObject("Anchors").AddComponent<WorldObjectInfo>();
        (info.CustomerSpawn, info.SalonEnter, info.CustomerExit) =
            (People.Anchor(new Vector3(-10, 0, 0)), People.Anchor(new Vector3(0, 0, 5)), People.Anchor(new Vector3(10, 0, 0)));
        World.WorldObjectInfo = info;
        Flow = new CustomersController(World, startFill: false);
        World.CustomersController = Flow;
    }

    public SalonFixture Salon { get; }

    public WorldController World { get; }

    public CustomersController Flow { get; }

    public static float Param(string key) => (float)DataController.Get<DefaultParams>()!.GetValue(key, 1);
}

/// <summary>A car that remembers its customer's return.</summary>
internal sealed class Ride(Vector3 point) : ICustomerTransport
{
    /// <summary>
    /// Counted rather than flagged, so a second return of the same customer would show.
    /// </summary>
    public int Returns;

    public Vector3 CustomerPoint => point;

    public Vector3 CustomerAngle => Vector3.Zero;

    public void OnCustomerReturn() => Returns++;
}

public sealed class CustomerFlowTests
{
    [Fact]
    public void The_model_time_is_the_walks_alone_without_a_car_park_or_cash_desk()
    {
        using var run = new GameRuntime();
        var f = new FlowFixture("department_1");
        // A finished department alone adds nothing to the estimate here; only the walks to the
        // entrance and to the exit remain.
        Assert.Equal(FlowFixture.Param("CustomerAvgMoveToEnter") + FlowFixture.Param("CustomerAvgMoveToExit"), f.Flow.AvgCustomerTime, 4);
    }

    [Fact]
    public void The_model_time_adds_each_departments_share_of_its_service_the_desks_and_the_walks_between()
    {
        using var run = new GameRuntime();
        var f = new FlowFixture("department_1", "cashier_1", "parking", "advertisement");
        var buildings = f.Salon.Buildings;
        var department = buildings.DepartmentsDone.Single();
        var cash = buildings.Cashes.Single();
        // The narrower of car park and cash desk limits how many customers come through.
        var flow = Math.Min(buildings.Parking!.CarryingCapacity, cash.CarryingCapacity);
        // A department that can carry less than the flow serves only part of it. With a capacity
        // of 2 against a flow of 4 the share is 0.5, so half its service time and half the walk
        // between departments count; the share never exceeds 1.
        var share = department.CarryingCapacity < flow ? department.CarryingCapacity / flow : 1;
        var expected = share * department.Interval / department.ProduceCapacity + cash.Interval
            + share * FlowFixture.Param("CustomerAvgMoveBetweenDepartments")
            + FlowFixture.Param("CustomerAvgMoveToEnter") + FlowFixture.Param("CustomerAvgMoveToExit");

        f.Flow.ReCalcChances(buildings);

        Assert.Equal(expected, f.Flow.AvgCustomerTime, 3);
    }

    /// <summary>
    /// At 100 seconds the cap decides: draws of 0.4 and 0.8 give 4 and 8, those shares of the 10
    /// passed as second argument. At 20 seconds fewer have arrived and the counts drop to 1 and 3.
    /// An average of zero gives an empty salon.
    /// </summary>
    [Theory]
    [InlineData(20f, 0.4f, 1)]
    [InlineData(20f, 0.8f, 3)]
    [InlineData(100f, 0.4f, 4)]
    [InlineData(100f, 0.8f, 8)]
    [InlineData(0f, 0.6f, 0)]
    public void The_starting_crowd_is_a_share_of_those_who_arrive_and_stay_capped_by_the_places(float averageSeconds, float draw, int expected) =>
        Assert.Equal(expected, CustomersController.FillCount(5, 10, averageSeconds, draw));

    [Fact]
    public void With_no_finished_department_a_customer_frowns_and_goes_back_to_its_car()
    {
        using var run = new GameRuntime();
        var f = new FlowFixture("cashier_1", "parking");
        var angry = new List<(Building?, Customer.CustomerState)>();
        f.Flow.OnCustomerAngry.AddListener((b, s) => angry.Add((b, s)));
        var car = new Ride(new Vector3(-5, 0, 0));

        var customer = f.Flow.SpawnCustomer(People.Walker(new Vector3(-5, 0, 0)), new Vector3(-5, 0, 0), Vector3.Zero, car);
        Bubbles.Run(run, 20);

        // Exactly one complaint is expected, tied to the car park and to the state the customer
        // was in when it found no department.
        Assert.Equal([(f.Salon.Buildings.Parking, Customer.CustomerState.MoveToDepartment)], angry);
        Assert.Equal(1, car.Returns);
        Assert.Empty(f.Flow.Customers);
        // The customer gives up its walker on leaving.
        Assert.Null(customer.WalkingObject);
    }

    [Fact]
    public void Walk_ins_come_one_after_another_and_leave_by_the_exit()
    {
        using var run = new GameRuntime();
        var f = new FlowFixture();
        var walkers = new Queue<WalkingObject>(Enumerable.Range(0, 3).Select(i => People.Walker(new Vector3(-10, 0, 0), name: "w" + i)));
        var customers = new List<Customer>();
        // All three share one spawn point and have no car, so they must leave on foot by the exit
        // anchor.
        for (var i = 0; i < 3; i++) customers.Add(f.Flow.SpawnCustomer(walkers.Dequeue(), new Vector3(-10, 0, 0), Vector3.Zero, null));
        Assert.Equal(3, f.Flow.Customers.Count);

        Bubbles.Run(run, 30);

        Assert.Empty(f.Flow.Customers);
        // The state stays readable after the controller has dropped the customer from its list.
        Assert.All(customers, c => Assert.Equal(Customer.CustomerState.Exit, c.State));
    }
}
