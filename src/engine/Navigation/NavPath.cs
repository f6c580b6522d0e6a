using System.Numerics;

namespace GlossAvenue.Engine.Navigation;

/// <summary>Whether a path reaches its goal, stops at the nearest reachable point, or could not be made.</summary>
public enum NavPathStatus
{
    Complete,
    Partial,
    Invalid,
}

/// <summary>A straightened path: the corners to walk through, first the start and last the end.</summary>
/// <remarks>Reused by its owner from one request to the next, so that walking makes no garbage.</remarks>
public sealed class NavPath
{
    private readonly List<Vector3> corners = new(16);

    public IReadOnlyList<Vector3> Corners => corners;

    public NavPathStatus Status { get; internal set; } = NavPathStatus.Invalid;

    /// <summary>The length of the polyline through the corners.</summary>
    public float Length
    {
        get
        {
            var total = 0f;
            for (var i = 1; i < corners.Count; i++) total += Vector3.Distance(corners[i - 1], corners[i]);
            return total;
        }
    }

    public void Clear()
    {
        corners.Clear();
        Status = NavPathStatus.Invalid;
    }

    /// <summary>Copies the corners into a caller's list, which is cleared first.</summary>
    public int GetCorners(List<Vector3> results)
    {
        results.Clear();
        results.AddRange(corners);
        return results.Count;
    }

    internal void Add(Vector3 corner) => corners.Add(corner);

    internal void Reverse() => corners.Reverse();
}
