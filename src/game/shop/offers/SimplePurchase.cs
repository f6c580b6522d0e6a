/*
 * Keeps one shop entry in step with the store. The purchaseId picks the offer from PurchasesList,
 * and Refresh redraws from it on creation, on enabling and whenever ShopEngine.OnUpdate fires,
 * until the object is destroyed.
 */
using Data;
using Game.PurchasesShop;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;

namespace Game.Popups;

/// <summary>One store offer shown inside another view: picture, name, description and either its price and buy button or a bought mark.</summary>
public sealed class SimplePurchase : Behaviour
{
    public string purchaseId = "";
    public Image? icon;
    public TextLabel? nameText;
    public TextLabel? description;
    public SceneObject? button;
    public TextLabel? price;
    public SceneObject? boughtFlag;

    public string PriceError => Localizator.Get("error").Upper();

    /// <summary>
    /// Looked up on each read, so a changed purchaseId counts from the next Refresh or Buy. Callers
    /// must expect null.
    /// </summary>
    private Purchase? Offer => DataController.Get<PurchasesList>()?[purchaseId];

    protected override void OnCreate()
    {
        Refresh();
        ShopEngine.OnUpdate.AddListener(Refresh);
    }

    protected override void OnEnabled() => Refresh();

    public void Refresh()
    {
        // Without an offer the whole object is turned off, and nothing in this class turns it on
        // again.
        if (Offer is not { } offer)
        {
            SceneObject.SetActive(false);
            return;
        }
        if (icon is not null) icon.Sprite = offer.Icon;
        if (nameText is not null) nameText.Text = Localizator.Get(offer.PurchaseId);
        if (description is not null) description.Text = Localizator.Get(offer.PurchaseId + "_descr");
        // A blocked offer is drawn just like a bought one; its price text is left as it was, since
        // the button is hidden.
        var done = ShopEngine.PurchaseBought(offer) || ShopEngine.PurchaseBlocked(offer);
        boughtFlag?.SetActive(done);
        button?.SetActive(!done);
        if (!done && price is not null) price.Text = GetPrice();
    }

    public string GetPrice() => ShopEngine.Product(purchaseId) is { } product ? product.PriceString.Upper() : PriceError;

    public void Buy()
    {
        if (Offer is { } offer) ShopEngine.Buy(offer, button?.Transform);
    }

    protected override void OnDestroyed() => ShopEngine.OnUpdate.RemoveListener(Refresh);
}
