/*
 * Checks how an animator moves through its controller's states (cross-fades, triggers, exit times,
 * hooks, clip events, unscaled time, allocation) and how the curves beneath the clips are sampled.
 * Apart from the curve test, the tests build a Figure inside a fresh TestRuntime, set parameters
 * or call Play, then advance time in 0.05 s steps and read the state info, the arm's transform or
 * the log. Clip events and hook calls land in one shared log, so a test filters or clears it
 * before comparing.
 */
using System.Numerics;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// Seconds per step. A 0.5 s fade spans about ten of these, which lets a test look at the
    /// middle of a blend.
    /// </summary>
    private const double Frame = 0.05;

    /// <summary>A figure with a nested arm, and a controller of idle, walk and a one-time wave.</summary>
    private sealed class Figure
    {
        public readonly SceneObject Root = new("figure");
        public readonly Transform Arm;
        public readonly Animator Animator;
        public readonly AnimatorController Controller = new("walker");
        public readonly List<string> Log = new();

        public Figure()
        {
            var torso = new SceneObject("torso", Root.Transform);
            Arm = new SceneObject("arm", torso.Transform).Transform;
            var idle = new AnimationClip("idle", 1f);
            // Idle and wave name the arm alone while walk gives its path from the root. Both forms
            // must reach the same nested transform, or the fade test would have nothing to blend.
            idle.Track("arm", BoneChannel.Position, Interpolation.Linear).Key(0, Vector3.Zero).Key(1, Vector3.Zero);
            idle.Event(0.5f, "breathe");
            var walk = new AnimationClip("walk", 1f);
            // Idle holds the arm at Y 0 and walk holds it at Y 10, so during a fade the arm's Y is
            // ten times walk's weight: a weight of 0.55 reads as 5.5.
            walk.Track("torso/arm", BoneChannel.Position, Interpolation.Linear).Key(0, new Vector3(0, 10, 0)).Key(1, new Vector3(0, 10, 0));
            walk.Event(0f, "step");
            var wave = new AnimationClip("wave", 0.5f, loop: false);
            wave.Track("arm", BoneChannel.Rotation).Key(0, Vector3.Zero).Key(0.5f, new Vector3(0, 0, 90));

            Controller.AddParameter("Speed", ParameterKind.Float).AddParameter("Wave", ParameterKind.Trigger).AddParameter("Sit", ParameterKind.Bool);
            Controller.AddState("idle", idle).AddTransition("walk").When("Speed", ConditionMode.Greater, 0.1f).Fade(0.5f);
            var walking = Controller.AddState("walk", walk);
            // The parameter that starts and ends walking also sets its playback rate, so at Speed
            // 1 a loop of this clip lasts 1 s.
            walking.SpeedParameter = "Speed";
            walking.AddTransition("idle").When("Speed", ConditionMode.Less, 0.1f).Fade(0f);
            // Exit time counts in clip lengths, not seconds: 1 means the end of the 0.5 s wave.
            Controller.AddState("wave", wave).AddTransition("idle").AfterExitTime(1f).Fade(0f);
            Controller.AddAnyStateTransition("wave").When("Wave").Fade(0f);
            Controller.FindState("wave")!.AddHook(new Recorder(Log));

            Animator = Root.AddComponent<Animator>();
            Animator.Controller = Controller;
            Animator.EventFired += (_, e) => Log.Add(e.Name);
        }
    }

    private sealed class Recorder(List<string> log) : StateHook
    {
        public override void OnStateEnter(Animator animator, AnimatorStateInfo state) => log.Add($"enter {state.Name}");

        public override void OnStateExit(Animator animator, AnimatorStateInfo state) => log.Add($"exit {state.Name}");
    }

    [Fact]
    public void Parameter_starts_a_cross_fade_that_blends_then_settles()
    {
        using var t = new TestRuntime();
        var f = new Figure();
        t.Step(Frame);
        Assert.Equal("idle", f.Animator.GetCurrentStateInfo().Name);
        f.Animator.SetFloat("Speed", 1f);
        t.Step(Frame);
        Assert.True(f.Animator.IsInTransition);
        Assert.Equal("walk", f.Animator.GetNextStateInfo().Name);
        // About half of the 0.5 s fade has passed after this, hence a Y between 4 and 7. The next
        // 0.4 s carries it past the end.
        t.Run(0.25, Frame);
        Assert.InRange(f.Arm.LocalPosition.Y, 4f, 7f);
        t.Run(0.4, Frame);
        Assert.False(f.Animator.IsInTransition);
        Assert.Equal("walk", f.Animator.GetCurrentStateInfo().Name);
        Assert.Equal(10f, f.Arm.LocalPosition.Y, 4);
        f.Animator.SetFloat("Speed", 0f);
        // The way back has a fade of 0, so a single step is enough to land in idle with no
        // transition left to wait for.
        t.Step(Frame);
        Assert.Equal("idle", f.Animator.GetCurrentStateInfo().Name);
    }

    [Fact]
    public void Trigger_from_any_state_is_consumed_and_exit_time_returns()
    {
        using var t = new TestRuntime();
        var f = new Figure();
        t.Step(Frame);
        f.Animator.SetTrigger("Wave");
        t.Step(Frame);
        Assert.Equal("wave", f.Animator.GetCurrentStateInfo().Name);
        Assert.False(f.Animator.GetBool("Wave"));
        // Still inside the 0.5 s wave, so the arm is part of the way to 90 degrees. The next 0.4 s
        // passes the exit time.
        t.Run(0.3, Frame);
        Assert.InRange(f.Arm.LocalEulerAngles.Z, 30f, 89f);
        t.Run(0.4, Frame);
        var info = f.Animator.GetCurrentStateInfo();
        Assert.Equal("idle", info.Name);
        // Idle's "breathe" events share this log, so only the lines about the wave are compared.
        Assert.Equal(["enter wave", "exit wave"], f.Log.Where(l => l.Contains("wave")));
    }

    /// <summary>
    /// Calls Play from inside a state change, on entering by default or on leaving when onExit is
    /// set, to test a change nested in another.
    /// </summary>
    private sealed class Redirect(string to, bool onExit = false) : StateHook
    {
        public override void OnStateEnter(Animator animator, AnimatorStateInfo state)
        {
            if (!onExit) animator.Play(to);
        }

        public override void OnStateExit(Animator animator, AnimatorStateInfo state)
        {
            if (onExit) animator.Play(to);
        }
    }

    [Fact]
    public void A_state_played_by_a_hook_on_entering_or_leaving_is_the_one_that_plays()
    {
        using var t = new TestRuntime();
        var f = new Figure();
        f.Controller.AddState("relay").AddHook(new Redirect("walk"));
        f.Controller.AddState("leave").AddHook(new Redirect("wave", onExit: true));
        t.Step(Frame);
        f.Animator.Play("relay");
        // No step runs in between: the hook's nested Play has already taken effect when the outer
        // Play returns.
        Assert.Equal("walk", f.Animator.GetCurrentStateInfo().Name);
        f.Animator.Play("leave");
        // Leaving "leave" makes the hook play wave while idle is being entered, and the hook's
        // choice must win over the caller's.
        f.Animator.Play("idle");
        Assert.Equal("wave", f.Animator.GetCurrentStateInfo().Name);
    }

    [Fact]
    public void Events_fire_once_per_loop_even_at_the_start_and_at_high_speed()
    {
        using var t = new TestRuntime();
        var f = new Figure();
        f.Animator.Play("walk");
        // Must be set before the first step. At the default Speed of 0, walk's own transition
        // would go back to idle.
        f.Animator.SetFloat("Speed", 1f);
        t.Run(3, Frame);
        // The footstep sits at time 0 of the clip, so three seconds hold those at 0, 1 and 2 s.
        Assert.Equal(3, f.Log.Count(l => l == "step"));
        f.Log.Clear();
        // Two loops in one step still fire twice.
        f.Animator.Speed = 40f;
        // 0.05 s at 40 times speed moves the clip by 2 s, which is two whole loops.
        t.Step(Frame);
        Assert.Equal(2, f.Log.Count(l => l == "step"));
        Assert.DoesNotContain("breathe", f.Log);
    }

    [Fact]
    public void Play_at_a_normalized_time_and_listeners_hear_events()
    {
        using var t = new TestRuntime();
        var f = new Figure();
        var ear = f.Root.AddComponent<Ear>();
        f.Animator.Play("idle", 0.4f);
        Assert.Equal(0.4f, f.Animator.GetCurrentStateInfo().NormalizedTime, 4);
        // Moves the 1 s clip from 0.4 to 0.6, crossing the event at 0.5 once.
        t.Run(0.2, Frame);
        Assert.Equal(["breathe"], ear.Heard);
        Assert.Equal(0.6f, f.Animator.GetCurrentStateInfo().LoopFraction, 3);
    }

    private sealed class Ear : Behaviour, IAnimationEventListener
    {
        public readonly List<string> Heard = new();

        public void OnAnimationEvent(Animator animator, AnimationEvent animationEvent) => Heard.Add(animationEvent.Name);
    }

    [Fact]
    public void Unscaled_animator_plays_while_time_is_stopped()
    {
        using var t = new TestRuntime();
        var f = new Figure();
        f.Animator.Unscaled = true;
        Time.Scale = 0f;
        f.Animator.Play("wave");
        t.Run(0.25, Frame);
        Assert.Equal(0.5f, f.Animator.GetCurrentStateInfo().NormalizedTime, 2);
    }

    [Fact]
    public void A_steady_animator_allocates_nothing()
    {
        using var t = new TestRuntime();
        var f = new Figure();
        f.Animator.SetFloat("Speed", 1f);
        // Between two footsteps, so no event fires while measuring.
        t.Run(2.1, Frame);
        // The 0.5 s fade is long over, and walk's clock goes from about 2.1 to 2.8 s, short of the
        // next footstep at 3 s.
        var before = GC.GetAllocatedBytesForCurrentThread();
        t.Run(0.7, Frame);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Smooth_curves_pass_through_their_keys()
    {
        var bob = new BoneTrack("head", BoneChannel.Position).Wave(1f, Vector3.UnitY, new Vector3(0, 0.1f, 0));
        // A quarter of the way through its period the sine is at its peak, so Y is the centre 1
        // plus the swing 0.1.
        Assert.Equal(1.1f, bob.EvaluateVector(0.25f).Y, 3);
        Assert.Equal(bob.EvaluateVector(0f), bob.EvaluateVector(1f));
        var swing = new BoneTrack("leg", BoneChannel.Rotation).Wave(1f, Vector3.Zero, new Vector3(30, 0, 0), phase: 0.5f);
        // Half a period of phase turns the peak into a trough: -30 degrees, which reads back as
        // 330.
        Assert.Equal(330f, Rotations.ToEuler(swing.EvaluateRotation(0.25f)).X, 1);

        var curve = new Curve((0f, 0f), (1f, 2f), (2f, 0f));
        Assert.Equal(2f, curve.Evaluate(1f));
        // Past the last key the curve keeps that key's value.
        Assert.Equal(0f, curve.Evaluate(5f));
        // A straight line between the keys would give exactly 1.8 here, so a larger value shows
        // that the curve is rounded towards its peak.
        Assert.True(curve.Evaluate(0.9f) > 1.8f);
        var step = new Curve(Interpolation.Step).Add(0f, 1f).Add(1f, 3f);
        Assert.Equal(1f, step.Evaluate(0.99f));
    }
}
