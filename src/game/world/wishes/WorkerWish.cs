// Owner: custom
using Game.Customers;
using GlossAvenue.Engine.UI;

namespace Game.Buildings;

/// <summary>A wish a worker shows over its head until the player fulfils it.</summary>
public abstract class WorkerWish
{
    protected Worker? worker;
    protected BuildingsController.BuildingRow? buildingRow;
    protected int workerIndex;
    protected Bubble? bubble;

    public abstract Sprite? Icon { get; }

    public virtual void Init(Worker worker, BuildingsController.BuildingRow buildingRow) => throw new NotImplementedException();

    public virtual void OnWorkerChange() => throw new NotImplementedException();

    public abstract bool Check();

    public abstract void OnBubbleClick();
}
