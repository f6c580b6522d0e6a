using System.Numerics;
using Game.UI;
using GlossAvenue.Content.Art.Icons;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using static GlossAvenue.Content.Screens.Hud.HudKit;
using static GlossAvenue.Content.Screens.Kit;

namespace GlossAvenue.Content.Screens.Hud;

/// <summary>The overlay's two badges: the prestige medal with its fill, and the stats button with its load bars.</summary>
public static class HudBadges
{
    public const string PrestigeTalent = "talent_prestige";
    public const float StatsButton = 130;

    /// <summary>The width of a statistics bar, and so of the column they unfold in.</summary>
    public const float BarWidth = 440;

    private const float BarsHeight = 3 * 96 + 2 * 12;

    // From the smiley's holder, whose right edge is the smiley's: across the rest of the lane, whose captions
    // reach out wider than the smiley, the more so for long words, and down past the income.
    private const float BarsRight = LaneCentre + LaneReach - (LaneCentre - StatsButton / 2), BarsTop = 74;

    // How far from its centre the lane's widest caption may reach.
    private const float LaneReach = 120;

    public static PrestigeIndicator Prestige(out Transform point)
    {
        var holder = Node("Prestige");
        var indicator = holder.SceneObject.AddComponent<PrestigeIndicator>();
        var badge = Node("Badge");
        badge.Fill();
        badge.Transform.SetParent(holder, keepWorld: false);
        var plate = Kit.Round(Theme.PlainButton, indicator.Click, 170);
        plate.SceneObject.Name = "Medal";
        Ignore(plate).Rect().Place(new Vector2(0.5f, 1), new Vector2(170, 170), new Vector2(0, -85));
        plate.Transform.SetParent(badge, keepWorld: false);
        var icon = Icon("prestige", 112);
        Ignore(icon).Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(112, 112), new Vector2(0, 8));
        icon.Transform.SetParent(plate.Transform, keepWorld: false);
        var disc = Panel(Theme.Brand, 34, "Level");
        disc.Rect().Place(new Vector2(1, 1), new Vector2(72, 72), new Vector2(-26, -22));
        disc.Transform.SetParent(badge, keepWorld: false);
        var level = Lettering(new TextStyle(Theme.SmallText, FontWeight.Bold, Theme.OnColour, Alignment.Center), Theme.BrandDark, "1", "LevelText");
        level.Wrap = false;
        level.Rect().Fill();
        level.Transform.SetParent(disc.Transform, keepWorld: false);
        var track = Panel(Theme.NoteFill with { A = 0.62f }, 20, "Track");
        track.Rect().Place(new Vector2(0.5f, 0), new Vector2(180, 40), new Vector2(0, 24));
        track.Transform.SetParent(badge, keepWorld: false);
        var fill = Panel(Theme.Crystals, 14, "Fill");
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.Rect().Fill(6, 6, 6, 6);
        fill.Transform.SetParent(track.Transform, keepWorld: false);
        indicator.badge = badge.SceneObject;
        indicator.level = level;
        indicator.fill = fill;
        Motion(badge);
        indicator.attentionAnimation = Motion(icon);
        // Each prestige level raises the prestige talent, whose bonus the level popup shows.
        if (Data.DataController.Get<Data.TalentsList>()?[PrestigeTalent] is { } talent) indicator.rewards = [talent];
        point = icon.Transform;
        return indicator;
    }

    public static StatsShower Stats()
    {
        var holder = Node("Stats");
        var shower = holder.SceneObject.AddComponent<StatsShower>();
        var content = Node("Button");
        content.Fill();
        content.Transform.SetParent(holder, keepWorld: false);
        var button = Kit.Round(Theme.PlainButton, shower.Click, StatsButton);
        Ignore(button).Rect().Place(new Vector2(1, 1), new Vector2(StatsButton, StatsButton), new Vector2(-StatsButton / 2, -StatsButton / 2));
        button.Transform.SetParent(content, keepWorld: false);
        var back = Picture(Icons.Get("disc_plain"), name: "Back");
        back.Rect().Fill(2, 2, 2, 2);
        back.Transform.SetParent(button.Transform.GetChild(2), keepWorld: false);
        var face = Picture(Icons.Get("face_happy"), name: "Emote");
        face.Rect().Fill(12, 12, 12, 12);
        face.Transform.SetParent(back.Transform, keepWorld: false);
        var bars = Column(Theme.Gap * 0.5f, default,
            Bar<StatsBarCashes>("stats_bar_cashes"),
            Bar<StatsBarDepartment>("stats_bar_department"),
            Bar<StatsBarParking>("stats_bar_parking"));
        bars.SceneObject.GetComponent<VerticalLayoutGroup>()!.ChildAlignment = Alignment.TopRight;
        // Beside the smiley, clear of the right lane: an overloaded bar stays up for as long as the salon is
        // short of room, and over the lane it would hide the offers there all that while. The top keeps below
        // the income under the money.
        bars.Place(new Vector2(1, 1), new Vector2(BarWidth, BarsHeight), new Vector2(-BarsRight - BarWidth / 2, -BarsTop - BarsHeight / 2));
        bars.Transform.SetParent(content, keepWorld: false);
        shower.button = content.SceneObject;
        shower.buttonBack = back;
        shower.buttonNormal = Icons.Get("disc_plain");
        shower.buttonPressed = Icons.Get("disc_pressed");
        shower.buttonIcon = face;
        shower.happyEmote = Icons.Get("face_happy");
        shower.normalEmote = Icons.Get("face_normal");
        shower.sadEmote = Icons.Get("face_sad");
        shower.animator = Motion(button);
        return shower;
    }

    private static RectTransform Bar<T>(string nameKey) where T : StatsBar, new()
    {
        var back = Panel(Theme.Confirm, 30, "Bar");
        Size(back, BarWidth, 96);
        var style = new TextStyle(Theme.TinyText, FontWeight.Bold, Theme.OnColour, Alignment.Left);
        // The department bar writes its own name, so it takes no words of the template's.
        var name = typeof(T) == typeof(StatsBarDepartment)
            ? Label(style, name: "Name")
            : Words(style, nameKey, Tallowen.Localization.CaseType.UpperCase, "Name");
        // The name keeps clear of the widest reading, "100%", and wraps onto a second line beside it.
        name.Rect().Fill(26, 0, 170, 0);
        name.Transform.SetParent(back.Transform, keepWorld: false);
        var value = Lettering(new TextStyle(Theme.BodyText, FontWeight.Bold, Theme.OnColour, Alignment.Right), Theme.Text, name: "Value");
        value.Wrap = false;
        value.Rect().Fill(BarWidth - 170, 0, 26, 0);
        value.Transform.SetParent(back.Transform, keepWorld: false);
        back.SceneObject.AddComponent<CanvasGroup>();
        var bar = back.SceneObject.AddComponent<T>();
        bar.back = back;
        bar.valueText = value;
        bar.good = Theme.Confirm;
        bar.normal = Theme.Coins;
        bar.bad = Theme.Warning;
        if (bar is StatsBarDepartment department) department.nameField = name;
        return back.Rect();
    }
}
