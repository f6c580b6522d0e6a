using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Tallowen.Sound;

/// <summary>Put beside a button that has a sound of its own: every press plays the named clip.</summary>
public sealed class ButtonClickCustomSound : Behaviour
{
    public string soundName = "";

    private Button? button;

    protected override void OnCreate()
    {
        button = GetComponent<Button>();
        if (button is not null) button.Clicked += Click;
    }

    protected override void OnDestroyed()
    {
        if (button is not null) button.Clicked -= Click;
    }

    private void Click() => SoundManager.Instance?.Play(soundName, false);
}
