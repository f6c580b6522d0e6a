using Game.Tutorial.TutorialData;

namespace Game.Tutorial;

/// <summary>How a tutorial moves between its steps: forward past finished ones, and back to one the player can do now.</summary>
public abstract partial class TutorialController
{
    /// <summary>The index of the first step whose goal is not reached; the number of steps when all are.</summary>
    public int FirstNonComplete()
    {
        for (var i = 0; i < tutorialSteps.Count; i++)
            if (!tutorialSteps[i].IsComplete) return i;
        return tutorialSteps.Count;
    }

    /// <summary>Walks back from <paramref name="from"/> to a step that can run now, never past a finished or unrepeatable one.</summary>
    public int FirstAvailableBelow(int from)
    {
        var i = from;
        while (i > 0)
        {
            if (StepAt(i) is { IsAvailable: true }) return i;
            if (StepAt(i - 1) is { } before && (before.IsComplete || !before.AbleToReplay)) return i;
            i--;
        }
        if (i == 0) return StepAt(0) is { IsAvailable: true } ? 0 : from;
        return i;
    }

    protected override void OnFrame()
    {
        if (!isActive) return;
        if (currentStep is { } current)
        {
            current.Update(Runtime.Time.Delta);
            if (current.IsComplete) Step = step + 1;
            else if (!current.IsAvailable) Step = FirstAvailableBelow(step - 1);
        }
        else if (StepAt(step) is { IsAvailable: true })
        {
            // From the top: the assignment skips what is done up to the first step to run.
            Step = 0;
        }
    }

    private TutorialStep? StepAt(int index) => index >= 0 && index < tutorialSteps.Count ? tutorialSteps[index] : null;

    private void AssignStep(int value)
    {
        while (true)
        {
            currentStep?.Stop();
            currentStep = null;
            if (value < 0)
            {
                step = 0;
                Preferences.SetInt(TutorialCurrentStepKey, 0);
                return;
            }
            step = value;
            Preferences.SetInt(TutorialCurrentStepKey, value);
            if (value > maxStep)
            {
                maxStep = value;
                Preferences.SetInt(TutorialCurrentMaxStepKey, value);
            }
            if (IsComplete)
            {
                Complete();
                return;
            }
            // A subclass may count itself unfinished past its last step; it then waits there.
            if (StepAt(value) is not { } next) return;
            if (next.IsComplete || (value < maxStep && !next.AbleToReplay))
            {
                value = step + 1;
                continue;
            }
            if (!next.IsAvailable) return;
            currentStep = next;
            LowerLayers();
            next.Start();
            ChangeStep();
            return;
        }
    }
}
