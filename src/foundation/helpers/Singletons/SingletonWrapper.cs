using System.Reflection;
using Tallowen.Helpers.Events;

namespace Tallowen.Helpers.Singletons;

/// <summary>Type-erased access to the static members of any singleton type given at run time.</summary>
public sealed class SingletonWrapper
{
    private const BindingFlags Statics = BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy;
    private readonly PropertyInfo instance;
    private readonly PropertyInfo isInstanced;
    private readonly PropertyInfo onInstanceChanged;

    public SingletonWrapper(Type type)
    {
        Type = type;
        instance = Find(type, nameof(SingletonAsset<Dummy>.Instance));
        isInstanced = Find(type, nameof(SingletonAsset<Dummy>.IsInstanced));
        onInstanceChanged = Find(type, nameof(SingletonAsset<Dummy>.OnInstanceChanged));
    }

    public Type Type { get; }

    /// <summary>The wrapped instance; reading it may load or create the singleton.</summary>
    public object? Instance => instance.GetValue(null);

    public bool IsInstanced => (bool)isInstanced.GetValue(null)!;

    public EventBase OnInstanceChanged => (EventBase)onInstanceChanged.GetValue(null)!;

    /// <summary>Whether the type or one of its bases is a form of either singleton base.</summary>
    public static bool IsSingleton(Type? type)
    {
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
            if (t.IsGenericType && t.GetGenericTypeDefinition() is var d && (d == typeof(SingletonBehaviour<>) || d == typeof(SingletonAsset<>)))
                return true;
        return false;
    }

    private static PropertyInfo Find(Type type, string name) =>
        type.GetProperty(name, Statics) ?? throw new ArgumentException($"{type.Name} is not a singleton type", nameof(type));

    private sealed class Dummy : SingletonAsset<Dummy>;
}
