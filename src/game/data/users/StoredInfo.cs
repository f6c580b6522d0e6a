using System.Runtime.Serialization;
using Tallowen.Helpers.Events;
using Tallowen.Persistence;

namespace Data.Users;

/// <summary>Base of the player's saved slots: every change raises <see cref="OnChanged"/>, whose first listener marks the slot dirty.</summary>
[DataContract]
public abstract class StoredInfo<T> : Slot where T : StoredInfo<T>
{
    public TypedEvent<T>? OnChanged { get; private set; }

    /// <summary>The slot's identifier; neither the storage nor the file names use it.</summary>
    public abstract string Key { get; }

    /// <summary>Makes the change event on first use and repairs the slot's own state in subclasses.</summary>
    public virtual void CheckFields() => EnsureEvent();

    protected virtual void SetFields(T other) { }

    /// <summary>Raises the change event after a change; a slot not yet checked still gets marked dirty, without its repairs.</summary>
    protected void Changed() => EnsureEvent().Invoke((T)this);

    private TypedEvent<T> EnsureEvent()
    {
        if (OnChanged is not null) return OnChanged;
        OnChanged = new TypedEvent<T>();
        OnChanged.AddBaseListener(SetDirty);
        return OnChanged;
    }
}
