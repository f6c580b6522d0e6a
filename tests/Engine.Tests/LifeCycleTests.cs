/*
 * Checks when behaviours wake, start, step, go quiet and die, and how routines, scene loads and
 * separate runtimes keep to those rules. Probe writes its callbacks to a list that belongs to the
 * current runtime, and tests compare the exact order. Stepper only counts, so that the allocation
 * tests measure the engine and not the logging. Waking happens inside the call that activates an
 * object, while starts, frames and destruction wait for a step.
 */
using System.Collections;
using GlossAvenue.Engine.Routines;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.Tests;

public class LifeCycleTests
{
    private sealed class Probe : Behaviour
    {
        /// <summary>
        /// Static, yet each runtime gets a list of its own, so tests need not clean up after one
        /// another.
        /// </summary>
        public static readonly RunLocal<List<string>> Calls = new(() => new List<string>());
        public string Field = "";

        /// <summary>
        /// Logs the field as it stands on waking, which shows whether it was assigned before or
        /// after that moment.
        /// </summary>
        protected override void OnCreate() => Calls.Value.Add($"create {Name} field={Field}");

        protected override void OnEnabled() => Calls.Value.Add($"enable {Name}");

        protected override void OnStart() => Calls.Value.Add($"start {Name}");

        protected override void OnFrame() => Calls.Value.Add($"frame {Name}");

        protected override void OnDisabled() => Calls.Value.Add($"disable {Name}");

        protected override void OnDestroyed() => Calls.Value.Add($"destroy {Name}");
    }

    [Fact]
    public void Template_builds_dormant_then_wakes_with_fields_set()
    {
        using var t = new TestRuntime();
        // The factory adds its components before it sets their fields. If they woke at once, the
        // log would read "field=" with nothing after it.
        var template = new Template<Probe>("probe", () =>
        {
            var root = new SceneObject("root").AddComponent<Probe>();
            root.Field = "set";
            var child = new SceneObject("child", root.Transform).AddComponent<Probe>();
            child.Field = "child-set";
            return root;
        });
        template.Instantiate();
        t.Step();
        // Each object is created and enabled before its child is, but starts wait until the whole
        // tree is awake, and frames until the starts are done.
        Assert.Equal(
            ["create root field=set", "enable root", "create child field=child-set", "enable child", "start root", "start child", "frame root", "frame child"],
            Probe.Calls.Value);
    }

    [Fact]
    public void Inactive_object_wakes_on_first_activation_and_destroy_is_deferred()
    {
        using var t = new TestRuntime();
        var o = new SceneObject("a");
        o.SetActive(false);
        var p = o.AddComponent<Probe>();
        Assert.Empty(Probe.Calls.Value);
        o.SetActive(true);
        Assert.Equal(["create a field=", "enable a"], Probe.Calls.Value);
        Probe.Calls.Value.Clear();
        SceneObject.Destroy(o);
        // Destroy only marks the object; it stays alive until the coming step has run.
        Assert.True(p.IsAlive());
        t.Step();
        Assert.False(p.IsAlive());
        // Only the last two calls are compared, which leaves open what else the object did in its
        // final step.
        Assert.Equal(["disable a", "destroy a"], Probe.Calls.Value[^2..]);
    }

    [Fact]
    public void Exception_in_one_callback_is_logged_and_the_frame_goes_on()
    {
        using var t = new TestRuntime();
        // Made ahead of the probe, so that a frame cut short by the exception would be missed in
        // the probe's log.
        new SceneObject("thrower").AddComponent<Thrower>();
        new SceneObject("after").AddComponent<Probe>();
        t.Step();
        Assert.Contains("frame after", Probe.Calls.Value);
        Assert.Equal(1, t.Runtime.Log.ErrorCount);
    }

    private sealed class Thrower : Behaviour
    {
        protected override void OnFrame() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void Routines_wait_scaled_and_real_time_and_end_with_their_object()
    {
        using var t = new TestRuntime();
        var owner = new SceneObject("owner").AddComponent<Probe>();
        var log = new List<string>();
        IEnumerator Body()
        {
            log.Add("begin");
            yield return Wait.Seconds(1);
            log.Add("scaled");
            yield return Wait.Realtime(1);
            log.Add("real");
            yield return Wait.Seconds(10);
            log.Add("never");
        }
        Time.Scale = 0f;
        owner.StartRoutine(Body());
        // Two seconds pass with scaled time frozen, so the first wait, of one scaled second, must
        // not end.
        t.Run(2);
        Assert.Equal(["begin"], log);
        Time.Scale = 1f;
        // One scaled and one real second follow each other; the extra 0.1 s absorbs rounding to
        // whole frames.
        t.Run(2.1);
        Assert.Equal(["begin", "scaled", "real"], log);
        owner.SceneObject.SetActive(false);
        // Longer than the 10 s wait, so a routine that had survived its object's deactivation
        // would have logged by now.
        t.Run(11);
        Assert.DoesNotContain("never", log);
    }

    [Fact]
    public void Scene_load_destroys_the_old_scene_before_the_new_one_wakes_and_keeps_persistent_objects()
    {
        using var t = new TestRuntime();
        t.Runtime.Scenes.Register("a", _ => new SceneObject("in-a").AddComponent<Probe>());
        t.Runtime.Scenes.Register("b", _ => new SceneObject("in-b").AddComponent<Probe>());
        t.Runtime.Scenes.Load("a");
        // Made after scene "a" has loaded, so without the next call it would go down with that
        // scene.
        var kept = new SceneObject("kept");
        kept.KeepAcrossScenes();
        Probe.Calls.Value.Clear();
        var load = t.Runtime.Scenes.LoadAsync("b");
        t.Until("the second scene has loaded", () => load.IsDone, within: TimeSpan.FromSeconds(10));
        // How many frames the load takes is not fixed, so start and frame lines are dropped and
        // only the order of waking and dying is compared.
        var lifeCycle = Probe.Calls.Value.Where(c => !c.StartsWith("frame") && !c.StartsWith("start")).ToList();
        Assert.Equal(["disable in-a", "destroy in-a", "create in-b field=", "enable in-b"], lifeCycle);
        Assert.True(kept.IsAlive());
    }

    [Fact]
    public void Two_runtimes_share_no_state_and_the_same_seed_gives_the_same_draws()
    {
        IReadOnlyList<float> Draws(int seed)
        {
            using var t = new TestRuntime(seed);
            Probe.Calls.Value.Add("mine");
            Assert.Single(Probe.Calls.Value);
            // ToArray draws the numbers now. A lazy sequence would draw them only after the
            // runtime had been disposed.
            return Enumerable.Range(0, 5).Select(_ => Chance.Range(0f, 10f)).ToArray();
        }
        var results = new IReadOnlyList<float>[4];
        // Seeds run 7, 8, 7, 8, so results 0 and 2 must match, as must 1 and 3. Each call writes
        // only its own slot, so no lock is needed.
        Parallel.For(0, 4, i => results[i] = Draws(i % 2 == 0 ? 7 : 8));
        Assert.Equal(results[0], results[2]);
        Assert.Equal(results[1], results[3]);
        Assert.NotEqual(results[0], results[1]);
    }

    private sealed class Stepper : Behaviour
    {
        /// <summary>
        /// Goes up by two per step, once for the frame and once for the late frame.
        /// </summary>
        public int Frames;

        protected override void OnFrame() => Frames++;

        protected override void OnLateFrame() => Frames++;
    }

    [Fact]
    public void Hiding_and_showing_a_warm_tree_allocates_nothing()
    {
        using var t = new TestRuntime();
        var root = new SceneObject("car");
        for (var i = 0; i < 20; i++) new SceneObject($"part{i}", root.Transform).AddComponent<Stepper>();
        root.AddComponent<Stepper>();
        // Warm-up rounds let lists and caches grow to their full size before counting begins.
        for (var i = 0; i < 3; i++)
        {
            root.SetActive(false);
            t.Step();
            root.SetActive(true);
            t.Step();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            root.SetActive(false);
            t.Step();
            root.SetActive(true);
            t.Step();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Checks the last of the twenty children, to show that the switching really reached down
        // the tree.
        Assert.True(root.Transform.GetChild(19).SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_quiet_frame_of_many_stepping_behaviours_allocates_nothing()
    {
        using var t = new TestRuntime();
        var steppers = Enumerable.Range(0, 50).Select(i => new SceneObject($"s{i}").AddComponent<Stepper>()).ToList();
        t.Step();
        t.Step();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) t.Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Two warm-up steps and ten measured ones, counted twice each, make 24; so the quiet
        // frames did call the steppers.
        Assert.All(steppers, s => Assert.Equal(24, s.Frames));
    }
}
