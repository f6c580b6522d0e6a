/*
 * Builds three boost dialogs and the pieces they are made of. Booster, Triple and X2 each create a
 * popup, bind its buttons to the popup's own methods and store the labels, pictures and bars in
 * its fields. Triple lists its boosts through BuffRow, which finds the boost with Buff and its
 * picture with IconOf. Buff reads the BuffsList resource while the dialog is being built, so the
 * list has to be available by then for the rows to carry their boosts.
 */
using System.Numerics;
using Data;
using Game.Popups;
using Game.UI;
using GlossAvenue.Content.Screens.Popups;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Hud.HudKit;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.PopupShell;
using ArtIcons = GlossAvenue.Content.Art.Icons.Icons;

namespace GlossAvenue.Content.Screens.Shop.Boosters;

/// <summary>The boost dialogs: a single offer's popup, the bundle of boosts, and the x2 popup with its video cycle.</summary>
public static class BoostScreens
{
    /// <summary>
    /// Buff looks entries up by these strings, so they have to equal the names in BuffsList.
    /// BoostNames holds the same values, and a rename must reach both classes.
    /// </summary>
    public const string DoubleCoins = "buff_double_coins", Customers = "buff_customers", CashesSpeed = "buff_cashes_speed";
    public const string ServiceSpeed = "buff_service_speed", TripleBonus = "buff_triple_bonus";

    /// <summary>The picture each boost shows on its offer and its popup, and on its asset for its timer and rewards.</summary>
    public static string IconOf(string buff) => buff switch
    {
        DoubleCoins => "boost_double_coins",
        Customers => "bus",
        CashesSpeed => "boost_cashes_speed",
        ServiceSpeed => "boost_service_speed",
        TripleBonus => "boost_triple",
        _ => "boost",
    };

    /// <summary>
    /// The result is null when the list does not load. The callers here convert it with as, which
    /// passes a null on without an exception.
    /// </summary>
    public static BaseBuff? Buff(string name) => Resources.Load<BuffsList>(DesignData.Folder + nameof(BuffsList))?.Get(name);

    /// <summary>
    /// The title, message, icon and reward are created blank and kept in fields, since they depend
    /// on the boost on offer. The accept button starts with the booster_watch caption, and its
    /// label is a field as well.
    /// </summary>
    public static BoosterPopup Booster() => Popup<BoosterPopup>(popup =>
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

    public static TripleRewardBoosterPopup Triple() => Popup<TripleRewardBoosterPopup>(popup =>
    {
        // Closing goes through the method that also stops the timer routine, where X2 uses plain
        // Hide.
        popup.closeButton = CloseButton(popup.HideWithStopRoutineTimer);
        // The field becomes null if the boost is missing or is not a ParamBuff.
        popup.blockingTimerBuff = Buff(TripleBonus) as ParamBuff;
        var rows = Column(Theme.Gap * 0.5f, default, BuffRow(TripleBonus), BuffRow(Customers));
        rows.SceneObject.Name = "Buffs";
        popup.buffElementContainer = rows;
        popup.bonusAmountLabel = Label(new TextStyle(Theme.BodyText, FontWeight.Bold, Theme.Text, Alignment.Center), name: "Bonus");
        var ads = Button(Theme.VideoButton, popup.OnShowAdsClick, Icon("video", 80), Words(Theme.ButtonLabel, "booster_watch", CaseType.UpperCase));
        ads.SceneObject.Name = "Watch";
        popup.blockTimerLabel = Label(Theme.ButtonLabel, name: "BlockTimer");
        popup.blockTimerLabel.Wrap = false;
        // The handler is empty, so a tap on the blocked button does nothing; the button is there
        // to carry the clock and the remaining time.
        var blocked = Button(Theme.DisabledButton, () => { }, Icon("clock", 80), popup.blockTimerLabel);
        blocked.SceneObject.Name = "Blocked";
        // Both buttons are placed in the card. Keeping their scene objects lets the popup show one
        // in place of the other without rebuilding the layout.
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

    public static X2BoostPopup X2() => Popup<X2BoostPopup>(popup =>
    {
        popup.closeButton = CloseButton(popup.Hide);
        var medal = Medallion(Picture(ArtIcons.Get("coins")));
        // The radius of 50 is half the badge's height of 100, which gives the panel fully round
        // ends.
        var badge = Panel(Theme.Brand, 50, "X2Disc");
        // Anchored to the middle of the medal's lower edge, then moved 80 to the right and 30 up.
        badge.Rect().Place(new Vector2(0.5f, 0), new Vector2(130, 100), new Vector2(80, 30));
        Ignore(badge).Transform.SetParent(medal, keepWorld: false);
        var x2 = Lettering(new TextStyle(Theme.HeadingText, FontWeight.Bold, Theme.OnColour, Alignment.Center), Theme.BrandDark, "x2", "X2");
        x2.Wrap = false;
        x2.Rect().Fill();
        x2.Transform.SetParent(badge.Transform, keepWorld: false);

        // The popup gets both colours because one panel shows both states; the bar itself starts
        // in the disabled colour.
        popup.activeTimeBarColor = Theme.Confirm;
        popup.disableTimeBarColor = Theme.Disabled;
        popup.timeBar = Panel(Theme.Disabled, Theme.SmallRadius + 8, "TimeBar");
        popup.activeTime = Lettering(new TextStyle(Theme.TitleText, FontWeight.Bold, Theme.OnColour, Alignment.Center), Theme.TextShade, name: "ActiveTime");
        popup.activeTime.Wrap = false;
        var time = Row(Theme.Gap * 0.5f, Icon("clock", 80), Flexible(popup.activeTime));
        time.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        // The row lies over the bar as its child and fills it, apart from a gap at each side, so
        // the clock and time stay inside the bar at any width.
        time.Fill(Theme.Gap, 0, Theme.Gap, 0);
        time.Transform.SetParent(popup.timeBar.Transform, keepWorld: false);
        Size(popup.timeBar, height: 120);
        // The bar is left without an animator, and Motion is applied to the panel instead.
        popup.timeBarAnimator = null;
        Motion(popup.timeBar);
        popup.maxTime = Label(Theme.Quiet, name: "MaxTime");

        // The circle at the end of the bar has an empty and a filled colour. It is created in the
        // empty one, in step with a bar that starts at 0.
        popup.watchedBarCircleEmptyColor = Theme.Track;
        popup.watchedBarCircleFillColor = Theme.Crystals;
        popup.watchedBar = ProgressBar(Theme.Crystals, 0);
        // The radius of 60 is half of the 120 side set in the row below, which makes the panel a
        // circle.
        popup.watchedBarCircle = Panel(Theme.Track, 60, "Circle");
        var gem = Icon("crystals", 84);
        // Centred in the circle, the gem leaves (120 - 84) / 2 = 18 free on each side.
        gem.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(84, 84));
        Ignore(gem).Transform.SetParent(popup.watchedBarCircle.Transform, keepWorld: false);
        var cycle = Row(Theme.Gap * 0.6f, Flexible(popup.watchedBar), Size(popup.watchedBarCircle, 120, 120));
        cycle.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        popup.crystalsCountText = Label(new TextStyle(Theme.SmallText, FontWeight.Bold, Theme.CrystalsLip, Alignment.Center), name: "Crystals");
        popup.comeBackTime = Label(new TextStyle(Theme.SmallText, FontWeight.Bold, Theme.Warning, Alignment.Center), name: "ComeBack");
        // The crystal count and the come-back time have separate labels under the bar, so either
        // text can change without touching the other.
        var rewards = Column(Theme.Gap * 0.4f, default, Size(cycle, height: 120), popup.crystalsCountText, popup.comeBackTime);
        popup.adButton = Button(Theme.VideoButton, popup.ShowAds, Icon("video", 80), Words(Theme.ButtonLabel, "x2_watch", CaseType.UpperCase));
        return Card(Header(Words(Theme.Title, "x2_title", CaseType.UpperCase), popup.closeButton),
            medal,
            Words(Theme.Quiet, "x2_descr"),
            Column(Theme.Gap * 0.4f, default, popup.timeBar, popup.maxTime),
            rewards,
            popup.adButton);
    });

    // A boost of the bundle on a white plate: its picture and its name, which the popup writes.
    private static RectTransform BuffRow(string buff)
    {
        // The label must also be assigned to nameLabel below, or the popup has nothing to write
        // the boost's name into.
        var name = Label(new TextStyle(Theme.BodyText, FontWeight.Bold, Theme.Text, Alignment.Left), name: "Name");
        var icon = Icon(IconOf(buff), 90);
        var row = Row(Theme.Gap, icon, Flexible(name));
        row.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        row.Fill(Theme.Gap, 10, Theme.Gap, 10);
        // The row is inset by 10 above and below, so 110 of the plate's 130 remain for the icon of
        // 90.
        var plate = PopupPieces.Plate(130, row);
        plate.SceneObject.Name = buff;
        var element = plate.SceneObject.AddComponent<BuffInfoElement>();
        // A boost that is missing or of another kind leaves this null. The row is still built with
        // its picture, because IconOf works from the name alone.
        element.buff = Buff(buff) as ParamBuff;
        element.icon = icon;
        element.nameLabel = name;
        return plate;
    }

    /// <summary>
    /// Moves the text under a white plate of fixed height and returns the plate. The card must
    /// therefore receive the plate and not the text, which can have only one parent.
    /// </summary>
    private static RectTransform Plate(TextLabel text)
    {
        var plate = Panel(Color.White, Theme.SmallRadius + 8, "RewardPlate");
        text.Rect().Fill(Theme.Gap, 10, Theme.Gap, 10);
        text.Transform.SetParent(plate.Transform, keepWorld: false);
        return Size(plate, height: 130).Rect();
    }
}
