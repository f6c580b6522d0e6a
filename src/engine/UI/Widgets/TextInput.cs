/*
 * Edits a string held in a StringBuilder, with a caret index and a selection anchor that mark the
 * selected range in either order. The event system brings in focus, typed text and keys; pointer
 * presses and drags set the indices through the label's geometry. Edits by typing, pasting and
 * deleting end in ShowText, which refreshes the cached string, label, placeholder and caret, and
 * only then raise Changed. Assigning Text takes the same cleaning and limit but raises nothing.
 * Both indices must stay within 0 and the text length, so each change to the builder sets them as
 * well.
 */
using System.Text;
using GlossAvenue.Engine.Input;

namespace GlossAvenue.Engine.UI;

/// <summary>An editable text field, one line or many: caret, selection, typing, deleting, moving, paste and submit.</summary>
/// <remarks>
/// The label shows the text without tags; a caret child draws the caret and the selection over it.
/// A drag across the field selects, so a field does not pass drags on to a list behind it.
/// </remarks>
public sealed class TextInput : Selectable, IKeyboardHandler, ISelectHandler, IDragHandler
{
    private readonly StringBuilder text = new();
    private TextLabel? label;
    /// <summary>
    /// Copy of the builder's content made by ShowText, so reading Text builds no new string; it is
    /// stale between an edit and that call.
    /// </summary>
    private string shown = "";

    public TextLabel? Label
    {
        get => label;
        set
        {
            label = value;
            // With tags read as markup, the label's character indices would no longer match those
            // of the builder, which caret and deletion rely on.
            if (label is not null) label.RichText = false;
            ShowText();
        }
    }

    /// <summary>Shown while the field is empty.</summary>
    public TextLabel? Placeholder { get; set; }

    /// <summary>Draws the caret and selection; made by the builder of the field.</summary>
    public TextCaret? Caret { get; set; }

    public bool MultiLine { get; set; }

    /// <summary>The most characters the field holds; zero for no limit.</summary>
    public int CharacterLimit { get; set; }

    public string Text
    {
        get => shown;
        set
        {
            text.Clear().Append(Limit(Clean(value ?? "")));
            CaretIndex = SelectionAnchor = text.Length;
            ShowText();
        }
    }

    public int CaretIndex { get; private set; }

    /// <summary>The other end of the selection; equal to the caret when nothing is selected.</summary>
    public int SelectionAnchor { get; private set; }

    public bool IsFocused { get; private set; }

    public string SelectedText => text.ToString(Math.Min(CaretIndex, SelectionAnchor), Math.Abs(CaretIndex - SelectionAnchor));

    public event Action<string>? Changed;

    /// <summary>Raised on Enter in a single-line field.</summary>
    public event Action<string>? Submitted;

    public void Focus() => Runtime.Get<EventSystem>().SetSelected(SceneObject);

    public void SelectAll()
    {
        SelectionAnchor = 0;
        CaretIndex = text.Length;
        Caret?.SetDirty();
    }

    protected override void PointerDown(PointerEventData e)
    {
        if (e.PointerId != 0) return;
        Focus();
        if (label is null) return;
        CaretIndex = SelectionAnchor = TextGeometry.IndexAt(label, label.RectTransform.LayerToLocal(e.Position));
        Caret?.Restart();
    }

    void IDragHandler.OnDrag(PointerEventData e)
    {
        if (e.PointerId != 0 || !IsFocused || label is null) return;
        // Moves the caret alone; the anchor stays where the press put it, and the range between
        // them is the selection.
        CaretIndex = TextGeometry.IndexAt(label, label.RectTransform.LayerToLocal(e.Position));
        Caret?.Restart();
    }

    void ISelectHandler.OnSelect()
    {
        IsFocused = true;
        IsSelected = true;
        Caret?.Restart();
    }

    void ISelectHandler.OnDeselect()
    {
        IsFocused = false;
        IsSelected = false;
        // Collapses the selection onto the caret, so a field that lost focus has no selected text
        // left.
        SelectionAnchor = CaretIndex;
        Caret?.SetDirty();
    }

    void IKeyboardHandler.OnText(TextEvent e)
    {
        if (IsInteractable) Insert(e.Text);
    }

    void IKeyboardHandler.OnKey(KeyEvent e)
    {
        if (!IsInteractable) return;
        switch (e.Key)
        {
            case Key.Backspace:
                // DeleteSelection returns true when it removed something, so one press deletes
                // either the selection or a single character, not both.
                if (!DeleteSelection() && CaretIndex > 0) Remove(CaretIndex - 1, 1);
                break;
            case Key.Delete:
                if (!DeleteSelection() && CaretIndex < text.Length) Remove(CaretIndex, 1);
                break;
            // A selection collapses to its near end instead of stepping: with anchor 2 and caret
            // 5, Left goes to 2 and Right to 5. Without one, MoveTo clamps the step at the ends of
            // the text.
            case Key.Left: MoveTo(HasSelection ? Math.Min(CaretIndex, SelectionAnchor) : CaretIndex - 1); break;
            case Key.Right: MoveTo(HasSelection ? Math.Max(CaretIndex, SelectionAnchor) : CaretIndex + 1); break;
            case Key.Home: MoveTo(MultiLine && label is not null ? TextGeometry.LineStart(label, CaretIndex) : 0); break;
            case Key.End: MoveTo(MultiLine && label is not null ? TextGeometry.LineEnd(label, CaretIndex) : text.Length); break;
            case Key.Up when MultiLine && label is not null: MoveTo(TextGeometry.Vertical(label, CaretIndex, -1)); break;
            case Key.Down when MultiLine && label is not null: MoveTo(TextGeometry.Vertical(label, CaretIndex, 1)); break;
            case Key.SelectAll: SelectAll(); break;
            case Key.Copy when HasSelection: Runtime.Get<EventSystem>().Clipboard = SelectedText; break;
            case Key.Paste: Insert(Runtime.Get<EventSystem>().Clipboard); break;
            // Must stand before the plain Enter case, which would otherwise submit a multi-line
            // field.
            case Key.Enter when MultiLine: Insert("\n"); break;
            case Key.Enter:
                // Listeners get the text before focus is given up, so they run while the field is
                // still selected.
                Submitted?.Invoke(shown);
                Runtime.Get<EventSystem>().SetSelected(null);
                break;
            case Key.Escape: Runtime.Get<EventSystem>().SetSelected(null); break;
        }
    }

    private bool HasSelection => CaretIndex != SelectionAnchor;

    private void Insert(string typed)
    {
        // Cleaning comes before the selection is deleted, so input with nothing usable in it, such
        // as an empty clipboard, leaves the selection alone.
        typed = Clean(typed);
        if (typed.Length == 0) return;
        // Silent, so that typing over a selection raises Changed once, with the final text, and
        // not also for the text in between. Deleting first also frees its characters for the
        // limit.
        DeleteSelection(notify: false);
        // Keeps what fits: with a limit of 10 and 8 characters held, a paste of 5 adds its first
        // 2. Max guards against a negative length when the text is already over the limit.
        if (CharacterLimit > 0) typed = typed[..Math.Min(typed.Length, Math.Max(0, CharacterLimit - text.Length))];
        if (typed.Length == 0) { ShowText(); return; }
        text.Insert(CaretIndex, typed);
        CaretIndex = SelectionAnchor = CaretIndex + typed.Length;
        ShowText();
        Changed?.Invoke(shown);
    }

    private bool DeleteSelection(bool notify = true)
    {
        if (!HasSelection) return false;
        var start = Math.Min(CaretIndex, SelectionAnchor);
        text.Remove(start, Math.Abs(CaretIndex - SelectionAnchor));
        CaretIndex = SelectionAnchor = start;
        ShowText();
        if (notify) Changed?.Invoke(shown);
        return true;
    }

    private void Remove(int start, int count)
    {
        text.Remove(start, count);
        CaretIndex = SelectionAnchor = start;
        ShowText();
        Changed?.Invoke(shown);
    }

    private void MoveTo(int index)
    {
        // Sets both indices, so moving by key drops any selection.
        CaretIndex = SelectionAnchor = Math.Clamp(index, 0, text.Length);
        Caret?.Restart();
    }

    /// <summary>
    /// Drops control characters, tabs included, except line feeds in a multi-line field. Pasted
    /// "\r\n" becomes "\n" there, and in a single-line field the lines run together.
    /// </summary>
    private string Clean(string value)
    {
        var builder = new StringBuilder(value.Length);
        foreach (var c in value)
        {
            if (c == '\r') continue;
            if (c == '\n' && !MultiLine) continue;
            if (char.IsControl(c) && c != '\n') continue;
            builder.Append(c);
        }
        return builder.ToString();
    }

    private string Limit(string value) => CharacterLimit > 0 && value.Length > CharacterLimit ? value[..CharacterLimit] : value;

    private void ShowText()
    {
        shown = text.ToString();
        if (label is not null)
        {
            label.Text = shown;
            label.Wrap = MultiLine;
        }
        Placeholder?.SceneObject.SetActive(shown.Length == 0);
        Caret?.SetDirty();
    }
}
