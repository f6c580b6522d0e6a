/*
 * Builds the popup that offers a single boost against a video. The lambda given to Popup creates
 * the controls, keeps on the popup the ones it writes to later, and returns the card that lays
 * them out. Icon, message and reward start without content, so the popup has to fill them; its
 * Accept and Reject answer the two buttons.
 */
using Game.Popups;
using GlossAvenue.Engine;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Hud.HudKit;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.PopupShell;

namespace GlossAvenue.Content.Screens.Shop.Boosters;

/// <summary>A single boost's offer: its picture, what it gives on a plate, and the video button that takes it.</summary>
public static class BoosterPopupScreen
{
    public static BoosterPopup Build() => Popup<BoosterPopup>(popup =>
    {
        popup.closeButton = CloseButton(popup.Reject);
        popup.title = Lettering(Theme.Title, Theme.BrandDark, name: "Title");
        popup.message = Label(Theme.Body, name: "Message");
        popup.rewardText = Label(new TextStyle(Theme.HeadingText, FontWeight.Bold, Theme.Confirm, Alignment.Center), name: "Reward");
        popup.acceptText = Words(Theme.ButtonLabel, "booster_watch", CaseType.UpperCase, "Accept");
        return Card(Header(popup.title, popup.closeButton),
            Medallion(popup.icon = Picture(name: "Icon")),
            popup.message,
            Plate(popup.rewardText),
            Button(Theme.VideoButton, popup.Accept, Icon("video", 80), popup.acceptText));
    });

    private static RectTransform Plate(TextLabel text)
    {
        var plate = Panel(Color.White, Theme.SmallRadius + 8, "RewardPlate");
        // The insets, Theme.Gap and 10, keep the text off the plate's edge, and keepWorld: false
        // keeps them relative to the plate.
        text.Rect().Fill(Theme.Gap, 10, Theme.Gap, 10);
        text.Transform.SetParent(plate.Transform, keepWorld: false);
        return Size(plate, height: 130).Rect();
    }
}
