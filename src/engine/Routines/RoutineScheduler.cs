using System.Collections;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.Routines;

/// <summary>Runs the routines of a runtime: once in the routine step of each frame, and again after drawing.</summary>
public sealed class RoutineScheduler : RuntimeSystem
{
    private readonly List<Routine?> routines = new();
    private bool holes;

    public override FramePhase? Phase => FramePhase.Routines;

    public int Count => routines.Count(r => r is { IsDone: false });

    /// <summary>Starts a routine: it runs up to its first yield at once.</summary>
    public Routine Start(IEnumerator body, Behaviour? owner)
    {
        var routine = new Routine(body, owner, this);
        routines.Add(routine);
        if (!routine.Resume(Runtime, endOfFrame: false)) Forget(routine);
        return routine;
    }

    /// <summary>Starts a routine that belongs to no object.</summary>
    public Routine Start(IEnumerator body) => Start(body, null);

    public void StopAll(Behaviour owner)
    {
        for (var i = 0; i < routines.Count; i++)
            if (routines[i] is { } r && r.Owner == owner) r.Stop();
    }

    public override void Tick() => Pass(endOfFrame: false);

    internal void EndOfFrame() => Pass(endOfFrame: true);

    internal void Forget(Routine routine)
    {
        var index = routines.IndexOf(routine);
        if (index < 0) return;
        routines[index] = null;
        holes = true;
    }

    protected override void OnAttached() => Runtime.Get<EndOfFrameRoutines>();

    public override void Shutdown()
    {
        // Stopping a routine clears its place in the list, so walk a copy.
        foreach (var r in routines.ToArray()) r?.Stop();
        routines.Clear();
    }

    private void Pass(bool endOfFrame)
    {
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = routines[i];
            if (r is null) continue;
            if (endOfFrame && !r.WaitsForEndOfFrame) continue;
            if (!r.Resume(Runtime, endOfFrame))
            {
                routines[i] = null;
                holes = true;
            }
        }
        if (holes)
        {
            routines.RemoveAll(r => r is null);
            holes = false;
        }
    }

    /// <summary>The after-drawing pass of the routines.</summary>
    private sealed class EndOfFrameRoutines : RuntimeSystem
    {
        public override FramePhase? Phase => FramePhase.EndOfFrame;

        public override void Tick() => Runtime.Get<RoutineScheduler>().EndOfFrame();
    }
}
