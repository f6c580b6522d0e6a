using static Data.Users.WalletInfo;
using static Game.BonusManager;

namespace Game.Buildings;

/// <summary>A cash desk: a cashier takes one customer's payment per service; its one upgrade line is the cashier's speed.</summary>
public sealed class Cash : Building
{
    public const string CashSoundName = "03-cash-v02.2";

    /// <summary>The cash-speed bonus shortens only the cashier's work; the desk's capacity stays the catalogue's.</summary>
    public override float WorkInterval => Interval * (float)(bonusManager?[ParamTypes.CashSpeed] ?? 1);

    public override void Refresh()
    {
        base.Refresh();
        CarryingCapacityIsMaxUpgraded = !TryGetUpgradePrice(0, out _);
    }

    public override bool TryGetUpgradePrice(int upgradeType, out Price? price)
    {
        if (!base.TryGetUpgradePrice(upgradeType, out price) || price is null) return false;
        if (bonusManager is not null) price.Value *= bonusManager[ParamTypes.CashiersExpenses];
        return true;
    }
}
