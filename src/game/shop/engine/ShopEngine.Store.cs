using Data;
using Default;
using Tallowen;
using Tallowen.Ads.Purchases;

namespace Game.PurchasesShop;

/// <summary>The shop's side of the in-app store: the registry of every offer, set up once, and the restoring of owned effects.</summary>
public static partial class ShopEngine
{
    private static readonly GlossAvenue.Engine.RunLocal<StoreSetup> setup = new(() => new StoreSetup());

    /// <summary>The run's store, set up with every offer of the catalogue the first time it is asked for.</summary>
    public static IInAppStore Store
    {
        get
        {
            var store = TallowenSdk.Services.Store;
            if (!ReferenceEquals(setup.Value.Store, store)) SetUpStore(store);
            return store;
        }
    }

    /// <summary>Whether the store has loaded a catalogue that sells the product.</summary>
    public static bool StoreKnows(string productId) => Product(productId) is not null;

    /// <summary>The store's entry of the product, when the store has loaded and lists it.</summary>
    public static ProductWrapper? Product(string productId)
    {
        var store = Store;
        if (!store.IsInitialized || store.Products.Count == 0) return null;
        foreach (var product in store.Products)
            if (product.Id == productId) return product;
        return null;
    }

    /// <summary>The store's older record of the product, when the store holds one.</summary>
    public static PurchaseInfo? Record(string productId)
    {
        var store = Store;
        if (!store.IsInitialized) return null;
        foreach (var record in store.Records)
            if (record.Id == productId) return record;
        return null;
    }

    /// <summary>Switches adverts off when the player owns any purchase that removes them; the switch is not saved, the purchase is.</summary>
    public static void RestoreOwnedEffects()
    {
        if (User is not { } user || AdManager.Instance is not { } ads) return;
        foreach (var purchase in DataController.Get<PurchasesList>()?.Items ?? [])
        {
            if (purchase.Reward is not { NoAds: true } || !user.Keys.HasKey(purchase.PurchaseId)) continue;
            ads.NoInterstitialAds = true;
            ads.NoRewardedAds = true;
            return;
        }
    }

    private static void SetUpStore(IInAppStore store)
    {
        setup.Value.Store = store;
        var registry = new Purchaser2Builder(store);
        foreach (var purchase in DataController.Get<PurchasesList>()?.Items ?? [])
        {
            var type = purchase.Type switch
            {
                Purchase.PurchaseType.NonConsumable => ProductWrapper.PurchaseType.NonConsumable,
                Purchase.PurchaseType.Subscription => ProductWrapper.PurchaseType.Subscription,
                _ => ProductWrapper.PurchaseType.Consumable,
            };
            registry.AddProduct(type, purchase.PurchaseId, purchase.AppStoreId);
        }
        registry.SetOnBoughtCallback(OnInAppSuccess).SetOnFailCallback(OnInAppFailed).Build();
        var loader = new PurchasesLoader();
        loader.Load(() => { });
        if (loader.GetPurchasesInfo() is { } records) store.Register(records, OnInAppSuccess, OnInAppFailed);
    }

    private sealed class StoreSetup
    {
        public IInAppStore? Store;
    }
}
