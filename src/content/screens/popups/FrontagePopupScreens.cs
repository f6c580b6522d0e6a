/*
 * Builds two popups of the salon's front: the cash desks, and the car park with the advertisement
 * board. Cashes and Parking do not depend on each other; each fills the fields of the popup that
 * BuildingSheet.Sheet passes to its callback and returns a card. Cashes repeats a row made by
 * CashRow, while Parking makes one set of controls that serves both of its tabs.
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

/// <summary>The popups of the salon's cash desks and of its frontage (car park and advertisement board).</summary>
public static class FrontagePopupScreens
{
    public const int CashRows = 3;

    public static CashesUpgradesPopup Cashes() => BuildingSheet.Sheet<CashesUpgradesPopup>(popup =>
    {
        var warning = Label(Theme.Body with { Color = Theme.Warning }, Localizator.Get("no_cashiers"), "NoCashiers");
        // The field takes the label's rectangle, so the popup can show or hide the whole warning.
        popup.noCashiersWarning = Size(warning, height: 110).Rect();
        popup.cashierIcon = Icons.Get("cash_desk");
        var rows = Column(Theme.Gap * 0.6f, default);
        rows.SceneObject.Name = "Rows";
        var template = new Template<CashierField>("CashierField", CashRow);
        for (var i = 0; i < CashRows; i++) template.Instantiate(rows);
        return Card(BuildingSheet.Header(popup, out popup.title), popup.noCashiersWarning, rows);
    });

    /// <summary>
    /// Lays out one desk and puts a CashierField on the row itself, so each instance carries its
    /// own references.
    /// </summary>
    private static CashierField CashRow()
    {
        var picture = IconPlate("cash_desk", Theme.RowHeight + 10, out var plate);
        var hidden = Icon("plus", Theme.IconSize);
        hidden.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(Theme.IconSize, Theme.IconSize));
        // Joins the plate after the desk picture, so the plus is drawn over it.
        Ignore(hidden).Transform.SetParent(plate, keepWorld: false);
        var level = Label(Theme.Heading with { Size = Theme.BodyText, Alignment = Alignment.Left }, name: "Level");
        level.Wrap = false;
        var speed = Label(Theme.Quiet with { Alignment = Alignment.Left }, name: "Speed");
        speed.Wrap = false;
        var words = Flexible(Column(4, default, Size(level, height: 60), Size(speed, height: 50)));
        var caption = Lettering(Theme.ButtonLabel with { Size = Theme.TinyText }, Theme.ConfirmLip, "", "Caption");
        // The wallet check stays on for this button, unlike the one in an upgrade line, where
        // UpgradeRow turns it off.
        var button = PriceButton(Theme.PriceWidth + 40, caption, hold: true);
        var row = Row(Theme.Gap, plate, words, button);
        // Keeps the plate, words and button at their own heights instead of stretching them to the
        // row's.
        row.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        row.SceneObject.GetComponent<HorizontalLayoutGroup>()!.Padding = new Padding(20, 20, 16, 16);
        CardBack(row);
        row.SceneObject.Name = "CashierRow";
        var field = row.SceneObject.AddComponent<CashierField>();
        field.icon = picture;
        field.hideImage = hidden.Rect();
        field.levelText = level;
        field.levelField = level.Rect();
        field.speedText = speed;
        field.speedField = speed.Rect();
        field.button = button;
        field.buttonText = caption;
        return Size(field, height: Theme.RowHeight + 50);
    }

    public static ParkingUpgradesPopup Parking() => BuildingSheet.Sheet<ParkingUpgradesPopup>(popup =>
    {
        // The first word of each entry is the key stored in the tab's data. With two tabs, Tabs
        // gives the active one a width of 0.56 rather than 0.44.
        popup.tabsController = Tabs(("parking", "car", "tab_parking"), ("advertisement", "billboard", "tab_advertisement"));
        popup.productsList = ProductCarousel.Build();
        // hold makes UpgradeRow add the HoldButton that upgradeButton takes below; without it that
        // field would be null.
        var line = UpgradeRow<UpgradeLine>("car", hold: true);
        popup.upgradeLine = line;
        // The line's own picture, so the popup can change it from the car when the other tab is
        // chosen.
        popup.upgradeLineIcon = line.icon;
        popup.upgradeButton = line.holdButton;
        popup.upgradeLineParamText = Label(Theme.Quiet with { Color = Theme.Text, Weight = FontWeight.Bold }, name: "Figure");
        popup.upgradeLineParamText.Wrap = false;
        popup.buyButton = PriceButton(Theme.PriceWidth * 2);
        var content = Column(Theme.Gap * 0.6f, default, popup.productsList, line, Size(popup.upgradeLineParamText, height: 50), popup.buyButton);
        content.SceneObject.Name = "Content";
        // One animator fades the whole column, as both tabs show the same controls.
        popup.field = Fading(content);
        var title = Lettering(Theme.Title with { Size = Theme.HeadingText + 4 }, Theme.BrandDark, Localizator.Get("parking"), "Title");
        // The handler is empty, so closing is left to whoever uses the popup's closeButton.
        var close = CloseButton(() => { });
        popup.closeButton = close;
        var card = Card(Kit.Header(title, close), popup.tabsController, content);
        // Starts as the parking title; TabTitle is given both the tabs and the lettering so the
        // heading can follow the chosen tab.
        card.SceneObject.AddComponent<TabTitle>().With(t => (t.tabs, t.title) = (popup.tabsController, title));
        return card;
    });
}
