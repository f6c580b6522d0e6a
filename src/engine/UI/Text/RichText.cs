namespace GlossAvenue.Engine.UI;

/// <summary>One character to lay out, with the style its tags gave it and where it came from in the source.</summary>
public readonly record struct StyledChar(char Char, Color? Color, bool Bold, int SourceIndex);

/// <summary>Reads the few tags the interface's text uses: &lt;color=#RRGGBB&gt;, &lt;b&gt; and their closings; others stay as written.</summary>
public static class RichText
{
    public static void Parse(string text, bool tags, List<StyledChar> output)
    {
        output.Clear();
        Span<Color> colors = stackalloc Color[8];
        var depth = 0;
        var bold = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (tags && c == '<' && TryTag(text, i, out var end, out var kind, out var color))
            {
                switch (kind)
                {
                    case Tag.Color when depth < colors.Length: colors[depth++] = color; break;
                    case Tag.EndColor when depth > 0: depth--; break;
                    case Tag.Bold: bold++; break;
                    case Tag.EndBold when bold > 0: bold--; break;
                }
                i = end;
                continue;
            }
            output.Add(new StyledChar(c, depth > 0 ? colors[depth - 1] : null, bold > 0, i));
        }
    }

    /// <summary>The text without its tags, as a player would read it.</summary>
    public static string Strip(string text)
    {
        var chars = new List<StyledChar>();
        Parse(text, true, chars);
        return string.Create(chars.Count, chars, static (span, list) =>
        {
            for (var i = 0; i < span.Length; i++) span[i] = list[i].Char;
        });
    }

    private enum Tag { Color, EndColor, Bold, EndBold }

    private static bool TryTag(string text, int start, out int end, out Tag kind, out Color color)
    {
        color = default;
        kind = default;
        end = text.IndexOf('>', start);
        if (end < 0) return false;
        var body = text.AsSpan(start + 1, end - start - 1);
        if (body.SequenceEqual("b")) kind = Tag.Bold;
        else if (body.SequenceEqual("/b")) kind = Tag.EndBold;
        else if (body.SequenceEqual("/color")) kind = Tag.EndColor;
        else if (body.StartsWith("color=#") && body.Length is 13 or 15)
        {
            try { color = Color.FromHex(body[6..].ToString()); }
            catch (FormatException) { return false; }
            kind = Tag.Color;
        }
        else return false;
        return true;
    }
}
