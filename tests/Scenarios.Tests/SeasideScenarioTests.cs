using System.Numerics;
using Data;
using Game;
using Game.Buildings;
using Game.Popups;
using Game.UI;
using GlossAvenue.Content.Cities;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using GlossAvenue.Playthrough;
using Tallowen.Windows;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Scenarios.Tests;

/// <summary>The move to the seaside: bought from the first city's new-city window, opened there from nothing, and paying its own way.</summary>
public class SeasideScenarioTests
{
    private static readonly string[] Opening = ["department_1", "cashier_1", "parking", "advertisement"];

    [Fact]
    public void A_player_who_can_afford_the_seaside_moves_there_with_no_coins_opens_the_salon_and_is_paid_what_the_room_earns()
    {
        using var play = Playthrough.Playthrough.From(user =>
        {
            Saves.Built(user, [.. Opening, "department_2", "department_3"]);
            user.Wallet.Set(MoneyType.Soft, DataController.Get<WorldsList>()![City2.Key]!.Cost.Value);
        });
        play.Run(TimeSpan.FromSeconds(3));

        // The new-city button of the HUD opens the window on the next city, whose buy button takes the player there.
        var button = Wait(play, () => play.Runtime.Scenes.FindFirst<NewWorldButton>() is { Shown: true } b ? b : null, "the new-city button", 20);
        Tap(play, ButtonOf(play, button.button!));
        var window = Popup<NewWorldWindow>(play);
        using (play.Runtime.Enter())
            Assert.Equal((true, City2.Key), (window.IsActive, DataController.Get<WorldsList>()!.AllWorlds[window.CurrentWorldIndex].Name));
        Tap(play, ButtonOf(play, window.buyButton!.SceneObject));
        var world = Wait(play, () => play.Runtime.Scenes.Active.Name == City2.Key ? play.Runtime.Scenes.FindFirst<WorldController>() is { BuildingsController: not null } w ? w : null : null, "the seaside", 30);
        play.Run(TimeSpan.FromSeconds(2));

        using (play.Runtime.Enter())
        {
            var user = world.UserInfo!;
            Assert.Equal((City2.Key, 0.0), (user.Worlds.CurrentWorldName, user.Wallet.Get(MoneyType.Soft)));
            Assert.Empty(world.BuildingsController!.AllBuildings);
            // Nothing of the town is left: every building view is one of the seaside's, and there are five rooms to buy.
            var views = new List<BuildingObject>();
            play.Runtime.Scenes.FindAll(views, includeInactive: true);
            var keys = City2.Layout.Rooms.Select(r => r.Key).Concat(City2.Layout.CashDesks.Select(d => d.Key)).Concat(["parking", "advertisement"]);
            Assert.Equal(keys.Order(), views.Select(v => v.Key).Order());
            Assert.Equal(5, Popup<DepartmentsUpgradesPopup>(play).Departments.Count);
        }

        // With no coins the four opening buildings are free, each bought on its own pad, which the camera brings
        // to the middle of the screen as it comes up for sale: the player never has to look for it.
        foreach (var key in Opening)
        {
            var platform = Wait(play, () => world.BuildingsController!.NextOffer?.Info.Name == key
                && world.BuildingsController.TryGetBuildingObject(DataController.Get<BuildingsList>()![key]!, out var view) ? view!.Platform : null, key + " for sale", 60);
            play.Run(TimeSpan.FromSeconds(1.5));
            Vector3 spot;
            using (play.Runtime.Enter()) spot = (platform.centerPoint ?? platform.Transform).Position;
            AssertFramed(play, spot, key);
            AssertUncovered(play, platform, key);
            play.TapWorld(spot);
            play.Run(TimeSpan.FromSeconds(1));
            Button buy;
            using (play.Runtime.Enter()) buy = Popup<BuildingBuyPopup>(play).BuyButton!.SceneObject.GetComponentInParent<Button>()!;
            Tap(play, buy);
            play.Run(TimeSpan.FromSeconds(2));
        }

        var payments = new List<double>();
        using (play.Runtime.Enter())
        {
            Assert.Equal(4, world.BuildingsController!.AllBuildings.Length);
            world.CustomersController!.OnCashierServiced.AddListener((_, paid) => payments.Add(paid));
        }
        play.Host.Run(TimeSpan.FromSeconds(150), 1.0 / 20);

        using var scope = play.Runtime.Enter();
        var hair = world.BuildingsController!.DepartmentsDone.Single();
        Assert.True(payments.Count >= 3, $"only {payments.Count} payments in the first minutes");
        Assert.All(payments, paid => Assert.Equal(hair.Income.Value, paid, 6));
        // The seaside pays its multiple of the town's rate for the same room.
        Assert.Equal(hair.BuildingState!.BuildingInfo!.GetIncome(hair.BuildingState.Upgrades).Value * 3, hair.Income.Value, 6);
        Assert.True(world.UserInfo!.Wallet.Get(MoneyType.Soft) >= payments.Sum() - 1e-6);
        play.CheckLog();
    }

    private static T Popup<T>(Playthrough.Playthrough play) where T : BaseWindow
    {
        using var scope = play.Runtime.Enter();
        return WindowsController.Get<T>()!;
    }

    private static T Wait<T>(Playthrough.Playthrough play, Func<T?> found, string what, int seconds) where T : class
    {
        for (var i = 0; i < seconds * 4; i++)
        {
            using (play.Runtime.Enter())
                if (found() is { } thing) return thing;
            play.Run(TimeSpan.FromSeconds(0.25));
        }
        throw new PlaythroughException($"no {what} after {seconds} seconds");
    }

    private static void Tap(Playthrough.Playthrough play, Component element)
    {
        play.Tap(element);
        play.Run(TimeSpan.FromSeconds(0.5));
    }

    private static Button ButtonOf(Playthrough.Playthrough play, SceneObject holder)
    {
        using var scope = play.Runtime.Enter();
        return holder.GetComponentInChildren<Button>() ?? holder.GetComponent<Button>()!;
    }

    /// <summary>Every corner of the pad on offer is on screen, and none lies under the interface.</summary>
    private static void AssertUncovered(Playthrough.Playthrough play, BuildingPlatform platform, string what)
    {
        using var scope = play.Runtime.Enter();
        var pad = platform.readyToBuy is { ActiveInHierarchy: true } shown ? shown : platform.SceneObject;
        var renderers = pad.GetComponentsInChildren<GlossAvenue.Engine.Rendering.MeshRenderer>().Where(r => r.Mesh is not null).ToList();
        Assert.NotEmpty(renderers);
        var box = renderers.Select(r => r.Mesh!.Bounds.Transformed(r.Transform.WorldMatrix)).Aggregate((a, b) => a.Encapsulate(b));
        foreach (var corner in new[] { new Vector3(box.Min.X, box.Max.Y, box.Min.Z), new Vector3(box.Min.X, box.Max.Y, box.Max.Z), new Vector3(box.Max.X, box.Max.Y, box.Min.Z), new Vector3(box.Max.X, box.Max.Y, box.Max.Z) })
        {
            var seen = GlossAvenue.Engine.Rendering.Camera.Main!.WorldToScreenPoint(corner);
            Assert.True(seen.X >= 0 && seen.Y >= 0 && seen.X <= play.Runtime.Screen.Width && seen.Y <= play.Runtime.Screen.Height, $"{what}'s pad has its corner {corner} off screen at {seen}");
            var over = play.Runtime.Get<GlossAvenue.Engine.UI.EventSystem>().Raycast(new Vector2(seen.X, seen.Y));
            Assert.True(over is null || over.GetComponentInParent<InputCanvas>() is not null, $"{what}'s pad has its corner {corner} under {over}");
        }
    }

    /// <summary>The point is seen near the middle of the screen, with no part of the interface over it.</summary>
    private static void AssertFramed(Playthrough.Playthrough play, Vector3 world, string what)
    {
        using var scope = play.Runtime.Enter();
        var seen = GlossAvenue.Engine.Rendering.Camera.Main!.WorldToScreenPoint(world);
        var point = new Vector2(seen.X, seen.Y);
        var centre = new Vector2(play.Runtime.Screen.Width, play.Runtime.Screen.Height) / 2;
        Assert.True((point - centre).Length() < centre.X / 2, $"{what}'s pad is seen at {point}, far from the middle {centre}");
        // The town's own touch surface lies under everything; anything else there is the interface.
        var over = play.Runtime.Get<GlossAvenue.Engine.UI.EventSystem>().Raycast(point);
        Assert.True(over is null || over.GetComponentInParent<InputCanvas>() is not null, $"{what}'s pad lies under {over}");
    }
}
