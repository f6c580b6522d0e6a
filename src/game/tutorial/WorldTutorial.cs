using Data.Users;
using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers.Events;

namespace Game.Tutorial;

/// <summary>
/// Base of the feature lessons that start from the running world: it hides the lesson's hands and
/// bubbles around every start, completion and kill, and resumes a restarted lesson at a step the player can do now.
/// </summary>
public abstract class WorldTutorial : TutorialController
{
    private readonly List<Action> stopWatching = new();

    /// <summary>The pointing hands this lesson drives; they are switched off, not faded, when it steps aside.</summary>
    protected abstract IEnumerable<WaveHand?> Hands { get; }

    /// <summary>The speech bubbles this lesson drives; they fade out when it steps aside.</summary>
    protected virtual IEnumerable<CharacterMessage?> Messages => [];

    public override void StartTutorial()
    {
        OffEverything();
        base.StartTutorial();
        // The base start may have walked past steps whose goal was met; a running lesson goes back to one it can show.
        if (isActive) Step = Math.Max(0, FirstAvailableBelow(LoadedStep));
    }

    public override void Complete()
    {
        OffEverything();
        base.Complete();
    }

    public override void Kill()
    {
        OffEverything();
        foreach (var hand in Hands)
            if (hand.IsAlive()) hand!.InstantHide();
        foreach (var message in Messages)
            if (message.IsAlive()) message!.InstantHide();
        RemoveStartListeners();
        base.Kill();
    }

    public void OffEverything()
    {
        foreach (var hand in Hands)
            if (hand.IsAlive()) hand!.SceneObject.SetActive(false);
        foreach (var message in Messages)
            if (message.IsAlive() && message!.SceneObject.ActiveSelf) message.Hide(null);
    }

    public override void RemoveStartListeners()
    {
        base.RemoveStartListeners();
        foreach (var stop in stopWatching) stop();
        stopWatching.Clear();
    }

    /// <summary>Checks the start whenever the world refreshes; for a lesson's <c>SetStartListeners</c>.</summary>
    protected void WatchWorld()
    {
        if (World is not { } world) return;
        Action<WorldController> check = _ => CheckStart();
        world.OnRefresh.AddListener(check);
        stopWatching.Add(() => world.OnRefresh.RemoveListener(check));
    }

    /// <summary>Checks the start whenever a slot of the player's state changes.</summary>
    protected void Watch<T>(StoredInfo<T>? slot) where T : StoredInfo<T>
    {
        if (slot is null) return;
        Action<T> check = _ => CheckStart();
        slot.Subscribe(check);
        stopWatching.Add(() => slot.Unsubscribe(check));
    }

    /// <summary>Checks the start whenever the event is raised.</summary>
    protected void Watch(TypedEvent raised)
    {
        Action check = CheckStart;
        raised.AddListener(check);
        stopWatching.Add(() => raised.RemoveListener(check));
    }
}
