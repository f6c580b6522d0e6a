/*
 * Exercises the pool iterator and Utils.GetItem on small pools whose entries are active, idle or
 * destroyed. Pool builds them from a string of states, and the tests check which entry is handed
 * out and what happens to the list.
 */
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Game.Tests;

public sealed class ListIteratorTests
{
    private sealed class Pooled : Behaviour;

    /// <summary>
    /// One letter makes one entry: 'i' is inactive, 'd' is destroyed but stays in the list, and any
    /// other letter is active.
    /// </summary>
    private static List<Pooled> Pool(string states)
    {
        var pool = states.Select((state, i) => new SceneObject("p" + i).AddComponent<Pooled>()).ToList();
        for (var i = 0; i < states.Length; i++)
        {
            if (states[i] == 'i') pool[i].SceneObject.SetActive(false);
            if (states[i] == 'd') pool[i].SceneObject.DestroyNow();
        }
        return pool;
    }

    [Fact]
    public void Next_inactive_drops_destroyed_entries_on_the_way()
    {
        using var game = new GameRuntime();
        game.Step();
        var pool = Pool("adi");
        var iterator = new ListIteratorBehaivor<Pooled>(pool);
        // C# evaluates pool[2] before the getter runs, so a removal from the list cannot shift it.
        // Dropping the destroyed entry moves the idle one from index 2 to 1.
        Assert.Same(pool[2], iterator.nextInactive);
        Assert.Equal(2, iterator.count);
        Assert.Equal(1, iterator._iterator);
    }

    /// <summary>
    /// The idle entry is at 0. From 2 the walk goes 1, 0 and finds it; from 0 it meets just active
    /// entries, so the plain previous index, 3, is used.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(0, 3)]
    public void Prev_inactive_walks_back_and_falls_back_to_prev(int start, int expected)
    {
        using var game = new GameRuntime();
        game.Step();
        var pool = Pool("iaaa");
        var iterator = new ListIteratorBehaivor<Pooled>(pool) { _iterator = start };
        Assert.Same(pool[expected], iterator.prevInactive);
        Assert.Equal(expected, iterator._iterator);
    }

    [Fact]
    public void Get_item_takes_the_first_idle_one_or_adds_a_copy_of_the_template()
    {
        using var game = new GameRuntime();
        var template = new Template<Pooled>("pooled", () => new SceneObject("pooled").AddComponent<Pooled>()).Instantiate();
        game.Step();
        var pool = Pool("adia");
        Assert.Same(pool[2], Default.Utils.GetItem(pool, template));

        pool = Pool("ad");
        var made = Default.Utils.GetItem(pool, template)!;
        // With no idle entry the copy is appended, and the destroyed entry is left in place,
        // unlike in nextInactive.
        Assert.Equal([pool[0], pool[1], made], pool);
        Assert.Same(template.SceneObject.Template, made.SceneObject.Template);
        // A null pool still yields a new copy.
        Assert.NotNull(Default.Utils.GetItem(null, template));
    }
}
