using System.Numerics;

namespace GlossAvenue.Engine.Physics;

/// <summary>An axis-aligned box in world space: the broad phase's cheap first test.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    /// <summary>The smallest box holding every corner of a local box carried by a matrix.</summary>
    public static Bounds Transformed(Vector3 localCenter, Vector3 localHalf, in Matrix4x4 matrix)
    {
        var center = Vector3.Transform(localCenter, matrix);
        // Each world extent is the sum of the absolute axis contributions of the local half sizes.
        var half = new Vector3(
            MathF.Abs(matrix.M11) * localHalf.X + MathF.Abs(matrix.M21) * localHalf.Y + MathF.Abs(matrix.M31) * localHalf.Z,
            MathF.Abs(matrix.M12) * localHalf.X + MathF.Abs(matrix.M22) * localHalf.Y + MathF.Abs(matrix.M32) * localHalf.Z,
            MathF.Abs(matrix.M13) * localHalf.X + MathF.Abs(matrix.M23) * localHalf.Y + MathF.Abs(matrix.M33) * localHalf.Z);
        return new Bounds(center - half, center + half);
    }

    public bool Contains(Vector3 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y && point.Z >= Min.Z && point.Z <= Max.Z;

    /// <summary>Slab test: where the ray enters the box, or false when it misses within maxDistance.</summary>
    public bool IntersectRay(in Ray ray, float maxDistance, out float enter) =>
        IntersectRay(ray.Origin, ray.Direction, maxDistance, out enter, out _);

    /// <summary>Slab test that also says which axis the ray entered through (0 x, 1 y, 2 z; -1 from inside).</summary>
    public bool IntersectRay(Vector3 origin, Vector3 direction, float maxDistance, out float enter, out int axis)
    {
        var near = 0f;
        var far = maxDistance;
        axis = -1;
        for (var i = 0; i < 3; i++)
        {
            var o = origin[i];
            var d = direction[i];
            var lo = Min[i];
            var hi = Max[i];
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < lo || o > hi) { enter = 0; return false; }
                continue;
            }
            var inv = 1f / d;
            var t0 = (lo - o) * inv;
            var t1 = (hi - o) * inv;
            if (t0 > t1) (t0, t1) = (t1, t0);
            if (t0 > near) { near = t0; axis = i; }
            if (t1 < far) far = t1;
            if (near > far) { enter = 0; return false; }
        }
        enter = near;
        return true;
    }
}
