using System.Numerics;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.Physics;

/// <summary>A shape that ray casts can hit, placed by its object's transform and selected by its object's layer.</summary>
/// <remarks>
/// A live collider is listed in the runtime's <see cref="PhysicsWorld"/> while it is enabled on an active
/// object. World-space data is rebuilt only when the transform's version changes, so still scenery costs
/// nothing per query beyond its bounds test.
/// </remarks>
public abstract class Collider : Behaviour
{
    private int cachedVersion = -1;
    private int cachedShape = -1;
    private int shapeVersion;
    private Bounds bounds;

    /// <summary>A trigger is skipped by queries unless they, or the global setting, ask for triggers.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The world-space box around the shape.</summary>
    public Bounds Bounds
    {
        get
        {
            Refresh();
            return bounds;
        }
    }

    /// <summary>The nearest point where the ray enters the shape within maxDistance, with the outward normal there.</summary>
    public bool Raycast(in Ray ray, float maxDistance, out RaycastHit hit)
    {
        Refresh();
        if (bounds.IntersectRay(ray, maxDistance, out _) && CastShape(ray, maxDistance, out var distance, out var normal))
        {
            hit = new RaycastHit(this, distance, ray.GetPoint(distance), normal);
            return true;
        }
        hit = default;
        return false;
    }

    /// <summary>Rebuilds the world-space shape from the current transform.</summary>
    protected abstract Bounds UpdateWorldShape(in Matrix4x4 world);

    /// <summary>The exact test against the world-space shape built by <see cref="UpdateWorldShape"/>.</summary>
    protected abstract bool CastShape(in Ray ray, float maxDistance, out float distance, out Vector3 normal);

    /// <summary>Call from a shape property setter so that the next query rebuilds the shape.</summary>
    protected void ShapeChanged() => shapeVersion++;

    protected override void OnEnabled() => Runtime.Get<PhysicsWorld>().Add(this);

    protected override void OnDisabled() => Runtime.Get<PhysicsWorld>().Remove(this);

    /// <summary>The largest absolute scale of the object, which round shapes use for their radius.</summary>
    protected static float MaxAbs(Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));

    private void Refresh()
    {
        var version = Transform.Version;
        if (version == cachedVersion && shapeVersion == cachedShape) return;
        cachedVersion = version;
        cachedShape = shapeVersion;
        bounds = UpdateWorldShape(Transform.WorldMatrix);
    }
}
