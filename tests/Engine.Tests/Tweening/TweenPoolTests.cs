/*
 * Checks that finished pooled tweens are handed out again in a clean state, and that running
 * tweens allocate no managed memory. The memory tests warm up first, then compare the thread's
 * allocated byte count before and after a stretch of frames. That makes the order of steps matter:
 * anything created or grown for the first time must happen before the first reading.
 */
using GlossAvenue.Engine.Tweening;

namespace GlossAvenue.Engine.Tests.Tweening;

public class TweenPoolTests
{
    [Fact]
    public void Recyclable_tweens_are_reused_and_quiet_frames_allocate_nothing()
    {
        using var t = new TestRuntime();
        var value = 0f;
        // One delegate is kept for all the calls, since a lambda capturing a local would allocate
        // by itself and spoil the count.
        Action<float> write = v => value = v;
        var first = Tweens.Value(0, 1, 0.05f, write).Pooled();
        t.Run(0.2);
        Assert.Equal(1, t.Runtime.Get<TweenSystem>().PooledCount);
        var second = Tweens.Value(0, 1, 0.05f, write).Pooled();
        Assert.Same(first, second);

        t.Run(0.2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        t.Run(0.5);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // A pooled tween started every frame, once the pool is warm, costs nothing either.
        for (var i = 0; i < 10; i++)
        {
            Tweens.Value(0, 1, 0.05f, write).Pooled();
            t.Step();
        }
        before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 30; i++)
        {
            Tweens.Value(0, 1, 0.05f, write).Pooled();
            t.Step();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_pooled_sequence_hands_its_pooled_children_back_clean()
    {
        using var t = new TestRuntime();
        var (value, killed) = (0f, 0);
        var child = Tweens.Value(0, 1, 0.1f, v => value = v).WithEase(Ease.InCubic).WithDelay(0.05f).Pooled().OnKilled(() => killed++);
        var kept = Tweens.Value(0, 1, 0.1f, v => { });
        Tweens.Sequence().Then(child).Then(kept).Pooled();
        t.Run(0.5);
        // The two are the sequence and its first child; kept was not marked as pooled, so it ends
        // without being taken in.
        Assert.Equal(2, t.Runtime.Get<TweenSystem>().PooledCount);

        // Reused, the child is on its own again, with none of its old settings.
        var again = Tweens.Value(0f, 2f, 0.1f, v => value = v).Pooled();
        Assert.Same(child, again);
        t.Step(0.05);
        // Halfway through, the default ease has covered 0.75 of the way to 2. The old InCubic
        // would give 0.25, and the old delay would still hold the value at its start.
        Assert.Equal(1.5f, value, 3);
        t.Run(0.2);
        Assert.Equal(2f, value);
        Assert.Equal(1, killed);
        Assert.False(kept.IsActive);
    }

    [Fact]
    public void Running_transform_tweens_and_sequences_allocate_nothing_per_frame()
    {
        using var t = new TestRuntime();
        var o = new Scenes.SceneObject("o");
        o.Transform.MoveTo(new System.Numerics.Vector3(10, 0, 0), 5f).WithLoops(-1, LoopMode.Yoyo);
        Tweens.Sequence()
            .Then(o.Transform.ScaleTo(2f, 0.5f))
            .Then(o.Transform.RotateTo(System.Numerics.Quaternion.CreateFromYawPitchRoll(1, 0, 0), 0.5f))
            .WithLoops(-1);
        // The sequence lasts 1 second a pass, so warming up covers its first restart and the
        // measured stretch, 1.5 to 2.5, includes another.
        t.Run(1.5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        t.Run(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
