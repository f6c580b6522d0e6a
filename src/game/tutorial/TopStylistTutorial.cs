using Game.Popups;
using Game.Popups.BuildingsCustomization;
using Game.Tutorial.TutorialData;
using GlossAvenue.Engine.Scenes;
using Tallowen.Windows;

namespace Game.Tutorial;

/// <summary>Once the player opens a stylist from the stylist overview, shows how to try hair styles on.</summary>
public sealed class TopStylistTutorial : TutorialController
{
    public const string Key = "TopStylistTutorial";

    public WaveHand? overlayWaveHand;
    public CharacterMessage? characterMessage;
    public CharacterMessage? characterMessageSmall;
    public WorldController? worldController;
    public bool isAvailable;

    public TopStylistTutorial()
    {
        tutorialKey = Key;
    }

    private WorldController? World => worldController.IsAlive() ? worldController : worldController = Runtime.Scenes.FindFirst<WorldController>(includeInactive: true);

    public override bool IsAvailable => isAvailable;

    /// <summary>Lets the tutorial in; the stylist overview calls it when it opens a stylist.</summary>
    public void SetAvailable()
    {
        isAvailable = true;
        CheckStart();
    }

    protected override void InitSteps()
    {
        if (World is not { } world) return;
        tutorialSteps.Add(new TutorialStepWorkerHairTry(overlayWaveHand, characterMessage, characterMessageSmall,
            DesignManagerTutorial.Text("stylist_tutorial_item_select"), DesignManagerTutorial.TryTexts.Select(DesignManagerTutorial.Text).ToArray(),
            DesignManagerTutorial.Text("design_tutorial_nice_buy"), DesignManagerTutorial.HideSeconds, WindowsController.Get<WorkerCustomizationPopup>(), world, true));
    }

    public override void StartTutorial()
    {
        OffEverything();
        base.StartTutorial();
        if (isActive) Step = Math.Max(0, FirstAvailableBelow(LoadedStep));
    }

    public override void Complete()
    {
        OffEverything();
        base.Complete();
    }

    public override void Kill()
    {
        OffEverything();
        if (overlayWaveHand.IsAlive()) overlayWaveHand!.InstantHide();
        if (characterMessage.IsAlive()) characterMessage!.InstantHide();
        if (characterMessageSmall.IsAlive()) characterMessageSmall!.InstantHide();
        base.Kill();
    }

    public void OffEverything()
    {
        if (overlayWaveHand.IsAlive()) overlayWaveHand!.SceneObject.SetActive(false);
        if (characterMessage.IsAlive() && characterMessage!.SceneObject.ActiveSelf) characterMessage.Hide(null);
        if (characterMessageSmall.IsAlive() && characterMessageSmall!.SceneObject.ActiveSelf) characterMessageSmall.Hide(null);
    }
}
