using Data;
using Data.Users;
using Game.Buildings;

namespace Game;

/// <summary>An interior quest is done once any piece of the building's interior has been bought.</summary>
public sealed partial class QuestsController
{
    private bool InteriorKeyOwned(BuildingState state)
    {
        if (state.BuildingInfo?.Customization is not { } customization || User is not { } user) return false;
        foreach (var data in customization.Data)
        {
            if (data.Target != CustomizationData.TargetType.Building) continue;
            foreach (var row in data.Rows)
            {
                if (row.Requirement is { type: RequirementType.KeyBought } key && user.Keys.HasKey(key.data)) return true;
            }
        }
        return false;
    }
}
