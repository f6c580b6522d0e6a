/*
 * Turns slot type names into new slot objects. Register files a creator under the unified type
 * name, in one map for unique and one for named slots, and Create picks the map by whether a name
 * was given. State makes its slots through Create.
 */
using GlossAvenue.Engine;

namespace Tallowen.Persistence;

/// <summary>The slot registry: creators by unified type name, one map for unique and one for named slots.</summary>
public sealed class SlotsFactory(int version) : ISlotsFactory
{
    private readonly Dictionary<string, (Type type, Func<Slot> create)> uniqueSlotCreators = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (Type type, Func<string, Slot> create)> namedSlotCreators = new(StringComparer.Ordinal);

    public int Version { get; } = version;

    public IEnumerable<Type> UniqueSlotTypes => uniqueSlotCreators.Values.Select(c => c.type);

    public IEnumerable<Type> NamedSlotTypes => namedSlotCreators.Values.Select(c => c.type);

    /// <summary>
    /// Add throws when the unified name is already taken in this map; the maps are separate, so one
    /// type can be registered in both.
    /// </summary>
    public void Register<T>(Func<T> creator) where T : Slot =>
        uniqueSlotCreators.Add(NameUtility.UnifyType(typeof(T)), (typeof(T), creator));

    public void Register<T>(Func<string, T> creator) where T : Slot =>
        namedSlotCreators.Add(NameUtility.UnifyType(typeof(T)), (typeof(T), creator));

    public Slot? Create(string slotTypeName, string? name)
    {
        var unified = NameUtility.UnifyType(slotTypeName);
        // A null or blank name asks for a unique slot, any other text for a named one; a miss in
        // the chosen map does not fall back to the other.
        var unique = string.IsNullOrWhiteSpace(name);
        if (unique && uniqueSlotCreators.TryGetValue(unified, out var u))
        {
            var slot = u.create();
            slot.Name = unified;
            return slot;
        }
        if (!unique && namedSlotCreators.TryGetValue(unified, out var n))
        {
            var slot = n.create(name!);
            slot.Name = name!;
            return slot;
        }
        Log.Error($"{unified} is not registered as {(unique ? "unique" : "named")} {nameof(Slot)} in {GetType().FullName}");
        return null;
    }
}

/// <summary>Typed shortcuts over the slot registry.</summary>
public static class SlotsFactoryExtensions
{
    /// <summary>
    /// Only the short type name is passed, without its namespace, so it has to unify to the same
    /// key that Register made from the Type.
    /// </summary>
    public static Slot? Create(this ISlotsFactory factory, Type type, string? name) => factory.Create(type.Name, name);

    public static T? Create<T>(this ISlotsFactory factory, string? name) where T : Slot => factory.Create(typeof(T), name) as T;
}
