using GlossAvenue.Engine;

namespace Tallowen.Ads.Purchases;

/// <summary>The older record of a store product: its ids per store, its kind, and the store's data once loaded.</summary>
public sealed class PurchaseInfo
{
    public string Id = "";
    public string GooglePlayId = "";
    public string AppStoreId = "";
    public string AmazonStoreId = "";
    public bool IsConsumable = true;
    public bool IsSubscription;
    public bool IsNonConsumableBuyed;
    public string PriceString = "";
    public string StoreTitle = "";
    public bool IsLoadedFromStore;
    public bool IsAvailableAtStore;

    /// <summary>The store the record buys through; set when the store takes the record.</summary>
    internal IInAppStore? Store { get; set; }

    public string GetPlatformId() => GetGooglePlayId();

    public string GetGooglePlayId() => string.IsNullOrEmpty(GooglePlayId) ? Id : GooglePlayId;

    public string GetAppStoreId() => string.IsNullOrEmpty(AppStoreId) ? Id : AppStoreId;

    public string GetAmazonStoreId() => string.IsNullOrEmpty(AmazonStoreId) ? Id : AmazonStoreId;

    public void UpdateStoreData(StoreProduct product)
    {
        ArgumentNullException.ThrowIfNull(product);
        IsLoadedFromStore = true;
        PriceString = product.LocalizedPriceString;
        StoreTitle = product.LocalizedTitle;
        IsAvailableAtStore = product.AvailableToPurchase;
        if (IsSubscription)
        {
            // A subscription is owned while it runs, so it is never used up.
            IsConsumable = false;
            IsNonConsumableBuyed = product.HasReceipt;
        }
        else IsNonConsumableBuyed = !IsConsumable && product.HasReceipt;
    }

    public void Buy()
    {
        if (IsNonConsumableBuyed && !IsConsumable)
        {
            Log.Info("Purchase (non-consumable) " + Id + " already bought");
            return;
        }
        (Store ?? TallowenSdk.Services.Store).Buy(Id);
    }
}
