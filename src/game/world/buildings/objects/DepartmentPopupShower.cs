using Data;
using Game.Popups;
using GlossAvenue.Engine.Scenes;
using Tallowen.Windows;

namespace Game.Buildings;

/// <summary>A control in the scene that opens one department's popup on its first tab.</summary>
public sealed class DepartmentPopupShower : Behaviour
{
    public BuildingInfo? buildingInfo;

    public void ShowPopup() => WindowsController.Get<DepartmentsUpgradesPopup>()?.Show(buildingInfo, DepartmentsUpgradesPopup.ServiceTab);
}
