/*
 * Tests street walkers and the layout helpers around them. Route builds a PedestrianRoute over
 * given way points with one walker prefab, and stepping the runtime makes the route place, move,
 * retire and reuse its pedestrians. The last two tests leave routes aside and check how way points
 * drop to the ground and how NavmeshPlacer looks for a walkable spot near a point.
 */
using System.Numerics;
using Game.Customers;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Physics;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Game.Tests.Population;

public sealed class PedestrianTests
{
    private static readonly Template<Pedestrian> Walker = new("walker", () =>
    {
        var pedestrian = new SceneObject("walker").AddComponent<Pedestrian>();
        pedestrian.speed = 2f;
        return pedestrian;
    });

    /// <summary>
    /// The way points go onto the same object before the route component does. The prefab list
    /// holds a single walker, so max alone decides how many can be out at a time.
    /// </summary>
    private static PedestrianRoute Route(PedestrianRoute.RouteType type, int max, params Vector3[] points)
    {
        var root = new SceneObject("route");
        root.AddComponent<Waypoints>().Points = [.. points];
        var route = root.AddComponent<PedestrianRoute>();
        (route.routeType, route.maxPedestrians, route.pedestriansPrefabs) = (type, max, [Walker]);
        return route;
    }

    [Fact]
    public void A_route_starts_its_walkers_at_different_way_points_facing_the_next()
    {
        var starts = new HashSet<string>();
        // Each seed gets a fresh runtime, so the runs differ only in their random draws.
        for (var seed = 1; seed <= 8; seed++)
        {
            using var t = new TestRuntime(seed);
            var route = Route(PedestrianRoute.RouteType.Circle, 2, Vector3.Zero, new Vector3(10, 0, 0), new Vector3(10, 0, 10));
            t.Step();
            var at = route.Active.Select(p => p.Transform.Position).ToArray();
            Assert.Equal(2, at.Length);
            // One frame of walking has gone by since they were placed.
            Assert.Equal(new[] { 0.0, 10.0 }, at.Select(p => Math.Round(p.X)).Order());
            Assert.True(route.Active.Single(p => p.Transform.Position.X < 1).Transform.Forward.X > 0.99f);
            // The walker at x = 10 must be at the second point, since from there the next one lies
            // along +Z. From the third point it would be heading back to the origin.
            Assert.True(route.Active.Single(p => p.Transform.Position.X > 1).Transform.Forward.Z > 0.99f);
            starts.Add(string.Join(",", at.Select(p => Math.Round(p.X))));
        }
        // Two distinct texts, "0,10" and "10,0", must turn up over the eight seeds: the order of
        // the starting places varies.
        Assert.Equal(2, starts.Count);
    }

    [Fact]
    public void A_one_way_route_refills_only_after_a_walker_finished_and_a_new_wait_ran_out()
    {
        using var t = new TestRuntime();
        var route = Route(PedestrianRoute.RouteType.OneWay, 1, Vector3.Zero, new Vector3(4, 0, 0));
        t.Step();
        var first = route.Active[0];
        // The 4 units take about 2 seconds at speed 2. The limit of 40 seconds only keeps the loop
        // from running forever if the walker never finishes.
        for (var i = 0; i < 60 * 40 && route.Active.Count == 1; i++)
        {
            t.Step();
        }
        Assert.Empty(route.Active);
        Assert.False(first.SceneObject.ActiveSelf);
        // The wait is drawn anew when the walker finishes, and the lower bound leaves room for
        // time already elapsed.
        Assert.InRange(route.Timer, 9.9f, 30f);
        // Stops 0.2 seconds short of the refill; the next run goes 0.1 seconds beyond it.
        t.Run(route.Timer - 0.2);
        Assert.Empty(route.Active);
        t.Run(0.3);
        // The retired pedestrian is brought back instead of a second one being created.
        Assert.Same(first, route.Active.Single());
        Assert.True(first.HasTarget);
    }

    [Fact]
    public void A_to_and_fro_walker_turns_back_at_the_end_and_a_route_of_one_point_stays_empty()
    {
        using var t = new TestRuntime();
        var route = Route(PedestrianRoute.RouteType.PingPong, 1, Vector3.Zero, new Vector3(3, 0, 0));
        var walker = (Pedestrian?)null;
        var far = 0f;
        // Six seconds at speed 2 cover up to 12 units, or four legs of 3, which is enough to see
        // the far end and the way back.
        for (var i = 0; i < 60 * 6; i++)
        {
            t.Step();
            walker ??= route.Active[0];
            far = MathF.Max(far, walker.Transform.Position.X);
        }
        Assert.InRange(far, 2.5f, 3.1f);
        Assert.True(walker!.Transform.Position.X < 2.5f, $"at {walker.Transform.Position}");
        Assert.True(walker.HasTarget);

        // One point gives a walker nowhere to go, so the route warns and places nobody.
        var lonely = Route(PedestrianRoute.RouteType.Circle, 2, Vector3.One);
        t.Step();
        Assert.Empty(lonely.Active);
        Assert.Contains(t.Lines(LogLevel.Warning), l => l.Contains("at least two way points", StringComparison.Ordinal));
    }

    [Fact]
    public void Way_points_drop_onto_the_ground_below_and_stay_over_nothing()
    {
        using var t = new TestRuntime();
        var ground = new SceneObject("ground").AddComponent<BoxCollider>();
        ground.Size = new Vector3(4, 1, 4);
        // A box of height 1 centred at -0.5 has its top at y = 0. It spans -2 to 2 in x and z, so
        // the point at (1, 1) lands on it and the one at (10, 10) finds nothing below and keeps
        // its height.
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        var waypoints = new SceneObject("points").AddComponent<Waypoints>();
        waypoints.Points = [new Vector3(1, 3, 1), new Vector3(10, 3, 10)];
        t.Step();
        waypoints.GroundWayPoints();
        Assert.Equal([new Vector3(1, 0, 1), new Vector3(10, 3, 10)], waypoints.Points);
    }

    /// <summary>
    /// A gap of 0.05 is met by the close search. One of 0.3 needs the wider search, which logs that
    /// it was used, and 0.5 is beyond both.
    /// </summary>
    [Theory]
    [InlineData(0.05f, true, false)]
    [InlineData(0.3f, true, true)]
    [InlineData(0.5f, false, false)]
    public void The_layout_tools_find_the_floor_close_by_then_a_little_further(float gap, bool found, bool logged)
    {
        using var t = new TestRuntime();
        People.Floor(new Vector2(4, 4));
        // The floor's walkable edge lies in from its rim by the walkers' radius.
        Assert.True(GlossAvenue.Engine.Navigation.Nav.SamplePosition(new Vector3(5, 0, 0), 5f, out var edge));
        var source = edge.Position + new Vector3(gap, 0, 0);
        var placer = new SceneObject("placer").AddComponent<NavmeshPlacer>();
        placer.Transform.Position = source;
        Assert.Equal(found, placer.TryGetNavmeshPoint(source, out var point));
        // On failure the out value is the point that was passed in, not zero.
        Assert.Equal(found ? edge.Position.X : source.X, point.X, 2);
        Assert.Equal(logged, t.Lines(LogLevel.Info).Any(l => l.StartsWith("Hit on max distance", StringComparison.Ordinal)));
        placer.Place();
        Assert.Equal(!found, t.Lines(LogLevel.Error).Any(l => l.StartsWith("No close navmesh point", StringComparison.Ordinal)));
    }
}
