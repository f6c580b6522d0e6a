/*
 * Checks that a component with declared dependencies gets its Init call once these exist and are
 * marked initialised. Clock is a scene singleton, Catalogue an asset singleton that must be
 * registered under its AssetPath before use, and Counter depends on both. The two tests cover
 * dependencies that become ready after the component and before it.
 */
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers.Events;
using Tallowen.Helpers.Initialization;
using Tallowen.Helpers.Singletons;

namespace GlossAvenue.Foundation.Tests;

public sealed class Clock : SingletonBehaviour<Clock>, IInitIndicator
{
    /// <summary>
    /// The parentheses make this bind to a method and not to the bool property, so the getter does
    /// not call itself.
    /// </summary>
    public bool IsInitialized => this.IsInitialized();

    public TypedEvent<bool> OnInitialized { get; } = new();
}

public sealed class Catalogue : SingletonAsset<Catalogue>, IInitIndicator
{
    public bool IsInitialized => this.IsInitialized();

    public TypedEvent<bool> OnInitialized { get; } = new();
}

public sealed class Counter : InitBehaviour<Clock, Catalogue>
{
    public List<object> received = new();

    /// <summary>
    /// Appending instead of assigning makes a second Init visible, as the list would then hold four
    /// entries.
    /// </summary>
    public override void Init(Clock arg0, Catalogue arg1) => received.AddRange([arg0, arg1]);
}

public class InitTests
{
    [Fact]
    public void Init_arrives_once_when_every_dependency_exists_and_is_initialised()
    {
        using var run = new TestRuntime();
        run.Runtime.Resources.AddAsset(Catalogue.AssetPath, () => new Catalogue());
        var clock = new SceneObject("clock").AddComponent<Clock>();
        var counter = new SceneObject("counter").AddComponent<Counter>();
        run.Step();
        Assert.Empty(counter.received);

        // The clock becoming ready is not enough by itself: the list stays empty until the
        // catalogue is set too.
        clock.SetInitialized(false);
        clock.SetInitialized(true);
        var catalogue = Catalogue.Instance!;
        Assert.Empty(counter.received);
        catalogue.SetInitialized(true);
        // The repeated call must leave the list at two entries and log a warning.
        catalogue.SetInitialized(true);
        Assert.Equal([clock, catalogue], counter.received);
        Assert.Contains($"{typeof(Catalogue)} is initialized again", run.Lines(LogLevel.Warning));
    }

    [Fact]
    public void A_component_whose_dependencies_are_ready_is_initialised_in_its_start_step()
    {
        using var run = new TestRuntime();
        run.Runtime.Resources.AddAsset(Catalogue.AssetPath, () => new Catalogue());
        Clock.Instance!.SetInitialized(true);
        Catalogue.Instance!.SetInitialized(true);
        var counter = new SceneObject("counter").AddComponent<Counter>();
        // Both dependencies were ready before the component was added, so a single step has to
        // deliver them.
        run.Step();
        Assert.Equal([Clock.Instance!, Catalogue.Instance!], counter.received);
    }
}
