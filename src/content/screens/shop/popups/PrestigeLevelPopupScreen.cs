/*
 * Builds the prestige level popup from a medal with the level on a disc, a points block, a bonus
 * panel and the level-up button. The lambda creates the controls, stores on the popup those it
 * updates, and returns the card. PinnedDisc.Pin makes the level's disc, and LevelUp answers the
 * main button.
 */
using System.Numerics;
using Game.Popups;
using GlossAvenue.Engine;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Hud.HudKit;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.PopupShell;
using ArtIcons = GlossAvenue.Content.Art.Icons.Icons;

namespace GlossAvenue.Content.Screens.Shop.Popups;

/// <summary>The prestige level popup: the level's medal, the points gathered, the bonus it gives and its button.</summary>
public static class PrestigeLevelPopupScreen
{
    public static PrestigeLevelPopup Build() => Popup<PrestigeLevelPopup>(popup =>
    {
        popup.closeButton = CloseButton(popup.Hide);
        var medal = Medallion(Picture(ArtIcons.Get("prestige")));
        popup.level = PinnedDisc.Pin(medal, 100, "1", "Level");
        // Pin returns the lettering, whose parent is the disc, so the motion moves disc and number
        // together. Pin must run first, as the parent is assumed to exist.
        popup.animator = Motion(popup.level.Transform.Parent!);
        popup.progressBar = ProgressBar(Theme.Crystals, 0.5f);
        popup.experience = Label(new TextStyle(Theme.BodyText, FontWeight.Bold, Theme.Text, Alignment.Center), name: "Points");
        var points = Column(Theme.Gap * 0.4f, default, Words(Theme.Quiet, "prestige_points"), popup.experience, popup.progressBar);
        var buff = Label(new TextStyle(Theme.TitleText, FontWeight.Bold, Theme.Confirm, Alignment.Center), name: "Buff");
        var delta = Label(new TextStyle(Theme.SmallText, FontWeight.Bold, Theme.Confirm, Alignment.Center), name: "Delta");
        popup.buffs = [buff];
        // One label goes into each array, so index 0 holds the bonus in one and its increase in
        // the other.
        popup.buffDeltas = [delta];
        // What a level-up adds stands beside the bonus, so the card's words stay in its middle until there is one.
        delta.Alignment = Alignment.Left;
        delta.Wrap = false;
        // Anchored to the middle of the bonus label and shifted 200 sideways at the same height,
        // so it follows that label and takes no row in the column.
        delta.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(200, 60), new Vector2(200, 0));
        delta.Transform.SetParent(buff.Transform, keepWorld: false);
        var bonus = Panel(Color.White, Theme.SmallRadius + 8, "Bonus");
        var bonusColumn = Column(4, new Padding(Theme.Gap, Theme.Gap, Theme.Gap * 0.6f, Theme.Gap * 0.6f), Words(Theme.Quiet, "prestige_bonus"), Size(buff, height: 80));
        bonusColumn.Fill();
        bonusColumn.Transform.SetParent(bonus.Transform, keepWorld: false);
        // The column fills the panel and so takes its size from it, which is why the height is set
        // here: 170 less the 80 of the bonus and the spacing of 4 leaves 86 for the caption and
        // the padding.
        Size(bonus, height: 170);
        var button = Button(Theme.ConfirmButton, popup.LevelUp, Icon("arrow", 80), Words(Theme.ButtonLabel, "prestige_level_up", CaseType.UpperCase));
        popup.levelUpButton = button.SceneObject;
        return Card(Header(Words(Theme.Title, "prestige_title", CaseType.UpperCase), popup.closeButton),
            medal,
            Words(Theme.Quiet, "prestige_descr"),
            points,
            bonus,
            button);
    });
}
