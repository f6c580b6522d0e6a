using System.Globalization;
using Data;
using Game.PurchasesShop;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Windows;

namespace Game.Popups;

/// <summary>One store offer the HUD advertises: its price, the time left and a buy button; it closes once bought, blocked or run out.</summary>
public class InappOfferPopup : BaseWindowWithAnimation
{
    public const float TimerStep = 0.25f;

    public TextLabel? timer;
    public TextLabel? price;
    public Selectable? buyButton;
    public Purchase? purchase;
    public double offerEndsIn;
    public float refreshTimer;

    public void Show(Purchase purchase, double offerEndsIn)
    {
        this.purchase = purchase;
        this.offerEndsIn = offerEndsIn;
        if (ShopEngine.Product(purchase.PurchaseId) is { } product)
        {
            if (price is not null) price.Text = product.PriceString.Upper();
            if (buyButton is not null) buyButton.Interactable = true;
        }
        else ShowError();
        // The line is filled at once so it never shows an older offer's time; closing waits for the first refresh.
        WriteTimer();
        refreshTimer = 0;
        Show();
    }

    public void ShowError()
    {
        if (price is not null) price.Text = Localizator.Get("error").Upper();
        if (buyButton is not null) buyButton.Interactable = false;
    }

    public void Buy()
    {
        if (purchase is not null) ShopEngine.Buy(purchase, buyButton?.Transform);
    }

    public void RefreshTimer()
    {
        if (purchase is null) return;
        if (ShopEngine.PurchaseBought(purchase) || ShopEngine.PurchaseBlocked(purchase))
        {
            Hide();
            return;
        }
        if (timer is null) return;
        if (WriteTimer() < 0) Hide();
    }

    private long WriteTimer()
    {
        var s = (long)(offerEndsIn - SyncedNow.Seconds);
        if (timer is not null)
            timer.Text = string.Format(CultureInfo.CurrentCulture, "{0}: {1:00}:{2:00}:{3:00}", Localizator.Get("ends_in"), s / 3600, s % 3600 / 60, s % 60);
        return s;
    }

    protected override void OnFrame()
    {
        refreshTimer += Runtime.Time.UnscaledDelta;
        if (purchase is null || !IsActive || refreshTimer <= TimerStep) return;
        RefreshTimer();
        refreshTimer = 0;
    }
}
