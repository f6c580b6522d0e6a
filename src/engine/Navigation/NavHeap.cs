namespace GlossAvenue.Engine.Navigation;

/// <summary>A binary min-heap of cells by cost, kept between searches so that a search allocates nothing.</summary>
/// <remarks>A cell may be pushed again with a lower cost; the stale entry is skipped when it surfaces.</remarks>
internal sealed class NavHeap
{
    private int[] cells = new int[256];
    private float[] keys = new float[256];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Push(int cell, float key)
    {
        if (Count == cells.Length)
        {
            Array.Resize(ref cells, Count * 2);
            Array.Resize(ref keys, Count * 2);
        }
        var i = Count++;
        while (i > 0)
        {
            var parent = (i - 1) >> 1;
            if (keys[parent] <= key) break;
            cells[i] = cells[parent];
            keys[i] = keys[parent];
            i = parent;
        }
        cells[i] = cell;
        keys[i] = key;
    }

    public int Pop()
    {
        var top = cells[0];
        var lastCell = cells[--Count];
        var lastKey = keys[Count];
        var i = 0;
        while (true)
        {
            var child = 2 * i + 1;
            if (child >= Count) break;
            if (child + 1 < Count && keys[child + 1] < keys[child]) child++;
            if (keys[child] >= lastKey) break;
            cells[i] = cells[child];
            keys[i] = keys[child];
            i = child;
        }
        cells[i] = lastCell;
        keys[i] = lastKey;
        return top;
    }
}
