using GlossAvenue.Engine.Rendering;
using SkiaSharp;

namespace GlossAvenue.Engine.Tests.UI;

/// <summary>Draws interface layers in software, as the renderer would, so tests and developers can look at widgets.</summary>
public static class UiRasterizer
{
    public static SKBitmap Draw(IEnumerable<UiLayer> layers, int width, int height, SKColor background)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(background);
        var images = new Dictionary<Texture, SKImage>();
        foreach (var layer in layers)
            if (layer.WorldMatrix is null) DrawLayer(canvas, layer, height, images);
        foreach (var image in images.Values) image.Dispose();
        canvas.Flush();
        return bitmap;
    }

    public static void Save(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }

    private static void DrawLayer(SKCanvas canvas, UiLayer layer, int height, Dictionary<Texture, SKImage> images)
    {
        foreach (var batch in layer.Batches)
        {
            var count = batch.IndexCount;
            var positions = new SKPoint[count];
            var uvs = new SKPoint[count];
            var colors = new SKColor[count];
            var image = batch.Texture is Texture2D t && !batch.BlurBehind ? ImageOf(t, images) : null;
            for (var i = 0; i < count; i++)
            {
                var v = layer.Vertices[layer.Indices[batch.FirstIndex + i]];
                positions[i] = new SKPoint(v.Position.X, height - v.Position.Y);
                uvs[i] = image is null ? default : new SKPoint(v.Uv.X * image.Width, v.Uv.Y * image.Height);
                colors[i] = Unpremultiply(v.Color);
            }
            canvas.Save();
            if (batch.Clip is { } clip)
                canvas.ClipRect(new SKRect(clip.Min.X, height - clip.Max.Y, clip.Max.X, height - clip.Min.Y));
            using var paint = new SKPaint { IsAntialias = false };
            if (image is not null)
                paint.Shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
            using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, image is null ? null : uvs, colors);
            canvas.DrawVertices(vertices, image is null ? SKBlendMode.Dst : SKBlendMode.Modulate, paint);
            canvas.Restore();
        }
    }

    private static SKImage ImageOf(Texture2D texture, Dictionary<Texture, SKImage> images)
    {
        if (images.TryGetValue(texture, out var known)) return known;
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var image = SKImage.FromPixelCopy(info, texture.Pixels);
        images[texture] = image;
        return image;
    }

    private static SKColor Unpremultiply(uint rgba)
    {
        var a = (byte)(rgba >> 24);
        if (a == 0) return SKColors.Transparent;
        byte Channel(int shift) => (byte)Math.Min(255, ((rgba >> shift) & 0xFF) * 255 / a);
        return new SKColor(Channel(0), Channel(8), Channel(16), a);
    }
}
