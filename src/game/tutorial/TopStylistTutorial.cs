using Game.Popups;
using Game.Popups.BuildingsCustomization;
using Game.Tutorial.TutorialData;
using Tallowen.Windows;

namespace Game.Tutorial;

/// <summary>Once the player opens a stylist from the stylist overview, shows how to try hair styles on.</summary>
public sealed class TopStylistTutorial : WorldTutorial
{
    public const string Key = "TopStylistTutorial";

    public WaveHand? overlayWaveHand;
    public CharacterMessage? characterMessage;
    public CharacterMessage? characterMessageSmall;
    public bool isAvailable;

    public TopStylistTutorial()
    {
        tutorialKey = Key;
    }

    public override bool IsAvailable => isAvailable;

    protected override IEnumerable<WaveHand?> Hands => [overlayWaveHand];

    protected override IEnumerable<CharacterMessage?> Messages => [characterMessage, characterMessageSmall];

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
}
