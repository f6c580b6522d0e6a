using GlossAvenue.Desktop.Rendering;
using GlossAvenue.Engine.Rendering;

namespace GlossAvenue.Desktop.Tests;

/// <summary>A mesh's lighter stand-in draws where the mesh is small on screen, and always for its shadow.</summary>
[Collection(nameof(WindowTests))]
public class LowDetailWindowTests
{
    [Fact]
    public void The_stand_in_draws_only_when_the_mesh_is_small_on_screen_and_always_for_its_shadow()
    {
        var session = new WindowSession("Gloss Avenue low detail check", (270, 480));
        var stats = new List<FrameStats>();
        session.Run((s, renderer) =>
        {
            if (s.Frames < 5 || s.Frames % 3 != 0) return false;
            stats.Add(renderer.Stats);
            var world = s.Runtime.Get<RenderWorld>();
            switch (stats.Count)
            {
                case 1:
                    // The blue box, some 70 pixels across: two triangles of its top stand in for its twelve.
                    var box = world.Renderers.Single(r => r.Name == "Sky").Mesh!;
                    var top = new Mesh("Sky top");
                    top.Set([new(-0.45f, 0.45f, -0.45f), new(-0.45f, 0.45f, 0.45f), new(0.45f, 0.45f, 0.45f), new(0.45f, 0.45f, -0.45f)], [0, 1, 2, 0, 2, 3]);
                    box.LowDetail = top;
                    break;
                case 2:
                    // Eight times as far out, the box spans under ten pixels.
                    world.MainCamera!.OrthographicSize *= 8f;
                    break;
            }
            return stats.Count == 3;
        });

        var (plain, near, far) = (stats[0], stats[1], stats[2]);
        Assert.Equal(plain.Triangles, near.Triangles);
        Assert.Equal(plain.ShadowTriangles - 10, near.ShadowTriangles);
        Assert.Equal(plain.Triangles - 10, far.Triangles);
        Assert.Equal(near.ShadowTriangles, far.ShadowTriangles);
    }
}
