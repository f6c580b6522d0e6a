using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.UI;

namespace Game.UI.Effects;

/// <summary>An icon that floats up from a point and fades, as a picked-up item's note.</summary>
public sealed class IconFloat : RisingVisual
{
    public Image? icon;

    private Color shown = Color.White;

    public void Show(Sprite? sprite, Vector3 position)
    {
        if (icon is not null)
        {
            icon.Sprite = sprite;
            shown = icon.Color.WithAlpha(1f);
        }
        Begin(position);
    }

    protected override void Fade(float visible)
    {
        if (icon is not null) icon.Color = shown.WithAlpha(Math.Clamp(visible, 0f, 1f));
    }
}
