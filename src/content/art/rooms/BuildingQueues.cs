using Game.Customers;
using GlossAvenue.Content.Art.People;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Art.Rooms;

/// <summary>Turns the queue anchors of a room or cash desk into its configured queue: waiting places, seats and the workers' points.</summary>
public static class BuildingQueues
{
    /// <summary>
    /// Adds the building's queue on its "Queue" anchor: a <see cref="QueueWithSeats"/> when the anchor has seats, else a
    /// plain <see cref="Queue"/>; the waiting places come from "Places" in order, the interaction points from every
    /// worker's "Interact" anchor in worker order. Null when the building has no queue anchor. Call it once the building
    /// stands where it stays, as the places are kept as world positions; the owner still calls the queue's Init.
    /// </summary>
    public static Queue? Configure(SceneObject building)
    {
        ArgumentNullException.ThrowIfNull(building);
        if (building.Transform.Find(BuildingNames.Queue) is not { } anchor) return null;
        var seatPoints = anchor.Find(BuildingNames.QueueSeats)?.Children ?? [];
        Queue queue;
        if (seatPoints.Count > 0)
        {
            var seated = anchor.SceneObject.AddComponent<QueueWithSeats>();
            seated.seats = [.. seatPoints.Select(p => new QueueWithSeats.SeatInfo { Point = p, AnimationName = HumanoidAnimations.SeatedState })];
            queue = seated;
        }
        else queue = anchor.SceneObject.AddComponent<Queue>();

        if (anchor.Find(BuildingNames.QueuePlaces) is { } places)
        {
            var waypoints = places.SceneObject.AddComponent<Waypoints>();
            foreach (var place in places.Children) waypoints.Points.Add(place.Position);
            waypoints.LookPoint = building.Transform.Find(BuildingNames.Entry);
            queue.queuePlaces = waypoints;
        }
        queue.interactPoints = [.. InteractPoints(building)];
        return queue;
    }

    private static IEnumerable<Transform> InteractPoints(SceneObject building)
    {
        if (building.Transform.Find(BuildingNames.Workers) is not { } workers) yield break;
        foreach (var worker in workers.Children)
            if (worker.Find(BuildingNames.Interact) is { } point) yield return point;
    }
}
