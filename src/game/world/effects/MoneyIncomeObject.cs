using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using static Data.Users.WalletInfo;

namespace Game.UI.Effects;

/// <summary>The "+value" label with a money icon that rises over a paying customer or a reward in the world, turned to the camera.</summary>
public sealed class MoneyIncomeObject : RisingVisual
{
    public TextLabel? text;
    public Image? icon;
    public Color defaultColor = Color.White;

    private Color textColor = Color.White;
    private Color iconColor = Color.White;
    private Color hideTextColor = Color.Clear;
    private Color hideIconColor = Color.Clear;

    public void Show(double value, Sprite? sprite, Vector3 position, Color color)
    {
        if (text is not null)
        {
            text.Text = MoneyText.Of(value);
            // The rise fades from the hidden colour to this one, so the given colour is what the player sees.
            textColor = color;
            hideTextColor = color.WithAlpha(0);
        }
        if (icon is not null) icon.Sprite = sprite;
        Begin(position);
    }

    public void Show(double value, Sprite? sprite, Vector3 position) => Show(value, sprite, position, defaultColor);

    public void Show(Price price, Vector3 position, Color color) => Show(price.Value, Data.Icons.Instance?.Get(price.Type), position, color);

    public void Show(Price price, Vector3 position) => Show(price, position, defaultColor);

    protected override void OnCreate()
    {
        if (text is not null) (textColor, hideTextColor) = (text.Color, text.Color.WithAlpha(0));
        if (icon is not null) (iconColor, hideIconColor) = (icon.Color, icon.Color.WithAlpha(0));
    }

    protected override void OnLateFrame()
    {
        // Facing away from the camera keeps the label flat to the view, as the canvas is read from its back.
        if (Camera.Main is not { } camera) return;
        var look = Transform.Position - camera.Transform.Position;
        if (look.LengthSquared() > 1e-8f) Transform.Rotation = Rotations.LookRotation(look, camera.Transform.Up);
    }

    protected override void Fade(float visible)
    {
        var t = Math.Clamp(visible, 0f, 1f);
        if (text is not null) text.Color = Color.Lerp(hideTextColor, textColor, t);
        if (icon is not null) icon.Color = Color.Lerp(hideIconColor, iconColor, t);
    }
}
