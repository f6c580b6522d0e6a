using System.Collections;
using System.Numerics;
using Game.Buildings;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Navigation;
using GlossAvenue.Engine.Routines;

namespace Game.Customers;

/// <summary>A salon opened again looks as busy as it was: customers already in the queues, at the desks and on their way.</summary>
public sealed partial class CustomersController
{
    private IEnumerator StartFillLater()
    {
        yield return new WaitSeconds(0.5f);
        StartFill();
    }

    /// <summary>How many customers seem to have been there already: 40–80 % of those that arrive and stay, at most the car park.</summary>
    internal static int FillCount(float advertisementInterval, int places, float averageSeconds, float draw)
    {
        var n = draw * places * Math.Min(1 / advertisementInterval / (places / averageSeconds), 1);
        return float.IsFinite(n) ? (int)n : 0;
    }

    private void StartFill()
    {
        if (buildings is not { Parking: { } parking, Advertisement: { } board } || worldController.CarsController is not { } cars) return;
        var n = FillCount(board.Interval, parking.Capacity, AvgCustomerTime, Chance.Range(0.4f, 0.8f));
        var slots = new List<(Department Department, int Count)>();
        foreach (var department in Done)
        {
            slots.Add((department, department.ProduceCapacity));
            Log.Info("ADD DEP " + department.Name);
        }
        var d = Done.Count;
        var k = Cashes.Count;
        var enterChance = 0.5f / (d + 1);
        var cashShare = (float)k / (d + k);
        for (var i = 0; i < n; i++)
        {
            if (parking.FreePlaces < 1 || !cars.TrySpawnCarAtParking(out var car) || car is null) continue;
            if (!Nav.SamplePosition(car.CustomerPoint, 0.5f, out var hit))
            {
                car.OnCustomerReturn();
                continue;
            }
            if (worldCustomers?.GetCustomer is not { } walker) continue;
            var customer = new Customer();
            customer.Init(walker, car, hit.Position, car.CustomerAngle, OnCustomerStuck);
            customers.Add(customer);
            Vector3 at;
            if (slots.Count > 0)
            {
                var index = Chance.Range(0, slots.Count);
                var (department, count) = slots[index];
                FillCustomersQueue(customer, department);
                if (count <= 1) slots.RemoveAt(index);
                else slots[index] = (department, count - 1);
                at = (department.Enter?.Position ?? hit.Position) + Offset();
                if (Nav.SamplePosition(at, 1f, out var placed)) at = placed.Position;
            }
            else
            {
                if (Chance.Value < 1f / (d + 1))
                {
                    WalkIn(customer, Chance.Range(0.3f, 1f));
                    continue;
                }
                FillCustomersQueue(customer, null);
                var visited = VisitedSoFar();
                if (visited >= 1 && customer.NextBuilding is Department first) AddPreQueue(first, -1);
                for (var v = 0; v < visited && customer.QueueLength > 0; v++) customer.RemoveFirstInQueue(addToVisited: true);
                at = SomewhereInside(d, cashShare) + Offset();
            }
            walker.Transform.Position = at;
            walker.Transform.EulerAngles = new Vector3(0, Chance.Range(-180, 180), 0);
            // A customer placed as if served has given its first department's count back already; the last of
            // the departments it seems to have visited was never counted, so sending it on releases nothing.
            SendOn(customer, releaseLast: false);
        }
    }

    // How far through the route a customer already is, drawn by the departments' weights.
    private int VisitedSoFar()
    {
        var r = Chance.Range(0, departmentsChanceSum);
        var sum = 0f;
        for (var i = 0; i < Done.Count; i++)
        {
            sum += Weight(Done[i]);
            if (sum >= r) return i;
        }
        return 0;
    }

    private Vector3 SomewhereInside(int departments, float cashShare)
    {
        if (Chance.Value <= 0.5f / (departments + 1) || departments == 0)
            return worldObjectInfo?.SalonEnter?.Position ?? Vector3.Zero;
        if (Chance.Value <= cashShare && Cashes.Count > 0)
            return Cashes[Chance.Range(0, Cashes.Count)].Enter?.Position ?? Vector3.Zero;
        return Done[Chance.Range(0, Done.Count)].Enter?.Position ?? Vector3.Zero;
    }

    private static Vector3 Offset() => new(Chance.Range(-1, 1), 0, Chance.Range(-1, 1));
}
