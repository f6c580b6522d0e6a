/*
 * Wraps the interior purchase step in messages and ends it on the attempt itself. Start subscribes
 * to the interior's buying event, the first report sets ending and fills completeTimer, and Update
 * then runs that timer down until IsComplete holds.
 */
using Game.Popups;

namespace Game.Tutorial.TutorialData;

/// <summary>The design tutorial's purchase: the buy hand with a word before, and thanks or regrets after the attempt.</summary>
public class TutorialStepDesignInteriorBuy : TutorialStepInteriorBuy
{
    private readonly CharacterMessage? character;
    private readonly string startMessage;
    private readonly string successMessage;
    private readonly string failMessage;
    private readonly float time;
    private readonly Action<bool> onBuying;
    private float completeTimer;
    private bool ending;

    public TutorialStepDesignInteriorBuy(WaveHand? hand, DepartmentsUpgradesPopup? popup, CharacterMessage? character, string startMessage, string successMessage,
        string failMessage, float time, WorldController worldController, bool ableToReplay)
        : base(hand, popup, worldController, ableToReplay)
    {
        this.character = character;
        this.startMessage = startMessage;
        this.successMessage = successMessage;
        this.failMessage = failMessage;
        this.time = time;
        onBuying = OnItemBuying;
    }

    /// <summary>
    /// Replaces the base test, so a failed attempt ends the step too, while a purchase made earlier
    /// does not.
    /// </summary>
    public override bool IsComplete => ending && completeTimer <= 0;

    public override void Start()
    {
        base.Start();
        // completeTimer may still hold an old value here, which is harmless because IsComplete
        // ignores it until ending is set again.
        ending = false;
        character?.Show(startMessage, null, null);
        interior?.OnItemBuying.AddListener(onBuying);
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (ending) completeTimer -= deltaTime;
    }

    public override void Stop()
    {
        character?.Hide(null);
        interior?.OnItemBuying.RemoveListener(onBuying);
        base.Stop();
    }

    private void OnItemBuying(bool success)
    {
        // Only the first attempt after a Start counts; a further one would swap the message and
        // restart the wait.
        interior?.OnItemBuying.RemoveListener(onBuying);
        character?.Show(success ? successMessage : failMessage, null, null);
        ending = true;
        completeTimer = time;
    }
}
