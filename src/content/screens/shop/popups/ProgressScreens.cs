/*
 * Builds the prestige, money box and settings popups, and holds the switch view that the settings
 * need. Each builder passes Popup a lambda that creates the controls, stores on the popup the ones
 * it updates, and returns the finished card; buttons call back into the popup's own methods. For
 * settings, Toggle joins a kit switch to a SwitchFace: a tap travels from the switch through
 * Tapped to the popup's action, and the state comes back through Draw. PauseScreen uses SwitchFace
 * in the same way.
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

using PriceField = Game.UI.PriceField;

namespace GlossAvenue.Content.Screens.Shop.Popups;

/// <summary>The prestige level popup, the money box and the settings dialog.</summary>
public static class ProgressScreens
{
    public static PrestigeLevelPopup PrestigeLevel() => Popup<PrestigeLevelPopup>(popup =>
    {
        popup.closeButton = CloseButton(popup.Hide);
        var medal = Medallion(Picture(ArtIcons.Get("prestige")));
        var disc = Panel(Theme.Brand, 50, "LevelDisc");
        // Anchored to the middle of the medal's lower edge, then shifted by 80 and 30; Ignore
        // keeps the medal's layout from moving it.
        disc.Rect().Place(new Vector2(0.5f, 0), new Vector2(100, 100), new Vector2(80, 30));
        Ignore(disc).Transform.SetParent(medal, keepWorld: false);
        popup.level = Lettering(new TextStyle(Theme.HeadingText, FontWeight.Bold, Theme.OnColour, Alignment.Center), Theme.BrandDark, "1", "Level");
        popup.level.Wrap = false;
        popup.level.Rect().Fill();
        popup.level.Transform.SetParent(disc.Transform, keepWorld: false);
        // The motion goes on the disc, not the lettering, so that the number moves along as its
        // child.
        popup.animator = Motion(disc);
        popup.progressBar = ProgressBar(Theme.Crystals, 0.5f);
        popup.experience = Label(new TextStyle(Theme.BodyText, FontWeight.Bold, Theme.Text, Alignment.Center), name: "Points");
        var points = Column(Theme.Gap * 0.4f, default, Words(Theme.Quiet, "prestige_points"), popup.experience, popup.progressBar);
        var buff = Label(new TextStyle(Theme.TitleText, FontWeight.Bold, Theme.Confirm, Alignment.Center), name: "Buff");
        var delta = Label(new TextStyle(Theme.SmallText, FontWeight.Bold, Theme.Confirm, Alignment.Center), name: "Delta");
        popup.buffs = [buff];
        popup.buffDeltas = [delta];
        var bonus = Panel(Color.White, Theme.SmallRadius + 8, "Bonus");
        // The increase has its own row under the bonus, so the column keeps three rows in order:
        // caption, bonus, increase.
        var bonusColumn = Column(4, new Padding(Theme.Gap, Theme.Gap, Theme.Gap * 0.6f, Theme.Gap * 0.6f), Words(Theme.Quiet, "prestige_bonus"), Size(buff, height: 80), delta);
        bonusColumn.Fill();
        bonusColumn.Transform.SetParent(bonus.Transform, keepWorld: false);
        // The column only fills this panel, so the height must cover its rows: 210 less the 80 of
        // the bonus and two spacings of 4 leaves 122 for the caption, the increase and the
        // padding. Another row needs a larger number.
        Size(bonus, height: 210);
        var button = Button(Theme.ConfirmButton, popup.LevelUp, Icon("arrow", 80), Words(Theme.ButtonLabel, "prestige_level_up", CaseType.UpperCase));
        popup.levelUpButton = button.SceneObject;
        return Card(Header(Words(Theme.Title, "prestige_title", CaseType.UpperCase), popup.closeButton),
            medal,
            Words(Theme.Quiet, "prestige_descr"),
            points,
            bonus,
            button);
    });

    public static MoneyBox MoneyBox() => Popup<MoneyBox>(popup =>
    {
        popup.closeButton = CloseButton(popup.Hide);
        var coins = Row(Theme.Gap * 0.5f, Icon("coins", 110), Lettering(new TextStyle(Theme.TitleText, FontWeight.Bold, Theme.Text, Alignment.Center), Theme.CardInset, name: "Amount"));
        coins.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        var field = coins.SceneObject.AddComponent<PriceField>();
        // The children are found by position, icon at 0 and lettering at 1, so reordering the Row
        // arguments above breaks both lookups.
        field.icon = coins.GetChild(0).SceneObject.GetComponent<Image>();
        field.value = coins.GetChild(1).SceneObject.GetComponent<TextLabel>();
        field.value!.Wrap = false;
        popup.coinsField = field;
        popup.timeFillBar = ProgressBar(Theme.Coins, 0.25f);
        popup.timeRemain = Label(new TextStyle(Theme.SmallText, FontWeight.Bold, Theme.Text, Alignment.Left), name: "Filled");
        popup.maxTimeBar = Label(new TextStyle(Theme.SmallText, FontWeight.Bold, Theme.Text, Alignment.Right), name: "Capacity");
        var filled = Row(Theme.Gap * 0.4f, Icon("clock", 56), Words(new TextStyle(Theme.SmallText, FontWeight.Medium, Theme.QuietText, Alignment.Left), "money_box_filled"), Flexible(popup.timeRemain));
        var capacity = Row(Theme.Gap * 0.4f, Flexible(Words(new TextStyle(Theme.SmallText, FontWeight.Medium, Theme.QuietText, Alignment.Right), "money_box_capacity")), popup.maxTimeBar);
        // Lets clock, words and times keep their own heights within the row.
        foreach (var row in new[] { filled, capacity }) row.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        var fake = Node("NotSynced");
        fake.SceneObject.AddComponent<VerticalLayoutGroup>().With(g => { g.ControlChildWidth = g.ControlChildHeight = g.ExpandChildWidth = true; });
        popup.timeRemainFake = Label(new TextStyle(Theme.SmallText, FontWeight.Bold, Theme.Text, Alignment.Center), name: "FilledFake");
        popup.maxTimeBarFake = Label(new TextStyle(Theme.SmallText, FontWeight.Bold, Theme.QuietText, Alignment.Center), name: "CapacityFake");
        // Attachment order is display order in the vertical group, so the notice comes first and
        // the two times follow.
        Words(Theme.Quiet, "money_box_not_synced").Transform.SetParent(fake, keepWorld: false);
        popup.timeRemainFake.Transform.SetParent(fake, keepWorld: false);
        popup.maxTimeBarFake.Transform.SetParent(fake, keepWorld: false);
        popup.notSyncInfoBlock = fake.SceneObject;
        var ad = Button(Theme.VideoButton, popup.ShowAd, Icon("video", 80), Words(Theme.ButtonLabel, "money_box_double", CaseType.UpperCase));
        // This popup takes the button's transform, not its scene object or the button itself.
        popup.adButton = ad.Transform;
        // Collecting and closing share Hide; only the video button takes another path, through
        // ShowAd.
        var collect = Button(Theme.ConfirmButton, popup.Hide, Words(Theme.ButtonLabel, "money_box_collect", CaseType.UpperCase));
        var answers = Row(Theme.Gap * 1.2f, Flexible(collect), Flexible(ad));
        return Card(Header(Words(Theme.Title, "money_box_title", CaseType.UpperCase), popup.closeButton),
            Medallion(Picture(ArtIcons.Get("piggy"))),
            Words(Theme.Body, "money_box_descr"),
            Size(coins, height: 120),
            Column(Theme.Gap * 0.4f, default, Size(filled, height: 60), popup.timeFillBar, Size(capacity, height: 50)),
            fake,
            Size(answers, height: Theme.ButtonHeight));
    });

    public static Pause Settings() => Popup<Pause>(popup =>
    {
        popup.closeButton = CloseButton(popup.Hide);
        popup.closeByBackground = true;
        // Toggle writes the view straight into the popup through the out argument, which compiles
        // only while musicToggle is a field and not a property. The action goes in as a method
        // group and runs on each tap.
        var music = Toggle(popup.Music, out popup.musicToggle);
        var sound = Toggle(popup.Sound, out popup.soundToggle);
        return Card(Header(Words(Theme.Title, "settings_title", CaseType.UpperCase), popup.closeButton),
            ListRow("music", Words(Theme.Heading, "settings_music"), Words(Theme.Quiet, "settings_music_descr"), music),
            ListRow("sound", Words(Theme.Heading, "settings_sound"), Words(Theme.Quiet, "settings_sound_descr"), sound),
            Button(Theme.PlainButton, popup.MoreGames, Icon("gift", 80), Words(Theme.PlainButtonLabel, "settings_more_games", CaseType.UpperCase)));
    });

    // The kit's switch, driven by the dialog: a tap asks the rules, and the rules set what the switch shows.
    internal static Toggle Toggle(Action flip, out Pause.SwitchView view)
    {
        // Declared before the switch because the callback captures the variable, while the
        // component can only be added once the switch exists. A change raised in between finds
        // null and does nothing.
        SwitchFace? face = null;
        var toggle = Switch(true, _ => face?.Tapped());
        face = toggle.SceneObject.AddComponent<SwitchFace>();
        face.toggle = toggle;
        face.flip = flip;
        // The popup sees only the SwitchView side, so it can set the shown state without knowing
        // the kit's switch.
        view = face;
        return toggle;
    }
}

/// <summary>Shows a settings toggle's state on the kit's switch without raising its change.</summary>
public sealed class SwitchFace : Pause.SwitchView
{
    public Toggle? toggle;
    public Action? flip;
    /// <summary>
    /// True only while Draw is writing to the switch, which is how Tapped tells the popup's own
    /// change from a player's.
    /// </summary>
    private bool drawing;

    public void Tapped()
    {
        // Runs on every change the switch reports, and passes it on only when Draw did not cause
        // it. Without an action the tap is dropped.
        if (!drawing) flip?.Invoke();
    }

    // Setting the switch moves its knob through its change event, which must not count as a tap.
    protected override void Draw(bool on)
    {
        // Leaves early when there is no switch yet or it already shows the state, so a tap that
        // the popup confirms with the same value changes nothing more.
        if (toggle is null || toggle.IsOn == on) return;
        // The flag has to surround the assignment, because the change event fires inside it. With
        // the switch on, Draw(false) raises the flag, the event calls Tapped, Tapped ignores it,
        // and the flag drops again; without it, the redraw would flip the setting back.
        drawing = true;
        toggle.IsOn = on;
        drawing = false;
    }
}
