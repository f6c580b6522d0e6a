using Game.UI.Effects;
using GlossAvenue.Engine.Scenes;
using Tallowen.Sound;
using Tallowen.Windows.Tools;

namespace Game.UI;

/// <summary>Sparkles from a button each time it is pressed.</summary>
public sealed class ButtonFX : Behaviour
{
    public UIParticleSystem? particle;
    public OverridedButton? button;
    private Action? listener;

    protected override void OnEnabled() => button?.OnPressed.AddListener(listener ??= Play);

    protected override void OnDisabled()
    {
        if (listener is not null) button?.OnPressed.RemoveListener(listener);
    }

    // A restart clears the sparkles of the last press and starts emitting anew.
    private void Play()
    {
        if (particle is null) return;
        particle.SceneObject.SetActive(false);
        particle.SceneObject.SetActive(true);
    }
}

/// <summary>Makes every tick of a held button click.</summary>
public sealed class HoldButtonSound : Behaviour
{
    protected override void OnCreate()
    {
        if (GetComponent<HoldButton>() is { } hold) hold.AddListener(Click);
    }

    private static void Click() => SoundManager.Instance?.PlayClick();
}
