using Game.Popups;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Content.Screens.Shop.Popups;

/// <summary>Shows a settings toggle's state on the kit's switch without raising its change.</summary>
public sealed class SwitchFace : Pause.SwitchView
{
    public Toggle? toggle;
    public Action? flip;
    private bool drawing;

    public void Tapped()
    {
        if (!drawing) flip?.Invoke();
    }

    // Setting the switch moves its knob through its change event, which must not count as a tap.
    protected override void Draw(bool on)
    {
        if (toggle is null || toggle.IsOn == on) return;
        drawing = true;
        toggle.IsOn = on;
        drawing = false;
    }
}
