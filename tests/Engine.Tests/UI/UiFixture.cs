using System.Numerics;
using GlossAvenue.Engine.Input;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using SkiaSharp;

namespace GlossAvenue.Engine.Tests.UI;

/// <summary>A test runtime with a scaled screen canvas, and helpers to build elements, tap them and look at them.</summary>
public sealed class UiFixture : IDisposable
{
    public UiFixture(int width = 540, int height = 960)
    {
        Test = new TestRuntime();
        Runtime.Screen.Set(width, height);
        Canvas = Element("Canvas").SceneObject.AddComponent<Canvas>();
        Canvas.AddComponent<CanvasScaler>();
        Runtime.Get<EventSystem>();
    }

    public TestRuntime Test { get; }

    public Runtime Runtime => Test.Runtime;

    public Canvas Canvas { get; }

    public RectTransform Root => Canvas.RectTransform;

    public static RectTransform Element(string name, Transform? parent = null) =>
        (RectTransform)SceneObject.Create<RectTransform>(name, parent).Transform;

    public RectTransform Element(string name, RectTransform? parent, Vector2 anchor, Vector2 size, Vector2 position = default) =>
        Element(name, parent ?? Root).Place(anchor, size, position);

    public T Add<T>(RectTransform rect) where T : Component, new() => rect.SceneObject.AddComponent<T>();

    public void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++) Test.Step();
    }

    public void Pointer(PointerAction action, Vector2 at, PointerButton button = PointerButton.Left) =>
        Runtime.Input.Push(new PointerEvent(action, button, at));

    /// <summary>Presses and releases at a point within one frame, as a quick tap does.</summary>
    public void Tap(Vector2 at)
    {
        Pointer(PointerAction.Down, at);
        Pointer(PointerAction.Up, at);
        Frame();
    }

    /// <summary>Drags from one point to another over several frames.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 6, PointerButton button = PointerButton.Left)
    {
        Pointer(PointerAction.Down, from, button);
        Frame();
        for (var i = 1; i <= steps; i++)
        {
            Pointer(PointerAction.Move, Vector2.Lerp(from, to, i / (float)steps), button);
            Frame();
        }
        Pointer(PointerAction.Up, to, button);
        Frame();
    }

    public Vector2 CentreOf(RectTransform rect) => rect.ScreenRect.Center;

    /// <summary>Draws every layer and writes a PNG under the test output, returning the bitmap.</summary>
    public SKBitmap Render(string name)
    {
        Runtime.Get<UiSystem>().RefreshNow();
        var bitmap = UiRasterizer.Draw(Runtime.Get<RenderWorld>().UiLayers, Runtime.Screen.Width, Runtime.Screen.Height, new SKColor(40, 44, 52));
        UiRasterizer.Save(bitmap, Path.Combine(AppContext.BaseDirectory, "ui-renders", name + ".png"));
        return bitmap;
    }

    public void Dispose() => Test.Dispose();
}
