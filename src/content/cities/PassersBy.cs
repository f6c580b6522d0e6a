using System.Numerics;
using Game.Customers;
using GlossAvenue.Content.Art.People;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Cities;

/// <summary>Turns a route of way-point anchors into a path that passers-by walk, the kind read from the route's name.</summary>
public static class PassersBy
{
    /// <summary>Puts the path and its walkers on a route object whose children are its way points, in order.</summary>
    public static PedestrianRoute Attach(SceneObject route, int seed)
    {
        ArgumentNullException.ThrowIfNull(route);
        var waypoints = route.AddComponent<Waypoints>();
        foreach (var point in route.Transform.Children) waypoints.Points.Add(point.Position);
        var walkers = route.AddComponent<PedestrianRoute>();
        walkers.routeType = KindOf(route.Name);
        (walkers.maxPedestrians, walkers.interval) = walkers.routeType switch
        {
            // A one-way stream needs more people and a quicker refill to keep the pavement busy.
            PedestrianRoute.RouteType.OneWay => (4, new Vector2(4f, 10f)),
            PedestrianRoute.RouteType.Circle => (5, new Vector2(6f, 14f)),
            _ => (2, new Vector2(10f, 20f)),
        };
        var all = WalkerTemplates.PassersBy;
        // A few looks per route, different on each, so the crowd mixes without every route showing everyone.
        walkers.pedestriansPrefabs = [.. Enumerable.Range(0, 4).Select(i => all[(seed * 3 + i * 2) % all.Length])];
        return walkers;
    }

    public static PedestrianRoute.RouteType KindOf(string routeName)
    {
        foreach (var kind in Enum.GetValues<PedestrianRoute.RouteType>())
            if (routeName.Contains(kind.ToString(), StringComparison.Ordinal)) return kind;
        return PedestrianRoute.RouteType.OneWay;
    }
}
