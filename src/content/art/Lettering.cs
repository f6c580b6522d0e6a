using GlossAvenue.Engine.UI;
using SkiaSharp;

namespace GlossAvenue.Content.Art;

/// <summary>Outlines of words for extruded signs, in the game's display face.</summary>
public static class Lettering
{
    private const float DesignSize = 100f;

    private static readonly Lazy<SKTypeface> face = new(() => InterFonts.Typeface(FontWeight.Bold));

    /// <summary>The face letters are cut from.</summary>
    public static SKTypeface Face() => face.Value;

    /// <summary>A word as a path at the design size, its baseline at y = 0 and its middle at x = 0.</summary>
    public static SKPath WordPath(string text, float tracking = 0f)
    {
        using var font = new SKFont(Face(), DesignSize);
        using var builder = new SKPathBuilder();
        var x = 0f;
        foreach (var letter in text)
        {
            var glyph = font.GetGlyph(letter);
            using var shape = font.GetGlyphPath(glyph);
            if (shape is not null) builder.AddPath(shape, x, 0);
            x += font.GetGlyphWidths([glyph], out _)[0] + tracking * DesignSize;
        }
        var path = builder.Detach();
        path.Offset(-(x - tracking * DesignSize) * 0.5f, 0);
        return path;
    }

    /// <summary>A word whose capitals stand <paramref name="capHeight"/> metres tall.</summary>
    public static Outline Word(string text, float capHeight, float tracking = 0f)
    {
        using var path = WordPath(text, tracking);
        using var simple = path.Simplify() ?? path;
        return Outline.FromPath(simple, capHeight / CapHeight(), 2.5f);
    }

    /// <summary>The word grown by <paramref name="margin"/> metres all round, as a backing that outlines its letters.</summary>
    public static Outline Halo(string text, float capHeight, float margin, float tracking = 0f)
    {
        var scale = capHeight / CapHeight();
        using var path = WordPath(text, tracking);
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 2f * margin / scale, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        using var stroke = paint.GetFillPath(path);
        using var grown = stroke.Op(path, SKPathOp.Union) ?? stroke;
        return Outline.FromPath(grown, scale, 6f);
    }

    private static float CapHeight()
    {
        using var font = new SKFont(Face(), DesignSize);
        var height = font.Metrics.CapHeight;
        return height > 0 ? height : DesignSize * 0.7f;
    }
}
