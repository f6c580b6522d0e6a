/*
 * Writes one flag to a list of components when the step starts and its opposite when the step
 * stops, through a delegate, so T needs no enabled flag of its own.
 */
using GlossAvenue.Engine.Scenes;

namespace Game.Tutorial.TutorialData.TutorialStepExtensions;

/// <summary>Switches some components on while the step runs and off after it, or the reverse.</summary>
public sealed class EnableDisable<T> : TutorialStepProperty where T : Component
{
    public List<T> targets;
    public bool enableDisableOrder;
    public Action<T, bool> stateSet;

    public EnableDisable(List<T> targets, bool enableDisableOrder, Action<T, bool> stateSet)
    {
        this.targets = targets;
        this.enableDisableOrder = enableDisableOrder;
        this.stateSet = stateSet;
    }

    public override void Start() => Apply(enableDisableOrder);

    /// <summary>
    /// Writes the opposite of the start value, not a remembered state: a target already on before a
    /// true-order step ends up off.
    /// </summary>
    public override void Stop() => Apply(!enableDisableOrder);

    private void Apply(bool state)
    {
        foreach (var target in targets)
            if (target.IsAlive()) stateSet(target, state);
    }
}
