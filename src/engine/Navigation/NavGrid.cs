using System.Numerics;

namespace GlossAvenue.Engine.Navigation;

/// <summary>
/// The walkable surface as square cells on the ground plane: which cells an agent's centre may stand in,
/// and at what height, after floors are eroded by the agent radius and obstacles are carved out.
/// </summary>
/// <remarks>
/// One layer of cells: where floors overlap the highest wins, which suits a raised interior standing on the
/// street. Each cell remembers its floor's plane, so heights on ramps are exact rather than stepped.
/// Neighbouring cells connect when both are walkable and their heights differ by no more than a step.
/// </remarks>
public sealed partial class NavGrid
{
    internal const short NoFloor = -1;

    internal readonly short[] floorOf;
    internal readonly bool[] clear;
    internal readonly ushort[] blockers;

    /// <summary>Per cell, one bit for each of the eight steps a path may take from it, in <see cref="StepX"/> order.</summary>
    internal readonly byte[] links;
    private readonly float[] centreHeight;
    private readonly List<FloorPlane> planes = new();

    internal NavGrid(Vector2 origin, int width, int depth, float cellSize, float maxStep)
    {
        Origin = origin;
        Width = width;
        Depth = depth;
        CellSize = cellSize;
        MaxStepHeight = maxStep;
        floorOf = new short[width * depth];
        Array.Fill(floorOf, NoFloor);
        clear = new bool[width * depth];
        blockers = new ushort[width * depth];
        centreHeight = new float[width * depth];
        links = new byte[width * depth];
    }

    /// <summary>The ground-plane corner of cell (0, 0): world x and z.</summary>
    public Vector2 Origin { get; }

    public int Width { get; }

    public int Depth { get; }

    public float CellSize { get; }

    public float MaxStepHeight { get; }

    public int CellCount => Width * Depth;

    /// <summary>Bumped whenever a cell changes, so that agents know to look at their paths again.</summary>
    public int Version { get; internal set; }

    public bool InGrid(int x, int z) => (uint)x < (uint)Width && (uint)z < (uint)Depth;

    public int Index(int x, int z) => z * Width + x;

    /// <summary>The cell under a world point; the coordinates may lie outside the grid.</summary>
    public (int X, int Z) CellAt(Vector3 point) =>
        ((int)MathF.Floor((point.X - Origin.X) / CellSize), (int)MathF.Floor((point.Z - Origin.Y) / CellSize));

    public bool IsWalkable(int x, int z) => InGrid(x, z) && IsWalkable(Index(x, z));

    public bool IsWalkable(int cell) => clear[cell] && blockers[cell] == 0;

    /// <summary>Whether the walkable cell under the point holds it: the test agents use to stay on the grid.</summary>
    public bool IsWalkable(Vector3 point)
    {
        var (x, z) = CellAt(point);
        return IsWalkable(x, z);
    }

    /// <summary>The centre of a cell, at its floor's height.</summary>
    public Vector3 CellCenter(int x, int z)
    {
        var px = Origin.X + (x + 0.5f) * CellSize;
        var pz = Origin.Y + (z + 0.5f) * CellSize;
        return new Vector3(px, HeightIn(Index(x, z), px, pz), pz);
    }

    /// <summary>The floor height at a point, from the plane of the floor that owns its cell; NaN off every floor.</summary>
    public float HeightAt(Vector3 point)
    {
        var (x, z) = CellAt(point);
        return InGrid(x, z) ? HeightIn(Index(x, z), point.X, point.Z) : float.NaN;
    }

    /// <summary>Whether one may step between two neighbouring cells.</summary>
    public bool Connected(int from, int to) =>
        IsWalkable(from) && IsWalkable(to) && MathF.Abs(NominalHeight(from) - NominalHeight(to)) <= MaxStepHeight;

    internal float HeightIn(int cell, float x, float z) =>
        floorOf[cell] == NoFloor ? float.NaN : planes[floorOf[cell]].HeightAt(x, z);

    /// <summary>The height at a cell's centre, kept from the bake since every step of every walk reads it.</summary>
    internal float NominalHeight(int cell) => centreHeight[cell];

    internal void StoreCentreHeights()
    {
        for (var cell = 0; cell < centreHeight.Length; cell++)
            centreHeight[cell] = HeightIn(cell, Origin.X + (cell % Width + 0.5f) * CellSize, Origin.Y + (cell / Width + 0.5f) * CellSize);
    }

    /// <summary>The eight steps between neighbours: four straight, then four diagonal.</summary>
    internal static readonly int[] StepX = [1, -1, 0, 0, 1, 1, -1, -1];
    internal static readonly int[] StepZ = [0, 0, 1, -1, 1, -1, 1, -1];

    /// <summary>Recomputes the steps out of every cell in a rectangle, clipped to the grid.</summary>
    internal void RefreshLinks(int x0, int z0, int x1, int z1)
    {
        x0 = Math.Max(0, x0);
        z0 = Math.Max(0, z0);
        x1 = Math.Min(Width - 1, x1);
        z1 = Math.Min(Depth - 1, z1);
        for (var z = z0; z <= z1; z++)
            for (var x = x0; x <= x1; x++)
                links[Index(x, z)] = LinksOf(x, z);
    }

    // A diagonal step needs both straight steps beside it, so that no path cuts a corner.
    private byte LinksOf(int x, int z)
    {
        var cell = Index(x, z);
        if (!IsWalkable(cell)) return 0;
        var mask = 0;
        for (var k = 0; k < 4; k++)
            if (InGrid(x + StepX[k], z + StepZ[k]) && Connected(cell, Index(x + StepX[k], z + StepZ[k]))) mask |= 1 << k;
        for (var k = 4; k < 8; k++)
        {
            var sideX = StepX[k] > 0 ? 0 : 1;
            var sideZ = StepZ[k] > 0 ? 2 : 3;
            if ((mask & (1 << sideX)) != 0 && (mask & (1 << sideZ)) != 0 && Connected(cell, Index(x + StepX[k], z + StepZ[k]))) mask |= 1 << k;
        }
        return (byte)mask;
    }

    internal short AddPlane(FloorPlane plane)
    {
        planes.Add(plane);
        return (short)(planes.Count - 1);
    }

    /// <summary>A floor's surface as a plane through a point, so that any point's height is one division away.</summary>
    internal readonly record struct FloorPlane(Vector3 Point, Vector3 Normal)
    {
        public float HeightAt(float x, float z) =>
            MathF.Abs(Normal.Y) < 1e-4f ? Point.Y : Point.Y - (Normal.X * (x - Point.X) + Normal.Z * (z - Point.Z)) / Normal.Y;
    }
}
