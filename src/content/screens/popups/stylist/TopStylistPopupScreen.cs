/*
 * Builds the stylist window in code and hands its parts to the components that run it. Build makes
 * the header, the speech bubble, two counters and a scrolling list, into which it places one
 * Department row; that row holds plates made from the Worker template. No stylist data is read
 * here: the methods create scene objects and store references to them in the fields of
 * TopStylistPopup, StylistDepartmentRow and StylistWorkerRow. A new part that one of these
 * components must change therefore needs both a place in the layout and an assignment.
 */
using System.Numerics;
using Game.Popups;
using Game.UI;
using GlossAvenue.Content.Art.Icons;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.Popups.Managers.ManagerKit;
using static GlossAvenue.Content.Screens.PopupShell;

namespace GlossAvenue.Content.Screens.Popups.Stylist;

/// <summary>The stylist overview: the top stylist's word, the styles and prestige owned, and each department's stylists as portraits.</summary>
public static class TopStylistPopupScreen
{
    public const int VisibleRows = 3;
    public const int Places = 3;
    private const float Portrait = 170;
    /// <summary>
    /// The 110 beyond the portrait holds the name line of 60, the gap under it and the column's
    /// padding, so a row is 170 + 110 = 280 high. If one of these grows, this must grow with it.
    /// </summary>
    private const float RowHeight = Portrait + 110;

    public static TopStylistPopup Build() => Popup<TopStylistPopup>(popup =>
    {
        popup.type = Tallowen.Windows.WindowsController.WindowType.Window;
        popup.closeButton = CloseButton(() => { });
        var header = Header(Lettering(Theme.Title, Theme.BrandDark, Localizator.Get("top_stylist").ToUpperInvariant(), "Title"), popup.closeButton);
        var speech = Speech(ChoiceIcons.Stylist(), out popup.bubbleText);
        var styles = Counter(ChoiceIcons.HairCard(), "stylist_styles", out popup.hairsBought);
        var prestige = Counter(Icons.Get("prestige"), "design_prestige", out popup.imagePrestige);
        var totals = Row(Theme.Gap, Flexible(styles), Flexible(prestige));
        // With expansion off, the counters keep their own height instead of being stretched to the
        // row's 96.
        totals.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        Size(totals, height: 96);
        // The list is VisibleRows + Peek rows high, each counted as 280 plus its gap, so a change
        // to RowHeight resizes the viewport too.
        var list = Scroller((RowHeight + Theme.Gap * 0.6f) * (VisibleRows + Peek), out var rows);
        popup.rowsContainer = rows;
        new Template<StylistDepartmentRow>("StylistDepartmentRow", Department).Instantiate(rows);
        return Card(header, speech, totals, list);
    });

    private static StylistDepartmentRow Department()
    {
        var name = Label(Theme.Heading with { Size = Theme.BodyText, Alignment = Alignment.Left }, name: "Name");
        // The name line has a fixed height of 60, so a second line would have no room.
        name.Wrap = false;
        var places = Row(Theme.Gap);
        places.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        places.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ChildAlignment = Alignment.Left;
        places.SceneObject.Name = "Places";
        var template = new Template<StylistWorkerRow>("StylistWorkerRow", Worker);
        // The plates are copies of one template and start out identical. Three of them take 3 *
        // 170 = 510 of the row's width before gaps, which limits how far Places can rise.
        for (var i = 0; i < Places; i++) template.Instantiate(places);
        var column = Column(Theme.Gap * 0.4f, new Padding(24, 24, 16, 16), Size(name, height: 60), Size(places, height: Portrait));
        CardBack(column);
        column.SceneObject.Name = "StylistDepartmentRow";
        var row = column.SceneObject.AddComponent<StylistDepartmentRow>();
        (row.nameText, row.workersContainer) = (name, places);
        return Size(row, height: RowHeight);
    }

    private static StylistWorkerRow Worker()
    {
        // A corner radius of half the side turns the 170 square into a circle.
        var plate = Panel(Theme.CardInset, Portrait * 0.5f, "Place");
        Size(plate, Portrait, Portrait);
        // The button is added to this same object, so the plate is what a tap has to hit.
        plate.RaycastTarget = true;
        // Hired groups the portrait layers and the brush, so they can be switched together through
        // the row's active field. The Empty picture hangs on the plate itself and is not affected
        // by that switch.
        var active = Node("Hired");
        active.Fill();
        active.Transform.SetParent(plate.Transform, keepWorld: false);
        var layers = active.SceneObject.AddComponent<FullIcon>();
        // A styled stylist's card is square; inset as on the workers tab, it sits inside the round plate.
        layers.background = Layer(active, "Background", Portrait * 0.16f);
        // The inset is 170 * 0.16 = 27.2 on each side, leaving a square of 115.6. The largest
        // square within a circle of 170 is about 120, so the corners stay inside the plate. The
        // three layers share the inset to stay aligned.
        layers.icon = Layer(active, "Icon", Portrait * 0.16f);
        layers.details = Layer(active, "Details", Portrait * 0.16f);
        var brush = Icon("scissors", 54);
        // Anchored to the lower right corner and moved 22 inwards from both edges.
        brush.Rect().Place(new Vector2(1, 0), new Vector2(54, 54), new Vector2(-22, 22));
        Ignore(brush).Transform.SetParent(active, keepWorld: false);
        var empty = Picture(ChoiceIcons.Stylist(), new Color(1, 1, 1, 0.35f), "Empty");
        empty.Rect().Fill(30, 30, 30, 30);
        Ignore(empty).Transform.SetParent(plate.Transform, keepWorld: false);
        var row = plate.SceneObject.AddComponent<StylistWorkerRow>();
        var button = Clicking(plate.SceneObject.AddComponent<Button>());
        // A stylist whose room has no looks cannot be tapped, yet she is at work: her plate stays as bright as the others'.
        button.Colors = button.Colors with { Disabled = button.Colors.Normal };
        button.Clicked += row.Click;
        (row.icon, row.active, row.inactive, row.button) = (layers, active.SceneObject, empty, button);
        // The brush has its own field besides being under Hired, so it can be hidden while the
        // portrait stays.
        row.editMark = brush.SceneObject;
        return row;
    }

    private static Image Layer(RectTransform parent, string name, float inset)
    {
        var image = Picture(name: name);
        image.Rect().Fill(inset, inset, inset, inset);
        image.Transform.SetParent(parent, keepWorld: false);
        return image;
    }
}
