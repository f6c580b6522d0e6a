/*
 * Checks the purchase side without a real store: how Purchaser2Builder registers products, how a
 * PurchaseInfo record takes over store data, how LocalStore sells and remembers, and what the
 * sample loader returns. Products are added to the builder, Build yields the store, and a purchase
 * is answered through callbacks once a frame has run. HeadlessStoreConfirm plays the player who
 * agrees or refuses.
 */
using Tallowen.Ads.Purchases;

namespace GlossAvenue.Sdk.Tests;

public sealed class StoreTests
{
    [Theory]
    [InlineData("", "gems")]
    [InlineData("ios.gems", "ios.gems")]
    public void An_entry_without_its_own_app_store_id_uses_the_play_id_for_both_stores(string appleId, string expected)
    {
        // The type cast from 7 has no wrapper, so that product is left out and a single entry
        // remains.
        var registry = new Purchaser2Builder().AddProduct(ProductWrapper.PurchaseType.Subscription, "gems", appleId)
            .AddProduct((ProductWrapper.PurchaseType)7, "odd", "");
        var entry = Assert.Single(registry.Products);
        Assert.IsType<SubscriptionWrapper>(entry);
        Assert.Equal(("gems", expected), (entry.Id, entry.AppStoreId));
        // Product ids are compared with regard to case.
        Assert.Null(registry.GetProductWithId("GEMS"));
        Assert.Equal((ProductWrapper.Unavailable, ProductWrapper.Unavailable, false), (entry.PriceString, entry.StoreTitle, entry.IsLoadedFromStore));
    }

    [Theory]
    [InlineData(true, false, true, true, false)] // consumable: never owned
    [InlineData(false, false, true, false, true)] // non-consumable takes the store's word
    [InlineData(true, true, true, false, true)] // a subscription is never used up
    public void A_record_takes_the_stores_data(bool consumable, bool subscription, bool receipt, bool consumableAfter, bool ownedAfter)
    {
        var record = new PurchaseInfo { Id = "pack", IsConsumable = consumable, IsSubscription = subscription };
        // The store product is typed Consumable in all three cases, so the differing results come
        // from the record's own flags and the receipt.
        record.UpdateStoreData(new StoreProduct("pack", ProductWrapper.PurchaseType.Consumable) { LocalizedPriceString = "1 $", HasReceipt = receipt });
        Assert.Equal((consumableAfter, ownedAfter), (record.IsConsumable, record.IsNonConsumableBuyed));
        Assert.Equal(("1 $", true, "pack", "pack"), (record.PriceString, record.IsLoadedFromStore, record.GetAmazonStoreId(), record.GetPlatformId()));
    }

    [Fact]
    public void The_local_store_remembers_an_owned_product_in_the_data_folder_and_never_sells_it_twice()
    {
        using var test = new TestRuntime();
        var bought = new List<string>();
        var failed = new List<string>();
        var confirm = new HeadlessStoreConfirm();
        // Each call builds a new store over the same confirm and lists. Calling it again therefore
        // plays a restart, in which only the data folder can tell what is owned.
        IInAppStore Open()
        {
            var registry = new Purchaser2Builder(new LocalStore(confirm))
                .AddProduct(new NonConsumableWrapper("no_ads")).AddProduct(new ConsumableWrapper("gems"))
                .SetOnBoughtCallback(p => bought.Add(p.Id)).SetOnFailCallback((id, why) => failed.Add(why));
            return registry.Build();
        }

        var store = Open();
        store.Products[0].Buy();
        store.Products[1].Buy();
        test.Step();
        // Repeated after the step, because the first attempt met a busy store and was refused, not
        // queued.
        store.Products[1].Buy();
        test.Step();
        // The second tap came while the first purchase was still being answered.
        Assert.Equal(["no_ads", "gems"], bought);
        Assert.Equal([LocalStore.Busy], failed);
        // Only the failures are cleared; bought keeps its two entries, so a count of 2 at the end
        // means that the second store sold nothing.
        failed.Clear();

        var again = Open();
        Assert.True(again.Products[0].IsOwned);
        Assert.False(again.Products[1].IsOwned);
        again.Products[0].Buy();
        confirm.Answer = false;
        again.Products[1].Buy();
        again.Buy("nothing_like_it");
        test.Step();
        test.Step();
        Assert.Equal(2, bought.Count);
        Assert.Equal([LocalStore.NotAvailable, LocalStore.Cancelled], failed);
        // The questions were for no_ads, for gems and for the refused gems. The busy tap, the
        // owned product and the unknown id never reach the player.
        Assert.Equal(3, confirm.Asked);
    }

    [Fact]
    public void The_sample_loader_serves_its_two_records_only_once_loaded()
    {
        var loader = new PurchasesLoaderDummy();
        Assert.Null(loader.GetPurchasesInfo());
        var loaded = false;
        loader.Load(() => loaded = true);
        // The sample loader calls back inside Load, so no frame has to pass; before that it
        // returns null and not an empty list.
        Assert.True(loaded);
        Assert.Equal([true, false], loader.GetPurchasesInfo()!.Purchases.Select(p => p.IsConsumable));
    }
}
