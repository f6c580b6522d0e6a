using Data;
using Game.Customers;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers.Events;
using Tallowen.Sound;
using static Data.Users.WalletInfo;
using static Game.BonusManager;

namespace Game.Buildings;

/// <summary>A cash desk: a cashier takes one customer's payment per service; its one upgrade line is the cashier's speed.</summary>
public sealed class Cash : ServingBuilding
{
    public const string CashSoundName = SoundNames.Cash;

    /// <summary>Raised after a customer has booked a place, so what waits for a full desk need not look every frame.</summary>
    public TypedEvent Booked { get; } = new();

    public override void OnProduceStart(WalkingObject walker, Transform point)
    {
        var cashier = buildingObject?.GetWorker(point);
        if (!TryGetCustomer(walker, out var customer))
        {
            Log.Error("Customer wasn't found ut queue");
            return;
        }
        cashier?.StartWork(customer!, WorkInterval, Icons.Instance?.Get(MoneyType.Soft), () => OnProduce(walker));
    }

    public void OnProduce(WalkingObject walker)
    {
        if (SoundManager.IsInstanced) SoundManager.Instance!.Play(CashSoundName, false);
        Served(walker);
    }

    protected override void OnBooked() => Booked.Invoke();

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
