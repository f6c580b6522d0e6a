/*
 * Checks how Customers assembles walkers and cars from templates: a base body is taken from the
 * pool, then a look is drawn and attached as a child at the world's size. Reuse depends on the
 * state an object was left in, so the tests hide or park one and ask for the next. Missing looks,
 * VIPs or car bases are valid settings and give a bare body, an empty guest or null.
 */
using Data;
using Game;
using Game.Cars;
using Game.Customers;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Game.Tests.Cars;

public class CustomersAssetTests
{
    /// <summary>
    /// The templates are shared by the tests in this class, while each test starts its own
    /// TestRuntime and creates its objects in there.
    /// </summary>
    private static readonly Template<WalkingObject> Walker = new("Walker", () => new SceneObject("Walker").AddComponent<WalkingObject>());
    private static readonly Template<CustomerCar> CarBase = new("Car", () => new SceneObject("Car").AddComponent<CustomerCar>());
    private static readonly Template<ActiveSceneObject> Body = new("Body", () => new SceneObject("Body").AddComponent<ActiveSceneObject>());
    private static readonly Template<HumanoidVisualObject> Look = new("Look", () => new SceneObject("Look").AddComponent<HumanoidVisualObject>());

    [Fact]
    public void A_customer_wears_one_drawn_look_at_the_worlds_size_and_a_pooled_body_changes_looks()
    {
        using var test = new TestRuntime();
        // The null entry must be passed over in the draw, which leaves Look as the only possible
        // result and makes the test repeatable.
        var customers = new Customers { customerBase = Walker, defaultCustomerVisuals = [null, Look], CustomersSize = 0.9f };

        var walker = customers.GetCustomer!;
        var look = Assert.Single(walker.Transform.Children);
        Assert.Equal(0.9f, look.LocalScale.X, 3);
        // Switching the walker off is what hands it back for reuse; no separate release call is
        // made.
        walker.IsActive = false;
        var again = customers.GetCustomer!;

        Assert.Same(walker, again);
        // Only active children are counted, because a look from the earlier use may still hang on
        // the body, hidden.
        Assert.Single(again.Transform.Children, c => c.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Without_any_look_a_customer_walks_bare_and_a_world_without_vips_gives_an_empty_guest()
    {
        using var test = new TestRuntime();
        var customers = new Customers { customerBase = Walker, defaultCustomerVisuals = [null, null] };

        Assert.Empty(customers.GetCustomer!.Transform.Children);
        Assert.Null(customers.GetRandomVIP.Visual);
        Assert.Null(new Customers().GetCustomerCar);
    }

    [Fact]
    public void A_customer_car_comes_with_a_body_and_a_vip_walker_wears_the_given_look()
    {
        using var test = new TestRuntime();
        var vipLook = new Template<ActiveSceneObject>("Vip", () => new SceneObject("Vip").AddComponent<ActiveSceneObject>());
        var customers = new Customers { customerBase = Walker, customerCarBase = CarBase, carVisuals = [Body], CustomersSize = 1.1f };

        Assert.Equal("Body", Assert.Single(customers.GetCustomerCar!.Transform.Children).Name);
        var vip = customers.GetVipCustomer(vipLook)!;
        Assert.Equal("Vip", Assert.Single(vip.Transform.Children).Name);
        Assert.Equal(1.1f, vip.Transform.GetChild(0).LocalScale.Y, 3);
    }

    [Fact]
    public void A_car_parked_out_of_sight_stays_taken_until_the_pool_frees_it()
    {
        using var test = new TestRuntime();
        var customers = new Customers { customerCarBase = new Template<CustomerCar>("Parked", () => new SceneObject("Parked").AddComponent<ParkedCar>()) };
        var car = (ParkedCar)customers.GetCustomerCar!;
        car.ParkUnderground();

        Assert.NotSame(car, customers.GetCustomerCar);
        // The parked car is hidden, yet the request above had to create another one. Clear frees
        // it despite that, and the next request returns the same instance.
        ObjectsController.Instance!.Clear();
        Assert.Same(car, customers.GetCustomerCar);
    }

    /// <summary>A car left as the garage leaves it: parked and hidden.</summary>
    private sealed class ParkedCar : CustomerCar
    {
        public void ParkUnderground()
        {
            // Hiding alone would make the car look free, as it does for a walker; the Wait state
            // is what keeps it taken.
            state = CarState.Wait;
            SceneObject.SetActive(false);
        }
    }
}
