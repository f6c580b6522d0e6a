namespace Tallowen.Ads.Purchases;

/// <summary>What the store knows of one of its products: the price and title in the player's language, whether it sells it, and whether the player owns it.</summary>
public sealed class StoreProduct(string id, ProductWrapper.PurchaseType type)
{
    public string Id { get; } = id;

    public ProductWrapper.PurchaseType Type { get; } = type;

    public string LocalizedPriceString { get; init; } = "";

    public string LocalizedTitle { get; init; } = "";

    public bool AvailableToPurchase { get; init; } = true;

    /// <summary>The store holds a receipt: a non-consumable or a subscription the player owns.</summary>
    public bool HasReceipt { get; set; }
}
