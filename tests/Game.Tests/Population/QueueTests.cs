/*
 * Tests how Queue and QueueWithSeats hand out interaction points, seats and waiting places, and
 * how they refill them when someone leaves. Make lays the spots out on known coordinates, so the
 * target in a walker's current activity tells which spot it was given. Most tests never step the
 * clock or lay a floor: Add and Leave assign targets at once, and Goal reads them. Only the
 * arrival test lets a walker really walk.
 */
using System.Numerics;
using Game.Customers;
using GlossAvenue.Engine.Scenes;
using static GlossAvenue.Game.Tests.Population.People;

namespace GlossAvenue.Game.Tests.Population;

public sealed class QueueTests
{
    /// <summary>Interaction points at z = 5 (x = 0, 1, ...), waiting places along x = 0 from z = 0 down, seats at z = 8.</summary>
    private static T Make<T>(int points, int places, int seats = 0, Action<T>? setUp = null, Action<WalkingObject, Transform>? onInteract = null) where T : Queue, new()
    {
        var queue = new SceneObject("queue").AddComponent<T>();
        queue.interactPoints = [.. Enumerable.Range(0, points).Select(i => Anchor(new Vector3(i, 0, 5), name: "point " + i))];
        var waypoints = new SceneObject("places").AddComponent<Waypoints>();
        waypoints.Points = [.. Enumerable.Range(0, places).Select(i => new Vector3(0, 0, -i))];
        queue.queuePlaces = waypoints;
        if (queue is QueueWithSeats seated)
            seated.seats = [.. Enumerable.Range(0, seats).Select(i => new QueueWithSeats.SeatInfo { Point = Anchor(new Vector3(i, 0, 8), 180f), AnimationName = "Sit" })];
        // Options such as queuePlacesAutoMoving are set before Init, so the queue starts up with
        // them.
        setUp?.Invoke(queue);
        queue.Init(onInteract);
        return queue;
    }

    private static WalkingObject[] Walkers(int count) => [.. Enumerable.Range(0, count).Select(i => Walker(new Vector3(10 + i, 0, 0), name: "w" + i))];

    /// <summary>
    /// Fails if the walker has no activity, so it suits only walkers that a queue has sent
    /// somewhere.
    /// </summary>
    private static Vector3 Goal(WalkingObject walker) => walker.CurrentActivity!.TargetPosition;

    [Fact]
    public void A_full_row_refuses_and_one_leaving_calls_the_head_to_the_point_and_moves_the_row_up()
    {
        using var t = new GameRuntime();
        var queue = Make<Queue>(points: 2, places: 3);
        var w = Walkers(6);
        // Two points and three waiting places make five. The first two walkers go straight to the
        // points and the other three line up at z = 0, -1 and -2.
        Assert.Equal(5, queue.Capacity);
        for (var i = 0; i < 5; i++) Assert.True(queue.Add(w[i]));
        Assert.False(queue.Add(w[5]));
        Assert.False(queue.HasPlace);
        Assert.Equal((5, 0), (queue.Booked, queue.FreePlaces));
        Assert.Same(w[0], queue.FirstInQueue);
        Assert.Equal(new Vector3(1, 0, 5), Goal(w[1]));
        Assert.True(w[1].CurrentActivity!.NeedRotate);
        Assert.Equal(new Vector3(0, 0, -2), Goal(w[4]));

        // Point 0 falls free, so the head of the row, w[2], is called to it and w[3] and w[4] each
        // move up one place. The last place opens again.
        queue.Leave(w[0]);
        Assert.Equal(new Vector3(0, 0, 5), Goal(w[2]));
        Assert.Equal(new Vector3(0, 0, 0), Goal(w[3]));
        Assert.Equal(new Vector3(0, 0, -1), Goal(w[4]));
        Assert.True(queue.HasPlace);
        Assert.Equal([w[3], w[4]], queue.Waiting);
        Assert.True(queue.TryGetCustomersPlace(w[2], out var point));
        Assert.Same(queue.interactPoints[0], point);
        // Someone in the waiting row holds no interaction point, so the lookup answers false.
        Assert.False(queue.TryGetCustomersPlace(w[3], out _));
    }

    [Fact]
    public void Without_moving_up_a_freed_place_stays_empty_until_the_next_arrival_takes_it()
    {
        using var t = new GameRuntime();
        var queue = Make<Queue>(points: 0, places: 3, setUp: q => q.queuePlacesAutoMoving = false);
        var w = Walkers(4);
        for (var i = 0; i < 3; i++) queue.Add(w[i]);
        // Leaves a gap at z = -1. With moving up switched off, w[2] stays at -2, and the newcomer
        // fills the gap instead of joining behind.
        queue.Leave(w[1]);
        Assert.Equal(new Vector3(0, 0, -2), Goal(w[2]));
        queue.Add(w[3]);
        Assert.Equal(new Vector3(0, 0, -1), Goal(w[3]));
        // A walker the queue does not hold changes nothing.
        queue.Leave(Walker(Vector3.Zero));
        Assert.Equal(3, queue.Booked);
    }

    [Fact]
    public void A_new_arrival_waits_with_the_stay_animation_but_one_that_moves_up_does_not()
    {
        using var t = new GameRuntime();
        var queue = Make<Queue>(points: 0, places: 2, setUp: q => q.queueStayAnimationName = "Wave");
        var w = Walkers(2);
        queue.Add(w[0]);
        queue.Add(w[1]);
        Assert.Equal(("Wave", Queue.StayTime), (w[1].CurrentActivity!.AnimationName, w[1].CurrentActivity!.ActionTimer));
        queue.Leave(w[0]);
        Assert.Equal(new Vector3(0, 0, 0), Goal(w[1]));
        // Moving up issues a new activity without the stay animation; only the arrival itself
        // carries it.
        Assert.Null(w[1].CurrentActivity!.AnimationName);
    }

    [Fact]
    public void Seats_fill_first_and_a_freed_seat_takes_the_earliest_standing_walker()
    {
        using var t = new GameRuntime();
        var queue = Make<QueueWithSeats>(points: 0, places: 2, seats: 2);
        var w = Walkers(4);
        Assert.Equal(4, queue.Capacity);
        foreach (var walker in w) queue.Add(walker);
        Assert.Equal(new Vector3(0, 0, 8), Goal(w[0]));
        Assert.Equal("Sit", w[1].CurrentActivity!.AnimationName);
        // Seat 1 stands at (1, 0, 8) and faces -Z, so the point to look at lies one unit ahead, at
        // z = 7. The tolerance absorbs the rounding of a 180 degree turn.
        Assert.True(Vector3.Distance(new Vector3(1, 0, 7), w[1].CurrentActivity!.RotatePoint) < 1e-4f);
        // The shadow goes off as soon as the seat is assigned, before the walker has moved.
        Assert.False(Shadow(w[0]));
        Assert.Equal(new Vector3(0, 0, -1), Goal(w[3]));

        // Seat 0 goes to w[2], who has stood longest, and w[3] takes the place that w[2] gives up.
        // The one who leaves gets its shadow back.
        queue.Leave(w[0]);
        Assert.True(Shadow(w[0]));
        Assert.Equal(new Vector3(0, 0, 8), Goal(w[2]));
        Assert.False(Shadow(w[2]));
        Assert.Equal(new Vector3(0, 0, 0), Goal(w[3]));
        Assert.Equal(3, queue.Booked);
    }

    [Fact]
    public void A_point_whose_worker_is_away_is_neither_offered_nor_counted()
    {
        using var t = new GameRuntime();
        var queue = Make<Queue>(points: 2, places: 1);
        // Switching the point's object off stands for an absent worker. That leaves one point and
        // one place: w[0] gets point 1, w[1] waits and w[2] is refused.
        queue.interactPoints[0].SceneObject.SetActive(false);
        var w = Walkers(3);
        Assert.Equal(2, queue.Capacity);
        queue.Add(w[0]);
        Assert.Equal(new Vector3(1, 0, 5), Goal(w[0]));
        queue.Add(w[1]);
        Assert.False(queue.Add(w[2]));
        Assert.Equal((2, 0), (queue.Booked, queue.FreePlaces));
        queue.Leave(w[0]);
        // The waiting walker is sent to the point that w[0] has just left, not to the inactive
        // point 0.
        Assert.Equal(new Vector3(1, 0, 5), Goal(w[1]));
    }

    [Fact]
    public void A_walker_sent_to_a_point_is_reported_there_facing_the_worker()
    {
        using var t = new GameRuntime();
        Floor(new Vector2(20, 20));
        var arrived = new List<(WalkingObject, Transform)>();
        var queue = Make<Queue>(points: 1, places: 0, onInteract: (w, p) => arrived.Add((w, p)));
        // The point is turned only after Init, so the queue has to read its rotation when it sends
        // the walker. At 90 degrees the walker must end up facing +X.
        queue.interactPoints[0].EulerAngles = new Vector3(0, 90, 0);
        var walker = Walker(new Vector3(-3, 0, 0));
        Assert.True(queue.Add(walker));
        // The way from (-3, 0, 0) to (0, 0, 5) is about 5.8 units, roughly 3 seconds at speed 2,
        // so 6 seconds leave time to arrive and turn.
        Bubbles.Run(t, 6);
        Assert.Equal([(walker, queue.interactPoints[0])], arrived);
        Assert.True(walker.Transform.Forward.X > 0.99f);
    }

    private static bool Shadow(WalkingObject walker) => walker.SceneObject.GetComponentInChildren<HumanoidVisualObject>()!.ShadowIsActive;
}
