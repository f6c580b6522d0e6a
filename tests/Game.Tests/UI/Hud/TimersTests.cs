/*
 * Checks the panel that lends out timer widgets and the countdown shown over a building site. The
 * panel tests place widgets before Init, then take and return them through GetTimer and Hide. The
 * countdown tests use a fixed, unsynced clock, so that elapsed time must come from the run itself.
 */
using Data;
using Data.Users;
using Game.UI;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Timer = Game.UI.Timer;

namespace GlossAvenue.Game.Tests.UI.Hud;

public sealed class TimersTests
{
    [Fact]
    public void Two_buffs_with_one_free_widget_get_two_widgets_and_ending_one_frees_only_its_own()
    {
        using var run = new HudFixture();
        var widget = new Template<Timer>("Timer", () =>
        {
            var timer = SceneObject.Create<RectTransform>("Timer").AddComponent<Timer>();
            timer.textField = HudFixture.Text(timer);
            return timer;
        });
        var panel = SceneObject.Create<RectTransform>("Timers").AddComponent<TimersPanel>();
        // The panel starts with this one widget, so the second request has to be met with a new
        // one.
        widget.Instantiate(panel.Transform);
        panel.Init(null);
        Assert.Equal(1, panel.FreeCount);

        var first = panel.GetTimer()!;
        var second = panel.GetTimer()!;
        Assert.NotSame(first, second);
        first.Show(null, null, null, () => "01:00");
        second.Show(null, null, null, () => "02:00");
        run.Step();
        Assert.Equal("02:00", second.textField!.Text);

        first.Hide();
        run.Run(0.5);
        Assert.Equal((false, true, 1), (first.SceneObject.ActiveSelf, second.SceneObject.ActiveSelf, panel.FreeCount));
        // A returned widget is lent out again before another is made.
        Assert.Same(first, panel.GetTimer());
    }

    [Fact]
    public void A_panel_without_widgets_says_so_and_gives_none()
    {
        using var run = new HudFixture();
        var panel = SceneObject.Create<RectTransform>("Timers").AddComponent<TimersPanel>();
        panel.Init(null);
        Assert.Contains(run.Runtime.Log.Recent, e => e.Message == "Can't find timers");
        Assert.Null(panel.GetTimer());
    }

    [Fact]
    public void An_unsynced_countdown_runs_from_this_runs_start_less_the_skipped_time_and_stops_at_zero()
    {
        using var run = new HudFixture();
        // The clock stands still and reports that it is not synced; a countdown reading it would
        // never move.
        TestClock.Use(() => 1_000_000, () => false);
        var info = DataController.Get<BuildingsList>()!["department_2"]!;
        var state = new BuildingState(info.Name, 3) { ConstructionInfo = new ConstructionInfo() };
        state.ConstructionInfo.DecreaseTime = 10;
        var view = HudFixture.Make<UIBuildingProgress>();
        view.timeLabel = HudFixture.Text(view);
        view.Show(state, new SceneObject("Site").Transform);

        run.Run(5);
        // Five seconds run plus ten skipped make 15 seconds done, taken from the building's full
        // construction time.
        var total = info.ConstructionTime;
        Assert.Equal(total - 15, view.TimeLeft, 1);
        Assert.Equal((15 / total), view.Progress, 2);
        // The label is rewritten on this once-a-second event, raised here by hand so that it
        // matches the time left at this moment.
        Default.SyncTime.Instance!.OnUpdateOncePerSecondEvent.Invoke();
        Assert.Equal(UIBuildingProgress.Format(view.TimeLeft), view.timeLabel.Text);

        // Skipping the whole duration on top of the five seconds run overshoots the end, so the
        // time left is held at 0 and progress at 1.
        state.ConstructionInfo.DecreaseTime = total;
        Assert.Equal((0, 1f), (view.TimeLeft, view.Progress));
        // 3723.9 is 1 hour, 2 minutes and 3.9 seconds; the fraction is dropped, not rounded.
        Assert.Equal("01:02:03", UIBuildingProgress.Format(3723.9));

        view.Hide();
        run.Step();
        Assert.True(view.IsDestroyed);
    }

    [Fact]
    public void A_countdown_given_nothing_to_follow_says_so()
    {
        using var run = new HudFixture();
        // Missing arguments are reported in the log and do not throw.
        HudFixture.Make<UIBuildingProgress>().Show(null, null);
        Assert.Contains(run.Runtime.Log.Recent, e => e.Message == "Null parameter detected");
    }
}
