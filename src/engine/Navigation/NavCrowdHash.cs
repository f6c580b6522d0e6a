using System.Numerics;

namespace GlossAvenue.Engine.Navigation;

/// <summary>A spatial hash of agents on the ground plane, rebuilt each frame, so neighbours are found near each agent only.</summary>
/// <remarks>Arrays grow with the crowd and are then reused: rebuilding and querying allocate nothing.</remarks>
internal sealed class NavCrowdHash
{
    private readonly float minCellSize;
    private float cellSize;
    private int[] heads = new int[1024];
    private int[] next = new int[256];
    private int[] cellX = new int[256];
    private int[] cellZ = new int[256];

    /// <summary>A hash whose cells are at least the given size, the farthest any agent looks for neighbours.</summary>
    public NavCrowdHash(float minCellSize) => this.minCellSize = cellSize = minCellSize;

    /// <summary>Files every agent by cell; cells widen when wide agents would reach past the 3 x 3 around them.</summary>
    public void Build(List<NavAgent> agents, float spacing)
    {
        var count = agents.Count;
        var widest = 0f;
        for (var i = 0; i < count; i++) widest = MathF.Max(widest, agents[i].Radius);
        cellSize = MathF.Max(minCellSize, 2 * widest + spacing);
        if (next.Length < count)
        {
            var size = Math.Max(count, next.Length * 2);
            next = new int[size];
            cellX = new int[size];
            cellZ = new int[size];
        }
        // Keep the table at least four times the crowd so that chains stay short.
        if (heads.Length < count * 4) heads = new int[(int)BitOperations.RoundUpToPowerOf2((uint)count * 4)];
        Array.Fill(heads, -1);
        for (var i = 0; i < count; i++)
        {
            var p = agents[i].position;
            var x = (int)MathF.Floor(p.X / cellSize);
            var z = (int)MathF.Floor(p.Z / cellSize);
            cellX[i] = x;
            cellZ[i] = z;
            var bucket = Bucket(x, z);
            next[i] = heads[bucket];
            heads[bucket] = i;
        }
    }

    /// <summary>Fills results with the indices of agents in the 3 x 3 cells around a point.</summary>
    public void Query(Vector3 point, List<int> results)
    {
        results.Clear();
        var cx = (int)MathF.Floor(point.X / cellSize);
        var cz = (int)MathF.Floor(point.Z / cellSize);
        for (var z = cz - 1; z <= cz + 1; z++)
            for (var x = cx - 1; x <= cx + 1; x++)
                for (var i = heads[Bucket(x, z)]; i >= 0; i = next[i])
                    if (cellX[i] == x && cellZ[i] == z) results.Add(i);
    }

    private int Bucket(int x, int z) => (int)((uint)(x * 73856093 ^ z * 19349663) & (uint)(heads.Length - 1));
}
