/*
 * Builds the note window in one pass and returns its NotePopup. A bubble panel hangs from the
 * canvas root and holds a soft shadow, a tail and the message, where child order decides which
 * covers which. The popup keeps the message, the bubble and its pop animator, while a NoteTail on
 * the bubble receives the tail.
 */
using System.Numerics;
using GlossAvenue.Engine.UI;
using Tallowen.Windows;
using Tallowen.Windows.Default;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.PopupShell;

namespace GlossAvenue.Content.Screens.Dialogs;

/// <summary>The note: a bubble of words with a pointed tail, popping in beside what it is about.</summary>
public static class NotePopupScreen
{
    /// <summary>No blur and nothing that takes taps: the tap that closes a note reaches what lies under it.</summary>
    public static NotePopup Build()
    {
        var root = Root<NotePopup>(out var note);
        note.type = WindowsController.WindowType.Popup;
        note.canvas = root.SceneObject.GetComponent<Canvas>();
        var bubble = Panel(Theme.NoteFill, Theme.SmallRadius + 8, "Field");
        // The 200 is only a starting height: the layout group and size fitter below derive it from
        // the message and padding, while the width stays at Theme.NoteWidth.
        bubble.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(Theme.NoteWidth, 200));
        bubble.Transform.SetParent(root, keepWorld: false);
        SoftShadow(Theme.SmallRadius + 8, 24, 12).Transform.SetParent(bubble.Transform, keepWorld: false);
        bubble.Transform.GetChild(0).SetAsFirstSibling();
        var text = note.message = Label(Theme.Note, name: "Message");
        bubble.SceneObject.AddComponent<VerticalLayoutGroup>().With(g =>
        {
            g.ControlChildWidth = g.ControlChildHeight = g.ExpandChildWidth = true;
            g.Padding = Padding.All(Theme.Gap * 1.4f);
        });
        text.Transform.SetParent(bubble.Transform, keepWorld: false);
        bubble.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var tail = Ignore(Panel(Theme.NoteFill, 6, "Tail"));
        tail.Rect().Place(new Vector2(0.5f, 0), new Vector2(Theme.NoteTail, Theme.NoteTail));
        tail.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        tail.Transform.SetParent(bubble.Transform, keepWorld: false);
        // Added last, the tail moves in between shadow and message, so it covers the shadow but
        // not the words.
        tail.Transform.SetSiblingIndex(1);
        bubble.SceneObject.AddComponent<NoteTail>().tail = tail.Rect();
        note.field = bubble.Rect();
        note.additionalAnimators = [Pop(bubble)];
        return note;
    }
}
