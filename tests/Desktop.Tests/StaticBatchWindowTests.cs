using System.Numerics;
using GlossAvenue.Desktop.Rendering;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;

namespace GlossAvenue.Desktop.Tests;

/// <summary>
/// Still pieces drawn merged look just as they do drawn one by one, follow a piece that moves and skip one out of
/// view; a piece far wider than the view draws only the part of it in view.
/// </summary>
[Collection(nameof(WindowTests))]
public class StaticBatchWindowTests
{
    private static float Difference(ScreenImage a, ScreenImage b)
    {
        var most = 0f;
        for (var y = 0; y < a.Height; y += 2)
            for (var x = 0; x < a.Width; x += 2)
            {
                var (p, q) = (a.At(x, y), b.At(x, y));
                most = MathF.Max(most, MathF.Abs(p.R - q.R) + MathF.Abs(p.G - q.G) + MathF.Abs(p.B - q.B));
            }
        return most;
    }

    [Fact]
    public void Merged_still_pieces_look_the_same_in_fewer_draws_follow_a_move_and_skip_what_is_out_of_view()
    {
        var session = new WindowSession("Gloss Avenue still batch check", (270, 480));
        var shots = new List<(ScreenImage Image, FrameStats Stats)>();
        List<MeshRenderer>? pieces = null;
        session.Run((s, renderer) =>
        {
            if (s.Frames < 5 || s.Frames % 3 != 0) return false;
            pieces ??= s.Runtime.Get<RenderWorld>().Renderers.ToList();
            shots.Add((renderer.ReadPixels(), renderer.Stats));
            // One by one, merged, merged after a box moved, and one by one again after the move.
            switch (shots.Count)
            {
                case 1:
                    foreach (var r in pieces) r.IsStatic = true;
                    break;
                case 2:
                    // Out of view but still in the pink box's patch, so their batch is partly seen.
                    pieces.Single(r => r.Name == "Sky").Transform.Position = new Vector3(20f, 0.45f, 2.4f);
                    break;
                case 3:
                    foreach (var r in pieces) r.IsStatic = false;
                    break;
            }
            return shots.Count == 4;
        });

        Assert.True(shots[1].Stats.DrawCalls < shots[0].Stats.DrawCalls, $"{shots[1].Stats} merged against {shots[0].Stats}");
        Assert.True(shots[1].Stats.ShadowDrawCalls < shots[0].Stats.ShadowDrawCalls);
        Assert.True(Difference(shots[0].Image, shots[1].Image) < 0.05f, $"merged differs by {Difference(shots[0].Image, shots[1].Image)}");
        Assert.True(Difference(shots[1].Image, shots[2].Image) > 0.2f, "the moved box should show where it went");
        Assert.True(Difference(shots[2].Image, shots[3].Image) < 0.05f, $"merged after the move differs by {Difference(shots[2].Image, shots[3].Image)}");
        Assert.Equal(shots[3].Stats.Triangles, shots[2].Stats.Triangles);
    }

    [Fact]
    public void A_wide_piece_merged_draws_only_its_part_in_view_and_looks_the_same()
    {
        var session = new WindowSession("Gloss Avenue wide piece check", (270, 480));
        var shots = new List<(ScreenImage Image, FrameStats Stats)>();
        var row = Row(41, 4f);
        session.Run((s, renderer) =>
        {
            if (s.Frames < 5) return false;
            var pieces = s.Runtime.Get<RenderWorld>().Renderers.ToList();
            if (s.Frames == 5)
            {
                // A row of posts from one end of the ground to the other, in the boxes' material so it joins their batch.
                var wide = new GlossAvenue.Engine.Scenes.SceneObject("Row").AddComponent<MeshRenderer>();
                (wide.Mesh, wide.Material) = (row, pieces.Single(r => r.Name == "Pink").Material);
                wide.Transform.Position = new Vector3(0f, 0.3f, -1.2f);
                return false;
            }
            shots.Add((renderer.ReadPixels(), renderer.Stats));
            foreach (var r in pieces) r.IsStatic = true;
            return shots.Count == 2;
        });

        var (alone, merged) = (shots[0], shots[1]);
        Assert.True(merged.Stats.Triangles < alone.Stats.Triangles - row.TriangleCount / 2, $"merged {merged.Stats} against {alone.Stats}");
        Assert.True(Difference(alone.Image, merged.Image) < 0.05f, $"merged differs by {Difference(alone.Image, merged.Image)}");
    }

    /// <summary>Posts in a line along x, one mesh, centred on its origin.</summary>
    private static Mesh Row(int count, float spacing)
    {
        var post = Shapes.Box(new Vector3(0.5f, 0.6f, 0.5f), Color.FromHex("#8A6FD1"));
        var (positions, normals, colors, indices) = (new List<Vector3>(), new List<Vector3>(), new List<Vector4>(), new List<int>());
        for (var i = 0; i < count; i++)
        {
            var offset = new Vector3((i - count / 2) * spacing, 0f, 0f);
            indices.AddRange(post.Indices.Select(k => k + positions.Count));
            positions.AddRange(post.Positions.Select(p => p + offset));
            normals.AddRange(post.Normals);
            colors.AddRange(post.Colors);
        }
        var mesh = new Mesh("row");
        mesh.Set(positions.ToArray(), indices.ToArray(), normals.ToArray(), colors.ToArray());
        return mesh;
    }
}
