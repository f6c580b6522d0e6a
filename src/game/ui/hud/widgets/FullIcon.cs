/*
 * Writes an IconInfo onto three images, switching off each image whose sprite is null so that no
 * layer of an earlier icon lingers when the widget is reused.
 */
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Game.UI;

/// <summary>Shows a layered icon: each layer's image only when that layer has a sprite.</summary>
public sealed class FullIcon : Behaviour
{
    public Image? background;
    public Image? icon;
    public Image? details;

    public void Show(IconInfo info)
    {
        Layer(background, info.Background);
        Layer(icon, info.Icon);
        Layer(details, info.Details);
        // White leaves the sprite untinted and clears a tint left by an earlier icon.
        if (icon is not null) icon.Color = info.UseColor ? info.IconColor : Color.White;
    }

    private static void Layer(Image? image, Sprite? sprite)
    {
        if (image is null) return;
        image.Sprite = sprite;
        image.SceneObject.SetActive(sprite is not null);
    }
}
