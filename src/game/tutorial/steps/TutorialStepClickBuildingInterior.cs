using Data;
using Tallowen.Windows;
using static Data.Users.StatisticsInfo;

namespace Game.Tutorial.TutorialData;

/// <summary>Tap an owned department to open its popup for the interior: done once the popup is open or any interior item was ever bought.</summary>
public class TutorialStepClickBuildingInterior : TutorialStepClickBuildingBuy
{
    public TutorialStepClickBuildingInterior(BuildingInfo? buildingInfo, BaseWindow? buyPopUp, WorldController worldController)
        : base(buildingInfo, buyPopUp, worldController, ableToReplay: true)
    {
    }

    public override bool IsComplete => InteriorBought || PopupOpen;

    public override bool IsAvailable => Owned;

    private bool InteriorBought => worldController.UserInfo?.Statistics is { } statistics
        && (statistics.Get(ParamType.InteriorCustomizationBoughtHard) > 0 || statistics.Get(ParamType.InteriorCustomizationBoughtSoft) > 0);
}
