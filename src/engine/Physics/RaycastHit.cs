using System.Numerics;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.Physics;

/// <summary>Where a ray met a collider: the collider, how far along the ray, the point and the surface normal.</summary>
public readonly record struct RaycastHit(Collider Collider, float Distance, Vector3 Point, Vector3 Normal)
{
    public SceneObject SceneObject => Collider.SceneObject;

    public Transform Transform => Collider.Transform;
}
