using System.Buffers;

namespace GlossAvenue.Engine.Scenes;

/// <summary>
/// A copy of a list to walk while the walk may change the list, held in a rented array: showing or hiding a car
/// or a customer walks dozens of objects, and a fresh copy for each would be garbage every time.
/// </summary>
internal readonly struct ListSnapshot<T> : IDisposable
{
    private readonly T[] items;

    public ListSnapshot(IReadOnlyList<T> list)
    {
        Count = list.Count;
        items = Count == 0 ? [] : ArrayPool<T>.Shared.Rent(Count);
        for (var i = 0; i < Count; i++) items[i] = list[i];
    }

    public int Count { get; }

    public T this[int index] => items[index];

    public void Dispose()
    {
        if (Count == 0) return;
        // Cleared, so the pool holds no objects alive.
        Array.Clear(items, 0, Count);
        ArrayPool<T>.Shared.Return(items);
    }
}
