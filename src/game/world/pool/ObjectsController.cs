using System.Numerics;
using Game.UI.Effects;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Helpers.Singletons;

namespace Game;

/// <summary>
/// The pool of objects that come and go many times a minute: money labels, coin bursts, effects, bubbles,
/// walkers and cars. Instances are reused and never destroyed, outlive scene loads, and are all freed at
/// every scene change.
/// </summary>
public sealed class ObjectsController : SingletonBehaviour<ObjectsController>
{
    /// <summary>One list per template, in creation order; the dictionary keeps the order templates first came in.</summary>
    private readonly Dictionary<Template, List<Component>> objects = new();

    /// <summary>The parent of pooled interface elements; set in the pool's template.</summary>
    public Canvas? canvas;

    /// <summary>A free instance of the template, or a new one. The caller's show marks it used, so show it before asking again.</summary>
    public T? Get<T>(Template<T>? template) where T : Component, IActiveObject
    {
        if (template is null) return null;
        if (!objects.TryGetValue(template, out var list))
        {
            list = new List<Component>();
            objects.Add(template, list);
        }
        foreach (var item in list)
        {
            if (item.IsDestroyed || ((IActiveObject)item).IsActive) continue;
            if (item is not T free) return null;
            if (free.Transform.Parent is null) Place(free.SceneObject);
            return free;
        }
        var made = template.Instantiate();
        Place(made.SceneObject);
        list.Add(made);
        return made;
    }

    /// <summary>The template whose list holds the instance, or null.</summary>
    public Template<T>? PrefabOf<T>(T instance) where T : Component
    {
        foreach (var (template, list) in objects)
            if (list.Contains(instance)) return template as Template<T>;
        return null;
    }

    /// <summary>Frees every instance; lists stay, so later requests reuse them. Instances destroyed elsewhere are dropped.</summary>
    public void Clear()
    {
        foreach (var list in objects.Values)
        {
            list.RemoveAll(static c => c.IsDestroyed);
            foreach (var item in list)
            {
                item.SceneObject.SetActive(false);
                ((IActiveObject)item).IsActive = false;
                // Back to the kept scene's root: a label shown under a scene object would otherwise die with that scene.
                item.SceneObject.KeepAcrossScenes();
            }
        }
    }

    /// <summary>Shows a pooled effect at a world point until its particles have died out.</summary>
    public static Effect? ShowEffect(Template<Effect>? template, Vector3 position)
    {
        if (template is null || Instance?.Get(template) is not { } effect) return null;
        effect.Transform.Position = position;
        effect.Show(float.MaxValue);
        return effect;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (SceneObject.IsDestroyed || Instance != this) return;
        Runtime.Scenes.Loaded += OnSceneChanged;
    }

    protected override void OnDestroyed()
    {
        Runtime.Scenes.Loaded -= OnSceneChanged;
        base.OnDestroyed();
    }

    private void OnSceneChanged(Scene scene) => Clear();

    /// <summary>Interface elements go under the pool's canvas unless they are canvases of their own; the rest stay at the root, kept across loads.</summary>
    private void Place(SceneObject made)
    {
        if (made.Transform is RectTransform && made.GetComponent<Canvas>() is null && Canvas() is { } parent)
            made.Transform.SetParent(parent.Transform, keepWorld: false);
        else made.KeepAcrossScenes();
    }

    private Canvas Canvas()
    {
        if (canvas.IsAlive()) return canvas!;
        // A pool made without its template still needs somewhere to put labels; the scaler gives the usual layout.
        var root = SceneObject.Create<RectTransform>("PoolCanvas", Transform);
        canvas = root.AddComponent<Canvas>();
        root.AddComponent<CanvasScaler>();
        return canvas;
    }
}
