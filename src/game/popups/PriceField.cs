using Data;
using Default;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using static Data.Users.WalletInfo;

namespace Game.Popups;

/// <summary>What something costs: the money's icon and the amount, or a word such as "max" with no icon.</summary>
public sealed class PriceField : Behaviour
{
    public Image? icon;
    public TextLabel? value;

    /// <summary>The amount's colour while the player can pay, and while not; the look sets both.</summary>
    public Color affordableColor = Color.White;
    public Color shortColor = Color.White;

    public Price? Price { get; private set; }

    public void Show(Price? price)
    {
        Price = price;
        if (price is null)
        {
            Show("", hideIcon: true);
            return;
        }
        if (icon is not null)
        {
            icon.Sprite = Icons.Instance?.Get(price.Type);
            icon.SceneObject.SetActive(true);
        }
        if (value is not null) value.Text = price.Value.ToPostfixNotation();
    }

    public void Show(string text, bool hideIcon)
    {
        if (hideIcon) Price = null;
        icon?.SceneObject.SetActive(!hideIcon);
        if (value is not null) value.Text = text;
    }

    public void Show(Sprite? sprite, string text)
    {
        Price = null;
        if (icon is not null)
        {
            icon.Sprite = sprite;
            icon.SceneObject.SetActive(true);
        }
        if (value is not null) value.Text = text;
    }

    public void SetAffordable(bool affordable)
    {
        if (value is not null) value.Color = affordable ? affordableColor : shortColor;
    }
}
