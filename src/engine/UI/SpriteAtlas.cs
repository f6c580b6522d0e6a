using System.Numerics;
using GlossAvenue.Engine.Rendering;
using SkiaSharp;

namespace GlossAvenue.Engine.UI;

/// <summary>The interface's shared sprite pages: many small images packed into a few textures so the interface draws in few batches.</summary>
public sealed class SpriteAtlas : RuntimeSystem
{
    private const int PageSize = 2048;
    private const int Padding = 2;
    private readonly List<(Texture2D Texture, ShelfPacker Packer)> pages = new();
    private readonly Dictionary<string, Sprite> byName = new();
    private Sprite? white;

    /// <summary>A small white square on the first page: plain rectangles use it so they batch with sprites.</summary>
    public Sprite White => white ??= MakeWhite();

    public int PageCount => pages.Count;

    public Texture2D Page(int index) => pages[index].Texture;

    public Sprite? Find(string name) => byName.GetValueOrDefault(name);

    /// <summary>Packs an image of premultiplied RGBA pixels, first row at the top, and returns its sprite.</summary>
    public Sprite Add(string name, int width, int height, ReadOnlySpan<byte> rgba, Vector4 border = default, float pixelsPerUnit = 100f)
    {
        if (rgba.Length < width * height * 4) throw new ArgumentException($"{name}: {width}x{height} needs {width * height * 4} bytes");
        var (texture, x, y) = Allocate(name, width, height);
        texture.Write(x, y, width, height, rgba);
        var sprite = new Sprite(name, texture, new UiRect(x, y, width, height), border, pixelsPerUnit);
        byName[name] = sprite;
        return sprite;
    }

    /// <summary>Packs a Skia bitmap, as the game's generated icons are drawn.</summary>
    public Sprite Add(string name, SKBitmap bitmap, Vector4 border = default, float pixelsPerUnit = 100f)
    {
        using var converted = new SKBitmap(new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var source = bitmap.PeekPixels())
            source.ReadPixels(converted.Info, converted.GetPixels(), converted.RowBytes);
        return Add(name, bitmap.Width, bitmap.Height, converted.GetPixelSpan(), border, pixelsPerUnit);
    }

    private (Texture2D Texture, int X, int Y) Allocate(string name, int width, int height)
    {
        if (width + 2 * Padding > PageSize || height + 2 * Padding > PageSize)
        {
            var own = new Texture2D($"ui-{name}", width, height) { RendererMayTakePixels = true };
            return (own, 0, 0);
        }
        foreach (var (texture, packer) in pages)
            if (packer.TryPlace(width, height, out var x, out var y)) return (texture, x, y);
        var page = (new Texture2D($"ui-atlas-{pages.Count}", PageSize, PageSize) { RendererMayTakePixels = true }, new ShelfPacker(PageSize, PageSize, Padding));
        pages.Add(page);
        page.Item2.TryPlace(width, height, out var px, out var py);
        return (page.Item1, px, py);
    }

    private Sprite MakeWhite()
    {
        Span<byte> pixels = stackalloc byte[4 * 4 * 4];
        pixels.Fill(255);
        var square = Add("ui-white", 4, 4, pixels);
        // Sampling the centre keeps filtering from reaching the neighbours.
        return new Sprite("ui-white", square.Texture, new UiRect(square.PixelRect.Min + new Vector2(1.5f), Vector2.One));
    }
}
