using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;
using SkiaSharp;

namespace GlossAvenue.Content.World;

/// <summary>The particle pictures of the world's effects, painted once per run in code: a sparkle star, a confetti flake, a soft glow.</summary>
public static class EffectSprites
{
    private const int Side = 64;

    private static readonly RunLocal<Dictionary<string, Texture2D>> made = new(() => new Dictionary<string, Texture2D>());

    /// <summary>A four-pointed star with a bright core, white so the particle colour tints it.</summary>
    public static Texture2D Sparkle => Get("fx/sparkle", canvas =>
    {
        using var glow = new SKPaint { IsAntialias = true, Shader = Radial(new SKColor(255, 255, 255, 150), 0.42f) };
        canvas.DrawCircle(Side / 2f, Side / 2f, Side * 0.42f, glow);
        using var star = new SKPaint { IsAntialias = true, Color = SKColors.White };
        // Curved arms that pinch to a narrow waist read as a glint rather than a plain cross.
        using var path = SKPath.ParseSvgPathData("M32 1.3 Q37.8 26.2 62.7 32 Q37.8 37.8 32 62.7 Q26.2 37.8 1.3 32 Q26.2 26.2 32 1.3 Z");
        canvas.DrawPath(path, star);
    });

    /// <summary>A small rounded flake with a lighter band, so that a spinning piece catches the light.</summary>
    public static Texture2D Confetti => Get("fx/confetti", canvas =>
    {
        using var flake = new SKPaint { IsAntialias = true, Color = new SKColor(214, 214, 214) };
        var body = new SKRect(Side * 0.2f, Side * 0.32f, Side * 0.8f, Side * 0.68f);
        canvas.DrawRoundRect(body, 6, 6, flake);
        using var shine = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(body, 6, 6), antialias: true);
        canvas.DrawRect(new SKRect(body.Left, Side * 0.38f, body.Right, Side * 0.48f), shine);
        canvas.Restore();
    });

    /// <summary>A round glow that fades to nothing at its rim.</summary>
    public static Texture2D Glow => Get("fx/glow", canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Shader = Radial(SKColors.White, 0.5f) };
        canvas.DrawCircle(Side / 2f, Side / 2f, Side * 0.5f, paint);
    });

    private static SKShader Radial(SKColor centre, float radius) => SKShader.CreateRadialGradient(
        new SKPoint(Side / 2f, Side / 2f), Side * radius, [centre, centre.WithAlpha(0)], [0f, 1f], SKShaderTileMode.Clamp);

    private static Texture2D Get(string name, Action<SKCanvas> paint)
    {
        var cache = made.Value;
        if (cache.TryGetValue(name, out var texture)) return texture;
        // World materials blend straight alpha, unlike the interface atlas.
        using var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            paint(canvas);
        }
        texture = new Texture2D(name, Side, Side);
        bitmap.GetPixelSpan().CopyTo(texture.Pixels);
        texture.MarkChanged();
        cache[name] = texture;
        return texture;
    }
}
