using Tallowen.Helpers.Events;

namespace Tallowen.Helpers.Reactive;

/// <summary>An object that announces its changes through an event of any argument list.</summary>
public interface IReactive
{
    EventBase OnChanged { get; }
}

/// <summary>An object that announces its changes with a typed argument.</summary>
public interface IReactive<T> : IReactive
{
    new TypedEvent<T> OnChanged { get; }
}

/// <summary>An observable object whose value can be read without knowing its type.</summary>
public interface IReadOnlyReactive : IReactive
{
    object? Value { get; }
}

/// <summary>An observable object whose typed value can be read.</summary>
public interface IReadOnlyReactive<T> : IReadOnlyReactive, IReactive<T>
{
    new T Value { get; }
}

/// <summary>An observable object whose value can be read and written without knowing its type.</summary>
public interface IReadWriteReactive : IReadOnlyReactive
{
    new object? Value { get; set; }
}

/// <summary>An observable object whose typed value can be read and written.</summary>
public interface IReadWriteReactive<T> : IReadWriteReactive, IReactive<T>
{
    new T Value { get; set; }
}
