using Data;
using Data.Users;
using Default;
using static Data.Users.WalletInfo;

namespace Game.Buildings;

/// <summary>The logic of one owned building: its saved levels turned into income, service time, capacity and upgrade prices.</summary>
public abstract partial class Building
{
    // A change smaller than this is rounding noise in the tables and is not worth a line in the upgrade list.
    protected const double NoticeableChange = 1.0 / 4096;

    protected BuildingState? buildingState;
    protected BonusManager? bonusManager;
    protected BuildingObject? buildingObject;
    protected CheckRequirementDelegate? checkRequirement;
    protected Price income = new();
    private int stage;

    public float Interval { get; set; } = 1;

    /// <summary>Services per minute.</summary>
    public float CarryingCapacity { get; set; }

    /// <summary>Set by subclasses when the groups that raise the capacity are at their last level.</summary>
    public bool CarryingCapacityIsMaxUpgraded { get; set; }

    /// <summary>Utilisation from 0 to 1, written by the income model.</summary>
    public float Loading { get; set; }

    public string Name => buildingState?.Name ?? "";

    public BuildingState? BuildingState => buildingState;

    /// <summary>The visual stage; the view's animator follows it through its "Stage" parameter.</summary>
    public virtual int Stage
    {
        get => stage;
        set
        {
            stage = value;
            buildingObject?.Animator?.SetInt(StageParameter, value);
        }
    }

    public const string StageParameter = "Stage";
    public const string InstantState = "Instant";

    public BuildingObject? BuildingObject => buildingObject;

    /// <summary>The entrance of the building's view.</summary>
    public GlossAvenue.Engine.Scenes.Transform? Enter => buildingObject?.Enter;

    /// <summary>Seconds a worker actually spends on one customer.</summary>
    public virtual float WorkInterval => Interval;

    /// <summary>Income per customer served, with the general bonuses and then the building's own multiplier.</summary>
    public virtual Price Income
    {
        get => WithBonuses(new Price(income));
        set => income = value;
    }

    public virtual Price IncomeNoBonus => new(income);

    public virtual Price IPS => Income / Interval;

    public virtual Price IPSNoBonus => IncomeNoBonus / Interval;

    public void Init(BuildingState state, BonusManager? bonuses, bool instantShow) => Init(state, bonuses, null, instantShow, null);

    public virtual void Init(BuildingState state, BonusManager? bonuses, BuildingObject? view, bool instantShow, CheckRequirementDelegate? check)
    {
        buildingState = state;
        bonusManager = bonuses;
        buildingObject = view;
        checkRequirement = check;
        RefreshView(state);
        // A salon that loads already upgraded shows its props at once; a new purchase grows them in.
        if (instantShow) view?.Animator?.Play(InstantState);
        bonusManager?.OnChange.AddListener(Refresh);
        state.OnChanged.AddListener(RefreshView);
        Refresh();
        RefreshCustomization();
        if (Customization is null) return;
        // A new purchase shows every option as not yet seen.
        if (!instantShow) ClearCustomizationChecked();
        FillCustomizationChecking();
    }

    /// <summary>Ends the subscriptions to the saved state and the table, which outlive the world.</summary>
    public virtual void Destroy()
    {
        bonusManager?.OnChange.RemoveListener(Refresh);
        buildingState?.OnChanged.RemoveListener(RefreshView);
    }

    /// <summary>Opens the popup that manages this kind of building.</summary>
    public virtual void ShowUpgradeShop() => OpenUpgradeShop();

    /// <summary>Puts the view in step with the construction: a working, tappable building, or a site with its countdown.</summary>
    public void RefreshView(BuildingState state)
    {
        buildingState = state;
        if (buildingObject is null) return;
        var platform = buildingObject.Platform;
        if (state.ConstructionInfo?.Stage is null or WorldRow.ConstructionStage.Done)
        {
            buildingObject.OnClick = ShowUpgradeShop;
            buildingObject.SceneObject.SetActive(true);
            if (platform is null) return;
            platform.State = BuildingPlatform.VisualState.Active;
            platform.HideUIProgress();
        }
        else if (platform is not null)
        {
            platform.State = BuildingPlatform.VisualState.UnderConstruction;
            // The state also changes while the works go on (a speed-up); the countdown already shows it.
            if (!platform.ShowsUIProgress) platform.ShowUIProgress(state);
        }
    }

    public virtual void Refresh()
    {
        if (buildingState is null) return;
        income = buildingState.Income;
        Interval = buildingState.Interval;
        RefreshStage();
        CarryingCapacity = 60 / Interval;
        if (buildingObject is not null && bonusManager is not null && !string.IsNullOrWhiteSpace(buildingObject.WorkersBoostName))
            buildingObject.WorkersBoostEffectState = bonusManager.TryGetBuffExpires(buildingObject.WorkersBoostName, out _);
    }

    public void Refresh(BonusManager _) => Refresh();

    public virtual void RefreshStage() => Stage = buildingState?.BuildingInfo is null ? 0 : GetUpgradeLevel(0);

    /// <summary>The saved level of a group; 0 for a group the saved levels do not reach.</summary>
    public int GetUpgradeLevel(int upgradeType)
    {
        var levels = buildingState?.Upgrades;
        return levels is not null && upgradeType >= 0 && upgradeType < levels.Length ? levels[upgradeType] : 0;
    }

    /// <summary>The price of the group's next level; false when the group is complete or unknown.</summary>
    public virtual bool TryGetUpgradePrice(int upgradeType, out Price? price)
    {
        price = null;
        if (Group(upgradeType) is not { } group) return false;
        var table = DataController.Get<BalanceTablesList>()?[group.BalanceTable];
        var level = GetUpgradeLevel(upgradeType);
        if (table is null || level >= table.MaxLevel(group.BalanceTableKey)) return false;
        price = new Price(group.Currency, table.GetPrice(group.BalanceTableKey, level + 1));
        return true;
    }

    protected Price WithBonuses(Price value)
    {
        if (bonusManager is null) return value;
        bonusManager.CalcIncomeBonuses(value);
        if (bonusManager.TryGetSpecialParam(Name, BonusManager.SpecialParamTypes.Income, out var special)) value.Value *= special;
        return value;
    }

    protected UpgradesInfo? Group(int upgradeType)
    {
        var upgrades = buildingState?.BuildingInfo?.Upgrades;
        return upgrades is not null && upgradeType >= 0 && upgradeType < upgrades.Count ? upgrades[upgradeType] : null;
    }

    /// <summary>The saved levels sized to the catalogue's groups, with one group raised by a level.</summary>
    protected int[] LevelsAfter(int upgradeIndex)
    {
        var levels = Utils.CopyArray(buildingState?.Upgrades, buildingState!.BuildingInfo!.Upgrades.Count);
        levels[upgradeIndex]++;
        return levels;
    }
}
