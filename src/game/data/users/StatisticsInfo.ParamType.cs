/*
 * Numbers the counters that `StatisticsInfo` keeps: a value is cast straight to an index into its
 * saved array, whose length is the number of members here. The values therefore have to run from 0
 * without gaps, and renumbering one would attach the count in an existing save to another kind.
 */
namespace Data.Users;

public sealed partial class StatisticsInfo
{
    /// <summary>The counted kinds of action; the value is the counter's index in the save.</summary>
    public enum ParamType
    {
        Session = 0,
        InAppsBought = 1,
        CustomersServiced = 2,
        RewardVideoWatched = 3,
        DriveInUsed = 4,
        HardUpgradesBought = 5,
        HardMoneySpend = 6,
        CustomizedWorker = 7,
        CustomizedClient = 8,
        CustomizationBought = 9,
        CustomizedDepartment = 10,
        QuestNavigationClicked = 11,
        WorkerCustomizationBoughtHard = 12,
        InteriorCustomizationBoughtHard = 13,
        InteriorCustomizationBoughtSoft = 14,
        CustomizationSpendCrystals = 15,
        DepartmentsManagersBought = 16,
        RewardedAdBeginLoading = 17,
        RewardedAdFailedLoad = 18,
        RewardedAdStartShowing = 19,
        RewardedAdFailedShow = 20,
        RewardedAdLoaded = 21,
        RewardedAdFailedLoadOffline = 22,
        MiniGameNailsStarted = 23,
        MiniGameNailsCompleted = 24,
        MiniGameNailsFailed = 25,
        MiniGameNailsSeconds = 26,
        MiniGameNailsSecondsPerDay = 27,
        WorkerWishNotificationHaircutChangeShown = 28,
        /// <summary>
        /// The last index is 29, so the array has 30 entries; a kind added as 30 starts at 0 in
        /// older saves.
        /// </summary>
        WorkerWishNotificationHaircutChangeClicked = 29,
    }
}
