using Data;
using Data.Users;

namespace Game.Popups.Managers;

/// <summary>Hiring a department's manager for game money: the first level of its talent, counted among the managers bought.</summary>
public static class ManagerHire
{
    /// <summary>Pays the talent's first level and grants it; a player who cannot pay gets nothing.</summary>
    public static bool TryHire(UserInfo? user, BaseTalent? talent)
    {
        if (talent is null || user is null) return false;
        var price = talent.GetPrice(1);
        if (!user.Wallet.Check(price)) return false;
        user.Wallet.Add(-price);
        user.Bonuses.AddTalent(talent);
        user.Statistics.Add(StatisticsInfo.ParamType.DepartmentsManagersBought, 1);
        return true;
    }
}
