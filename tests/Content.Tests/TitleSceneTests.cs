/*
 * Builds the game's first scene on a test runtime and checks it in two ways. The scene graph is
 * inspected for an orthographic main camera, a single shadow-casting light and a triangle count
 * within limits. The same world is then drawn to a picture, saved as title.png in the preview
 * folder beside the test binaries, and scanned for background colour. The screen size is set
 * before the scene loads, and the preview uses the same 540 by 960.
 */
using GlossAvenue.Content.Tests.Preview;
using GlossAvenue.Engine.Rendering;
using SkiaSharp;

namespace GlossAvenue.Content.Tests;

public class TitleSceneTests
{
    [Fact]
    public void Title_builds_lit_framed_and_within_budget()
    {
        using var test = new TestRuntime();
        test.Runtime.Screen.Set(540, 960);
        GameEntry.Install(test.Runtime);
        test.Runtime.Scenes.Load(GameEntry.FirstScene);
        test.Step();

        var world = test.Runtime.Get<RenderWorld>();
        var camera = Assert.IsType<Camera>(world.MainCamera);
        Assert.True(camera.Orthographic);
        var sun = Assert.Single(world.Lights);
        Assert.True(sun.CastShadows);
        // A renderer without a mesh counts as zero triangles.
        var triangles = world.Renderers.Sum(r => r.Mesh?.TriangleCount ?? 0);

        Assert.InRange(triangles, 2_000, 40_000);

        var preview = new PreviewRenderer(world, 540, 960);
        using var picture = preview.Render();
        var folder = Path.Combine(AppContext.BaseDirectory, "preview");
        Directory.CreateDirectory(folder);
        using (var file = File.Create(Path.Combine(folder, "title.png")))
            picture.Encode(file, SKEncodedImageFormat.Png, 100);
        // Sky may show above the rooftops, never in the lower two thirds where the street must fill the view.
        var lowerSky = 0;
        // Picture rows count down from the top, so 320 to 959 are the lower 640 of 960 rows.
        for (var y = 320; y < 960; y++)
            for (var x = 0; x < 540; x++)
                if (picture.GetPixel(x, y) == ToSky(camera)) lowerSky++;
        Assert.Equal(0, lowerSky);
    }

    private static SKColor ToSky(Camera camera)
    {
        // Rounds before clamping, so 0.5 gives 128 and 1.2 gives 306, cut to 255. The scan
        // compares for equality, so this must match the bytes the preview paints.
        static byte E(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        return new SKColor(E(camera.Background.R), E(camera.Background.G), E(camera.Background.B));
    }
}
