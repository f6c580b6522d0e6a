using GlossAvenue.Engine.Scenes;

namespace Game.Tutorial.TutorialData.TutorialStepExtensions;

/// <summary>Shows some scene objects while the step runs and hides them after it, or the reverse.</summary>
public sealed class ShowHide : TutorialStepProperty
{
    public List<SceneObject> targets;
    public bool showHideOrder;

    public ShowHide(List<SceneObject> targets, bool showHideOrder)
    {
        this.targets = targets;
        this.showHideOrder = showHideOrder;
    }

    public override void Start() => Apply(showHideOrder);

    public override void Stop() => Apply(!showHideOrder);

    private void Apply(bool active)
    {
        foreach (var target in targets)
            if (target.IsAlive()) target.SetActive(active);
    }
}
