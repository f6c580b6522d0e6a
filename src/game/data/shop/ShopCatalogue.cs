/*
 * Builds the complete list of shop offers in code, taking only the talents and buffs from other
 * catalogues. DesignData registers Build as the asset's factory, and Build loads both catalogues
 * through the same resource library. Offers paid in the app store go through Store, which sets
 * their purchase limit, while wallet and video offers are written out directly. Several offers are
 * made by walking parallel arrays, so the public id arrays and the local arrays in Build must keep
 * the same order and length.
 */
using Game.Buildings;
using GlossAvenue.Engine.Scenes;
using static Data.Users.WalletInfo;

namespace Data;

/// <summary>The offers the shop sells: crystal packs, the free gift, crystals for a video, boosts, ad removal, the timed offers, the general manager and the collections.</summary>
/// <remarks>Offers name the very talents and boosts their catalogues hold, so granting one changes what the salon reads.</remarks>
public static class ShopCatalogue
{
    /// <summary>
    /// PurchasesList finds an offer by an exact match on these ids. Build sets no appStoreId, so
    /// AppStoreId returns the same text, and renaming an id changes both.
    /// </summary>
    public const string FreeGift = "free_gift";
    public const string VideoCrystals = "video_crystals";
    public const string NoAds = "no_ads";
    public const string GeneralManager = "general_manager_offer";
    public const string StarterOffer = "starter_offer";
    public const string TycoonOffer = "tycoon_offer";

    public static readonly string[] CrystalPacks = ["crystals_pack_1", "crystals_pack_2", "crystals_pack_3", "crystals_pack_4"];
    public static readonly string[] Boosts = ["boost_double_coins", "boost_service_speed", "boost_cashes_speed", "boost_customers", "boost_triple"];
    public static readonly string[] Collections = ["collection_sea", "collection_safari", "collection_fruit", "collection_hi_tech"];

    public static PurchasesList Build(ResourceLibrary resources)
    {
        // These come from the resource library because DataController.Get, while the registry is
        // still loading, would see only the items registered so far.
        var talents = resources.Load<TalentsList>(DesignData.Folder + nameof(TalentsList));
        var buffs = resources.Load<BuffsList>(DesignData.Folder + nameof(BuffsList));
        var list = new PurchasesList();
        // Paired with CrystalPacks by index: crystals_pack_2 grants 500, and the same number
        // becomes its count text.
        int[] packs = [80, 500, 1200, 3000];
        for (var i = 0; i < packs.Length; i++)
            list.Items.Add(Store(CrystalPacks[i], Purchase.PurchaseType.Consumable, new() { Currency = [Hard(packs[i])] }, packs[i]));
        // A wallet offer at price 0 with no limit set, so MaxPurchases is int.MaxValue and nothing
        // in the offer itself restricts repeats.
        list.Items.Add(new Purchase { PurchaseId = FreeGift, PriceType = Purchase.PriceTypesEnum.Wallet, Price = Hard(0), Reward = new() { Currency = [Hard(5)] }, CountText = "5" });
        list.Items.Add(new Purchase { PurchaseId = VideoCrystals, PriceType = Purchase.PriceTypesEnum.Ad, Reward = new() { Currency = [Hard(3)] }, CountText = "3" });
        string[] boostBuffs = ["buff_double_coins", "buff_service_speed", "buff_cashes_speed", "buff_customers", "buff_triple_bonus"];
        int[] boostPrices = [20, 15, 15, 15, 40];
        // Index i joins three arrays: boost_triple, at 4, grants buff_triple_bonus for 40.
        for (var i = 0; i < Boosts.Length; i++)
        {
            // A buff that isn't found gives an empty reward and blank text. The length is read
            // once here, so 600 seconds names boost_minutes_10 and a later change of the buff's
            // time does not reach the offer.
            var buff = buffs?.Get(boostBuffs[i]);
            list.Items.Add(new Purchase
            {
                PurchaseId = Boosts[i],
                PriceType = Purchase.PriceTypesEnum.Wallet,
                Price = Hard(boostPrices[i]),
                Reward = new() { Buffs = buff is null ? [] : [buff] },
                CountText = buff is null ? "" : MinutesKey(buff.TimeSeconds),
                LocalizeCountText = buff is not null,
            });
        }
        // Kept in a variable because its blocker, the starter offer, is created further down.
        var noAds = Store(NoAds, Purchase.PurchaseType.NonConsumable, new() { NoAds = true }, 0);
        list.Items.Add(noAds);
        var manager = talents?["general_manager"];
        // DesignData.StoreRecords selects in-app offers that have hard upgrades; without the
        // talent the list is empty and this offer gets no record there.
        list.Items.Add(Store(GeneralManager, Purchase.PurchaseType.NonConsumable,
            new() { HardUpgrades = manager is null ? [] : [new PurchasesList.HardUpgradeReward { Talent = manager, Level = 1 }] }, 0));
        // The starter offer also removes adverts; once either is owned the plain removal is no longer sold.
        var starter = Store(StarterOffer, Purchase.PurchaseType.NonConsumable, new() { Currency = [Hard(300)], NoAds = true }, 300);
        noAds.BlockedBy = [starter];
        list.Items.Add(starter);
        var income = talents?["talent_income_coins"];
        list.Items.Add(Store(TycoonOffer, Purchase.PurchaseType.NonConsumable, new()
        {
            Currency = [Hard(1500)],
            HardUpgrades = income is null ? [] : [new PurchasesList.HardUpgradeReward { Talent = income, Level = 3 }],
        }, 1500));
        CustomizationRow.CollectionEnum[] sets = [CustomizationRow.CollectionEnum.Sea, CustomizationRow.CollectionEnum.Safari,
            CustomizationRow.CollectionEnum.Fruit, CustomizationRow.CollectionEnum.Hi_Tech];
        // Pairs Collections with sets by index; passing 0 crystals leaves the count text blank.
        for (var i = 0; i < sets.Length; i++)
            list.Items.Add(Store(Collections[i], Purchase.PurchaseType.NonConsumable, new() { Collection = [sets[i]] }, 0));
        return list;
    }

    /// <summary>
    /// Non-consumables get HasLimit with the default maxPurchases of 1, so they sell once;
    /// consumables stay unlimited.
    /// </summary>
    private static Purchase Store(string id, Purchase.PurchaseType type, PurchasesList.Reward reward, int crystals) => new()
    {
        PurchaseId = id,
        Type = type,
        PriceType = Purchase.PriceTypesEnum.InApp,
        Reward = reward,
        HasLimit = type != Purchase.PurchaseType.Consumable,
        CountText = crystals > 0 ? crystals.ToString(System.Globalization.CultureInfo.InvariantCulture) : "",
    };

    private static Price Hard(double value) => new(MoneyType.Hard, value);

    // A boost's length is shown in the player's language, so the offer names a text rather than carrying one.
    private static string MinutesKey(float seconds) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "boost_minutes_{0}", Math.Round(seconds / 60));
}
