using Data;
using Data.Users;
using Game.Buildings;

namespace Game;

/// <summary>An interior quest is done once any piece of the building's interior has been bought.</summary>
public sealed partial class QuestsController
{
    partial void InteriorKeyOwned(BuildingState state, ref bool bought)
    {
        if (state.BuildingInfo?.Customization is not { } customization || User is not { } user) return;
        foreach (var data in customization.Data)
        {
            if (data.Target != CustomizationData.TargetType.Building) continue;
            foreach (var row in data.Rows)
            {
                if (row.Requirement is not { type: RequirementType.KeyBought } key || !user.Keys.HasKey(key.data)) continue;
                bought = true;
                return;
            }
        }
    }
}
