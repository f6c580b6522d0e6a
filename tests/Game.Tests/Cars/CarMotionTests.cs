using System.Numerics;
using Game.Cars;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Game.Tests.Cars;

public class CarMotionTests
{
    private const double Frame = 1.0 / 240;

    // The car starts at the origin facing +z, its right along +x, at 3 units a second.
    [Theory]
    // Nearly straight ahead: one leg of |D| / speed, 6.0 / 3 = 2 s.
    [InlineData(0.05f, 6f, 0f, 1.0, 0.025f, 3f, 2.0)]
    // 4 ahead and 1 aside turns late: 3 m straight (1 s), then a quarter curve of 1 m (0.5 s).
    [InlineData(1f, 4f, 0f, 1.0, 0f, 3f, 1.5)]
    [InlineData(1f, 4f, 0f, 1.25, 0.293f, 3.707f, 1.5)]
    // 1 ahead and 4 aside turns first: a 1 m curve (0.5 s + 90 degrees x 0.003 s), then 3 m straight (1 s).
    [InlineData(4f, 1f, 90f, 0.77, 1f, 1f, 1.77)]
    [InlineData(4f, 1f, 90f, 1.27, 2.5f, 1f, 1.77)]
    public void A_drive_is_straight_legs_and_an_eased_quarter_curve(float x, float z, float yaw, double at, float px, float pz, double total)
    {
        using var test = new TestRuntime();
        var car = new SceneObject("Car").AddComponent<Car>();
        var done = 0;
        car.MoveTo(new Vector3(x, 0, z), new Vector3(0, yaw, 0), () => done++, 0f);

        test.Run(at, Frame);
        AssertNear(new Vector3(px, 0, pz), car.Transform.Position);
        Assert.Equal(0, done);

        test.Run(total - at + 0.02, Frame);
        AssertNear(new Vector3(x, 0, z), car.Transform.Position);
        Assert.True(Vector3.Dot(car.Transform.Forward, DirectionOf(yaw)) > 0.999f);
        Assert.Equal(1, done);
        Assert.False(car.IsMoving);
    }

    [Fact]
    public void A_distance_offset_stops_short_of_the_target_and_a_new_drive_replaces_the_old()
    {
        using var test = new TestRuntime();
        var car = new SceneObject("Car").AddComponent<Car>();
        var first = 0;
        car.MoveTo(new Vector3(0, 0, 10), Vector3.Zero, () => first++, 0f);
        test.Run(0.5, Frame);
        car.MoveTo(new Vector3(0, 0, 10), Vector3.Zero, null, 1f);
        test.Run(4, Frame);

        AssertNear(new Vector3(0, 0, 9), car.Transform.Position);
        Assert.Equal(0, first);
    }

    [Fact]
    public void A_finished_drive_lets_go_of_its_legs_so_another_car_reusing_them_drives_on()
    {
        using var test = new TestRuntime();
        var first = new SceneObject("First").AddComponent<Car>();
        var second = new SceneObject("Second").AddComponent<Car>();
        var arrived = 0;
        first.Drive([new WayPoint(new Vector3(0, 0, 3), Vector3.Zero), new WayPoint(new Vector3(0, 0, 6), Vector3.Zero)], () => arrived++);
        test.Run(2.2, Frame);
        Assert.Equal(1, arrived);
        Assert.False(first.IsMoving);

        // The second car's legs come from the pool the first one's went back to.
        second.MoveTo(new Vector3(0, 0, 6), Vector3.Zero, null, 0f);
        first.Hide();
        Assert.False(first.IsMoving);
        Assert.True(second.IsMoving);
        test.Run(2.2, Frame);
        AssertNear(new Vector3(0, 0, 6), second.Transform.Position);
        AssertNear(new Vector3(0, 0, 6), first.Transform.Position);
    }

    [Theory]
    [InlineData(5f, 0f, 5f, 0f)]
    // A point beyond the exit lands beyond it, on the same line.
    [InlineData(20f, 3f, 20f, 0f)]
    [InlineData(-4f, -2f, -4f, 0f)]
    public void Cross_is_the_foot_on_the_roads_endless_line(float px, float pz, float fx, float fz)
    {
        using var test = new TestRuntime();
        var road = RoadFrom(Vector3.Zero, new Vector3(10, 0, 0));

        AssertNear(new Vector3(fx, 0, fz), road.Cross(new Vector3(px, 0, pz), Vector3.UnitZ));
    }

    [Fact]
    public void A_road_whose_ends_meet_crosses_at_its_spawn()
    {
        using var test = new TestRuntime();
        var road = RoadFrom(new Vector3(2, 0, 3), new Vector3(2, 0, 3));

        AssertNear(new Vector3(2, 0, 3), road.Cross(new Vector3(7, 0, 7), Vector3.UnitX));
    }

    [Theory]
    // North and west meet at north-west, not south-east as a plain mean of 0 and 270 would.
    [InlineData(0f, 270f, 315f)]
    [InlineData(0f, 90f, 45f)]
    [InlineData(170f, 190f, 180f)]
    [InlineData(350f, 20f, 5f)]
    public void The_half_turn_between_two_headings_takes_the_shorter_way(float a, float b, float half)
    {
        var mean = CarWays.Mean(new Vector3(0, a, 0), new Vector3(0, b, 0));

        Assert.True(Vector3.Dot(DirectionOf(mean.Y), DirectionOf(half)) > 0.9999f, $"{mean.Y} is not {half}");
    }

    [Theory]
    // A board interval of 2 s caps the draw at 2 x 0.9..1.2; a slow board leaves the world's own range.
    [InlineData(2f, 1.8f, 2.4f)]
    [InlineData(20f, 3f, 10f)]
    [InlineData(0f, 3f, 10f)]
    public void Car_intervals_follow_a_faster_billboard(float board, float min, float max)
    {
        using var test = new TestRuntime();
        for (var i = 0; i < 200; i++)
            Assert.InRange(CarsController.Interval(new Vector2(3, 10), board > 0 ? board : null), min, max);
    }

    private static Road RoadFrom(Vector3 spawn, Vector3 exit)
    {
        var road = new SceneObject("Road").AddComponent<Road>();
        road.Spawn = new SceneObject("Spawn", road.Transform).Transform;
        road.Spawn.Position = spawn;
        road.Exit = new SceneObject("Exit", road.Transform).Transform;
        road.Exit.Position = exit;
        return road;
    }

    private static Vector3 DirectionOf(float yaw) => Vector3.Transform(Vector3.UnitZ, Rotations.FromEuler(0, yaw, 0));

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.06f, $"expected {expected}, was {actual}");
}
