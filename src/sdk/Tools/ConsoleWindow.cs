using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace TallowenSDK;

/// <summary>The window of the on-screen console: its lines in a scrolling list over the game, with a Clear button.</summary>
public sealed class ConsoleWindow
{
    private const float TitleHeight = 20;
    private const float LineFont = 14;

    // Above every screen of the game: the console is a debugging aid and must never hide behind one.
    private const int SortingOrder = 27071;

    private static readonly Color Backdrop = new(0, 0, 0, 0.8f);
    private static readonly Color Warning = new(1, 0.92157f, 0.015686f);
    private static readonly Color Error = new(1, 0, 0);

    private readonly SceneObject root;
    private readonly ScrollView scroll;
    private readonly RectTransform content;
    private readonly List<TextLabel> lines = new();

    public ConsoleWindow(ConsoleOnScreen console)
    {
        root = SceneObject.Create<RectTransform>("Console", console.Transform);
        root.AddComponent<Canvas>().SortingOrder = SortingOrder;
        root.AddComponent<CanvasScaler>();

        var panel = SceneObject.Create<RectTransform>("Window", root.Transform);
        ((RectTransform)panel.Transform).Fill(20, 20, 20, 20);
        panel.AddComponent<Image>().Color = Backdrop;

        var title = Label(panel, "Console", Color.White);
        title.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(0, TitleHeight));
        title.RectTransform.AnchorMin = new Vector2(0, 1);
        title.RectTransform.AnchorMax = new Vector2(1, 1);
        title.RectTransform.Pivot = new Vector2(0.5f, 1);

        var clear = SceneObject.Create<RectTransform>("Clear", panel.Transform);
        ((RectTransform)clear.Transform).Place(new Vector2(0, 0), new Vector2(120, TitleHeight * 1.5f), new Vector2(70, 20));
        clear.AddComponent<Image>().Color = new Color(0.3f, 0.3f, 0.3f);
        clear.AddComponent<Button>().Clicked += console.Clear;
        Label(clear, "Clear", Color.White).RectTransform.Fill();

        var viewport = SceneObject.Create<RectTransform>("List", panel.Transform);
        ((RectTransform)viewport.Transform).Fill(8, TitleHeight * 2, 8, TitleHeight + 4);
        viewport.AddComponent<Image>().Color = Color.Clear;
        viewport.AddComponent<RectMask>();
        scroll = viewport.AddComponent<ScrollView>();

        var list = SceneObject.Create<RectTransform>("Lines", viewport.Transform);
        content = (RectTransform)list.Transform;
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        var column = list.AddComponent<VerticalLayoutGroup>();
        column.ControlChildWidth = column.ControlChildHeight = column.ExpandChildWidth = true;
        list.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = content;
    }

    public bool IsShown => root.ActiveSelf;

    public int LineCount => lines.Count(l => l.SceneObject.ActiveSelf);

    /// <summary>Shows the lines given, reusing the labels already made, and keeps to the bottom when it was there.</summary>
    public void Show(bool visible, IReadOnlyList<(string Text, int Count, LogLevel Type)> shown)
    {
        root.SetActive(visible);
        if (!visible) return;
        var atBottom = scroll.NormalizedPosition.Y <= 0.001f;
        while (lines.Count < shown.Count) lines.Add(Label(content.SceneObject, "", Color.White));
        for (var i = 0; i < lines.Count; i++)
        {
            var label = lines[i];
            var used = i < shown.Count;
            label.SceneObject.SetActive(used);
            if (!used) continue;
            var (text, count, type) = shown[i];
            label.Text = count > 1 ? $"{text}  ({count})" : text;
            label.Color = type switch { LogLevel.Error => Error, LogLevel.Warning => Warning, _ => Color.White };
        }
        if (atBottom) scroll.NormalizedPosition = Vector2.Zero;
    }

    private static TextLabel Label(SceneObject parent, string text, Color color)
    {
        var label = SceneObject.Create<RectTransform>(text.Length > 0 ? text : "Line", parent.Transform).AddComponent<TextLabel>();
        label.Text = text;
        label.Color = color;
        label.FontSize = LineFont;
        label.Wrap = true;
        label.RaycastTarget = false;
        return label;
    }
}
