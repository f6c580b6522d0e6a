using System.Numerics;
using GlossAvenue.Engine.UI;
using static Data.Users.WalletInfo;

namespace Game.UI.Effects;

/// <summary>The "+value" label with a money icon that rises and fades on the interface, as a popup's reward note.</summary>
public sealed class MoneyIncomeObjectUI : RisingVisual
{
    /// <summary>The money icon of the label's price line.</summary>
    public Image? icon;

    /// <summary>The amount of the label's price line.</summary>
    public TextLabel? value;

    public CanvasGroup? canvasGroup;

    public void Show(string text, Vector3 position)
    {
        if (value is not null) value.Text = text;
        Begin(position);
    }

    public void Show(double amount, Vector3 position) => Show(MoneyText.Of(amount), position);

    public void Show(Sprite? sprite, double amount, Vector3 position) => Show(sprite, MoneyText.Of(amount), position);

    public void Show(Sprite? sprite, string text, Vector3 position)
    {
        if (icon is not null) icon.Sprite = sprite;
        Show(text, position);
    }

    public void Show(Price price, Vector3 position) => Show(Data.Icons.Instance?.Get(price.Type), price.Value, position);

    protected override void OnCreate() => canvasGroup ??= SceneObject.GetComponent<CanvasGroup>() ?? SceneObject.AddComponent<CanvasGroup>();

    protected override void Fade(float visible)
    {
        if (canvasGroup is not null) canvasGroup.Alpha = visible;
    }
}
