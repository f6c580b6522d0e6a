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
        var (center, radius) = Sphere(local, world);
        return Sees(center, radius);
    }

    /// <summary>The sphere around a mesh's bounds placed by the matrix.</summary>
    public static (Vector3 Center, float Radius) Sphere(in Bounds local, in Matrix4x4 world)
    {
        var scale = MathF.Sqrt(MathF.Max(new Vector3(world.M11, world.M12, world.M13).LengthSquared(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).LengthSquared(), new Vector3(world.M31, world.M32, world.M33).LengthSquared())));
        return (Vector3.Transform(local.Center, world), local.Size.Length() * 0.5f * scale);
    }

    /// <summary>Whether a sphere in the world may be seen.</summary>
    public readonly bool Sees(Vector3 center, float radius)
    {
        var c = new Vector4(center, 1f);
        return Vector4.Dot(p0, c) >= -radius && Vector4.Dot(p1, c) >= -radius && Vector4.Dot(p2, c) >= -radius
            && Vector4.Dot(p3, c) >= -radius && Vector4.Dot(p4, c) >= -radius && Vector4.Dot(p5, c) >= -radius;
    }

    /// <summary>Whether a sphere swept along a straight path, such as the shadow it throws, may touch the view.</summary>
    /// <remarks>Like <see cref="Sees(Vector3, float)"/> it errs towards yes: only a plane with the whole path behind it rules it out.</remarks>
    public readonly bool Touches(Vector3 center, float radius, Vector3 sweep)
    {
        var (a, b) = (new Vector4(center, 1f), new Vector4(center + sweep, 1f));
        return Reaches(p0, a, b, radius) && Reaches(p1, a, b, radius) && Reaches(p2, a, b, radius)
            && Reaches(p3, a, b, radius) && Reaches(p4, a, b, radius) && Reaches(p5, a, b, radius);
    }

    private static bool Reaches(Vector4 plane, Vector4 a, Vector4 b, float radius) =>
        MathF.Max(Vector4.Dot(plane, a), Vector4.Dot(plane, b)) >= -radius;

    private static Vector4 Normal(Vector4 plane)
    {
        var length = new Vector3(plane.X, plane.Y, plane.Z).Length();
        return length > 0 ? plane / length : plane;
    }
}
