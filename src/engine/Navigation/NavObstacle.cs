using System.Numerics;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.Navigation;

/// <summary>A box that carves its footprint, widened by the agent radius, out of the walkable grid while enabled.</summary>
/// <remarks>
/// Switching it off or on, or moving it, re-carves only the cells it covers: a door is a disabled obstacle in
/// a gap of a wall. The cells it carved are remembered so that lifting it is exact.
/// </remarks>
public sealed class NavObstacle : Behaviour
{
    private Vector3 center;
    private Vector3 size = Vector3.One;
    private bool carve = true;

    internal readonly List<int> CarvedCells = new();
    internal int CarvedVersion = -1;

    public Vector3 Center
    {
        get => center;
        set { center = value; Changed(); }
    }

    public Vector3 Size
    {
        get => size;
        set { size = value; Changed(); }
    }

    /// <summary>Whether it cuts cells out of the grid; a non-carving obstacle is only a marker.</summary>
    public bool Carve
    {
        get => carve;
        set { carve = value; Changed(); }
    }

    internal bool Carves => carve && IsActiveAndEnabled;

    /// <summary>Whether a point lies in the box widened sideways by margin and reaching down by drop.</summary>
    internal bool Covers(in Matrix4x4 worldToLocal, Vector3 scale, Vector3 point, float margin, float drop)
    {
        var local = Vector3.Transform(point, worldToLocal) - center;
        var hx = MathF.Abs(size.X) * 0.5f + margin / MathF.Max(1e-4f, scale.X);
        var hz = MathF.Abs(size.Z) * 0.5f + margin / MathF.Max(1e-4f, scale.Z);
        var hy = MathF.Abs(size.Y) * 0.5f;
        var dy = drop / MathF.Max(1e-4f, scale.Y);
        return MathF.Abs(local.X) <= hx && MathF.Abs(local.Z) <= hz && local.Y >= -hy - dy && local.Y <= hy;
    }

    /// <summary>The world-space corners of the box, for the range of cells to test.</summary>
    internal void GetWorldCorners(Span<Vector3> corners)
    {
        var world = Transform.WorldMatrix;
        var h = size * 0.5f;
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? -h.X : h.X, (i & 2) == 0 ? -h.Y : h.Y, (i & 4) == 0 ? -h.Z : h.Z);
            corners[i] = Vector3.Transform(center + corner, world);
        }
    }

    protected override void OnEnabled() => Runtime.Get<NavWorld>().AddObstacle(this);

    protected override void OnDisabled() => Runtime.Get<NavWorld>().RemoveObstacle(this);

    private void Changed()
    {
        if (Runtime.Has<NavWorld>()) Runtime.Get<NavWorld>().Recarve(this);
    }
}
