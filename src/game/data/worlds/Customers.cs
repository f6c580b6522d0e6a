// Owner: traffic
using Game;
using Game.Cars;
using Game.Customers;
using GlossAvenue.Engine.Scenes;

namespace Data;

/// <summary>A world's people and vehicles: the walking customer and its looks, the cars and their bodies, the bus, the limousine and the VIPs.</summary>
public sealed class Customers
{
    public Template<WalkingObject>? customerBase;
    public List<Template<HumanoidVisualObject>?> defaultCustomerVisuals = [];
    public Template<CustomerCar>? customerCarBase;
    public List<Template<ActiveSceneObject>?> carVisuals = [];
    public Template<Bus>? bus;
    public Template<VipCar>? vipCar;
    public VIPCustomers? vipCustomers;

    public float CustomersSize { get; set; } = 1;

    public IReadOnlyList<Template<HumanoidVisualObject>?> CustomersVisuals => defaultCustomerVisuals;

    public VIPCustomers? VipCustomers => vipCustomers;

    public WalkingObject? GetCustomer => throw new NotImplementedException();

    public CustomerCar? GetCustomerCar => throw new NotImplementedException();

    public Bus? GetBus => throw new NotImplementedException();

    public VipCar? GetVipCar => throw new NotImplementedException();

    public VIPCustomers.VIPCustomerInfo GetRandomVIP => throw new NotImplementedException();

    public WalkingObject? GetVipCustomer(Template<ActiveSceneObject>? visual) => throw new NotImplementedException();
}
