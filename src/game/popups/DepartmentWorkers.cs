/*
 * Fills the workers tab by handing one building row to the stylists' list and to the upgrade line
 * below it, looking both up among the children, inactive ones included, on first use.
 */
using Data;
using GlossAvenue.Engine.Scenes;
using static Game.Buildings.BuildingsController;

namespace Game.Popups;

/// <summary>The workers tab of the department popup: the stylists with their manager, and the stylists' upgrade line.</summary>
public class DepartmentWorkers : Behaviour
{
    public DepartmentWorkersList? workersList;
    public UpgradeLine? upgradeLine;

    public void Show(BuildingRow? buildingRow, Action<BuildingInfo, int>? onBuySuccess, CheckRequirementDelegate? checkRequirement,
        Action? customizationRefresh, Action? refreshPopup)
    {
        workersList ??= GetComponentInChildren<DepartmentWorkersList>(includeInactive: true);
        upgradeLine ??= GetComponentInChildren<UpgradeLine>(includeInactive: true);
        var world = workersList?.WorldController;
        workersList?.Show(buildingRow, onBuySuccess, checkRequirement, customizationRefresh, refreshPopup);
        // The wallet comes from the world bound to the list, and is set before Show so the line is
        // drawn with it.
        if (upgradeLine is not null) upgradeLine.Wallet = world?.UserInfo?.Wallet;
        upgradeLine?.Show(buildingRow, Game.Buildings.Department.SpeedGroup, onBuySuccess);
    }
}
