using System.Numerics;

namespace GlossAvenue.Engine.Navigation;

/// <summary>The static face of the current runtime's <see cref="NavWorld"/>.</summary>
public static class Nav
{
    private static NavWorld World => Runtime.Current.Get<NavWorld>();

    /// <summary>The nearest walkable point within maxDistance of a point.</summary>
    public static bool SamplePosition(Vector3 point, float maxDistance, out NavHit hit) => World.SamplePosition(point, maxDistance, out hit);

    /// <summary>True when the straight walk between two points meets an edge of the walkable grid.</summary>
    public static bool Raycast(Vector3 from, Vector3 to, out NavHit hit) => World.Raycast(from, to, out hit);

    public static bool CalculatePath(Vector3 from, Vector3 to, NavPath path) => World.CalculatePath(from, to, path);

    /// <summary>Bakes the grid again from the live floors and obstacles.</summary>
    public static void Bake() => World.Bake();
}
