/*
 * Covers single tweens: easing curves, delay, loops, killing, pausing and the ways a tween can be
 * tied to an object or to unscaled time. A test starts tweens on local variables or a transform,
 * advances the runtime in steps of 0.1 and compares the value with the point the timeline should
 * have reached. Linear easing is set where a mid-way value is checked, so the expected number is a
 * plain fraction of the range. The count of active tweens shows whether finished ones have been
 * dropped.
 */
using System.Numerics;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.Tweening;

namespace GlossAvenue.Engine.Tests.Tweening;

public class TweenTests
{
    private const double Frame = 0.1;

    /// <summary>
    /// At 0.5 the quadratic pair mirror each other: 0.5 squared is 0.25 going in, and 1 - 0.25 =
    /// 0.75 coming out. The bounce and elastic rows check one exact end point each.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.5f, 0.5f)]
    [InlineData(Ease.OutBounce, 1f, 1f)]
    [InlineData(Ease.OutElastic, 0f, 0f)]
    public void Eases_hit_their_known_points(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    [Fact]
    public void Every_ease_starts_at_zero_and_ends_at_one()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            if (ease == Ease.Custom) continue;
            Assert.Equal(0f, Easing.Evaluate(ease, 0f), 4);
            Assert.Equal(1f, Easing.Evaluate(ease, 1f), 4);
            // Just before the end the curve must already be near 1; this catches a formula that is
            // wrong but hidden by a special case at exactly 1.
            Assert.Equal(1f, Easing.Evaluate(ease, 0.9999f), 1);
        }
        Assert.True(Easing.Evaluate(Ease.OutBack, 0.6f) > 1f, "back overshoots");
    }

    [Fact]
    public void Delay_then_duration_then_complete_once()
    {
        using var t = new TestRuntime();
        var value = 0f;
        var completions = 0;
        Tweens.To(() => value, v => value = v, 10f, 1f).WithEase(Ease.Linear).WithDelay(0.5f).OnDone(() => completions++);
        // The delay uses up the first 0.5 seconds, so the tween is half done at 1.0 and finished
        // by 1.5.
        t.Run(0.5, Frame);
        Assert.Equal(0f, value, 3);
        t.Run(0.5, Frame);
        Assert.Equal(5f, value, 3);
        t.Run(1, Frame);
        Assert.Equal(10f, value, 3);
        Assert.Equal(1, completions);
        Assert.Equal(0, t.Runtime.Get<TweenSystem>().ActiveCount);
    }

    /// <summary>
    /// With loops of 1 second, 2.5 is halfway through the third: Restart gives 5 and Incremental 10
    /// + 10 + 5 = 25. Yoyo is on its way back at 1.8, with 2 left, and rests at 0 after four loops
    /// because an even count ends at the start.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.Restart, 2.5, 5f)]
    [InlineData(LoopMode.Yoyo, 1.5, 5f)]
    [InlineData(LoopMode.Yoyo, 1.8, 2f)]
    [InlineData(LoopMode.Incremental, 2.5, 25f)]
    [InlineData(LoopMode.Yoyo, 5, 0f)]
    public void Loop_modes_shape_each_loop(LoopMode mode, double after, float expected)
    {
        using var t = new TestRuntime();
        var value = 0f;
        Tweens.To(() => value, v => value = v, 10f, 1f).WithEase(Ease.Linear).WithLoops(4, mode);
        t.Run(after, Frame);
        Assert.Equal(expected, value, 3);
    }

    [Fact]
    public void Kill_with_and_without_complete()
    {
        using var t = new TestRuntime();
        float a = 0f, b = 0f;
        var log = new List<string>();
        var ta = Tweens.To(() => a, v => a = v, 1f, 1f).OnDone(() => log.Add("a done")).OnKilled(() => log.Add("a killed"));
        var tb = Tweens.To(() => b, v => b = v, 1f, 1f).OnDone(() => log.Add("b done")).OnKilled(() => log.Add("b killed"));
        t.Run(0.2, Frame);
        ta.Kill();
        tb.Kill(complete: true);
        Assert.True(a < 1f);
        Assert.Equal(1f, b);
        // A plain kill skips the done callback; killing with complete writes the end value and
        // reports done before killed.
        Assert.Equal(["a killed", "b done", "b killed"], log);
        Assert.False(ta.IsActive);
        // Killing a tween that has already ended must do nothing, even when completion is asked
        // for, so the log stays at three entries.
        ta.Kill(true);
        Assert.Equal(3, log.Count);
    }

    [Fact]
    public void Unscaled_tween_runs_while_time_is_stopped()
    {
        using var t = new TestRuntime();
        float scaled = 0f, unscaled = 0f;
        Tweens.To(() => scaled, v => scaled = v, 1f, 1f);
        Tweens.To(() => unscaled, v => unscaled = v, 1f, 1f).IgnoreTimeScale();
        Time.Scale = 0f;
        t.Run(1.2, Frame);
        Assert.Equal(0f, scaled);
        Assert.Equal(1f, unscaled);
    }

    [Fact]
    public void Linked_and_targeted_tweens_end_with_their_object()
    {
        using var t = new TestRuntime();
        var mover = new SceneObject("mover");
        var holder = new SceneObject("holder");
        var linkedValue = 0f;
        var move = mover.Transform.MoveTo(new Vector3(10, 0, 0), 1f);
        var linked = Tweens.To(() => linkedValue, v => linkedValue = v, 1f, 1f).BindTo(holder, LinkMode.PauseWhileInactive);
        // The link pauses the tween while its holder is inactive, which is why the value has not
        // moved after half a second.
        holder.SetActive(false);
        t.Run(0.5, Frame);
        Assert.Equal(0f, linkedValue);
        SceneObject.Destroy(mover);
        SceneObject.Destroy(holder);
        // Two frames pass before the check, so the tweens need not end inside the Destroy call
        // itself.
        t.Step(Frame);
        t.Step(Frame);
        Assert.False(move.IsActive);
        Assert.False(linked.IsActive);
    }

    [Fact]
    public void Kill_from_inside_on_complete_and_kill_by_target_are_safe()
    {
        using var t = new TestRuntime();
        var o = new SceneObject("o");
        var count = 0;
        ValueTween<float>? self = null;
        // The callback kills its own tween with completion and then everything else while the
        // update is still running. A count of 1 shows that this does not call the callback again.
        self = Tweens.Value(0, 1, 0.1f, _ => { }).OnDone(() => { self!.Kill(true); Tweens.KillAll(); count++; });
        o.Transform.ScaleTo(2f, 1f);
        o.Transform.LocalMoveTo(Vector3.One, 1f);
        t.Run(0.3, Frame);
        Assert.Equal(1, count);
        Assert.Equal(0, t.Runtime.Get<TweenSystem>().ActiveCount);

        o.Transform.ScaleTo(3f, 1f);
        // Only the new scale tween is counted, and completing it puts the scale at its target
        // without a frame being run.
        Assert.Equal(1, o.Transform.KillTweens(complete: true));
        Assert.Equal(new Vector3(3f), o.Transform.LocalScale);
    }

    [Fact]
    public void Relative_from_and_speed_based()
    {
        using var t = new TestRuntime();
        var o = new SceneObject("o") { Transform = { LocalPosition = new Vector3(1, 0, 0) } };
        // The offset move ends at its start plus (0, 2, 0), which keeps x at 1.
        float from = 5f, speed = 0f;
        ((ValueTween<Vector3>)o.Transform.LocalMoveTo(new Vector3(0, 2, 0), 1f)).AsOffset();
        // From swaps the ends: the value starts at 0 and runs to the 5 it held before.
        Tweens.To(() => from, v => from = v, 0f, 1f).From().WithEase(Ease.Linear);
        // As a speed, 2 means units per second, so covering 4 takes 2 seconds and 1.2 seconds
        // gives 2.4.
        Tweens.To(() => speed, v => speed = v, 4f, 2f).AsSpeed().WithEase(Ease.Linear);
        t.Run(1.2, Frame);
        Assert.Equal(new Vector3(1, 2, 0), o.Transform.LocalPosition);
        Assert.Equal(5f, from);
        Assert.Equal(2.4f, speed, 3);
        t.Run(1, Frame);
        Assert.Equal(4f, speed);
    }

    [Theory]
    [InlineData(-9f, 0f)]
    [InlineData(350f, 10f)]
    [InlineData(10f, 350f)]
    public void Euler_turns_take_the_short_way(float from, float to)
    {
        using var t = new TestRuntime();
        var o = new SceneObject("o") { Transform = { LocalEulerAngles = new Vector3(0, from, from) } };
        o.Transform.RotateEulerTo(new Vector3(0, to, to), 1f).WithEase(Ease.Linear);
        // The short way from 350 to 10 is 20 degrees, not 340. A sample on the long way, such as
        // 180, would be 170 from both ends and fail the check below.
        var span = MathF.Abs(Turn(to - from));
        for (var i = 0; i < 12; i++)
        {
            t.Step(Frame);
            var z = o.Transform.LocalEulerAngles.Z;
            Assert.True(MathF.Abs(Turn(z - from)) <= span + 0.01f && MathF.Abs(Turn(z - to)) <= span + 0.01f, $"{from} to {to} passed {z}");
        }
        Assert.Equal(0f, Turn(o.Transform.LocalEulerAngles.Y - to), 2);
    }

    /// <summary>
    /// Brings an angle into -180 to 180 by removing the nearest whole number of turns: 340 / 360
    /// rounds to 1, which leaves -20.
    /// </summary>
    private static float Turn(float degrees) => degrees - 360f * MathF.Round(degrees / 360f);

    [Fact]
    public void Pause_rewind_restart_and_stay_alive()
    {
        using var t = new TestRuntime();
        var value = 0f;
        var tween = Tweens.To(() => value, v => value = v, 1f, 1f).WithEase(Ease.Linear).KeepAlive();
        t.Run(0.5, Frame);
        tween.Pause();
        t.Run(0.5, Frame);
        Assert.Equal(0.5f, value, 3);
        tween.Play();
        t.Run(1, Frame);
        // Kept alive, the finished tween stays active but no longer plays, so it can be started
        // again.
        Assert.True(tween.IsActive && tween.IsComplete && !tween.IsPlaying);
        tween.Restart();
        // Restart writes the start value at once, before any frame has run.
        Assert.Equal(0f, value);
        t.Run(0.3, Frame);
        Assert.Equal(0.3f, value, 3);
    }
}
