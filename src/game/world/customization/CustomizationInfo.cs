using Data;
using Data.Users;
using Game.UI;
using GlossAvenue.Engine.Scenes;

namespace Game.Buildings;

/// <summary>A building's customisation: its categories in display order, the worker preview stage, and when it opens.</summary>
public class CustomizationInfo
{
    /// <summary>Where the sets lie in the resources, one per building name.</summary>
    public const string Folder = "Data/Buildings/Customization";

    public string name = "";
    public List<CustomizationData> Data = [];
    public Template<WorkerCustomizationShower>? WorkerCustomizationShower;
    public Requirement? Requirement;

    public string Name => name;

    /// <summary>Whether any category dresses the staff; a room with only furniture has no looks to open for a worker.</summary>
    public bool DressesWorkers => Data.Exists(d => d.Target == CustomizationData.TargetType.Worker);

    /// <summary>The worker's icon as its looks compose it; none when the set composes no icon.</summary>
    public virtual IconInfo? GetWorkerIcon(BuildingState? buildingState, int workerIndex) => null;

    /// <summary>Applies every saved pick, or the defaults, to the building's view and its workers.</summary>
    public virtual void ShowCustomization(BuildingState? buildingState, BuildingObject? buildingObject, Building? building)
    {
        if (buildingState is null || buildingObject is null) return;
        foreach (var data in Data)
        {
            switch (data)
            {
                case BuildingCustomizationData room:
                    if (room.ChosenIndex(buildingState, room.GetDataKey()) is { } index) room.Show(buildingObject, index);
                    break;
                case WorkerCustomizationData staff:
                    ShowWorkers(staff, buildingState, buildingObject, building);
                    break;
            }
        }
    }

    private static void ShowWorkers(WorkerCustomizationData data, BuildingState state, BuildingObject view, Building? building)
    {
        var workers = view.Workers;
        if (workers is null) return;
        if (data.AutoSetByProduct && building is Department department)
        {
            var index = data.IndexForProduct(department.ProductIndex);
            foreach (var worker in workers) data.Show(worker, index);
            return;
        }
        for (var j = 0; j < workers.Count; j++)
            if (data.ChosenIndex(state, data.GetDataKey(j)) is { } index) data.Show(workers[j], index);
    }
}
