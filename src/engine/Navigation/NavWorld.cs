using System.Numerics;

namespace GlossAvenue.Engine.Navigation;

/// <summary>The runtime's walkable grid: the floors and obstacles it is baked from, and the queries over it.</summary>
/// <remarks>
/// The grid is baked on first use after a floor changed, or at once by <see cref="NavSurface.Build"/>.
/// Obstacles re-carve only their own cells when switched or moved, and each change bumps the grid's
/// version, which agents read to look at their paths again.
/// </remarks>
public sealed class NavWorld : RuntimeSystem
{
    /// <summary>How far a path's ends may lie from the walkable grid and still be snapped onto it.</summary>
    public const float SnapDistance = 2f;

    private readonly List<NavFloor> floors = new();
    private readonly List<NavObstacle> obstacles = new();
    private NavGrid? grid;
    private NavPathfinder? pathfinder;
    private bool dirty = true;

    public NavBakeSettings Settings { get; set; } = new();

    /// <summary>The baked grid, baked now when a floor changed since the last bake.</summary>
    public NavGrid Grid
    {
        get
        {
            if (dirty || grid is null) Bake();
            return grid!;
        }
    }

    /// <summary>The grid's version, which changes with every bake and every carve.</summary>
    public int Version => Grid.Version;

    /// <summary>Bakes the grid from the live floors, then carves every live obstacle.</summary>
    public void Bake()
    {
        var previous = grid?.Version ?? 0;
        grid = NavBaker.Bake(floors, Settings);
        grid.Version = previous + 1;
        pathfinder = new NavPathfinder(grid);
        dirty = false;
        foreach (var obstacle in obstacles)
        {
            obstacle.CarvedCells.Clear();
            NavBaker.Carve(grid, obstacle, Settings.AgentRadius);
        }
    }

    public bool SamplePosition(Vector3 point, float maxDistance, out NavHit hit) => Grid.SamplePosition(point, maxDistance, out hit);

    /// <summary>True when the straight walk from one point to another meets an edge; the hit says where.</summary>
    public bool Raycast(Vector3 from, Vector3 to, out NavHit hit) => Grid.Raycast(from, to, out hit);

    /// <summary>
    /// Fills path from one point to another, both snapped onto the grid first. A goal that cannot be reached
    /// gives a partial path to the nearest reachable point; a start off the grid gives an invalid one.
    /// </summary>
    public bool CalculatePath(Vector3 from, Vector3 to, NavPath path)
    {
        var walkable = Grid;
        path.Clear();
        if (!walkable.SamplePosition(from, SnapDistance, out var start)) return false;
        var goalOnGrid = walkable.SamplePosition(to, SnapDistance, out var goal);
        var status = pathfinder!.FindPath(start.Position, goalOnGrid ? goal.Position : to, goalOnGrid, path);
        return status != NavPathStatus.Invalid;
    }

    public override FramePhase? Phase => FramePhase.Frame;

    /// <summary>Before the agents, so that they walk on this frame's grid.</summary>
    public override int Order => -100;

    /// <summary>Re-carves obstacles whose transform moved since they last carved.</summary>
    public override void Tick()
    {
        if (grid is null || dirty) return;
        for (var i = 0; i < obstacles.Count; i++)
            if (obstacles[i].CarvedVersion != obstacles[i].Transform.Version) NavBaker.Carve(grid, obstacles[i], Settings.AgentRadius);
    }

    internal void MarkDirty() => dirty = true;

    internal void AddFloor(NavFloor floor)
    {
        floors.Add(floor);
        dirty = true;
    }

    internal void RemoveFloor(NavFloor floor)
    {
        floors.Remove(floor);
        dirty = true;
    }

    internal void AddObstacle(NavObstacle obstacle)
    {
        obstacles.Add(obstacle);
        Recarve(obstacle);
    }

    internal void RemoveObstacle(NavObstacle obstacle)
    {
        obstacles.Remove(obstacle);
        Recarve(obstacle);
    }

    internal void Recarve(NavObstacle obstacle)
    {
        if (grid is not null && !dirty) NavBaker.Carve(grid, obstacle, Settings.AgentRadius);
    }
}
