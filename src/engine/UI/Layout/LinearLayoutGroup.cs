/*
 * Implements rows and columns with one algorithm, in which Vertical picks the main axis that
 * children are stacked along. Measure reports what the group needs by summing children along the
 * main axis and taking the largest across it. Arrange then totals the children's main sizes,
 * decides whether to shrink them or share out a surplus, and drives each child from a moving
 * cursor. MainSize and CrossSize supply the sizes, and the later passes of Arrange repeat the same
 * calls, so their results must not change between passes.
 */
using System.Numerics;

namespace GlossAvenue.Engine.UI;

/// <summary>Places children in a row or a column, sharing the room by their minimum, preferred and flexible sizes.</summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    private float spacing;
    private bool controlWidth = true, controlHeight = true, expandWidth, expandHeight;

    protected abstract bool Vertical { get; }

    public float Spacing { get => spacing; set { spacing = value; Changed(); } }

    /// <summary>The group sets its children's widths rather than leaving their own.</summary>
    public bool ControlChildWidth { get => controlWidth; set { controlWidth = value; Changed(); } }

    public bool ControlChildHeight { get => controlHeight; set { controlHeight = value; Changed(); } }

    /// <summary>Children share spare width even when they are not flexible.</summary>
    public bool ExpandChildWidth { get => expandWidth; set { expandWidth = value; Changed(); } }

    public bool ExpandChildHeight { get => expandHeight; set { expandHeight = value; Changed(); } }

    public override LayoutSize MeasureWidth(RectTransform rect) => Measure(rect, horizontal: true, 0);

    public override LayoutSize MeasureHeight(RectTransform rect, float width) => Measure(rect, horizontal: false, width);

    private LayoutSize Measure(RectTransform rect, bool horizontal, float width)
    {
        // True when the measured axis is the stacking one: width in a row, height in a column.
        var along = horizontal != Vertical;
        float min = 0, pref = 0, flex = 0;
        var count = 0;
        var childWidth = width - Padding.Horizontal;
        for (var i = 0; i < rect.ChildCount; i++)
        {
            var child = rect.GetChild(i);
            if (!LayoutMeasure.TakesPart(child)) continue;
            var c = (RectTransform)child;
            // Only a height measurement uses this width. A column that controls widths assumes the
            // whole inner width; otherwise the child's preferred width stands in.
            var w = Vertical && controlWidth ? childWidth : LayoutMeasure.Width(c).Preferred;
            var size = horizontal ? LayoutMeasure.Width(c) : LayoutMeasure.Height(c, w);
            if (!(horizontal ? controlWidth : controlHeight))
            {
                var natural = horizontal ? NaturalSize(c, rect.Rect.Size).X : NaturalSize(c, rect.Rect.Size).Y;
                // A child whose size the group does not control can neither shrink nor stretch, so
                // its minimum equals its preference and its flexible share is zero.
                size = new LayoutSize(natural, natural, 0);
            }
            if (along)
            {
                min += size.Min;
                pref += size.Preferred;
                flex += size.Flexible;
            }
            else
            {
                min = MathF.Max(min, size.Min);
                pref = MathF.Max(pref, size.Preferred);
                flex = MathF.Max(flex, size.Flexible);
            }
            count++;
        }
        // Three children with a spacing of 10 add 20; the count check keeps an empty group from
        // subtracting a gap.
        var extra = (horizontal ? Padding.Horizontal : Padding.Vertical) + (along && count > 1 ? spacing * (count - 1) : 0);
        return new LayoutSize(min + extra, pref + extra, flex);
    }

    internal override void Arrange(RectTransform rect)
    {
        var inner = rect.Rect.Size - new Vector2(Padding.Horizontal, Padding.Vertical);
        var count = 0;
        // Children left out are released to their own anchors here, before the early return, so
        // this also happens when no child takes part.
        for (var i = 0; i < rect.ChildCount; i++)
            if (LayoutMeasure.TakesPart(rect.GetChild(i))) count++;
            else if (rect.GetChild(i) is RectTransform skipped) skipped.DrivenRect = null;
        if (count == 0) return;
        var align = ChildAlignment.Fraction();
        var mainAvailable = (Vertical ? inner.Y : inner.X) - spacing * (count - 1);

        // Widths come first in both directions: heights of wrapped text depend on them.
        float totalMin = 0, totalPref = 0, totalFlex = 0;
        for (var i = 0; i < rect.ChildCount; i++)
        {
            if (!LayoutMeasure.TakesPart(rect.GetChild(i))) continue;
            var s = MainSize(rect, (RectTransform)rect.GetChild(i), inner);
            totalMin += s.Min;
            totalPref += s.Preferred;
            totalFlex += s.Flexible;
        }
        // When room is short, children move from preferred towards minimum by one common factor.
        // Minimums of 50 and 50, preferences of 100 and 200 and room for 200 give (200 - 100) /
        // (300 - 100) = 0.5, hence sizes of 75 and 125. Below the total minimum the factor stays
        // at 0 and the children overflow. Equal totals skip the division and keep the preferred
        // sizes.
        var shrink = mainAvailable < totalPref && totalPref > totalMin
            ? Math.Clamp((mainAvailable - totalMin) / (totalPref - totalMin), 0, 1) : 1f;
        var surplus = MathF.Max(0, mainAvailable - totalPref);
        var used = 0f;
        for (var i = 0; i < rect.ChildCount; i++)
        {
            if (!LayoutMeasure.TakesPart(rect.GetChild(i))) continue;
            var s = MainSize(rect, (RectTransform)rect.GetChild(i), inner);
            // Summed from final sizes because a surplus is used up only if some child is flexible;
            // otherwise it stays free for the alignment below.
            used += SizeOf(s, shrink, surplus, totalFlex);
        }
        used += spacing * (count - 1);
        var mainFree = (Vertical ? inner.Y : inner.X) - used;
        var cursor = Vertical ? mainFree * (1 - align.Y) : mainFree * align.X;
        // Overflowing children start at the leading padding and run past the far edge, whatever
        // the alignment.
        if (mainFree < 0) cursor = 0;

        for (var i = 0; i < rect.ChildCount; i++)
        {
            if (!LayoutMeasure.TakesPart(rect.GetChild(i))) continue;
            var child = (RectTransform)rect.GetChild(i);
            var main = SizeOf(MainSize(rect, child, inner), shrink, surplus, totalFlex);
            // Width is settled before height in both directions, so a row measures each child's
            // height at the width it really gets.
            var width = Vertical ? CrossSize(rect, child, inner.X, true, 0) : main;
            var height = Vertical ? main : CrossSize(rect, child, inner.Y, false, width);
            Vector2 size = new(width, height);
            if (Vertical)
                Drive(rect, child, Padding.Left + (inner.X - width) * align.X, Padding.Top + cursor, size);
            else
                Drive(rect, child, Padding.Left + cursor, Padding.Top + (inner.Y - height) * (1 - align.Y), size);
            cursor += main + spacing;
        }
    }

    /// <summary>
    /// The child's size along the stacking axis, before shrinking or sharing. A column works out
    /// the child's width first, as its height may depend on it. Expanding raises the flexible share
    /// to at least 1, so children with shares of 0 and 3 split a surplus 1 to 3.
    /// </summary>
    private LayoutSize MainSize(RectTransform rect, RectTransform child, Vector2 inner)
    {
        var controls = Vertical ? controlHeight : controlWidth;
        if (!controls)
        {
            var natural = Vertical ? NaturalSize(child, rect.Rect.Size).Y : NaturalSize(child, rect.Rect.Size).X;
            return new LayoutSize(natural, natural, 0);
        }
        var width = Vertical ? CrossSize(rect, child, inner.X, true, 0) : 0;
        var s = Vertical ? LayoutMeasure.Height(child, width) : LayoutMeasure.Width(child);
        var expand = Vertical ? expandHeight : expandWidth;
        return expand ? s with { Flexible = MathF.Max(s.Flexible, 1) } : s;
    }

    /// <summary>
    /// The child's size across the stacking axis. An expanding or flexible child fills the room;
    /// another keeps its preference up to that room. The minimum wins in both cases: with 200
    /// available, a preference of 260 gives 200, but a minimum of 220 gives 220.
    /// </summary>
    private float CrossSize(RectTransform rect, RectTransform child, float available, bool horizontal, float width)
    {
        var controls = horizontal ? controlWidth : controlHeight;
        if (!controls) return horizontal ? NaturalSize(child, rect.Rect.Size).X : NaturalSize(child, rect.Rect.Size).Y;
        var s = horizontal ? LayoutMeasure.Width(child) : LayoutMeasure.Height(child, width);
        var expand = horizontal ? expandWidth : expandHeight;
        if (expand || s.Flexible > 0) return MathF.Max(available, s.Min);
        return MathF.Max(s.Min, MathF.Min(s.Preferred, available));
    }

    /// <summary>
    /// Shrinking and sharing exclude each other, since a factor below 1 means there is no surplus.
    /// A surplus of 90 over flexible shares of 1 and 2 adds 30 and 60.
    /// </summary>
    private static float SizeOf(LayoutSize s, float shrink, float surplus, float totalFlex) =>
        shrink < 1 ? s.Min + (s.Preferred - s.Min) * shrink
        : s.Preferred + (totalFlex > 0 ? surplus * s.Flexible / totalFlex : 0);
}

/// <summary>Places children side by side, left to right.</summary>
public sealed class HorizontalLayoutGroup : LinearLayoutGroup
{
    protected override bool Vertical => false;
}

/// <summary>Places children in a column, top to bottom.</summary>
public sealed class VerticalLayoutGroup : LinearLayoutGroup
{
    protected override bool Vertical => true;
}
