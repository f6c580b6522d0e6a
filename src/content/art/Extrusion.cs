using System.Numerics;

namespace GlossAvenue.Content.Art;

/// <summary>Flat shapes given depth, with a chamfered rim: letters, signs, awning valances, window frames.</summary>
/// <remarks>The shape lies in the x-y plane; its front faces -z at z = 0, towards a camera looking along +z, and its back is at z = depth.</remarks>
public static class Extrusion
{
    private const float SmoothCorner = 0.77f;

    public static MeshBuilder ExtrudePart(this MeshBuilder builder, Outline outline, float depth, float bevel = 0f, bool back = true)
    {
        var b = Math.Clamp(bevel, 0f, depth * 0.5f);
        var insets = outline.Contours.Select(c => Inset(c, b)).ToList();
        for (var c = 0; c < outline.Contours.Count; c++)
            Sides(builder, outline.Contours[c], insets[c], depth, b, back);
        Caps(builder, outline, insets, depth, back);
        return builder;
    }

    /// <param name="back">
    /// False for a shape set against a surface: its back rim is hidden there, so the sides run straight to it
    /// without the chamfer.
    /// </param>
    private static void Sides(MeshBuilder builder, Vector2[] contour, Vector2[] inset, float depth, float b, bool back)
    {
        var count = contour.Length;
        var edgeNormals = new Vector2[count];
        for (var i = 0; i < count; i++) edgeNormals[i] = EdgeNormal(contour[i], contour[(i + 1) % count]);
        for (var i = 0; i < count; i++)
        {
            var j = (i + 1) % count;
            var n = edgeNormals[i];
            var start = Corner(n, edgeNormals[(i + count - 1) % count]);
            var end = Corner(n, edgeNormals[j]);
            // The chamfer's normals lean mostly to the cap at its inner rim and mostly sideways at its outer one,
            // so the bevel shades like a rounded edge.
            if (b > 0) Band(builder, new Rim(inset[i], inset[j], 0f, -1.6f), new Rim(contour[i], contour[j], b, -0.45f), start, end);
            if (b > 0 && back) Band(builder, new Rim(inset[i], inset[j], depth, 1.6f), new Rim(contour[i], contour[j], depth - b, 0.45f), start, end);
            Band(builder, new Rim(contour[i], contour[j], b, 0f), new Rim(contour[i], contour[j], back ? depth - b : depth, 0f), start, end);
        }
    }

    private static void Band(MeshBuilder builder, Rim a, Rim b, Vector2 start, Vector2 end)
    {
        var p = builder.Vertex(new Vector3(a.From, a.Z), Lean(start, a.Lean));
        var q = builder.Vertex(new Vector3(a.To, a.Z), Lean(end, a.Lean));
        var r = builder.Vertex(new Vector3(b.To, b.Z), Lean(end, b.Lean));
        var s = builder.Vertex(new Vector3(b.From, b.Z), Lean(start, b.Lean));
        builder.Quad(p, q, r, s);
    }

    private static void Caps(MeshBuilder builder, Outline outline, List<Vector2[]> insets, float depth, bool back)
    {
        for (var o = 0; o < outline.Contours.Count; o++)
        {
            if (outline.Owners[o] != o) continue;
            // The caps are filled as drawn, after the bevel moved their rims, so no thin triangle turns over.
            var shaped = new List<Vector2>();
            int[] Take(int contour)
            {
                var first = shaped.Count;
                shaped.AddRange(insets[contour]);
                return Enumerable.Range(first, outline.Contours[contour].Length).ToArray();
            }
            var outer = Take(o);
            var holes = new List<int[]>();
            for (var h = 0; h < outline.Contours.Count; h++)
                if (h != o && outline.Owners[h] == o) holes.Add(Take(h));
            var triangles = Triangulator.Fill(shaped, outer, holes);
            Cap(builder, shaped, triangles, 0f, -Vector3.UnitZ);
            if (back) Cap(builder, shaped, triangles, depth, Vector3.UnitZ);
        }
    }

    private static void Cap(MeshBuilder builder, List<Vector2> points, List<int> triangles, float z, Vector3 normal)
    {
        var first = builder.VertexCount;
        foreach (var p in points) builder.Vertex(new Vector3(p, z), normal, p);
        for (var t = 0; t < triangles.Count; t += 3)
            builder.Triangle(first + triangles[t], first + triangles[t + 1], first + triangles[t + 2]);
    }

    /// <summary>The contour moved inwards by <paramref name="distance"/>, mitred at corners but never spiking far.</summary>
    public static Vector2[] Inset(Vector2[] contour, float distance)
    {
        var count = contour.Length;
        var moved = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var before = EdgeNormal(contour[(i + count - 1) % count], contour[i]);
            var after = EdgeNormal(contour[i], contour[(i + 1) % count]);
            var mitre = before + after;
            mitre = mitre.LengthSquared() < 1e-8f ? after : Vector2.Normalize(mitre);
            var reach = distance / MathF.Max(0.5f, Vector2.Dot(mitre, after));
            // Short edges, as on tight curves of small letters, would let neighbours cross over: pull in less there.
            var shortest = MathF.Min(Vector2.Distance(contour[(i + count - 1) % count], contour[i]), Vector2.Distance(contour[i], contour[(i + 1) % count]));
            moved[i] = contour[i] - mitre * MathF.Min(reach, shortest * 0.45f);
        }
        return moved;
    }

    // Outward for counter-clockwise outer contours and clockwise holes alike.
    private static Vector2 EdgeNormal(Vector2 from, Vector2 to)
    {
        var d = to - from;
        return d.LengthSquared() < 1e-12f ? Vector2.UnitX : Vector2.Normalize(new Vector2(d.Y, -d.X));
    }

    // Gentle corners share one normal so curves read round; sharp ones keep the edge's own.
    private static Vector2 Corner(Vector2 own, Vector2 neighbour) =>
        Vector2.Dot(own, neighbour) > SmoothCorner ? Vector2.Normalize(own + neighbour) : own;

    private static Vector3 Lean(Vector2 normal, float towardsCap) => Vector3.Normalize(new Vector3(normal, towardsCap));

    /// <summary>One edge of a contour at one depth, with how far its normals lean towards the nearer cap.</summary>
    private readonly record struct Rim(Vector2 From, Vector2 To, float Z, float Lean);
}
