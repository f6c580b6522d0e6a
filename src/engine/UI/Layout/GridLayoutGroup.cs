/*
 * Measures and arranges children in a grid of equal cells, whatever sizes the children ask for
 * themselves. MeasureWidth must choose a column count before any width is known, while
 * MeasureHeight and Arrange both take theirs from Shape, so the height asked for matches the rows
 * placed when the width is the same. Only children accepted by LayoutMeasure.TakesPart are counted
 * or given a cell.
 */
using System.Numerics;

namespace GlossAvenue.Engine.UI;

public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }

/// <summary>Places children in cells of one size, row by row from the top left, as in a shop's item grid.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private Vector2 cellSize = new(100, 100);
    private Vector2 spacing;
    private GridConstraint constraint;
    private int constraintCount = 2;

    public Vector2 CellSize { get => cellSize; set { cellSize = value; Changed(); } }

    public Vector2 Spacing { get => spacing; set { spacing = value; Changed(); } }

    public GridConstraint Constraint { get => constraint; set { constraint = value; Changed(); } }

    /// <summary>
    /// Kept at 1 or more because the column arithmetic divides by it.
    /// </summary>
    public int ConstraintCount { get => constraintCount; set { constraintCount = Math.Max(1, value); Changed(); } }

    public override LayoutSize MeasureWidth(RectTransform rect)
    {
        var n = Count(rect);
        // A fixed row count divides rounding up: 7 children in 3 rows need (7 + 2) / 3 = 3
        // columns. The flexible case asks for a nearly square grid, so 10 children prefer 4
        // columns.
        var columns = constraint switch
        {
            GridConstraint.FixedColumnCount => constraintCount,
            GridConstraint.FixedRowCount => (n + constraintCount - 1) / constraintCount,
            _ => (int)MathF.Ceiling(MathF.Sqrt(n)),
        };
        // A flexible grid can wrap down to a single column, so that is its minimum; a fixed one
        // cannot narrow, and its minimum equals its preferred width.
        var min = constraint == GridConstraint.Flexible ? Span(1, cellSize.X, spacing.X) : Span(columns, cellSize.X, spacing.X);
        return new LayoutSize(min + Padding.Horizontal, Span(columns, cellSize.X, spacing.X) + Padding.Horizontal, 0);
    }

    public override LayoutSize MeasureHeight(RectTransform rect, float width)
    {
        var rows = Shape(rect, width).Rows;
        var h = Span(rows, cellSize.Y, spacing.Y) + Padding.Vertical;
        return new LayoutSize(h, h, 0);
    }

    internal override void Arrange(RectTransform rect)
    {
        var (columns, rows) = Shape(rect, rect.Rect.Width);
        var n = Count(rect);
        // A lone, partly filled row is aligned by the cells it has: 2 children where 5 columns fit
        // make a block 2 cells wide.
        var block = new Vector2(Span(Math.Min(columns, n), cellSize.X, spacing.X), Span(rows, cellSize.Y, spacing.Y));
        var inner = rect.Rect.Size - new Vector2(Padding.Horizontal, Padding.Vertical);
        var align = ChildAlignment.Fraction();
        // A block wider than the room gets no offset and overflows to the right instead of
        // starting left of the padding.
        var left = Padding.Left + MathF.Max(0, inner.X - block.X) * align.X;
        var top = Padding.Top + MathF.Max(0, inner.Y - block.Y) * (1 - align.Y);
        var index = 0;
        for (var i = 0; i < rect.ChildCount; i++)
        {
            var t = rect.GetChild(i);
            if (!LayoutMeasure.TakesPart(t))
            {
                // Clears any rectangle from an earlier arrangement so that RectTransform.Place
                // goes back to the child's own anchors. The index does not advance, so no empty
                // cell is left.
                if (t is RectTransform skipped) skipped.DrivenRect = null;
                continue;
            }
            var column = index % columns;
            var row = index / columns;
            Drive(rect, (RectTransform)t, left + column * (cellSize.X + spacing.X), top + row * (cellSize.Y + spacing.Y), cellSize);
            index++;
        }
    }

    /// <summary>
    /// In the flexible case, adding one gap to the room lets each column cost a cell plus a gap:
    /// 320 inside the padding with cells of 100 and gaps of 10 gives 330 / 110 = 3. The 0.001 keeps
    /// rounding from losing a column that fits exactly. There is at least one column, which Arrange
    /// relies on when dividing.
    /// </summary>
    private (int Columns, int Rows) Shape(RectTransform rect, float width)
    {
        var n = Count(rect);
        int columns;
        if (constraint == GridConstraint.FixedColumnCount) columns = constraintCount;
        else if (constraint == GridConstraint.FixedRowCount) columns = Math.Max(1, (n + constraintCount - 1) / constraintCount);
        else columns = Math.Max(1, (int)MathF.Floor((width - Padding.Horizontal + spacing.X + 0.001f) / (cellSize.X + spacing.X)));
        return (columns, n == 0 ? 0 : (n + columns - 1) / columns);
    }

    private static int Count(RectTransform rect)
    {
        var n = 0;
        for (var i = 0; i < rect.ChildCount; i++)
            if (LayoutMeasure.TakesPart(rect.GetChild(i))) n++;
        return n;
    }

    /// <summary>
    /// Gaps lie only between cells: 3 cells of 100 with a gap of 10 span 320.
    /// </summary>
    private static float Span(int count, float cell, float gap) => count <= 0 ? 0 : count * cell + (count - 1) * gap;
}
