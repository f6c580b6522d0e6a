namespace Tallowen.Persistence;

/// <summary>The registry of slot types: it makes unique and named slots from their type names.</summary>
public interface ISlotsFactory
{
    int Version { get; }

    IEnumerable<Type> UniqueSlotTypes { get; }

    IEnumerable<Type> NamedSlotTypes { get; }

    void Register<T>(Func<T> creator) where T : Slot;

    void Register<T>(Func<string, T> creator) where T : Slot;

    Slot? Create(string slotTypeName, string? name);
}
