using Data;
using Data.Users;
using static Data.Users.WalletInfo;

namespace Default;

/// <summary>The save's migration, run at every start of a world scene.</summary>
public sealed partial class Initializer
{
    public const string CustomizationRecalculationKey = "customization_prestige_recalculation";

    /// <summary>Brings the player's records up to the current catalogues and pays what retired items cost.</summary>
    /// <returns>The compensation, already in the wallet: one price per money type, in the order the types first came up.</returns>
    internal static List<Price> DataUpdates(UserInfo user)
    {
        CountManagers(user);
        var sum = new List<Price>();
        RefundRetiredTalents(user, sum);
        if (!user.Keys.HasKey(CustomizationRecalculationKey))
        {
            if (user.Statistics.Get(StatisticsInfo.ParamType.Session) > 1) RefundCustomizationRewards(user, sum);
            user.Keys.AddKey(CustomizationRecalculationKey);
        }
        foreach (var price in sum) user.Wallet.Add(price);
        return sum;
    }

    // The counter came later than the managers; players who hired some before it count them now, never fewer.
    private static void CountManagers(UserInfo user)
    {
        var owned = 0;
        foreach (var info in DataController.Get<BuildingsList>()?.buildings ?? [])
            if (info is DepartmentInfo { ManagerTalent: { } talent } && user.Bonuses.GetTalent(talent.Name) > 0) owned++;
        while (user.Statistics.Get(StatisticsInfo.ParamType.DepartmentsManagersBought) < owned)
            user.Statistics.Add(StatisticsInfo.ParamType.DepartmentsManagersBought, 1);
    }

    private static void RefundRetiredTalents(UserInfo user, List<Price> sum)
    {
        foreach (var (talent, level) in user.Bonuses.AllTalents)
        {
            if (!talent.Old || level < 1) continue;
            for (var l = level; l >= 1; l--) AddTo(sum, talent.GetPrice(l));
            user.Bonuses.RemoveTalent(talent);
        }
    }

    private static void AddTo(List<Price> sum, Price price)
    {
        var index = sum.FindIndex(p => p.Type == price.Type);
        if (index < 0) sum.Add(new Price(price.Type, price.Value));
        else sum[index] = new Price(price.Type, sum[index].Value + price.Value);
    }
}
