using Data;
using Tallowen.Windows;

namespace Game.Tutorial.TutorialData;

/// <summary>Tap a building in the world: done once it is owned or its buy popup is open. The camera and hand come from properties.</summary>
public class TutorialStepClickBuildingBuy : TutorialStep
{
    protected readonly BuildingInfo? buildingInfo;
    protected readonly BaseWindow? buyPopUp;

    public TutorialStepClickBuildingBuy(BuildingInfo? buildingInfo, BaseWindow? buyPopUp, WorldController worldController, bool ableToReplay)
        : base(worldController, ableToReplay)
    {
        this.buildingInfo = buildingInfo;
        this.buyPopUp = buyPopUp;
    }

    public override bool IsComplete => Owned || PopupOpen;

    public override bool IsAvailable => true;

    protected bool Owned => StepWorld.Owned(worldController, buildingInfo);

    protected bool PopupOpen => buyPopUp is { IsActive: true } popup && !popup.IsDestroyed;
}
