// Owner: world
using System.Numerics;
using Game.Buildings;
using Game.Cars;
using Tallowen.Helpers.Events;

namespace Game.Customers;

/// <summary>Where every customer goes: in from a car, the bus or the street, through the departments, to a cash desk and home.</summary>
public sealed class CustomersController
{
    public CustomersController(WorldController worldController, bool startFill) => throw new NotImplementedException();

    public TypedEvent<Cash, double> OnCashierServiced { get; } = new();

    public TypedEvent<Building?, Customer.CustomerState> OnCustomerAngry { get; } = new();

    public TypedEvent<Customer, float> OnCustomerMoving { get; } = new();

    /// <summary>Model seconds one customer spends in the salon; the income model turns it into customers per minute.</summary>
    public float AvgCustomerTime { get; private set; }

    public IReadOnlyList<Customer> Customers => throw new NotImplementedException();

    public void ReCalcChances(BuildingsController buildings) => throw new NotImplementedException();

    public Customer SpawnCustomer() => throw new NotImplementedException();

    public Customer? SpawnCustomer(Vector3 position, Vector3 angle, CustomerCar? car) => throw new NotImplementedException();

    public Customer SpawnCustomer(WalkingObject walker, Vector3 position, Vector3 angle, ICustomerTransport? transport) =>
        throw new NotImplementedException();

    public void SpawnCustomers(int count, float time) => throw new NotImplementedException();

    public void Destroy() => throw new NotImplementedException();
}
