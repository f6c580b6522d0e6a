namespace Tallowen.Ads.Purchases;

/// <summary>A product bought again and again, such as a pack of crystals.</summary>
public sealed class ConsumableWrapper : ProductWrapper
{
    public ConsumableWrapper(string id)
        : base(id) { }

    public ConsumableWrapper(string googlePlayId, string appStoreId)
        : base(googlePlayId, appStoreId) { }

    public override PurchaseType Type => PurchaseType.Consumable;

    public override void Buy() => RequestPurchase();
}

/// <summary>A product owned for good once bought, such as the removal of adverts.</summary>
public sealed class NonConsumableWrapper : ProductWrapper
{
    public NonConsumableWrapper(string id)
        : base(id) { }

    public NonConsumableWrapper(string googlePlayId, string appStoreId)
        : base(googlePlayId, appStoreId) { }

    public override PurchaseType Type => PurchaseType.NonConsumable;

    public override void Buy()
    {
        if (!IsOwned) RequestPurchase();
    }
}

/// <summary>A product owned while its subscription runs.</summary>
public sealed class SubscriptionWrapper : ProductWrapper
{
    public SubscriptionWrapper(string id)
        : base(id) { }

    public SubscriptionWrapper(string googlePlayId, string appStoreId)
        : base(googlePlayId, appStoreId) { }

    public override PurchaseType Type => PurchaseType.Subscription;

    public override void Buy()
    {
        if (!IsOwned) RequestPurchase();
    }
}
