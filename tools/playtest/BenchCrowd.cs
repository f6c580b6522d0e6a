using System.Numerics;
using Game.Customers;
using GlossAvenue.Content.Art.People;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Animation;

namespace GlossAvenue.Playtest;

/// <summary>Counts the people in a city and tops the pavements up with extra passers-by, so a benchmark can set the crowd's size.</summary>
public static class BenchCrowd
{
    private static readonly List<Animator> animators = new();
    private static readonly List<PedestrianRoute> routes = new();

    /// <summary>Everyone with a body on the go: customers, staff, managers and passers-by.</summary>
    public static int Count(Runtime runtime)
    {
        animators.Clear();
        runtime.Scenes.FindAll(animators);
        var people = 0;
        foreach (var animator in animators)
            if (animator.SceneObject.ActiveInHierarchy && animator.HasState(HumanoidAnimations.IdleState)) people++;
        return people;
    }

    /// <summary>Adds passers-by who walk the city's routes round and round until <paramref name="target"/> people are out.</summary>
    public static int Fill(Runtime runtime, int target)
    {
        routes.Clear();
        runtime.Scenes.FindAll(routes);
        var ways = routes.Select(r => r.GetComponent<Waypoints>()?.Points.ToArray() ?? []).Where(w => w.Length >= 2).ToList();
        var laps = ways.Select(w => new Lap(w)).ToList();
        var added = 0;
        for (var people = Count(runtime); people < target && ways.Count > 0; people++, added++)
        {
            var way = ways[added % ways.Count];
            var walker = WalkerTemplates.PassersBy[added % WalkerTemplates.PassersBy.Length].Instantiate();
            // Each starts at its own point of the route, so the extra crowd spreads along the pavement.
            var start = added / ways.Count % (way.Length - 1);
            walker.Show(way[start], way[start + 1] - way[start]);
            walker.MoveTo(way[start..], laps[added % ways.Count].Next, PedestrianRoute.Accuracy);
        }
        return added;
    }

    /// <summary>Sends a walker who reached the end of a route round again, with one handler made once per route.</summary>
    private sealed class Lap
    {
        public Lap(Vector3[] way) => Next = walker => walker.MoveTo(way, Next, PedestrianRoute.Accuracy);

        public Action<Pedestrian> Next { get; }
    }
}
