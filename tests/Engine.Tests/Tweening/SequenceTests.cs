/*
 * Tests sequences, which place tweens, waits and callbacks on one shared timeline. Then and Wait
 * add at the end, With starts alongside the tween before it, First pushes in at the front and
 * CallAt uses a fixed time. The tests build a sequence, advance the runtime, then compare logs or
 * captured variables with that timeline. Tweens write into local variables through closures, so a
 * value read after a step shows what the last update wrote.
 */
using GlossAvenue.Engine.Tweening;

namespace GlossAvenue.Engine.Tests.Tweening;

public class SequenceTests
{
    private const double Frame = 0.05;

    [Fact]
    public void Append_join_insert_and_callbacks_keep_their_order()
    {
        using var t = new TestRuntime();
        var log = new List<string>();
        float a = 0, b = 0, c = 0;
        var sequence = Tweens.Sequence()
            .Call(() => log.Add("begin"))
            .Then(Tweens.To(() => a, v => a = v, 1f, 1f).OnDone(() => log.Add("a")))
            .With(Tweens.To(() => b, v => b = v, 1f, 0.5f).OnDone(() => log.Add("b")))
            .Wait(0.5f)
            .Call(() => log.Add("after interval"))
            .Then(Tweens.To(() => c, v => c = v, 1f, 0.5f).OnDone(() => log.Add("c")))
            .CallAt(0.25f, () => log.Add("quarter"))
            .OnDone(() => log.Add("done"));
        // The first tween takes 1 second, with b running beside it, then come the 0.5 wait and 0.5
        // for c. The joined tween and the callback at 0.25 add no length.
        Assert.Equal(2f, sequence.Duration, 4);
        t.Run(1.2, Frame);
        Assert.Equal(["begin", "quarter", "b", "a"], log);
        Assert.Equal(0f, c);
        t.Run(1, Frame);
        Assert.Equal(["begin", "quarter", "b", "a", "after interval", "c", "done"], log);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Appended_tween_reads_its_start_when_its_turn_comes()
    {
        using var t = new TestRuntime();
        var x = 0f;
        var seen = new List<float>();
        // First shifts the others by 0.2, so x goes 0 to -1, then to 10 by 0.7, then 4 further to
        // 14 by 1.2. An offset taken from x at build time would end at 4 instead.
        Tweens.Sequence()
            .Then(Tweens.To(() => x, v => x = v, 10f, 0.5f).WithEase(Ease.Linear))
            .Then(Tweens.To(() => x, v => x = v, 4f, 0.5f).AsOffset().WithEase(Ease.Linear))
            .First(Tweens.To(() => x, v => x = v, -1f, 0.2f).OnDone(() => seen.Add(x)));
        // One long frame crosses every child; each must still end in order.
        for (var i = 0; i < 4; i++) t.Step(0.3);
        Assert.Equal([-1f], seen);
        Assert.Equal(14f, x, 3);
    }

    [Fact]
    public void Looped_sequence_replays_children_and_nested_sequences()
    {
        using var t = new TestRuntime();
        var ticks = 0;
        var inner = 0;
        var x = 0f;
        Tweens.Sequence()
            .Then(Tweens.Sequence().Wait(0.2f).Call(() => inner++))
            .Then(Tweens.To(() => x, v => x = v, 1f, 0.3f))
            .Call(() => ticks++)
            .WithLoops(3);
        // One pass lasts 0.2 + 0.3 = 0.5 seconds, so three passes are over by 1.5.
        t.Run(1.6, Frame);
        Assert.Equal(3, ticks);
        Assert.Equal(3, inner);
        Assert.Equal(1f, x);
    }

    [Fact]
    public void Killing_a_sequence_from_its_callback_stops_it_and_its_children()
    {
        using var t = new TestRuntime();
        var x = 0f;
        // Declared before it is built so the callback can capture the variable; it is filled in
        // before any frame can run the callback.
        Sequence? sequence = null;
        var child = Tweens.To(() => x, v => x = v, 1f, 1f);
        sequence = Tweens.Sequence().Then(child).CallAt(0.5f, () => sequence!.Kill());
        t.Run(1.5, Frame);
        Assert.False(sequence.IsActive);
        Assert.False(child.IsActive);
        Assert.True(x < 1f);
    }

    [Fact]
    public void Rewind_restores_the_first_start_quietly_and_yoyo_plays_back()
    {
        using var t = new TestRuntime();
        var x = 0f;
        var calls = 0;
        var sequence = Tweens.Sequence()
            .Call(() => calls++)
            .Then(Tweens.To(() => x, v => x = v, 5f, 0.5f))
            .Then(Tweens.To(() => x, v => x = v, 9f, 0.5f))
            .KeepAlive();
        t.Run(1.2, Frame);
        Assert.Equal(9f, x);
        sequence.Rewind();
        // Back to 0, where the first tween began, and not to 5, where the second did; the
        // unchanged call count shows that rewinding fires no callbacks.
        Assert.Equal(0f, x);
        Assert.Equal(1, calls);

        var y = 0f;
        Tweens.Sequence()
            .Then(Tweens.To(() => y, v => y = v, 5f, 0.5f).WithEase(Ease.Linear))
            .Then(Tweens.To(() => y, v => y = v, 9f, 0.5f).WithEase(Ease.Linear))
            .WithLoops(2, LoopMode.Yoyo);
        t.Run(1.25, Frame);
        // At 1.25 the return pass is 0.25 seconds in, halfway back through the second tween, which
        // gives 9 - 2 = 7.
        Assert.Equal(9f - 4f * 0.5f, y, 3);
        t.Run(1, Frame);
        Assert.Equal(0f, y, 3);
    }
}
