/*
 * Works out the income of an absence, pays it and then shows it. With synced time, Show caps the
 * seconds away through FillingTime, GetDefaultReward pays the wallet and RefreshInfo decides
 * whether the popup opens. Without it a placeholder opens, and RefreshOnTimeSynced does the same
 * work when SyncTime.OnSync fires. The payment is thus made on opening, not on closing. The list
 * rewardGained then holds the paid sums, which OnAdWatched adds once more.
 */
using System.Globalization;
using Data;
using Data.Users;
using Default;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Sound;
using Tallowen.Windows;
using Tallowen.Windows.Default;
using Tallowen.Windows.Tools;
using static Data.Users.WalletInfo;

namespace Game.Popups;

/// <summary>The offline-income popup: pays a share of what the salon earned while the player was away, and again for a video.</summary>
public sealed class MoneyBox : BaseWindowWithAnimation
{
    public const string moneyBoxPercentKey = "MoneyBoxPercent";
    public const string AdPlacement = "piggy_bank";
    public const string AdNotReadyKey = "ad_not_ready";
    public const string BuySoundName = SoundNames.ShopBuy;
    public const double Threshold = 1.0 / 4096;

    public float minSecondsToReward = 600;
    public Transform? adButton;
    public Game.UI.PriceField? coinsField;
    public TextLabel? timeRemain;
    public TextLabel? maxTimeBar;
    public SlicedProgressBar? timeFillBar;
    public SceneObject? notSyncInfoBlock;
    public TextLabel? timeRemainFake;
    public TextLabel? maxTimeBarFake;
    private List<Price>? rewardGained;
    private WorldController? worldController;
    private double percentMoneyBox;
    /// <summary>
    /// Set while the popup is open as a placeholder, so that RefreshInfo does not close it in front
    /// of the player when the synced sum turns out small.
    /// </summary>
    private bool isIgnoreHide;
    private float secondsAfterGain;
    private double total;
    private Action<double>? syncListener;

    public float SecondsAfterGain => secondsAfterGain;

    public IReadOnlyList<Price>? RewardGained => rewardGained;

    private UserInfo? Player => worldController?.UserInfo;

    private WorldRow? World => Player?.Worlds.CurrentWorldState;

    /// <summary>
    /// Without a world the last gain counts as now, so the absence is 0 and nothing is paid.
    /// </summary>
    private double userLastMoneyGain => World?.LastMoneyGain ?? SyncedNow.Seconds;

    /// <summary>
    /// The longest absence that is paid, in seconds. The fallback of 7200 is two hours, shown as
    /// 120 minutes.
    /// </summary>
    private double Capacity => worldController?.BonusManager?[BonusManager.ParamTypes.MoneyBoxSize] ?? 7200;

    public void Show(WorldController worldController)
    {
        this.worldController = worldController;
        if (IsActive) return;
        isIgnoreHide = false;
        if (SyncedNow.IsSynced)
        {
            secondsAfterGain = FillingTime(SyncedNow.Seconds - userLastMoneyGain);
            notSyncInfoBlock?.SetActive(false);
            GetDefaultReward();
            // Any money is already in the wallet here; false only means that the sum or the time
            // was too small to show.
            if (RefreshInfo()) Show();
            return;
        }
        isIgnoreHide = true;
        notSyncInfoBlock?.SetActive(true);
        if (maxTimeBarFake is not null) maxTimeBarFake.Text = string.Format(CultureInfo.InvariantCulture, "{0:F0}", Capacity / 60);
        if (timeRemainFake is not null) timeRemainFake.Text = "0 " + Localizator.Get("min");
        // The bar stands beside the placeholder's "0 min": it must not keep the fill of the last opening.
        if (timeFillBar is not null) timeFillBar.fillAmount = 0;
        Show();
        SyncTime.OnSync.AddListener(syncListener ??= RefreshOnTimeSynced);
    }

    public override void Hide()
    {
        // A popup closed before the sync must stop listening, or the sync would pay and redraw
        // behind the closed window.
        if (syncListener is not null) SyncTime.OnSync.RemoveListener(syncListener);
        base.Hide();
    }

    public void ShowAd()
    {
        if (AdManager.RewardedAdIsReady)
        {
            AdManager.ShowRewardedAd(OnAdWatched, Hide, AdPlacement);
            return;
        }
        var at = adButton?.Position ?? Transform.Position;
        WindowsController.Get<NotePopup>()?.Show(at, default, NotePopup.Allow.RightTop, Localizator.Get(AdNotReadyKey));
    }

    // A last gain later than now (a clock set back, a sync to the past) has filled nothing: the box never counts down.
    private float FillingTime(double seconds) => (float)Math.Max(0, Math.Min(seconds, Capacity));

    /// <summary>
    /// Turns the rates in IPS into sums for the absence, changing each Price in place: a rate of 2
    /// over 3600 seconds at a share of 0.5 makes 3600.
    /// </summary>
    private void GetDefaultReward()
    {
        percentMoneyBox = (DataController.Get<DefaultParams>()?.GetValue(moneyBoxPercentKey, 0) ?? 0) / 100;
        rewardGained = worldController?.IncomeManager?.IPS;
        total = 0;
        if (secondsAfterGain <= 0 || rewardGained is null || Player is not { } user) return;
        foreach (var price in rewardGained)
        {
            price.Value *= secondsAfterGain * percentMoneyBox;
            user.Wallet.Add(price);
            total += price.Value;
        }
        // Moved to now once the sums are paid, so that the same seconds are not paid again. Time
        // beyond Capacity is dropped with it.
        if (World is { } world) world.LastMoneyGain = SyncedNow.Seconds;
    }

    private bool RefreshInfo()
    {
        // Both limits must be met: with the default of 600 seconds, nine minutes away stay hidden
        // however large the sum.
        if (!isIgnoreHide && (total < Threshold || secondsAfterGain < minSecondsToReward))
        {
            InstantHide();
            return false;
        }
        var soft = rewardGained?.FirstOrDefault(p => p.Type == MoneyType.Soft);
        if (coinsField is not null)
        {
            var show = soft is not null && soft.Value > Threshold;
            if (show) coinsField.Show(soft!);
            coinsField.SceneObject.SetActive(show);
        }
        if (timeRemain is not null) timeRemain.Text = string.Format(CultureInfo.InvariantCulture, "{0:F0} {1}", secondsAfterGain / 60, Localizator.Get("min"));
        if (maxTimeBar is not null) maxTimeBar.Text = string.Format(CultureInfo.InvariantCulture, "{0:F0}", Capacity / 60);
        if (timeFillBar is not null) timeFillBar.fillAmount = (float)(secondsAfterGain / Capacity);
        return true;
    }

    private void RefreshOnTimeSynced(double _)
    {
        // One sync is enough: listening on would run the payment again at the next one.
        if (syncListener is not null) SyncTime.OnSync.RemoveListener(syncListener);
        notSyncInfoBlock?.SetActive(false);
        // The seconds since startup do not count as absence: a last gain 5000 seconds ago with 200
        // since startup leaves 4800, and then the cap applies.
        secondsAfterGain = FillingTime(SyncedNow.Seconds - userLastMoneyGain - SyncedNow.SinceStartup);
        GetDefaultReward();
        RefreshInfo();
    }

    /// <summary>
    /// The same prices go into the wallet a second time, so 3600 paid on opening becomes 7200 in
    /// all.
    /// </summary>
    private void OnAdWatched()
    {
        if (Player is not { } user) return;
        if (rewardGained is not null)
            foreach (var price in rewardGained) user.Wallet.Add(price);
        user.Statistics.Add(StatisticsInfo.ParamType.RewardVideoWatched, 1);
        AnalyticsManager.VideoAdsWatched++;
        SoundManager.Instance?.Play(BuySoundName, false);
        if (coinsField is not null) CoinBurst.Fly(coinsField.Transform, MoneyType.Soft, 50, 1.25f, worldController?.UIController);
    }

    protected override void OnDestroyed()
    {
        if (syncListener is not null) SyncTime.OnSync.RemoveListener(syncListener);
    }
}
