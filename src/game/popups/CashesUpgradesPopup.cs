using System.Globalization;
using Data;
using Game.Buildings;
using GlossAvenue.Engine.UI;
using Tallowen.Helpers.Extensions;
using Tallowen.Localization;

namespace Game.Popups;

/// <summary>The popup of the salon's cash desks: a row per owned desk with its upgrade, and one that hires the next desk.</summary>
public class CashesUpgradesPopup : BuildingPopup
{
    public TextLabel? title;
    public RectTransform? noCashiersWarning;
    public List<CashierField>? cashierFields;

    /// <summary>The cashier's picture on an owned desk's row; the content sets it.</summary>
    public Sprite? cashierIcon;

    private BuildingObject? buildingObject;

    public IReadOnlyList<CashierField> CashierFields => cashierFields ?? [];

    public override void Show()
    {
        worldController = PopupWorld.Find(worldController);
        HideOtherBuildingPopups();
        base.Show();
        Refresh();
        PopupWorld.MoveCamera(buildingObject);
    }

    public void Refresh()
    {
        if (worldController?.BuildingsController is not { } buildings) return;
        var cashes = buildings.Cashes;
        noCashiersWarning?.SceneObject.SetActive(cashes.Count == 0);
        var rows = buildings.AllBuildings;
        for (var i = 0; i < cashes.Count; i++)
        {
            var row = rows.FirstOrDefault(r => r.Building == cashes[i]);
            if (row is null || this.GetChildOrClone(i, ref cashierFields) is not { } field) continue;
            field.ShowUpgrade(row, OnUpgrade, cashierIcon);
        }
        var entries = 0;
        var offered = false;
        foreach (var info in DataController.Get<BuildingsList>()?.AllBuildings ?? [])
        {
            if (!info.Name.Contains("cashier", StringComparison.Ordinal)) continue;
            entries++;
            if (buildingObject is null && PopupWorld.TryGetBuildingObject(worldController, info, out var view)) buildingObject = view;
            // One hire row: the first desk on offer is the next one, and a later one must not take its row.
            if (offered || buildings.TryGetBuilding(info, out _) || !PopupWorld.CheckRequirement(worldController, info.Requirement)) continue;
            if (this.GetChildOrClone(cashes.Count, ref cashierFields) is not { } hire) continue;
            hire.ShowBuy(info, PopupWorld.ChargedPrice(worldController, info), OnBuy);
            offered = true;
        }
        // A row left from an earlier offer would sell a desk that is no longer on offer.
        if (!offered && cashierFields is not null && cashes.Count < cashierFields.Count) cashierFields[cashes.Count].Hide();
        for (var i = cashes.Count + 1; cashierFields is not null && i < cashierFields.Count; i++) cashierFields[i].Hide();
        if (title is not null)
            title.Text = string.Format(CultureInfo.CurrentCulture, "{0} {1}/{2}", Localizator.Get("cashes").Upper(), cashes.Count, entries);
    }

    public void OnUpgrade(BuildingInfo info)
    {
        worldController?.BuildingsController?.BuyBuildingUpgrade(info, 0);
        Refresh();
    }

    public void OnBuy(BuildingInfo info)
    {
        if (PopupWorld.TryBuyBuilding(worldController, info)) Refresh();
    }
}
