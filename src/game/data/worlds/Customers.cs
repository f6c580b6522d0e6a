using System.Numerics;
using Game;
using Game.Cars;
using Game.Customers;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;

namespace Data;

/// <summary>A world's people and vehicles: the walking customer and its looks, the cars and their bodies, the bus, the limousine and the VIPs.</summary>
public sealed class Customers
{
    private const int LookDraws = 10;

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

    /// <summary>A pooled customer wearing a look drawn from the defaults, or none of them after ten empty draws.</summary>
    public WalkingObject? GetCustomer
    {
        get
        {
            var walker = BareWalker();
            if (walker is null) return null;
            if (Draw(defaultCustomerVisuals) is { } look) Dress(walker, look, CustomersSize);
            return walker;
        }
    }

    /// <summary>A pooled customer car with a body drawn from the world's car looks.</summary>
    public CustomerCar? GetCustomerCar
    {
        get
        {
            var car = Pool?.Get(customerCarBase);
            if (car is null) return null;
            HideLook(car.Transform);
            if (Draw(carVisuals) is { } look) Dress(car, look, 1f);
            return car;
        }
    }

    public Bus? GetBus => Pool?.Get(bus);

    public VipCar? GetVipCar => Pool?.Get(vipCar);

    /// <summary>A VIP drawn with equal chances; an empty record when the world has none.</summary>
    public VIPCustomers.VIPCustomerInfo GetRandomVIP =>
        vipCustomers is { Infos.Count: > 0 } vips ? vips.Infos[Chance.Range(0, vips.Infos.Count)] : default;

    /// <summary>A pooled customer wearing the given look, as a VIP guest does.</summary>
    public WalkingObject? GetVipCustomer(Template<ActiveSceneObject>? visual)
    {
        var walker = BareWalker();
        if (walker is not null && visual is not null) Dress(walker, visual, CustomersSize);
        return walker;
    }

    private static ObjectsController? Pool => ObjectsController.Instance;

    private WalkingObject? BareWalker()
    {
        var walker = Pool?.Get(customerBase);
        if (walker is not null) HideLook(walker.Transform);
        return walker;
    }

    // A pooled body's old look goes back to the pool before it gets a new one.
    private static void HideLook(Transform holder)
    {
        foreach (var child in holder.Children)
            if (child.SceneObject.GetComponent<ActiveSceneObject>() is { } look)
            {
                look.Hide();
                return;
            }
    }

    private static T? Draw<T>(List<T?> looks) where T : class
    {
        if (looks.Count == 0) return null;
        for (var i = 0; i < LookDraws; i++)
            if (looks[Chance.Range(0, looks.Count)] is { } look) return look;
        return null;
    }

    private static void Dress<T>(Component holder, Template<T> template, float size) where T : ActiveSceneObject
    {
        if (Pool?.Get(template) is not { } look) return;
        look.Show(holder.Transform);
        look.Transform.LocalScale = new Vector3(size);
    }
}
