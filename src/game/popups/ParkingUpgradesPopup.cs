/*
 * Shows one of two buildings depending on the open tab, and sells the building or its upgrades.
 * Opening the popup or changing tabs runs the same chain: RefreshBuildingRow picks the building
 * from the tab index, Refresh draws it, and the camera moves to its view. A building with a row in
 * the controller gets the upgrade line, and one without gets the buy button. Refresh only draws
 * what was picked last, so RefreshBuildingRow has to come first whenever the tab or the ownership
 * has changed.
 */
using System.Globalization;
using Data;
using Game.Buildings;
using Game.UI;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Windows.ElementAnimators;
using Tallowen.Windows.Tools;
using static Game.Buildings.BuildingsController;

namespace Game.Popups;

/// <summary>The popup of the salon's frontage: the car park on one tab and the advertisement board on the other.</summary>
public class ParkingUpgradesPopup : BuildingPopup
{
    public const string ParkingName = "parking";
    public const string AdvertisementName = "advertisement";

    public WindowTabsController? tabsController;
    public AbstractElementAnimator? field;
    public DepartmentProductsList? productsList;
    public UpgradeLine? upgradeLine;
    public Image? upgradeLineIcon;
    public AutoCheckedButton? buyButton;
    public TextLabel? upgradeLineParamText;
    public HoldButton? upgradeButton;
    private BuildingInfo? currentBuildingInfo;
    private BuildingRow? currentBuildingRow;
    private BuildingObject? currentBuildingObject;
    /// <summary>
    /// The key of the tab last opened, used to notice repeated clicks; the building itself is
    /// chosen by the tab index.
    /// </summary>
    private string currentTabData = "";
    /// <summary>
    /// Tells the product list to start over. It is set when a building is picked and cleared at the
    /// end of Refresh, so a redraw after an upgrade passes false.
    /// </summary>
    private bool resetProduct;

    public HoldButton? UpgradeButton => upgradeButton;

    public BuildingInfo? CurrentBuildingInfo => currentBuildingInfo;

    public BuildingRow? CurrentBuildingRow => currentBuildingRow;

    protected override void OnLockedChanged(bool value)
    {
        if (productsList is not null) productsList.Locked = value;
    }

    public override void Show()
    {
        // Has to come before RefreshBuildingRow, which looks up the row through this controller.
        worldController = PopupWorld.Find(worldController);
        HideOtherBuildingPopups();
        RefreshBuildingRow();
        base.Show();
        if (tabsController?.Init(OnTabClick) is { Length: > 0 } key) currentTabData = key;
        resetProduct = true;
        Refresh();
        PopupWorld.MoveCamera(currentBuildingObject);
    }

    public void Show(int tabIndex)
    {
        Show();
        // The plain Show has already drawn the current tab, so only a different index needs a
        // second pick and draw.
        if (tabsController is null || tabIndex == tabsController.CurrentTab) return;
        tabsController.CurrentTab = tabIndex;
        currentTabData = tabsController.CurrentTabData;
        RefreshBuildingRow();
        Refresh();
        PopupWorld.MoveCamera(currentBuildingObject);
        field?.Show();
    }

    public void RefreshBuildingRow()
    {
        resetProduct = true;
        // Tab 0 is the car park and any other index the advertisement; without a tab control it
        // counts as tab 0.
        var name = (tabsController?.CurrentTab ?? 0) == 0 ? ParkingName : AdvertisementName;
        var entry = DataController.Get<BuildingsList>()?.AllBuildings.FirstOrDefault(b => b.Name == name);
        // If the list has no such name, the building picked before stays in place.
        if (entry is null) return;
        currentBuildingInfo = entry;
        currentBuildingRow = worldController?.BuildingsController?[entry];
        currentBuildingObject = currentBuildingRow?.Object;
        // A building without a row has no object from the controller, so its view is looked up in
        // the scene to give the camera a target.
        if (currentBuildingRow is null && PopupWorld.TryGetBuildingObject(worldController, entry, out var view)) currentBuildingObject = view;
    }

    public void Refresh()
    {
        if (currentBuildingInfo is null) return;
        var culture = CultureInfo.CurrentCulture;
        if (currentBuildingRow is { } row)
        {
            if (upgradeLine is not null)
            {
                // Set before Show, which ends by working out from this wallet whether the button
                // can be pressed.
                upgradeLine.Wallet = worldController?.UserInfo?.Wallet;
                upgradeLine.Show(row, 0, OnUpgradeBuy);
            }
            buyButton?.Hide();
            if (upgradeLineParamText is not null)
                upgradeLineParamText.Text = row.Building is Parking parking
                    ? ShownLanguage.Count("places", parking.Capacity)
                    : string.Format(culture, "{0:F0} {1}", row.Building.CarryingCapacity, Localizator.Get("customers_per_min"));
            // The list gets the level of the first upgrade, or 0 when the row holds no levels; a
            // building without a row is passed as -1 below, which keeps the two cases apart.
            productsList?.Show(currentBuildingInfo, row.State.Upgrades is { Length: > 0 } levels ? levels[0] : 0, resetProduct);
        }
        else
        {
            upgradeLine?.Hide();
            if (buyButton is not null)
            {
                // The local ties the button to this building, as the field may point to another
                // one after a tab change.
                var info = currentBuildingInfo;
                // The button shows and checks the price the purchase charges.
                buyButton.Show(PopupWorld.ChargedPrice(worldController, info), () => OnBuildingBuy(info), false, false, null);
            }
            productsList?.Show(currentBuildingInfo, -1, resetProduct);
        }
        resetProduct = false;
        // Locks the tab that is not open: on tab 1 the array is [true, false]. Null is passed when
        // the popup is not locked.
        if (tabsController is not null)
            tabsController.LockedTabs = Locked ? [tabsController.CurrentTab != 0, tabsController.CurrentTab != 1] : null;
    }

    public void OnTabClick(string data)
    {
        if (data is null || Locked || data == currentTabData) return;
        // Stored before the field starts to hide, so a second click on the same tab during the
        // animation is dropped above.
        currentTabData = data;
        // Runs once the field has hidden, or at once without a field. It reads the tab index from
        // tabsController and not from the clicked key, so the index has to be up to date by then.
        void Swap()
        {
            RefreshBuildingRow();
            Refresh();
            PopupWorld.MoveCamera(currentBuildingObject);
            field?.Show();
        }
        if (field is null) Swap();
        else field.Hide(Swap);
    }

    public void OnUpgradeBuy(BuildingInfo info, int type)
    {
        // The row stays the same after an upgrade, so a redraw is enough to show the new level and
        // price.
        worldController?.BuildingsController?.BuyBuildingUpgrade(info, type);
        Refresh();
    }

    public void OnBuildingBuy(BuildingInfo info)
    {
        if (!PopupWorld.TryBuyBuilding(worldController, info)) return;
        // A bought building may now have a row, which has to be picked again for Refresh to change
        // from the buy button to the upgrade line.
        RefreshBuildingRow();
        Refresh();
    }
}
