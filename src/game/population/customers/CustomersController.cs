/*
 * Creates customers, keeps them in one list, sends them to the salon entrance and estimates how
 * long an average visit takes. The constructor copies its references from the world controller, so
 * the buildings must exist there by then for the estimate and the optional start fill to run.
 * Spawning with a walker ends in one overload that initialises the customer, lists it and starts
 * the walk in. ReCalcChances rebuilds the visit time and the sum of department weights together
 * from the current buildings.
 */
using System.Numerics;
using Data;
using Game.Buildings;
using Game.Cars;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Navigation;
using GlossAvenue.Engine.Routines;
using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers.Events;

namespace Game.Customers;

/// <summary>Where every customer goes: in from a car, the bus or the street, through the departments, to a cash desk and home.</summary>
public sealed partial class CustomersController
{
    /// <summary>Below this a time or walking value counts as nothing.</summary>
    private const float Negligible = 1f / 4096;

    private readonly List<Customer> customers = new();
    private readonly Dictionary<Department, int> departmentsPreQueue = new();
    private readonly WorldController worldController;
    private readonly BuildingsController? buildings;
    private readonly WorldObjectInfo? worldObjectInfo;
    private readonly Data.Customers? worldCustomers;
    private readonly float minDepartmentChance = 0.3f;
    /// <summary>
    /// Sum of Weight over the finished departments, rebuilt from zero by each ReCalcChances.
    /// </summary>
    private float departmentsChanceSum;

    public CustomersController(WorldController worldController, bool startFill)
    {
        this.worldController = worldController;
        buildings = worldController.BuildingsController;
        worldObjectInfo = worldController.WorldObjectInfo;
        worldCustomers = worldController.World?.Customers;
        // Read before ReCalcChances, because Weight uses it as the lower limit of each department.
        minDepartmentChance = Param("MinDepartmentChance", minDepartmentChance);
        if (buildings is not null) ReCalcChances(buildings);
        if (startFill && buildings is { Departments.Count: > 0, Cashes.Count: > 0, Parking: not null, Advertisement: not null })
            worldController.StartRoutine(StartFillLater());
    }

    public TypedEvent<Cash, double> OnCashierServiced { get; } = new();

    public TypedEvent<Building?, Customer.CustomerState> OnCustomerAngry { get; } = new();

    public TypedEvent<Customer, float> OnCustomerMoving { get; } = new();

    /// <summary>Model seconds one customer spends in the salon; the income model turns it into customers per minute.</summary>
    public float AvgCustomerTime { get; private set; }

    public IReadOnlyList<Customer> Customers => customers;

    /// <summary>Customers routed to a department who have not left it yet; 0 for one nobody is heading to.</summary>
    public int PreQueue(Department department) => departmentsPreQueue.GetValueOrDefault(department);

    public void ReCalcChances(BuildingsController buildings)
    {
        // Both totals are built up by addition below, so they must start from zero or a second
        // call would count the buildings twice.
        AvgCustomerTime = 0;
        departmentsChanceSum = 0;
        if (buildings.Parking is { } parking && buildings.Cashes.Count > 0)
        {
            // No more customers can pass than the parking brings or all desks together serve, so
            // the smaller figure is the starting flow.
            var flow = Math.Min(parking.CarryingCapacity, buildings.Cashes.Sum(c => c.CarryingCapacity));
            var walks = 0f;
            foreach (var department in buildings.DepartmentsDone)
            {
                // Flow narrows from one department to the next, so their order matters. With a
                // flow of 10, a capacity of 4 gives a share of 0.4 and leaves a flow of 4; a
                // following capacity of 8 then gives a share of 1, and walks is 1.4. A flow of 0
                // also gives 1, which avoids dividing by zero.
                var capacity = department.CarryingCapacity;
                // Only the share of customers that this department can take passes through it.
                var share = capacity < flow ? capacity / flow : 1;
                AvgCustomerTime += share * department.Interval / department.ProduceCapacity;
                departmentsChanceSum += Weight(department);
                walks += share;
                flow = Math.Min(flow, capacity);
            }
            // Adds the mean desk interval, as one customer pays at one desk: intervals of 4 and 6
            // add 5.
            foreach (var cash in buildings.Cashes) AvgCustomerTime += cash.Interval / buildings.Cashes.Count;
            AvgCustomerTime += walks * Param("CustomerAvgMoveBetweenDepartments", 1);
        }
        // Added even without parking or desks, so with both fallbacks the result is then 2 rather
        // than 0.
        AvgCustomerTime += Param("CustomerAvgMoveToEnter", 1) + Param("CustomerAvgMoveToExit", 1);
    }

    public Customer SpawnCustomer() => SpawnCustomer(worldCustomers?.GetCustomer, worldObjectInfo?.CustomerSpawn, null);

    /// <summary>
    /// Returns null when the world has no customer looks, whereas the overload without arguments
    /// lists a customer that never walks.
    /// </summary>
    public Customer? SpawnCustomer(Vector3 position, Vector3 angle, CustomerCar? car) =>
        worldCustomers?.GetCustomer is { } walker ? SpawnCustomer(walker, position, angle, car) : null;

    public Customer SpawnCustomer(WalkingObject walker, Vector3 position, Vector3 angle, ICustomerTransport? transport)
    {
        var customer = new Customer();
        // Moves the start onto the walkable floor if there is some within 1 unit; otherwise the
        // given position stays.
        if (Nav.SamplePosition(position, 1f, out var hit)) position = hit.Position;
        customer.Init(walker, transport, position, angle, OnCustomerStuck);
        // Listed before WalkIn, which may raise OnCustomerMoving, so listeners already find the
        // customer in Customers.
        customers.Add(customer);
        WalkIn(customer, Chance.Range(0.5f, 1.5f));
        return customer;
    }

    public void SpawnCustomers(int count, float time) => worldController.StartRoutine(SpawnOverTime(count, time));

    public void Destroy()
    {
        OnCashierServiced.RemoveAllListeners();
        OnCustomerAngry.RemoveAllListeners();
        OnCustomerMoving.RemoveAllListeners();
    }

    private Customer SpawnCustomer(WalkingObject? walker, Transform? at, ICustomerTransport? transport)
    {
        if (walker is null)
        {
            // A world without customer looks still keeps its books straight: the customer exists but never walks.
            var idle = new Customer();
            customers.Add(idle);
            return idle;
        }
        return SpawnCustomer(walker, at?.Position ?? Vector3.Zero, at?.EulerAngles ?? Vector3.Zero, transport);
    }

    private void WalkIn(Customer customer, float distanceError)
    {
        if (worldObjectInfo?.SalonEnter is { } enter) customer.MoveTo(enter, Customer.CustomerState.Enter, CustomerEntered, distanceError);
        // Reports a random part of the configured value, even when there is no entrance to walk
        // to.
        Moving(customer, Chance.Value * Param("CustomerMoveToEnter", 1));
    }

    private System.Collections.IEnumerator SpawnOverTime(int count, float time)
    {
        for (var i = 0; i < count; i++)
        {
            // The wait comes before each spawn. For 4 customers in 20 seconds each wait is 2.5 to
            // 7.5 seconds, so the total only averages 20. A count of 0 never reaches the division.
            yield return new WaitSeconds(time / count * Chance.Range(0.5f, 1.5f));
            SpawnCustomer();
        }
    }

    /// <summary>
    /// The lower limit keeps small departments in the draw: at a limit of 0.3, a capacity of 0.1
    /// weighs 0.3.
    /// </summary>
    private float Weight(Department department) => Math.Max(department.CarryingCapacity, minDepartmentChance);

    private void Moving(Customer customer, float value)
    {
        if (value > Negligible) OnCustomerMoving.Invoke(customer, value);
    }

    private static float Param(string key, float fallback) =>
        (float)(DataController.Get<DefaultParams>()?.GetValue(key, fallback) ?? fallback);
}
