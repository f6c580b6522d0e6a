using System.Numerics;
using GlossAvenue.Engine.Scenes;

namespace Game.Customers;

/// <summary>A layout tool beside a path's way points, with the same floor sampling as <see cref="NavmeshPlacer"/>.</summary>
public class WaypointsFixer : Behaviour
{
    public float minSphereRadius = 0.1f;
    public float maxSphereRadius = 0.4f;

    public bool TryGetNavmeshPoint(Vector3 source, out Vector3 position) =>
        NavmeshSampling.TryGetNavmeshPoint(source, minSphereRadius, maxSphereRadius, out position);

    /// <summary>Left as it is: the way points are placed by hand.</summary>
    public void SetWaypoints() { }
}
