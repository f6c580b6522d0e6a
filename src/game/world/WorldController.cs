using Data;
using Data.Users;
using Game.Buildings;
using Game.Cars;
using Game.Customers;
using Game.Popups;
using Game.PurchasesShop;
using Game.UI;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers.Events;
using Tallowen.Windows;

namespace Game;

/// <summary>Tests an unlock condition against the bound player.</summary>
public delegate bool CheckRequirementDelegate(Requirement? requirement);

/// <summary>The root of one world's rules: binds the player and the city and owns the world's managers for the life of its scene.</summary>
public class WorldController : Behaviour
{
    public float moneyTimer;
    public float onSecondTimer;

    // Longer than this between two of the world's own stamps, the game was frozen (the machine slept) rather than running.
    private const double FrozenSeconds = 5;
    private double ownStamp = double.NaN;
    private double ownStampRealtime;

    public WorldController()
    {
        Context = new WorldContext(this);
    }

    public TypedEvent<WorldController> OnRefresh { get; } = new();

    /// <summary>What this world hands to the features that work in it.</summary>
    public WorldContext Context { get; }

    public World? World { get; set; }

    public UserInfo? UserInfo { get; set; }

    public BonusManager? BonusManager { get; set; }

    public IncomeManager? IncomeManager { get; set; }

    public BuildingsController? BuildingsController { get; set; }

    public CustomersController? CustomersController { get; set; }

    public CarsController? CarsController { get; set; }

    public WorldObjectInfo? WorldObjectInfo { get; set; }

    public UIController? UIController { get; set; }

    public void Show(UserInfo userInfo)
    {
        UserInfo = userInfo;
        World = userInfo.Worlds.CurrentWorld;
        WorldObjectInfo ??= Runtime.Scenes.FindFirst<WorldObjectInfo>();
        var firstSessionOver = userInfo.Statistics.Get(StatisticsInfo.ParamType.Session) > 1;
        // Each manager reads the ones made before it, so the order is fixed.
        BonusManager ??= new BonusManager(userInfo.Bonuses, (World?.Multiplier ?? 1) - 1);
        BonusManager.WorldController ??= this;
        BuildingsController ??= new BuildingsController(this);
        CarsController ??= new CarsController(this);
        CustomersController ??= new CustomersController(this, firstSessionOver);
        if (IncomeManager is null)
        {
            IncomeManager = new IncomeManager(BuildingsController, BonusManager, userInfo.Statistics, AverageCustomerSeconds);
            OnRefresh.AddListener(RefreshIncome);
        }
        if (UIController is null)
        {
            UIController = new UIController(this);
            ShopEngine.OnRewardGained.AddListener(ShopEngine.ShowRewardPopup);
        }
        BonusManager.ReCalc();
        BuildingsController.CheckConstructionCPS();
        OnRefresh.Invoke(this);
        if (firstSessionOver) ShowMoneyBox();
    }

    public void ShowMoneyBox() => WindowsController.Get<MoneyBox>()?.Show(this);

    public bool CheckRequirement(Requirement? requirement) => UserInfo is not null && (requirement is null || requirement.Check(UserInfo));

    public bool CheckRequirement(Requirement[]? requirements)
    {
        if (UserInfo is null) return false;
        if (requirements is null) return true;
        foreach (var requirement in requirements)
            if (!CheckRequirement(requirement)) return false;
        return true;
    }

    /// <summary>Advances the played-time and last-income counters; real time, so a slowed or stopped game still counts.</summary>
    public void Tick(float unscaledDelta)
    {
        if (World is null || UserInfo is null) return;
        onSecondTimer += unscaledDelta;
        if (onSecondTimer >= 1)
        {
            UserInfo.Statistics.PlayedTime += onSecondTimer;
            onSecondTimer = 0;
        }
        moneyTimer += unscaledDelta;
        if (moneyTimer >= 1)
        {
            var now = SyncedNow.Seconds;
            var real = SyncedNow.SinceStartup;
            var state = UserInfo.Worlds.CurrentWorldState;
            // A frozen stretch is time away: the box pays it before the stamp moves on. A clock that jumped
            // looks the same, so the box pays no more of it than really passed.
            if (now - ownStamp > FrozenSeconds && SyncedNow.IsSynced)
            {
                var passed = Math.Max(0, real - ownStampRealtime);
                if (now - state.LastMoneyGain > passed) state.LastMoneyGain = now - passed;
                ShowMoneyBox();
            }
            // A clock set back must not win back the time already paid for when it goes forward again.
            state.LastMoneyGain = Math.Max(state.LastMoneyGain, SyncedNow.Seconds);
            ownStamp = SyncedNow.Seconds;
            ownStampRealtime = real;
            moneyTimer = 0;
        }
    }

    protected override void OnFrame() => Tick(Time.UnscaledDelta);

    protected override void OnPause(bool paused) => Returned(!paused);

    protected override void OnFocus(bool focused) => Returned(focused);

    protected override void OnQuit()
    {
        if (UserInfo is not null) UsersController.ManualSave();
    }

    protected override void OnDestroyed()
    {
        BonusManager?.Destroy();
        BuildingsController?.Destroy();
        CarsController?.Destroy();
        CustomersController?.Destroy();
        UIController?.Destroy();
        ShopEngine.OnRewardGained.RemoveListener(ShopEngine.ShowRewardPopup);
        IncomeManager?.Destroy();
    }

    // A player back from elsewhere collects what the salon earned meanwhile; the part second away counts for nothing.
    private void Returned(bool back)
    {
        if (UserInfo is null) return;
        if (back && SyncedNow.IsSynced) ShowMoneyBox();
        // The host has told of this absence, so the frozen-stretch check must not count it a second time.
        ownStamp = double.NaN;
        onSecondTimer = 0;
        UsersController.ManualSave();
    }

    private void RefreshIncome(WorldController _) => IncomeManager?.RefreshIncome();

    private float AverageCustomerSeconds()
    {
        if (CustomersController is not { } customers || BuildingsController is not { } buildings) return 0;
        customers.ReCalcChances(buildings);
        return customers.AvgCustomerTime;
    }
}
