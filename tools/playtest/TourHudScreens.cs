/*
 * Makes one stop per window type, named after the class: For finds the window, runs the filling
 * action and later hides it at once. Amounts put in the wallet belong to the player other stops
 * share, so they last until something sets them again.
 */
using Data;
using Data.Users;
using Game.Popups;
using Game.Popups.RewardGainPopup;
using Tallowen.Localization;
using Tallowen.Windows;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Playtest;

/// <summary>The tour's stops for the HUD's popups, filled as a salon a few minutes into play fills them.</summary>
public static class TourHudScreens
{
    public static IReadOnlyList<TourStops.Stop> All { get; } =
    [
        For<RewardGainPopup>(p => p.Show([new Price(MoneyType.Soft, 25000), new Price(MoneyType.Hard, 50)],
            [new RewardGainPopup.CountableReward(Localizator.Get("hud_talents").ToUpperInvariant(), 2, Content.Art.Icons.Icons.Get("star"))],
            [new RewardGainPopup.SimpleReward(Localizator.Get("hud_boosts").ToUpperInvariant(), Content.Art.Icons.Icons.Get("boost"))],
            Localizator.Get("compensation"), Localizator.Get("compensation_descr"), Localizator.Get("compensation_reward"))),
        For<QuestRewardPopup>(p =>
        {
            // Called for its effect: it loads the tour's player if none is loaded yet.
            Wallet();
            // Shows the first quest in the data, or a made-up one worth 1500 soft money when there
            // is none.
            p.Show(DataController.Get<QuestsList>()?.AllQuests.FirstOrDefault() ?? new QuestInfo { Reward = new Price(MoneyType.Soft, 1500) }, null, null);
        }),
        For<PrestigeLevelPopup>(p =>
        {
            Wallet().Set(MoneyType.Prestige, 18);
            // A talent missing from the data gives an empty list rather than a null one.
            p.Show(2, DataController.Get<TalentsList>()?[Content.Screens.Hud.HudBadges.PrestigeTalent] is { } talent ? [talent] : [], null);
        }),
        For<MoneyBox>(p =>
        {
            Wallet().Set(MoneyType.Soft, 0);
            p.minSecondsToReward = 0;
            p.Show();
            // Written after Show, so these sample figures replace whatever Show put in the fields.
            p.coinsField?.Show(new Price(MoneyType.Soft, 1800));
            if (p.timeRemain is not null) p.timeRemain.Text = "30 " + Localizator.Get("min");
            if (p.maxTimeBar is not null) p.maxTimeBar.Text = "120";
            p.notSyncInfoBlock?.SetActive(false);
        }),
        For<Pause>(p => p.Show()),
    ];

    private static WalletInfo Wallet()
    {
        return TourSaves.CurrentPlayer().Wallet;
    }

    private static TourStops.Stop For<T>(Action<T> open) where T : BaseWindow => new(
        typeof(T).Name,
        () => { if (WindowsController.Get<T>() is { } window) open(window); },
        () => WindowsController.Get<T>()?.InstantHide());
}
