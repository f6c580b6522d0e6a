/*
 * Tests the debug helpers that feed the cheats menu: frame rate and log trackers, the list of
 * missed localization keys, and the game's own cheat hooks. The tests set a component's data
 * directly or send it events, then compare the text or graph points it produces. Some go on to
 * open the menu and check that the same content arrives there. Components that act on starting
 * need a run.Step() first.
 */
using Data;
using Data.Users;
using Game;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using Tallowen.Cheats;
using Tallowen.Cheats.Tools;
using Tallowen.Localization;

namespace GlossAvenue.Game.Tests.Debug;

public sealed class DebugToolsTests
{
    [Fact]
    public void Frame_rate_statistics_over_samples_never_taken_give_zero_and_no_points()
    {
        using var run = new TestRuntime();
        var tracker = new SceneObject("Fps").AddComponent<FPSTracker>();
        // Samples that are null and samples that are empty must give the same zero texts, without
        // a division by zero or a minimum taken over nothing.
        Assert.Null(tracker.fps);
        Assert.Equal(0, tracker.AvgFPS);
        Assert.Empty(tracker.Nodes);
        Assert.Equal("0fps\nMin:0\nMax:0", tracker.Comment());

        tracker.fps = [];
        tracker.history = [];
        Assert.Equal(0, tracker.AvgFPS);
        Assert.Equal("0fps\nMin:0\nMax:0", tracker.Comment());

        // The field is added before the menu is shown, so its graph must cope with a tracker that
        // has no points.
        tracker.AddCheatField();
        var menu = MenuFixture.Build();
        menu.Show();
        Assert.Empty(menu.GetComponentInChildren<GraphField>()!.nodes);
    }

    [Fact]
    public void Frame_rate_history_becomes_red_points_labelled_half_to_even()
    {
        using var run = new TestRuntime();
        var tracker = new SceneObject("Fps").AddComponent<FPSTracker>();
        tracker.fps = [50, 60];
        tracker.history = [58.5f, 59.5f, 30];
        // Halves round to the even number: 58.5 becomes 58 and 59.5 becomes 60.
        Assert.Equal(["58", "60", "30"], tracker.Nodes.Select(n => n.Comment));
        Assert.All(tracker.Nodes, n => Assert.Equal(new Color(1, 0, 0, 1), n.Color));
        // A point's x is its place in the history and its y is the frame rate.
        Assert.Equal(new System.Numerics.Vector2(2, 30), tracker.Nodes[2].Position);
        // The average comes from fps, (50 + 60) / 2 = 55, while the minimum of 30 is found only in
        // history.
        Assert.Equal("55fps\nMin:30\nMax:60", tracker.Comment());
    }

    [Fact]
    public void The_trackers_switch_themselves_off_when_they_start()
    {
        using var run = new TestRuntime();
        var fps = new SceneObject("Fps").AddComponent<FPSTracker>();
        var log = new SceneObject("Log").AddComponent<LogTracker>();
        // The switch-off happens on starting, so a frame has to pass before it can be seen.
        run.Step();
        Assert.False(fps.IsActive);
        Assert.False(log.SceneObject.ActiveSelf);
        Assert.False(fps.TextIsActive);
    }

    [Fact]
    public void Missed_keys_are_listed_once_per_table_in_first_seen_order_and_blank_keys_are_ignored()
    {
        using var run = new TestRuntime();
        var missed = new SceneObject("Missed").AddComponent<MissedLocalizationKeys>();
        run.Step();
        Assert.Equal("No missed keys", missed.MissedKeys);
        Localizator.OnMissedKey.Invoke("hello", null);
        // A null table and an empty one both go under General, so hello is listed there once. The
        // same key under Shop is a separate entry.
        missed.OnKeyReceive("hello", "");
        missed.OnKeyReceive("hello", "Shop");
        missed.OnKeyReceive("  ", "Shop");
        Assert.Equal("General:\nhello\nShop:\nhello", missed.MissedKeys);

        var menu = MenuFixture.Build();
        menu.Show();
        // The test registers no field itself; the component adds its own tab.
        Assert.Equal(MissedLocalizationKeys.TabName, menu.title!.Text);
        Assert.Equal(missed.MissedKeys, menu.GetComponentInChildren<TextField>()!.inputField!.Text);
    }

    [Fact]
    public void The_log_keeps_its_newest_entries_with_cut_stack_traces()
    {
        using var run = new TestRuntime();
        var tracker = new SceneObject("Log").AddComponent<LogTracker>();
        tracker.maxStackLength = 4;
        for (var i = 0; i < 21; i++) tracker.Log("line " + i, "stack trace", LogLevel.Warning);
        Assert.Equal(20, tracker.log!.Count);
        Assert.StartsWith("WARNING:line 1\nstac\n", tracker.LogText);
        tracker.log = null;
        Assert.Equal("", tracker.LogText);
    }

    [Fact]
    public void The_game_hooks_report_their_states_and_the_statistics_sink_records_nothing()
    {
        using var run = new TestRuntime();
        var cheats = new SceneObject("Cheats").AddComponent<GameCheats>();
        Time.Scale = 2.25f;
        // Shown with one decimal, and the tie at 2.25 goes to the even digit, giving 2.2.
        Assert.Equal("Game speed 2.2", cheats.GameSpeedState());
        // No user is loaded yet, so the scale reads as 1.0 instead of failing.
        Assert.Equal("Customer scale 1.0", cheats.CustomerScaleState());
        DesignData.Register(run.Runtime.Resources);
        DataController.Init();
        // Loading a user makes CurrentUser and its world available, which the next step writes to.
        UsersController.LoadCurrent("1");
        UsersController.CurrentUser!.Worlds.CurrentWorld!.Customers = new Customers { CustomersSize = 1.46f };
        Assert.Equal("Customer scale 1.5", cheats.CustomerScaleState());
        Assert.Equal("NaN", cheats.BoostersState());

        // Add may be called freely but leaves the statistics text empty.
        DebugStatistics.Add("CustomerQueue", "3", true);
        Assert.Equal("", DebugStatistics.Statisctics);
        cheats.AddCheatFields();
        Assert.Equal(GameCheats.TabName, CheatsPopup.Tabs()[0].Name);
    }
}
