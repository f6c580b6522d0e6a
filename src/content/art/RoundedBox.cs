using System.Numerics;

namespace GlossAvenue.Content.Art;

/// <summary>A box with rounded edges and corners and smooth normals across them, centred on the part's origin.</summary>
public static class RoundedBox
{
    /// <summary>Adds a box of the given size; each rounded edge takes <paramref name="segments"/> steps, and a zero radius gives a plain box.</summary>
    public static MeshBuilder RoundedBoxPart(this MeshBuilder builder, Vector3 size, float radius, int segments = 2)
    {
        var half = size * 0.5f;
        var r = Math.Clamp(radius, 0f, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var inner = half - new Vector3(r);
        var steps = r > 0 ? Math.Max(1, segments) : 0;
        if (steps == 1) return Chamfered(builder, half, inner);
        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
            var us = Columns(Get(half, u), Get(inner, u), r, steps);
            var vs = Columns(Get(half, v), Get(inner, v), r, steps);
            foreach (var sign in (ReadOnlySpan<float>)[-1f, 1f])
                Face(builder, axis, u, v, sign * Get(half, axis), us, vs, inner, r);
        }
        return builder;
    }

    /// <summary>
    /// A box whose edges round in one step: each face's flat middle keeps the face's normal, and one strip across
    /// each edge and one triangle at each corner join the faces, their normals blending from one face to the next.
    /// </summary>
    /// <remarks>
    /// It shades as the rounded box of one step does and strays from its outline by under a third of the radius,
    /// in about two fifths of its triangles and a quarter of its vertices: most such edges are a pixel or two wide.
    /// </remarks>
    private static MeshBuilder Chamfered(MeshBuilder builder, Vector3 half, Vector3 inner)
    {
        // Each face's four corners, in the order of their signs along the face's two other axes.
        var corners = new int[3, 2, 4];
        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
            for (var side = 0; side < 2; side++)
            {
                var sign = side == 0 ? -1f : 1f;
                var normal = Vector3.Zero;
                Set(ref normal, axis, sign);
                for (var k = 0; k < 4; k++)
                {
                    var (su, sv) = (k % 2 == 0 ? -1f : 1f, k < 2 ? -1f : 1f);
                    var position = Vector3.Zero;
                    Set(ref position, axis, sign * Get(half, axis));
                    Set(ref position, u, su * Get(inner, u));
                    Set(ref position, v, sv * Get(inner, v));
                    var uv = new Vector2(0.5f + 0.5f * su * Get(inner, u) / Get(half, u), 0.5f + 0.5f * sv * Get(inner, v) / Get(half, v));
                    corners[axis, side, k] = builder.Vertex(position, normal, uv);
                }
                builder.Quad(corners[axis, side, 0], corners[axis, side, 1], corners[axis, side, 3], corners[axis, side, 2]);
            }
        }
        // The corner of face (axis, side) whose sign along each axis is given.
        int At(int axis, int side, ReadOnlySpan<int> signs)
        {
            var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
            return corners[axis, side, signs[u] + 2 * signs[v]];
        }
        Span<int> s = stackalloc int[3];
        for (var a = 0; a < 3; a++)
        {
            var b = (a + 1) % 3;
            var c = (a + 2) % 3;
            // The four edges between the faces across a and those across b, each running along c.
            for (var sa = 0; sa < 2; sa++)
                for (var sb = 0; sb < 2; sb++)
                {
                    s[a] = sa;
                    s[b] = sb;
                    s[c] = 0;
                    var (p, q) = (At(a, sa, s), At(b, sb, s));
                    s[c] = 1;
                    builder.Quad(p, At(a, sa, s), At(b, sb, s), q);
                }
        }
        for (var k = 0; k < 8; k++)
        {
            (s[0], s[1], s[2]) = (k & 1, (k >> 1) & 1, (k >> 2) & 1);
            builder.Triangle(At(0, s[0], s), At(1, s[1], s), At(2, s[2], s));
        }
        return builder;
    }

    private static void Face(MeshBuilder builder, int axis, int u, int v, float level, float[] us, float[] vs, Vector3 inner, float r)
    {
        var first = -1;
        for (var j = 0; j < vs.Length; j++)
            for (var i = 0; i < us.Length; i++)
            {
                var c = Vector3.Zero;
                Set(ref c, axis, level);
                Set(ref c, u, us[i]);
                Set(ref c, v, vs[j]);
                var q = Vector3.Clamp(c, -inner, inner);
                var away = c - q;
                var normal = away.LengthSquared() > 1e-12f ? Vector3.Normalize(away) : Vector3.Normalize(c);
                var position = r > 0 ? q + normal * r : c;
                if (r <= 0)
                {
                    normal = Vector3.Zero;
                    Set(ref normal, axis, MathF.Sign(level));
                }
                var index = builder.Vertex(position, normal, new Vector2(i / (us.Length - 1f), j / (vs.Length - 1f)));
                if (first < 0) first = index;
            }
        for (var j = 0; j + 1 < vs.Length; j++)
            for (var i = 0; i + 1 < us.Length; i++)
            {
                var a = first + j * us.Length + i;
                builder.Quad(a, a + 1, a + 1 + us.Length, a + us.Length);
            }
    }

    // Angles step evenly round each rounded edge: the face's half of the edge spans 45 degrees.
    private static float[] Columns(float half, float inner, float r, int steps)
    {
        if (steps == 0) return [-half, half];
        var columns = new float[2 * steps + 2];
        for (var k = 0; k <= steps; k++)
        {
            var offset = r * MathF.Tan(MathF.PI / 4f * (steps - k) / steps);
            columns[k] = -inner - offset;
            columns[columns.Length - 1 - k] = inner + offset;
        }
        return columns;
    }

    private static float Get(Vector3 v, int axis) => axis switch { 0 => v.X, 1 => v.Y, _ => v.Z };

    private static void Set(ref Vector3 v, int axis, float value)
    {
        if (axis == 0) v.X = value;
        else if (axis == 1) v.Y = value;
        else v.Z = value;
    }
}
