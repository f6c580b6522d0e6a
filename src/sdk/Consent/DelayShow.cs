using System.Collections;
using GlossAvenue.Engine.Routines;
using GlossAvenue.Engine.Scenes;

namespace Tallowen;

/// <summary>Keeps some controls hidden for a while each time their page appears, so that the first choice is not pressed by reflex.</summary>
public sealed class DelayShow : Behaviour
{
    public SceneObject[] delayShown = [];

    /// <summary>Seconds of real time before the controls appear.</summary>
    public float Delay = 2f;

    protected override void OnEnabled()
    {
        foreach (var o in delayShown) o.SetActive(false);
        StopAllRoutines();
        StartRoutine(Reveal());
    }

    private IEnumerator Reveal()
    {
        yield return Wait.Realtime(Delay);
        foreach (var o in delayShown) o.SetActive(true);
    }
}
