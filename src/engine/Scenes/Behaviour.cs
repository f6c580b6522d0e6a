using System.Collections;
using GlossAvenue.Engine.Routines;

namespace GlossAvenue.Engine.Scenes;

/// <summary>A component with a life cycle: created, enabled, started, stepped every frame, disabled, destroyed.</summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;

    internal bool Awoken;
    internal bool Started;
    internal bool Live;
    internal readonly int[] SlotIndex = [-1, -1, -1];
    internal int StartIndex = -1;
    internal BehaviourTraits Traits => BehaviourTraits.For(GetType());

    /// <summary>A disabled behaviour gets no frame steps; its object stays as it is.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (IsDestroyed || SceneObject.Dormant || !SceneObject.ActiveInHierarchy) return;
            if (value) GoLive();
            else GoQuiet();
        }
    }

    public bool IsActiveAndEnabled => Live && !IsDestroyed;

    /// <summary>Lower runs earlier within each step of a frame.</summary>
    public virtual int ExecutionOrder => 0;

    /// <summary>Runs once, when the component is created on an active object or its object first becomes active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, before the first frame step after the behaviour went live.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnQuit() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    /// <summary>Starts a routine owned by this behaviour; it ends when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator routine) => Runtime.Get<RoutineScheduler>().Start(routine, this);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Runtime.Get<RoutineScheduler>().StopAll(this);

    // The life-cycle and frame calls hand Guard static lambdas: a car or a customer shown or hidden switches dozens of
    // behaviours, every behaviour steps every frame, and a method handed over as it is would be a new delegate each time.
    internal void Wake()
    {
        if (Awoken || IsDestroyed) return;
        Awoken = true;
        Runtime.Guard(static b => b.OnCreate(), this, this);
    }

    internal void GoLive()
    {
        if (Live || !enabled || IsDestroyed) return;
        Live = true;
        Runtime.Behaviours.Add(this);
        Runtime.Guard(static b => b.OnEnabled(), this, this);
    }

    internal void GoQuiet()
    {
        if (!Live) return;
        Live = false;
        Runtime.Behaviours.Remove(this);
        Runtime.Guard(static b => b.OnDisabled(), this, this);
    }

    internal override void ActiveChanged(bool active)
    {
        if (active)
        {
            Wake();
            GoLive();
        }
        else
        {
            GoQuiet();
            Runtime.Get<RoutineScheduler>().StopAll(this);
        }
    }

    internal override void DestroyInternal()
    {
        if (IsDestroyed) return;
        GoQuiet();
        Runtime.Get<RoutineScheduler>().StopAll(this);
        if (Awoken) Runtime.Guard(OnDestroyed, this);
        base.DestroyInternal();
    }

    internal void InvokeStart()
    {
        Started = true;
        Runtime.Guard(static b => b.OnStart(), this, this);
    }

    internal void InvokeFrame() => Runtime.Guard(static b => b.OnFrame(), this, this);

    internal void InvokeLateFrame() => Runtime.Guard(static b => b.OnLateFrame(), this, this);

    internal void InvokeQuit() => Runtime.Guard(OnQuit, this);

    internal void InvokePause(bool paused) => Runtime.Guard(() => OnPause(paused), this);

    internal void InvokeFocus(bool focused) => Runtime.Guard(() => OnFocus(focused), this);
}
