/*
 * Opens a real window and takes three pictures with their draw counts: the bare street, a clear
 * surface over it, and a faint white one. The frame callback does the sampling and prepares the
 * next case, and the comparisons run after the session has ended.
 */
using System.Numerics;
using GlossAvenue.Desktop.Rendering;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;

namespace GlossAvenue.Desktop.Tests;

/// <summary>A wholly transparent interface surface, such as the one that catches taps over the street, costs no draw.</summary>
[Collection(nameof(WindowTests))]
public class ClearSurfaceWindowTests
{
    [Fact]
    public void A_clear_full_screen_surface_is_skipped_and_a_faint_one_still_draws()
    {
        var session = new WindowSession("Gloss Avenue clear surface check", (270, 480));
        var layer = new UiLayer("surface") { SortingOrder = 20 };
        var shots = new List<(ScreenImage Image, FrameStats Stats)>();
        // Runs for each frame and ends the session by returning true, here once the third shot is
        // taken.
        session.Run((s, renderer) =>
        {
            // Leaves the opening frames out of the samples.
            if (s.Frames < 5) return false;
            // Reads the picture before changing the layer, so each shot shows what the previous
            // call set up. The first therefore has no surface at all.
            shots.Add((renderer.ReadPixels(), renderer.Stats));
            // Nothing over the street, then a clear surface over all of it, then a faint one.
            var color = shots.Count == 1 ? Color.Clear : new Color(1f, 1f, 1f, 0.3f);
            layer.Clear();
            Shapes.RoundedRect(layer, Vector2.Zero, new Vector2(s.Runtime.Screen.Width, s.Runtime.Screen.Height), 1f, color);
            layer.Batches.Add(new UiBatch { FirstIndex = 0, IndexCount = layer.Indices.Count });
            // Raised once the new geometry and batch are in place, to mark the layer as changed.
            layer.Version++;
            var layers = s.Runtime.Get<RenderWorld>().UiLayers;
            // The same layer is reused for both surfaces, so it is added only once; a second entry
            // would add a draw and upset the counts.
            if (!layers.Contains(layer)) layers.Add(layer);
            return shots.Count == 3;
        });

        var (none, clear, faint) = (shots[0], shots[1], shots[2]);
        Assert.Equal(none.Stats.DrawCalls, clear.Stats.DrawCalls);
        var at = (none.Image.Width / 2, none.Image.Height / 2);
        var (before, over) = (none.Image.At(at.Item1, at.Item2), clear.Image.At(at.Item1, at.Item2));
        // Sums the differences of the three channels, leaving a little room for noise between
        // frames.
        Assert.True(MathF.Abs(before.R - over.R) + MathF.Abs(before.G - over.G) + MathF.Abs(before.B - over.B) < 0.02f, $"{over} against {before}");
        // Exactly one more draw proves that the skip depends on transparency and does not drop the
        // layer altogether.
        Assert.Equal(none.Stats.DrawCalls + 1, faint.Stats.DrawCalls);
        Assert.True(faint.Image.At(at.Item1, at.Item2).G > none.Image.At(at.Item1, at.Item2).G + 0.1f, "a faint surface should lighten the street");
    }
}
