using System.Numerics;
using Game.Tutorial;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using static GlossAvenue.Content.Screens.Kit;

namespace GlossAvenue.Content.Screens.Tutorial;

/// <summary>
/// The looks of the tutorials: the pointing hand, the speech bubble, the chief's message with its button, the
/// note pinned in the world and the dragging hand. A scene puts the hands and bubbles on a tutorial layer.
/// </summary>
public static class TutorialWidgets
{
    public const string Folder = "Tutorial";

    /// <summary>
    /// Over the HUD and under every window: a popup that opens during a lesson covers its hand and bubble. A step
    /// that explains a popup lifts them just above it.
    /// </summary>
    public const int LayerOrder = 5000;

    public static void Install(Runtime runtime)
    {
        Add(runtime, "TutorialLayer", () => Layer());
        Add(runtime, nameof(WaveHand), Hand);
        Add(runtime, nameof(CharacterMessage), Bubble);
        Add(runtime, nameof(ChiefMessage), Chief);
        Add(runtime, nameof(Note), Note);
        Add(runtime, nameof(DragHand), Drag);
    }

    /// <summary>A screen canvas for tutorial widgets; a hand that points into popups gets one of its own, raised above them.</summary>
    public static Canvas Layer(string name = "TutorialLayer", int order = LayerOrder)
    {
        var root = SceneObject.Create<RectTransform>(name);
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingOrder = order;
        root.AddComponent<CanvasScaler>();
        return canvas;
    }

    /// <summary>The hand: its object stands at the fingertip, so a turn of the hand turns it about the point it shows.</summary>
    public static WaveHand Hand()
    {
        var root = Node("WaveHand");
        root.Place(new Vector2(0.5f, 0.5f), Vector2.Zero);
        var glove = Picture(KitHand.Sprite(), name: "Glove");
        glove.Rect().AnchorMin = glove.Rect().AnchorMax = new Vector2(0.5f, 0.5f);
        glove.Rect().Pivot = KitHand.Tip;
        glove.Rect().SizeDelta = new Vector2(Theme.HandSize, Theme.HandSize);
        glove.SceneObject.AddComponent<HandBob>();
        glove.Transform.SetParent(root, keepWorld: false);
        root.SceneObject.SetActive(false);
        return root.SceneObject.AddComponent<WaveHand>();
    }

    /// <summary>A cream speech bubble with its tutorial's picture at its side; tapping it is the bubble's click.</summary>
    public static CharacterMessage Bubble() => Bubble(Art.Icons.Icons.Get("scissors"));

    public static CharacterMessage Bubble(Sprite icon)
    {
        var text = Label(Theme.Speech, name: "Message");
        var inset = Theme.Gap * 1.5f;
        var body = Column(0, new Padding(inset * 2 + Theme.MascotSize, inset, inset, inset), text);
        body.SceneObject.Name = "Bubble";
        text.SceneObject.AddComponent<LayoutElement>().MinHeight = Theme.MascotSize;
        var picture = Picture(icon, name: "Icon");
        Size(picture, Theme.IconSize, Theme.IconSize);
        var mascot = Ignore(Medallion(picture, Theme.MascotSize));
        mascot.Place(new Vector2(0, 0.5f), new Vector2(Theme.MascotSize, Theme.MascotSize), new Vector2(inset + Theme.MascotSize * 0.5f, 0));
        mascot.Transform.SetParent(body, keepWorld: false);
        var tail = Ignore(Panel(Theme.Card, 8, "Tail"));
        tail.Rect().Place(new Vector2(0.18f, 0), new Vector2(Theme.NoteTail * 1.4f, Theme.NoteTail * 1.4f));
        tail.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        tail.Transform.SetParent(body, keepWorld: false);
        var face = Filling(Panel(Theme.Card, Theme.CardRadius, "Face"));
        face.Transform.SetParent(body, keepWorld: false);
        var shadow = SoftShadow(Theme.CardRadius);
        shadow.Transform.SetParent(body, keepWorld: false);
        // Under the words, from the bottom: shadow, tail, face, mascot.
        shadow.Transform.SetSiblingIndex(0);
        tail.Transform.SetSiblingIndex(1);
        face.Transform.SetSiblingIndex(2);
        mascot.Transform.SetSiblingIndex(3);
        body.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        body.Place(new Vector2(0.5f, 1), new Vector2(Theme.BubbleWidth, 300), new Vector2(0, -Theme.BubbleTop));
        body.Pivot = new Vector2(0.5f, 1);
        body.SceneObject.AddComponent<Image>().Color = Color.Clear;
        var bubble = body.SceneObject.AddComponent<CharacterMessage>();
        body.SceneObject.AddComponent<Button>().With(b => b.Transition = Transition.None).Clicked += bubble.Click;
        bubble.messageField = text.Rect();
        bubble.message = text;
        bubble.mascot = picture;
        return bubble;
    }

    /// <summary>A card at the bottom with the words typed out and a button to go on.</summary>
    public static ChiefMessage Chief()
    {
        var chief = default(ChiefMessage)!;
        var text = Label(Theme.Speech, name: "Message");
        Size(text, height: Theme.ChiefTextHeight);
        var label = Lettering(Theme.ButtonLabel, Theme.ConfirmLip, name: "Next");
        label.SceneObject.AddComponent<Tallowen.Localization.LocalizeText>().Id = "tutorial_next";
        var button = Button(Theme.ConfirmButton, () => chief.ButtonClick(), label);
        var card = Card(null, Medallion(Icon("scissors"), Theme.MascotSize), text, button);
        card.SceneObject.Name = "ChiefMessage";
        card.Place(new Vector2(0.5f, 0), new Vector2(Theme.CardWidth, 600), new Vector2(0, Theme.CardMargin));
        card.Pivot = new Vector2(0.5f, 0);
        chief = card.SceneObject.AddComponent<ChiefMessage>();
        chief.message = text;
        chief.button = button;
        card.SceneObject.SetActive(false);
        return chief;
    }

    /// <summary>A dark label on a small world canvas, turned to face the street's camera.</summary>
    public static Note Note()
    {
        var root = new SceneObject("Note");
        var face = SceneObject.Create<RectTransform>("Face", root.Transform);
        var rect = (RectTransform)face.Transform;
        rect.SizeDelta = new Vector2(Theme.NoteWidth, 160);
        rect.LocalScale = new Vector3(1f / Theme.NoteUnitsPerMetre);
        rect.LocalEulerAngles = new Vector3(40, 45, 0);
        var canvas = face.AddComponent<Canvas>();
        canvas.Mode = CanvasMode.World;
        canvas.WorldPixelsPerUnit = Theme.NotePixelsPerUnit;
        var bubble = Panel(Theme.NoteFill, Theme.SmallRadius + 8, "Field");
        bubble.Rect().Fill();
        bubble.Transform.SetParent(rect, keepWorld: false);
        var text = Label(Theme.Note, name: "Message");
        text.Rect().Fill(Theme.Gap, Theme.Gap * 0.5f, Theme.Gap, Theme.Gap * 0.5f);
        text.Transform.SetParent(bubble.Transform, keepWorld: false);
        var note = root.AddComponent<Note>();
        note.message = text;
        root.SetActive(false);
        return note;
    }

    /// <summary>The hand that shows a drag: a ring under the fingertip appears while it is pressed.</summary>
    public static DragHand Drag()
    {
        var root = Node("DragHand");
        root.Place(new Vector2(0.5f, 0.5f), Vector2.Zero);
        var press = Panel(Theme.Brand with { A = 0.45f }, Theme.HandSize * 0.2f, "Press");
        press.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(Theme.HandSize * 0.4f, Theme.HandSize * 0.4f));
        press.Transform.SetParent(root, keepWorld: false);
        var glove = Picture(KitHand.Sprite(), name: "Glove");
        glove.Rect().AnchorMin = glove.Rect().AnchorMax = new Vector2(0.5f, 0.5f);
        glove.Rect().Pivot = KitHand.Tip;
        glove.Rect().SizeDelta = new Vector2(Theme.HandSize, Theme.HandSize);
        glove.Transform.SetParent(root, keepWorld: false);
        var drag = root.SceneObject.AddComponent<DragHand>();
        drag.pressImage = press.SceneObject;
        press.SceneObject.SetActive(false);
        root.SceneObject.SetActive(false);
        return drag;
    }

    private static void Add<T>(Runtime runtime, string name, Func<T> build) where T : Component =>
        runtime.Resources.AddTemplate($"{Folder}/{name}", new Template<T>(name, build));
}
