using System.Numerics;

namespace GlossAvenue.Engine.Navigation;

/// <summary>Queries over the walkable cells: nearest point, straight-line walks and ray casts.</summary>
public sealed partial class NavGrid
{
    /// <summary>The nearest walkable point to a world point within maxDistance (measured in 3D).</summary>
    public bool SamplePosition(Vector3 point, float maxDistance, out NavHit hit)
    {
        hit = default;
        if (!(maxDistance >= 0)) return false;
        var (cx, cz) = CellAt(point);
        var rings = (int)MathF.Min(MathF.Ceiling(maxDistance / CellSize) + 1, Width + Depth);
        var bestSq = maxDistance * maxDistance;
        var found = false;
        var best = Vector3.Zero;
        for (var ring = 0; ring <= rings; ring++)
        {
            // Every cell of this ring is at least (ring - 1) cells away in the plane.
            var nearest = MathF.Max(0, ring - 1) * CellSize;
            if (nearest * nearest > bestSq) break;
            for (var z = cz - ring; z <= cz + ring; z++)
            {
                if ((uint)z >= (uint)Depth) continue;
                var edgeRow = z == cz - ring || z == cz + ring;
                for (var x = cx - ring; x <= cx + ring; x += edgeRow ? 1 : Math.Max(1, 2 * ring))
                {
                    if ((uint)x >= (uint)Width) continue;
                    var cell = Index(x, z);
                    if (!IsWalkable(cell)) continue;
                    var candidate = ClosestPointIn(x, z, point);
                    var distanceSq = Vector3.DistanceSquared(candidate, point);
                    if (distanceSq <= bestSq && (!found || distanceSq < bestSq))
                    {
                        bestSq = distanceSq;
                        best = candidate;
                        found = true;
                    }
                }
            }
        }
        if (found) hit = new NavHit(best, MathF.Sqrt(bestSq), Vector3.UnitY, true);
        return found;
    }

    /// <summary>Whether an agent can walk straight from one point to another over connected cells.</summary>
    public bool LineOfSight(Vector3 from, Vector3 to) => Trace(from, to, out _, out _);

    /// <summary>
    /// Walks the straight line from one point toward another over the grid; true when it meets an edge or a
    /// carved obstacle first, with the hit at the last walkable point and the edge's normal.
    /// </summary>
    public bool Raycast(Vector3 from, Vector3 to, out NavHit hit)
    {
        if (Trace(from, to, out var t, out var normal))
        {
            hit = new NavHit(WithHeight(to), Vector3.Distance(from, to), Vector3.Zero, false);
            return false;
        }
        var at = from + (to - from) * t;
        hit = new NavHit(WithHeight(at), Vector3.Distance(from, at), new Vector3(normal.X, 0, normal.Y), true);
        return true;
    }

    /// <summary>The point at the floor height of its cell, or unchanged off the grid.</summary>
    public Vector3 WithHeight(Vector3 point)
    {
        var height = HeightAt(point);
        return float.IsNaN(height) ? point : point with { Y = height };
    }

    private Vector3 ClosestPointIn(int x, int z, Vector3 point)
    {
        // Kept a hair inside the far edges so that the answer maps back to the same cell.
        var inset = CellSize * 1e-3f;
        var minX = Origin.X + x * CellSize;
        var minZ = Origin.Y + z * CellSize;
        var px = Math.Clamp(point.X, minX, minX + CellSize - inset);
        var pz = Math.Clamp(point.Z, minZ, minZ + CellSize - inset);
        return new Vector3(px, HeightIn(Index(x, z), px, pz), pz);
    }

    private bool Trace(Vector3 from, Vector3 to, out float t, out Vector2 normal)
    {
        t = 0;
        normal = Vector2.Zero;
        var (x, z) = CellAt(from);
        if (!IsWalkable(x, z)) return false;
        var (ex, ez) = CellAt(to);
        var dx = to.X - from.X;
        var dz = to.Z - from.Z;
        var stepX = Math.Sign(dx);
        var stepZ = Math.Sign(dz);
        var deltaX = stepX == 0 ? float.PositiveInfinity : CellSize / MathF.Abs(dx);
        var deltaZ = stepZ == 0 ? float.PositiveInfinity : CellSize / MathF.Abs(dz);
        var nextX = stepX == 0 ? float.PositiveInfinity : (Origin.X + (x + (stepX > 0 ? 1 : 0)) * CellSize - from.X) / dx;
        var nextZ = stepZ == 0 ? float.PositiveInfinity : (Origin.Y + (z + (stepZ > 0 ? 1 : 0)) * CellSize - from.Z) / dz;
        var steps = Math.Abs(ex - x) + Math.Abs(ez - z);
        var cell = Index(x, z);
        const float tie = 1e-6f;
        for (var i = 0; i < steps && (x != ex || z != ez); i++)
        {
            if (nextX < nextZ - tie)
            {
                t = nextX;
                if (!Step(ref cell, x + stepX, z)) { normal = new Vector2(-stepX, 0); return false; }
                x += stepX;
                nextX += deltaX;
            }
            else if (nextZ < nextX - tie)
            {
                t = nextZ;
                if (!Step(ref cell, x, z + stepZ)) { normal = new Vector2(0, -stepZ); return false; }
                z += stepZ;
                nextZ += deltaZ;
            }
            else
            {
                // Through a corner exactly: both side cells must be open, as for a diagonal step of a path.
                t = nextX;
                if (!InGrid(x + stepX, z) || !InGrid(x, z + stepZ) || !InGrid(x + stepX, z + stepZ)) { normal = new Vector2(-stepX, -stepZ); return false; }
                var side = Index(x + stepX, z);
                var other = Index(x, z + stepZ);
                var diagonal = Index(x + stepX, z + stepZ);
                if (!Connected(cell, side) || !Connected(cell, other) || !Connected(side, diagonal) || !Connected(other, diagonal))
                {
                    normal = Vector2.Normalize(new Vector2(-stepX, -stepZ));
                    return false;
                }
                cell = diagonal;
                x += stepX;
                z += stepZ;
                nextX += deltaX;
                nextZ += deltaZ;
                i++;
            }
        }
        t = 1;
        return true;
    }

    private bool Step(ref int cell, int x, int z)
    {
        if (!InGrid(x, z)) return false;
        var next = Index(x, z);
        if (!Connected(cell, next)) return false;
        cell = next;
        return true;
    }
}
