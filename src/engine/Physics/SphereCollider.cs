/*
 * Keeps a sphere in local terms and tests rays against it in world terms. Setting the centre or
 * radius reports a shape change, and UpdateWorldShape turns both into the cached world sphere and
 * its bounding box. CastShape reads only that cache, so the update must come before a cast.
 */
using System.Numerics;

namespace GlossAvenue.Engine.Physics;

/// <summary>A sphere collider; under uneven scale its radius follows the largest axis, so it stays round.</summary>
public sealed class SphereCollider : Collider
{
    private Vector3 center;
    private float radius = 0.5f;
    private Vector3 worldCenter;
    private float worldRadius;

    public Vector3 Center
    {
        get => center;
        set { center = value; ShapeChanged(); }
    }

    public float Radius
    {
        get => radius;
        set { radius = value; ShapeChanged(); }
    }

    protected override Bounds UpdateWorldShape(in Matrix4x4 world)
    {
        worldCenter = Vector3.Transform(center, world);
        // Abs keeps the world radius from going negative, so the box's minimum stays below its
        // maximum.
        worldRadius = MathF.Abs(radius) * MaxAbs(Transform.LossyScale);
        var r = new Vector3(worldRadius);
        return new Bounds(worldCenter - r, worldCenter + r);
    }

    protected override bool CastShape(in Ray ray, float maxDistance, out float distance, out Vector3 normal) =>
        CastSphere(ray, worldCenter, worldRadius, maxDistance, out distance, out normal);

    /// <summary>Ray against a sphere; an origin inside reports distance 0 facing back along the ray.</summary>
    internal static bool CastSphere(in Ray ray, Vector3 center, float radius, float maxDistance, out float distance, out Vector3 normal)
    {
        var offset = ray.Origin - center;
        var c = offset.LengthSquared() - radius * radius;
        normal = default;
        distance = 0;
        if (c <= 0)
        {
            normal = -ray.Direction;
            return true;
        }
        // Solves the ray-sphere quadratic with a leading coefficient of one, so the direction must
        // have unit length. From 5 units away, aimed at the centre of a radius 1 sphere: c = 24, b
        // = -5, discriminant 1, distance 4.
        var b = Vector3.Dot(offset, ray.Direction);
        if (b > 0) return false;
        var discriminant = b * b - c;
        if (discriminant < 0) return false;
        distance = -b - MathF.Sqrt(discriminant);
        if (distance > maxDistance) return false;
        normal = Vector3.Normalize(ray.GetPoint(distance) - center);
        return true;
    }
}
