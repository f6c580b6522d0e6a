using System.Collections;
using GlossAvenue.Engine.Particles;
using GlossAvenue.Engine.Routines;
using GlossAvenue.Engine.Scenes;

namespace Game.UI.Effects;

/// <summary>A pooled particle effect that hides itself once its particles have died out or its time is up.</summary>
public class Effect : Behaviour, IActiveObject
{
    private const float CheckInterval = 0.33f;

    /// <summary>Shared by every effect: polling a few times a second is plenty for something that only has to vanish.</summary>
    private static readonly WaitSeconds aliveCheckInterval = new(CheckInterval);

    private readonly List<ParticleEmitter> emitters = new();
    private float timer;

    public virtual bool IsActive { get; set; }

    /// <summary>Shows the effect for at most <paramref name="hideTimer"/> seconds of game time.</summary>
    public virtual void Show(float hideTimer)
    {
        // A show on a running effect restarts it rather than stacking a second check.
        if (IsActiveAndEnabled) Hide();
        SceneObject.SetActive(true);
        IsActive = true;
        if (!SceneObject.ActiveInHierarchy)
        {
            Hide();
            return;
        }
        timer = hideTimer;
        StartRoutine(AliveCheck());
    }

    public virtual void Hide()
    {
        StopAllRoutines();
        SceneObject.SetActive(false);
        IsActive = false;
    }

    protected override void OnCreate() => Hide();

    private IEnumerator AliveCheck()
    {
        emitters.Clear();
        SceneObject.GetComponentsInChildren(emitters);
        if (emitters.Count == 0)
        {
            Hide();
            yield break;
        }
        while (AnyAlive() && timer > 0)
        {
            yield return aliveCheckInterval;
            timer -= CheckInterval;
        }
        Hide();
    }

    private bool AnyAlive()
    {
        foreach (var emitter in emitters)
            if (!emitter.IsDestroyed && emitter.IsAlive) return true;
        return false;
    }
}
