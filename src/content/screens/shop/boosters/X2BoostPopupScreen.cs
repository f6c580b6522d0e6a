/*
 * Builds the popup of the x2 boost in three blocks: the medal, the bar with the active time, and
 * the progress of the video cycle with its reward lines. The lambda creates the controls and
 * stores them on the popup together with two pairs of colours, since the popup recolours the time
 * bar and the circle itself. Texts such as the active time and the crystal count start empty and
 * wait for the popup, and the video button calls ShowAds.
 */
using System.Numerics;
using Game.Popups;
using GlossAvenue.Content.Screens.Shop.Popups;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Hud.HudKit;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.PopupShell;
using ArtIcons = GlossAvenue.Content.Art.Icons.Icons;

namespace GlossAvenue.Content.Screens.Shop.Boosters;

/// <summary>The x2 popup: the doubled coins, the time its boost has left, the rewards of its video cycle and the video button.</summary>
public static class X2BoostPopupScreen
{
    public static X2BoostPopup Build() => Popup<X2BoostPopup>(popup =>
    {
        popup.closeButton = CloseButton(popup.Hide);
        var medal = Medallion(Picture(ArtIcons.Get("coins")));
        // The returned lettering is dropped because "x2" stays as it is.
        PinnedDisc.Pin(medal, 130, "x2", "X2");

        popup.activeTimeBarColor = Theme.Confirm;
        popup.disableTimeBarColor = Theme.Disabled;
        // Starts in the same colour as disableTimeBarColor, so the bar reads as inactive until the
        // popup changes it.
        popup.timeBar = Panel(Theme.Disabled, Theme.SmallRadius + 8, "TimeBar");
        popup.activeTime = Lettering(new TextStyle(Theme.TitleText, FontWeight.Bold, Theme.OnColour, Alignment.Center), Theme.TextShade, name: "ActiveTime");
        popup.activeTime.Wrap = false;
        var time = Row(Theme.Gap * 0.5f, Icon("clock", 80), Flexible(popup.activeTime));
        time.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        time.Fill(Theme.Gap, 0, Theme.Gap, 0);
        time.Transform.SetParent(popup.timeBar.Transform, keepWorld: false);
        Size(popup.timeBar, height: 120);
        popup.timeBarAnimator = null;
        Motion(popup.timeBar);
        popup.maxTime = Label(Theme.Quiet, name: "MaxTime");

        popup.watchedBarCircleEmptyColor = Theme.Track;
        popup.watchedBarCircleFillColor = Theme.Crystals;
        popup.watchedBar = ProgressBar(Theme.Crystals, 0);
        // A radius of 60 is half of the 120 by 120 size given in the cycle row below, which makes
        // the panel round; change both together.
        popup.watchedBarCircle = Panel(Theme.Track, 60, "Circle");
        var gem = Icon("crystals", 84);
        // Centred by hand rather than by a layout: 84 inside 120 leaves 18 on each side.
        gem.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(84, 84));
        Ignore(gem).Transform.SetParent(popup.watchedBarCircle.Transform, keepWorld: false);
        // The bar takes the width that the fixed circle leaves free.
        var cycle = Row(Theme.Gap * 0.6f, Flexible(popup.watchedBar), Size(popup.watchedBarCircle, 120, 120));
        cycle.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        popup.crystalsCountText = Label(new TextStyle(Theme.SmallText, FontWeight.Bold, Theme.CrystalsLip, Alignment.Center), name: "Crystals");
        popup.comeBackTime = Label(new TextStyle(Theme.SmallText, FontWeight.Bold, Theme.Warning, Alignment.Center), name: "ComeBack");
        var rewards = Column(Theme.Gap * 0.4f, default, Size(cycle, height: 120), popup.crystalsCountText, popup.comeBackTime);
        popup.adButton = Button(Theme.VideoButton, popup.ShowAds, Icon("video", 80), Words(Theme.ButtonLabel, "x2_watch", CaseType.UpperCase));
        return Card(Header(Words(Theme.Title, "x2_title", CaseType.UpperCase), popup.closeButton),
            medal,
            Words(Theme.Quiet, "x2_descr"),
            Column(Theme.Gap * 0.4f, default, popup.timeBar, popup.maxTime),
            rewards,
            popup.adButton);
    });
}
