/*
 * Sample types whose compiled references give WiringFinder one connected and one unconnected case
 * per kind of finding. The Describe methods and Hooks.Run supply the reads, and LampTemplate.Build
 * supplies the writes, subscriptions and additions. None of it has to run, and adding a reference
 * here can remove an expected finding from WiringFinderTests.
 */
using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers.Singletons;

// A small piece of game that is wired in every way the check knows, each once right and once wrong.
namespace GlossAvenue.Wiring.Tests.Fixture;

public sealed class Lamp : Behaviour
{
    public SceneObject? bulb;
    public SceneObject? shade;
    /// <summary>
    /// Neither read nor set: an unset part is reported only if something reads it, so this one
    /// yields no finding.
    /// </summary>
    public SceneObject? spare;

    public SceneObject? Switch { get; set; }

    public SceneObject? Plug { get; set; }

    public string Describe() => $"{bulb} {shade} {Switch} {Plug}";
}

public sealed class Forgotten : Behaviour
{
    public SceneObject? part;

    public string Describe() => $"{part}";
}

public sealed class Keeper : SingletonBehaviour<Keeper>;

public sealed class Unkept : SingletonBehaviour<Unkept>;

public static class Hooks
{
    public static Action? Assigned;
    public static Action? Forgotten;

    public static event Action? Heard;
    public static event Action? Unheard;

    public static Func<int>? Counter { get; set; }

    public static void Run()
    {
        Assigned?.Invoke();
        Forgotten?.Invoke();
        Heard?.Invoke();
        Unheard?.Invoke();
        Counter?.Invoke();
    }
}

public static class LampTemplate
{
    public static Lamp Build()
    {
        var lamp = new SceneObject("Lamp").AddComponent<Lamp>();
        lamp.bulb = new SceneObject("Bulb");
        var shaded = new Lamp { shade = lamp.bulb, Switch = lamp.bulb };
        Hooks.Assigned = () => { };
        Hooks.Heard += () => { };
        // The Instance lookup alone marks Keeper as added; Unkept has none and is reported.
        _ = Keeper.Instance;
        return shaded;
    }
}
