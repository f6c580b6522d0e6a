using Data;
using Data.Users;
using Game.Customers;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using Tallowen.Cheats.Tools;
using Tallowen.Helpers.Events;
using Tallowen.Sound;
using static Data.Users.WalletInfo;
using static Game.BonusManager;

namespace Game.Buildings;

/// <summary>A cash desk: a cashier takes one customer's payment per service; its one upgrade line is the cashier's speed.</summary>
public sealed class Cash : Building
{
    public const string CashSoundName = "03-cash-v02.2";

    private readonly Dictionary<WalkingObject, (Customer Customer, Action? OnPaid)> customersQueue = new();

    public int Queue => buildingObject?.Queue?.Booked ?? 0;

    public int QueueCapacity => buildingObject?.Queue?.Capacity ?? 0;

    public bool HasPlace => IsOpen && (buildingObject?.Queue?.HasPlace ?? false);

    /// <summary>Whether the desk is built: one still under construction takes nobody, as its site is fenced off.</summary>
    public bool IsOpen => buildingState?.ConstructionInfo?.Stage is null or WorldRow.ConstructionStage.Done;

    /// <summary>Raised after a customer has booked a place, so what waits for a full desk need not look every frame.</summary>
    public TypedEvent Booked { get; } = new();

    public override void Init(BuildingState state, BonusManager? bonuses, BuildingObject? view, bool instantShow, CheckRequirementDelegate? check)
    {
        base.Init(state, bonuses, view, instantShow, check);
        customersQueue.Clear();
        view?.Queue?.Init(OnProduceStart);
    }

    /// <summary>Books the customer a place at the desk; the callback means "paid".</summary>
    public bool AddToQueue(Customer customer, Action? onPaid)
    {
        if (customer.WalkingObject is not { } walker || customersQueue.ContainsKey(walker) || !IsOpen) return false;
        if (buildingObject?.Queue is not { } queue || !queue.Add(walker)) return false;
        customersQueue[walker] = (customer, onPaid);
        Booked.Invoke();
        return true;
    }

    public void OnProduceStart(WalkingObject walker, Transform point)
    {
        var cashier = buildingObject?.GetWorker(point);
        if (!customersQueue.TryGetValue(walker, out var entry))
        {
            Log.Error("Customer wasn't found ut queue");
            return;
        }
        cashier?.StartWork(entry.Customer, WorkInterval, Icons.Instance?.Get(MoneyType.Soft), () => OnProduce(walker));
    }

    public void OnProduce(WalkingObject walker)
    {
        if (SoundManager.IsInstanced) SoundManager.Instance!.Play(CashSoundName, false);
        buildingObject?.Queue?.Leave(walker);
        if (customersQueue.Remove(walker, out var entry)) entry.OnPaid?.Invoke();
        DebugStatistics.Add("CustomerServiced", Name, false);
    }

    /// <summary>Forgets a customer who cannot go on, frees its place and stops the cashier serving it.</summary>
    public void CheckCustomerStuck(Customer customer)
    {
        if (customer.WalkingObject is not { } walker) return;
        customersQueue.Remove(walker);
        Department.ReleaseWorkers(buildingObject, customer, walker);
    }

    /// <summary>The cash-speed bonus shortens only the cashier's work; the desk's capacity stays the catalogue's.</summary>
    public override float WorkInterval => Interval * (float)(bonusManager?[ParamTypes.CashSpeed] ?? 1);

    public override void Refresh()
    {
        base.Refresh();
        CarryingCapacityIsMaxUpgraded = !TryGetUpgradePrice(0, out _);
        foreach (var worker in buildingObject?.Workers ?? [])
            if (worker is not null) worker.ProductIndex = 0;
    }

    public override bool TryGetUpgradePrice(int upgradeType, out Price? price)
    {
        if (!base.TryGetUpgradePrice(upgradeType, out price) || price is null) return false;
        if (bonusManager is not null) price.Value *= bonusManager[ParamTypes.CashiersExpenses];
        return true;
    }
}
