/*
 * Sets up a headless session in which window code can open real window components, built in code
 * rather than loaded from shipped assets. Install goes to the base constructor and registers an
 * empty scene, a small localization table and one template per window path. The constructor body
 * then sizes the screen, fetches the event system, loads that scene and steps once. Each template
 * factory calls Window for the common root, canvas and animators, and those with texts hang their
 * extra parts on it through Child.
 */
using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Headless;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Windows;
using Tallowen.Windows.Default;
using Tallowen.Windows.ElementAnimators;

namespace GlossAvenue.Game.Tests.UI;

/// <summary>A headless run with small window templates: a popup, a full window, a panel and the quit dialog.</summary>
public sealed class WindowsFixture : TestRuntime
{
    public WindowsFixture() : base(Install, new HeadlessOptions())
    {
        Host.SetScreen(540, 960);
        Runtime.Get<EventSystem>();
        Runtime.Scenes.Load("Empty");
        Step();
    }

    public List<string> Errors { get; } = new();

    /// <summary>
    /// Static because it is passed to the base constructor, where no instance member can be used
    /// yet. The scene name and resource paths registered here must be repeated exactly by later
    /// lookups, as the constructor does with "Empty".
    /// </summary>
    private static void Install(Runtime runtime)
    {
        runtime.Scenes.Register("Empty", _ => { });
        // The row named key lists the languages and each later row gives its texts in that same
        // order, so QuitGame is "Leave?" in the English column.
        runtime.Resources.AddAsset("Localization/general", () => new LocalizationTable
        {
            name = "general",
            table = [new("key", ["English", "Russian"]), new("yes", ["Yes", "Да"]), new("no", ["No", "Нет"]), new("QuitGame", ["Leave?", "Выйти?"])],
        });
        runtime.Resources.AddTemplate("Windows/Popup", new Template<TestPopup>("TestPopup", () => Window<TestPopup>(WindowsController.WindowType.Popup)));
        runtime.Resources.AddTemplate("Windows/Full", new Template<TestWindow>("TestWindow", () => Window<TestWindow>(WindowsController.WindowType.Window)));
        runtime.Resources.AddTemplate("Windows/Panel", new Template<TestPanel>("TestPanel", () => Window<TestPanel>(WindowsController.WindowType.Panel)));
        runtime.Resources.AddTemplate("Windows/YesNo", new Template<YesNoPopup>("YesNoPopup", () =>
        {
            var popup = Window<YesNoPopup>(WindowsController.WindowType.Popup);
            popup.message = Child(popup, "Message").SceneObject.AddComponent<TextLabel>();
            popup.yesButtonText = Child(popup, "Yes").SceneObject.AddComponent<TextLabel>();
            popup.noButtonText = Child(popup, "No").SceneObject.AddComponent<TextLabel>();
            return popup;
        }));
        runtime.Resources.AddTemplate("Windows/Note", new Template<NotePopup>("NotePopup", () =>
        {
            var note = Window<NotePopup>(WindowsController.WindowType.Popup);
            note.field = Child(note, "Field");
            note.message = Child(note, "Message").SceneObject.AddComponent<TextLabel>();
            return note;
        }));
    }

    /// <summary>A window on its own canvas that fades out and pops its card, as the game's popups do.</summary>
    public static T Window<T>(WindowsController.WindowType type) where T : BaseWindowWithAnimation, new()
    {
        var root = (RectTransform)SceneObject.Create<RectTransform>(typeof(T).Name).Transform;
        root.SceneObject.AddComponent<Canvas>();
        root.SceneObject.AddComponent<CanvasScaler>();
        var window = root.SceneObject.AddComponent<T>();
        window.type = type;
        window.hideSound = "close";
        // This animator sits on the window's own object, while the card's sits on a child and is
        // handed over through additionalAnimators below. The fade takes 0.2 s to show and the card
        // 0.35 s, so a test that needs the window fully open must outlast the longer one.
        var fade = root.SceneObject.AddComponent<ElementAnimator>();
        fade.ShowType = fade.HideType = ElementAnimator.HideSideType.Alpha;
        fade.ShowTime = 0.2f;
        var card = Child(window, "Card");
        card.Place(new Vector2(0.5f, 0.5f), new Vector2(600, 400));
        var pop = card.SceneObject.AddComponent<ElementAnimator>();
        pop.ShowType = pop.HideType = ElementAnimator.HideSideType.Scale;
        pop.ShowTime = 0.35f;
        pop.HideTime = 0.15f;
        pop.Elastic = true;
        window.additionalAnimators = [pop];
        return window;
    }

    private static RectTransform Child(Component parent, string name) =>
        (RectTransform)SceneObject.Create<RectTransform>(name, parent.Transform).Transform;
}

public sealed class TestPopup : BaseWindowWithAnimation;

public sealed class TestWindow : BaseWindowWithAnimation;

public sealed class TestPanel : BaseWindowWithAnimation;
