/*
 * Builds a fixed card with a ticket picture and a message, where the close button and the confirm
 * button both call the popup's Hide.
 */
using Game.Popups.MiniGames;
using GlossAvenue.Content.Art.Icons;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Hud.HudKit;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.PopupShell;

namespace GlossAvenue.Content.Screens.MiniGames;

/// <summary>The no-tickets popup: word that the tickets are spent, and the button that closes it.</summary>
public static class TicketsOverPopupScreen
{
    public static TicketsOverPopup Build() => Popup<TicketsOverPopup>(popup =>
    {
        // Set before the card is made, because Header reads the field back to place the button.
        popup.closeButton = CloseButton(popup.Hide);
        return Card(Header(MiniGameScreens.Title("tickets_over_title"), popup.closeButton),
            Medallion(Picture(Icons.Get("ticket"))),
            Words(Theme.Body, "tickets_over_message"),
            Button(Theme.ConfirmButton, popup.Hide, Words(Theme.ButtonLabel, "ok", CaseType.UpperCase)));
    });
}
