/*
 * Checks how the object pool hands instances out and takes them back, with one template for a
 * plain scene object and one for an interface element. The tests mark an instance as used or free
 * through its IsActive flag, then ask the pool again and compare references. Each test opens its
 * own WorldFixture first, because the pool is reached through its singleton.
 */
using Game;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Game.Tests.World;

public sealed class ObjectsControllerTests
{
    private static readonly Template<Pooled> World = new("Thing", () => new SceneObject("Thing").AddComponent<Pooled>());

    private static readonly Template<Pooled> Label = new("Label", () => SceneObject.Create<RectTransform>("Label").AddComponent<Pooled>());

    [Fact]
    public void Hands_out_only_free_instances_and_makes_more_only_when_all_are_in_use()
    {
        using var world = new WorldFixture();
        var pool = ObjectsController.Instance!;
        Assert.Null(pool.Get<Pooled>(null));

        var first = pool.Get(World)!;
        Assert.Same(first, pool.Get(World));

        // Each Get is followed by Show before the next Get runs, since an instance not yet marked
        // active would be handed out again.
        var used = new[] { Show(first), Show(pool.Get(World)), Show(pool.Get(World)), Show(pool.Get(World)) };
        Assert.Equal(4, used.Distinct().Count());

        foreach (var item in used) item.IsActive = false;
        Assert.Same(first, pool.Get(World));
    }

    [Fact]
    public void Keeps_instances_across_a_scene_change_and_frees_them_all()
    {
        using var world = new WorldFixture();
        var pool = ObjectsController.Instance!;
        var thing = Show(pool.Get(World));
        var label = Show(pool.Get(Label));
        Assert.Null(thing.Transform.Parent);
        Assert.Same(pool.canvas!.Transform, label.Transform.Parent);

        world.Runtime.Scenes.Load("Other");
        world.Host.Step();

        foreach (var item in new[] { thing, label })
        {
            Assert.False(item.IsDestroyed);
            Assert.False(item.IsActive);
            Assert.False(item.SceneObject.ActiveSelf);
            Assert.Null(item.Transform.Parent);
            Assert.Same(item == thing ? World : Label, pool.PrefabOf(item));
        }
        Assert.Same(thing, pool.Get(World));
        // A freed interface element goes back under the pool's canvas when it is handed out again.
        Assert.Same(pool.canvas!.Transform, pool.Get(Label)!.Transform.Parent);
    }

    private static Pooled Show(Pooled? item)
    {
        item!.IsActive = true;
        return item;
    }

    /// <summary>
    /// IsActive is a plain property that does not touch the scene object, so the inactive scene
    /// objects seen after the scene change are not switched off here.
    /// </summary>
    private sealed class Pooled : Behaviour, IActiveObject
    {
        public bool IsActive { get; set; }
    }
}
