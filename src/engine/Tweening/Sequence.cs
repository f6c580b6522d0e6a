namespace GlossAvenue.Engine.Tweening;

/// <summary>Tweens and callbacks placed on one timeline, played, looped and killed as one tween.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Tween> children = new();
    private readonly List<float> starts = new();
    private readonly List<(float At, Action Call)> callbacks = new();
    private float end;
    private float lastStart;
    private float lastLocal = -1f;
    private float lastTime;

    public int Count => children.Count;

    /// <summary>Adds a tween after everything added so far.</summary>
    public Sequence Then(Tween tween)
    {
        var at = end;
        Place(tween, at);
        lastStart = at;
        end = at + tween.Span;
        return this;
    }

    /// <summary>Plays a tween alongside the one added last by <see cref="Then"/>.</summary>
    public Sequence With(Tween tween)
    {
        Place(tween, lastStart);
        end = MathF.Max(end, lastStart + tween.Span);
        return this;
    }

    /// <summary>Places a tween at a time of its own, leaving the end of the timeline where it was.</summary>
    public Sequence At(float at, Tween tween)
    {
        Place(tween, MathF.Max(0f, at));
        return this;
    }

    /// <summary>Puts a tween before everything else, moving the rest later.</summary>
    public Sequence First(Tween tween)
    {
        var by = tween.Span;
        Shift(by);
        Place(tween, 0f);
        lastStart = 0f;
        return this;
    }

    /// <summary>Leaves a gap after everything added so far.</summary>
    public Sequence Wait(float seconds)
    {
        lastStart = end;
        end += MathF.Max(0f, seconds);
        SetDuration(MathF.Max(Duration, end));
        return this;
    }

    /// <summary>Leaves a gap before everything, moving the rest later.</summary>
    public Sequence WaitFirst(float seconds)
    {
        Shift(MathF.Max(0f, seconds));
        return this;
    }

    /// <summary>Runs a callback after everything added so far.</summary>
    public Sequence Call(Action callback) => CallAt(end, callback);

    /// <summary>Runs a callback at a time on the timeline, each time playing forwards passes it.</summary>
    public Sequence CallAt(float at, Action callback)
    {
        at = MathF.Max(0f, at);
        var index = callbacks.Count;
        while (index > 0 && callbacks[index - 1].At > at) index--;
        callbacks.Insert(index, (at, callback));
        SetDuration(MathF.Max(Duration, at));
        return this;
    }

    protected override void Apply(int loopIndex, float localTime, bool backwards)
    {
        var time = Duration <= 0f ? 0f : Eased(localTime / Duration) * Duration;
        if (backwards) time = Duration - time;
        if (!backwards && !Silent) FireCallbacks(time);
        if (!IsActive) return;
        // Going back, later children are undone first, so the earliest start value is the one that stays.
        var reverse = time < lastTime;
        lastTime = time;
        var fire = !Silent;
        for (var k = 0; k < children.Count; k++)
        {
            var i = reverse ? children.Count - 1 - k : k;
            var child = children[i];
            if (!child.IsActive) continue;
            Drive(child, time - starts[i], fire);
            if (!IsActive) return;
        }
    }

    protected override void BeginLoop()
    {
        lastLocal = -1f;
        lastTime = 0f;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i];
            if (child.IsActive && child.HasStarted && Mode != LoopMode.Yoyo) child.ResetTimeline();
        }
    }

    protected override void Clear()
    {
        // Only a pooled sequence is cleared, so the children that were marked pooled go back to the pool with it.
        foreach (var child in children)
        {
            child.Parent = null;
            if (child.IsActive) child.Kill();
            else System?.Forget(child);
        }
        children.Clear();
        starts.Clear();
        callbacks.Clear();
        end = lastStart = 0f;
        lastLocal = -1f;
        lastTime = 0f;
    }

    protected override void Killed()
    {
        for (var i = 0; i < children.Count; i++) children[i].Kill();
    }

    private void Place(Tween tween, float at)
    {
        if (tween.Parent is not null) throw new InvalidOperationException($"{tween} already belongs to a sequence");
        if (tween == this) throw new InvalidOperationException("A sequence cannot hold itself");
        tween.Parent = this;
        var index = children.Count;
        while (index > 0 && starts[index - 1] > at) index--;
        children.Insert(index, tween);
        starts.Insert(index, at);
        SetDuration(MathF.Max(Duration, at + tween.Span));
    }

    private void Shift(float by)
    {
        for (var i = 0; i < starts.Count; i++) starts[i] += by;
        for (var i = 0; i < callbacks.Count; i++) callbacks[i] = (callbacks[i].At + by, callbacks[i].Call);
        end += by;
        lastStart += by;
        SetDuration(Duration + by);
    }

    private void FireCallbacks(float time)
    {
        for (var i = 0; i < callbacks.Count; i++)
        {
            var (at, call) = callbacks[i];
            if (at <= lastLocal || at > time) continue;
            if (System?.Owner is { } runtime) runtime.Guard(call, this);
            else call();
            if (!IsActive) return;
        }
        lastLocal = time;
    }

    private static void Drive(Tween child, float time, bool fire)
    {
        var span = child.Span;
        var last = child.ParentTime;
        child.ParentTime = time;
        if (time < 0f)
        {
            // Passing back over a child's start leaves it at its start value once.
            if (last > 0f && child.HasStarted) child.Seek(0f);
            return;
        }
        if (time >= span && last >= span) return;
        var inner = MathF.Max(0f, time - child.DelaySeconds);
        if (time < child.DelaySeconds && !child.HasStarted) return;
        child.Seek(MathF.Min(inner, child.TotalDuration >= float.PositiveInfinity ? child.Duration : child.TotalDuration), fire);
    }
}
