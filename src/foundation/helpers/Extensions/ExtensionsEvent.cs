/*
 * Subscribes a listener and brings it up to date in one step, so the caller needn't repeat the
 * call by hand. Each overload returns on a null listener, registers it if there is an event, then
 * calls it directly with the starting values. Those calls bypass the event: other listeners don't
 * hear them, and an exception goes to the caller instead of through Raise's handling.
 */
using Tallowen.Helpers.Events;

namespace Tallowen.Helpers.Extensions;

/// <summary>Adds a listener and calls it at once with initial values; adds argument-less listeners to any event.</summary>
public static class ExtensionsEvent
{
    public static void AddListener<T>(this TypedEvent<T>? self, Action<T>? call, T initialValue)
    {
        if (call is null) return;
        // A null event skips only the registration; the initial call below still happens.
        // Registering first means that a raise made during that call already reaches the listener.
        self?.AddListener(call);
        call(initialValue);
    }

    public static void AddListener<T>(this TypedEvent<T>? self, Action<T>? call, IEnumerable<T> initialValues)
    {
        if (call is null) return;
        self?.AddListener(call);
        // One call per value, in sequence order; an empty sequence just subscribes. Values are
        // read between calls, so a listener that adds to a List passed here makes the loop throw.
        foreach (var value in initialValues) call(value);
    }

    public static void AddListener<T0, T1>(this TypedEvent<T0, T1>? self, Action<T0, T1>? call, T0 initialValue0, T1 initialValue1)
    {
        if (call is null) return;
        self?.AddListener(call);
        call(initialValue0, initialValue1);
    }

    public static void AddListener<T0, T1>(this TypedEvent<T0, T1>? self, Action<T0, T1>? call, IEnumerable<(T0, T1)> initialValues)
    {
        if (call is null) return;
        self?.AddListener(call);
        foreach (var (a, b) in initialValues) call(a, b);
    }

    /// <summary>
    /// Takes a dictionary as it is, with each key and value as the two arguments.
    /// </summary>
    public static void AddListener<T0, T1>(this TypedEvent<T0, T1>? self, Action<T0, T1>? call, IEnumerable<KeyValuePair<T0, T1>> initialValues)
    {
        if (call is null) return;
        self?.AddListener(call);
        foreach (var pair in initialValues) call(pair.Key, pair.Value);
    }

    public static void AddListener<T0, T1, T2>(this TypedEvent<T0, T1, T2>? self, Action<T0, T1, T2>? call, T0 initialValue0, T1 initialValue1, T2 initialValue2)
    {
        if (call is null) return;
        self?.AddListener(call);
        call(initialValue0, initialValue1, initialValue2);
    }

    public static void AddListener<T0, T1, T2>(this TypedEvent<T0, T1, T2>? self, Action<T0, T1, T2>? call, IEnumerable<(T0, T1, T2)> initialValues)
    {
        if (call is null) return;
        self?.AddListener(call);
        foreach (var (a, b, c) in initialValues) call(a, b, c);
    }
}
