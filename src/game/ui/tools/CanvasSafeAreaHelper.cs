/*
 * Fits a canvas's content to the screen's safe area by turning that area's pixels into anchors
 * between 0 and 1. The helpers share one ScreenWatch, which holds their list and the last safe
 * area and resolution seen. A helper fits its own content on creation; after that the first in the
 * list polls the screen for them all, refits every helper when the area changes and raises the
 * shared event when the size does.
 */
using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Helpers.Events;

namespace Tallowen.Windows.Tools;

/// <summary>Keeps a canvas's content inside the screen's safe area and reports changes of the screen's size.</summary>
public sealed class CanvasSafeAreaHelper : Behaviour
{
    public const string SafeAreaName = "SafeArea";

    private static readonly RunLocal<ScreenWatch> watch = new(() => new ScreenWatch());

    public RectTransform? safeAreaTransform;
    public Canvas? canvas;

    public static TypedEvent OnResolutionOrOrientationChanged => watch.Value.Changed;

    protected override void OnCreate()
    {
        var state = watch.Value;
        if (!state.Helpers.Contains(this)) state.Helpers.Add(this);
        canvas = GetComponent<Canvas>();
        safeAreaTransform ??= Transform.Find(SafeAreaName) as RectTransform;
        // Recorded by the first helper alone. If later ones overwrote it, a change not yet handled
        // by the polling helper would go unnoticed.
        if (!state.Initialized)
        {
            state.Resolution = new Vector2(Runtime.Screen.Width, Runtime.Screen.Height);
            state.SafeArea = Runtime.Screen.SafeArea;
            state.Initialized = true;
        }
        ApplySafeArea();
    }

    public void ApplySafeArea()
    {
        if (safeAreaTransform is null) return;
        var (min, size) = Runtime.Screen.SafeArea;
        var whole = new Vector2(Runtime.Screen.Width, Runtime.Screen.Height);
        // On a 1080 by 1920 screen, an area starting at y 96 and 1728 high gives anchors 0.05 and
        // 0.95.
        safeAreaTransform.AnchorMin = min / whole;
        safeAreaTransform.AnchorMax = (min + size) / whole;
    }

    protected override void OnFrame()
    {
        var state = watch.Value;
        // One helper polls, so a change is handled once however many canvases there are. When it
        // is destroyed, its removal moves the next helper to the front, which takes over.
        if (state.Helpers.Count == 0 || state.Helpers[0] != this) return;
        var area = Runtime.Screen.SafeArea;
        if (area != state.SafeArea)
        {
            state.SafeArea = area;
            foreach (var helper in state.Helpers) helper.ApplySafeArea();
        }
        var resolution = new Vector2(Runtime.Screen.Width, Runtime.Screen.Height);
        if (resolution == state.Resolution) return;
        state.Resolution = resolution;
        state.Changed.Invoke();
    }

    protected override void OnDestroyed() => watch.Value.Helpers.Remove(this);

    private sealed class ScreenWatch
    {
        public readonly List<CanvasSafeAreaHelper> Helpers = new();
        public readonly TypedEvent Changed = new();
        public bool Initialized;
        public Vector2 Resolution;
        public (Vector2 Min, Vector2 Size) SafeArea;
    }
}
