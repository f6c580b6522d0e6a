using System.Numerics;
using Game.Popups.BuildingsCustomization;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.PopupShell;

namespace GlossAvenue.Content.Screens.Popups.Customization;

/// <summary>The warning about a paid model still tried on: its picture, and the choice to buy it or let it go.</summary>
public static class CustomizationBuyWarningScreen
{
    public static CustomizationBuyWarning Build() => Popup<CustomizationBuyWarning>(popup =>
    {
        var close = CloseButton(popup.Refuse);
        var header = Header(popup.title = Lettering(Theme.Title, Theme.BrandDark, name: "Title"), close);
        var icon = CustomizationCells.HairModel();
        var iconRow = Node("IconRow", icon);
        Size(iconRow, height: CustomizationCells.Cell * 1.3f);
        icon.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(CustomizationCells.Cell, CustomizationCells.Cell));
        icon.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1);
        Ignore(icon);
        popup.icon = icon;
        popup.message = Label(Theme.Body, name: "Message");
        var no = Flexible(Button(Theme.PlainButton, popup.Refuse, Label(Theme.PlainButtonLabel, Localizator.Get("no_thanks").Upper(), "No")));
        popup.buyButton = PopupPieces.PriceButton(Theme.PriceWidth, Lettering(Theme.ButtonLabel with { Size = Theme.TinyText }, Theme.ConfirmLip,
            Localizator.Get("buy").Upper(), "Caption"));
        Size(popup.buyButton, height: Theme.ButtonHeight);
        // The two answers share the row evenly, so the refusal has the room its words need.
        Size(no, Theme.PriceWidth, Theme.ButtonHeight);
        var answers = Row(Theme.Gap * 1.5f, no, Flexible(popup.buyButton));
        Size(answers, height: Theme.ButtonHeight);
        return Card(header, iconRow, popup.message, answers);
    });
}
