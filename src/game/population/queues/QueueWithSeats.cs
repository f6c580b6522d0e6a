/*
 * Seats waiting walkers first and hands the overflow to the base row. A joining walker takes the
 * lowest free seat, and when someone leaves, the row is searched before the seats. Sorting moves
 * standing walkers into freed seats and then lets the base class arrange whoever still stands.
 * Init has to run before anyone joins, because it sizes the occupancy array that these steps
 * share.
 */
using GlossAvenue.Engine.Scenes;

namespace Game.Customers;

/// <summary>A queue whose waiting customers sit down on its seats before anyone stands in the row.</summary>
public class QueueWithSeats : Queue
{
    public SeatInfo[] seats = [];

    /// <summary>
    /// Holds the occupant of each seat under the same index as seats; null means the seat is free.
    /// </summary>
    private WalkingObject?[] seatsAvailable = [];

    public override void Init(Action<WalkingObject, Transform>? onInteract)
    {
        base.Init(onInteract);
        seatsAvailable = new WalkingObject?[seats.Length];
        // Seats count towards capacity, so 4 seats let 4 more walkers in.
        queueMaxLength += seats.Length;
    }

    protected override void AddToQueue(WalkingObject walker)
    {
        var seat = Array.IndexOf(seatsAvailable, null);
        if (seat >= 0) Sit(walker, seat);
        else base.AddToQueue(walker);
    }

    protected override bool RemoveFromQueue(WalkingObject walker)
    {
        if (base.RemoveFromQueue(walker)) return true;
        var seat = Array.IndexOf(seatsAvailable, walker);
        if (seat < 0) return false;
        seatsAvailable[seat] = null;
        SetShadow(walker, true);
        return true;
    }

    protected override void SortQueue()
    {
        if (!queuePlacesAutoMoving || queue.Count == 0) return;
        for (var seat = 0; seat < seatsAvailable.Length; seat++)
        {
            if (seatsAvailable[seat] is not null) continue;
            // Skips anyone who already holds a seat, so one walker cannot fill two.
            var standing = queue.Find(w => Array.IndexOf(seatsAvailable, w) < 0);
            if (standing is null) break;
            // Leaves the row before sitting, so nobody is counted both in the row and on a seat.
            base.RemoveFromQueue(standing);
            Sit(standing, seat);
        }
        base.SortQueue();
    }

    private void Sit(WalkingObject walker, int seat)
    {
        var info = seats[seat];
        SetShadow(walker, false);
        seatsAvailable[seat] = walker;
        // A seat without a point is used where the walker stands, facing the way they already
        // face.
        var at = info.Point?.Position ?? walker.Transform.Position;
        walker.SetActivity(new WalkingObject.ActivityInfo
        {
            TargetPosition = at,
            NeedRotate = true,
            RotatePoint = at + (info.Point?.Forward ?? walker.Transform.Forward),
            AnimationName = info.AnimationName,
            ActionTimer = StayTime,
        });
    }

    private static void SetShadow(WalkingObject walker, bool shown)
    {
        if (walker.SceneObject.GetComponentInChildren<HumanoidVisualObject>(includeInactive: true) is { } visual) visual.ShadowIsActive = shown;
    }

    /// <summary>One seat and the animation played on it.</summary>
    public sealed class SeatInfo
    {
        public Transform? Point;
        public string AnimationName = "";
    }
}
