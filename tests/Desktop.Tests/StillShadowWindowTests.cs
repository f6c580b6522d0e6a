using System.Numerics;
using GlossAvenue.Desktop.Rendering;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;

namespace GlossAvenue.Desktop.Tests;

/// <summary>
/// The still scenery's shadow is kept from frame to frame and drawn again only when it must: a small pan and a
/// moving box keep it, a long pan and a still piece that moves draw it again, and every frame shows the right shadows.
/// </summary>
[Collection(nameof(WindowTests))]
public class StillShadowWindowTests
{
    private static float Luma(Color c) => 0.3f * c.R + 0.59f * c.G + 0.11f * c.B;

    private static float LumaAt(ScreenImage image, Vector3 point) => Luma(image.At((int)point.X, (int)point.Y));

    [Fact]
    public void The_still_shadow_is_kept_while_it_holds_and_drawn_again_when_the_scenery_or_the_view_moves_on()
    {
        var session = new WindowSession("Gloss Avenue still shadow check", (270, 480));
        var frames = new List<(ScreenImage Image, FrameStats Stats, Vector3 PinkShadow, Vector3 Open, Vector3 SkyGoal)>();
        var skyGoal = new Vector3(-1.6f, 0f, -2.4f);
        session.Run((s, renderer) =>
        {
            if (s.Frames < 5) return false;
            var pieces = s.Runtime.Get<RenderWorld>().Renderers.ToList();
            var camera = Camera.Main!;
            if (s.Frames == 5)
            {
                // The sky-blue box stays a mover, drawn into every frame's shadow.
                foreach (var r in pieces) r.IsStatic = r.Name != "Sky";
                return false;
            }
            var sun = s.Runtime.Get<RenderWorld>().Lights[0].Transform.Forward;
            var away = Vector3.Normalize(new Vector3(sun.X, 0, sun.Z));
            var pink = pieces.Single(r => r.Name == "Pink").Transform.Position with { Y = 0f };
            frames.Add((renderer.ReadPixels(), renderer.Stats, camera.WorldToScreenPoint(pink + away * 1.2f),
                camera.WorldToScreenPoint(pink + new Vector3(away.Z, 0, -away.X) * 3.2f), camera.WorldToScreenPoint(skyGoal + away * 0.8f)));
            // What changes before the next frame: nothing, a small pan, the mover, a long pan, a still piece.
            switch (frames.Count)
            {
                case 2:
                    camera.Transform.Position += new Vector3(0.3f, 0f, 0.2f);
                    break;
                case 3:
                    pieces.Single(r => r.Name == "Sky").Transform.Position = skyGoal with { Y = 0.45f };
                    break;
                case 4:
                    camera.Transform.Position += new Vector3(2f, 0f, 2f);
                    break;
                case 5:
                    pieces.Single(r => r.Name == "Pink").Transform.Position = new Vector3(9f, 0.8f, -9f);
                    break;
            }
            return frames.Count == 6;
        });

        var drawn = frames.Select(f => f.Stats.StillShadowDrawn).ToArray();
        Assert.Equal([true, false, false, false, true, true], drawn);
        for (var i = 0; i < 5; i++)
        {
            var (image, _, shadow, open, _) = frames[i];
            Assert.True(LumaAt(image, shadow) < LumaAt(image, open) * 0.85f, $"frame {i}: the pink box's shadow should darken the ground");
        }
        Assert.True(LumaAt(frames[3].Image, frames[3].SkyGoal) < LumaAt(frames[2].Image, frames[3].SkyGoal) * 0.85f, "the moving box's shadow should follow it");
        Assert.True(frames[3].Stats.ShadowTriangles < frames[0].Stats.ShadowTriangles, "a kept frame draws only the movers into the shadow");
        Assert.True(LumaAt(frames[5].Image, frames[4].PinkShadow) > LumaAt(frames[4].Image, frames[4].PinkShadow) / 0.85f, "the shadow should leave with the still box");
    }
}
