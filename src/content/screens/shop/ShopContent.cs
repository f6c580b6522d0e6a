/*
 * Connects the shop to a run through three entry points. Install registers the shop, hard upgrades
 * and confirmation windows as templates, Dress gives pictures to the entries of the purchase,
 * talent and buff lists, and Store creates the local store. A purchase question travels from that
 * store through StoreConfirmPresenter to the confirmation popup, and if the presenter gets no
 * popup it answers with a refusal.
 */
using Data;
using GlossAvenue.Content.Art.Icons;
using GlossAvenue.Content.Screens.Shop.Boosters;
using GlossAvenue.Content.Screens.Shop.Talents;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using Tallowen.Ads.Purchases;
using Tallowen.Localization;
using ArtIcons = GlossAvenue.Content.Art.Icons.Icons;

namespace GlossAvenue.Content.Screens.Shop;

/// <summary>Puts the shop into a run: its windows, the pictures of its offers, talents and boosts, and the local store's look.</summary>
public static class ShopContent
{
    public static void Install(Runtime runtime)
    {
        // Checked before the first Add, so a null runtime registers nothing.
        ArgumentNullException.ThrowIfNull(runtime);
        Add(runtime, ShopScreen.Build);
        Add(runtime, HardUpgradesWindowScreen.Build);
        Add(runtime, StoreConfirmPopup);
    }

    /// <summary>Gives the catalogues' offers, talents and boosts their pictures; the catalogues must be registered first.</summary>
    public static void Dress(ResourceLibrary resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        resources.Decorate<PurchasesList>(DesignData.Folder + nameof(PurchasesList), list =>
        {
            // The ??= keeps a picture the offer already has. An offer whose reward contains
            // collection items shows the first of them; the others are pictured by purchase id.
            foreach (var offer in list.Items)
                offer.Icon ??= offer.Reward.Collection.Count > 0 ? ChoiceIcons.Collection(offer.Reward.Collection[0]) : ArtIcons.Get(OfferIcon(offer.PurchaseId));
        });
        resources.Decorate<TalentsList>(DesignData.Folder + nameof(TalentsList), list =>
        {
            foreach (var talent in list.Talents) talent.Icon ??= ArtIcons.Get(TalentIcon(talent));
        });
        resources.Decorate<BuffsList>(DesignData.Folder + nameof(BuffsList), list =>
        {
            // The picture comes from BoostNames, as it does for the named boost offers in
            // OfferIcon, so a boost and its offer look alike.
            foreach (var buff in list.Items) buff.Icon ??= ArtIcons.Get(BoostNames.IconOf(buff.Name));
        });
    }

    /// <summary>The store a desktop buys through: it charges nothing and asks in the drawn confirmation.</summary>
    public static IInAppStore Store(Runtime runtime) => new LocalStore(new StoreConfirmPresenter(runtime))
    {
        Price = StoreConfirmPopupScreen.Price,
        Title = static id => Localizator.Get(id),
    };

    private static StoreConfirmPopup StoreConfirmPopup() => StoreConfirmPopupScreen.Build();

    /// <summary>
    /// Exact ids are tested before the prefix: boost_customers gets the bus, while a boost_ id
    /// without a case gets the general boost picture. Ids that match nothing end at crystal_heap,
    /// which is how crystals_pack_3 gets its picture.
    /// </summary>
    private static string OfferIcon(string id) => id switch
    {
        ShopCatalogue.FreeGift or ShopCatalogue.StarterOffer => "gift",
        ShopCatalogue.VideoCrystals => "video",
        ShopCatalogue.NoAds => "no_ads_badge",
        ShopCatalogue.GeneralManager => "manager",
        "crystals_pack_1" => "crystals",
        "crystals_pack_2" => "crystal_pair",
        "crystals_pack_4" => "crystal_chest",
        "boost_double_coins" => BoostNames.IconOf(BoostNames.DoubleCoins),
        "boost_service_speed" => BoostNames.IconOf(BoostNames.ServiceSpeed),
        "boost_cashes_speed" => BoostNames.IconOf(BoostNames.CashesSpeed),
        "boost_customers" => BoostNames.IconOf(BoostNames.Customers),
        "boost_triple" => BoostNames.IconOf(BoostNames.TripleBonus),
        _ when id.StartsWith("boost_", StringComparison.Ordinal) => "boost",
        _ => "crystal_heap",
    };

    /// <summary>
    /// Names decide before types, so a manager talent reaches the type tests only when its name has
    /// no case above. A department manager then shows the picture for its room's key, and a talent
    /// that matches nothing shows a star.
    /// </summary>
    private static string TalentIcon(BaseTalent talent) => talent.Name switch
    {
        "talent_income_coins" => "coins",
        "talent_crafting_speed" => "scissors",
        "talent_cash_speed" => "cash_desk",
        "talent_money_box" => "piggy",
        "talent_prestige" => "prestige",
        "talent_move_speed" => "car",
        "talent_addition_income" => "piggy",
        "talent_customers_pair" => "face_happy",
        "talent_worker_upgrades" => "stylist",
        "talent_cashiers_expenses" => "cash_desk",
        "talent_x2_time" => "clock",
        "talent_vip_reward" => "star",
        "talent_city_bonus" => "city",
        _ when talent is DepartmentManagerTalent room => ManagerIcons.NameOf(room.Key),
        _ when talent is GeneralManagerTalent => "manager",
        _ => "star",
    };

    /// <summary>
    /// T is inferred from the builder's return type and names the template, so the confirmation is
    /// stored as StoreConfirmPopup in the windows folder. Changing a builder's return type changes
    /// the key of its window.
    /// </summary>
    private static void Add<T>(Runtime runtime, Func<T> build) where T : Tallowen.Windows.BaseWindow =>
        runtime.Resources.AddTemplate($"{ScreenContent.WindowsFolder}/{typeof(T).Name}", new Template<T>(typeof(T).Name, build));
}
