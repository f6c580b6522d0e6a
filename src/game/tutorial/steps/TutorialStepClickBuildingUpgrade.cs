using Data;
using Tallowen.Windows;

namespace Game.Tutorial.TutorialData;

/// <summary>Tap an owned building to open its upgrades: done once its popup is open or it has reached the level.</summary>
public class TutorialStepClickBuildingUpgrade : TutorialStepClickBuildingBuy
{
    protected readonly int upgradeLevel;

    public TutorialStepClickBuildingUpgrade(BuildingInfo? buildingInfo, BaseWindow? buyPopUp, int upgradeLevel, WorldController worldController, bool ableToReplay)
        : base(buildingInfo, buyPopUp, worldController, ableToReplay)
    {
        this.upgradeLevel = upgradeLevel;
    }

    public override bool IsComplete => (Owned && StepWorld.Level(worldController, buildingInfo) >= upgradeLevel) || PopupOpen;

    public override bool IsAvailable => Owned;
}
