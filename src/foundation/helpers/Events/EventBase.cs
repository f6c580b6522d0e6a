using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;

namespace Tallowen.Helpers.Events;

/// <summary>The listener list shared by every event type: ordered, snapshot on raise, untyped listeners allowed.</summary>
/// <remarks>
/// The list is copied on change rather than on raise, so raising allocates nothing and a listener may add or
/// remove listeners (itself included) with effect from the next raise.
/// </remarks>
public abstract class EventBase
{
    private Delegate[] listeners = [];

    public int ListenerCount => listeners.Length;

    public void RemoveAllListeners() => listeners = [];

    /// <summary>Adds an action that runs, without arguments, at every raise whatever the event carries.</summary>
    public void AddBaseListener(Action action) => Append(action);

    /// <summary>Removes every entry of the action's target and function.</summary>
    public void RemoveBaseListener(Action action) => RemoveEvery(action);

    // Listeners of destroyed components are dropped here too: a component hidden all its life is never told it
    // goes, so it cannot remove itself, and a run-long event would otherwise keep every scene's dead listeners.
    protected void Append(Delegate listener) => listeners = [.. listeners.Where(l => l.Target is not Component { IsDestroyed: true }), listener];

    protected void RemoveEvery(Delegate listener)
    {
        // Delegate equality is by target and function, so a freshly built delegate removes an older one.
        if (Array.IndexOf(listeners, listener) < 0) return;
        listeners = listeners.Where(l => !l.Equals(listener)).ToArray();
    }

    /// <summary>Calls each listener of the current list: untyped ones without arguments, typed ones through <paramref name="typed"/>.</summary>
    protected void Raise<TState>(TState state, Action<Delegate, TState> typed)
    {
        var snapshot = listeners;
        foreach (var listener in snapshot)
        {
            // A listener whose component was destroyed reads as absent.
            if (listener.Target is Component component && component.IsDestroyed) continue;
            try
            {
                if (listener is Action action) action();
                else typed(listener, state);
            }
            catch (Exception e)
            {
                if (!Runtime.HasCurrent) throw;
                Runtime.Current.Log.Exception(e, GetType().Name);
            }
        }
    }
}
