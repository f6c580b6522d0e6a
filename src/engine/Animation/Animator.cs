using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.Animation;

/// <summary>Plays a controller's states on the object's bones: parameters pick transitions, clips cross-fade, events and hooks fire.</summary>
public sealed class Animator : Behaviour
{
    private readonly AnimatorPose pose = new();
    private readonly AnimatorParameters parameters = new();
    private readonly List<IAnimationEventListener> listeners = new();
    private AnimatorController? controller;
    private bool bound;
    private Playback current;
    private Playback next;
    private float fadeDuration;
    private float fadeElapsed;

    /// <summary>A state being played and how far into it, in seconds of the clip.</summary>
    private struct Playback
    {
        public AnimatorState? State;
        public float Time;
        public float Previous;
        public bool Fresh;

        public readonly float Normalized => State is null ? 0f : Time / State.Length;
    }

    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            bound = false;
            current = default;
            next = default;
            parameters.Reset(value);
        }
    }

    /// <summary>Multiplies every state's speed; 0 holds the pose.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Plays in unscaled time, for interface animations that run while the game is paused.</summary>
    public bool Unscaled { get; set; }

    public bool IsInTransition => next.State is not null;

    /// <summary>Raised for each animation event, after the listening components heard it.</summary>
    public event Action<Animator, AnimationEvent>? EventFired;

    public void SetFloat(string name, float value) => Set(name, value);

    public void SetInt(string name, int value) => Set(name, value);

    public void SetBool(string name, bool value) => Set(name, value ? 1f : 0f);

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => Set(name, 1f);

    public void ResetTrigger(string name) => Set(name, 0f);

    public float GetFloat(string name) => parameters.Get(name);

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0f;

    public bool HasParameter(string name) => parameters.Has(name);

    public bool HasState(string name) => controller?.FindState(name) is not null;

    /// <summary>A float channel's latest value, or 0 when no clip animates it.</summary>
    public float GetCurveValue(string name) => pose.GetCurveValue(name);

    public AnimatorStateInfo GetCurrentStateInfo() => Info(current);

    /// <summary>The state being faded to, or <see cref="AnimatorStateInfo.None"/>.</summary>
    public AnimatorStateInfo GetNextStateInfo() => Info(next);

    /// <summary>Switches to a state at once, with no blend, at a normalised time.</summary>
    public void Play(string state, float normalizedTime = 0f)
    {
        if (Find(state) is not { } target) return;
        EnsureBound();
        if (next.State is not null) Exit(ref next);
        Exit(ref current);
        var entered = Enter(target, normalizedTime);
        // A hook that plays another state as this one is entered wins: that state is the one playing now.
        if (current.State is null) current = entered;
        pose.Apply(current.State!.Clip, current.Time, null, 0f, 0f);
    }

    /// <summary>Fades from the current state to another over <paramref name="duration"/>, seconds or a share of the current length.</summary>
    public void CrossFade(string state, float duration, float normalizedTime = 0f, bool fixedDuration = true)
    {
        if (Find(state) is not { } target) return;
        EnsureBound();
        if (current.State is null || duration <= 0f)
        {
            Play(state, normalizedTime);
            return;
        }
        if (next.State is not null)
        {
            // A fade cut short by another: the half-faded state is dropped and the new fade starts from the current one.
            Exit(ref next);
        }
        next = Enter(target, normalizedTime);
        fadeDuration = fixedDuration ? duration : duration * current.State.Length;
        fadeElapsed = 0f;
    }

    /// <summary>Finds the bones again, after the figure's limbs were rebuilt.</summary>
    public void Rebind() => bound = false;

    /// <summary>Advances by some seconds of the animator's own time, as the frame does.</summary>
    public void Advance(float seconds)
    {
        if (controller is null) return;
        EnsureBound();
        if (current.State is null)
        {
            if (controller.DefaultState is null) return;
            current = Enter(controller.DefaultState, 0f);
        }
        var step = seconds * Speed;
        Move(ref current, step);
        if (next.State is not null)
        {
            Move(ref next, step);
            fadeElapsed += step;
        }
        FireEvents(ref current);
        if (next.State is not null) FireEvents(ref next);
        if (!IsActiveAndEnabled || current.State is null) return;
        Hooks(current, HookCall.Update);
        if (next.State is not null && fadeElapsed >= fadeDuration)
        {
            Exit(ref current);
            current = next;
            next = default;
        }
        if (next.State is null) CheckTransitions();
        var weight = next.State is null ? 0f : Math.Clamp(fadeElapsed / MathF.Max(1e-6f, fadeDuration), 0f, 1f);
        pose.Apply(current.State?.Clip, ClipTime(current), next.State?.Clip, ClipTime(next), weight);
    }

    protected override void OnEnabled() => Runtime.Get<AnimatorSystem>().Add(this);

    protected override void OnDisabled() => Runtime.Get<AnimatorSystem>().Remove(this);

    private enum HookCall { Enter, Update, Exit }

    private void CheckTransitions()
    {
        var from = current.State!;
        // Indexed loops: these run every frame, and an interface enumerator would allocate.
        var any = controller!.AnyStateTransitions;
        for (var i = 0; i < any.Count; i++)
        {
            var t = any[i];
            if (!t.CanTransitionToSelf && t.Destination == from.Name) continue;
            if (TryTake(t)) return;
        }
        var own = from.Transitions;
        for (var i = 0; i < own.Count; i++)
            if (TryTake(own[i])) return;
    }

    private bool TryTake(AnimatorTransition t)
    {
        if (t.ExitTime is null && t.Conditions.Count == 0) return false;
        if (t.ExitTime is { } exit && !PassedExit(exit)) return false;
        if (!parameters.AllHold(t.Conditions)) return false;
        parameters.ConsumeTriggers(t.Conditions);
        CrossFade(t.Destination, t.Duration, t.Offset, t.FixedDuration);
        return true;
    }

    /// <summary>A looping state passes its exit time once a loop; a state that plays once passes it for good.</summary>
    private bool PassedExit(float exit)
    {
        var now = current.Normalized;
        if (!current.State!.Loop || exit >= 1f) return now >= exit;
        return MathF.Floor(now - exit) > MathF.Floor(current.Previous - exit);
    }

    private void Move(ref Playback playback, float step)
    {
        var state = playback.State!;
        var speed = state.Speed;
        if (state.SpeedParameter is { } p) speed *= GetFloat(p);
        if (!playback.Fresh) playback.Previous = playback.Normalized;
        playback.Fresh = false;
        playback.Time += step * speed;
        if (!state.Loop) playback.Time = Math.Clamp(playback.Time, 0f, state.Length);
    }

    private void FireEvents(ref Playback playback)
    {
        var clip = playback.State!.Clip;
        if (clip is null || clip.Events.Count == 0) return;
        var from = playback.Previous;
        var to = playback.Normalized;
        if (to <= from) return;
        for (var loop = (int)MathF.Floor(from); loop <= (int)MathF.Floor(to); loop++)
        {
            for (var i = 0; i < clip.Events.Count; i++)
            {
                var e = clip.Events[i];
                var at = loop + e.NormalizedTime;
                if (at > from && at <= to) Raise(e);
            }
        }
    }

    private void Raise(AnimationEvent e)
    {
        listeners.Clear();
        SceneObject.GetComponents(listeners);
        // Guarded by hand rather than through a closure, so that a footstep every step costs nothing.
        for (var i = 0; i < listeners.Count; i++)
        {
            try { listeners[i].OnAnimationEvent(this, e); }
            catch (Exception error) { Runtime.Log.Exception(error, listeners[i].ToString()); }
        }
        try { EventFired?.Invoke(this, e); }
        catch (Exception error) { Runtime.Log.Exception(error, ToString()); }
    }

    private Playback Enter(AnimatorState state, float normalizedTime)
    {
        var playback = new Playback { State = state, Time = normalizedTime * state.Length, Fresh = true };
        // Just before the start, so that an event at the very start fires on the first step.
        playback.Previous = normalizedTime - 1e-6f;
        Hooks(playback, HookCall.Enter);
        return playback;
    }

    private void Exit(ref Playback playback)
    {
        if (playback.State is null) return;
        // Cleared first, so that a state a hook plays on the way out is not cleared with it.
        var leaving = playback;
        playback = default;
        Hooks(leaving, HookCall.Exit);
    }

    private void Hooks(in Playback playback, HookCall call)
    {
        var state = playback.State!;
        if (state.Hooks.Count == 0) return;
        var info = Info(playback);
        for (var i = 0; i < state.Hooks.Count; i++)
        {
            var hook = state.Hooks[i];
            try
            {
                if (call == HookCall.Enter) hook.OnStateEnter(this, info);
                else if (call == HookCall.Update) hook.OnStateUpdate(this, info);
                else hook.OnStateExit(this, info);
            }
            catch (Exception e) { Runtime.Log.Exception(e, $"{state.Name} {hook.GetType().Name}"); }
        }
    }

    private static float ClipTime(in Playback playback)
    {
        if (playback.State?.Clip is not { } clip) return 0f;
        var t = playback.Time;
        return playback.State.Loop ? t - MathF.Floor(t / clip.Length) * clip.Length : Math.Clamp(t, 0f, clip.Length);
    }

    private AnimatorStateInfo Info(in Playback playback)
    {
        if (playback.State is not { } state) return AnimatorStateInfo.None;
        var speed = state.Speed * (state.SpeedParameter is { } p ? GetFloat(p) : 1f);
        return new AnimatorStateInfo(state.Name, playback.Normalized, state.Length, state.Loop, speed);
    }

    private AnimatorState? Find(string state)
    {
        if (controller?.FindState(state) is { } found) return found;
        Runtime.Log.Warning($"{SceneObject.Name}: animator has no state '{state}'");
        return null;
    }

    private void Set(string name, float value)
    {
        if (!parameters.Set(name, value)) Runtime.Log.Warning($"{SceneObject.Name}: animator has no parameter '{name}'");
    }

    private void EnsureBound()
    {
        if (bound || controller is null) return;
        bound = true;
        pose.Bind(Transform, controller);
    }
}
