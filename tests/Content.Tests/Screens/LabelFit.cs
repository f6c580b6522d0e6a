using System.Globalization;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Content.Tests.Screens;

/// <summary>Finds the labels of a laid-out tree that are shrunk below their peers, spill out of their box or lie across another label or icon.</summary>
internal static class LabelFit
{
    /// <summary>How far, in canvas units, drawn text may reach past its box or into a neighbour before it reads as a fault.</summary>
    private const float Slack = 2f;

    public static List<string> Faults(SceneObject root)
    {
        var labels = root.GetComponentsInChildren<TextLabel>().Where(Shown).ToList();
        // A box with no width yet belongs to a part the window lays out only once it is given its data.
        labels.RemoveAll(l => l.RectTransform.Rect.Width < 1);
        var faults = new List<string>();
        foreach (var label in labels) label.EnsureLayout();
        foreach (var label in labels)
        {
            var box = label.RectTransform.Rect;
            var text = TextBounds(label);
            if (text.Width > box.Width + Slack || text.Height > box.Height + Slack)
                faults.Add($"'{Name(label)}' needs {Size(text)} in a box of {Size(box)}");
        }
        // Labels of one size built by one piece of the kit (a row's name, a tab's caption, a price) are peers; one
        // shrunk to fit reads as a mistake beside them.
        // A number is left out: a price or count shrinks with its digits and need only stay in its box and off its coin.
        foreach (var peers in labels.Where(l => !IsNumber(l.Text)).GroupBy(l => (l.FontSize, l.Weight, l.SceneObject.Name, l.Transform.Parent?.SceneObject.Name)))
        {
            var full = peers.Max(l => l.ShownFontSize);
            foreach (var label in peers.Where(l => l.ShownFontSize < full - 0.75f))
                faults.Add($"'{Name(label)}' shrinks to {label.ShownFontSize:0.#} beside peers of {full:0.#}");
        }
        var drawn = labels.Select(l => (Label: l, Area: Visible(l, UiRect.Bounds(TextBounds(l), l.RectTransform.LayerMatrix)))).Where(d => d.Area.Width > 0).ToList();
        for (var i = 0; i < drawn.Count; i++)
            for (var j = i + 1; j < drawn.Count; j++)
                if (Shared(drawn[i].Area, drawn[j].Area) is { } overlap)
                    faults.Add($"'{Name(drawn[i].Label)}' lies over '{Name(drawn[j].Label)}' by {Size(overlap)}");
        // Icons are the pictures kept in proportion; sliced panels and stretched layers are what text is drawn on.
        var icons = root.GetComponentsInChildren<Image>().Where(i => i is { Sprite: not null, Type: ImageType.Simple, PreserveAspect: true } && Seen(i)).ToList();
        foreach (var (label, area) in drawn)
            foreach (var icon in icons)
            {
                // What lies outside the panel the text is drawn on is covered by that panel, as a badge covers its corner.
                if (!icon.Transform.IsChildOf(Surface(label, root))) continue;
                var iconArea = Visible(icon, UiRect.Bounds(Drawn(icon), icon.RectTransform.LayerMatrix));
                // An icon that holds the whole text is what the text is drawn on.
                if (iconArea.Width <= 0 || Holds(iconArea, area)) continue;
                if (Shared(area, iconArea) is { } overlap)
                    faults.Add($"'{Name(label)}' lies over the icon {icon.SceneObject.Name} by {Size(overlap)}");
            }
        return faults;
    }

    /// <summary>Where a label's drawn lines lie on its canvas.</summary>
    public static UiRect TextArea(TextLabel label)
    {
        label.EnsureLayout();
        return UiRect.Bounds(TextBounds(label), label.RectTransform.LayerMatrix);
    }

    /// <summary>The nearest panel under the label: the button, pill or card its text is drawn on.</summary>
    private static Transform Surface(TextLabel label, SceneObject root)
    {
        for (var t = label.Transform.Parent; t is not null && t != root.Transform; t = t.Parent)
            if (t.SceneObject.GetComponent<Image>() is { Type: ImageType.Sliced } panel && Seen(panel)) return t;
        return root.Transform;
    }

    private static bool Seen(Graphic graphic) =>
        graphic.IsActiveAndEnabled && graphic.SceneObject.ActiveInHierarchy && graphic.InheritedAlpha > 0.05f && graphic.Color.A > 0.05f;

    private static bool Shown(TextLabel label) => Seen(label) && !string.IsNullOrWhiteSpace(label.Text);

    /// <summary>The drawn lines' box in the label's own units.</summary>
    private static UiRect TextBounds(TextLabel label)
    {
        var layout = label.Layout;
        if (layout.Lines.Count == 0) return new UiRect(label.Origin, default);
        var scale = label.PixelScale;
        var left = Enumerable.Range(0, layout.Lines.Count).Min(label.LineLeft);
        var right = Enumerable.Range(0, layout.Lines.Count).Max(i => label.LineLeft(i) + layout.Lines[i].Width / scale);
        var top = label.Origin.Y;
        return UiRect.FromMinMax(new(left, top - layout.Height / scale), new(right, top));
    }

    /// <summary>The part of an icon's box its picture fills, kept in proportion.</summary>
    private static UiRect Drawn(Image icon)
    {
        var box = icon.RectTransform.Rect;
        var size = icon.Sprite!.Size;
        if (size.X <= 0 || size.Y <= 0) return box;
        var fit = MathF.Min(box.Width / size.X, box.Height / size.Y);
        var shown = size * fit;
        return new UiRect(box.Center - shown * 0.5f, shown);
    }

    private static UiRect Visible(Graphic graphic, UiRect area) => graphic.Clip is { } clip ? area.Intersect(clip) : area;

    private static UiRect? Shared(UiRect a, UiRect b)
    {
        var overlap = a.Intersect(b);
        return overlap.Width > Slack && overlap.Height > Slack ? overlap : null;
    }

    private static bool Holds(UiRect outer, UiRect inner) =>
        inner.Min.X >= outer.Min.X - Slack && inner.Min.Y >= outer.Min.Y - Slack && inner.Max.X <= outer.Max.X + Slack && inner.Max.Y <= outer.Max.Y + Slack;

    // Digits with at most a short suffix: "12 345", "1.23a", "12/40".
    private static bool IsNumber(string text) => text.Any(char.IsDigit) && text.Count(char.IsLetter) <= 1;

    private static string Name(TextLabel label) => label.Text.Replace("\n", " ", StringComparison.Ordinal);

    private static string Size(UiRect r) => string.Create(CultureInfo.InvariantCulture, $"{r.Width:0}x{r.Height:0}");
}
