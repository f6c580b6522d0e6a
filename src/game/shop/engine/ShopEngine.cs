/*
 * Routes a purchase to the wallet, a rewarded video or the in-app store, and completes it once
 * payment is settled. Wallet purchases finish inside Buy, while videos and store purchases finish
 * later in callbacks. Each successful route hands over the reward, adds the purchase key, saves,
 * and raises OnUpdate, in that order. The key's count is the record of ownership: it drives the
 * purchase limit, the blocking of other offers and the check against granting a non-consumable
 * twice.
 */
using Data;
using Data.Users;
using Default;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using Tallowen.Ads.Purchases;
using Tallowen.Helpers.Events;
using Tallowen.Localization;
using Tallowen.Windows;
using Tallowen.Windows.Default;
using static Data.Users.StatisticsInfo;

namespace Game.PurchasesShop;

/// <summary>Where every shop offer is paid for, from the wallet, with a video or through the store, and where its content is handed over.</summary>
public static partial class ShopEngine
{
    public const string NotAvailableKey = "purchase_not_available_now";
    public const string AdNotReadyKey = "ad_not_ready";
    public const string NoMoneyKey = "no_money_";

    private static readonly RunLocal<TypedEvent> onUpdate = new(() => new TypedEvent());

    /// <summary>Raised after every completed purchase and every failed store purchase, so views refresh.</summary>
    public static TypedEvent OnUpdate => onUpdate.Value;

    private static UserInfo? User => UsersController.CurrentUser;

    public static void Buy(Purchase purchase, Transform? button)
    {
        ArgumentNullException.ThrowIfNull(purchase);
        // A second tap before the views have hidden a sold-out offer must not buy past its limit.
        if (PurchaseBought(purchase)) return;
        switch (purchase.PriceType)
        {
            case Purchase.PriceTypesEnum.InApp:
                // StoreKnows goes through the Store property, which registers the catalogue and
                // the callbacks on first use. The result of the purchase arrives in OnInAppSuccess
                // or OnInAppFailed.
                if (StoreKnows(purchase.PurchaseId)) Store.Buy(purchase.PurchaseId);
                else ShowNote(button, Localizator.Get(NotAvailableKey));
                break;
            case Purchase.PriceTypesEnum.Wallet:
                BuyFromWallet(purchase, button);
                break;
            case Purchase.PriceTypesEnum.Ad:
                // The lambda keeps the purchase until the video ends, since the ad callback
                // carries no product of its own.
                if (AdManager.RewardedAdIsReady) AdManager.ShowRewardedAd(() => OnAdWatched(purchase), null, null);
                else ShowNote(button, Localizator.Get(AdNotReadyKey));
                break;
        }
    }

    /// <summary>
    /// The key is added once per completed purchase, so with a limit of 3 the offer is sold out
    /// when the count reaches 3. A null purchase or a missing user counts as not bought.
    /// </summary>
    public static bool PurchaseBought(Purchase purchase) =>
        purchase is not null && User is { } user && user.Keys.KeyCount(purchase.PurchaseId) >= purchase.MaxPurchases;

    /// <summary>
    /// Owning a single listed blocker is enough. Null entries are passed over, and without a user
    /// nothing is blocked.
    /// </summary>
    public static bool PurchaseBlocked(Purchase purchase)
    {
        if (purchase?.BlockedBy is not { Count: > 0 } blockers || User is not { } user) return false;
        foreach (var blocker in blockers)
            if (blocker is not null && user.Keys.HasKey(blocker.PurchaseId)) return true;
        return false;
    }

    public static void ShowNote(Transform? button, string message)
    {
        var at = button?.Position ?? default;
        WindowsController.Get<NotePopup>()?.Show(at, default, NotePopup.Allow.RightTop, message);
    }

    /// <summary>
    /// Only the non-consumable type gets the ownership check in Completed; a subscription passes as
    /// repeatable and is granted on each report.
    /// </summary>
    public static void OnInAppSuccess(ProductWrapper product)
    {
        if (product is null) return;
        Completed(product.Id, product.Type == ProductWrapper.PurchaseType.NonConsumable);
    }

    public static void OnInAppFailed(string s, string s1) => OnUpdate.Invoke();

    /// <summary>
    /// The counterpart for the store's older records, which carry a consumable flag instead of a
    /// product type.
    /// </summary>
    public static void OnInAppSuccess(PurchaseInfo product)
    {
        if (product is null) return;
        Completed(product.Id, !product.IsConsumable);
    }

    public static void OnInAppFailed(StoreProduct? product, string reason) => OnUpdate.Invoke();

    private static void BuyFromWallet(Purchase purchase, Transform? button)
    {
        if (User is not { } user) return;
        if (!user.Wallet.Check(purchase.Price))
        {
            ShowNote(button, Localizator.Get(NoMoneyKey + purchase.Price.Type.ToString().ToLowerInvariant()));
            return;
        }
        // The price is taken as a negative addition, after the balance check and before the
        // reward, so the save inside GetReward already includes the payment.
        user.Wallet.Add(purchase.Price.Type, -purchase.Price.Value);
        GetReward(purchase.Reward);
        user.Keys.AddKey(purchase.PurchaseId);
        // GetReward saved before the key was added, so this second save is what stores the
        // ownership record.
        UsersController.Save();
        OnUpdate.Invoke();
    }

    private static void OnAdWatched(Purchase purchase)
    {
        if (User is not { } user) return;
        GetReward(purchase.Reward);
        user.Keys.AddKey(purchase.PurchaseId);
        user.Statistics.Add(ParamType.RewardVideoWatched, 1);
        AnalyticsManager.VideoAdsWatched++;
        UsersController.Save();
        OnUpdate.Invoke();
    }

    private static void Completed(string productId, bool nonConsumable)
    {
        // The store reports just an id, so the offer is looked up in the catalogue; an unknown id
        // or a missing user ends the call without a grant.
        if (User is not { } user || DataController.Get<PurchasesList>()?[productId] is not { } purchase) return;
        // A non-consumable may be reported again, for instance when records are restored, and must
        // not pay out a second time. Consumables skip this check, so each report grants the
        // content.
        if (nonConsumable && user.Keys.HasKey(purchase.PurchaseId)) return;
        GetReward(purchase.Reward);
        user.Keys.AddKey(purchase.PurchaseId);
        user.Statistics.Add(ParamType.InAppsBought, 1);
        UsersController.Save();
        OnUpdate.Invoke();
    }
}
