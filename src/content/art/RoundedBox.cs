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
