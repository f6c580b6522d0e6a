using GlossAvenue.Engine.UI;

namespace GlossAvenue.Scenarios.Tests;

/// <summary>Where a label's letters are drawn on the screen, which may be far less than its box.</summary>
internal static class DrawnText
{
    public static UiRect? On(TextLabel label)
    {
        label.EnsureLayout();
        var lines = label.Layout.Lines;
        if (lines.Count == 0) return null;
        var left = Enumerable.Range(0, lines.Count).Min(label.LineLeft);
        var right = Enumerable.Range(0, lines.Count).Max(i => label.LineLeft(i) + lines[i].Width / label.PixelScale);
        var local = UiRect.FromMinMax(new(left, label.Origin.Y - label.Layout.Height / label.PixelScale), new(right, label.Origin.Y));
        return UiRect.Bounds(local, label.RectTransform.LayerMatrix);
    }
}
