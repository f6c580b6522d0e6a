using Data;
using Data.Users;
using Game;
using Game.Buildings;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Playtest;

/// <summary>A small salon for the tour's building popups: a world root with a player who owns the opening buildings.</summary>
public static class TourSalon
{
    private static readonly RunLocal<WorldController?> world = new(() => null);

    /// <summary>The salon's root, made on first use: the hair studio upgraded a little, a cash desk, the frontage and the nail bar being built.</summary>
    public static WorldController World()
    {
        if (world.Value.IsAlive()) return world.Value!;
        DataController.Init();
        var user = new UserInfo("tour");
        var row = user.Worlds.CurrentWorldState;
        var catalogue = DataController.Get<BuildingsList>()!;
        foreach (var name in new[] { "department_1", "cashier_1", "parking", "advertisement" })
        {
            row.BuyBuilding(catalogue[name]);
            row.GetBuildingState(catalogue[name])!.SetConstructionStageDone();
        }
        for (var i = 0; i < 7; i++) row.BuyUpgrade(catalogue["department_1"], 0);
        row.BuyUpgrade(catalogue["department_1"], 2);
        row.BuyUpgrade(catalogue["parking"], 0);
        row.GetBuildingState(catalogue["department_1"])!.CPSEndConstruction = 12;
        user.Wallet.Set(MoneyType.Soft, 2400);
        user.Wallet.Set(MoneyType.Hard, 40);
        var bonuses = new BonusManager(user.Bonuses, 0);
        bonuses.ReCalc();
        var root = SceneObject.Create<Transform>("TourSalon").AddComponent<WorldController>();
        root.UserInfo = user;
        root.BonusManager = bonuses;
        var buildings = new BuildingsController(root);
        buildings.BuyBuilding(catalogue["department_2"]!);
        // The income model is not running here; a busy salon is what a player sees.
        foreach (var owned in buildings.AllBuildings) buildings.SetLoading(owned.Building, 0.8f);
        root.BuildingsController = buildings;
        world.Value = root;
        return root;
    }

    public static BuildingInfo Info(string name) => DataController.Get<BuildingsList>()![name]!;
}
