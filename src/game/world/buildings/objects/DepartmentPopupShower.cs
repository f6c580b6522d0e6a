using Data;
using Game.Popups;
using GlossAvenue.Engine.Scenes;

namespace Game.Buildings;

/// <summary>A control in the scene that opens one department's popup on its first tab.</summary>
public sealed class DepartmentPopupShower : Behaviour, IWorldPart
{
    public BuildingInfo? buildingInfo;
    private WorldContext? world;

    public void Bind(WorldContext world) => this.world = world;

    public void ShowPopup() => world?.Window<DepartmentsUpgradesPopup>()?.Show(buildingInfo, DepartmentsUpgradesPopup.ServiceTab);
}
