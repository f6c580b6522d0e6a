// Owner: build
using Game.Customers;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Helpers.Events;

namespace Game.Buildings;

/// <summary>A stylist or cashier at one service place: serves one customer at a time on a timer with a progress bubble.</summary>
public class Worker : Behaviour
{
    public Transform? barPoint;
    public SceneObject? boosterEffect;
    public Transform? interactPoint;
    public WorkerAnimationsSet? workerAnimationsSet;
    public List<CustomerPartChange> customerChanges = [];

    public TypedEvent OnChanged { get; } = new();

    /// <summary>The wish attached to this worker, if any.</summary>
    public WorkerWish? Wish { get; set; }

    public virtual bool IsWorking
    {
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
    }

    public bool IsActive => SceneObject.ActiveInHierarchy;

    public HumanoidVisualObject? HumanoidVisualObject => throw new NotImplementedException();

    public Transform? BarPoint => barPoint;

    public Transform? InteractPoint => interactPoint;

    public WorkerAnimationsSet.AnimationsSet? AnimationsSet => throw new NotImplementedException();

    public int ProductIndex
    {
        set => throw new NotImplementedException();
    }

    public bool BoosterEffectActive
    {
        set => throw new NotImplementedException();
    }

    public void StartWork(Customer customer, float time, Sprite? bubbleIcon, Action? onWorkComplete) => throw new NotImplementedException();

    public void CancelWork() => throw new NotImplementedException();

    public void ShowMoney() => throw new NotImplementedException();

    /// <summary>The parts a customer gets when a service ends, such as a new hairstyle.</summary>
    public sealed class CustomerPartChange
    {
        public HumanoidVisualObject.PartType Type;
        public List<Template> Prefabs = [];
    }
}
