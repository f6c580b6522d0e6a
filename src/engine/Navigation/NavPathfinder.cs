using System.Numerics;

namespace GlossAvenue.Engine.Navigation;

/// <summary>A* over the grid's cells with straightening of the result; its buffers live as long as the grid.</summary>
/// <remarks>
/// Eight neighbours, a diagonal only when both cells beside it are open so that no corner is cut, and the
/// octile distance as heuristic. Cells are marked with the search's number instead of being cleared, so a
/// search costs what it visits, not the size of the grid. When the goal cannot be reached the path ends at
/// the reached cell nearest to it, and is reported partial.
/// </remarks>
internal sealed class NavPathfinder
{
    private const float Diagonal = 1.41421356f;

    // Weighting the heuristic a hair breaks ties between equal routes toward the goal, so open ground is
    // crossed along one line instead of searching the whole band of equally short routes.
    private const float TieBreak = 1.001f;

    private readonly NavGrid grid;
    private readonly NavHeap open = new();
    private readonly float[] cost;
    private readonly int[] parent;
    private readonly int[] seen;
    private readonly bool[] closed;
    private readonly List<int> trail = new();
    private readonly int[] offsets = new int[8];
    private int search;

    public NavPathfinder(NavGrid grid)
    {
        this.grid = grid;
        cost = new float[grid.CellCount];
        parent = new int[grid.CellCount];
        seen = new int[grid.CellCount];
        closed = new bool[grid.CellCount];
        for (var k = 0; k < 8; k++) offsets[k] = NavGrid.StepX[k] + NavGrid.StepZ[k] * grid.Width;
    }

    /// <summary>Fills path with straightened corners from start to goal; both must already be on walkable cells.</summary>
    public NavPathStatus FindPath(Vector3 start, Vector3 goal, bool goalOnGrid, NavPath path)
    {
        path.Clear();
        var (sx, sz) = grid.CellAt(start);
        var (gx, gz) = grid.CellAt(goal);
        if (!grid.IsWalkable(sx, sz)) return path.Status = NavPathStatus.Invalid;
        var startCell = grid.Index(sx, sz);
        var goalCell = goalOnGrid && grid.IsWalkable(gx, gz) ? grid.Index(gx, gz) : -1;
        var reached = Search(startCell, goalCell, gx, gz);
        var status = reached == goalCell ? NavPathStatus.Complete : NavPathStatus.Partial;
        var end = status == NavPathStatus.Complete ? goal : grid.CellCenter(reached % grid.Width, reached / grid.Width);
        trail.Clear();
        for (var cell = reached; cell != startCell; cell = parent[cell]) trail.Add(cell);
        trail.Reverse();
        Straighten(start, end, path);
        path.Status = status;
        return status;
    }

    private int Search(int startCell, int goalCell, int gx, int gz)
    {
        if (++search == int.MaxValue)
        {
            Array.Clear(seen);
            search = 1;
        }
        open.Clear();
        Visit(startCell, 0, startCell);
        var best = startCell;
        var bestH = Heuristic(startCell % grid.Width, startCell / grid.Width, gx, gz);
        open.Push(startCell, bestH);
        while (open.Count > 0)
        {
            var cell = open.Pop();
            if (closed[cell]) continue;
            closed[cell] = true;
            if (cell == goalCell) return cell;
            var h = Heuristic(cell % grid.Width, cell / grid.Width, gx, gz);
            if (h < bestH || (h == bestH && cost[cell] < cost[best]))
            {
                best = cell;
                bestH = h;
            }
            var links = grid.links[cell];
            var x = cell % grid.Width;
            var z = cell / grid.Width;
            for (var k = 0; k < 8; k++)
            {
                if ((links & (1 << k)) == 0) continue;
                var next = cell + offsets[k];
                var g = cost[cell] + (k >= 4 ? Diagonal : 1f);
                if (seen[next] == search && (closed[next] || cost[next] <= g)) continue;
                Visit(next, g, cell);
                open.Push(next, g + Heuristic(x + NavGrid.StepX[k], z + NavGrid.StepZ[k], gx, gz) * TieBreak);
            }
        }
        return best;
    }

    private void Visit(int cell, float g, int from)
    {
        seen[cell] = search;
        closed[cell] = false;
        cost[cell] = g;
        parent[cell] = from;
    }

    private static float Heuristic(int x, int z, int gx, int gz)
    {
        var dx = Math.Abs(x - gx);
        var dz = Math.Abs(z - gz);
        return Math.Max(dx, dz) + (Diagonal - 1f) * Math.Min(dx, dz);
    }

    /// <summary>
    /// Keeps only the turns where the straight line from the last corner would leave open ground. Cells along a
    /// straight run of the trail are never corners, so only the trail's turns are tested.
    /// </summary>
    private void Straighten(Vector3 start, Vector3 end, NavPath path)
    {
        path.Add(grid.WithHeight(start));
        var anchor = start;
        var previous = -1;
        for (var i = 0; i < trail.Count; i++)
        {
            var last = i == trail.Count - 1;
            if (!last && !Turns(i)) continue;
            var candidate = last ? end : Center(trail[i]);
            if (!grid.LineOfSight(anchor, candidate) && previous >= 0)
            {
                anchor = Center(trail[previous]);
                path.Add(anchor);
                if (!grid.LineOfSight(anchor, candidate)) AddRun(previous, i, ref anchor, path);
            }
            previous = i;
        }
        path.Add(grid.WithHeight(end));
    }

    /// <summary>Whether the trail changes direction at cell i.</summary>
    private bool Turns(int i)
    {
        var before = i == 0 ? -1 : trail[i - 1];
        if (before < 0) return true;
        var after = trail[i + 1];
        return trail[i] - before != after - trail[i];
    }

    /// <summary>Falls back to the cells of one straight run when its far end is hidden from the new corner.</summary>
    private void AddRun(int from, int to, ref Vector3 anchor, NavPath path)
    {
        for (var k = from + 1; k < to; k++)
        {
            anchor = Center(trail[k]);
            path.Add(anchor);
        }
    }

    private Vector3 Center(int cell) => grid.CellCenter(cell % grid.Width, cell / grid.Width);
}
