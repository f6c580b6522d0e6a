/*
 * Feeds a store offer through the talent row's Refresh, with the purchase count as level and
 * MaxPurchases as the top. The inherited talent is left unset here, so the base class hides its
 * own button and this one drives a separate buy button, whose price comes from the shop's record
 * and whose tap goes to ShopEngine.
 */
using Data;
using Game.PurchasesShop;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;

namespace Game.Popups;

/// <summary>A store offer in the talents window that acts like a talent: its level is the number of times it was bought.</summary>
public sealed class PurchaseUpgradeRow : HardUpgradeRow
{
    public SceneObject? purchaseBuyButton;
    public TextLabel? purchasePriceText;
    public Purchase? purchase;

    public string PriceError => Localizator.Get("error").Upper();

    public void Show(Purchase purchase, int currentLevel)
    {
        // Set before Refresh, since the price lookup in RefreshButton reads it.
        this.purchase = purchase;
        // GetInfo gets a maximum of 1, so the text is empty at level 0 and "100%" from the first
        // purchase on.
        Refresh(currentLevel, purchase.MaxPurchases, purchase.Icon, Localizator.Get(purchase.PurchaseId),
            Localizator.Get(purchase.PurchaseId + "_descr"), GetInfo(currentLevel, 1));
    }

    public static string GetInfo(int currentLevel, int maxLevel) => currentLevel < maxLevel ? "" : "100%";

    public override void RefreshButton(int currentLevel, int maxLevel)
    {
        base.RefreshButton(currentLevel, maxLevel);
        if (currentLevel >= maxLevel)
        {
            purchaseBuyButton?.SetActive(false);
            return;
        }
        purchaseBuyButton?.SetActive(true);
        if (purchasePriceText is null) return;
        purchasePriceText.Text = purchase is not null && ShopEngine.Record(purchase.PurchaseId) is { } record
            ? record.PriceString.Upper()
            : PriceError;
    }

    public override void Buy()
    {
        if (purchase is not null) ShopEngine.Buy(purchase, purchasePriceText?.Transform);
    }
}
