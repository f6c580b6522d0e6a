using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Windows;

namespace Game.Popups.RateUs;

/// <summary>Asks a player who likes the game to rate it in the store; the switch asks again in a day.</summary>
public class EvaluateUsPopup : BaseWindowWithAnimation
{
    public TextLabel? message;
    public Pause.SwitchView? toggle;
    protected bool toggleState;
    protected Action? onAccept;
    protected Action<bool>? onReject;

    public bool ToggleState => toggleState;

    public void Show(Action? onAccept, Action<bool>? onReject)
    {
        if (message is not null) message.Text = Localizator.Get("evaluateus_message");
        this.onAccept = onAccept;
        this.onReject = onReject;
        Show();
        toggleState = true;
        toggle?.Set(true);
    }

    public void ToggleSwitch()
    {
        toggleState = !toggleState;
        toggle?.Set(toggleState);
    }

    public void Accept()
    {
        onAccept?.Invoke();
        Hide();
    }

    public void Reject()
    {
        onReject?.Invoke(toggleState);
        Hide();
    }
}
