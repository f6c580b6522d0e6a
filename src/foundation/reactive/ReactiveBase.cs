using Tallowen.Helpers.Events;

namespace Tallowen.Helpers.Reactive;

/// <summary>Base of compound observables: a change of any observable field raises the compound's own event.</summary>
public abstract class ReactiveBase<T> : IReadOnlyReactive<T> where T : ReactiveBase<T>
{
    private bool wrapped;

    /// <summary>Derived field initialisers have run by now, so their observable fields are hooked here.</summary>
    protected ReactiveBase() => WrapFields();

    public TypedEvent<T> OnChanged { get; } = new();

    EventBase IReactive.OnChanged => OnChanged;

    public T Value => (T)this;

    object? IReadOnlyReactive.Value => this;

    private void Relay() => OnChanged.Invoke((T)this);

    /// <summary>Hooks the observable fields; call it again from a derived constructor that sets fields in its body.</summary>
    protected void WrapFields()
    {
        if (wrapped) ReactiveUtility.ListenAllReactiveFields(this, Relay, listen: false);
        wrapped = true;
        ReactiveUtility.ListenAllReactiveFields(this, Relay, listen: true);
    }
}
