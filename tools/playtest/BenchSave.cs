/*
 * Turns a user's save into a finished downtown: it selects the City3 world, has every room and the
 * listed extra buildings built, then walks the resulting building states and raises each upgrade
 * group to the top level its balance table gives.
 */
using Data;
using Data.Users;
using GlossAvenue.Content.Cities;
using GlossAvenue.Playthrough;

namespace GlossAvenue.Playtest;

/// <summary>The save the benchmark plays: the downtown with every building finished and every upgrade at its top level.</summary>
public static class BenchSave
{
    public static void FullDowntown(UserInfo user)
    {
        // Comes first, since the loop below takes its buildings from the current world's state.
        user.Worlds.ChooseWorld(City3.Key);
        Saves.Built(user, [.. City3.Layout.Rooms.Select(r => r.Key), "cashier_1", "cashier_2", "cashier_3", "parking", "advertisement"]);
        var catalogue = DataController.Get<BuildingsList>()!;
        var tables = DataController.Get<BalanceTablesList>()!;
        foreach (var state in user.Worlds.CurrentWorldState.Buildings!)
        {
            // One index serves both lists, so the state's upgrades must follow the catalogue's
            // order of groups.
            var info = catalogue[state.Name]!;
            for (var group = 0; group < info.Upgrades.Count; group++)
                state.Upgrades![group] = tables[info.Upgrades[group].BalanceTable]!.MaxLevel(info.Upgrades[group].BalanceTableKey);
        }
    }
}
