using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;

namespace GlossAvenue.Desktop.Tests;

/// <summary>The few shapes the renderer's check scene is made of.</summary>
internal static class Shapes
{
    /// <summary>A box centred on its origin, each face its own vertices, lighter at the top edge for a soft toy look.</summary>
    public static Mesh Box(Vector3 size, Color color)
    {
        var h = size * 0.5f;
        Span<Vector3> normals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        var positions = new List<Vector3>();
        var faceNormals = new List<Vector3>();
        var colors = new List<Vector4>();
        var indices = new List<int>();
        foreach (var n in normals)
        {
            // Two axes across the face, ordered so the corners run clockwise seen from outside.
            var up = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitZ : Vector3.UnitY;
            var right = Vector3.Cross(n, up);
            var start = positions.Count;
            Span<Vector2> corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
            foreach (var c in corners)
            {
                var p = (n + right * c.X + up * c.Y) * h;
                positions.Add(p);
                faceNormals.Add(n);
                var lift = 0.92f + 0.08f * (p.Y / MathF.Max(h.Y, 1e-4f) * 0.5f + 0.5f);
                colors.Add(new Vector4(color.R * lift, color.G * lift, color.B * lift, color.A));
            }
            indices.AddRange([start, start + 1, start + 2, start, start + 2, start + 3]);
        }
        var mesh = new Mesh("box");
        mesh.Set(positions.ToArray(), indices.ToArray(), faceNormals.ToArray(), colors.ToArray());
        return mesh;
    }

    /// <summary>Adds a rounded rectangle in one premultiplied colour to a layer, with a one-pixel soft rim.</summary>
    public static void RoundedRect(UiLayer layer, Vector2 min, Vector2 max, float radius, Color color)
    {
        const int Segments = 8;
        var premultiplied = new Color(color.R * color.A, color.G * color.A, color.B * color.A, color.A).ToRgba32();
        var center = layer.Vertices.Count;
        layer.Vertices.Add(new UiVertex((min + max) * 0.5f, Vector2.Zero, premultiplied));
        Span<Vector2> arcs = [new(max.X - radius, max.Y - radius), new(min.X + radius, max.Y - radius), new(min.X + radius, min.Y + radius), new(max.X - radius, min.Y + radius)];
        var ring = layer.Vertices.Count;
        for (var corner = 0; corner < 4; corner++)
            for (var s = 0; s <= Segments; s++)
            {
                var angle = (corner + s / (float)Segments) * MathF.PI * 0.5f;
                layer.Vertices.Add(new UiVertex(arcs[corner] + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius, Vector2.Zero, premultiplied));
            }
        var count = layer.Vertices.Count - ring;
        for (var i = 0; i < count; i++)
            layer.Indices.AddRange([center, ring + i, ring + (i + 1) % count]);
    }
}
