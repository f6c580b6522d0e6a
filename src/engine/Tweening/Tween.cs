using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.Tweening;

/// <summary>A handle to one running animation of values over time: a value tween or a sequence of them.</summary>
/// <remarks>
/// A handle stays valid after its tween ends (it then reads as inactive), unless the tween was marked
/// <see cref="TweenSettings.Pooled{T}"/>, which lets the system reuse it for the next tween.
/// </remarks>
public abstract class Tween
{
    internal TweenSystem? System;
    internal Sequence? Parent;
    internal bool Recyclable;
    internal bool AutoKill = true;
    internal float DelaySeconds;
    internal int LoopCount = 1;
    internal LoopMode Mode;
    internal Ease EaseKind = Ease.OutQuad;
    internal Func<float, float>? EaseCurve;
    internal float Overshoot = Easing.DefaultOvershoot;
    internal float Amplitude = 1f;
    internal float Period = 0.3f;
    internal SceneObject? Link;
    internal LinkMode LinkKind;
    internal Action? StartCallback, UpdateCallback, LoopCallback, CompleteCallback, KillCallback;

    private float delayed;
    private float elapsed;
    private int loop;
    private bool paused;

    /// <summary>Seconds one loop takes, not counting the delay.</summary>
    public float Duration { get; protected set; }

    /// <summary>Runs in unscaled time, so that it plays while the game's time scale is 0.</summary>
    public bool Unscaled { get; internal set; }

    /// <summary>Multiplies the time this tween advances by.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>What <see cref="TweenSystem.Kill(object, bool)"/> finds this tween by.</summary>
    public object? Target { get; internal set; }

    public string? Id { get; set; }

    /// <summary>False once killed, or once complete when it kills itself on completion.</summary>
    public bool IsActive { get; private set; }

    public bool IsPlaying => IsActive && !paused && !IsComplete;

    public bool IsComplete { get; private set; }

    public bool HasStarted { get; private set; }

    /// <summary>Seconds played since the delay ended, over all loops.</summary>
    public float Elapsed => elapsed;

    public int CompletedLoops => loop;

    public int Loops => LoopCount;

    /// <summary>Seconds all loops take, not counting the delay; infinite for endless loops.</summary>
    public float TotalDuration => LoopCount < 0 ? float.PositiveInfinity : Duration * Math.Max(1, LoopCount);

    /// <summary>Delay and all loops: the stretch this tween takes inside a sequence.</summary>
    internal float Span => DelaySeconds + (LoopCount < 0 ? Duration : TotalDuration);

    /// <summary>Where the tween's parent time last left it, for a sequence to notice crossings.</summary>
    internal float ParentTime = float.NegativeInfinity;

    public void Pause() => paused = true;

    public void Play() => paused = false;

    public void TogglePause() => paused = !paused;

    /// <summary>Ends the tween; with <paramref name="complete"/> it first jumps to its end and its completion runs.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete && !IsComplete) JumpToEnd();
        if (!IsActive) return;
        IsActive = false;
        Killed();
        Fire(KillCallback);
        System?.Forget(this);
    }

    /// <summary>Jumps to the end; the tween then ends unless it was told to stay alive.</summary>
    public void Finish()
    {
        if (!IsActive || IsComplete) return;
        JumpToEnd();
        if (IsComplete && AutoKill && Parent is null) Kill();
    }

    /// <summary>Goes back to the start and plays again.</summary>
    public void Restart()
    {
        if (!IsActive) return;
        Rewind();
        paused = false;
    }

    /// <summary>Goes back to the start, without callbacks, and holds there.</summary>
    public void Rewind()
    {
        if (!IsActive) return;
        ResetTimeline();
        if (HasStarted)
        {
            Silent = true;
            Render(0, 0f);
            Silent = false;
        }
        paused = true;
    }

    /// <summary>Moves to a time after the delay, applying values there.</summary>
    public void Seek(float time, bool fireCallbacks = false)
    {
        if (!IsActive) return;
        if (!HasStarted)
        {
            HasStarted = true;
            Begin();
            if (fireCallbacks) Fire(StartCallback);
            if (!IsActive) return;
        }
        var finite = LoopCount >= 0;
        var loops = Math.Max(1, LoopCount);
        var d = Duration;
        var done = finite && (d <= 0f || time >= d * loops);
        int at;
        float local;
        if (done) { at = loops - 1; local = d; }
        else if (d <= 0f) { at = 0; local = 0f; }
        else
        {
            at = (int)(time / d);
            local = time - at * d;
        }
        Silent = !fireCallbacks;
        while (loop < at)
        {
            Render(loop, d);
            loop++;
            BeginLoop();
            if (fireCallbacks) Fire(LoopCallback);
            if (!IsActive)
            {
                Silent = false;
                return;
            }
        }
        elapsed = time;
        Render(at, local);
        Silent = false;
        if (fireCallbacks) Fire(UpdateCallback);
        if (done && !IsComplete && IsActive)
        {
            IsComplete = true;
            loop = loops;
            if (fireCallbacks) Fire(LoopCallback);
            if (fireCallbacks) Fire(CompleteCallback);
        }
    }

    /// <summary>Advances by a frame's time; false once the tween has ended.</summary>
    internal bool Advance(float delta)
    {
        if (!IsActive) return false;
        if (Link is not null)
        {
            if (Link.IsDestroyed) { Kill(); return false; }
            if (LinkKind == LinkMode.PauseWhileInactive && !Link.ActiveInHierarchy) return true;
        }
        if (TargetIsGone()) { Kill(); return false; }
        if (paused || IsComplete) return IsActive;
        delta *= Speed;
        if (delayed < DelaySeconds)
        {
            delayed += delta;
            if (delayed < DelaySeconds) return true;
            delta = delayed - DelaySeconds;
            delayed = DelaySeconds;
        }
        Seek(elapsed + delta, true);
        if (IsComplete && AutoKill && IsActive) Kill();
        return IsActive;
    }

    /// <summary>Applies the tween at a time inside one loop.</summary>
    protected abstract void Apply(int loopIndex, float localTime, bool backwards);

    /// <summary>Runs when the tween first plays, after its delay: value tweens read their start here.</summary>
    protected virtual void Begin() { }

    /// <summary>Runs when a new loop begins.</summary>
    protected virtual void BeginLoop() { }

    /// <summary>Runs as the tween is killed, before its kill callback.</summary>
    protected virtual void Killed() { }

    /// <summary>Clears the tween's fields for reuse by the pool.</summary>
    protected virtual void Clear() { }

    /// <summary>The eased progress at a raw progress of one loop.</summary>
    protected float Eased(float t) => EaseKind == Ease.Custom && EaseCurve is not null
        ? EaseCurve(t)
        : Easing.Evaluate(EaseKind, t, EaseKind is Ease.InElastic or Ease.OutElastic or Ease.InOutElastic ? Amplitude : Overshoot, Period);

    internal void Activate(TweenSystem system)
    {
        System = system;
        IsActive = true;
    }

    internal void ResetTimeline()
    {
        delayed = 0f;
        elapsed = 0f;
        loop = 0;
        IsComplete = false;
        ParentTime = float.NegativeInfinity;
        BeginLoop();
    }

    /// <summary>Returns every field to its default, ready for the next use.</summary>
    internal void ResetForPool()
    {
        Clear();
        System = null;
        Parent = null;
        Recyclable = false;
        AutoKill = true;
        DelaySeconds = 0f;
        LoopCount = 1;
        Mode = LoopMode.Restart;
        EaseKind = this is Sequence ? Ease.Linear : Ease.OutQuad;
        EaseCurve = null;
        Overshoot = Easing.DefaultOvershoot;
        Amplitude = 1f;
        Period = 0.3f;
        Link = null;
        LinkKind = LinkMode.KillOnDestroy;
        StartCallback = UpdateCallback = LoopCallback = CompleteCallback = KillCallback = null;
        Duration = 0f;
        Unscaled = false;
        Speed = 1f;
        Target = null;
        Id = null;
        IsActive = false;
        HasStarted = false;
        paused = false;
        ResetTimeline();
    }

    internal void SetDuration(float seconds) => Duration = MathF.Max(0f, seconds);

    private void Render(int loopIndex, float local)
    {
        var backwards = Mode == LoopMode.Yoyo && (loopIndex & 1) == 1;
        Apply(loopIndex, local, backwards);
    }

    /// <summary>True while values are applied without callbacks, as by a rewind; sequences pass it to their contents.</summary>
    protected bool Silent { get; private set; }

    private void JumpToEnd()
    {
        if (LoopCount >= 0)
        {
            Seek(TotalDuration, true);
            return;
        }
        // Endless loops end where the current loop would.
        if (!HasStarted) Seek(0f, true);
        if (!IsActive) return;
        Render(loop, Duration);
        IsComplete = true;
        Fire(CompleteCallback);
    }

    private bool TargetIsGone() => Target switch
    {
        Component c => c.IsDestroyed,
        SceneObject o => o.IsDestroyed,
        _ => false,
    };

    private void Fire(Action? callback)
    {
        if (callback is null) return;
        if (System?.Owner is { } runtime) runtime.Guard(callback, this);
        else callback();
    }

    public override string ToString() => Id ?? GetType().Name;
}
