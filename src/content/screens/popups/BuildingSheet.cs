using System.Numerics;
using GlossAvenue.Engine.UI;
using Tallowen.Windows;
using Tallowen.Windows.ElementAnimators;
using static GlossAvenue.Content.Screens.Kit;

namespace GlossAvenue.Content.Screens.Popups;

/// <summary>
/// The frame of a building's popup: a card that rises from the bottom of the portrait column and leaves the
/// building in view above it, with no blur, so the player sees what the upgrades change.
/// </summary>
public static class BuildingSheet
{
    public static T Sheet<T>(Func<T, RectTransform> content) where T : BaseWindowWithAnimation, new()
    {
        var root = PopupShell.Root<T>(out var window);
        var column = Node("Column");
        column.Fill();
        column.SceneObject.AddComponent<PortraitColumn>();
        column.Transform.SetParent(root, keepWorld: false);
        var card = content(window);
        // With no dim behind it, the card's own face must take the taps between its rows, or they reach the HUD
        // buttons and the buildings it covers.
        if (card.Find("Face")?.SceneObject.GetComponent<Image>() is { } face) face.RaycastTarget = true;
        card.AnchorMin = new Vector2(0, 0);
        card.AnchorMax = new Vector2(1, 0);
        card.Pivot = new Vector2(0.5f, 0);
        card.SetOffsets(new Vector2(Theme.Gap, Theme.Gap), new Vector2(-Theme.Gap, Theme.Gap + 600));
        card.Transform.SetParent(column, keepWorld: false);
        var rise = card.SceneObject.AddComponent<ElementAnimator>();
        rise.ShowType = rise.HideType = ElementAnimator.HideSideType.MoveBottom;
        rise.ShowTime = Theme.ShowSeconds;
        rise.HideTime = Theme.HideSeconds;
        window.additionalAnimators = [rise];
        window.closeByBackground = false;
        return window;
    }

    /// <summary>A header band for a sheet: the title, and the close button that hides the window.</summary>
    public static RectTransform Header(BaseWindow window, out TextLabel title)
    {
        title = Lettering(Theme.Title with { Size = Theme.HeadingText + 4 }, Theme.BrandDark, name: "Title");
        var close = CloseButton(() => { });
        window.closeButton = close;
        return Kit.Header(title, close);
    }
}
