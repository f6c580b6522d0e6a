/*
 * Builds the console's window once, as scene objects under the console's own transform, and
 * afterwards only refreshes it. The toolbar's buttons change the console's filters, collapse flag
 * and log, not the labels. ConsoleOnScreen.Redraw notices the change when it next runs and calls
 * Show with a fresh list of lines. Show then recolours the switches from the console's state and
 * writes the lines into a pool of labels that grows but does not shrink.
 */
using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace TallowenSDK;

/// <summary>The window of the on-screen console: its lines in a scrolling list over the game, over a toolbar of Clear, the kinds of line and Collapse.</summary>
public sealed class ConsoleWindow
{
    /// <summary>
    /// Sizes more than the title: the toolbar's buttons are 1.5 times as high, 30, and the list's
    /// insets of 40 and 24 are worked out from it.
    /// </summary>
    private const float TitleHeight = 20;
    private const float LineFont = 14;
    private const float Margin = 20;
    private const float ToolWidth = 120;
    private static readonly Color ToolOn = new(0.45f, 0.45f, 0.45f);
    private static readonly Color ToolOff = new(0.2f, 0.2f, 0.2f);

    // Above every screen of the game: the console is a debugging aid and must never hide behind one.
    private const int SortingOrder = 27071;

    private static readonly Color Backdrop = new(0, 0, 0, 0.8f);
    private static readonly Color Warning = new(1, 0.92157f, 0.015686f);
    private static readonly Color Error = new(1, 0, 0);

    private readonly SceneObject root;
    private readonly ScrollView scroll;
    private readonly RectTransform content;
    private readonly List<TextLabel> lines = new();
    /// <summary>
    /// Pairs a button's face with a reading of the console's state, so the colour stays right even
    /// when something other than the button changes that state.
    /// </summary>
    private readonly List<(Image Face, Func<bool> IsOn)> toggles = new();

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

        // The toolbar: Clear, one switch per kind of line, then Collapse, spaced by the console's margin.
        var x = Margin;
        // The returned face is dropped because Clear has no on or off state; it keeps the colour
        // Tool gives it.
        Tool(panel, "Clear", ref x, console.Clear);
        foreach (var type in Enum.GetValues<LogLevel>())
            toggles.Add((Tool(panel, type.ToString(), ref x, () => console.logTypeFilters[type] = !console.logTypeFilters[type]),
                () => console.logTypeFilters[type]));
        toggles.Add((Tool(panel, "Collapse", ref x, () => console.isCollapsed = !console.isCollapsed), () => console.isCollapsed));

        // The buttons are 30 high around a centre at 20, so they reach up to 35; the inset of 40
        // clears them, and 24 clears the title.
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

    /// <summary>
    /// Counts the labels' own switches, so after the window is hidden it still gives the number
    /// from the last visible Show.
    /// </summary>
    public int LineCount => lines.Count(l => l.SceneObject.ActiveSelf);

    /// <summary>Shows the lines given, reusing the labels already made, and keeps to the bottom when it was there.</summary>
    public void Show(bool visible, IReadOnlyList<(string Text, int Count, LogLevel Type)> shown)
    {
        root.SetActive(visible);
        if (!visible) return;
        foreach (var (face, isOn) in toggles) face.Color = isOn() ? ToolOn : ToolOff;
        // Read before any label changes, since new lines alter the content's height and with it
        // the normalized position; 0 is the bottom.
        var atBottom = scroll.NormalizedPosition.Y <= 0.001f;
        while (lines.Count < shown.Count) lines.Add(Label(content.SceneObject, "", Color.White));
        // Runs over the pool, not the list, so that leftovers are switched off: with 5 labels and
        // 3 lines, labels 3 and 4 are hidden.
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

    /// <summary>
    /// Adds a button at x and moves x past it: from 20, the first is centred at 80 and leaves x at
    /// 160, so the next is centred at 220.
    /// </summary>
    private static Image Tool(SceneObject panel, string name, ref float x, Action clicked)
    {
        var tool = SceneObject.Create<RectTransform>(name, panel.Transform);
        ((RectTransform)tool.Transform).Place(Vector2.Zero, new Vector2(ToolWidth, TitleHeight * 1.5f), new Vector2(x + ToolWidth / 2, 20));
        var face = tool.AddComponent<Image>();
        face.Color = ToolOn;
        tool.AddComponent<Button>().Clicked += clicked;
        Label(tool, name, Color.White).RectTransform.Fill();
        x += ToolWidth + Margin;
        return face;
    }

    private static TextLabel Label(SceneObject parent, string text, Color color)
    {
        var label = SceneObject.Create<RectTransform>(text.Length > 0 ? text : "Line", parent.Transform).AddComponent<TextLabel>();
        label.Text = text;
        label.Color = color;
        label.FontSize = LineFont;
        label.Wrap = true;
        // A label lies over its button's face, so it must not take the pointer from the button.
        label.RaycastTarget = false;
        return label;
    }
}
