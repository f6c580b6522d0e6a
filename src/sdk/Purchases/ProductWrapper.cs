namespace Tallowen.Ads.Purchases;

/// <summary>One product the game sells through the in-app store: its ids on both stores and, once loaded, the store's data for it.</summary>
public abstract class ProductWrapper
{
    public const string Unavailable = "Unavailable";

    private StoreProduct? product;

    protected ProductWrapper(string id)
        : this(id, id) { }

    protected ProductWrapper(string googlePlayId, string appStoreId)
    {
        GooglePlayId = googlePlayId;
        AppStoreId = string.IsNullOrEmpty(appStoreId) ? googlePlayId : appStoreId;
    }

    /// <summary>How often a product can be bought.</summary>
    public enum PurchaseType
    {
        Consumable = 0,
        NonConsumable = 1,
        Subscription = 2,
    }

    public string GooglePlayId { get; }

    public string AppStoreId { get; }

    public string Id => GooglePlayId;

    public abstract PurchaseType Type { get; }

    public StoreProduct? Product => product;

    public string PriceString => product?.LocalizedPriceString ?? Unavailable;

    public string StoreTitle => product?.LocalizedTitle ?? Unavailable;

    public bool IsLoadedFromStore => product is not null;

    public bool IsAvailableAtStore => product is { AvailableToPurchase: true };

    /// <summary>Whether the store reports the product as owned.</summary>
    public virtual bool IsOwned => product is { HasReceipt: true };

    public PurchaseType GetStoreType() => Type;

    public void SetProduct(StoreProduct? storeProduct) => product = storeProduct;

    public abstract void Buy();

    /// <summary>The store the entries buy through; set when the registry is handed to it.</summary>
    internal IInAppStore? Store { get; set; }

    protected void RequestPurchase() => Store?.Buy(GooglePlayId);
}
