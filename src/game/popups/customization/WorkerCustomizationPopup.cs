/*
 * Runs the popup in which one worker is restyled on a preview stage that is rendered into the
 * background texture. Show picks the stage and the tab, fills the option data and draws the
 * fields, in that order, since each step reads what the earlier ones set. From then on tab taps
 * swap the two fields and move the camera, while OnFrame watches for idleness through lastChange.
 * Close may first offer a paid model still being tried on; Hide does the actual leaving,
 * refreshing the building and calling the caller's onClose.
 */
using System.Numerics;
using Data;
using Game.Buildings;
using Game.Popups.BuildingsPopups;
using Game.UI;
using Game.UI.Effects;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Helpers.Events;
using Tallowen.Localization;
using Tallowen.Windows;
using Tallowen.Windows.ElementAnimators;
using static Game.Buildings.BuildingsController;
using static Game.Buildings.WorkerCustomizationShower;

namespace Game.Popups.BuildingsCustomization;

/// <summary>
/// Restyles one worker of a department on a preview stage filmed behind the popup: the worker's hair model and colour,
/// and the hairstyle it gives customers. Every tap tries the option on; owned options are saved at once.
/// </summary>
public partial class WorkerCustomizationPopup : BaseWindowWithAnimation
{
    public const string ShowedKey = "customization_showed";
    public const string WorkerTab = "worker";
    public const float InactivityTime = 10f;

    /// <summary>Whether the player has seen an option.</summary>
    public delegate bool GetCustomizationRowCheckStateDelegate(CustomizationData data, CustomizationRow row);

    public RawImage? background;
    public WorkerHairField? workerField;
    public ServiceHairField? serviceField;
    public AutoCheckedButton? buyButton;
    public TextLabel? workerTabText;
    public NotePoint? serviceNote;
    public RatingField? ratingField;
    public Transform? prestigeIncomePosition;
    public MoneyIncomeObjectUI? prestigeIncome;
    public WindowTabsController? tabsController;
    private BuildingRow? buildingRow;
    private int workerIndex;
    private Action? onClose;
    private CheckRequirementDelegate? checkRequirement;
    /// <summary>
    /// Seconds since the last change, reset to zero by picks and refreshes and pushed far below
    /// zero once the idle reaction has played.
    /// </summary>
    private float lastChange;
    /// <summary>
    /// Stages by building name, kept between openings so that a department's stage is built again
    /// only when it is no longer alive.
    /// </summary>
    private readonly Dictionary<string, WorkerCustomizationShower> workerCustomizationShowers = [];
    private RenderTexture? backgroundTexture;
    private WorkerCustomizationShower? currentShower;
    private string currentTabData = "";
    private CustomizationInfo? customizationInfo;
    private AbstractElementAnimator? workerFieldAnimator, serviceFieldAnimator;
    private readonly Dictionary<CustomizationDataInfo.CustomizationType, CustomizationDataInfo> customizationDataInfos = [];

    /// <summary>Raised after every attempt to buy a hair model: true when it was bought.</summary>
    public TypedEvent<bool> OnWorkerHairBuying { get; } = new();

    public BuildingRow? BuildingRow => buildingRow;

    public int WorkerIndex => workerIndex;

    public WorkerCustomizationShower? CurrentShower => currentShower;

    public string CurrentTabData => currentTabData;

    public IReadOnlyDictionary<CustomizationDataInfo.CustomizationType, CustomizationDataInfo> DataInfos => customizationDataInfos;

    public AbstractElementAnimator? WorkerFieldAnimator => workerFieldAnimator ??= workerField?.GetComponent<AbstractElementAnimator>();

    /// <summary>
    /// Opens the popup for one worker. It may be called again for another building or worker, so
    /// everything tied to the previous one is replaced here; the stages, the texture and the
    /// animators are reused.
    /// </summary>
    public void Show(BuildingRow buildingRow, int workerIndex, CheckRequirementDelegate? checkRequirement, Action? onClose)
    {
        ArgumentNullException.ThrowIfNull(buildingRow);
        this.buildingRow = buildingRow;
        this.workerIndex = workerIndex;
        this.checkRequirement = checkRequirement;
        this.onClose = onClose;
        customizationInfo = buildingRow.State.BuildingInfo?.Customization;
        var name = buildingRow.State.BuildingInfo?.Name ?? "";
        if (workerTabText is not null) workerTabText.Text = Localizator.Get("worker_" + name).Upper();
        // Stage takes its template from customizationInfo, which therefore has to be set first.
        // The result is null when the building has no stage template, and the calls on
        // currentShower below are then skipped.
        currentShower = Stage(name);
        // Made once, at the screen size of the first opening, and shared by the stages. The lower
        // bound of 1 keeps a screen that reports zero from asking for an empty texture.
        if (backgroundTexture is null)
        {
            backgroundTexture = new RenderTexture("worker preview", Math.Max(1, GlossAvenue.Engine.Screen.Width), Math.Max(1, GlossAvenue.Engine.Screen.Height));
            if (background is not null) background.Texture = backgroundTexture;
        }
        currentShower?.Show(backgroundTexture);
        workerFieldAnimator ??= workerField?.GetComponent<AbstractElementAnimator>();
        serviceFieldAnimator ??= serviceField?.GetComponent<AbstractElementAnimator>();
        // A null or empty key keeps the tab held from the last opening, and the branch below sets
        // fields and camera to match it.
        if (tabsController is not null && tabsController.Init(OnTabClick) is { Length: > 0 } key) currentTabData = key;
        // The field that is not wanted is hidden instantly instead of being animated, so an
        // opening popup does not show one field sliding away behind the other.
        if (IsWorkerTab(currentTabData))
        {
            serviceFieldAnimator?.InstantHide();
            ShowAtOnce(workerFieldAnimator);
            currentShower?.CameraMoveTo(MovableCamera.CameraPointType.Worker);
        }
        else
        {
            workerFieldAnimator?.InstantHide();
            ShowAtOnce(serviceFieldAnimator);
            currentShower?.CameraMoveTo(MovableCamera.CameraPointType.Customer);
        }
        Show();
        // SetFields and the note count in Refresh both read the entries made here, so filling
        // comes first.
        FillDataInfos();
        SetFields();
        Refresh();
        // The popup opens on the saved look, so nothing is on offer yet; a button left from an
        // earlier worker must not remain.
        buyButton?.Hide();
        ratingField?.Hide();
        DataController.SystemPreferences.SetInt(ShowedKey, 1);
    }

    /// <summary>The close control: a paid hair model still tried on is offered once more before the popup goes.</summary>
    public void Close()
    {
        // With no model category, or a selection outside its rows, there is nothing to offer and
        // the popup simply goes.
        if (!customizationDataInfos.TryGetValue(CustomizationDataInfo.CustomizationType.WorkerHairModel, out var model)
            || model.Selected < 0 || model.Selected >= model.Data.Rows.Count)
        {
            Hide();
            return;
        }
        var row = model.Data.Rows[model.Selected];
        // An owned model is saved already, and one that is locked but has no price cannot be
        // bought. That leaves the paid, unowned model for the warning below.
        if (Check(row.Requirement) || !CustomizationPrices.IsPaid(row.Requirement))
        {
            Hide();
            return;
        }
        var colour = workerField?.CurrentHairColor ?? Color.White;
        // The warning is given two actions, BuyHairModel and Hide. Buying does not close this
        // popup by itself.
        WindowsController.Get<CustomizationBuyWarning>()?.Show(row, colour, Localizator.Get("paid_hairmodel_title").Upper(),
            Localizator.Get("paid_hairmodel_message"), CustomizationPrices.Of(row.Requirement), BuyHairModel, Hide);
    }

    /// <summary>
    /// Leaves the popup and tells the caller. A model tried on but not bought was never saved, so
    /// there is nothing to undo.
    /// </summary>
    public override void Hide()
    {
        buildingRow?.Building.RefreshCustomization();
        base.Hide();
        currentShower?.Hide();
        // Every model whose requirement passes is marked as seen on leaving, tapped or not. Those
        // still locked or unpaid keep their state.
        if (customizationDataInfos.TryGetValue(CustomizationDataInfo.CustomizationType.WorkerHairModel, out var model) && buildingRow is not null)
            for (var i = 0; i < model.Data.Rows.Count; i++)
                if (Check(model.Data.Rows[i].Requirement)) buildingRow.Building.SetCustomizationChecked(model.Data, i);
        // The callback is cleared before it is called, so a second Hide, even one made from inside
        // the callback, does not call it again.
        var close = onClose;
        onClose = null;
        close?.Invoke();
    }

    public void OnTabClick(string data)
    {
        // A tap on the open tab is dropped; otherwise its field would be hidden and shown again.
        if (data is null || data == currentTabData) return;
        if (IsWorkerTab(data))
        {
            SwitchFields(serviceFieldAnimator, workerFieldAnimator);
            currentShower?.CameraMoveTo(MovableCamera.CameraPointType.Worker);
        }
        else
        {
            SwitchFields(workerFieldAnimator, serviceFieldAnimator);
            currentShower?.CameraMoveTo(MovableCamera.CameraPointType.Customer);
        }
        currentTabData = data;
    }

    /// <summary>
    /// Brings the stage up to date and restarts the idle count, then redraws the note. It does not
    /// rebuild the option data; that is left to FillDataInfos.
    /// </summary>
    public void Refresh()
    {
        currentShower?.RefreshAnimations();
        currentShower?.RefreshCustomerParts();
        lastChange = 0;
        RefreshNotes();
    }

    /// <summary>
    /// Shows how many service hairstyles the player has not seen yet. Without that category or a
    /// building the note is hidden, since no count can be made.
    /// </summary>
    public void RefreshNotes()
    {
        if (serviceNote is null) return;
        if (customizationDataInfos.TryGetValue(CustomizationDataInfo.CustomizationType.ServiceHairModel, out var service) && buildingRow is not null)
            serviceNote.Set(buildingRow.Building.GetUncheckedCustomizationCount(service.Data));
        else serviceNote.Hide();
    }

    /// <summary>
    /// Without a building the option counts as seen, so nothing is flagged as new.
    /// </summary>
    public bool GetCustomizationRowCheckState(CustomizationData data, CustomizationRow row) =>
        buildingRow is null || buildingRow.Building.GetCustomizationCheckState(data, row);

    public static bool GetCustomizationRowIndex(CustomizationData data, CustomizationRow row, out int index) =>
        DepartmentInterior.GetCustomizationRowIndex(data, row, out index);

    /// <summary>
    /// The idle reaction plays when more than InactivityTime has passed without a change, 10
    /// seconds here.
    /// </summary>
    protected override void OnFrame()
    {
        lastChange += Runtime.Time.Delta;
        if (lastChange <= InactivityTime || currentShower is null) return;
        currentShower.ShowEmotion(EmotionType.Inactivity);
        // One reaction per idle spell: counting from -1000000 puts the next more than a million
        // seconds away, unless a pick or refresh sets lastChange back to 0.
        lastChange = -1000000;
    }

    private static bool IsWorkerTab(string key) => key.ToLowerInvariant() == WorkerTab;

    /// <summary>
    /// The caller's rule decides. Without one, an option is owned when it has no requirement at
    /// all, so paid and locked options stay unowned.
    /// </summary>
    private bool Check(Requirement? requirement) => checkRequirement?.Invoke(requirement) ?? requirement is null;

    // An instant show leaves an element that an instant hide switched off as it is.
    private static void ShowAtOnce(AbstractElementAnimator? field)
    {
        field?.SceneObject.SetActive(true);
        field?.InstantShow();
    }

    /// <summary>
    /// The new field appears when the old one has finished hiding, so the two are not on screen
    /// together. With no animator to wait for, it is shown directly.
    /// </summary>
    private static void SwitchFields(AbstractElementAnimator? from, AbstractElementAnimator? to)
    {
        if (from is null) to?.Show();
        else from.Hide(() => to?.Show());
    }

    /// <summary>The department's stage, made on its first opening and placed apart from every other stage and the city.</summary>
    private WorkerCustomizationShower? Stage(string building)
    {
        // The alive check matters because an entry can outlast its stage, for example when the
        // scene holding it has gone; such an entry is overwritten below.
        if (workerCustomizationShowers.TryGetValue(building, out var made) && made.IsAlive()) return made;
        if (customizationInfo?.WorkerCustomizationShower is not { } template) return null;
        var stage = template.Instantiate();
        // Count is read before the new entry is added, so the first stage stands at x 0, the
        // second at 100 and the third at 200, all at height -1000.
        stage.Transform.Position = new Vector3(workerCustomizationShowers.Count * 100, -1000, 0);
        workerCustomizationShowers[building] = stage;
        return stage;
    }
}
