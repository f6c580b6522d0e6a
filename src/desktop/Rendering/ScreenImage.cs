using GlossAvenue.Engine;
using SkiaSharp;

namespace GlossAvenue.Desktop.Rendering;

/// <summary>Pixels read back from the screen, rows from the bottom as OpenGL gives them, for tests, tools and screenshots.</summary>
public sealed class ScreenImage(int width, int height, byte[] rgba)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>RGBA, 8 bits a channel, the bottom row first.</summary>
    public byte[] Rgba { get; } = rgba;

    /// <summary>The colour at a pixel counted from the bottom left.</summary>
    public Color At(int x, int y)
    {
        var i = (Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)) * 4;
        return new Color(Rgba[i] / 255f, Rgba[i + 1] / 255f, Rgba[i + 2] / 255f, Rgba[i + 3] / 255f);
    }

    /// <summary>Writes the image as a PNG, the right way up.</summary>
    public void SavePng(string path)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var rowBytes = Width * 4;
        var flipped = new byte[Rgba.Length];
        for (var y = 0; y < Height; y++)
            Buffer.BlockCopy(Rgba, (Height - 1 - y) * rowBytes, flipped, y * rowBytes, rowBytes);
        // The screen's alpha carries nothing to show; a saved picture is opaque.
        for (var i = 3; i < flipped.Length; i += 4) flipped[i] = 255;
        System.Runtime.InteropServices.Marshal.Copy(flipped, 0, bitmap.GetPixels(), flipped.Length);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
