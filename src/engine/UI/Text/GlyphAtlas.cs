using System.Numerics;
using GlossAvenue.Engine.Rendering;
using SkiaSharp;

namespace GlossAvenue.Engine.UI;

/// <summary>One rasterised glyph: where it lies in its page and where it sits against the pen, in pixels.</summary>
public readonly record struct GlyphImage(Texture2D? Page, Vector2 AtlasMin, Vector2 Size, Vector2 Offset)
{
    public bool IsEmpty => Page is null;
}

/// <summary>
/// The glyphs of a run, rasterised on first use at the exact pixel size shown into coverage pages,
/// so text stays sharp at every window size. Also the run's font metrics.
/// </summary>
public sealed class GlyphAtlas : RuntimeSystem
{
    private const int PageSize = 1024;
    private readonly List<(Texture2D Texture, ShelfPacker Packer)> pages = new();
    /// <summary>Glyph images per pixel are drawn at this many horizontal offsets, so spacing stays even at small sizes.</summary>
    public const int SubpixelSteps = 4;

    private readonly Dictionary<(FontWeight, ushort, int, int), GlyphImage> images = new();
    private readonly Dictionary<(FontWeight, char), (ushort Glyph, float Advance)> advances = new();
    private readonly SKFont[] fonts = new SKFont[4];
    private readonly ushort[] oneGlyph = new ushort[1];
    private readonly float[] oneWidth = new float[1];

    public int PageCount => pages.Count;

    public Texture2D Page(int index) => pages[index].Texture;

    /// <summary>The glyph for a character and its advance at a size of one pixel.</summary>
    public (ushort Glyph, float Advance) Char(FontWeight weight, char c)
    {
        if (advances.TryGetValue((weight, c), out var known)) return known;
        var font = Font(weight, 64);
        var glyph = font.GetGlyph(c);
        oneGlyph[0] = glyph;
        font.GetGlyphWidths(oneGlyph, oneWidth, Span<SKRect>.Empty);
        var made = (glyph, oneWidth[0] / 64f);
        advances[(weight, c)] = made;
        return made;
    }

    /// <summary>Whether the typeface draws the character rather than a missing-glyph box.</summary>
    public bool Has(FontWeight weight, char c) => Char(weight, c).Glyph != 0;

    /// <summary>Ascent above the baseline and line height for one pixel of size.</summary>
    public (float Ascent, float LineHeight) Metrics(FontWeight weight)
    {
        var m = Font(weight, 64).Metrics;
        return (-m.Ascent / 64f, (m.Descent - m.Ascent + m.Leading) / 64f);
    }

    /// <summary>
    /// The glyph's image at a pixel size, shifted right by <paramref name="subpixel"/> / <see cref="SubpixelSteps"/>
    /// of a pixel, with an outline of the given width in pixels when above zero.
    /// </summary>
    public GlyphImage Get(FontWeight weight, ushort glyph, int pixelSize, float outline = 0, int subpixel = 0)
    {
        var key = (weight, glyph, pixelSize, (int)MathF.Round(outline * 4) * SubpixelSteps + subpixel);
        if (images.TryGetValue(key, out var image)) return image;
        image = Rasterise(weight, glyph, pixelSize, MathF.Round(outline * 4) / 4f, subpixel / (float)SubpixelSteps);
        images[key] = image;
        return image;
    }

    public override void Shutdown()
    {
        foreach (var font in fonts) font?.Dispose();
    }

    private SKFont Font(FontWeight weight, float size)
    {
        var font = fonts[(int)weight] ??= new SKFont(InterFonts.Typeface(weight))
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };
        font.Size = size;
        return font;
    }

    private GlyphImage Rasterise(FontWeight weight, ushort glyph, int pixelSize, float outline, float shift)
    {
        using var path = Font(weight, pixelSize).GetGlyphPath(glyph);
        if (path is null || path.IsEmpty) return default;
        if (shift != 0) path.Offset(shift, 0);
        var bounds = path.Bounds;
        bounds.Inflate(outline + 1, outline + 1);
        var left = (int)MathF.Floor(bounds.Left);
        var top = (int)MathF.Floor(bounds.Top);
        var w = (int)MathF.Ceiling(bounds.Right) - left;
        var h = (int)MathF.Ceiling(bounds.Bottom) - top;
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { IsAntialias = true, Color = SKColors.White })
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-left, -top);
            if (outline > 0)
            {
                paint.Style = SKPaintStyle.StrokeAndFill;
                paint.StrokeWidth = outline * 2;
                paint.StrokeJoin = SKStrokeJoin.Round;
            }
            canvas.DrawPath(path, paint);
        }
        var (page, x, y) = Allocate(w, h);
        var source = bitmap.GetPixelSpan();
        var rgba = new byte[w * h * 4];
        for (var row = 0; row < h; row++)
            for (var col = 0; col < w; col++)
            {
                // White coverage, premultiplied, so the glyph draws right even where the coverage flag is ignored.
                var a = source[row * bitmap.RowBytes + col];
                var at = (row * w + col) * 4;
                rgba[at] = rgba[at + 1] = rgba[at + 2] = rgba[at + 3] = a;
            }
        page.Write(x, y, w, h, rgba);
        return new GlyphImage(page, new Vector2(x, y), new Vector2(w, h), new Vector2(left, top));
    }

    private (Texture2D Page, int X, int Y) Allocate(int w, int h)
    {
        foreach (var (texture, packer) in pages)
            if (packer.TryPlace(w, h, out var x, out var y)) return (texture, x, y);
        // A window's renderer keeps its own copy of a page, so it may take the pixels rather than hold them twice.
        var page = (new Texture2D($"ui-glyphs-{pages.Count}", PageSize, PageSize) { RendererMayTakePixels = true }, new ShelfPacker(PageSize, PageSize, 1));
        pages.Add(page);
        if (!page.Item2.TryPlace(w, h, out var px, out var py))
            throw new InvalidOperationException($"A glyph of {w}x{h} pixels does not fit a glyph page");
        return (page.Item1, px, py);
    }
}
