/*
 * Assembles the interior tab as one column: the bar of part types, the option strip and the rating
 * pill. Build creates the three, stores their components in a DepartmentInterior and stacks their
 * outer nodes. The component and the node to lay out are not always the same object: TypesBar
 * hands its viewport back through an out parameter, and CustomizationStrip.Holder supplies the
 * strip's outer node. TypeButton serves as the factory for the bar's button template, and Rating
 * builds the pill with its own click handler.
 */
using System.Numerics;
using Game.Popups.BuildingsCustomization;
using Game.Popups.BuildingsPopups;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using static GlossAvenue.Content.Screens.Kit;

namespace GlossAvenue.Content.Screens.Popups.Customization;

/// <summary>The interior tab of the department popup: a scrolling bar of part types, the strip of options and the reward hint.</summary>
public static class InteriorScreen
{
    private const float TypeWidth = 176, TypeHeight = 116;

    public static DepartmentInterior Build()
    {
        var part = Node("Interior");
        var interior = part.SceneObject.AddComponent<DepartmentInterior>();
        interior.interiorTypesBar = TypesBar(out var bar);
        // Two rows of 188, a gap of 8 and a reach of 30 make the masked window 414 high. An
        // option's buy button hangs 17 below its cell, so without the reach the mask would cut the
        // bottom row's buttons.
        interior.itemsList = CustomizationStrip.Build(new Template<CustomizationIcon>("InteriorOption", CustomizationCells.Interior), reach: CustomizationCells.Reach);
        interior.ratingField = Rating();
        // The list component sits on the masked window alone. Holder returns that window's parent,
        // which also contains the page dots; placing the window itself here would pull it away
        // from them.
        var column = Column(8, default, bar, CustomizationStrip.Holder(interior.itemsList), interior.ratingField);
        column.SceneObject.GetComponent<VerticalLayoutGroup>()!.ChildAlignment = Alignment.Top;
        column.Fill();
        column.Transform.SetParent(part, keepWorld: false);
        return interior;
    }

    /// <summary>The part types side by side in a window that scrolls sideways when they do not fit.</summary>
    private static InteriorTypes TypesBar(out RectTransform bar)
    {
        var viewport = Node("TypesViewport");
        Size(viewport, height: TypeHeight + 8);
        viewport.SceneObject.AddComponent<RectMask>();
        viewport.SceneObject.AddComponent<Image>().Color = Color.Clear;
        var row = Row(10);
        row.SceneObject.Name = "Types";
        var layout = row.SceneObject.GetComponent<HorizontalLayoutGroup>()!;
        layout.ExpandChildHeight = false;
        layout.ChildAlignment = Alignment.Left;
        // Makes the row as wide as its buttons ask for, which gives the scroll view its content
        // width: five buttons come to 5 × 176 + 4 × 10 = 920.
        row.SceneObject.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        row.AnchorMin = new Vector2(0, 0);
        row.AnchorMax = new Vector2(0, 1);
        // Anchors and pivot sit on the left edge, so the row grows to the right as buttons are
        // added and the first one stays at the start.
        row.Pivot = new Vector2(0, 0.5f);
        row.SetOffsets(Vector2.Zero, Vector2.Zero);
        row.Transform.SetParent(viewport, keepWorld: false);
        var scroll = viewport.SceneObject.AddComponent<ScrollView>();
        scroll.Content = row;
        scroll.Viewport = viewport;
        scroll.Horizontal = true;
        scroll.Vertical = false;
        var types = row.SceneObject.AddComponent<InteriorTypes>();
        types.normalButtonColor = Theme.CardInset;
        types.selectedButtonColor = Theme.Brand with { A = 0.35f };
        new Template<InteriorTypeButton>("InteriorType", TypeButton).Instantiate(row);
        // InteriorTypes lives on the row, inside the mask. The layout needs the viewport instead,
        // or the row would be taken out of its scrolling window.
        bar = viewport;
        return types;
    }

    private static InteriorTypeButton TypeButton()
    {
        var face = Panel(Theme.CardInset, Theme.SmallRadius, "Type");
        // The face carries the Button, so it has to accept the pointer itself.
        face.RaycastTarget = true;
        Size(face, TypeWidth, TypeHeight);
        var icon = Picture(name: "Icon");
        // The icon's centre is 40 below the top, so it covers 7 to 73 of the 116 and ends 43 above
        // the bottom. The name's box reaches up to 42, which leaves a single unit between them.
        icon.Rect().Place(new Vector2(0.5f, 1), new Vector2(66, 66), new Vector2(0, -40));
        Ignore(icon).Transform.SetParent(face.Transform, keepWorld: false);
        var text = Label(Theme.Quiet with { Size = Theme.TinyText, Color = Theme.Text, Weight = FontWeight.Bold }, name: "Name");
        text.Wrap = false;
        text.Rect().AnchorMin = Vector2.Zero;
        text.Rect().AnchorMax = new Vector2(1, 0);
        text.Rect().SetOffsets(new Vector2(6, 6), new Vector2(-6, 42));
        Ignore(text).Transform.SetParent(face.Transform, keepWorld: false);
        var button = face.SceneObject.AddComponent<InteriorTypeButton>();
        button.icon = icon;
        button.text = text;
        button.maskableGraphic = face;
        var press = Clicking(face.SceneObject.AddComponent<Button>());
        press.Transition = Transition.None;
        press.Clicked += button.Click;
        return button;
    }

    /// <summary>What the option would pay, and its collection, on a pale pill that explains itself when tapped.</summary>
    public static RatingField Rating()
    {
        var pill = Panel(Theme.CardInset, 32, "Rating");
        pill.RaycastTarget = true;
        Size(pill, height: 64);
        var reward = PopupPieces.Price(Theme.Heading with { Size = Theme.SmallText, Color = Theme.BrandDark }, 48);
        var plus = Label(Theme.Heading with { Size = Theme.SmallText, Color = Theme.BrandDark }, "+", "Plus");
        plus.Wrap = false;
        var collectionIcon = Picture(name: "CollectionIcon");
        Size(collectionIcon, 48, 48);
        var collectionText = Label(Theme.Quiet with { Alignment = Alignment.Left, Color = Theme.Text }, name: "Collection");
        collectionText.Wrap = false;
        var info = Icon("star", 40);
        // The collection text is the flexible child: it takes the width left over and so pushes
        // the star to the right end of the pill.
        var row = Row(Theme.Gap * 0.4f, Size(plus, 26, 50), reward, Size(collectionIcon, 48, 48), Flexible(collectionText), info);
        // Lets the children keep their own heights instead of being stretched to the pill's 64,
        // which the 48-unit icon would otherwise be.
        row.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        row.Fill(Theme.Gap, 0, Theme.Gap, 0);
        row.Transform.SetParent(pill.Transform, keepWorld: false);
        var field = pill.SceneObject.AddComponent<RatingField>();
        field.rewardField = reward;
        field.collectionIcon = collectionIcon;
        field.collectionText = collectionText;
        var button = Clicking(pill.SceneObject.AddComponent<Button>());
        button.Transition = Transition.None;
        button.Clicked += field.Click;
        return field;
    }
}
