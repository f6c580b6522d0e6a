using System.Numerics;

namespace GlossAvenue.Engine.Physics;

/// <summary>A box collider: a local centre and size, turned and scaled with its object.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 center;
    private Vector3 size = Vector3.One;
    private Matrix4x4 worldToLocal;
    private Matrix4x4 normalToWorld;
    private bool degenerate;

    public Vector3 Center
    {
        get => center;
        set { center = value; ShapeChanged(); }
    }

    public Vector3 Size
    {
        get => size;
        set { size = value; ShapeChanged(); }
    }

    protected override Bounds UpdateWorldShape(in Matrix4x4 world)
    {
        degenerate = !Matrix4x4.Invert(world, out worldToLocal);
        // Normals follow the inverse transpose, so they stay square to faces under uneven scale.
        normalToWorld = Matrix4x4.Transpose(worldToLocal);
        return Bounds.Transformed(center, Vector3.Abs(size) * 0.5f, world);
    }

    protected override bool CastShape(in Ray ray, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0;
        normal = default;
        if (degenerate) return false;
        // An affine map keeps the ray parameter, so a hit found in local space is at the same world distance.
        var origin = Vector3.Transform(ray.Origin, worldToLocal);
        var direction = Vector3.TransformNormal(ray.Direction, worldToLocal);
        var half = Vector3.Abs(size) * 0.5f;
        var local = new Bounds(center - half, center + half);
        if (!local.IntersectRay(origin, direction, maxDistance, out distance, out var axis)) return false;
        var localNormal = Vector3.Zero;
        if (axis < 0) localNormal = -direction;
        else localNormal[axis] = direction[axis] > 0 ? -1f : 1f;
        normal = Vector3.Normalize(Vector3.TransformNormal(localNormal, normalToWorld));
        return true;
    }
}
