/*
 * Runs the loading sequence from the first scene to the world scene and checks its timing, its
 * start event and the overlay. LoaderScene.Start sets up the objects, and UntilReported steps the
 * run until a condition holds or its time is up. Times are read from run.Now, so waits are
 * measured in the run's own time. The last test skips the loader and drives LoadLevel directly.
 */
using Data;
using Data.Users;
using Default;
using GlossAvenue.Engine;

namespace GlossAvenue.Game.Tests.Startup;

public class LoaderTests
{
    public static TheoryData<bool, double, double> ClockWaits => new()
    {
        { false, 0, 0.2 },
        { true, 2.95, 3.15 },
    };

    [Theory]
    [MemberData(nameof(ClockWaits))]
    public void Without_an_sdk_facade_consent_is_skipped_and_the_clock_holds_start_up_at_most_three_seconds(bool silentServer, double least, double most)
    {
        using var run = silentServer ? new StartupRun(_ => null, Default.TimeServer.HostSetting) : new StartupRun();
        var loader = LoaderScene.Start(run, "loading_hint_1");
        double? clockStarted = null, playerAsked = null;
        // The condition doubles as a probe: it notes when the clock and then the player first
        // appear, on the way to the world scene.
        run.UntilReported("the world scene", () =>
        {
            if (clockStarted is null && SyncTime.IsInstanced) clockStarted = run.Now;
            if (playerAsked is null && UsersController.CurrentUser is not null) playerAsked = run.Now;
            return run.Runtime.Scenes.Active.Name == "city_1";
        }, TimeSpan.FromSeconds(10));

        Assert.InRange(playerAsked!.Value - clockStarted!.Value, least, most);
        // The silent case reaches the world scene with an unsynced clock, so a missing time server
        // delays start-up but doesn't stop it.
        Assert.Equal(!silentServer, SyncTime.IsSynced);
        Assert.Contains(run.Runtime.Log.Recent, e => e.Message == "Tallowen SDK not configured properly at this scene. Create dummy.");
        Assert.Equal(1, UsersController.CurrentUser!.Statistics.Get(StatisticsInfo.ParamType.Session));

        var overlay = LoadLevel.instance!;
        Assert.True(overlay.SceneObject.ActiveInHierarchy);
        // Game time stands still while the overlay is up and must return to 1 when it closes, or
        // the world would stay frozen.
        Assert.Equal(0f, Time.Scale);
        run.Frames(4);
        Assert.False(overlay.SceneObject.ActiveInHierarchy);
        Assert.Equal(1f, Time.Scale);
        Assert.Equal(60, run.Runtime.TargetFrameRate);
    }

    // A wait measured on the device clock would last until the clock caught up again, here two and a half days.
    [Fact]
    public void A_device_clock_set_back_while_the_clock_is_awaited_holds_start_up_no_longer()
    {
        using var run = new StartupRun(_ => null, Default.TimeServer.HostSetting);
        LoaderScene.Start(run, "loading_hint_1");
        run.UntilReported("the clock", () => SyncTime.IsInstanced, StartupRun.Patience);
        var clockStarted = run.Now;
        // Set back only once SyncTime exists, so the change falls in the middle of the wait.
        run.Clock.SetWallClock(run.Clock.UtcNow.AddHours(-60));
        run.UntilReported("the player", () => UsersController.CurrentUser is not null, TimeSpan.FromSeconds(10));

        Assert.InRange(run.Now - clockStarted, 2.9, 3.2);
    }

    [Fact]
    public void The_start_event_carries_the_session_after_the_user_properties_and_the_hint_stays_the_same()
    {
        using var run = new StartupRun();
        var analytics = run.WithSdk();
        var loader = LoaderScene.Start(run, "loading_hint_1", "loading_hint_2", "loading_hint_3");
        run.UntilReported("the overlay", () => LoadLevel.instance is not null, TimeSpan.FromSeconds(10));

        // Single also checks that the start event is sent just once.
        var start = analytics.Events.Single(e => e.Name == "app_start");
        Assert.Equal(1, start.Values!["session"]);
        var index = analytics.Calls.IndexOf("app_start");
        // The properties must go right before the event, so that it is logged with them already
        // set.
        Assert.Equal("properties", analytics.Calls[index - 1]);
        Assert.Equal(loader.loadingNote!.Text, LoadLevel.instance!.noteText!.Text);
        // One step for each data table plus four more, so adding a table needs no change here but
        // adding a loading stage does.
        Assert.Equal(DataController.Items.Count() + 4, loader.LoadingSteps);
        // Guards the comparison above, which two empty texts would also pass.
        Assert.False(string.IsNullOrEmpty(loader.loadingNote.Text));
    }

    [Fact]
    public void With_no_hints_both_note_texts_are_empty_and_the_overlay_hides_its_note()
    {
        using var run = new StartupRun();
        var loader = LoaderScene.Start(run);
        run.UntilReported("the overlay", () => LoadLevel.instance is not null, TimeSpan.FromSeconds(10));
        Assert.Equal("", loader.loadingNote!.Text);
        Assert.False(LoadLevel.instance!.noteText!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_quick_load_still_shows_the_overlay_for_its_least_time_with_the_bar_full_from_then()
    {
        using var run = new StartupRun();
        // Closing before any overlay exists must pass quietly and must not create one.
        LoadLevel.LoadComplete();
        Assert.Null(LoadLevel.instance);

        run.Runtime.Resources.AddTemplate(LoadLevel.ResourcePath, new GlossAvenue.Engine.Scenes.Template(LoadLevel.ResourcePath, LoaderScene.Overlay));
        // This scene has no Initializer, so nothing closes the overlay until the test calls
        // LoadComplete.
        run.Runtime.Scenes.Register("empty", _ => { });
        LoadLevel.Show("empty", "note");
        var overlay = LoadLevel.instance!;
        run.Run(1.5);
        Assert.Equal("empty", run.Runtime.Scenes.Active.Name);
        Assert.InRange(overlay.loadingBar!.fillAmount, 0.7f, 1f);
        run.Run(0.6);
        // 2.1 seconds in, the bar is full but the overlay stays, since a full bar alone doesn't
        // close it.
        Assert.Equal(1f, overlay.loadingBar.fillAmount);
        Assert.True(overlay.SceneObject.ActiveInHierarchy);
        LoadLevel.LoadComplete();
        Assert.False(overlay.SceneObject.ActiveInHierarchy);
    }
}
