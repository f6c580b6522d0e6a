/*
 * Draws a department's name and a strip of worker places: hired ones first, then empty ones up to
 * the given maximum. Places are taken or cloned from the container as needed and kept in
 * workerRows, so the line can be shown again for another department. A null buildingRow leaves all
 * places empty.
 */
using Data;
using Game.Buildings;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Helpers.Extensions;
using Tallowen.Localization;

namespace Game.Popups;

/// <summary>A department's line in the stylist overview: its name and one icon for each worker place.</summary>
public class StylistDepartmentRow : Behaviour
{
    public TextLabel? nameText;
    public RectTransform? workersContainer;
    public List<StylistWorkerRow>? workerRows;

    public IReadOnlyList<StylistWorkerRow> WorkerRows => workerRows ?? [];

    public void Show(BuildingInfo buildingInfo, BuildingsController.BuildingRow? buildingRow, int maxWorkersQuantity,
        Action<BuildingsController.BuildingRow, int>? onWorkerClick)
    {
        SceneObject.SetActive(true);
        if (nameText is not null) nameText.Text = Localizator.Get(buildingInfo.Name + "_workers");
        var holder = (Component?)workersContainer ?? this;
        var next = 0;
        if (buildingRow is not null)
        {
            var levels = buildingRow.State.Upgrades;
            // The level counts from zero: level 0 means one worker, level 2 means three. Missing
            // or too short upgrade data also gives one.
            var hired = levels is { Length: > Department.WorkersGroup } ? levels[Department.WorkersGroup] + 1 : 1;
            var department = buildingRow.Building as Department;
            var clickable = buildingInfo.Customization?.DressesWorkers == true;
            for (var i = 0; i < hired; i++)
            {
                if (holder.GetChildOrClone(i, ref workerRows) is not { } row) break;
                // The lambda needs its own copy; capturing i would make each click report the
                // loop's final value.
                var index = i;
                row.Show(department?.GetWorkerIcon(i), clickable && onWorkerClick is not null ? () => onWorkerClick(buildingRow, index) : null);
                next = i + 1;
            }
        }
        // Ensures workerRows exists before the last loop reads it, even with nobody hired and a
        // maximum of 0.
        if (holder.GetChildOrClone(0, ref workerRows) is null) return;
        var empty = (buildingInfo as DepartmentInfo)?.EmptyWorkerIcon;
        for (var i = next; i < maxWorkersQuantity; i++) holder.GetChildOrClone(i, ref workerRows)?.Hide(empty);
        // Places beyond this department's own count belong to a longer row drawn before.
        for (var i = Math.Max(next, maxWorkersQuantity); i < workerRows!.Count; i++) workerRows[i].SceneObject.SetActive(false);
    }

    public void Hide() => SceneObject.SetActive(false);
}
