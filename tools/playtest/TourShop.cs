/*
 * Prepares the shared player's wallet and talents, then opens shop windows over them. Most stops
 * look their window up by type through Stop, but the timed offer is instantiated from a template
 * and kept in a field, so it has its own open and close methods.
 */
using Data;
using Data.Users;
using Game.Popups;
using Game.PurchasesShop;
using GlossAvenue.Content.Screens.Shop;
using GlossAvenue.Content.Screens.Shop.Offers;
using Tallowen.Windows;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Playtest;

/// <summary>The shop's screens on the tour: each tab of the shop, the talents, a timed offer and the store's confirmation.</summary>
public static class TourShop
{
    /// <summary>
    /// The spread gives one stop per entry in ShopScreen.Tabs, each reopening the same Shop window
    /// on its own page, so a new tab joins the tour by itself.
    /// </summary>
    public static IReadOnlyList<TourStops.Stop> All { get; } =
    [
        .. ShopScreen.Tabs.Select(tab => Stop<Shop>("Shop_" + tab.Key, shop =>
        {
            Player().Wallet.Set(MoneyType.Hard, 120);
            shop.Show();
            shop.SceneObject.GetComponent<ShopPages>()?.Open(tab.Key);
        })),
        Stop<HardUpgradesWindow>("Talents", window =>
        {
            var user = Player();
            user.Wallet.Set(MoneyType.Hard, 120);
            user.Wallet.Set(MoneyType.Soft, 2000);
            // Talents are added only from level 0, so a second visit does not raise them further:
            // this one goes to its maximum, the income one to 3.
            if (DataController.Get<TalentsList>()?["talent_money_box"] is { } box && user.Bonuses.GetTalent(box.Name) == 0)
                for (var i = 0; i < box.MaxLevel; i++) user.Bonuses.AddTalent(box);
            if (DataController.Get<TalentsList>()?["talent_income_coins"] is { } income && user.Bonuses.GetTalent(income.Name) == 0)
                for (var i = 0; i < 3; i++) user.Bonuses.AddTalent(income);
            window.Show();
        }),
        new("InappOfferPopup", OpenOffer, CloseOffer),
        Stop<StoreConfirmPopup>("StoreConfirm", popup =>
        {
            Player();
            popup.Ask(Tallowen.Localization.Localizator.Get("crystals_pack_2"), StoreConfirmPopupScreen.Price("crystals_pack_2"), _ => { });
        }),
    ];

    /// <summary>
    /// Made on first opening and reused afterwards; null until then, which CloseOffer allows for.
    /// </summary>
    private static InappOfferPopup? offer;

    private static void OpenOffer()
    {
        Player();
        _ = ShopEngine.Store;
        offer ??= InappOfferPopupScreen.Popup(ShopCatalogue.StarterOffer, "gift", timed: true).Instantiate();
        if (offer is null || DataController.Get<PurchasesList>()?[ShopCatalogue.StarterOffer] is not { } purchase) return;
        // The offer ends 5 h 12 min 30 s from now: 18000 + 720 + 30 = 18750 seconds.
        offer.Show(purchase, SyncedNow.Seconds + 5 * 3600 + 12 * 60 + 30);
    }

    private static void CloseOffer() => offer?.InstantHide();

    private static UserInfo Player()
    {
        return TourSaves.CurrentPlayer();
    }

    private static TourStops.Stop Stop<T>(string name, Action<T> open) where T : BaseWindow => new(
        name,
        () => { if (WindowsController.Get<T>() is { } window) open(window); },
        () => WindowsController.Get<T>()?.InstantHide());
}
