namespace GlossAvenue.Engine;

/// <summary>The steps of one frame, in the order the runtime runs them.</summary>
public enum FramePhase
{
    Input,
    Start,
    Frame,
    Routines,
    Tweens,
    Animation,
    LateFrame,
    Layout,
    Draw,
    EndOfFrame,
    Destruction,
}

/// <summary>A per-runtime engine service, made on first use; one that names a phase is ticked in it every frame.</summary>
public abstract class RuntimeSystem
{
    protected Runtime Runtime { get; private set; } = null!;

    /// <summary>The phase to tick in, or null for a service with no frame work.</summary>
    public virtual FramePhase? Phase => null;

    /// <summary>Order among the systems of one phase; lower runs first.</summary>
    public virtual int Order => 0;

    internal void Attach(Runtime runtime)
    {
        Runtime = runtime;
        OnAttached();
    }

    protected virtual void OnAttached() { }

    public virtual void Tick() { }

    /// <summary>Runs once when the runtime shuts down.</summary>
    public virtual void Shutdown() { }
}
