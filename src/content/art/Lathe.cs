using System.Numerics;

namespace GlossAvenue.Content.Art;

/// <summary>Forms turned round the vertical axis from a profile of (radius, height) points: pots, lamps, vases, dryers, bases.</summary>
/// <remarks>A profile runs from bottom to top. A point given twice makes a crease there; a radius of zero closes the form.</remarks>
public static class Lathe
{
    public static MeshBuilder LathePart(this MeshBuilder builder, ReadOnlySpan<Vector2> profile, int sides = 16) =>
        LathePart(builder, profile, ProfileNormals(profile), sides);

    /// <summary>Turns a profile whose normals are known exactly, as a sphere's are.</summary>
    public static MeshBuilder LathePart(this MeshBuilder builder, ReadOnlySpan<Vector2> profile, ReadOnlySpan<Vector2> normals, int sides)
    {
        if (profile.Length < 2) throw new ArgumentException("A profile needs two points or more", nameof(profile));
        var first = builder.VertexCount;
        var ring = sides + 1;
        for (var p = 0; p < profile.Length; p++)
            for (var s = 0; s <= sides; s++)
            {
                var angle = MathF.Tau * s / sides;
                var (cos, sin) = (MathF.Cos(angle), MathF.Sin(angle));
                var point = profile[p];
                var n = normals[p];
                builder.Vertex(
                    new Vector3(point.X * cos, point.Y, point.X * sin),
                    new Vector3(n.X * cos, n.Y, n.X * sin),
                    new Vector2((float)s / sides, (float)p / (profile.Length - 1)));
            }
        for (var p = 0; p + 1 < profile.Length; p++)
        {
            if (profile[p] == profile[p + 1]) continue;
            for (var s = 0; s < sides; s++)
            {
                var a = first + p * ring + s;
                builder.Quad(a, a + 1, a + 1 + ring, a + ring);
            }
        }
        return builder;
    }

    /// <summary>A cylinder standing on the origin, its rims softened by a small bevel.</summary>
    public static MeshBuilder CylinderPart(this MeshBuilder builder, float radius, float height, int sides = 16, float bevel = 0.02f)
    {
        var b = Math.Clamp(bevel, 0f, MathF.Min(radius, height * 0.5f));
        if (b <= 0)
            return builder.LathePart([new(0, 0), new(radius, 0), new(radius, 0), new(radius, height), new(radius, height), new(0, height)], sides);
        // One slope per rim: its smooth normals shade it round, and a bevel is seldom more than a pixel or two wide.
        return builder.LathePart(
        [
            new(0, 0), new(radius - b, 0), new(radius, b), new(radius, height - b), new(radius - b, height), new(0, height),
        ], sides);
    }

    /// <summary>Smooth normals for a profile: each point takes the mean of its two segments, split where a point repeats.</summary>
    public static Vector2[] ProfileNormals(ReadOnlySpan<Vector2> profile)
    {
        var normals = new Vector2[profile.Length];
        for (var i = 0; i < profile.Length; i++)
        {
            var before = i > 0 ? SegmentNormal(profile[i - 1], profile[i]) : Vector2.Zero;
            var after = i + 1 < profile.Length ? SegmentNormal(profile[i], profile[i + 1]) : Vector2.Zero;
            var n = before + after;
            if (n.LengthSquared() < 1e-12f) n = Vector2.UnitY;
            n = Vector2.Normalize(n);
            // A pole looks straight up or down, or it would show a dimple.
            if (profile[i].X <= 1e-5f && (i == 0 || i == profile.Length - 1)) n = new Vector2(0, MathF.Sign(n.Y) is 0 ? 1 : MathF.Sign(n.Y));
            normals[i] = n;
        }
        return normals;
    }

    private static Vector2 SegmentNormal(Vector2 from, Vector2 to)
    {
        var d = to - from;
        return d.LengthSquared() < 1e-12f ? Vector2.Zero : Vector2.Normalize(new Vector2(d.Y, -d.X));
    }
}
