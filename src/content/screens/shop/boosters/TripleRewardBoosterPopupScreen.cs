/*
 * Builds the popup for a bundle of two boosts, TripleBonus and Customers. Build keeps the controls
 * on the popup and returns the card, while BuffRow makes one plate per boost and puts a
 * BuffInfoElement on it that ties the boost to its icon and name label. The video button and the
 * blocked button both go into the card, and the popup holds the scene object of each so that it
 * can show the one that applies.
 */
using Data;
using Game.Popups;
using Game.UI;
using GlossAvenue.Content.Screens.Popups;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Hud.HudKit;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.PopupShell;
using static GlossAvenue.Content.Screens.Shop.Boosters.BoostNames;
using ArtIcons = GlossAvenue.Content.Art.Icons.Icons;

namespace GlossAvenue.Content.Screens.Shop.Boosters;

/// <summary>The bundle of boosts: a plate for each boost it holds, the bonus, and the video button or the time until the next.</summary>
public static class TripleRewardBoosterPopupScreen
{
    public static TripleRewardBoosterPopup Build() => Popup<TripleRewardBoosterPopup>(popup =>
    {
        popup.closeButton = CloseButton(popup.HideWithStopRoutineTimer);
        // The cast yields null instead of throwing when the boost is not a ParamBuff, so the field
        // can be empty after the build.
        popup.blockingTimerBuff = Buff(TripleBonus) as ParamBuff;
        var rows = Column(Theme.Gap * 0.5f, default, BuffRow(TripleBonus), BuffRow(BoostNames.Customers));
        rows.SceneObject.Name = "Buffs";
        popup.buffElementContainer = rows;
        popup.bonusAmountLabel = Label(new TextStyle(Theme.BodyText, FontWeight.Bold, Theme.Text, Alignment.Center), name: "Bonus");
        var ads = Button(Theme.VideoButton, popup.OnShowAdsClick, Icon("video", 80), Words(Theme.ButtonLabel, "booster_watch", CaseType.UpperCase));
        ads.SceneObject.Name = "Watch";
        popup.blockTimerLabel = Label(Theme.ButtonLabel, name: "BlockTimer");
        popup.blockTimerLabel.Wrap = false;
        // A tap here does nothing on purpose: the button only carries the countdown in
        // blockTimerLabel, held to one line above.
        var blocked = Button(Theme.DisabledButton, () => { }, Icon("clock", 80), popup.blockTimerLabel);
        blocked.SceneObject.Name = "Blocked";
        popup.adsButton = ads.SceneObject;
        popup.blockedButton = blocked.SceneObject;
        return Card(Header(Words(Theme.Title, "triple_title", CaseType.UpperCase), popup.closeButton),
            Medallion(Picture(ArtIcons.Get(IconOf(TripleBonus)))),
            Words(Theme.Quiet, "triple_descr"),
            rows,
            popup.bonusAmountLabel,
            ads,
            blocked);
    });

    // A boost of the bundle on a white plate: its picture and its name, which the popup writes.
    private static RectTransform BuffRow(string buff)
    {
        var name = Label(new TextStyle(Theme.BodyText, FontWeight.Bold, Theme.Text, Alignment.Left), name: "Name");
        var icon = Icon(IconOf(buff), 90);
        var row = Row(Theme.Gap, icon, Flexible(name));
        // Keeps the icon and the name at their own heights instead of stretching them to the
        // row's.
        row.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        row.Fill(Theme.Gap, 10, Theme.Gap, 10);
        var plate = PopupPieces.Plate(130, row);
        plate.SceneObject.Name = buff;
        // The element sits on the plate itself, a child of the container the popup receives, so
        // each boost's data can be reached from there.
        var element = plate.SceneObject.AddComponent<BuffInfoElement>();
        element.buff = Buff(buff) as ParamBuff;
        element.icon = icon;
        element.nameLabel = name;
        return plate;
    }
}
