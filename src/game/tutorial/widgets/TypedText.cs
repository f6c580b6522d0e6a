using System.Text;

namespace Game.Tutorial;

/// <summary>The start of a text with markup, counted in visible characters, so typing it out never shows half a tag.</summary>
internal static class TypedText
{
    public static int VisibleLength(string text)
    {
        var count = 0;
        var inTag = false;
        foreach (var c in text)
        {
            if (c == '<') inTag = true;
            else if (c == '>' && inTag) inTag = false;
            else if (!inTag) count++;
        }
        return count;
    }

    public static string Prefix(string text, int visible)
    {
        var result = new StringBuilder(text.Length);
        var count = 0;
        var inTag = false;
        foreach (var c in text)
        {
            if (c == '<') inTag = true;
            if (inTag || count < visible)
            {
                // Tags are kept whole, so colours and weights opened so far stay in force.
                if (!inTag) count++;
                result.Append(c);
            }
            if (c == '>' && inTag) inTag = false;
        }
        return result.ToString();
    }
}
