/*
 * Keeps a button's colours and pressed position in step with its state. On creation it listens for
 * presses and for changes of the button's state, then paints itself once. State changes repaint
 * through Restyle, while presses only move the face.
 */
using System.Numerics;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Windows.Tools;

namespace GlossAvenue.Content.Screens;

/// <summary>The look of a kit button: a coloured face on a darker lip that sinks onto it while pressed, greyed when it cannot be used.</summary>
public sealed class ChunkyButton : Behaviour
{
    public Image? face;
    public Image? lip;
    public TextLabel? label;
    public Theme.ButtonStyle style = Theme.ConfirmButton;
    public float sink = Theme.ButtonLip;
    private Button? button;
    private bool down;

    public Button? Button => button ??= GetComponent<Button>();

    protected override void OnCreate()
    {
        GetComponent<OverridedButton>()?.OnPressChanged.AddListener(Press);
        if (Button is { } b) b.StateChanged += _ => Restyle(style);
        Restyle(style);
    }

    /// <summary>
    /// Remembers the requested style even while the disabled colours are shown, so the button
    /// regains it when it becomes usable again.
    /// </summary>
    public void Restyle(Theme.ButtonStyle next)
    {
        style = next;
        var shown = Button is { IsInteractable: false } ? Theme.DisabledButton : next;
        if (face is not null) face.Color = shown.Face;
        if (lip is not null) lip.Color = shown.Lip;
        if (label is not null)
        {
            label.Color = shown.Label.Color;
            label.OutlineColor = shown.Lip;
        }
    }

    private void Press(bool pressed)
    {
        // The face moves by an offset, so a repeated signal must be ignored: two presses in a row
        // would sink it twice, and one release would raise it only once.
        if (face is null || pressed == down) return;
        down = pressed;
        face.Rect().AnchoredPosition += new Vector2(0, pressed ? -sink : sink);
    }
}
