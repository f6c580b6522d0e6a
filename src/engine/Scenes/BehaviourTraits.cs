using System.Collections.Concurrent;
using System.Reflection;

namespace GlossAvenue.Engine.Scenes;

/// <summary>Which frame callbacks a behaviour type overrides, so that empty ones are never called.</summary>
internal sealed class BehaviourTraits
{
    // Read-only facts about types, shared safely by every runtime.
    private static readonly ConcurrentDictionary<Type, BehaviourTraits> Known = new();

    private BehaviourTraits(Type type)
    {
        HasFrame = Overrides(type, "OnFrame");
        HasLateFrame = Overrides(type, "OnLateFrame");
    }

    public bool HasFrame { get; }

    public bool HasLateFrame { get; }

    public static BehaviourTraits For(Type type) => Known.GetOrAdd(type, t => new BehaviourTraits(t));

    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return method is not null && method.DeclaringType != typeof(Behaviour);
    }
}
