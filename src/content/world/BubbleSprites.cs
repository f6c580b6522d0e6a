using GlossAvenue.Content.Art.Icons;
using GlossAvenue.Engine;
using GlossAvenue.Engine.UI;
using SkiaSharp;
using static GlossAvenue.Content.Art.Icons.IconShapes;

namespace GlossAvenue.Content.World;

/// <summary>The pictures on the bubbles: the faces of the emotions, drawn as the icons are, and the timer's ring.</summary>
public static class BubbleSprites
{
    private const int RingSide = 128;

    /// <summary>A round face in a cool blue with a frown, raised brows and a tear.</summary>
    public static readonly IconRecipe SadFace = new("emotion_sad", [
        new(Circle(12, 12.5f, 10f), "#7CC4F0"),
        new(Circle(8.3f, 10.6f, 1.5f) + " " + Circle(15.7f, 10.6f, 1.5f), "#4A3153"),
        new(Line((6.2f, 7.6f), (9.6f, 6.6f)) + Line((17.8f, 7.6f), (14.4f, 6.6f)), "#4A3153", 1.2f),
        new("M7.8 18 Q12 13.8 16.2 18", "#4A3153", 1.6f),
        new("M5.6 13.2 C4.6 15 4.4 16.2 5.6 16.8 C6.8 16.2 6.6 15 5.6 13.2 Z", "#E8F6FF")]);

    public static Sprite Sad => Painted(SadFace);

    /// <summary>A white ring for an image to tint and fill.</summary>
    public static Sprite Ring
    {
        get
        {
            var atlas = Runtime.Current.Get<SpriteAtlas>();
            if (atlas.Find("bubble/ring") is { } made) return made;
            using var bitmap = new SKBitmap(new SKImageInfo(RingSide, RingSide, SKColorType.Rgba8888, SKAlphaType.Premul));
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                using var pen = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = RingSide * 0.12f };
                canvas.DrawCircle(RingSide / 2f, RingSide / 2f, RingSide * 0.43f, pen);
            }
            return atlas.Add("bubble/ring", bitmap);
        }
    }

    private static Sprite Painted(IconRecipe recipe)
    {
        var atlas = Runtime.Current.Get<SpriteAtlas>();
        var name = Icons.Prefix + recipe.Name;
        if (atlas.Find(name) is { } made) return made;
        using var bitmap = IconPainter.Paint(recipe);
        return atlas.Add(name, bitmap);
    }
}
