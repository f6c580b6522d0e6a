using Game.UI.Effects;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Screens;

/// <summary>Turns a steady interface emitter into one short burst each time it is switched on, letting the stars already out finish their flight.</summary>
public sealed class SparkleBurst : Behaviour
{
    public const float Rate = 100, Window = 0.15f;

    public UIParticleSystem? emitter;
    private float elapsed;

    protected override void OnEnabled()
    {
        elapsed = 0;
        if (emitter is not null) emitter.EmissionOverTime = Rate;
    }

    protected override void OnFrame()
    {
        elapsed += Runtime.Time.Delta;
        if (elapsed >= Window && emitter is not null) emitter.EmissionOverTime = 0;
    }
}
