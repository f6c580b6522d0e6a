using Game.Tutorial.TutorialData.TutorialStepExtensions;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Game.Tutorial.TutorialData;

/// <summary>One thing a tutorial asks the player to do: when it is done, when it can run, and the behaviours it brings along.</summary>
public abstract class TutorialStep
{
    protected readonly List<Action> onStart = new();
    protected readonly List<Action> onComplete = new();
    protected readonly WorldController worldController;
    protected readonly bool ableToReplay;
    protected readonly List<TutorialStepProperty> properties = new();

    protected TutorialStep(WorldController worldController, bool ableToReplay)
    {
        this.worldController = worldController;
        this.ableToReplay = ableToReplay;
    }

    public abstract bool IsComplete { get; }

    public abstract bool IsAvailable { get; }

    /// <summary>The step may run again when its tutorial is sent back below the highest step it reached.</summary>
    public bool AbleToReplay => ableToReplay;

    public IReadOnlyList<TutorialStepProperty> Properties => properties;

    /// <summary>Whether the camera has arrived where the step's first camera focus sends it; true without one.</summary>
    public bool CameraOnPosition
    {
        get
        {
            foreach (var property in properties)
                if (property is CameraFocus focus) return focus.CameraOnPosition;
            return true;
        }
    }

    public virtual void Start()
    {
        foreach (var property in properties) property.Start();
        Raise(onStart);
    }

    public virtual void Stop()
    {
        foreach (var property in properties) property.Stop();
        if (IsComplete) Raise(onComplete);
    }

    public virtual void Update(float deltaTime)
    {
        foreach (var property in properties) property.Update(deltaTime);
    }

    public TutorialStep AddOnStart(Action action)
    {
        onStart.Add(action);
        return this;
    }

    public TutorialStep AddOnComplete(Action action)
    {
        onComplete.Add(action);
        return this;
    }

    public TutorialStep AddProperty(TutorialStepProperty property)
    {
        properties.Add(property);
        return this;
    }

    /// <summary>Draws the hand, and the bubbles of its tutorial, just above a popup or panel; a window opened later covers them.</summary>
    /// <remarks>A screen canvas fills the screen wherever it sits, so a hand that moves is on a canvas of its own rather than carrying one.</remarks>
    protected static void RaiseHand(WaveHand? hand, Component? reference) => RaiseOver(hand, reference);

    /// <summary>Draws a hand or bubble, and the rest of its tutorial, just above a popup or panel.</summary>
    protected static void RaiseOver(Component? widget, Component? reference)
    {
        if (!widget.IsAlive() || !reference.IsAlive() || reference!.GetComponentInParent<Canvas>() is not { } referenceCanvas) return;
        if (widget!.GetComponentInParent<TutorialController>() is { } tutorial)
        {
            tutorial.LiftLayers(referenceCanvas.SortingOrder);
            return;
        }
        if (widget.GetComponentInParent<Canvas>() is { } widgetCanvas && widgetCanvas != referenceCanvas)
            widgetCanvas.SortingOrder = referenceCanvas.SortingOrder + 1;
    }

    /// <summary>The object and all its parents are active.</summary>
    protected static bool ActiveInScene(SceneObject? target) => target.IsAlive() && target!.ActiveInHierarchy;

    // A failing listener of a step's own start or end must not stop the tutorial.
    private static void Raise(List<Action> listeners)
    {
        foreach (var listener in listeners.ToArray())
        {
            try { listener(); }
            catch (Exception) { }
        }
    }
}
