/*
 * Checks the cars that Vehicle.Build assembles in two ways: what they are made of, and how their
 * wheels answer the animator. Each test opens a TestRuntime before it builds a car and disposes it
 * at the end. The theory looks up named child objects and counts triangles; the fact advances time
 * with test.Run and compares a wheel's rotation before and after the Move flag is set.
 */
using GlossAvenue.Content.Art.Vehicles;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Rendering;

namespace GlossAvenue.Content.Tests.Cities;

public class VehicleTests
{
    [Theory]
    [InlineData(CarBody.Hatchback, 4, 800)]
    [InlineData(CarBody.Sedan, 4, 800)]
    [InlineData(CarBody.Van, 4, 800)]
    [InlineData(CarBody.Mini, 4, 800)]
    [InlineData(CarBody.Pickup, 4, 800)]
    [InlineData(CarBody.Bus, 4, 1000)]
    [InlineData(CarBody.Limousine, 4, 1000)]
    public void Each_vehicle_has_wheels_a_door_and_lights_within_its_budget(CarBody body, int wheels, int budget)
    {
        using var test = new TestRuntime();
        var car = Vehicle.Build(body, Vehicle.Paints[0]);

        Assert.Equal(wheels, car.Transform.Find(VehicleNames.Wheels)!.ChildCount);
        Assert.NotNull(car.Transform.Find(VehicleNames.Door));
        Assert.NotNull(car.Transform.Find(VehicleNames.CustomerPoint));
        var renderers = car.GetComponentsInChildren<MeshRenderer>();
        Assert.Contains(renderers, r => r.Material == Art.WorldMaterials.Current.Glow);
        Assert.Contains(renderers, r => r.Material == Art.WorldMaterials.Current.Glass);
        // InRange includes both ends, so budget - 1 makes the budget itself too many: a sedan
        // passes with 100 to 799 triangles.
        Assert.InRange(renderers.Sum(r => r.Mesh!.TriangleCount), 100, budget - 1);
    }

    [Fact]
    public void Wheels_turn_only_while_the_car_moves()
    {
        using var test = new TestRuntime();
        var car = Vehicle.Build(CarBody.Sedan, Vehicle.Paints[1]);
        var wheel = car.Transform.Find(VehicleNames.Wheels + "/" + VehicleNames.Wheel(0))!;
        var animator = car.GetComponent<Animator>()!;
        test.Run(0.5);
        var still = wheel.LocalRotation;
        test.Run(0.5);
        Assert.Equal(still, wheel.LocalRotation);

        animator.SetBool(VehicleAnimations.Move, true);
        test.Run(0.45);
        Assert.NotEqual(still, wheel.LocalRotation);
    }
}
