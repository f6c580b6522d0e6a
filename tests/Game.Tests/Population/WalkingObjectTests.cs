/*
 * Drives a walker frame by frame through its activity: setting off, arriving, turning, acting and
 * calling back. Each test opens its own GameRuntime, lays a floor, creates the walker on it, sets
 * an activity and then advances time with Step. Callbacks record a time, a count or a flag, so a
 * test can tell one call from several and early from late. Later tests cover the ways out of the
 * normal path: a walker without a body, one that cannot get nearer, a jump of the device clock,
 * and bubbles tied to a walker that is reset or hidden.
 */
using System.Numerics;
using Game.Customers;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Navigation;
using static GlossAvenue.Game.Tests.Population.People;

namespace GlossAvenue.Game.Tests.Population;

public sealed class WalkingObjectTests
{
    [Fact]
    public void Walks_to_the_point_turns_to_face_it_acts_for_the_time_and_calls_back_once()
    {
        using var t = new GameRuntime();
        Floor(new Vector2(20, 20));
        var walker = Walker(new Vector3(-4, 0, 0));
        // Holds the time of the callback instead of a flag, so the same list proves both that it
        // ran once and when.
        var ended = new List<double>();
        walker.SetActivity(new WalkingObject.ActivityInfo
        {
            TargetPosition = new Vector3(4, 0, 0),
            NeedRotate = true,
            RotatePoint = new Vector3(4, 0, 5),
            AnimationName = "Wave",
            ActionTimer = 2f,
            OnActionEnd = _ => ended.Add(t.Runtime.Time.Elapsed),
        });
        t.Step();
        Assert.Equal("Move", State(walker));
        var arrived = -1.0;
        // Stops after 720 steps, so a walker that fails to arrive ends in the Assert.Single below
        // and not in an endless loop.
        for (var i = 0; i < 60 * 12 && ended.Count == 0; i++)
        {
            t.Step();
            // Keeps only the first moment the Action state is seen; -1 means not yet. Later steps
            // of the same action must not move it, as the duration is measured from it.
            if (arrived < 0 && walker.State == WalkingObject.ActivityState.Action) arrived = t.Runtime.Time.Elapsed;
        }
        Assert.Single(ended);
        // The timer is 2 seconds, and the margin on both sides absorbs the whole steps in which
        // start and end are observed.
        Assert.InRange(ended[0] - arrived, 1.95, 2.1);
        Assert.True(Flat(walker.Transform.Position, new Vector3(4, 0, 0)) <= 0.05f);
        // The walk runs along +X, which leaves Forward.Z near 0. The point to face, (4, 0, 5),
        // lies straight along +Z from the target, so a value near 1 shows that the turn was made
        // after the walk.
        Assert.True(walker.Transform.Forward.Z > 0.99f, $"faces {walker.Transform.Forward}");
        Assert.Equal("Wave", State(walker));
        Assert.False(walker.SceneObject.GetComponent<NavAgent>()!.Enabled);

        // Further steps would expose a callback that repeats once the activity is over.
        for (var i = 0; i < 5; i++) t.Step();
        Assert.Single(ended);
        Assert.Null(walker.CurrentActivity);
    }

    /// <summary>
    /// Row one is 0.03 away on the level, inside the 0.04 tolerance. Row two differs by 0.5 in
    /// height only, so it is level distance 0 yet straight distance 0.5, and the agent does run for
    /// one step. Row three has a height gap of 0.02 over a limit of 0.01, which cancels the
    /// requested turn.
    /// </summary>
    [Theory]
    [InlineData(0.03f, 0f, false, 0f)]
    [InlineData(0f, 0.5f, false, 0f)]
    [InlineData(0f, 0.02f, true, 0.01f)]
    public void A_target_within_the_tolerance_is_reached_on_the_next_step_without_starting_the_agent(float dx, float dy, bool checkHeight, float heightLimit)
    {
        using var t = new GameRuntime();
        Floor(new Vector2(10, 10));
        var walker = Walker(Vector3.Zero);
        var calls = 0;
        walker.SetActivity(new WalkingObject.ActivityInfo
        {
            TargetPosition = new Vector3(dx, dy, 0),
            DistanceError = 0.04f,
            // Facing a point behind would take a turn; the height check skips it.
            NeedRotate = checkHeight,
            RotatePoint = new Vector3(0, 0, -5),
            NeedCheckHeightDifference = checkHeight,
            HeightLimit = heightLimit,
            OnActionEnd = _ => calls++,
        });
        t.Step();
        // Setting off and arriving take separate steps, even for a target already reached, so the
        // callback is due only after the second.
        Assert.Equal(0, calls);
        // The set-off measures the straight distance, the arrival only the level one.
        Assert.Equal(dy > 0.04f, walker.SceneObject.GetComponent<NavAgent>()!.Enabled);
        t.Step();
        Assert.Equal(1, calls);
        Assert.False(walker.SceneObject.GetComponent<NavAgent>()!.Enabled);
        // The point to face is behind the walker, at z = -5. Still looking along +Z proves that
        // the third row left the turn out.
        Assert.True(walker.Transform.Forward.Z > 0.99f);
    }

    [Fact]
    public void An_untimed_animation_calls_back_in_the_step_that_starts_it_and_one_without_a_body_at_once()
    {
        using var t = new GameRuntime();
        Floor(new Vector2(10, 10));
        var walker = Walker(Vector3.Zero);
        string? playing = null;
        // The callback reads the state while it runs, so "Wave" proves that the animation had
        // already begun when the end was reported.
        walker.SetAnimationActivity("Wave", w => playing = State(w));
        t.Step();
        Assert.Null(playing);
        t.Step();
        Assert.Equal("Wave", playing);

        var bodiless = Walker(new Vector3(2, 0, 0), body: false);
        var called = false;
        // Nothing can be animated without a body, so the 5 seconds are dropped and the callback
        // runs inside this very call, before any step.
        bodiless.SetAnimationActivity("Wave", 5f, _ => called = true);
        Assert.True(called);
        Assert.Null(bodiless.CurrentActivity);
    }

    [Fact]
    public void A_blocked_walker_reports_stuck_once_after_four_seconds_and_then_stands()
    {
        using var t = new GameRuntime();
        Floor(new Vector2(20, 20));
        // A closed box round the walker, which stands against the wall nearest its target: it cannot get any closer.
        Wall(new Vector3(6, 1, -2), new Vector3(4.4f, 2, 0.4f));
        Wall(new Vector3(6, 1, 2), new Vector3(4.4f, 2, 0.4f));
        Wall(new Vector3(4, 1, 0), new Vector3(0.4f, 2, 4.4f));
        Wall(new Vector3(8, 1, 0), new Vector3(0.4f, 2, 4.4f));
        var stuck = new List<double>();
        // The wall centred at x = 8 is 0.4 thick, so its inner face is at 7.8, half a unit ahead
        // of the walker. Starting further back would let it make progress first and delay the
        // stuck report past the range checked below.
        var start = new Vector3(7.3f, 0, 0);
        var walker = Walker(start);
        walker.Init(start, Vector3.Zero, _ => stuck.Add(t.Runtime.Time.Elapsed));
        walker.SetMoveActivity(new Vector3(14, 0, 0), _ => Assert.Fail("arrived"), 0.1f);
        // Runs well beyond the four seconds, so a second report would end up in the list too.
        for (var i = 0; i < 60 * 10; i++) t.Step();
        Assert.Single(stuck);
        Assert.InRange(stuck[0], 4.0, 4.2);
        Assert.Null(walker.CurrentActivity);
        Assert.Contains(t.Lines(LogLevel.Info), l => l.StartsWith("walker stuck at", StringComparison.Ordinal));
    }

    [Fact]
    public void A_timed_action_runs_on_the_device_clock()
    {
        using var t = new GameRuntime();
        Floor(new Vector2(10, 10));
        var walker = Walker(Vector3.Zero);
        var ended = false;
        walker.SetAnimationActivity("Wave", 60f, _ => ended = true);
        // The first step sets off and the second arrives and starts the timed action; the clock
        // must not jump before that.
        t.Step();
        t.Step();
        Assert.Equal(WalkingObject.ActivityState.Action, walker.State);
        // A minute of device time passes in one frame, as when the game comes back from the background.
        t.Clock.SetWallClock(t.Clock.UtcNow.AddSeconds(61));
        // One step is enough, since 61 seconds exceed the 60 of the timer. A timer that added up
        // frame lengths would still be near its start.
        t.Step();
        Assert.True(ended);
    }

    [Fact]
    public void Init_and_hide_end_the_bubbles_over_the_walker_but_not_one_that_moved_on_to_another()
    {
        using var t = new GameRuntime();
        Floor(new Vector2(10, 10));
        var walker = Walker(Vector3.Zero);
        var other = Walker(new Vector3(2, 0, 0), name: "other");
        var sad = Bubbles.Make();
        // Shown over the walker, the bubble is tied to it without being told.
        sad.Show(walker.BubblePoint!, float.MaxValue, null, null, null);
        t.Step();
        walker.Init(Vector3.Zero, Vector3.Zero, null);
        Bubbles.Run(t, 0.3);
        Assert.False(sad.IsActive);

        // The pool hands the ended bubble to another walker; the first walker's hide leaves it be.
        var reused = Bubbles.Make();
        reused.Show(walker.BubblePoint!, 3f, null, null, null);
        walker.TrackBubble(reused);
        // Outlasts the 3 second showing, so the bubble has ended by itself before it is shown over
        // the other walker. The first walker was told to track it and must not act on that old
        // tie.
        Bubbles.Run(t, 3.5);
        reused.Show(other.BubblePoint!, float.MaxValue, null, null, null);
        walker.Hide();
        Bubbles.Run(t, 0.3);
        Assert.True(reused.IsActive);
        other.Hide();
        Bubbles.Run(t, 0.3);
        Assert.False(reused.IsActive);
    }
}
