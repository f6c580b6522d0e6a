/*
 * Bake measures the floors, gives each cell the highest floor over its centre, stores heights,
 * then erodes the result into the clear flags and links. Carve works later on such a finished
 * grid, one obstacle at a time, and touches only the blocker counts and the links near them. Each
 * obstacle remembers the cells it raised in CarvedCells, so its next carve can undo exactly those.
 * Both routes end by refreshing links and then raising the grid's version.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace GlossAvenue.Engine.Navigation;

/// <summary>Turns floors into a grid, erodes it by the agent radius, and carves obstacles in and out.</summary>
internal static class NavBaker
{
    public static NavGrid Bake(IReadOnlyList<NavFloor> floors, NavBakeSettings settings)
    {
        // The lower bound keeps a zero or negative setting out of the divisions by cell size.
        var cell = MathF.Max(0.01f, settings.CellSize);
        var corners = new List<Vector3>();
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var floor in floors)
        {
            floor.GetWorldCorners(corners);
            foreach (var c in corners)
            {
                min = Vector2.Min(min, new Vector2(c.X, c.Z));
                max = Vector2.Max(max, new Vector2(c.X, c.Z));
            }
        }
        // Without floors min and max still hold their extreme start values, so this must return
        // before they are used.
        if (floors.Count == 0) return new NavGrid(Vector2.Zero, 1, 1, cell, settings.MaxStepHeight);
        // A border of empty cells keeps every edge of every floor eroded like any other edge.
        var origin = min - new Vector2(cell);
        // With 0.5 m cells and a floor from x = 0 to 2, the origin is -0.5 and the width 5 + 2 =
        // 7: the floor fills cells 1 to 4, leaving 0, 5 and 6 empty.
        var width = (int)MathF.Ceiling((max.X - origin.X) / cell) + 2;
        var depth = (int)MathF.Ceiling((max.Y - origin.Y) / cell) + 2;
        var grid = new NavGrid(origin, width, depth, cell, settings.MaxStepHeight);
        foreach (var floor in floors) Rasterise(grid, floor, corners);
        // Heights wait until the last floor has settled which plane owns each cell, and come
        // before erosion, which compares neighbours' heights.
        grid.StoreCentreHeights();
        Erode(grid, settings.AgentRadius);
        return grid;
    }

    private static void Rasterise(NavGrid grid, NavFloor floor, List<Vector3> corners)
    {
        var world = floor.Transform.WorldMatrix;
        // A floor flattened by a zero scale has no inverse and fills no cells, though its corners
        // have already widened the grid.
        if (!Matrix4x4.Invert(world, out var toLocal)) return;
        var planePoint = Vector3.Transform(floor.Center, world);
        var normal = Vector3.Normalize(floor.Transform.TransformDirection(Vector3.UnitY));
        var plane = new NavGrid.FloorPlane(planePoint, normal);
        var id = grid.AddPlane(plane);
        floor.GetWorldCorners(corners);
        var (x0, z0, x1, z1) = CellRange(grid, CollectionsMarshal.AsSpan(corners), 0);
        for (var z = z0; z <= z1; z++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var px = grid.Origin.X + (x + 0.5f) * grid.CellSize;
                var pz = grid.Origin.Y + (z + 0.5f) * grid.CellSize;
                var height = plane.HeightAt(px, pz);
                // The range is only a bounding rectangle, so a turned floor or a polygon needs
                // this test. The cell centre is lifted onto the floor's plane first, because
                // ContainsLocal ignores local height.
                if (!floor.ContainsLocal(Vector3.Transform(new Vector3(px, height, pz), toLocal))) continue;
                var index = grid.Index(x, z);
                // A cell holds one floor, the highest at its centre; on a tie the earlier one
                // stays. Floors at 0 and 0.15 give 0.15 in either order.
                if (grid.floorOf[index] != NavGrid.NoFloor && grid.HeightIn(index, px, pz) >= height) continue;
                grid.floorOf[index] = id;
            }
        }
    }

    /// <summary>Keeps only cells whose centre is at least the radius from an edge: a missing floor or a tall drop.</summary>
    private static void Erode(NavGrid grid, float radius)
    {
        int w = grid.Width, d = grid.Depth;
        var distance = new float[w * d];
        for (var z = 0; z < d; z++)
            for (var x = 0; x < w; x++)
                distance[grid.Index(x, z)] = IsEdge(grid, x, z) ? 0f : float.MaxValue;
        // Two chamfer passes give each cell its distance, in cells, to the nearest edge cell.
        const float diagonal = 1.41421356f;
        // This pass carries distances towards higher x and z, the next one back. Each reads
        // neighbours already updated in its own pass, so the loop directions matter.
        for (var z = 0; z < d; z++)
            for (var x = 0; x < w; x++)
            {
                ref var v = ref distance[grid.Index(x, z)];
                if (x > 0) v = MathF.Min(v, distance[grid.Index(x - 1, z)] + 1);
                if (z > 0) v = MathF.Min(v, distance[grid.Index(x, z - 1)] + 1);
                if (x > 0 && z > 0) v = MathF.Min(v, distance[grid.Index(x - 1, z - 1)] + diagonal);
                if (x < w - 1 && z > 0) v = MathF.Min(v, distance[grid.Index(x + 1, z - 1)] + diagonal);
            }
        for (var z = d - 1; z >= 0; z--)
            for (var x = w - 1; x >= 0; x--)
            {
                ref var v = ref distance[grid.Index(x, z)];
                if (x < w - 1) v = MathF.Min(v, distance[grid.Index(x + 1, z)] + 1);
                if (z < d - 1) v = MathF.Min(v, distance[grid.Index(x, z + 1)] + 1);
                if (x < w - 1 && z < d - 1) v = MathF.Min(v, distance[grid.Index(x + 1, z + 1)] + diagonal);
                if (x > 0 && z < d - 1) v = MathF.Min(v, distance[grid.Index(x - 1, z + 1)] + diagonal);
            }
        // The edge itself lies half a cell beyond the centre of an edge cell.
        var needed = radius / grid.CellSize + 0.5f - 1e-3f;
        for (var i = 0; i < distance.Length; i++) grid.clear[i] = distance[i] >= needed && grid.floorOf[i] != NavGrid.NoFloor;
        grid.RefreshLinks(0, 0, w - 1, d - 1);
        grid.Version++;
    }

    /// <summary>
    /// Heights differ equally from both sides, so a tall step makes an edge of the upper and the
    /// lower cell alike.
    /// </summary>
    private static bool IsEdge(NavGrid grid, int x, int z)
    {
        var index = grid.Index(x, z);
        if (grid.floorOf[index] == NavGrid.NoFloor) return true;
        var height = grid.NominalHeight(index);
        return Drop(grid, x + 1, z, height) || Drop(grid, x - 1, z, height) || Drop(grid, x, z + 1, height) || Drop(grid, x, z - 1, height);
    }

    private static bool Drop(NavGrid grid, int x, int z, float height)
    {
        if (!grid.InGrid(x, z)) return true;
        var index = grid.Index(x, z);
        // A neighbour without floor is no drop here, since it is an edge cell itself and already
        // seeds distance 0.
        return grid.floorOf[index] != NavGrid.NoFloor && MathF.Abs(grid.NominalHeight(index) - height) > grid.MaxStepHeight;
    }

    /// <summary>Lifts the obstacle's old cells and, while it carves, cuts its current footprint.</summary>
    public static void Carve(NavGrid grid, NavObstacle obstacle, float radius)
    {
        // The range starts inside out and stays so until Grow sees a changed cell.
        int x0 = int.MaxValue, z0 = int.MaxValue, x1 = int.MinValue, z1 = int.MinValue;
        foreach (var index in obstacle.CarvedCells)
        {
            // Blockers are counted, so a cell under two obstacles stays blocked until both have
            // left. The stored indices must belong to this grid, as they depend on its width.
            grid.blockers[index]--;
            Grow(index % grid.Width, index / grid.Width, ref x0, ref z0, ref x1, ref z1);
        }
        obstacle.CarvedCells.Clear();
        if (obstacle.Carves && Matrix4x4.Invert(obstacle.Transform.WorldMatrix, out var toLocal))
        {
            Span<Vector3> corners = stackalloc Vector3[8];
            obstacle.GetWorldCorners(corners);
            var (cx0, cz0, cx1, cz1) = CellRange(grid, corners, radius);
            var scale = Vector3.Abs(obstacle.Transform.LossyScale);
            for (var z = cz0; z <= cz1; z++)
                for (var x = cx0; x <= cx1; x++)
                {
                    var index = grid.Index(x, z);
                    if (grid.floorOf[index] == NavGrid.NoFloor) continue;
                    if (!obstacle.Covers(toLocal, scale, grid.CellCenter(x, z), radius, grid.MaxStepHeight)) continue;
                    grid.blockers[index]++;
                    obstacle.CarvedCells.Add(index);
                    Grow(x, z, ref x0, ref z0, ref x1, ref z1);
                }
        }
        // Recorded before the early return, so a move that changes no cell is noted too.
        obstacle.CarvedVersion = obstacle.Transform.Version;
        if (x0 > x1) return;
        // The steps out of a cell change with its neighbours, so the ring round the changed cells is refreshed too.
        grid.RefreshLinks(x0 - 1, z0 - 1, x1 + 1, z1 + 1);
        grid.Version++;
    }

    private static void Grow(int x, int z, ref int x0, ref int z0, ref int x1, ref int z1)
    {
        x0 = Math.Min(x0, x);
        z0 = Math.Min(z0, z);
        x1 = Math.Max(x1, x);
        z1 = Math.Max(z1, z);
    }

    /// <summary>
    /// Both ends are inclusive and clamped to the grid; a box wholly outside gives a start past its
    /// end, and the callers' loops do nothing. With origin 0, cells of 0.2 and margin 0.25, corners
    /// from 0.5 to 0.9 give cells 1 to 5.
    /// </summary>
    private static (int, int, int, int) CellRange(NavGrid grid, ReadOnlySpan<Vector3> corners, float margin)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var c in corners)
        {
            min = Vector2.Min(min, new Vector2(c.X, c.Z));
            max = Vector2.Max(max, new Vector2(c.X, c.Z));
        }
        var x0 = Math.Max(0, (int)MathF.Floor((min.X - margin - grid.Origin.X) / grid.CellSize));
        var z0 = Math.Max(0, (int)MathF.Floor((min.Y - margin - grid.Origin.Y) / grid.CellSize));
        var x1 = Math.Min(grid.Width - 1, (int)MathF.Floor((max.X + margin - grid.Origin.X) / grid.CellSize));
        var z1 = Math.Min(grid.Depth - 1, (int)MathF.Floor((max.Y + margin - grid.Origin.Y) / grid.CellSize));
        return (x0, z0, x1, z1);
    }
}
