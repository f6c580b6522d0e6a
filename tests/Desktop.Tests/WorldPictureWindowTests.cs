/*
 * Checks textured surfaces and edge smoothing by replacing the check scene with flat unlit cards
 * on black and reading the pixels back. Each test swaps the scene at frame 3, hiding the old
 * pieces before adding its cards, and reads the picture at frame 6. World positions are projected
 * to screen points inside the callback, where the camera and renderer are at hand, and the colours
 * are judged after the run. Unlit materials and the black background keep the expected colours
 * simple enough for fixed limits.
 */
using System.Numerics;
using GlossAvenue.Desktop.Rendering;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Desktop.Tests;

/// <summary>What the processor-drawn world shows: pictures on the surfaces that carry one, and smoothed edges.</summary>
[Collection(nameof(WindowTests))]
public class WorldPictureWindowTests
{
    /// <summary>
    /// The weights add up to 1, so the limits below read as shares of full white.
    /// </summary>
    private static float Luma(Color c) => 0.3f * c.R + 0.59f * c.G + 0.11f * c.B;

    /// <summary>A flat card facing the camera at the given spot, turned about the view by some degrees.</summary>
    private static MeshRenderer Card(string name, Material material, Vector3 at, float size, float turn)
    {
        var camera = Camera.Main!;
        var card = new SceneObject(name).AddComponent<MeshRenderer>();
        // The box is only 0.05 deep, so practically just its front face shows.
        card.Mesh = Shapes.Box(new Vector3(size, size, 0.05f), Color.White);
        card.Material = material;
        // A turn of 0 leaves the camera's own rotation, so the card lies square to the view. A
        // turn of 7 degrees becomes about 0.122 radians.
        card.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn * MathF.PI / 180f) * camera.Transform.LocalRotation;
        card.Transform.Position = at;
        return card;
    }

    /// <summary>
    /// Call this before adding cards, because it switches off every renderer the world holds at
    /// that moment. The list is copied first so that switching pieces off cannot disturb the loop.
    /// </summary>
    private static void HideCheckScene(Runtime runtime)
    {
        foreach (var r in runtime.Get<RenderWorld>().Renderers.ToList()) r.SceneObject.SetActive(false);
        Camera.Main!.Background = Color.Black;
    }

    [Fact]
    public void A_surface_with_a_picture_shows_it_and_a_plain_one_keeps_its_own_colour()
    {
        var session = new WindowSession("Gloss Avenue world picture check", (270, 480));
        ScreenImage? image = null;
        // These hold world positions from frame 3 on, and are overwritten with screen points when
        // the picture is read.
        var (pictured, plain) = (Vector3.Zero, Vector3.Zero);
        session.Run((s, renderer) =>
        {
            // The frame count rises by one per callback, so this set-up runs exactly once.
            if (s.Frames == 3)
            {
                HideCheckScene(s.Runtime);
                var blue = new Texture2D("check-blue", 2, 2);
                // Four pixels of four bytes each, all set to opaque blue, so it does not matter
                // which part of the texture a sample hits.
                for (var i = 0; i < 4; i++) (blue.Pixels[i * 4], blue.Pixels[i * 4 + 1], blue.Pixels[i * 4 + 2], blue.Pixels[i * 4 + 3]) = (0, 0, 255, 255);
                blue.MarkChanged();
                // Cards 2 wide set 1.5 to either side span 0.5 to 2.5 from the middle, which
                // leaves a gap of 1 between them.
                var right = Camera.Main!.Transform.Right;
                // The pictured card draws first, so the plain one after it finds the picture still bound.
                pictured = Card("Pictured", new Material("pictured") { Texture = blue, Unlit = true }, -right * 1.5f, 2f, 0f).Transform.Position;
                plain = Card("Plain", new Material("plain") { Unlit = true }, right * 1.5f, 2f, 0f).Transform.Position;
            }
            // Waits three frames after the swap, so the picture read shows the cards and not the
            // old scene.
            if (s.Frames < 6) return false;
            image = renderer.ReadPixels();
            (pictured, plain) = (Camera.Main!.WorldToScreenPoint(pictured), Camera.Main.WorldToScreenPoint(plain));
            return true;
        });
        var (a, b) = (pictured, plain);
        var blueCard = image!.At((int)a.X, (int)a.Y);
        var whiteCard = image.At((int)b.X, (int)b.Y);
        Assert.True(blueCard.B > 0.8f && blueCard.R < 0.1f && blueCard.G < 0.1f, $"the card with a blue picture should read blue, got {blueCard}");
        // Unlit, the warm sun would not tint it.
        Assert.True(whiteCard.B > 0.85f && MathF.Abs(whiteCard.R - whiteCard.B) < 0.02f, $"the plain unlit white card should stay white, got {whiteCard}");
    }

    [Fact]
    public void A_slanted_edge_is_smoothed_into_a_ramp_while_flat_areas_keep_their_colour()
    {
        var session = new WindowSession("Gloss Avenue edge smoothing check", (270, 480));
        ScreenImage? image = null;
        var smooths = false;
        var centre = Vector3.Zero;
        session.Run((s, renderer) =>
        {
            if (s.Frames == 3)
            {
                // Kept for the assertion after the run, because the renderer is only handed to
                // this callback.
                smooths = renderer.SmoothsEdges;
                HideCheckScene(s.Runtime);
                // The 7 degree tilt makes the edges cross pixel rows and columns at a slant. Edges
                // lying along the pixel grid could come out clean even without smoothing.
                Card("White", new Material("white") { Unlit = true }, new Vector3(0f, 0.5f, 0f), 4f, 7f);
            }
            if (s.Frames < 6) return false;
            image = renderer.ReadPixels();
            centre = Camera.Main!.WorldToScreenPoint(new Vector3(0f, 0.5f, 0f));
            return true;
        });
        Assert.True(smooths, "the test display draws on the processor, where the renderer smooths edges itself");
        var (ramp, white, black) = (0, 0, 0);
        // Above the check scene's panel.
        for (var y = image!.Height / 5; y < image.Height; y++)
            for (var x = 0; x < image.Width; x++)
            {
                // A pixel at 0.4 counts as ramp, one at 0.9 as card and one at 0.05 as background.
                // The wide outer bands keep small colour errors out of the ramp count.
                var l = Luma(image.At(x, y));
                if (l > 0.15f && l < 0.75f) ramp++;
                else if (l >= 0.75f) white++;
                else black++;
            }
        // The card's rim is some 900 pixels long; unsmoothed, every pixel is either the card or the black behind it.
        Assert.True(ramp > 300, $"the card's slanted rim should step through in-between shades, found {ramp} such pixels");
        // With a rim of about 900 pixels, the two limits allow from a third of a blended pixel to
        // just over two for each rim pixel. A blur over the whole picture would go past the upper
        // one.
        Assert.True(ramp < 2000, $"only the rim should blend, found {ramp} in-between pixels");
        Assert.True(Luma(image.At((int)centre.X, (int)centre.Y)) > 0.85f, "the card's middle should stay white");
        // Rows count up from the bottom, so this is the top left corner, which the tilted card
        // does not reach.
        Assert.True(Luma(image.At(3, image.Height - 3)) < 0.02f, "the corner behind the card should stay black");
        // The scan covers 384 rows of 270, or 103,680 pixels, so each side must hold roughly a
        // tenth of them.
        Assert.True(white > 10000 && black > 10000, $"both sides should keep their area, {white} white and {black} black");
    }
}
