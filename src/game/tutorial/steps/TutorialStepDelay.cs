/*
 * Adds up frame time until it reaches the given delay, running one optional callback on Start and
 * another on Stop.
 */
namespace Game.Tutorial.TutorialData;

/// <summary>A pause between two things the player does; it counts again from zero every time it starts.</summary>
public class TutorialStepDelay : TutorialStep
{
    protected readonly float delay;
    protected readonly Action? onStartAction;
    protected readonly Action? onEndAction;
    protected float timer;

    public TutorialStepDelay(float delay, Action? onStart, Action? onEnd, WorldController worldController, bool ableToReplay)
        : base(worldController, ableToReplay)
    {
        this.delay = delay;
        onStartAction = onStart;
        onEndAction = onEnd;
    }

    /// <summary>
    /// With a delay of zero or less this holds before the first Update.
    /// </summary>
    public override bool IsComplete => timer >= delay;

    public override bool IsAvailable => true;

    public override void Start()
    {
        timer = 0;
        onStartAction?.Invoke();
        base.Start();
    }

    public override void Update(float deltaTime)
    {
        timer += deltaTime;
        base.Update(deltaTime);
    }

    public override void Stop()
    {
        // Tied to Stop and not to the timer, so it also runs when the step is stopped before the
        // delay is over.
        onEndAction?.Invoke();
        base.Stop();
    }
}
