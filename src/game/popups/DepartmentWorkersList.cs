/*
 * Draws one icon per stylist of a department, the manager's icon and the hire button, and sums up
 * their marks on the tab. Show stores the row and the callbacks, then RefreshWorkers rebuilds
 * everything from the department's present state; closing the customization popup runs it again.
 * Purchases go out through the callbacks, and the owner is expected to call Show again to redraw.
 */
using Data;
using Game.Buildings;
using Game.Popups.BuildingsCustomization;
using Game.UI;
using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers.Extensions;
using Tallowen.Localization;
using Tallowen.Sound;
using Tallowen.Windows;
using Tallowen.Windows.Default;
using static Data.Users.WalletInfo;
using static Game.Buildings.BuildingsController;

namespace Game.Popups;

/// <summary>The stylists of a department, its manager and the button that hires the next stylist.</summary>
public class DepartmentWorkersList : Behaviour, IWorldPart
{
    public const string HireSound = SoundNames.New;

    public NotePoint? tabNote;
    public WishNote? wishNote;
    public AutoCheckedButton? buyNextWorker;
    public ManagerIcon? managerIcon;
    public List<WorkerIcon>? workers;
    private BuildingRow? buildingRow;
    /// <summary>
    /// Price on the hire button as of the last refresh; null when no further stylist can be bought,
    /// which makes Buy do nothing.
    /// </summary>
    private Price? upgradePrice;
    private Action<BuildingInfo, int>? onBuySuccess;
    private CheckRequirementDelegate? checkRequirement;
    private Action? onCustomizationRefresh;
    private Action? refreshPopup;

    public WorldController? WorldController { get; set; }

    public void Bind(WorldContext world) => WorldController = world.Controller;

    public int ShownWorkers { get; private set; }

    public void Show(BuildingRow? buildingRow, Action<BuildingInfo, int>? onBuySuccess, CheckRequirementDelegate? checkRequirement,
        Action? customizationRefresh, Action? refreshPopup)
    {
        this.buildingRow = buildingRow;
        this.onBuySuccess = onBuySuccess;
        this.checkRequirement = checkRequirement;
        onCustomizationRefresh = customizationRefresh;
        this.refreshPopup = refreshPopup;
        SceneObject.SetActive(true);
        managerIcon ??= GetComponentInChildren<ManagerIcon>(includeInactive: true);
        RefreshWorkers();
    }

    public void RefreshWorkers()
    {
        if (buildingRow?.Building is not Department department) return;
        var info = department.BuildingInfo;
        if (managerIcon is not null)
        {
            // Set before Show, which reads the user to decide whether the manager is already
            // hired.
            managerIcon.User = WorldController?.UserInfo;
            if (info?.ManagerTalent is { } talent) managerIcon.Show(talent, OnManagerBuy);
            else managerIcon.Hide();
        }
        var count = department.ProduceCapacity;
        var places = buildingRow.Object?.Workers;
        var customization = info?.Customization;
        var hasData = customization is { DressesWorkers: true };
        // Without a checking delegate, customization counts as open only if it has no requirement
        // at all.
        var open = hasData && (checkRequirement?.Invoke(customization!.Requirement) ?? customization!.Requirement is null);
        var tabBadge = 0;
        WorkerWish? tabWish = null;
        // The tab's marks are counted while another tab is open too, when the icons are not in view.
        if (workers is not { Count: > 0 }) workers = [.. SceneObject.GetComponentsInChildren<WorkerIcon>(includeInactive: true)];
        for (var i = 0; i < count; i++)
        {
            // Reuses the icon at this place or clones another into the list; the loop ends early
            // if none can be had.
            if (this.GetChildOrClone(i, ref workers) is not { } icon) break;
            var worker = places is not null && i < places.Count ? places[i] : null;
            var picture = department.GetWorkerIcon(i);
            if (!hasData)
            {
                icon.Show(picture, null, false, 0, worker?.Wish);
                tabBadge = 0;
                continue;
            }
            // A for loop shares one variable among its closures, so without this copy each click
            // would open the index the loop ended on.
            var index = i;
            var badge = open ? department.GetUncheckedCustomizationCount(CustomizationData.TargetType.Worker) : 0;
            Action click = open ? () => OpenCustomization(index) : () => ShowLockNote(icon, customization!.Requirement);
            icon.Show(picture, click, !open, badge, worker?.Wish);
            // The count belongs to the department, not to one stylist, so it is assigned rather
            // than added: 3 unseen items with 4 stylists give a badge of 3, not 12. For the wish
            // below, the last stylist who has one wins.
            tabBadge = badge;
            if (worker?.Wish is { } wish) tabWish = wish;
        }
        ShownWorkers = Math.Max(0, count);
        // Icons left from a department with more stylists are hidden and kept for reuse.
        for (var i = count; workers is not null && i < workers.Count; i++) workers[i].Hide();
        tabNote?.Set(tabBadge);
        if (buyNextWorker is not null)
        {
            if (department.TryGetUpgradePrice(Department.WorkersGroup, out var price) && price is not null)
            {
                upgradePrice = price;
                buyNextWorker.Show(price, Buy, false, false, null);
                // Repeated at each refresh, so the button stays behind icons cloned under the same
                // parent.
                buyNextWorker.Transform.SetAsLastSibling();
            }
            else
            {
                upgradePrice = null;
                buyNextWorker.Hide();
            }
        }
        wishNote?.Show(tabWish);
    }

    private void OpenCustomization(int workerIndex)
    {
        if (buildingRow is null) return;
        WindowsController.Get<WorkerCustomizationPopup>()?.Show(buildingRow, workerIndex, checkRequirement, OnCustomizationClose);
    }

    private static void ShowLockNote(WorkerIcon icon, Requirement? requirement)
    {
        var text = string.Format(System.Globalization.CultureInfo.CurrentCulture, Localizator.Get("department_customization_lock"),
            Localizator.Get(requirement?.Data ?? ""));
        WindowsController.Get<NotePopup>()?.Show(icon.Transform.Position, default, NotePopup.Allow.LeftTop, text);
    }

    /// <summary>
    /// Only checks that the wallet covers the price; the charge is left to the callback. In the
    /// department popup that callback buys the upgrade and refreshes, which brings the next price
    /// here.
    /// </summary>
    public void Buy()
    {
        if (upgradePrice is null || buildingRow?.State.BuildingInfo is not { } info) return;
        if (WorldController?.UserInfo?.Wallet.Check(upgradePrice) != true) return;
        onBuySuccess?.Invoke(info, Department.WorkersGroup);
        SoundManager.Instance?.Play(HireSound, false);
    }

    /// <summary>
    /// Redraws the icons and recounts the badges first, then tells the owner.
    /// </summary>
    public void OnCustomizationClose()
    {
        RefreshWorkers();
        onCustomizationRefresh?.Invoke();
    }

    /// <summary>
    /// Runs after ManagerIcon has completed a hire; refreshing the whole popup also redraws the
    /// manager as owned.
    /// </summary>
    public void OnManagerBuy()
    {
        refreshPopup?.Invoke();
        SoundManager.Instance?.Play(HireSound, false);
    }
}
