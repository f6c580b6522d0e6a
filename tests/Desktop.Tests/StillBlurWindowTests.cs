/*
 * Opens the check scene in a real window, lays a full-size AutoStaticBlur over it, and compares
 * pixel reads from before the blur, with it fully shown, and after xdotool has resized the window.
 * The frame callback works as a small state machine: the captured variables that are still null,
 * or zero, tell which stage comes next, and returning false asks for another frame. The pictures
 * are judged only once the run has ended. Backdrop also serves the texture memory test, which
 * destroys the blur's parent, so its two-level hierarchy matters there too.
 */
using System.Diagnostics;
using GlossAvenue.Desktop.Rendering;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Windows.Tools;

namespace GlossAvenue.Desktop.Tests;

/// <summary>The popups' blurred still picture, drawn by the real renderer, before and after the window changes size.</summary>
[Collection(nameof(WindowTests))]
public class StillBlurWindowTests
{
    // The largest jump between neighbouring pixels along the middle row, across the boxes: a hard edge is one big jump, a blurred one many small.
    private static float Roughness(ScreenImage image)
    {
        var y = image.Height / 2;
        var most = 0f;
        for (var x = 1; x < image.Width; x++)
        {
            var (a, b) = (image.At(x - 1, y), image.At(x, y));
            most = MathF.Max(most, MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B));
        }
        return most;
    }

    /// <summary>
    /// Averages every eighth pixel both ways, so a 270 by 480 picture gives 34 x 60 = 2040 samples.
    /// The inner loop's step counts them in n; an empty picture would divide by zero.
    /// </summary>
    private static Color Mean(ScreenImage image)
    {
        var (r, g, b) = (0f, 0f, 0f);
        var n = 0;
        for (var y = 0; y < image.Height; y += 8)
            for (var x = 0; x < image.Width; x += 8, n++)
            {
                var c = image.At(x, y);
                (r, g, b) = (r + c.R, g + c.G, b + c.B);
            }
        return new Color(r / n, g / n, b / n);
    }

    /// <summary>
    /// Needs the runtime to be entered, as it is inside a frame callback. The canvas root is the
    /// blur's parent, so destroying that parent removes the whole popup.
    /// </summary>
    internal static AutoStaticBlur Backdrop()
    {
        var root = (RectTransform)SceneObject.Create<RectTransform>("Popup").Transform;
        root.SceneObject.AddComponent<Canvas>().SortingOrder = 100;
        root.SceneObject.AddComponent<CanvasScaler>();
        var blur = (RectTransform)SceneObject.Create<RectTransform>("Blur", root).Transform;
        blur.Fill();
        return blur.SceneObject.AddComponent<AutoStaticBlur>();
    }

    [Fact]
    public void The_blurred_picture_covers_the_scene_softly_and_is_taken_again_at_the_new_window_size()
    {
        var session = new WindowSession("Gloss Avenue still blur check", (270, 480));
        ScreenImage? sharp = null, blurred = null, resized = null;
        AutoStaticBlur? blur = null;
        Process? resizer = null;
        // Zero stands for not settled yet, which works because the frame count is already past 5
        // when this is first set.
        var settledAt = 0;
        session.Run((s, renderer) =>
        {
            if (s.Frames == 5)
            {
                sharp = renderer.ReadPixels();
                blur = Backdrop();
                return false;
            }
            // A picture read during the fade would still show some of the sharp scene and spoil
            // the roughness comparison.
            if (blur is null || blur.ShownAlpha < 1) return false;
            if (blurred is null)
            {
                blurred = renderer.ReadPixels();
                // The %1 is the window the search found. Filling blurred just before this makes
                // sure the resize is started only once.
                resizer = Process.Start(new ProcessStartInfo("sh", ["-c", $"xdotool search --sync --name \"{s.Title}\" windowsize --sync %1 360 400"]));
                return false;
            }
            if (s.Runtime.Screen.Width != 360) return false;
            if (settledAt == 0) settledAt = s.Frames;
            // If the new width is first seen at frame 40, the picture is read at frame 43, leaving
            // time for the blur to be taken again.
            if (s.Frames < settledAt + 3) return false;
            resized = renderer.ReadPixels();
            return true;
        });
        Assert.Equal(0, resizer!.ExitCode);

        // With a sharp jump of 0.8, the largest blurred jump must stay under 0.2.
        Assert.True(Roughness(blurred!) < Roughness(sharp!) * 0.25f, $"blurred roughness {Roughness(blurred!)} against sharp {Roughness(sharp!)}");
        var (before, after) = (Mean(sharp!), Mean(blurred!));
        Assert.True(MathF.Abs(before.R - after.R) + MathF.Abs(before.G - after.G) + MathF.Abs(before.B - after.B) < 0.1f,
            $"the blur should keep the scene's colours: {before} sharp, {after} blurred");

        Assert.Equal((360, 400), (resized!.Width, resized.Height));
        Assert.Equal((360, 400), (blur!.renderTexture!.Width, blur.renderTexture.Height));
        var wide = Mean(resized);
        // The limit is looser than the 0.1 above because the window's proportions went from
        // 270:480 to 360:400, so the view takes in a different share of the scene.
        Assert.True(MathF.Abs(wide.R - after.R) + MathF.Abs(wide.G - after.G) + MathF.Abs(wide.B - after.B) < 0.15f,
            $"the new picture should show the same blurred scene: {after} before, {wide} after");
        Assert.True(Roughness(resized) < Roughness(sharp!) * 0.25f);
        resized.SavePng(Path.Combine(Path.GetTempPath(), "ga-still-blur-check.png"));
    }
}
