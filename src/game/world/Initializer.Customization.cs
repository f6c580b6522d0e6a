using Data;
using Data.Users;
using Game.Buildings;
using static Data.Users.WalletInfo;

namespace Default;

/// <summary>The one-off refund of what bought interior and looks used to pay out, before they paid prestige instead.</summary>
public sealed partial class Initializer
{
    private static void RefundCustomizationRewards(UserInfo user, List<Price> sum)
    {
        foreach (var info in DataController.Get<BuildingsList>()?.buildings ?? [])
        {
            if (info.Customization is not { } customization) continue;
            foreach (var data in customization.Data)
            {
                // Only the first department's worker looks paid; the others were set up later, already without rewards.
                if (data.Target != CustomizationData.TargetType.Building && info.Type == BuildingType.Department && info.Name != "department_1")
                    continue;
                foreach (var row in data.Rows)
                    if (row.HasReward && row.Requirement is { type: RequirementType.KeyBought } owned && owned.Check(user))
                        AddTo(sum, row.BuyingReward!.Currency!);
            }
        }
    }
}
