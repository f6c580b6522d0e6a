using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Windows;

namespace Game.Popups.RateUs;

/// <summary>Offers a player who dislikes the game to write to us; the switch asks again in a day.</summary>
public class TellUsPopup : BaseWindowWithAnimation
{
    /// <summary>Shorter texts than this say nothing we could act on.</summary>
    public const int MinTextLength = 4;

    public Pause.SwitchView? toggle;
    public TextInput? inputField;
    public Button? acceptButton;
    public SceneObject? acceptShadow;
    protected bool toggleState;
    protected Action<string>? onAccept;
    protected Action<bool>? onReject;

    public bool ToggleState => toggleState;

    public void Show(Action<string>? onAccept, Action<bool>? onReject)
    {
        if (inputField is not null) inputField.Text = "";
        RefreshButton();
        this.onAccept = onAccept;
        this.onReject = onReject;
        Show();
        toggleState = true;
        toggle?.Set(true);
    }

    /// <summary>The input's change handler: sending waits for a few letters.</summary>
    public void RefreshButton()
    {
        var enough = (inputField?.Text.Length ?? 0) >= MinTextLength;
        if (acceptButton is not null) acceptButton.Interactable = enough;
        acceptShadow?.SetActive(enough);
    }

    public void ToggleSwitch()
    {
        toggleState = !toggleState;
        toggle?.Set(toggleState);
    }

    public void Accept()
    {
        onAccept?.Invoke(inputField?.Text ?? "");
        Hide();
    }

    public void Reject()
    {
        onReject?.Invoke(toggleState);
        Hide();
    }
}
