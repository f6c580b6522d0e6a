/*
 * Small HUD pieces that show or hide their own object according to what they are given. NotePoint
 * and WishNote fill in their content and toggle themselves, while ButtonWithNotify switches a
 * button and its dot separately. Labels, images and dots may be left unassigned.
 */
using System.Globalization;
using Game.Buildings;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Game.UI;

/// <summary>A red dot or count pinned to a button: shown only with something to tell.</summary>
public sealed class NotePoint : Behaviour
{
    public TextLabel? text;

    /// <summary>
    /// Looked up on first need, then kept; inactive children are included because Set may hide the
    /// dot before writing its text.
    /// </summary>
    private TextLabel? Text => text ??= GetComponentInChildren<TextLabel>(includeInactive: true);

    public void Set(int value)
    {
        // Zero and negative counts hide the dot, though the text is still written.
        SceneObject.SetActive(value > 0);
        SetText(value.ToString(CultureInfo.InvariantCulture));
    }

    public void Set(string message)
    {
        SceneObject.SetActive(true);
        SetText(message);
    }

    public void Hide() => SceneObject.SetActive(false);

    public void SetText(string message)
    {
        if (Text is { } label) label.Text = message;
    }
}

/// <summary>The picture of what a worker wishes for, over the worker's row.</summary>
public sealed class WishNote : Behaviour
{
    public Image? icon;

    public void Show(WorkerWish? wish)
    {
        // No wish hides the whole note and leaves the old sprite in place, unseen until the next
        // wish replaces it.
        if (wish is null)
        {
            Hide();
            return;
        }
        if (icon is not null) icon.Sprite = wish.Icon;
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);
}

/// <summary>A button with a notification dot.</summary>
public sealed class ButtonWithNotify : Behaviour
{
    public SceneObject? notif;
    public Button? butt;

    public Button? button => butt ??= GetComponent<Button>();

    public bool interactable
    {
        // Without a button this reads false, and setting it does nothing.
        get => button?.Interactable ?? false;
        set
        {
            if (button is { } b) b.Interactable = value;
        }
    }

    public SceneObject? notify => notif;

    public void SetActive(bool state) => SceneObject.SetActive(state);

    public void SetActive(bool state, bool notifyState)
    {
        SceneObject.SetActive(state);
        notif?.SetActive(notifyState);
    }
}
