using Game.Popups.BuildingsCustomization;
using Game.Tutorial.TutorialData;
using Tallowen.Windows;

namespace Game.Tutorial;

/// <summary>Once the player opens a stylist from the stylist overview, shows how to try hair styles on.</summary>
public sealed class TopStylistTutorial : TryOnTutorial
{
    public const string Key = "TopStylistTutorial";

    public TopStylistTutorial()
    {
        tutorialKey = Key;
    }

    protected override void InitSteps()
    {
        if (World is not { } world) return;
        tutorialSteps.Add(new TutorialStepWorkerHairTry(overlayWaveHand, characterMessage, characterMessageSmall,
            Text("stylist_tutorial_item_select"), TryTexts.Select(Text).ToArray(),
            Text("design_tutorial_nice_buy"), HideSeconds, WindowsController.Get<WorkerCustomizationPopup>(), world, true));
    }
}
