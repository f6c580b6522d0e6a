/*
 * Gives the shared listener list typed signatures for zero to four arguments. AddListener and
 * RemoveListener accept only the matching delegate type and hand it to the base, which stores
 * plain delegates. Invoke passes the arguments to Raise as one state value, along with a function
 * that casts each delegate back and calls it.
 */
namespace Tallowen.Helpers.Events;

/// <summary>An event without arguments.</summary>
public class TypedEvent : EventBase
{
    public void AddListener(Action listener) => Append(listener);

    public void RemoveListener(Action listener) => RemoveEvery(listener);

    /// <summary>
    /// Raise calls an Action itself, so the listeners added here don't reach the empty function;
    /// the 0 only fills the state parameter.
    /// </summary>
    public void Invoke() => Raise(0, static (_, _) => { });
}

/// <summary>An event of one typed argument.</summary>
public class TypedEvent<T0> : EventBase
{
    public void AddListener(Action<T0> listener) => Append(listener);

    public void RemoveListener(Action<T0> listener) => RemoveEvery(listener);

    /// <summary>
    /// The lambda is static and gets the argument as state, so no closure is allocated per raise.
    /// </summary>
    public void Invoke(T0 arg0) => Raise(arg0, static (l, a) => ((Action<T0>)l)(a));
}

/// <summary>An event of two typed arguments.</summary>
public class TypedEvent<T0, T1> : EventBase
{
    public void AddListener(Action<T0, T1> listener) => Append(listener);

    public void RemoveListener(Action<T0, T1> listener) => RemoveEvery(listener);

    /// <summary>
    /// Raise carries a single state, so the arguments travel in a value tuple, which needs no heap
    /// object, and are unpacked at the call.
    /// </summary>
    public void Invoke(T0 arg0, T1 arg1) => Raise((arg0, arg1), static (l, a) => ((Action<T0, T1>)l)(a.arg0, a.arg1));
}

/// <summary>An event of three typed arguments.</summary>
public class TypedEvent<T0, T1, T2> : EventBase
{
    public void AddListener(Action<T0, T1, T2> listener) => Append(listener);

    public void RemoveListener(Action<T0, T1, T2> listener) => RemoveEvery(listener);

    public void Invoke(T0 arg0, T1 arg1, T2 arg2) =>
        Raise((arg0, arg1, arg2), static (l, a) => ((Action<T0, T1, T2>)l)(a.arg0, a.arg1, a.arg2));
}

/// <summary>An event of four typed arguments.</summary>
public class TypedEvent<T0, T1, T2, T3> : EventBase
{
    public void AddListener(Action<T0, T1, T2, T3> listener) => Append(listener);

    public void RemoveListener(Action<T0, T1, T2, T3> listener) => RemoveEvery(listener);

    public void Invoke(T0 arg0, T1 arg1, T2 arg2, T3 arg3) =>
        Raise((arg0, arg1, arg2, arg3), static (l, a) => ((Action<T0, T1, T2, T3>)l)(a.arg0, a.arg1, a.arg2, a.arg3));
}
