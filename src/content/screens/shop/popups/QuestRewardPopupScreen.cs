using Game.Popups;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Hud.HudKit;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.PopupShell;
using PriceField = Game.UI.PriceField;

namespace GlossAvenue.Content.Screens.Shop.Popups;

/// <summary>The quest reward popup: the quest done and its prize, and the button that collects it.</summary>
public static class QuestRewardPopupScreen
{
    public static QuestRewardPopup Build() => Popup<QuestRewardPopup>(popup =>
    {
        popup.closeButton = CloseButton(popup.Hide);
        var price = Row(Theme.Gap * 0.5f, Icon("coins", 110), Lettering(new TextStyle(Theme.TitleText, FontWeight.Bold, Theme.Text, Alignment.Center), Theme.CardInset, name: "Amount"));
        price.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        var field = price.SceneObject.AddComponent<PriceField>();
        field.icon = price.GetChild(0).SceneObject.GetComponent<Image>();
        field.value = price.GetChild(1).SceneObject.GetComponent<TextLabel>();
        field.value!.Wrap = false;
        popup.rewardField = field;
        return Card(Header(Words(Theme.Title, "quest_done_title", CaseType.UpperCase), popup.closeButton),
            Medallion(Picture(Art.Icons.Icons.Get("scroll"))),
            popup.questDescription = Label(Theme.Body, name: "Quest"),
            Words(Theme.Quiet, "quest_done_reward"),
            Size(price, height: 120),
            Button(Theme.ConfirmButton, popup.GetReward, Words(Theme.ButtonLabel, "quest_done_collect", Tallowen.Localization.CaseType.UpperCase)));
    });
}
