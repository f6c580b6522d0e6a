using System.Numerics;

namespace GlossAvenue.Engine.UI;

/// <summary>Maps between character indices of a label's plain text and places in its rectangle, for carets and taps.</summary>
public static class TextGeometry
{
    /// <summary>The caret's foot and height before the character at an index, in the label's local units.</summary>
    public static (Vector2 Foot, float Height) CaretAt(TextLabel label, int index)
    {
        label.EnsureLayout();
        var layout = label.Layout;
        var scale = label.PixelScale;
        var height = layout.LineHeight / scale;
        if (layout.Lines.Count == 0) return (new Vector2(label.LineLeftOrStart(), label.Origin.Y - height), height);
        var line = LineOf(label, index);
        var (start, end, width) = layout.Lines[line];
        var x = index < end && index >= start ? layout.X[index]
            : end > start ? layout.X[end - 1] + layout.Advance[end - 1] : 0;
        return (new Vector2(label.LineLeft(line) + x / scale, label.LineTop(line) - height), height);
    }

    /// <summary>The character index nearest a point in the label's local units.</summary>
    public static int IndexAt(TextLabel label, Vector2 local)
    {
        label.EnsureLayout();
        var layout = label.Layout;
        if (layout.Lines.Count == 0) return 0;
        var scale = label.PixelScale;
        var line = Math.Clamp((int)((label.Origin.Y - local.Y) / (layout.LineHeight / scale)), 0, layout.Lines.Count - 1);
        var (start, end, _) = layout.Lines[line];
        var x = (local.X - label.LineLeft(line)) * scale;
        for (var i = start; i < end; i++)
        {
            if (layout.Chars[i].Char == '\n') return i;
            if (x < layout.X[i] + layout.Advance[i] / 2) return i;
        }
        return end;
    }

    public static int LineStart(TextLabel label, int index) => label.Layout.Lines.Count == 0 ? 0 : label.Layout.Lines[LineOf(label, index)].Start;

    public static int LineEnd(TextLabel label, int index)
    {
        if (label.Layout.Lines.Count == 0) return 0;
        var (start, end, _) = label.Layout.Lines[LineOf(label, index)];
        // A wrapped line ends after its space; the caret belongs before it.
        return end > start && end < label.Layout.Chars.Count && label.Layout.Chars[end - 1].Char == ' ' ? end - 1 : end;
    }

    /// <summary>The index on the line above or below that sits nearest the same horizontal place.</summary>
    public static int Vertical(TextLabel label, int index, int direction)
    {
        label.EnsureLayout();
        var layout = label.Layout;
        if (layout.Lines.Count == 0) return index;
        var line = LineOf(label, index) + direction;
        if (line < 0) return 0;
        if (line >= layout.Lines.Count) return layout.Chars.Count;
        var (foot, height) = CaretAt(label, index);
        return IndexAt(label, new Vector2(foot.X, label.LineTop(line) - height / 2));
    }

    private static int LineOf(TextLabel label, int index)
    {
        var lines = label.Layout.Lines;
        // A wrapped line's end is the next line's start and belongs to it; a line ended by a newline keeps its end.
        for (var i = 0; i < lines.Count; i++)
            if (index < lines[i].End || (index == lines[i].End && (i == lines.Count - 1 || index < lines[i + 1].Start))) return i;
        return lines.Count - 1;
    }

    private static float LineLeftOrStart(this TextLabel label) =>
        label.RectTransform.Rect.Min.X + label.RectTransform.Rect.Width * label.Alignment.Fraction().X;
}
