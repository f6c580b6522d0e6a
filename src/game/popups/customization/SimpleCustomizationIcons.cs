/*
 * Draws customization options as icons in three ways: a picture, a colour swatch, and a service
 * option that keeps its look hidden until it is available. Each Refresh runs the base refresh
 * first and then paints from customizationRow, so a missing row blanks the picture but leaves the
 * swatch as it was. The two picture classes share ShowPicture, and the inherited available flag
 * decides between the real look and the locked one.
 */
using Game.Buildings;
using GlossAvenue.Engine;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Windows;
using Tallowen.Windows.Default;

namespace Game.Popups.BuildingsCustomization;

/// <summary>An option drawn as one picture.</summary>
public class SingleCustomizationIcon : CustomizationIcon
{
    public Image? icon;

    public override void Refresh()
    {
        base.Refresh();
        ShowPicture(icon, customizationRow?.GetIconInfo());
    }

    /// <summary>
    /// Without a sprite the image object is switched off, so no blank square is left behind. The
    /// tint is used when the info asks for one; otherwise white resets whatever colour the image
    /// had before.
    /// </summary>
    internal static void ShowPicture(Image? image, Game.UI.IconInfo? info)
    {
        if (image is null) return;
        image.Sprite = info?.Icon;
        image.SceneObject.SetActive(info?.Icon is not null);
        image.Color = info is { UseColor: true } ? info.IconColor : Color.White;
    }
}

/// <summary>An option drawn as a swatch of its colour.</summary>
public sealed class ColorCustomizationIcon : CustomizationIcon
{
    public Image? icon;

    public override void Refresh()
    {
        base.Refresh();
        if (icon is not null && customizationRow?.GetIconInfo() is { } info) icon.Color = info.UseColor ? info.IconColor : Color.White;
    }
}

/// <summary>An option that comes with one of the department's services: locked and nameless until that service opens.</summary>
public sealed class SingleProductCustomizationIcon : CustomizationIcon
{
    public const string RequireProductKey = "require_product";

    public Image? icon;
    public Sprite? lockedIcon;
    public Color lockedIconColor = Color.White;
    public TextLabel? productName;

    public override void Refresh()
    {
        base.Refresh();
        if (available)
        {
            SingleCustomizationIcon.ShowPicture(icon, customizationRow?.GetIconInfo());
            productName?.SceneObject.SetActive(false);
            return;
        }
        if (icon is not null)
        {
            icon.Sprite = lockedIcon;
            icon.Color = lockedIconColor;
            icon.SceneObject.SetActive(lockedIcon is not null);
        }
        if (productName is not null)
        {
            productName.Text = "???";
            productName.SceneObject.SetActive(true);
        }
    }

    public override void Click()
    {
        // The note is an addition to the tap, not a replacement: base.Click() runs after it for
        // locked and available options alike.
        if (!available && customizationRow is ServiceHairRow)
            WindowsController.Get<NotePopup>()?.Show(Transform.Position, default, NotePopup.Allow.CenterBottom, Localizator.Get(RequireProductKey));
        base.Click();
    }
}
