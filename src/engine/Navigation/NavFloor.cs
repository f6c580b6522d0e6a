using System.Numerics;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.Navigation;

/// <summary>A walkable floor: a box or polygon footprint on its object's local ground plane.</summary>
/// <remarks>
/// The footprint lies at the local height of <see cref="Center"/> and turns with the object; pitching the
/// object makes a ramp. Floors are read when the grid is baked; changing one marks the grid for a new bake.
/// </remarks>
public sealed class NavFloor : Behaviour
{
    private Vector3 center;
    private Vector2 size = new(10, 10);
    private Vector2[]? polygon;

    /// <summary>The local centre of the box footprint; its y is the floor's local height.</summary>
    public Vector3 Center
    {
        get => center;
        set { center = value; Changed(); }
    }

    /// <summary>The box footprint's local width (x) and depth (z).</summary>
    public Vector2 Size
    {
        get => size;
        set { size = value; Changed(); }
    }

    /// <summary>When set, the footprint is this local x-z polygon (offset by the centre) instead of the box.</summary>
    public Vector2[]? Polygon
    {
        get => polygon;
        set { polygon = value; Changed(); }
    }

    /// <summary>The world-space corners of the footprint, for the grid's extent.</summary>
    internal void GetWorldCorners(List<Vector3> results)
    {
        results.Clear();
        var world = Transform.WorldMatrix;
        if (polygon is { Length: >= 3 })
        {
            foreach (var p in polygon) results.Add(Vector3.Transform(center + new Vector3(p.X, 0, p.Y), world));
            return;
        }
        var hx = size.X * 0.5f;
        var hz = size.Y * 0.5f;
        results.Add(Vector3.Transform(center + new Vector3(-hx, 0, -hz), world));
        results.Add(Vector3.Transform(center + new Vector3(hx, 0, -hz), world));
        results.Add(Vector3.Transform(center + new Vector3(hx, 0, hz), world));
        results.Add(Vector3.Transform(center + new Vector3(-hx, 0, hz), world));
    }

    /// <summary>Whether a local point (already on the floor's plane) lies inside the footprint.</summary>
    internal bool ContainsLocal(Vector3 local)
    {
        var x = local.X - center.X;
        var z = local.Z - center.Z;
        if (polygon is not { Length: >= 3 }) return MathF.Abs(x) <= size.X * 0.5f && MathF.Abs(z) <= size.Y * 0.5f;
        var inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var a = polygon[i];
            var b = polygon[j];
            if ((a.Y > z) != (b.Y > z) && x < (b.X - a.X) * (z - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    protected override void OnEnabled() => Runtime.Get<NavWorld>().AddFloor(this);

    protected override void OnDisabled() => Runtime.Get<NavWorld>().RemoveFloor(this);

    private void Changed()
    {
        if (IsActiveAndEnabled) Runtime.Get<NavWorld>().MarkDirty();
    }
}
