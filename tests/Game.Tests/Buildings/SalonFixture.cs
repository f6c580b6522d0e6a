using Data;
using Data.Users;
using Game;
using Game.Buildings;

namespace GlossAvenue.Game.Tests.Buildings;

/// <summary>A player whose first city already holds the given finished buildings, with its controller and bonus table.</summary>
internal sealed class SalonFixture
{
    public SalonFixture(params string[] built)
    {
        DataController.Init();
        User = new UserInfo("123");
        var row = User.Worlds.CurrentWorldState;
        foreach (var name in built)
        {
            row.BuyBuilding(DataController.Get<BuildingsList>()![name]);
            row.GetBuildingState(Info(name))!.SetConstructionStageDone();
        }
        Bonuses = new BonusManager(User.Bonuses, 0);
        Bonuses.ReCalc();
        // Kept out of the scene's searches, so a test that places its own world controller finds that one.
        var holder = new GlossAvenue.Engine.Scenes.SceneObject("Salon World");
        holder.SetActive(false);
        World = holder.AddComponent<WorldController>();
        World.UserInfo = User;
        World.BonusManager = Bonuses;
        Buildings = new BuildingsController(World);
    }

    public UserInfo User { get; }

    public WorldController World { get; }

    public BonusManager Bonuses { get; }

    public BuildingsController Buildings { get; }

    public static BuildingInfo Info(string name) => DataController.Get<BuildingsList>()![name]!;

    public Building Building(string name) => Buildings[Info(name)]!.Building;
}
