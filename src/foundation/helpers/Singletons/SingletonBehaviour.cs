using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers.Events;

namespace Tallowen.Helpers.Singletons;

/// <summary>Base of the managers that live in a scene: one instance per type, found, made from a template or created.</summary>
public abstract class SingletonBehaviour<T> : Behaviour where T : SingletonBehaviour<T>
{
    private static readonly RunLocal<SingletonSlot<T>> slot = new(() => new SingletonSlot<T>());

    /// <summary>The type's full name with "/" for ".": where its template lies in the resources.</summary>
    public static string AssetPath { get; } = (typeof(T).FullName ?? typeof(T).Name).Replace('.', '/');

    public static TypedEvent<T?> OnInstanceChanged => slot.Value.OnInstanceChanged;

    /// <summary>Whether the stored instance is alive; looks nothing up.</summary>
    public static bool IsInstanced => slot.Value.Instance.IsAlive();

    public static T? Instance
    {
        get
        {
            var state = slot.Value;
            if (state.Instance.IsAlive()) return state.Instance;
            var runtime = Runtime.Current;
            Store(runtime.Scenes.FindFirst<T>(includeInactive: true));
            if (SingletonUtility.IsApplicationQuit) return state.Instance;
            var name = typeof(T).Name;
            if (!state.Instance.IsAlive() && runtime.Resources.GetTemplate(AssetPath) is { } template)
            {
                Store(template.Instantiate().GetComponent<T>());
                if (state.Instance.IsAlive()) runtime.Log.Info(name + " instanced from resource.");
            }
            if (!state.Instance.IsAlive())
            {
                Store(new SceneObject(name).AddComponent(typeof(T)) as T);
                if (state.Instance.IsAlive()) runtime.Log.Info(name + " instanced from scratch.");
            }
            if (state.Instance.IsAlive()) state.Instance!.SceneObject.Name = name;
            else runtime.Log.Error(name + " cannot be instanced.");
            return state.Instance;
        }
    }

    /// <summary>True for managers that belong to one scene and die with it.</summary>
    public virtual bool Destroyable => false;

    /// <summary>Before components without such a mark, as managers must be ready first.</summary>
    public override int ExecutionOrder => int.MinValue / 2;

    protected override void OnCreate()
    {
        var state = slot.Value;
        if (!state.Instance.IsAlive())
        {
            Store((T)this);
            if (!Destroyable) SceneObject.KeepAcrossScenes();
        }
        else if (!ReferenceEquals(state.Instance, this))
        {
            Runtime.Log.Warning(typeof(T).Name + " instance duplication.");
            SceneObject.Destroy(SceneObject);
        }
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(slot.Value.Instance, this)) slot.Value.Set(null, static i => i.IsAlive());
    }

    protected override void OnQuit() => SingletonUtility.IsApplicationQuit = true;

    private static void Store(T? value) => slot.Value.Set(value, static i => i.IsAlive());
}
