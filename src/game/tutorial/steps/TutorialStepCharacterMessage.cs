namespace Game.Tutorial.TutorialData;

/// <summary>A speech bubble that stays for a time; a skippable one also ends when tapped.</summary>
public class TutorialStepCharacterMessage : TutorialStep
{
    protected readonly CharacterMessage? characterMessage;
    protected readonly string message;
    protected readonly bool skippable;
    // Counted from when the step is made: a later start does not give the bubble its time again.
    protected float timer;

    public TutorialStepCharacterMessage(CharacterMessage? characterMessage, string message, float time, bool skippable, WorldController worldController, bool ableToReplay)
        : base(worldController, ableToReplay)
    {
        this.characterMessage = characterMessage;
        this.message = message;
        this.skippable = skippable;
        timer = time;
    }

    public override bool IsComplete => timer <= 0;

    public override bool IsAvailable => true;

    public override void Start()
    {
        base.Start();
        characterMessage?.Show(message, null, skippable ? () => timer = 0 : null);
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        timer -= deltaTime;
    }

    public override void Stop()
    {
        characterMessage?.Hide(null);
        base.Stop();
    }
}
