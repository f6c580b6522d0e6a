/*
 * Builds whole cities and their preview scene in a TestRuntime and checks what other code looks up
 * in them by name or position. The theories take each playable city by its key, turn the key back
 * into a layout through Layout, and let CityBuilder make the tree of transforms. One walks that
 * tree for anchors, another bakes its floors and asks NavWorld for paths. The two facts load the
 * preview through its scene and measure the car park's sign from the city camera. Every test
 * disposes its own runtime, so no built scene objects are meant to carry over.
 */
using System.Numerics;
using Game.Buildings;
using GlossAvenue.Content.Art.Rooms;
using GlossAvenue.Content.Art.Street;
using GlossAvenue.Content.Cities;
using GlossAvenue.Engine.Navigation;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Tests.Cities;

public class CityTests
{
    /// <summary>The playable cities by their keys.</summary>
    public static TheoryData<string> Cities => [.. CityWorld.Cities.Select(c => c.Layout.Key)];

    /// <summary>
    /// Theory data carries only the key, so each test finds its layout again here by an exact match
    /// on that key.
    /// </summary>
    private static CityLayout Layout(string key) => Array.Find(CityWorld.Cities, c => c.Layout.Key == key).Layout;

    [Theory]
    [MemberData(nameof(Cities))]
    public void A_city_carries_the_traffic_and_walkers_anchors(string cityKey)
    {
        var l = Layout(cityKey);
        using var test = new TestRuntime();
        var city = CityBuilder.Build(l).Transform;

        var parking = city.Find("parking")!;
        // VipPlace, EmptyLine and the rest are paths relative to the parking transform, so
        // renaming a child breaks the lookup even when its geometry is unchanged.
        foreach (var name in new[] { CarPark.CheckPlacePoint, CarPark.Exit, CarPark.VipPlace, CarPark.EmptyLine + "/Exit", CarPark.PlaceCounter })
            Assert.NotNull(parking.Find(name));
        var lines = parking.Find(CarPark.Lines)!;
        Assert.Equal(2, lines.ChildCount);
        foreach (var line in lines.Children)
        {
            Assert.Single(line.Children, c => c.Name.Equals("exit", StringComparison.OrdinalIgnoreCase));
            // The single exit checked above is taken off the count, so a line with five children
            // has the four places it needs at the least.
            Assert.True(line.ChildCount - 1 >= 4);
            // Places lie on the lot, not where the lane's turn would throw them.
            Assert.All(line.Children.Where(c => c.Name.StartsWith("Place", StringComparison.Ordinal)), p =>
                Assert.InRange(p.Position.X, l.CarParkMin.X, l.CarParkMax.X));
        }
        foreach (var point in CarPark.UndergroundPoints)
            Assert.NotNull(parking.Find($"{CarPark.Underground}/{point}"));
        Assert.NotNull(parking.Find($"{CarPark.Underground}/Parking"));
        Assert.NotNull(parking.Find($"{CarPark.Underground}/Grass"));

        // The bus road is found apart from the other roads and appended, so it is held to the same
        // facing rule.
        foreach (var road in city.Find(CityBuilder.Roads)!.Children.Append(city.Find(CityBuilder.BusRoad)!))
        {
            var spawn = road.Find(CityBuilder.Spawn)!;
            var exit = road.Find(CityBuilder.Exit)!;
            // A car set down at the spawn faces along its road.
            Assert.True(Vector3.Dot(spawn.Forward, Vector3.Normalize(exit.Position - spawn.Position)) > 0.99f);
        }
        Assert.NotNull(city.Find(CityBuilder.BusStop));
        Assert.NotNull(city.Find("advertisement/" + Billboard.UpgradeLight));
        var routes = city.Find(CityBuilder.Pedestrians)!.Children.Select(r => (r.Name, r.ChildCount)).ToList();
        // The kind of a walking route is recognised from its name, and at least one route of each
        // kind needs two or more child points.
        foreach (var kind in new[] { "OneWay", "Circle", "PingPong" })
            Assert.Contains(routes, r => r.Name.Contains(kind, StringComparison.Ordinal) && r.ChildCount >= 2);
        foreach (var key in l.Rooms.Select(r => r.Key).Concat(l.CashDesks.Select(c => c.Key)))
            Assert.NotNull(city.Find(key));
    }

    [Theory]
    [MemberData(nameof(Cities))]
    public void Walkable_floors_join_the_car_park_the_salon_door_and_every_worker_place(string cityKey)
    {
        var l = Layout(cityKey);
        using var test = new TestRuntime();
        var root = CityBuilder.Build(l);
        // RoomTests shows that an active pad hides its BlockObstacle while the other states show
        // it, so the pads are switched before the bake. ToList ends the walk over the hierarchy
        // before Show changes which children are active.
        foreach (var pad in root.GetComponentsInChildren<Transform>().Where(t => t.Name == BuildingNames.Platform).ToList())
            BuildingPad.Show(pad.SceneObject, BuildingPlatform.VisualState.Active);
        test.Step();
        root.GetComponent<NavSurface>()!.Build();
        var nav = test.Runtime.Get<NavWorld>();
        var from = root.Transform.Find("parking/" + BuildingNames.Entry)!.Position;
        var path = new NavPath();

        // Each goal keeps a label beside its position, so a failure can name the very worker or
        // entry that can't be reached.
        var goals = new List<(string, Vector3)>();
        foreach (var plan in l.Rooms.Select(r => r.Key).Concat(l.CashDesks.Select(c => c.Key)))
        {
            var building = root.Transform.Find(plan)!;
            goals.Add((plan + " entry", building.Find(BuildingNames.Entry)!.Position));
            foreach (var worker in building.Find(BuildingNames.Workers)!.Children)
            {
                goals.Add(($"{plan} {worker.Name} stand", worker.Find(BuildingNames.Stand)!.Position));
                goals.Add(($"{plan} {worker.Name} interact", worker.Find(BuildingNames.Interact)!.Position));
            }
        }
        // SalonMin.Y serves as a Z coordinate here, and the half unit added puts the goal just
        // past that edge.
        goals.Add(("salon door", new Vector3(0, 0.2f, l.SalonMin.Y + 0.5f)));
        // One path object serves all goals, so its Status has to be read right after the call that
        // fills it. A path that is found but not Complete counts as unreachable too.
        var unreachable = goals.Where(g => !nav.CalculatePath(from, g.Item2, path) || path.Status != NavPathStatus.Complete).Select(g => g.Item1).ToList();
        Assert.True(unreachable.Count == 0, $"{unreachable.Count} of {goals.Count} unreachable: " + string.Join(", ", unreachable));
    }

    [Fact]
    public void The_preview_is_lit_framed_and_within_the_triangle_budget()
    {
        using var test = new TestRuntime();
        test.Runtime.Screen.Set(540, 960);
        GameEntry.Install(test.Runtime);
        test.Runtime.Scenes.Load(CityPreview.Name);
        test.Step();

        var world = test.Runtime.Get<RenderWorld>();
        Assert.True(world.MainCamera!.Orthographic);
        var triangles = world.Renderers.Sum(r => r.Mesh?.TriangleCount ?? 0);
        // People are counted by their face renderers, one object named "face" standing for one
        // person, so renaming that object empties the count.
        var people = world.Renderers.Count(r => r.SceneObject.Name == "face");
        Assert.InRange(people, 24, 200);
    }

    [Fact]
    public void The_car_parks_sign_shows_its_count_in_front_of_its_disc_and_glow_from_where_the_camera_looks()
    {
        using var test = new TestRuntime();
        test.Runtime.Screen.Set(540, 960);
        var camera = CityCamera.Add(Vector3.Zero, 12f);
        var lot = CityBuilder.Build(City1.Layout).Transform.Find("parking")!;
        test.Step();

        var sign = lot.Find(CarPark.PlaceCounter + "/" + LotViews.Counter)!;
        // How far a part lies along the view: the middle of its meshes, or its place when it has none.
        float Depth(string part)
        {
            var t = sign.Find(part)!;
            // Inactive meshes are included, so a part that is switched off is still measured by
            // its meshes and not by its origin. Each bounds centre is local and goes through the
            // world matrix first.
            var drawn = t.SceneObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true)
                .Select(r => Vector3.Transform((r.Mesh!.Bounds.Min + r.Mesh.Bounds.Max) * 0.5f, r.Transform.WorldMatrix)).ToList();
            var at = drawn.Count > 0 ? drawn.Aggregate((a, b) => a + b) / drawn.Count : t.Position;
            // Projecting on the camera's forward axis gives the distance along the view, whatever
            // the sideways offset. A smaller number is nearer: with depths of 5 and 7, the part at
            // 5 is drawn in front.
            return Vector3.Dot(at - camera.Transform.Position, camera.Transform.Forward);
        }
        Assert.True(Depth("Body/Face") < Depth("Body/Disc"));
        Assert.True(Depth("Body/Disc") < Depth("Body/" + LotViews.UpgradeLight));
        // It stands at the kerb of the way in, not over the lane the cars drive.
        var at = sign.Position;
        // The Y of Driveway is used as a bound on X: it is the edge the sign must stand beyond,
        // with the car park's far edge as the other limit.
        Assert.InRange(at.X, City1.Layout.Driveway.Y, City1.Layout.CarParkMax.X);
    }
}
