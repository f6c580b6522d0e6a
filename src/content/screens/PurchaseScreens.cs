/*
 * Lays out three purchase windows: the confirmation for one building, the scrolling list of
 * buildings and the page for browsing worlds. Each builder passes a function to Popup, which
 * creates the window, calls the function to get the card, and adds the backdrop and the pop
 * animation. Inside it, the controls are created and stored in the window's public fields in the
 * same step, so the window class can fill and toggle them later. BuyRow and Stamp build pieces
 * used by the list and the world page.
 */
using System.Numerics;
using Game.Popups;
using GlossAvenue.Content.Art.Icons;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.PopupPieces;
using static GlossAvenue.Content.Screens.PopupShell;

namespace GlossAvenue.Content.Screens;

/// <summary>The buy confirmation of a building on sale, the list of every department to buy, and the window of the cities.</summary>
public static class PurchaseScreens
{
    /// <summary>
    /// Sets both how many rows are made in advance and how many the viewport is tall enough to
    /// show.
    /// </summary>
    public const int BuyRows = 4;

    public static BuildingBuyPopup BuildingBuy() => Popup<BuildingBuyPopup>(popup =>
    {
        var medallion = Medallion(popup.icon = Picture(name: "BuildingIcon"));
        popup.iconContainer = medallion;
        // The button gets an empty action here and is handed to the window through its field; the
        // layout itself attaches no closing behaviour.
        popup.closeButton = CloseButton(() => { });
        var header = Header(popup.title = Lettering(Theme.Title, Theme.BrandDark, "", "Title"), popup.closeButton);
        // The picture stands over the button, so a tutorial's hand pointing at the button from above its corner
        // lies beside the picture rather than over the words.
        return Card(header,
            Size(popup.message = Label(Theme.Body, name: "Message"), height: 150),
            medallion,
            Button(Theme.ConfirmButton, popup.Buy, popup.buttonText = Lettering(Theme.ButtonLabel, Theme.ConfirmLip, name: "ButtonText")));
    });

    public static BuildingsBuyWindow BuildingsBuy() => Popup<BuildingsBuyWindow>(window =>
    {
        window.type = Tallowen.Windows.WindowsController.WindowType.Window;
        window.closeButton = CloseButton(() => { });
        var header = Header(window.title = Lettering(Theme.Title, Theme.BrandDark, name: "Title"), window.closeButton);
        var rows = Column(Theme.Gap * 0.6f, default);
        rows.SceneObject.Name = "Rows";
        var fitter = rows.SceneObject.AddComponent<ContentSizeFitter>();
        fitter.VerticalFit = FitMode.PreferredSize;
        // Anchored along the viewport's top edge with a top pivot, the column takes the full width
        // and grows downwards. The zero offsets leave it with no height of its own, and the fitter
        // then supplies that from the rows.
        rows.AnchorMin = new Vector2(0, 1);
        rows.AnchorMax = Vector2.One;
        rows.Pivot = new Vector2(0.5f, 1);
        rows.SetOffsets(Vector2.Zero, Vector2.Zero);
        var template = new Template<BuildingsBuyField>("BuildingsBuyField", BuyRow);
        for (var i = 0; i < BuyRows; i++) template.Instantiate(rows);
        var viewport = Node("Viewport");
        // One row is 150 + 50 high plus a gap of 24 * 0.6 = 14.4, so four come to 857.6. Four rows
        // have only three gaps between them, which leaves 14.4 spare. The row part must match the
        // height BuyRow gives its field.
        Size(viewport, height: (Theme.RowHeight + 50 + Theme.Gap * 0.6f) * BuyRows);
        viewport.SceneObject.AddComponent<RectMask>();
        // The clear image gives the viewport a surface to catch a drag that starts in a gap
        // between rows.
        viewport.SceneObject.AddComponent<Image>().Color = Color.Clear;
        rows.Transform.SetParent(viewport, keepWorld: false);
        var scroll = viewport.SceneObject.AddComponent<ScrollView>();
        scroll.Content = rows;
        scroll.Viewport = viewport;
        window.scrollView = scroll;
        window.sizeFitter = fitter;
        return Card(header, viewport);
    });

    /// <summary>
    /// Makes one list row with both the price button and the bought flag in it, and hands both to
    /// the BuildingsBuyField along with the texts and icons, so the state of a row can change
    /// without rebuilding it.
    /// </summary>
    private static BuildingsBuyField BuyRow()
    {
        var picture = IconPlate("scissors", Theme.RowHeight, out var plate);
        // A long room's name takes a second line rather than shrinking, so every row's name shares one size.
        var name = Label(Theme.Heading with { Size = Theme.SmallText + 2, Alignment = Alignment.BottomLeft }, name: "Name");
        name.LineSpacing = 0.95f;
        var description = Label(Theme.Quiet with { Size = Theme.TinyText + 2, Alignment = Alignment.TopLeft }, name: "Description");
        var words = Flexible(Column(2, default, Size(name, height: 88), Size(description, height: 72)));
        var button = PriceButton(Theme.PriceWidth + 30);
        var flag = Row(Theme.Gap * 0.3f, Icon("check", Theme.IconSize * 0.8f),
            Label(Theme.Body with { Color = Theme.ConfirmLip }, Localizator.Get("bought"), "Bought").With(l => l.Wrap = false));
        flag.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        Size(flag, Theme.PriceWidth - 40, Theme.SmallButtonHeight);
        var row = Row(Theme.Gap, plate, words, button, flag);
        // Keeps the row from stretching its children to the full height, so the plate, button and
        // flag stay at their own sizes.
        row.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        row.SceneObject.GetComponent<HorizontalLayoutGroup>()!.Padding = new Padding(20, 20, 16, 16);
        var back = CardBack(row);
        var field = row.SceneObject.AddComponent<BuildingsBuyField>();
        field.button = button;
        field.boughtFlag = flag;
        field.nameText = name;
        field.descriptionText = description;
        field.icon = picture;
        field.lockedIcon = Icons.Get("lock");
        var colours = row.SceneObject.AddComponent<ColorSetter>();
        // Colours are matched to groups by position: the first is the row's back, the second its
        // picture. The "locked" set therefore tints the back with CardInset and the picture with
        // Disabled. A new group needs a colour at the same position in both sets.
        colours.graphicsGroups = [new() { Graphics = [back] }, new() { Graphics = [picture] }];
        colours.sets =
        [
            new() { Key = "default", Colors = [Color.White, Color.White] },
            new() { Key = "locked", Colors = [Theme.CardInset, Theme.Disabled] },
        ];
        field.colorSetter = colours;
        // The height is 150 + 50 = 200. Padding of 16 above and below leaves 168, and the words
        // need 88 + 2 + 72 = 162, so a taller name or description soon outgrows the row.
        return Size(field, height: Theme.RowHeight + 50);
    }

    public static NewWorldWindow NewWorld() => Popup<NewWorldWindow>(window =>
    {
        window.type = Tallowen.Windows.WindowsController.WindowType.Window;
        window.closeButton = CloseButton(() => { });
        var header = Header(window.worldName = Lettering(Theme.Title, Theme.BrandDark, name: "Name"), window.closeButton);
        var medallion = Medallion(window.icon = Picture(name: "WorldIcon"), 280);
        var here = Stamp("you_are_here", Theme.Brand);
        var passed = Stamp("world_passed", Theme.QuietText);
        // Stamp puts both labels on the same spot of the medallion, so they would cover each other
        // if shown together.
        here.Transform.SetParent(medallion, keepWorld: false);
        passed.Transform.SetParent(medallion, keepWorld: false);
        window.urhereField = here;
        window.boughtWorld = passed;
        window.worldDescription = Label(Theme.Body, name: "Description");
        window.incomeMultiplier = ValueBar(Theme.IncomeBand);
        window.incomeMultiplier.leftText!.Text = Localizator.Get("income_multiplier").Upper();
        // The price field and its icon must exist on what ValueBar returns; a missing one throws
        // while the window is being built.
        window.incomeMultiplier.priceField!.icon!.Sprite = Icons.Get("coins");
        var priceBand = ValueBar(Theme.CardInset);
        // Only the price field of this band goes to the window; its caption is set here once.
        window.worldPrice = priceBand.priceField;
        priceBand.leftText!.Text = Localizator.Get("world_price").Upper();
        window.startNewWorldNote = Size(Label(Theme.Quiet, Localizator.Get("new_world_note"), "Note"), height: 90).Rect();
        window.buyButton = PriceButton(Theme.PriceWidth * 2,
            Lettering(Theme.ButtonLabel with { Size = Theme.TinyText }, Theme.ConfirmLip, Localizator.Get("move_to_world").Upper(), "Caption"));
        window.prevWorld = ArrowButton(window.Prev, left: true);
        window.nextWorld = ArrowButton(window.Next, left: false);
        window.worldNumber = Label(Theme.Heading with { Size = Theme.BodyText }, name: "Number");
        var browse = Row(Theme.Gap, window.prevWorld, Flexible(window.worldNumber), window.nextWorld);
        browse.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        Size(browse, height: Theme.SmallButtonHeight);
        // The note and the buy button show only for a city still to come; a slot of their full height keeps the
        // card one size on every page, so the arrows under it stay under the finger.
        var offer = Column(Theme.Gap * 1.5f, default, window.startNewWorldNote, window.buyButton);
        offer.SceneObject.Name = "Offer";
        // Comes to 90 for the note, 36 for the gap and 140 for the button, 266 in all. The 90
        // repeats the height given to the note above, so change the two together.
        Size(offer, height: 90 + Theme.Gap * 1.5f + Theme.ButtonHeight - 10);
        return Card(header, medallion, Size(window.worldDescription, height: 136), window.incomeMultiplier, priceBand, offer, browse);
    });

    /// <summary>A tilted label pinned to a picture's lower edge.</summary>
    private static RectTransform Stamp(string key, Color colour)
    {
        var pill = Panel(colour, 30, "Stamp");
        // Centred 10 above the picture's bottom edge, the 64 high pill reaches from 22 below that
        // edge to 42 above it, before the tilt.
        pill.Rect().Place(new Vector2(0.5f, 0), new Vector2(320, 64), new Vector2(0, 10));
        pill.Transform.LocalEulerAngles = new Vector3(0, 0, 6);
        var text = Lettering(Theme.BadgeLabel with { Size = Theme.SmallText - 4 }, Theme.BrandDark, Localizator.Get(key).Upper());
        text.Rect().Fill(12, 0, 12, 0);
        // As a child of the pill, the text takes on its tilt.
        text.Transform.SetParent(pill.Transform, keepWorld: false);
        return Ignore(pill).Rect();
    }
}
