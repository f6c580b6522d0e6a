/*
 * Turns a recipe into a square bitmap by drawing back to front: one shadow, then the outlines of
 * the whole icon, then each layer's seam and fill. Shape first turns every layer, stroked or not,
 * into a closed area, so the later passes treat them alike. A recipe needs at least one layer, as
 * the first one's fill sets the outline colour, and the caller must dispose of the bitmap.
 */
using GlossAvenue.Engine;
using SkiaSharp;

namespace GlossAvenue.Content.Art.Icons;

/// <summary>
/// Rasterises icon recipes in the one house style: a soft drop shadow, a dark outline of fixed weight round the
/// whole shape, fills lit from the top left with a gloss on the lit side, and a fine seam between layers.
/// </summary>
public static class IconPainter
{
    /// <summary>Outline weight in units of the 24-unit square; the same for every icon.</summary>
    public const float OutlineWeight = 1.15f;

    /// <summary>Pixels a side of a painted icon.</summary>
    public const int Size = 128;

    /// <summary>
    /// Leaves room round the 24-unit square for the outline; at 128 pixels the scale is 128 / 28.4,
    /// about 4.5, so this is about 10 pixels.
    /// </summary>
    private const float Margin = 2.2f;
    private static readonly SKPoint LightFrom = new(-0.35f, -0.55f);
    /// <summary>
    /// The shadow's 74, 49, 83 is this same colour written out again, so change both together.
    /// </summary>
    private static readonly Color Ink = Color.FromHex("#4A3153");

    public static SKBitmap Paint(IconRecipe recipe, int size = Size)
    {
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var scale = size / (24f + Margin * 2);
        canvas.Scale(scale);
        canvas.Translate(Margin, Margin);
        var shapes = recipe.Layers.Select(Shape).ToArray();
        try
        {
            var outline = Outline(recipe.Layers[0].Fill);
            DrawShadow(canvas, shapes);
            // The pen is centred on the edge, so half of its doubled width shows outside and the
            // fills cover the rest. Every outline goes down before any fill, or a later layer's
            // outline would cut across the layers beneath it.
            using (var stroke = Pen(outline, OutlineWeight * 2))
                foreach (var shape in shapes) canvas.DrawPath(shape, stroke);
            for (var i = 0; i < shapes.Length; i++)
            {
                if (i > 0)
                    using (var seam = Pen(outline, OutlineWeight * 0.7f))
                        canvas.DrawPath(shapes[i], seam);
                Fill(canvas, shapes[i], recipe.Layers[i].Fill);
            }
        }
        finally
        {
            foreach (var shape in shapes) shape.Dispose();
        }
        return bitmap;
    }

    private static SKPath Shape(IconLayer layer)
    {
        // The using disposes of the parsed path, so a filled layer returns a copy. Text that does
        // not parse gives an empty path, and even-odd filling makes an inner loop a hole whatever
        // its direction.
        using var line = SKPath.ParseSvgPathData(layer.Path) ?? new SKPath();
        if (layer.Stroke <= 0) return new SKPath(line) { FillType = SKPathFillType.EvenOdd };
        using var pen = Pen(Color.White, layer.Stroke);
        return pen.GetFillPath(line);
    }

    private static void DrawShadow(SKCanvas canvas, SKPath[] shapes)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = new SKColor(74, 49, 83, 70),
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = OutlineWeight * 2,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.6f),
        };
        canvas.Save();
        canvas.Translate(0.5f, 1.1f);
        foreach (var shape in shapes) canvas.DrawPath(shape, paint);
        canvas.Restore();
    }

    private static void Fill(SKCanvas canvas, SKPath shape, Color colour)
    {
        var bounds = shape.Bounds;
        var centre = new SKPoint(bounds.MidX, bounds.MidY);
        // For a 16 by 16 shape centred on (12, 12) the reach is 9.6, so the gradient runs from
        // (8.64, 6.72) to (15.36, 17.28); y grows downwards.
        var reach = MathF.Max(bounds.Width, bounds.Height) * 0.6f;
        var lit = new SKPoint(centre.X + LightFrom.X * reach, centre.Y + LightFrom.Y * reach);
        var shaded = new SKPoint(centre.X - LightFrom.X * reach, centre.Y - LightFrom.Y * reach);
        using var shader = SKShader.CreateLinearGradient(lit, shaded,
            [Skia(Color.Lerp(colour, Color.White, 0.32f)), Skia(colour), Skia(colour * 0.8f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(shape, paint);
        // The gloss sits on the lit side only, clipped to the shape.
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        using var gloss = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 80) };
        canvas.DrawOval(new SKRect(bounds.Left + bounds.Width * 0.08f, bounds.Top + bounds.Height * 0.04f,
            bounds.Left + bounds.Width * 0.62f, bounds.Top + bounds.Height * 0.36f), gloss);
        canvas.Restore();
    }

    private static SKPaint Pen(Color colour, float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        Color = Skia(colour),
    };

    /// <summary>
    /// Alpha is set last, so the line stays opaque whatever the fill's alpha.
    /// </summary>
    private static Color Outline(Color main) => Color.Lerp(main * 0.45f, Ink, 0.55f) with { A = 1f };

    private static SKColor Skia(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    private static byte Byte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0, 255);
}
