/*
 * Moves its object to the walkable point that NavmeshSampling finds, trying the small radius
 * before the large one.
 */
using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;

namespace Game.Customers;

/// <summary>A layout tool that drops its object onto the walkable floor.</summary>
public class NavmeshPlacer : Behaviour
{
    public float minSphereRadius = 0.1f;
    public float maxSphereRadius = 0.4f;

    public bool TryGetNavmeshPoint(Vector3 source, out Vector3 position) =>
        NavmeshSampling.TryGetNavmeshPoint(source, minSphereRadius, maxSphereRadius, out position);

    public void Place()
    {
        // When both radii fail, the object stays where it is and only an error is logged.
        if (TryGetNavmeshPoint(Transform.Position, out var position)) Transform.Position = position;
        else Log.Error($"No close navmesh point at {Transform.Position}");
    }
}
