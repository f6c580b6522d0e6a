using Game.Popups;
using Game.Tutorial.TutorialData;
using GlossAvenue.Engine.Scenes;

namespace Game.Tutorial;

/// <summary>Once the player opens a department from the design overview, shows how to switch interior types and try furniture on.</summary>
public sealed class DesignManagerTutorial : TryOnTutorial
{
    public const string Key = "DesignManagerTutorial";

    public InteriorTutorial? interiorTutorial;

    public DesignManagerTutorial()
    {
        tutorialKey = Key;
    }

    protected override void InitSteps()
    {
        if (World is not { } world) return;
        var popup = world.Context.Window<DepartmentsUpgradesPopup>();
        tutorialSteps.Add(new TutorialStepInteriorType(overlayWaveHand, characterMessage, characterMessageSmall,
            Text("design_tutorial_type_select"), popup, world, false));
        tutorialSteps.Add(new TutorialStepInteriorTry(overlayWaveHand, characterMessage, characterMessageSmall, Text("design_tutorial_item_select"),
            TryTexts.Select(Text).ToArray(), Text("design_tutorial_nice_buy"), HideSeconds, popup, world, true));
    }

    public override void StartTutorial()
    {
        base.StartTutorial();
        // The interior lesson would point at the same carousel, so it sleeps while this one runs.
        if (interiorTutorial.IsAlive()) interiorTutorial!.SceneObject.SetActive(false);
    }

    public override void Complete()
    {
        base.Complete();
        if (interiorTutorial.IsAlive()) interiorTutorial!.Complete();
    }
}
