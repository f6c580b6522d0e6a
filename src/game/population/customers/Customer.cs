// Owner: world
using System.Numerics;
using Game.Buildings;
using Game.UI.Effects;
using GlossAvenue.Engine.Scenes;

namespace Game.Customers;

/// <summary>One visitor of the salon: a pooled walker bound to its route, the buildings it visited and its transport.</summary>
public sealed class Customer
{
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

    public HumanoidVisualObject? HumanoidVisualObject => throw new NotImplementedException();

    public IReadOnlyList<Building> VisitedBuildings => throw new NotImplementedException();

    public int VisitedBuildingsCount => throw new NotImplementedException();

    public Building? NextBuilding => throw new NotImplementedException();

    public Building? LastVisitedBuilding => throw new NotImplementedException();

    public int QueueLength => throw new NotImplementedException();

    public float SpeedCoef
    {
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
    }

    public void Init(WalkingObject walker, ICustomerTransport? transport, Vector3 position, Vector3 angle, Action<Customer>? onStuck) =>
        throw new NotImplementedException();

    public void MoveTo(Vector3 point, CustomerState state, Action<Customer>? onArrive, float distanceError) => throw new NotImplementedException();

    public void MoveTo(Transform point, CustomerState state, Action<Customer>? onArrive, float distanceError) => throw new NotImplementedException();

    public void Stop(CustomerState state) => throw new NotImplementedException();

    public void RemoveFirstInQueue(bool addToVisited) => throw new NotImplementedException();

    public void AddToVisited(Building building) => throw new NotImplementedException();

    public void ClearQueue() => throw new NotImplementedException();

    public void Hide() => throw new NotImplementedException();

    public void ShowEmotion(WorldBubbleWithEmotion.EmotionTypes emotion) => throw new NotImplementedException();

    public void ShowPartEffect(HumanoidVisualObject.PartType part, Template<Effect>? effect) => throw new NotImplementedException();
}
