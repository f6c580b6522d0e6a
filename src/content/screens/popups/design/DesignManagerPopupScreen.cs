/*
 * Builds the design overview popup and the templates it draws on. Build stacks a header, the
 * manager's speech, two counters, the collection offer and a scrolled list, and stores the labels
 * and containers on the popup, which are still blank at this point. Offer, Department and Locked
 * all follow one order: make the visible parts, attach the row component, then connect clicks to
 * that component's methods and hand it the parts. Rotation sets both which purchases count as
 * collection offers and their order, and ManagerContent reads it too when it gives purchases their
 * icons.
 */
using System.Numerics;
using Data;
using Game.Popups;
using GlossAvenue.Content.Art;
using GlossAvenue.Content.Art.Icons;
using GlossAvenue.Content.Cities;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static Game.Buildings.CustomizationRow;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.Popups.Managers.ManagerKit;
using static GlossAvenue.Content.Screens.PopupShell;
using Icons = GlossAvenue.Content.Art.Icons.Icons;

namespace GlossAvenue.Content.Screens.Popups.Design;

/// <summary>The design overview: the designer's word, the furniture and prestige totals, the collection on offer and a picture row per department.</summary>
public static class DesignManagerPopupScreen
{
    /// <summary>
    /// Counts open rows of 300; locked rows are only 150 high, so more of those fit in the same
    /// list.
    /// </summary>
    public const int VisibleRows = 3;
    private const float RowHeight = 300;
    private const float PictureWidth = 300;

    /// <summary>The collections that take turns on offer, in the order they come round.</summary>
    public static readonly CollectionEnum[] Rotation = [CollectionEnum.Sea, CollectionEnum.Safari, CollectionEnum.Fruit, CollectionEnum.Hi_Tech];

    /// <summary>
    /// Makes a grabber object with a child lens that carries the camera, so moving the root moves
    /// the point looked at while angle and distance stay the same.
    /// </summary>
    public static readonly Template<CameraGrabber> Grabber = new(nameof(CameraGrabber), () =>
    {
        var root = new SceneObject(nameof(CameraGrabber));
        var grabber = root.AddComponent<CameraGrabber>();
        var lens = new SceneObject("Lens", root.Transform);
        // The rotation is set before the position, because the position is worked out from the
        // Forward direction that this rotation gives.
        lens.Transform.LocalRotation = Rotations.FromEuler(CityCamera.Pitch, CityCamera.Yaw, 0f);
        // Steps back 120 along the line of sight, which leaves the root in the middle of the view.
        // With the clip planes at 1 and 400, that shows what lies up to 119 in front of the root
        // and 280 behind it; as the camera is orthographic, the distance does not change the
        // scale.
        lens.Transform.LocalPosition = -lens.Transform.Forward * 120f;
        var camera = lens.AddComponent<Camera>();
        (camera.Orthographic, camera.NearClip, camera.FarClip, camera.Background, camera.Depth) = (true, 1f, 400f, Palette.Sky, -10);
        // The camera is handed over switched off, so making a grabber does not by itself add
        // another view to the frame.
        camera.Enabled = false;
        grabber.camera = camera;
        return grabber;
    });

    public static DesignManagerPopup Build() => Popup<DesignManagerPopup>(popup =>
    {
        popup.type = Tallowen.Windows.WindowsController.WindowType.Window;
        popup.cameraGrabberTemplate = Grabber;
        // The click action given here does nothing; the popup receives the button itself through
        // closeButton.
        popup.closeButton = CloseButton(() => { });
        var header = Header(Lettering(Theme.Title, Theme.BrandDark, Localizator.Get("design_manager").ToUpperInvariant(), "Title"), popup.closeButton);
        var speech = Speech(Icons.Get("manager"), out popup.bubbleText);
        var furniture = Counter(ChoiceIcons.PartType(InteriorPart.Sofa), "design_furniture", out popup.furnitureText);
        var prestige = Counter(Icons.Get("prestige"), "design_prestige", out popup.prestigeText);
        var totals = Row(Theme.Gap, Flexible(furniture), Flexible(prestige));
        totals.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        Size(totals, height: 96);
        var offers = Offer();
        // Three rows of 300 with their gaps, less 40, make a viewport of 860 plus 1.8 times
        // Theme.Gap.
        var list = Scroller((RowHeight + Theme.Gap * 0.6f) * VisibleRows - 40, out var rows);
        popup.rowsContainer = rows;
        // One row of each kind is placed in the container, the open row first and the locked row
        // second.
        new Template<DesignDepartmentRow>("DesignDepartmentRow", Department).Instantiate(rows);
        new Template<DesignEmptyDepartmentRow>("DesignEmptyDepartmentRow", Locked).Instantiate(rows);
        var card = Card(header, speech, totals, offers, list);
        // The search runs down from the card and stops at the first vertical group, so the list's
        // own row spacing is left alone.
        card.SceneObject.GetComponentInChildren<VerticalLayoutGroup>()!.Spacing = Theme.Gap;
        return card;
    });

    /// <summary>
    /// Builds the offer band and puts two components on the same object: DesignOfferRow for the
    /// visible parts and DesignOffers for the list of purchases behind it.
    /// </summary>
    private static DesignOffers Offer()
    {
        var picture = Picture(name: "CollectionIcon");
        Size(picture, 130, 130);
        // A long collection name takes a second line rather than running under the price.
        var name = Lettering(Theme.Heading with { Size = Theme.SmallText + 4, Color = Theme.OnColour, Alignment = Alignment.BottomLeft }, Theme.CrystalsLip, name: "Name");
        name.LineSpacing = 0.95f;
        var items = Label(Theme.Body with { Size = Theme.SmallText, Color = Theme.OnColour, Alignment = Alignment.Left }, name: "Items");
        var prestige = Label(Theme.Body with { Size = Theme.SmallText, Color = Theme.OnColour, Alignment = Alignment.Left }, name: "Prestige");
        var counts = Row(Theme.Gap * 0.3f, Icon("star", 48), Size(items, 90, 56), Icon("prestige", 48), Size(prestige, 110, 56));
        counts.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        counts.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ChildAlignment = Alignment.Left;
        var words = Flexible(Column(4, default, Size(name, height: 90), Size(counts, height: 56)));
        var price = Lettering(Theme.ButtonLabel with { Size = Theme.HeadingText - 10 }, Theme.ConfirmLip, name: "Price");
        price.Wrap = false;
        var row = Row(Theme.Gap, picture, words);
        var button = Size(SmallButton(Theme.ConfirmButton, () => { }, price), Theme.PriceWidth, Theme.SmallButtonHeight);
        button.Transform.SetParent(row, keepWorld: false);
        // Backed changes the row in place and returns it, so the picture, words and button stay
        // its children, now behind a new first child that is the coloured back.
        row = Backed(row, Theme.Crystals);
        row.SceneObject.Name = "DesignOfferRow";
        var offer = row.SceneObject.AddComponent<DesignOfferRow>();
        // Connected only now because the handler belongs to the component just added; the button
        // had to be built earlier with an empty action.
        button.Clicked += offer.Buy;
        (offer.icon, offer.nameText, offer.itemsQuantity, offer.prestigeQuantity, offer.price) = (picture, name, items, prestige, price);
        var part = Size(row, height: 170).SceneObject.AddComponent<DesignOffers>();
        part.offerRow = offer;
        // Keeps the purchases whose reward has a collection in Rotation and sorts them by its
        // place there: Sea gives 0, Safari 1, Fruit 2 and Hi_Tech 3. A reward listing Fruit before
        // Safari sorts as 2, since its own first match decides. First cannot fail after the
        // filter, and a missing purchase list gives an empty array. The array is fixed when the
        // popup is built.
        part.purchases = DataController.Get<PurchasesList>()?.Items
            .Where(p => p.Reward.Collection.Any(c => Rotation.Contains(c)))
            .OrderBy(p => Array.IndexOf(Rotation, p.Reward.Collection.First(c => Rotation.Contains(c)))).ToArray() ?? [];
        return part;
    }

    private static DesignDepartmentRow Department()
    {
        var frame = Panel(Theme.Track, Theme.SmallRadius, "Frame");
        // The height is the width times grabTextureAspect, so that value is used as height over
        // width and the frame follows the shape of the grabbed picture.
        Size(frame, PictureWidth, PictureWidth * DesignManagerPopup.grabTextureAspect);
        var picture = Node("Picture").SceneObject.AddComponent<RawImage>();
        // The inset of 6 on each side leaves the frame showing as a border.
        picture.Rect().Fill(6, 6, 6, 6);
        picture.RaycastTarget = false;
        picture.Transform.SetParent(frame.Transform, keepWorld: false);
        var empty = Icon("spa", 120);
        empty.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(120, 120));
        // Added after the picture, so the icon is drawn over it. Neither is hidden here; the row
        // component gets both and the icon as an object it can switch.
        Ignore(empty).Transform.SetParent(frame.Transform, keepWorld: false);
        var name = Label(Theme.Heading with { Size = Theme.BodyText, Alignment = Alignment.Left }, name: "Name");
        name.Wrap = false;
        var furniture = Line(ChoiceIcons.PartType(InteriorPart.Sofa), out var furnitureText);
        var prestige = Line(Icons.Get("prestige"), out var prestigeText);
        var open = Label(Theme.Quiet with { Size = Theme.TinyText, Color = Theme.Brand, Alignment = Alignment.Left }, Localizator.Get("design_open_interior"), "Open");
        open.Wrap = false;
        var words = Flexible(Column(6, default, Size(name, height: 60), furniture, prestige, Size(open, height: 44)));
        var row = Backed(Row(Theme.Gap, frame, words));
        row.SceneObject.Name = "DesignDepartmentRow";
        var field = row.SceneObject.AddComponent<DesignDepartmentRow>();
        var tap = Clicking(row.SceneObject.AddComponent<Button>());
        tap.Transition = Transition.None;
        tap.Clicked += field.Click;
        // Backed put the back at index 0. Making it a raycast target lets a tap anywhere on the
        // row reach the button, even between the words, so the back must remain the first child.
        row.GetChild(0).SceneObject.GetComponent<Image>()!.RaycastTarget = true;
        (field.nameText, field.icon, field.emptyIcon, field.furnitureText, field.prestigeText) = (name, picture, empty.SceneObject, furnitureText, prestigeText);
        return Size(field, height: RowHeight);
    }

    private static DesignEmptyDepartmentRow Locked()
    {
        var picture = Icon("lock", 90);
        var plate = Panel(Theme.Disabled, 60, "Plate");
        // The side of 120 is twice the corner radius of 60, which makes the plate a circle.
        Size(plate, 120, 120);
        picture.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(80, 80));
        Ignore(picture).Transform.SetParent(plate.Transform, keepWorld: false);
        var name = Label(Theme.Heading with { Size = Theme.BodyText, Color = Theme.QuietText, Alignment = Alignment.Left }, name: "Name");
        name.Wrap = false;
        var row = Backed(Row(Theme.Gap, plate, Flexible(name)), Theme.CardInset);
        row.SceneObject.Name = "DesignEmptyDepartmentRow";
        var field = row.SceneObject.AddComponent<DesignEmptyDepartmentRow>();
        var tap = Clicking(row.SceneObject.AddComponent<Button>());
        tap.Transition = Transition.None;
        tap.Clicked += field.Click;
        row.GetChild(0).SceneObject.GetComponent<Image>()!.RaycastTarget = true;
        (field.nameText, field.notePosition) = (name, plate.Transform);
        // Half the height of an open row, as there is no picture or count to show.
        return Size(field, height: 150);
    }

    /// <summary>
    /// A picture beside a one-line value. The label comes back through value without text, for the
    /// row component to fill in.
    /// </summary>
    private static RectTransform Line(Sprite icon, out TextLabel value)
    {
        value = Label(Theme.Body with { Size = Theme.SmallText, Alignment = Alignment.Left }, name: "Value");
        value.Wrap = false;
        var line = Row(Theme.Gap * 0.4f, Size(Picture(icon, name: "Icon"), 56, 56), Flexible(value));
        line.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        return Size(line, height: 60);
    }
}
