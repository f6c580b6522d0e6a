/*
 * Holds the slots of one backend and creates, fills, writes and resets them through the slot
 * factory and the serializer. The constructor asks for every registered unique slot at once, while
 * named slots appear when Get first asks for them or Deserialize meets their key. Save passes and
 * migrators walk the state as pairs of key and slot.
 */
using System.Collections;
using GlossAvenue.Engine;

namespace Tallowen.Persistence;

/// <summary>The slots of one backend by key, with the time they last changed on its medium.</summary>
public sealed class State : IEnumerable<KeyValuePair<string, Slot>>
{
    private readonly ISlotsFactory slotsFactory;
    private readonly ISlotSerializer slotSerializer;
    private readonly Dictionary<string, Slot> slots = new(StringComparer.Ordinal);

    public State(ISlotsFactory slotsFactory, ISlotSerializer slotSerializer, Distributor source)
    {
        this.slotsFactory = slotsFactory;
        this.slotSerializer = slotSerializer;
        Source = source;
        ChangeTime = Runtime.Current.Clock.UtcNow.ToLocalTime();
        // The types are copied first because the registry hands them out lazily, and a creator
        // that registers another type would change the dictionary under the loop.
        foreach (var type in slotsFactory.UniqueSlotTypes.ToArray()) Get(type, null);
    }

    /// <summary>When the state last changed on its medium, in local time.</summary>
    public DateTime ChangeTime { get; set; }

    public Distributor Source { get; }

    /// <summary>
    /// The oldest slot decides: slots at 3 and 5 with a factory at 5 give 3. The appended factory
    /// version also keeps Min from throwing when there are no slots.
    /// </summary>
    public int Version => slots.Values.Select(s => s.Version).Append(slotsFactory.Version).Min();

    public int Count => slots.Count;

    public Slot? Get(Type type, string? name)
    {
        var key = NameUtility.UnifySlot(type, name);
        if (slots.TryGetValue(key, out var found)) return found;
        if (slotsFactory.Create(type, name) is { } made)
        {
            slots[key] = made;
            return made;
        }
        Log.Error($"Slot ({type.FullName}){key} cannot be created");
        return null;
    }

    public T? Get<T>(string? name = null) where T : Slot => Get(typeof(T), name) as T;

    /// <summary>Fills the slot of that key from the stream; returns whether it was filled.</summary>
    public bool Deserialize(string slotTypeName, string name, Stream stream, bool throwOnError)
    {
        // The key is used as it stands, not unified as in Get. The factory takes a non-blank name
        // as a named slot, so an unknown key needs a named creator for its type.
        if (!slots.TryGetValue(name, out var slot))
        {
            slot = slotsFactory.Create(slotTypeName, name);
            if (slot is null)
            {
                var message = "Slot (" + slotTypeName + ")" + name + " cannot be deserialized";
                if (throwOnError) throw new InvalidDataException(message);
                Log.Error(message);
                return false;
            }
            // Stored before it is filled, so the new slot stays in the state even when the
            // serializer then reports failure.
            slots[name] = slot;
        }
        return slotSerializer.Deserialize(stream, slot, throwOnError);
    }

    public void Serialize(Slot slot, Stream stream) => slotSerializer.Serialize(slot, stream);

    public void Reset(DataPriority priority)
    {
        // Walks a copy because entries are replaced on the way. A resettable slot stays the same
        // object and judges the priority itself; another is swapped for a fresh one whatever the
        // priority, so a reference kept elsewhere still points to the old slot.
        foreach (var (key, slot) in slots.ToArray())
        {
            if (slot is IResettable resettable)
            {
                resettable.Reset(priority);
                continue;
            }
            if (slotsFactory.Create(slot.GetType(), null) is not { } fresh) continue;
            fresh.Name = key;
            fresh.SetDirty();
            slots[key] = fresh;
        }
    }

    public void SetDirtyNonInitial(int bit)
    {
        foreach (var slot in slots.Values)
            if (!slot.IsInitial) slot.SetDirty(bit);
    }

    /// <summary>
    /// Adding a slot during a walk, even through Get of a missing one, makes the enumerator throw
    /// on its next step.
    /// </summary>
    public Dictionary<string, Slot>.Enumerator GetEnumerator() => slots.GetEnumerator();

    IEnumerator<KeyValuePair<string, Slot>> IEnumerable<KeyValuePair<string, Slot>>.GetEnumerator() => slots.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => slots.GetEnumerator();
}
