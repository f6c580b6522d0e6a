using System.Collections;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Routines;
using Tallowen.Helpers.Events;

namespace Tallowen.Persistence;

/// <summary>A storage backend: loads one state once, announces it, then writes the changed slots every save period.</summary>
public abstract class Distributor
{
    /// <summary>What a backend reports to the storage.</summary>
    public enum Error
    {
        None = 0,
        OutOfMemory = 1,
    }

    private readonly Runtime runtime = Runtime.Current;
    private Routine? loopTask;
    private bool announced;

    /// <summary>Which bit of each slot's dirty bits belongs to this backend.</summary>
    public int DirtyBitIndex { get; set; }

    public TypedEvent<State> OnStateLoaded { get; } = new();

    public TypedEvent<Error> OnErrorOccurred { get; } = new();

    public State? State { get; private set; }

    protected bool isWritable;

    public bool IsWritable => isWritable;

    public abstract bool IsPrimary { get; }

    public abstract TimeSpan SavePeriod { get; }

    public bool IsLooping => loopTask is { IsDone: false };

    protected Runtime Runtime => runtime;

    public abstract Task LoadAsync();

    public abstract Task SaveAsync();

    public abstract Task DeleteAsync();

    /// <summary>Starts the loop; it runs at once up to its first wait, so the state is loaded and saved on return.</summary>
    public void Start()
    {
        Cancel();
        loopTask = runtime.Get<RoutineScheduler>().Start(LoopAsync());
    }

    /// <summary>Stops the loop; the state and its slots stay as they are.</summary>
    public void Cancel()
    {
        if (loopTask is not { IsDone: false } running) return;
        running.Stop();
        Warn("loop is stopped: cancelled");
    }

    /// <summary>Writes the dirty slots now, whether or not the loop may write; the pass is synchronous either way.</summary>
    public void Save(bool synchrinized) => SaveAsync().GetAwaiter().GetResult();

    /// <summary>Deletes the saved files and starts again, keeping the live slots.</summary>
    public void Delete()
    {
        Cancel();
        DeleteAsync().GetAwaiter().GetResult();
        Start();
    }

    public void SetState(State state, bool writable)
    {
        State = state;
        isWritable = writable;
    }

    public void RiseError(Error error)
    {
        if (OnErrorOccurred.ListenerCount > 0) OnErrorOccurred.Invoke(error);
    }

    protected void Log(string message) => runtime.Log.Info($"{GetType().Name}: {message}");

    protected void Warn(string message) => runtime.Log.Warning($"{GetType().Name}: {message}");

    protected void Fail(string message) => runtime.Log.Error($"{GetType().Name}: {message}");

    private IEnumerator LoopAsync()
    {
        Log("loop is started");
        // A loop that starts again after its state was announced keeps the live slots: reading the files
        // again would throw away unsaved changes, and the storage would refuse the second announcement.
        if (!announced)
        {
            if (Guarded(LoadAsync) is { } loadError) Report(loadError);
            Log("state is loaded");
            while (OnStateLoaded.ListenerCount == 0) yield return null;
            isWritable = false;
            announced = true;
            OnStateLoaded.Invoke(State!);
        }
        var period = new WaitSeconds((float)SavePeriod.TotalSeconds, realtime: true);
        while (true)
        {
            if (isWritable && Guarded(SaveAsync) is { } saveError) Report(saveError);
            yield return period;
        }
    }

    private static Exception? Guarded(Func<Task> step)
    {
        try
        {
            step().GetAwaiter().GetResult();
            return null;
        }
        catch (Exception e) { return e; }
    }

    private void Report(Exception error)
    {
        Warn($"Exception {error.GetType().Name} occured");
        runtime.Log.Exception(error, GetType().Name);
    }
}
