/*
 * Shares out the places at a building between walkers being served and walkers waiting. Add gives
 * a walker a free interaction point, or else a waiting place, and refuses it when both are full.
 * Leave frees what the walker held, then CheckQueue calls waiting walkers to free points and
 * SortQueue closes the row. Init must run first, since it sizes the slots; until then there is no
 * place for anyone.
 */
using GlossAvenue.Engine.Scenes;

namespace Game.Customers;

/// <summary>Lines up walkers at one building: a place in front of each worker, then a row of waiting places.</summary>
public class Queue : Behaviour
{
    /// <summary>How long a walker waits at a place or on a seat: far longer than any wait, so only the queue moves it on.</summary>
    public const float StayTime = 172800f;

    public Transform[] interactPoints = [];
    public Waypoints? queuePlaces;
    public bool queuePlacesAutoMoving = true;
    public string queueStayAnimationName = "";
    public float interactPointAccuracy = 0.07f;
    public float queueAccuracy = 0.11f;

    /// <summary>
    /// Slot i belongs to interactPoints[i], and null means free. A slot is taken from the moment
    /// its walker sets off.
    /// </summary>
    protected WalkingObject?[] interactPointsAvailable = [];
    protected WalkingObject?[] queuePlacesAvailable = [];
    /// <summary>
    /// Holds only waiting walkers; one who is called to an interaction point leaves this list.
    /// </summary>
    protected readonly List<WalkingObject> queue = new();
    protected int queueMaxLength;
    private Action<WalkingObject, Transform>? onInteract;

    public bool HasPlace => queue.Count < queueMaxLength || FreePoint() >= 0;

    /// <summary>
    /// With 2 active points, 1 of them taken, and 3 waiting places, 1 of them taken, this gives 1 +
    /// 3 - 1 = 3, while Booked is 2 and Capacity is 5.
    /// </summary>
    public int FreePlaces => CountPoints(taken: false) + queueMaxLength - queue.Count;

    public int Booked => CountPoints(taken: true) + queue.Count;

    public int Capacity => CountPoints(taken: null) + queueMaxLength;

    public WalkingObject? FirstInQueue
    {
        get
        {
            // Goes by the order of the points, not by arrival; the waiting list counts only when
            // no point is taken.
            foreach (var walker in interactPointsAvailable)
                if (walker is not null) return walker;
            return queue.Count > 0 ? queue[0] : null;
        }
    }

    /// <summary>The waiting list in order of arrival.</summary>
    public IReadOnlyList<WalkingObject> Waiting => queue;

    /// <summary>
    /// Forgets all walkers without telling them, so it suits only a queue that is being set up.
    /// </summary>
    public virtual void Init(Action<WalkingObject, Transform>? onInteract)
    {
        this.onInteract = onInteract;
        interactPointsAvailable = new WalkingObject?[interactPoints.Length];
        queuePlacesAvailable = new WalkingObject?[queuePlaces?.Points.Count ?? 0];
        queue.Clear();
        queueMaxLength = queuePlacesAvailable.Length;
    }

    public bool Add(WalkingObject walker)
    {
        var point = FreePoint();
        if (point >= 0)
        {
            GoToPoint(walker, point);
            return true;
        }
        // On false nothing has been recorded, and the caller still has to deal with the walker.
        if (queue.Count >= queueMaxLength) return false;
        queue.Add(walker);
        AddToQueue(walker);
        return true;
    }

    public void Leave(WalkingObject? walker)
    {
        if (walker is null) return;
        var point = Array.IndexOf(interactPointsAvailable, walker);
        if (point >= 0) interactPointsAvailable[point] = null;
        else if (queue.Remove(walker)) RemoveFromQueue(walker);
        // Runs even for a walker who held nothing, so a point that has become active since is
        // filled here too.
        CheckQueue();
    }

    /// <summary>
    /// Also false when the walker's point is inactive, although its slot is still held.
    /// </summary>
    public bool TryGetCustomersPlace(WalkingObject walker, out Transform? point)
    {
        var index = Array.IndexOf(interactPointsAvailable, walker);
        point = index >= 0 && IsActivePoint(index) ? interactPoints[index] : null;
        return point is not null;
    }

    /// <summary>
    /// Changes only the points; Init must follow, as CheckQueue relies on one slot for each point.
    /// </summary>
    public void SetInteractPoints(Transform[] points) => interactPoints = points;

    /// <summary>Sends a walker to the first free waiting place.</summary>
    protected virtual void AddToQueue(WalkingObject walker)
    {
        var place = Array.IndexOf(queuePlacesAvailable, null);
        if (place < 0) return;
        queuePlacesAvailable[place] = walker;
        var at = queuePlaces!.Points[place];
        if (string.IsNullOrWhiteSpace(queueStayAnimationName))
        {
            walker.SetMoveActivity(at, null, queueAccuracy);
            return;
        }
        walker.SetActivity(new WalkingObject.ActivityInfo
        {
            TargetPosition = at,
            AnimationName = queueStayAnimationName,
            ActionTimer = StayTime,
            DistanceError = queueAccuracy,
        });
    }

    /// <summary>Frees the walker's waiting place; false when it holds none.</summary>
    protected virtual bool RemoveFromQueue(WalkingObject walker)
    {
        var place = Array.IndexOf(queuePlacesAvailable, walker);
        if (place < 0) return false;
        queuePlacesAvailable[place] = null;
        return true;
    }

    /// <summary>Closes the gaps of the row towards its head, keeping the order.</summary>
    protected virtual void SortQueue()
    {
        // With automatic moving off, gaps stay in the row and AddToQueue gives them to later
        // arrivals.
        if (!queuePlacesAutoMoving || queue.Count == 0) return;
        for (var empty = 0; empty < queuePlacesAvailable.Length; empty++)
        {
            if (queuePlacesAvailable[empty] is not null) continue;
            // The nearest walker behind the gap moves up, which keeps the order: A, gap, B, C
            // becomes A, B, gap, C and then A, B, C, gap.
            for (var later = empty + 1; later < queuePlacesAvailable.Length; later++)
            {
                if (queuePlacesAvailable[later] is not { } walker) continue;
                queuePlacesAvailable[later] = null;
                queuePlacesAvailable[empty] = walker;
                walker.ClearActivity();
                walker.SetMoveActivity(queuePlaces!.Points[empty], null, queueAccuracy);
                break;
            }
        }
    }

    private void CheckQueue()
    {
        // Each free active point takes the walker who has waited longest. The waiting place is
        // freed first, so that SortQueue can close the gap afterwards.
        for (var point = 0; point < interactPoints.Length && queue.Count > 0; point++)
        {
            if (interactPointsAvailable[point] is not null || !IsActivePoint(point)) continue;
            var walker = queue[0];
            queue.RemoveAt(0);
            RemoveFromQueue(walker);
            walker.ClearActivity();
            GoToPoint(walker, point);
        }
        SortQueue();
    }

    private void GoToPoint(WalkingObject walker, int point)
    {
        // Claimed before the walk begins, so nobody else is sent to this point while the walker is
        // on the way.
        interactPointsAvailable[point] = walker;
        var at = interactPoints[point];
        var spot = at.Position;
        walker.SetMoveActivity(spot, spot + at.Forward, w => onInteract?.Invoke(w, at), interactPointAccuracy);
    }

    private int FreePoint()
    {
        // Bounded by both lengths, because SetInteractPoints can change one before Init adjusts
        // the other.
        for (var i = 0; i < interactPoints.Length && i < interactPointsAvailable.Length; i++)
            if (interactPointsAvailable[i] is null && IsActivePoint(i)) return i;
        return -1;
    }

    /// <summary>
    /// Destroyed or hidden points are neither handed out nor counted.
    /// </summary>
    private bool IsActivePoint(int index) => interactPoints[index].IsAlive() && interactPoints[index].SceneObject.ActiveInHierarchy;

    /// <summary>
    /// True counts taken points, false free ones and null both, in each case only active points.
    /// </summary>
    private int CountPoints(bool? taken)
    {
        var count = 0;
        for (var i = 0; i < interactPoints.Length && i < interactPointsAvailable.Length; i++)
            if (IsActivePoint(i) && (taken is null || (interactPointsAvailable[i] is not null) == taken)) count++;
        return count;
    }
}
