/*
 * Checks the geometry that MeshBuilder, Outline, Lettering and Triangulator produce by measuring
 * it, not by comparing it with stored meshes. Make turns a shape name into a mesh, and the main
 * theory tests winding, normals, volume and closure on it, with OpenEdges finding gaps through the
 * rounded positions of Key. Other tests cover box size, extrusions with and without a back, holes
 * and mirrored parts. The triangulation theory works in the plane, comparing summed triangle areas
 * with the area of the outline.
 */
using System.Numerics;
using GlossAvenue.Content.Art;
using GlossAvenue.Engine.Rendering;

namespace GlossAvenue.Content.Tests;

public class MeshKitTests
{
    public static TheoryData<string> Shapes => new() { "box", "box of one step", "flat box", "lathe", "cylinder", "sphere", "capsule", "extrusion", "letters", "bevelled letters" };

    private static Mesh Make(string shape)
    {
        var b = new MeshBuilder().Part(Matrix4x4.Identity, Vector4.One);
        switch (shape)
        {
            case "box": b.RoundedBoxPart(new Vector3(2f, 1f, 0.6f), 0.2f, 2); break;
            case "box of one step": b.RoundedBoxPart(new Vector3(2f, 1f, 0.6f), 0.2f, 1); break;
            case "flat box": b.RoundedBoxPart(new Vector3(1f, 2f, 3f), 0f); break;
            // The profile repeats the point (0.3, 0), so the lathe must cope with a step of zero
            // length; it begins and ends at radius 0, which closes both ends.
            case "lathe": b.LathePart([new(0, 0), new(0.3f, 0), new(0.3f, 0), new(0.4f, 0.5f), new(0.2f, 0.8f), new(0, 0.85f)], 12); break;
            case "cylinder": b.CylinderPart(0.5f, 1f, 10, 0.05f); break;
            case "sphere": b.SpherePart(0.5f, 10, 8); break;
            case "capsule": b.CapsulePart(0.3f, 1f, 10, 8); break;
            // Two contours, the smaller inside the larger, make a frame with a hole, so inner
            // walls are tested too.
            case "extrusion": b.ExtrudePart(Outline.From([Outline.RoundedRect(2f, 1f, 0.2f).Contours[0], Outline.RoundedRect(1f, 0.5f, 0.1f).Contours[0]]), 0.3f, 0.05f); break;
            case "letters": b.ExtrudePart(Lettering.Word("Go", 0.5f), 0.1f); break;
            case "bevelled letters": b.ExtrudePart(Lettering.Word("Go", 0.5f), 0.1f, 0.02f); break;
        }
        return b.Build(shape);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Shapes_are_closed_with_unit_normals_and_outward_clockwise_faces(string shape)
    {
        var mesh = Make(shape);
        Assert.True(mesh.TriangleCount > 0);
        Assert.All(mesh.Indices, i => Assert.InRange(i, 0, mesh.VertexCount - 1));
        Assert.All(mesh.Normals, n => Assert.Equal(1f, n.Length(), 3));

        var area = 0.0;
        var volume = 0.0;
        for (var t = 0; t < mesh.Indices.Length; t += 3)
        {
            var (a, b, c) = (mesh.Positions[mesh.Indices[t]], mesh.Positions[mesh.Indices[t + 1]], mesh.Positions[mesh.Indices[t + 2]]);
            var face = Vector3.Cross(b - a, c - a);
            var normals = mesh.Normals[mesh.Indices[t]] + mesh.Normals[mesh.Indices[t + 1]] + mesh.Normals[mesh.Indices[t + 2]];
            // The face's cross product must agree with the sum of its corner normals. The
            // comparison is strict, so a triangle of zero area fails as well.
            Assert.True(Vector3.Dot(face, normals) > 0, $"triangle {t / 3} of {shape} faces against its normals");
            area += face.Length() * 0.5;
            // The divergence theorem: outward faces of a closed surface enclose a positive volume.
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6.0;
        }
        Assert.True(volume > 0, $"{shape} encloses {volume}");
        var open = OpenEdges(mesh);
        Assert.True(open.Count == 0, $"{shape} has {open.Count} open edges, first {(open.Count > 0 ? open[0] : default)}");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Rounded_box_fills_the_requested_size_and_is_smooth_at_its_edges(int steps)
    {
        var mesh = new MeshBuilder().Part(Pose.At(1, 2, 3), Vector4.One).RoundedBoxPart(new Vector3(2f, 1f, 0.6f), 0.2f, steps).Build("box");
        // Half of the size (2, 1, 0.6) on each side of the centre (1, 2, 3) gives 0 to 2, 1.5 to
        // 2.5 and 2.7 to 3.3: rounding must not shrink or swell the box.
        Assert.Equal(new Vector3(0, 1.5f, 2.7f), mesh.Bounds.Min, new Vector3Comparer());
        Assert.Equal(new Vector3(2, 2.5f, 3.3f), mesh.Bounds.Max, new Vector3Comparer());
        // Vertices that share a place share a normal, so no crease shows where faces meet on a rounded edge.
        foreach (var group in Enumerable.Range(0, mesh.VertexCount).GroupBy(i => Key(mesh.Positions[i])))
            Assert.All(group, i => Assert.True(Vector3.Dot(mesh.Normals[i], mesh.Normals[group.First()]) > 0.999f));
    }

    [Fact]
    public void An_extrusion_set_against_a_surface_runs_its_sides_to_it_and_draws_nothing_facing_it()
    {
        var mesh = new MeshBuilder().Part(Matrix4x4.Identity, Vector4.One).ExtrudePart(Lettering.Word("Go", 0.5f), 0.1f, 0.02f, back: false).Build("letters");
        Assert.Equal(0.1f, mesh.Bounds.Max.Z, 4);
        // The front looks towards -Z, so a normal with positive Z would belong to a back cap or to
        // a bevel at the back, and back: false must leave out both.
        Assert.DoesNotContain(mesh.Normals, n => n.Z > 0.01f);
        Assert.Contains(mesh.Normals, n => n.Z < -0.99f);
    }

    [Fact]
    public void Extrusion_faces_front_and_back_and_keeps_holes_open()
    {
        var ring = Outline.From([Outline.RoundedRect(2f, 2f, 0.1f).Contours[0], Outline.RoundedRect(1f, 1f, 0.1f).Contours[0]]);
        // Outline.From must give the outer contour a positive area and the hole a negative one;
        // the triangulation test relies on these signs when it sums areas.
        Assert.True(Outline.SignedArea(ring.Contours[0]) > 0);
        Assert.True(Outline.SignedArea(ring.Contours[1]) < 0);
        var mesh = new MeshBuilder().Part(Matrix4x4.Identity, Vector4.One).ExtrudePart(ring, 0.2f, 0.04f).Build("ring");
        Assert.Contains(mesh.Normals, n => n.Z < -0.99f);
        Assert.Contains(mesh.Normals, n => n.Z > 0.99f);
        // Nothing covers the hole's middle.
        for (var t = 0; t < mesh.Indices.Length; t += 3)
        {
            // The hole reaches 0.5 from the middle, so a centroid within 0.4 on both axes can only
            // come from a triangle laid across it.
            var centre = (mesh.Positions[mesh.Indices[t]] + mesh.Positions[mesh.Indices[t + 1]] + mesh.Positions[mesh.Indices[t + 2]]) / 3f;
            Assert.False(MathF.Abs(centre.X) < 0.4f && MathF.Abs(centre.Y) < 0.4f, "a cap covers the hole");
        }
    }

    public static TheoryData<string> Flats => new() { "L", "star", "ring", "word" };

    [Theory]
    [MemberData(nameof(Flats))]
    public void Triangulation_covers_a_shape_exactly_once(string name)
    {
        var outline = name switch
        {
            "L" => Outline.Polygon(new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 3), new(0, 3)),
            "star" => Outline.Polygon(Enumerable.Range(0, 10).Select(i => new Vector2(MathF.Cos(i * MathF.PI / 5), MathF.Sin(i * MathF.PI / 5)) * (i % 2 == 0 ? 1f : 0.4f)).ToArray()),
            "ring" => Outline.From([Outline.RoundedRect(2f, 2f, 0.3f).Contours[0], Outline.RoundedRect(1f, 1f, 0.2f).Contours[0]]),
            _ => Lettering.Word("Gloss", 1f),
        };
        // Holes have negative area, so the plain sum is the area to be filled. The L gives 2 x 1 +
        // 1 x 2 = 4.
        var expected = outline.Contours.Sum(c => Outline.SignedArea(c));
        var filled = 0f;
        for (var o = 0; o < outline.Contours.Count; o++)
        {
            // An outer contour owns itself, and a hole carries its outer contour's index. Holes
            // are skipped here and picked up by the inner loop, so a word is filled one outer
            // contour at a time.
            if (outline.Owners[o] != o) continue;
            var points = new List<Vector2>(outline.Contours[o]);
            var holes = new List<int[]>();
            for (var h = 0; h < outline.Contours.Count; h++)
            {
                if (h == o || outline.Owners[h] != o) continue;
                // Must run before AddRange, while points.Count is still the hole's first index:
                // after an outer contour of 40 points, a hole of 20 gets 40 to 59.
                holes.Add(Enumerable.Range(points.Count, outline.Contours[h].Length).ToArray());
                points.AddRange(outline.Contours[h]);
            }
            var triangles = Triangulator.Fill(points, Enumerable.Range(0, outline.Contours[o].Length).ToArray(), holes);
            for (var t = 0; t < triangles.Count; t += 3)
            {
                var area = Outline.SignedArea([points[triangles[t]], points[triangles[t + 1]], points[triangles[t + 2]]]);
                // Without this check a turned-over triangle could cancel an overlap and the total
                // would still agree. The small allowance lets rounding through on slivers.
                Assert.True(area >= -1e-6f, $"a triangle of {name} turns over");
                filled += area;
            }
        }
        // The tolerance is a thousandth of the area, 0.004 for the L. With no triangle turned
        // over, an overlap would push the sum above it and a gap would leave it below.
        Assert.Equal(expected, filled, expected * 1e-3f);
    }

    [Fact]
    public void Mirrored_parts_keep_their_faces_outward()
    {
        // A scale of -1 on one axis reverses the winding of triangles, so the builder has to swap
        // it back for mirrored parts.
        var mesh = new MeshBuilder().Part(Matrix4x4.CreateScale(-1, 1, 1), Vector4.One).SpherePart(1f).Build("mirrored");
        for (var t = 0; t < mesh.Indices.Length; t += 3)
        {
            var (a, b, c) = (mesh.Positions[mesh.Indices[t]], mesh.Positions[mesh.Indices[t + 1]], mesh.Positions[mesh.Indices[t + 2]]);
            // The sphere is centred on the origin, so the sum of a triangle's corners points
            // outward from it.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), a + b + c) > 0);
        }
    }

    /// <summary>
    /// Rounds to a grid of 0.0001, so vertices split at a seam get the same key despite small float
    /// differences: 0.30001 and 0.3 both give 3000.
    /// </summary>
    private static (int, int, int) Key(Vector3 p) => ((int)MathF.Round(p.X * 1e4f), (int)MathF.Round(p.Y * 1e4f), (int)MathF.Round(p.Z * 1e4f));

    // Every edge of a closed surface is used once in each direction; bevel and cap seams split vertices, so edges match by place.
    private static List<((int, int, int), (int, int, int))> OpenEdges(Mesh mesh)
    {
        var edges = new Dictionary<((int, int, int), (int, int, int)), int>();
        for (var t = 0; t < mesh.Indices.Length; t += 3)
            for (var e = 0; e < 3; e++)
            {
                var from = Key(mesh.Positions[mesh.Indices[t + e]]);
                var to = Key(mesh.Positions[mesh.Indices[t + (e + 1) % 3]]);
                edges[(from, to)] = edges.GetValueOrDefault((from, to)) + 1;
            }
        // An edge is open when its count differs from that of its reverse. A lone triangle gives
        // three, since A to B occurs once and B to A not at all; a neighbour that runs B to A
        // closes that edge.
        return edges.Where(e => e.Value != edges.GetValueOrDefault((e.Key.Item2, e.Key.Item1))).Select(e => e.Key).ToList();
    }

    private sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Nearly equal vectors cannot be given matching hashes from their values, so all share one
        /// hash and Equals decides.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
