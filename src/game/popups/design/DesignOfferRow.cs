/*
 * Fills one row of labels with a purchase and with texts its caller has already formatted, and
 * starts the store purchase from it. Show has to run before Buy, because Buy acts on the purchase
 * Show stored and does nothing while there is none.
 */
using Data;
using Game.PurchasesShop;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;

namespace Game.Popups;

/// <summary>The design collection on offer: its picture and name, how many items and how much prestige it brings, and its store price.</summary>
public class DesignOfferRow : Behaviour
{
    public Image? icon;
    public TextLabel? nameText;
    public TextLabel? itemsQuantity;
    public TextLabel? prestigeQuantity;
    public TextLabel? price;
    public Purchase? purchase;

    public void Show(Purchase purchase, string itemsQuantity, string prestigeQuantity, string price)
    {
        this.purchase = purchase;
        if (icon is not null && purchase.Icon is { } sprite) icon.Sprite = sprite;
        if (nameText is not null) nameText.Text = Localizator.Get(purchase.PurchaseId).Upper();
        if (this.itemsQuantity is not null) this.itemsQuantity.Text = itemsQuantity;
        if (prestigeQuantity is not null && this.prestigeQuantity is not null) this.prestigeQuantity.Text = prestigeQuantity;
        if (this.price is not null) this.price.Text = price;
    }

    public void Buy()
    {
        // The store call also gets a transform: the price label's, or the row's own when no label
        // is set.
        if (purchase is not null) ShopEngine.Buy(purchase, (price as Component ?? this).Transform);
    }
}
