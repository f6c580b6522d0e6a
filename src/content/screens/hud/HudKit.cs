using System.Numerics;
using Game.UI;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Windows.Tools;
using static Data.Users.WalletInfo;
using static GlossAvenue.Content.Screens.Kit;

namespace GlossAvenue.Content.Screens.Hud;

/// <summary>The pieces the HUD is built from: money pills, round buttons with a caption, and words that follow the language.</summary>
public static class HudKit
{
    public const float PillHeight = 104;
    public const float RoundSize = 150;
    public const float HudEdge = 28;

    private const float CaptionInset = 6;

    /// <summary>The edge lanes: the side buttons stand in a narrow column at each edge, so the salon in the middle stays in view.</summary>
    public const float LaneSize = 108;

    /// <summary>How far a lane's centre lies in from its edge of the screen.</summary>
    public const float LaneCentre = HudEdge + 85;

    /// <summary>A label that shows a key's words and redraws them when the language changes.</summary>
    public static TextLabel Words(TextStyle style, string key, CaseType letters = CaseType.Normal, string name = "Words")
    {
        var label = Label(style, name: name);
        var words = label.SceneObject.AddComponent<LocalizeText>();
        words.Id = key;
        words.Letters = letters;
        return label;
    }

    /// <summary>A screen canvas for one HUD panel, drawn under every window.</summary>
    /// <remarks>Its groups keep to the window's own edges, so a wide window shows more of the salon between them.</remarks>
    public static RectTransform PanelRoot<T>(out T panel, int order) where T : UIItem, new()
    {
        var root = (RectTransform)SceneObject.Create<RectTransform>(typeof(T).Name).Transform;
        root.SceneObject.AddComponent<Canvas>().SortingOrder = order;
        root.SceneObject.AddComponent<CanvasScaler>();
        panel = root.SceneObject.AddComponent<T>();
        var area = Node(CanvasSafeAreaHelper.SafeAreaName);
        area.Fill();
        area.Transform.SetParent(root, keepWorld: false);
        root.SceneObject.AddComponent<CanvasSafeAreaHelper>();
        return area;
    }

    /// <summary>A dark glassy pill holding a money icon that overhangs its left end, and the counter.</summary>
    public static RectTransform MoneyPill(MoneyType type, out MoneyIndicator counter, out RectTransform iconPoint, float width = 330)
    {
        var pill = Panel(Theme.NoteFill with { A = 0.62f }, PillHeight * 0.5f, "MoneyPill");
        pill.Rect().Place(new Vector2(0, 0.5f), new Vector2(width, PillHeight));
        pill.Rect().Pivot = new Vector2(0, 0.5f);
        var icon = Picture(name: "MoneyIcon");
        icon.Rect().Place(new Vector2(0, 0.5f), new Vector2(PillHeight * 1.15f, PillHeight * 1.15f), new Vector2(PillHeight * 0.35f, 0));
        icon.Transform.SetParent(pill.Transform, keepWorld: false);
        var amount = Lettering(new TextStyle(Theme.HeadingText, FontWeight.Bold, Theme.OnColour, Alignment.Center), Theme.Text, name: "Amount");
        amount.Wrap = false;
        amount.Rect().Fill(PillHeight * 0.95f, 0, 22, 0);
        amount.Transform.SetParent(pill.Transform, keepWorld: false);
        counter = pill.SceneObject.AddComponent<MoneyIndicator>();
        counter.text = amount;
        counter.icon = icon;
        counter.moneyType = type;
        iconPoint = icon.Rect();
        return pill.Rect();
    }

    /// <summary>A round chunky button with an icon, and a caption on a ribbon under it.</summary>
    public static Button RoundButton(string icon, string captionKey, Action onClick, Theme.ButtonStyle? style = null, float size = RoundSize)
    {
        var button = Round(style ?? Theme.PlainButton, onClick, size, Icon(icon, size * 0.6f));
        button.SceneObject.Name = "Round";
        var ribbon = Panel(Theme.BrandDark, 22, "Caption");
        // A smaller button keeps the full ribbon, so its caption is lettered at the size of its neighbours'.
        var width = MathF.Max(size, RoundSize) + 16;
        ribbon.Rect().Place(new Vector2(0.5f, 0), new Vector2(width, 50), new Vector2(0, 4));
        Ignore(ribbon).Transform.SetParent(button.Transform, keepWorld: false);
        var caption = Words(new TextStyle(Theme.TinyText, FontWeight.Bold, Theme.OnColour, Alignment.Center), captionKey, name: "Caption");
        caption.Wrap = false;
        caption.MinFontSize = Theme.MinimumText;
        caption.Rect().Fill(CaptionInset, 2, CaptionInset, 2);
        caption.Transform.SetParent(ribbon.Transform, keepWorld: false);
        var fit = ribbon.SceneObject.AddComponent<CaptionRibbon>();
        (fit.caption, fit.width, fit.insets) = (caption, width, CaptionInset * 2 + 8);
        return button;
    }

    public static HudMotion Motion(Component on) => on.SceneObject.AddComponent<HudMotion>();
}
