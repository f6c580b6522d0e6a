using Game.Buildings;
using Game.UI;
using GlossAvenue.Engine;
using GlossAvenue.Engine.UI;
using Tallowen.Windows;
using static Data.Users.WalletInfo;

namespace Game.Popups.BuildingsCustomization;

/// <summary>Offers once more to buy a paid option that is still tried on: buy it, or leave without it.</summary>
public class CustomizationBuyWarning : BaseWindowWithAnimation
{
    public FullCustomizationIcon? icon;
    public TextLabel? title;
    public TextLabel? message;
    public AutoCheckedButton? buyButton;
    private CustomizationRow? customizationRow;
    private Action<CustomizationRow>? onBuy;
    private Action? onRefuse;
    private Color forceColor = Color.White;

    public CustomizationRow? Row => customizationRow;

    public void Show(CustomizationRow row, Color color, string title, string message, Price? price, Action<CustomizationRow>? onBuy, Action? onRefuse)
    {
        customizationRow = row;
        this.onBuy = onBuy;
        this.onRefuse = onRefuse;
        forceColor = color;
        // No checks: the icon shows the option itself and never its price.
        icon?.Show(row, null, null, null, () => forceColor);
        if (this.title is not null) this.title.Text = title;
        if (this.message is not null) this.message.Text = message;
        buyButton?.Show(price, Buy, false, false, null);
        Show();
    }

    public void Buy()
    {
        Hide();
        if (customizationRow is not null) onBuy?.Invoke(customizationRow);
    }

    public void Refuse()
    {
        Hide();
        onRefuse?.Invoke();
    }
}
