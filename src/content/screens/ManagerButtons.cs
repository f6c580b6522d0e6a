/*
 * Builds two round HUD buttons for the left side of the overlay, one opening the design manager
 * and one the top stylist. Place makes each button, has Face swap its picture, adds the component
 * that holds its unlock requirement, and lets Pin set its spot and parent. Both requirements name
 * the same building, so one purchase unlocks the pair.
 */
using System.Numerics;
using Data;
using Game.UI;
using GlossAvenue.Content.Art.Icons;
using GlossAvenue.Engine.UI;
using static GlossAvenue.Content.Screens.HudKit;
using static GlossAvenue.Content.Screens.Kit;

namespace GlossAvenue.Content.Screens;

/// <summary>The overlay's buttons to the design and stylist overviews, on the left under the prestige badge, appearing once a second department is open.</summary>
public static class ManagerButtons
{
    public const string UnlockBuilding = "department_2";

    public static void Place(RectTransform area, UIOverlay overlay)
    {
        var design = RoundButton("star", "hud_design", overlay.ShowDesignManager, Theme.PlainButton, 132);
        Face(design, ChoiceIcons.PartType(InteriorPart.Sofa));
        design.SceneObject.Name = "DesignManager";
        var designButton = design.SceneObject.AddComponent<DesignManagerButton>();
        // The parent of what Badge returns is kept, so the component holds the badge's outer
        // object and not the part inside it.
        designButton.note = Badge(design).Transform.Parent!.SceneObject;
        designButton.requirements = [new Requirement(RequirementType.BuildingBought, UnlockBuilding)];
        Pin(design, area, -HudEdge - 520);

        var stylist = RoundButton("stylist", "hud_top_stylist", overlay.ShowTopStylist, Theme.PlainButton, 132);
        Face(stylist, ChoiceIcons.HairCard());
        stylist.SceneObject.Name = "TopStylist";
        stylist.SceneObject.AddComponent<ManagerButton>().requirements = [new Requirement(RequirementType.BuildingBought, UnlockBuilding)];
        Pin(stylist, area, -HudEdge - 700);
    }

    private static void Face(Button button, Sprite sprite)
    {
        // Inactive children are searched too, and only images on objects named Icon change; a
        // button without one keeps its look.
        foreach (var image in button.SceneObject.GetComponentsInChildren<Image>(includeInactive: true))
            if (image.SceneObject.Name == "Icon") image.Sprite = sprite;
    }

    private static void Pin(Button button, RectTransform area, float y)
    {
        // The size is read back and passed on, so Place moves the button without resizing it.
        var size = button.Rect().SizeDelta;
        Ignore(button).Rect().Place(new Vector2(0, 1), size, new Vector2(HudEdge + 90, y));
        button.Transform.SetParent(area, keepWorld: false);
    }
}
