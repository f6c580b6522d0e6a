/*
 * Decides which types a "$type" name in a save may stand for. BindToType lets Json.NET's default
 * binder resolve the name and then asks IsAllowed, which accepts plain values directly, takes
 * arrays and the listed generics apart, and compares what remains with the registered slot types.
 * Names on the writing side pass through unchecked, so a type newly used inside a slot must also
 * satisfy IsAllowed to be read back.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using Tallowen.Helpers.Reactive;

namespace Tallowen.Persistence;

/// <summary>Lets a "$type" in a save name only the game's own slot types and the plain collections they hold.</summary>
/// <remarks>A save file is outside data: naming any loadable type there would let it build arbitrary objects.</remarks>
internal sealed class SlotTypeBinder(Func<IEnumerable<Type>> slotTypes) : ISerializationBinder
{
    private static readonly Type[] Collections =
    [
        typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(SortedDictionary<,>), typeof(Queue<>),
        typeof(Stack<>), typeof(KeyValuePair<,>), typeof(Nullable<>), typeof(ReactiveValue<>),
    ];

    private readonly DefaultSerializationBinder inner = new();

    public Type BindToType(string? assemblyName, string typeName)
    {
        var type = inner.BindToType(assemblyName, typeName);
        if (!IsAllowed(type)) throw new JsonSerializationException($"Type '{typeName}' may not appear in a save");
        return type;
    }

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
        inner.BindToName(serializedType, out assemblyName, out typeName);

    private bool IsAllowed(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal)
            || type == typeof(DateTime) || type == typeof(TimeSpan) || type == typeof(Guid))
            return true;
        if (type.IsArray) return IsAllowed(type.GetElementType()!);
        // The generic and all its arguments must pass: a List of Dictionary of string to int is
        // taken apart down to string and int.
        if (type.IsGenericType && Array.IndexOf(Collections, type.GetGenericTypeDefinition()) >= 0)
            return type.GetGenericArguments().All(IsAllowed);
        // Asked anew on each check, so slots registered after construction count; deriving from a
        // slot type is not enough.
        foreach (var slot in slotTypes())
            if (type == slot || IsNestedIn(type, slot)) return true;
        return false;
    }

    private static bool IsNestedIn(Type type, Type owner)
    {
        // Climbs every level, so a type two classes deep inside a slot still belongs to it.
        for (var t = type.DeclaringType; t is not null; t = t.DeclaringType)
            if (t == owner) return true;
        return false;
    }
}
