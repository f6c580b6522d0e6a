namespace Tallowen.Ads.Purchases;

/// <summary>The list of older product records that the store is told of.</summary>
public sealed class PurchasesInfo
{
    public const string ResourceName = "PurchasesInfo";

    public PurchaseInfo[] Purchases = [];

    public PurchaseInfo[] GetPurchasesInfo() => Purchases;

    public void SetPurchasesInfo(PurchaseInfo[] purchases) => Purchases = purchases ?? [];
}

/// <summary>Where the older product records come from.</summary>
public interface IPurchaseLoader
{
    void Load(Action onLoaded);

    PurchasesInfo? GetPurchasesInfo();
}

/// <summary>Reads the records from the run's resources once and keeps them.</summary>
public sealed class PurchasesLoader : IPurchaseLoader
{
    private PurchasesInfo? cached;

    public void Load(Action onLoaded)
    {
        cached ??= GlossAvenue.Engine.Runtime.Current.Resources.Load<PurchasesInfo>(PurchasesInfo.ResourceName);
        onLoaded?.Invoke();
    }

    public PurchasesInfo? GetPurchasesInfo() => cached;
}

/// <summary>Serves two sample records, for trying the store without a product list.</summary>
public sealed class PurchasesLoaderDummy : IPurchaseLoader
{
    private PurchasesInfo? info;

    public void Load(Action onLoaded)
    {
        info = new PurchasesInfo
        {
            Purchases =
            [
                new PurchaseInfo { Id = "com.tallowen.purchase.test1", IsConsumable = true },
                new PurchaseInfo { Id = "com.tallowen.purchase.test2", IsConsumable = false },
            ],
        };
        onLoaded?.Invoke();
    }

    public PurchasesInfo? GetPurchasesInfo() => info;
}
