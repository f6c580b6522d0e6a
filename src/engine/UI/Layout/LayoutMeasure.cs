using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.UI;

/// <summary>Measures what an element asks of a layout: from its group, else its graphic, then its layout element's overrides.</summary>
public static class LayoutMeasure
{
    public static LayoutSize Width(RectTransform rect)
    {
        var measured = default(LayoutSize);
        if (Find<LayoutGroup>(rect) is { } group) measured = group.MeasureWidth(rect);
        else if (Find<Graphic>(rect) is { } graphic) measured = new LayoutSize(0, graphic.PreferredWidth, 0);
        return Find<LayoutElement>(rect) is { } element ? element.Apply(measured, horizontal: true) : measured;
    }

    /// <summary>The height, given the width the element will have, since wrapped text grows as it narrows.</summary>
    public static LayoutSize Height(RectTransform rect, float width)
    {
        var measured = default(LayoutSize);
        if (Find<LayoutGroup>(rect) is { } group) measured = group.MeasureHeight(rect, width);
        else if (Find<Graphic>(rect) is { } graphic) measured = new LayoutSize(0, graphic.PreferredHeight(width), 0);
        return Find<LayoutElement>(rect) is { } element ? element.Apply(measured, horizontal: false) : measured;
    }

    /// <summary>Whether a layout group places this child, rather than its own anchors.</summary>
    public static bool TakesPart(Transform child) =>
        child is RectTransform && child.SceneObject.ActiveInHierarchy && Find<LayoutElement>(child) is not { IgnoreLayout: true };

    internal static T? Find<T>(Transform t) where T : Behaviour
    {
        var components = t.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T { IsActiveAndEnabled: true } found) return found;
        return null;
    }
}
