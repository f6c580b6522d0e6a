/*
 * Turns a department's saved levels into stylists, capacity, income, prices and the look of the
 * room. Refresh drives it: the base part loads income and interval and calls RefreshStage, then
 * the rest derives capacity and updates the stylists from that result. A service runs from
 * OnProduceStart through the stylist's work to OnProduce, which reports the customer as served.
 * The stage and the saved levels are the state these paths share, so a changed level shows only
 * after a Refresh.
 */
using Data;
using Data.Users;
using Game.Customers;
using Game.UI;
using Game.UI.Effects;
using GlossAvenue.Engine.Scenes;
using Tallowen.Localization;
using static Data.Users.WalletInfo;
using static Game.BonusManager;

namespace Game.Buildings;

/// <summary>A service station: stylists serve one customer each; its groups are service level, stylists' speed and stylists.</summary>
public sealed class Department : ServingBuilding
{
    /// <summary>
    /// The group numbers index the saved levels and the catalogue's groups alike, and also form the
    /// localisation keys, so reordering them would misread existing saves.
    /// </summary>
    public const int ServiceGroup = 0;
    public const int SpeedGroup = 1;
    public const int WorkersGroup = 2;

    private DepartmentManager? manager;

    /// <summary>The current service, from the department's products set; none without one.</summary>
    public ProductsSet.Product? Product { get; private set; }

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

    /// <summary>
    /// Level 0 already means one stylist, hence the added one: a last level of 4 allows 5. Without
    /// a workers group the result is 0.
    /// </summary>
    public int MaxProduceCapacity
    {
        get
        {
            if (Group(WorkersGroup) is not { } group) return 0;
            var table = DataController.Get<BalanceTablesList>()?[group.BalanceTable];
            return (table?.MaxLevel(group.BalanceTableKey) ?? 0) + 1;
        }
    }

    public DepartmentAdditionalReward? AdditionalReward => buildingObject?.AdditionalReward;

    public HumanoidVisualObject.PartType CustomerEffectPart => buildingObject?.CustomerEffectPart ?? HumanoidVisualObject.PartType.None;

    public Template<Effect>? CustomerServicedEffect => buildingObject?.CustomerServicedEffect;

    public DepartmentManager? Manager => manager;

    public override void OnProduceStart(WalkingObject walker, Transform point)
    {
        // With no stylist at this point, or a walker that is not a known customer, no work starts
        // and nothing is reported as served.
        if (buildingObject?.GetWorker(point) is not { } worker || !TryGetCustomer(walker, out var customer)) return;
        worker.StartWork(customer!, WorkInterval, Product?.Icon, () => OnProduce(walker, worker));
    }

    public void OnProduce(WalkingObject walker, Worker worker) => Served(walker);

    /// <summary>The service follows the level through the products set; a change of service re-dresses the room and staff.</summary>
    public override void RefreshStage()
    {
        if (buildingState?.BuildingInfo is null)
        {
            Stage = 0;
            return;
        }
        if (BuildingInfo?.GetProductsSet() is not { } set)
        {
            // Without a products set the service level itself is the stage, and Product is left as
            // it was.
            Stage = GetUpgradeLevel(ServiceGroup);
            return;
        }
        // Compared afterwards so that levels within the same service do not dress the room again.
        var before = Stage;
        Stage = set.GetIndex(GetUpgradeLevel(ServiceGroup));
        Product = set.GetByIndex(Stage);
        if (Stage != before) RefreshCustomization();
    }

    /// <summary>The stylist's icon as customised, else the department's own.</summary>
    public IconInfo? GetWorkerIcon(int workerIndex) =>
        BuildingInfo?.Customization?.GetWorkerIcon(buildingState, workerIndex) ?? BuildingInfo?.DefaultWorkerIcon;

    /// <summary>Creates the department's manager figure once, from its talent's template.</summary>
    public void ShowManager()
    {
        // Refresh may come here repeatedly; the field check keeps it to one figure.
        if (manager is not null || BuildingInfo?.ManagerTalent?.ManagerPrefab is not { } template) return;
        manager = template.Instantiate();
        manager.Init(buildingObject);
    }

    /// <summary>
    /// Stylists work in parallel, so income 10 at an interval of 5 with 3 stylists gives 6 per
    /// second. The divisor is Interval, so the shortening in WorkInterval does not enter.
    /// </summary>
    public override Price IPS => Income / Interval * ProduceCapacity;

    public override Price IPSNoBonus => IncomeNoBonus / Interval * ProduceCapacity;

    public override void Refresh()
    {
        base.Refresh();
        // Replaces the base figure, which counts one stylist: an interval of 20 with 3 stylists
        // gives 9 services per minute.
        CarryingCapacity = 60 / Interval * ProduceCapacity;
        // A group without a next price counts as complete, including one the catalogue lacks.
        CarryingCapacityIsMaxUpgraded = !TryGetUpgradePrice(SpeedGroup, out _) && !TryGetUpgradePrice(WorkersGroup, out _);
        if (buildingObject is not null)
        {
            var hired = ProduceCapacity;
            for (var i = 0; i < buildingObject.Workers.Count; i++)
            {
                // Slots may be empty; the index still counts them, so an empty slot below the
                // hired number leaves one stylist fewer visible.
                if (buildingObject.Workers[i] is not { } worker) continue;
                worker.ProductIndex = Stage;
                worker.SceneObject.SetActive(i < hired);
            }
        }
        // Missing construction info counts as built, while a site in progress gets its manager at
        // a Refresh after completion.
        if (manager is null && BuildingInfo?.ManagerTalent is { } talent && bonusManager is not null
            && bonusManager.BonusesInfo.GetTalent(talent.Name) > 0 && buildingState?.ConstructionInfo?.Stage is null or WorldRow.ConstructionStage.Done)
            ShowManager();
    }

    /// <summary>Speed levels take the general and the building's worker-cost multipliers; service levels only the building's own.</summary>
    public override bool TryGetUpgradePrice(int upgradeType, out Price? price)
    {
        if (!base.TryGetUpgradePrice(upgradeType, out price) || price is null) return false;
        if (bonusManager is null) return true;
        switch (upgradeType)
        {
            case SpeedGroup:
                // Multipliers compound on the fresh price from the base: 100 with 0.9 and 0.8
                // becomes 72. Hiring matches no case and keeps the table's price.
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
