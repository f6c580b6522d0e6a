// Owner: walk
using GlossAvenue.Engine.Scenes;

namespace Game.Customers;

/// <summary>Lines up walkers at one building: a place in front of each worker, then a row of waiting places.</summary>
public class Queue : Behaviour
{
    public Transform[] interactPoints = [];
    public Waypoints? queuePlaces;
    public bool queuePlacesAutoMoving = true;
    public string queueStayAnimationName = "";
    public float interactPointAccuracy = 0.07f;
    public float queueAccuracy = 0.11f;

    public bool HasPlace => throw new NotImplementedException();

    public int FreePlaces => throw new NotImplementedException();

    public int Booked => throw new NotImplementedException();

    public int Capacity => throw new NotImplementedException();

    public WalkingObject? FirstInQueue => throw new NotImplementedException();

    public virtual void Init(Action<WalkingObject, Transform>? onInteract) => throw new NotImplementedException();

    public bool Add(WalkingObject walker) => throw new NotImplementedException();

    public void Leave(WalkingObject? walker) => throw new NotImplementedException();

    public bool TryGetCustomersPlace(WalkingObject walker, out Transform? point) => throw new NotImplementedException();

    public void SetInteractPoints(Transform[] points) => throw new NotImplementedException();
}
