using System.Globalization;
using Data.Users;
using GlossAvenue.Engine;

namespace GlossAvenue.Playtest;

/// <summary>One hour's look at what a leak would grow, taken after a full collection.</summary>
public sealed record EndureSample(int Hour, string City, string Scene, double HeapMegabytes, int Objects, int Behaviours,
    SortedDictionary<string, int> ListenersByEvent, bool Restarted)
{
    /// <summary>Live objects by the name of their root and their own, to tell what grows.</summary>
    public Dictionary<string, int> ObjectsByName { get; init; } = new(StringComparer.Ordinal);

    public int Listeners => ListenersByEvent.Values.Sum();

    public static EndureSample Take(Playthrough.Playthrough play, int hour, bool restarted)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        var heap = GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0);
        using var scope = play.Runtime.Enter();
        var runtime = Runtime.Current;
        return new EndureSample(hour, UsersController.CurrentUser?.Worlds.CurrentWorldName ?? "-", runtime.Scenes.Active.Name, heap,
            runtime.Scenes.CountObjects(), runtime.LiveBehaviourCount, RunLongEvents.Count(), restarted)
        { ObjectsByName = Names(runtime) };
    }

    /// <summary>The names whose count grew most since an earlier look, as "name +n".</summary>
    public IEnumerable<string> GrownSince(EndureSample earlier, int top) => ObjectsByName
        .Select(p => (p.Key, Grown: p.Value - earlier.ObjectsByName.GetValueOrDefault(p.Key)))
        .Where(p => p.Grown > 0).OrderByDescending(p => p.Grown).Take(top).Select(p => $"{p.Key} +{p.Grown}");

    /// <summary>The run-long events whose listeners grew since an earlier look, as "event +n".</summary>
    public IEnumerable<string> ListenersGrownSince(EndureSample earlier) => ListenersByEvent
        .Select(p => (p.Key, Grown: p.Value - earlier.ListenersByEvent.GetValueOrDefault(p.Key)))
        .Where(p => p.Grown > 0).Select(p => $"{p.Key} +{p.Grown}");

    private static Dictionary<string, int> Names(Runtime runtime)
    {
        var names = new Dictionary<string, int>(StringComparer.Ordinal);
        void Walk(Engine.Scenes.Transform t, string root)
        {
            var key = root + "/" + t.SceneObject.Name;
            names[key] = names.GetValueOrDefault(key) + 1;
            foreach (var child in t.Children) Walk(child, root);
        }
        foreach (var scene in new[] { runtime.Scenes.Active, runtime.Scenes.Persistent })
            foreach (var root in scene.Roots) Walk(root.Transform, root.Name);
        return names;
    }

    public string Line() => string.Create(CultureInfo.InvariantCulture,
        $"{Hour} {City} {Scene} {HeapMegabytes:0.0} {Objects} {Behaviours} {Listeners} {(Restarted ? "yes" : "no")}");
}
