/*
 * Gates interstitials by the time since the last one and by a count of those shown, and sometimes
 * plays a rewarded video in their place. Both kinds of show report through OnWatchStarted.
 * Completed videos pass through OnWatchCompleted, which extends the player's boosts before running
 * the caller's action. The static methods reach the settings through Instance, while the
 * timestamps and the count live only in this object's memory.
 */
using Data;
using Data.Users;
using GlossAvenue.Engine;
using Tallowen;
using Tallowen.Analytics;
using Tallowen.Helpers.Singletons;
using static Data.Users.StatisticsInfo;

namespace Default;

/// <summary>Decides when an interstitial may show or a rewarded video replaces it, shows rewarded videos, and extends boosts after each.</summary>
public sealed class AdManager : SingletonAsset<AdManager>
{
    public float interstitialDelay = 60;
    public bool showVideo;
    public float videoDelay = 300;
    /// <summary>
    /// The least number of interstitials between two substitutes: with 3, the fourth show is the
    /// earliest that can be a video.
    /// </summary>
    public int videoRequestInterstitial = 3;
    public float buffsAdditionalTimeAfterReward = 30;
    public bool NoInterstitialAds;
    public bool NoRewardedAds;

    private DateTime lastAdShowed;
    private DateTime lastVideoAdShowed;
    private int videoQueue;

    public AdManager()
    {
        // Counting from creation makes the first interstitial wait out the full interstitialDelay
        // too.
        lastAdShowed = lastVideoAdShowed = Time.DeviceUtcNow;
    }

    public static bool RewardedAdIsReady
    {
        get
        {
            // Reports ready without asking the plugin, because ShowRewardedAd then grants the
            // reward with no video.
            if (Instance is { NoRewardedAds: true }) return true;
            var plugin = TallowenLocator.getPlugin();
            return plugin.IsRewardedVideoLoaded && !plugin.IsRewardedVideoShowing;
        }
    }

    public static void ShowInterstitialAd(string analyticsKey) => Instance?.ShowInterstitial(analyticsKey);

    public static void ShowRewardedAd(Action? onWatchCompleted, Action? onClose, string? analyticsKey)
    {
        // Both callbacks run before this method returns, completion first; nothing is counted in
        // the statistics and no boost is extended.
        if (Instance is { NoRewardedAds: true })
        {
            onWatchCompleted?.Invoke();
            onClose?.Invoke();
            return;
        }
        OnWatchStarted(analyticsKey, false);
        TallowenLocator.getPlugin().ShowRewardedVideoAd(() => OnWatchCompleted(onWatchCompleted, analyticsKey, false), onClose);
    }

    internal void ShowInterstitial(string? analyticsKey)
    {
        if (NoInterstitialAds || Game.Tutorial.TutorialController.LockedGame) return;
        var now = Time.DeviceUtcNow;
        // With a delay of 60, a call after 59 seconds is dropped and one after 60 goes on. A
        // dropped call changes no state, so it does not postpone the next show.
        if ((now - lastAdShowed).TotalSeconds < interstitialDelay) return;
        var substitute = showVideo && (now - lastVideoAdShowed).TotalSeconds < videoDelay
            && videoQueue >= videoRequestInterstitial && RewardedAdIsReady;
        OnWatchStarted(analyticsKey, false);
        if (substitute)
        {
            // No caller is waiting for a reward here, so completing the video only extends boosts.
            TallowenLocator.getPlugin().ShowRewardedVideoAd(() => OnWatchCompleted(null, analyticsKey, false), null);
            videoQueue = 0;
            lastVideoAdShowed = now;
        }
        else
        {
            TallowenLocator.getPlugin().ShowInterstitial(null);
            videoQueue++;
        }
        // Either kind of show restarts the interstitial delay; videos started through
        // ShowRewardedAd leave it alone.
        lastAdShowed = now;
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0060", Justification = "Every show passes these; a plain video and a rewarded one are treated alike.")]
    internal static void OnWatchStarted(string? analyticsKey, bool rewardedAd)
    {
        var user = UsersController.CurrentUser;
        // A blank key skips only the analytics; the statistic below still grows.
        if (!string.IsNullOrWhiteSpace(analyticsKey))
        {
            AmplitudeAnalytics.impressionEventDataParameters = new Dictionary<string, object> { ["reward_ad_type"] = analyticsKey };
            AnalyticsManager.SendUserProperties(TallowenLocator.getPlugin(), user);
        }
        user?.Statistics.Add(ParamType.RewardedAdStartShowing, 1);
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0060", Justification = "Every show passes these; a plain video and a rewarded one are treated alike.")]
    internal static void OnWatchCompleted(Action? action, string? analyticsKey, bool rewardedAd)
    {
        // Runs before the action, so a boost granted by the action itself is not lengthened by the
        // same video.
        Instance?.CheckActiveBuffs();
        action?.Invoke();
    }

    /// <summary>Moves every saved boost's end later by the reward's extra time.</summary>
    internal void CheckActiveBuffs()
    {
        if (UsersController.CurrentUser?.Bonuses is not { } bonuses) return;
        var buffs = bonuses.AllBuffs;
        if (buffs.Count == 0) return;
        // The very clock the boosts store their ends by; it is the synchronised one once the clock has started.
        var now = SyncedNow.Seconds;
        // AddBuff is given the seconds left plus the extra time, not an end time: a boost ending
        // 100 seconds from now is passed as 130 with the default 30.
        foreach (var (buff, expires) in buffs)
            bonuses.AddBuff(buff, buffsAdditionalTimeAfterReward + (float)(expires - now));
    }
}
