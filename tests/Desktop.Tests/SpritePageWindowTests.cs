/*
 * Follows one atlas page through its life in a window: drawn once, written to again while its
 * pixels are no longer held on the managed side, then inspected after the window has closed. Both
 * tests act on fixed frame numbers inside the session's callback, which ends the run by returning
 * true, and leave their results in captured locals for the asserts that follow. The Show overloads
 * append quads to the test's own UiLayer, and Solid makes the sprite images.
 */
using System.Numerics;
using GlossAvenue.Desktop.Rendering;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Desktop.Tests;

/// <summary>
/// The interface's sprite and glyph pages live with the renderer alone while a window draws them, and come back when
/// it closes.
/// </summary>
[Collection(nameof(WindowTests))]
public class SpritePageWindowTests
{
    private const int Side = 24;

    [Fact]
    public void A_page_drawn_in_the_window_is_held_once_and_keeps_every_image_written_to_it()
    {
        var session = new WindowSession("Gloss Avenue sprite page check", (270, 480));
        var layer = new UiLayer("sprite-page-check") { SortingOrder = 20 };
        Sprite? red = null, blue = null, green = null;
        // Starts as true so that the later Assert.False also fails if the run ends before frame 5
        // has looked at the page.
        var heldAfterFirstDraw = true;
        ScreenImage? image = null;
        session.Run((s, renderer) =>
        {
            var atlas = s.Runtime.Get<SpriteAtlas>();
            if (s.Frames == 3)
            {
                red = atlas.Add("check-red", Side, Side, Solid(255, 0, 0));
                Show(layer, red, new Vector2(40, 300));
                s.Runtime.Get<RenderWorld>().UiLayers.Add(layer);
            }
            // Two frames after the red sprite was added, so its page has been drawn by now and
            // should have given up its pixels.
            if (s.Frames == 5)
            {
                heldAfterFirstDraw = red!.Texture is Texture2D { HasPixels: true };
                // Written while only the renderer holds the page.
                blue = atlas.Add("check-blue", Side, Side, Solid(0, 0, 255));
                Show(layer, blue, new Vector2(120, 300));
            }
            // Three frames after blue was added, which leaves time for its late write to be
            // uploaded and shown before the picture is taken.
            if (s.Frames == 8)
            {
                image = renderer.ReadPixels();
                // Written on the last frame, never uploaded: it must still be there once the window has closed.
                green = atlas.Add("check-green", Side, Side, Solid(0, 255, 0));
                return true;
            }
            return false;
        });

        Assert.False(heldAfterFirstDraw, "the page should be held by the renderer alone once drawn");
        var middle = Side / 2;
        // Samples the centre of the blue quad, whose bottom left is at (120, 300): with a side of
        // 24 that is pixel (132, 312).
        var onScreen = image!.At(120 + middle, 300 + middle);
        Assert.True(onScreen.B > 0.9f && onScreen.R < 0.1f, $"the image written after the page went to the renderer should show, got {onScreen}");
        var page = Assert.IsType<Texture2D>(red!.Texture);
        Assert.True(page.HasPixels, "closing the window should give the page's pixels back");
        // All three sprites must share one page, or blue and green would not have tested a write
        // to a page already handed over.
        Assert.Same(page, blue!.Texture);
        Assert.Same(page, green!.Texture);
        foreach (var (sprite, expected) in new[] { (red, (255, 0, 0)), (blue, (0, 0, 255)), (green, (0, 255, 0)) })
        {
            // Byte offset of the sprite's centre pixel: row times page width plus column, times 4
            // bytes of RGBA. A sprite at (10, 20) on a page 256 wide gives ((20 + 12) * 256 + 10 +
            // 12) * 4 = 32856.
            var at = (((int)sprite.PixelRect.Min.Y + middle) * page.Width + (int)sprite.PixelRect.Min.X + middle) * 4;
            Assert.Equal(expected, (page.Pixels[at], page.Pixels[at + 1], page.Pixels[at + 2]));
        }
    }

    [Fact]
    public void A_glyph_page_is_held_once_and_a_glyph_drawn_later_still_shows()
    {
        var session = new WindowSession("Gloss Avenue glyph page check", (270, 480));
        var layer = new UiLayer("glyph-page-check") { SortingOrder = 20 };
        GlyphImage first = default, later = default;
        var heldAfterFirstDraw = true;
        ScreenImage? image = null;
        session.Run((s, renderer) =>
        {
            var glyphs = s.Runtime.Get<GlyphAtlas>();
            // The size follows the frame number, so frame 3 asks for 123 and frame 5 for 125, and
            // the second request cannot be met by the first glyph's image.
            var size = 120 + s.Frames;
            if (s.Frames == 3)
            {
                first = glyphs.Get(FontWeight.Bold, glyphs.Char(FontWeight.Bold, 'M').Glyph, size);
                Show(layer, first, new Vector2(20, 300));
                s.Runtime.Get<RenderWorld>().UiLayers.Add(layer);
            }
            if (s.Frames == 5)
            {
                heldAfterFirstDraw = first.Page!.HasPixels;
                // A size never drawn before, so it is rasterised while only the renderer holds the page.
                later = glyphs.Get(FontWeight.Bold, glyphs.Char(FontWeight.Bold, 'M').Glyph, size);
                Show(layer, later, new Vector2(140, 300));
            }
            if (s.Frames == 8) image = renderer.ReadPixels();
            return s.Frames == 8;
        });

        Assert.False(heldAfterFirstDraw, "the glyph page should be held by the renderer alone once drawn");
        // Were the second glyph on a fresh page, the test would say nothing about writing to one
        // the renderer already holds.
        Assert.Same(first.Page, later.Page);
        // The middle of an M's left stem is solid coverage, drawn white.
        var stem = image!.At(140 + (int)(later.Size.X * 0.2f), 300 + (int)(later.Size.Y * 0.5f));
        Assert.True(stem.R > 0.9f && stem.G > 0.9f && stem.B > 0.9f, $"the glyph drawn after the page went to the renderer should show, got {stem}");
        Assert.True(later.Page!.HasPixels, "closing the window should give the page's pixels back");
    }

    /// <summary>Adds a glyph as a coverage quad with its bottom left at a pixel, in a batch of its own.</summary>
    private static void Show(UiLayer layer, GlyphImage glyph, Vector2 at)
    {
        var page = glyph.Page!;
        var first = layer.Vertices.Count;
        for (var corner = 0; corner < 4; corner++)
        {
            // Bit 0 of the corner is x and bit 1 is y, so corners 0 to 3 are bottom left, bottom
            // right, top left and top right.
            var (fx, fy) = (corner & 1, corner >> 1);
            // The glyph's v is flipped: the bottom corners (fy = 0) take the far edge, AtlasMin.Y
            // + Size.Y, and the top corners take AtlasMin.Y. Without the flip the letter would be
            // drawn upside down.
            var uv = new Vector2((glyph.AtlasMin.X + fx * glyph.Size.X) / page.Width, (glyph.AtlasMin.Y + (1 - fy) * glyph.Size.Y) / page.Height);
            layer.Vertices.Add(new UiVertex(at + new Vector2(fx, fy) * glyph.Size, uv, uint.MaxValue));
        }
        var start = layer.Indices.Count;
        // Two triangles share the edge between corners 1 and 2. Indices count from the first
        // vertex added here, since the layer still holds the earlier quads.
        layer.Indices.AddRange([first, first + 2, first + 1, first + 1, first + 2, first + 3]);
        layer.Batches.Add(new UiBatch { Texture = page, AlphaOnly = true, FirstIndex = start, IndexCount = 6 });
        layer.Version++;
    }

    private static byte[] Solid(byte r, byte g, byte b)
    {
        var rgba = new byte[Side * Side * 4];
        for (var i = 0; i < rgba.Length; i += 4) (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (r, g, b, 255);
        return rgba;
    }

    /// <summary>Adds the sprite as a quad with its bottom left at a pixel, in a batch of its own.</summary>
    private static void Show(UiLayer layer, Sprite sprite, Vector2 at)
    {
        var first = layer.Vertices.Count;
        var white = uint.MaxValue;
        for (var corner = 0; corner < 4; corner++)
        {
            var (fx, fy) = (corner & 1, corner >> 1);
            layer.Vertices.Add(new UiVertex(at + new Vector2(fx, fy) * Side, sprite.Uv(fx, fy), white));
        }
        var start = layer.Indices.Count;
        layer.Indices.AddRange([first, first + 2, first + 1, first + 1, first + 2, first + 3]);
        layer.Batches.Add(new UiBatch { Texture = sprite.Texture, FirstIndex = start, IndexCount = 6 });
        // Raised after the geometry is complete, to mark the layer as changed for whoever draws
        // it.
        layer.Version++;
    }
}
