/*
 * Replaces an element's laid-out size, axis by axis, with the minimum or preferred size that
 * LayoutMeasure reports. Fit starts from the current rectangle, so an unconstrained axis keeps its
 * size.
 */
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.UI;

public enum FitMode { Unconstrained, MinSize, PreferredSize }

/// <summary>Sizes its own element to what its content asks for, such as a label that grows with its text.</summary>
public sealed class ContentSizeFitter : Behaviour
{
    private FitMode horizontal;
    private FitMode vertical;

    public FitMode HorizontalFit { get => horizontal; set { horizontal = value; Changed(); } }

    public FitMode VerticalFit { get => vertical; set { vertical = value; Changed(); } }

    internal void Fit(RectTransform rect)
    {
        var size = rect.Rect.Size;
        if (horizontal != FitMode.Unconstrained)
        {
            var w = LayoutMeasure.Width(rect);
            size.X = horizontal == FitMode.MinSize ? w.Min : w.Preferred;
        }
        if (vertical != FitMode.Unconstrained)
        {
            // Takes the width settled just above, not the old one, so wrapped text gets the height
            // that suits its new width.
            var h = LayoutMeasure.Height(rect, size.X);
            size.Y = vertical == FitMode.MinSize ? h.Min : h.Preferred;
        }
        var local = rect.LocalPosition;
        // Handing back the same pivot position keeps the pivot still: with a centred pivot,
        // growing from 100 to 140 adds 20 on both sides.
        rect.SetPlaced(new System.Numerics.Vector2(local.X, local.Y), size);
    }

    protected override void OnEnabled() => Changed();

    protected override void OnDisabled() => Changed();

    private void Changed() => (Transform as RectTransform)?.LayoutChanged();
}
