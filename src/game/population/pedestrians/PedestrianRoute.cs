/*
 * Fills a path with walkers at the start and tops them up on a timer. Take moves a walker from the
 * inactive list, or a new instance, to the active list; Show and MoveTo then set it walking.
 * OnWayEnd decides by route type whether it is hidden for reuse or sent off again. Only OneWay
 * returns walkers to the inactive list, so on the other routes an active walker stays active.
 */
using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;

namespace Game.Customers;

/// <summary>Keeps a few passers-by walking one path of way points, one way, round and round, or to and fro.</summary>
public class PedestrianRoute : Behaviour
{
    /// <summary>How near, in metres, a passer-by comes to each way point.</summary>
    public const float Accuracy = 0.5f;

    public int maxPedestrians = 1;
    public Vector2 interval = new(10f, 30f);
    public RouteType routeType;
    public Template<Pedestrian>[] pedestriansPrefabs = [];

    // How the path is drawn while a scene is laid out; the game itself draws nothing.
    public bool showLines = true;
    public Color lineColor = new(0, 0, 1, 1);

    private Waypoints? waypoints;
    private readonly List<Pedestrian> inactive = new();
    private readonly List<Pedestrian> active = new();
    private Vector3[] way = [];
    private Vector3[] reversed = [];
    private float timer;

    public enum RouteType
    {
        OneWay = 0,
        Circle = 1,
        PingPong = 2,
    }

    public IReadOnlyList<Pedestrian> Active => active;

    public float Timer => timer;

    protected override void OnStart()
    {
        waypoints = SceneObject.GetComponent<Waypoints>();
        way = waypoints?.Points.ToArray() ?? [];
        reversed = way.Reverse().ToArray();
        // Facing needs way[1], here and in OnFrame, so a shorter path disables the route.
        if (way.Length < 2)
        {
            Log.Warning($"{SceneObject.Name}: a pedestrian route needs at least two way points");
            Enabled = false;
            return;
        }
        // Each start is drawn once, so the first walkers are spread out: 4 points give starts 0, 1
        // and 2, and any further walker begins at 0. The last point is left out because nothing
        // follows it.
        var starts = Enumerable.Range(0, way.Length - 1).ToList();
        for (var i = 0; i < maxPedestrians; i++)
        {
            var start = 0;
            if (starts.Count > 0)
            {
                var pick = Chance.Range(0, starts.Count);
                start = starts[pick];
                starts.RemoveAt(pick);
            }
            if (Take() is not { } pedestrian) break;
            pedestrian.Show(way[start], way[start + 1] - way[start]);
            // Covers only the rest of the path; later rounds use the whole array.
            pedestrian.MoveTo(way[start..], OnWayEnd, Accuracy);
        }
        timer = Draw();
    }

    protected override void OnFrame()
    {
        if (active.Count >= maxPedestrians) return;
        timer -= Time.Delta;
        if (timer >= 0f) return;
        // Redrawn before Take, so a failed Take waits for a full interval instead of trying again
        // each frame.
        timer = Draw();
        if (Take() is not { } pedestrian) return;
        pedestrian.Show(way[0], way[1] - way[0]);
        pedestrian.MoveTo(way, OnWayEnd, Accuracy);
    }

    private void OnWayEnd(Pedestrian pedestrian)
    {
        switch (routeType)
        {
            case RouteType.OneWay:
                pedestrian.Hide();
                active.Remove(pedestrian);
                inactive.Add(pedestrian);
                // Starts the pause afresh, so the next walker comes a full interval after this one
                // left.
                timer = Draw();
                break;
            case RouteType.Circle:
                // The walk begins again at the first point, so the walker crosses straight from
                // the last point to it.
                pedestrian.MoveTo(way, OnWayEnd, Accuracy);
                break;
            case RouteType.PingPong:
                var position = pedestrian.Transform.Position;
                // The nearer end decides the direction: a walker at the last point is farther from
                // way[0], so it takes the reversed path.
                var back = Vector3.DistanceSquared(position, way[0]) > Vector3.DistanceSquared(position, way[^1]);
                pedestrian.MoveTo(back ? reversed : way, OnWayEnd, Accuracy);
                break;
        }
    }

    /// <summary>
    /// Reuses the walker hidden longest before making a new one; null means that none is hidden and
    /// no prefab is set.
    /// </summary>
    private Pedestrian? Take()
    {
        Pedestrian? pedestrian = null;
        if (inactive.Count > 0)
        {
            pedestrian = inactive[0];
            inactive.RemoveAt(0);
        }
        else if (pedestriansPrefabs.Length > 0)
        {
            pedestrian = pedestriansPrefabs[Chance.Range(0, pedestriansPrefabs.Length)].Instantiate(Transform);
        }
        if (pedestrian is not null) active.Add(pedestrian);
        return pedestrian;
    }

    private float Draw() => Chance.Range(interval.X, interval.Y);
}
