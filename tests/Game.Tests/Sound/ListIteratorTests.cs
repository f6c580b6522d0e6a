/*
 * Checks how the ring iterators step, wrap and look for an inactive audio source, where each read
 * of a property moves the cursor and so the order of the assertions matters.
 */
using GlossAvenue.Engine.Audio;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Game.Tests.Sound;

public class ListIteratorTests
{
    [Fact]
    public void Next_and_prev_wrap_round_the_ring()
    {
        var ring = new ListIterator<int>([1, 2, 3]);
        // The cursor starts on 1 and moves before it returns, so the first read gives 2.
        Assert.Equal([2, 3, 1, 2], new[] { ring.next, ring.next, ring.next, ring.next });
        Assert.Equal([1, 3], new[] { ring.prev, ring.prev });
    }

    [Fact]
    public void Inactive_stepping_skips_busy_sources_and_falls_back_to_next()
    {
        using var run = new SoundRun();
        var sources = Enumerable.Range(0, 4).Select(i => new SceneObject("s" + i).AddComponent<AudioSource>()).ToList();
        sources[3].SceneObject.SetActive(false);
        var ring = new ListIteratorBehaivor<AudioSource>(sources);

        Assert.Same(sources[3], ring.nextInactive);
        // Looking back from s3 finds only active sources, so it falls back to the plain previous
        // one, s2.
        Assert.Same(sources[2], ring.prevInactive);
        Assert.Same(sources[3], ring.nextInactive);
        sources[3].SceneObject.SetActive(true);
        Assert.Same(sources[0], ring.nextInactive);
    }
}
