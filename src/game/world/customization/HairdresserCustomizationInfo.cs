using Data.Users;
using Game.UI;

namespace Game.Buildings;

/// <summary>A customisation whose workers' icons are drawn from their hair model and colour.</summary>
public sealed class HairdresserCustomizationInfo : CustomizationInfo
{
    /// <summary>The hair model's card tinted with the hair colour; a pick the rows no longer hold counts as no pick.</summary>
    public override IconInfo? GetWorkerIcon(BuildingState? buildingState, int workerIndex)
    {
        IconInfo? result = null;
        foreach (var data in Data)
        {
            if (data is not (WorkerHairModelData or WorkerHairColorData)) continue;
            var staff = (WorkerCustomizationData)data;
            var key = staff.GetDataKey(workerIndex);
            var index = CustomizationData.SavedIndex(buildingState, key) is { } saved && saved >= 0 && saved < data.Rows.Count
                ? saved
                : staff.UseDefault ? 0 : -1;
            if (index < 0 || index >= data.Rows.Count) continue;
            var icon = data.Rows[index].GetIconInfo();
            result = result is null ? icon : result + icon;
        }
        return result;
    }
}
