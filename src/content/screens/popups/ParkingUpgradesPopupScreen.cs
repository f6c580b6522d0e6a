/*
 * Builds the popup of the car park and the advertisement board inside the callback of
 * BuildingSheet.Sheet. Both tabs share one column of carousel, upgrade line, figure and buy
 * button, so the popup refills these controls instead of swapping parts.
 */
using Game.Popups;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.Popups.PopupPieces;

namespace GlossAvenue.Content.Screens.Popups;

/// <summary>The popup of the salon's frontage: the car park and the advertisement board, a tab each.</summary>
public static class ParkingUpgradesPopupScreen
{
    public static ParkingUpgradesPopup Build() => BuildingSheet.Sheet<ParkingUpgradesPopup>(popup =>
    {
        popup.tabsController = Tabs(("parking", "car", "tab_parking"), ("advertisement", "billboard", "tab_advertisement"));
        popup.productsList = ProductCarousel.Build();
        var line = UpgradeRow<UpgradeLine>("car", hold: true);
        popup.upgradeLine = line;
        popup.upgradeLineIcon = line.icon;
        // Set because the row was made with hold; UpgradeRow reads it back from the button's
        // object.
        popup.upgradeButton = line.holdButton;
        popup.upgradeLineParamText = Label(Theme.Quiet with { Color = Theme.Text, Weight = FontWeight.Bold }, name: "Figure");
        popup.upgradeLineParamText.Wrap = false;
        popup.buyButton = PriceButton(Theme.PriceWidth * 2);
        // The order here is the order from top to bottom, with the buy button last.
        var content = Column(Theme.Gap * 0.6f, default, popup.productsList, line, Size(popup.upgradeLineParamText, height: 50), popup.buyButton);
        content.SceneObject.Name = "Content";
        popup.field = Fading(content);
        var title = Lettering(Theme.Title with { Size = Theme.HeadingText + 4 }, Theme.BrandDark, Localizator.Get("parking"), "Title");
        var close = CloseButton(() => { });
        popup.closeButton = close;
        var card = Card(Kit.Header(title, close), popup.tabsController, content);
        // Needs the finished card to sit on, and joins the tabs to the title.
        card.SceneObject.AddComponent<TabTitle>().With(t => (t.tabs, t.title) = (popup.tabsController, title));
        return card;
    });
}
