using Data;
using Data.Users;
using Game;
using Game.Buildings;
using GlossAvenue.Engine.Scenes;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Content.Tests.Screens;

/// <summary>A world root in the running scene whose player already owns the given finished buildings.</summary>
internal sealed class PopupSalon
{
    public PopupSalon(double coins, params string[] built)
    {
        DataController.Init();
        // The price buttons check the loaded player's wallet, so the salon's player is the loaded one.
        UsersController.LoadCurrent("123");
        User = UsersController.CurrentUser!;
        var row = User.Worlds.CurrentWorldState;
        foreach (var name in built)
        {
            row.BuyBuilding(Info(name));
            row.GetBuildingState(Info(name))!.SetConstructionStageDone();
        }
        User.Wallet.Set(MoneyType.Soft, coins);
        var bonuses = new BonusManager(User.Bonuses, 0);
        bonuses.ReCalc();
        World = SceneObject.Create<Transform>("World").AddComponent<WorldController>();
        World.UserInfo = User;
        World.BonusManager = bonuses;
        Buildings = new BuildingsController(World);
        World.BuildingsController = Buildings;
    }

    public static readonly string[] Opening = ["department_1", "cashier_1", "parking", "advertisement"];

    public UserInfo User { get; }

    public BuildingsController Buildings { get; }

    public WorldController World { get; }

    public double Coins => User.Wallet.Get(MoneyType.Soft);

    public static BuildingInfo Info(string name) => DataController.Get<BuildingsList>()![name]!;

    /// <summary>A window opened from this salon's world, as the world opens it.</summary>
    public T Window<T>() where T : Tallowen.Windows.BaseWindow => World.Context.Window<T>()!;

    public bool Owns(string name) => Buildings.TryGetBuilding(Info(name), out _);
}
