/*
 * Shows a store purchase either as hired or as on sale at the store's price. Show reads the state
 * from ShopEngine and stores the purchase and figure that Buy and MoveToManager act on. Buy only
 * starts the purchase; the row changes when ManagersPopup refreshes on a store update and calls
 * Show again.
 */
using Data;
using Game.PurchasesShop;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;

namespace Game.Popups.Managers;

/// <summary>The general manager's row in the managers overview: a store purchase, or the mark that it is hired.</summary>
public class GeneralManager : Behaviour
{
    public Image? icon;
    public Button? buyButton;
    public SceneObject? boughtField;
    public TextLabel? buyPrice;
    public Purchase? purchase;
    public Component? managerObject;

    public void Show(Purchase purchase, Component? managerObject)
    {
        this.purchase = purchase;
        this.managerObject = managerObject;
        SceneObject.SetActive(true);
        if (icon is not null && purchase.Icon is { } sprite) icon.Sprite = sprite;
        // A blocked purchase is shown as hired too. ManagersPopup makes the same test for its
        // count, so the two must stay alike.
        if (ShopEngine.PurchaseBought(purchase) || ShopEngine.PurchaseBlocked(purchase))
        {
            boughtField?.SetActive(true);
            buyButton?.SceneObject.SetActive(false);
            return;
        }
        boughtField?.SetActive(false);
        buyButton?.SceneObject.SetActive(true);
        var price = DesignOffers.StorePriceText(purchase);
        if (buyPrice is not null) buyPrice.Text = (price ?? Localizator.Get("error")).Upper();
        // Until the store has loaded a price, the label shows the error text and the button cannot
        // be pressed.
        if (buyButton is not null) buyButton.Interactable = price is not null;
    }

    public void Hide()
    {
        purchase = null;
        SceneObject.SetActive(false);
    }

    public void Buy()
    {
        if (purchase is not null) ShopEngine.Buy(purchase, (buyButton as Component ?? this).Transform);
    }

    public void MoveToManager() => ManagerSpot.MoveTo(managerObject);
}
