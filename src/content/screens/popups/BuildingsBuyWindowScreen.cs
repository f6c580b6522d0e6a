/*
 * Builds the window's scrolling list: a column of rows inside a clipping viewport, with the scroll
 * view and the size fitter handed to the window. BuyRow makes one row and stores its parts in a
 * BuildingsBuyField, leaving names, prices and states to be filled in later. The viewport's height
 * is worked out from the row height and the column's gap, so these have to change together.
 */
using System.Numerics;
using Game.Popups;
using GlossAvenue.Content.Art.Icons;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.Popups.PopupPieces;
using static GlossAvenue.Content.Screens.PopupShell;

namespace GlossAvenue.Content.Screens.Popups;

/// <summary>The list of every department to buy, a row for each.</summary>
public static class BuildingsBuyWindowScreen
{
    /// <summary>
    /// Sets both how many rows are made up front and how many the viewport's height is reckoned
    /// from.
    /// </summary>
    public const int BuyRows = 4;

    public static BuildingsBuyWindow Build() => Popup<BuildingsBuyWindow>(window =>
    {
        window.type = Tallowen.Windows.WindowsController.WindowType.Window;
        // The button is made with an empty action, so closing has to come from the window that
        // receives it here.
        window.closeButton = CloseButton(() => { });
        var header = Header(window.title = Lettering(Theme.Title, Theme.BrandDark, name: "Title"), window.closeButton);
        var rows = Column(Theme.Gap * 0.6f, default);
        rows.SceneObject.Name = "Rows";
        var fitter = rows.SceneObject.AddComponent<ContentSizeFitter>();
        // The column takes its height from its rows, and with its anchors and pivot at the top it
        // grows downwards from the viewport's upper edge.
        fitter.VerticalFit = FitMode.PreferredSize;
        rows.AnchorMin = new Vector2(0, 1);
        rows.AnchorMax = Vector2.One;
        rows.Pivot = new Vector2(0.5f, 1);
        rows.SetOffsets(Vector2.Zero, Vector2.Zero);
        var template = new Template<BuildingsBuyField>("BuildingsBuyField", BuyRow);
        for (var i = 0; i < BuyRows; i++) template.Instantiate(rows);
        var viewport = Node("Viewport");
        // Row height plus gap, times four rows and the Peek share of another. The 50 and the 0.6
        // repeat the row's height in BuyRow and the column's gap above.
        Size(viewport, height: (Theme.RowHeight + 50 + Theme.Gap * 0.6f) * (BuyRows + Managers.ManagerKit.Peek));
        viewport.SceneObject.AddComponent<RectMask>();
        // Draws nothing, but lets a drag that begins between rows land on the viewport.
        viewport.SceneObject.AddComponent<Image>().Color = Color.Clear;
        rows.Transform.SetParent(viewport, keepWorld: false);
        var scroll = viewport.SceneObject.AddComponent<ScrollView>();
        scroll.Content = rows;
        scroll.Viewport = viewport;
        window.scrollView = scroll;
        window.sizeFitter = fitter;
        return Card(header, viewport);
    });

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
        // Without this the layout would stretch the children to the row's height; the same is done
        // for the whole row below.
        flag.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        Size(flag, Theme.PriceWidth - 40, Theme.SmallButtonHeight);
        // Price button and bought flag both join the row and neither is hidden here; the field
        // holds both so it can show the right one.
        var row = Row(Theme.Gap, plate, words, button, flag);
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
        // The groups and each set's colours go in the same order, card back first and picture
        // second: "locked" gives the back CardInset and the picture Disabled.
        colours.graphicsGroups = [new() { Graphics = [back] }, new() { Graphics = [picture] }];
        colours.sets =
        [
            new() { Key = "default", Colors = [Color.White, Color.White] },
            new() { Key = "locked", Colors = [Theme.CardInset, Theme.Disabled] },
        ];
        field.colorSetter = colours;
        return Size(field, height: Theme.RowHeight + 50);
    }
}
