using Data;
using Default;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using static Data.Users.WalletInfo;

namespace Game.UI;

/// <summary>A price as the player reads it: the money's icon and the amount in short form.</summary>
public sealed class PriceField : Behaviour
{
    public Image? icon;
    public TextLabel? value;

    public Image? Image => icon;

    public TextLabel? Text => value;

    public void Show(Price price) => Show(Icons.Instance?.Get(price.Type), price.Value.ToPostfixNotation());

    /// <summary>Words such as "max" in place of a price: the icon is hidden.</summary>
    public void ShowWords(string text)
    {
        icon?.SceneObject.SetActive(false);
        if (value is not null)
        {
            value.Text = text;
            value.SceneObject.SetActive(true);
        }
    }

    public void Show(Sprite? sprite, string text)
    {
        if (icon is not null)
        {
            icon.Sprite = sprite;
            icon.SceneObject.SetActive(true);
        }
        if (value is not null)
        {
            value.Text = text;
            value.SceneObject.SetActive(true);
        }
    }
}
