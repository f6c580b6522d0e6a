/*
 * Wraps one private List and reports its changes through events. A mutator changes the inner list
 * first, then raises the item events through Added or Removed where items came or went, and raises
 * OnChanged last, so handlers see the list after the change. The non-generic IList mutators test
 * the argument's type, log an error on a mismatch, and otherwise go through the generic members,
 * so they raise the same events. Reads and searches go straight to the inner list.
 */
using System.Collections;
using GlossAvenue.Engine;
using Tallowen.Helpers.Events;

namespace Tallowen.Helpers.Reactive;

/// <summary>A list that raises an event per added or removed item and one change event after every mutation.</summary>
public sealed class ReactiveList<V> : IReadOnlyReactive<IList<V>>, IReadWriteReactive<IList<V>>, IList<V>, IReadOnlyList<V>, IList
{
    private readonly List<V> data;

    public ReactiveList() => data = new List<V>();

    /// <summary>
    /// Copies the items, so later changes to the source sequence do not show here.
    /// </summary>
    public ReactiveList(IEnumerable<V> items) => data = new List<V>(items);

    public TypedEvent<IList<V>> OnChanged { get; } = new();

    public TypedEvent<V> OnItemAdded { get; } = new();

    public TypedEvent<int, V> OnItemAddedAt { get; } = new();

    public TypedEvent<V> OnItemRemoved { get; } = new();

    public TypedEvent<int, V> OnItemRemovedAt { get; } = new();

    EventBase IReactive.OnChanged => OnChanged;

    /// <summary>Setting replaces the items: the old ones leave silently, the new ones are announced.</summary>
    public IList<V> Value
    {
        // Hands out the inner list itself, not a copy: changes made through it raise no events.
        get => data;
        set
        {
            data.Clear();
            AddRange(value);
        }
    }

    object? IReadOnlyReactive.Value => data;

    object? IReadWriteReactive.Value
    {
        get => data;
        // An object of another type makes the cast throw before the old items are cleared.
        set => Value = (IList<V>)value!;
    }

    public V this[int index]
    {
        get => data[index];
        set
        {
            // A replacement raises no item events, and storing an equal item still raises
            // OnChanged.
            data[index] = value;
            Changed();
        }
    }

    public int Count => data.Count;

    public bool IsReadOnly => false;

    public void Add(V item)
    {
        data.Add(item);
        Added(data.Count - 1, item);
        Changed();
    }

    public void AddRange(IEnumerable<V> items)
    {
        // Marks the first new index: adding three items to a list of two announces indices 2, 3
        // and 4. They are all stored before the first event, and an empty sequence still raises
        // OnChanged.
        var start = data.Count;
        data.AddRange(items);
        for (var i = start; i < data.Count; i++) Added(i, data[i]);
        Changed();
    }

    public void Insert(int index, V item)
    {
        data.Insert(index, item);
        Added(index, item);
        Changed();
    }

    public bool Remove(V item)
    {
        // Finds the first equal item; when there is none, nothing is raised.
        var index = data.IndexOf(item);
        if (index < 0) return false;
        RemoveAt(index);
        return true;
    }

    public void RemoveAt(int index)
    {
        // Read before the removal because the events need the item; a bad index throws here, with
        // the list unchanged.
        var item = data[index];
        data.RemoveAt(index);
        Removed(index, item);
        Changed();
    }

    public void Clear()
    {
        // The copy keeps the items for the events, which run when the list is already empty.
        // Indices are the former positions: clearing A and B reports 0 and 1.
        var former = data.ToArray();
        data.Clear();
        for (var i = 0; i < former.Length; i++) Removed(i, former[i]);
        Changed();
    }

    public void Sort() => Sorted(() => data.Sort());

    public void Sort(IComparer<V> comparer) => Sorted(() => data.Sort(comparer));

    public void Sort(Comparison<V> comparison) => Sorted(() => data.Sort(comparison));

    public void Sort(int index, int count, IComparer<V> comparer) => Sorted(() => data.Sort(index, count, comparer));

    /// <summary>
    /// Needs a list already sorted in the same order. A miss gives the complement of the insertion
    /// index: 4 in 1, 3, 5 gives ~2, which is -3.
    /// </summary>
    public int BinarySearch(V item) => data.BinarySearch(item);

    public int BinarySearch(V item, IComparer<V> comparer) => data.BinarySearch(item, comparer);

    public int BinarySearch(int index, int count, V item, IComparer<V> comparer) => data.BinarySearch(index, count, item, comparer);

    public int IndexOf(V item) => data.IndexOf(item);

    public bool Contains(V item) => data.Contains(item);

    public void CopyTo(V[] array, int arrayIndex) => data.CopyTo(array, arrayIndex);

    public List<V>.Enumerator GetEnumerator() => data.GetEnumerator();

    IEnumerator<V> IEnumerable<V>.GetEnumerator() => data.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => data.GetEnumerator();

    bool IList.IsFixedSize => false;

    bool ICollection.IsSynchronized => false;

    object ICollection.SyncRoot => ((ICollection)data).SyncRoot;

    object? IList.this[int index]
    {
        get => data[index];
        set
        {
            // Null never matches the type pattern, so it is logged and not stored.
            if (value is V item) this[index] = item;
            else Log.Error($"Setting {value} to {GetType()}[{index}]");
        }
    }

    int IList.Add(object? value)
    {
        if (value is not V item)
        {
            Log.Error($"Adding {value} to {GetType()}");
            return -1;
        }
        Add(item);
        return data.Count - 1;
    }

    void IList.Insert(int index, object? value)
    {
        if (value is V item) Insert(index, item);
        else Log.Error($"Inserting {value} to {GetType()}[{index}]");
    }

    void IList.Remove(object? value)
    {
        if (value is V item) Remove(item);
        else Log.Error($"Removing {value} from {GetType()}");
    }

    int IList.IndexOf(object? value) => value is V item ? data.IndexOf(item) : -1;

    bool IList.Contains(object? value) => value is V item && data.Contains(item);

    void ICollection.CopyTo(Array array, int index) => ((ICollection)data).CopyTo(array, index);

    private void Added(int index, V item)
    {
        OnItemAdded.Invoke(item);
        OnItemAddedAt.Invoke(index, item);
    }

    private void Removed(int index, V item)
    {
        OnItemRemoved.Invoke(item);
        OnItemRemovedAt.Invoke(index, item);
    }

    /// <summary>
    /// Moved items are not announced one by one; if the comparison throws, OnChanged is not raised.
    /// </summary>
    private void Sorted(Action sort)
    {
        sort();
        Changed();
    }

    /// <summary>
    /// Passes this wrapper and not the inner list, so edits a handler makes through the argument
    /// raise events too.
    /// </summary>
    private void Changed() => OnChanged.Invoke(this);
}
