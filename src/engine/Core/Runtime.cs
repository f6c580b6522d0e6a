using GlossAvenue.Engine.Ports;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine;

/// <summary>One run of the game: its scenes, clocks, random source, log, ports and engine systems.</summary>
/// <remarks>
/// Everything that would be a mutable static lives here, reached through <see cref="Current"/>, so that
/// several runtimes can live in one process (tests in parallel, a quit and restart on one save folder).
/// </remarks>
public sealed class Runtime : IDisposable
{
    [ThreadStatic] private static Runtime? current;

    private readonly Dictionary<Type, RuntimeSystem> systems = new();
    private readonly List<RuntimeSystem>[] phases;
    private readonly object postLock = new();
    private List<Action> posted = new();
    private List<Action> running = new();

    public Runtime(RuntimeOptions options)
    {
        Options = options;
        phases = new List<RuntimeSystem>[Enum.GetValues<FramePhase>().Length];
        for (var i = 0; i < phases.Length; i++) phases[i] = new List<RuntimeSystem>();
        Log = new Logger(options.LogSinks);
        Time = new GameTime(options.Clock);
        Random = new GameRandom(options.Seed);
        using (Enter())
        {
            Behaviours = new BehaviourRegistry();
            Scenes = new SceneManager(this);
            Resources = new ResourceLibrary(this);
        }
    }

    /// <summary>The runtime of the calling thread.</summary>
    public static Runtime Current =>
        current ?? throw new InvalidOperationException("No runtime is current on this thread: enter one with Runtime.Enter().");

    public static bool HasCurrent => current is not null;

    public RuntimeOptions Options { get; }

    public Logger Log { get; }

    public GameTime Time { get; }

    public GameRandom Random { get; }

    public RunLocalStore Locals { get; } = new();

    public SceneManager Scenes { get; }

    public ResourceLibrary Resources { get; }

    public ScreenInfo Screen { get; } = new();

    public Input.InputState Input { get; } = new();

    internal BehaviourRegistry Behaviours { get; }

    /// <summary>How many behaviours are alive in this run, for leak checks.</summary>
    public int LiveBehaviourCount => Behaviours.LiveCount;

    public IClock Clock => Options.Clock;

    public IPreferences Preferences => Options.Preferences;

    public IFileSystem Files => Options.Files;

    public IHttp Http => Options.Http;

    public IDeviceInfo Device => Options.Device;

    public ILinkOpener Links => Options.Links;

    public IVibration Vibration => Options.Vibration;

    /// <summary>The frame rate the game asks for; the host decides what it can give.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Set once the game asked to quit; the host then leaves its loop and calls <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; private set; }

    public bool IsQuitting { get; private set; }

    public bool IsPaused { get; private set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>Makes this runtime current on the calling thread until the scope ends.</summary>
    public Scope Enter()
    {
        var previous = current;
        current = this;
        return new Scope(previous);
    }

    /// <summary>The system of type T, made and attached on first use.</summary>
    public T Get<T>() where T : RuntimeSystem, new()
    {
        if (systems.TryGetValue(typeof(T), out var found))
            return (T)found;
        return Make<T>();
    }

    // Kept apart from Get so that the lookup, called every frame, allocates no closure.
    private T Make<T>() where T : RuntimeSystem, new()
    {
        var made = new T();
        systems[typeof(T)] = made;
        if (made.Phase is { } phase)
        {
            var list = phases[(int)phase];
            var at = list.FindLastIndex(s => s.Order <= made.Order) + 1;
            list.Insert(at, made);
        }
        using (Enter()) made.Attach(this);
        return made;
    }

    /// <summary>Whether the system of type T has been made.</summary>
    public bool Has<T>() where T : RuntimeSystem => systems.ContainsKey(typeof(T));

    /// <summary>Queues an action for the main thread's next frame; safe from any thread.</summary>
    public void Post(Action action)
    {
        lock (postLock) posted.Add(action);
    }

    /// <summary>Runs one frame of <paramref name="realDelta"/> real seconds.</summary>
    public void Step(double realDelta)
    {
        using var scope = Enter();
        Time.Advance(realDelta);
        Input.BeginFrame();
        RunPosted();
        RunPhase(FramePhase.Input);
        Behaviours.RunStarts();
        RunPhase(FramePhase.Start);
        Behaviours.RunFrame();
        RunPhase(FramePhase.Frame);
        RunPhase(FramePhase.Routines);
        RunPhase(FramePhase.Tweens);
        RunPhase(FramePhase.Animation);
        Behaviours.RunLateFrame();
        RunPhase(FramePhase.LateFrame);
        RunPhase(FramePhase.Layout);
        RunPhase(FramePhase.Draw);
        RunPhase(FramePhase.EndOfFrame);
        Scenes.DestroyPending();
        RunPhase(FramePhase.Destruction);
        Scenes.FinishLoads();
    }

    /// <summary>Asks the host to end the run through the normal quit path.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Tells every live behaviour that the application was paused or resumed.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        using var scope = Enter();
        Behaviours.Broadcast(b => b.InvokePause(paused));
    }

    /// <summary>Tells every live behaviour that the application gained or lost focus.</summary>
    public void SetFocus(bool focused)
    {
        if (HasFocus == focused) return;
        HasFocus = focused;
        using var scope = Enter();
        Behaviours.Broadcast(b => b.InvokeFocus(focused));
    }

    /// <summary>The quit path: behaviours hear of it, then every scene is destroyed and the systems shut down.</summary>
    public void Quit()
    {
        if (IsQuitting) return;
        IsQuitting = true;
        QuitRequested = true;
        using var scope = Enter();
        Behaviours.Broadcast(b => b.InvokeQuit());
        Scenes.DestroyAll();
        foreach (var system in systems.Values)
        {
            try { system.Shutdown(); }
            catch (Exception e) { Log.Exception(e, system.GetType().Name); }
        }
    }

    public void Dispose() => Quit();

    /// <summary>Runs a callback, logging instead of throwing: one broken callback never stops the frame.</summary>
    public void Guard(Action action, object? owner = null)
    {
        try { action(); }
        catch (Exception e) { Log.Exception(e, owner?.ToString()); }
    }

    /// <summary>
    /// Runs a callback on a state, logging instead of throwing. With a static lambda nothing is allocated, which the
    /// calls made for every behaviour switched on or off, or every frame, need.
    /// </summary>
    public void Guard<T>(Action<T> action, T state, object? owner = null)
    {
        try { action(state); }
        catch (Exception e) { Log.Exception(e, owner?.ToString()); }
    }

    private void RunPosted()
    {
        lock (postLock) (posted, running) = (running, posted);
        foreach (var action in running) Guard(action);
        running.Clear();
    }

    private void RunPhase(FramePhase phase)
    {
        var list = phases[(int)phase];
        for (var i = 0; i < list.Count; i++)
        {
            var system = list[i];
            try { system.Tick(); }
            catch (Exception e) { Log.Exception(e, system.GetType().Name); }
        }
    }

    /// <summary>Restores the previously current runtime when disposed.</summary>
    public readonly struct Scope(Runtime? previous) : IDisposable
    {
        public void Dispose() => current = previous;
    }
}
