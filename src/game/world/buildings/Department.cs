using Data;
using Tallowen.Localization;
using static Data.Users.WalletInfo;
using static Game.BonusManager;

namespace Game.Buildings;

/// <summary>A service station: stylists serve one customer each; its groups are service level, stylists' speed and stylists.</summary>
public sealed class Department : Building
{
    public const int ServiceGroup = 0;
    public const int SpeedGroup = 1;
    public const int WorkersGroup = 2;

    public DepartmentInfo? BuildingInfo => buildingState?.BuildingInfo as DepartmentInfo;

    /// <summary>The crafting-speed bonus shortens the work, not the catalogue's interval.</summary>
    public override float WorkInterval => Interval * (float)(bonusManager?[ParamTypes.CraftingSpeed] ?? 1);

    public int ProductIndex => Stage;

    /// <summary>Working stylists; saves from before hiring existed have fewer than three groups and one stylist.</summary>
    public int ProduceCapacity => buildingState?.Upgrades switch
    {
        null => buildingState is null ? 0 : 1,
        { Length: > WorkersGroup } levels => levels[WorkersGroup] + 1,
        _ => 1,
    };

    public int MaxProduceCapacity
    {
        get
        {
            if (Group(WorkersGroup) is not { } group) return 0;
            var table = DataController.Get<BalanceTablesList>()?[group.BalanceTable];
            return (table?.MaxLevel(group.BalanceTableKey) ?? 0) + 1;
        }
    }

    public override Price IPS => Income / Interval * ProduceCapacity;

    public override Price IPSNoBonus => IncomeNoBonus / Interval * ProduceCapacity;

    public override void Refresh()
    {
        base.Refresh();
        CarryingCapacity = 60 / Interval * ProduceCapacity;
        CarryingCapacityIsMaxUpgraded = !TryGetUpgradePrice(SpeedGroup, out _) && !TryGetUpgradePrice(WorkersGroup, out _);
    }

    /// <summary>Speed levels take the general and the building's worker-cost multipliers; service levels only the building's own.</summary>
    public override bool TryGetUpgradePrice(int upgradeType, out Price? price)
    {
        if (!base.TryGetUpgradePrice(upgradeType, out price) || price is null) return false;
        if (bonusManager is null) return true;
        switch (upgradeType)
        {
            case SpeedGroup:
                price.Value *= bonusManager[ParamTypes.WorkerUpgradesCost];
                if (bonusManager.TryGetSpecialParam(Name, SpecialParamTypes.WorkerUpgradeCost, out var worker)) price.Value *= worker;
                break;
            case ServiceGroup:
                if (bonusManager.TryGetSpecialParam(Name, SpecialParamTypes.UpgradeCost, out var service)) price.Value *= service;
                break;
        }
        return true;
    }

    public override UpgradeDescription? GetUpgradeDescription(int upgradeIndex)
    {
        var description = base.GetUpgradeDescription(upgradeIndex);
        if (description is null) return null;
        description.Title = Localizator.Get($"department_upgrade_{upgradeIndex}");
        description.Description = Localizator.Get($"department_upgrade_{upgradeIndex}_descr");
        return description;
    }
}
