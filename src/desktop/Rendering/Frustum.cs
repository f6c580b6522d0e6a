using System.Numerics;
using GlossAvenue.Engine.Rendering;

namespace GlossAvenue.Desktop.Rendering;

/// <summary>The six planes of a view, for skipping objects wholly outside it.</summary>
internal struct Frustum
{
    private Vector4 p0, p1, p2, p3, p4, p5;

    /// <summary>From a row-vector view-projection with clip depth 0 to 1.</summary>
    public static Frustum From(in Matrix4x4 m)
    {
        var c0 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c1 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c2 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c3 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        return new Frustum
        {
            p0 = Normal(c3 + c0),
            p1 = Normal(c3 - c0),
            p2 = Normal(c3 + c1),
            p3 = Normal(c3 - c1),
            p4 = Normal(c2),
            p5 = Normal(c3 - c2),
        };
    }

    /// <summary>Whether a mesh's bounds, placed by the matrix, may be seen.</summary>
    public readonly bool Sees(in Bounds local, in Matrix4x4 world)
    {
        var center = Vector3.Transform(local.Center, world);
        var scale = MathF.Sqrt(MathF.Max(new Vector3(world.M11, world.M12, world.M13).LengthSquared(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).LengthSquared(), new Vector3(world.M31, world.M32, world.M33).LengthSquared())));
        return Sees(center, local.Size.Length() * 0.5f * scale);
    }

    /// <summary>Whether a sphere in the world may be seen.</summary>
    public readonly bool Sees(Vector3 center, float radius)
    {
        var c = new Vector4(center, 1f);
        return Vector4.Dot(p0, c) >= -radius && Vector4.Dot(p1, c) >= -radius && Vector4.Dot(p2, c) >= -radius
            && Vector4.Dot(p3, c) >= -radius && Vector4.Dot(p4, c) >= -radius && Vector4.Dot(p5, c) >= -radius;
    }

    private static Vector4 Normal(Vector4 plane)
    {
        var length = new Vector3(plane.X, plane.Y, plane.Z).Length();
        return length > 0 ? plane / length : plane;
    }
}
