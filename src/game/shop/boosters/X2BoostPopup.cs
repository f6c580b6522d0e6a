/*
 * Shows how long the income boost still runs and lets the player lengthen it with rewarded videos,
 * while counting those videos towards a crystal payment. AdWatched does the state change: it
 * updates the counter key, may pay crystals, then hands the new duration to the bonus manager and
 * redraws. Refresh derives the whole display from the user's keys and bonuses, and OnFrame repeats
 * it about once a second. The counter's stored count and update time together decide whether a
 * cycle is running, full and waiting, or ready to restart. Show must supply the buff and the world
 * first, since the time, cap and keys are read through them.
 */
using System.Globalization;
using System.Numerics;
using Data;
using Default;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Sound;
using Tallowen.Windows;
using Tallowen.Windows.Default;
using static Data.Users.WalletInfo;

namespace Game.Popups;

/// <summary>
/// Extends the double-income boost by a video at a time, up to a cap; every sixth video of a cycle pays crystals,
/// and a full cycle waits twenty hours from its last video before counting starts again.
/// </summary>
public class X2BoostPopup : BaseWindowWithAnimation
{
    public const string AdWatchSoundName = SoundNames.New;
    public const double resetDelay = 72000.0;
    public const string WatchedAdsKey = "x2booster_watched_ads";
    public const string CrystalGainKey = "x2booster_crystal_gain";
    public const int CycleLength = 6;
    public const int BurstCoins = 20;
    public const float BurstForce = 1.2f;

    public TextLabel? activeTime;
    public TextLabel? maxTime;
    public Image? timeBar;
    public Color activeTimeBarColor = Color.White;
    public Color disableTimeBarColor = Color.White;
    public Animator? timeBarAnimator;
    public Tallowen.Windows.Tools.SlicedProgressBar? watchedBar;
    public Image? watchedBarCircle;
    public Color watchedBarCircleEmptyColor = Color.White;
    public Color watchedBarCircleFillColor = Color.White;
    public TextLabel? comeBackTime;
    public Button? adButton;
    public TextLabel? crystalsCountText;
    protected BaseBuff? buff;
    protected WorldController? worldController;
    protected float refreshTimer;

    /// <summary>Crystals the sixth video of this cycle pays: 25 the first time, then after the counter's own formula.</summary>
    public int CrystalsCount
    {
        get
        {
            // Until the first payment has been recorded under the gain key the amount is fixed at
            // 25. Afterwards it follows the video counter: a count of 3 gives 40, and a count of 6
            // gives 55.
            if (Keys is not { } keys || !keys.HasKey(CrystalGainKey)) return 25;
            return 5 * keys.KeyCount(WatchedAdsKey) + 25;
        }
    }

    private Data.Users.KeysInfo? Keys => worldController?.UserInfo?.Keys;

    /// <summary>
    /// The stored expiry minus the current time, in seconds. It turns negative once the boost has
    /// run out, so users of it clamp at zero.
    /// </summary>
    private double TimeLeft => buff is null || worldController?.UserInfo is not { } user ? 0 : user.Bonuses.GetBuff(buff.Name) - SyncedNow.Seconds;

    private double Cap => worldController?.BonusManager?[BonusManager.ParamTypes.X2BoostMaxTime] ?? 0;

    public void Show(BaseBuff buff, WorldController? worldController)
    {
        this.buff = buff;
        this.worldController = worldController;
        Show();
        Refresh();
    }

    /// <summary>Bound to the video button; a full cycle still extends the boost, it only stops counting.</summary>
    public void ShowAds()
    {
        if (AdManager.RewardedAdIsReady)
        {
            // If the video is not completed, the popup is only redrawn and the counter stays as it
            // was.
            AdManager.ShowRewardedAd(AdWatched, Refresh, "x2");
            return;
        }
        var at = adButton?.Transform.Position ?? Vector3.Zero;
        WindowsController.Get<NotePopup>()?.Show(at, Vector3.Zero, NotePopup.Allow.RightTop, Localizator.Get("ad_not_ready"));
    }

    public void Refresh()
    {
        var culture = CultureInfo.CurrentCulture;
        var left = TimeLeft;
        if (timeBar is not null) timeBar.Color = left <= 0 ? disableTimeBarColor : activeTimeBarColor;
        if (activeTime is not null) activeTime.Text = Utils.SecondsToTime((int)Math.Max(left, 0)).Upper();
        // The cap is held in seconds, so 86400 is shown as 24.
        if (maxTime is not null) maxTime.Text = string.Format(culture, Localizator.Get("x2boost_max_time"), Cap / 3600);
        var count = 0;
        var waiting = false;
        if (Keys is { } keys && keys.HasKey(WatchedAdsKey))
        {
            count = keys.KeyCount(WatchedAdsKey);
            var resetAt = keys.KeyUpdated(WatchedAdsKey) + resetDelay;
            var now = SyncedNow.Seconds;
            if (count >= CycleLength)
            {
                // A full cycle keeps the bar full and shows the return time until 20 hours after
                // the last counted video.
                if (now < resetAt)
                {
                    waiting = true;
                    if (comeBackTime is not null)
                        comeBackTime.Text = string.Format(culture, Localizator.Get("x2booster_comeback"), Utils.SecondsToTime((int)(resetAt - now)).Upper());
                }
                else count = 0;
            }
        }
        comeBackTime?.SceneObject.SetActive(waiting);
        // The cast avoids integer division, which would leave the bar empty until the cycle is
        // full. Three videos give 0.5.
        if (watchedBar is not null) watchedBar.fillAmount = count / (float)CycleLength;
        if (watchedBarCircle is not null) watchedBarCircle.Color = count >= CycleLength ? watchedBarCircleFillColor : watchedBarCircleEmptyColor;
        if (crystalsCountText is not null) crystalsCountText.Text = ShownLanguage.Count("x2booster_crystal_rewards", CrystalsCount);
        // Any refresh, including one after a video, restarts the one-second wait that OnFrame
        // counts down in unscaled time.
        refreshTimer = 1;
    }

    protected override void OnFrame()
    {
        refreshTimer -= Time.UnscaledDelta;
        if (refreshTimer <= 0) Refresh();
    }

    /// <summary>A completed video: counts it, pays the cycle's crystals on the sixth, and extends the boost up to the cap.</summary>
    public void AdWatched()
    {
        if (buff is null || worldController?.UserInfo is not { } user) return;
        // Read before AddBuff changes the expiry, because the new duration is built on the time
        // still left.
        var left = TimeLeft;
        var keys = user.Keys;
        var now = SyncedNow.Seconds;
        if (!keys.HasKey(WatchedAdsKey)) keys.AddKey(WatchedAdsKey);
        else if (keys.KeyCount(WatchedAdsKey) is var count && count < CycleLength)
        {
            // The new count is stored before paying, since CrystalsCount reads it. Moving from 5
            // to 6 pays 25 the first time and 5 * 6 + 25 = 55 in later cycles.
            keys.ForceSetKey(WatchedAdsKey, count + 1, now);
            if (count == CycleLength - 1) PayCrystals(user);
        }
        else if (now > keys.KeyUpdated(WatchedAdsKey) + resetDelay) keys.ForceSetKey(WatchedAdsKey, 1, now);
        // AddBuff gets the full new length, not just the added part. With 3000 seconds left, a
        // 1800-second buff and a cap of 4000, the sum of 4800 is cut to 4000; an expired boost
        // counts as zero left.
        var duration = (float)Math.Min(Math.Max(left, 0) + buff.TimeSeconds, Cap);
        worldController.BonusManager?.AddBuff(buff, duration);
        timeBarAnimator?.Play("Wave");
        SoundManager.Instance?.Play(AdWatchSoundName, false);
        Refresh();
    }

    private void PayCrystals(Data.Users.UserInfo user)
    {
        user.Wallet.Add(new Price(MoneyType.Hard, CrystalsCount));
        // The burst is decoration with a fixed number of coins, independent of the amount paid.
        if (watchedBarCircle is not null) CoinBurst.Fly(watchedBarCircle.Transform, MoneyType.Hard, BurstCoins, BurstForce, worldController?.UIController);
        // Recorded after the payment, because CrystalsCount would otherwise leave its first-time
        // value of 25 too early.
        user.Keys.AddKey(CrystalGainKey);
    }
}
