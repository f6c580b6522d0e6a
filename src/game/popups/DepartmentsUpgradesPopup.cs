/*
 * Presents one department of the current city at a time. Show and Browse choose an index, and
 * Refresh finds the matching building row and draws one of three states: not bought, under
 * construction or finished. Purchases and a completed construction end in Refresh again, so the
 * tabs' lock and visibility arrays and the carousel are brought up to date there. Furniture chosen
 * on the interior tab stays pending until ApplyPendingInterior runs, which therefore comes before
 * each change of tab or department and before hiding.
 */
using System.Globalization;
using Data;
using Default;
using Game.Buildings;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Windows;
using Tallowen.Windows.ElementAnimators;
using static Data.Users.WorldRow;
using static Game.Buildings.BuildingsController;

namespace Game.Popups;

/// <summary>The popup of one department at a time: its service, workers and interior tabs, its purchase or its construction.</summary>
public class DepartmentsUpgradesPopup : BuildingPopup
{
    /// <summary>The tabs' keys, which the look gives its tabs, in the order of their indices.</summary>
    public const string ServiceKey = "service";
    public const string WorkersKey = "workers";
    public const string InteriorKey = "interior";

    public const int ServiceTab = 0;
    public const int WorkersTab = 1;
    public const int InteriorTab = 2;
    private static string ComingSoon => Localizator.Get("commingsoon").Upper();

    /// <summary>
    /// Sizes the tab arrays, and is right only while InteriorTab is the highest index.
    /// </summary>
    private const int Tabs = InteriorTab + 1;

    public InteriorTabContent? departmentInterior;
    public WindowTabsController? tabsController;
    public AbstractElementAnimator? serviceField;
    public AbstractElementAnimator? workersField;
    public AbstractElementAnimator? interiorField;
    public ParamBar? incomeBar;
    public TextLabel? topTitle;
    public TextLabel? bottomTitle;
    public Button? prevBuildingButton;
    public Button? nextBuildingButton;
    public ConstructionBuildContainer? constructionBuildContainer;
    public RectTransform? fielddRect;
    public UpgradeLine? upgradeLine;
    public DepartmentProductsList? productsList;
    public DepartmentWorkers? departmentWorkers;
    /// <summary>
    /// Built on first use and kept until Bind meets another world controller.
    /// </summary>
    private List<BuildingInfo>? allDepartmentsInfo;
    private int currentIndex;
    /// <summary>
    /// Null after a Refresh when the shown department has not been bought.
    /// </summary>
    private BuildingRow? currentBuildingRow;
    private string currentTabData = "";
    private AbstractElementAnimator? currentFieldAnimator;
    /// <summary>
    /// Asks the next Refresh to jump the carousel straight to the newest service. Each completed
    /// Refresh clears it, so a plain upgrade lets the carousel slide there instead.
    /// </summary>
    private bool resetProduct;
    private bool[] lockedTabs = new bool[Tabs];
    private bool[] showTabs = new bool[Tabs];

    public BuildingInfo? BuildingInfo { get; private set; }

    public AbstractElementAnimator? ServiceField => serviceField;

    public int CurrentIndex => currentIndex;

    public BuildingRow? CurrentBuildingRow => currentBuildingRow;

    /// <summary>The departments of the city the popup was opened in, in catalogue order.</summary>
    public IReadOnlyList<BuildingInfo> Departments => allDepartmentsInfo ??= BuildDepartmentsList(worldController?.BuildingsController);

    // Each city has its own set of departments, so a popup that outlives a city lists the next one's.
    public override void Bind(WorldContext world)
    {
        // Compared before base.Bind, while the controller the list was built for is still at hand.
        if (world.Controller != worldController) allDepartmentsInfo = null;
        base.Bind(world);
    }

    protected override void OnLockedChanged(bool value)
    {
        if (productsList is not null) productsList.Locked = value;
    }

    public void Show(BuildingInfo? department, int tabIndex)
    {
        // A popup that is open on another department first puts the furniture chosen there in place.
        if (IsActive) ApplyPendingInterior();
        BuildingInfo = department;
        var index = department is null ? -1 : Departments.ToList().IndexOf(department);
        // A null or unlisted department leaves the index where it was, and Refresh clamps it to
        // the list.
        if (index >= 0) currentIndex = index;
        constructionBuildContainer?.Init();
        upgradeLine ??= serviceField?.GetComponentInChildren<UpgradeLine>(includeInactive: true) ?? GetComponentInChildren<UpgradeLine>(true);
        productsList ??= GetComponentInChildren<DepartmentProductsList>(includeInactive: true);
        departmentWorkers ??= GetComponentInChildren<DepartmentWorkers>(includeInactive: true);
        departmentInterior ??= GetComponentInChildren<InteriorTabContent>(includeInactive: true);
        HideOtherBuildingPopups();
        Show();
        if (tabsController is not null)
        {
            tabsController.Init(OnTabClick);
            tabsController.CurrentTab = tabIndex;
            // Recorded here so that OnTabClick ignores a click on the tab that is already open.
            currentTabData = tabsController.CurrentTabData;
        }
        // All fields vanish without animation, so that only the chosen one animates in and none
        // remains from the previous opening.
        foreach (var field in new[] { serviceField, workersField, interiorField }) field?.InstantHide();
        currentFieldAnimator = FieldFor(currentTabData);
        currentFieldAnimator?.Show();
        lockedTabs = new bool[Tabs];
        showTabs = [true, true, true];
        resetProduct = true;
        // Comes before MoveCamera, which aims at the row that Refresh finds.
        Refresh();
        MoveCamera();
    }

    protected override void BeforeHide() => ApplyPendingInterior();

    public void Refresh()
    {
        if (Departments.Count == 0) return;
        currentIndex = Math.Clamp(currentIndex, 0, Departments.Count - 1);
        var info = Departments[currentIndex];
        var buildings = worldController?.BuildingsController;
        // Matches the catalogue entry against the world's buildings; no match means the department
        // is still to be bought.
        currentBuildingRow = buildings?.AllBuildings.FirstOrDefault(r => r.State.BuildingInfo == info);
        var culture = CultureInfo.CurrentCulture;
        var name = Localizator.Get(info.Name);
        if (topTitle is not null) topTitle.Text = name.Upper();
        if (bottomTitle is not null) bottomTitle.Text = string.Format(culture, "{0} {1}/{2}", name, currentIndex + 1, Departments.Count);
        if (prevBuildingButton is not null) prevBuildingButton.Interactable = !Locked && currentIndex > 0;
        if (nextBuildingButton is not null) nextBuildingButton.Interactable = !Locked && currentIndex < Departments.Count - 1;
        if (currentBuildingRow is null) ShowNotBought(info);
        else if (currentBuildingRow.State.ConstructionInfo?.Stage != ConstructionStage.Done) ShowUnderConstruction(currentBuildingRow);
        else ShowConstructed(currentBuildingRow);
        // A locked popup leaves at most the current tab usable. Locks set by the state drawn above
        // are kept, not replaced.
        if (Locked)
            for (var i = 0; i < Tabs; i++)
                lockedTabs[i] = lockedTabs[i] || i != tabsController?.CurrentTab;
        if (tabsController is not null)
        {
            tabsController.ShowTabs = showTabs;
            tabsController.LockedTabs = lockedTabs;
        }
        resetProduct = false;
        RefreshRect();
    }

    /// <summary>Open for sale once its requirement holds and the building it names is finished.</summary>
    public bool IsOpenForSale(BuildingInfo info)
    {
        if (info.Requirement is not { } requirement) return true;
        if (!PopupWorld.CheckRequirement(worldController, requirement)) return false;
        // The requirement's data is looked up as a building name. A name that is not found or a
        // building without a state gives no Done stage, so the department stays closed.
        var named = DataController.Get<BuildingsList>()?[requirement.Data];
        var state = worldController?.UserInfo?.Worlds.CurrentWorldState.GetBuildingState(named);
        return state?.ConstructionInfo?.Stage == ConstructionStage.Done;
    }

    /// <summary>
    /// Only the service tab remains, holding the buy view. An unmet requirement leaves the button
    /// as it was and passes the closed state to the view.
    /// </summary>
    private void ShowNotBought(BuildingInfo info)
    {
        upgradeLine?.Hide();
        incomeBar?.SetActive(false);
        var open = IsOpenForSale(info);
        if (open && constructionBuildContainer?.BuyButton is { } buy)
        {
            if (PopupWorld.TryGetBuildingObject(worldController, info, out _))
                // What the button shows and checks is what the purchase charges; unpriced, it cannot be pressed.
                buy.Show(PopupWorld.ChargedPrice(worldController, info), () => OnBuildingBuy(info), false, false, ComingSoon);
            else buy.Show(null, null, false, false, ComingSoon);
        }
        constructionBuildContainer?.ShowBuyView(info, !open);
        constructionBuildContainer?.SetMetronome(true);
        productsList?.SceneObject.SetActive(false);
        LockAndHide(WorkersTab);
        LockAndHide(InteriorTab);
    }

    /// <summary>
    /// The workers and interior tabs need a finished building, so they are shut and the progress
    /// view takes the service tab. When it reports completion, OnBuildComplete refreshes into the
    /// finished state.
    /// </summary>
    private void ShowUnderConstruction(BuildingRow row)
    {
        LockAndHide(WorkersTab);
        LockAndHide(InteriorTab);
        upgradeLine?.Hide();
        incomeBar?.SetActive(false);
        productsList?.SceneObject.SetActive(false);
        if (constructionBuildContainer is null) return;
        constructionBuildContainer.User = worldController?.UserInfo;
        constructionBuildContainer.ShowProgressView(row, OnBuildComplete);
        constructionBuildContainer.SetMetronome(true);
    }

    private void ShowConstructed(BuildingRow row)
    {
        var building = row.Building;
        if (incomeBar is not null)
        {
            var left = Localizator.Get("total_income_" + building.Name).Upper();
            // Income per second turned into income per minute and scaled by the load: 2 a second
            // at a load of 0.5 shows 60.
            var perMinute = building.IPS.Value * 60 * building.Loading;
            incomeBar.Show(left, Icons.Instance?.Get(building.IPS.Type), perMinute.ToPostfixNotation() + "/" + Localizator.Get("min"));
            // The interior tab and a locked popup go without the bar; OnTabClick applies the same
            // rule when the tab changes.
            incomeBar.SetActive(!Locked && currentFieldAnimator != interiorField);
        }
        if (upgradeLine is not null)
        {
            upgradeLine.Wallet = worldController?.UserInfo?.Wallet;
            upgradeLine.Show(row, Department.ServiceGroup, OnUpgradeBuy);
        }
        if (productsList is not null)
        {
            productsList.SceneObject.SetActive(true);
            // The first upgrade entry is the service level; a missing or empty array counts as
            // level 0.
            productsList.Show(row.State.BuildingInfo, row.State.Upgrades is { Length: > 0 } levels ? levels[0] : 0, resetProduct);
        }
        departmentWorkers?.Show(row, OnUpgradeBuy, r => PopupWorld.CheckRequirement(worldController, r),
            RefreshNoteHighlights, Refresh);
        departmentInterior?.Show(row);
        constructionBuildContainer?.Hide();
        constructionBuildContainer?.SetMetronome(false);
        // Undoes LockAndHide from an earlier state, as the arrays outlive a Refresh. The interior
        // tab opens only for a department that has furniture to choose.
        lockedTabs[WorkersTab] = false;
        showTabs[WorkersTab] = true;
        var interior = departmentInterior?.HasData(row) == true;
        lockedTabs[InteriorTab] = !interior;
        showTabs[InteriorTab] = interior;
    }

    // The building controller keeps no highlights of unseen items yet; the workers tab calls this when its customisation closes.
    private static void RefreshNoteHighlights() { }

    private void LockAndHide(int tab)
    {
        lockedTabs[tab] = true;
        showTabs[tab] = false;
    }

    public void OnTabClick(string data)
    {
        if (data is null || Locked || data == currentTabData) return;
        // Has to run while currentFieldAnimator still names the old tab, since that is how it
        // recognises the interior.
        ApplyPendingInterior();
        var next = FieldFor(data);
        // The new field appears only once the old one has finished hiding. If both keys lead to
        // the same field, it is shown again without being hidden.
        if (currentFieldAnimator is { } shown && shown != next) shown.Hide(() => ShowField(next));
        else ShowField(next);
        if (next == interiorField) departmentInterior?.Show(currentBuildingRow);
        currentFieldAnimator = next;
        currentTabData = data;
        incomeBar?.SetActive(currentBuildingRow?.State.ConstructionInfo?.Stage == ConstructionStage.Done && next != interiorField && !Locked);
    }

    // The stylists' rows are laid out only while their tab is up, so the tab fills them once it shows.
    private void ShowField(AbstractElementAnimator? field)
    {
        field?.Show();
        if (field is not null && field == workersField) Refresh();
    }

    public void PrevBuilding() => Browse(-1);

    public void NextBuilding() => Browse(+1);

    private void Browse(int step)
    {
        if (Locked) return;
        var target = currentIndex + step;
        if (target < 0 || target >= Departments.Count) return;
        // Uses the row of the department being left, so it precedes the Refresh that replaces that
        // row.
        ApplyPendingInterior();
        resetProduct = true;
        currentIndex = target;
        if (tabsController is not null)
        {
            // Browsing lands on the service tab, because the next department may have no other. If
            // that tab is already open, OnTabClick returns at once.
            tabsController.CurrentTab = ServiceTab;
            OnTabClick(tabsController.CurrentTabData);
        }
        Refresh();
        MoveCamera();
    }

    /// <summary>
    /// Leaves resetProduct alone, so a level that unlocks a service makes the carousel announce it
    /// and slide to it.
    /// </summary>
    public void OnUpgradeBuy(BuildingInfo info, int type)
    {
        worldController?.BuildingsController?.BuyBuildingUpgrade(info, type);
        Refresh();
    }

    public void OnBuildingBuy(BuildingInfo info)
    {
        // A refused purchase changes nothing on screen.
        if (!PopupWorld.TryBuyBuilding(worldController, info)) return;
        resetProduct = true;
        Refresh();
    }

    public void OnBuildComplete()
    {
        resetProduct = true;
        Refresh();
    }

    /// <summary>
    /// Acts only when the interior tab is current, a bought building is shown and choices are
    /// waiting. Clearing the flag makes repeated calls harmless, so callers need not check first.
    /// </summary>
    public void ApplyPendingInterior()
    {
        if (currentFieldAnimator != interiorField || interiorField is null || currentBuildingRow is null || departmentInterior?.NeedRefresh != true) return;
        departmentInterior.Apply(currentBuildingRow);
        departmentInterior.NeedRefresh = false;
    }

    private void MoveCamera()
    {
        if (Departments.Count == 0) return;
        var info = Departments[currentIndex];
        BuildingObject? target = currentBuildingRow?.Object;
        // An unbought department is aimed at by its site, and only once its requirement holds;
        // otherwise the target stays null.
        if (currentBuildingRow is null && PopupWorld.CheckRequirement(worldController, info.Requirement))
            PopupWorld.TryGetBuildingObject(worldController, info, out target);
        PopupWorld.MoveCamera(target, OpenShare());
    }

    /// <summary>The share of the window's height above the sheet, where the room stays in view while its popup is open.</summary>
    private float OpenShare()
    {
        if (additionalAnimators.FirstOrDefault()?.Transform is not RectTransform sheet || sheet.Canvas?.Transform is not RectTransform canvas) return 1f;
        // Lays out the window first, so the heights read below are current. A sheet 600 high on a
        // canvas of 1000 leaves a share of 0.4.
        Runtime.Get<UiSystem>().LayoutNow();
        var height = canvas.Rect.Height;
        return height > 0 ? Math.Clamp(1f - sheet.Rect.Height / height, 0f, 1f) : 1f;
    }

    private void RefreshRect()
    {
        // An inactive popup has no visible layout to rebuild.
        if (!SceneObject.ActiveInHierarchy || fielddRect is null) return;
        WindowsController.RebuildLayout(fielddRect, immediately: false);
    }

    /// <summary>
    /// Ignores case, and any key other than workers or interior leads to the service field.
    /// </summary>
    private AbstractElementAnimator? FieldFor(string key) => key.ToLowerInvariant() switch
    {
        WorkersKey => workersField,
        InteriorKey => interiorField,
        _ => serviceField,
    };

    /// <summary>
    /// Departments are recognised by "department" in the name, whatever its case. With no
    /// controller the city filter lets all of them through, and with no catalogue the list is
    /// empty.
    /// </summary>
    private static List<BuildingInfo> BuildDepartmentsList(BuildingsController? world) =>
        DataController.Get<BuildingsList>()?.AllBuildings
            .Where(b => b.Name.ToLowerInvariant().Contains("department", StringComparison.Ordinal) && world?.InWorld(b) != false).ToList() ?? [];
}
