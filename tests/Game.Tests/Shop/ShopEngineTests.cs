/*
 * Drives the static ShopEngine with wallet, store and video offers and checks what each one leaves
 * in the player's wallet, purchase keys, statistics and bonuses. Each test first builds a
 * ShopFixture, because that installs the runtime, the local store and the loaded player which
 * ShopEngine works on. The fixture zeroes the hard currency, so expected crystal amounts are
 * exactly what the offers gave. Its Updates counter follows ShopEngine.OnUpdate and shows whether
 * the views were told. Wallet and skipped-video offers finish inside Buy, while store offers need
 * frames stepped before their answer arrives.
 */
using Data;
using Default;
using Game.PurchasesShop;
using Tallowen.Ads.Purchases;
using static Data.Users.StatisticsInfo;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Game.Tests.Shop;

public sealed class ShopEngineTests
{
    [Theory]
    [InlineData(100, 2, 60, 2)] // a boost of 20 crystals, bought twice, leaves 60
    [InlineData(30, 2, 10, 1)] // the second tap is short of money and changes nothing
    [InlineData(10, 1, 10, 0)]
    public void A_wallet_offer_pays_and_grants_once_a_tap_while_the_wallet_holds_its_price(double crystals, int taps, double left, int bought)
    {
        using var shop = new ShopFixture();
        var boost = ShopFixture.Offer("boost_double_coins");
        shop.User.Wallet.Set(MoneyType.Hard, crystals);

        for (var i = 0; i < taps; i++) ShopEngine.Buy(boost, null);

        Assert.Equal(left, shop.User.Wallet.Get(MoneyType.Hard));
        Assert.Equal(bought, shop.User.Keys.KeyCount(boost.PurchaseId));
        // One update for each completed purchase, so a tap refused for lack of money raises none.
        Assert.Equal(bought, shop.Updates);
        // GetBuff gives the boost's end on the SyncedNow scale, so it lies ahead of now only if a
        // purchase went through.
        Assert.Equal(bought > 0, shop.User.Bonuses.GetBuff("buff_double_coins") > SyncedNow.Seconds);
    }

    [Fact]
    public void A_limited_offer_is_sold_out_after_its_limit_and_a_further_tap_neither_pays_nor_grants()
    {
        using var shop = new ShopFixture();
        // Built by hand so that the price, limit and reward are in plain view and don't shift with
        // the catalogue.
        var offer = new Purchase
        {
            PurchaseId = "one_gift",
            PriceType = Purchase.PriceTypesEnum.Wallet,
            Price = new Price(MoneyType.Soft, 10),
            HasLimit = true,
            Reward = new() { Currency = [new Price(MoneyType.Hard, 5)] },
        };
        shop.User.Wallet.Set(MoneyType.Soft, 100);

        ShopEngine.Buy(offer, null);
        ShopEngine.Buy(offer, null);

        Assert.True(ShopEngine.PurchaseBought(offer));
        // One purchase takes 100 - 10 = 90 soft and gives 0 + 5 = 5 hard. A second one getting
        // through would show as 80, 10 and 2.
        Assert.Equal((90.0, 5.0, 1), (shop.User.Wallet.Get(MoneyType.Soft), shop.User.Wallet.Get(MoneyType.Hard), shop.Updates));
        // The purchase key is still held here, so this shows that being sold out depends on
        // HasLimit as well as on the count.
        offer.HasLimit = false;
        Assert.False(ShopEngine.PurchaseBought(offer));
    }

    [Fact]
    public void An_offer_is_blocked_once_any_offer_it_names_is_bought()
    {
        using var shop = new ShopFixture();
        var noAds = ShopFixture.Offer(ShopCatalogue.NoAds);
        Assert.False(ShopEngine.PurchaseBlocked(noAds));
        // The key is added directly, without a purchase, which shows that blocking is worked out
        // from the player's keys.
        shop.User.Keys.AddKey(ShopCatalogue.StarterOffer);
        Assert.True(ShopEngine.PurchaseBlocked(noAds));
        // The blocking runs one way here: owning the starter offer blocks the ad removal offer but
        // not the starter offer itself.
        Assert.False(ShopEngine.PurchaseBlocked(ShopFixture.Offer(ShopCatalogue.StarterOffer)));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_store_pack_is_granted_when_the_player_confirms_and_a_cancel_changes_nothing(bool confirm, int granted)
    {
        using var shop = new ShopFixture();
        shop.Confirm.Answer = confirm;
        var pack = ShopFixture.Offer("crystals_pack_2");

        ShopEngine.Buy(pack, null);
        // The store answers in a later frame, so without this step even a confirmed pack would not
        // be granted yet.
        shop.Frames();

        Assert.Equal(500.0 * granted, shop.User.Wallet.Get(MoneyType.Hard));
        Assert.Equal(granted, shop.User.Keys.KeyCount(pack.PurchaseId));
        Assert.Equal(granted, shop.User.Statistics.Get(ParamType.InAppsBought));
        // A failed purchase still tells the views, so their price texts refresh.
        Assert.Equal(1, shop.Updates);
    }

    [Fact]
    public void A_double_tap_on_a_store_offer_asks_once_and_grants_once()
    {
        // Holds the unanswered confirmations, so the first purchase is still open when the second
        // tap comes.
        var pending = new List<Action<bool>>();
        using var held = new ShopFixture(confirm: new HeldConfirm(pending));
        var pack = ShopFixture.Offer("crystals_pack_1");

        ShopEngine.Buy(pack, null);
        ShopEngine.Buy(pack, null);
        // Single throws unless exactly one question was asked, so this line checks the double tap
        // as well as answering yes.
        pending.Single()(true);
        held.Frames();

        Assert.Equal(80, held.User.Wallet.Get(MoneyType.Hard));
        Assert.Equal(1, held.User.Statistics.Get(ParamType.InAppsBought));
    }

    [Fact]
    public void A_non_consumable_reported_twice_is_granted_once_and_the_second_report_is_silent()
    {
        using var shop = new ShopFixture();
        var product = new NonConsumableWrapper(ShopCatalogue.StarterOffer);

        // Reports go straight to OnInAppSuccess with no Buy before them, so the guard against a
        // repeat has to sit in the report handling itself.
        ShopEngine.OnInAppSuccess(product);
        ShopEngine.OnInAppSuccess(product);
        ShopEngine.OnInAppSuccess(new ConsumableWrapper("unknown_product"));

        // 300 crystals, one counted purchase and one update all come from the first report. The
        // repeat and the unknown product add nothing to any of the three.
        Assert.Equal((300.0, 1, 1), (shop.User.Wallet.Get(MoneyType.Hard), shop.User.Statistics.Get(ParamType.InAppsBought), shop.Updates));
    }

    [Fact]
    public void With_rewarded_ads_off_a_video_offer_completes_at_once_and_counts_the_video()
    {
        using var shop = new ShopFixture();
        AdManager.Instance!.NoRewardedAds = true;
        // The counter is static, so it is cleared to keep the count below independent of earlier
        // use.
        AnalyticsManager.VideoAdsWatched = 0;

        ShopEngine.Buy(ShopFixture.Offer(ShopCatalogue.VideoCrystals), null);

        Assert.Equal(3, shop.User.Wallet.Get(MoneyType.Hard));
        Assert.Equal(1, shop.User.Keys.KeyCount(ShopCatalogue.VideoCrystals));
        Assert.Equal(1, shop.User.Statistics.Get(ParamType.RewardVideoWatched));
        Assert.Equal(1, AnalyticsManager.VideoAdsWatched);
    }

    [Fact]
    public void Without_a_ready_video_a_video_offer_grants_nothing()
    {
        using var shop = new ShopFixture();
        ShopEngine.Buy(ShopFixture.Offer(ShopCatalogue.VideoCrystals), null);
        // No update is raised either, unlike a cancelled store purchase, which raises one.
        Assert.Equal((0.0, 0), (shop.User.Wallet.Get(MoneyType.Hard), shop.Updates));
    }

    [Fact]
    public void A_talent_reward_raises_its_levels_up_to_the_talents_maximum()
    {
        using var shop = new ShopFixture();
        var talent = DataController.Get<TalentsList>()!["talent_money_box"]!;
        var reward = new PurchasesList.Reward { HardUpgrades = [new PurchasesList.HardUpgradeReward { Talent = talent, Level = 3 }] };

        ShopEngine.GetReward(reward);
        Assert.Equal(3, shop.User.Bonuses.GetTalent(talent.Name));
        // Levels add up and then stop at the maximum: 0 + 3 = 3, then 3 + 3 = 6 is held to 5.
        ShopEngine.GetReward(reward);
        Assert.Equal(talent.MaxLevel, shop.User.Bonuses.GetTalent(talent.Name));
        // Pins the maximum from the data table. With a maximum of 6 or more, the second reward
        // would no longer reach the cap and the check above would prove less.
        Assert.Equal(5, talent.MaxLevel);
    }

    [Fact]
    public void Ad_removal_comes_back_at_a_restart_from_any_owned_offer_that_grants_it()
    {
        // Both fixtures share this folder, which is how the second one finds the first one's
        // player. The fresh name keeps parallel or repeated runs apart.
        var folder = Path.Combine(Path.GetTempPath(), "ga-shop-tests", Guid.NewGuid().ToString("N"));
        using (var shop = new ShopFixture(folder))
        {
            ShopEngine.OnInAppSuccess(new NonConsumableWrapper(ShopCatalogue.StarterOffer));
            Assert.True(AdManager.Instance!.NoInterstitialAds);
            // Saves before the fixture is disposed, so the purchase is in the folder when the
            // second fixture loads it.
            Data.Users.UsersController.ManualSave();
        }
        using (var restarted = new ShopFixture(folder))
        {
            // Loading the player does not set the ad flags. They are set again only when
            // RestoreOwnedEffects goes through what the player owns.
            Assert.False(AdManager.Instance!.NoInterstitialAds);
            ShopEngine.RestoreOwnedEffects();
            Assert.True(AdManager.Instance.NoInterstitialAds && AdManager.Instance.NoRewardedAds);
        }
        Directory.Delete(folder, recursive: true);
    }

    private sealed class HeldConfirm(List<Action<bool>> pending) : IStoreConfirm
    {
        /// <summary>
        /// Stores the callback instead of calling it, which leaves the purchase pending until the
        /// test answers.
        /// </summary>
        public void Ask(string productId, string title, string price, Action<bool> answered) => pending.Add(answered);
    }
}
