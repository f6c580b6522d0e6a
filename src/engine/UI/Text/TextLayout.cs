namespace GlossAvenue.Engine.UI;

/// <summary>A line of laid-out text: its characters and its width in pixels, trailing spaces left out.</summary>
public readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Breaks styled characters into lines at a pixel size and width, placing each character along its line.</summary>
public sealed class TextLayout
{
    private readonly List<float> x = new();
    private readonly List<float> advance = new();

    public List<StyledChar> Chars { get; } = new();

    public List<TextLine> Lines { get; } = new();

    /// <summary>Each character's pen position from its line's start, in pixels.</summary>
    public IReadOnlyList<float> X => x;

    public IReadOnlyList<float> Advance => advance;

    public float Width { get; private set; }

    public int PixelSize { get; private set; }

    public float Ascent { get; private set; }

    public float LineHeight { get; private set; }

    public float Height => Lines.Count * LineHeight;

    /// <summary>Lays out <see cref="Chars"/>; a width of infinity never wraps.</summary>
    public void Run(GlyphAtlas glyphs, FontWeight weight, int pixelSize, float maxWidth, float lineSpacing)
    {
        PixelSize = pixelSize;
        var (ascent, lineHeight) = glyphs.Metrics(weight);
        Ascent = ascent * pixelSize;
        LineHeight = lineHeight * pixelSize * lineSpacing;
        x.Clear();
        advance.Clear();
        Lines.Clear();
        Width = 0;
        for (var i = 0; i < Chars.Count; i++)
        {
            var c = Chars[i];
            x.Add(0);
            advance.Add(c.Char == '\n' ? 0 : glyphs.Char(c.Bold ? FontWeight.Bold : weight, c.Char).Advance * pixelSize);
        }
        var lineStart = 0;
        var pen = 0f;
        var lastBreak = -1;
        for (var i = 0; i < Chars.Count; i++)
        {
            var c = Chars[i].Char;
            if (c == '\n')
            {
                EndLine(lineStart, i);
                lineStart = i + 1;
                pen = 0;
                lastBreak = -1;
                continue;
            }
            if (c != ' ' && pen + advance[i] > maxWidth + 0.01f && i > lineStart)
            {
                // Break after the last space if the line has one, else inside the word.
                var next = lastBreak >= lineStart ? lastBreak + 1 : i;
                EndLine(lineStart, next);
                lineStart = next;
                pen = 0;
                for (var j = next; j < i; j++)
                {
                    x[j] = pen;
                    pen += advance[j];
                }
                lastBreak = -1;
            }
            x[i] = pen;
            pen += advance[i];
            if (c == ' ') lastBreak = i;
        }
        EndLine(lineStart, Chars.Count);
    }

    /// <summary>Drops lines beyond a count, ending the last kept one with an ellipsis that fits the width.</summary>
    public void Truncate(GlyphAtlas glyphs, FontWeight weight, int maxLines, float maxWidth, bool ellipsis)
    {
        if (Lines.Count <= maxLines) return;
        Lines.RemoveRange(maxLines, Lines.Count - maxLines);
        if (!ellipsis || maxLines == 0) return;
        var last = Lines[^1];
        var dots = glyphs.Char(weight, '…').Advance * PixelSize;
        var end = last.End;
        while (end > last.Start && x[end - 1] + advance[end - 1] + dots > maxWidth) end--;
        while (end > last.Start && Chars[end - 1].Char == ' ') end--;
        var source = end < Chars.Count ? Chars[end].SourceIndex : Chars[^1].SourceIndex + 1;
        var at = end;
        if (at < Chars.Count) Chars[at] = new StyledChar('…', Chars[Math.Max(last.Start, at - 1)].Color, false, source);
        else
        {
            Chars.Add(new StyledChar('…', null, false, source));
            x.Add(0);
            advance.Add(0);
        }
        x[at] = end > last.Start ? x[end - 1] + advance[end - 1] : 0;
        advance[at] = dots;
        Lines[^1] = new TextLine(last.Start, at + 1, x[at] + dots);
    }

    private void EndLine(int start, int end)
    {
        var visibleEnd = end;
        while (visibleEnd > start && Chars[visibleEnd - 1].Char is ' ' or '\n') visibleEnd--;
        var width = visibleEnd > start ? x[visibleEnd - 1] + advance[visibleEnd - 1] : 0;
        Lines.Add(new TextLine(start, end, width));
        Width = MathF.Max(Width, width);
    }
}
