using System.Numerics;

namespace Game.Customers;

/// <summary>What brought a customer and takes it home: where it gets out, which way it faces, and when it is back.</summary>
public interface ICustomerTransport
{
    Vector3 CustomerPoint { get; }

    Vector3 CustomerAngle { get; }

    void OnCustomerReturn();
}
