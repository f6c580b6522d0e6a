namespace GlossAvenue.Engine.Scenes;

/// <summary>The runtime's scenes: the active one, the one kept across loads, and loading by name.</summary>
public sealed class SceneManager
{
    private readonly Runtime runtime;
    private readonly Dictionary<string, Action<Scene>> builders = new();
    private readonly List<SceneObject> destroyObjects = new();
    private readonly List<Component> destroyComponents = new();
    private readonly List<SceneObject> dormant = new();
    private readonly List<SceneLoad> loads = new();
    private int buildDepth;

    internal SceneManager(Runtime runtime)
    {
        this.runtime = runtime;
        Persistent = new Scene("KeptAcrossScenes");
        Active = new Scene("Start");
    }

    public Scene Active { get; private set; }

    /// <summary>Holds the objects that survive scene loads.</summary>
    public Scene Persistent { get; }

    /// <summary>Raised after a new scene has been built and woken.</summary>
    public event Action<Scene>? Loaded;

    internal bool IsBuilding => buildDepth > 0;

    internal Scene CreationScene => Active;

    /// <summary>Names a scene and the function that fills it.</summary>
    public void Register(string name, Action<Scene> build) => builders[name] = build;

    public bool IsRegistered(string name) => builders.ContainsKey(name);

    /// <summary>The function that fills a registered scene, so one scene can be built from another's parts.</summary>
    public bool TryGetBuilder(string name, out Action<Scene> build) => builders.TryGetValue(name, out build!);

    /// <summary>Starts loading a scene; the old one is wholly destroyed before the new one wakes.</summary>
    public SceneLoad LoadAsync(string name)
    {
        var load = new SceneLoad(name);
        if (!builders.ContainsKey(name))
        {
            runtime.Log.Error($"Scene '{name}' is not registered");
            return load;
        }
        loads.Add(load);
        return load;
    }

    /// <summary>Loads a scene at once, between frames.</summary>
    public void Load(string name)
    {
        if (!builders.TryGetValue(name, out var build))
        {
            runtime.Log.Error($"Scene '{name}' is not registered");
            return;
        }
        Switch(name, build);
    }

    /// <summary>Builds objects dormant: nothing in them wakes until the outermost build ends.</summary>
    public T Build<T>(Func<T> build)
    {
        buildDepth++;
        T result;
        try { result = build(); }
        finally
        {
            buildDepth--;
            if (buildDepth == 0) WakeDormant();
        }
        return result;
    }

    /// <summary>Every live component of type T in the loaded scenes, inactive objects included when asked.</summary>
    public void FindAll<T>(List<T> results, bool includeInactive = false) where T : class
    {
        foreach (var scene in Scenes())
            foreach (var root in scene.Roots.ToArray())
                if (!root.IsDestroyed) root.GetComponentsInChildren(results, includeInactive);
    }

    public T? FindFirst<T>(bool includeInactive = false) where T : class
    {
        foreach (var scene in Scenes())
            foreach (var root in scene.Roots)
                if (!root.IsDestroyed && root.GetComponentInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    /// <summary>Counts the live objects of all loaded scenes, for leak checks.</summary>
    public int CountObjects()
    {
        var count = 0;
        void Walk(Transform t)
        {
            count++;
            foreach (var c in t.Children) Walk(c);
        }
        foreach (var scene in Scenes())
            foreach (var root in scene.Roots) Walk(root.Transform);
        return count;
    }

    internal void NoteDormant(SceneObject sceneObject) => dormant.Add(sceneObject);

    internal void QueueDestroy(SceneObject sceneObject) => destroyObjects.Add(sceneObject);

    internal void QueueDestroy(Component component) => destroyComponents.Add(component);

    internal void DestroyPending()
    {
        // Destruction may queue more (a destroyed step destroys others); those go in the same pass.
        for (var i = 0; i < destroyComponents.Count; i++)
        {
            var c = destroyComponents[i];
            if (!c.IsDestroyed && c.SceneObject is { IsDestroyed: false } owner) owner.RemoveComponentNow(c);
        }
        destroyComponents.Clear();
        for (var i = 0; i < destroyObjects.Count; i++) destroyObjects[i].DestroyNow();
        destroyObjects.Clear();
    }

    internal void FinishLoads()
    {
        for (var i = 0; i < loads.Count; i++)
        {
            var load = loads[i];
            load.FramesWaited++;
            load.Progress = Math.Min(0.9f, load.FramesWaited * 0.45f);
            if (load.FramesWaited < 2 || !load.AllowActivation) continue;
            loads.RemoveAt(i);
            Switch(load.SceneName, builders[load.SceneName]);
            load.Complete();
            return;
        }
    }

    internal void DestroyAll()
    {
        DestroyScene(Active);
        DestroyScene(Persistent);
        DestroyPending();
    }

    private void Switch(string name, Action<Scene> build)
    {
        DestroyPending();
        DestroyScene(Active);
        var scene = new Scene(name);
        Active = scene;
        runtime.Time.SceneLoadedAt = runtime.Time.UnscaledElapsed;
        Build(() =>
        {
            build(scene);
            return scene;
        });
        Loaded?.Invoke(scene);
    }

    private static void DestroyScene(Scene scene)
    {
        foreach (var root in scene.Roots.ToArray()) root.DestroyNow();
        scene.IsLoaded = false;
    }

    private void WakeDormant()
    {
        // Waking may build more; those join the list and wake in the same pass.
        for (var i = 0; i < dormant.Count; i++)
            if (!dormant[i].IsDestroyed) dormant[i].Wake();
        dormant.Clear();
    }

    private IEnumerable<Scene> Scenes()
    {
        yield return Active;
        yield return Persistent;
    }
}
