/*
 * Wraps a dictionary so that listeners hear of changes to its entries and of changes inside the
 * values. Mutating methods update the inner dictionary first, then raise the event for the item
 * and last OnChanged for the whole. A watched value carries a callback, kept per key in
 * changeCallbacks, that turns its own change into OnItemChanged and OnChanged. Add, the creating
 * indexers, the copying constructor and AfterRead attach that callback; removal and Clear detach
 * it. Nothing here locks, so callers must not change it from several threads at once.
 */
using System.Collections;
using System.Runtime.Serialization;
using GlossAvenue.Engine;
using Tallowen.Helpers.Events;

namespace Tallowen.Helpers.Reactive;

/// <summary>A dictionary of observable values that announces added, changed and removed entries and every mutation.</summary>
public sealed class ReactiveDictionary<K, V> : IReadOnlyReactive<IDictionary<K, V>>, IReadWriteReactive<IDictionary<K, V>>,
    IDictionary<K, V>, IReadOnlyDictionary<K, V>, IDictionary
    where K : notnull
    where V : class, IReactive, new()
{
    private readonly Dictionary<K, V> data = new();
    /// <summary>
    /// Holds the very delegate attached to each key's value, since a listener can only be taken off
    /// again with the delegate that was added.
    /// </summary>
    private readonly Dictionary<K, Action> changeCallbacks = new();

    public ReactiveDictionary() { }

    /// <summary>
    /// Watches the values but shares them with the source; no event is raised, as nobody can have
    /// subscribed yet.
    /// </summary>
    public ReactiveDictionary(IDictionary<K, V> entries)
    {
        foreach (var (key, value) in entries)
        {
            data.Add(key, value);
            Hook(key, value);
        }
    }

    public TypedEvent<IDictionary<K, V>> OnChanged { get; } = new();

    public TypedEvent<K, V> OnItemAdded { get; } = new();

    /// <summary>Raised for a replaced entry and whenever a watched value reports a change.</summary>
    public TypedEvent<K, V?> OnItemChanged { get; } = new();

    public TypedEvent<K, V> OnItemRemoved { get; } = new();

    EventBase IReactive.OnChanged => OnChanged;

    public IDictionary<K, V> Value
    {
        // Hands out the inner dictionary itself, so an edit made through it raises no event and
        // hooks no value.
        get => data;
        set
        {
            // Copied before Clear, because the given dictionary may be this one or the inner one
            // from the getter, and would be empty by the time it is read. Replacing two entries by
            // three raises OnItemRemoved twice, OnItemAdded three times and OnChanged four times:
            // once for Clear and once per Add.
            var entries = value.ToArray();
            Clear();
            foreach (var (key, item) in entries) Add(key, item);
        }
    }

    object? IReadOnlyReactive.Value => data;

    object? IReadWriteReactive.Value
    {
        get => data;
        set => Value = (IDictionary<K, V>)value!;
    }

    /// <summary>The value, or nothing for an absent key; setting does not watch the new value.</summary>
    public V this[K key]
    {
        get => data.GetValueOrDefault(key)!;
        set
        {
            var present = data.TryGetValue(key, out var old);
            // Storing an equal value over a present one is silent: no write and no event.
            if (present && Equals(old, value)) return;
            data[key] = value;
            if (present) OnItemChanged.Invoke(key, value);
            else OnItemAdded.Invoke(key, value);
            Changed();
        }
    }

    /// <summary>
    /// With false an absent key gives null and stays absent; with true the creator overload makes,
    /// stores, hooks and announces a new value.
    /// </summary>
    public V? this[K key, bool createIfNotExist] =>
        data.TryGetValue(key, out var found) ? found : createIfNotExist ? this[key, static () => new V()] : null;

    public V? this[K key, Func<V?> defaultValueCreator]
    {
        get
        {
            if (data.TryGetValue(key, out var found)) return found;
            // A creator that returns null leaves the dictionary untouched and raises nothing.
            if (defaultValueCreator() is not { } made) return null;
            data[key] = made;
            Hook(key, made);
            OnItemAdded.Invoke(key, made);
            Changed();
            return made;
        }
    }

    public int Count => data.Count;

    public bool IsReadOnly => false;

    public ICollection<K> Keys => data.Keys;

    public ICollection<V> Values => data.Values;

    IEnumerable<K> IReadOnlyDictionary<K, V>.Keys => data.Keys;

    IEnumerable<V> IReadOnlyDictionary<K, V>.Values => data.Values;

    public void Add(K key, V value)
    {
        // Throws on a key that is already present, before anything is hooked or announced.
        data.Add(key, value);
        // Hooked ahead of the event, so a listener that alters the new value in OnItemAdded
        // already causes OnItemChanged. The value must not be null, since hooking reads its
        // OnChanged.
        Hook(key, value);
        OnItemAdded.Invoke(key, value);
        Changed();
    }

    public void Add(KeyValuePair<K, V> item) => Add(item.Key, item.Value);

    public bool Remove(K key)
    {
        // The entry is gone before the listeners run, so a lookup of the key inside OnItemRemoved
        // finds nothing.
        if (!data.Remove(key, out var value)) return false;
        Unhook(key, value);
        OnItemRemoved.Invoke(key, value);
        Changed();
        return true;
    }

    public bool Remove(KeyValuePair<K, V> item)
    {
        // Removes only when the stored value equals the given one; the right key with another
        // value returns false and raises nothing.
        if (!((ICollection<KeyValuePair<K, V>>)data).Remove(item)) return false;
        Unhook(item.Key, item.Value);
        OnItemRemoved.Invoke(item.Key, item.Value);
        Changed();
        return true;
    }

    public void Clear()
    {
        // The copy keeps the entries for unhooking and the events after the inner dictionary is
        // emptied, so the first OnItemRemoved already sees a Count of 0. OnChanged follows once,
        // even if there was nothing to clear.
        var former = data.ToArray();
        data.Clear();
        foreach (var (key, value) in former)
        {
            Unhook(key, value);
            OnItemRemoved.Invoke(key, value);
        }
        changeCallbacks.Clear();
        Changed();
    }

    public bool ContainsKey(K key) => data.ContainsKey(key);

    public bool TryGetValue(K key, out V value) => data.TryGetValue(key, out value!);

    public bool Contains(KeyValuePair<K, V> item) => ((ICollection<KeyValuePair<K, V>>)data).Contains(item);

    public void CopyTo(KeyValuePair<K, V>[] array, int arrayIndex) => ((ICollection<KeyValuePair<K, V>>)data).CopyTo(array, arrayIndex);

    public Dictionary<K, V>.Enumerator GetEnumerator() => data.GetEnumerator();

    IEnumerator<KeyValuePair<K, V>> IEnumerable<KeyValuePair<K, V>>.GetEnumerator() => data.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => data.GetEnumerator();

    bool IDictionary.IsFixedSize => false;

    bool ICollection.IsSynchronized => false;

    object ICollection.SyncRoot => ((ICollection)data).SyncRoot;

    ICollection IDictionary.Keys => data.Keys;

    ICollection IDictionary.Values => data.Values;

    /// <summary>Unlike the typed indexer, an absent key of the right type is the inner dictionary's error.</summary>
    object? IDictionary.this[object key]
    {
        // A key of another type gives null, unlike an absent key of type K, which throws.
        get => key is K k ? data[k] : null;
        set
        {
            // A null value does not match V either, so it is logged and not stored.
            if (key is K k && value is V v) this[k] = v;
            else Log.Error($"Setting {value} to {GetType()}[{key}]");
        }
    }

    void IDictionary.Add(object key, object? value)
    {
        if (key is K k && value is V v) Add(k, v);
        else Log.Error($"Adding {key}+{value} to {GetType()})");
    }

    void IDictionary.Remove(object key)
    {
        if (key is K k) Remove(k);
        else Log.Error($"Removing {key} from {GetType()}");
    }

    bool IDictionary.Contains(object key) => key is K k && data.ContainsKey(k);

    IDictionaryEnumerator IDictionary.GetEnumerator() => data.GetEnumerator();

    void ICollection.CopyTo(Array array, int index) => ((ICollection)data).CopyTo(array, index);

    /// <summary>Values read from a file report their changes too.</summary>
    [OnDeserialized]
    internal void AfterRead(StreamingContext context)
    {
        // Entries that came in through an indexer setter are unwatched until this point. Values
        // that are hooked already are not doubled, because Hook detaches first.
        foreach (var (key, value) in data) Hook(key, value);
    }

    private Action HookOf(K key)
    {
        if (!changeCallbacks.TryGetValue(key, out var hook))
        {
            // Looks the value up when it runs instead of capturing it, so the event carries what
            // is stored under the key at that moment.
            hook = () =>
            {
                OnItemChanged.Invoke(key, data.GetValueOrDefault(key));
                Changed();
            };
            changeCallbacks[key] = hook;
        }
        return hook;
    }

    private void Hook(K key, V value)
    {
        var hook = HookOf(key);
        // Removing first keeps the callback attached once; attached twice, a single change would
        // be announced twice.
        value.OnChanged.RemoveBaseListener(hook);
        value.OnChanged.AddBaseListener(hook);
    }

    private void Unhook(K key, V value)
    {
        // For a key that was never hooked, HookOf makes a callback that matches no listener, and
        // the next line drops it again.
        value.OnChanged.RemoveBaseListener(HookOf(key));
        changeCallbacks.Remove(key);
    }

    private void Changed() => OnChanged.Invoke(this);

    public override string ToString() => $"{GetType().Name}[{data.Count}]";

}
