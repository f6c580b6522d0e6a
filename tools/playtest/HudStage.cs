/*
 * Registers a scene that lays a working HUD over the title street without playing up to it.
 * Building it fills the loaded player's wallet and buys four finished buildings, then wires a
 * WorldController by hand from that same user. Held queues stand in for customers, and a fifth
 * building, left unfinished, gets a countdown pinned in the street.
 */
using Data;
using Game;
using Game.Buildings;
using Game.UI;
using GlossAvenue.Content.Screens.Loading;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Testing;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Playtest;

/// <summary>The title's street with the first city's HUD over it, for a salon a few minutes into play.</summary>
public static class HudStage
{
    public const string Name = "Hud";

    public static void Register(Runtime runtime) => runtime.Scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        TitleScene.Build(scene);
        var user = TourSaves.LoadPlayer();
        user.Wallet.Set(MoneyType.Soft, 48250);
        user.Wallet.Set(MoneyType.Hard, 135);
        user.Wallet.Set(MoneyType.Prestige, 18);
        DataController.SystemPreferences.SetInt(PrestigeIndicator.FirstTutorialStepKey, 14);
        var row = user.Worlds.CurrentWorldState;
        foreach (var name in new[] { "department_1", "cashier_1", "parking", "advertisement" })
        {
            var info = DataController.Get<BuildingsList>()![name];
            row.BuyBuilding(info);
            // The state is looked up only after the purchase, and is taken to exist from then on.
            row.GetBuildingState(info)!.SetConstructionStageDone();
        }
        var holder = new SceneObject("World");
        var world = holder.AddComponent<WorldController>();
        // User and world are set before the controllers below, which are handed this object or
        // parts of it.
        world.UserInfo = user;
        world.World = user.Worlds.CurrentWorld;
        world.BonusManager = new BonusManager(user.Bonuses, 1);
        world.BuildingsController = new BuildingsController(world);
        world.IncomeManager = new IncomeManager(world.BuildingsController, world.BonusManager, user.Statistics, null);
        world.IncomeManager.SetBaseIps(new Price(MoneyType.Soft, 20.5));
        // A busy first room: its bar unfolds on its own and the button stops smiling.
        HeldQueue.Fill(world.BuildingsController, b => b is Department ? (4, 4) : (1, 4));
        // Comes after the queues are filled, so each owned building already has its view when the
        // UI is made.
        world.UIController = new UIController(world);
        // Bought like the four above but never marked done, so it still has construction info to
        // count down from. It also comes after the fill, which therefore ran without this
        // purchase.
        var site = DataController.Get<BuildingsList>()!["department_2"];
        row.BuyBuilding(site);
        row.GetBuildingState(site)!.ConstructionInfo!.DecreaseTime = 12;
        // An empty object that only gives the countdown a position in the world to attach to.
        var pin = new SceneObject("Site");
        pin.Transform.Position = new System.Numerics.Vector3(4f, 1.5f, -3f);
        var countdown = Runtime.Current.Resources.GetTemplate(UIBuildingProgress.TemplatePath)!.Instantiate().GetComponent<UIBuildingProgress>()!;
        countdown.Show(row.GetBuildingState(site), pin.Transform);
    }
}
