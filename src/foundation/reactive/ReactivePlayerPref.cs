/*
 * Gives stored preferences the shape of observable values. The base class holds the key, the
 * default, the change test and the event, while the small subclasses translate Get and Set into
 * the store's integer, float or text calls. Reads go to the store each time, so two objects with
 * the same key see each other's writes, but only the one that was set raises its event.
 */
using GlossAvenue.Engine;
using GlossAvenue.Engine.Ports;
using Tallowen.Helpers.Events;

namespace Tallowen.Helpers.Reactive;

/// <summary>An observable value that lives in the stored preferences under a fixed key; it keeps no copy of its own.</summary>
public abstract class ReactivePlayerPref<T> : IReadOnlyReactive<T>, IReadWriteReactive<T>
{
    protected readonly string key;
    protected readonly T defaultValue;

    protected ReactivePlayerPref(string key, T defaultValue)
    {
        this.key = key;
        this.defaultValue = defaultValue;
    }

    public TypedEvent<T> OnChanged { get; } = new();

    EventBase IReactive.OnChanged => OnChanged;

    public T Value
    {
        get => Get();
        set
        {
            // Compares with what the store returns now. Setting a value that already reads back, a
            // default included, writes nothing and raises nothing.
            if (EqualityComparer<T>.Default.Equals(Get(), value)) return;
            Set(value);
            OnChanged.Invoke(value);
        }
    }

    object? IReadOnlyReactive.Value => Get();

    object? IReadWriteReactive.Value
    {
        get => Get();
        set
        {
            // Goes through the typed Value, so the equality test and the event apply here too;
            // null matches no type and is logged.
            if (value is T typed) Value = typed;
            else Log.Error($"Trying to set {value} to {typeof(T)}");
        }
    }

    /// <summary>
    /// Compares values, not the presence of the key: a stored value equal to the default also
    /// counts as default.
    /// </summary>
    public bool IsDefault => EqualityComparer<T>.Default.Equals(Get(), defaultValue);

    /// <summary>
    /// Looked up at each access, so a runtime must be current whenever a value is read or written.
    /// </summary>
    protected static IPreferences Store => Runtime.Current.Preferences;

    protected abstract T Get();

    protected abstract void Set(T value);

    public static implicit operator T(ReactivePlayerPref<T> pref) => pref.Value;

    public override string ToString() => $"{key}={Value}";
}

/// <summary>A stored bool, kept as the integer 1 or 0.</summary>
public sealed class ReactivePlayerPrefBool(string key, bool defaultValue) : ReactivePlayerPref<bool>(key, defaultValue)
{
    /// <summary>
    /// The default is turned into 1 or 0 to match the stored form; any non-zero integer reads as
    /// true.
    /// </summary>
    protected override bool Get() => Store.GetInt(key, defaultValue ? 1 : 0) != 0;

    protected override void Set(bool value) => Store.SetInt(key, value ? 1 : 0);
}

/// <summary>A stored integer.</summary>
public sealed class ReactivePlayerPrefInt(string key, int defaultValue) : ReactivePlayerPref<int>(key, defaultValue)
{
    protected override int Get() => Store.GetInt(key, defaultValue);

    protected override void Set(int value) => Store.SetInt(key, value);
}

/// <summary>A stored float.</summary>
public sealed class ReactivePlayerPrefFloat(string key, float defaultValue) : ReactivePlayerPref<float>(key, defaultValue)
{
    protected override float Get() => Store.GetFloat(key, defaultValue);

    protected override void Set(float value) => Store.SetFloat(key, value);
}

/// <summary>A stored text.</summary>
public sealed class ReactivePlayerPrefString(string key, string defaultValue) : ReactivePlayerPref<string>(key, defaultValue)
{
    protected override string Get() => Store.GetString(key, defaultValue);

    protected override void Set(string value) => Store.SetString(key, value);
}
