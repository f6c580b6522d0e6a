/*
 * Loads a configuration asset when Instance is first read and keeps it in a separate slot for each
 * type T; IsInstanced only looks at that slot and loads nothing.
 */
using GlossAvenue.Engine;
using Tallowen.Helpers.Events;

namespace Tallowen.Helpers.Singletons;

/// <summary>Base of the configuration assets: one instance per type, loaded from the resources by its type's path.</summary>
public abstract class SingletonAsset<T> where T : SingletonAsset<T>
{
    private static readonly RunLocal<SingletonSlot<T>> slot = new(() => new SingletonSlot<T>());

    public static string AssetPath { get; } = (typeof(T).FullName ?? typeof(T).Name).Replace('.', '/');

    public static TypedEvent<T?> OnInstanceChanged => slot.Value.OnInstanceChanged;

    public static bool IsInstanced => slot.Value.Instance is not null;

    public static T? Instance
    {
        get
        {
            var state = slot.Value;
            // After quit the stored instance, possibly null, is returned as it is.
            if (state.Instance is not null || SingletonUtility.IsApplicationQuit) return state.Instance;
            var runtime = Runtime.Current;
            // A successful load raises OnInstanceChanged before the getter returns; a failed one
            // leaves the slot empty, so the next read tries again.
            state.Set(runtime.Resources.Load<T>(AssetPath), static i => i is not null);
            if (state.Instance is null) runtime.Log.Error(typeof(T).Name + " cannot be instanced.");
            return state.Instance;
        }
    }
}
