/*
 * Lends out timer widgets and takes them back through a callback. Init passes ReturnTimer to the
 * widgets it finds, and their own Init hides and returns them, which fills the free list. GetTimer
 * takes from that list or clones the first widget when it is empty.
 */
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;

namespace Game.UI;

/// <summary>The HUD panel of running buffs: a pool of timer widgets that grows by one whenever all are in use.</summary>
public sealed class TimersPanel : UIItem
{
    private readonly List<Timer> inActiveTimers = new();
    private Timer? baseTimer;
    private Action<Timer>? returnTimer;

    public int FreeCount => inActiveTimers.Count;

    public override void Init(WorldController? worldController)
    {
        base.Init(worldController);
        var timers = SceneObject.GetComponentsInChildren<Timer>(includeInactive: true);
        if (timers.Count == 0)
        {
            Log.Error("Can't find timers");
            return;
        }
        baseTimer = timers[0];
        returnTimer ??= ReturnTimer;
        foreach (var timer in timers) timer.Init(returnTimer);
    }

    public Timer? GetTimer()
    {
        if (inActiveTimers.Count > 0)
        {
            var free = inActiveTimers[0];
            inActiveTimers.RemoveAt(0);
            return free;
        }
        if (baseTimer is null) return null;
        var made = Template.Clone(baseTimer, baseTimer.Transform.Parent);
        if (made is null) return null;
        // Hiding would call the owner and put the clone on the free list while it is being lent
        // out, so the owner is set only afterwards.
        made.SetOwner(null);
        made.HideInstant();
        made.SetOwner(returnTimer);
        return made;
    }

    public void ReturnTimer(Timer timer)
    {
        // A widget may be returned more than once, for example when Init runs again, and must not
        // be lent to two users.
        if (!inActiveTimers.Contains(timer)) inActiveTimers.Add(timer);
    }
}
