// Owner: traffic
using System.Numerics;
using Game.Customers;

namespace Game.Cars;

/// <summary>The limousine of a delivery visit: waits at the VIP place for a tap, then brings its VIP customer.</summary>
public class VipCar : Car, IClickable, ICustomerTransport
{
    public bool AwaitingCustomer { get; protected set; }

    public virtual int ClickPriority => 2;

    public virtual Vector3 CustomerPoint => throw new NotImplementedException();

    public virtual Vector3 CustomerAngle => throw new NotImplementedException();

    public virtual void Click() => throw new NotImplementedException();

    public virtual void OnCustomerReturn() => throw new NotImplementedException();
}
