/*
 * Lists the managers of one world, with the number hired and the total in the title. Show stores
 * the world and calls Refresh, which reads the state anew and fills the general manager's row and
 * one row for each department that has a manager talent. Refresh runs again on store updates and
 * after a department hire. Rows are kept between runs and reused, and those left over are hidden.
 */
using System.Globalization;
using System.Numerics;
using Data;
using Game.Buildings;
using Game.PurchasesShop;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Helpers.Extensions;
using Tallowen.Localization;
using Tallowen.Windows;

namespace Game.Popups;

/// <summary>The managers overview: the general manager from the store, and a manager for each department, hired with coins.</summary>
public class ManagersPopup : BaseWindowWithAnimation
{
    public TextLabel? title;
    public Purchase? generalManagerPurchase;
    public RectTransform? rowsContainer;
    public WorldController? worldController;
    public Managers.GeneralManager? generalManagerField;
    public List<Managers.DepartmentManager>? departmentManagers;
    private Customers.GeneralManager? generalManagerObject;
    private Action? onShop;

    public IReadOnlyList<Managers.DepartmentManager> Rows => departmentManagers ?? [];

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The window can be enabled many times, but the listener is added once and stays until
        // OnDestroyed.
        if (onShop is null) ShopEngine.OnUpdate.AddListener(onShop = Refresh);
    }

    protected override void OnDestroyed()
    {
        if (onShop is not null) ShopEngine.OnUpdate.RemoveListener(onShop);
    }

    public void Show(WorldController worldController)
    {
        this.worldController = worldController;
        Show();
        if (rowsContainer is not null) rowsContainer.AnchoredPosition = Vector2.Zero;
        Refresh();
    }

    public void Refresh()
    {
        if (worldController is null || IsDestroyed) return;
        generalManagerField ??= GetComponentInChildren<Managers.GeneralManager>(includeInactive: true);
        // The total starts at 1 for the general manager. With three departments, two of them
        // staffed, and the general manager hired, the title ends in 3/4.
        int owned = 0, total = 1;
        if (generalManagerPurchase is { } purchase)
        {
            var hired = ShopEngine.PurchaseBought(purchase) || ShopEngine.PurchaseBlocked(purchase);
            if (hired)
            {
                owned = 1;
                // The scene is searched only when no living figure is cached from an earlier
                // refresh.
                if (!generalManagerObject.IsAlive()) generalManagerObject = Runtime.Scenes.FindFirst<Customers.GeneralManager>();
            }
            generalManagerField?.Show(purchase, hired ? generalManagerObject : null);
        }
        else generalManagerField?.Hide();
        var holder = (Component?)rowsContainer ?? this;
        var index = 0;
        var bonuses = worldController.UserInfo?.Bonuses;
        foreach (var info in DataController.Get<BuildingsList>()?.AllBuildings ?? [])
        {
            // Every city's departments share the catalogue; only this city's rooms have managers to hire here.
            if (info is not DepartmentInfo { ManagerTalent: { } talent } || worldController.BuildingsController?.InWorld(info) == false) continue;
            // The index advances for listed departments alone, so the rows have no gaps.
            if (holder.GetChildOrClone(index++, ref departmentManagers) is not { } row) break;
            // A department that is not in the world's buildings yet has no figure, and moving the
            // camera to null does nothing.
            var figure = worldController.BuildingsController?.TryGetBuilding(info, out var building) == true ? (building?.Building as Department)?.Manager : null;
            row.Show(talent, worldController.UserInfo, worldController.CheckRequirement, Refresh, figure);
            if (bonuses?.GetTalent(talent.Name) > 0) owned++;
            total++;
        }
        // An earlier refresh may have needed more rows: with 5 in the list and index at 3, rows 3
        // and 4 are hidden.
        for (var i = index; departmentManagers is not null && i < departmentManagers.Count; i++) departmentManagers[i].Hide();
        if (title is not null)
            title.Text = string.Format(CultureInfo.CurrentCulture, "{0} {1}/{2}", Localizator.Get("managers").Upper(), owned, total);
    }
}
