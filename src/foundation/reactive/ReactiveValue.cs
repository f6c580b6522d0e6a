using Tallowen.Helpers.Events;

namespace Tallowen.Helpers.Reactive;

/// <summary>A value that raises <see cref="OnChange"/> before and <see cref="OnChanged"/> after each real change.</summary>
public sealed class ReactiveValue<T> : IReadOnlyReactive<T>, IReadWriteReactive<T>
{
    private T value = default!;
    private readonly TypedEvent<T> onChanged = new();
    private readonly Func<T, T>? setPreprocessor;

    public ReactiveValue() { }

    public ReactiveValue(Func<T, T> setPreprocessor) => this.setPreprocessor = setPreprocessor;

    public ReactiveValue(T value) => this.value = value;

    /// <summary>Raised with (old, new) before the new value is stored.</summary>
    public TypedEvent<T, T> OnChange { get; } = new();

    public TypedEvent<T> OnChanged => onChanged;

    EventBase IReactive.OnChanged => onChanged;

    public T Value
    {
        get => value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(this.value, value)) return;
            OnChange.Invoke(this.value, value);
            this.value = setPreprocessor is null ? value : setPreprocessor(value);
            onChanged.Invoke(value);
        }
    }

    /// <summary>Stores silently: no equality test, no preprocessor, no events.</summary>
    object? IReadWriteReactive.Value
    {
        get => value;
        set => this.value = (T)value!;
    }

    object? IReadOnlyReactive.Value => value;

    public static implicit operator T(ReactiveValue<T> reactive) => reactive.value;

    public override string ToString() => value?.ToString() ?? "null";
}
