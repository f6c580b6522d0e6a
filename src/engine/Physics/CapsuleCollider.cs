/*
 * Models a capsule as a world-space segment with a radius, and casts rays against it as an open
 * cylinder plus a sphere at each end. UpdateWorldShape derives the segment from the local settings
 * and the transform; the base class runs it before CastShape whenever either has changed.
 * CastShape then takes the nearest of the three hits.
 */
using System.Numerics;

namespace GlossAvenue.Engine.Physics;

/// <summary>A capsule collider along one local axis: the shape of a standing figure.</summary>
public sealed class CapsuleCollider : Collider
{
    private Vector3 center;
    private float radius = 0.5f;
    private float height = 2f;
    private int direction = 1;
    /// <summary>
    /// Centres of the two end spheres; they coincide when the capsule is no longer than it is wide.
    /// </summary>
    private Vector3 worldA;
    private Vector3 worldB;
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

    /// <summary>End to end, caps included; never less than the diameter.</summary>
    public float Height
    {
        get => height;
        set { height = value; ShapeChanged(); }
    }

    /// <summary>The local axis the capsule runs along: 0 x, 1 y, 2 z.</summary>
    public int Direction
    {
        get => direction;
        // Clamped because the value indexes vector components in UpdateWorldShape.
        set { direction = Math.Clamp(value, 0, 2); ShapeChanged(); }
    }

    protected override Bounds UpdateWorldShape(in Matrix4x4 world)
    {
        var scale = Vector3.Abs(Transform.LossyScale);
        var axisScale = scale[direction];
        // Zeroed so that stretching along the axis lengthens the capsule without fattening it.
        // With default sizes and scale (2, 3, 1), the radius is 0.5 * 2 = 1 and the half segment 2
        // * 3 / 2 - 1 = 2.
        scale[direction] = 0;
        worldRadius = MathF.Abs(radius) * MaxAbs(scale);
        var axis = Vector3.Zero;
        axis[direction] = 1f;
        var worldCenter = Vector3.Transform(center, world);
        var worldAxis = Vector3.TransformNormal(axis, world);
        // An axis scaled to nothing can't be normalised, so up stands in for it.
        worldAxis = worldAxis.LengthSquared() > 1e-12f ? Vector3.Normalize(worldAxis) : Vector3.UnitY;
        var halfSegment = MathF.Max(0f, MathF.Abs(height) * axisScale * 0.5f - worldRadius);
        worldA = worldCenter - worldAxis * halfSegment;
        worldB = worldCenter + worldAxis * halfSegment;
        var r = new Vector3(worldRadius);
        return new Bounds(Vector3.Min(worldA, worldB) - r, Vector3.Max(worldA, worldB) + r);
    }

    protected override bool CastShape(in Ray ray, float maxDistance, out float distance, out Vector3 normal)
    {
        var found = false;
        distance = float.MaxValue;
        normal = default;
        // CastSide knows no limit, so its hit is checked against maxDistance here.
        if (CastSide(ray, out var side, out var sideNormal) && side <= maxDistance)
        {
            found = true;
            distance = side;
            normal = sideNormal;
        }
        if (SphereCollider.CastSphere(ray, worldA, worldRadius, maxDistance, out var capA, out var normalA) && capA < distance)
        {
            found = true;
            distance = capA;
            normal = normalA;
        }
        if (SphereCollider.CastSphere(ray, worldB, worldRadius, maxDistance, out var capB, out var normalB) && capB < distance)
        {
            found = true;
            distance = capB;
            normal = normalB;
        }
        return found;
    }

    /// <summary>Ray against the cylinder between the cap centres, counting only hits between them.</summary>
    private bool CastSide(in Ray ray, out float distance, out Vector3 normal)
    {
        distance = 0;
        normal = default;
        var axis = worldB - worldA;
        var length = axis.Length();
        // Without a segment there is no side, and the end spheres are the whole shape.
        if (length < 1e-6f) return false;
        axis /= length;
        var offset = ray.Origin - worldA;
        // Removing the parts along the axis leaves a ray against a circle in the plane across it.
        var d = ray.Direction - axis * Vector3.Dot(ray.Direction, axis);
        var o = offset - axis * Vector3.Dot(offset, axis);
        var c = o.LengthSquared() - worldRadius * worldRadius;
        var inside = Vector3.Dot(offset, axis);
        // A ray starting inside the cylinder hits at distance 0, with a normal facing back along
        // it.
        if (c <= 0 && inside >= 0 && inside <= length)
        {
            normal = -ray.Direction;
            return true;
        }
        var a = d.LengthSquared();
        // A ray parallel to the axis can only enter through an end sphere.
        if (a < 1e-12f) return false;
        var b = Vector3.Dot(o, d);
        // The quadratic is a*t*t + 2*b*t + c = 0, so the usual factors of 4 and 2 cancel. With
        // radius 1, o = (-3, 0, 0) and d = (1, 0, 0): a = 1, b = -3, c = 8, giving t = 2.
        var discriminant = b * b - a * c;
        if (discriminant < 0) return false;
        var t = (-b - MathF.Sqrt(discriminant)) / a;
        if (t < 0) return false;
        var along = Vector3.Dot(offset + ray.Direction * t, axis);
        // Past either end the endless cylinder isn't part of the capsule, so the spheres decide.
        if (along < 0 || along > length) return false;
        distance = t;
        var point = ray.GetPoint(t);
        normal = Vector3.Normalize(point - (worldA + axis * along));
        return true;
    }
}
