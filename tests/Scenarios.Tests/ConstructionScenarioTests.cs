/*
 * Follows department_2 from purchase to its first served customer, once with the game running and
 * once across a restart, and also tries to finish it with no crystals. The tests begin from
 * OpenSalonBuilding, which buys the department in an open salon, and read progress through State.
 * The two tests that see it completed end in ServesCustomers, because a finished stage alone does
 * not show that the department works.
 */
using Data;
using Data.Users;
using Game;
using GlossAvenue.Playthrough;

namespace GlossAvenue.Scenarios.Tests;

/// <summary>A department bought in an open salon is built when its time is up, with the game open or closed, and then serves.</summary>
public class ConstructionScenarioTests
{
    private const string Building = "department_2";

    [Fact]
    public void A_construction_ends_on_time_while_the_game_runs()
    {
        using var play = Playthrough.Playthrough.From(OpenSalonBuilding);
        play.Run(TimeSpan.FromSeconds(2));
        var world = play.Find<WorldController>();
        double started, time;
        using (play.Runtime.Enter())
        {
            // Timing starts from the creation date in the save, not from the first frame, so the
            // seconds already run are counted.
            started = State(world).ConstructionInfo!.CreateDate;
            time = DataController.Get<BuildingsList>()![Building]!.ConstructionTime;
            Assert.DoesNotContain(world.BuildingsController!.DepartmentsDone, d => d.Name == Building);
        }

        double? doneAt = null;
        // The limit counts 60 frames to the second with five seconds to spare: a 30 second
        // construction gets up to 2100 frames. Going one frame at a time catches the moment the
        // stage changes.
        for (var frame = 0; frame < 60 * (time + 5) && doneAt is null; frame++)
        {
            play.Frames(1);
            using var scope = play.Runtime.Enter();
            if (State(world).ConstructionInfo!.Stage == WorldRow.ConstructionStage.Done) doneAt = SyncedNow.Seconds - started;
        }

        Assert.NotNull(doneAt);
        // Checked once a second, and finished from one second before the time is up.
        Assert.InRange(doneAt!.Value, time - 1, time + 1);
        ServesCustomers(play, world);
    }

    [Fact]
    public void A_construction_that_ran_out_while_the_game_was_closed_is_done_at_once_and_serves()
    {
        using var play = Playthrough.Playthrough.From(OpenSalonBuilding);
        play.Run(TimeSpan.FromSeconds(3));
        // The site must still be under construction when the game closes, or the restart would
        // prove nothing.
        using (play.Runtime.Enter())
            Assert.Equal(WorldRow.ConstructionStage.InProcess, State(play.Find<WorldController>()).ConstructionInfo!.Stage);

        play.Restart(TimeSpan.FromMinutes(5));
        play.Run(TimeSpan.FromSeconds(2));

        // The world is looked up after the restart, so the checks read the newly loaded state.
        var world = play.Find<WorldController>();
        using (play.Runtime.Enter())
        {
            Assert.Equal(WorldRow.ConstructionStage.Done, State(world).ConstructionInfo!.Stage);
            Assert.Contains(world.BuildingsController!.DepartmentsDone, d => d.Name == Building);
        }
        ServesCustomers(play, world);
    }

    [Fact]
    public void Finishing_for_crystals_with_too_few_opens_the_shop_and_pays_nothing()
    {
        using var play = Playthrough.Playthrough.From(user =>
        {
            OpenSalonBuilding(user);
            // With nothing in the wallet, any price above zero is out of reach. The balance is set
            // after OpenSalonBuilding so that this amount stands.
            user.Wallet.Set(WalletInfo.MoneyType.Hard, 0);
            DataController.SystemPreferences.SetInt(Game.Tutorial.FirstTutorial.Key, 1);
        });
        play.Run(TimeSpan.FromSeconds(3));
        var world = play.Find<WorldController>();
        using (play.Runtime.Enter())
        {
            Assert.True(world.BuildingsController!.TryGetBuildingObject(DataController.Get<BuildingsList>()![Building]!, out var site));
            // A site being built answers on its pad.
            site!.Platform!.Click();
        }
        play.Run(TimeSpan.FromSeconds(1));
        var popup = play.Find<Game.Popups.DepartmentsUpgradesPopup>();
        using (play.Runtime.Enter())
            Assert.True(popup.constructionBuildContainer!.hardButton!.SceneObject.ActiveInHierarchy, "the building site shows no finish button");

        play.Tap(popup.constructionBuildContainer!.hardButton!);
        play.Run(TimeSpan.FromSeconds(1));

        using var scope = play.Runtime.Enter();
        // The refusal has four signs: the shop is open, the popup is gone, the building goes on
        // and the wallet is unchanged.
        Assert.True(Tallowen.Windows.WindowsController.Get<Game.PurchasesShop.Shop>()!.IsActive, "short of crystals, the shop did not open");
        Assert.False(popup.IsActive, "the popup stays over the shop");
        Assert.Equal(WorldRow.ConstructionStage.InProcess, State(world).ConstructionInfo!.Stage);
        // The balance began at zero, so this catches both a debit below zero and crystals given by
        // mistake.
        Assert.Equal(0, world.UserInfo!.Wallet.Get(WalletInfo.MoneyType.Hard));
    }

    /// <summary>
    /// The salon is opened first because the purchase is made on the current world's state.
    /// BuyBuilding is called directly, without going through the shop window.
    /// </summary>
    private static void OpenSalonBuilding(UserInfo user)
    {
        Saves.OpenSalon(user);
        user.Worlds.CurrentWorldState.BuyBuilding(DataController.Get<BuildingsList>()![Building]);
    }

    /// <summary>
    /// Reads the state afresh at each call. Single throws if the department is missing from the
    /// save or listed twice.
    /// </summary>
    private static BuildingState State(WorldController world) =>
        world.UserInfo!.Worlds.CurrentWorldState.Buildings!.Single(b => b.Name == Building);

    /// <summary>Customers choose the new department and are served there within a few minutes.</summary>
    private static void ServesCustomers(Playthrough.Playthrough play, WorldController world)
    {
        // Ten spells of 30 seconds at 20 steps a second, 600 steps each. The count is read after
        // each spell, and the first customer served ends the wait.
        for (var i = 0; i < 10; i++)
        {
            play.Host.Run(TimeSpan.FromSeconds(30), 1.0 / 20);
            using var scope = play.Runtime.Enter();
            if (world.UserInfo!.Statistics.GetServiced(Building) > 0) return;
        }
        Assert.Fail(Building + " served nobody in five minutes after it was built");
    }
}
