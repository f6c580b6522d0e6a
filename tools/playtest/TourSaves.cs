using Data;
using Data.Users;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Playtest;

/// <summary>Saves of the first city for the tour: the opening buildings just bought, and a salon some hours into play.</summary>
public static class TourSaves
{
    /// <summary>
    /// The one player every stop and stage plays: the storage takes its player once, so a stop that asked for another
    /// after the first had loaded would fail.
    /// </summary>
    private const string Player = "123";

    /// <summary>Loads the design data and the tour's player afresh, as a stop that sets up its own salon begins.</summary>
    public static UserInfo LoadPlayer()
    {
        DataController.Init();
        UsersController.LoadCurrent(Player);
        return UsersController.CurrentUser!;
    }

    /// <summary>The player already loaded, or the tour's player loaded for a stop that comes first.</summary>
    public static UserInfo CurrentPlayer() => UsersController.CurrentUser ?? LoadPlayer();

    private static readonly (string Name, int[] Upgrades)[] Opening =
    [
        ("department_1", []),
        ("cashier_1", []),
        ("parking", []),
        ("advertisement", []),
    ];

    // Two rooms working and upgraded, two cash desks, the car park and board raised.
    private static readonly (string Name, int[] Upgrades)[] Busy =
    [
        ("department_1", [24, 5, 2]),
        ("department_2", [12, 3, 1]),
        ("cashier_1", [4]),
        ("cashier_2", [2]),
        ("parking", [3]),
        ("advertisement", [3]),
    ];

    // The seaside salon a while after the move: all five rooms open, the brow bar newest.
    private static readonly (string Name, int[] Upgrades)[] Seaside =
    [
        ("department_3", [8, 2, 1]),
        ("department_4", [6, 2, 1]),
        ("department_5", [3, 1, 1]),
        ("cashier_3", [2]),
    ];

    /// <summary>Makes the city the player's current one, as buying it in the new-city window does.</summary>
    public static void Move(UserInfo user, string city)
    {
        if (DataController.Get<WorldsList>()![city] is { } world && user.Worlds.CurrentWorldName != world.Name) user.Worlds.ChooseWorld(world);
    }

    public static void WriteOpening(UserInfo user)
    {
        Write(user, Opening);
        user.Wallet.Set(MoneyType.Soft, 60);
    }

    public static void WriteBusy(UserInfo user, bool seaside = false)
    {
        Write(user, Busy);
        if (seaside) Write(user, Seaside);
        user.Wallet.Set(MoneyType.Soft, 3850);
        user.Wallet.Set(MoneyType.Hard, 42);
        // This player answered the rating question long ago, so it does not cover the salon's pictures.
        GlossAvenue.Engine.Runtime.Current.Preferences.SetInt(Game.Popups.RateUs.RateUsController.ShowedKey, 1);
        // A player with a busy salon finished the first lessons long ago, so the whole HUD is up.
        DataController.SystemPreferences.SetInt(Game.UI.PrestigeIndicator.FirstTutorialStepKey, 100);
    }

    // Buildings are added and upgrades topped up to their levels, so a later save builds on an earlier one.
    private static void Write(UserInfo user, (string Name, int[] Upgrades)[] buildings)
    {
        var row = user.Worlds.CurrentWorldState;
        var catalogue = DataController.Get<BuildingsList>()!;
        foreach (var (name, upgrades) in buildings)
        {
            var info = catalogue[name]!;
            if (row.GetBuildingState(info) is null)
            {
                row.BuyBuilding(info);
                row.GetBuildingState(info)!.SetConstructionStageDone();
            }
            var state = row.GetBuildingState(info)!;
            for (var group = 0; group < upgrades.Length; group++)
                while ((state.Upgrades?[group] ?? 0) < upgrades[group]) row.BuyUpgrade(info, group);
        }
    }
}
