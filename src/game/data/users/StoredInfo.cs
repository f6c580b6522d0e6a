using System.Runtime.Serialization;
using Tallowen.Helpers.Events;
using Tallowen.Persistence;

namespace Data.Users;

/// <summary>Base of the player's saved slots: every change raises <see cref="OnChanged"/>, whose first listener marks the slot dirty.</summary>
[DataContract]
public abstract class StoredInfo<T> : Slot where T : StoredInfo<T>
{
    /// <summary>Raised after each change. Hear it through <see cref="Subscribe"/>, which makes it when it is missing.</summary>
    public TypedEvent<T>? OnChanged { get; private set; }

    /// <summary>The slot's identifier; neither the storage nor the file names use it.</summary>
    public abstract string Key { get; }

    /// <summary>Makes the change event on first use and repairs the slot's own state in subclasses.</summary>
    public virtual void CheckFields() => EnsureEvent();

    /// <summary>Hears every later change of the slot, and with <paramref name="now"/> hears the slot as it is at once.</summary>
    /// <remarks>
    /// A slot the storage filled without a check has no event yet; the event made here still gets the slot's own
    /// dirty mark as its first listener, so hearing a slot never costs it its saving.
    /// </remarks>
    public void Subscribe(Action<T> listener, bool now = false)
    {
        EnsureEvent().AddListener(listener);
        if (now) listener((T)this);
    }

    /// <summary>Stops hearing the slot; a listener that never subscribed is ignored.</summary>
    public void Unsubscribe(Action<T> listener) => OnChanged?.RemoveListener(listener);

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
