using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Tallowen.Sound;

/// <summary>Put beside a button: every press clicks.</summary>
public sealed class ButtonClickSound : Behaviour
{
    private Button? button;
    private SoundManager? manager;

    protected override void OnCreate()
    {
        button = GetComponent<Button>();
        if (button is null) return;
        // The manager of this moment, made now if there is none yet, so the first press already clicks.
        manager = SoundManager.Instance;
        button.Clicked += Click;
    }

    protected override void OnDestroyed()
    {
        if (button is not null) button.Clicked -= Click;
    }

    private void Click()
    {
        if (manager.IsAlive()) manager!.PlayClick();
    }
}
