/*
 * Delivers singletons to a component without creating them. Each Init overload calls ListenInit
 * once per dependency, which waits through ListenSingletonInstance for the instance to exist and
 * then for its initialised event. With several dependencies, deliveries land in a slots array
 * private to that call, and the one that fills the last gap calls the component's Init. When
 * everything is ready already, the whole chain runs synchronously, before the utility's Init
 * returns.
 */
using GlossAvenue.Engine;
using Tallowen.Helpers.Singletons;

namespace Tallowen.Helpers.Initialization;

/// <summary>Waits for the singletons a component depends on and hands them over in one call.</summary>
public static class InitUtility
{
    /// <summary>
    /// With one dependency there is nothing to gather, so the delivery goes straight to the
    /// component.
    /// </summary>
    public static void Init<T0>(IInit<T0> self) => ListenInit<T0>(o => self.Init((T0)o));

    public static void Init<T0, T1>(IInit<T0, T1> self)
    {
        var slots = new object?[2];
        // Go runs only when no slot is null, which the casts rely on; the slot order must match
        // the type parameters.
        void Go(object?[] a) => self.Init((T0)a[0]!, (T1)a[1]!);
        ListenInit<T0>(o => SetInstanceAndTryInit(0, o, slots, Go));
        ListenInit<T1>(o => SetInstanceAndTryInit(1, o, slots, Go));
    }

    public static void Init<T0, T1, T2>(IInit<T0, T1, T2> self)
    {
        var slots = new object?[3];
        void Go(object?[] a) => self.Init((T0)a[0]!, (T1)a[1]!, (T2)a[2]!);
        ListenInit<T0>(o => SetInstanceAndTryInit(0, o, slots, Go));
        ListenInit<T1>(o => SetInstanceAndTryInit(1, o, slots, Go));
        ListenInit<T2>(o => SetInstanceAndTryInit(2, o, slots, Go));
    }

    public static void Init<T0, T1, T2, T3>(IInit<T0, T1, T2, T3> self)
    {
        var slots = new object?[4];
        void Go(object?[] a) => self.Init((T0)a[0]!, (T1)a[1]!, (T2)a[2]!, (T3)a[3]!);
        ListenInit<T0>(o => SetInstanceAndTryInit(0, o, slots, Go));
        ListenInit<T1>(o => SetInstanceAndTryInit(1, o, slots, Go));
        ListenInit<T2>(o => SetInstanceAndTryInit(2, o, slots, Go));
        ListenInit<T3>(o => SetInstanceAndTryInit(3, o, slots, Go));
    }

    public static void Init<T0, T1, T2, T3, T4>(IInit<T0, T1, T2, T3, T4> self)
    {
        var slots = new object?[5];
        void Go(object?[] a) => self.Init((T0)a[0]!, (T1)a[1]!, (T2)a[2]!, (T3)a[3]!, (T4)a[4]!);
        ListenInit<T0>(o => SetInstanceAndTryInit(0, o, slots, Go));
        ListenInit<T1>(o => SetInstanceAndTryInit(1, o, slots, Go));
        ListenInit<T2>(o => SetInstanceAndTryInit(2, o, slots, Go));
        ListenInit<T3>(o => SetInstanceAndTryInit(3, o, slots, Go));
        ListenInit<T4>(o => SetInstanceAndTryInit(4, o, slots, Go));
    }

    /// <summary>Stores one delivery; the last one to complete the set calls the initializer.</summary>
    public static void SetInstanceAndTryInit(int index, object instance, object?[] instances, Action<object?[]> initializer)
    {
        instances[index] = instance;
        // An empty slot is null: with three slots and only 0 and 2 filled, IndexOf returns 1 and
        // the call waits. The order of arrival does not matter.
        if (Array.IndexOf(instances, null) >= 0) return;
        initializer(instances);
    }

    /// <summary>Calls the handler once the singleton of type T exists and reports itself initialised.</summary>
    public static void ListenInit<T>(Action<object>? handler)
    {
        if (handler is null) return;
        ListenSingletonInstance<T>(instance =>
        {
            if (instance is not IInitIndicator indicator)
            {
                // The handler is dropped here, so a component that depends on this instance does
                // not get its Init call.
                Log.Error($"({instance.GetType()}){instance} is not subclass of {nameof(IInitIndicator)}");
                return;
            }
            if (indicator.IsInitialized)
            {
                handler(instance);
                return;
            }
            void OnInitialized(bool done)
            {
                // A false announcement leaves the listener attached for a later true one.
                if (!done) return;
                // Detaching before the call keeps it to one delivery, even if the handler makes
                // the event fire again.
                indicator.OnInitialized.RemoveListener(OnInitialized);
                handler(instance);
            }
            indicator.OnInitialized.AddListener(OnInitialized);
        });
    }

    /// <summary>Calls the handler once the singleton of type T exists; never creates it.</summary>
    public static void ListenSingletonInstance<T>(Action<object>? handler)
    {
        if (handler is null) return;
        var wrapper = new SingletonWrapper(typeof(T));
        if (wrapper.IsInstanced)
        {
            handler(wrapper.Instance!);
            return;
        }
        var changed = wrapper.OnInstanceChanged;
        void Check()
        {
            // A change can also mean that an instance went away, so the listener stays until one
            // exists.
            if (!wrapper.IsInstanced) return;
            changed.RemoveBaseListener(Check);
            handler(wrapper.Instance!);
        }
        changed.AddBaseListener(Check);
    }
}
