using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers.Events;
using Tallowen.Helpers.Extensions;

namespace GlossAvenue.Foundation.Tests;

public class EventTests
{
    private sealed class Listener : Behaviour
    {
        public int calls;

        public void Hear(int _) => calls++;
    }

    [Fact]
    public void Listeners_run_in_order_and_changes_during_a_raise_count_from_the_next()
    {
        var order = new List<string>();
        var onHit = new TypedEvent<int>();
        void Once(int _)
        {
            order.Add("once");
            onHit.RemoveListener(Once);
        }
        onHit.AddListener(Once);
        onHit.AddListener(v => order.Add($"a{v}"));
        onHit.AddBaseListener(() => order.Add("base"));
        onHit.Invoke(1);
        onHit.Invoke(2);
        Assert.Equal(["once", "a1", "base", "a2", "base"], order);
    }

    [Fact]
    public void Removing_goes_by_target_and_function_and_takes_every_entry()
    {
        var count = 0;
        var onTick = new TypedEvent<int, string>();
        Action plain = () => count++;
        onTick.AddBaseListener(plain);
        onTick.AddBaseListener(plain);
        onTick.RemoveBaseListener(new Action(plain.Invoke).Invoke);
        onTick.Invoke(1, "a");
        Assert.Equal(2, count);
        onTick.RemoveBaseListener(plain);
        onTick.Invoke(1, "a");
        Assert.Equal(2, count);
    }

    [Fact]
    public void A_destroyed_owner_is_skipped_and_a_failing_listener_does_not_stop_the_rest()
    {
        using var run = new TestRuntime();
        var listener = new SceneObject("l").AddComponent<Listener>();
        var onHit = new IntEvent();
        var after = 0;
        onHit.AddListener(listener.Hear);
        onHit.AddListener(_ => throw new InvalidOperationException("boom"));
        onHit.AddListener(_ => after++);
        onHit.Invoke(1);
        listener.SceneObject.DestroyNow();
        onHit.Invoke(2);
        Assert.Equal(1, listener.calls);
        Assert.Equal(2, after);
    }

    // An event that lives as long as the run hears from every scene; a scene gone without unsubscribing must not stay listed.
    [Fact]
    public void Listeners_of_destroyed_owners_are_dropped_when_the_next_one_comes()
    {
        using var run = new TestRuntime();
        var onHit = new IntEvent();
        for (var scene = 0; scene < 5; scene++)
        {
            var listener = new SceneObject("l").AddComponent<Listener>();
            onHit.AddListener(listener.Hear);
            listener.SceneObject.DestroyNow();
        }
        var alive = new SceneObject("alive").AddComponent<Listener>();
        onHit.AddListener(alive.Hear);
        onHit.Invoke(1);
        Assert.Equal(1, onHit.ListenerCount);
        Assert.Equal(1, alive.calls);
    }

    [Fact]
    public void AddListener_with_initial_values_calls_at_once_and_later()
    {
        var seen = new List<int>();
        var onValue = new TypedEvent<int>();
        onValue.AddListener(seen.Add, [1, 2, 3]);
        onValue.Invoke(4);
        Assert.Equal([1, 2, 3, 4], seen);
        ((TypedEvent<int>?)null).AddListener(seen.Add, 5);
        Assert.Equal(5, seen[^1]);
    }
}
