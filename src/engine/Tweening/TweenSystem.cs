using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.Tweening;

/// <summary>Runs the tweens of a runtime once a frame, after routines, and keeps a pool of finished ones.</summary>
public sealed class TweenSystem : RuntimeSystem
{
    private static readonly Predicate<Tween> Finished = t => !t.IsActive || t.Parent is not null;

    private readonly List<Tween> roots = new();
    private readonly List<Tween> toRecycle = new();
    private readonly Dictionary<Type, Stack<Tween>> pools = new();

    public override FramePhase? Phase => FramePhase.Tweens;

    internal Runtime Owner => Runtime;

    /// <summary>Tweens that are running on their own, not counting those inside sequences.</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            foreach (var t in roots)
                if (t.IsActive && t.Parent is null) count++;
            return count;
        }
    }

    /// <summary>Finished tweens waiting for reuse.</summary>
    public int PooledCount
    {
        get
        {
            var count = 0;
            foreach (var pool in pools.Values) count += pool.Count;
            return count;
        }
    }

    /// <summary>A fresh tween of the given kind, taken from the pool when one is free, already running.</summary>
    public T Create<T>() where T : Tween, new()
    {
        var tween = pools.TryGetValue(typeof(T), out var pool) && pool.Count > 0 ? (T)pool.Pop() : new T();
        tween.ResetForPool();
        tween.Activate(this);
        roots.Add(tween);
        return tween;
    }

    public override void Tick()
    {
        var time = Runtime.Time;
        // Tweens made during this pass start next frame, so each gets one whole first step.
        var count = roots.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = roots[i];
            if (!tween.IsActive || tween.Parent is not null) continue;
            try { tween.Advance(tween.Unscaled ? time.UnscaledDelta : time.Delta); }
            catch (Exception e) { Runtime.Log.Exception(e, tween.ToString()); }
        }
        roots.RemoveAll(Finished);
        Recycle();
    }

    /// <summary>Kills every tween whose target is <paramref name="target"/>; returns how many.</summary>
    public int Kill(object target, bool complete = false)
    {
        var killed = 0;
        for (var i = 0; i < roots.Count; i++)
        {
            var tween = roots[i];
            if (!tween.IsActive || tween.Parent is not null || !ReferenceEquals(tween.Target, target)) continue;
            tween.Kill(complete);
            killed++;
        }
        return killed;
    }

    /// <summary>Kills every running tween.</summary>
    public int KillAll(bool complete = false)
    {
        var killed = 0;
        for (var i = 0; i < roots.Count; i++)
        {
            var tween = roots[i];
            if (!tween.IsActive || tween.Parent is not null) continue;
            tween.Kill(complete);
            killed++;
        }
        return killed;
    }

    /// <summary>Jumps every tween of a target to its end.</summary>
    public void Finish(object target)
    {
        for (var i = 0; i < roots.Count; i++)
            if (roots[i] is { IsActive: true, Parent: null } tween && ReferenceEquals(tween.Target, target)) tween.Finish();
    }

    public bool IsTweening(object target)
    {
        foreach (var tween in roots)
            if (tween is { IsActive: true, Parent: null, IsComplete: false } && ReferenceEquals(tween.Target, target)) return true;
        return false;
    }

    /// <summary>Kills the tweens of a destroyed object at once instead of at their next step.</summary>
    public void KillLinked(SceneObject sceneObject)
    {
        for (var i = 0; i < roots.Count; i++)
            if (roots[i] is { IsActive: true } tween && tween.Link == sceneObject) tween.Kill();
    }

    public override void Shutdown()
    {
        KillAll();
        roots.Clear();
        toRecycle.Clear();
        pools.Clear();
    }

    internal void Forget(Tween tween)
    {
        // A sequence still holds its children, so only tweens of their own go back to the pool, and only
        // at the end of the pass, when no callback can still be running inside them.
        if (tween.Recyclable && tween.Parent is null) toRecycle.Add(tween);
    }

    private void Recycle()
    {
        for (var i = 0; i < toRecycle.Count; i++)
        {
            var tween = toRecycle[i];
            tween.ResetForPool();
            if (!pools.TryGetValue(tween.GetType(), out var pool)) pools[tween.GetType()] = pool = new Stack<Tween>();
            pool.Push(tween);
        }
        toRecycle.Clear();
    }
}
