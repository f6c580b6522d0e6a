/*
 * Plays the part of an in-app store locally, for registry products and for older purchase records.
 * Initialize and Register attach this store to their entries and fill in price, title and
 * ownership through Describe. Buy finds the entry and asks for confirmation, then Answered records
 * ownership and calls the matching callback, while refusals go through Fail. Callbacks are posted
 * to the runtime, so callers get the outcome after Buy has returned. Owned ids are loaded on first
 * use and written back when a new one is added.
 */
using GlossAvenue.Engine;

namespace Tallowen.Ads.Purchases;

/// <summary>The store on a machine without a platform store: it prices every product itself, charges nothing, and remembers what is owned in the data folder.</summary>
/// <remarks>
/// Answers come in a later frame on the run's main thread, as a platform store's do. One purchase is asked at a
/// time: a second request while the player decides fails, so a double click never buys twice.
/// </remarks>
public sealed class LocalStore(IStoreConfirm confirm) : IInAppStore
{
    public const string OwnedFile = "store_owned.txt";
    public const string NotAvailable = "ProductUnavailable";
    public const string Cancelled = "UserCancelled";
    public const string Busy = "ExistingPurchasePending";

    private readonly List<ProductWrapper> products = new();
    private readonly List<PurchaseInfo> records = new();
    /// <summary>
    /// Null until first needed; go through Owned, which loads the file.
    /// </summary>
    private HashSet<string>? owned;
    private Purchaser2Builder? registry;
    private Action<PurchaseInfo>? onRecordBought;
    private Action<StoreProduct?, string>? onRecordFailed;
    private Runtime? runtime;
    /// <summary>
    /// True from the moment the player is asked until Answered runs, and not only while the
    /// question is shown.
    /// </summary>
    private bool asking;

    public LocalStore()
        : this(new HeadlessStoreConfirm()) { }

    /// <summary>The price text a product shows; content gives it in the player's money.</summary>
    public Func<string, string> Price { get; init; } = static _ => "$0.99";

    /// <summary>The title a product shows.</summary>
    public Func<string, string> Title { get; init; } = static id => id;

    public IStoreConfirm Confirm => confirm;

    public bool IsInitialized => registry is not null;

    public IReadOnlyList<ProductWrapper> Products => products;

    public IReadOnlyList<PurchaseInfo> Records => records;

    public bool IsOwned(string productId) => Owned.Contains(productId);

    /// <summary>
    /// The product list is copied here, so a product added to the registry later is unknown to Buy
    /// until the next call. Calling again replaces the earlier products.
    /// </summary>
    public void Initialize(Purchaser2Builder registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        runtime = Runtime.Current;
        this.registry = registry;
        products.Clear();
        products.AddRange(registry.Products);
        foreach (var product in products)
        {
            product.Store = this;
            product.SetProduct(Describe(product.Id, product.Type));
        }
        Post(() => registry.OnStoreInitialized?.Invoke());
    }

    public void Register(PurchasesInfo records, Action<PurchaseInfo>? onBought, Action<StoreProduct?, string>? onFailed)
    {
        ArgumentNullException.ThrowIfNull(records);
        runtime ??= Runtime.Current;
        onRecordBought = onBought;
        onRecordFailed = onFailed;
        this.records.Clear();
        foreach (var record in records.GetPurchasesInfo())
        {
            record.Store = this;
            // Subscription is tested first because a record's IsConsumable starts as true, so a
            // subscription could otherwise pass for a consumable.
            var type = record.IsSubscription ? ProductWrapper.PurchaseType.Subscription
                : record.IsConsumable ? ProductWrapper.PurchaseType.Consumable : ProductWrapper.PurchaseType.NonConsumable;
            record.UpdateStoreData(Describe(record.GetPlatformId(), type));
            this.records.Add(record);
        }
    }

    public void Buy(string productId)
    {
        runtime ??= Runtime.Current;
        var product = products.Find(p => p.Id == productId);
        // Records match by platform id or by their own Id, since PurchaseInfo.Buy passes its Id.
        var record = records.Find(r => r.GetPlatformId() == productId || r.Id == productId);
        if (product is null && record is null)
        {
            Fail(null, null, NotAvailable);
            return;
        }
        if (asking)
        {
            Fail(product, record, Busy);
            return;
        }
        asking = true;
        // When both a product and a record match, the product supplies the text. The record is
        // non-null where it is used, as the case of neither has returned above.
        var title = product?.StoreTitle ?? record!.StoreTitle;
        var price = product?.PriceString ?? record!.PriceString;
        // The answer is posted even if the confirmation replies at once, as HeadlessStoreConfirm
        // does, so no callback runs inside Buy.
        confirm.Ask(productId, title, price, yes => Post(() => Answered(productId, product, record, yes)));
    }

    private void Answered(string productId, ProductWrapper? product, PurchaseInfo? record, bool yes)
    {
        // Cleared before any callback, so a callback may start the next purchase.
        asking = false;
        if (!yes)
        {
            Fail(product, record, Cancelled);
            return;
        }
        // A subscription record counts as non-consumable here, which makes no difference below:
        // both kinds are remembered as owned.
        var type = product?.Type ?? (record!.IsConsumable ? ProductWrapper.PurchaseType.Consumable : ProductWrapper.PurchaseType.NonConsumable);
        // Add gives false for an id already owned, which spares a rewrite of the file. Consumables
        // are never stored, so they can be bought again.
        if (type != ProductWrapper.PurchaseType.Consumable && Owned.Add(productId)) Save();
        // Updates the data the product already holds, so its IsOwned turns true without another
        // Initialize.
        if (product?.Product is { } data && type != ProductWrapper.PurchaseType.Consumable) data.HasReceipt = true;
        if (record is not null) record.IsNonConsumableBuyed = !record.IsConsumable;
        // One purchase raises one bought callback, and the registry's takes precedence when both a
        // product and a record match.
        if (product is not null) registry?.OnBoughtCallback?.Invoke(product);
        else onRecordBought?.Invoke(record!);
    }

    /// <summary>
    /// A failure goes to the record's callback only when no product matched. An unknown id matches
    /// neither and reaches the registry's callback with an empty id.
    /// </summary>
    private void Fail(ProductWrapper? product, PurchaseInfo? record, string reason) => Post(() =>
    {
        if (record is not null && product is null) onRecordFailed?.Invoke(null, reason);
        else registry?.OnFailCallback?.Invoke(product?.Id ?? "", reason);
    });

    private StoreProduct Describe(string id, ProductWrapper.PurchaseType type) => new(id, type)
    {
        LocalizedPriceString = Price(id),
        LocalizedTitle = Title(id),
        HasReceipt = type != ProductWrapper.PurchaseType.Consumable && Owned.Contains(id),
    };

    /// <summary>
    /// Runs the action at once only when no runtime has been taken yet; Initialize, Register and
    /// Buy each take one first.
    /// </summary>
    private void Post(Action action)
    {
        if (runtime is null) action();
        else runtime.Post(action);
    }

    private HashSet<string> Owned => owned ??= Load();

    private string? FilePath => runtime is null ? null : Path.Combine(runtime.Files.PersistentDataPath, OwnedFile);

    /// <summary>
    /// Reads one id per line, trimmed, skipping blank lines. A missing file means nothing is owned
    /// yet.
    /// </summary>
    private HashSet<string> Load()
    {
        var set = new HashSet<string>(StringComparer.Ordinal);
        if (FilePath is not { } path || runtime is null || !runtime.Files.FileExists(path)) return set;
        using var reader = new StreamReader(runtime.Files.OpenRead(path));
        while (reader.ReadLine() is { } line)
            if (line.Trim() is { Length: > 0 } id) set.Add(id);
        return set;
    }

    // Written beside and then swapped in, so a crash mid-write keeps the older list.
    private void Save()
    {
        if (FilePath is not { } path || runtime is null) return;
        var temp = path + ".tmp";
        // The block closes writer and stream before the swap, so the whole list has been written
        // out by then.
        using (var stream = runtime.Files.OpenWrite(temp))
        {
            // A temporary file left by an interrupted save may be longer than the new list, and
            // its tail would otherwise remain.
            stream.SetLength(0);
            using var writer = new StreamWriter(stream);
            // The set is loaded by now, since Save runs only after Owned.Add. Sorting gives the
            // same file for the same ids.
            foreach (var id in owned!.Order(StringComparer.Ordinal)) writer.WriteLine(id);
        }
        runtime.Files.Replace(temp, path, null);
    }
}
