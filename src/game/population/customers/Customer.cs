/*
 * Holds the progress of one visitor and passes the controller's orders on to its walker. Init
 * binds a walker and must come before any walk; a MoveTo with a target records a state and a
 * callback, and the walker's arrival runs that callback through Arrived. The first entry of
 * buildingsQueue is the building being walked to or served at, and stays there until
 * RemoveFirstInQueue takes it off. Hide gives the walker up, after which the customer needs a new
 * Init to walk again.
 */
using System.Numerics;
using Data;
using Game.Buildings;
using Game.UI.Effects;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;

namespace Game.Customers;

/// <summary>One visitor of the salon: a pooled walker bound to its route, the buildings it visited and its transport.</summary>
public sealed class Customer
{
    /// <summary>How long the face over a customer who gives up stays up.</summary>
    public const float EmotionSeconds = 3f;

    private Action<Customer>? onArriveAction;
    private Action<Customer>? onStuck;
    private List<Building>? visitedBuildings;
    private HumanoidVisualObject? humanoidVisualObject;

    public enum CustomerState
    {
        Enter = 0,
        MoveToDepartment = 1,
        Department = 2,
        MoveToCash = 3,
        Cash = 4,
        Exit = 5,
    }

    public CustomerState State { get; set; }

    public bool IsMoving { get; private set; }

    public WalkingObject? WalkingObject { get; private set; }

    public ICustomerTransport? CustomerTransport { get; private set; }

    /// <summary>The route: buildings still to visit, the next one first.</summary>
    public List<Building>? buildingsQueue;

    public HumanoidVisualObject? HumanoidVisualObject => humanoidVisualObject;

    public IReadOnlyList<Building> VisitedBuildings => visitedBuildings ??= new List<Building>();

    /// <summary>
    /// Counts without creating the list, which VisitedBuildings does on first use.
    /// </summary>
    public int VisitedBuildingsCount => visitedBuildings?.Count ?? 0;

    public Building? NextBuilding => buildingsQueue is { Count: > 0 } route ? route[0] : null;

    public Building? LastVisitedBuilding => visitedBuildings is { Count: > 0 } visited ? visited[^1] : null;

    public int QueueLength => buildingsQueue?.Count ?? 0;

    /// <summary>
    /// Belongs to the walker: without one it reads 1 and a value set is lost.
    /// </summary>
    public float SpeedCoef
    {
        get => WalkingObject?.SpeedCoef ?? 1;
        set
        {
            if (WalkingObject is { } walker) walker.SpeedCoef = value;
        }
    }

    public void Init(WalkingObject walker, ICustomerTransport? transport, Vector3 position, Vector3 angle, Action<Customer>? onStuck)
    {
        this.onStuck = onStuck;
        CustomerTransport = transport;
        if (WalkingObject is { } old && old != walker) old.Hide();
        WalkingObject = walker;
        walker.Init(position, angle, OnStuck);
        humanoidVisualObject = walker.SceneObject.GetComponentInChildren<HumanoidVisualObject>(includeInactive: true);
        if (humanoidVisualObject is not null)
        {
            humanoidVisualObject.SetDefaultParts();
            humanoidVisualObject.ShadowIsActive = true;
        }
        // Leaves the new walker standing, and with the visits cleared the customer starts
        // unserved; the route is set separately.
        Stop(CustomerState.Enter);
        visitedBuildings?.Clear();
    }

    public void MoveTo(Vector3 point, CustomerState state, Action<Customer>? onArrive, float distanceError)
    {
        // Positions that could not be found can come in as zero, as from the controller's
        // HidePosition; this only logs, and the walk still starts.
        if (point.Length() < 0.1f) Log.Warning("move to zero point");
        onArriveAction = onArrive;
        State = state;
        IsMoving = true;
        // Comes last, so that an arrival reported at once already finds the new callback and
        // state.
        WalkingObject?.SetMoveActivity(point, Arrived, distanceError);
    }

    public void MoveTo(Transform point, CustomerState state, Action<Customer>? onArrive, float distanceError) =>
        MoveTo(point.Position, state, onArrive, distanceError);

    public void MoveTo(CustomerState state, Action<Customer>? onArrive)
    {
        onArriveAction = onArrive;
        State = state;
        IsMoving = true;
    }

    public void MoveTo(float time, CustomerState state, Action<Customer>? onArrive) { }

    public void Stop(CustomerState state)
    {
        State = state;
        IsMoving = false;
        WalkingObject?.ClearActivity();
    }

    /// <summary>
    /// Keeps the given list itself, so later removals change the caller's list too.
    /// </summary>
    public void SetQueue(List<Building>? route) => buildingsQueue = route;

    /// <summary>
    /// With a route of A, B, C and addToVisited true, A becomes the last visited and B the next. An
    /// empty route is left alone.
    /// </summary>
    public void RemoveFirstInQueue(bool addToVisited)
    {
        if (buildingsQueue is not { Count: > 0 } route) return;
        if (addToVisited) AddToVisited(route[0]);
        route.RemoveAt(0);
    }

    public void AddToVisited(Building building) => (visitedBuildings ??= new List<Building>()).Add(building);

    public void ClearQueue() => buildingsQueue?.Clear();

    public void Hide()
    {
        // Stop needs the walker, so it runs before the reference is dropped.
        Stop(CustomerState.Exit);
        WalkingObject?.Hide();
        WalkingObject = null;
        humanoidVisualObject = null;
    }

    /// <summary>A face over the customer for a few seconds; the walker ends it early when it is hidden or reused.</summary>
    public void ShowEmotion(WorldBubbleWithEmotion.EmotionTypes emotion)
    {
        if (WalkingObject is not { } walker) return;
        var bubble = ObjectsController.Instance?.Get(ToolsPrefabs.Instance?.CreaturesBubble);
        if (bubble is null) return;
        bubble.Show(walker.BubblePoint ?? walker.Transform, EmotionSeconds, null, emotion, null, null);
        walker.TrackBubble(bubble);
    }

    public void ShowPartEffect(HumanoidVisualObject.PartType part, Template<Effect>? effect)
    {
        if (effect is null || humanoidVisualObject is null) return;
        humanoidVisualObject.ShowEffect(part, effect);
    }

    private void Arrived(WalkingObject _)
    {
        // Cleared before the callback, which often starts the next walk; the other way round, that
        // walk would be marked as standing.
        IsMoving = false;
        onArriveAction?.Invoke(this);
    }

    private void OnStuck(WalkingObject walker)
    {
        // Ignores a walker that has since been replaced or given up.
        if (walker != WalkingObject) return;
        onStuck?.Invoke(this);
    }
}
