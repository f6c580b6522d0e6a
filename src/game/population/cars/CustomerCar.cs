// Owner: traffic
using System.Numerics;
using Game.Customers;

namespace Game.Cars;

/// <summary>The car that brings a customer: turns in, parks, waits and drives home when its customer is back.</summary>
public class CustomerCar : Car, ICustomerTransport
{
    public enum CarState
    {
        Start = 0,
        MoveToPark = 1,
        Wait = 2,
        MoveFromPark = 3,
        Exit = 4,
    }

    public virtual Vector3 CustomerPoint => throw new NotImplementedException();

    public virtual Vector3 CustomerAngle => throw new NotImplementedException();

    public virtual void OnCustomerReturn() => throw new NotImplementedException();

    public bool InstantMoveToParking() => throw new NotImplementedException();
}
