/*
 * Builds the card and wires it to a QuestRewardPopup: the popup keeps the parts it works with, and
 * its own methods serve as the button handlers.
 */
using Game.Popups;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Hud.HudKit;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.PopupShell;

namespace GlossAvenue.Content.Screens.Shop.Popups;

/// <summary>The quest reward popup: the quest done and its prize, and the button that collects it.</summary>
public static class QuestRewardPopupScreen
{
    public static QuestRewardPopup Build() => Popup<QuestRewardPopup>(popup =>
    {
        // The cross only hides the popup; GetReward is wired to the collect button alone.
        popup.closeButton = CloseButton(popup.Hide);
        // The same BigAmount goes to the popup and into the card below, so an amount set through
        // rewardField shows there.
        var field = popup.rewardField = BigAmount.Build();
        return Card(Header(Words(Theme.Title, "quest_done_title", CaseType.UpperCase), popup.closeButton),
            Medallion(Picture(Art.Icons.Icons.Get("scroll"))),
            popup.questDescription = Label(Theme.Body, name: "Quest"),
            Words(Theme.Quiet, "quest_done_reward"),
            Size(field.Rect(), height: 120),
            Button(Theme.ConfirmButton, popup.GetReward, Words(Theme.ButtonLabel, "quest_done_collect", Tallowen.Localization.CaseType.UpperCase)));
    });
}
