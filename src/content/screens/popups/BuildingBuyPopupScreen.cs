using Game.Popups;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.PopupShell;

namespace GlossAvenue.Content.Screens.Popups;

/// <summary>The buy confirmation of a building on sale: its picture, its message and the button that buys it.</summary>
public static class BuildingBuyPopupScreen
{
    public static BuildingBuyPopup Build() => Popup<BuildingBuyPopup>(popup =>
    {
        var medallion = Medallion(popup.icon = Picture(name: "BuildingIcon"));
        popup.iconContainer = medallion;
        popup.closeButton = CloseButton(() => { });
        var header = Header(popup.title = Lettering(Theme.Title, Theme.BrandDark, "", "Title"), popup.closeButton);
        // The picture stands over the button, so a tutorial's hand pointing at the button from above its corner
        // lies beside the picture rather than over the words.
        return Card(header,
            Size(popup.message = Label(Theme.Body, name: "Message"), height: 150),
            medallion,
            Button(Theme.ConfirmButton, popup.Buy, popup.buttonText = Lettering(Theme.ButtonLabel, Theme.ConfirmLip, name: "ButtonText")));
    });
}
