/*
 * Fills a bar's band, left words and value through a family of Show overloads. Those taking a
 * colour set the band and pass the rest to the matching overload without one, and the value is
 * handed to the PriceField. Parts that are not assigned are skipped.
 */
using Game.UI;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using static Data.Users.WalletInfo;

namespace Game.Popups;

/// <summary>A labelled value bar: a coloured band, words at the left and a value with an optional icon at the right.</summary>
public class ParamBar : Behaviour
{
    public Graphic? barGraphic;
    public TextLabel? leftText;
    public PriceField? priceField;

    public void Show(string left, Sprite? icon, string right, Color barColor)
    {
        SetBar(barColor);
        Show(left, icon, right);
    }

    public void Show(string left, Price price, Color barColor)
    {
        SetBar(barColor);
        Show(left, price);
    }

    public void Show(string left, string right, Color barColor)
    {
        SetBar(barColor);
        Show(left, right);
    }

    public void Show(string left, Sprite? icon, string right)
    {
        SetLeft(left);
        priceField?.Show(icon, right);
    }

    public void Show(string left, Price price)
    {
        SetLeft(left);
        // PriceField remembers a price given this way, whereas its overload with a sprite clears
        // the remembered one.
        priceField?.Show(price);
    }

    public void Show(string left, string right)
    {
        SetLeft(left);
        priceField?.ShowWords(right);
    }

    public void Show(string right, bool hideIcon)
    {
        if (hideIcon) priceField?.ShowWords(right);
        else priceField?.Show(priceField.Image?.Sprite, right);
    }

    /// <summary>
    /// Leaves the band's colour and the left words as an earlier call set them.
    /// </summary>
    public void Show(Price price) => priceField?.Show(price);

    public void SetActive(bool active) => SceneObject.SetActive(active);

    private void SetBar(Color color)
    {
        if (barGraphic is not null) barGraphic.Color = color;
    }

    private void SetLeft(string text)
    {
        if (leftText is not null) leftText.Text = text;
    }
}
