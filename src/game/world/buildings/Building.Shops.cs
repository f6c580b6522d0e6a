using Game.Popups;

namespace Game.Buildings;

/// <summary>Where a tap on a working building leads: the popup of its kind, open on this building.</summary>
public abstract partial class Building
{
    private void OpenUpgradeShop()
    {
        // The world the building works in is the one its bonus table belongs to.
        if (bonusManager?.WorldController?.Context is not { } world) return;
        switch (this)
        {
            case Department when buildingState?.BuildingInfo is { } info:
                world.Window<DepartmentsUpgradesPopup>()?.Show(info, DepartmentsUpgradesPopup.ServiceTab);
                break;
            case Cash:
                world.Window<CashesUpgradesPopup>()?.Show();
                break;
            case Parking:
                world.Window<ParkingUpgradesPopup>()?.Show(0);
                break;
            case Advertisement:
                world.Window<ParkingUpgradesPopup>()?.Show(1);
                break;
        }
    }
}
