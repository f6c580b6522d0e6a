/*
 * Builds two round buttons, one opening the design manager and one the top stylist, and hangs them
 * in the left lane of the given area. Place creates each button, has Face swap its picture,
 * attaches the component that carries its building requirement, and has Pin set its position.
 */
using System.Numerics;
using Data;
using Game.UI;
using GlossAvenue.Content.Art.Icons;
using GlossAvenue.Engine.UI;
using static GlossAvenue.Content.Screens.Hud.HudKit;
using static GlossAvenue.Content.Screens.Kit;

namespace GlossAvenue.Content.Screens.Hud;

/// <summary>The overlay's buttons to the design and stylist overviews, on the left under the prestige badge, appearing once a second department is open.</summary>
public static class ManagerButtons
{
    public const string UnlockBuilding = "department_2";

    public static void Place(RectTransform area, UIOverlay overlay)
    {
        var design = RoundButton("star", "hud_design", overlay.ShowDesignManager, Theme.PlainButton, LaneSize);
        Face(design, ChoiceIcons.PartType(InteriorPart.Sofa));
        design.SceneObject.Name = "DesignManager";
        var designButton = design.SceneObject.AddComponent<DesignManagerButton>();
        // Badge returns the count's label, so its parent object is stored as the note, which takes
        // in the badge around the number.
        designButton.note = Badge(design).Transform.Parent!.SceneObject;
        designButton.requirements = [new Requirement(RequirementType.BuildingBought, UnlockBuilding)];
        Pin(design, area, -433);

        var stylist = RoundButton("stylist", "hud_top_stylist", overlay.ShowTopStylist, Theme.PlainButton, LaneSize);
        Face(stylist, ChoiceIcons.HairCard());
        stylist.SceneObject.Name = "TopStylist";
        stylist.SceneObject.AddComponent<ManagerButton>().requirements = [new Requirement(RequirementType.BuildingBought, UnlockBuilding)];
        Pin(stylist, area, -591);
    }

    private static void Face(Button button, Sprite sprite)
    {
        // Inactive children are searched too, and only images on objects named "Icon" change; with
        // no such child the button keeps its picture.
        foreach (var image in button.SceneObject.GetComponentsInChildren<Image>(includeInactive: true))
            if (image.SceneObject.Name == "Icon") image.Sprite = sprite;
    }

    private static void Pin(Button button, RectTransform area, float y)
    {
        // The size is read first and handed back to Place, so pinning moves the button without
        // resizing it.
        var size = button.Rect().SizeDelta;
        Ignore(button).Rect().Place(new Vector2(0, 1), size, new Vector2(LaneCentre, y));
        button.Transform.SetParent(area, keepWorld: false);
    }
}
