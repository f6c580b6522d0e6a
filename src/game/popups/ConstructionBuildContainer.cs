using System.Globalization;
using System.Numerics;
using Data;
using Data.Users;
using Default;
using Game.PurchasesShop;
using Game.UI;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Windows;
using Tallowen.Windows.Default;
using Tallowen.Windows.Tools;
using static Data.Users.WalletInfo;
using static Game.Buildings.BuildingsController;

namespace Game.Popups;

/// <summary>A department before it works: its buy view, or its countdown with the two ways to finish sooner.</summary>
public class ConstructionBuildContainer : Behaviour
{
    public const string BuyTextKey = "open_new_department_descr";
    public const string LockedTextKey = "department_lock";
    public const string AdsTextKey = "speed_up_construct";

    public TextLabel? buildingBuyText;
    public TextLabel? lockedBuyText;
    public AutoCheckedButton? buildingBuyButton;
    public SceneObject? iconContainer;
    public Image? icon;
    public Button? hardButton;
    public PriceField? priceField;

    /// <summary>The crystal price's colour while the player can pay, and while not; the look sets both.</summary>
    public Color priceAffordableColor = Color.White;
    public Color priceShortColor = Color.White;
    public Button? adsButton;
    public TextLabel? adsButtonText;
    public SlicedProgressBar? progressBar;
    public TextLabel? timeText;

    /// <summary>The tint of a locked department's picture, in place of a greyed material.</summary>
    public Color disableIconColor = Color.White;

    private Action? onRefresh;
    private BuildingRow? buildingRow;
    private bool isInited;
    private double priceHardSecond;
    private double speedUpTime;
    private Price price = new(MoneyType.Hard, 0);

    public AutoCheckedButton? BuyButton => buildingBuyButton;

    public Price Price => price;

    public double SpeedUpTime => speedUpTime;

    /// <summary>The player who pays: the player of the world the popup was opened from.</summary>
    public UserInfo? User
    {
        get => user;
        set => user = value;
    }

    private UserInfo? user;

    private WalletInfo? Wallet => User?.Wallet;

    public void Init()
    {
        if (isInited) return;
        isInited = true;
        var constants = DataController.Get<DefaultParams>();
        priceHardSecond = constants?.GetValue("PriceSkipOneMinConstruction", 0) ?? 0;
        speedUpTime = constants?.GetValue("ConstructionDecreaseTime", 0) ?? 0;
        var culture = CultureInfo.CurrentCulture;
        if (buildingBuyText is not null) buildingBuyText.Text = Localizator.Get(BuyTextKey).Upper();
        if (lockedBuyText is not null) lockedBuyText.Text = Localizator.Get(LockedTextKey).Upper();
        if (adsButtonText is not null)
            adsButtonText.Text = string.Format(culture, Localizator.Get(AdsTextKey).Upper(), (int)(speedUpTime / 60));
    }

    public void ShowBuyView(BuildingInfo buildingInfo, bool isLocked)
    {
        if (icon is not null)
        {
            icon.Sprite = buildingInfo.Icon;
            icon.Color = isLocked ? disableIconColor : Color.White;
        }
        SetActive(progressBar, false);
        SetActive(hardButton, false);
        SetActive(adsButton, false);
        SetActive(timeText, false);
        iconContainer?.SetActive(true);
        SetActive(buildingBuyText, !isLocked);
        SetActive(lockedBuyText, isLocked);
        if (isLocked) buildingBuyButton?.Hide();
        SceneObject.SetActive(true);
    }

    public void ShowProgressView(BuildingRow buildingRow, Action? onRefresh)
    {
        this.buildingRow = buildingRow;
        this.onRefresh = onRefresh;
        SceneObject.SetActive(true);
        buildingBuyButton?.Hide();
        SetActive(lockedBuyText, false);
        SetActive(buildingBuyText, true);
        SetActive(progressBar, true);
        SetActive(hardButton, true);
        SetActive(adsButton, true);
        SetActive(timeText, true);
        if (icon is not null)
        {
            icon.Sprite = buildingRow.State.BuildingInfo?.Icon;
            icon.Color = Color.White;
        }
        UpdateTime();
    }

    public void SetMetronome(bool active)
    {
        if (SyncTime.Instance is not { } clock) return;
        clock.OnUpdateOncePerSecondEvent.RemoveListener(UpdateTime);
        if (active) clock.OnUpdateOncePerSecondEvent.AddListener(UpdateTime);
    }

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>Whole seconds left; the device's counter stands in while the clock is not synchronised, and it never goes below zero.</summary>
    public static int GetTimeLeft(BuildingState state)
    {
        var construction = state.ConstructionInfo;
        var total = state.BuildingInfo?.ConstructionTime ?? 0;
        if (construction is null || construction.Stage == WorldRow.ConstructionStage.Done) return 0;
        var left = SyncedNow.IsSynced
            ? construction.CreateDate + total - construction.DecreaseTime - SyncedNow.Seconds
            : total - construction.DecreaseTime - (SyncedNow.SinceStartup - construction.TimeConstructionStartsSinceStartup);
        return Math.Max(0, (int)left);
    }

    public static float GetProgress(BuildingState state)
    {
        var construction = state.ConstructionInfo;
        var total = state.BuildingInfo?.ConstructionTime ?? 0;
        if (construction is null || total <= 0) return 1;
        var done = SyncedNow.IsSynced
            ? SyncedNow.Seconds - construction.CreateDate + construction.DecreaseTime
            : SyncedNow.SinceStartup - construction.TimeConstructionStartsSinceStartup + construction.DecreaseTime;
        return (float)(done / total);
    }

    /// <summary>Crystals per started minute; the last minute, or an overdue one, costs one minute's price.</summary>
    public static double HardPrice(int secondsLeft, double perMinute)
    {
        var minutes = (int)Math.Ceiling(secondsLeft / 60.0);
        return minutes >= 2 ? Math.Truncate(perMinute * minutes) : perMinute;
    }

    public void UpdateTime()
    {
        if (buildingRow?.State is not { } state) return;
        var left = GetTimeLeft(state);
        if (timeText is not null)
            timeText.Text = string.Format(CultureInfo.CurrentCulture, "{0}: {1:00}:{2:00}:{3:00}", Localizator.Get("time_left"), left / 3600, left % 3600 / 60, left % 60);
        if (progressBar is not null) progressBar.fillAmount = Math.Clamp(GetProgress(state), 0, 1);
        price = new Price(MoneyType.Hard, HardPrice(left, priceHardSecond));
        priceField?.Show(price);
        if (priceField?.Text is { } amount) amount.Color = Wallet?.Check(price) == true ? priceAffordableColor : priceShortColor;
        if (state.ConstructionInfo?.Stage != WorldRow.ConstructionStage.Done) return;
        // Told once: the view keeps its second tick while the popup shows a department not yet bought, or is
        // closed, and a finished row would otherwise refresh the popup every second and still take crystals.
        buildingRow = null;
        onRefresh?.Invoke();
    }

    public void BuyForHard()
    {
        if (buildingRow?.State is not { } state || Wallet is not { } purse) return;
        if (!purse.Check(price))
        {
            // The shop is a window, drawn under every popup: the popup that holds this view steps aside for it.
            GetComponentInParent<BaseWindow>()?.Hide();
            WindowsController.Get<Shop>()?.Show();
            return;
        }
        SendSkipEvent("construction_skip_hard", state.Name);
        User?.Statistics.Add(StatisticsInfo.ParamType.HardMoneySpend, (int)price.Value);
        purse.Add(-price);
        state.SetMaximumDecreaseTime();
        onRefresh?.Invoke();
    }

    public void BuyAdProgress()
    {
        if (AdManager.RewardedAdIsReady)
        {
            AdManager.ShowRewardedAd(AdWatched, null, "show_ad_construct");
            return;
        }
        if (adsButton is not null)
            WindowsController.Get<NotePopup>()?.Show(adsButton.Transform.Position, Vector3.Zero, NotePopup.Allow.RightTop, Localizator.Get("ad_not_ready"));
    }

    public void AdWatched()
    {
        if (buildingRow?.State is not { } state) return;
        SendSkipEvent("construction_skip_ad", state.Name);
        state.AddDecreaseTime(speedUpTime);
        onRefresh?.Invoke();
    }

    /// <summary>Only a department whose name ends in its number is reported, under that number.</summary>
    public static Dictionary<string, object>? SkipEventValues(string buildingName)
    {
        if (!buildingName.Contains("department", StringComparison.Ordinal)) return null;
        return int.TryParse(buildingName.Replace("department_", ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? new Dictionary<string, object> { ["department"] = number }
            : null;
    }

    private static void SendSkipEvent(string key, string buildingName)
    {
        if (SkipEventValues(buildingName) is { } values) AnalyticsManager.LogEvent(key, values);
    }

    // The clock outlives the world; whatever the ending scene left on its second tick goes with it.
    protected override void OnDestroyed()
    {
        try
        {
            if (SyncTime.IsInstanced) SyncTime.Instance?.OnUpdateOncePerSecondEvent.RemoveAllListeners();
        }
        catch (Exception e)
        {
            Log.Error(e.ToString());
        }
    }

    private static void SetActive(Component? part, bool active) => part?.SceneObject.SetActive(active);
}
