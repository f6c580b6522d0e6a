using Data;
using Data.Users;
using GlossAvenue.Engine;
using static Data.Users.WorldRow;

namespace Game.Buildings;

public sealed partial class BuildingsController
{
    public static double GetTimeNow() => SyncedNow.Seconds;

    /// <summary>Once a second on the synchronised clock: ends every construction whose time is up.</summary>
    public void CheckConstructionTimers()
    {
        foreach (var state in worldRow.Buildings ?? []) CheckConstructionStageTime(state);
    }

    public void CheckConstructionStageTime(BuildingState? state)
    {
        if (state is null)
        {
            Log.Error("CheckConstructionStageTime: buildingState is null");
            return;
        }
        // Saves from before constructions took time count as built.
        var construction = state.ConstructionInfo ??= new ConstructionInfo(ConstructionStage.Done);
        if (construction.Stage == ConstructionStage.Done) return;
        if (DataController.Get<BuildingsList>()?[state.Name] is not { } info)
        {
            Log.Error("Building " + state.Name + " not found in BuildingList");
            return;
        }
        // Until the server answers, the device's counter since start-up stands in for the clock.
        var (now, start) = SyncedNow.IsSynced
            ? (GetTimeNow(), construction.CreateDate)
            : (SyncedNow.SinceStartup, construction.TimeConstructionStartsSinceStartup);
        if (now - start - (info.ConstructionTime - construction.DecreaseTime) <= -1) return;

        // Raises the state's change event, so the building's own listeners see it built before the sale below.
        state.SetConstructionStageDone();
        if (IsSellingStarts() && Cashes.Count > 0 && Parking is not null && Advertisement is not null)
        {
            // The department put on sale is the offer's own pick, price and tap action included.
            RefreshNextDepartment();
            OnNewBuildingEvent.Invoke();
            SendConstructionEvent("construction_done", state);
        }
        if (state.Name == "department_1") SendConstructionEvent("construction_done", state);
    }

    /// <summary>Follows a saved state: a department that has just been built joins the finished ones and refreshes the world.</summary>
    public void RefreshBuilding(BuildingState state)
    {
        CheckConstructionStageTime(state);
        if (state.ConstructionInfo?.Stage != ConstructionStage.Done) return;
        var department = Departments.Find(d => d.BuildingState?.BuildingInfo?.Name == state.Name);
        if (department is null) return;
        // The view shows the finished room before the figures, stylists and manager are refreshed into it.
        department.RefreshView(state);
        department.Refresh();
        if (!DepartmentsDone.Contains(department)) DepartmentsDone.Add(department);
        OnRefresh.Invoke(this);
        RefreshCPS(state);
    }

    /// <summary>Records the world's income at a construction's end, once; it prices the next department.</summary>
    public void RefreshCPS(BuildingState state)
    {
        if (state.ConstructionInfo?.Stage != ConstructionStage.Done || state.CPSEndConstruction != 0 || Income is null) return;
        state.CPSEndConstruction = Income();
    }

    /// <summary>Fills the recorded income of buildings finished before the income model existed.</summary>
    public void CheckConstructionCPS()
    {
        foreach (var state in worldRow.Buildings ?? [])
            if (state.BuildingInfo is not null) RefreshCPS(state);
    }
}
