/*
 * Drives a world controller by hand to check its timers, its played time and income stamp, and its
 * requirement checks. Most tests load the design data, create a user and bind a controller to it
 * through Bound, then call Tick or CheckRequirement directly. One leaves the controller unbound to
 * show that it then counts nothing and can be destroyed without logging an error.
 */
using Data;
using Data.Users;
using Game;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Game.Tests.World;

public class WorldControllerTests
{
    /// <summary>
    /// Binds only the user and the current world, which is enough for ticks and requirement checks.
    /// DataController.Init has to come first, since the user's current world is read here.
    /// </summary>
    private static WorldController Bound(UserInfo user)
    {
        var controller = new SceneObject("WorldController").AddComponent<WorldController>();
        controller.UserInfo = user;
        controller.World = user.Worlds.CurrentWorld;
        return controller;
    }

    [Fact]
    public void A_long_frame_counts_whole_into_played_time_and_stamps_the_last_income_once()
    {
        using var run = new GameRuntime();
        DataController.Init();
        var user = new UserInfo("123");
        var controller = Bound(user);
        user.Worlds.CurrentWorldState.LastMoneyGain = 0;
        var played = user.Statistics.PlayedTime;

        controller.Tick(2.5f);

        Assert.Equal(played + 2.5f, user.Statistics.PlayedTime, 3);
        Assert.Equal(SyncedNow.Seconds, user.Worlds.CurrentWorldState.LastMoneyGain, 0);
        // Both timers end at 0, so the half second left over from 2.5 is not carried into the next
        // tick, while played time gains the full 2.5.
        Assert.Equal((0f, 0f), (controller.onSecondTimer, controller.moneyTimer));
    }

    [Fact]
    public void An_unbound_controller_counts_nothing_and_destroys_quietly()
    {
        using var run = new GameRuntime();
        var controller = new SceneObject("WorldController").AddComponent<WorldController>();
        controller.Tick(3);
        Assert.Equal(0f, controller.onSecondTimer);
        // Unbound, even an absent requirement fails; a bound controller passes it.
        Assert.False(controller.CheckRequirement((Requirement?)null));
        SceneObject.Destroy(controller.SceneObject);
        run.Step();
        Assert.Empty(run.Lines(GlossAvenue.Engine.LogLevel.Error));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pause_and_focus_drop_the_part_second(bool pause)
    {
        using var run = new GameRuntime();
        DataController.Init();
        var controller = Bound(new UserInfo("123"));
        run.Step();
        // Less than a whole second, so it would stay in the timer if pausing or losing focus did
        // not clear it.
        controller.Tick(0.6f);
        if (pause) run.Runtime.SetPaused(true);
        else run.Runtime.SetFocus(false);
        Assert.Equal(0f, controller.onSecondTimer);
    }

    [Fact]
    public void Requirements_pass_when_absent_and_fail_at_the_first_unmet()
    {
        using var run = new GameRuntime();
        DataController.Init();
        var user = new UserInfo("123");
        var controller = Bound(user);
        user.Keys.AddKey("owned");
        var owned = new Requirement(RequirementType.KeyBought, "owned");
        var missing = new Requirement(RequirementType.KeyBought, "missing");

        // The casts choose between the overloads for a single requirement and for an array, which
        // a bare null would leave ambiguous.
        Assert.True(controller.CheckRequirement((Requirement?)null));
        Assert.True(controller.CheckRequirement((Requirement[]?)null));
        Assert.True(controller.CheckRequirement([]));
        Assert.True(controller.CheckRequirement([owned]));
        Assert.False(controller.CheckRequirement([owned, missing]));
    }
}
