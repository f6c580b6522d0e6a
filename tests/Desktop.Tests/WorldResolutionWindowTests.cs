using System.Numerics;
using GlossAvenue.Desktop.Rendering;
using GlossAvenue.Engine.Rendering;

namespace GlossAvenue.Desktop.Tests;

/// <summary>On the software renderer the world may draw smaller and is scaled up to the whole window, under a sharp interface.</summary>
[Collection(nameof(WindowTests))]
public class WorldResolutionWindowTests
{
    [Fact]
    public void Slow_frames_shrink_the_world_which_still_fills_the_window_in_place()
    {
        var session = new WindowSession("Gloss Avenue world resolution check", (270, 480));
        ScreenImage? full = null, small = null;
        var (smallSize, boxTop) = ((0, 0), Vector3.Zero);
        session.Run((s, renderer) =>
        {
            if (s.Frames < 5) return false;
            var resolution = renderer.Resolution;
            Assert.NotNull(resolution);
            if (full is null)
            {
                Assert.Equal((270, 480), renderer.WorldSize);
                full = renderer.ReadPixels();
            }
            if (resolution.Scale > WorldResolution.Lowest)
            {
                // As if each frame took a tenth of a second.
                resolution.Measured(0.1);
                return false;
            }
            if (renderer.WorldSize == (270, 480)) return false;
            smallSize = renderer.WorldSize;
            boxTop = Camera.Main!.WorldToScreenPoint(new Vector3(0, 1.6f, 0));
            small = renderer.ReadPixels();
            return true;
        });
        Assert.NotNull(full);
        Assert.NotNull(small);
        small.SavePng(Path.Combine(Path.GetTempPath(), "ga-world-resolution-check.png"));
        Assert.Equal((162, 288), smallSize);
        Assert.Equal((270, 480), (small.Width, small.Height));

        var top = small.At((int)boxTop.X, (int)boxTop.Y - 3);
        Assert.True(top.R > 0.6f && top.R > top.G + 0.25f, $"the box's lit top should read pink where it was, got {top}");
        // Drawn into a corner and not scaled up, the rest of the window would stay black.
        foreach (var (x, y) in new[] { (2, 2), (267, 2), (2, 477), (267, 477), (135, 240) })
        {
            var (a, b) = (full.At(x, y), small.At(x, y));
            Assert.True(MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < 0.15f, $"at {x},{y} the smaller world shows {b} where the full one showed {a}");
        }
    }
}
