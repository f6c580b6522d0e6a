using System.Reflection;
using GlossAvenue.Engine;
using Tallowen.Helpers.Events;

namespace Tallowen.Helpers.Reactive;

/// <summary>Connects one reaction to every observable field of an object, and inspects observable types.</summary>
public static class ReactiveUtility
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void ListenAllReactiveFields(object reactivesContainer, Action changeReaction, bool listen)
    {
        // Without DeclaredOnly this yields the class's own fields and the inherited non-private ones.
        foreach (var field in reactivesContainer.GetType().GetFields(Fields))
        {
            if (field.GetValue(reactivesContainer) is not IReadOnlyReactive reactive) continue;
            if (ReferenceEquals(reactive, reactivesContainer)) continue;
            if (listen) reactive.OnChanged.AddBaseListener(changeReaction);
            else reactive.OnChanged.RemoveBaseListener(changeReaction);
        }
    }

    public static void WrapAllReactiveFields<T>(IReadOnlyReactive<T> self) =>
        ListenAllReactiveFields(self, () => self.OnChanged.Invoke(self.Value), listen: true);

    /// <summary>The T of the first typed readable or writable observable interface the class lists, or nothing.</summary>
    public static Type? GetReactiveValueType(Type reactiveType)
    {
        try
        {
            foreach (var face in reactiveType.GetInterfaces())
            {
                if (!face.IsGenericType) continue;
                var definition = face.GetGenericTypeDefinition();
                if (definition == typeof(IReadOnlyReactive<>) || definition == typeof(IReadWriteReactive<>))
                    return face.GetGenericArguments()[0];
            }
            return null;
        }
        catch (Exception e)
        {
            if (Runtime.HasCurrent) Log.Exception(e, nameof(ReactiveUtility));
            return null;
        }
    }

    public static void AddListener(EventBase eventBase, Action reaction) => eventBase.AddBaseListener(reaction);

    public static void RemoveListener(EventBase eventBase, Action reaction) => eventBase.RemoveBaseListener(reaction);
}
