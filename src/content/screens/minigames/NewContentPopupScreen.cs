/*
 * Builds the popup around a medallion whose picture starts as the plain nail polish icon.
 * WonShadePicture swaps in the won shade's bottle when the popup is enabled, and leaves the icon
 * alone if no shade is found.
 */
using Game.Popups.MiniGames;
using GlossAvenue.Content.Art.Icons;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Hud.HudKit;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.PopupShell;

namespace GlossAvenue.Content.Screens.MiniGames;

/// <summary>The new-content popup: the shade a game has just won, on its bottle.</summary>
public static class NewContentPopupScreen
{
    public static NewContentPopup Build() => Popup<NewContentPopup>(popup =>
    {
        popup.closeButton = CloseButton(popup.Hide);
        var picture = Picture(Icons.Get("nail_polish"), name: "Prize");
        var medallion = Medallion(picture);
        // The field must be set before the component is enabled, since its OnEnabled does nothing
        // without a picture.
        medallion.SceneObject.AddComponent<WonShadePicture>().picture = picture;
        popup.icon = Picture(name: "Icon");
        // Inset by 30 on each side, within the prize picture.
        popup.icon.Rect().Fill(30, 30, 30, 30);
        Ignore(popup.icon).Transform.SetParent(picture.Transform, keepWorld: false);
        return Card(Header(popup.title = Lettering(Theme.Title, Theme.BrandDark, name: "Title"), popup.closeButton),
            medallion,
            Words(Theme.Body, "minigame_new_content_message"),
            Button(Theme.ConfirmButton, popup.Hide, Words(Theme.ButtonLabel, "ok", CaseType.UpperCase)));
    });
}
