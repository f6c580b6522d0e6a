/*
 * Lists the departments of a world as lines of worker icons and sums up hair styles and their
 * prestige, owned against total. Show stores the world and calls Refresh, which fills the lines
 * and does the counting in one pass over the building catalogue. Departments the player has show
 * their staff and feed the totals; the others show empty chairs or are hidden, and add nothing. A
 * click on a worker comes back through the row to ShowWorkerCustomizationPopup, which swaps this
 * window for the one that changes the look.
 */
using System.Globalization;
using System.Numerics;
using Data;
using Game.Buildings;
using Game.Popups.BuildingsCustomization;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Helpers.Events;
using Tallowen.Helpers.Extensions;
using Tallowen.Localization;
using Tallowen.Windows;

namespace Game.Popups;

/// <summary>The hair styles overview: every department's stylists with their looks, and how many styles and how much prestige are owned.</summary>
public class TopStylistPopup : BaseWindowWithAnimation
{
    public TypedEvent OnDepartmentShow { get; } = new();
    public TextLabel? hairsBought;
    public TextLabel? imagePrestige;
    public RectTransform? rowsContainer;
    public TextLabel? bubbleText;
    public List<StylistDepartmentRow>? departmentRows;
    public WorldController? worldController;

    public IReadOnlyList<StylistDepartmentRow> Rows => departmentRows ?? [];

    public void Show(WorldController worldController)
    {
        this.worldController = worldController;
        Show();
        if (bubbleText is not null) bubbleText.Text = Localizator.linebreak(Localizator.Get("top_stylist_bubble"));
        if (rowsContainer is not null) rowsContainer.AnchoredPosition = Vector2.Zero;
        Refresh();
    }

    public void ShowWorkerCustomizationPopup(BuildingsController.BuildingRow buildingRow, int workerIndex)
    {
        Hide();
        if (worldController is not null)
            WindowsController.Get<WorkerCustomizationPopup>()?.Show(buildingRow, workerIndex, worldController.CheckRequirement, null);
        OnDepartmentShow.Invoke();
    }

    public void Refresh()
    {
        if (worldController?.BuildingsController is not { } buildings || DataController.Get<BuildingsList>() is not { } catalogue) return;
        // Keys already counted in this refresh, shared by all departments.
        var counted = new HashSet<string>();
        int styles = 0, owned = 0;
        double prestige = 0, prestigeOwned = 0;
        var holder = (Component?)rowsContainer ?? this;
        var index = 0;
        foreach (var info in catalogue.AllBuildings)
        {
            if (info.Type != BuildingType.Department || !buildings.InWorld(info)) continue;
            // A row is taken before the department's state is known, so one that ends up hidden
            // still uses its place in the list.
            if (holder.GetChildOrClone(index++, ref departmentRows) is not { } row) break;
            if (buildings.TryGetBuilding(info, out var buildingRow) && buildingRow is not null)
            {
                // The scene object gives the number of places, hired or not; without it the
                // maximum is 0 and only hired workers are drawn.
                row.Show(info, buildingRow, buildingRow.Object?.Workers.Count ?? 0, ShowWorkerCustomizationPopup);
                foreach (var data in info.Customization?.Data ?? [])
                {
                    if (data is not WorkerHairModelData) continue;
                    // The first SkipCheckingRows rows stay out of both the owned counts and the
                    // totals.
                    for (var r = data.SkipCheckingRows; r < data.Rows.Count; r++)
                    {
                        var item = data.Rows[r];
                        // Lets through only items with a requirement of a known type; null and
                        // Unknown are skipped.
                        if (item.Requirement is not { Type: not RequirementType.Unknown } requirement) continue;
                        // Add returns false for a key seen before, so a style listed in three
                        // departments under one key counts once, with its prestige. Other
                        // requirement types count row by row.
                        if (requirement.Type == RequirementType.KeyBought && !counted.Add(requirement.Data)) continue;
                        var reward = item.HasReward ? item.BuyingReward!.Currency!.Value : 0;
                        styles++;
                        prestige += reward;
                        // Totals grow before this test and the owned sums after it. Two styles
                        // worth 10 and 20, with the first owned, give 1/2 and 10/30.
                        if (!worldController.CheckRequirement(requirement)) continue;
                        owned++;
                        prestigeOwned += reward;
                    }
                }
            }
            // A department the player has not bought still shows its empty chairs, so the player sees what is to come.
            else if (buildings.TryGetBuildingObject(info, out var view) && view is not null) row.Show(info, null, view.Workers.Count, null);
            else row.Hide();
        }
        if (hairsBought is not null) hairsBought.Text = string.Format(CultureInfo.CurrentCulture, "{0}/{1}", owned, styles);
        if (imagePrestige is not null) imagePrestige.Text = string.Format(CultureInfo.CurrentCulture, "{0:F0}/{1:F0}", prestigeOwned, prestige);
    }
}
