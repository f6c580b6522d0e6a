/*
 * Collects products and callbacks through chained calls, then hands itself to a store with Build.
 * The store keeps this object and not a snapshot of the callbacks: LocalStore reads them when it
 * has something to report, so one set after Build still takes effect. Products should be added
 * before Build, because LocalStore copies the list when it is initialized.
 */
namespace Tallowen.Ads.Purchases;

/// <summary>The list of products handed to the in-app store, with the callbacks the store answers through.</summary>
public sealed class Purchaser2Builder
{
    /// <summary>
    /// Null means Build takes the store from TallowenSdk.Services at that moment.
    /// </summary>
    private readonly IInAppStore? store;

    public Purchaser2Builder() { }

    /// <summary>A registry for a given store rather than the run's installed one.</summary>
    public Purchaser2Builder(IInAppStore store) => this.store = store;

    public List<ProductWrapper> Products { get; } = new();

    public Action? OnStoreInitialized { get; private set; }

    public Action? OnStoreFailedToInitialize { get; private set; }

    public Action<ProductWrapper>? OnBoughtCallback { get; private set; }

    public Action<string, string>? OnFailCallback { get; private set; }

    public Action<ProductWrapper>? OnPaidEventCallback { get; private set; }

    /// <summary>
    /// Picks the wrapper class by kind. Without an Apple id the single-id constructor uses the same
    /// id for both stores. A kind outside the enum adds nothing and the chain goes on.
    /// </summary>
    public Purchaser2Builder AddProduct(ProductWrapper.PurchaseType type, string id, string appleId)
    {
        var empty = string.IsNullOrEmpty(appleId);
        ProductWrapper? product = type switch
        {
            ProductWrapper.PurchaseType.Consumable => empty ? new ConsumableWrapper(id) : new ConsumableWrapper(id, appleId),
            ProductWrapper.PurchaseType.NonConsumable => empty ? new NonConsumableWrapper(id) : new NonConsumableWrapper(id, appleId),
            ProductWrapper.PurchaseType.Subscription => empty ? new SubscriptionWrapper(id) : new SubscriptionWrapper(id, appleId),
            _ => null,
        };
        if (product is not null) Products.Add(product);
        return this;
    }

    /// <summary>
    /// Adds the product as given, with no check for an id already in the list.
    /// </summary>
    public Purchaser2Builder AddProduct(ProductWrapper product)
    {
        Products.Add(product);
        return this;
    }

    /// <summary>
    /// Compares the Google Play id only, case-sensitively. With duplicates the first one added is
    /// returned, and null means no match.
    /// </summary>
    public ProductWrapper? GetProductWithId(string id) => Products.Find(p => string.Equals(p.GooglePlayId, id, StringComparison.Ordinal));

    /// <summary>
    /// Like the other setters here, replaces the earlier callback and does not add to it; null
    /// removes it.
    /// </summary>
    public Purchaser2Builder SetOnStoreInitializedCallback(Action? callback)
    {
        OnStoreInitialized = callback;
        return this;
    }

    public Purchaser2Builder SetOnStoreFailedToInitializeCallback(Action? callback)
    {
        OnStoreFailedToInitialize = callback;
        return this;
    }

    public Purchaser2Builder SetOnBoughtCallback(Action<ProductWrapper>? callback)
    {
        OnBoughtCallback = callback;
        return this;
    }

    public Purchaser2Builder SetOnFailCallback(Action<string, string>? callback)
    {
        OnFailCallback = callback;
        return this;
    }

    public Purchaser2Builder SetOnPaidEventCallback(Action<ProductWrapper>? callback)
    {
        OnPaidEventCallback = callback;
        return this;
    }

    /// <summary>Hands the registry to the store, which loads its products' data, and returns the store.</summary>
    public IInAppStore Build()
    {
        var target = store ?? TallowenSdk.Services.Store;
        // Set before Initialize because a product without a store ignores requests to buy.
        foreach (var product in Products) product.Store = target;
        target.Initialize(this);
        return target;
    }
}
