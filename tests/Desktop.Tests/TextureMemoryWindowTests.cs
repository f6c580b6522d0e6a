using GlossAvenue.Desktop.Rendering;
using GlossAvenue.Engine.Rendering;
using Tallowen.Windows.Tools;

namespace GlossAvenue.Desktop.Tests;

/// <summary>The GPU copies of textures are handed back once nothing draws them, however often windows open and close.</summary>
[Collection(nameof(WindowTests))]
public class TextureMemoryWindowTests
{
    private const int Windows = 4;

    [Fact]
    public void Closed_blurred_windows_and_dropped_pictures_leave_no_textures_behind()
    {
        var session = new WindowSession("Gloss Avenue texture memory check", (270, 480));
        var held = new List<int>();
        var (opened, closedAt) = ((AutoStaticBlur?)null, 0);
        var dropped = false;
        session.Run((s, renderer) =>
        {
            if (s.Frames < 5) return false;
            // Once the frame that drew it is over, only the collector still knows the dropped picture.
            if (dropped && s.Frames == closedAt + 3)
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
            }
            if (opened is null && s.Frames >= closedAt + GlRenderer.SweepFrames + 1)
            {
                held.Add(renderer.TexturesHeld);
                if (held.Count > Windows)
                {
                    if (dropped) return true;
                    // A picture nobody keeps is freed once collected, with no call from its maker.
                    Draw(s.Runtime.Get<RenderJobs>());
                    (dropped, closedAt) = (true, s.Frames);
                    return false;
                }
                opened = StillBlurWindowTests.Backdrop();
                return false;
            }
            if (opened is null || opened.ShownAlpha < 1) return false;
            opened.SceneObject.Transform.Parent!.SceneObject.DestroyNow();
            (opened, closedAt) = (null, s.Frames);
            return false;
        });

        Assert.True(held.Skip(1).All(count => count == held[1]), $"textures held after each window closed: {string.Join(", ", held)}");
    }

    private static void Draw(RenderJobs jobs)
    {
        var picture = new RenderTexture("Dropped picture", 64, 64);
        jobs.Blit(new Texture2D("Dropped pixels", 8, 8), picture);
    }
}
