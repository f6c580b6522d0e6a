using System.Numerics;
using Game.Cars;
using GlossAvenue.Content.Art;
using GlossAvenue.Content.Art.People;
using GlossAvenue.Content.Art.Rooms;
using GlossAvenue.Content.Art.Street;
using GlossAvenue.Engine.Navigation;
using GlossAvenue.Engine.Scenes;
using static GlossAvenue.Content.Art.ArtObjects;

namespace GlossAvenue.Content.Cities;

/// <summary>
/// Assembles a city from its layout: street scenery, the salon with its rooms and cash desks, the car park, the
/// billboard, the roads and bus route the traffic drives, pedestrian routes, walkable floors and their bake settings.
/// </summary>
public static class CityBuilder
{
    /// <summary>From the north kerb to the middle of the main road; the south lane is wider, so a long car's tail clears the kerb as it turns off.</summary>
    public const float LaneWidth = 4f;

    public const string Roads = "Roads", BusRoad = "BusRoad", BusStop = "BusStop", Spawn = "Spawn", Exit = "Exit", Pedestrians = "PedestrianRoutes";

    public static SceneObject Build(CityLayout l, int stage = 0)
    {
        var root = new SceneObject(l.Key);
        l.Street(l).Place("Street", root.Transform);
        var salon = SalonShell.Build(l, root.Transform);
        if (l.Lounge is { } lounge) SalonLounge.Build(lounge, Palette.Coral, salon.Transform);
        foreach (var plan in l.Rooms) DepartmentRoom.Build(plan, root.Transform, stage);
        foreach (var (key, at) in l.CashDesks) CashDesk.Build(key, at, root.Transform);
        CarPark.Build(l.CarParkMin, l.CarParkMax, l.Driveway, l.ExitDriveway, root.Transform);
        Billboard.Build(l.Billboard, l.BillboardYaw, root.Transform);
        Pavements(root.Transform, l);
        Traffic(root.Transform, l);
        Walkers(root.Transform, l);
        BuildingViews.Attach(root, l);
        var surface = root.AddComponent<NavSurface>();
        surface.Settings = new NavBakeSettings { CellSize = 0.25f, AgentRadius = 0.25f, MaxStepHeight = 0.35f };
        return root;
    }

    // The pavements and the zebra crossing are walkable; the roads themselves are not.
    private static void Pavements(Transform root, CityLayout l)
    {
        var floors = new SceneObject("Street Nav", root);
        var (south, north, p) = (l.MainRoad.X, l.MainRoad.Y, l.Pavement);
        void Floor(string name, Vector2 min, Vector2 max, float y)
        {
            var floor = new SceneObject(name, floors.Transform).AddComponent<NavFloor>();
            floor.Center = new Vector3((min.X + max.X) * 0.5f, y, (min.Y + max.Y) * 0.5f);
            floor.Size = max - min;
        }
        Floor("North Pavement", new Vector2(-70f, north), new Vector2(60f, north + p), 0.14f);
        Floor("South Pavement", new Vector2(-70f, south - p), new Vector2(60f, south), 0.14f);
        Floor("Side Pavement", new Vector2(l.SideRoad.X - p, north + p), new Vector2(l.SideRoad.X, 60f), 0.14f);
        Floor("Crossing", new Vector2(-3f, south), new Vector2(3.4f, north), 0.02f);
    }

    // Cars drive on the right: westbound on the north lane, eastbound on the south. The bus drives the north lane
    // and pulls in to the kerb at its stop.
    private static void Traffic(Transform root, CityLayout l)
    {
        var roads = new SceneObject(Roads, root);
        var north = l.MainRoad.Y;
        var half = LaneWidth * 0.5f;
        Road(roads.Transform, "Road 0", new Vector3(80f, 0, north - half), new Vector3(-90f, 0, north - half));
        Road(roads.Transform, "Road 1", new Vector3(-90f, 0, north - LaneWidth - half), new Vector3(80f, 0, north - LaneWidth - half));
        Road(root, BusRoad, new Vector3(80f, 0, north - half), new Vector3(-90f, 0, north - half));
        Point(root, BusStop, new Vector3(l.BusStop.X, 0, north - 1.25f), -90f);
    }

    private static void Road(Transform parent, string name, Vector3 spawn, Vector3 exit)
    {
        var road = new SceneObject(name, parent);
        var heading = DepartmentRoom.Yaw(exit - spawn);
        var lane = road.AddComponent<Road>();
        lane.Spawn = Point(road.Transform, Spawn, spawn, heading).Transform;
        lane.Exit = Point(road.Transform, Exit, exit, heading).Transform;
    }

    // Three routes of way-points for passers-by: along the main road one way, round the block, and to and fro on the side road.
    private static void Walkers(Transform root, CityLayout l)
    {
        var routes = new SceneObject(Pedestrians, root);
        var y = 0.14f;
        var north = l.MainRoad.Y + l.Pavement * 0.5f;
        var south = l.MainRoad.X - l.Pavement * 0.5f;
        var side = l.SideRoad.X - l.Pavement * 0.5f;
        // West to east whichever side of the salon the car park and the side road lie.
        Vector3[] along = [new(-60f, y, north), new(l.Driveway.X - 1f, y, north), new(l.SalonMin.X + 2f, y, north + 0.6f), new(side, y, north), new(50f, y, north)];
        Route(routes.Transform, "OneWay 0", [.. along.OrderBy(p => p.X)]);
        Route(routes.Transform, "Circle 0", [new(-40f, y, south), new(40f, y, south), new(40f, y, north + 0.3f), new(-40f, y, north + 0.3f)]);
        Route(routes.Transform, "PingPong 0", [new(side, y, north + 2f), new(side, y, 30f), new(side, y, 55f)]);
        WaitingForTheBus(routes.Transform, l);
    }

    // Two people wait at the kerb by the bus shelter, facing the road, clear of the walkers' lane behind them.
    private static void WaitingForTheBus(Transform parent, CityLayout l)
    {
        var kerb = l.MainRoad.Y + 0.6f;
        (float X, int Look)[] waiting = [(l.BusStop.X - 1.1f, 5), (l.BusStop.X + 0.9f, 8)];
        foreach (var (x, look) in waiting)
        {
            var person = WalkerTemplates.PassersBy[look].Instantiate(parent);
            person.SceneObject.Name = "Waiting " + look;
            person.Transform.Position = new Vector3(x, 0.14f, kerb);
            person.Transform.Rotation = Rotations.LookRotation(-Vector3.UnitZ, Vector3.UnitY);
            var stand = person.AddComponent<Game.Customers.SinglePedestrian>();
            (stand.useRandomPosition, stand.positionRange) = (true, new Vector2(0.3f, 0.15f));
            (stand.useRandomRotation, stand.angleRange) = (true, 35f);
        }
    }

    private static void Route(Transform parent, string name, Vector3[] points)
    {
        var route = new SceneObject("Route " + name, parent);
        for (var i = 0; i < points.Length; i++) Point(route.Transform, "Point " + i, points[i]);
        PassersBy.Attach(route, parent.ChildCount);
    }
}
