using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Helpers.Events;

namespace Tallowen.Windows;

/// <summary>The registry of windows: one live instance per window class, and the shown windows of each type in order.</summary>
public static class WindowsController
{
    public enum WindowType { Popup = 0, Window = 1, Panel = 2 }

    /// <summary>The highest drawing order a window can take (the newest popup); screens that must cover every window go above it.</summary>
    public const int HighestOrder = 3 * 10000 + 9999;

    private static readonly RunLocal<WindowsRegistry> registry = new(() => new WindowsRegistry());

    public static TypedEvent OnShow => registry.Value.OnShow;

    public static TypedEvent OnHide => registry.Value.OnHide;

    public static T? Get<T>() where T : BaseWindow => registry.Value.Get(typeof(T)) as T;

    /// <summary>The live instance of the template's class, registering the template when its class has none.</summary>
    public static T? Get<T>(Template<T> template) where T : BaseWindow => registry.Value.Get(template) as T;

    public static bool TryGetLast(WindowType type, out BaseWindow? window)
    {
        window = registry.Value.Last(type);
        return window is not null;
    }

    public static bool HasActive(WindowType type) => registry.Value.Count(type) > 0;

    /// <summary>The shown windows of a type, oldest first.</summary>
    public static IReadOnlyList<BaseWindow> Active(WindowType type) => registry.Value.List(type);

    /// <summary>Drops from every list the windows that were destroyed or report themselves hidden.</summary>
    public static void ForceCheckStack() => registry.Value.Prune(w => !w.IsActive);

    public static void OnWindowShowed(BaseWindow window) => registry.Value.Add(window);

    public static void OnWindowHide(BaseWindow window) => registry.Value.Remove(window);

    /// <summary>Lays out the tree under the target now, or on the next frame once content set after a show is in place.</summary>
    public static void RebuildLayout(RectTransform? target, bool immediately)
    {
        if (!target.IsAlive()) return;
        var runtime = Runtime.Current;
        if (immediately) runtime.Get<UiSystem>().RefreshNow();
        else runtime.Post(() => { if (target.IsAlive()) runtime.Get<UiSystem>().RefreshNow(); });
    }

    /// <summary>Registers a window template under the class it builds; the first one of a class wins.</summary>
    public static void AddToPrefabsList(Template? template, Dictionary<Type, Template> map)
    {
        if (WindowClassOf(template) is not { } key) return;
        map.TryAdd(key, template!);
    }

    /// <summary>The window class a template builds, or none when it builds no window.</summary>
    public static Type? WindowClassOf(Template? template)
    {
        var type = template?.GetType();
        if (type is not { IsGenericType: true } || type.GetGenericTypeDefinition() != typeof(Template<>)) return null;
        var built = type.GetGenericArguments()[0];
        return typeof(BaseWindow).IsAssignableFrom(built) ? built : null;
    }

    internal static WindowsRegistry State => registry.Value;
}
