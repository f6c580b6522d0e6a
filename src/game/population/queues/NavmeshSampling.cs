using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Navigation;

namespace Game.Customers;

/// <summary>Finds the walkable point nearest a spot, first close by and then a little further: the routine of the layout tools.</summary>
public static class NavmeshSampling
{
    public static bool TryGetNavmeshPoint(Vector3 source, float minSphereRadius, float maxSphereRadius, out Vector3 position)
    {
        if (Nav.SamplePosition(source, minSphereRadius, out var near))
        {
            position = near.Position;
            return true;
        }
        if (Nav.SamplePosition(source, maxSphereRadius, out var far))
        {
            Log.Info($"Hit on max distance at {source}");
            position = far.Position;
            return true;
        }
        position = source;
        return false;
    }
}
