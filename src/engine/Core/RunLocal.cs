namespace GlossAvenue.Engine;

/// <summary>A value that exists once per runtime: the state behind a static face.</summary>
/// <remarks>Declare it as a static readonly field; each runtime that reads it gets its own value.</remarks>
public sealed class RunLocal<T>
{
    private readonly Func<T> create;

    public RunLocal(Func<T> create) => this.create = create;

    /// <summary>The current runtime's value, made on first use.</summary>
    public T Value
    {
        get => Runtime.Current.Locals.GetOrAdd(this, create);
        set => Runtime.Current.Locals.Set(this, value);
    }

    /// <summary>Whether the current runtime has made its value yet.</summary>
    public bool HasValue => Runtime.Current.Locals.Contains(this);
}

/// <summary>The per-runtime store behind <see cref="RunLocal{T}"/>.</summary>
public sealed class RunLocalStore
{
    private readonly Dictionary<object, object?> values = new(ReferenceEqualityComparer.Instance);

    internal T GetOrAdd<T>(RunLocal<T> key, Func<T> create)
    {
        if (values.TryGetValue(key, out var value))
            return (T)value!;
        var made = create();
        values[key] = made;
        return made;
    }

    internal void Set<T>(RunLocal<T> key, T value) => values[key] = value;

    internal bool Contains(object key) => values.ContainsKey(key);
}
