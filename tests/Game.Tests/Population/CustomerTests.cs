/*
 * Tests a single Customer without the controller that normally directs it: its route list, its
 * hold on a walker, and its emotion bubble. Route tests fill buildingsQueue directly and need no
 * walker. The others call Init with a walker from People, and the bubble tests first register a
 * prefab through WithBubbles, so that ShowEmotion has something to create.
 */
using System.Numerics;
using Data;
using Game.Buildings;
using Game.Customers;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Game.Tests.Population;

public sealed class CustomerTests
{
    private static readonly Template<WorldBubbleWithEmotion> SadBubble = new("sad", () => new SceneObject("sad").AddComponent<WorldBubbleWithEmotion>());

    /// <summary>
    /// Call this before ShowEmotion in a test that expects a bubble to appear.
    /// </summary>
    private static void WithBubbles(GameRuntime run) =>
        run.Runtime.Resources.AddAsset(ToolsPrefabs.AssetPath, () => new ToolsPrefabs { CreaturesBubble = SadBubble });

    [Fact]
    public void A_customer_without_a_walker_reads_plain_values_and_ignores_what_needs_one()
    {
        using var run = new GameRuntime();
        // The 3 is dropped because there is no walker to take it, so SpeedCoef reads back as 1.
        var customer = new Customer { SpeedCoef = 3 };
        // Removing from an empty route must neither throw nor add a visited entry.
        customer.RemoveFirstInQueue(addToVisited: true);
        customer.ShowEmotion(WorldBubbleWithEmotion.EmotionTypes.Sad);

        Assert.Equal(1f, customer.SpeedCoef);
        Assert.Equal((0, 0), (customer.VisitedBuildingsCount, customer.QueueLength));
        Assert.Null(customer.NextBuilding);
    }

    [Fact]
    public void The_route_moves_to_the_visited_list_one_building_at_a_time()
    {
        using var run = new GameRuntime();
        var (first, second) = (new Department(), new Cash());
        var customer = new Customer { buildingsQueue = [first, second] };

        customer.RemoveFirstInQueue(addToVisited: true);
        // With addToVisited false the cash desk leaves the route without a trace, so the
        // department remains the last visited building.
        customer.RemoveFirstInQueue(addToVisited: false);

        Assert.Equal([first], customer.VisitedBuildings);
        Assert.Same(first, customer.LastVisitedBuilding);
        Assert.Equal(0, customer.QueueLength);
    }

    [Fact]
    public void A_stuck_report_from_a_walker_the_customer_no_longer_holds_is_ignored()
    {
        using var run = new GameRuntime();
        People.Floor(new Vector2(20, 20));
        var (old, current) = (People.Walker(Vector3.Zero, name: "old"), People.Walker(Vector3.One, name: "current"));
        var stuck = new List<Customer>();
        var customer = new Customer();
        customer.Init(old, null, Vector3.Zero, Vector3.Zero, stuck.Add);
        // The second Init replaces the walker. The old one is switched off, and its late stuck
        // report must not be taken for the new walker's.
        customer.Init(current, null, Vector3.One, Vector3.Zero, stuck.Add);

        old.OnStuck();
        Assert.Empty(stuck);
        current.OnStuck();
        Assert.Equal([customer], stuck);
        Assert.False(old.IsActive);
    }

    [Fact]
    public void The_sad_face_ends_after_its_seconds()
    {
        using var run = new GameRuntime();
        WithBubbles(run);
        People.Floor(new Vector2(20, 20));
        var customer = new Customer();
        customer.Init(People.Walker(Vector3.Zero), null, Vector3.Zero, Vector3.Zero, null);

        customer.ShowEmotion(WorldBubbleWithEmotion.EmotionTypes.Sad);
        // The bubble comes into being inside ShowEmotion, so it can be looked up only afterwards.
        var bubble = run.Runtime.Scenes.FindFirst<WorldBubbleWithEmotion>()!;
        Bubbles.Run(run, Customer.EmotionSeconds - 0.2);
        Assert.True(bubble.IsActive);
        // This ends about 0.4 seconds past EmotionSeconds, which leaves time for the bubble to
        // scale out and switch off.
        Bubbles.Run(run, 0.6);
        Assert.False(bubble.IsActive);
    }

    [Fact]
    public void The_sad_face_goes_with_its_customer_and_never_follows_the_walkers_next_one()
    {
        using var run = new GameRuntime();
        WithBubbles(run);
        People.Floor(new Vector2(20, 20));
        var walker = People.Walker(Vector3.Zero);
        var first = new Customer();
        first.Init(walker, null, Vector3.Zero, Vector3.Zero, null);
        first.ShowEmotion(WorldBubbleWithEmotion.EmotionTypes.Sad);
        var bubble = run.Runtime.Scenes.FindFirst<WorldBubbleWithEmotion>()!;
        Bubbles.Run(run, 1);

        first.Hide();
        // The same walker serves a new customer at once. A bubble that merely followed the walker
        // would stay up and show the first customer's mood over the second.
        new Customer().Init(walker, null, Vector3.One, Vector3.Zero, null);
        Bubbles.Run(run, 0.5);

        Assert.False(bubble.IsActive);
    }
}
