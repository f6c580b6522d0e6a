using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Helpers.Events;
using static Tallowen.Windows.WindowsController;

namespace Tallowen.Windows;

/// <summary>What the window registry holds for one run: templates, live instances and the shown lists.</summary>
internal sealed class WindowsRegistry
{
    public const string BackTrackerName = "BackTracker";

    public readonly TypedEvent OnShow = new();
    public readonly TypedEvent OnHide = new();
    private readonly Dictionary<WindowType, List<BaseWindow>> activeWindows = new();
    private readonly Dictionary<Type, BaseWindow> windowsInstances = new();
    private readonly Dictionary<Type, Template> windowsPrefabs = new();
    private int shown;

    public WindowsRegistry()
    {
        // Windows are tapped: the interface's input step must exist before the first one opens.
        Runtime.Current.Get<EventSystem>();
        var resources = Runtime.Current.Resources;
        foreach (var path in resources.Paths.OrderBy(p => p, StringComparer.Ordinal))
            AddToPrefabsList(resources.GetTemplate(path), windowsPrefabs);
        var tracker = new SceneObject(BackTrackerName);
        tracker.AddComponent<BackTracker>();
    }

    public BaseWindow? Get(Type key)
    {
        if (windowsInstances.TryGetValue(key, out var live) && live.IsAlive()) return live;
        if (windowsPrefabs.TryGetValue(key, out var template)) return Make(key, template);
        Log.Error($"Window prefab of {key.FullName} wasn't found");
        return null;
    }

    public BaseWindow? Get(Template template)
    {
        if (WindowClassOf(template) is not { } key) return null;
        if (windowsInstances.TryGetValue(key, out var live) && live.IsAlive()) return live;
        windowsPrefabs.TryAdd(key, template);
        return Make(key, windowsPrefabs[key]);
    }

    private BaseWindow? Make(Type key, Template template)
    {
        var made = template.Instantiate().GetComponent<BaseWindow>();
        if (made is null) return null;
        made.Init();
        windowsInstances[key] = made;
        return made;
    }

    /// <summary>
    /// The drawing order for a window coming to the front: popups over windows over panels, the newest on top. Orders
    /// step by <see cref="OrderStep"/>, so what belongs just above one window (a lesson's hand) fits under the next.
    /// </summary>
    public int NextOrder(WindowType type) => (3 - (int)type) * 10000 + (++shown % (10000 / OrderStep)) * OrderStep;

    public const int OrderStep = 4;

    public IReadOnlyList<BaseWindow> List(WindowType type) =>
        activeWindows.TryGetValue(type, out var list) ? list : [];

    public int Count(WindowType type) => activeWindows.TryGetValue(type, out var list) ? list.Count(w => w.IsAlive()) : 0;

    public BaseWindow? Last(WindowType type)
    {
        if (!activeWindows.TryGetValue(type, out var list)) return null;
        for (var i = list.Count - 1; i >= 0; i--)
            if (list[i].IsAlive()) return list[i];
        return null;
    }

    public void Add(BaseWindow window)
    {
        if (!activeWindows.TryGetValue(window.Type, out var list)) activeWindows[window.Type] = list = new List<BaseWindow>();
        list.Add(window);
        OnShow.Invoke();
    }

    public void Remove(BaseWindow window)
    {
        if (activeWindows.TryGetValue(window.Type, out var list))
            list.RemoveAll(w => ReferenceEquals(w, window) || !w.IsAlive());
        OnHide.Invoke();
    }

    public void Prune(Func<BaseWindow, bool> gone)
    {
        foreach (var list in activeWindows.Values) list.RemoveAll(w => !w.IsAlive() || gone(w));
    }
}
