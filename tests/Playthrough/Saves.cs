using Data;
using Data.Users;

namespace GlossAvenue.Playthrough;

/// <summary>Saved games to start a scenario from, each written into the player's state before the world opens.</summary>
public static class Saves
{
    /// <summary>The four opening buildings of the first city, finished, on the player's first day.</summary>
    public static void OpenSalon(UserInfo user) => Built(user, "department_1", "cashier_1", "parking", "advertisement");

    /// <summary>Every upgrade group of every building of the current city at its last level.</summary>
    public static void FullyUpgraded(UserInfo user)
    {
        var catalogue = DataController.Get<BuildingsList>()!;
        var tables = DataController.Get<BalanceTablesList>()!;
        foreach (var state in user.Worlds.CurrentWorldState.Buildings ?? [])
        {
            var info = catalogue[state.Name]!;
            for (var group = 0; group < info.Upgrades.Count; group++)
                state.Upgrades![group] = tables[info.Upgrades[group].BalanceTable]!.MaxLevel(info.Upgrades[group].BalanceTableKey);
        }
    }

    public static void Built(UserInfo user, params string[] names)
    {
        var row = user.Worlds.CurrentWorldState;
        var catalogue = DataController.Get<BuildingsList>()!;
        foreach (var name in names)
        {
            var info = catalogue[name] ?? throw new PlaythroughException("The catalogue has no " + name);
            if (row.GetBuildingState(info) is null) row.BuyBuilding(info);
            row.GetBuildingState(info)!.SetConstructionStageDone();
        }
    }
}
