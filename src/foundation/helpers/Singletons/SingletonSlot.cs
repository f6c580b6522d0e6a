using Tallowen.Helpers.Events;

namespace Tallowen.Helpers.Singletons;

/// <summary>The per-runtime state behind one singleton type: its instance and its change event.</summary>
internal sealed class SingletonSlot<T> where T : class
{
    public T? Instance;

    public readonly TypedEvent<T?> OnInstanceChanged = new();

    /// <summary>Stores the value and raises the event when it differs from what is stored.</summary>
    public void Set(T? value, Func<T?, bool> isAlive)
    {
        var stored = isAlive(Instance) ? Instance : null;
        var next = isAlive(value) ? value : null;
        if (ReferenceEquals(stored, next))
        {
            Instance = next;
            return;
        }
        Instance = next;
        OnInstanceChanged.Invoke(next);
    }
}
