/*
 * Ties components to a tree of transforms and turns changes of activity into ActiveChanged calls
 * on those components. An object made during SceneManager.Build stays dormant: components can be
 * attached and activity switched without any such call, until Wake reports the state once. After
 * that, SetActive goes through RefreshActive, which walks down the tree. Destroy only queues, and
 * SceneManager.DestroyPending later carries it out through DestroyNow or RemoveComponentNow.
 */
namespace GlossAvenue.Engine.Scenes;

/// <summary>An object of a scene: a name, a layer, a transform and components, in a tree of objects.</summary>
public sealed class SceneObject
{
    private readonly List<Component> components = new();
    private bool activeSelf = true;

    /// <summary>Makes an object with a plain transform in the current runtime's active scene.</summary>
    public SceneObject(string name = "Object", Transform? parent = null)
        : this(name, new Transform(), parent)
    {
    }

    private SceneObject(string name, Transform transform, Transform? parent)
    {
        Runtime = Runtime.Current;
        Name = name;
        Transform = transform;
        transform.AttachTo(this);
        // Added directly rather than through Attach, so the transform comes first in the list and
        // gets no ActiveChanged call here.
        components.Add(transform);
        Dormant = Runtime.Scenes.IsBuilding;
        // Noted in order of creation, which is the order WakeDormant follows when the outermost
        // build ends.
        if (Dormant) Runtime.Scenes.NoteDormant(this);
        Scene = Runtime.Scenes.CreationScene;
        Scene.AddRoot(this);
        ActiveInHierarchy = true;
        if (parent is not null) transform.SetParent(parent, keepWorld: false);
    }

    /// <summary>Makes an object whose transform is of a derived kind, such as an interface rectangle.</summary>
    public static SceneObject Create<TTransform>(string name, Transform? parent = null) where TTransform : Transform, new() =>
        new(name, new TTransform(), parent);

    public Runtime Runtime { get; }

    public string Name { get; set; }

    /// <summary>0 to 31; cameras and ray casts select layers by mask.</summary>
    public int Layer { get; set; }

    public string Tag { get; set; } = "";

    public Transform Transform { get; }

    public Scene Scene { get; private set; }

    /// <summary>The template that built this object, so that a clone can build it again.</summary>
    public Template? Template { get; internal set; }

    public bool IsDestroyed { get; private set; }

    internal bool PendingDestroy { get; set; }

    /// <summary>Built inside a template and not woken yet: no life-cycle step has run.</summary>
    internal bool Dormant { get; private set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy { get; private set; }

    public IReadOnlyList<Component> Components => components;

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed) return;
        activeSelf = value;
        // Only this object's own switch has changed; whether components hear of it depends on the
        // parents too.
        RefreshActive();
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        Attach(component);
        return component;
    }

    public Component AddComponent(Type type)
    {
        var component = (Component)(Activator.CreateInstance(type)
            ?? throw new InvalidOperationException($"{type.Name} cannot be made"));
        Attach(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        // The earliest attached match wins, and T may be an interface as well as a component
        // class.
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        // Appends without clearing, which lets the recursive search and SceneManager.FindAll
        // gather into one list.
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) results.Add(t);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object ends the search for its whole branch; otherwise its own components
        // come before its children, depth first.
        if (!includeInactive && !ActiveInHierarchy) return null;
        if (GetComponent<T>() is { } own) return own;
        foreach (var child in Transform.Children)
            if (child.SceneObject.GetComponentInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(results);
        foreach (var child in Transform.Children)
            child.SceneObject.GetComponentsInChildren(results, includeInactive);
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        GetComponentsInChildren(results, includeInactive);
        return results;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // Starts at this object itself and looks at inactive ones too.
        for (var t = Transform; t is not null; t = t.Parent)
            if (t.SceneObject.GetComponent<T>() is { } found) return found;
        return null;
    }

    /// <summary>Keeps this root object across scene loads.</summary>
    public void KeepAcrossScenes()
    {
        if (Transform.Parent is not null) Transform.SetParent(null);
        MoveToScene(Runtime.Scenes.Persistent);
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public static void Destroy(SceneObject? sceneObject)
    {
        if (sceneObject is null || sceneObject.IsDestroyed || sceneObject.PendingDestroy) return;
        // The mark stops a second queueing, while IsDestroyed stays false until the queue is
        // worked off.
        sceneObject.PendingDestroy = true;
        sceneObject.Runtime.Scenes.QueueDestroy(sceneObject);
    }

    /// <summary>Destroys one component at the end of the frame; destroying a transform destroys its object.</summary>
    public static void Destroy(Component? component)
    {
        if (component is null || component.IsDestroyed) return;
        // Components carry no pending mark, so one may be queued twice; DestroyPending skips it
        // once it is destroyed.
        if (component is Transform) Destroy(component.SceneObject);
        else component.SceneObject.Runtime.Scenes.QueueDestroy(component);
    }

    /// <summary>Destroys the object now. Prefer <see cref="Destroy(SceneObject)"/> inside a frame.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed) return;
        // Children go before this object's own components, counting down so that a child leaving
        // the list does not shift those still to come.
        for (var i = Transform.ChildCount - 1; i >= 0; i--)
            Transform.GetChild(i).SceneObject.DestroyNow();
        foreach (var c in components.ToArray())
            c.DestroyInternal();
        Transform.DetachForDestroy();
        Scene.RemoveRoot(this);
        IsDestroyed = true;
    }

    internal void RemoveComponentNow(Component component)
    {
        // Runs while the component is still listed, so its last step can find it on the object.
        component.DestroyInternal();
        components.Remove(component);
    }

    internal void Wake()
    {
        if (!Dormant) return;
        // Cleared before the calls: a component added by a waking one is then activated by Attach,
        // and the snapshot below leaves it out, so it is not told twice.
        Dormant = false;
        if (!ActiveInHierarchy) return;
        using var snapshot = new ListSnapshot<Component>(components);
        for (var i = 0; i < snapshot.Count; i++) snapshot[i].ActiveChanged(true);
    }

    internal void RefreshActive()
    {
        // With the parent off, switching this object on gives activeSelf true but now false;
        // nothing is called until the parent comes on and its walk reaches here.
        var now = activeSelf && (Transform.Parent is null || Transform.Parent.SceneObject.ActiveInHierarchy);
        // Children depend on this value alone, so when it is unchanged the branch below needs no
        // visit.
        if (now == ActiveInHierarchy) return;
        ActiveInHierarchy = now;
        // A dormant object only records the new state, and Wake reports it if it is active by
        // then.
        if (!Dormant)
        {
            using var snapshot = new ListSnapshot<Component>(components);
            for (var i = 0; i < snapshot.Count; i++)
                if (!snapshot[i].IsDestroyed) snapshot[i].ActiveChanged(now);
        }
        // Copied after the components were told, since their callbacks may have changed the
        // children, and walking them may do so again.
        using var children = new ListSnapshot<Transform>(Transform.Children);
        for (var i = 0; i < children.Count; i++) children[i].SceneObject.RefreshActive();
    }

    internal void MoveToScene(Scene scene)
    {
        if (Scene == scene) return;
        // Only a root stands in a scene's list; for the children reached by the recursion just the
        // Scene property changes.
        if (Transform.Parent is null)
        {
            Scene.RemoveRoot(this);
            scene.AddRoot(this);
        }
        Scene = scene;
        foreach (var child in Transform.Children) child.SceneObject.MoveToScene(scene);
    }

    private void Attach(Component component)
    {
        if (IsDestroyed) throw new InvalidOperationException($"{Name} is destroyed");
        // The owner must be set before ActiveChanged, because a component's SceneObject, Transform
        // and Runtime throw without one.
        component.AttachTo(this);
        components.Add(component);
        // If dormant or inactive, the component hears nothing yet; Wake or RefreshActive tells it
        // later.
        if (!Dormant && ActiveInHierarchy) component.ActiveChanged(true);
    }

    public override string ToString() => Name;
}
