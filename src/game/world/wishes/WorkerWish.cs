using Data;
using Game.Customers;
using GlossAvenue.Engine.UI;

namespace Game.Buildings;

/// <summary>A wish a worker shows over its head until the player fulfils it.</summary>
public abstract class WorkerWish
{
    // Half the largest single-precision value: the bubble's countdown never ends.
    private const float EndlessTimer = float.MaxValue / 2;

    protected Worker? worker;
    protected BuildingsController.BuildingRow? buildingRow;
    protected int workerIndex;
    protected Bubble? bubble;
    private Action? onWorkerChange;

    public abstract Sprite? Icon { get; }

    public Worker? Worker => worker;

    public BuildingsController.BuildingRow? BuildingRow => buildingRow;

    public int WorkerIndex => workerIndex;

    /// <summary>Attaches the wish to the worker and raises its bubble over the worker's head.</summary>
    public virtual void Init(Worker worker, BuildingsController.BuildingRow buildingRow)
    {
        this.worker = worker;
        this.buildingRow = buildingRow;
        var index = buildingRow.Object?.Workers.IndexOf(worker) ?? -1;
        workerIndex = Math.Max(0, index);
        if (ToolsPrefabs.Instance?.WorkerWishBubble is { } template) bubble = ObjectsController.Instance?.Get(template);
        if (bubble is not null && worker.BarPoint is { } point) bubble.Show(point, EndlessTimer, Icon, OnBubbleClick, null);
        worker.Wish = this;
        onWorkerChange ??= OnWorkerChange;
        worker.OnChanged.AddListener(onWorkerChange);
    }

    /// <summary>Detaches the wish once the worker's new look fulfils it.</summary>
    public virtual void OnWorkerChange()
    {
        if (!Check()) return;
        if (worker is not null)
        {
            if (onWorkerChange is not null) worker.OnChanged.RemoveListener(onWorkerChange);
            if (ReferenceEquals(worker.Wish, this)) worker.Wish = null;
            worker = null;
        }
        if (bubble is not null && bubble.IsActive) bubble.Hide();
        bubble = null;
    }

    public abstract bool Check();

    public abstract void OnBubbleClick();
}
