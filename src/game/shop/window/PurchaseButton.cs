/*
 * Draws one shop offer, looked up by purchaseId each time it is needed rather than kept. Refresh,
 * run whenever the object is enabled, hides the button and returns false when there is no user or
 * the offer is missing, bought or blocked; otherwise it fills count, price, name and picture and
 * returns true. Buy looks the offer up again and leaves the purchase to ShopEngine.
 */
using System.Globalization;
using Data;
using Data.Users;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;

namespace Game.PurchasesShop;

/// <summary>A shop button for one offer: its name, count, picture and price; it hides itself while the offer is sold out or blocked.</summary>
public class PurchaseButton : Behaviour
{
    public const string ErrorKey = "error";
    public const string GetKey = "get";

    public string purchaseId = "";
    public TextLabel? countText;
    public TextLabel? priceCountText;
    public Image? priceIcon;
    public TextLabel? purchaseName;
    public Image? icon;
    public RawImage? iconTexture;
    public SceneObject? notification;

    protected Purchase? Offer => DataController.Get<PurchasesList>()?[purchaseId];

    /// <summary>
    /// The mark needs an offer that asks for it and can still be bought; a missing offer gives
    /// false.
    /// </summary>
    public bool NeedNotify => Offer is { NeedNotify: true } offer && !ShopEngine.PurchaseBought(offer) && !ShopEngine.PurchaseBlocked(offer);

    protected override void OnEnabled() => Refresh();

    public virtual bool Refresh()
    {
        var offer = Offer;
        if (UsersController.CurrentUser is null || offer is null || ShopEngine.PurchaseBought(offer) || ShopEngine.PurchaseBlocked(offer))
        {
            // Once switched off here the button does not wake by itself: other code must call
            // Refresh or activate the object to bring it back.
            SceneObject.SetActive(false);
            return false;
        }
        SceneObject.SetActive(true);
        var culture = CultureInfo.CurrentCulture;
        if (countText is not null)
        {
            countText.SceneObject.SetActive(!string.IsNullOrEmpty(offer.CountText));
            // CountText is a localisation key when LocalizeCountText is set, and the finished text
            // otherwise.
            countText.Text = offer.LocalizeCountText ? Localizator.Get(offer.CountText) : offer.CountText;
        }
        switch (offer.PriceType)
        {
            case Purchase.PriceTypesEnum.Ad:
                Price(Localizator.Get(GetKey).Upper(), Icons.Instance?.VideoAd);
                break;
            case Purchase.PriceTypesEnum.InApp:
                // An in-app price comes from the store's product; while none is known the button
                // shows the error text without an icon.
                if (ShopEngine.Product(offer.PurchaseId) is { } product) Price(product.PriceString.Upper(), null);
                else ShowError();
                break;
            // A gift costs nothing: its button offers to take it rather than showing a price of 0.
            case Purchase.PriceTypesEnum.Wallet when offer.Price.Value <= 0:
                Price(Localizator.Get(GetKey).Upper(), null);
                break;
            // Reached only for prices above zero, as the guarded case before it takes the rest, so
            // the order of the two matters.
            case Purchase.PriceTypesEnum.Wallet:
                Price(string.Format(culture, "{0}", offer.Price.Value), Icons.Instance?.Get(offer.Price.Type));
                break;
        }
        if (purchaseName is not null) purchaseName.Text = Localizator.Get(offer.PurchaseId);
        var sprite = offer.IconType == Purchase.IconTypeEnum.Sprite;
        iconTexture?.SceneObject.SetActive(offer.IconType == Purchase.IconTypeEnum.RenderObject);
        if (icon is not null)
        {
            if (sprite) icon.Sprite = offer.Icon;
            icon.SceneObject.SetActive(sprite);
        }
        notification?.SetActive(NeedNotify);
        return true;
    }

    public virtual void Buy()
    {
        if (Offer is { } offer) ShopEngine.Buy(offer, priceCountText?.Transform);
    }

    public void ShowError()
    {
        if (priceCountText is not null) priceCountText.Text = Localizator.Get(ErrorKey).Upper();
        priceIcon?.SceneObject.SetActive(false);
    }

    /// <summary>
    /// A null sprite hides the icon, so a button that turns to an in-app offer or a gift shows no
    /// leftover currency picture.
    /// </summary>
    private void Price(string text, Sprite? sprite)
    {
        if (priceCountText is not null) priceCountText.Text = text;
        if (priceIcon is null) return;
        priceIcon.Sprite = sprite;
        priceIcon.SceneObject.SetActive(sprite is not null);
    }
}
