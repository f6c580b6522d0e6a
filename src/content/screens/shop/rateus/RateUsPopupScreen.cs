/*
 * Builds the rate-us card and hands both answers to the popup's own methods, so no decision about
 * what follows a like or dislike is made here.
 */
using Game.Popups.RateUs;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Hud.HudKit;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.PopupShell;
using ArtIcons = GlossAvenue.Content.Art.Icons.Icons;

namespace GlossAvenue.Content.Screens.Shop.RateUs;

/// <summary>The rate-us dialog: a star, the request to rate the game, and the answers.</summary>
public static class RateUsPopupScreen
{
    public static RateUsPopup Build() => Popup<RateUsPopup>(popup =>
    {
        // Closing goes to Hide and counts as neither Like nor Dislike.
        popup.closeButton = CloseButton(popup.Hide);
        var dislike = Button(Theme.PlainButton, popup.Dislike, Icon("face_sad", 80), Words(Theme.PlainButtonLabel, "rateus_dislike", CaseType.UpperCase));
        var like = Button(Theme.ConfirmButton, popup.Like, Icon("face_happy", 80), Words(Theme.ButtonLabel, "rateus_like", CaseType.UpperCase));
        // Both buttons are wrapped in Flexible so that they share the row's width, whatever the
        // length of their translated words.
        var answers = Row(Theme.Gap, Flexible(dislike), Flexible(like));
        return Card(Header(Words(Theme.Title, "rateus_title", CaseType.UpperCase), popup.closeButton),
            Medallion(Picture(ArtIcons.Get("star"))),
            Words(Theme.Body, "rateus_message"),
            Size(answers, height: Theme.ButtonHeight));
    });
}
