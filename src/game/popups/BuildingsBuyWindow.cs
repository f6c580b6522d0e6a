using System.Globalization;
using System.Numerics;
using Data;
using GlossAvenue.Engine.UI;
using Tallowen.Helpers.Extensions;
using Tallowen.Localization;
using Tallowen.Windows;

namespace Game.Popups;

/// <summary>Every department of the catalogue, cheapest first, each with its buy button, bought flag or locked look.</summary>
public class BuildingsBuyWindow : BaseWindowWithAnimation
{
    public TextLabel? title;
    public WorldController? worldController;
    public List<BuildingsBuyField>? buildingsBuyFields;
    public ScrollView? scrollView;
    public ContentSizeFitter? sizeFitter;
    private int scrollNeedUpdate;

    public IReadOnlyList<BuildingsBuyField> Rows => buildingsBuyFields ?? [];

    public void Show(WorldController? worldController)
    {
        this.worldController = worldController;
        // Rows are found among the shown window's children, so the window comes up first.
        Show();
        ShowRows();
    }

    /// <summary>Departments of the city by catalogue price, ascending; equal prices keep the catalogue's order.</summary>
    public static List<BuildingInfo> Departments(Game.Buildings.BuildingsController? world = null) =>
        DataController.Get<BuildingsList>()?.AllBuildings
            .Where(b => b.Name.ToLowerInvariant().Contains("department", StringComparison.Ordinal) && world?.InWorld(b) != false)
            .OrderBy(b => b.Cost.Value).ToList() ?? [];

    public void ShowRows()
    {
        var buildings = worldController?.BuildingsController;
        var entries = Departments(buildings);
        for (var i = 0; i < entries.Count; i++)
        {
            if (this.GetChildOrClone(i, ref buildingsBuyFields) is not { } row) break;
            var info = entries[i];
            var bought = buildings?.TryGetBuilding(info, out _) == true;
            var locked = !PopupWorld.CheckRequirement(worldController, info.Requirement);
            row.Show(info, PopupWorld.ChargedPrice(worldController, info), bought, locked, OnBuySuccess);
        }
        for (var i = entries.Count; buildingsBuyFields is not null && i < buildingsBuyFields.Count; i++) buildingsBuyFields[i].Hide();
        if (title is not null)
            title.Text = string.Format(CultureInfo.CurrentCulture, "{0} {1}/{2}", Localizator.Get("buy_window_title").Upper(), buildings?.Departments.Count ?? 0, entries.Count);
        if (scrollView is not null)
        {
            scrollView.NormalizedPosition = new Vector2(0, 1);
            scrollView.Enabled = false;
        }
        if (sizeFitter is not null) sizeFitter.Enabled = false;
        scrollNeedUpdate = 2;
    }

    // The rows are laid out for a frame before the list scrolls again, so it opens at its top.
    protected override void OnFrame()
    {
        if (scrollNeedUpdate <= 0) return;
        if (scrollNeedUpdate == 1)
        {
            if (scrollView is not null)
            {
                scrollView.NormalizedPosition = new Vector2(0, 1);
                scrollView.Enabled = true;
            }
            if (sizeFitter is not null) sizeFitter.Enabled = true;
        }
        scrollNeedUpdate--;
    }

    public void OnBuySuccess(BuildingInfo info)
    {
        if (PopupWorld.TryBuyBuilding(worldController, info)) ShowRows();
    }
}
