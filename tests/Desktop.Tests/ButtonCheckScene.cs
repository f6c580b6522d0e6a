/*
 * Registers a scene that lays an interface over the lit boxes of the render check, for tests that
 * need text and a working button in a window. Register only stores the builder, so nothing exists
 * until the scene is loaded by Name. A test then asks ButtonCentre where to click and reads Clicks
 * to see whether the click arrived.
 */
using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Desktop.Tests;

/// <summary>The render check's lit boxes under an interface canvas: a caption in two scripts and a button that counts its clicks.</summary>
internal static class ButtonCheckScene
{
    public const string Name = "button-check";
    public const string Caption = "Gloss Avenue · Салон красоты";

    public static readonly RunLocal<int> Clicks = new(() => 0);

    public static void Register(Runtime runtime) => runtime.Scenes.Register(Name, _ =>
    {
        // The boxes come from the other check's builder, and the canvas is added on top of them.
        RenderCheckScene.Build(runtime);
        var root = (RectTransform)SceneObject.Create<RectTransform>("Interface").Transform;
        root.SceneObject.AddComponent<Canvas>().SortingOrder = 20;
        root.SceneObject.AddComponent<CanvasScaler>();

        var caption = Element("Caption", root).Place(new Vector2(0.5f, 0.82f), new Vector2(980, 160));
        var label = caption.SceneObject.AddComponent<TextLabel>();
        label.Text = Caption;
        label.FontSize = 64;
        label.Weight = FontWeight.Bold;
        label.Color = Color.FromHex("#4A3153");
        label.Alignment = Alignment.Center;

        var buttonRect = Element("Button", root).Place(new Vector2(0.5f, 0.45f), new Vector2(640, 200));
        var face = buttonRect.SceneObject.AddComponent<Image>();
        face.Color = Color.FromHex("#4CC46B");
        var button = buttonRect.SceneObject.AddComponent<Button>();
        // The button and its face share one object, and the face is the graphic the button acts
        // on.
        button.TargetGraphic = face;
        button.Clicked += () => Clicks.Value++;
        var text = Element("Label", buttonRect).Fill().SceneObject.AddComponent<TextLabel>();
        text.Text = "Tap · Нажми";
        text.FontSize = 72;
        text.Weight = FontWeight.Bold;
        text.Color = Color.White;
        // The label fills the whole button, so it must not take pointer hits; they go to the face
        // beneath.
        text.RaycastTarget = false;
        text.Alignment = Alignment.Center;
    });

    /// <summary>The button's centre on screen, in pixels from the bottom left.</summary>
    public static Vector2 ButtonCentre(Runtime runtime)
    {
        // Needs the scene to be loaded already, since a missing button would fail on the next
        // line.
        var button = runtime.Scenes.FindFirst<Button>()!;
        var rect = ((RectTransform)button.Transform).ScreenRect;
        // With a minimum of (220, 332) and a size of (640, 200), the centre is (540, 432).
        return rect.Min + rect.Size / 2;
    }

    /// <summary>
    /// Creating the object with a RectTransform is what makes the cast valid.
    /// </summary>
    private static RectTransform Element(string name, Transform parent) =>
        (RectTransform)SceneObject.Create<RectTransform>(name, parent).Transform;
}
