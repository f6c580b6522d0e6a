/*
 * Fills one reward slot from a price or from loose parts; the shorter Show overloads end in the
 * three-argument one, which hides whichever parts are null.
 */
using Data;
using Default;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using static Data.Users.WalletInfo;

namespace Game.Popups.RewardGainPopup;

/// <summary>One slot of the reward list: an icon and up to two lines, each shown only when given.</summary>
public class ItemField : Behaviour
{
    public enum FieldType
    {
        Money = 0,
        Countable = 1,
        Simple = 2,
    }

    public FieldType type;
    public Image? icon;
    public TextLabel? mainText;
    public TextLabel? additionText;

    public FieldType Type => type;

    public virtual void Show(Price money) =>
        Show(Icons.Instance?.Get(money.Type), money.Value.ToPostfixNotation(), null);

    public virtual void Show(Sprite? sprite, string? mainText, string? additionText)
    {
        if (icon is not null)
        {
            icon.Sprite = sprite;
            icon.SceneObject.SetActive(sprite is not null);
        }
        Line(this.mainText, mainText);
        Line(this.additionText, additionText);
        // Moving to the end of the siblings makes slots follow the order in which they were last
        // shown, whatever their order in the scene.
        Transform.SetAsLastSibling();
        SceneObject.SetActive(true);
    }

    public void Show(string? text, string? additionText) => Show(null, text, additionText);

    public virtual void Hide() => SceneObject.SetActive(false);

    private static void Line(TextLabel? label, string? text)
    {
        if (label is null) return;
        // A null text hides the label and leaves its old words in place; an empty string counts as
        // given and keeps the label active.
        if (text is not null) label.Text = text;
        label.SceneObject.SetActive(text is not null);
    }
}
