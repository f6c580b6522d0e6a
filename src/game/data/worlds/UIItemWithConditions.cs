using GlossAvenue.Engine.Scenes;

namespace Data;

/// <summary>One HUD panel and the tutorial step from which it is shown.</summary>
public sealed class UIItemWithConditions
{
    public string tutorialKey = "FirstTutorial_\u0441urrent_step";
    public bool hideOnTutorial;
    public int stepTutorialId = -1;
    public Template? UIItem;

    public string TutorialKey => tutorialKey;

    public bool HideOnTutorial => hideOnTutorial;

    public int StepTutorialId => stepTutorialId;
}
