namespace TallowenSDK;

/// <summary>A first-in first-out queue that any thread may add to and take from.</summary>
public sealed class ConcurrentQueue<T>
{
    private readonly Queue<T> items = new();
    private readonly object gate = new();

    public void Enqueue(T item)
    {
        lock (gate) items.Enqueue(item);
    }

    public bool TryDequeue(ref T? result)
    {
        lock (gate)
        {
            if (items.TryDequeue(out var item))
            {
                result = item;
                return true;
            }
            result = default;
            return false;
        }
    }
}
