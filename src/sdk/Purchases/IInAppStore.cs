namespace Tallowen.Ads.Purchases;

/// <summary>The platform's in-app store: it prices the registered products, buys one by id and reports the outcome on the main thread.</summary>
public interface IInAppStore
{
    /// <summary>The store has loaded the data of its products.</summary>
    bool IsInitialized { get; }

    /// <summary>The entries of the registry the store was set up with; empty before that.</summary>
    IReadOnlyList<ProductWrapper> Products { get; }

    /// <summary>The older product records the store was told of; empty before that.</summary>
    IReadOnlyList<PurchaseInfo> Records { get; }

    /// <summary>Takes the registry, loads its products' data and answers through its callbacks from then on.</summary>
    void Initialize(Purchaser2Builder registry);

    /// <summary>Takes the older records too, with the callbacks that answer for them.</summary>
    void Register(PurchasesInfo records, Action<PurchaseInfo>? onBought, Action<StoreProduct?, string>? onFailed);

    void Buy(string productId);
}

/// <summary>Asks the player to confirm a purchase in the local store; the answer comes on the main thread.</summary>
public interface IStoreConfirm
{
    void Ask(string productId, string title, string price, Action<bool> answered);
}

/// <summary>A confirmation that draws nothing and answers at once as it is told.</summary>
public sealed class HeadlessStoreConfirm : IStoreConfirm
{
    public bool Answer { get; set; } = true;

    public int Asked { get; private set; }

    public void Ask(string productId, string title, string price, Action<bool> answered)
    {
        Asked++;
        answered(Answer);
    }
}
