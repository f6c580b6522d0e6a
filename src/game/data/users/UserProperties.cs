/*
 * Turns the player's saved state into a flat dictionary of analytics properties. `Build` first
 * copies figures from the wallet, statistics and worlds slots, then walks the buildings of the
 * current world once, sorting them by name into departments, cashiers, parking and advertisement.
 * The totals gathered on that walk are written after it, so they are present with 0 even when the
 * world has no buildings. It reads the slots and changes none of them.
 */
using Default;
using static Data.Users.StatisticsInfo;
using static Data.Users.WalletInfo;

namespace Data.Users;

/// <summary>The player's standing as analytics user properties; the game's analytics door sends them before each event.</summary>
public static class UserProperties
{
    /// <summary>
    /// The current world must already have its row, which `WorldsInfo.CheckFields` adds; otherwise
    /// reading `CurrentWorldState` throws.
    /// </summary>
    public static Dictionary<string, object> Build(UserInfo user)
    {
        var stats = user.Statistics;
        // Days are whole ones, as the cast drops the fraction: 200000 seconds since the first
        // start give 2. The city figure counts the worlds entered, and the lifetime turns
        // `PlayedTime` into sixtieths.
        var properties = new Dictionary<string, object>
        {
            ["player_money_soft"] = Utils.ToPowOf10(user.Wallet[MoneyType.Soft]),
            ["player_money_hard"] = (int)user.Wallet[MoneyType.Hard],
            ["player_money_hard_spend"] = stats.Get(ParamType.HardMoneySpend),
            ["player_nps"] = Utils.ToPowOf10(stats.IPS),
            ["player_playing_days"] = (int)((SyncedNow.Seconds - stats.PlayStarts) / 86400),
            ["player_sessions_count"] = stats.Get(ParamType.Session),
            ["player_city"] = user.Worlds.AllWorldsState.Length,
            ["player_lifetime"] = stats.PlayedTime / 60,
        };
        int departments = 0, parkingSpace = 0, services = 0, serviceSpeed = 0, cashiers = 0, parking = 0, advertisement = 0;
        float advertisementFlow = 0, cashiersFlow = 0;
        foreach (var state in user.Worlds.CurrentWorldState.Buildings ?? [])
        {
            var levels = state.Upgrades ?? [];
            var sum = levels.Sum();
            // The first matching word decides, with case taken into account, so a building falls
            // into one group at most; a name with none of the words is left out of the totals.
            if (state.Name.Contains("department", StringComparison.Ordinal))
            {
                departments++;
                properties["m_upgrades_" + state.Name] = levels.Length > 0 ? levels[0] : 0;
                services += sum;
                // The second level is counted here as well as in the sum: levels 3 and 2 add 5 to
                // services and 2 to service speed.
                if (levels.Length > 1) serviceSpeed += levels[1];
            }
            else if (state.Name.Contains("cashier", StringComparison.Ordinal))
            {
                cashiers += sum;
                // Cashiers add up, each giving 60 divided by its interval: intervals of 15 and 20
                // make 4 + 3 = 7.
                cashiersFlow += 60 / state.Interval;
            }
            else if (state.Name.Contains("parking", StringComparison.Ordinal))
            {
                // Parking and advertisement are assigned, not added, so the last such building in
                // the list sets the figures.
                parking = sum;
                parkingSpace = (int)state.Income.Value;
            }
            else if (state.Name.Contains("advertisement", StringComparison.Ordinal))
            {
                advertisement = sum;
                advertisementFlow = 60 / state.Interval;
            }
        }
        properties["player_departments"] = departments;
        properties["player_parking_space"] = parkingSpace;
        properties["player_advertisement_flow"] = advertisementFlow;
        properties["player_cashiers_flow"] = cashiersFlow;
        // Service speed is left out because its levels are already inside `services`.
        properties["m_upgrades"] = services + cashiers + parking + advertisement;
        properties["m_upgrades_parking"] = parking;
        properties["m_upgrades_advertisement"] = advertisement;
        properties["m_upgrades_services"] = services;
        properties["m_upgrades_service_speed"] = serviceSpeed;
        properties["m_upgrades_cashiers"] = cashiers;
        properties["m_epicupgrades_bought"] = stats.Get(ParamType.HardUpgradesBought);
        properties["m_epicmanagers_bought"] = stats.Get(ParamType.DepartmentsManagersBought);
        properties["m_quests_completed"] = user.Quests.CompletedQuestsCount - user.Quests.RewardQueue;
        properties["m_quests_clicked"] = stats.Get(ParamType.QuestNavigationClicked);
        properties["m_cash_collected"] = stats.Get(ParamType.DriveInUsed);
        return properties;
    }
}
