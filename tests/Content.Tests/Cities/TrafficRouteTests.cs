/*
 * Turns each possible trip through the first city into a Journey, a list of legs that a real Car
 * drives one after another. CarWays fills lists of way points for parking, a full car park, the
 * limousine and the bus, and these are copied into legs. All journeys are started together and
 * stepped in one runtime, and after each step the points of every unfinished vehicle's footprint
 * are tested against Tarmac. Problems are gathered along the way and asserted at the end, so one
 * run reports several of them.
 */
using System.Numerics;
using Game.Cars;
using GlossAvenue.Content.Art.Street;
using GlossAvenue.Content.Art.Vehicles;
using GlossAvenue.Content.Cities;
using GlossAvenue.Content.World;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Playthrough;

namespace GlossAvenue.Content.Tests.Cities;

/// <summary>Drives every route of the first city's traffic with the cars' own motion and ways, and keeps each car on the tarmac.</summary>
public class TrafficRouteTests
{
    /// <summary>
    /// The turning radius given to CarWays for ordinary cars and the bus; the limousine brings its
    /// own.
    /// </summary>
    private const float R = 1f;

    [Fact]
    public void Every_car_bus_and_limousine_route_stays_on_the_tarmac()
    {
        using var test = new TestRuntime();
        var l = City1.Layout;
        var city = CityBuilder.Build(l).Transform;
        var parking = city.Find("parking")!;
        var enter = parking.Find("Entry")!;
        var check = parking.Find(CarPark.CheckPlacePoint)!;
        var exit = parking.Find(CarPark.Exit)!;
        var roads = city.Find(CityBuilder.Roads)!.Children.Select(r => r.SceneObject.GetComponent<Road>()!).ToList();
        var journeys = new List<Journey>();

        // Every ordered pair of roads is driven, including leaving by the road the car came from.
        // Two roads would give four pairs.
        foreach (var from in roads)
            foreach (var to in roads)
            {
                var c = from.Cross(enter);
                // A local function, so each journey gets a fresh list it can extend. The second
                // leg ends R short of the check point: from a crossing at 0 to a check point at 10
                // with R of 1, the target is 9.
                List<Leg> Arrive() => [new(c, from.Spawn!.EulerAngles, R), new(check.Position - Vector3.Normalize(check.Position - c) * R, check.EulerAngles, 0)];
                foreach (var line in parking.Find(CarPark.Lines)!.Children)
                {
                    var lineExit = line.Find("Exit")!;
                    foreach (var place in line.Children.Where(p => p != lineExit))
                    {
                        var way = new List<WayPoint>();
                        var legs = Arrive();
                        CarWays.ParkingEnter(way, c, enter, line, place, null, R);
                        // AddRange copies the way in at once, which frees the list to be handed to
                        // ParkingExit next.
                        legs.AddRange(way.Select(Leg.Of));
                        CarWays.ParkingExit(way, line, place, lineExit, exit, null, to, R);
                        legs.AddRange(way.Select(Leg.Of));
                        legs.Add(Leg.Of(WayPoint.At(to.Exit!)));
                        journeys.Add(new Journey($"{from.Name} to {line.Name} {place.Name} and {to.Name}", from.Spawn!, Tarmac.CarHalfLength, legs));
                    }
                }
                var full = new List<WayPoint>();
                CarWays.FullParking(full, check, exit, to, R);
                journeys.Add(new Journey($"{from.Name} to a full car park and {to.Name}", from.Spawn!, Tarmac.CarHalfLength, [.. Arrive(), .. full.Select(Leg.Of), Leg.Of(WayPoint.At(to.Exit!))]));

                var vip = new List<WayPoint>();
                // A limousine is made only to read its turning radius, and is destroyed before the
                // traffic starts.
                var limo = TrafficLooks.VipCar.Instantiate();
                var r = limo.rotateRadius;
                SceneObject.Destroy(limo.SceneObject);
                CarWays.VipIn(vip, from.Spawn!, c, enter, parking.Find(CarPark.VipPlace)!, r);
                // Select is lazy and the same list goes to VipOut next, so without ToList the
                // inward legs would be read from the list as VipOut leaves it.
                var legsIn = vip.Select(Leg.Of).ToList();
                CarWays.VipOut(vip, parking.Find(CarPark.VipPlace)!, parking.Find(CarPark.EmptyLine)!, parking.Find(CarPark.EmptyLine + "/Exit")!, exit, to, r);
                journeys.Add(new Journey($"limousine from {from.Name} to {to.Name}", from.Spawn!, VehicleShapes.Of(CarBody.Limousine).Length * 0.5f, [.. legsIn, .. vip.Select(Leg.Of)]));
            }
        var busRoad = city.Find(CityBuilder.BusRoad)!.SceneObject.GetComponent<Road>()!;
        var stop = city.Find(CityBuilder.BusStop)!;
        var busWay = new List<WayPoint>();
        CarWays.BusIn(busWay, busRoad.Spawn!.Position, busRoad.Spawn!, stop, R);
        // Copied now for the same reason: BusOut writes to busWay before the journey is put
        // together.
        var busLegs = busWay.Select(Leg.Of).ToList();
        CarWays.BusOut(busWay, stop, busRoad.Exit!, R);
        // The bus swings square to the road half way into its stop, so only its middle is held to the road.
        journeys.Add(new Journey("bus", busRoad.Spawn!, 0f, [.. busLegs, .. busWay.Select(Leg.Of)]));

        foreach (var journey in journeys) journey.Start();
        var off = new List<string>();
        // The loop ends when all have arrived or after 3600 steps, so a stuck car fails the check
        // below instead of hanging the test.
        for (var frame = 0; frame < 60 * 60 && journeys.Any(j => !j.Done); frame++)
        {
            test.Step();
            // A journey that finishes is no longer measured. At most 12 points are noted to keep
            // the message short, and a single one is enough to fail.
            foreach (var journey in journeys.Where(j => !j.Done))
                foreach (var point in journey.Footprint())
                    if (!Tarmac.Holds(l, point) && off.Count < 12) off.Add($"{journey.Name} at {point}");
        }

        Assert.All(journeys, j => Assert.True(j.Done, j.Name + " never finished"));
        Assert.True(off.Count == 0, "off the tarmac: " + string.Join("; ", off));
    }

    /// <summary>
    /// One target for Car.MoveTo. Way points from CarWays are driven with no offset; only the
    /// crossing leg in Arrive passes one.
    /// </summary>
    private readonly record struct Leg(Vector3 Position, Vector3 Angle, float Offset)
    {
        public static Leg Of(WayPoint point) => new(point.Position, point.Angle, 0f);
    }

    /// <summary>One vehicle on one route, driven fast so that the whole town's traffic runs in a few seconds.</summary>
    private sealed class Journey(string name, Transform spawn, float halfLength, List<Leg> legs)
    {
        /// <summary>
        /// Null until Start runs, so Footprint may be called only on a started journey.
        /// </summary>
        private Car? car;

        public string Name { get; } = name;

        public bool Done { get; private set; }

        /// <summary>
        /// Places the car at the spawn with its rotation before the first leg, so the motion begins
        /// from where traffic would enter.
        /// </summary>
        public void Start()
        {
            car = new SceneObject(Name).AddComponent<Car>();
            car.speed = 30f;
            car.Transform.Position = spawn.Position;
            car.Transform.Rotation = spawn.Rotation;
            Next(0);
        }

        /// <summary>Where the body of the vehicle lies now.</summary>
        public IEnumerable<Vector3> Footprint() => Tarmac.Footprint(car!.Transform, halfLength);

        /// <summary>
        /// Each leg's arrival callback calls Next for the following one. With three legs, steps 0
        /// to 2 drive, and step 3 finds none left and sets Done; an empty list would be done at
        /// once.
        /// </summary>
        private void Next(int step)
        {
            if (step >= legs.Count)
            {
                Done = true;
                return;
            }
            var leg = legs[step];
            car!.MoveTo(leg.Position, leg.Angle, () => Next(step + 1), leg.Offset);
        }
    }
}
