/*
 * Advances a stack of nested enumerators across frames, from one wait to the next. The scheduler
 * calls Resume when the routine starts and again on its passes; Resume asks Ready whether the
 * stored wait is over, runs the innermost enumerator, and has Arm record what it yields. Once
 * IsDone is set it stays set, and the scheduler drops the routine.
 */
using System.Collections;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.Routines;

/// <summary>
/// A sequence that runs across frames: an enumerator that yields null (next frame), a wait object,
/// another enumerator (run inside this one), another routine or an operation (wait until done).
/// </summary>
public sealed class Routine : IAsyncOperation
{
    private readonly Stack<IEnumerator> stack = new();
    private object? waitingOn;
    private double resumeAt;
    private readonly RoutineScheduler scheduler;

    internal Routine(IEnumerator body, Behaviour? owner, RoutineScheduler scheduler)
    {
        stack.Push(body);
        Owner = owner;
        this.scheduler = scheduler;
    }

    public Behaviour? Owner { get; }

    public bool IsDone { get; private set; }

    internal bool WaitsForEndOfFrame => waitingOn is WaitEndOfFrame;

    public void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        stack.Clear();
        scheduler.Forget(this);
    }

    /// <summary>Resumes the routine when its wait is over; returns false once it has ended.</summary>
    internal bool Resume(Runtime runtime, bool endOfFrame)
    {
        if (IsDone) return false;
        if (Owner is { } owner && (owner.IsDestroyed || !owner.SceneObject.ActiveInHierarchy))
        {
            // An inactive owner ends the routine for good rather than pausing it; merely disabling
            // the behaviour does not.
            IsDone = true;
            return false;
        }
        if (!Ready(runtime, endOfFrame)) return true;
        waitingOn = null;
        while (stack.Count > 0)
        {
            var top = stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                runtime.Log.Exception(e, Owner?.ToString() ?? "routine");
                IsDone = true;
                return false;
            }
            // The body may have called Stop on its own routine during MoveNext, which empties the
            // stack, so popping below would throw.
            if (IsDone) return false;
            if (!moved)
            {
                stack.Pop();
                continue;
            }
            var yielded = top.Current;
            if (yielded is IEnumerator nested)
            {
                stack.Push(nested);
                // The nested enumerator starts in this same call, and its parent likewise
                // continues without losing a frame when it ends.
                continue;
            }
            Arm(runtime, yielded);
            return true;
        }
        IsDone = true;
        return false;
    }

    private void Arm(Runtime runtime, object? yielded)
    {
        // The deadline is kept here, not in the wait object, so routines can share one: 2 seconds
        // armed at 10 resumes once the clock reaches 12.
        waitingOn = yielded;
        if (yielded is WaitSeconds wait)
            resumeAt = (wait.Realtime ? runtime.Time.Realtime : runtime.Time.Elapsed) + wait.Seconds;
    }

    /// <summary>
    /// Arm order matters: the endOfFrame arm keeps conditions from being evaluated in the
    /// after-drawing pass.
    /// </summary>
    private bool Ready(Runtime runtime, bool endOfFrame) => waitingOn switch
    {
        null => !endOfFrame,
        WaitEndOfFrame => endOfFrame,
        _ when endOfFrame => false,
        WaitSeconds { Realtime: true } => runtime.Time.Realtime >= resumeAt,
        WaitSeconds => runtime.Time.Elapsed >= resumeAt,
        WaitUntil until => until.Condition(),
        WaitWhile @while => !@while.Condition(),
        IAsyncOperation operation => operation.IsDone,
        _ => true,
    };
}
