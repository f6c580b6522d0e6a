/*
 * Builds the cash desks popup as a tree of UI nodes and hands its live parts to the popup's
 * fields. Build runs as a callback of BuildingSheet.Sheet, which supplies the popup: it makes the
 * warning, fills a column with desk rows and returns the finished card. CashRow is the factory
 * behind the row template; it lays out one desk and wires a CashierField to the pieces.
 */
using System.Numerics;
using Game.Popups;
using GlossAvenue.Content.Art.Icons;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.Popups.PopupPieces;

namespace GlossAvenue.Content.Screens.Popups;

/// <summary>The popup of the salon's cash desks: a row for each desk, and a warning while none is staffed.</summary>
public static class CashesUpgradesPopupScreen
{
    public const int CashRows = 3;

    public static CashesUpgradesPopup Build() => BuildingSheet.Sheet<CashesUpgradesPopup>(popup =>
    {
        var warning = Label(Theme.Body with { Color = Theme.Warning }, Localizator.Get("no_cashiers"), "NoCashiers");
        popup.noCashiersWarning = Size(warning, height: 110).Rect();
        popup.cashierIcon = Icons.Get("cash_desk");
        var rows = Column(Theme.Gap * 0.6f, default);
        rows.SceneObject.Name = "Rows";
        var template = new Template<CashierField>("CashierField", CashRow);
        // The number of rows is fixed here by CashRows and does not depend on how many desks are
        // open.
        for (var i = 0; i < CashRows; i++) template.Instantiate(rows);
        return Card(BuildingSheet.Header(popup, out popup.title), popup.noCashiersWarning, rows);
    });

    private static CashierField CashRow()
    {
        var picture = IconPlate("cash_desk", Theme.RowHeight + 10, out var plate);
        var hidden = Icon("plus", Theme.IconSize);
        hidden.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(Theme.IconSize, Theme.IconSize));
        Ignore(hidden).Transform.SetParent(plate, keepWorld: false);
        var level = Label(Theme.Heading with { Size = Theme.BodyText, Alignment = Alignment.Left }, name: "Level");
        level.Wrap = false;
        var speed = Label(Theme.Quiet with { Alignment = Alignment.Left }, name: "Speed");
        speed.Wrap = false;
        var words = Flexible(Column(4, default, Size(level, height: 60), Size(speed, height: 50)));
        var caption = Lettering(Theme.ButtonLabel with { Size = Theme.TinyText }, Theme.ConfirmLip, "", "Caption");
        // With hold set, PriceButton adds a HoldButton that clicks only while the button is
        // interactable. The caption also becomes the button's message, so buttonText below shares
        // that label.
        var button = PriceButton(Theme.PriceWidth + 40, caption, hold: true);
        var row = Row(Theme.Gap, plate, words, button);
        row.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        row.SceneObject.GetComponent<HorizontalLayoutGroup>()!.Padding = new Padding(20, 20, 16, 16);
        CardBack(row);
        row.SceneObject.Name = "CashierRow";
        var field = row.SceneObject.AddComponent<CashierField>();
        field.icon = picture;
        field.hideImage = hidden.Rect();
        field.levelText = level;
        // The same label as levelText, given as a rectangle, so hiding its object hides the words
        // too.
        field.levelField = level.Rect();
        field.speedText = speed;
        field.speedField = speed.Rect();
        field.button = button;
        field.buttonText = caption;
        // The plate is RowHeight + 10 tall, which leaves 40 here; the padding of 16 above and
        // below takes 32 of that.
        return Size(field, height: Theme.RowHeight + 50);
    }
}
