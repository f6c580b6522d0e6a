/*
 * Stages the first city as a busy scene, in three views that differ only in camera focus and zoom.
 * The private Build creates the city, switches its pads to active, fills it with people and
 * vehicles, then adds camera and sun. Populate must run on the finished tree, because it finds
 * stations, seats, routes and parking places by name, and a renamed node breaks that lookup. One
 * running counter there spreads looks and animation phases over the customers.
 */
using System.Numerics;
using GlossAvenue.Content.Art.People;
using GlossAvenue.Content.Art.Rooms;
using GlossAvenue.Content.Art.Street;
using GlossAvenue.Content.Art.Vehicles;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Cities;

/// <summary>The first city as the player will see it mid-game: every room at a middle stage and busy, cars parked, people about.</summary>
public static class CityPreview
{
    public const string Name = "city_1-preview";
    public const string Overview = "city_1-overview";
    public const string CloseUp = "city_1-close";
    public const int Stage = 2;

    public static void Build(Scene scene) => Build(new Vector3(0.5f, 0, 4f), 21f);

    public static void BuildOverview(Scene scene) => Build(new Vector3(-4f, 0, 0), 42f);

    /// <summary>The hair studio close up, as a player zoomed right in sees it.</summary>
    public static void BuildCloseUp(Scene scene) => Build(new Vector3(-4.5f, 0.5f, 1f), 5.5f);

    private static void Build(Vector3 focus, float zoom)
    {
        var city = CityBuilder.Build(City1.Layout, Stage);
        // The matches are copied to a list first, so nothing Show does to the tree can upset a
        // search that is still running.
        foreach (var pad in city.GetComponentsInChildren<Transform>().Where(t => t.Name == "Platform").ToList())
            BuildingPad.Show(pad.SceneObject, PadState.Active);
        Populate(city);
        CityCamera.Add(focus, zoom);
        CityCamera.AddSun();
    }

    private static void Populate(SceneObject city)
    {
        var t = city.Transform;
        var n = 0;
        foreach (var plan in City1.Layout.Rooms)
        {
            var room = t.Find(plan.Key)!;
            // The stylists stand at their stations already; the preview seats a customer at most of them.
            for (var i = 0; i < DepartmentRoom.WorkerCount; i++)
            {
                var spot = room.Find($"{BuildingNames.Workers}/{BuildingNames.Worker(i)}/{BuildingNames.Interact}")!;
                // Station 2 gets a customer only in a hair room. The else branch still advances n,
                // so an empty station does not shift the looks and phases of everyone after it.
                // Arguments are evaluated left to right, so look and seed both use n before it
                // grows.
                if (i != 2 || plan.Kind == DepartmentKind.Hair) Place(PersonLooks.Customers[n % PersonLooks.Customers.Length], spot, DepartmentStyle.CustomerState(plan.Kind), n++);
                else n++;
                PoseStylist(room, i, plan.Kind);
            }
            for (var s = 0; s < 2; s++)
                Place(PersonLooks.Customers[(n + 5) % PersonLooks.Customers.Length], room.Find($"{BuildingNames.Queue}/{BuildingNames.QueueSeats}/Seat {s}")!, HumanoidAnimations.SitWaitState, n++);
            Place(PersonLooks.Customers[(n + 3) % PersonLooks.Customers.Length], room.Find($"{BuildingNames.Queue}/{BuildingNames.QueuePlaces}/Place 0")!, HumanoidAnimations.IdleState, n++);
        }
        foreach (var (key, _) in City1.Layout.CashDesks)
        {
            var desk = t.Find(key)!;
            // Together with the n++ in the call below, each desk moves the counter on by two: from
            // 20, the look index is 21 + 7 = 28 before wrapping, and the next desk starts at 22.
            n++;
            Place(PersonLooks.Customers[(n + 7) % PersonLooks.Customers.Length], desk.Find($"{BuildingNames.Workers}/{BuildingNames.Worker(0)}/{BuildingNames.Interact}")!, HumanoidAnimations.Like, n++);
        }
        var route = t.Find(CityBuilder.Pedestrians + "/Route Circle 0")!;
        for (var i = 0; i < 10; i++)
        {
            // Even walkers go from child 2 towards 3 and odd ones from 0 towards 1, so the route
            // needs at least four children.
            var a = route.GetChild(i % 2 == 0 ? 2 : 0).Position;
            var b = route.GetChild(i % 2 == 0 ? 3 : 1).Position;
            // The fraction grows from 0.35 for walker 0 to 0.665 for walker 9, which keeps walkers
            // on the same stretch apart.
            var at = Vector3.Lerp(a, b, 0.35f + i * 0.035f);
            var walker = Humanoid.Build(PersonLooks.Random(i + 20), t);
            walker.Transform.LocalPosition = at;
            walker.Transform.LocalRotation = Rotations.FromEuler(0, DepartmentRoom.Yaw(b - a), 0);
            HumanoidAnimations.Hold(walker.GetComponent<Animator>()!, i == 3 ? HumanoidAnimations.Wave : HumanoidAnimations.Walk, i * 0.13f);
        }
        Vehicles(t);
    }

    // The station's own stylist, shown at work for the shot.
    private static void PoseStylist(Transform room, int index, DepartmentKind kind)
    {
        var staff = room.Find($"{BuildingNames.Workers}/{BuildingNames.Worker(index)}");
        // A station without a stylist or an animator is passed over. The first three stations
        // start at phases 0, 0.37 and 0.74, so their stylists do not move in step.
        if (staff?.SceneObject.GetComponentInChildren<Animator>() is { } animator)
            animator.Play(HumanoidAnimations.WorkState(DepartmentStyle.Tool(kind, index)), (index * 0.37f) % 1f);
    }

    private static SceneObject Place(PersonLook look, Transform point, string state, int seed)
    {
        var figure = Humanoid.Build(look, point);
        // Only the fractional part is kept as the phase: seed 3 gives 1.11 and so 0.11.
        HumanoidAnimations.Hold(figure.GetComponent<Animator>()!, state, (seed * 0.37f) % 1f);
        return figure;
    }

    private static void Vehicles(Transform city)
    {
        var bodies = new[] { CarBody.Hatchback, CarBody.Sedan, CarBody.Van, CarBody.Mini, CarBody.Pickup };
        var lines = city.Find($"parking/{CarPark.Lines}")!;
        var k = 0;
        // The step visits places 0, 1, 3, 5 and so on, and stops before the last child. A line of
        // eight places gets cars at 0, 1, 3 and 5, which leaves gaps between them.
        foreach (var line in lines.Children)
            for (var i = 0; i < line.ChildCount - 1; i += i % 2 == 0 ? 1 : 2)
            {
                var car = Vehicle.Build(bodies[k % bodies.Length], Vehicle.Paints[(k * 3) % Vehicle.Paints.Length], line.GetChild(i));
                car.Name = "Parked " + k++;
            }
        Vehicle.Build(CarBody.Limousine, Art.Palette.Hex("#2E2A3A"), city.Find($"parking/{CarPark.VipPlace}"));
        var stop = city.Find(CityBuilder.BusStop)!;
        Vehicle.Build(CarBody.Bus, Art.Palette.Hex("#FFC83D"), stop);
        var road = city.Find($"{CityBuilder.Roads}/Road 1/{CityBuilder.Spawn}")!;
        foreach (var (x, body) in (ReadOnlySpan<(float, CarBody)>)[(6f, CarBody.Sedan), (-26f, CarBody.Mini)])
        {
            // This paint index is not wrapped, so a body added to the list needs its enum value
            // plus 4 to stay below the number of paints.
            var car = Vehicle.Build(body, Vehicle.Paints[(int)body + 4], city);
            car.Transform.LocalPosition = new Vector3(x, 0, road.Position.Z);
            car.Transform.LocalRotation = road.Rotation;
            car.GetComponent<Animator>()!.SetBool(VehicleAnimations.Move, true);
        }
    }
}
