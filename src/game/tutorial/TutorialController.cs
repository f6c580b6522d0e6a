using Default;
using Game.Tutorial.TutorialData;
using GlossAvenue.Engine.Scenes;

namespace Game.Tutorial;

/// <summary>
/// Base of every guided tutorial: when it starts, which of its steps runs, when the player is sent back to an
/// earlier step, and when it is finished for good. Progress survives restarts in the device preferences.
/// </summary>
public abstract partial class TutorialController : Behaviour
{
    // The letter after the underscore is the Cyrillic "с" (U+0441): saved progress and other readers use this exact key.
    private const string CurrentStepSuffix = "_\u0441urrent_step";
    private const string MaxStepSuffix = "_max_step";

    public string tutorialKey = "";
    public bool lockGame;

    /// <summary>The world this tutorial teaches in, handed in by <see cref="Init"/>.</summary>
    public WorldController? worldController;
    protected int step;
    protected int maxStep;
    protected readonly List<TutorialStep> tutorialSteps = new();
    protected bool isActive;
    protected TutorialStep? currentStep;
    private bool killed;

    public string TutorialKey => tutorialKey;

    public string TutorialCurrentStepKey => tutorialKey + CurrentStepSuffix;

    public string TutorialCurrentMaxStepKey => tutorialKey + MaxStepSuffix;

    public bool IsActive => isActive;

    public virtual bool IsComplete => step >= tutorialSteps.Count;

    /// <summary>The start condition; a tutorial that is not available waits with its start listeners attached.</summary>
    public virtual bool IsAvailable => true;

    public int Step
    {
        get => step;
        set => AssignStep(value);
    }

    /// <summary>The saved step, kept inside the step list; 0 for an empty list.</summary>
    public int LoadedStep => tutorialSteps.Count == 0
        ? 0
        : Math.Clamp(Preferences.GetInt(TutorialCurrentStepKey, 0), 0, tutorialSteps.Count - 1);

    public IReadOnlyList<TutorialStep> Steps => tutorialSteps;

    public TutorialStep? CurrentStep => currentStep;

    private static SystemPreferences Preferences => Data.DataController.SystemPreferences;

    protected WorldController? World => worldController;

    /// <summary>Called once by the world's start-up, before the world is shown.</summary>
    public void Init(WorldContext world)
    {
        ArgumentNullException.ThrowIfNull(world);
        worldController = world.Controller;
        if (string.IsNullOrEmpty(tutorialKey) || Preferences.GetInt(tutorialKey, 0) == 1)
        {
            Kill();
            return;
        }
        Register(this);
        if (IsAvailable)
        {
            StartTutorial();
            return;
        }
        SetStartListeners();
        // A waiting tutorial needs no frame steps until one of its start checks lets it in.
        SceneObject.SetActive(false);
        OnChange.Invoke(this);
    }

    public virtual void StartTutorial()
    {
        isActive = true;
        SceneObject.SetActive(true);
        tutorialSteps.Clear();
        InitSteps();
        maxStep = Preferences.GetInt(TutorialCurrentMaxStepKey, 0);
        Step = Math.Max(FirstAvailableBelow(LoadedStep), FirstNonComplete());
        OnStart.Invoke(this);
        OnChange.Invoke(this);
    }

    /// <summary>Fills <see cref="tutorialSteps"/>; called every time the tutorial starts.</summary>
    protected abstract void InitSteps();

    public virtual void ChangeStep() => OnChangeStep.Invoke(this);

    public virtual void Complete()
    {
        Preferences.SetInt(tutorialKey, 1);
        // A completing step assignment has already stopped the step.
        currentStep = null;
        isActive = false;
        OnComplete.Invoke(this);
        Kill();
    }

    public virtual void Kill()
    {
        killed = true;
        Unregister(this);
        isActive = false;
        OnChange.Invoke(this);
        SceneObject.Destroy(SceneObject);
    }

    public virtual void CheckStart()
    {
        if (killed || !IsAvailable) return;
        RemoveStartListeners();
        StartTutorial();
    }

    /// <summary>The start listener put on other tutorials' completion; the argument does not matter.</summary>
    public void CheckStart(TutorialController _) => CheckStart();

    /// <summary>A tutorial left behind with its city stops waiting: its start checks listen to events that outlive it.</summary>
    protected override void OnDestroyed()
    {
        RemoveStartListeners();
        Unregister(this);
    }

    public virtual void SetStartListeners() => OnComplete.AddListener(CheckStart);

    public virtual void RemoveStartListeners() => OnComplete.RemoveListener(CheckStart);
}
