using GlossAvenue.Engine;
using GlossAvenue.Engine.UI;
using SkiaSharp;

namespace GlossAvenue.Content.Screens;

/// <summary>The sliced shapes the kit is drawn with: white rounded rectangles and their soft shadows, tinted where used.</summary>
public static class KitSprites
{
    /// <summary>A rounded rectangle with every corner of the radius.</summary>
    public static Sprite Rounded(float radius) => Make($"kit/rounded-{radius}", radius, 0, topOnly: false);

    /// <summary>Rounded at the top, square below: a header band over a card.</summary>
    public static Sprite TopRounded(float radius) => Make($"kit/top-{radius}", radius, 0, topOnly: true);

    /// <summary>A soft shadow of a rounded rectangle, spread by <paramref name="blur"/> on every side.</summary>
    public static Sprite Shadow(float radius, float blur) => Make($"kit/shadow-{radius}-{blur}", radius, blur, topOnly: false);

    private static Sprite Make(string name, float radius, float blur, bool topOnly)
    {
        var atlas = Runtime.Current.Get<SpriteAtlas>();
        if (atlas.Find(name) is { } made) return made;
        var r = (int)MathF.Ceiling(radius);
        var pad = (int)MathF.Ceiling(blur * 1.5f);
        var side = 2 * (r + pad) + 4;
        using var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            if (blur > 0) paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur * 0.5f);
            var box = new SKRect(pad, pad, side - pad, side - pad);
            using var shape = new SKRoundRect();
            var corner = new SKPoint(r, r);
            shape.SetRectRadii(box, topOnly ? [corner, corner, SKPoint.Empty, SKPoint.Empty] : [corner, corner, corner, corner]);
            canvas.DrawRoundRect(shape, paint);
        }
        var edge = r + pad + 1;
        return atlas.Add(name, bitmap, new System.Numerics.Vector4(edge, edge, edge, edge));
    }
}
