using Game.Popups;
using Tallowen.Windows;

namespace Game.Buildings;

/// <summary>Where a tap on a working building leads: the popup of its kind, open on this building.</summary>
public abstract partial class Building
{
    private void OpenUpgradeShop()
    {
        switch (this)
        {
            case Department when buildingState?.BuildingInfo is { } info:
                WindowsController.Get<DepartmentsUpgradesPopup>()?.Show(info, DepartmentsUpgradesPopup.ServiceTab);
                break;
            case Cash:
                WindowsController.Get<CashesUpgradesPopup>()?.Show();
                break;
            case Parking:
                WindowsController.Get<ParkingUpgradesPopup>()?.Show(0);
                break;
            case Advertisement:
                WindowsController.Get<ParkingUpgradesPopup>()?.Show(1);
                break;
        }
    }
}
