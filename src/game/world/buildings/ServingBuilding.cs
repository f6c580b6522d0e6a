using Data.Users;
using Game.Customers;
using GlossAvenue.Engine.Scenes;
using Tallowen.Cheats.Tools;

namespace Game.Buildings;

/// <summary>A building whose workers serve one customer each through its view's queue: a department or a cash desk.</summary>
public abstract class ServingBuilding : Building
{
    private readonly Dictionary<WalkingObject, (Customer Customer, Action? OnServed)> customersQueue = new();

    /// <summary>Customers at the workers' places and in the row.</summary>
    public int Queue => buildingObject?.Queue?.Booked ?? 0;

    public int QueueCapacity => buildingObject?.Queue?.Capacity ?? 0;

    public bool HasPlace => IsOpen && (buildingObject?.Queue?.HasPlace ?? false);

    /// <summary>Whether the building is built: one still under construction takes nobody, as its site is fenced off.</summary>
    public bool IsOpen => buildingState?.ConstructionInfo?.Stage is null or WorldRow.ConstructionStage.Done;

    public override void Init(BuildingState state, BonusManager? bonuses, BuildingObject? view, bool instantShow, CheckRequirementDelegate? check)
    {
        base.Init(state, bonuses, view, instantShow, check);
        customersQueue.Clear();
        view?.Queue?.Init(OnProduceStart);
    }

    /// <summary>A worker takes the customer who has reached the worker's place.</summary>
    public abstract void OnProduceStart(WalkingObject walker, Transform point);

    /// <summary>Books the customer a place in the queue; the callback runs once a worker has finished with it.</summary>
    public bool AddToQueue(Customer customer, Action? onServed)
    {
        if (customer.WalkingObject is not { } walker || customersQueue.ContainsKey(walker) || !IsOpen) return false;
        if (buildingObject?.Queue is not { } queue || !queue.Add(walker)) return false;
        customersQueue[walker] = (customer, onServed);
        OnBooked();
        return true;
    }

    /// <summary>Forgets a customer who cannot go on, frees its place and stops the worker serving it.</summary>
    public void CheckCustomerStuck(Customer customer)
    {
        if (customer.WalkingObject is not { } walker) return;
        customersQueue.Remove(walker);
        if (buildingObject is not { } view) return;
        var queue = view.Queue;
        Transform? point = null;
        queue?.TryGetCustomersPlace(walker, out point);
        foreach (var worker in view.Workers)
            if (worker is not null && worker.IsActive && worker.IsWorking && ((point is not null && worker.InteractPoint == point) || worker.Customer == customer))
                worker.CancelWork();
        queue?.Leave(walker);
    }

    /// <summary>Runs after a customer has booked a place.</summary>
    protected virtual void OnBooked()
    {
    }

    protected bool TryGetCustomer(WalkingObject walker, out Customer? customer)
    {
        var found = customersQueue.TryGetValue(walker, out var entry);
        customer = entry.Customer;
        return found;
    }

    /// <summary>The service is over: the walker leaves the queue and its customer's callback runs.</summary>
    protected void Served(WalkingObject walker)
    {
        buildingObject?.Queue?.Leave(walker);
        if (customersQueue.Remove(walker, out var entry)) entry.OnServed?.Invoke();
        DebugStatistics.Add("CustomerServiced", Name, false);
    }
}
