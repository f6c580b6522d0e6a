using Data;
using Game.Buildings;
using Game.UI;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Helpers.Extensions;
using Tallowen.Sound;
using static Data.Users.WalletInfo;
using static Game.Buildings.BuildingsController;

namespace Game.Popups;

/// <summary>The stylists of a department, its manager and the button that hires the next stylist.</summary>
public class DepartmentWorkersList : Behaviour
{
    public const string HireSound = "11-new-v01";

    public TextLabel? tabNote;
    public Image? wishNote;
    public AutoCheckedButton? buyNextWorker;
    public ManagerIcon? managerIcon;
    public List<WorkerIcon>? workers;
    private BuildingRow? buildingRow;
    private Price? upgradePrice;
    private Action<BuildingInfo, int>? onBuySuccess;
    private CheckRequirementDelegate? checkRequirement;
    private Action? onCustomizationRefresh;
    private Action? refreshPopup;

    public WorldController? WorldController { get; set; }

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
            managerIcon.User = WorldController?.UserInfo;
            if (info?.ManagerTalent is { } talent) managerIcon.Show(talent, OnManagerBuy);
            else managerIcon.Hide();
        }
        var count = department.ProduceCapacity;
        var places = buildingRow.Object?.Workers;
        for (var i = 0; i < count; i++)
        {
            if (this.GetChildOrClone(i, ref workers) is not { } icon) break;
            var worker = places is not null && i < places.Count ? places[i] : null;
            // Each stylist shows its own hair and colour; customising it belongs to its own popup.
            icon.Show(department.GetWorkerIcon(i), null, false, 0, worker?.Wish);
        }
        ShownWorkers = Math.Max(0, count);
        for (var i = count; workers is not null && i < workers.Count; i++) workers[i].Hide();
        if (tabNote is not null) tabNote.Text = "0";
        tabNote?.Transform.Parent?.SceneObject.SetActive(false);
        if (buyNextWorker is not null)
        {
            if (department.TryGetUpgradePrice(Department.WorkersGroup, out var price) && price is not null)
            {
                upgradePrice = price;
                buyNextWorker.Show(price, Buy, false, false, null);
                buyNextWorker.Transform.SetAsLastSibling();
            }
            else
            {
                upgradePrice = null;
                buyNextWorker.Hide();
            }
        }
        // No stylist's wish reaches the tab while the department has no customisation.
        wishNote?.SceneObject.SetActive(false);
    }

    public void Buy()
    {
        if (upgradePrice is null || buildingRow?.State.BuildingInfo is not { } info) return;
        if (WorldController?.UserInfo?.Wallet.Check(upgradePrice) != true) return;
        onBuySuccess?.Invoke(info, Department.WorkersGroup);
        SoundManager.Instance?.Play(HireSound, false);
    }

    public void OnCustomizationClose()
    {
        RefreshWorkers();
        onCustomizationRefresh?.Invoke();
    }

    public void OnManagerBuy()
    {
        refreshPopup?.Invoke();
        SoundManager.Instance?.Play(HireSound, false);
    }
}
